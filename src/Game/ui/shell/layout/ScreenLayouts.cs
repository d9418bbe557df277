using System.Collections.Frozen;
using System.Reflection;
using Engine;

/// <summary>
/// Every screen layout of the game, found by its <see cref="ScreenLayoutAttribute"/>, so a new
/// screen registers itself by its own file. The client registers them all at start-up, and the
/// tests' screen fixture does the same, so both build the screens from the same code.
/// </summary>
public static class ScreenLayouts
{
    // Reflection over the game's own types: the same for the whole process.
    private static readonly Lazy<FrozenDictionary<string, Func<GameObject>>> Builders = new(FindBuilders);

    /// <summary>The template paths with a layout, under the UI template folder.</summary>
    public static IReadOnlyCollection<string> Paths => Builders.Value.Keys;

    /// <summary>Whether a layout builds the template at a path under the UI template folder.</summary>
    public static bool Has(string path) => Builders.Value.ContainsKey(path);

    /// <summary>Registers every layout with <see cref="Templates"/>, under the UI template folder.</summary>
    public static void RegisterAll()
    {
        foreach ((string path, Func<GameObject> build) in Builders.Value)
        {
            Templates.Register(GameDefine.UIPrefabPath + path, build);
        }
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
        var found = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal);
        foreach (Type type in typeof(ScreenLayouts).Assembly.GetTypes())
        {
            foreach (MethodInfo method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                // Asking whether the mark is there builds no attribute objects, so the many unmarked methods cost little at start-up.
                if (!method.IsDefined(typeof(ScreenLayoutAttribute), inherit: false))
                {
                    continue;
                }
                foreach (ScreenLayoutAttribute mark in method.GetCustomAttributes<ScreenLayoutAttribute>())
                {
                    if (method.ReturnType != typeof(GameObject) || method.GetParameters().Length != 0)
                    {
                        throw new InvalidOperationException($"The layout {type.Name}.{method.Name} of '{mark.Path}' must take nothing and return its root object.");
                    }
                    if (!found.TryAdd(mark.Path, method.CreateDelegate<Func<GameObject>>()))
                    {
                        throw new InvalidOperationException($"Two layouts build '{mark.Path}'; the second is {type.Name}.{method.Name}.");
                    }
                }
            }
        }
        return found.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
