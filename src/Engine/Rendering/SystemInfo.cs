namespace Engine;

/// <summary>What the device's graphics can do; a headless run claims full support unless told otherwise.</summary>
public static class SystemInfo
{
    public static bool SupportsImageEffects { get; set; } = true;

    public static bool SupportsRenderTextures { get; set; } = true;

    public static bool SupportsRGB565 { get; set; } = true;

    public static bool SupportsRenderTextureFormat(RenderTextureFormat format) =>
        format == RenderTextureFormat.Default || (format == RenderTextureFormat.RGB565 && SupportsRGB565);

    internal static void Reset()
    {
        SupportsImageEffects = true;
        SupportsRenderTextures = true;
        SupportsRGB565 = true;
    }
}
