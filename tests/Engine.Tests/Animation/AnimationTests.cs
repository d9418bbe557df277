/*
 * Drives the engine's animation, particle and audio components frame by frame on a headless host
 * and checks when they start, fire events and stop. The constructor puts an Animation and a PopUp
 * probe on one game object; clip events reach the probe's methods by name, and its counters, with
 * the count of Ended, are what the tests read.
 */
using Testing;

namespace Engine.Tests.Animation;

[Collection(StaticsCollection.Name)]
public sealed class AnimationTests : StaticStateTest
{
    /// <summary>
    /// Each frame advances 0.1 s, so the 0.5 s closing clip ends on its fifth frame.
    /// </summary>
    private readonly HeadlessHost host = new(0.1f);
    private readonly Engine.Animation anim;
    private readonly PopUp popUp;
    private int ends;

    public AnimationTests()
    {
        var go = new GameObject("PopUp");
        anim = go.AddComponent<Engine.Animation>();
        popUp = go.AddComponent<PopUp>();
        anim.AddClip(new AnimationClip("PopUpWindowAnimation", 0.3f));
        anim.AddClip(new AnimationClip("CloseWindowAnimation", 0.5f)
            .AddEvent(0.2f, "Halfway")
            .AddEndEvent("OnCloseAnimationFinishedForAnimationEvent"));
        // An event at 0 s fires as each round begins, the first included.
        anim.AddClip(new AnimationClip("Idle", 1f, loop: true).AddEvent(0f, "Step"));
        anim.Ended += _ => ends++;
    }

    [Fact]
    public void EndEvent_FiresOnceAtClipEnd()
    {
        Assert.True(anim.Play("CloseWindowAnimation"));

        // Four frames make 0.4 s: past the event at 0.2 s, short of the end at 0.5 s.
        host.RunFrames(4);
        Assert.Equal(0, popUp.Closed);
        Assert.Equal(1, popUp.HalfwayCalls);
        Assert.True(anim.IsPlaying);

        host.RunFrame();
        Assert.Equal(1, popUp.Closed);
        Assert.Equal(1, ends);
        Assert.False(anim.IsPlaying);

        host.RunFrames(10);
        Assert.Equal(1, popUp.Closed);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Clip_FollowsTheTimeScale()
    {
        anim.Play("CloseWindowAnimation");
        // With the scale at 0, twenty frames add no clip time, so the clip still needs its full
        // five frames afterwards.
        Time.TimeScale = 0f;
        host.RunFrames(20);
        Assert.Equal(0, popUp.Closed);

        Time.TimeScale = 1f;
        host.RunFrames(5);
        Assert.Equal(1, popUp.Closed);
    }

    [Fact]
    public void PlayingAnotherClip_BeforeTheEnd_RaisesNoEnd()
    {
        anim.Play("CloseWindowAnimation");
        // The closing clip is cut off at 0.2 s. The single end counted below comes from the 0.3 s
        // clip that replaces it, which stays the current clip after ending.
        host.RunFrames(2);
        anim.Play("PopUpWindowAnimation");
        host.RunFrames(10);

        Assert.Equal(0, popUp.Closed);
        Assert.Equal(1, ends);
        Assert.Equal("PopUpWindowAnimation", anim.CurrentClip!.Name);
    }

    [Fact]
    public void QueuedClip_StartsWhenTheCurrentOneEnds_LoopingClipNeverEnds()
    {
        anim.Play("PopUpWindowAnimation");
        anim.PlayQueued("Idle");
        host.RunFrames(3);
        Assert.True(anim.IsPlayingClip("Idle"));

        // With 2.5 s more, Idle has begun rounds at 0, 1 and 2 s; the one end is the first clip's.
        host.RunFrames(25);
        Assert.True(anim.IsPlayingClip("Idle"));
        Assert.Equal(1, ends);
        Assert.Equal(3, popUp.Steps); // at 0 s of each of the three rounds begun
    }

    [Fact]
    public void MissingClip_PlaysNothing()
    {
        Assert.False(anim.Play("Attack"));
        Assert.False(anim.IsPlaying);
        Assert.False(anim.HasClip("Attack"));
    }

    [Fact]
    public void ParticlesAndAudio_StopAfterTheirLength()
    {
        var go = new GameObject("fx");
        var particles = go.AddComponent<ParticleSystem>();
        particles.Duration = 0.25f;
        var audio = go.AddComponent<AudioSource>();
        audio.Clip = new AudioClip("click", 0.15f);
        // A volume above 1 is played as 1.
        audio.Volume = 3f;
        audio.Play();
        Assert.True(particles.IsPlaying);
        Assert.Equal(1f, audio.LastPlayed!.Value.Volume);

        // At 0.2 s the 0.15 s sound is over and the 0.25 s particles are not; the third frame
        // passes their end.
        host.RunFrames(2);
        Assert.False(audio.IsPlaying);
        Assert.True(particles.IsPlaying);
        host.RunFrame();
        Assert.False(particles.IsPlaying);
    }

    private sealed class PopUp : Component
    {
        public int Closed { get; private set; }

        public int HalfwayCalls { get; private set; }

        public int Steps { get; private set; }

        public void OnCloseAnimationFinishedForAnimationEvent() => Closed++;

        public void Step() => Steps++;

        // Clip events reach non-public operations too; this one only by its name.
#pragma warning disable IDE0051
        private void Halfway() => HalfwayCalls++;
#pragma warning restore IDE0051
    }
}
