using System.Globalization;
using Engine;

/// <summary>
/// Reads the small list texts inside table rows ("12:1:10;15:8:5", "3;7;9"). A piece that is
/// not a whole number, or a group with too few numbers, is logged once and skipped, so one bad
/// entry never costs the rest of the row; empty pieces (a trailing ";") are ignored.
/// </summary>
public static class ConfigTextParser
{
    /// <summary>Groups of at least <paramref name="minCount"/> whole numbers; <paramref name="context"/> names the row in logs.</summary>
    public static List<int[]> ParseIntGroups(string? text, int minCount, string context)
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
            string[] pieces = entry.Split(':');
            var numbers = new int[pieces.Length];
            bool valid = pieces.Length >= minCount;
            for (int i = 0; valid && i < pieces.Length; i++)
            {
                valid = TryParseInt(pieces[i], out numbers[i]);
            }
            if (!valid)
            {
                Log.Error(context + " has a malformed entry \"" + entry + "\"; it is skipped");
                continue;
            }
            groups.Add(numbers);
        }
        return groups;
    }

    /// <summary>A ";"-separated list of whole numbers, in text order.</summary>
    public static List<int> ParseIntList(string? text, string context)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(text))
        {
            return list;
        }
        foreach (string piece in text.Split(';'))
        {
            if (piece.Length == 0)
            {
                continue;
            }
            if (TryParseInt(piece, out int value))
            {
                list.Add(value);
            }
            else
            {
                Log.Error(context + " has a malformed entry \"" + piece + "\"; it is skipped");
            }
        }
        return list;
    }

    public static bool TryParseInt(string piece, out int value)
        => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Fills a format text that comes from a table; a malformed one is logged and shown unfilled.</summary>
    public static string FormatTableText(string format, params object?[] args)
    {
        try
        {
            return string.Format(format, args);
        }
        catch (FormatException)
        {
            Log.Error("Malformed format text \"" + format + "\"");
            return format;
        }
    }
}
