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

    /// <summary>Makes room in the table (and list) for every row of a loaded table, so filling them does not regrow; returns the rows.</summary>
    public static List<TRow> Reserve<TRow, TKey, TItem>(List<TRow> rows, OrderedTable<TKey, TItem> table, List<TItem>? list = null)
        where TKey : notnull
    {
        table.EnsureCapacity(table.Count + rows.Count);
        list?.EnsureCapacity(list.Count + rows.Count);
        return rows;
    }

    /// <summary>Makes the row object of every table row and adds it under its key, in file order.</summary>
    public static void AddRows<TRow, TKey, TItem>(string tableName, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, Func<TRow, TItem> make, OrderedTable<TKey, TItem> table, List<TItem>? list = null)
        where TKey : notnull
        where TItem : class
    {
        if (rows is ICollection<TRow> collection)
        {
            table.EnsureCapacity(table.Count + collection.Count);
            list?.EnsureCapacity(list.Count + collection.Count);
        }
        foreach (TRow row in rows)
        {
            if (row == null)
            {
                continue;
            }
            AddRow(tableName, table, keyOf(row), make(row), list);
        }
    }
}
