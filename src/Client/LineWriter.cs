using System.Text;

namespace HeadlessClient;

/// <summary>A writer that hands on each whole line it is given; what is written without a line end waits for it.</summary>
internal sealed class LineWriter(Action<string> line) : TextWriter
{
    private readonly StringBuilder pending = new();

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value)
    {
        lock (pending)
        {
            if (value == '\n')
            {
                string whole = pending.ToString().TrimEnd('\r');
                pending.Clear();
                line(whole);
            }
            else
            {
                pending.Append(value);
            }
        }
    }

    public override void WriteLine(string? value)
    {
        lock (pending)
        {
            string whole = pending.Append(value).ToString();
            pending.Clear();
            line(whole);
        }
    }
}
