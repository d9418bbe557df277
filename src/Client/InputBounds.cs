using System.Text;

namespace HeadlessClient;

/// <summary>
/// Bounds on what the client reads as commands, so a script such as /dev/zero or an endless
/// line on standard input cannot fill memory: a script file has at most
/// <see cref="MaxScriptBytes"/> bytes, a line at most <see cref="MaxLineLength"/> characters.
/// </summary>
public static class InputBounds
{
    public const int MaxScriptBytes = 1024 * 1024;

    public const int MaxLineLength = 4096;

    /// <summary>The script's lines.</summary>
    /// <exception cref="InvalidDataException">The file is over <see cref="MaxScriptBytes"/> bytes (read, not as its size claims: a device has none).</exception>
    public static List<string> ReadScript(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[MaxScriptBytes + 1];
        int length = 0;
        int read;
        while (length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0)
        {
            length += read;
        }
        if (length > MaxScriptBytes)
        {
            throw new InvalidDataException("the script is over its limit of " + MaxScriptBytes + " bytes");
        }
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var lines = new List<string>();
        while (ReadLine(reader) is { } line)
        {
            if (IsOverLong(line))
            {
                throw new InvalidDataException("line " + (lines.Count + 1) + " of the script is over its limit of " + MaxLineLength + " characters");
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// The next line without its end, or none at the end of input. A longer line than
    /// <see cref="MaxLineLength"/> comes back cut to one character more (so <see cref="IsOverLong"/>
    /// tells it), the rest of it read and dropped.
    /// </summary>
    public static string? ReadLine(TextReader reader)
    {
        var line = new StringBuilder();
        int c;
        while ((c = reader.Read()) >= 0)
        {
            if (c == '\n')
            {
                return Trimmed(line);
            }
            if (line.Length <= MaxLineLength)
            {
                line.Append((char)c);
            }
        }
        return line.Length > 0 ? Trimmed(line) : null;
    }

    public static bool IsOverLong(string line) => line.Length > MaxLineLength;

    /// <summary>The failure written for an over-long line; its start only, never the whole line.</summary>
    public static string OverLongError(string line) =>
        "命令行超过 " + MaxLineLength + " 个字符，已丢弃: " + line[..Math.Min(40, line.Length)] + "…";

    private static string Trimmed(StringBuilder line)
    {
        if (line.Length > 0 && line[^1] == '\r' && line.Length <= MaxLineLength)
        {
            line.Length--;
        }
        return line.ToString();
    }
}
