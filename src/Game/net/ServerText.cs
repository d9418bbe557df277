/// <summary>
/// Texts the server sends for the screen (notices, error texts) are cut to a length a screen
/// can show, so an oversized text costs neither memory in the widgets nor a frozen frame.
/// </summary>
public static class ServerText
{
    /// <summary>Characters of a server text that reach the screen.</summary>
    public const int MaxShownLength = 4000;

    public static string Cut(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        if (text.Length <= MaxShownLength)
        {
            return text;
        }
        // Never split a surrogate pair.
        int end = char.IsHighSurrogate(text[MaxShownLength - 1]) ? MaxShownLength - 1 : MaxShownLength;
        return text[..end];
    }
}
