/*
 * Checks the soul effects: a spawner that copies a template at intervals, a sphere soul that
 * splits into a swarm and homes in on a target, and a circling swarm that finally removes its
 * target. Each test builds its objects by hand and lets HeadlessHost advance the time, often with
 * frame lengths chosen to fall just short of or beyond a physics step. The souls gather under a
 * static soulParent, and the circling kind also keeps static totals, so the tests rely on the base
 * class for a clean start.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public sealed class SoulSwarmTests : StaticStateTest
{
    private readonly HeadlessHost host;

    public SoulSwarmTests()
    {
        host = new HeadlessHost();
        // A fixed seed gives the souls the same random values on every run.
        EngineRandom.Current = new SeededRandom(3);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Returns an active soul whose soulNum is the size of the whole swarm, itself included.
    /// Without a target it serves the tests that count souls or measure their positions.
    /// </summary>
    private static GameObject SoulTemplate(int soulNum, Transform? target)
    {
        var soul = new GameObject("Soul");
        SoulSphereSingle single = soul.AddComponent<SoulSphereSingle>();
        single.soulNum = soulNum;
        single.target = target;
        single.rand = 0f;
        return soul;
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Spawner_MakesRepeatNumCopiesThenIdles(int repeatNum, int expected)
    {
        GameObject template = SoulTemplate(1, null);
        template.SetActive(false); // authored inactive, as a scene template
        RepeatGenerater spawner = new GameObject("Spawner").AddComponent<RepeatGenerater>();
        spawner.repeatNum = repeatNum;
        spawner.interval = 0.5f;
        spawner.obPrefab = template;

        // Far more time than three intervals of 0.5 s, so a spawner that failed to stop would
        // exceed the expected count.
        host.RunFrames(300);

        Assert.False(template.ActiveSelf);
        // The holder may not exist when no soul was ever made, hence the fallback to 0.
        Assert.Equal(expected, SoulSphereSingle.soulParent?.ChildCount ?? 0);
    }

    // The frame that carries the timer to or past the interval only counts; the copy comes a frame later.
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.3f, 2)]
    [InlineData(0.2f, 3)]
    public void Spawner_MakesItsCopyInTheFrameAfterTheTimerReachesTheInterval(float frame, int framesBefore)
    {
        GameObject template = SoulTemplate(1, null);
        template.SetActive(false);
        RepeatGenerater spawner = new GameObject("Spawner").AddComponent<RepeatGenerater>();
        spawner.repeatNum = 2;
        spawner.interval = 0.5f;
        spawner.obPrefab = template;

        // To reach 0.5 s, frames of 0.25 s need two, frames of 0.3 s need two (0.6) and frames of
        // 0.2 s need three (0.6).
        for (int i = 0; i < framesBefore; i++)
        {
            host.RunFrame(frame);
        }
        Assert.Null(spawner.obClone);
        Assert.True(spawner.t >= spawner.interval);

        host.RunFrame(frame);
        Assert.NotNull(spawner.obClone);
        Assert.Equal(1, spawner.num);
        // The timer restarts from zero and the overshoot is dropped: with 0.3 s frames, the 0.1 s
        // beyond the interval does not count towards the next copy.
        Assert.Equal(0f, spawner.t);
    }

    [Fact]
    public void Split_MakesOneSoulPerPhysicsStep()
    {
        Time.FixedDeltaTime = 0.02f;
        GameObject soul = SoulTemplate(5, null);
        SoulSphereSingle first = soul.GetComponent<SoulSphereSingle>()!;
        // Shorter than one physics step, so the soul gets a frame before Split begins, yet no step
        // is used up.
        host.RunFrame(0.01f);
        first.StartRoutine(first.Split());

        // 0.01 + 0.015 = 0.025 s holds one step of 0.02 s, which adds one soul to the first; 0.005
        // s is left over.
        host.RunFrame(0.015f);
        Assert.Equal(2, SoulSphereSingle.soulParent!.ChildCount);

        // A long frame holds three steps: each makes its soul.
        host.RunFrame(0.06f);
        Assert.Equal(5, SoulSphereSingle.soulParent.ChildCount);
    }

    [Fact]
    public void Soul_MovesOnlyInPhysicsSteps()
    {
        Time.FixedDeltaTime = 0.02f;
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(0, 0, 50);
        GameObject soul = SoulTemplate(1, target);
        host.RunFrame(0.01f);
        Vector3 start = soul.Transform.Position;

        // 0.015 s in total is still short of the first step, so the soul may not move; the next
        // frame brings it to 0.025 s and over the step.
        host.RunFrame(0.005f);
        Assert.Equal(start, soul.Transform.Position);

        host.RunFrame(0.01f);
        Assert.NotEqual(start, soul.Transform.Position);
    }

    [Fact]
    public void Split_GrowsTheSwarmToSoulNumInShellAroundTheCore()
    {
        var core = new GameObject("Core").Transform;
        // The core lies off the origin, so souls spread around the origin by mistake would fall
        // outside the range.
        core.LocalPosition = new Vector3(100, 0, 0);
        GameObject soul = SoulTemplate(5, null);
        SoulSphereSingle first = soul.GetComponent<SoulSphereSingle>()!;
        first.emitCore = core;
        host.RunFrame();
        first.StartRoutine(first.Split());

        host.RunFrames(10);

        Transform holder = SoulSphereSingle.soulParent!;
        Assert.Equal(5, holder.ChildCount);
        for (int i = 0; i < holder.ChildCount; i++)
        {
            float radius = Vector3.Distance(holder.GetChild(i).Position, core.Position);
            // Every soul, the first included, must lie 20 to 30 units from the core; the 1e-3
            // allows for float rounding.
            Assert.InRange(radius, 20f - 1e-3f, 30f + 1e-3f);
        }
    }

    [Fact]
    public void Soul_HomesInOnItsTargetAndIsGoneAfterArriving()
    {
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(0, 0, 50);
        GameObject soul = SoulTemplate(1, target);

        host.RunUntil(() => soul.GetComponent<SoulSphereSingle>()!.stopFlag, 2000);
        SoulSphereSingle single = soul.GetComponent<SoulSphereSingle>()!;

        Assert.True(single.stopFlag);
        Assert.Same(target.GameObject, soul.Parent);
        // This soul has no trail to fade, so one frame after its arrival is enough for it to be
        // gone.
        host.RunFrame();
        Assert.True(soul.IsDestroyed);
    }

    [Fact]
    public void CircleSwarm_GrowsBySoulPerFrameAndTakesTheTargetWithTheLastSoul()
    {
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(5, 0, 0);
        SoulCircleFly first = new GameObject("Soul").AddComponent<SoulCircleFly>();
        first.soulNum = 4;
        first.rand = 0f;
        first.target = target;

        host.RunFrame();
        Assert.Equal(2, SoulCircleFly.soulParent!.ChildCount);
        host.RunFrames(2);
        // All four souls are still flying, but just three were emitted: the first was placed by
        // the test and is not counted in totalEmitNum.
        Assert.Equal(4, SoulCircleFly.totalLeftNum);
        Assert.Equal(3, SoulCircleFly.totalEmitNum);

        // The target has to survive the earlier arrivals, so its end is checked together with a
        // left-over count of zero.
        host.RunUntil(() => target.IsDestroyed, 3000);
        Assert.True(target.IsDestroyed);
        Assert.Equal(0, SoulCircleFly.totalLeftNum);
    }

    // The soul fades with its trail, and a soul with a physics body is flown by it and leaves it on arrival.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Soul_LastsItsTrailsFadeTimeAfterArriving(bool withBody)
    {
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(0, 0, 50);
        GameObject soul = SoulTemplate(1, target);
        soul.AddComponent<TrailRenderer>().Time = 0.5f;
        if (withBody)
        {
            // Without gravity, the body's flight is not bent by a fall.
            soul.AddComponent<Rigidbody>().UseGravity = false;
        }
        SoulSphereSingle single = soul.GetComponent<SoulSphereSingle>()!;

        host.RunUntil(() => single.stopFlag, 3000);
        Assert.True(single.stopFlag);
        Assert.Equal(0.5f, single.trailTime);
        // At 0.1 s the 0.5 s trail is still fading, so the soul must remain, but its body must
        // already be off. The ten frames below bring the total to 0.6 s, past the fade.
        host.RunFrame(0.1f);
        Assert.False(soul.IsDestroyed);
        Assert.Null(soul.GetComponent<Rigidbody>());

        for (int i = 0; i < 10; i++)
        {
            host.RunFrame(0.05f);
        }
        Assert.True(soul.IsDestroyed);
    }
}
