using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// Named shader properties, texture offset and scale and the drawing-queue position. Nothing is
/// drawn headless; the values are kept so effects can be checked by their numbers.
/// </summary>
public sealed partial class Material
{
    /// <summary>The queue value a material takes from a shader that sets none.</summary>
    public const int DefaultRenderQueue = 2000;

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object?> textures = new(StringComparer.Ordinal);

    public Material(Shader shader) : this(shader?.Name ?? throw new ArgumentNullException(nameof(shader)))
    {
        Shader = shader;
    }

    public Shader? Shader { get; set; }

    public int RenderQueue { get; set; } = DefaultRenderQueue;

    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public bool HasFloat(string name) => floats.ContainsKey(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => colors[name] = value;

    public Color GetColor(string name) => colors.GetValueOrDefault(name);

    public void SetTexture(string name, object? texture) => textures[name] = texture;

    public object? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>A copy of the vector properties as they stand now (for recording passes).</summary>
    public IReadOnlyDictionary<string, Vector4> SnapshotVectors() => new Dictionary<string, Vector4>(vectors, StringComparer.Ordinal);
}
