using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which component classes override the fixed-step call, found once per class.</summary>
internal static class FixedUpdateTypes
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Overrides(Type type) => Known.GetOrAdd(type, static t =>
        t.GetMethod("FixedUpdate", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component));
}
