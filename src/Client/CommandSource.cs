using System.Collections.Concurrent;

namespace HeadlessClient;

/// <summary>Where the client's commands come from: the lines of a script, or standard input as it arrives.</summary>
public abstract class CommandSource
{
    /// <summary>
    /// The next line if one is ready, never blocking, with the numbers that were printed when it
    /// was typed (null for a script's line, which is meant for the screen it comes to).
    /// </summary>
    public abstract bool TryTake(out string line, out ScreenNumbers? typedOn);

    /// <summary>The next line if one is ready, left in place.</summary>
    public abstract bool TryPeek(out string line);

    /// <summary>True when no line is ready and none will come.</summary>
    public abstract bool Ended { get; }

    /// <summary>The numbers the person reads at this moment; a typed line keeps them, so its numbers mean what they meant then.</summary>
    public Func<ScreenNumbers?>? PrintedNumbers { get; set; }

    public static CommandSource FromLines(IEnumerable<string> lines) => new ListSource(lines);

    /// <summary>Reads <paramref name="reader"/> on a background thread; the end of input ends the source.</summary>
    public static CommandSource FromReader(TextReader reader) => new ReaderSource(reader);

    private sealed class ListSource(IEnumerable<string> lines) : CommandSource
    {
        private readonly Queue<string> pending = new(lines);

        public override bool Ended => pending.Count == 0;

        public override bool TryTake(out string line, out ScreenNumbers? typedOn)
        {
            typedOn = null;
            return pending.TryDequeue(out line!);
        }

        public override bool TryPeek(out string line) => pending.TryPeek(out line!);
    }

    private sealed class ReaderSource : CommandSource
    {
        private readonly ConcurrentQueue<(string Line, ScreenNumbers? TypedOn)> pending = new();
        private volatile bool inputEnded;

        public ReaderSource(TextReader reader)
        {
            // A background thread, so a read blocked on a terminal never keeps the process alive.
            var thread = new Thread(() => Pump(reader)) { IsBackground = true, Name = "client-input" };
            thread.Start();
        }

        public override bool Ended => inputEnded && pending.IsEmpty;

        public override bool TryTake(out string line, out ScreenNumbers? typedOn)
        {
            var taken = pending.TryDequeue(out var entry);
            (line, typedOn) = taken ? entry : (string.Empty, null);
            return taken;
        }

        public override bool TryPeek(out string line)
        {
            var ready = pending.TryPeek(out var entry);
            line = ready ? entry.Line : string.Empty;
            return ready;
        }

        private void Pump(TextReader reader)
        {
            try
            {
                while (InputBounds.ReadLine(reader) is { } line)
                {
                    pending.Enqueue((line, PrintedNumbers?.Invoke()));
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
