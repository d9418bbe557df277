namespace HeadlessClient.Tests;

/// <summary>A script, then one line a person types, made from what the screen showed when it is taken.</summary>
public sealed class ScriptThenTyped(StringWriter output, IEnumerable<string> script, Func<string, string> typed) : CommandSource
{
    private readonly Queue<string> lines = new(script);
    private bool typedTaken;

    public override bool Ended => lines.Count == 0 && typedTaken;

    public override bool TryTake(out string line, out ScreenNumbers? typedOn)
    {
        typedOn = null;
        if (lines.TryDequeue(out line!))
        {
            return true;
        }
        if (typedTaken)
        {
            return false;
        }
        typedTaken = true;
        // Typed on the screen printed now, as a person reading it types.
        typedOn = PrintedNumbers?.Invoke();
        line = typed(output.ToString());
        return true;
    }

    public override bool TryPeek(out string line)
    {
        if (lines.TryPeek(out line!))
        {
            return true;
        }
        line = string.Empty;
        return false;
    }
}
