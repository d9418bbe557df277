using System.Text;
using Engine;

namespace HeadlessClient;

/// <summary>
/// A writer that hands on each whole line it is given; what is written without a line end waits
/// for it. A line is kept up to the log's bound only: past it the characters are counted, not
/// kept, and the line handed on says how many were left out, so a writer that never ends its
/// line costs no more than one line.
/// </summary>
internal sealed class LineWriter(Action<string> line) : TextWriter
{
    private readonly StringBuilder pending = new();
    private long leftOut;

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => Write([value]);

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> buffer)
    {
        lock (pending)
        {
            while (buffer.Length > 0)
            {
                int end = buffer.IndexOf('\n');
                Keep(end < 0 ? buffer : buffer[..end]);
                if (end < 0)
                {
                    return;
                }
                HandOn();
                buffer = buffer[(end + 1)..];
            }
        }
    }

    public override void WriteLine(string? value)
    {
        lock (pending)
        {
            Keep(value.AsSpan());
            HandOn();
        }
    }

    public override void WriteLine() => Write('\n');

    private void Keep(ReadOnlySpan<char> part)
    {
        int room = Math.Max(0, LogLine.MaxLength - pending.Length);
        pending.Append(part[..Math.Min(room, part.Length)]);
        leftOut += Math.Max(0, part.Length - room);
    }

    private void HandOn()
    {
        if (leftOut == 0 && pending.Length > 0 && pending[^1] == '\r')
        {
            pending.Length--;
        }
        string whole = leftOut == 0 ? pending.ToString() : LogLine.Of(pending.ToString(), leftOut);
        pending.Clear();
        leftOut = 0;
        line(whole);
    }
}
