using System.Numerics;

namespace Engine.UI;

public enum LabelOverflow
{
    /// <summary>One line per line break; the label is as wide as its longest line.</summary>
    ResizeFreely,
    /// <summary>Lines wrap at <see cref="UIWidget.Width"/>; the label grows downwards.</summary>
    ResizeHeight,
    /// <summary>Lines wrap at the width and what passes <see cref="UIWidget.Height"/> is cut.</summary>
    ClampContent,
}

public sealed partial class UILabel
{
    /// <summary>How the text fits the widget's size.</summary>
    public LabelOverflow Overflow { get; set; } = LabelOverflow.ResizeFreely;

    /// <summary>Extra space between lines, in UI units.</summary>
    public int SpacingY { get; set; }

    /// <summary>
    /// The size the plain text takes when printed. There is no font here, so a character is
    /// taken as half the font size wide, or the full size for East Asian wide characters;
    /// screens use the figure for layout, which only needs to grow with the text.
    /// </summary>
    public Vector2 PrintedSize
    {
        get
        {
            var shown = ShownText;
            if (shown.Length == 0)
            {
                return Vector2.Zero;
            }
            var (lines, width) = MeasureLines(shown);
            var height = (lines * FontSize) + ((lines - 1) * SpacingY);
            if (Overflow == LabelOverflow.ClampContent)
            {
                height = Math.Min(height, Height);
            }
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// The printed lines of the text, counted in one pass without building them: a paragraph ends
    /// at "\n" or "\r\n", and a line wraps before the character that would pass the wrap width
    /// (a line keeps at least one). The width is the widest line's sum of advances.
    /// </summary>
    private (int Lines, float Width) MeasureLines(string shown)
    {
        var wrapAt = Overflow == LabelOverflow.ResizeFreely ? float.PositiveInfinity : Math.Max(Width, FontSize);
        var lines = 0;
        var widest = float.NegativeInfinity;
        var lineLength = 0;
        var lineWidth = 0f;
        // A line's width is summed in double, as a sum over its characters is.
        var lineSum = 0d;
        for (var i = 0; i <= shown.Length; i++)
        {
            var endsParagraph = i == shown.Length || shown[i] == '\n' || (shown[i] == '\r' && i + 1 < shown.Length && shown[i + 1] == '\n');
            if (endsParagraph)
            {
                widest = Math.Max(widest, (float)lineSum);
                lines++;
                lineLength = 0;
                lineWidth = 0f;
                lineSum = 0d;
                if (i < shown.Length && shown[i] == '\r')
                {
                    i++;
                }
                continue;
            }
            var advance = Advance(shown[i]);
            if (lineWidth + advance > wrapAt && lineLength > 0)
            {
                widest = Math.Max(widest, (float)lineSum);
                lines++;
                lineLength = 0;
                lineWidth = 0f;
                lineSum = 0d;
            }
            lineLength++;
            lineWidth += advance;
            lineSum += advance;
        }
        return (lines, widest);
    }

    private float Advance(char c) => c >= '\u2E80' && !char.IsSurrogate(c) ? FontSize : FontSize * 0.5f;
}
