/*
 * Splits written text into lines held in a list: Write(char) buffers characters until a newline,
 * while WriteLine(string) adds its text directly.
 */
using System.Text;

namespace Game.Tests.Net;

/// <summary>A writer that keeps each line, safe to read while other threads write.</summary>
public sealed class LineRecorder : TextWriter
{
    private readonly List<string> lines = [];
    private readonly StringBuilder partial = new();

    public override Encoding Encoding => Encoding.UTF8;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                // A copy, so enumerating the result is unaffected by lines added later.
                return [.. lines];
            }
        }
    }

    public override void Write(char value)
    {
        lock (lines)
        {
            if (value == '\n')
            {
                // "ab\r\n" is stored as "ab", so both newline styles compare equal.
                lines.Add(partial.ToString().TrimEnd('\r'));
                partial.Clear();
            }
            else
            {
                partial.Append(value);
            }
        }
    }

    public override void WriteLine(string? value)
    {
        lock (lines)
        {
            lines.Add(value ?? string.Empty);
        }
    }
}
