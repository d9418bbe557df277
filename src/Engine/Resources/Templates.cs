namespace Engine;

/// <summary>
/// Object templates by resource path ("UIPrefab/UI/UIMain"). A builder registered for a
/// path creates the template's objects the first time the path is asked for; the result is
/// kept aside as the template (never active, never found by scene searches) and every
/// <see cref="Instantiate(string, GameObject?)"/> makes a fresh copy of it.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> Built = new(StringComparer.Ordinal);
    private static Scene? store;
    private static int buildDepth;

    /// <summary>Registers (or replaces) the builder of the template at <paramref name="path"/>.</summary>
    public static void Register(string path, Func<GameObject> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(builder);
        Builders[path] = builder;
        if (Built.Remove(path, out var old))
        {
            GameObject.DestroyImmediate(old);
        }
    }

    public static bool Contains(string path) => path is not null && Builders.ContainsKey(path);

    /// <summary>The template object at <paramref name="path"/>, built on first use; null when none is registered.</summary>
    public static GameObject? Get(string path)
    {
        if (path is null)
        {
            return null;
        }
        if (Built.TryGetValue(path, out var template))
        {
            return template;
        }
        if (!Builders.TryGetValue(path, out var builder))
        {
            return null;
        }
        template = Build(path, builder);
        Built[path] = template;
        return template;
    }

    /// <summary>A new copy of the template at <paramref name="path"/> under <paramref name="parent"/>; null when none is registered.</summary>
    public static GameObject? Instantiate(string path, GameObject? parent = null)
    {
        var template = Get(path);
        return template is null ? null : GameObject.Instantiate(template, parent);
    }

    /// <summary>True while a builder runs: new root objects then go to the template store.</summary>
    internal static bool IsBuilding => buildDepth > 0;

    internal static Scene Store => store ??= new Scene("(templates)", isTemplateStore: true);

    internal static void Reset()
    {
        Builders.Clear();
        Built.Clear();
        store = null;
        buildDepth = 0;
    }

    private static GameObject Build(string path, Func<GameObject> builder)
    {
        buildDepth++;
        GameObject root;
        try
        {
            root = builder() ?? throw new InvalidOperationException($"The template builder of '{path}' returned no object.");
        }
        finally
        {
            buildDepth--;
        }
        if (!ReferenceEquals(root.Scene, Store) || root.Parent is not null)
        {
            throw new InvalidOperationException($"The template builder of '{path}' must return a new root object.");
        }
        return root;
    }
}
