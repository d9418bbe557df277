using System.Collections.Frozen;
using Engine;

/// <summary>
/// Every screen layout of the game, found by its <see cref="ScreenLayoutAttribute"/> when the game
/// is compiled (no scan of its types at start-up), so a new screen registers itself by its own file. The client registers them all at start-up, and the
/// tests' screen fixture does the same, so both build the screens from the same code.
/// </summary>
public static class ScreenLayouts
{
    // The compiled table of layouts: the same for the whole process.
    private static readonly Lazy<FrozenDictionary<string, Func<GameObject>>> Builders = new(FindBuilders);

    /// <summary>The template paths with a layout, under the UI template folder.</summary>
    public static IReadOnlyCollection<string> Paths => Builders.Value.Keys;

    /// <summary>Whether a layout builds the template at a path under the UI template folder.</summary>
    public static bool Has(string path) => Builders.Value.ContainsKey(path);

    /// <summary>Registers every layout with <see cref="Templates"/>, under the UI template folder, and the sprites' words.</summary>
    public static void RegisterAll()
    {
        foreach ((string path, Func<GameObject> build) in Builders.Value)
        {
            Templates.Register(GameDefine.UIPrefabPath + path, build);
        }
        SpriteWordTable.RegisterAll();
    }

    /// <summary>
    /// A fresh object tree from the layout at a path, not kept as a template: for the panels that
    /// are part of the main scene, which the scene builds once. Fails when no layout builds it.
    /// </summary>
    public static GameObject Build(string path) =>
        Builders.Value.TryGetValue(path, out Func<GameObject>? build)
            ? build()
            : throw new InvalidOperationException($"No layout builds '{path}'.");

    private static FrozenDictionary<string, Func<GameObject>> FindBuilders()
    {
        // The table is written at compile time from the marks, which also refuses a misfit and a path built twice.
        var found = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal);
        foreach ((string path, Func<GameObject> build) in ScreenLayoutTable.Create())
        {
            found.Add(path, build);
        }
        return found.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
