/*
 * Gathers the log entries of one async flow under a lock; each entry is passed on to the enclosing
 * capture, and disposal makes that one current again.
 */
namespace Engine;

public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = [];
    private readonly LogCapture? previous;
    private readonly Action<LogCapture?> restore;

    internal LogCapture(LogCapture? previous, Action<LogCapture?> restore)
    {
        this.previous = previous;
        this.restore = restore;
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
            {
                // A copy, so callers can enumerate it while other threads still add.
                return [.. entries];
            }
        }
    }

    public IEnumerable<string> Lines(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Text);

    public bool Contains(LogLevel level, string fragment) => Lines(level).Any(t => t.Contains(fragment, StringComparison.Ordinal));

    internal void Add(LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
        }
        previous?.Add(entry);
    }

    /// <summary>
    /// Entries stay readable afterwards; nested captures must be disposed innermost first.
    /// </summary>
    public void Dispose() => restore(previous);
}
