/*
 * Calls OnRenderImage on the two bloom effects by hand and reads the recorded blits to check pass
 * order, shader values and buffers. Bloom 1 finds its shader by name and builds its own material,
 * so the shader must be registered before the first frame. Bloom 2 is given its material and keeps
 * two buffers between calls. The record is cleared just before the call under test, so that index
 * 0 is that call's first blit.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

/// <summary>
/// The tests change static state such as SystemInfo, Screen, Time and the blit record. Sharing one
/// collection makes xUnit run them one after another instead of in parallel.
/// </summary>
[Collection(StaticsCollection.Name)]
public class BloomTests : StaticStateTest
{
    /// <summary>
    /// The size is part of the expected numbers: a quarter of 640 by 360 is 160 by 90, and a texel
    /// is 1/640 by 1/360.
    /// </summary>
    private static readonly RenderTexture Source = new(640, 360);
    private static readonly RenderTexture Destination = new(640, 360);

    /// <summary>
    /// Registers the shader first and then runs one frame, so the component has started and holds
    /// its material before a test calls it.
    /// </summary>
    private static MobileBloom1 NewBloom1(HeadlessHost host)
    {
        Shader.Register(new Shader(MobileBloom1.ShaderName));
        var bloom = new GameObject("Camera").AddComponent<MobileBloom1>();
        host.RunFrame();
        return bloom;
    }

    /// <summary>
    /// With no damage taken, the first pass is 1 and the last component of _Parameter is 0.5. The
    /// remaining passes must follow in order, since the last one writes the destination using the
    /// quarter-size result bound as _Bloom.
    /// </summary>
    [Fact]
    public void Bloom1_WithoutFlash_MixesIntensityAndRunsPassesInOrder_ReleasingBuffers()
    {
        using var host = new HeadlessHost();
        var bloom = NewBloom1(host);
        Graphics.ClearRecord();
        Time.DeltaTime = 1f / 30f;

        bloom.OnRenderImage(Source, Destination);

        Assert.Equal([1, 2, 3, 4], Graphics.Blits.Select(b => b.Pass));
        Assert.Equal(new Vector4(0.0625f, 0, 0, 0.5f), Graphics.Blits[0].Vectors["_Parameter"]);
        var quarter = Graphics.Blits[0].Destination;
        Assert.Equal((160, 90, RenderTextureFormat.RGB565), (quarter.Width, quarter.Height, quarter.Format));
        Assert.Same(Destination, Graphics.Blits[3].Destination);
        Assert.Same(quarter, bloom.apply!.GetTexture("_Bloom"));
        // Temporary buffers come from a shared pool, so a count other than zero would mean the
        // effect loses memory on every rendered frame.
        Assert.Equal(0, RenderTexture.TemporariesHeld);
    }

    /// <summary>
    /// Damage sets the tint to 1, and each 0.05 second frame takes 2.75 * 0.05 = 0.1375 off it. The
    /// parameter is 0.5 minus the tint, so the first frame gives 0.5 - 0.8625 = -0.3625. The fourth
    /// frame's tint of 0.45 is the first below half and returns to pass 1.
    /// </summary>
    [Fact]
    public void Bloom1_AfterDamage_UsesFlashPassUntilTintFallsBelowHalf()
    {
        using var host = new HeadlessHost();
        var bloom = NewBloom1(host);
        bloom.OnDamage();
        Time.DeltaTime = 0.05f;
        var passes = new List<int>();
        var parameters = new List<float>();
        for (int frame = 0; frame < 8; frame++)
        {
            Graphics.ClearRecord();
            bloom.OnRenderImage(Source, Destination);
            passes.Add(Graphics.Blits[0].Pass);
            parameters.Add(Graphics.Blits[0].Vectors["_Parameter"].W);
        }

        Assert.Equal(-0.5f + 2.75f * 0.05f, parameters[0], 4);
        // Tint after n frames is 1 - 0.1375 n: 0.5 or more through the third frame.
        Assert.Equal([5, 5, 5, 1, 1, 1, 1, 1], passes);
        // Eight frames would take off 1.1, more than the tint holds. It stops at zero, which
        // brings the parameter back to its resting 0.5.
        Assert.Equal(0.5f, parameters[^1], 4);
    }

    /// <summary>
    /// Each case removes just one of the three requirements, so every one of them is shown to be
    /// enough to switch the effect off.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Bloom1_WhereUnsupported_SwitchesOffAndLeavesImageUntouched(bool imageEffects, bool renderTextures, bool shaderOk)
    {
        using var host = new HeadlessHost();
        SystemInfo.SupportsImageEffects = imageEffects;
        SystemInfo.SupportsRenderTextures = renderTextures;
        Shader.Register(new Shader(MobileBloom1.ShaderName) { IsSupported = shaderOk });
        using var cap = Log.Capture();
        var bloom = new GameObject("Camera").AddComponent<MobileBloom1>();
        host.RunFrame();
        // A second frame is run so that a warning repeated every frame would break the
        // single-entry check below.
        host.RunFrame();

        Assert.False(bloom.Enabled);
        Assert.Null(bloom.apply);
        Graphics.ClearRecord();
        bloom.OnRenderImage(Source, Destination);
        // Pass -1 is a blit without a chosen pass. Even when switched off, the method must still
        // write the destination, or the image would be lost.
        Assert.Equal(-1, Assert.Single(Graphics.Blits).Pass);
        Assert.Single(cap.Entries, e => e.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The missing format alone does not disable the effect: it picks the default format and still
    /// builds its material. Disabling the component then drops that material.
    /// </summary>
    [Fact]
    public void Bloom1_WithoutRgb565_FallsBackToDefaultFormat_AndDropsMaterialWhenOff()
    {
        using var host = new HeadlessHost();
        SystemInfo.SupportsRGB565 = false;
        var bloom = NewBloom1(host);
        Assert.Equal(RenderTextureFormat.Default, bloom.rtFormat);
        Assert.NotNull(bloom.apply);

        bloom.Enabled = false;

        Assert.Null(bloom.apply);
    }

    /// <summary>
    /// Sets the screen to 800 by 400, deliberately different from the source image, so a test can
    /// tell which of the two the buffers are sized from. No frame is run here, which lets a caller
    /// change SystemInfo before the component starts.
    /// </summary>
    private static MobileBloom2 NewBloom2(bool extraBlurry)
    {
        Screen.Width = 800;
        Screen.Height = 400;
        var bloom = new GameObject("Camera").AddComponent<MobileBloom2>();
        bloom.bloomMaterial = new Material(new Shader("Bloom2"));
        bloom.extraBlurry = extraBlurry;
        bloom.blurWidth = 2f;
        return bloom;
    }

    /// <summary>
    /// Pass 1 extracts the bright parts, each pair of 2s blurs horizontally and then vertically,
    /// and pass 0 combines the result. The extraBlurry flag adds one more pair.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 2, 0 })]
    [InlineData(true, new[] { 1, 2, 2, 2, 2, 0 })]
    public void Bloom2_ThresholdsThenBlursEachAxis(bool extraBlurry, int[] expectedPasses)
    {
        using var host = new HeadlessHost();
        var bloom = NewBloom2(extraBlurry);
        Graphics.ClearRecord();

        bloom.OnRenderImage(Source, Destination);

        var blits = Graphics.Blits;
        Assert.Equal(expectedPasses, blits.Select(b => b.Pass));
        // These are quarters of the screen's 800 by 400; the source image would have given 160 by
        // 90.
        Assert.Equal((200, 100), (bloom.tempRtA!.Width, bloom.tempRtA.Height));
        Assert.Equal(new Vector4(0, 0, 0.75f, 2.8f), blits[0].Vectors["_Parameter"]);
        float w = 1f / 640, h = 1f / 360;
        Assert.Equal(new Vector4(1.5f * w, 1.5f * h, -1.5f * w, 1.5f * h), blits[0].Vectors["_OffsetsA"]);
        Assert.Same(bloom.tempRtB, blits[0].Destination);
        // The blur offsets step in units of eight source texels at this blurWidth. The inner
        // horizontal sample is therefore 0.5 * 8 / 640 = 0.00625 away, with zero on the other
        // axis.
        float bigW = w * 8, bigH = h * 8;
        Assert.Equal(new Vector4(0.5f * bigW, 0, -0.5f * bigW, 0), blits[1].Vectors["_OffsetsB"]);
        // The blur goes from B to A and then back, so B holds the finished blur and is the one
        // bound as _Bloom.
        Assert.Equal((bloom.tempRtB, bloom.tempRtA), (blits[1].Source, blits[1].Destination));
        Assert.Equal(new Vector4(0, 1.5f * bigH, 0, -1.5f * bigH), blits[2].Vectors["_OffsetsA"]);
        Assert.Same(bloom.tempRtB, bloom.bloomMaterial!.GetTexture("_Bloom"));
        Assert.Same(Destination, blits[^1].Destination);
    }

    /// <summary>
    /// Support is withdrawn before the first frame. The image is then copied with no material, the
    /// component is off and no buffer is left allocated.
    /// </summary>
    [Fact]
    public void Bloom2_WithoutRenderTextures_CopiesImageAndSwitchesOff_FreeingBuffers()
    {
        using var host = new HeadlessHost();
        var bloom = NewBloom2(false);
        SystemInfo.SupportsRenderTextures = false;
        host.RunFrame();
        Graphics.ClearRecord();

        bloom.OnRenderImage(Source, Destination);

        var copy = Assert.Single(Graphics.Blits);
        Assert.Equal((Source, Destination, (Material?)null), (copy.Source, copy.Destination, copy.Material));
        Assert.False(bloom.Enabled);
        Assert.Null(bloom.tempRtA);
        Assert.False(bloom.supported);
    }
}
