using System.Diagnostics;
using System.Globalization;

namespace Bench.Config;

/// <summary>
/// The start-up config load in a plain loop for a sampling profiler, run with
/// "--config-load-profile [rounds]": no harness around the work, so samples land in the load.
/// Each round loads every table, decodes the same bytes with the generated codec (fresh rows,
/// the goal's baseline) and reads them into one reused row alone (the load's floor), in turns so
/// that load on the machine hits them alike; at the end it prints the medians and their ratios.
/// With "load" (or "floor") after the rounds it runs the load (or the reused-row decode) alone, for a profile of that part only.
/// With "scale" it loads, in turns, the set and the set with ten times every table's rows, and
/// prints the ratio of their times: linear is 10.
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
        var bench = new ConfigInitBenchmark();
        bench.Setup();
        Dictionary<string, byte[]> tables = GeneratedTableSet.Create();
        var reused = tables.Select(pair => (Decoders.ReusedRowFor(pair.Key), pair.Value)).ToArray();
        var loadTimes = new List<double>(rounds);
        var decodeTimes = new List<double>(rounds);
        var reusedTimes = new List<double>(rounds);
        var lap = new Stopwatch();
        for (int round = 0; round < rounds; round++)
        {
            if (only != "floor")
            {
                lap.Restart();
                bench.ConfigInitLoadAllTables();
                loadTimes.Add(lap.Elapsed.TotalMilliseconds);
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
            }
            lap.Restart();
            int rows = 0;
            foreach ((Func<byte[], int> read, byte[] bytes) in reused)
            {
                rows += read(bytes);
            }
            reusedTimes.Add(lap.Elapsed.TotalMilliseconds);
            GC.KeepAlive(rows);
        }
        double load = Median(loadTimes);
        double decode = Median(decodeTimes);
        double floor = Median(reusedTimes);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "load {0:F2} ms, generated decode {1:F2} ms, reused-row decode {2:F2} ms; load/decode {3:F2}, floor/decode {4:F2} (medians of {5} rounds)",
            load, decode, floor, load / decode, floor / decode, rounds));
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
