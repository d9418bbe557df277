/*
 * An in-memory queue that feeds a test's commands to the client in the order they were added.
 */
namespace HeadlessClient.Tests;

/// <summary>Lines typed at the terminal (keeping the numbers printed then) or a script's.</summary>
internal sealed class TypedLines : CommandSource
{
    private readonly Queue<(string Line, ScreenNumbers? TypedOn)> lines = new();

    /// <summary>
    /// An empty queue only means nothing is waiting yet, so a test can add lines later.
    /// </summary>
    public override bool Ended => false;

    /// <summary>
    /// The numbers are read when the line is queued, not when it is taken, so screens printed in
    /// between don't change what the line refers to.
    /// </summary>
    public void Type(string line) => lines.Enqueue((line, PrintedNumbers?.Invoke()));

    public void Script(params string[] script)
    {
        foreach (var line in script)
        {
            lines.Enqueue((line, null));
        }
    }

    public override bool TryTake(out string line, out ScreenNumbers? typedOn)
    {
        var taken = lines.TryDequeue(out var entry);
        (line, typedOn) = taken ? entry : (string.Empty, null);
        return taken;
    }

    public override bool TryPeek(out string line)
    {
        var ready = lines.TryPeek(out var entry);
        line = ready ? entry.Line : string.Empty;
        return ready;
    }
}
