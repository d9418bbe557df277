using System.Diagnostics;

namespace Engine;

/// <summary>
/// The one logging front of the client. Lines go to every registered sink and to the
/// capture of the current async flow, so a test sees its own lines even while other
/// test classes log in parallel.
/// </summary>
public static class Log
{
    private static readonly object SinkLock = new();
    private static readonly AsyncLocal<LogCapture?> CurrentCapture = new();
    private static Action<LogEntry>[] sinks = [];

    /// <summary>Writes nothing unless the build defines DEBUG; release builds drop the call and its argument.</summary>
    [Conditional("DEBUG")]
    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        // Lines carry outside text (request paths, server texts): no control character reaches a
        // terminal raw, and no line outgrows its bound, which is set before anything reads it whole.
        text = LogLine.Of(text);
        if (gate is { } filter)
        {
            if (filter(level, text) is not { } passed)
            {
                return;
            }
            text = ControlText.ForLog(passed);
        }
        var entry = new LogEntry(level, text);
        CurrentCapture.Value?.Add(entry);
        foreach (var sink in Volatile.Read(ref sinks))
        {
            sink(entry);
        }
    }

    // This thread's filter: the line to write, or none to drop it.
    [ThreadStatic]
    private static Func<LogLevel, string, string?>? gate;

    /// <summary>True while a gate filters this thread's lines (a message's handling counts its own).</summary>
    public static bool Gated => gate is not null;

    /// <summary>Puts <paramref name="filter"/> in as the gate and returns the one it replaces, for a caller that restores it itself without allocating a scope.</summary>
    public static Func<LogLevel, string, string?>? SwapGate(Func<LogLevel, string, string?>? filter)
    {
        var previous = gate;
        gate = filter;
        return previous;
    }

    /// <summary>
    /// Until disposed, every line this thread writes passes <paramref name="filter"/> first: it
    /// returns the line to write (changed or not), or none to drop it. The dispatch counts the
    /// lines of one message's handling this way, so a flood of one message cannot flood the log.
    /// </summary>
    public static IDisposable Gate(Func<LogLevel, string, string?> filter)
    {
        var scope = new GateScope(gate);
        gate = filter;
        return scope;
    }

    private sealed class GateScope(Func<LogLevel, string, string?>? previous) : IDisposable
    {
        public void Dispose() => gate = previous;
    }

    public static IDisposable AddSink(Action<LogEntry> sink)
    {
        lock (SinkLock)
        {
            sinks = [.. sinks, sink];
        }
        return new SinkRegistration(sink);
    }

    /// <summary>Collects the lines written on this async flow until disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture(CurrentCapture.Value, c => CurrentCapture.Value = c);
        CurrentCapture.Value = capture;
        return capture;
    }

    internal static void ResetSinks()
    {
        gate = null;
        lock (SinkLock)
        {
            sinks = [];
        }
    }

    private sealed class SinkRegistration(Action<LogEntry> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (SinkLock)
            {
                sinks = [.. sinks.Where(s => s != sink)];
            }
        }
    }
}
