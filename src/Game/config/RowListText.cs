/// <summary>
/// The strict ";"-separated lists of the mode tables (survivor boss lists, upgrade and build
/// costs): unlike <see cref="ConfigText.ParseIntList"/>, every piece counts, so an absent or
/// empty text or an empty piece is a data error. Bad pieces are logged with table, row and
/// column and skipped, so one bad cell never stops start-up.
/// </summary>
public static class RowListText
{
    /// <summary>Decimal integers separated by ";", in text order.</summary>
    public static List<int> ParseIntsStrict(string? text, string tableName, int rowKey, string column)
    {
        // Read on spans at the final size: start-up parses every cost text of the mode tables.
        ReadOnlySpan<char> all = text;
        var result = new List<int>(all.Count(';') + 1);
        foreach (Range range in all.Split(';'))
        {
            ReadOnlySpan<char> piece = all[range];
            if (ConfigText.TryParseInt(piece, out int value))
            {
                result.Add(value);
            }
            else
            {
                ConfigText.ReportBadPiece(tableName, rowKey, column, piece.ToString());
            }
        }
        return result;
    }

    /// <summary>Item texts "type:id[:count]" separated by ";", one item stack per piece in text order.</summary>
    public static List<C_Item> ParseItems(string? text, string tableName, int rowKey, string column)
    {
        ReadOnlySpan<char> all = text;
        var result = new List<C_Item>(all.Count(';') + 1);
        foreach (Range range in all.Split(';'))
        {
            ReadOnlySpan<char> piece = all[range];
            if (ConfigText.TryParseItem(piece, out C_Item? item))
            {
                result.Add(item!);
            }
            else
            {
                ConfigText.ReportBadPiece(tableName, rowKey, column, piece.ToString());
            }
        }
        return result;
    }
}
