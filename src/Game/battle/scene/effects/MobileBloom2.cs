/*
 * OnRenderImage draws the source into a quarter-size buffer, blurs it back and forth between two
 * such buffers, and blends the result over the source into the destination. The buffers are made
 * on first use and kept between frames until OnDisable releases them. Brightness limit, strength
 * and blur offsets reach the shader as material vectors, so each must be set before the Blit that
 * reads it.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Thresholded camera bloom with a separable blur on quarter-size buffers. Runs once per
/// rendered frame through <see cref="OnRenderImage"/>; passes the image through untouched and
/// switches itself off where the device cannot run it.
/// </summary>
public sealed class MobileBloom2 : Component, IRenderImageHandler
{
    public float intensity = 0.7f;
    public float threshhold = 0.75f;
    public float blurWidth = 1f;
    public bool extraBlurry;
    public Material? bloomMaterial;
    public bool supported;
    public RenderTexture? tempRtA;
    public RenderTexture? tempRtB;

    protected override void OnDisable()
    {
        tempRtA?.Release();
        tempRtB?.Release();
        // Dropping the references makes the next rendered frame allocate new buffers at the screen
        // size of that time.
        tempRtA = null;
        tempRtB = null;
    }

    private bool IsSupported()
    {
        // Only success is remembered; while the answer is false, each call tests the device and
        // material again.
        if (!supported)
        {
            supported = SystemInfo.SupportsImageEffects && SystemInfo.SupportsRenderTextures
                && bloomMaterial?.Shader is { IsSupported: true };
        }
        return supported;
    }

    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        tempRtA ??= new RenderTexture(Screen.Width / 4, Screen.Height / 4);
        tempRtB ??= new RenderTexture(Screen.Width / 4, Screen.Height / 4);
        if (!IsSupported())
        {
            if (Enabled)
            {
                Log.Warning($"{Name}: bloom is not supported here, switching it off");
                Enabled = false;
            }
            // The destination still needs the picture on this frame, so it gets a plain copy.
            Graphics.Blit(source, destination);
            return;
        }
        var material = bloomMaterial!;
        var a = tempRtA;
        var b = tempRtB;

        // The last value scales up what lies above the limit: 0.7 / (1 - 0.75) = 2.8. It grows
        // without bound as threshhold nears 1.
        material.SetVector("_Parameter", new Vector4(0f, 0f, threshhold, intensity / (1f - threshhold)));
        float w = 1f / source.Width;
        float h = 1f / source.Height;
        // The two vectors hold four diagonal offsets, 1.5 source texels away in x and y.
        material.SetVector("_OffsetsA", new Vector4(1.5f * w, 1.5f * h, -1.5f * w, 1.5f * h));
        material.SetVector("_OffsetsB", new Vector4(-1.5f * w, -1.5f * h, 1.5f * w, -1.5f * h));
        Graphics.Blit(source, b, material, 1);

        // One texel of a quarter-size buffer spans four source texels: for a 1280-wide source and
        // blurWidth 1, bigW is 1/320.
        float bigW = w * blurWidth * 4f;
        float bigH = h * blurWidth * 4f;
        int rounds = extraBlurry ? 2 : 1;
        // Each round blurs across from b to a, then down from a to b, so the result ends in b for
        // either count.
        for (int i = 0; i < rounds; i++)
        {
            material.SetVector("_OffsetsA", new Vector4(1.5f * bigW, 0f, -1.5f * bigW, 0f));
            material.SetVector("_OffsetsB", new Vector4(0.5f * bigW, 0f, -0.5f * bigW, 0f));
            Graphics.Blit(b, a, material, 2);
            material.SetVector("_OffsetsA", new Vector4(0f, 1.5f * bigH, 0f, -1.5f * bigH));
            material.SetVector("_OffsetsB", new Vector4(0f, 0.5f * bigH, 0f, -0.5f * bigH));
            Graphics.Blit(a, b, material, 2);
        }

        material.SetTexture("_Bloom", b);
        Graphics.Blit(source, destination, material, 0);
    }
}
