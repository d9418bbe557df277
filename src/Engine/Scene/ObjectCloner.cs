/*
 * Cloning runs in three passes over one map from each original object or component to its copy.
 * CopyTree builds the new hierarchy with empty components and fills the map, CopyFields then fills
 * each component through Remap, and only after that are the copies handed to Lifecycle, which may
 * run their hooks. The order matters: a field can point anywhere in the tree, and a hook may read
 * any field. The map belongs to a single call, while the field lists found by reflection are
 * cached per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies an object tree. Each component copy is made with its own constructor and then
/// gets the original's field values: plain values and other references as they are (assets,
/// config rows and records are shared); arrays, lists, dictionaries, sets, queues and
/// stacks as new collections, so the copy never edits the original's; and references to
/// objects, components and delegate targets inside the copied tree remapped to their copies.
/// </summary>
internal static class ObjectCloner
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    internal static GameObject Clone(GameObject original, GameObject? parent)
    {
        // Keys compare by identity, so a component type that overrides Equals cannot be mistaken
        // for another one.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var root = CopyTree(original, parent, map, pairs);
        foreach (var (from, to) in pairs)
        {
            CopyFields(from, to, map);
        }
        // Transforms are absent from pairs because the GameObject constructor has already attached
        // them.
        foreach (var (_, to) in pairs)
        {
            Lifecycle.OnAdded(to);
        }
        return root;
    }

    private static GameObject CopyTree(GameObject source, GameObject? parent, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
        // Set before any component exists, so no activation hook runs here.
        copy.ActiveSelf = source.ActiveSelf;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            // The constructor gave the copy its Transform. A destroyed component gets no map
            // entry, so fields that refer to it keep pointing at the original.
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // FieldsOf stops short of Component, so the enabled state has to be carried over here.
            fresh.SetEnabledSilently(component.Enabled);
            copy.Attach(fresh);
            map[component] = fresh;
            pairs.Add((component, fresh));
        }
        foreach (var child in source.Children)
        {
            CopyTree(child, copy, map, pairs);
        }
        return copy;
    }

    private static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            field.SetValue(to, Remap(field.GetValue(from), map));
        }
    }

    /// <summary>
    /// Calls itself for the contents of collections, so a list of arrays of components is remapped
    /// at every level. New collections are not entered in the map: two fields that share one list
    /// end up with a list each.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                return map.TryGetValue(value, out var copy) ? copy : value;
            case Delegate d:
                return RemapDelegate(d, map);
            case Array array:
                var newArray = (Array)array.Clone();
                // The clone already holds its own values when the elements are value types;
                // reference elements still point into the original tree.
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < newArray.Length; i++)
                    {
                        newArray.SetValue(Remap(array.GetValue(i), map), i);
                    }
                }
                return newArray;
        }
        var type = value.GetType();
        if (!type.IsGenericType)
        {
            return value;
        }
        var definition = type.GetGenericTypeDefinition();
        // Only the exact generic type matches, so a class derived from a list is shared like any
        // other reference.
        if (definition == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type, ((ICollection)value).Count)!;
            foreach (var item in (IEnumerable)value)
            {
                list.Add(Remap(item, map));
            }
            return list;
        }
        if (definition == typeof(Dictionary<,>))
        {
            // The comparer goes along so that keys match as before, for example when ignoring
            // case.
            var dictionary = (IDictionary)Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(value))!;
            foreach (DictionaryEntry entry in (IDictionary)value)
            {
                dictionary.Add(Remap(entry.Key, map)!, Remap(entry.Value, map));
            }
            return dictionary;
        }
        if (definition == typeof(HashSet<>) || definition == typeof(Queue<>) || definition == typeof(Stack<>))
        {
            var items = ((IEnumerable)value).Cast<object?>().Select(item => Remap(item, map)).ToList();
            if (definition == typeof(Stack<>))
            {
                // Pushing 1, 2, 3 enumerates as 3, 2, 1; reversed and pushed again, 3 is back on
                // top.
                items.Reverse(); // a stack enumerates from its top
            }
            var collection = definition == typeof(HashSet<>)
                ? Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(value))!
                : Activator.CreateInstance(type)!;
            var add = type.GetMethod(definition == typeof(HashSet<>) ? "Add" : definition == typeof(Queue<>) ? "Enqueue" : "Push")!;
            foreach (var item in items)
            {
                add.Invoke(collection, [item]);
            }
            return collection;
        }
        return value;
    }

    /// <summary>
    /// Rebuilds the invocation list entry by entry, in order. With one handler on a copied
    /// component and one on an outside object, the result calls the copy and the same outside
    /// object. Static methods and closures have no mapped target and stay as they are.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var entry in d.GetInvocationList())
        {
            var target = entry.Target;
            var rebound = target is not null && map.TryGetValue(target, out var newTarget)
                ? Delegate.CreateDelegate(entry.GetType(), newTarget, entry.Method)
                : entry;
            result = Delegate.Combine(result, rebound);
        }
        return result;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldCache.TryGetValue(type, out var cached))
        {
            return cached;
        }
        var fields = new List<FieldInfo>();
        // Walks up level by level because reflection does not return a base class's private fields
        // from the derived type. Ending before Component keeps lifecycle state such as Awoken out
        // of the copy.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(InstanceFields));
        }
        return FieldCache.GetOrAdd(type, [.. fields]);
    }
}
