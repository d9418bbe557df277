/*
 * Tests the rigid body solver: coming to rest, sleeping and waking, gravity, ignored layers, and
 * the link between scaled time and the number of steps. Tests of pure motion call
 * PhysicsScenes.Steps, which advances physics without frames; those about timing or repeatability
 * run an EngineHost and record each step with StepTracer. Resting heights are given as ranges,
 * because a body may settle slightly into or above the surface.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Physics;

[Collection(StaticsCollection.Name)]
public sealed class SimulationTests : StaticStateTest
{
    [Fact]
    public void FallingBox_ComesToRestOnTheFloor_FlatOnAFace_AndSleeps()
    {
        PhysicsScenes.Floor();
        var die = PhysicsScenes.Die(new Vector3(0f, 3f, 0f), Quaternion.CreateFromYawPitchRoll(0.4f, 0.7f, 0.2f));
        die.AngularVelocity = new Vector3(2f, 1f, -3f);

        // 600 steps of 0.02 s are 12 seconds.
        PhysicsScenes.Steps(600);

        Assert.True(die.IsSleeping);
        Assert.Equal(Vector3.Zero, die.Velocity);
        var y = die.Transform.Position.Y;
        // The die has edge 1, so lying flat its centre is about 0.5 above the floor.
        Assert.InRange(y, 0.45f, 0.52f);
        // Resting on a face: one of the die's axes points straight up or down.
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(die.Transform.Rotation));
        // Balanced on an edge, the largest component would be only about 0.71.
        Assert.True(MathF.Max(MathF.Abs(up.X), MathF.Max(MathF.Abs(up.Y), MathF.Abs(up.Z))) > 0.99f, $"up in die space {up}");
    }

    [Fact]
    public void SameThrow_TwiceFromAResetWorld_EndsBitForBitEqual_AtAnyTimeScale()
    {
        var first = Throw(frameSeconds: 1f / 30f, timeScale: 99f);
        // The runs differ in frame length and in scale: a frame of the first covers 3.3 s of
        // scaled time, one of the second about 0.067 s.
        var second = Throw(frameSeconds: 1f / 60f, timeScale: 4f);

        Assert.Equal(first.Trace, second.Trace);
        Assert.Equal(first.Position, second.Position);
        Assert.Equal(first.Rotation, second.Rotation);
    }

    private static (Vector3 Position, Quaternion Rotation, List<Vector3> Trace) Throw(float frameSeconds, float timeScale)
    {
        // Both throws need an identical starting world, so everything static is reset first.
        GameState.ResetAll();
        var host = new EngineHost(frameSeconds);
        PhysicsScenes.Floor();
        var die = PhysicsScenes.Die(new Vector3(0f, 2f, 0f), Quaternion.CreateFromYawPitchRoll(1.1f, 0.3f, 2.0f));
        var tracer = die.GameObject.AddComponent<StepTracer>();
        Time.TimeScale = timeScale;
        // A frame of zero seconds adds no scaled time, so the push and spin below are in place
        // before the first step.
        host.RunFrame(0f);
        die.AddForce(new Vector3(1.5f, 0.5f, -2f), ForceMode.Impulse);
        die.AngularVelocity = new Vector3(200f, 40f, 310f);
        // Long enough in steps for both runs, cut to the same number of steps.
        while (tracer.Trace.Count < 400)
        {
            // A frame at scale 99 is worth 165 steps and one at scale 4 about three, so the runs
            // pass 400 by different amounts.
            host.RunFrame();
        }
        var trace = tracer.Trace.GetRange(0, 400);
        // Position and rotation come from recorded step 399, not from the live transform, which
        // may be further along by now.
        return (trace[^1], tracer.Rotations[399], trace);
    }

    [Fact]
    public void StepCount_FollowsScaledTime_NotFrames()
    {
        var host = new EngineHost(1f / 30f);
        var body = PhysicsScenes.Die(Vector3.Zero, Quaternion.Identity);
        var tracer = body.GameObject.AddComponent<StepTracer>();
        host.RunFrame(0f);

        // 30 frames of 1/30 s are one second, or 50 steps. The same 30 frames give none at scale 0
        // and 200 at scale 4.
        host.RunFrames(30);
        int atScaleOne = tracer.Trace.Count;
        Time.TimeScale = 0f;
        host.RunFrames(30);
        int paused = tracer.Trace.Count - atScaleOne;
        Time.TimeScale = 4f;
        host.RunFrames(30);
        int fast = tracer.Trace.Count - atScaleOne - paused;

        Assert.Equal(50, atScaleOne);
        Assert.Equal(0, paused);
        Assert.Equal(200, fast);
    }

    [Fact]
    public void Gravity_Impulse_AndKinematic_MoveBodiesAsTold()
    {
        var falling = PhysicsScenes.Die(new Vector3(0f, 10f, 0f), Quaternion.Identity);
        var kinematic = PhysicsScenes.Die(new Vector3(5f, 10f, 0f), Quaternion.Identity);
        kinematic.IsKinematic = true;
        var floating = PhysicsScenes.Die(new Vector3(-5f, 10f, 0f), Quaternion.Identity);
        floating.UseGravity = false;
        // An impulse of 2 gives this body a speed of 2, which carries it from x = -5 to -3 in one
        // second.
        floating.AddForce(new Vector3(2f, 0f, 0f), ForceMode.Impulse);

        PhysicsScenes.Steps(50);

        // One second of semi-implicit steps: v = g t, y drops by g t (t + dt) / 2.
        Assert.Equal(-9.81f, falling.Velocity.Y, 3);
        // That is 10 - 5.003, so about 4.997.
        Assert.Equal(10f - (9.81f * 1.02f / 2f), falling.Transform.Position.Y, 2);
        Assert.Equal(new Vector3(5f, 10f, 0f), kinematic.Transform.Position);
        Assert.Equal(-3f, floating.Transform.Position.X, 3);
        Assert.Equal(10f, floating.Transform.Position.Y);
    }

    [Fact]
    public void IgnoredLayers_PassThrough_OtherLayersCollide()
    {
        PhysicsScenes.Floor(layer: 9);
        var ghost = PhysicsScenes.Die(new Vector3(0f, 1f, 0f), Quaternion.Identity);
        ghost.GameObject.Layer = 8;
        var solid = PhysicsScenes.Die(new Vector3(3f, 1f, 0f), Quaternion.Identity);
        // Only the pair 8 and 9 is switched off; the solid die stays on layer 0 and still lands.
        Engine.Physics.IgnoreLayerCollision(8, 9);

        PhysicsScenes.Steps(60);

        // The floor is 1 thick with its top at 0, so below -1 the centre has passed right through
        // it.
        Assert.True(ghost.Transform.Position.Y < -1f);
        Assert.InRange(solid.Transform.Position.Y, 0.45f, 0.52f);
    }

    [Fact]
    public void SleepingBody_MovedByCode_WakesAndFallsAgain()
    {
        PhysicsScenes.Floor();
        // Starts exactly touching the floor, so it can fall asleep within 60 steps.
        var die = PhysicsScenes.Die(new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        PhysicsScenes.Steps(60);
        Assert.True(die.IsSleeping);

        // Only the transform is written, with no call to wake the body; the simulation has to
        // notice the move itself.
        die.Transform.Position = new Vector3(0f, 3f, 0f);
        PhysicsScenes.Steps(10);

        Assert.False(die.IsSleeping);
        Assert.True(die.Transform.Position.Y < 3f);
    }

    [Fact]
    public void Ball_RollsOffNothing_AndRestsOnAPlane()
    {
        PhysicsScenes.Static<PlaneCollider>("Ground", Vector3.Zero);
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(0f, 2f, 0f);
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        var body = ball.AddComponent<Rigidbody>();

        PhysicsScenes.Steps(300);

        // With radius 0.5 the centre rests about 0.5 above the plane.
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.51f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void LyingCapsule_RestsOnItsSide_OnABox()
    {
        PhysicsScenes.Floor();
        var rod = new GameObject("Rod");
        rod.Transform.Position = new Vector3(0f, 2f, 0f);
        var capsule = rod.AddComponent<CapsuleCollider>();
        // Direction 0 lays the capsule along x, so it rests on its side with the centre one
        // radius, 0.5, above the floor. Standing upright it would be higher.
        capsule.Direction = 0;
        var body = rod.AddComponent<Rigidbody>();

        PhysicsScenes.Steps(400);

        Assert.InRange(rod.Transform.Position.Y, 0.45f, 0.51f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void FixedUpdate_RunsOncePerStep_WithTheStepAsFrameTime()
    {
        var host = new EngineHost(0.05f);
        var tracer = new GameObject("Tracer").AddComponent<StepTracer>();
        host.RunFrames(2);

        // 0.05 s gives two steps and leaves 0.01; the next frame makes 0.06, three more.
        Assert.Equal(5, tracer.Trace.Count);
        Assert.All(tracer.DeltaTimes, dt => Assert.Equal(Time.DefaultFixedDeltaTime, dt));
        // Inside FixedUpdate the delta was the step length; after the frame it is the frame length
        // again.
        Assert.Equal(0.05f, Time.DeltaTime);
    }

    /// <summary>
    /// The three lists grow together, one entry per step, so the same index in each belongs to the
    /// same step. Throw relies on this when it pairs a position with a rotation.
    /// </summary>
    private sealed class StepTracer : Component
    {
        public List<Vector3> Trace { get; } = [];

        public List<Quaternion> Rotations { get; } = [];

        public List<float> DeltaTimes { get; } = [];

        protected internal override void FixedUpdate()
        {
            Trace.Add(Transform.Position);
            Rotations.Add(Transform.Rotation);
            DeltaTimes.Add(Time.DeltaTime);
        }
    }
}
