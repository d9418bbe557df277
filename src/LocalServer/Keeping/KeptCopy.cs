using System.Collections;

namespace Peers;

/// <summary>
/// A deep copy of what one part's kept text was built from, taken when the text was built, so
/// the keeper knows a part is unchanged by walking it instead of rebuilding its text (its
/// protocol messages encoded, its JSON written) and comparing bytes. It walks what
/// <see cref="KeptFields.Write(System.Text.Json.Utf8JsonWriter, object)"/> writes (the same
/// fields, a collection in its enumeration order) and every field of a protocol message, whose
/// encoding is made of them; numbers compare by their bits, so a part found the same would
/// write the same text. What it cannot copy (an extension of a message, nesting past the
/// writer's depth) never matches, so such a part is rebuilt as before.
/// </summary>
internal sealed class KeptCopy
{
    /// <summary>As deep as the writer goes: past it the writer throws, so the part is rebuilt to throw again.</summary>
    internal const int MaxDepth = 32;

    // Stands where the copy could not be taken: it matches nothing.
    private static readonly object Never = new();

    private readonly object? copy;

    private KeptCopy(object? copy) => this.copy = copy;

    /// <summary>A copy of <paramref name="owner"/>'s state as it stands; the caller holds the player's lock.</summary>
    public static KeptCopy Of(object owner) => new(Copy(owner, 0));

    /// <summary>Whether <paramref name="owner"/> still holds what it held when the copy was taken; the caller holds the player's lock.</summary>
    public bool Matches(object owner) => Same(owner, copy, 0);

    /// <summary>A copy of <paramref name="owner"/> as it stands now, sharing with this one what did not change; the caller holds the player's lock.</summary>
    public KeptCopy Renewed(object owner) => new(Renew(owner, copy, 0));

    /// <summary>
    /// A collection or an object as copied: how its runtime type is walked, the bits of its
    /// number fields (an object's) and its other values (a collection's items, a dictionary's
    /// keys and values in turn). Numbers sit in one array, not boxed one by one, so a
    /// comparison reads few objects.
    /// </summary>
    internal sealed class Node(KeptShape shape, long[] bits, object?[] items)
    {
        public KeptShape Shape { get; } = shape;

        public long[] Bits { get; } = bits;

        public object?[] Items { get; } = items;
    }

    /// <summary>What the copy holds of <paramref name="value"/>; <paramref name="depth"/> as the writer counts it.</summary>
    internal static object? Copy(object? value, int depth)
    {
        if (value is null)
        {
            return null;
        }
        KeptShape shape = KeptShape.Of(value.GetType());
        if (shape.Kind == KeptShape.Kinds.Value)
        {
            // Immutable once boxed: the copy holds it as it is.
            return value;
        }
        if (depth > MaxDepth || shape.Kind == KeptShape.Kinds.Never)
        {
            return Never;
        }
        if (shape.Kind == KeptShape.Kinds.Fields)
        {
            return shape.CopyFields(value, depth);
        }
        var items = new List<object?>();
        if (shape.Kind == KeptShape.Kinds.Dictionary)
        {
            foreach (DictionaryEntry entry in (IDictionary)value)
            {
                items.Add(Copy(entry.Key, depth + 1));
                items.Add(Copy(entry.Value, depth + 1));
            }
        }
        else
        {
            foreach (object? item in (IEnumerable)value)
            {
                items.Add(Copy(item, depth + 1));
            }
        }
        return new Node(shape, [], [.. items]);
    }

    /// <summary>What the copy holds of <paramref name="value"/>, taken from <paramref name="old"/> wherever that still matches.</summary>
    internal static object? Renew(object? value, object? old, int depth)
    {
        if (value is null)
        {
            return null;
        }
        if (old is Node node && node.Shape.Type == value.GetType() && depth <= MaxDepth)
        {
            switch (node.Shape.Kind)
            {
                case KeptShape.Kinds.Fields:
                    return node.Shape.RenewFields(value, node, depth);
                case KeptShape.Kinds.List:
                    return RenewList((IList)value, node, depth);
            }
        }
        return Same(value, old, depth) ? old : Copy(value, depth);
    }

    private static Node RenewList(IList list, Node old, int depth)
    {
        var items = new object?[list.Count];
        bool same = list.Count == old.Items.Length;
        for (int i = 0; i < items.Length; i++)
        {
            object? value = list[i];
            object? was = i < old.Items.Length ? old.Items[i] : null;
            items[i] = Same(value, was, depth + 1) ? was : Renew(value, was, depth + 1);
            same &= ReferenceEquals(items[i], was);
        }
        return same ? old : new Node(old.Shape, [], items);
    }

    /// <summary>Whether <paramref name="live"/> holds what <paramref name="copy"/> was copied from; <paramref name="depth"/> as the writer counts it.</summary>
    internal static bool Same(object? live, object? copy, int depth)
    {
        if (live is null || copy is null)
        {
            return live is null && copy is null;
        }
        if (copy is not Node node)
        {
            // A number, an enum or a text, kept as it was (or what could not be copied, of no value's type).
            return copy.GetType() == live.GetType() && KeptShape.SameValue(live, copy);
        }
        // The node knows its type's walk: no lookup per value.
        KeptShape shape = node.Shape;
        if (shape.Type != live.GetType() || depth > MaxDepth)
        {
            return false;
        }
        object?[] items = node.Items;
        switch (shape.Kind)
        {
            case KeptShape.Kinds.Dictionary:
                var dictionary = (IDictionary)live;
                if (dictionary.Count * 2 != items.Length)
                {
                    return false;
                }
                int at = 0;
                foreach (DictionaryEntry entry in dictionary)
                {
                    if (at + 2 > items.Length || !Same(entry.Key, items[at], depth + 1) || !Same(entry.Value, items[at + 1], depth + 1))
                    {
                        return false;
                    }
                    at += 2;
                }
                return at == items.Length;
            case KeptShape.Kinds.List:
                // A list or an array: its index order is its enumeration order.
                var list = (IList)live;
                if (list.Count != items.Length)
                {
                    return false;
                }
                for (int i = 0; i < items.Length; i++)
                {
                    if (!Same(list[i], items[i], depth + 1))
                    {
                        return false;
                    }
                }
                return true;
            case KeptShape.Kinds.Enumerable:
                int next = 0;
                foreach (object? item in (IEnumerable)live)
                {
                    if (next == items.Length || !Same(item, items[next++], depth + 1))
                    {
                        return false;
                    }
                }
                return next == items.Length;
            default:
                return shape.SameFields(live, node, depth);
        }
    }
}
