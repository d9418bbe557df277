using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Bench.Config;

/// <summary>
/// The start-up config load in a plain loop for a sampling profiler, run with
/// "--config-load-profile [rounds]": no harness around the work, so samples land in the load.
/// Each round loads every table, decodes the same bytes with the generated codec (fresh rows,
/// the goal's baseline) and reads them into one reused row alone (the load's floor), in turns so
/// that load on the machine hits them alike; at the end it prints the medians and their ratios,
/// the same decode with its fresh rows kept until the next round (what keeping one object per
/// row costs), and per round the collections, their pauses and the bytes allocated. A median of
/// few rounds is mostly code the run-time compiler has not optimised yet: some hundred rounds
/// give the optimised figures.
/// With "load" (or "floor") after the rounds it runs the load (or the reused-row decode) alone, for a profile of that part only.
/// With "scale" it loads, in turns, the set and the set with ten times every table's rows, and
/// prints the ratio of their times: linear is 10.
/// With "step:NAME" (or "step:*") it times one manager's step (or each), after warm-up loads,
/// against the fresh-row and reused-row decodes of the tables it reads.
/// </summary>
public static class ConfigLoadProfileLoop
{
    public const string Switch = "--config-load-profile";

    public static void Run(int rounds, string only = "")
    {
        if (only == "scale")
        {
            RunScale(rounds);
            return;
        }
        if (only.StartsWith(StepPrefix, StringComparison.Ordinal))
        {
            RunStep(rounds, only[StepPrefix.Length..]);
            return;
        }
        var bench = new ConfigInitBenchmark();
        bench.Setup();
        Dictionary<string, byte[]> tables = GeneratedTableSet.Create();
        var reused = tables.Select(pair => (Decoders.ReusedRowFor(pair.Key), pair.Value)).ToArray();
        var loadTimes = new List<double>(rounds);
        var decodeTimes = new List<double>(rounds);
        var reusedTimes = new List<double>(rounds);
        var keptTimes = new List<double>(rounds);
        var lap = new Stopwatch();
        TimeSpan loadPauses = TimeSpan.Zero, floorPauses = TimeSpan.Zero;
        int loadCollections = 0, floorCollections = 0;
        long loadBytes = 0, floorBytes = 0;
        for (int round = 0; round < rounds; round++)
        {
            if (only != "floor")
            {
                TimeSpan pausedBefore = GC.GetTotalPauseDuration();
                int collectionsBefore = GC.CollectionCount(0);
                long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                lap.Restart();
                bench.ConfigInitLoadAllTables();
                loadTimes.Add(lap.Elapsed.TotalMilliseconds);
                loadBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
                loadPauses += GC.GetTotalPauseDuration() - pausedBefore;
                loadCollections += GC.CollectionCount(0) - collectionsBefore;
            }
            if (only == "load")
            {
                continue;
            }
            if (only != "floor")
            {
                lap.Restart();
                bench.GeneratedDecodeOnly();
                decodeTimes.Add(lap.Elapsed.TotalMilliseconds);
                lap.Restart();
                bench.GeneratedDecodeKept();
                keptTimes.Add(lap.Elapsed.TotalMilliseconds);
            }
            TimeSpan floorPausedBefore = GC.GetTotalPauseDuration();
            int floorCollectionsBefore = GC.CollectionCount(0);
            long floorAllocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            lap.Restart();
            int rows = 0;
            foreach ((Func<byte[], int> read, byte[] bytes) in reused)
            {
                rows += read(bytes);
            }
            reusedTimes.Add(lap.Elapsed.TotalMilliseconds);
            floorBytes += GC.GetAllocatedBytesForCurrentThread() - floorAllocatedBefore;
            floorPauses += GC.GetTotalPauseDuration() - floorPausedBefore;
            floorCollections += GC.CollectionCount(0) - floorCollectionsBefore;
            GC.KeepAlive(rows);
        }
        double load = Median(loadTimes);
        double decode = Median(decodeTimes);
        double floor = Median(reusedTimes);
        double kept = Median(keptTimes);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "load {0:F2} ms, generated decode {1:F2} ms, reused-row decode {2:F2} ms; load/decode {3:F2}, floor/decode {4:F2} (medians of {5} rounds)",
            load, decode, floor, load / decode, floor / decode, rounds));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "load/floor {0:F2}; fresh rows kept until the next round {6:F2} ms, load/kept {7:F2}; per round, collections and their pauses: load {1:F1} ({2:F2} ms), floor {3:F1} ({4:F2} ms); allocated a round: load {8:F0} KB, floor {9:F0} KB; load average {5}",
            load / floor, (double)loadCollections / rounds, loadPauses.TotalMilliseconds / rounds,
            (double)floorCollections / rounds, floorPauses.TotalMilliseconds / rounds, File.ReadAllText("/proc/loadavg").Split(' ')[0], kept, load / kept, loadBytes / 1024.0 / rounds, floorBytes / 1024.0 / rounds));
    }

    private const string StepPrefix = "step:";
    private const int WarmUpLoads = 300;

    private sealed class TableNames(IConfigResourceSource inner) : IConfigResourceSource
    {
        public List<string> Read { get; } = new();

        public byte[]? LoadBytes(string resourcePath)
        {
            Read.Add(resourcePath[ProtoBase.TableFolder.Length..]);
            return inner.LoadBytes(resourcePath);
        }
    }

    /// <summary>
    /// One manager's step ("step:NAME", or "step:*" for each in turn) against the decode of the
    /// tables it reads into fresh rows and into one reused row, in turns, many times a round.
    /// </summary>
    private static void RunStep(int rounds, string name)
    {
        Dictionary<string, byte[]> tables = GeneratedTableSet.Create();
        var source = new SampleData.MemoryResourceSource(tables);
        // Loads enough for the run-time compiler to settle, so no step is measured before its code is optimised.
        for (int i = 0; i < WarmUpLoads; i++)
        {
            ConfigState.Reset();
            ConfigResources.Source = source;
            ConfigInit.LoadAllTables();
        }
        ConfigState.Reset();
        var names = new TableNames(source);
        ConfigResources.Source = names;
        var results = new List<(string Name, double Load, double Fresh, double Floor, string Tables)>();
        using var log = global::Engine.Log.Capture();
        foreach ((string stepName, Action init) in ConfigInit.Steps)
        {
            names.Read.Clear();
            init();
            if (name != "*" && stepName != name)
            {
                continue;
            }
            string[] read = names.Read.Where(tables.ContainsKey).ToArray();
            var reused = read.Select(table => (Decoders.ReusedRowFor(table), tables[table])).ToArray();
            var fresh = read.Select(table => (Decoders.GeneratedFor(table), tables[table])).ToArray();
            ConfigResources.Source = source;
            // The manager's own reset, so that every run loads into empty containers as start-up does.
            Type manager = typeof(ConfigInit).Assembly.GetType(stepName)!;
            var reset = (Action)(manager.GetMethod("Reset", BindingFlags.NonPublic | BindingFlags.Static)
                ?? manager.GetMethod("ResetInstance", BindingFlags.NonPublic | BindingFlags.Static)!).CreateDelegate(typeof(Action));
            const int Repeats = 20;
            var loadTimes = new List<double>(rounds);
            var freshTimes = new List<double>(rounds);
            var floorTimes = new List<double>(rounds);
            for (int round = -5; round < rounds; round++)
            {
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < Repeats; i++)
                {
                    reset();
                    init();
                }
                double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Repeats;
                start = Stopwatch.GetTimestamp();
                for (int i = 0; i < Repeats; i++)
                {
                    foreach ((Func<byte[], object> decode, byte[] bytes) in fresh)
                    {
                        GC.KeepAlive(decode(bytes));
                    }
                }
                double freshTime = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Repeats;
                start = Stopwatch.GetTimestamp();
                int rows = 0;
                for (int i = 0; i < Repeats; i++)
                {
                    foreach ((Func<byte[], int> readRows, byte[] bytes) in reused)
                    {
                        rows += readRows(bytes);
                    }
                }
                double floor = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Repeats;
                if (round >= 0)
                {
                    loadTimes.Add(load);
                    freshTimes.Add(freshTime);
                    floorTimes.Add(floor);
                }
                GC.KeepAlive(rows);
            }
            results.Add((stepName, Median(loadTimes), Median(freshTimes), Median(floorTimes), string.Join(",", read)));
            ConfigResources.Source = names;
        }
        // A step that logged on its repeated loads would measure the log, not the load.
        string[] errors = log.Lines(global::Engine.LogLevel.Error).Take(3).ToArray();
        if (errors.Length > 0)
        {
            throw new InvalidOperationException("a step logged while loading again: " + string.Join(" | ", errors));
        }
        Console.WriteLine($"{"manager",-36} {"load ms",8} {"fresh ms",8} {"floor ms",8} {"load-fresh",10} {"load/floor",10}  tables (medians of {rounds} rounds)");
        foreach (var result in results.OrderByDescending(r => r.Load - r.Fresh))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{result.Name,-36} {result.Load,8:F4} {result.Fresh,8:F4} {result.Floor,8:F4} {result.Load - result.Fresh,10:F4} {result.Load / result.Floor,10:F2}  {result.Tables}"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"total",-36} {results.Sum(r => r.Load),8:F4} {results.Sum(r => r.Fresh),8:F4} {results.Sum(r => r.Floor),8:F4} {results.Sum(r => r.Load - r.Fresh),10:F4} {results.Sum(r => r.Load) / results.Sum(r => r.Floor),10:F2}"));
    }

    private static void RunScale(int rounds)
    {
        var one = new SampleData.MemoryResourceSource(GeneratedTableSet.Create());
        var ten = new SampleData.MemoryResourceSource(GeneratedTableSet.Create(10));
        var oneTimes = new List<double>(rounds);
        var tenTimes = new List<double>(rounds);
        for (int round = -2; round < rounds; round++)
        {
            double a = TimeLoad(one);
            double b = TimeLoad(ten);
            if (round >= 0)
            {
                oneTimes.Add(a);
                tenTimes.Add(b);
            }
        }
        double single = Median(oneTimes);
        double tenfold = Median(tenTimes);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "load {0:F2} ms, at ten times the rows {1:F2} ms: {2:F2}x (medians of {3} rounds; load average {4})",
            single, tenfold, tenfold / single, rounds, File.ReadAllText("/proc/loadavg").Split(' ')[0]));
    }

    private static double TimeLoad(SampleData.MemoryResourceSource source)
    {
        ConfigState.Reset();
        ConfigResources.Source = source;
        long start = Stopwatch.GetTimestamp();
        ConfigInit.LoadAllTables();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> times)
    {
        if (times.Count == 0)
        {
            return double.NaN;
        }
        times.Sort();
        return times[times.Count / 2];
    }
}
