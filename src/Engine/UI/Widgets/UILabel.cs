namespace Engine.UI;

/// <summary>
/// A text widget. The text may carry colour tags ("[RRGGBB]…[-]", see <see cref="ColorTags"/>);
/// <see cref="PlainText"/> is what a reader sees.
/// </summary>
public sealed partial class UILabel : UIWidget
{
    private string text = string.Empty;
    // The plain text and the text it was stripped from.
    private string? plainOf;
    private string plain = string.Empty;

    /// <summary>The text with its markup; null is kept as the empty text.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>The text without its colour tags.</summary>
    public string PlainText
    {
        get
        {
            // Read every frame by the screen reader: stripped once per text.
            if (!ReferenceEquals(plainOf, text))
            {
                plain = ColorTags.Strip(text);
                plainOf = text;
            }
            return plain;
        }
    }


    /// <summary>The text split into runs of one colour; untagged runs take <see cref="UIWidget.Color"/>.</summary>
    public IReadOnlyList<TextRun> Runs => ColorTags.Parse(text);

    /// <summary>Font size in UI units.</summary>
    public int FontSize { get; set; } = 20;

    /// <summary>When false the tags are shown as typed instead of colouring the text.</summary>
    public bool SupportsColorTags { get; set; } = true;

    /// <summary>The text as shown: plain when tags are read, else as typed.</summary>
    public string ShownText => SupportsColorTags ? PlainText : text;
}
