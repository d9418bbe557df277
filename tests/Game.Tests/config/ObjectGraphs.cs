using System.Collections;
using System.Reflection;

namespace Game.Tests.Config;

/// <summary>
/// Compares two object graphs in full: values field by field (private ones too), collections by
/// their entries in order, and the sharing of objects, so an object that two places of one graph
/// hold must be one object in the other graph as well (a client row that kept a reused table row
/// shows up as a differing value or a differing share).
/// </summary>
internal sealed class ObjectGraphs
{
    private const int MaxDifferences = 20;

    private readonly Dictionary<object, object> leftToRight = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, object> rightToLeft = new(ReferenceEqualityComparer.Instance);

    public List<string> Differences { get; } = new();

    public static List<string> Compare(object? left, object? right, string path)
    {
        var graphs = new ObjectGraphs();
        graphs.Walk(left, right, path);
        return graphs.Differences;
    }

    public void Walk(object? left, object? right, string path)
    {
        if (Differences.Count >= MaxDifferences)
        {
            return;
        }
        if (left is null || right is null)
        {
            if (left is not null || right is not null)
            {
                Differ(path, left, right);
            }
            return;
        }
        Type type = left.GetType();
        if (type != right.GetType())
        {
            Differ(path, type.Name, right.GetType().Name);
            return;
        }
        if (left is string || type.IsPrimitive || type.IsEnum || left is decimal or Type or Pointer)
        {
            if (!left.Equals(right))
            {
                Differ(path, left, right);
            }
            return;
        }
        if (left is Delegate leftDelegate)
        {
            // A closure may hold what a row kept: its target is walked as well.
            var rightDelegate = (Delegate)right;
            if (leftDelegate.Method != rightDelegate.Method)
            {
                Differ(path, leftDelegate.Method.Name, rightDelegate.Method.Name);
            }
            Walk(leftDelegate.Target, rightDelegate.Target, path + ".Target");
            return;
        }
        if (!type.IsValueType && !Pair(left, right, path))
        {
            return;
        }
        if (left is IEnumerable leftEntries && (type.IsArray || left is ICollection || type.Assembly != typeof(object).Assembly || IsSystemCollection(type)))
        {
            WalkEntries(leftEntries, (IEnumerable)right, path);
            return;
        }
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                Walk(field.GetValue(left), field.GetValue(right), path + "." + field.Name);
            }
        }
    }

    /// <summary>Records the pair; false when either side was met before (then the pairing must be the same).</summary>
    private bool Pair(object left, object right, string path)
    {
        bool seenLeft = leftToRight.TryGetValue(left, out object? rightBefore);
        bool seenRight = rightToLeft.TryGetValue(right, out object? leftBefore);
        if (seenLeft || seenRight)
        {
            if (!ReferenceEquals(rightBefore, right) || !ReferenceEquals(leftBefore, left))
            {
                Differences.Add(path + ": shared differently (" + left.GetType().Name + ")");
            }
            return false;
        }
        leftToRight[left] = right;
        rightToLeft[right] = left;
        return true;
    }

    private void WalkEntries(IEnumerable left, IEnumerable right, string path)
    {
        List<object?> leftList = left.Cast<object?>().ToList();
        List<object?> rightList = right.Cast<object?>().ToList();
        if (leftList.Count != rightList.Count)
        {
            Differ(path + ".Count", leftList.Count, rightList.Count);
            return;
        }
        for (int i = 0; i < leftList.Count; i++)
        {
            Walk(leftList[i], rightList[i], path + "[" + i + "]");
        }
    }

    /// <summary>
    /// Reads every public property of every game object reachable from <paramref name="root"/>, so
    /// that the parts rows make on their first read exist before two graphs are compared.
    /// </summary>
    public static void BuildFirstReadParts(object? root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>();
        Push(root);
        while (pending.Count > 0)
        {
            object next = pending.Pop();
            Type type = next.GetType();
            if (next is IEnumerable entries && next is not string)
            {
                foreach (object? entry in entries)
                {
                    Push(entry);
                }
            }
            if (type.Assembly != typeof(ProtoBase).Assembly)
            {
                continue;
            }
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            {
                if (property.GetMethod != null && property.GetIndexParameters().Length == 0)
                {
                    Push(property.GetValue(next));
                }
            }
            for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    Push(field.GetValue(next));
                }
            }
        }

        void Push(object? value)
        {
            if (value != null && !value.GetType().IsPrimitive && value is not string && !value.GetType().IsEnum && seen.Add(value))
            {
                pending.Push(value);
            }
        }
    }

    private static bool IsSystemCollection(Type type) =>
        type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;

    private void Differ(string path, object? left, object? right) => Differences.Add(path + ": " + (left ?? "null") + " vs " + (right ?? "null"));
}
