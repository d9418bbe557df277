using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Hard mode's answers from the server's copy of the player: each big stage is one boss, kept in
/// the hard-mode record under the big stage's first small stage. Its fight, sweeps and bought
/// tries cost and count as the stage bosses' do, at 10 stamina a fight and three tries a purchase;
/// a lost fight makes the next one wait, a wait diamonds can skip.
/// </summary>
public sealed class HardStageReplies : IReplySet
{
    /// <summary>Tries a hard-mode boss allows per day, as the client reads them.</summary>
    public const int TriesPerDay = 99;

    /// <summary>Tries one purchase gives back.</summary>
    public const int TriesPerPurchase = 3;

    /// <summary>Stamina a hard-mode fight or one sweep takes.</summary>
    public const int StaminaCost = 10;

    /// <summary>The hard-mode boss of a big stage.</summary>
    public static int BossOf(int bigStageID) => 100 + bigStageID;

    private const long TenMinutes = 600_000;

    public void Register(ReplyRegistry replies)
    {
        replies.Player.hardstage ??= new HardStageProto();
        replies.Player.hardstage.hardBossInfo ??= new BossInfoProto();
        replies.On(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSBEGIN, frame => Begin(replies.Player, Decode<StageBossBattleBeginProto>(frame), replies.Clock.Now));
        replies.On(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSEND, frame => [End(replies.Player, Decode<StageBossBattleFinishProto>(frame), replies.Clock.Now)]);
        replies.On(ProtoMsgDefine.C2S_HARDSTAGE_BOSSCLEAR, frame => Clear(replies.Player, Decode<StageBossClearBeginProto>(frame), replies.Clock.Now));
        replies.On(ProtoMsgDefine.C2S_BUY_HARDSTAGEBOSS_TIMES, frame => BuyTries(replies.Player, Decode<BuyBossTimesRequestProto>(frame)));
    }

    /// <summary>The first small stage of a big stage: the key of its hard-mode entry.</summary>
    public static int FirstSmallStage(int bigStageID) => ((bigStageID - 1) * SampleTables.SmallStagesPerChapter) + 1;

    /// <summary>The hard-mode entry of a big stage in the server's copy, made when the player has none yet.</summary>
    public static BossSmallStageDetailProto Entry(EnterGameCharProto player, int rankID, int bigStageID)
    {
        ArgumentNullException.ThrowIfNull(player);
        BossInfoProto record = (player.hardstage ??= new HardStageProto()).hardBossInfo ??= new BossInfoProto();
        return StageSelectReplies.Entry(record, rankID, bigStageID, FirstSmallStage(bigStageID));
    }

    /// <summary>Whether the hard-mode record reaches a big stage: its furthest entry is at or past the stage's first.</summary>
    public static bool IsOpened(EnterGameCharProto player, int rankID, int bigStageID)
    {
        ArgumentNullException.ThrowIfNull(player);
        long target = LongID(rankID, bigStageID, FirstSmallStage(bigStageID));
        return player.hardstage?.hardBossInfo?.detail.SelectMany(big => big.detail.Select(small => LongID(big.rankId, big.bigStageId, small.stageId))).Any(id => id >= target) == true;
    }

    /// <summary>The wait after today's lost fights: 30 s after the first, then 10 minutes more for each.</summary>
    public static long WaitAfterLosses(int losses) => losses switch
    {
        1 => 30_000,
        < 2 => 0,
        _ => (losses * TenMinutes) - TenMinutes,
    };

    /// <summary>Diamonds that skip what is left of the wait: 10 for each full 10 minutes left, and 10 more.</summary>
    public static long SkipCost(long waitEnd, long now) => ((waitEnd - now) / TenMinutes * 10) + 10;

