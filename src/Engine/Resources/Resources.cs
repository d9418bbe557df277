namespace Engine;

/// <summary>
/// Packaged resources by path, without extension ("Config/ClientProto/ItemConfig"). Text,
/// bytes and other assets are registered by the code that stands in for the package;
/// object templates come from <see cref="Templates"/>. A missing path gives null.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Assets = new(StringComparer.Ordinal);

    public static void RegisterText(string path, string text) => Register(path, new TextAsset(text));

    public static void RegisterBytes(string path, byte[] data) => Register(path, new TextAsset(data));

    /// <summary>Registers (or replaces) any asset object: a clip, a sprite sheet, a text asset.</summary>
    public static void Register(string path, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(asset);
        Assets[path] = asset;
    }

    /// <summary>
    /// The asset at <paramref name="path"/> as <typeparamref name="T"/>; for
    /// <see cref="GameObject"/> the object template of that path. Null when the path is
    /// unknown or holds another kind of asset.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        if (typeof(T) == typeof(GameObject))
        {
            return Templates.Get(path) as T;
        }
        return Assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    /// <summary>The asset or template at <paramref name="path"/>, whatever its kind.</summary>
    public static object? Load(string path) =>
        string.IsNullOrEmpty(path) ? null : Assets.TryGetValue(path, out var asset) ? asset : Templates.Get(path);

    internal static void Reset() => Assets.Clear();
}
