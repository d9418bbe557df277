/*
 * Checks when routines start, resume and stop. The host advances 0.1 s a frame, so a wait can be
 * counted in frames, and the routines write to a shared log whose order the tests compare. Most
 * routines are started on a single owner component, because a routine lives only as long as its
 * owner is active. WaitThenLog and Repeat are the building blocks: both yield first and log only
 * after they resume.
 */
using System.Collections;
using Testing;

namespace Engine.Tests.Routines;

[Collection(StaticsCollection.Name)]
public sealed class RoutineTests : StaticStateTest
{
    private readonly HeadlessHost host = new(0.1f);
    private readonly List<string> log = [];
    private readonly Component owner;

    // Built here, not in a field initialiser: those run before the base class resets the statics.
    public RoutineTests() => owner = new GameObject("owner").AddComponent<Empty>();

    [Theory]
    [InlineData(1f, false, 10, true)] // ten steps of 0.1 s make the second despite float rounding
    [InlineData(1f, false, 9, false)]
    [InlineData(0f, false, 50, false)] // time scale 0 stops scaled waits...
    [InlineData(0f, true, 10, true)] // ...but not real-time ones
    [InlineData(0.5f, false, 19, false)]
    [InlineData(0.5f, false, 20, true)]
    [InlineData(0.5f, true, 10, true)]
    public void WaitOneSecond_ResumesAfterScaledOrRealTime(float timeScale, bool realTime, int frames, bool resumed)
    {
        // At scale 0.5 a frame adds 0.05 s of scaled time, so one second takes 20 frames, while a
        // real-time wait still takes 10.
        Time.TimeScale = timeScale;
        owner.StartRoutine(WaitThenLog(realTime ? Wait.RealSeconds(1f) : Wait.Seconds(1f)));

        host.RunFrames(frames);

        Assert.Equal(resumed, log.Contains("done"));
    }

    [Fact]
    public void Wait_WithOneHugeFrame_ResumesOnce()
    {
        owner.StartRoutine(Repeat(() => Wait.Seconds(0.5f), 3));

        // Ten seconds would cover all three waits, but the next wait begins only when the routine
        // resumes, so one frame gives one tick.
        host.RunFrame(10f);

        Assert.Equal(["tick"], log);
    }

    [Fact]
    public void Routine_RunsToFirstYieldAtOnce_AndNullResumesNextFrame()
    {
        // Repeat logs after its yield, so an empty log right after the start shows that it stopped
        // at the first yield. Three frames later it has ended, and further frames add nothing.
        owner.StartRoutine(Repeat(() => null, 3));
        Assert.Empty(log);

        host.RunFrame();
        Assert.Single(log);
        host.RunFrames(5);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void WaitUntil_ResumesInTheFirstFrameTheConditionHolds()
    {
        var open = false;
        // The lambda captures the variable itself, so the change to open below is seen when the
        // condition is next asked.
        owner.StartRoutine(WaitThenLog(Wait.Until(() => open)));
        host.RunFrames(3);
        Assert.Empty(log);

        open = true;
        host.RunFrame();

        Assert.Equal(["done"], log);
    }

    [Fact]
    public void EndOfFrame_ResumesAfterRoutinesAndPollersOfTheSameFrame()
    {
        var poller = new LogPoller(log);
        EngineHost.RegisterPoller(poller);
        // Started inside the frame, the routine reaches its wait before the pollers run and must
        // still resume in that same frame, after them.
        host.RunOnNextFrame(() => owner.StartRoutine(WaitThenLog(Wait.EndOfFrame)));

        Assert.Equal(["poll", "done"], log);
    }

    [Fact]
    public void NestedRoutines_RunInline_AndYieldedRoutineIsAwaited()
    {
        // Inner is yielded as a plain enumerator and runs as part of Outer. Other is started as a
        // routine of its own, and yielding its handle makes Outer wait for its end. The limit of
        // 20 frames leaves ample room for one null yield and 0.3 s.
        owner.StartRoutine(Outer());
        host.RunUntil(() => log.Contains("outer end"), 20);

        Assert.Equal(["outer start", "inner 1", "inner 2", "other done", "outer end"], log);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("stop all")]
    public void Routines_StopWithTheirOwner(string how)
    {
        // A hundred rounds cannot finish in the four frames run here, so a routine that is no
        // longer running was stopped, not completed.
        var routine = owner.StartRoutine(Repeat(() => null, 100));
        host.RunFrame();

        switch (how)
        {
            case "destroy": GameObject.Destroy(owner.GameObject); break;
            case "deactivate": owner.GameObject.SetActive(false); break;
            default: owner.StopAllRoutines(); break;
        }
        host.RunFrames(3);

        Assert.False(routine.IsRunning);
        Assert.True(log.Count <= 2);
    }

    [Fact]
    public void StartRoutine_OnInactiveObject_LogsAndDoesNotRun()
    {
        owner.GameObject.SetActive(false);
        using var capture = Log.Capture();

        // The caller still gets a routine object back, one that is not running, and the error goes
        // to the log instead of being thrown.
        var routine = owner.StartRoutine(WaitThenLog(null));

        Assert.False(routine.IsRunning);
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Error);
        host.RunFrames(2);
        Assert.Empty(log);
    }

    [Fact]
    public void Invoke_CallsNamedOperationAfterDelay()
    {
        var target = new GameObject("t").AddComponent<Named>();
        // A delay of 0.3 s is three frames: nothing after two, one call in the third and no repeat
        // afterwards. The method is found by its name, which nameof keeps in step with the code.
        target.Invoke(nameof(Named.Ping), 0.3f);

        host.RunFrames(2);
        Assert.Equal(0, target.Pings);
        host.RunFrame();
        Assert.Equal(1, target.Pings);
        host.RunFrames(5);
        Assert.Equal(1, target.Pings);
    }

    private IEnumerator WaitThenLog(object? wait)
    {
        yield return wait;
        log.Add("done");
    }

    /// <summary>
    /// The wait is made anew in each round, since wait() is called inside the loop.
    /// </summary>
    private IEnumerator Repeat(Func<object?> wait, int times)
    {
        for (var i = 0; i < times; i++)
        {
            yield return wait();
            log.Add("tick");
        }
    }

    private IEnumerator Outer()
    {
        log.Add("outer start");
        yield return Inner();
        var other = owner.StartRoutine(Other());
        yield return other;
        log.Add("outer end");
    }

    private IEnumerator Inner()
    {
        log.Add("inner 1");
        yield return null;
        log.Add("inner 2");
    }

    private IEnumerator Other()
    {
        yield return Wait.Seconds(0.3f);
        log.Add("other done");
    }

    private sealed class Empty : Component;

    private sealed class Named : Component
    {
        public int Pings { get; private set; }

        public void Ping() => Pings++;
    }

    /// <summary>
    /// Writes to the same list as the routines, so that their order within a frame can be read off.
    /// </summary>
    private sealed class LogPoller(List<string> log) : IFramePoller
    {
        public void Poll() => log.Add("poll");
    }
}
