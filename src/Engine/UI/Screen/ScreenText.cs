using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// What the screen shows at one moment, in the screen reader's order, with the tappable
/// items numbered from 1. Two snapshots are equal when they render the same text.
/// </summary>
public sealed class ScreenText : IEquatable<ScreenText>
{
    // Rendered when first asked for: a reader's snapshot that is compared only by its items never is.
    private string? rendered;

    public ScreenText(string title, IReadOnlyList<ScreenItem> items)
    {
        Title = title;
        Items = items;
        Tappables = items.Where(i => i.IsTappable).ToArray();
    }

    /// <summary>A snapshot whose tappable items are known already (those of the read before, where no button changed).</summary>
    internal ScreenText(string title, IReadOnlyList<ScreenItem> items, IReadOnlyList<ScreenItem> tappables)
    {
        Title = title;
        Items = items;
        Tappables = tappables;
    }

    /// <summary>The scene's name, or what the caller titled the snapshot.</summary>
    public string Title { get; }

    public IReadOnlyList<ScreenItem> Items { get; }

    /// <summary>The tappable items; number n on the printed screen is entry n - 1.</summary>
    public IReadOnlyList<ScreenItem> Tappables { get; }

    public IEnumerable<string> Labels => Items.Where(i => i.Kind == ScreenItemKind.Label).Select(i => i.Text);

    public IEnumerable<string> ButtonPaths => Items.Where(i => i.Kind == ScreenItemKind.Button).Select(i => i.Path);

    /// <summary>The item numbered <paramref name="number"/> (1-based) on the printed screen, or null.</summary>
    public ScreenItem? ByNumber(int number) => number >= 1 && number <= Tappables.Count ? Tappables[number - 1] : null;

    public bool Contains(string text) => Items.Any(i => i.Text.Contains(text, StringComparison.Ordinal));

    public override string ToString() => rendered ??= Render(Title, Items);

    public bool Equals(ScreenText? other) =>
        other is not null && (ReferenceEquals(other, this) || SameItems(other) || other.ToString() == ToString());

    public override bool Equals(object? obj) => Equals(obj as ScreenText);

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    // The same title and the very same items render the same, unrendered.
    private bool SameItems(ScreenText other)
    {
        if (other.Title != Title || other.Items.Count != Items.Count)
        {
            return false;
        }
        for (var i = 0; i < Items.Count; i++)
        {
            if (!ReferenceEquals(other.Items[i], Items[i]))
            {
                return false;
            }
        }
        return true;
    }

    private static string Render(string title, IReadOnlyList<ScreenItem> items)
    {
        var text = new StringBuilder();
        text.Append("== ").Append(title).Append('\n');
        var number = 0;
        foreach (var item in items)
        {
            var shown = OneLine(item.Text);
            switch (item.Kind)
            {
                case ScreenItemKind.Label when item.Disabled:
                    text.Append(DisabledMark).Append(' ').Append(shown.Length > 0 ? shown : NoCaption).Append("  <").Append(item.Path).Append('>');
                    break;
                case ScreenItemKind.Label:
                    text.Append("   ").Append(shown);
                    break;
                case ScreenItemKind.Button:
                    text.Append('[').Append(++number).Append("] ");
                    if (item.Checked is bool on)
                    {
                        text.Append(on ? "(x) " : "( ) ");
                    }
                    text.Append(Caption(item, shown)).Append("  <").Append(item.Path).Append('>');
                    AppendRows(text, item);
                    break;
                case ScreenItemKind.Input:
                    text.Append('[').Append(++number).Append("] input: \"").Append(shown).Append("\"  <").Append(item.Path).Append('>');
                    break;
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// A button's caption as printed: a list names its row count, its rows follow on their own
    /// lines; a scroll view whose rows take their own taps, or that has none, reads as a scroll list.
    /// </summary>
    public static string Caption(ScreenItem item, string shown) =>
        item.Rows.Count > 0 ? string.Create(CultureInfo.InvariantCulture, $"(列表 {item.Rows.Count} 行)")
        : shown.Length > 0 ? shown : item.Scrolls ? ScrollListCaption : NoCaption;

    /// <summary>What a button with no caption of its own prints: a fault of its screen.</summary>
    public const string NoCaption = "(无标题)";

    /// <summary>What a scroll view without rows of its own to read prints.</summary>
    public const string ScrollListCaption = "(滚动列表)";

    /// <summary>The word a button in its grey look that still takes taps reads with its caption.</summary>
    public const string GreyLookWord = "置灰";

    /// <summary>How a disabled button's line starts, in place of its number.</summary>
    public const string DisabledMark = "[\u2013]";

    /// <summary>
    /// The texts of one item's labels as one caption. Labels laid over one another, each printing
    /// the one before it and more (a chat line's channel tag, then the tag with the sender, then the
    /// whole line), read once, as the longest of them; distinct texts stay apart.
    /// </summary>
    public static string JoinLabels(IEnumerable<string> labels)
    {
        var joined = new TextBuffer();
        return JoinLabels([.. labels], [], joined) ?? joined.ToString();
    }

    /// <summary>
    /// <see cref="JoinLabels(IEnumerable{string})"/> with the caller's scratch: a single text (or
    /// none) comes back as it is, more are joined in <paramref name="joined"/> and null comes back.
    /// </summary>
    internal static string? JoinLabels(IReadOnlyList<string> labels, List<string> kept, TextBuffer joined)
    {
        kept.Clear();
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (kept.Count > 0 && Extends(label, Joined(kept, joined)))
            {
                kept.Clear();
            }
            else if (kept.Count > 0 && Extends(label, kept[^1]))
            {
                kept.RemoveAt(kept.Count - 1);
            }
            kept.Add(label);
        }
        if (kept.Count <= 1)
        {
            return kept.Count == 0 ? string.Empty : kept[0];
        }
        Joined(kept, joined);
        return null;
    }

    private static ReadOnlySpan<char> Joined(List<string> kept, TextBuffer joined)
    {
        if (kept.Count == 1)
        {
            return kept[0];
        }
        joined.Length = 0;
        for (var i = 0; i < kept.Count; i++)
        {
            if (i > 0)
            {
                joined.Append(' ');
            }
            joined.Append(kept[i]);
        }
        return joined.Span;
    }

    // Longer and going on from the earlier text as a whole: "10" or "1/3" after "1" is a new value, not a repeat.
    private static bool Extends(string text, ReadOnlySpan<char> earlier) =>
        earlier.Length > 0 && text.Length > earlier.Length && text.AsSpan().StartsWith(earlier, StringComparison.Ordinal)
        && (!char.IsLetterOrDigit(earlier[^1]) || char.IsWhiteSpace(text[earlier.Length]));

    /// <summary>A list's rows, one line each under the list's own line, numbered among themselves.</summary>
    public static void AppendRows(StringBuilder text, ScreenItem list)
    {
        for (var i = 0; i < list.Rows.Count; i++)
        {
            text.Append('\n').Append("      ").Append(i + 1).Append(". ").Append(OneLine(list.Rows[i].Text)).Append("  <").Append(list.Rows[i].Path).Append('>');
        }
    }

    // A label with line breaks stays on one printed line so numbering and diffs stay simple.
    public static string OneLine(string text) =>
        text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n').Replace("\n", " / ", StringComparison.Ordinal);
}
