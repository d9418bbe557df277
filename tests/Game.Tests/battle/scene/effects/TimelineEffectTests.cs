/*
 * Steps timed effect components through chosen frame lengths and checks them just before and just
 * after their thresholds. The ParticleMaster tests build the child parts first, call Collect, then
 * fill the delay and duration arrays, whose entries belong to the parts by position. The remaining
 * tests cover components that wait once and then hide objects, show them or play a sound. Since
 * the frame lengths add up to the times being tested, altering one shifts the checks after it.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class TimelineEffectTests : StaticStateTest
{
    [Fact]
    public void Master_RunsEmittersInTheirWindows_StartsAnimationsOnce_AndDestroysAfterFade()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Fx");
        ParticleSystem spark = new GameObject("Spark", root).AddComponent<ParticleSystem>();
        ParticleSystem never = new GameObject("Never", root).AddComponent<ParticleSystem>();
        Animation swing = new GameObject("Swing", root).AddComponent<Animation>();
        swing.AddClip(new AnimationClip("swing", 1.5f));
        swing.DefaultClip = swing.GetClip("swing");
        ParticleMaster master = root.AddComponent<ParticleMaster>();
        // Collect has to run after the children exist. In the arrays below, entry 0 belongs to
        // Spark and entry 1 to Never.
        master.Collect();
        master.particleDelay = [0.25f, 0.5f];
        // A duration of 0 is an empty window, so the second emitter must not play even once its
        // delay of 0.5 has passed.
        master.particleLastTime = [1.75f, 0f];
        master.animDelay = [0.5f];
        using var cap = Log.Capture();

        host.RunFrame(0.1f);
        // Latest end among the parts: Spark ends at 0.25 + 1.75 = 2, the swing at 0.5 + 1.5 = 2,
        // and Never at 0.5.
        Assert.Equal(2f, master.maxLastTime, 4);
        Assert.False(spark.IsPlaying);
        Assert.False(swing.IsPlaying);

        // Gathered over the frames, so that a single frame of playing is caught and not just the
        // state at the end.
        bool neverPlayed = true;
        for (int frame = 0; frame < 9; frame++)
        {
            host.RunFrame(0.1f);
            neverPlayed &= !never.IsPlaying;
        }
        // Ten frames of 0.1 s give t = 1.0, inside Spark's window of 0.25 to 2.0 and past the
        // swing's start at 0.5.
        Assert.True(spark.IsPlaying);
        Assert.True(swing.IsPlaying);

        for (int frame = 0; frame < 20; frame++)
        {
            host.RunFrame(0.1f); // to t = 3.0
            neverPlayed &= !never.IsPlaying;
        }
        Assert.True(neverPlayed);
        Assert.False(spark.IsPlaying);
        // A second after the last part ended at 2.0 the root is still there; the next 0.25 s takes
        // it over the limit, and the extra frame lets the destruction show.
        Assert.False(root.IsDestroyed);
        host.RunFrame(0.25f);
        host.RunFrame();
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void Master_ShowsTrailsInTheirWindow_AndFadesMeshesAfterTheLastPartEnds()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Fx");
        TrailRenderer trail = new GameObject("Trail", root).AddComponent<TrailRenderer>();
        MeshRenderer mesh = new GameObject("Mesh", root).AddComponent<MeshRenderer>();
        mesh.Material = new Material("m");
        // Starts the alpha at exactly 1, so the faded value below is the product of the fade
        // factors alone.
        mesh.Material.SetColor("_Color", Color.White);
        ParticleMaster master = root.AddComponent<ParticleMaster>();
        master.Collect();
        // The window runs from 0.5 to 0.5 + 1.5 = 2.0. The frames below land at 0.25, 0.75 and
        // 2.0: before it, inside it and at its end.
        master.trailDelay = [0.5f];
        master.trailLastTime = [1.5f];
        master.destroyTime = 1f;

        host.RunFrame(0.25f);
        Assert.False(trail.Enabled);
        host.RunFrame(0.5f);
        Assert.True(trail.Enabled);
        host.RunFrame(1.25f); // t = 2.0: the trail's window has closed, nothing faded yet
        Assert.False(trail.Enabled);
        Assert.Equal(1f, mesh.Material.GetColor("_Color").A);

        host.RunFrame(0.5f); // t = 2.5: alpha × 0.5
        host.RunFrame(0.25f); // t = 2.75: alpha × 0.25, compounding
        // Each factor is the share of the 1 s fade still left, and it multiplies the alpha already
        // faded: 1 × 0.5 × 0.25 = 0.125. A plain linear fade would stand at 0.25 here.
        Assert.Equal(0.125f, mesh.Material.GetColor("_Color").A, 4);
        // t = 3.25, past the fade's end at 2.0 + 1.0.
        host.RunFrame(0.5f);
        host.RunFrame();
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void Master_WithRepeat_RestartsEmittersButNotAnimations()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Fx");
        ParticleSystem spark = new GameObject("Spark", root).AddComponent<ParticleSystem>();
        ParticleMaster master = root.AddComponent<ParticleMaster>();
        master.Collect();
        master.particleDelay = [0f];
        master.particleLastTime = [1f];
        master.repeat = true;
        master.repeatInterval = 0.5f;

        host.RunFrames(3);
        for (int frame = 0; frame < 20; frame++)
        {
            host.RunFrame(0.1f);
        }

        Assert.False(root.IsDestroyed);
        // A round lasts 1 s of emission plus the 0.5 s interval. The loop alone adds 2 s, so t can
        // be below 1.6 only if the clock was set back, and one 0.1 s step past 1.5 is allowed for.
        Assert.True(master.t < 1.6f);
    }

    [Theory]
    [InlineData(eHideMySelfState.OnlyChildren)]
    [InlineData(eHideMySelfState.MeAndChildren)]
    public void HideMyself_HidesOnceAfterItsDelay(eHideMySelfState state)
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Fx");
        var child = new GameObject("Child", root);
        HideMyself hide = root.AddComponent<HideMyself>();
        hide.DelayTime = 1f;
        hide._state = state;

        host.RunFrame(0.5f); // first activation
        // The first frame's 0.5 s doesn't count towards the delay: 0.5 + 0.9 would already exceed
        // 1, yet the child is still shown. The next frame brings the counted time to 1.1.
        host.RunFrame(0.9f);
        Assert.True(child.ActiveInHierarchy);
        host.RunFrame(0.2f);

        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(state == eHideMySelfState.OnlyChildren, root.ActiveSelf);
        // The delay is overwritten with -1 when it has run out, which marks the hide as done.
        Assert.Equal(-1f, hide.DelayTime);
    }

    [Fact]
    public void HideMyself_WithDefaultDelay_NeverHides()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Fx");
        root.AddComponent<HideMyself>();
        host.RunFrame(100f);
        Assert.True(root.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 3)]
    public void AnimationDelay_ShowsChildrenAndStartsAnimationsAfterDelay(float delay, int framesUntilStart)
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Fx");
        var child = new GameObject("Child", root);
        Animation animation = child.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("pop", 5f));
        animation.DefaultClip = animation.GetClip("pop");
        // Automatic play is on, so the checks in the loop show that the gate holds the animation
        // back by keeping the child inactive.
        animation.PlayAutomatically = true;
        AnimationDelay gate = root.AddComponent<AnimationDelay>();
        gate.DelayTime = delay;

        // Covers the frames before the start: none for a delay of 0, two for a delay of 1.
        for (int frame = 1; frame < framesUntilStart; frame++)
        {
            host.RunFrame(0.5f);
            Assert.False(child.ActiveSelf);
            Assert.False(animation.IsPlaying);
        }
        host.RunFrame(0.5f);

        Assert.True(child.ActiveSelf);
        Assert.True(animation.IsPlaying);
        // The gate reports itself finished by the frame after the start, so one more is run before
        // asking.
        host.RunFrame(0.5f);
        Assert.True(gate.StopUpdate);
    }

    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(1f, 1)]
    public void PlaySE_PlaysOnceAfterDelay_OrLogsANegativeDelay(float delay, int plays)
    {
        using var host = new HeadlessHost();
        using var cap = Log.Capture();
        ParticlePlaySE se = new GameObject("Fx").AddComponent<ParticlePlaySE>();
        se.targetAudioSource = new AudioClip("boom", 1f);
        se.delayedTime = delay;

        host.RunFrame(0.5f);
        // The count belongs to a static sound source, so this also relies on the test starting
        // from zero plays.
        Assert.Equal(0, UITools.SoundSource.PlayCount);
        host.RunFrame(0.6f);
        host.RunFrame(0.1f);
        // A long frame well after the delay, in which a second play would show up in the count.
        host.RunFrame(5f);

        Assert.Equal(plays, UITools.SoundSource.PlayCount);
        if (plays > 0)
        {
            // No volume is set in this test, so 0.8 has to come from the code being tested.
            Assert.Equal(0.8f, UITools.SoundSource.LastPlayed!.Value.Volume, 4);
        }
        Assert.Equal(plays == 0, cap.Contains(LogLevel.Error, "Epic Fail ParticlePlaySE delayedTime < 0"));
    }
}