    private static List<PeerFrame> Begin(EnterGameCharProto player, StageBossBattleBeginProto request, long now)
    {
        int big = request.stageId;
        var reply = new StageBossBattleInfoProto { stageId = big, rankid = request.rankid, bossId = BossOf(big), bossLevel = big, gold = 100 * big, exp = 50 * big };
        List<PeerFrame> frames = [];
        BossSmallStageDetailProto boss = Entry(player, request.rankid, big);
        HardStageProto hard = player.hardstage!;
        long waitEnd = hard.lastChallengeFailTime + WaitAfterLosses(hard.failTimesToday);
        long skip = waitEnd >= now ? SkipCost(waitEnd, now) : 0;
        reply.result = !IsOpened(player, request.rankid, big) ? ServerErrors.Locked
            : boss.times >= TriesPerDay ? ServerErrors.Locked
            : player.stamina < StaminaCost ? ServerErrors.ItemsShort
            : player.diamond < skip ? ServerErrors.DiamondsShort
            : 0;
        if (reply.result == 0)
        {
            if (skip > 0)
            {
                frames.Add(PlayerWallet.SpendDiamonds(player, (int)skip));
            }
            frames.Add(PlayerStamina.Spend(player, StaminaCost, now)!);
            boss.times++;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_INFO, reply));
        return frames;
    }

    /// <summary>A fight's end: a win keeps three stars and opens the next big stage's boss; a loss makes the next fight wait.</summary>
    private static PeerFrame End(EnterGameCharProto player, StageBossBattleFinishProto report, long now)
    {
        int big = report.stageId;
        BossSmallStageDetailProto boss = Entry(player, report.rankid, big);
        HardStageProto hard = player.hardstage!;
        (int nextRank, int nextBig) = big < SampleTables.BigStagesPerRank ? (report.rankid, big + 1) : (report.rankid + 1, 1);
        if (report.type == 1)
        {
            boss.star = 3;
            Entry(player, nextRank, nextBig);
        }
        else
        {
            hard.failTimesToday++;
            hard.lastChallengeFailTime = now;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_RESULT, new StageBossBattleResultProto
        {
            stageId = boss.stageId, rankid = report.rankid, result = 0, star = report.type == 1 ? 3 : 0, maxStar = boss.star,
            battleTimes = boss.times, stageTimes = boss.times,
            nextStageId = report.type == 1 ? FirstSmallStage(nextBig) : boss.stageId, nextRankId = report.type == 1 ? nextRank : report.rankid, nextBigStageId = report.type == 1 ? nextBig : big,
            lastChallengeFailTime = hard.lastChallengeFailTime, failTimesToday = hard.failTimesToday,
        });
    }

    /// <summary>Sweeps: a three-star boss only, within its tries, for 10 stamina each.</summary>
    private static List<PeerFrame> Clear(EnterGameCharProto player, StageBossClearBeginProto request, long now)
    {
        int big = request.stageId;
        BossSmallStageDetailProto boss = Entry(player, request.rankid, big);
        int times = request.times;
        var reply = new StageBossClearResultProto { stageId = big, rankid = request.rankid, bossId = BossOf(big), bossLevel = big };
        reply.result = times < 1 || boss.star < 3 ? ServerErrors.BadRequest
            : times > TriesPerDay - boss.times ? ServerErrors.AtTheMost
            : player.stamina < StaminaCost * times ? ServerErrors.ItemsShort
            : 0;
        List<PeerFrame> frames = [];
        if (reply.result == 0)
        {
            frames.Add(PlayerStamina.Spend(player, StaminaCost * times, now)!);
            boss.times += times;
            var gold = new ItemProto { type = (int)REWARD_ITEM_TYPE.Gold, id = StageSelectReplies.GoldItemID, num = StageSelectReplies.GoldPerClear * 2 * times };
            frames.Add(StageSelectReplies.Pay(player, gold));
            reply.item.Add(gold);
        }
        (reply.stageTimes, reply.battleTimes) = (boss.times, boss.times);
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_CLEAR, reply));
        return frames;
    }

    /// <summary>Tries for diamonds, as the stage bosses' are bought: three used tries come back.</summary>
    private static List<PeerFrame> BuyTries(EnterGameCharProto player, BuyBossTimesRequestProto request) =>
        StageSelectReplies.BuyTries(player, Entry(player, request.rankId, request.stageId), request, TriesPerPurchase, ProtoMsgDefine.S2C_BUY_HARDSTAGEBOSS_TIMES);

    private static long LongID(int rank, int big, int small) => (rank * 10000L) + (big * 100L) + small;

    private static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);
}
