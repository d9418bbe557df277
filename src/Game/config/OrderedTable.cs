using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>
/// The keyed container of the table managers: O(1) lookup by key, enumeration in insertion
/// order. A removed entry leaves a hole that enumeration skips (holes are compacted once they
/// outnumber the live entries), so removal keeps the order of the rest and a key added again
/// goes to the end, as the server override expects.
/// </summary>
/// <remarks>
/// One array of entries in insertion order, chained from a power-of-two bucket array: about
/// 20 bytes and two arrays per table against a dictionary and a list beside it, since tables are
/// kept for the whole session.
/// </remarks>
public sealed class OrderedTable<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private const int Hole = -1;
    private const int MinimumBuckets = 4;

    // One-based index of each chain's first entry; 0 for an empty chain.
    private int[]? buckets;
    private Entry[]? entries;
    private int used;
    private int holes;
    private int bucketShift;

    public OrderedTable(int capacity = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > 0)
        {
            Resize(capacity);
        }
    }

    public int Count => used - holes;

    // Method groups, not lambdas: a lambda's cache class has a static constructor that ReadyToRun
    // does not precompile for each instantiation, so it was compiled at start-up.
    public IEnumerable<TKey> Keys => this.Select(KeyOf);

    public IEnumerable<TValue> Values => this.Select(ValueOf);

    private static TKey KeyOf(KeyValuePair<TKey, TValue> pair) => pair.Key;

    private static TValue ValueOf(KeyValuePair<TKey, TValue> pair) => pair.Value;

    /// <summary>The stored value; throws <see cref="KeyNotFoundException"/> for a missing key (managers use TryGetValue).</summary>
    public TValue this[TKey key]
    {
        get
        {
            int slot = FindSlot(key);
            if (slot < 0)
            {
                ThrowKeyNotFound(key);
            }
            return entries![slot].Value;
        }
    }

    /// <summary>Makes room for <paramref name="capacity"/> entries in all, so a table load does not regrow.</summary>
    public void EnsureCapacity(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        int length = entries?.Length ?? 0;
        if (length - holes < capacity)
        {
            Resize(Math.Max(capacity, length));
        }
    }

    public bool ContainsKey(TKey key) => FindSlot(key) >= 0;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        int slot = FindSlot(key);
        if (slot >= 0)
        {
            value = entries![slot].Value;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Adds at the end; false (and nothing changes) when the key is already held.</summary>
    public bool TryAdd(TKey key, TValue value)
    {
        // Grown first so that the key is hashed once, against the buckets it goes into.
        if (entries == null || used == entries.Length)
        {
            Grow();
        }
        Entry[] table = entries!;
        int bucket = BucketOf(key);
        for (int slot = buckets![bucket] - 1; slot >= 0; slot = table[slot].Next - 1)
        {
            if (EqualityComparer<TKey>.Default.Equals(table[slot].Key, key))
            {
                return false;
            }
        }
        ref Entry entry = ref table[used];
        entry.Key = key;
        entry.Value = value;
        entry.Next = buckets[bucket];
        buckets[bucket] = ++used;
        return true;
    }

    /// <summary>
    /// Adds the loaded rows from <paramref name="start"/> on at the end, in order, skipping the
    /// ones without a client row, and appends each added row to <paramref name="list"/>; stops at
    /// the first row whose key is already held and returns its index (the caller decides what a
    /// repeat does), or <paramref name="count"/> when every row went in.
    /// </summary>
    /// <remarks>One loop per table instead of a few calls per row: start-up runs it once, unoptimised.</remarks>
    internal int AddEachNew(TKey[] keys, LoadedRowSlot[] items, int start, int count, List<TValue>? list)
    {
        // The slots hold object references: only a table of a reference type may take them as its values.
        if (typeof(TValue).IsValueType)
        {
            throw new InvalidOperationException("a table of " + typeof(TValue) + " cannot take loaded rows");
        }
        for (int i = start; i < count; i++)
        {
            object? item = items[i].Item;
            if (item is null)
            {
                continue;
            }
            if (entries == null || used == entries.Length)
            {
                Grow();
            }
            Entry[] table = entries!;
            int[] chains = buckets!;
            TKey key = keys[i];
            int bucket = BucketOf(key);
            for (int slot = chains[bucket] - 1; slot >= 0; slot = table[slot].Next - 1)
            {
                if (EqualityComparer<TKey>.Default.Equals(table[slot].Key, key))
                {
                    return i;
                }
            }
            TValue value = Unsafe.As<object, TValue>(ref item);
            ref Entry entry = ref table[used];
            entry.Key = key;
            entry.Value = value;
            entry.Next = chains[bucket];
            chains[bucket] = ++used;
            list?.Add(value);
        }
        return count;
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
        if (buckets == null)
        {
            return false;
        }
        Entry[] table = entries!;
        int bucket = BucketOf(key);
        int previous = -1;
        int slot = buckets[bucket] - 1;
        while (slot >= 0)
        {
            ref Entry entry = ref table[slot];
            if (EqualityComparer<TKey>.Default.Equals(entry.Key, key))
            {
                if (previous < 0)
                {
                    buckets[bucket] = entry.Next;
                }
                else
                {
                    table[previous].Next = entry.Next;
                }
                // Cleared so a removed row is not kept alive by its hole.
                entry = default;
                entry.Next = Hole;
                holes++;
                if (holes > 16 && holes > Count)
                {
                    Resize(table.Length);
                }
                return true;
            }
            previous = slot;
            slot = entry.Next - 1;
        }
        return false;
    }

    public void Clear()
    {
        if (buckets != null)
        {
            Array.Clear(buckets);
            Array.Clear(entries!, 0, used);
        }
        used = 0;
        holes = 0;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        // The fields are read again at every step, so an entry added while enumerating is reached.
        for (int i = 0; i < used; i++)
        {
            Entry entry = entries![i];
            if (entry.Next != Hole)
            {
                yield return new KeyValuePair<TKey, TValue>(entry.Key, entry.Value);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int FindSlot(TKey key)
    {
        if (buckets == null)
        {
            return -1;
        }
        Entry[] table = entries!;
        int slot = buckets[BucketOf(key)] - 1;
        while ((uint)slot < (uint)table.Length)
        {
            ref Entry entry = ref table[slot];
            if (EqualityComparer<TKey>.Default.Equals(entry.Key, key))
            {
                return slot;
            }
            slot = entry.Next - 1;
        }
        return -1;
    }

    // Fibonacci hashing spreads both runs of ids and ids that share low bits over the buckets.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int BucketOf(TKey key) => (int)(((uint)key.GetHashCode() * 2654435769u) >> bucketShift);

    private void Grow() => Resize(entries == null ? MinimumBuckets : Math.Max(MinimumBuckets, (used - holes) * 2));

    /// <summary>Moves the live entries, in order, into arrays for <paramref name="capacity"/> entries and chains them again.</summary>
    private void Resize(int capacity)
    {
        capacity = Math.Max(capacity, Count);
        int bucketCount = (int)Math.Max(MinimumBuckets, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)capacity));
        Entry[]? old = entries;
        int oldUsed = used;
        Entry[] target = old != null && old.Length == capacity ? old : new Entry[capacity];
        if (buckets == null || buckets.Length != bucketCount)
        {
            buckets = new int[bucketCount];
            bucketShift = 32 - System.Numerics.BitOperations.Log2((uint)bucketCount);
        }
        else
        {
            Array.Clear(buckets);
        }
        int write = 0;
        for (int read = 0; read < oldUsed; read++)
        {
            Entry entry = old![read];
            if (entry.Next == Hole)
            {
                continue;
            }
            int bucket = BucketOf(entry.Key);
            entry.Next = buckets[bucket];
            target[write] = entry;
            buckets[bucket] = ++write;
        }
        if (ReferenceEquals(old, target) && write < oldUsed)
        {
            Array.Clear(target, write, oldUsed - write);
        }
        entries = target;
        used = write;
        holes = 0;
    }

    [DoesNotReturn]
    private static void ThrowKeyNotFound(TKey key)
        => throw new KeyNotFoundException("The given key '" + key + "' was not present in the table.");

    private struct Entry
    {
        public TKey Key;
        public TValue Value;
        // One-based index of the next entry in the chain (0 at its end), or Hole for a removed entry.
        public int Next;
    }
}
