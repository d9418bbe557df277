namespace Engine;

/// <summary>A shader asset known by name; headless it only carries whether the device could run it.</summary>
public sealed class Shader(string name)
{
    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public bool IsSupported { get; set; } = true;

    /// <summary>Makes a shader findable by its name (as the bundled shader assets are).</summary>
    public static void Register(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        Known[shader.Name] = shader;
    }

    public static Shader? Find(string name) => Known.GetValueOrDefault(name);

    internal static void Reset() => Known.Clear();

    public override string ToString() => Name;
}
