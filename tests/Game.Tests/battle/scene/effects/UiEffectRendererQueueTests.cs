/*
 * Checks UIEffectRendererQueueManage, which gathers the materials of the renderers below it on
 * first activation and keeps them at one render queue. The tests build the children first, add the
 * manager last and run a frame before reading its list.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public class UiEffectRendererQueueTests : StaticStateTest
{
    [Fact]
    public void FirstActivation_PutsEveryMaterialBelowIntoQueue_InactiveRenderersIncluded()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Effect");
        var a = new GameObject("A", root).AddComponent<Renderer>();
        // The empty slot must be skipped: two materials here and one on the hidden child make the
        // three counted below.
        a.Materials = [new Material("a1"), null, new Material("a2")];
        var hidden = new GameObject("Hidden", root);
        var b = hidden.AddComponent<Renderer>();
        b.Material = new Material("b");
        hidden.SetActive(false);
        var manage = root.AddComponent<UIEffectRendererQueueManage>();
        host.RunFrame();

        Assert.Equal(3, manage.m_materials.Count);
        Assert.All(manage.m_materials, m => Assert.Equal(3000, m.RenderQueue));

        manage.RendererQueue = 3100;
        Assert.All(manage.m_materials, m => Assert.Equal(3100, m.RenderQueue));

        // Changed behind the manager's back, so it shows whether a later call really writes.
        // Setting the same queue leaves the 10, while the reset writes 3100 again.
        manage.m_materials[0].RenderQueue = 10;
        manage.RendererQueue = 3100; // same value: nothing is applied
        Assert.Equal(10, manage.m_materials[0].RenderQueue);
        manage.ResetRendererQueue();
        Assert.Equal(3100, manage.m_materials[0].RenderQueue);

        Assert.True(manage.SetRendererVisable(false));
        Assert.False(a.Enabled || b.Enabled);
    }

    [Fact]
    public void WithoutRenderers_SwitchesOff_AndVisibilityReportsNothing()
    {
        using var host = new HeadlessHost();
        var manage = new GameObject("Empty").AddComponent<UIEffectRendererQueueManage>();
        host.RunFrame();

        Assert.False(manage.Enabled);
        // The result tells whether there was a renderer to switch, hence false here and true in
        // the other test.
        Assert.False(manage.SetRendererVisable(true));
        Assert.True(manage.Forward);
    }
}
