using System.Numerics;

/// <summary>
/// The common form of the particles' vector cells, "x;y;z" of plain integers, read in one scan,
/// so the load does not split and parse each part of a clean cell.
/// </summary>
public static class VectorText
{
    /// <summary>
    /// True when the text starts with three ";"-separated integers (an optional sign and one to
    /// nine digits each) followed by the end or a ";" (later parts are not read); false says only
    /// that the full parse must look at it.
    /// </summary>
    public static bool TryReadPlain(ReadOnlySpan<char> text, out Vector3 vector)
    {
        vector = default;
        int i = 0;
        if (!TryReadInt(text, ref i, out int x) || !TrySkipSeparator(text, ref i)
            || !TryReadInt(text, ref i, out int y) || !TrySkipSeparator(text, ref i)
            || !TryReadInt(text, ref i, out int z) || (i < text.Length && text[i] != ';'))
        {
            return false;
        }
        vector = new Vector3(x, y, z);
        return true;
    }

    private static bool TrySkipSeparator(ReadOnlySpan<char> text, ref int i)
    {
        if (i < text.Length && text[i] == ';')
        {
            i++;
            return true;
        }
        return false;
    }

    private static bool TryReadInt(ReadOnlySpan<char> text, ref int i, out int value)
    {
        value = 0;
        bool negative = false;
        if (i < text.Length && (text[i] == '-' || text[i] == '+'))
        {
            negative = text[i] == '-';
            i++;
        }
        int start = i;
        while (i < text.Length && i - start < 10 && (uint)(text[i] - '0') <= 9)
        {
            value = value * 10 + (text[i] - '0');
            i++;
        }
        if (i - start is 0 or > 9)
        {
            return false;
        }
        value = negative ? -value : value;
        return true;
    }
}
