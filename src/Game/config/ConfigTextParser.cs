/// <summary>
/// Reads the group lists inside table rows ("12:1:10;15:8:5"): entries separated by ";", each
/// a few whole numbers separated by ":". An entry with too few numbers or a piece that is not a
/// whole number is logged with table, row and column and skipped, so one bad entry never costs
/// the rest of the row; empty entries (a trailing ";") are ignored.
/// </summary>
public static class ConfigTextParser
{
    public static List<int[]> ParseIntGroups(string? text, int minCount, string tableName, int rowKey, string column)
    {
        var groups = new List<int[]>();
        if (string.IsNullOrEmpty(text))
        {
            return groups;
        }
        foreach (string entry in text.Split(';'))
        {
            if (entry.Length == 0)
            {
                continue;
            }
            string[] parts = entry.Split(':');
            var numbers = new int[parts.Length];
            bool valid = parts.Length >= minCount;
            for (int i = 0; valid && i < parts.Length; i++)
            {
                valid = ConfigText.TryParseInt(parts[i], out numbers[i]);
            }
            if (!valid)
            {
                ConfigText.ReportBadPiece(tableName, rowKey, column, entry);
                continue;
            }
            groups.Add(numbers);
        }
        return groups;
    }
}
