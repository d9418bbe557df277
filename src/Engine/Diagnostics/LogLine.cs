using System.Globalization;

namespace Engine;

/// <summary>
/// The bound of one log line. A line carries outside text (a server's answer, an error text), so
/// one line could otherwise hold any amount: a line longer than <see cref="MaxLength"/> characters
/// is cut, ending with a mark that says how many characters were left out. Only what is kept of a
/// text is ever read, so a huge text costs no more than a short one.
/// </summary>
public static class LogLine
{
    /// <summary>Characters of one line of the logging front, its mark included.</summary>
    public const int MaxLength = 8 * 1024;

    // The mark's longest form: the longest count a text can have, in its words.
    private static readonly int MarkRoom = Mark(long.MaxValue).Length;

    /// <summary><paramref name="text"/> as one line: its control characters escaped (line breaks included), cut at <see cref="MaxLength"/>.</summary>
    public static string Of(string text) => Of(text, 0, MaxLength);

    /// <summary>
    /// <paramref name="text"/> as one line of at most <paramref name="maxLength"/> characters, when
    /// <paramref name="leftOut"/> characters of it were already left out before it came here (a
    /// writer that stopped keeping a line past its bound): the mark counts them too.
    /// </summary>
    public static string Of(string text, long leftOut, int maxLength = MaxLength)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLength, 2 * MarkRoom);
        ArgumentOutOfRangeException.ThrowIfNegative(leftOut);
        string shown = ControlText.ForLog(text, leftOut > 0 ? maxLength - MarkRoom : maxLength, leftOut > 0 ? 0 : MarkRoom, out int kept);
        leftOut += text.Length - kept;
        return leftOut == 0 ? shown : shown + Mark(leftOut);
    }

    /// <summary>What ends a cut line.</summary>
    public static string Mark(long leftOut) =>
        " …[" + leftOut.ToString("N0", CultureInfo.InvariantCulture) + " more characters left out]";
}
