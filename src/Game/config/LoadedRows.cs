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
