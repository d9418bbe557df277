/// <summary>
/// Reads the group lists inside table rows ("12:1:10;15:8:5"): entries separated by ";", each
/// a few whole numbers separated by ":". An entry with too few numbers or a piece that is not a
/// whole number is logged with table, row and column and skipped, so one bad entry never costs
/// the rest of the row; empty entries (a trailing ";") are ignored. Parsing works on spans:
/// start-up reads such a list in thousands of rows.
/// </summary>
public static class ConfigTextParser
{
    /// <summary>
    /// Hands the first three numbers of each valid group (three numbers at least, every piece a
    /// whole number) to <paramref name="use"/>, in text order, without making the groups.
    /// </summary>
    /// <remarks>A null <paramref name="tableName"/> skips bad entries without logging: the text was checked at load.</remarks>
    public static void ForEachTriple<TState>(string? text, string? tableName, int rowKey, string column, TState state, Action<TState, int, int, int> use)
    {
        ReadOnlySpan<char> all = text;
        foreach (Range range in all.Split(';'))
        {
            ReadOnlySpan<char> entry = all[range];
            if (entry.IsEmpty)
            {
                continue;
            }
            if (!TryReadTriple(entry, out int first, out int second, out int third))
            {
                if (tableName != null)
                {
                    ConfigText.ReportBadPiece(tableName, rowKey, column, entry.ToString());
                }
                continue;
            }
            use(state, first, second, third);
        }
    }

    /// <summary>
    /// Logs what <see cref="ForEachTriple"/> would log for the text, building nothing: for a row
    /// that keeps the text and makes its groups on first read.
    /// </summary>
    public static void CheckTriples(string? text, string tableName, int rowKey, string column)
        => ForEachTriple(text, tableName, rowKey, column, 0, static (_, _, _, _) => { });

    /// <summary>
    /// The groups of a text already checked at load (<see cref="CheckTriples"/>), one item each,
    /// in text order; bad entries are skipped without a second log line.
    /// </summary>
    public static List<T> ParseCheckedTriples<T>(string? text, Func<int, int, int, T> make)
    {
        var list = new List<T>(EntryBound(text));
        ForEachTriple(text, null, 0, "", (list, make), static (state, first, second, third) => state.list.Add(state.make(first, second, third)));
        return list;
    }

    /// <summary>The number of ";"-separated entries at most (an upper bound for pre-sizing a list).</summary>
    public static int EntryBound(string? text) => string.IsNullOrEmpty(text) ? 0 : text.AsSpan().Count(';') + 1;

    private static bool TryReadTriple(ReadOnlySpan<char> entry, out int first, out int second, out int third)
    {
        first = second = third = 0;
        int index = 0;
        while (true)
        {
            int colon = entry.IndexOf(':');
            if (!ConfigText.TryParseInt(colon < 0 ? entry : entry[..colon], out int value))
            {
                return false;
            }
            switch (index)
            {
                case 0: first = value; break;
                case 1: second = value; break;
                case 2: third = value; break;
            }
            index++;
            if (colon < 0)
            {
                return index >= 3;
            }
            entry = entry[(colon + 1)..];
        }
    }
}
