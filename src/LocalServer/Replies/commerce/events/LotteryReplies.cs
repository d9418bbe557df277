using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The limited equipment lottery: a pool of six prizes dealt with the set's own seeded random,
/// a refresh for 100 diamonds, a pick for 300 (the first one free), all six for 5999, and a
/// rare recruit token of limited stock. Draws earn points, ranked among a few scripted players;
/// prizes are paid at once.
/// </summary>
public sealed class LotteryReplies : IReplySet, IActivityRanking
{
    public const int MainID = 613;
    public const int Seed = 1015;
    public const int RarePrizeID = PlayerLedger.RecruitTokenID;

    /// <summary>The diamond prices of a new draw, one box and the whole board, and the boxes a board holds, as the event screen states them.</summary>
    public const int RefreshPrice = 100;
    public const int PickPrice = 300;
    public const int TakeAllPrice = 5999;
    public const int Boxes = 6;

    private static readonly (int Type, int ID, int Num)[] Prizes =
        [(DiamondType, DiamondType, 30), (GoldType, GoldType, 3_000), (DiamondType, DiamondType, 80), (GoldType, GoldType, 20_000), (DiamondType, DiamondType, 150), ((int)REWARD_ITEM_TYPE.ConsumeItem, RarePrizeID, 1)];

    private static readonly (string Name, double Points)[] Others = [("Corin", 60), ("Dagny", 5)];

    private readonly Random random = ServerRandom.Seeded(Seed);
    private List<ItemProto> pool;
    private int freePicks = 1;
    private int rounds;
    private int score;
    private int rareStock = 3;

    public LotteryReplies() => pool = Deal();

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_EQUIP_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_INFO, Info()), RareTotal()]);
        replies.On(ProtoMsgDefine.C2S_REFRESH_ACTIVITY_EQUIP, frame => Refresh(replies.Player, Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_DRAW_ACTIVITY_EQUIP, frame => Draw(replies.Player, Read<IntIntProto>(frame)));
    }

    public int ActivityID => MainID;

    public ActivityRankResponseProto Ranking(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return ActivityStandings.Ranking(MainID, player.name ?? "", score, Others);
    }

    private int Rank => ActivityStandings.RankOf(score, Others);

    private ActivityEquipResponseProto Info()
    {
        var info = new ActivityEquipResponseProto { tabId = MainID, score = score, freeDrawTimes = freePicks, roundDrawTimes = rounds, rank = Rank, startTime = "", endTime = "", rankInfo = new ActivityRankInfoProto() };
        info.items.AddRange(pool);
        info.rankInfo.detail.Add(new ActivityRankDetailInfoProto { rank = 1, item = Reward(Line(DiamondType, 800)) });
        return info;
    }

    private PeerFrame RareTotal()
    {
        var change = new ActivitySpecialItemChangeProto { tabId = MainID };
        change.specialItems.Add(new ItemProto { id = RarePrizeID, type = (int)REWARD_ITEM_TYPE.ConsumeItem, num = rareStock });
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_SPECIAL_TOTAL, change);
    }

    private List<PeerFrame> Refresh(EnterGameCharProto player, IntValueProto? request)
    {
        var reply = new RefreshActivityEquipProto { result = request == null ? Malformed : request.value != MainID ? ServerErrors.BadRequest : player.diamond < RefreshPrice ? ServerErrors.DiamondsShort : 0 };
        if (reply.result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_REFRESH_ACTIVITY_EQUIP, reply)];
        }
        pool = Deal();
        PeerFrame paid = PlayerWallet.SpendDiamonds(player, RefreshPrice);
        reply.diamond = player.diamond;
        reply.item.AddRange(pool);
        return [paid, ReplyRegistry.Frame(ProtoMsgDefine.S2C_REFRESH_ACTIVITY_EQUIP, reply)];
    }

    /// <summary>Slot 1 to 6 picks a box (free while free picks last), slot 0 takes the whole pool; a new pool follows.</summary>
    private List<PeerFrame> Draw(EnterGameCharProto player, IntIntProto? request)
    {
        int slot = request?.intValue2 ?? -1;
        bool takeAll = slot == 0;
        bool free = !takeAll && freePicks > 0;
        int price = takeAll ? TakeAllPrice : free ? 0 : PickPrice;
        var reply = new DrawActivityEquipResponseProto
        {
            result = request == null ? Malformed : request.intValue1 != MainID || slot < 0 || slot > pool.Count ? ServerErrors.BadRequest : player.diamond < price ? ServerErrors.DiamondsShort : 0,
        };
        if (reply.result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DRAW_ACTIVITY_EQUIP, reply)];
        }
        List<PeerFrame> frames = price > 0 ? [PlayerWallet.SpendDiamonds(player, price)] : [];
        freePicks -= free ? 1 : 0;
        // A pick's box hides a prize of the pool the server chooses; taking all takes them in box order.
        List<ItemProto> won = takeAll ? [.. pool] : [pool[random.Next(pool.Count)]];
        for (int i = 0; i < won.Count; i++)
        {
            reply.blockItem.Add(new BlockItemProto { block = takeAll ? i + 1 : slot, item = won[i] });
            frames.Add(Pay(player, won[i]));
        }
        rounds += 1;
        score += 10 * won.Count;
        pool = Deal();
        reply.freeDrawTimes = freePicks;
        reply.roundDrawTimes = rounds;
        reply.score = score;
        reply.rank = Rank;
        reply.diamond = player.diamond;
        reply.nextItems.AddRange(pool);
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_DRAW_ACTIVITY_EQUIP, reply));
        return frames;
    }

    private PeerFrame Pay(EnterGameCharProto player, ItemProto prize)
    {
        if (prize.id == RarePrizeID)
        {
            rareStock = Math.Max(0, rareStock - 1);
            return PlayerWallet.Change(player, RarePrizeID, prize.num, prize.type);
        }
        return prize.type == DiamondType ? PlayerWallet.Diamonds(player, prize.num) : PlayerWallet.Gold(player, prize.num);
    }

    /// <summary>Six prizes; the rare one only while stock is left.</summary>
    private List<ItemProto> Deal() =>
        [.. Enumerable.Range(0, Boxes).Select(_ => Prizes[random.Next(rareStock > 0 ? Prizes.Length : Prizes.Length - 1)]).Select(p => new ItemProto { id = p.ID, type = p.Type, num = p.Num })];
}
