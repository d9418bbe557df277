/*
 * Checks progress bars that pass a fraction to a shader and move or turn a head object to match.
 * NewBar builds a bar with a material and a child named "Head" on an inactive object, then
 * activates it so that set-up finds them. Calling SetPercent drives the rest, and the tests read
 * back the material value or the head's position and rotation.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public class UiEffectBarTests : StaticStateTest
{
    private static T NewBar<T>(Action<T>? before = null) where T : UIBaseProgress, new()
    {
        var go = new GameObject("Bar");
        go.SetActive(false);
        go.AddComponent<Renderer>().Material = new Material("bar");
        _ = new GameObject("Head", go);
        var bar = go.AddComponent<T>();
        bar.m_particleObjectName = "Head";
        // Extra settings, such as the line bar's markers, go in before activation.
        before?.Invoke(bar);
        go.SetActive(true);
        return bar;
    }

    private static Transform Marker(Vector3 at)
    {
        var t = new GameObject("Marker").Transform;
        t.Position = at;
        return t;
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void SetPercent_ClampsStoredFractionAndShaderValue(float given, float stored)
    {
        using var host = new HeadlessHost();
        var bar = NewBar<UIBaseProgress>();

        bar.SetPercent(given);

        Assert.Equal(stored, bar.GetPercent());
        Assert.Equal(stored, bar.GetMaterial()!.GetFloat("_Percent"));
        Assert.Equal("Head", bar.m_transformParticle!.Name);
        Assert.Same(bar.Transform, bar.m_transformSelf);
    }

    [Fact]
    public void LineBar_MovesHeadAlongEndsWithCurveHeight_StoppingAtRightEnd()
    {
        using var host = new HeadlessHost();
        var bar = NewBar<UIEffectLineBar>(b =>
        {
            b.m_transformStart = Marker(new Vector3(-100, 0, 0));
            b.m_transformEnd = Marker(new Vector3(100, 0, 0));
            b.m_transformDown = Marker(new Vector3(0, -10, 0));
            b.m_transformUp = Marker(new Vector3(0, 30, 0));
            b.m_animationCurve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0.5f), new Keyframe(1.5f, 0.25f));
        });
        bar.Transform.Position = new Vector3(0, 0, 7);

        bar.SetPercent(0.25f);
        // X is a quarter of the way from -100 to 100. The curve gives 0.5 halfway to its key at
        // 0.5, so Y is -10 + 0.5 × 40 = 10, and Z is the bar's own.
        Assert.Equal(new Vector3(-50, 10, 7), bar.m_transformParticle!.Position);

        bar.SetPercent(1.5f);
        // The curve is read at the unclamped 1.5, where it gives 0.25 and Y = -10 + 0.25 × 40 = 0.
        // X is clamped to the right end; a clamped curve would have given Y = 10.
        Assert.Equal(0.25f, bar.GetCurveVal(1.5f));
        Assert.Equal(new Vector3(100, 0, 7), bar.m_transformParticle.Position);
        Assert.Equal(bar.m_position, bar.m_transformParticle.Position);
    }

    [Fact]
    public void RingBar_TurnsHeadAboutWorldUpRelativeToBar()
    {
        using var host = new HeadlessHost();
        var bar = NewBar<UIEffectProgressBar>();
        bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        bar.SetPercent(0.25f);

        // A quarter of the full 360 degrees.
        Assert.Equal(90f, bar.m_angle);
        // Concatenate applies its first argument first: the turn about Y, then the bar's rotation.
        var expected = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), bar.Transform.Rotation);
        var head = bar.m_transformParticle!.Rotation;
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, head)) > 0.9999f, head.ToString());
        // The turn comes first: the bar's forward ends up on its own rotation of the world right.
        var forward = Vector3.Transform(Vector3.UnitZ, head);
        // The Y turn takes forward to X, and the bar's rotation takes that to Y. In the opposite
        // order it would end at X.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitX, bar.Transform.Rotation), forward) < 1e-4f, forward.ToString());
    }
}
