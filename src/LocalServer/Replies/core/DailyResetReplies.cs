using morvik;

namespace Peers;

/// <summary>
/// The game server's midnight on the server's copy of the player: every challenge counter's
/// tries and purchases start again, the stage bosses' and the hard-mode bosses' tries too, the
/// mystery cave gets its day's explorations back, the wanted hunt its kills and claims, and the
/// belief board its dice purchases; each reset is pushed as the game server pushes it. Sets with a day of their own (daily tasks,
/// sign-in, seven-day event) turn it themselves.
/// </summary>
public sealed class DailyResetReplies : IReplySet, IDayTurn
{
    public void Register(ReplyRegistry replies)
    {
        // Only the day turn: the client asks nothing of the reset.
    }

    public IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day)
    {
        var counters = new ChallengeTimesProto();
        foreach (ChallengeInfoProto counter in player.challenges)
        {
            counter.battleTimes = 0;
            counter.buyTimes = 0;
            counters.challenges.Add(counter);
        }
        // The client takes this reset for the belief board's dice purchases too.
        if (player.belief is { } board)
        {
            board.buyDiceNumToday = 0;
            board.buyMobileDiceNumToday = 0;
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TOTALTIMES_RESET, counters);

        foreach (BossSmallStageDetailProto boss in player.bossInfo?.detail.SelectMany(big => big.detail) ?? [])
        {
            boss.times = 0;
            boss.buyTimes = 0;
        }
        yield return new PeerFrame(ProtoMsgDefine.S2C_STAGEBOSSTIMES_RESET, []);
        foreach (BossSmallStageDetailProto boss in player.hardstage?.hardBossInfo?.detail.SelectMany(big => big.detail) ?? [])
        {
            boss.times = 0;
            boss.buyTimes = 0;
        }
        yield return new PeerFrame(ProtoMsgDefine.S2C_HARDSTAGEBOSS_TIMES_RESET, []);

        MysteryCaveProto cave = player.mysteryCave ??= new MysteryCaveProto();
        cave.dayRemain = CaveReplies.ExplorationsPerDay;
        WantedProto wanted = player.wantedInfo ??= new WantedProto();
        wanted.alreadyGot.Clear();
        wanted.killNum = 0;
        BlackMarketProto market = player.blackMarket ??= new BlackMarketProto();
        var refresh = new ZeroOclockRefreshProto
        {
            mysteryCaveAdvanceExp = cave.advanceExp, mysteryCaveCurLevel = cave.curLevel, mysteryCaveDayRemain = cave.dayRemain, mysteryCaveTurnRemain = cave.turnRemain,
            blackMarketCaptureNum = market.captureNum, blackMarketHitNum = market.hitNum, blackMarketRefreshNum = market.refreshNum,
            greateSecretPlaceBattleTimes = 0, wantedChallengeTimes = wanted.challengeTimes, wishTimes = player.wish?.chargeTimes ?? 0, killNum = 0,
        };
        refresh.mysteryCaveTool.AddRange(cave.tool);
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ZERO_OCLOCK_REFRESH, refresh);

        if (player.unionInfo is { } union)
        {
            union.bossChallengeTime = 0;
            union.bossBoxHited = false;
            union.bossUnionGold = false;
            yield return new PeerFrame(ProtoMsgDefine.S2C_UNION_INFO_RESET, []);
        }
    }
}
