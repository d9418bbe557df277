using System.Buffers;
using System.Runtime.CompilerServices;

/// <summary>
/// The client rows made from one table file with their keys, in file order, held in pooled
/// arrays until the manager has taken them (dispose to give the arrays back). The rows are added
/// to a manager only once the whole file has decoded, so a malformed file leaves it untouched.
/// </summary>
public struct LoadedRows<TKey, TItem> : IDisposable
    where TItem : class
{
    private TKey[]? keys;
    // Wrapped in a struct so that storing a row is a plain write, not a covariant array store's type check.
    private LoadedRowSlot[]? items;
    private int count;

    public readonly int Count => count;

    public readonly TKey KeyAt(int index) => keys![index];

    /// <summary>The client row; null where the maker skipped the table row.</summary>
    public readonly TItem? ItemAt(int index) => Unsafe.As<TItem?>(items![index].Item);

    /// <summary>The keys, in file order; valid up to <see cref="Count"/>.</summary>
    internal readonly TKey[]? KeyArray => keys;

    /// <summary>The client rows, in file order; valid up to <see cref="Count"/>.</summary>
    internal readonly LoadedRowSlot[]? ItemArray => items;

    internal void Add(TKey key, TItem? item)
    {
        if (keys == null || count == keys.Length)
        {
            Grow();
        }
        keys![count] = key;
        items![count].Item = item;
        count++;
    }

    /// <summary>
    /// Reads every row of <paramref name="bytes"/> into one reused row and adds its key and client
    /// row (the default key without <paramref name="keyOf"/>); false (rows kept so far stay, for
    /// the caller to dispose) when the file does not decode.
    /// </summary>
    /// <remarks>
    /// The loop that runs once per table row: the arrays are written here rather than through
    /// <see cref="Add"/>, so unoptimised code (start-up runs the load once) makes no call per row for it.
    /// </remarks>
    internal bool ReadAll<TRow>(TableRowCodec<TRow> codec, byte[] bytes, Func<TRow, TKey>? keyOf, Func<TRow, TItem?> make, out Exception? fault)
        where TRow : class
    {
        fault = null;
        TRow row = codec.NewRow();
        WireReader reader = codec.OpenRows(bytes);
        int end = bytes.Length;
        TKey[]? keyArray = keys;
        LoadedRowSlot[]? itemArray = items;
        int used = count;
        try
        {
            while (true)
            {
                bool more;
                try
                {
                    more = codec.ReadNextRow(ref reader, end, row);
                }
                catch (Exception e) when (ProtoBase.IsDecodeFault(e))
                {
                    fault = e;
                    return false;
                }
                if (!more)
                {
                    return true;
                }
                if (keyArray == null || used == keyArray.Length)
                {
                    count = used;
                    Grow();
                    keyArray = keys;
                    itemArray = items;
                }
                // The makers run outside the decode's catch: their own faults are not a malformed file.
                keyArray![used] = keyOf is null ? default! : keyOf(row);
                itemArray![used].Item = make(row);
                used++;
            }
        }
        finally
        {
            count = used;
        }
    }

    private void Grow()
    {
        int size = keys == null ? 256 : keys.Length * 2;
        TKey[] newKeys = ArrayPool<TKey>.Shared.Rent(size);
        LoadedRowSlot[] newItems = ArrayPool<LoadedRowSlot>.Shared.Rent(size);
        if (keys != null)
        {
            Array.Copy(keys, newKeys, count);
            Array.Copy(items!, newItems, count);
            Return(keys, items!, count);
        }
        keys = newKeys;
        items = newItems;
    }

    public void Dispose()
    {
        if (keys != null)
        {
            Return(keys, items!, count);
        }
        keys = null;
        items = null;
        count = 0;
    }

    private static void Return(TKey[] keys, LoadedRowSlot[] items, int used)
    {
        // Cleared so the pool keeps no client row or key alive.
        Array.Clear(items, 0, used);
        if (RuntimeHelpers.IsReferenceOrContainsReferences<TKey>())
        {
            Array.Clear(keys, 0, used);
        }
        ArrayPool<TKey>.Shared.Return(keys);
        ArrayPool<LoadedRowSlot>.Shared.Return(items);
    }
}

/// <summary>One client row of <see cref="LoadedRows{TKey, TItem}"/>; one pool of them serves every table.</summary>
internal struct LoadedRowSlot
{
    public object? Item;
}
