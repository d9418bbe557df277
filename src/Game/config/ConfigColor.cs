using System.Globalization;

/// <summary>A colour of table data: red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct ConfigColor(float r, float g, float b, float a)
{
    public static readonly ConfigColor White = new(1f, 1f, 1f, 1f);

    /// <summary>"RRGGBB" (further characters ignored); a text shorter than six characters, or not hexadecimal, is white.</summary>
    public static ConfigColor FromHex(string? text)
    {
        if (text == null || text.Length < 6
            || !byte.TryParse(text.AsSpan(0, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out byte red)
            || !byte.TryParse(text.AsSpan(2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out byte green)
            || !byte.TryParse(text.AsSpan(4, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out byte blue))
        {
            return White;
        }
        return new ConfigColor(red / 255f, green / 255f, blue / 255f, 1f);
    }
}
