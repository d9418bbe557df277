/*
 * Checks what happens when a frame is rendered: the order of cameras, the chain of image effects,
 * the order of renderers by queue, and the copying of pixels between textures. The first two tests
 * run whole frames on an EngineHost and look at what the cameras and EffectLog components
 * recorded. The other two need no host, as they ask a camera for its draw order or call
 * Graphics.Blit directly.
 */
using Testing;

namespace Engine.Tests.Rendering;

[Collection(StaticsCollection.Name)]
public sealed class RenderStepTests : StaticStateTest
{
    [Fact]
    public void Cameras_RenderEachFrame_InDepthOrder_EqualDepthsInEnableOrder_SkippingDisabledOnes()
    {
        var host = new EngineHost();
        var ui = NewCamera("UI", depth: 5f);
        var main = NewCamera("Main", depth: -1f);
        var model = NewCamera("Model", depth: 5f);
        var off = NewCamera("Off", depth: 0f);
        // Its depth of 0 would place this camera between Main and the two at depth 5, so a failure
        // to skip it would show in the order.
        off.Enabled = false;

        host.RunFrames(2);

        Assert.Equal(["Main", "UI", "Model"], Camera.LastRenderOrder.Select(c => c.Name));
        Assert.Equal((2, 2, 2, 0), (main.RenderedFrames, ui.RenderedFrames, model.RenderedFrames, off.RenderedFrames));
    }

    [Fact]
    public void ImageEffects_RunInComponentOrder_ChainingRealTextures_LastOneWritesTheTarget()
    {
        var host = new EngineHost();
        Screen.Width = 800;
        Screen.Height = 600;
        var camera = NewCamera("Main", depth: 0f);
        // The left half of an 800 × 600 screen gives the first effect a source of 400 × 600, while
        // the last effect writes to the full screen target.
        camera.Rect = new ViewportRect(0f, 0f, 0.5f, 1f);
        var first = camera.GameObject.AddComponent<EffectLog>();
        var second = camera.GameObject.AddComponent<EffectLog>();
        var target = new RenderTexture(64, 32);

        host.RunFrame();
        // The second frame draws into a 64 × 32 texture, of which the same half is 32 × 32. These
        // are the calls at index 1.
        camera.TargetTexture = target;
        host.RunFrame();

        var (source1, destination1) = first.Calls[0];
        var (source2, destination2) = second.Calls[0];
        Assert.Equal((400, 600), (source1.Width, source1.Height));
        Assert.Same(destination1, source2);
        Assert.Same(Camera.ScreenTarget, destination2);
        Assert.Equal((800, 600), (destination2.Width, destination2.Height));
        Assert.Same(target, second.Calls[1].Destination);
        Assert.Equal((32, 32), (first.Calls[1].Source.Width, first.Calls[1].Source.Height));
        // The textures between the effects must all be handed back by the end of the frame.
        Assert.Equal(0, RenderTexture.TemporariesHeld);
    }

    [Fact]
    public void RenderQueue_SetOnMaterials_OrdersWhatACameraDraws()
    {
        var camera = NewCamera("Main", depth: 0f);
        var late = NewRenderer("Late", 3100);
        var early = NewRenderer("Early", 1000);
        // Both expected orders rest on the default queue lying above 1000 and below 2500.
        var plain = NewRenderer("Plain", Material.DefaultRenderQueue);
        late.GameObject.Layer = 3;

        Assert.Equal(["Early", "Plain", "Late"], camera.GetDrawOrder().Select(r => r.Name));
        // Late is on layer 3 and drops out here. Its new queue of 500 would otherwise put it
        // first.
        camera.CullingMask = ~Camera.MaskOf(3);
        late.SharedMaterial!.RenderQueue = 500;
        early.SharedMaterial!.RenderQueue = 2500;
        Assert.Equal(["Plain", "Early"], camera.GetDrawOrder().Select(r => r.Name));
        // Reading Material gives the shared instance and makes no private copy.
        Assert.Same(plain.Material, plain.SharedMaterial);
    }

    [Fact]
    public void Blit_FromATexture_CopiesItsPixels_AndReadPixels_ReadsThemBack()
    {
        var sheet = new Texture2D(2, 2);
        // One marked pixel off the diagonal shows up a swap of x and y, since it would then appear
        // at (0, 1), which is checked to be empty.
        sheet.SetPixel(1, 0, new Engine.UI.Color(1f, 0f, 0f, 1f));
        var rt = RenderTexture.GetTemporary(2, 2);

        Graphics.Blit(sheet, rt, new Material("Sprite"));
        // ReadPixels takes its pixels from the active texture, so this must be set before the read
        // and the texture released only after it.
        RenderTexture.Active = rt;
        var copy = new Texture2D(2, 2);
        copy.ReadPixels(0, 0, 2, 2, 0, 0);
        RenderTexture.ReleaseTemporary(rt);

        Assert.Equal(new Engine.UI.Color(1f, 0f, 0f, 1f), copy.GetPixel(1, 0));
        Assert.Equal(default, copy.GetPixel(0, 1));
    }

    private static Camera NewCamera(string name, float depth)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    private static Renderer NewRenderer(string name, int queue)
    {
        var renderer = new GameObject(name).AddComponent<Renderer>();
        renderer.Material = new Material(name) { RenderQueue = queue };
        return renderer;
    }

    /// <summary>
    /// Records the textures each effect is given, in call order. The released check has to be made
    /// during the call, because the source may be handed back once the frame is done.
    /// </summary>
    private sealed class EffectLog : Component, IRenderImageHandler
    {
        public List<(RenderTexture Source, RenderTexture Destination)> Calls { get; } = [];

        public void OnRenderImage(RenderTexture source, RenderTexture destination)
        {
            Assert.False(source.IsReleased);
            Calls.Add((source, destination));
        }
    }
}
