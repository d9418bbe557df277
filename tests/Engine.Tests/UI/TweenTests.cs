/*
 * Runs position, alpha, colour and scale tweens and the position spring on a headless host whose
 * frames last 0.1 seconds, so a frame count stands for a time. Begin starts a tween from the
 * object's current value; the scale tween is instead added and configured by hand. Finish handlers
 * are added after Begin but before the first frame, so no finish can be missed.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class TweenTests : StaticStateTest
{
    private readonly HeadlessHost host = new(0.1f);

    [Fact]
    public void PositionTween_ReachesItsEndValue_AndCallsFinishOnce()
    {
        var go = new GameObject("Mover");
        go.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        var finished = 0;
        var tween = TweenPosition.Begin(go, 0.35f, new Vector3(100f, 0f, 5f));
        tween.OnFinished.Add(() => finished++);

        host.RunFrames(2);
        // 0.2 of 0.35 seconds is about 57 percent; the wide range leaves room for easing.
        Assert.InRange(go.Transform.LocalPosition.X, 40f, 80f);
        Assert.Equal(0, finished);

        host.RunFrames(10);

        Assert.Equal(new Vector3(100f, 0f, 5f), go.Transform.LocalPosition);
        // The ten frames run well past the end, so a finish repeated on later frames would show
        // here.
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void AlphaTween_FadesThePanel_OnScaledTime()
    {
        var panel = UiObjects.Panel(null, "Fade", alpha: 0f);
        var tween = TweenAlpha.Begin(panel.GameObject, 0.4f, 1f);
        var finished = 0;
        tween.OnFinished.Add(() => finished++);

        Time.TimeScale = 0f;
        // A full second of frames at time scale 0 must not move the fade.
        host.RunFrames(10);
        Assert.Equal(0f, panel.Alpha);

        Time.TimeScale = 1f;
        // Five frames make 0.5 seconds, just past the 0.4 second duration.
        host.RunFrames(5);
        Assert.Equal(1f, panel.Alpha);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ColourAndScaleTweens_WaitForTheirDelay_AndReverseBackToTheStart()
    {
        var go = new GameObject("Icon");
        var sprite = go.AddComponent<UISprite>();
        var colour = TweenColor.Begin(go, 0.2f, new Color(1f, 0f, 0f));
        var scale = go.AddComponent<TweenScale>();
        (scale.From, scale.To, scale.Duration, scale.Delay) = (Vector3.One, new Vector3(2f), 0.2f, 0.3f);
        scale.ResetToBeginning();
        scale.PlayForward();

        // After 0.3 seconds the colour tween of 0.2 is over, while the scale tween has only used
        // up its delay.
        host.RunFrames(3);
        Assert.Equal(new Color(1f, 0f, 0f), sprite.Color);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);

        // At 0.6 seconds the scale tween is past its delay and duration, 0.3 + 0.2 = 0.5.
        host.RunFrames(3);
        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);

        colour.PlayReverse();
        host.RunFrames(3);
        // White is the colour the sprite had when Begin was called, so the reverse run returns to
        // it.
        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void LoopingTween_NeverFinishes()
    {
        var go = new GameObject("Blink");
        go.AddComponent<UISprite>();
        var tween = TweenAlpha.Begin(go, 0.3f, 0f);
        tween.Style = TweenStyle.PingPong;
        var finished = 0;
        tween.OnFinished.Add(() => finished++);

        // Two seconds cover more than six passes of 0.3 seconds, and none of them may count as a
        // finish.
        host.RunFrames(20);

        Assert.True(tween.Enabled);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void Spring_ArrivesAtItsTarget_AndCallsFinishOnce()
    {
        var go = new GameObject("Card");
        var finished = 0;
        var spring = SpringPosition.Begin(go, new Vector3(-700f, 0f, 0f), 20f);
        spring.OnFinished.Add(() => finished++);

        host.RunFrames(2);
        Assert.InRange(go.Transform.LocalPosition.X, -700f, -500f);

        host.RunFrames(30);
        // Exact equality requires the spring to settle on the target itself, not merely come near
        // it.
        Assert.Equal(new Vector3(-700f, 0f, 0f), go.Transform.LocalPosition);
        Assert.Equal(1, finished);
        Assert.False(spring.Enabled);
    }
}
