/*
 * Moves the server's clock forward and checks what a midnight changes: counters, daily tasks, the
 * sign-in and the seven-day event. ServerClock is tested alone first; the other tests advance it
 * through the probe's replies, which also pushes the news of the new day to the client.
 * PushedUntil then reads as far as the seven-day push, which shows that the day's turn has reached
 * the client before the next request goes out.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The local server's clock and the midnight it drives, over a real socket of the local game server.</summary>
public sealed class DayTurnTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(24, 1)]
    [InlineData(72, 3)]
    public void Clock_TurnsADayAtEachMidnightOfTheGameZone(double hours, int days)
    {
        var clock = new ServerClock();
        long before = clock.Now;

        Assert.Equal(days, clock.Advance(hours));
        // The clock keeps running during the test, so up to a minute more than the requested hours
        // is accepted.
        Assert.InRange(clock.Now - before, (long)(hours * ServerClock.HourMs), (long)(hours * ServerClock.HourMs) + 60_000);
        // DaysRun counts the starting day as 1, so three midnights make 4.
        Assert.Equal(days + 1, clock.DaysRun);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(ServerClock.MaxAdvanceHours + 1)]
    [InlineData(double.NaN)]
    public void Clock_RefusesAMoveBackOrPastAYear(double hours)
    {
        var clock = new ServerClock();
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(hours));
        // A refused move must leave the day count as it was.
        Assert.Equal(1, clock.DaysRun);
    }

    [Fact]
    public void Advance_SendsTheNewTime_AndEachMidnightResetsTheDailyCounts()
    {
        // Uses up the day's arena, boss, cave and dice counts on the server's own player, so that
        // the midnight has something to reset.
        ChallengeInfoProto arena = ModePurchases.Counter(probe.Player, ModePurchases.Arena, ArenaBattleReplies.TriesPerDay);
        (arena.battleTimes, arena.buyTimes) = (3, 1);
        StageSelectReplies.Boss(probe.Player, 1, 2).times = 4;
        probe.Player.mysteryCave!.dayRemain = 0;
        BeliefProto board = BeliefBoardReplies.Board(probe.Player);
        (board.buyDiceNumToday, board.buyMobileDiceNumToday) = (2, 1);

        Assert.Equal(1, probe.Replies.AdvanceClock(24));

        List<PeerFrame> pushed = probe.PushedUntil(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY);
        Assert.Equal(ProtoMsgDefine.S2C_REALTIME, pushed[0].Id);
        // The pushed time can't lie ahead of the server's clock, and may trail it by no more than
        // a minute.
        Assert.InRange(probe.Replies.Clock.Now - ReplyProbe.Body<LongValueProto>(pushed[0]).value, 0, 60_000);
        ChallengeTimesProto reset = ReplyProbe.Body<ChallengeTimesProto>(pushed.Single(f => f.Id == ProtoMsgDefine.S2C_TOTALTIMES_RESET));
        Assert.Equal((0, 0), reset.challenges.Where(c => c.id == ModePurchases.Arena).Select(c => (c.battleTimes, c.buyTimes)).Single());
        // The board was fetched before midnight, so this passes only if the reset writes to that
        // same object.
        Assert.Equal((0, 0), (board.buyDiceNumToday, board.buyMobileDiceNumToday));
        Assert.Contains(pushed, f => f.Id == ProtoMsgDefine.S2C_STAGEBOSSTIMES_RESET);
        Assert.Equal(0, StageSelectReplies.Boss(probe.Player, 1, 2).times);
        Assert.Equal(CaveReplies.ExplorationsPerDay, ReplyProbe.Body<ZeroOclockRefreshProto>(pushed.Single(f => f.Id == ProtoMsgDefine.S2C_ZERO_OCLOCK_REFRESH)).mysteryCaveDayRemain);
        // The seven-day push closes the batch and carries the day after the starting one.
        Assert.Equal(SevenDayReplies.StartDay + 1, ReplyProbe.Body<SevenDaysTargetDayProto>(pushed[^1]).day);
    }

    [Fact]
    public void TheSevenDayEvent_StartsOnItsFirstDay_WithItsCategoriesTitled_AndTheNextSignInWaitsForItsDay()
    {
        SevenDaysInfoProto Targets() => probe.Answer<SevenDaysInfoProto, IntValueProto>(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_INFO, new IntValueProto(), ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_INFO);
        SevenDaysGetRewardProto Claim(int id) => probe.Answer<SevenDaysGetRewardProto, IntValueProto>(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_REWARD, new IntValueProto { value = id }, ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_REWARD);
        List<PeerFrame> store = probe.Ask(ProtoMsgDefine.C2S_SEVENDAYSSTORE_GET_INFO, new IntValueProto(), ProtoMsgDefine.S2C_SEVENDAYSSTORE_GET_INFO);
        // The store request brings the event's day as a push ahead of its own answer.
        Assert.Equal(1, ReplyProbe.Body<SevenDaysTargetDayProto>(store.Single(f => f.Id == ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY)).day);

        SevenDaysInfoProto first = Targets();
        // Groups the first day's targets by tab, in tab order. The inner Single fails if a tab
        // carries two different titles.
        Assert.Equal(SevenDayReplies.CategoryTitles, first.item.Where(t => t.day == 1).GroupBy(t => t.tab).OrderBy(g => g.Key).Select(g => g.Select(t => t.title).Distinct().Single()));
        Assert.Equal([1], first.item.Where(t => t.achieved).Select(t => t.day));
        int diamonds = probe.Player.diamond;
        // Target 21 is claimed too early here and must pay nothing; the same claim pays 40
        // diamonds once the second day has begun.
        Assert.NotEqual(0, Claim(21).result);
        Assert.Equal(diamonds, probe.Player.diamond);

        probe.Replies.AdvanceClock(24);
        probe.PushedUntil(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY);

        Assert.Equal([1, 2], Targets().item.Where(t => t.achieved).Select(t => t.day));
        Assert.Equal(0, Claim(21).result);
        Assert.Equal(diamonds + 40, probe.Player.diamond);
    }

    [Fact]
    public void Midnight_MakesTheDailyTaskAndTheNextSignInDayClaimable()
    {
        // The same claim is sent three times: granted, refused as already taken that day, then
        // granted again after midnight.
        var claim = new IntValueProto { value = DailyTaskReplies.LoginTask };
        Assert.Equal(0, probe.Answer<VitalityGetRewardProto, IntValueProto>(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, claim, ProtoMsgDefine.S2C_VITALITY_GET_REWARD).result);
        Assert.Equal(0, Sign(1));
        Assert.NotEqual(0, probe.Answer<VitalityGetRewardProto, IntValueProto>(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, claim, ProtoMsgDefine.S2C_VITALITY_GET_REWARD).result);
        // Day 1 is signed by now, so this refusal comes from day 2 not having arrived yet.
        Assert.NotEqual(0, Sign(2));

        probe.Replies.AdvanceClock(24);
        probe.PushedUntil(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY);

        Assert.Equal(0, probe.Answer<VitalityGetRewardProto, IntValueProto>(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, claim, ProtoMsgDefine.S2C_VITALITY_GET_REWARD).result);
        Assert.Equal(0, Sign(2));
    }

    [Fact]
    public void Midnight_StartsEveryDailyTaskAgain_TheStageTaskToo()
    {
        VitalityItemProto Stages() => probe.Answer<VitalityProto, IntValueProto>(ProtoMsgDefine.C2S_VITALITY_GET_INFO, new IntValueProto(), ProtoMsgDefine.S2C_VITALITY_GET_INFO)
            .items.Single(task => task.id == DailyTaskReplies.StageTask);
        // The first day starts with some stages already counted, which gives the midnight a value
        // to clear.
        Assert.Equal(DailyTaskReplies.FirstDayStages, Stages().currentNum);

        probe.Replies.AdvanceClock(24);
        probe.PushedUntil(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY);

        // Each call of Stages asks the server again, so the three values come from three answers,
        // all after midnight.
        Assert.Equal((0, 5, false), (Stages().currentNum, Stages().requireNum, Stages().finish));
    }

    /// <summary>
    /// Returns the bare result code, where 0 means that the sign-in was granted.
    /// </summary>
    private int Sign(int day) =>
        probe.Answer<ContSignResponseProto, IntValueProto>(ProtoMsgDefine.C2S_CONTSIGN_SIGN, new IntValueProto { value = day }, ProtoMsgDefine.S2C_CONTSIGN_SIGN).result;
}
