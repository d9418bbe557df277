/*
 * Checks the order of the hooks within a frame and the way an exception leaves it. Work posted to
 * the host runs first, then Start, Update and LateUpdate; the second frame repeats only the last
 * two.
 */
using Testing;

namespace Engine.Tests.Scene;

[Collection(StaticsCollection.Name)]
public sealed class FrameOrderTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Hooks_RunInFrameOrder_StartOnlyOnce()
    {
        var calls = new List<string>();
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        // The list is swapped after AddComponent but before the first frame, in time for Start,
        // which waits for that frame.
        probe.Calls = calls;
        EngineHost.Post(() => calls.Add("posted"));

        host.RunFrames(2);

        Assert.Equal(["posted", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], calls);
    }

    [Fact]
    public void ExceptionInUpdate_SurfacesFromRunFrame()
    {
        new GameObject("a").AddComponent<Thrower>();
        // The host wraps the error in a FrameException and does not swallow it, so a test fails
        // where a component does.
        var ex = Assert.Throws<FrameException>(() => host.RunFrame());
        Assert.IsType<InvalidOperationException>(ex.InnerException);
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; set; } = [];

        protected internal override void Start() => Calls.Add("Start");

        protected internal override void Update() => Calls.Add("Update");

        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
