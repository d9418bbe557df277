/*
 * Pins the order of work within a frame and the rules for when a component wakes, starts and
 * updates. Many tests attach a Recorder, whose callbacks add their names to the calls list, then
 * run frames on the host and compare the list. The private components at the end each provoke one
 * case, such as switching another object off, spawning a child or throwing. Other tests cover
 * errors leaving a frame, the frame limit, posting from another thread, the realtime loop and
 * scaled time.
 */
using Testing;

namespace Engine.Tests.Core;

[Collection(StaticsCollection.Name)]
public sealed class FrameOrderTests : StaticStateTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the host and the list start fresh.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Frame_RunsPostedStartsUpdatesLatesRoutinesPollersThenEndOfFrame()
    {
        var a = Recorder.On("a", calls);
        Recorder.On("b", calls);
        a.StartRoutine(Steps());
        EngineHost.RegisterPoller(new Poller(calls));
        EngineHost.Post(() => calls.Add("posted"));
        // Awake and OnEnable ran when the recorders were added; clearing drops them, so the list
        // holds the frame's own calls alone.
        calls.Clear();

        host.RunFrame();

        Assert.Equal(
            ["posted", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate", "routine", "poll", "end of frame"],
            calls);
    }

    [Fact]
    public void Start_RunsOnceBeforeFirstUpdate_AndWaitsWhileDisabled()
    {
        var r = Recorder.On("a", calls);
        r.Enabled = false;
        host.RunFrame();
        Assert.DoesNotContain("a.Start", calls);

        r.Enabled = true;
        host.RunFrames(2);

        // OnDisable and the first OnEnable come from before any frame. The two frames after
        // enabling give one Start and two rounds of Update and LateUpdate.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"], calls);
    }

    [Fact]
    public void Start_OfAComponentSwitchedOffByAnEarlierStart_RunsWhenItIsOnAgain()
    {
        // The hider is made first, so its Start runs first and switches the other object off while
        // that one's Start is still due in the same frame.
        var hider = new GameObject("hider").AddComponent<Hider>();
        var later = Recorder.On("later", calls);
        hider.Target = later.GameObject;
        host.RunFrame();
        Assert.DoesNotContain("later.Start", calls);

        later.GameObject.SetActive(true);
        host.RunFrame();

        // Skips the earlier wake and enable calls, then checks that Start comes directly before
        // the first Update.
        Assert.Equal(["later.Start", "later.Update"], calls.SkipWhile(c => c != "later.Start").Take(2));
    }

    [Fact]
    public void Awake_WaitsUntilObjectFirstActive_AndActivityChangesReachChildren()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        // Under an inactive parent the new component is not active either, so not even Awake runs
        // yet.
        Recorder.On("c", calls, parent);
        Assert.Empty(calls);

        parent.SetActive(true);
        parent.SetActive(false);

        Assert.Equal(["c.Awake", "c.OnEnable", "c.OnDisable"], calls);
    }

    [Fact]
    public void ComponentAddedDuringUpdate_StartsNextFrame()
    {
        var go = new GameObject("spawner");
        var spawner = go.AddComponent<Spawner>();
        spawner.Calls = calls;
        // The child is added in the middle of Update. It wakes at once, but the starts of this
        // frame are over, so its Start, Update and LateUpdate wait for the next one.
        host.RunFrame();
        Assert.Equal(["child.Awake", "child.OnEnable"], calls);

        host.RunFrame();

        Assert.Equal(["child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate"], calls);
    }

    [Fact]
    public void ExceptionInUpdate_SurfacesFromRunFrame_AfterTheRestOfTheFrame()
    {
        new GameObject("bad").AddComponent<Thrower>();
        Recorder.On("good", calls);
        using var log = Log.Capture();

        // The error comes out wrapped in a FrameException once the frame is done: the good
        // component, added after the bad one, still reaches LateUpdate.
        var ex = Assert.Throws<FrameException>(() => host.RunFrame());

        Assert.IsType<InvalidOperationException>(ex.InnerException);
        Assert.Contains("good.LateUpdate", calls);
    }

    [Fact]
    public void ExceptionInUpdate_NotRethrown_IsLogged_AndHeardWithItsFrame()
    {
        new GameObject("bad").AddComponent<Thrower>();
        var heard = new List<(int Frame, Exception Error)>();
        // Without the rethrow the host goes on to the next frame, so the thrower fails in frames 1
        // and 2, each failure heard once and logged once.
        host.Host.RethrowErrors = false;
        host.Host.FrameFailed = (frame, error) => heard.Add((frame, error));
        using var log = Log.Capture();

        host.RunFrames(2);

        Assert.Equal([1, 2], heard.Select(h => h.Frame));
        Assert.All(heard, h => Assert.IsType<InvalidOperationException>(h.Error));
        Assert.Equal(2, log.Lines(LogLevel.Error).Count(l => l.StartsWith("Frame ", StringComparison.Ordinal)));
    }

    [Fact]
    public void RunUntil_ReturnsFramesRun_AndFailsClearlyAtTheLimit()
    {
        Assert.Equal(3, host.RunUntil(() => Time.FrameCount == 3, 10));

        var ex = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, 5));

        Assert.Contains("5 frames", ex.Message);
        // Three frames from the first call and five from the one that gave up: 3 + 5 = 8.
        Assert.Equal(8, Time.FrameCount);
    }

    [Fact]
    public void Post_FromAnotherThread_RunsOnTheMainThreadInTheNextFrame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var poster = new Thread(() => host.Post(() => ranOn = Environment.CurrentManagedThreadId));
        poster.Start();
        poster.Join();
        // Join has returned, so the post is already made; null shows it was queued and not run on
        // the posting thread.
        Assert.Null(ranOn);

        host.RunFrame();

        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void RunRealtime_RunsFramesUntilStopped()
    {
        var frames = host.Host.RunRealtime(1000, () => Time.FrameCount == 3);

        Assert.Equal(3, frames);
        // The real step depends on the machine, so its range is checked and not a value.
        Assert.InRange(Time.UnscaledDeltaTime, 0f, EngineHost.MaxRealtimeStep);
    }

    [Fact]
    public void Time_AdvancesByStepTimesScale_RealtimeIgnoresScale()
    {
        Time.TimeScale = 0.5f;
        host.RunFrames(4);

        Assert.Equal(4, Time.FrameCount);
        Assert.Equal(host.Step * 0.5f, Time.DeltaTime, 6);
        Assert.Equal(host.Step, Time.UnscaledDeltaTime, 6);
        // Four frames at scale 0.5 make two steps of scaled time but four of real time. The sums
        // are compared to 5 places and the single steps to 6, as float error adds up.
        Assert.Equal(4 * host.Step * 0.5f, Time.ScaledTime, 5);
        Assert.Equal(4 * host.Step, Time.RealtimeSinceStartup, 5);
    }

    private System.Collections.IEnumerator Steps()
    {
        // The routine reaches this yield before the frame's routine step, so "routine" and "end of
        // frame" both land in the one frame that is run.
        yield return null;
        calls.Add("routine");
        yield return Wait.EndOfFrame;
        calls.Add("end of frame");
    }

    private sealed class Poller(List<string> calls) : IFramePoller
    {
        public void Poll() => calls.Add("poll");
    }

    private sealed class Hider : Component
    {
        public GameObject? Target { get; set; }

        protected internal override void Start() => Target?.SetActive(false);
    }

    private sealed class Spawner : Component
    {
        public List<string> Calls { get; set; } = [];

        protected internal override void Update()
        {
            // Update runs again in the second frame; without this check another child would add
            // its calls to the list.
            if (GameObject.ChildCount == 0)
            {
                Recorder.On("child", Calls, GameObject);
            }
        }
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
