using System.Globalization;
using Engine;

/// <summary>
/// Parsing of the list and item texts inside table rows. The shipped tables are well formed;
/// a piece that is not what the column promises is logged with table, row and column and
/// skipped, so one bad cell never stops start-up.
/// </summary>
public static class ConfigText
{
    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Integers separated by ";"; empty pieces (an empty text, a trailing ";") are skipped silently.</summary>
    public static List<int> ParseIntList(string? text, string tableName, int rowKey, string column)
    {
        var result = new List<int>();
        if (string.IsNullOrEmpty(text))
        {
            return result;
        }
        foreach (string piece in text.Split(';'))
        {
            if (piece.Length == 0)
            {
                continue;
            }
            if (TryParseInt(piece, out int value))
            {
                result.Add(value);
            }
            else
            {
                ReportBadPiece(tableName, rowKey, column, piece);
            }
        }
        return result;
    }

    /// <summary>An item text "type:id[:count]"; null (logged) when it is not one.</summary>
    public static C_Item? ParseItem(string? text, string tableName, int rowKey, string column)
    {
        if (TryParseItem(text, out C_Item? item))
        {
            return item;
        }
        ReportBadPiece(tableName, rowKey, column, text ?? "");
        return null;
    }

    public static bool TryParseItem(string? text, out C_Item? item)
    {
        item = null;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }
        string[] pieces = text.Split(':');
        if (pieces.Length < 2 || !TryParseInt(pieces[0], out int type) || !TryParseInt(pieces[1], out int id))
        {
            return false;
        }
        int count = 1;
        if (pieces.Length > 2 && !TryParseInt(pieces[2], out count))
        {
            return false;
        }
        item = new C_Item { type = type, ItemID = id, Num = count };
        return true;
    }

    public static void ReportBadPiece(string tableName, int rowKey, string column, string piece)
    {
        Log.Error(tableName + " row " + rowKey + ": " + column + " holds '" + piece + "', which is not in the expected form; skipped");
    }
}

/// <summary>Formats a localised text that holds "{0}"-style holes; a text that is no valid format is shown as it stands.</summary>
public static class TextFormat
{
    public static string Format(string format, params object[] args)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Engine.Log.Error("The localised text is not a valid format: " + format);
            return format;
        }
    }
}
