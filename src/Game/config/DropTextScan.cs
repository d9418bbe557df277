/// <summary>
/// A one-pass test for the common form of the ";"-separated "type:id" lists of the drop cells,
/// so the load can pass a clean cell without splitting and parsing each piece.
/// </summary>
public static class DropTextScan
{
    /// <summary>
    /// True when every non-empty ";" piece starts with two ":"-separated runs of one to nine
    /// digits (further ":" parts are not read, so anything may follow them up to the next ";").
    /// Every such text is one the full parse accepts whole; false says only that the full parse
    /// must look at it.
    /// </summary>
    public static bool IsPlainPairList(ReadOnlySpan<char> text)
    {
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == ';')
            {
                i++;
                continue;
            }
            i = SkipDigits(text, i, out bool firstOk);
            if (!firstOk || i == text.Length || text[i] != ':')
            {
                return false;
            }
            i = SkipDigits(text, i + 1, out bool secondOk);
            if (!secondOk)
            {
                return false;
            }
            if (i < text.Length && text[i] == ':')
            {
                int next = text[i..].IndexOf(';');
                i = next < 0 ? text.Length : i + next;
            }
            else if (i < text.Length && text[i] != ';')
            {
                return false;
            }
        }
        return true;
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
