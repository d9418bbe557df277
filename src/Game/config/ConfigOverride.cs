using Engine;

/// <summary>
/// Merges the rows the server pushes at login into a manager's containers: a removal pass over
/// the incoming keys, then an adding pass that makes each row object as loading does and adds it
/// at the end. An absent array leaves the table as loaded.
/// </summary>
public static class ConfigOverride
{
    public static void Merge<TRow, TKey, TItem>(
        string tableName,
        IReadOnlyList<TRow?>? rows,
        Func<TRow, TKey> rowKey,
        Func<TRow, TItem> make,
        OrderedTable<TKey, TItem> table,
        List<TItem>? list = null,
        Func<TItem, TKey>? itemKey = null)
        where TRow : class
        where TKey : notnull
        where TItem : class
    {
        if (rows == null)
        {
            return;
        }
        var comparer = EqualityComparer<TKey>.Default;
        foreach (TRow? row in rows)
        {
            if (row == null)
            {
                continue;
            }
            TKey key = rowKey(row);
            table.Remove(key);
            // The list is checked on its own: it may hold entries the dictionary no longer has.
            if (list != null && itemKey != null)
            {
                list.RemoveAll(item => comparer.Equals(itemKey(item), key));
            }
        }
        foreach (TRow? row in rows)
        {
            if (row == null)
            {
                Log.Error(tableName + " override holds an empty row, skipped");
                continue;
            }
            TableFill.AddRow(tableName, table, rowKey(row), make(row), list);
        }
    }

    /// <summary>
    /// The list-only variant: each incoming row replaces, in place, every entry whose match value
    /// equals its own; when there is none it is appended.
    /// </summary>
    public static void ReplaceOrAppend<TRow, TMatch, TItem>(
        IReadOnlyList<TRow?>? rows,
        Func<TRow, TItem> make,
        Func<TItem, TMatch> matchOf,
        List<TItem> list)
        where TRow : class
    {
        if (rows == null)
        {
            return;
        }
        var comparer = EqualityComparer<TMatch>.Default;
        foreach (TRow? row in rows)
        {
            if (row == null)
            {
                continue;
            }
            TItem incoming = make(row);
            TMatch match = matchOf(incoming);
            bool replaced = false;
            for (int i = 0; i < list.Count; i++)
            {
                if (comparer.Equals(matchOf(list[i]), match))
                {
                    list[i] = incoming;
                    replaced = true;
                }
            }
            if (!replaced)
            {
                list.Add(incoming);
            }
        }
    }
}
