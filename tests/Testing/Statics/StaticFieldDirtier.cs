using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Testing;

/// <summary>
/// Changes every mutable static the sweep reads, so that a reset that misses one leaves it
/// visibly changed: a plain value takes another value, a null reference an object, another
/// reference null; a collection gains an entry; an object of the swept assemblies that a field
/// holds (a singleton cleared in place) has its values changed and its collections grown. No run
/// has to reach a field for the reset check to cover it.
/// </summary>
public static class StaticFieldDirtier
{
    /// <summary>
    /// Dirties each swept field of <paramref name="types"/> not named in <paramref name="leftAlone"/>
    /// ("Type.field"); the instance fields named in <paramref name="skipped"/> are left as they are.
    /// Returns the fields it found no way to change.
    /// </summary>
    public static List<string> DirtyAll(IEnumerable<Type> types, IReadOnlyCollection<Assembly> own, IReadOnlySet<string> leftAlone, IReadOnlySet<string> skipped)
    {
        var unchanged = new List<string>();
        foreach (FieldInfo field in StaticFieldSweep.Fields(types, own))
        {
            string key = StaticFieldSweep.Key(field);
            if (!leftAlone.Contains(key) && !Dirty(field, own, skipped))
            {
                unchanged.Add(key);
            }
        }
        return unchanged;
    }

    private static bool Dirty(FieldInfo field, IReadOnlyCollection<Assembly> own, IReadOnlySet<string> skipped)
    {
        object? value = field.GetValue(null);
        if (value != null && StaticFieldSweep.IsMutableCollection(value.GetType()))
        {
            // A field that can be set gets a collection of its own with an entry, so that a
            // collection it shares with another field (a common empty list) stays as it is.
            if (!field.IsInitOnly && !value.GetType().IsArray && Create(value.GetType(), own) is { } replacement && AddEntry(replacement, own))
            {
                field.SetValue(null, replacement);
                return true;
            }
            if (AddEntry(value, own))
            {
                return true;
            }
        }
        if (value != null && StaticFieldSweep.IsOwnObject(value.GetType(), own))
        {
            // A singleton is changed where it lies; one that holds nothing that can change has nothing to reset.
            if (DirtyInPlace(value, own, skipped, InPlaceDepth) || IsStateless(value.GetType()))
            {
                return true;
            }
        }
        if (field.IsInitOnly)
        {
            return false;
        }
        // An empty array is replaced by one with an entry.
        object? other = value is Array { Length: 0 } ? Create(field.FieldType, own) : null;
        if (other == null && !TryOtherValue(field.FieldType, value, own, out other))
        {
            return false;
        }
        field.SetValue(null, other);
        return true;
    }

    private const int InPlaceDepth = 2;

    /// <summary>
    /// Changes the plain values of an object and grows its collections, and does the same to the
    /// objects of the swept assemblies it holds, <paramref name="depth"/> levels down; false when it has none.
    /// </summary>
    private static bool DirtyInPlace(object target, IReadOnlyCollection<Assembly> own, IReadOnlySet<string> skipped, int depth)
    {
        bool changed = false;
        foreach (FieldInfo field in StaticFieldSweep.InstanceFields(target.GetType()))
        {
            if (skipped.Contains(StaticFieldSweep.Key(field)))
            {
                continue;
            }
            object? value = field.GetValue(target);
            if (value != null && StaticFieldSweep.IsMutableCollection(value.GetType()))
            {
                changed |= AddEntry(value, own);
            }
            else if (!field.IsInitOnly && IsPlain(field.FieldType) && TryOtherValue(field.FieldType, value, own, out object? other))
            {
                field.SetValue(target, other);
                changed = true;
            }
            else if (depth > 1 && value != null && !value.GetType().IsValueType && StaticFieldSweep.IsOwnObject(value.GetType(), own))
            {
                changed |= DirtyInPlace(value, own, skipped, depth - 1);
            }
        }
        return changed;
    }

