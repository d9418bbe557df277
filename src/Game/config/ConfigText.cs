using System.Globalization;
using Engine;

/// <summary>
/// Parsing of the list and item texts inside table rows. The shipped tables are well formed;
/// a piece that is not what the column promises is logged with table, row and column and
/// skipped, so one bad cell never stops start-up. Parsing works on spans: start-up reads tens of
/// thousands of such texts.
/// </summary>
public static class ConfigText
{
    public static bool TryParseInt(string? text, out int value) => TryParseInt(text.AsSpan(), out value);

    /// <summary>A decimal integer with an optional sign; anything else (blanks, overflow) is not one.</summary>
    public static bool TryParseInt(ReadOnlySpan<char> text, out int value)
    {
        // Plain digits are read by hand: this runs for every piece of every list text at start-up.
        int start = text.Length > 0 && (text[0] == '-' || text[0] == '+') ? 1 : 0;
        if (text.Length - start is > 0 and <= 9)
        {
            int magnitude = 0;
            int i = start;
            for (; i < text.Length; i++)
            {
                int digit = text[i] - '0';
                if ((uint)digit > 9)
                {
                    break;
                }
                magnitude = magnitude * 10 + digit;
            }
            if (i == text.Length)
            {
                value = text[0] == '-' ? -magnitude : magnitude;
                return true;
            }
        }
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Integers separated by ";"; empty pieces (an empty text, a trailing ";") are skipped silently.</summary>
    public static List<int> ParseIntList(string? text, string tableName, int rowKey, string column)
    {
        var result = new List<int>(ConfigTextParser.EntryBound(text));
        ForEachInt(text, tableName, rowKey, column, result, static (list, value) => list.Add(value));
        return result;
    }

    /// <summary>
    /// Logs what <see cref="ParseIntList(string?, string, int, string)"/> would log for the text, building
    /// nothing: a row that keeps the text and parses it on first read (<see cref="ParseCheckedIntList"/>)
    /// checks it at load, so a bad cell is still reported at start-up, once.
    /// </summary>
    public static void CheckIntList(string? text, string tableName, int rowKey, string column)
    {
        // Most cells are clean; one scan proves it without the piece-by-piece parse.
        if (!CellTextScan.IsPlainIntList(text))
        {
            ForEachInt(text, tableName, rowKey, column, 0, static (_, _) => { });
        }
    }

    /// <summary>The list of a text already checked at load: bad pieces are skipped without a second log line.</summary>
    public static List<int> ParseCheckedIntList(string? text)
    {
        var result = new List<int>(ConfigTextParser.EntryBound(text));
        ForEachInt(text, null, 0, "", result, static (list, value) => list.Add(value));
        return result;
    }

    /// <summary>Hands each integer of a ";"-separated text to <paramref name="use"/>, in text order; bad pieces are logged (unless the table is null) and skipped.</summary>
    public static void ForEachInt<TState>(string? text, string? tableName, int rowKey, string column, TState state, Action<TState, int> use)
    {
        ReadOnlySpan<char> rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            int separator = rest.IndexOf(';');
            ReadOnlySpan<char> piece = separator < 0 ? rest : rest[..separator];
            rest = separator < 0 ? default : rest[(separator + 1)..];
            if (piece.IsEmpty)
            {
                continue;
            }
            if (TryParseInt(piece, out int value))
            {
                use(state, value);
            }
            else if (tableName != null)
            {
                ReportBadPiece(tableName, rowKey, column, piece.ToString());
            }
        }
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

    public static bool TryParseItem(string? text, out C_Item? item) => TryParseItem(text.AsSpan(), out item);

    /// <summary>"type:id" or "type:id:count" (count 1 when absent).</summary>
    public static bool TryParseItem(ReadOnlySpan<char> text, out C_Item? item)
    {
        item = null;
        if (!TryParseParts(text, 3, out int type, out int id, out int count, out int parts) || parts < 2)
        {
            return false;
        }
        item = new C_Item { type = type, ItemID = id, Num = parts > 2 ? count : 1 };
        return true;
    }

    /// <summary>
    /// Reads the first <paramref name="maxParts"/> (at most three) ":"-separated integers of a text;
    /// later parts are not read. False when a read part is not an integer. <paramref name="parts"/>
    /// is the number of parts read.
    /// </summary>
    public static bool TryParseParts(ReadOnlySpan<char> text, int maxParts, out int first, out int second, out int third, out int parts)
    {
        first = second = third = 0;
        parts = 0;
        if (text.IsEmpty)
        {
            return false;
        }
        while (parts < maxParts)
        {
            int colon = text.IndexOf(':');
            ReadOnlySpan<char> piece = colon < 0 ? text : text[..colon];
            if (!TryParseInt(piece, out int value))
            {
                return false;
            }
            switch (parts)
            {
                case 0: first = value; break;
                case 1: second = value; break;
                default: third = value; break;
            }
            parts++;
            if (colon < 0)
            {
                break;
            }
            text = text[(colon + 1)..];
        }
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
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Log.Error("The localised text is not a valid format: " + format);
            return format;
        }
    }
}
