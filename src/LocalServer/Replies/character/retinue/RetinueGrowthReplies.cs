using morvik;

namespace Peers;

/// <summary>
/// A companion's growth: levels bought with experience books (from the training screen and from
/// the battle's quick-upgrade bar alike), stars paid with raise stones and the companion's
/// fragments, and awake levels paid with its awake material once its level, stars and rank reach
/// the table's need. Every cost comes from the tables and is spent through <see cref="PlayerWallet"/>.
/// </summary>
public sealed class RetinueGrowthReplies : IReplySet
{
    public const int ExpBookID = 50004;
    public const int RaiseStoneID = 50003;

    /// <summary>What the sample player starts with to try the screens: books, stones and fragments.</summary>
    public const int StartingExpBooks = 30;
    public const int StartingRaiseStones = 3;
    public const int StartingFragments = 20;

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        Stock(player);
        replies.On(ProtoMsgDefine.C2S_RETINUE_LEVELUP, frame => LevelUp(player, CommerceLedger.Read<RetinueLevelUpRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_RETINUE_STARUP, frame => StarUp(player, CommerceLedger.Read<RetinueStarUpRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_RETINUEAWAKE, frame => Awake(player, CommerceLedger.Read<IntIntProto>(frame)));
    }

    // The tables are not loaded yet when the server starts, so the stock names the sample companions' fragment itself.
    private static void Stock(EnterGameCharProto player)
    {
        TopUp(player, ExpBookID, StartingExpBooks);
        TopUp(player, RaiseStoneID, StartingRaiseStones);
        TopUp(player, SampleData.SampleTables.CompanionFragmentID, StartingFragments);
    }

    private static void TopUp(EnterGameCharProto player, int itemID, int count)
    {
        int held = PlayerWallet.Count(player, itemID);
        if (itemID > 0 && held < count)
        {
            PlayerWallet.Change(player, itemID, count - held, (int)REWARD_ITEM_TYPE.ConsumeItem);
        }
    }

    /// <summary>Books for the levels from <paramref name="from"/> on, <paramref name="times"/> of them.</summary>
    public static long BooksFor(int from, int times)
    {
        long books = 0;
        for (int level = from; level < from + times; level++)
        {
            books += ServerTables.RetinueLevelUpBooks(level);
        }
        return books;
    }

    /// <summary>Levels up by the asked times: the level must be the one the client saw, never past the player's level, the books held.</summary>
    public static List<PeerFrame> LevelUp(EnterGameCharProto player, RetinueLevelUpRequestProto? request)
    {
        RetinueProto? retinue = request == null ? null : player.retinues.Find(r => r.id == request.id);
        if (request == null || retinue == null || request.times < 1 || retinue.lv != request.level)
        {
            return [LevelUpReply(request?.id ?? 0, retinue?.lv ?? 0, ServerErrors.BadRequest)];
        }
        if (retinue.lv + request.times > player.lv)
        {
            return [LevelUpReply(retinue.id, retinue.lv, ServerErrors.AtTheMost)];
        }
        long books = BooksFor(retinue.lv, request.times);
        if (PlayerWallet.Count(player, ExpBookID) < books)
        {
            return [LevelUpReply(retinue.id, retinue.lv, ServerErrors.ItemsShort)];
        }
        PeerFrame spent = PlayerWallet.Change(player, ExpBookID, -(int)books);
        retinue.lv += request.times;
        return [spent, LevelUpReply(retinue.id, retinue.lv, 0)];
    }

    private static PeerFrame LevelUpReply(int id, int level, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_LEVELUP, new RetinueLevelUpResponseProto { id = id, level = level, result = result });

    /// <summary>
    /// One star (times 1) or as many as can be paid at once (times 0): each star spends its row's
    /// stones and fragments and needs its rebirths; the star the client saw must be the current one.
    /// </summary>
    public static List<PeerFrame> StarUp(EnterGameCharProto player, RetinueStarUpRequestProto? request)
    {
        RetinueProto? retinue = request == null ? null : player.retinues.Find(r => r.id == request.id);
        if (request == null || retinue == null || retinue.star != request.star || request.times is not (0 or 1))
        {
            return [StarUpReply(request?.id ?? 0, 0, retinue?.star ?? 0, ServerErrors.BadRequest)];
        }
        int fragment = ServerTables.Retinue(retinue.id).RelatedCrackNumID;
        int most = ServerTables.RetinueRaiseCount;
        int stones = 0;
        int fragments = 0;
        int stars = 0;
        int refusal = ServerErrors.AtTheMost;
        for (int raise = retinue.star; raise < most && (request.times == 0 || stars < 1); raise++)
        {
            m.EntourageRaiseConfig row = ServerTables.RetinueRaise(raise);
            if (row.NeedPlayerRebornTimes > 0 && player.reborns < row.NeedPlayerRebornTimes)
            {
                refusal = ServerErrors.Locked;
                break;
            }
            if (PlayerWallet.Count(player, RaiseStoneID) < stones + Math.Max(0, row.RaiseStoneNum)
                || PlayerWallet.Count(player, fragment) < fragments + Math.Max(0, row.CrackNumNeeded))
            {
                refusal = ServerErrors.ItemsShort;
                break;
            }
            stones += Math.Max(0, row.RaiseStoneNum);
            fragments += Math.Max(0, row.CrackNumNeeded);
            stars++;
        }
        if (stars < 1)
        {
            return [StarUpReply(retinue.id, 0, retinue.star, refusal)];
        }
        var frames = new List<PeerFrame>();
        if (stones > 0)
        {
            frames.Add(PlayerWallet.Change(player, RaiseStoneID, -stones));
        }
        if (fragments > 0)
        {
            frames.Add(PlayerWallet.Change(player, fragment, -fragments));
        }
        retinue.star += stars;
        frames.Add(StarUpReply(retinue.id, stars, retinue.star, 0));
        return frames;
    }

    private static PeerFrame StarUpReply(int id, int stars, int newStar, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_STARUP, new RetinueStarUpResponseProto { id = id, star = stars, retinueStar = newStar, result = result });

    /// <summary>The next awake level: the companion's level, stars and rank reach the row's need and the material is held.</summary>
    public static List<PeerFrame> Awake(EnterGameCharProto player, IntIntProto? request)
    {
        RetinueProto? retinue = request == null ? null : player.retinues.Find(r => r.id == request.intValue1);
        if (request == null || retinue == null)
        {
            return [AwakeReply(request?.intValue1 ?? 0, 0, ServerErrors.BadRequest)];
        }
        m.EntourageConfig config = ServerTables.Retinue(retinue.id);
        if (retinue.awakeLevel >= ServerTables.AwakePowerCount(config))
        {
            return [AwakeReply(retinue.id, retinue.awakeLevel, ServerErrors.AtTheMost)];
        }
        m.AwakeBaseConfig need = ServerTables.AwakeLevel(retinue.awakeLevel + 1);
        int unmet = retinue.lv < need.LevelNeeded ? ServerErrors.CompanionLevelShort
            : retinue.star < need.RaiseNeeded ? ServerErrors.CompanionStarsShort
            : retinue.rank < need.RankNeeded ? ServerErrors.CompanionRankShort
            : 0;
        if (unmet != 0)
        {
            return [AwakeReply(retinue.id, retinue.awakeLevel, unmet)];
        }
        if (PlayerWallet.Count(player, config.AwakeConsumeItemID) < need.MaterialAmountNeeded)
        {
            return [AwakeReply(retinue.id, retinue.awakeLevel, ServerErrors.ItemsShort)];
        }
        var frames = new List<PeerFrame>();
        if (need.MaterialAmountNeeded > 0)
        {
            frames.Add(PlayerWallet.Change(player, config.AwakeConsumeItemID, -need.MaterialAmountNeeded));
        }
        retinue.awakeLevel++;
        frames.Add(AwakeReply(retinue.id, retinue.awakeLevel, 0));
        return frames;
    }

    private static PeerFrame AwakeReply(int id, int awakeLevel, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUEAWAKE, new RetinueAwakeChangeProto { retinueId = id, retinueAwakeLevel = awakeLevel, result = result });
}
