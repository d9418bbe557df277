using morvik;

namespace Peers;

/// <summary>
/// The stage selection's answers from the server's copy of the player: clearing a boss without
/// a fight (only a three-star boss, within its tries, for its stamina), buying boss tries, buying stamina and
/// the other daily purchases, and claiming a big stage's star boxes.
/// </summary>
public sealed class StageSelectReplies : IReplySet
{
    /// <summary>Boss tries a stage allows per day, as the sample small stages have them.</summary>
    public const int TriesPerDay = 5;

    /// <summary>Tries one purchase of boss tries gives back.</summary>
    public const int TriesPerPurchase = 5;

    /// <summary>Result code of a request the server refuses.</summary>
    public const int Refused = 1;

    /// <summary>Gold one clear of a boss pays, shown as an item of gold.</summary>
    public const int GoldPerClear = 100;

    public void Register(ReplyRegistry replies)
    {
        // A new player stands at the first small stage of the first rank: that stage is open.
        replies.Player.normalstage ??= new NormalStageProto();
        NormalStageOpenedProto opened = replies.Player.normalstage.openedStageDetail ??= new NormalStageOpenedProto();
        if (opened.rankId == 0)
        {
            opened.rankId = 1;
            opened.bigStageId = 1;
            opened.smallStageId = 1;
        }
        // The stamina purchases of the day are counted in the boss battle's counter.
        ModePurchases.Counter(replies.Player, ModePurchases.Stamina, 0);
        replies.On(ProtoMsgDefine.C2S_STAGE_BOSSCLEAR, frame => BossClear(replies.Player, Decode<StageBossClearBeginProto>(frame), replies.Clock.Now));
        replies.On(ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES, frame => BuyBossTries(replies.Player, Decode<BuyBossTimesRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BUY_TIMES, frame => BuyTimes(replies.Player, Decode<BuyTimesRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACHIEVEMENT_BOSS_GET_REWARD, frame => StarBox(replies.Player, Decode<BossAchievementGetRewardRequestProto>(frame)));
    }

    /// <summary>The boss entry of a small stage in the server's copy, made when the player has none yet.</summary>
    public static BossSmallStageDetailProto Boss(EnterGameCharProto player, int rankID, int smallStageID)
    {
        ArgumentNullException.ThrowIfNull(player);
        return Entry(player.bossInfo ??= new BossInfoProto(), rankID, BigStageOf(smallStageID), smallStageID);
    }

    /// <summary>The entry of a small stage in a boss record (normal or hard mode), made with its big stage's record when missing.</summary>
    public static BossSmallStageDetailProto Entry(BossInfoProto record, int rankID, int bigStageID, int smallStageID)
    {
        ArgumentNullException.ThrowIfNull(record);
        BossInfoDetailProto big = BigStage(record, rankID, bigStageID);
        BossSmallStageDetailProto? boss = big.detail.Find(entry => entry.stageId == smallStageID);
        if (boss == null)
        {
            boss = new BossSmallStageDetailProto { stageId = smallStageID };
            big.detail.Add(boss);
        }
        return boss;
    }

    /// <summary>
    /// Boss tries for diamonds: refused with no try used (the tries are full, nothing to give
    /// back), past the day's purchases or without the price, and then nothing is paid; otherwise
    /// paid and <paramref name="triesBack"/> used tries given back. The frames, the answer (message <paramref name="replyID"/>) last.
    /// </summary>
    public static List<PeerFrame> BuyTries(EnterGameCharProto player, BossSmallStageDetailProto boss, BuyBossTimesRequestProto request, int triesBack, int replyID)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(boss);
        ArgumentNullException.ThrowIfNull(request);
        List<PeerFrame> frames = [];
        int result = boss.times <= 0 ? ServerErrors.TriesFull
            : boss.buyTimes >= TriesPurchasesPerDay(player) ? ServerErrors.AtTheMost
            : player.diamond < ModePurchases.PurchaseDiamonds ? ServerErrors.DiamondsShort
            : 0;
        if (result == 0)
        {
            frames.Add(PlayerWallet.SpendDiamonds(player, ModePurchases.PurchaseDiamonds));
            boss.buyTimes++;
            boss.times = Math.Max(0, boss.times - triesBack);
        }
        frames.Add(ReplyRegistry.Frame(replyID, new BuyBossTimesResponseProto
        {
            result = result, stageId = request.stageId, rankId = request.rankId, buyTimes = boss.buyTimes, battleTimes = boss.times,
        }));
        return frames;
    }

    /// <summary>Purchases of a boss's tries the player's VIP level allows a day: its VIP row's, else one.</summary>
    public static int TriesPurchasesPerDay(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        int allowed = ServerTables.Vip(player.viplevel).BuySingleBossTimes;
        return allowed > 0 ? allowed : ModePurchases.PurchasesPerDay;
    }

    /// <summary>Whether the player has reached a small stage of a rank: its position is at or behind the furthest one.</summary>
    public static bool IsOpened(EnterGameCharProto player, int rankID, int smallStageID)
    {
        ArgumentNullException.ThrowIfNull(player);
        NormalStageOpenedProto? furthest = player.normalstage?.openedStageDetail;
        return furthest != null && rankID >= 1 && smallStageID >= 1 && smallStageID <= SampleData.SampleTables.BigStagesPerRank * SampleData.SampleTables.SmallStagesPerChapter
            && LongID(rankID, BigStageOf(smallStageID), smallStageID) <= LongID(furthest.rankId, furthest.bigStageId, furthest.smallStageId);
    }

    private static long LongID(int rank, int big, int small) => (rank * 10000L) + (big * 100L) + small;

    /// <summary>
    /// A boss fight's entry: refused without a try left today or without its stamina; otherwise
    /// the stamina goes and the try is counted. The result code and the frames of what it cost.
    /// </summary>
    public static (int Result, IReadOnlyList<PeerFrame> Paid) BeginBossFight(EnterGameCharProto player, StageBossBattleBeginProto request, long now)
    {
        ArgumentNullException.ThrowIfNull(request);
        BossSmallStageDetailProto boss = Boss(player, request.rankid, request.stageId);
        // Not 5: to the client that code means a fight still open, which it ends and asks again.
        if (boss.times >= TriesPerDay)
        {
            return (ServerErrors.Locked, []);
        }
        if (PlayerStamina.Spend(player, PlayerStamina.BossCost, now) is not { } spent)
        {
            return (ServerErrors.ItemsShort, []);
        }
        boss.times++;
        return (0, [spent]);
    }

    /// <summary>A boss fight's end: a win keeps three stars; the answer carries the tries used and the best stars.</summary>
    public static void EndBossFight(EnterGameCharProto player, StageBossBattleFinishProto report, StageBossBattleResultProto answer)
    {
        ArgumentNullException.ThrowIfNull(report);
        ArgumentNullException.ThrowIfNull(answer);
        BossSmallStageDetailProto boss = Boss(player, report.rankid, report.stageId);
        NormalStageOpenedProto? furthest = player.normalstage?.openedStageDetail;
        if (report.type == 1)
        {
            boss.star = 3;
            // The boss of the furthest stage opens the next one.
            if (furthest != null && furthest.rankId == report.rankid && furthest.smallStageId == report.stageId)
            {
                bool lastOfRank = report.stageId >= SampleData.SampleTables.BigStagesPerRank * SampleData.SampleTables.SmallStagesPerChapter;
                (furthest.rankId, furthest.smallStageId) = lastOfRank ? (report.rankid + 1, 1) : (report.rankid, report.stageId + 1);
                furthest.bigStageId = BigStageOf(furthest.smallStageId);
                (answer.nextRankId, answer.nextStageId, answer.nextBigStageId) = (furthest.rankId, furthest.smallStageId, furthest.bigStageId);
            }
        }
        (answer.battleTimes, answer.stageTimes, answer.maxStar) = (boss.times, boss.times, boss.star);
    }

    private static List<PeerFrame> BossClear(EnterGameCharProto player, StageBossClearBeginProto request, long now)
    {
        var reply = new StageBossClearResultProto { stageId = request.stageId, rankid = request.rankid, result = Refused };
        BossSmallStageDetailProto boss = Boss(player, request.rankid, request.stageId);
        int times = Math.Max(request.times, 0);
        List<PeerFrame> frames = [];
        if (times > 0 && boss.star >= 3 && boss.times + times <= TriesPerDay && PlayerStamina.Spend(player, PlayerStamina.BossCost * times, now) is { } spent)
        {
            boss.times += times;
            frames.Add(spent);
            reply.result = 0;
            var gold = new ItemProto { type = (int)REWARD_ITEM_TYPE.Gold, id = GoldItemID, num = GoldPerClear * times };
            frames.Add(Pay(player, gold));
            reply.item.Add(gold);
        }
        reply.stageTimes = boss.times;
        reply.battleTimes = boss.times;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_STAGE_BOSS_CLEAR, reply));
        return frames;
    }

    private static List<PeerFrame> BuyBossTries(EnterGameCharProto player, BuyBossTimesRequestProto request) =>
        BuyTries(player, Boss(player, request.rankId, request.stageId), request, TriesPerPurchase, ProtoMsgDefine.S2C_BUY_STAGEBOSS_TIMES);

    /// <summary>One more of a daily allowance: the counter of that kind counts the purchase.</summary>
    private static List<PeerFrame> BuyTimes(EnterGameCharProto player, BuyTimesRequestProto request)
    {
        ChallengeInfoProto? counter = player.challenges.Find(entry => entry.id == request.type);
        int count = Math.Max(request.cnt, 1);
        // Kind and count are checked before anything is counted: an unknown kind makes no
        // counter, and no count can wrap a counter round.
        if ((counter == null && !IsPurchasableKind(request.type)) || count > int.MaxValue - (counter?.buyTimes ?? 0))
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_BUY_TIMES, new BuyTimesResponseProto
            {
                result = counter == null ? ServerErrors.BadRequest : ServerErrors.AtTheMost, type = request.type,
                battleTimes = counter?.battleTimes ?? 0, buyTimes = counter?.buyTimes ?? 0,
            })];
        }
        if (counter == null)
        {
            counter = new ChallengeInfoProto { id = request.type };
            player.challenges.Add(counter);
        }
        // The modes' purchases are priced and capped by their own rules.
        List<PeerFrame> frames = [];
        int refused = counter.id == PlayerStamina.BossBattle ? PlayerStamina.Buy(player, counter, count, frames)
            : counter.id == RebornReplies.StonePurchaseKind ? RebornReplies.BuyStones(player, counter, count, frames)
            : ModePurchases.TryBuy(player, counter, count, frames);
        if (refused == 0)
        {
            counter.buyTimes += count;
            if (counter.id == DamageLadderReplies.CounterID)
            {
                frames.Add(DamageLadderReplies.FightsBought(counter));
            }
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BUY_TIMES, new BuyTimesResponseProto
        {
            result = refused, type = request.type, battleTimes = counter.battleTimes, buyTimes = counter.buyTimes,
        }));
        return frames;
    }

    private static bool IsPurchasableKind(int kind) => kind is PlayerStamina.BossBattle or ModePurchases.Arena or ModePurchases.SecretPlace
        or ModePurchases.Goblin or ModePurchases.MineReset or ModePurchases.GrandSecretReset or DamageLadderReplies.CounterID
        or RebornReplies.StonePurchaseKind;

    /// <summary>A star box: refused when it does not exist, is not reached or was claimed already; else its two items are paid.</summary>
    private static List<PeerFrame> StarBox(EnterGameCharProto player, BossAchievementGetRewardRequestProto request)
    {
        var reply = new BossAchievementGetRewardResponseProto { rankId = request.rankId, bigStageId = request.bigStageId, level = request.level, result = Refused };
        BossInfoDetailProto big = BigStage(player.bossInfo ??= new BossInfoProto(), request.rankId, request.bigStageId);
        int stars = big.detail.Sum(entry => entry.star);
        int threshold = Threshold(request.bigStageId, request.level);
        List<PeerFrame> frames = [];
        if (threshold >= 1 && stars >= threshold && !big.sentLevels.Contains(request.level))
        {
            big.sentLevels.Add(request.level);
            reply.result = 0;
            frames.AddRange(new[] { SampleData.SampleTables.StarBoxRankRewards[request.level - 1], SampleData.SampleTables.StarBoxStageRewards[request.level - 1] }
                .Select(ParseItem).OfType<ItemProto>().Select(item => Pay(player, item)));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACHIEVEMENT_BOSS_GET_REWARD, reply));
        return frames;
    }

    /// <summary>Pays a reward item: diamonds, gold, or the item itself.</summary>
    public static PeerFrame Pay(EnterGameCharProto player, ItemProto item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.type == (int)REWARD_ITEM_TYPE.Crystal ? PlayerWallet.Diamonds(player, item.num)
            : item.type == (int)REWARD_ITEM_TYPE.Gold ? PlayerWallet.Gold(player, item.num)
            : PlayerWallet.Change(player, item.id, item.num, item.type);
    }

    /// <summary>The item id gold is shown by.</summary>
    public const int GoldItemID = ItemIds.RebornStone;

    private static ItemProto? ParseItem(string text)
    {
        string[] parts = text.Split(':');
        return parts.Length == 3 && int.TryParse(parts[0], out int type) && int.TryParse(parts[1], out int id) && int.TryParse(parts[2], out int num)
            ? new ItemProto { type = type, id = id, num = num }
            : null;
    }

    private static BossInfoDetailProto BigStage(BossInfoProto record, int rankID, int bigStageID)
    {
        BossInfoDetailProto? big = record.detail.Find(entry => entry.rankId == rankID && entry.bigStageId == bigStageID);
        if (big == null)
        {
            big = new BossInfoDetailProto { rankId = rankID, bigStageId = bigStageID };
            record.detail.Add(big);
        }
        return big;
    }

    // The sample chapters hold consecutive runs of small stages.
    private static int BigStageOf(int smallStageID) => ((smallStageID - 1) / SampleData.SampleTables.SmallStagesPerChapter) + 1;

    // The sample chapters' star thresholds: 5, 10 and 15.
    private static int Threshold(int bigStageID, int box) => bigStageID >= 1 && box is >= 1 and <= 3 ? 5 * box : 0;

    private static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);
}
