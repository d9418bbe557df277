using System.Collections.Immutable;
using System.Text;

namespace Engine.UI;

/// <summary>One stretch of label text drawn in one colour; <see cref="Color"/> is null for the label's own colour.</summary>
public readonly record struct TextRun(string Text, Color? Color);

/// <summary>
/// The label markup: "[RRGGBB]" (or "[RRGGBBAA]", alpha not kept) starts a colour (hex digits
/// of either case) and "[-]" returns to the colour before it. Colours nest; a colour left open
/// runs to the end of the text; a "[-]" with nothing open is dropped. The style tags "[b]",
/// "[i]", "[u]", "[s]", "[c]", "[sub]", "[sup]", "[url=…]" and their closing forms change how
/// text is drawn, not what it says, so they are dropped too. Anything else in brackets is
/// ordinary text.
/// </summary>
public static class ColorTags
{
    /// <summary>The text without its colour tags, as a reader sees it.</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('[', StringComparison.Ordinal) < 0)
        {
            return text ?? string.Empty;
        }
        var plain = new StringBuilder(text.Length);
        var depth = 0;
        for (var i = 0; i < text.Length;)
        {
            var tag = MatchTag(text, i, out var length, out _);
            if (tag == TagKind.Open)
            {
                depth++;
            }
            else if (tag == TagKind.Close)
            {
                depth = Math.Max(0, depth - 1);
            }
            else if (tag == TagKind.None)
            {
                plain.Append(text[i]);
                i++;
                continue;
            }
            i += length;
        }
        return plain.ToString();
    }

    /// <summary>Splits the text into runs of one colour each, in order; empty runs are left out.</summary>
    public static IReadOnlyList<TextRun> Parse(string? text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text))
        {
            return runs;
        }
        var open = new Stack<Color>();
        var current = new StringBuilder();
        void Flush()
        {
            if (current.Length > 0)
            {
                runs.Add(new TextRun(current.ToString(), open.Count > 0 ? open.Peek() : null));
                current.Clear();
            }
        }
        for (var i = 0; i < text.Length;)
        {
            var tag = MatchTag(text, i, out var length, out var color);
            switch (tag)
            {
                case TagKind.Open:
                    Flush();
                    open.Push(color);
                    i += length;
                    break;
                case TagKind.Close:
                    Flush();
                    if (open.Count > 0)
                    {
                        open.Pop();
                    }
                    i += length;
                    break;
                case TagKind.Style:
                    i += length;
                    break;
                default:
                    current.Append(text[i]);
                    i++;
                    break;
            }
        }
        Flush();
        return runs;
    }

    private enum TagKind { None, Open, Close, Style }

    private static readonly ImmutableArray<string> StyleTags = ["b", "i", "u", "s", "c", "sub", "sup", "/b", "/i", "/u", "/s", "/c", "/sub", "/sup", "/url"];

    private static bool IsHex(ReadOnlySpan<char> digits)
    {
        foreach (var digit in digits)
        {
            if (!char.IsAsciiHexDigit(digit))
            {
                return false;
            }
        }
        return true;
    }

    private static TagKind MatchTag(string text, int at, out int length, out Color color)
    {
        length = 0;
        color = default;
        if (text[at] != '[')
        {
            return TagKind.None;
        }
        if (at + 2 < text.Length && text[at + 1] == '-' && text[at + 2] == ']')
        {
            length = 3;
            return TagKind.Close;
        }
        if (at + 7 < text.Length && text[at + 7] == ']' && Color.TryParseHex(text.AsSpan(at + 1, 6), out color))
        {
            length = 8;
            return TagKind.Open;
        }
        if (at + 9 < text.Length && text[at + 9] == ']' && Color.TryParseHex(text.AsSpan(at + 1, 6), out color) && IsHex(text.AsSpan(at + 7, 2)))
        {
            length = 10;
            return TagKind.Open;
        }
        var close = text.IndexOf(']', at + 1);
        if (close < 0 || close - at > 64)
        {
            return TagKind.None;
        }
        var inner = text.AsSpan(at + 1, close - at - 1);
        foreach (var style in StyleTags)
        {
            if (inner.Equals(style, StringComparison.OrdinalIgnoreCase))
            {
                length = close - at + 1;
                return TagKind.Style;
            }
        }
        if (inner.StartsWith("url=", StringComparison.OrdinalIgnoreCase))
        {
            length = close - at + 1;
            return TagKind.Style;
        }
        return TagKind.None;
    }
}
