/*
 * Injects keys and taps into the static Input and steps a HeadlessHost frame by frame to see when
 * each state appears and goes. Input injected between frames takes effect in the next frame, so
 * every check depends on how many frames have run since.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Input;

[Collection(StaticsCollection.Name)]
public sealed class InputTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void InjectedKey_IsDownForExactlyOneFrame()
    {
        var seen = new List<(bool Down, bool Held, bool Up)>();
        var watcher = new GameObject("w").AddComponent<Watcher>();
        watcher.Seen = seen;

        Engine.Input.PressKey(KeyCode.Escape);
        host.RunFrames(3);

        // One tuple per frame: down and held together, then up alone, then nothing.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void HeldKey_StaysHeldUntilReleased()
    {
        Engine.Input.HoldKey(KeyCode.Space);
        host.RunFrames(3);
        Assert.True(Engine.Input.GetKey(KeyCode.Space));
        // Down belongs to the first of the three frames only, while held lasts.
        Assert.False(Engine.Input.GetKeyDown(KeyCode.Space));

        Engine.Input.ReleaseKey(KeyCode.Space);
        host.RunFrame();
        Assert.True(Engine.Input.GetKeyUp(KeyCode.Space));
        Assert.False(Engine.Input.GetKey(KeyCode.Space));
    }

    [Fact]
    public void Tap_IsSeenInTheNextFrameOnly()
    {
        Engine.Input.Tap(new Vector2(10, 20));
        // The tap is still queued here; a frame must begin before it can be read.
        Assert.Empty(Engine.Input.TapsThisFrame());

        host.RunFrame();
        Assert.Equal([new Vector2(10, 20)], Engine.Input.TapsThisFrame());
        Assert.True(Engine.Input.GetPointerDown());
        // A tap counts as a press without ever leaving the pointer held.
        Assert.False(Engine.Input.IsPointerHeld);

        host.RunFrame();
        Assert.Empty(Engine.Input.TapsThisFrame());
        // The position outlives the tap that set it.
        Assert.Equal(new Vector2(10, 20), Engine.Input.PointerPosition);
    }

    private sealed class Watcher : Component
    {
        public List<(bool, bool, bool)> Seen { get; set; } = [];

        /// <summary>
        /// Samples the keys from inside the frame, where components read them.
        /// </summary>
        protected internal override void Update() =>
            Seen.Add((Engine.Input.GetKeyDown(KeyCode.Escape), Engine.Input.GetKey(KeyCode.Escape), Engine.Input.GetKeyUp(KeyCode.Escape)));
    }
}
