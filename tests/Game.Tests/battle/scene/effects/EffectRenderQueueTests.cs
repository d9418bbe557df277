/*
 * Checks two components that write a render queue into shared materials: one covers the whole
 * object tree, the other only the renderer on its own object. Both work from the frame loop, so
 * each test adds the component, runs a frame and reads the materials from the common Effect tree.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class EffectRenderQueueTests : StaticStateTest
{
    /// <summary>
    /// Builds a parent and a child with separate materials, plus a child whose renderer has none.
    /// That last one makes the walk through the tree meet a null material.
    /// </summary>
    private static (GameObject Root, Material Own, Material Child) Effect()
    {
        var root = new GameObject("Effect");
        var own = new Material("own");
        root.AddComponent<Renderer>().SharedMaterial = own;
        var child = new Material("child");
        new GameObject("Spark", root).AddComponent<Renderer>().SharedMaterial = child;
        new GameObject("NoMaterial", root).AddComponent<Renderer>();
        return (root, own, child);
    }

    /// <summary>
    /// With runOnlyOnce the component disables itself after its first frame, so the 10 written
    /// later stays. Otherwise the next frame puts 3100 back.
    /// </summary>
    [Theory]
    [InlineData(false, 3100)]
    [InlineData(true, 10)]
    public void WholeEffect_SetsEverySharedMaterialBelow_EachFrameUnlessOnlyOnce(bool runOnlyOnce, int afterAnotherFrame)
    {
        using var host = new HeadlessHost();
        var (root, own, child) = Effect();
        var change = root.AddComponent<ChangeEffectRenderQueue>();
        change.renderQueue = 3100;
        change.runOnlyOnce = runOnlyOnce;

        host.RunFrame();
        Assert.Equal((3100, 3100), (own.RenderQueue, child.RenderQueue));
        Assert.Equal(!runOnlyOnce, change.Enabled);

        child.RenderQueue = 10;
        host.RunFrame();
        Assert.Equal(afterAnotherFrame, child.RenderQueue);
    }

    /// <summary>
    /// The child keeps the default queue, which shows that the single version does not descend into
    /// the tree.
    /// </summary>
    [Fact]
    public void SingleEffect_SetsOnlyItsOwnRenderersMaterial()
    {
        using var host = new HeadlessHost();
        var (root, own, child) = Effect();
        root.AddComponent<ChangeSingleEffectRenderQueue>().renderQueue = 2450;

        host.RunFrame();

        Assert.Equal(2450, own.RenderQueue);
        Assert.Equal(Material.DefaultRenderQueue, child.RenderQueue);
    }
}
