/*
 * Compares two receive paths under a loopback flood and prints the figures; nothing here fails on
 * a slow result. Run alternates the paths, and RunTurn opens a flood, waits for a full queue,
 * warms up, measures and reports. RunFrames does the pacing and leaves its per-frame figures in
 * static fields, which RunTurn and Percentile read afterwards. Each RunFrames call clears them, so
 * turns must not overlap and a report must be printed before the next call.
 */
using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The sustained-flood check, run with "--receive-flood", optionally the seconds (5 by
/// default) and "empty" for frames announcing no body: frames at the client's 30 per second while
/// a loopback server sends small pushes as fast as it can. The hand-over as it was before runs
/// (<see cref="Baseline.PerMessageReceiver"/>) and the client's own take turns, twice each, in
/// the same process. Prints for each turn the messages handled per second, the longest frame
/// against the dispatch budget plus 2 ms, and the managed memory and receive queue at its start
/// and end.
/// </summary>
public static class ReceiveFloodCheck
{
    public const string Switch = "--receive-flood";

    /// <summary>
    /// Sets the pace and also turns seconds into frames: 5 seconds are 150 frames.
    /// </summary>
    private const int FramesPerSecond = 30;

    public const string EmptyBodies = "empty";

    public static void Run(int seconds = 5, bool emptyBodies = false)
    {
        var inv = CultureInfo.InvariantCulture;
        var rates = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        // Taking turns spreads a slow drift in machine load over both paths instead of charging it
        // to one.
        foreach (bool perMessage in new[] { true, false, true, false })
        {
            rates[perMessage].Add(RunTurn(seconds, emptyBodies, perMessage));
        }
        Console.WriteLine(string.Format(inv, "load average {0}", LoadAverage()));
        Console.WriteLine(string.Format(inv, "messages per second, per-message hand-over (before): {0:N0}; runs (after): {1:N0}; goal 1,000,000",
            rates[true].Average(), rates[false].Average()));
    }

    private static double RunTurn(int seconds, bool emptyBodies, bool perMessage)
    {
        // Disposed on return, which closes the shared client before the next turn connects again.
        using var flood = new ReceiveFlood(emptyBodies, perMessage);
        flood.WaitUntilFull();
        // Warm-up: one second of frames, so the first measured frames are not the JIT's.
        RunFrames(flood, FramesPerSecond, out _, out _);
        // The forced collection runs before the pause and collection counters are read, and the
        // closing one after, so neither counts towards the run.
        long memoryStart = GC.GetTotalMemory(forceFullCollection: true);
        int queueStart = flood.Backlog;
        var clock = Stopwatch.StartNew();
        TimeSpan pausedBefore = GC.GetTotalPauseDuration();
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long handled = RunFrames(flood, seconds * FramesPerSecond, out double longest, out int frames);
        gen0 = GC.CollectionCount(0) - gen0;
        gen1 = GC.CollectionCount(1) - gen1;
        gen2 = GC.CollectionCount(2) - gen2;
        double pausedMs = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        // Includes the waits between frames, so the rate is per second of paced play, not per
        // second of dispatch.
        double elapsed = clock.Elapsed.TotalSeconds;
        int queueEnd = flood.Backlog;
        // Read while the flood is still open, so messages waiting in the queue are part of the
        // figure.
        long memoryEnd = GC.GetTotalMemory(forceFullCollection: true);
        double budgetMs = flood.Receiver.MaxSecondsPerFrame * 1000;
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(perMessage ? "per-message hand-over (before):" : "runs (after):");
        Console.WriteLine(string.Format(inv, "  frames {0}, messages handled {1:N0} in {2:F2} s: {3:N0} per second", frames, handled, elapsed, handled / elapsed));
        Console.WriteLine(string.Format(inv, "  longest frame dispatch {0:F2} ms (budget {1:F1} ms + 2 ms = {2:F1} ms): {3}", longest, budgetMs, budgetMs + 2, longest <= budgetMs + 2 ? "within" : "OVER"));
        // Times and counts are sorted separately, so the median count need not belong to the
        // median frame. ElementAt needs at least one frame, hence seconds must be positive.
        Console.WriteLine(string.Format(inv, "  median frame {0:F2} ms handling {1:N0} messages; 99th percentile frame {2:F2} ms; frames over the bound {3} ({4} with a collection in them)", Percentile(0.5), counts.Order().ElementAt(counts.Count / 2), Percentile(0.99), over, overWithCollection));
        Console.WriteLine(string.Format(inv, "  collections during the run: gen0 {0}, gen1 {1}, gen2 {2}, {3:F1} ms paused in all", gen0, gen1, gen2, pausedMs));
        Console.WriteLine(string.Format(inv, "  managed memory {0:N0} kB at the start, {1:N0} kB at the end; receive queue {2} then {3} messages (bound {4})",
            memoryStart / 1024, memoryEnd / 1024, queueStart, queueEnd, Kestrel.Utils.LockProtoMessageQueue.DefaultMaxMessages));
        return handled / elapsed;
    }

    private static string LoadAverage()
    {
        try
        {
            // Exists on Linux; elsewhere the missing file or folder raises a subclass of
            // IOException and the answer is "unknown".
            return File.ReadAllText("/proc/loadavg").Trim();
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    private static int over;
    private static int overWithCollection;
    private static readonly List<double> times = [];
    private static readonly List<int> counts = [];

    private static double Percentile(double share)
    {
        var sorted = times.Order().ToList();
        // With 150 frames, a share of 0.99 gives index 148, the second longest; the Min keeps a
        // share of 1 inside the list.
        return sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }

    private static long RunFrames(ReceiveFlood flood, int count, out double longestMs, out int frames)
    {
        over = 0;
        overWithCollection = 0;
        times.Clear();
        counts.Clear();
        long handled = 0;
        longestMs = 0;
        var pace = Stopwatch.StartNew();
        var frame = new Stopwatch();
        for (frames = 0; frames < count; frames++)
        {
            // The generation 0 count also rises with collections of older generations, so a change
            // across the frame reveals any collection.
            int collections = GC.CollectionCount(0);
            frame.Restart();
            int handledNow = flood.Frame();
            handled += handledNow;
            double ms = frame.Elapsed.TotalMilliseconds;
            longestMs = Math.Max(longestMs, ms);
            times.Add(ms);
            counts.Add(handledNow);
            if (ms > (flood.Receiver.MaxSecondsPerFrame * 1000) + 2)
            {
                over++;
                overWithCollection += GC.CollectionCount(0) != collections ? 1 : 0;
            }
            // Deadlines count from the start of the run, not from the last frame, so delays do not
            // add up: after a 50 ms first frame the second starts at once and still aims for 66.7
            // ms.
            var next = TimeSpan.FromSeconds((frames + 1) / (double)FramesPerSecond);
            while (pace.Elapsed < next)
            {
                Thread.Sleep(1);
            }
        }
        return handled;
    }
}
