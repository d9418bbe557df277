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
/// the measured frames, those that sampled a string apart.
/// </summary>
public static class ScreenAllocationCheck
{
    public const string Switch = "--screen-allocation";

    /// <summary>One round in a process of its own: the client's statics start fresh, as in a run.</summary>
    public const string RoundSwitch = "--screen-allocation-round";

    private const int DefaultSeconds = 60;
    private const int DefaultRounds = 3;

    public static void Run(int seconds = DefaultSeconds, int rounds = DefaultRounds)
    {
        Console.WriteLine("round  unchanged frames  reader B/frame (median, max)  printer B/frame (median, max)  changed frames  reader B/frame (median, max)  printer B/frame (median, max)  items changed (median)  whole frame B/frame (median, max)  with a buff: frames, B/frame (median, max)  its game part (median, max)  sampler ticks (strings)");
        for (int round = 1; round <= rounds; round++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
            if (!Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals("Bench", StringComparison.Ordinal))
            {
                start.ArgumentList.Add(typeof(ScreenAllocationCheck).Assembly.Location);
            }
            foreach (string argument in (string[])[RoundSwitch, seconds.ToString(CultureInfo.InvariantCulture), round.ToString(CultureInfo.InvariantCulture)])
            {
                start.ArgumentList.Add(argument);
            }
            using Process process = Process.Start(start) ?? throw new InvalidOperationException("cannot start a round");
            process.WaitForExit();
        }
    }

    /// <summary>One round: the battle left alone for <paramref name="seconds"/> game seconds, its figures on one line.</summary>
    public static void RunRound(int seconds, int round)
    {
        string[] opening = OpeningOfTheBattleSample();
        string folder = Directory.CreateTempSubdirectory("morvik-screen-allocation-").FullName;
        try
        {
            PersistentData.Root = Path.Combine(folder, "data");
            CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
            using var ticks = new AllocationTicks();
            var source = new MeasuringSource(opening, seconds * 30, ticks);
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
            var unchanged = source.Frames.Where(f => f.ItemsChanged == 0).ToList();
            var changed = source.Frames.Where(f => f.ItemsChanged > 0).ToList();
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5}  {1,16}  {2,28}  {3,29}  {4,14}  {5,28}  {6,29}  {7,22}  {8,33}  {9,6}  {10,22}  {11,28}  {12}",
                round, unchanged.Count, Spread(unchanged.Select(f => f.Reader)), Spread(unchanged.Select(f => f.Printer)),
                changed.Count, Spread(changed.Select(f => f.Reader)), Spread(changed.Select(f => f.Printer)),
                changed.Count == 0 ? "-" : Median(changed.Select(f => (long)f.ItemsChanged)).ToString(CultureInfo.InvariantCulture),
                Spread(source.WholeFrames), source.WholeFramesWithBuffs.Count, Spread(source.WholeFramesWithBuffs), Spread(source.GameFramesWithBuffs),
                source.Listening ? string.Format(CultureInfo.InvariantCulture, "{0} ({1})", ticks.Ticks, ticks.StringTicks) : "-"));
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
    /// The opening's lines, then nothing for the given number of frames, which it measures, then
    /// quit. The session asks for a line once a frame while no command is under way, right after
    /// it read and printed the frame's screen: there the check reads and prints it again with its
    /// own reader and printer, fed as the session feeds its own.
    /// </summary>
    private sealed class MeasuringSource(string[] opening, int frames, AllocationTicks ticks) : CommandSource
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

        public List<(long Reader, long Printer, int ItemsChanged)> Frames { get; } = [];

        /// <summary>
        /// What the frame thread allocated from the end of one measure to the start of the next:
        /// one whole frame of the game with the session's own reading and printing of its screen.
        /// </summary>
        public List<long> WholeFrames { get; } = [];

        /// <summary>The whole frames among them in which a buff or debuff was active on the player.</summary>
        public List<long> WholeFramesWithBuffs { get; } = [];

        /// <summary>
        /// The game's own part of those frames with a buff or debuff active: the whole frame less what
        /// this check's reader and printer allocated on the same screen, which the session's own match.
        /// </summary>
        public List<long> GameFramesWithBuffs { get; } = [];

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
            if (lastMeasureEnd < 0)
            {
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
