using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The codec benchmarks' rows run interleaved: every round times each row of a group for the
/// same number of calls, in a rotating order, so a load that comes and goes on a shared machine
/// falls on baseline and candidate alike. Prints per group the median and quartiles of the
/// per-round ratio of the codec to each baseline, and each row's allocation a call. Run with <c>--codec-ratios [rounds]</c>.
/// </summary>
internal static class CodecRatioLoop
{
    public const string Switch = "--codec-ratios";

    private sealed record Row(string Name, Func<object> Run);

    /// <summary>Calls one row a fixed number of times and nothing else: run with <c>--codec-calls CALLS GROUP ROW</c>.</summary>
    public const string CallsSwitch = "--codec-calls";

    private static (string Group, Row[] Rows)[] Groups(ProtoCodecBenchmarks b) =>
    [
        ("DecodeSnapshot", [new("Codec", b.DecodeSnapshot_Codec), new("GoogleSpan", b.DecodeSnapshot_GoogleSpan), new("GoogleStream", b.DecodeSnapshot_Google)]),
        ("ClientSnapshot", [new("Client", b.DecodeSnapshot_Client), new("GoogleSpan", b.DecodeSnapshot_GoogleSpan), new("Codec", b.DecodeSnapshot_Codec)]),
        ("EncodeSnapshot", [new("Codec", b.EncodeSnapshot_Codec), new("GoogleSpan", b.EncodeSnapshot_GoogleSpan), new("GoogleStream", b.EncodeSnapshot_Google)]),
        ("DecodeBurst", [new("Codec", () => b.DecodeBurst_Codec()), new("GoogleSpan", () => b.DecodeBurst_GoogleSpan()), new("GoogleStream", () => b.DecodeBurst_Google())]),
        ("EncodeBurst", [new("Codec", () => b.EncodeBurst_Codec()), new("GoogleSpan", () => b.EncodeBurst_GoogleSpan()), new("GoogleStream", () => b.EncodeBurst_Google())]),
    ];

    /// <summary>
    /// <paramref name="calls"/> calls of one row after the set-up and a full collection, for an
    /// instruction counter: two runs with different counts differ by the calls alone
    /// (bench/tools/codec-instructions.sh).
    /// </summary>
    public static void RunCalls(int calls, string group, string row)
    {
        var b = new ProtoCodecBenchmarks();
        b.Setup();
        var run = Groups(b).Single(g => g.Group == group).Rows.Single(r => r.Name == row).Run;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        for (var i = 0; i < calls; i++)
        {
            sink = run();
        }
        GC.KeepAlive(sink);
    }

    /// <summary>With a group name: runs only that group's codec row for <paramref name="rounds"/> seconds, for a profiler.</summary>
    public static void Run(int rounds, string profileGroup = "")
    {
        var b = new ProtoCodecBenchmarks();
        b.Setup();
        var groups = Groups(b);
        if (profileGroup.Length != 0)
        {
            var row = groups.Single(g => g.Group == profileGroup).Rows[0];
            var until = Stopwatch.GetTimestamp() + (rounds * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < until)
            {
                Time(row.Run, 100);
            }
            return;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores; {rounds} rounds"));
        foreach (var (group, rows) in groups)
        {
            // Long enough for tiered compilation to have put every row's code at its final tier.
            var warm = Stopwatch.GetTimestamp() + (2 * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < warm)
            {
                foreach (var row in rows)
                {
                    Time(row.Run, 1);
                }
            }
            var calls = Calibrate(rows);
            var times = rows.Select(_ => new double[rounds]).ToArray();
            for (var round = -3; round < rounds; round++)
            {
                for (var k = 0; k < rows.Length; k++)
                {
                    var i = (k + Math.Max(round, 0)) % rows.Length;
                    var t = Time(rows[i].Run, calls);
                    if (round >= 0)
                    {
                        times[i][round] = t;
                    }
                }
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{group,-15} allocated a call: {string.Join(", ", rows.Select(r => $"{r.Name} {AllocatedPerCall(r.Run):N0} B"))}"));
            for (var i = 1; i < rows.Length; i++)
            {
                var ratios = Enumerable.Range(0, rounds).Select(r => times[0][r] / times[i][r]).Order().ToArray();
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{group,-15} {rows[0].Name} / {rows[i].Name,-12} median {ratios[rounds / 2]:F3}  quartiles {ratios[rounds / 4]:F3}–{ratios[3 * rounds / 4]:F3}  fastest tenths {Decile(times[0]) / Decile(times[i]):F3}  ({Median(times[0]) * 1e6:F1} µs vs {Median(times[i]) * 1e6:F1} µs a call)"));
            }
        }
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    /// <summary>The time under which the fastest tenth of the rounds fall: the least disturbed by other work on the machine.</summary>
    private static double Decile(double[] values) => values.Order().ElementAt(values.Length / 10);

    /// <summary>Calls per timing so that the slowest row takes about 2 ms.</summary>
    private static int Calibrate(Row[] rows)
    {
        var slowest = rows.Max(r => Time(r.Run, 3));
        return Math.Max(1, (int)(0.002 / slowest));
    }

    /// <summary>Bytes a call allocates: the part of the time both sides spend alike, the decoded objects and the output arrays.</summary>
    private static long AllocatedPerCall(Func<object> run)
    {
        const int calls = 20;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
        {
            sink = run();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }

    private static object? sink;

    /// <summary>Seconds a call, over <paramref name="calls"/> calls; every result is kept, so none is optimized away.</summary>
    private static double Time(Func<object> run, int calls)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
        {
            sink = run();
        }
        GC.KeepAlive(sink);
        return Stopwatch.GetElapsedTime(start).TotalSeconds / calls;
    }
}
