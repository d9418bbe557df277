/*
 * Tests the game clock, which adds an offset taken from server time to the engine's real-time
 * counter, and the stamina stamp that is stepped against that clock. Most tests set the counter by
 * hand, so time stands still between statements and exact milliseconds can be compared. The scene
 * test lets a headless host advance it by one second a frame instead. A player snapshot must be
 * received before stamina can be stepped.
 */
using Engine;
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public class GameTimeManagerTests : StaticStateTest
{
    private static GameTimeManager Clock => GameTimeManager.instance;

    private static C_PlayerInfo SnapshotAt(long serverMS) => new() { CurrentTime = serverMS };

    [Fact]
    public void Snapshot_SetsTheOffsetFromTheRealTimeCounter_AndTheClockRunsWithIt()
    {
        Time.RealtimeSinceStartup = 2.5f;
        C_PlayerInfo player = SnapshotAt(1_000_000);

        Clock.ReceiveTimeData(player);

        // The offset is server time minus the counter: 1,000,000 - 2,500 = 997,500. One second
        // later the clock reads 997,500 + 3,500 = 1,001,000.
        Assert.Equal(997_500, Clock.mServerMS);
        Assert.Equal(997_500, Clock.Server_MSWhenLogIn);
        Assert.Same(player, Clock.mPlayerInfo);
        Assert.True(Clock.IsTickCheck);
        Time.RealtimeSinceStartup = 3.5f;
        Assert.Equal(1_001_000, Clock.Local_MS);
    }

    [Fact]
    public void BeforeTheSnapshot_TheClockCountsFromStartUp_AndIgnoresTheTimeScale()
    {
        Time.RealtimeSinceStartup = 4f;
        // A time scale of zero would stop scaled game time, but the clock still reports the full
        // 4000 ms.
        Time.TimeScale = 0f;

        Assert.Equal(4000, Clock.Local_MS);
        Assert.False(Clock.IsTickCheck);
    }

    [Fact]
    public void CounterMilliseconds_AreTruncatedTowardZero()
    {
        Time.RealtimeSinceStartup = 0.0015f;

        Assert.Equal(1, Clock.Local_MS);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(-450)]
    [InlineData(0)]
    public void TimeMessage_StepsTheClockByTheWholeCorrection_AndLogsIt(long correction)
    {
        Time.RealtimeSinceStartup = 10f;
        Clock.SetServerTime(5_000_000);
        Time.RealtimeSinceStartup = 12f;
        // Reading the estimate at the moment of the message makes the difference exactly the
        // correction, since the counter does not move in between. The clock jumps by it in one
        // step, backwards too, and a correction of zero is still logged.
        long estimate = Clock.Local_MS;
        using var cap = Log.Capture();

        Clock.UpdateS2C_RealTime(estimate + correction);

        Assert.Equal(estimate + correction, Clock.Local_MS);
        Assert.Equal(new[] { "DeltaServerMS = " + correction }, cap.Lines(LogLevel.Info));
    }

    [Fact]
    public void CalendarDay_TurnsAtSixteenUtc_MidnightOfTheGameTimeZone()
    {
        // 15:59:59.999 UTC plus the eight hours of Jetlag is 23:59:59.999, the last millisecond of
        // a day number; one more millisecond starts the next.
        long beforeMidnight = new DateTimeOffset(2026, 12, 18, 15, 59, 59, 999, TimeSpan.Zero).ToUnixTimeMilliseconds();
        Clock.Local_MS = beforeMidnight;
        long day = (Clock.Local_MS + GameTimeManager.Jetlag) / GameTimeManager.One_Day;

        Clock.Local_MS = beforeMidnight + 1;
        long nextDay = (Clock.Local_MS + GameTimeManager.Jetlag) / GameTimeManager.One_Day;

        Assert.Equal(day + 1, nextDay);
        Assert.Equal(28_800_000, GameTimeManager.Jetlag);
        Assert.Equal(86_400_000, GameTimeManager.One_Day);
        // Going back 86,399,999 ms lands on the first millisecond of the same day, so both ends of
        // the day are covered.
        Clock.Local_MS = beforeMidnight - (GameTimeManager.One_Day - 1);
        Assert.Equal(day, (Clock.Local_MS + GameTimeManager.Jetlag) / GameTimeManager.One_Day);
    }

    /// <summary>
    /// The period is 360,000 ms. A stamp 1,000,000 behind moves forward two whole periods and keeps
    /// the remainder of 280,000. Exactly one period behind is left alone, since only more than a
    /// period triggers a step. At a stamina of 200 or above the stamp does not move.
    /// </summary>
    [Theory]
    [InlineData(199, 1_000_000, 280_000)]
    [InlineData(0, 360_001, 1)]
    [InlineData(199, 360_000, 360_000)]
    [InlineData(199, 100, 100)]
    [InlineData(200, 1_000_000, 1_000_000)]
    [InlineData(250, 1_000_000, 1_000_000)]
    public void StaminaStep_KeepsTheStampWithinOnePeriodOfNow_WhileBelowTheCeiling(int stamina, long behind, long behindAfter)
    {
        Time.RealtimeSinceStartup = 1f;
        Clock.ReceiveTimeData(SnapshotAt(50_000_000_000));
        C_PlayerInfo player = Clock.mPlayerInfo!;
        player.Stamina = stamina;
        player.LastStaminaUseTime = Clock.Local_MS - behind;

        Clock.StaminaTick();

        Assert.Equal(Clock.Local_MS - behindAfter, player.LastStaminaUseTime);
        // Only the stamp moves; the step does not add stamina locally.
        Assert.Equal(stamina, player.Stamina);
    }

    [Fact]
    public void PlacedInAScene_TheComponentBecomesTheClock_AndStepsStaminaEachFrame()
    {
        using var host = new HeadlessHost(step: 1f);
        var placed = new GameObject("GameTimeManager").AddComponent<GameTimeManager>();
        host.RunFrame();
        Assert.Same(placed, GameTimeManager.instance);

        placed.ReceiveTimeData(SnapshotAt(10_000_000));
        placed.mPlayerInfo!.Stamina = 10;
        // The stamp starts exactly one period behind, so the first one-second frame pushes it over
        // the limit. After two frames it is 2000 ms behind.
        placed.mPlayerInfo.LastStaminaUseTime = placed.Local_MS - GameDefine.STAMINA_TIME;
        host.RunFrames(2);

        Assert.Equal(placed.Local_MS - 2000, placed.mPlayerInfo.LastStaminaUseTime);
        placed.CloseGameTick();
        // 400 seconds exceed a whole period, so a tick still running would have moved the stamp;
        // instead the lag grows from 2,000 to 402,000.
        host.RunFrames(400);
        Assert.Equal(placed.Local_MS - 402_000, placed.mPlayerInfo.LastStaminaUseTime);
    }

    [Fact]
    public void ResetAll_ForgetsTheOffsetAndTheSnapshot()
    {
        Time.RealtimeSinceStartup = 1f;
        Clock.ReceiveTimeData(SnapshotAt(9_000_000));

        GameState.ResetAll();

        Assert.Equal(0, GameTimeManager.instance.mServerMS);
        Assert.Null(GameTimeManager.instance.mPlayerInfo);
        Assert.False(GameTimeManager.instance.IsTickCheck);
        // The counter stood at 1 second, so a reading of zero shows that ResetAll clears the
        // engine time as well as the offset.
        Assert.Equal(0, GameTimeManager.instance.Local_MS);
    }
}
