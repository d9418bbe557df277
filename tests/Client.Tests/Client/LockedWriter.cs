namespace HeadlessClient.Tests;

/// <summary>A writer a test reads while the client's threads write it.</summary>
internal sealed class LockedWriter : StringWriter
{
    private readonly object gate = new();

    public string Text
    {
        get
        {
            lock (gate)
            {
                return ToString();
            }
        }
    }

    public override void Write(char value)
    {
        lock (gate)
        {
            base.Write(value);
        }
    }

    public override void Write(string? value)
    {
        lock (gate)
        {
            base.Write(value);
        }
    }

    public override void Write(char[] buffer, int index, int count)
    {
        lock (gate)
        {
            base.Write(buffer, index, count);
        }
    }

    public override void WriteLine(string? value)
    {
        lock (gate)
        {
            base.WriteLine(value);
        }
    }
}
