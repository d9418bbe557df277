/// <summary>
/// Texts the server sends for the screen (notices, error texts, the names and messages of the
/// server list) are cut to a length a screen can show, so an oversized text costs neither memory
/// in the widgets nor a frozen frame.
/// </summary>
public static class ServerText
{
    /// <summary>Characters of a server text that reach the screen.</summary>
    public const int MaxShownLength = 4000;

    /// <summary>Characters of a game server's name that reach the login panel and the server picker, the mark included.</summary>
    public const int MaxServerNameLength = 64;

    /// <summary>Characters of a game server's message (the text of a failed connection) that reach the screen, the mark included.</summary>
    public const int MaxServerMessageLength = 256;

    /// <summary>Ends a text that was cut with a mark of its own, so a cut name never reads as a whole one.</summary>
    public const string CutMark = "…";

    public static string Cut(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        return text.Length <= MaxShownLength ? text : text[..End(text, MaxShownLength)];
    }

    /// <summary>
    /// <paramref name="text"/> as it stands when it has at most <paramref name="length"/>
    /// characters; otherwise its beginning followed by <see cref="CutMark"/>, <paramref name="length"/> characters in all.
    /// </summary>
    public static string CutMarked(string? text, int length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(length, CutMark.Length);
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        return text.Length <= length ? text : text[..End(text, length - CutMark.Length)] + CutMark;
    }

    // Never split a surrogate pair.
    private static int End(string text, int length) => char.IsHighSurrogate(text[length - 1]) ? length - 1 : length;
}
