using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Testing;

/// <summary>
/// A snapshot of every mutable static of some assemblies: each static field that is not
/// read-only, and each read-only one that holds a mutable collection or an object of a class of
/// those assemblies (a singleton created once and cleared in place), rendered a few levels
/// deep (values by value, collections by their entries, other objects by their fields). Two
/// snapshots taken after the reset entry point must be equal; a field that differs is state the
/// reset leaves behind.
/// </summary>
public static class StaticFieldSweep
{
    private const int Depth = 3;
    private const int MaxEntries = 32;

    /// <summary>Declaring type and name ("Type.field") to rendered value, for every swept field.</summary>
    public static SortedDictionary<string, string> Snapshot(params Assembly[] assemblies) =>
        Snapshot(assemblies.SelectMany(a => a.GetTypes()), assemblies);

    /// <summary>
    /// The same, leaving out the instance fields named in <paramref name="skipped"/> ("Type.field")
    /// wherever they occur inside a swept value.
    /// </summary>
    public static SortedDictionary<string, string> Snapshot(IReadOnlyCollection<Assembly> assemblies, IReadOnlySet<string> skipped) =>
        Snapshot(assemblies.SelectMany(a => a.GetTypes()), assemblies, skipped);

    /// <summary>The same for the given types only; read-only objects count when their class is in <paramref name="own"/>.</summary>
    public static SortedDictionary<string, string> Snapshot(IEnumerable<Type> types, IReadOnlyCollection<Assembly> own, IReadOnlySet<string>? skipped = null)
    {
        skipped ??= new HashSet<string>();
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (FieldInfo field in Fields(types, own))
        {
            object? value;
            try
            {
                value = field.GetValue(null);
            }
            catch (TargetInvocationException e)
            {
                value = "<type initializer failed: " + e.InnerException?.GetType().Name + ">";
            }
            values[Key(field)] = Render(value, Depth, new HashSet<object>(ReferenceEqualityComparer.Instance), skipped);
        }
        return values;
    }

    /// <summary>The fields whose rendering differs between two snapshots, with both renderings.</summary>
    public static IEnumerable<string> Differences(IReadOnlyDictionary<string, string> fresh, IReadOnlyDictionary<string, string> after)
    {
        foreach (string key in fresh.Keys.Union(after.Keys).Order(StringComparer.Ordinal))
        {
            string before = fresh.GetValueOrDefault(key, "<absent>");
            string now = after.GetValueOrDefault(key, "<absent>");
            if (before != now)
            {
                yield return $"{key}: fresh {Shorten(before)}, after reset {Shorten(now)}";
            }
        }
    }

    public static string Key(FieldInfo field) => (field.DeclaringType!.FullName ?? field.DeclaringType.Name) + "." + field.Name;

    /// <summary>The swept fields of the given types: every mutable static, as the summary above counts them.</summary>
    public static IEnumerable<FieldInfo> Fields(IEnumerable<Type> types, IReadOnlyCollection<Assembly> own) =>
        types
            .Where(t => !t.ContainsGenericParameters && !IsCompilerGenerated(t))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && (!f.IsInitOnly || IsMutableCollection(f.FieldType) || IsOwnObject(f.FieldType, own)));

    internal static bool IsOwnObject(Type type, IReadOnlyCollection<Assembly> own) =>
        !type.IsValueType && own.Contains(type.Assembly) && !type.IsSubclassOf(typeof(Delegate));

    internal static bool IsCompilerGenerated(Type type)
    {
        for (Type? t = type; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<'))
            {
                return true;
            }
        }
        return false;
    }

    internal static bool IsMutableCollection(Type type)
    {
        if (type.IsArray)
        {
            return true;
        }
        string ns = type.Namespace ?? "";
        // Frozen and immutable collections cannot change after start-up.
        if (ns.StartsWith("System.Collections.Frozen", StringComparison.Ordinal) || ns.StartsWith("System.Collections.Immutable", StringComparison.Ordinal))
        {
            return false;
        }
        return typeof(ICollection).IsAssignableFrom(type)
            || type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>));
    }

    private static string Render(object? value, int depth, HashSet<object> seen, IReadOnlySet<string> skipped)
    {
        switch (value)
        {
            case null:
                return "null";
            case string s:
                return "\"" + s + "\"";
            case Type t:
                return "typeof(" + t.Name + ")";
            case Delegate d:
                return "delegate[" + string.Join(", ", d.GetInvocationList().Select(h => h.Method.DeclaringType?.Name + "." + h.Method.Name)) + "]";
            case IFormattable f when value.GetType().IsPrimitive || value is Enum or decimal or DateTime or DateTimeOffset or TimeSpan or Guid:
                return f.ToString(null, CultureInfo.InvariantCulture);
            case bool b:
                return b ? "true" : "false";
        }
        Type type = value.GetType();
        if (type.IsPrimitive)
        {
            return value.ToString()!;
        }
        if (!type.IsValueType && !seen.Add(value))
        {
            return "<" + type.Name + " seen>";
        }
        if (value is IEnumerable entries and (ICollection or Array) || IsMutableCollection(type) && value is IEnumerable)
        {
            return RenderEntries(type, (IEnumerable)value, depth, seen, skipped);
        }
        if (depth == 0)
        {
            return type.Name;
        }
        var text = new StringBuilder(type.Name).Append('{');
        foreach (FieldInfo field in InstanceFields(type))
        {
            if (skipped.Contains(Key(field)))
            {
                continue;
            }
            text.Append(field.Name).Append('=').Append(Render(field.GetValue(value), depth - 1, seen, skipped)).Append("; ");
        }
        return text.Append('}').ToString();
    }

    private static string RenderEntries(Type type, IEnumerable entries, int depth, HashSet<object> seen, IReadOnlySet<string> skipped)
    {
        var rendered = new List<string>();
        int count = 0;
        foreach (object? entry in entries)
        {
            if (count++ < MaxEntries)
            {
                rendered.Add(depth == 0 ? entry?.GetType().Name ?? "null" : Render(entry, depth - 1, seen, skipped));
            }
        }
        return type.Name + "(" + count + ")[" + string.Join(", ", rendered) + (count > MaxEntries ? ", …" : "") + "]";
    }

    internal static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).OrderBy(f => f.Name, StringComparer.Ordinal))
            {
                yield return field;
            }
        }
    }

    private static string Shorten(string text) => text.Length <= 3000 ? text : text[..3000] + "…";
}
