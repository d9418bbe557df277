using System.Collections.Concurrent;

namespace HeadlessClient;

/// <summary>Where the client's commands come from: the lines of a script, or standard input as it arrives.</summary>
public abstract class CommandSource
{
    /// <summary>The next line if one is ready; never blocks.</summary>
    public abstract bool TryTake(out string line);

    /// <summary>True when no line is ready and none will come.</summary>
    public abstract bool Ended { get; }

    public static CommandSource FromLines(IEnumerable<string> lines) => new ListSource(lines);

    /// <summary>Reads <paramref name="reader"/> on a background thread; the end of input ends the source.</summary>
    public static CommandSource FromReader(TextReader reader) => new ReaderSource(reader);

    private sealed class ListSource(IEnumerable<string> lines) : CommandSource
    {
        private readonly Queue<string> pending = new(lines);

        public override bool Ended => pending.Count == 0;

        public override bool TryTake(out string line) => pending.TryDequeue(out line!);
    }

    private sealed class ReaderSource : CommandSource
    {
        private readonly ConcurrentQueue<string> pending = new();
        private volatile bool inputEnded;

        public ReaderSource(TextReader reader)
        {
            // A background thread, so a read blocked on a terminal never keeps the process alive.
            var thread = new Thread(() => Pump(reader)) { IsBackground = true, Name = "client-input" };
            thread.Start();
        }

        public override bool Ended => inputEnded && pending.IsEmpty;

        public override bool TryTake(out string line) => pending.TryDequeue(out line!);

        private void Pump(TextReader reader)
        {
            try
            {
                while (InputBounds.ReadLine(reader) is { } line)
                {
                    pending.Enqueue(line);
                }
            }
            catch (IOException)
            {
                // A broken input stream ends the input like its end does.
            }
            catch (ObjectDisposedException)
            {
            }
            finally
            {
                inputEnded = true;
            }
        }
    }
}