    /// <summary>An object whose fields are all read-only values or texts: it cannot hold anything a reset would undo.</summary>
    private static bool IsStateless(Type type) =>
        StaticFieldSweep.InstanceFields(type).All(f => f.IsInitOnly && (f.FieldType.IsValueType || f.FieldType == typeof(string)));

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime)
        || type == typeof(DateTimeOffset) || type == typeof(TimeSpan) || type == typeof(Guid)
        || Nullable.GetUnderlyingType(type) is { } inner && IsPlain(inner);

    private static bool TryOtherValue(Type type, object? current, IReadOnlyCollection<Assembly> own, out object? other)
    {
        other = null;
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            other = current == null ? Sample(inner, own) : null;
            return current != null || other != null;
        }
        if (type.IsEnum)
        {
            other = Enum.ToObject(type, unchecked(Convert.ToInt64(current, null) + 1));
            return true;
        }
        other = current switch
        {
            bool b => !b,
            byte n => unchecked((byte)(n + 1)),
            sbyte n => unchecked((sbyte)(n + 1)),
            short n => unchecked((short)(n + 1)),
            ushort n => unchecked((ushort)(n + 1)),
            int n => unchecked(n + 1),
            uint n => unchecked(n + 1),
            long n => unchecked(n + 1),
            ulong n => unchecked(n + 1),
            char c => unchecked((char)(c + 1)),
            float f => float.IsFinite(f) && f != 0 ? f * 2 : 1f,
            double d => double.IsFinite(d) && d != 0 ? d * 2 : 1d,
            decimal m => m == decimal.MaxValue ? 0m : m + 1,
            string s => s + "~dirty",
            DateTime t => t == DateTime.MaxValue ? DateTime.MinValue : t.AddTicks(1),
            DateTimeOffset t => t == DateTimeOffset.MaxValue ? DateTimeOffset.MinValue : t.AddTicks(1),
            TimeSpan t => t == TimeSpan.MaxValue ? TimeSpan.Zero : t + TimeSpan.FromTicks(1),
            Guid => Guid.NewGuid(),
            _ => null,
        };
        if (other != null)
        {
            return true;
        }
        if (type.IsValueType)
        {
            // Another struct: a copy with its own values changed.
            object copy = current ?? Activator.CreateInstance(type)!;
            if (DirtyInPlace(copy, own, new HashSet<string>(), 1))
            {
                other = copy;
                return true;
            }
            return false;
        }
        if (current != null)
        {
            return true;
        }
        other = Create(type, own);
        return other != null;
    }

    private static bool AddEntry(object collection, IReadOnlyCollection<Assembly> own)
    {
        Type type = collection.GetType();
        if (collection is Array array)
        {
            if (array.Length == 0 || array.Rank != 1)
            {
                return false;
            }
            Type element = type.GetElementType()!;
            if (!TryOtherValue(element, array.GetValue(0), own, out object? other))
            {
                return false;
            }
            array.SetValue(other, 0);
            return true;
        }
        Type[] arguments = ElementArguments(type);
        if (collection is IDictionary dictionary && arguments.Length == 2)
        {
            object? key = UnusedKey(arguments[0], dictionary, own);
            if (key == null)
            {
                return false;
            }
            dictionary[key] = Sample(arguments[1], own);
            return true;
        }
        if (arguments.Length != 1)
        {
            return false;
        }
        object? entry = Sample(arguments[0], own);
        foreach (string name in (string[])["Add", "Enqueue", "Push", "AddLast", "TryAdd"])
        {
            MethodInfo? add = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, [arguments[0]]);
            if (add != null)
            {
                int before = ((IEnumerable)collection).Cast<object?>().Count();
                add.Invoke(collection, [entry]);
                return ((IEnumerable)collection).Cast<object?>().Count() != before;
            }
        }
        return false;
    }

    /// <summary>The entry type of a collection, or the key and value types of a dictionary.</summary>
    private static Type[] ElementArguments(Type type)
    {
        Type? dictionary = type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>));
        if (dictionary != null)
        {
            return dictionary.GetGenericArguments();
        }
        Type? collection = type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return collection != null ? collection.GetGenericArguments() : [typeof(object)];
    }

    private static object? UnusedKey(Type type, IDictionary dictionary, IReadOnlyCollection<Assembly> own)
    {
        object? key = Sample(type, own);
        for (int tries = 0; key != null && dictionary.Contains(key) && tries < 64; tries++)
        {
            key = TryOtherValue(type, key, own, out object? other) && other != null ? other : null;
        }
        return key != null && !dictionary.Contains(key) ? key : null;
    }

    private static bool IsMakeable(Type candidate, Type wanted, IReadOnlyCollection<Assembly> own) =>
        !candidate.IsAbstract && !candidate.IsInterface && !candidate.ContainsGenericParameters && wanted.IsAssignableFrom(candidate)
        && !StaticFieldSweep.IsCompilerGenerated(candidate) && (candidate.IsPublic || candidate.IsNestedPublic || own.Contains(candidate.Assembly));

    /// <summary>Stands in for an interface no class implements here: every call returns the default.</summary>
    public class InertProxy : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod is { ReturnType: { IsValueType: true } returned } && returned != typeof(void) ? Activator.CreateInstance(returned) : null;
    }

    /// <summary>A value of the type unlike its default: what a dirty entry holds.</summary>
    private static object? Sample(Type type, IReadOnlyCollection<Assembly> own)
    {
        if (type == typeof(object))
        {
            return "dirty";
        }
        if (type.IsValueType)
        {
            object fresh = Activator.CreateInstance(type)!;
            return TryOtherValue(type, fresh, own, out object? other) ? other : fresh;
        }
        return Create(type, own);
    }

    /// <summary>An object of the type (or of a class of the swept assemblies that implements it), or null when there is none to make.</summary>
    private static object? Create(Type type, IReadOnlyCollection<Assembly> own)
    {
        if (type == typeof(string))
        {
            return "dirty";
        }
        if (typeof(Type).IsAssignableFrom(type))
        {
            // A made-up Type (TypeDelegator) has no type behind it and throws on hashing.
            return typeof(StaticFieldDirtier);
        }
        if (type.IsArray)
        {
            return Array.CreateInstance(type.GetElementType()!, 1);
        }
        if (type.IsSubclassOf(typeof(Delegate)))
        {
            MethodInfo invoke = type.GetMethod("Invoke")!;
            ParameterExpression[] parameters = [.. invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name))];
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        if (type.IsAbstract || type.IsInterface)
        {
            // A class of the swept assemblies or of the type's own assembly that implements it, else for an interface a proxy that does nothing.
            Type? concrete = own.Append(type.Assembly).Distinct().SelectMany(a => a.GetTypes()).FirstOrDefault(t => IsMakeable(t, type, own));
            if (concrete != null)
            {
                return Create(concrete, own);
            }
            return type.IsInterface ? DispatchProxy.Create(type, typeof(InertProxy)) : null;
        }
        if (type.ContainsGenericParameters || type.IsPointer || type.IsByRefLike)
        {
            return null;
        }
        if (type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null)
        {
            try
            {
                return Activator.CreateInstance(type, nonPublic: true);
            }
            catch (TargetInvocationException)
            {
                // A constructor that needs its surroundings: an empty object is as good a mark.
            }
        }
        return RuntimeHelpers.GetUninitializedObject(type);
    }
}
