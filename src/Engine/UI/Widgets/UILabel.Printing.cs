using System.Numerics;
using System.Text;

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
            var lines = PrintedLines();
            if (lines.Count == 0)
            {
                return Vector2.Zero;
            }
            var width = lines.Max(LineWidth);
            var height = (lines.Count * FontSize) + ((lines.Count - 1) * SpacingY);
            if (Overflow == LabelOverflow.ClampContent)
            {
                height = Math.Min(height, Height);
            }
            return new Vector2(width, height);
        }
    }

    private List<string> PrintedLines()
    {
        var lines = new List<string>();
        if (ShownText.Length == 0)
        {
            return lines;
        }
        var wrapAt = Overflow == LabelOverflow.ResizeFreely ? float.PositiveInfinity : Math.Max(Width, FontSize);
        foreach (var paragraph in ShownText.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            var line = new StringBuilder();
            var lineWidth = 0f;
            foreach (var c in paragraph)
            {
                var advance = Advance(c);
                if (lineWidth + advance > wrapAt && line.Length > 0)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                    lineWidth = 0f;
                }
                line.Append(c);
                lineWidth += advance;
            }
            lines.Add(line.ToString());
        }
        return lines;
    }

    private float LineWidth(string line) => line.Sum(Advance);

    private float Advance(char c) => c >= '\u2E80' && !char.IsSurrogate(c) ? FontSize : FontSize * 0.5f;
}
