using System.Globalization;

namespace Engine.UI;

/// <summary>
/// A growable run of characters, kept between reads: the screen reader builds a path or a caption
/// here and compares it with what it read before, making a string only for what changed.
/// </summary>
internal sealed class TextBuffer
{
    private char[] chars = new char[256];

    public int Length { get; set; }

    public ReadOnlySpan<char> Span => chars.AsSpan(0, Length);

    public TextBuffer Append(char c)
    {
        Reserve(1);
        chars[Length++] = c;
        return this;
    }

    public TextBuffer Append(string text)
    {
        Reserve(text.Length);
        text.CopyTo(chars.AsSpan(Length));
        Length += text.Length;
        return this;
    }

    public TextBuffer Append(int number)
    {
        Reserve(11);
        number.TryFormat(chars.AsSpan(Length), out var written, default, CultureInfo.InvariantCulture);
        Length += written;
        return this;
    }

    /// <summary>Whether the first <paramref name="length"/> characters read as <paramref name="text"/>.</summary>
    public bool Equals(int length, string? text) => text is not null && text.AsSpan().SequenceEqual(chars.AsSpan(0, length));

    public string ToString(int length) => new(chars, 0, length);

    public override string ToString() => ToString(Length);

    private void Reserve(int more)
    {
        if (Length + more > chars.Length)
        {
            Array.Resize(ref chars, Math.Max(chars.Length * 2, Length + more));
        }
    }
}
