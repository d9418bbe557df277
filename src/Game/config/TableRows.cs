/// <summary>
/// Reads a table file straight into client rows. A row type with a row-at-a-time codec is
/// decoded into one reused row per table, so the load makes no decoded row the client row is
/// copied from; the makers must therefore keep no reference to the row they are given (its
/// strings and arrays are fresh per row and may be kept). A missing or malformed file logs as
/// <see cref="ProtoBase.LoadPoto{T}"/> does and yields no rows.
/// </summary>
public static class TableRows
{
    /// <summary>Off only in tests, which load every table both ways and compare the managers.</summary>
    internal static bool ReuseDecodedRows { get; set; } = true;

    /// <summary>The client rows of a table whose manager needs no key.</summary>
    public static LoadedRows<int, TItem> Read<TRow, TItem>(string filename, Func<TRow, TItem?> make)
        where TRow : class
        where TItem : class
        => ReadRows<TRow, int, TItem>(filename, null, make);

    public static LoadedRows<TKey, TItem> Read<TRow, TKey, TItem>(string filename, Func<TRow, TKey> keyOf, Func<TRow, TItem?> make)
        where TRow : class
        where TItem : class
        => ReadRows(filename, keyOf, make);

    /// <summary>Without <paramref name="keyOf"/> every key is the default one (no call per row for it).</summary>
    private static LoadedRows<TKey, TItem> ReadRows<TRow, TKey, TItem>(string filename, Func<TRow, TKey>? keyOf, Func<TRow, TItem?> make)
        where TRow : class
        where TItem : class
    {
        byte[]? bytes = ProtoBase.ReadTableBytes(filename);
        if (bytes == null)
        {
            ProtoBase.LogMissing(filename);
            return default;
        }
        var loaded = default(LoadedRows<TKey, TItem>);
        if (ReuseDecodedRows && m.TableRowWire.Of<TRow>.Codec is TableRowCodec<TRow> codec)
        {
            if (bytes.Length == 0)
            {
                return loaded;
            }
            if (!loaded.ReadAll(codec, bytes, keyOf, make, out Exception? fault))
            {
                ProtoBase.LogUndecodable(filename, fault!);
                loaded.Dispose();
                return default;
            }
            return loaded;
        }
        foreach (TRow row in ProtoBase.DecodeRows<TRow>(filename, bytes))
        {
            if (row != null)
            {
                loaded.Add(keyOf is null ? default! : keyOf(row), make(row));
            }
        }
        return loaded;
    }
}
