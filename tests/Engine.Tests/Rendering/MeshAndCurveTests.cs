/*
 * Checks three unrelated parts of the engine: the index check of a mesh, the interpolation of an
 * animation curve and the count of temporary render textures.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Rendering;

[Collection(StaticsCollection.Name)]
public sealed class MeshAndCurveTests : StaticStateTest
{
    /// <summary>
    /// With three vertices the lists fail in turn for a length that is no multiple of three, an
    /// index past the last vertex and a negative index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void SetTriangles_RejectsBrokenIndexLists(int[] triangles)
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };

        Assert.ThrowsAny<ArgumentException>(() => mesh.SetTriangles(triangles, 0));
        Assert.Empty(mesh.Triangles);
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.5f, 3f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2f, 0f)]
    [InlineData(9f, 0f)]
    public void Curve_BlendsBetweenKeysAndHoldsEnds(float time, float expected)
    {
        // The keys are given out of time order on purpose. Sorted, they are 2 at 0, 4 at 1 and 0
        // at 2, so time 0.5 gives 3.
        var curve = new AnimationCurve(new Keyframe(2, 0), new Keyframe(0, 2), new Keyframe(1, 4));

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void TemporaryTextures_AreCountedUntilReleasedOnce()
    {
        var held = RenderTexture.TemporariesHeld;
        var rt = RenderTexture.GetTemporary(4, 4);

        RenderTexture.ReleaseTemporary(rt);
        RenderTexture.ReleaseTemporary(rt);

        Assert.Equal(held, RenderTexture.TemporariesHeld);
    }
}
