using System.Reflection;
using System.Runtime.Loader;

namespace Testing;

/// <summary>
/// The statics a fresh process has: the given assemblies are loaded again, from their files, into
/// a collectible load context of their own, where no code has run yet; reading each swept field
/// there runs only its type's initializer. Other assemblies (the runtime, packages) are shared
/// with the test process, so nothing of them is swept.
/// </summary>
public static class FreshStatics
{
    /// <summary>The sweep of the given assemblies as their type initializers leave it.</summary>
    public static SortedDictionary<string, string> Snapshot(IReadOnlyCollection<Assembly> assemblies, IReadOnlySet<string> skipped)
    {
        var context = new FreshContext(assemblies);
        try
        {
            Assembly[] loaded = [.. assemblies.Select(a => context.LoadFromAssemblyName(a.GetName()))];
            return StaticFieldSweep.Snapshot(loaded, skipped);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>The same for the given types only.</summary>
    public static SortedDictionary<string, string> Snapshot(IReadOnlyCollection<Type> types, IReadOnlySet<string> skipped)
    {
        Assembly[] assemblies = [.. types.Select(t => t.Assembly).Distinct()];
        var context = new FreshContext(assemblies);
        try
        {
            Assembly[] loaded = [.. assemblies.Select(a => context.LoadFromAssemblyName(a.GetName()))];
            Type[] fresh = [.. types.Select(t => loaded[Array.IndexOf(assemblies, t.Assembly)].GetType(t.FullName!, throwOnError: true)!)];
            return StaticFieldSweep.Snapshot(fresh, loaded, skipped);
        }
        finally
        {
            context.Unload();
        }
    }

    private sealed class FreshContext(IReadOnlyCollection<Assembly> assemblies) : AssemblyLoadContext("fresh statics", isCollectible: true)
    {
        private readonly Dictionary<string, string> paths =
            assemblies.ToDictionary(a => a.GetName().Name!, a => a.Location, StringComparer.Ordinal);

        // Only the swept assemblies are loaded again; every other one resolves to the test process's copy.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name != null && paths.TryGetValue(name.Name, out string? path) ? LoadFromAssemblyPath(path) : null;
    }
}
