/*
 * Checks the scaled clock, the replaceable device clock and the leases that set the time scale.
 * These are static state, so the class joins the statics collection and derives from
 * StaticStateTest. The frame tests drive an EngineHost by hand and read Time after its frames,
 * while acquiring, changing or disposing a lease acts on Time.TimeScale at once, without a frame.
 * A scene switch joins the two: the frame run after LoadScene zeroes the level clock and releases
 * the leases.
 */
using Testing;

namespace Engine.Tests.Clock;

[Collection(StaticsCollection.Name)]
public sealed class ClockTests : StaticStateTest
{
    [Fact]
    public void TimeSinceLevelLoad_CountsScaledTimeFromTheLastSceneSwitch()
    {
        SceneRegistry.Register("Next", _ => { });
        // A frame steps half a second, so four frames at scale 1 give 4 * 0.5 = 2.
        var host = new EngineHost(0.5f);
        host.RunFrames(4);
        Assert.Equal(2f, Time.TimeSinceLevelLoad);

        SceneManager.LoadScene("Next");
        // The frame that makes the switch leaves the level clock at 0; the next one adds 0.5 * 2 =
        // 1.
        host.RunFrame();
        Assert.Equal(0f, Time.TimeSinceLevelLoad);
        Time.TimeScale = 2f;
        host.RunFrame();
        Assert.Equal(1f, Time.TimeSinceLevelLoad);
    }

    [Fact]
    public void DeviceClock_ReadsTheInjectedSource_AndResetPutsTheSystemBack()
    {
        var fixedTime = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        DeviceClock.Source = new ManualClock(fixedTime);

        Assert.Equal(fixedTime, DeviceClock.UtcNow);
        Assert.Equal(fixedTime.ToUnixTimeMilliseconds(), DeviceClock.UnixMilliseconds);
        EngineState.Reset();
        Assert.Same(TimeProvider.System, DeviceClock.Source);
    }

    [Fact]
    public void Leases_NewestSetsTheScale_AndReleasingTheLastPutsOneBack()
    {
        var replay = TimeScaleOwner.Acquire(2f);
        var roll = TimeScaleOwner.Acquire(99f);
        Assert.Equal(99f, Time.TimeScale);

        // The older lease is still held, so the scale falls back to its 2, not to 1.
        roll.Dispose();
        Assert.Equal(2f, Time.TimeScale);
        replay.Value = 3f;
        Assert.Equal(3f, Time.TimeScale);
        replay.Dispose();
        // A second Dispose must change nothing: the count of leases ends at 0, not below.
        replay.Dispose();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, TimeScaleOwner.ActiveLeases);
    }

    [Fact]
    public void Lease_IsGivenBack_WhenTheModeThrows_OrLeavesEarly()
    {
        Assert.Throws<InvalidOperationException>(() => RunMode(fail: true));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(RunMode(fail: false));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void SceneSwitch_ReleasesEveryLease_ALateDisposeThenChangesNothing()
    {
        SceneRegistry.Register("Next", _ => { });
        var host = new EngineHost();
        var lease = TimeScaleOwner.Acquire(4f);
        host.RunFrame();

        SceneManager.LoadScene("Next");
        host.RunFrame();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(lease.Released);
        var next = TimeScaleOwner.Acquire(1.5f);
        // The switch already released this lease, so its late Dispose must not disturb the 1.5 of
        // the newer one.
        lease.Dispose();
        Assert.Equal(1.5f, Time.TimeScale);
        next.Dispose();
    }

    private static bool RunMode(bool fail)
    {
        // The using gives the lease back on both ways out, the throw and the return.
        using var lease = TimeScaleOwner.Acquire(99f);
        Assert.Equal(99f, Time.TimeScale);
        if (fail)
        {
            throw new InvalidOperationException("roll failed");
        }
        return false;
    }

    private sealed class ManualClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
