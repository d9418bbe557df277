using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.UI;
using HeadlessClient;

namespace Bench.Screens;

/// <summary>
/// What reading and printing the screen allocates on the frame thread, run with
/// "--screen-allocation [SECONDS [ROUNDS]]": the client program, each round in a process of its
/// own on a fresh data folder, logs in as samples/battle.txt does, enters the stage battle and
/// leaves it alone with the screen on for SECONDS game seconds (60 by default), ROUNDS times (3). In each of those
/// frames a reader and a printer of the check's own, fed as the session feeds its own, are
/// measured apart: the bytes the screen reader and the printer allocate in a frame whose screen
/// reads as the frame before (unchanged) and in one that does not (changed), with the count of
/// changed items in the latter; and what the whole frame allocates on the frame thread (the game's
/// frame with the session's own reading and printing), in all frames and in those with a buff or
/// debuff active on the player; and the runtime allocation sampler's ticks on the frame thread over
/// the measured frames, those that sampled a string apart. The check's own reading and printing
/// ticks the sampler too, so each round also runs the battle again in a process of its own with the
/// check only counting, which gives the program's own ticks.
/// </summary>
public static class ScreenAllocationCheck
{
    public const string Switch = "--screen-allocation";

    /// <summary>One round in a process of its own: the client's statics start fresh, as in a run.</summary>
    public const string RoundSwitch = "--screen-allocation-round";

    /// <summary>After the round's seconds and number: the round only counts the program's own ticks.</summary>
    public const string TicksOnly = "ticks";

    private const int DefaultSeconds = 60;
    private const int DefaultRounds = 3;

    public static void Run(int seconds = DefaultSeconds, int rounds = DefaultRounds)
    {
        Console.WriteLine("round  unchanged frames  reader B/frame (median, max)  printer B/frame (median, max)  changed frames  reader B/frame (median, max)  printer B/frame (median, max)  items changed (median)  whole frame B/frame (median, max)  with a buff: frames, B/frame (median, max)  its game part (median, max)  sampler ticks (strings)  the program alone: ticks (strings)");
        for (int round = 1; round <= rounds; round++)
        {
            string alone = RunProcess(seconds, round, ticksOnly: true, redirect: true).Trim();
            Console.Out.Flush();
            RunProcess(seconds, round, ticksOnly: false, redirect: false, tail: alone);
        }
    }

