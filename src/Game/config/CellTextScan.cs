/// <summary>
/// One-pass tests for the common, clean form of the ";"-separated list cells, so the load can
/// pass such a cell without splitting and parsing each piece. Each test is true only for texts
/// its full parse accepts whole (nothing to log, nothing skipped but empty pieces where those
/// are allowed); false says only that the full parse must look at the text. Parts are runs of
/// one to nine digits: anything else (signs, longer numbers) goes to the full parse.
/// </summary>
public static class CellTextScan
{
    /// <summary>Integers, empty pieces skipped (as <see cref="ConfigText.ParseIntList"/> reads them).</summary>
    public static bool IsPlainIntList(ReadOnlySpan<char> text) => IsPlainList(text, 1, 1, restIgnored: false, emptyPiecesAllowed: true);

    /// <summary>Integers, every piece counting (as <see cref="RowListText.ParseIntsStrict"/> reads them).</summary>
    public static bool IsPlainStrictIntList(ReadOnlySpan<char> text) => IsPlainList(text, 1, 1, restIgnored: false, emptyPiecesAllowed: false);

    /// <summary>"type:id[:count]" items, every piece counting (as <see cref="RowListText.ParseItems"/> reads them; parts after the third are not read).</summary>
    public static bool IsPlainItemList(ReadOnlySpan<char> text) => IsPlainList(text, 2, 3, restIgnored: true, emptyPiecesAllowed: false);

    /// <summary>"type:id" pairs, empty pieces skipped (as the difficulty drop groups read them; parts after the second are not read).</summary>
    public static bool IsPlainPairList(ReadOnlySpan<char> text) => IsPlainList(text, 2, 2, restIgnored: true, emptyPiecesAllowed: true);

    private static bool IsPlainList(ReadOnlySpan<char> text, int minParts, int maxParts, bool restIgnored, bool emptyPiecesAllowed)
    {
        int i = 0;
        while (true)
        {
            // At the start of a piece; an empty text is one empty piece, as is the end after a ";".
            if (i == text.Length || text[i] == ';')
            {
                if (!emptyPiecesAllowed)
                {
                    return false;
                }
                if (i == text.Length)
                {
                    return true;
                }
                i++;
                continue;
            }
            int parts = 0;
            while (true)
            {
                i = SkipDigits(text, i, out bool ok);
                if (!ok)
                {
                    return false;
                }
                parts++;
                if (i == text.Length || text[i] == ';')
                {
                    break;
                }
                if (text[i] != ':')
                {
                    return false;
                }
                if (parts == maxParts)
                {
                    if (!restIgnored)
                    {
                        return false;
                    }
                    int next = text[i..].IndexOf(';');
                    i = next < 0 ? text.Length : i + next;
                    break;
                }
                i++;
            }
            if (parts < minParts)
            {
                return false;
            }
            if (i == text.Length)
            {
                return true;
            }
            i++;
        }
    }

    /// <summary>The index after the run of digits from <paramref name="start"/>; ok when the run has one to nine digits.</summary>
    private static int SkipDigits(ReadOnlySpan<char> text, int start, out bool ok)
    {
        int i = start;
        while (i < text.Length && (uint)(text[i] - '0') <= 9)
        {
            i++;
        }
        ok = i - start is > 0 and <= 9;
        return i;
    }
}
