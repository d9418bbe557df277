namespace Engine;

/// <summary>
/// The scenes the client can load, by name. A scene is the code that builds its objects:
/// the builder runs when the scene loads, with the new scene already active, so every
/// root it creates lands in it.
/// </summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder of the scene <paramref name="name"/>.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        Builders[name] = build;
    }

    /// <summary>Registers a scene whose builder needs no argument.</summary>
    public static void Register(string name, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        Register(name, _ => build());
    }

    public static bool Contains(string name) => Builders.ContainsKey(name);

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    internal static Action<Scene> Get(string name) =>
        Builders.TryGetValue(name, out var build)
            ? build
            : throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));

    internal static void Reset() => Builders.Clear();
}
