using System.Buffers;
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Control characters shown as escapes, so that text from outside (a request path, a server's
/// error text, a player's name) cannot drive the terminal it is printed on: clear the screen, set
/// the window's title, forge a line, or turn the rest of a line around with a bidirectional
/// control. A text without them is returned as it is, without allocating.
/// </summary>
public static class ControlText
{
    // The bidirectional marks, embeddings, overrides and isolates: each reorders what follows it on the line.
    private const string Bidirectional = "\u061C\u200E\u200F\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069";

    // Every C0 control, DEL and the C1 controls (one of them, U+009B, starts an escape sequence alone), and the bidirectional ones.
    private static string Controls(string kept)
    {
        var controls = new StringBuilder();
        for (char c = '\0'; c <= '\u009F'; c++)
        {
            if (char.IsControl(c) && !kept.Contains(c, StringComparison.Ordinal))
            {
                controls.Append(c);
            }
        }
        return controls.Append(Bidirectional).ToString();
    }

    // A log entry is one line: its breaks are escaped too; a tab is harmless.
    private static readonly SearchValues<char> InLogLines = SearchValues.Create(Controls("\t"));

    // On screen a label's breaks are its layout, which the printer lays out itself.
    private static readonly SearchValues<char> OnScreen = SearchValues.Create(Controls("\t\n\r"));

    /// <summary>The text for one log line: every control character but the tab escaped, line breaks included.</summary>
    public static string ForLog(string text) => Escape(text, InLogLines);

    /// <summary>The text for the screen: every control character but tabs and line breaks escaped.</summary>
    public static string ForScreen(string text) => Escape(text, OnScreen);

    /// <summary>Whether <see cref="ForScreen"/> leaves the text as it is.</summary>
    internal static bool ShowsAsIs(ReadOnlySpan<char> text) => text.IndexOfAny(OnScreen) < 0;

    private static string Escape(string text, SearchValues<char> escaped)
    {
        int first = text.AsSpan().IndexOfAny(escaped);
        return first < 0 ? text : Escape(text, first, escaped, int.MaxValue, out _);
    }

    /// <summary>
    /// The text for one log line, escaped as <see cref="ForLog(string)"/>, of at most
    /// <paramref name="maxLength"/> characters: past it the text's escaped characters stop short
    /// of <paramref name="maxLength"/> by <paramref name="room"/> and <paramref name="kept"/> tells
    /// how many characters of the text were taken. Only the part kept is ever read.
    /// </summary>
    internal static string ForLog(string text, int maxLength, int room, out int kept)
    {
        int limit = maxLength - room;
        int first = text.AsSpan(0, Math.Min(text.Length, maxLength)).IndexOfAny(InLogLines);
        if (first < 0)
        {
            kept = text.Length <= maxLength ? text.Length : Uncut(text, limit);
            return kept == text.Length ? text : text[..kept];
        }
        string shown = Escape(text, first, InLogLines, maxLength, out kept);
        if (kept == text.Length)
        {
            return shown;
        }
        // Over the bound: escape again up to the shorter limit, leaving room for what the caller adds.
        return Escape(text, Math.Min(first, limit), InLogLines, limit, out kept);
    }

    // How many characters of the text fit in the limit, never the first half of a surrogate pair.
    private static int Uncut(string text, int limit) =>
        limit > 0 && limit < text.Length && char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : Math.Min(limit, text.Length);

    private static string Escape(string text, int first, SearchValues<char> escaped, int limit, out int kept)
    {
        first = Uncut(text, Math.Min(first, limit));
        var shown = new StringBuilder(Math.Min(text.Length, limit) + 8);
        shown.Append(text, 0, first);
        int i = first;
        for (; i < text.Length; i++)
        {
            char c = text[i];
            if (!escaped.Contains(c))
            {
                // A surrogate pair is kept whole or not at all.
                int width = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
                if (shown.Length + width > limit)
                {
                    break;
                }
                shown.Append(text, i, width);
                i += width - 1;
                continue;
            }
            // An escape is kept whole or not at all.
            int length = c is '\n' or '\r' ? 2 : c < '\u0080' ? 4 : 6;
            if (shown.Length + length > limit)
            {
                break;
            }
            switch (c)
            {
                case '\n':
                    shown.Append("\\n");
                    break;
                case '\r':
                    shown.Append("\\r");
                    break;
                case < '\u0080':
                    shown.Append("\\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
                    break;
                default:
                    shown.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    break;
            }
        }
        kept = i;
        return shown.ToString();
    }
}
