namespace Engine.UI;

public enum ScreenItemKind
{
    /// <summary>A visible label's plain text.</summary>
    Label,
    /// <summary>Something that takes a tap: a button, a toggle or any object with a click receiver.</summary>
    Button,
    /// <summary>An input field; it takes typed text and a submit.</summary>
    Input,
}

/// <summary>
/// One thing the screen shows. <see cref="Path"/> names the object from its scene root
/// (see <see cref="UIPath"/>); <see cref="Text"/> is the plain text the user reads: a label's
/// text, a button's caption, an input field's shown (masked) text.
/// </summary>
public sealed record ScreenItem(ScreenItemKind Kind, string Path, string Text)
{
    /// <summary>The text as read, its control characters shown as escapes (see <see cref="ControlText"/>).</summary>
    public string Text { get; init; } = ControlText.ForScreen(Text);

    /// <summary>For toggles, whether the toggle is on; null for everything else.</summary>
    public bool? Checked { get; init; }

    /// <summary>A button that shows but takes no taps now; it reads as a label holding its caption.</summary>
    public bool Disabled { get; init; }

    /// <summary>
    /// For anything a screen-covering hit area lies over, the path of the covered layer it belongs
    /// to (the branch beside the cover's own); null for what is not covered.
    /// </summary>
    public string? CoveredLayer { get; init; }

    /// <summary>
    /// For a list that takes taps as a whole (a scroll view), its rows in order, each read as one
    /// label holding the row's texts; the list's <see cref="Text"/> still holds them all. Empty for
    /// everything else.
    /// </summary>
    public IReadOnlyList<ScreenItem> Rows { get; init; } = Array.Empty<ScreenItem>();

    /// <summary>
    /// A scroll view read as a button: what it takes is a drag, its rows are read on their own
    /// (or it has none yet), so it has no caption of its own to show.
    /// </summary>
    public bool Scrolls { get; init; }

    /// <summary>
    /// For anything within a row of a list (a scroll view's rows, or those of a list read as one
    /// button), the path of that row; null elsewhere. What the row shows is its record: a row that
    /// shows another record shows another item.
    /// </summary>
    public string? Row { get; init; }

    public bool IsTappable => Kind != ScreenItemKind.Label;
}
