using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The keyed container of the table managers: O(1) lookup by key, enumeration in insertion
/// order. A removed entry leaves a hole that enumeration skips (holes are compacted once they
/// outnumber the live entries), so removal keeps the order of the rest and a key added again
/// goes to the end, as the server override expects.
/// </summary>
public sealed class OrderedTable<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> slotOfKey;
    private readonly List<Entry> entries;
    private int holes;

    public OrderedTable(int capacity = 0)
    {
        slotOfKey = new Dictionary<TKey, int>(capacity);
        entries = new List<Entry>(capacity);
    }

    public int Count => slotOfKey.Count;

    public IEnumerable<TKey> Keys => this.Select(pair => pair.Key);

    public IEnumerable<TValue> Values => this.Select(pair => pair.Value);

    /// <summary>The stored value; throws <see cref="KeyNotFoundException"/> for a missing key (managers use TryGetValue).</summary>
    public TValue this[TKey key] => entries[slotOfKey[key]].Value;

    /// <summary>Makes room for <paramref name="capacity"/> entries in all, so a table load does not regrow.</summary>
    public void EnsureCapacity(int capacity)
    {
        slotOfKey.EnsureCapacity(capacity);
        entries.EnsureCapacity(capacity);
    }

    public bool ContainsKey(TKey key) => slotOfKey.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (slotOfKey.TryGetValue(key, out int slot))
        {
            value = entries[slot].Value;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Adds at the end; false (and nothing changes) when the key is already held.</summary>
    public bool TryAdd(TKey key, TValue value)
    {
        if (!slotOfKey.TryAdd(key, entries.Count))
        {
            return false;
        }
        entries.Add(new Entry(key, value, true));
        return true;
    }

    /// <summary>Adds at the end, first removing an entry with the same key; true when one was replaced.</summary>
    public bool AddOrMoveToEnd(TKey key, TValue value)
    {
        bool replaced = Remove(key);
        TryAdd(key, value);
        return replaced;
    }

    public bool Remove(TKey key)
    {
        if (!slotOfKey.Remove(key, out int slot))
        {
            return false;
        }
        entries[slot] = default;
        holes++;
        if (holes > 16 && holes > slotOfKey.Count)
        {
            Compact();
        }
        return true;
    }

    public void Clear()
    {
        slotOfKey.Clear();
        entries.Clear();
        holes = 0;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            if (entry.Live)
            {
                yield return new KeyValuePair<TKey, TValue>(entry.Key, entry.Value);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < entries.Count; read++)
        {
            Entry entry = entries[read];
            if (!entry.Live)
            {
                continue;
            }
            entries[write] = entry;
            slotOfKey[entry.Key] = write;
            write++;
        }
        entries.RemoveRange(write, entries.Count - write);
        holes = 0;
    }

    private readonly record struct Entry(TKey Key, TValue Value, bool Live);
}
