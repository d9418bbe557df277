using System.Numerics;

namespace Engine;

/// <summary>One full-image pass: what was read, what was written, with which material pass.</summary>
public sealed record BlitRecord(RenderTexture Source, RenderTexture Destination, Material? Material, int Pass, IReadOnlyDictionary<string, Vector4> Vectors);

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
        Recorded.Add(new BlitRecord(source, destination, material, pass, material?.SnapshotVectors() ?? new Dictionary<string, Vector4>()));
    }

    public static void ClearRecord() => Recorded.Clear();

    internal static void Reset() => Recorded.Clear();
}
