using System.Numerics;

namespace Engine;

/// <summary>One full-image pass: what was read, what was written, with which material pass.</summary>
public sealed record BlitRecord(RenderTexture? Source, RenderTexture Destination, Material? Material, int Pass, IReadOnlyDictionary<string, Vector4> Vectors)
{
    /// <summary>The plain texture read, for a pass from a texture rather than a render texture.</summary>
    public Texture2D? SourceTexture { get; init; }
}

/// <summary>
/// Full-image passes. Headless nothing is drawn, so each pass is recorded with the material's
/// vector properties as they stood, letting image effects be checked pass by pass.
/// </summary>
public static class Graphics
{
    private const int MaxRecorded = 256;
    private static readonly List<BlitRecord> Recorded = [];

    public static IReadOnlyList<BlitRecord> Blits => Recorded;

    public static void Blit(RenderTexture source, RenderTexture destination, Material? material = null, int pass = -1)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        if (Recorded.Count >= MaxRecorded)
        {
            Recorded.RemoveAt(0);
        }
        if (source.HasPixels && source.Width == destination.Width && source.Height == destination.Height && !ReferenceEquals(source, destination))
        {
            source.Pixels.CopyTo(destination.Pixels, 0);
        }
        Recorded.Add(new BlitRecord(source, destination, material, pass, material?.SnapshotVectors() ?? new Dictionary<string, Vector4>()));
    }

    /// <summary>
    /// Copies a texture's pixels into a render texture through a material pass. The pass itself is
    /// not run headless; the pixels arrive unchanged, scaled to the destination by nearest pixel.
    /// </summary>
    public static void Blit(Texture2D source, RenderTexture destination, Material? material = null, int pass = -1)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        var into = destination.Pixels;
        for (int y = 0; y < destination.Height; y++)
        {
            int sy = y * source.Height / destination.Height;
            for (int x = 0; x < destination.Width; x++)
            {
                into[(y * destination.Width) + x] = source.GetPixel(x * source.Width / destination.Width, sy);
            }
        }
        if (Recorded.Count >= MaxRecorded)
        {
            Recorded.RemoveAt(0);
        }
        Recorded.Add(new BlitRecord(null, destination, material, pass, material?.SnapshotVectors() ?? new Dictionary<string, Vector4>()) { SourceTexture = source });
    }

    public static void ClearRecord() => Recorded.Clear();

    internal static void Reset() => Recorded.Clear();
}
