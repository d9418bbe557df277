using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Fills a manager's containers from table rows. Keys should be unique within a table; a
/// repeated key is a data error that must not stop start-up: the later row wins (it replaces
/// the earlier one and, like an override, takes its place at the end) and one error is logged.
/// </summary>
public static class TableFill
{
    public static void AddRow<TKey, TItem>(string tableName, OrderedTable<TKey, TItem> table, TKey key, TItem item, List<TItem>? list = null)
        where TKey : notnull
        where TItem : class
    {
        if (!table.TryAdd(key, item))
        {
            Log.Error(tableName + " repeats key " + key + ", the last row wins");
            if (table.TryGetValue(key, out TItem? earlier))
            {
                list?.Remove(earlier);
            }
            table.AddOrMoveToEnd(key, item);
        }
        list?.Add(item);
    }

    /// <summary>
    /// Reads the table <paramref name="tableName"/> and adds the client row of every table row under
    /// its key, in file order; a malformed file adds nothing. The maker must keep no reference to the
    /// table row (see <see cref="TableRows"/>); a null from it leaves the row out.
    /// </summary>
    public static void LoadRows<TRow, TKey, TItem>(string tableName, Func<TRow, TKey> keyOf, Func<TRow, TItem?> make, OrderedTable<TKey, TItem> table, List<TItem>? list = null)
        where TRow : class
        where TKey : notnull
        where TItem : class
    {
        using LoadedRows<TKey, TItem> rows = TableRows.Read(tableName, keyOf, make);
        AddLoaded(tableName, rows, table, list);
    }

    /// <summary>Adds rows read by <see cref="TableRows.Read{TRow, TKey, TItem}(string, Func{TRow, TKey}, Func{TRow, TItem})"/> under their keys, in file order, skipping the ones the maker left out.</summary>
    public static void AddLoaded<TKey, TItem>(string tableName, in LoadedRows<TKey, TItem> rows, OrderedTable<TKey, TItem> table, List<TItem>? list = null)
        where TKey : notnull
        where TItem : class
    {
        table.EnsureCapacity(table.Count + rows.Count);
        list?.EnsureCapacity(list.Count + rows.Count);
        if (rows.Count == 0)
        {
            return;
        }
        TKey[] keys = rows.KeyArray!;
        LoadedRowSlot[] items = rows.ItemArray!;
        int next = 0;
        while (next < rows.Count)
        {
            int repeat = table.AddEachNew(keys, items, next, rows.Count, list);
            if (repeat == rows.Count)
            {
                return;
            }
            AddRow(tableName, table, keys[repeat], rows.ItemAt(repeat)!, list);
            next = repeat + 1;
        }
    }

    /// <summary>Appends the rows the maker made, in file order.</summary>
    public static void AddAll<TKey, TItem>(in LoadedRows<TKey, TItem> rows, List<TItem> list)
        where TItem : class
    {
        list.EnsureCapacity(list.Count + rows.Count);
        LoadedRowSlot[]? items = rows.ItemArray;
        int count = rows.Count;
        for (int i = 0; i < count; i++)
        {
            if (items![i].Item is { } item)
            {
                list.Add(Unsafe.As<TItem>(item));
            }
        }
    }

    /// <summary>Adds the rows under their position in the file (0, 1, …) where the table has none yet.</summary>
    public static void AddInOrder<TItem>(in LoadedRows<int, TItem> rows, OrderedTable<int, TItem> table)
        where TItem : class
    {
        table.EnsureCapacity(table.Count + rows.Count);
        LoadedRowSlot[]? items = rows.ItemArray;
        int count = rows.Count;
        int position = 0;
        for (int i = 0; i < count; i++)
        {
            if (items![i].Item is { } item)
            {
                table.TryAdd(position++, Unsafe.As<TItem>(item));
            }
        }
    }
}
