/*
 * Checks the enter and exit events of trigger colliders: once per overlap, to both objects, also
 * when a collider is switched off or a handler throws. Each test puts a trigger zone at the origin
 * and a second object with a rigid body near or in it, then runs frames of an EngineHost.
 * TriggerLog collects the events as text on either side, so order and count are compared together.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Physics;

[Collection(StaticsCollection.Name)]
public sealed class TriggerTests : StaticStateTest
{
    [Fact]
    public void BodyFallingThroughATrigger_EntersOnce_ThenExits_BothSidesHearIt()
    {
        var host = new EngineHost(1f / 30f);
        var zone = new GameObject("Zone");
        var zoneBox = zone.AddComponent<BoxCollider>();
        zoneBox.Size = new Vector3(4f, 1f, 4f);
        zoneBox.IsTrigger = true;
        var zoneLog = zone.AddComponent<TriggerLog>();
        var ball = new GameObject("Ball");
        // The zone reaches from y = -0.5 to 0.5, so a ball of radius 0.25 at 3 starts clear of it
        // and must enter by falling.
        ball.Transform.Position = new Vector3(0f, 3f, 0f);
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        ball.AddComponent<Rigidbody>();
        var ballLog = ball.AddComponent<TriggerLog>();

        // Stops at the zone's second event; 120 frames, four seconds, bound the wait if none
        // comes.
        host.RunUntil(() => zoneLog.Events.Count == 2, 120);

        Assert.Equal(["enter Ball", "exit Ball"], zoneLog.Events);
        Assert.Equal(["enter Zone", "exit Zone"], ballLog.Events);
    }

    [Fact]
    public void DisablingAColliderInside_EndsTheOverlap_WithAnExit()
    {
        var host = new EngineHost(1f / 30f);
        var zone = new GameObject("Zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var zoneLog = zone.AddComponent<TriggerLog>();
        var box = new GameObject("Crate");
        var crateCollider = box.AddComponent<BoxCollider>();
        // Without gravity the crate stays at the origin, inside the zone, so only disabling its
        // collider can end the overlap.
        box.AddComponent<Rigidbody>().UseGravity = false;

        // The enter has to be delivered first, or there would be no overlap to end.
        host.RunFrames(2);
        crateCollider.Enabled = false;
        host.RunFrames(2);

        Assert.Equal(["enter Crate", "exit Crate"], zoneLog.Events);
    }

    [Fact]
    public void ThrowingHandler_IsReported_AndTheOtherSideStillHearsIt()
    {
        var host = new EngineHost(1f / 30f);
        var zone = new GameObject("Zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        zone.AddComponent<ThrowingHandler>();
        var body = new GameObject("Body");
        body.AddComponent<BoxCollider>();
        body.AddComponent<Rigidbody>().UseGravity = false;
        var log = body.AddComponent<TriggerLog>();

        // The handler's InvalidOperationException does not come out as itself: the host raises a
        // FrameException from RunFrames.
        Assert.Throws<FrameException>(() => host.RunFrames(2));
        // The fault on the zone's side must not cost the body its own event.
        Assert.Equal(["enter Zone"], log.Events);
    }

    private sealed class TriggerLog : Component, ITriggerEnterHandler, ITriggerExitHandler
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Records the name of the other side, so the zone's log names the ball and the ball's log
        /// names the zone.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);
    }

    private sealed class ThrowingHandler : Component, ITriggerEnterHandler
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("handler fault");
    }
}
