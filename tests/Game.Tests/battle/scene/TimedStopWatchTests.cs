/*
 * Runs the battle clock through the fixture's frame loop and checks its time, label, progress mask
 * and counters. Watch hangs the clock below the battle manager, so pausing that manager also stops
 * it. Frame lengths are chosen so that the sums land on or just beside a limit, which lets the
 * tests tell the last counted frame from the one after it.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The timed modes' count-down: shown truncated, held by any battle pause, ending once.</summary>
[Collection(StaticsCollection.Name)]
public class TimedStopWatchTests : StaticStateTest
{
    /// <summary>
    /// Returns a clock with its label and mask attached but not yet started; each test calls
    /// InitStopWatch with its own length. The caller must dispose the fixture.
    /// </summary>
    private static (BattleFixture, GoblinBattleStopWatch) Watch()
    {
        var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        var go = new GameObject("Watch", battle.Manager.GameObject);
        GoblinBattleStopWatch watch = go.AddComponent<GoblinBattleStopWatch>();
        watch.countDownLabel = go.AddComponent<UILabel>();
        watch.progressMask = new GameObject("Mask", go).AddComponent<UISprite>();
        return (battle, watch);
    }

    /// <summary>
    /// Half a second in, 29.5 seconds remain and show as 00:29, so the label cuts the fraction off
    /// instead of rounding.
    /// </summary>
    [Fact]
    public void ThirtySeconds_ShowsTruncatedTimeLeft_ThenEndsOnceAtZero_AndStops()
    {
        (BattleFixture battle, GoblinBattleStopWatch watch) = Watch();
        using (battle)
        {
            int ended = 0;
            watch.InitStopWatch(30f, () => ended++);

            battle.Host.RunFrame(0.5f);
            Assert.Equal("00:29", watch.countDownLabel!.Text);

            // Together with the first frame this makes 61 frames or 30.5 seconds, one frame beyond
            // the end. The extra frame would expose a second callback or a time above 30.
            for (int i = 0; i < 60; i++)
            {
                battle.Host.RunFrame(0.5f);
            }

            Assert.Equal(1, ended);
            Assert.False(watch.isPlaying);
            Assert.Equal(30f, watch.AccumulatedTime);
            Assert.Equal("00:00", watch.countDownLabel.Text);
            Assert.Equal(1f, watch.progressMask!.FillAmount);
        }
    }

    /// <summary>
    /// The battle's pause and the clock's own pause are tried one after the other, and each alone
    /// must stop the time. Only with both released does a one second frame count, giving a slider
    /// value of 1 / 10 = 0.1.
    /// </summary>
    [Fact]
    public void AnyBattlePause_OrItsOwnHold_FreezesTheClock()
    {
        (BattleFixture battle, GoblinBattleStopWatch watch) = Watch();
        using (battle)
        {
            watch.InitStopWatch(10f, null);
            battle.Manager.Pause(BattleManager.PopUpPause);
            battle.Host.RunFrame(1f);
            Assert.Equal(0f, watch.AccumulatedTime);

            battle.Manager.Resume(BattleManager.PopUpPause);
            watch.Pause();
            battle.Host.RunFrame(1f);
            Assert.Equal(0f, watch.AccumulatedTime);

            watch.Resume();
            battle.Host.RunFrame(1f);
            Assert.Equal(1f, watch.AccumulatedTime, 3);
            Assert.Equal(0.1f, watch.SliderValue, 3);
        }
    }

    /// <summary>
    /// ReduceTime takes milliseconds. After 0.5 seconds, 5000 brings the six second clock to 5.5,
    /// which is not yet the end; the next half second reaches 6 and fires the callback.
    /// </summary>
    [Fact]
    public void ReduceTime_BringsTheEndCloser_AndCanEndItOnTheNextCountedFrame()
    {
        (BattleFixture battle, GoblinBattleStopWatch watch) = Watch();
        using (battle)
        {
            int ended = 0;
            watch.InitStopWatch(6f, () => ended++);
            battle.Host.RunFrame(0.5f);

            watch.ReduceTime(5000);
            // In this case the call itself must not end the clock; the end comes from a counted
            // frame.
            Assert.Equal(0, ended);
            battle.Host.RunFrame(0.5f);

            Assert.Equal(1, ended);
            Assert.False(watch.isPlaying);
        }
    }

    /// <summary>
    /// The first tap is 1.5 seconds old when the second one is made, so two taps are counted in
    /// total but only one within the last second. The critical tap has its own counter and raises
    /// neither figure.
    /// </summary>
    [Fact]
    public void Restart_ResetsTheCounters_AndRecentClicksCountOnlyTheLastSecond()
    {
        (BattleFixture battle, GoblinBattleStopWatch watch) = Watch();
        using (battle)
        {
            watch.InitStopWatch(30f, null);
            watch.RegisterAClick();
            battle.Host.RunFrame(1.5f);
            watch.RegisterAClick();
            watch.RegisterACriticalClick();
            watch.AddDropNum();

            Assert.Equal((2, 1, 1, 1), (watch.GetClickTimes(), watch.GetCriticalClickTimes(), watch.GetDropNum(), watch.GetClickTimesInPastOneSecond()));

            // Starting the same clock again must clear the taps, critical taps and drops,
            // otherwise a second battle would report figures from the first.
            watch.InitStopWatch(30f, null);
            Assert.Equal((0, 0, 0), (watch.GetClickTimes(), watch.GetCriticalClickTimes(), watch.GetDropNum()));
        }
    }

    /// <summary>
    /// Minutes and seconds are both padded to two digits. 59.9 stays at 00:59 instead of rounding
    /// up to a minute, and 61 carries over to 01:01.
    /// </summary>
    [Theory]
    [InlineData(30f, "00:30")]
    [InlineData(59.9f, "00:59")]
    [InlineData(61f, "01:01")]
    [InlineData(0f, "00:00")]
    public void TranslateToTime_TruncatesToWholeSeconds(float seconds, string expected) =>
        Assert.Equal(expected, GoblinBattleStopWatch.TranslateToTime(seconds));

    /// <summary>
    /// Setting 1.5 through the property reads back as 1. ApplySliderValue goes to the mask's fill
    /// amount, where 0.25 arrives unchanged.
    /// </summary>
    [Fact]
    public void SliderValue_IsClamped_ButApplySliderValueIsNot()
    {
        (BattleFixture battle, GoblinBattleStopWatch watch) = Watch();
        using (battle)
        {
            watch.SliderValue = 1.5f;
            Assert.Equal(1f, watch.SliderValue);
            watch.ApplySliderValue(0.25f);
            Assert.Equal(0.25f, watch.progressMask!.FillAmount);
        }
    }
}
