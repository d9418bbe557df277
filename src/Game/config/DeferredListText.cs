/// <summary>
/// List cells a row keeps as text and parses on its first read (start-up loads every row, a
/// session reads a few). <c>Check…</c> runs at load and logs exactly what the parse at load
/// logged; <c>Parse…</c> runs on the first read and yields the same list without logging again.
/// Plain integer lists use <see cref="ConfigText.CheckIntList"/> and <see cref="ConfigText.ParseCheckedIntList"/>.
/// </summary>
public static class DeferredListText
{
    /// <summary>Logs the bad pieces <see cref="RowListText.ParseIntsStrict"/> would log.</summary>
    public static void CheckStrictIntList(string? text, string tableName, int rowKey, string column)
    {
        if (!CellTextScan.IsPlainStrictIntList(text))
        {
            _ = RowListText.ParseIntsStrict(text, tableName, rowKey, column);
        }
    }

    /// <summary>The list of <see cref="RowListText.ParseIntsStrict"/>, bad pieces left out without a log.</summary>
    public static List<int> ParseStrictIntList(string? text) => ParsePieces<int>(text, ConfigText.TryParseInt);

    /// <summary>Logs the bad pieces <see cref="RowListText.ParseItems"/> would log.</summary>
    public static void CheckItemList(string? text, string tableName, int rowKey, string column)
    {
        if (!CellTextScan.IsPlainItemList(text))
        {
            _ = RowListText.ParseItems(text, tableName, rowKey, column);
        }
    }

    /// <summary>The list of <see cref="RowListText.ParseItems"/>, bad pieces left out without a log.</summary>
    public static List<C_Item> ParseItemList(string? text) => ParsePieces(text, static (ReadOnlySpan<char> piece, out C_Item item) =>
    {
        bool read = ConfigText.TryParseItem(piece, out C_Item? parsed);
        item = parsed!;
        return read;
    });

    private delegate bool PieceReader<T>(ReadOnlySpan<char> piece, out T value);

    /// <summary>Every ";"-separated piece the reader accepts, in text order.</summary>
    private static List<T> ParsePieces<T>(string? text, PieceReader<T> read)
    {
        ReadOnlySpan<char> all = text;
        var result = new List<T>(all.Count(';') + 1);
        foreach (Range range in all.Split(';'))
        {
            if (read(all[range], out T value))
            {
                result.Add(value);
            }
        }
        return result;
    }
}
