/*
 * Exercises the survivor trial and the damage ladder, with their daily tries, purchases and rank
 * lists. Most tests send message pairs through one probe; one opens a server on a stored file to
 * check how a kept record is taken in. A trial is begun, then each held wave is reported for the
 * next boss, and a fail report closes the try and sets the record that the ranking uses. The class
 * shares the statics collection because its setup installs sample tables, and tests within one
 * collection do not run in parallel.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>The ranked modes on the local server: a survivor trial's waves and record, a ladder fight's damage, and the rank lists they make.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RankedRepliesTests : StaticStateTest
{
    private readonly ReplyProbe probe;

    // The trial's waves come from its level rows.
    public RankedRepliesTests()
    {
        // Installed before the probe is made, so that the level rows are in place before any
        // request can ask for a wave.
        SampleTables.Install();
        probe = new ReplyProbe();
    }

    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }

    private RankListResponseProto Ranks(int kind) =>
        probe.Answer<RankListResponseProto, RankListRequestProto>(ProtoMsgDefine.C2S_RANKLIST, new RankListRequestProto { rankType = kind }, ProtoMsgDefine.S2C_RANKLIST);

    /// <summary>
    /// Builds the report used both for a wave held and for the end of a try; the tests pass 15,000
    /// for a wave held to its end.
    /// </summary>
    private static SurvivalBattleEndRequestProto Report(long milliseconds) => new() { battleTime = milliseconds, damageBig = "" };

    [Fact]
    public void TheLadderRanking_CarriesEachLinesPower_ThePlayersFromItsFightsReport()
    {
        (probe.Player.lv, probe.Player.reborns) = (150, 1);
        // Worked through in field order: 3000 / 300 = 10, 40, 2, 50 / 5 = 10, 5 / 5 = 1, 3, 100 /
        // 10 = 10, 4 and 20 / 10 = 2, which add up to 82. The click damage counts in full; only
        // the critical and block damages are divided by 10.
        var info = new BattlePersonInfoProto { hp = 3_000, clickDamage = 40, reduceDamage = 2, secondDamage = 50, recoverHp = 5, CriX = 3, CriDamage = 100, blockX = 4, blockDamage = 20 };
        probe.Answer<EventDamageEndResponseProto, EventDamageEndRequestProto>(ProtoMsgDefine.C2S_END_DAMAGE,
            new EventDamageEndRequestProto { currentDamage = 100_000, currentDamageBig = "", battleInfo = new BattleDetailInfoProto { info = info } }, ProtoMsgDefine.S2C_END_DAMAGE);

        RankListResponseProto list = Ranks(RankedReplies.LadderKind);

        // Health over 300, the per-second values over 5, the strike damages over 10, the rest over 1.
        double power = 10 + 40 + 2 + 10 + 1 + 3 + 10 + 4 + 2;
        // The order counts too: the rivals come as listed and the player is last, since 100,000
        // damage beats none of them. Level and rebirths are the ones set on the player above.
        Assert.Equal(RankedReplies.Rivals.Select(r => (r.ID, r.Power, r.Level, r.Reborns)).Append((probe.Player.cid, power, 150, 1)),
            list.detail.Select(line => (line.playerId, line.battlePower, line.playerLevel, line.reborns)));
    }

    /// <summary>
    /// Not a number, infinite and negative: three values that could otherwise spoil a sum or a
    /// sort.
    /// </summary>
    public static TheoryData<double> BadValues() => [double.NaN, double.PositiveInfinity, -1];

    [Theory]
    [MemberData(nameof(BadValues))]
    public void AReportedValueThatIsNoPower_GivesNone(double value)
    {
        // The health alone would be worth 300 / 300 = 1, as the last line shows, so a result of 0
        // means that one bad value voids the whole report and is not merely left out of the sum.
        Assert.Equal(0, ReportedPower.Of(new BattlePersonInfoProto { hp = 300, clickDamage = value }));
        Assert.Equal(0, ReportedPower.Of(null));
        Assert.Equal(1, ReportedPower.Of(new BattlePersonInfoProto { hp = 300 }));
    }

    [Fact]
    public void SurvivorTrial_WavesFollowEachOther_AndTheEndKeepsTheRecordAndTheRank()
    {
        // Rank 0 stands for a player without a record.
        Assert.Equal(0, probe.Answer<SurvivalProto, IntValueProto>(ProtoMsgDefine.C2S_SURVIVAL_ENTER, new IntValueProto(), ProtoMsgDefine.S2C_SURVIVAL_ENTER).rank);
        SurvivalBattleBeginResponseProto begin = probe.Answer<SurvivalBattleBeginResponseProto, IntValueProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN, new IntValueProto(), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN);
        // A try opens at wave 1, and a wave's difficulty is the base plus its number.
        Assert.Equal((1, 1, SampleTables.SurvivorDifficultyBase + 1), (begin.bossInfo!.id, begin.bossInfo.bossId, begin.bossInfo.bossDifficult));

        SurvivalBattleEndResponseProto held = probe.Answer<SurvivalBattleEndResponseProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, Report(15_000), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END);
        // Holding wave 1 brings the boss of wave 2, so the id, the boss and the difficulty each go
        // up by one.
        Assert.Equal((0, 2, 2, SampleTables.SurvivorDifficultyBase + 2), (held.result, held.nextBossInfo!.id, held.nextBossInfo.bossId, held.nextBossInfo.bossDifficult));

        IntValueProto failed = probe.Answer<IntValueProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, Report(6_000), ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE);
        // This reply is a bare number that serves as the result code, so 0 means the report was
        // accepted.
        Assert.Equal(0, failed.value);

        SurvivalProto enter = probe.Answer<SurvivalProto, IntValueProto>(ProtoMsgDefine.C2S_SURVIVAL_ENTER, new IntValueProto(), ProtoMsgDefine.S2C_SURVIVAL_ENTER);
        // Wave 2 for 6 s beats the scripted Corvin (wave 2, 4 s): third.
        Assert.Equal((2, 6_000L, 3), (enter.highestLevel, enter.highestSurvivalTime, enter.rank));
        // The third band's talent times wave 2's multiple (1.1), and its rule reward.
        Assert.Equal([440, 40], enter.reward.Select(item => item.num));
        // The rank list has to agree with the rank given on entering. In this list hitNum carries
        // the wave reached.
        RankListResponseDetailProto own = Ranks(RankedReplies.TrialKind).detail.Single(line => line.playerId == probe.Player.cid);
        Assert.Equal((3, 2), (own.rank, own.hitNum));
    }

    [Fact]
    public void SurvivorTrial_EndedAfterTheWavesBossWasBeaten_KeepsTheWaveBeforeWithTheWholeWave()
    {
        probe.Answer<SurvivalBattleBeginResponseProto, IntValueProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN, new IntValueProto(), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN);
        probe.Answer<SurvivalBattleEndResponseProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, Report(15_000), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END);

        // Ended at the altar after wave 1: the client's box reads "wave 1, 15.00 s" and sends -1000.
        probe.Answer<IntValueProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, Report(-1_000), ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE);

        // Wave 2 was the current one, but a negative time means that it was never fought. The
        // record is therefore wave 1 with its full time, not wave 2 with -1000.
        Assert.Equal((1, SurvivorTrialReplies.WaveMilliseconds), probe.Replies.SetOf<SurvivorTrialReplies>().Record);
    }

    /// <summary>
    /// With 10 level rows the loop would make 12 reports. The answers would be waves 2 to 10, which
    /// are nine, and then 10 three times more.
    /// </summary>
    [Fact]
    public void SurvivorTrial_PastTheLastLevelRow_RepeatsThatRow_SoEveryWaveHasItsRow()
    {
        probe.Answer<SurvivalBattleBeginResponseProto, IntValueProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN, new IntValueProto(), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN);
        var waves = new List<SurvivalBossProto>();
        for (int i = 0; i < SampleTables.SurvivorWaves + 2; i++)
        {
            waves.Add(probe.Answer<SurvivalBattleEndResponseProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, Report(15_000), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END).nextBossInfo!);
        }

        Assert.Equal([.. Enumerable.Range(2, SampleTables.SurvivorWaves - 1), SampleTables.SurvivorWaves, SampleTables.SurvivorWaves, SampleTables.SurvivorWaves], waves.Select(wave => wave.id));
        // The difficulty stops rising together with the row, so the repeated waves are all equally
        // hard.
        Assert.Equal(SampleTables.SurvivorDifficultyBase + SampleTables.SurvivorWaves, waves[^1].bossDifficult);
        probe.Answer<IntValueProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, Report(3_000), ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE);
        // The record names the last row's number however many repeats were held, and takes its
        // time from the failing report.
        Assert.Equal((SampleTables.SurvivorWaves, 3_000L), probe.Replies.SetOf<SurvivorTrialReplies>().Record);
    }

    [Fact]
    public void SurvivorTrial_WaveReportsOutsideATry_AreRefused_AndKeepNoRecord()
    {
        // No try was begun, so there is no wave that either report could belong to.
        SurvivalBattleEndResponseProto held = probe.Answer<SurvivalBattleEndResponseProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, Report(15_000), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END);
        IntValueProto failed = probe.Answer<IntValueProto, SurvivalBattleEndRequestProto>(ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, Report(9_000), ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE);

        // The two replies carry their code in different places: result for a held wave, value for
        // a failed one.
        Assert.Equal((ServerErrors.BadRequest, ServerErrors.BadRequest), (held.result, failed.value));
        Assert.Equal((0, 0L), probe.Replies.SetOf<SurvivorTrialReplies>().Record);
    }

    /// <summary>
    /// Rank 0 in a row means that the report is refused. Otherwise the three rivals leave ranks 1
    /// to 4: 2,000,000 comes second and 100 falls behind them all.
    /// </summary>
    [Theory]
    [InlineData(2_000_000, 2)]
    [InlineData(100, 4)]
    [InlineData(double.NaN, 0)] // not a damage: refused, no rank
    [InlineData(-5, 0)]
    public void LadderFight_KeepsTheBestDamage_AndRanksItAmongTheOthers(double damage, int rank)
    {
        probe.Answer<EventDamageStartResponseProto, IntValueProto>(ProtoMsgDefine.C2S_START_DAMAGE, new IntValueProto(), ProtoMsgDefine.S2C_START_DAMAGE);

        // The whole answer is kept because the rank change arrives as a frame of its own, ahead of
        // the reply in the last frame.
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_END_DAMAGE, new EventDamageEndRequestProto { currentDamage = damage, currentDamageBig = "" }, ProtoMsgDefine.S2C_END_DAMAGE);

        Assert.Equal(rank == 0 ? ServerErrors.BadRequest : 0, ReplyProbe.Body<EventDamageEndResponseProto>(frames[^1]).result);
        // A ranked player hears its new ladder rank before the answer.
        Assert.Equal(rank == 0 ? [] : [rank], frames.Where(frame => frame.Id == ProtoMsgDefine.S2C_RANK_CHANGE).Select(frame => ReplyProbe.Body<RankPersonProto>(frame).rank));
        EventDamageEnterResponseProto enter = probe.Answer<EventDamageEnterResponseProto, IntValueProto>(ProtoMsgDefine.C2S_ENTER_DAMAGE, new IntValueProto(), ProtoMsgDefine.S2C_ENTER_DAMAGE);
        Assert.Equal(rank, enter.rank);
        // The list holds the three rivals alone after a refused report, and a fourth line for the
        // player after an accepted one.
        Assert.Equal(rank == 0 ? 3 : 4, Ranks(RankedReplies.LadderKind).detail.Count);
    }

    [Fact]
    public void LadderFights_StopAtTheDaysTries_UntilMoreAreBought_WhichCountAmongTheAllowedOnesUntilMidnight()
    {
        EventDamageStartResponseProto Start() => probe.Answer<EventDamageStartResponseProto, IntValueProto>(ProtoMsgDefine.C2S_START_DAMAGE, new IntValueProto(), ProtoMsgDefine.S2C_START_DAMAGE);
        List<PeerFrame> Buy() => probe.Ask(ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = DamageLadderReplies.CounterID, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);
        // The order is used, bought, allowed; every triple compared below follows it.
        static (int, int, int) Counts(ChallengeInfoProto record) => (record.battleTimes, record.buyTimes, record.totalTimes);
        // Starting a fight is what uses a try, so the limit is reached here without a single fight
        // being ended.
        for (int i = 1; i <= DamageLadderReplies.FightsPerDay; i++)
        {
            Assert.Equal(i, Start().battleTimes);
        }
        Assert.Equal(ServerErrors.AtTheMost, Start().result);

        int diamonds = probe.Player.diamond;
        List<PeerFrame> bought = Buy();

        Assert.Equal(0, ReplyProbe.Body<BuyTimesResponseProto>(bought[^1]).result);
        Assert.Equal(diamonds - ModePurchases.PurchaseDiamonds, probe.Player.diamond);
        // The client is told the whole record before the answer, which carries only the used and bought counts.
        ChallengeTimesProto told = ReplyProbe.Body<ChallengeTimesProto>(bought.Single(f => f.Id == ProtoMsgDefine.S2C_TOTALTIMES_RESET));
        // A purchase raises the allowed count from 5 to 6 and leaves the 5 used ones as they are.
        // This differs from the goblin run, where buying lowers the used count.
        Assert.Equal((5, 1, 6), Counts(told.challenges.Single()));
        // The bought fight allows exactly one more start, and then the limit holds again.
        Assert.Equal(0, Start().result);
        Assert.Equal(ServerErrors.AtTheMost, Start().result);
        // The second purchase of the day is refused. As the record has not changed, the client
        // must not be told of one.
        List<PeerFrame> refused = Buy();
        Assert.Equal(ServerErrors.AtTheMost, ReplyProbe.Body<BuyTimesResponseProto>(refused[^1]).result);
        Assert.DoesNotContain(refused, f => f.Id == ProtoMsgDefine.S2C_TOTALTIMES_RESET);

        // Midnight gives back the day's fights, the bought one no more among them; the last record told says so.
        probe.Replies.AdvanceClock(24);
        List<PeerFrame> pushed = probe.PushedUntil(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY);
        // The record may be pushed more than once on the way to the new day. The client keeps what
        // it hears last, so only the last push has to be right.
        ChallengeInfoProto lastTold = pushed.Where(f => f.Id == ProtoMsgDefine.S2C_TOTALTIMES_RESET)
            .Select(f => ReplyProbe.Body<ChallengeTimesProto>(f).challenges.Single(c => c.id == DamageLadderReplies.CounterID)).Last();
        Assert.Equal((0, 0, DamageLadderReplies.FightsPerDay), Counts(lastTold));
        // The server's own record must match what was pushed, or the next start would be judged by
        // different numbers.
        Assert.Equal((0, 0, DamageLadderReplies.FightsPerDay), Counts(probe.Player.challenges.Single(c => c.id == DamageLadderReplies.CounterID)));
    }

    /// <summary>
    /// A record may hold a bought fight that its allowed count leaves out. Loading it must add that
    /// fight, or the player would have paid for a fight the limit refuses.
    /// </summary>
    [Fact]
    public void ALadderRecordKeptBeforeBoughtFightsCountedAmongTheAllowedOnes_TakesThemIn()
    {
        string folder = Directory.CreateTempSubdirectory("morvik-ladder-").FullName;
        try
        {
            string file = Path.Combine(folder, LocalPlayerStore.FileName);
            // The empty block is enough: starting and closing a server leaves a complete record in
            // the file, which the test then alters. It is closed before the store reads the file.
            using (new LocalServer(LocalPlayerProfile.New, file))
            {
            }
            // As an older run kept it: the day's five used, one bought and not yet fought.
            var store = new LocalPlayerStore(file);
            System.Text.Json.Nodes.JsonObject record = store.Read(_ => null)!;
            System.Text.Json.Nodes.JsonObject state = record["state"]!.AsObject();
            // The player sits inside the JSON state as Base64 text of the encoded message, so
            // changing a counter takes a decode here and the reverse encoding before the record is
            // written back.
            var player = ProtoModel.Codec.Decode<EnterGameCharProto>(Convert.FromBase64String(state["player"]!.GetValue<string>()));
            // Sets 5 used, 1 bought and 5 allowed, where a purchase made now would leave 6
            // allowed.
            ChallengeInfoProto kept = player.challenges.Single(c => c.id == DamageLadderReplies.CounterID);
            (kept.battleTimes, kept.buyTimes, kept.totalTimes) = (DamageLadderReplies.FightsPerDay, 1, DamageLadderReplies.FightsPerDay);
            state["player"] = Convert.ToBase64String(ProtoModel.Codec.Encode(player));
            store.Write(record);

            // Declared inside the try block, so this server is closed at the block's end, before
            // the finally part deletes the folder that holds its file.
            using var server = new LocalServer(LocalPlayerProfile.New, file);

            ChallengeInfoProto ladder = server.Replies.Player.challenges.Single(c => c.id == DamageLadderReplies.CounterID);
            // Only the allowed count moves, from 5 to 6; the used and bought counts are kept as
            // they were stored.
            Assert.Equal((DamageLadderReplies.FightsPerDay, 1, DamageLadderReplies.FightsPerDay + 1), (ladder.battleTimes, ladder.buyTimes, ladder.totalTimes));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void SurvivorTries_StopAtTheDaysTry_UntilOneIsBought()
    {
        SurvivalBattleBeginResponseProto Begin() => probe.Answer<SurvivalBattleBeginResponseProto, IntValueProto>(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN, new IntValueProto(), ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN);
        BuyTimesResponseProto Buy() => probe.Answer<BuyTimesResponseProto, BuyTimesRequestProto>(ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = SurvivorTrialReplies.CounterID, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);
        // Each begin uses up a try, even though none of these is ended before the next one starts.
        for (int i = 0; i < SurvivorTrialReplies.TriesPerDay; i++)
        {
            Assert.Equal(0, Begin().result);
        }
        Assert.Equal(ServerErrors.AtTheMost, Begin().result);

        int diamonds = probe.Player.diamond;
        Assert.Equal(0, Buy().result);
        Assert.Equal(diamonds - ModePurchases.PurchaseDiamonds, probe.Player.diamond);
        // The bought try starts over at wave 1, and it is the only one gained: the next begin is
        // refused again.
        Assert.Equal(1, Begin().bossInfo!.id);
        Assert.Equal(ServerErrors.AtTheMost, Begin().result);
        // The day's purchases are used up: nothing more is paid.
        Assert.Equal(ServerErrors.AtTheMost, Buy().result);
        Assert.Equal(diamonds - ModePurchases.PurchaseDiamonds, probe.Player.diamond);
    }

    [Fact]
    public void RankList_OfAKindWithoutAModeHere_IsEmpty()
    {
        // An unknown kind is no error: the reply repeats the kind that was asked for and has no
        // lines.
        RankListResponseProto list = Ranks(5);

        Assert.Equal((5, 0), (list.rankType, list.detail.Count));
    }
}