    // One round's process; the ticks-only round's line is read back and told at the end of the measured round's.
    private static string RunProcess(int seconds, int round, bool ticksOnly, bool redirect, string tail = "")
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = redirect };
        if (!Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals("Bench", StringComparison.Ordinal))
        {
            start.ArgumentList.Add(typeof(ScreenAllocationCheck).Assembly.Location);
        }
        foreach (string argument in (string[])[RoundSwitch, seconds.ToString(CultureInfo.InvariantCulture), round.ToString(CultureInfo.InvariantCulture), ticksOnly ? TicksOnly : tail])
        {
            start.ArgumentList.Add(argument);
        }
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("cannot start a round");
        string output = redirect ? process.StandardOutput.ReadToEnd() : string.Empty;
        process.WaitForExit();
        return output;
    }

    /// <summary>
    /// One round: the battle left alone for <paramref name="seconds"/> game seconds, its figures on
    /// one line ending with <paramref name="tail"/>; with <see cref="TicksOnly"/> as the tail, only the
    /// sampler's ticks of the program alone.
    /// </summary>
    public static void RunRound(int seconds, int round, string tail = "")
    {
        bool ticksOnly = tail == TicksOnly;
        string[] opening = OpeningOfTheBattleSample();
        string folder = Directory.CreateTempSubdirectory("morvik-screen-allocation-").FullName;
        try
        {
            PersistentData.Root = Path.Combine(folder, "data");
            CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
            using var ticks = new AllocationTicks();
            var source = new MeasuringSource(opening, seconds * 30, ticks, measures: !ticksOnly);
            var output = new StringWriter();
            int code = ClientProgram.Run(["--speed", "20"], TextReader.Null, output, TextWriter.Null, inputIsTerminal: false, keepLocalPlayer: false, source: source);
            ticks.Stop();
            // The sampler's events reach the listener a moment after they happen.
            Thread.Sleep(1000);
            if (code != 0 || source.Frames.Count == 0)
            {
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "round {0}: the client ended with {1} after {2} measured frames", round, code, source.Frames.Count));
                foreach (var failed in output.ToString().Split('\n').Where(l => l.StartsWith('!')))
                {
                    Console.WriteLine("  " + failed);
                }
                return;
            }
            if (ticksOnly)
            {
                Console.WriteLine(source.Listening ? string.Format(CultureInfo.InvariantCulture, "{0} ({1})", ticks.Ticks, ticks.StringTicks) : "-");
                return;
            }
            var unchanged = source.Frames.Where(f => f.ItemsChanged == 0).ToList();
            var changed = source.Frames.Where(f => f.ItemsChanged > 0).ToList();
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5}  {1,16}  {2,28}  {3,29}  {4,14}  {5,28}  {6,29}  {7,22}  {8,33}  {9,6}  {10,22}  {11,28}  {12,23}  {13}",
                round, unchanged.Count, Spread(unchanged.Select(f => f.Reader)), Spread(unchanged.Select(f => f.Printer)),
                changed.Count, Spread(changed.Select(f => f.Reader)), Spread(changed.Select(f => f.Printer)),
                changed.Count == 0 ? "-" : Median(changed.Select(f => (long)f.ItemsChanged)).ToString(CultureInfo.InvariantCulture),
                Spread(source.WholeFrames), source.WholeFramesWithBuffs.Count, Spread(source.WholeFramesWithBuffs), Spread(source.GameFramesWithBuffs),
                source.Listening ? string.Format(CultureInfo.InvariantCulture, "{0} ({1})", ticks.Ticks, ticks.StringTicks) : "-", tail));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The battle sample's lines up to the battle's first full screen.
    private static string[] OpeningOfTheBattleSample()
    {
        var lines = File.ReadAllLines(Path.Combine(RepositoryFolder.Root(), "samples", "battle.txt"))
            .Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
        int show = lines.IndexOf("show");
        return [.. lines.Take(show + 1)];
    }

    private static string Spread(IEnumerable<long> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? "-" : string.Format(CultureInfo.InvariantCulture, "{0:N0}, {1:N0}", sorted[sorted.Count / 2], sorted[^1]);
    }

    private static long Median(IEnumerable<long> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// The opening's lines, then nothing for the given number of frames, which it measures (or, with
    /// measures false, only counts), then quit. The session asks for a line once a frame while no command is under way, right after
    /// it read and printed the frame's screen: there the check reads and prints it again with its
    /// own reader and printer, fed as the session feeds its own.
    /// </summary>
    private sealed class MeasuringSource(string[] opening, int frames, AllocationTicks ticks, bool measures) : CommandSource
    {
        /// <summary>Whether the sampler's ticks of the frame thread are counted while it measures.</summary>
        public bool Listening { get; private set; }

        private readonly Queue<string> pending = new(opening);
        // A reader of its own: the session's has read this frame already, so it would read as unchanged.
        private readonly ScreenReader reader = new();
        private readonly ScreenPrinter printer = new(TextWriter.Null);
        private ScreenText? previous;
        private bool quit;
        private long lastMeasureEnd = -1;
        private bool started;

        // Sized once, so the check's own lists grow on no measured frame.
        public List<(long Reader, long Printer, int ItemsChanged)> Frames { get; } = new(frames);

        /// <summary>
        /// What the frame thread allocated from the end of one measure to the start of the next:
        /// one whole frame of the game with the session's own reading and printing of its screen.
        /// </summary>
        public List<long> WholeFrames { get; } = new(frames);

        /// <summary>The whole frames among them in which a buff or debuff was active on the player.</summary>
        public List<long> WholeFramesWithBuffs { get; } = new(frames);

        /// <summary>
        /// The game's own part of those frames with a buff or debuff active: the whole frame less what
        /// this check's reader and printer allocated on the same screen, which the session's own match.
        /// </summary>
        public List<long> GameFramesWithBuffs { get; } = new(frames);

        private long pendingWhole = -1;

        public override bool Ended => quit && pending.Count == 0;

        public override bool TryPeek(out string line) => pending.TryPeek(out line!);

        public override bool TryTake(out string line, out ScreenNumbers? typedOn)
        {
            typedOn = null;
            if (pending.TryDequeue(out line!))
            {
                return true;
            }
            if (quit)
            {
                return false;
            }
            if (Frames.Count == frames)
            {
                ticks.Stop();
                quit = true;
                pending.Enqueue("quit");
                return false;
            }
            Measure();
            return false;
        }

        private void Measure()
        {
            if (!started)
            {
                started = true;
                Listening = ticks.Listen();
            }
            long start = GC.GetAllocatedBytesForCurrentThread();
            if (lastMeasureEnd >= 0)
            {
                WholeFrames.Add(start - lastMeasureEnd);
                if (BuffManager.Instance.activatedBuffList.Count > 0)
                {
                    WholeFramesWithBuffs.Add(start - lastMeasureEnd);
                    pendingWhole = start - lastMeasureEnd;
                }
            }
            if (!measures)
            {
                Frames.Add((0, 0, 0));
                return;
            }
            ScreenText screen = reader.ReadScreen();
            long read = GC.GetAllocatedBytesForCurrentThread();
            printer.AfterFrame(screen, Time.RealtimeSinceStartup);
            long printed = GC.GetAllocatedBytesForCurrentThread();
            // The first frame has nothing before it: it counts as changed whole.
            int changedItems = previous is null ? screen.Items.Count : ItemsChanged(previous, screen);
            previous = screen;
            Frames.Add((read - start, printed - read, changedItems));
            if (pendingWhole >= 0)
            {
                GameFramesWithBuffs.Add(Math.Max(0, pendingWhole - (printed - start)));
                pendingWhole = -1;
            }
            lastMeasureEnd = GC.GetAllocatedBytesForCurrentThread();
        }

        private static int ItemsChanged(ScreenText before, ScreenText after)
        {
            if (ReferenceEquals(before, after) || before.Equals(after))
            {
                return 0;
            }
            int same = 0;
            for (int i = 0; i < Math.Min(before.Items.Count, after.Items.Count); i++)
            {
                if (Same(before.Items[i], after.Items[i]))
                {
                    same++;
                }
            }
            return Math.Max(1, Math.Max(before.Items.Count, after.Items.Count) - same);
        }

        private static bool Same(ScreenItem a, ScreenItem b) =>
            a.Kind == b.Kind && a.Path == b.Path && a.Text == b.Text && a.Disabled == b.Disabled && a.Checked == b.Checked && a.CoveredLayer == b.CoveredLayer;
    }
}
