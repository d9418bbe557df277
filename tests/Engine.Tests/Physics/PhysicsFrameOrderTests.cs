/*
 * Pins down the order of work inside one EngineHost frame and how routines that wait for a physics
 * step are resumed. OrderProbe and RenderLog append a word to a shared list from each callback,
 * and the test compares the whole list. The second test counts resumptions of a routine instead,
 * first at normal speed and then with time stopped.
 */
using Testing;

namespace Engine.Tests.Physics;

[Collection(StaticsCollection.Name)]
public sealed class PhysicsFrameOrderTests : StaticStateTest
{
    [Fact]
    public void Frame_RunsStart_ThenFixedSteps_ThenUpdate_ThenRendering_ThenEndOfFrameRoutines()
    {
        // The frame is as long as one fixed step, so "fixed" appears exactly once.
        var host = new EngineHost(0.02f);
        var log = new List<string>();
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<RenderLog>().Log = log;
        var probe = new GameObject("Probe").AddComponent<OrderProbe>();
        // The list can be set after AddComponent because Start waits for the first frame.
        probe.Log = log;

        host.RunFrame();

        Assert.Equal(["start", "fixed", "update", "late", "render", "end of frame"], log);
    }

    [Fact]
    public void WaitFixedUpdate_ResumesOncePerPhysicsStep_AndNotWhilePaused()
    {
        var host = new EngineHost(0.05f);
        // Serves only as the owner of the routine here; what it logs is not looked at.
        var owner = new GameObject("Owner").AddComponent<OrderProbe>();
        int resumed = 0;
        owner.StartRoutine(CountSteps());
        host.RunFrames(2);
        // Taken before the pause, so steps made while paused would show up as a difference between
        // the two counts.
        int afterTwoFrames = resumed;
        // With no scaled time passing there are no steps, and the routine stays suspended.
        Time.TimeScale = 0f;
        host.RunFrames(3);

        // Two frames of 0.05 s are five steps of 0.02 s.
        Assert.Equal(5, afterTwoFrames);
        Assert.Equal(5, resumed);

        System.Collections.IEnumerator CountSteps()
        {
            while (true)
            {
                yield return Wait.FixedUpdate;
                resumed++;
            }
        }
    }

    private sealed class OrderProbe : Component
    {
        public List<string> Log { get; set; } = [];

        protected internal override void Start()
        {
            Log.Add("start");
            // Started in Start, the routine reaches its wait early and resumes at the end of the
            // same frame.
            this.StartRoutine(AtEndOfFrame());
        }

        protected internal override void FixedUpdate() => Log.Add("fixed");

        protected internal override void Update() => Log.Add("update");

        protected internal override void LateUpdate() => Log.Add("late");

        private System.Collections.IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Log.Add("end of frame");
        }
    }

    private sealed class RenderLog : Component, IRenderImageHandler
    {
        public List<string> Log { get; set; } = [];

        public void OnRenderImage(RenderTexture source, RenderTexture destination) => Log.Add("render");
    }
}
