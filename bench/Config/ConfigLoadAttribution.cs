/*
 * Measures what each manager's step of the start-up config load costs and compares it with
 * decoding the same tables alone. A recording source notes which tables each step reads and the
 * thread's allocation count at each read, so one pass yields figures by step and by table. After
 * the steps of a round have run, the tables each one read are decoded twice more, once with the
 * generated codec and once with the reused-row decoder that serves as the floor. The report is
 * printed after the last round, followed by separate measurements of the heap that stays in use.
 */
using System.Diagnostics;
using System.Globalization;
using SampleData;

namespace Bench.Config;

/// <summary>
/// Where the start-up load spends: per manager, the bytes it allocates and its time, beside the
/// generated decode alone of the tables it reads. Run with <c>--config-attribution [rounds]</c>.
/// </summary>
public static class ConfigLoadAttribution
{
    public const string Switch = "--config-attribution";

    /// <summary>
    /// The two lists grow together, so index k in both means the same read; they must be cleared
    /// together.
    /// </summary>
    private sealed class RecordingSource(MemoryResourceSource inner) : IConfigResourceSource
    {
        public List<string> Read { get; } = new();

        /// <summary>Allocated bytes of the thread as each table was read: the segments between reads split a step by table.</summary>
        public List<long> AllocatedAtRead { get; } = new();

        public byte[]? LoadBytes(string resourcePath)
        {
            // Taken before the inner load, so whatever that load allocates counts to this table
            // and not to the one before.
            AllocatedAtRead.Add(GC.GetAllocatedBytesForCurrentThread());
            // Without the folder prefix the name matches the keys of the table dictionary, which
            // the decode pass looks up.
            Read.Add(resourcePath[ProtoBase.TableFolder.Length..]);
            return inner.LoadBytes(resourcePath);
        }
    }

    /// <summary>
    /// Needs at least one round: the medians take an element from each step's lap list, which
    /// throws when the list is empty.
    /// </summary>
    public static void Run(int rounds)
    {
        Dictionary<string, byte[]> tables = GeneratedTableSet.Create();
        var recording = new RecordingSource(new MemoryResourceSource(tables));
        var steps = ConfigInit.Steps;
        var bytes = new long[steps.Length];
        var ticks = new long[steps.Length];
        var decodeBytes = new long[steps.Length];
        var decodeTicks = new long[steps.Length];
        var floorTicks = new long[steps.Length];
        // Per round as well, for medians that leave out the rounds a collection landed in.
        var loadLaps = Enumerable.Range(0, steps.Length).Select(_ => new List<long>()).ToArray();
        var floorLaps = Enumerable.Range(0, steps.Length).Select(_ => new List<long>()).ToArray();
        var stepTables = new List<string>[steps.Length];
        var tableBytes = new Dictionary<string, long>(StringComparer.Ordinal);
        // Rounds -2 and -1 do all the work but record nothing, so first-run costs stay out: 10
        // rounds make 12 passes.
        for (int round = -2; round < rounds; round++)
        {
            ConfigState.Reset();
            recording.Read.Clear();
            recording.AllocatedAtRead.Clear();
            ConfigResources.Source = recording;
            for (int i = 0; i < steps.Length; i++)
            {
                // Reads from this index on belong to step i, because the lists are emptied only
                // once a round.
                int first = recording.Read.Count;
                // Counts this thread only; anything a step allocated on another thread would not
                // show.
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                steps[i].Init();
                long elapsed = Stopwatch.GetTimestamp() - start;
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                // GetRange copies, so the names outlive the next round's Clear; the report shows
                // those of the last round.
                stepTables[i] = recording.Read.GetRange(first, recording.Read.Count - first);
                for (int k = first; round >= 0 && k < recording.Read.Count; k++)
                {
                    // The last read of a step ends where the step ends. With before 1000,
                    // allocated 500 and reads at 1100 and 1300, the tables get 200 each, and the
                    // 100 before the first read go to no table.
                    long end = k + 1 < recording.Read.Count ? recording.AllocatedAtRead[k + 1] : before + allocated;
                    // Adds up over rounds and over steps, so a table read by two managers carries
                    // the cost of both.
                    tableBytes[recording.Read[k]] = tableBytes.GetValueOrDefault(recording.Read[k]) + end - recording.AllocatedAtRead[k];
                }
                if (round >= 0)
                {
                    bytes[i] += allocated;
                    ticks[i] += elapsed;
                    loadLaps[i].Add(elapsed);
                }
            }
            for (int i = 0; i < steps.Length; i++)
            {
                long floorRound = 0;
                foreach (string table in stepTables[i])
                {
                    if (!tables.TryGetValue(table, out byte[]? file))
                    {
                        // The step asked for a table the set does not hold: there is nothing to
                        // decode, though its name still appears in the report.
                        continue;
                    }
                    var decode = Decoders.GeneratedFor(table);
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    long start = Stopwatch.GetTimestamp();
                    GC.KeepAlive(decode(file));
                    long elapsed = Stopwatch.GetTimestamp() - start;
                    long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                    var floor = Decoders.ReusedRowFor(table);
                    long floorStart = Stopwatch.GetTimestamp();
                    GC.KeepAlive(floor(file));
                    long floorElapsed = Stopwatch.GetTimestamp() - floorStart;
                    if (round >= 0)
                    {
                        decodeBytes[i] += allocated;
                        decodeTicks[i] += elapsed;
                        floorTicks[i] += floorElapsed;
                    }
                    floorRound += floorElapsed;
                }
                if (round >= 0)
                {
                    // One entry a round even for a step without tables, which adds 0, so its
                    // median exists.
                    floorLaps[i].Add(floorRound);
                }
            }
        }
        // Mean over the rounds: 30,000,000 ticks at a frequency of 1,000,000,000 over 10 rounds
        // give 3 ms.
        double ms(long t) => t * 1000.0 / Stopwatch.Frequency / rounds;
        // For an even count this is the upper of the two middle laps: of 4, the third smallest.
        double median(List<long> laps) => laps.Order().ElementAt(laps.Count / 2) * 1000.0 / Stopwatch.Frequency;
        var loadMedians = loadLaps.Select(median).ToArray();
        var floorMedians = floorLaps.Select(median).ToArray();
        Console.WriteLine($"{"manager",-36} {"load KB",9} {"decode KB",9} {"extra KB",9} {"load ms",8} {"decode ms",9} {"floor ms",8} {"load med",8} {"floor med",9}  tables");
        // By the time the load spends beyond its tables' floor.
        var order = Enumerable.Range(0, steps.Length).OrderByDescending(i => loadMedians[i] - floorMedians[i]).ToArray();
        foreach (int i in order)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{steps[i].Name,-36} {bytes[i] / rounds / 1024.0,9:F1} {decodeBytes[i] / rounds / 1024.0,9:F1} {(bytes[i] - decodeBytes[i]) / rounds / 1024.0,9:F1} {ms(ticks[i]),8:F3} {ms(decodeTicks[i]),9:F3} {ms(floorTicks[i]),8:F3} {loadMedians[i],8:F3} {floorMedians[i],9:F3}  {string.Join(",", stepTables[i])}"));
        }
        Console.WriteLine("-- by table (bytes from its read to the next read, so a step's work after its last read counts to its last table)");
        foreach ((string table, long total) in tableBytes.OrderByDescending(pair => pair.Value).Take(25))
        {
            // A single decode measured here, so unlike the load's total it is not divided by the
            // rounds.
            long decodeOnly = tables.TryGetValue(table, out byte[]? file) ? AllocatedBy(() => Decoders.GeneratedFor(table)(file)) : 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{table,-36} {total / rounds / 1024.0,9:F1} {decodeOnly / 1024.0,9:F1}"));
        }
        // KeptBytes prints its own by-step line while this string is being built, so that line
        // comes out first.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"kept after a load: {KeptBytes(recording) / 1024.0:F1} KB; kept by the decode alone: {KeptByDecode(tables) / 1024.0:F1} KB"));
        // The last two figures are sums of the steps' medians, not the median of whole rounds.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"total",-36} {bytes.Sum() / rounds / 1024.0,9:F1} {decodeBytes.Sum() / rounds / 1024.0,9:F1} {(bytes.Sum() - decodeBytes.Sum()) / rounds / 1024.0,9:F1} {ms(ticks.Sum()),8:F3} {ms(decodeTicks.Sum()),9:F3} {ms(floorTicks.Sum()),8:F3} {loadMedians.Sum(),8:F3} {floorMedians.Sum(),9:F3}"));
    }

    private static long AllocatedBy(Func<object> decode)
    {
        // An unmeasured first call takes any one-time allocations, leaving the second to show the
        // steady cost.
        GC.KeepAlive(decode());
        long before = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(decode());
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Heap the managers hold after a full load, over the heap with them empty.</summary>
    private static long KeptBytes(RecordingSource source)
    {
        ConfigState.Reset();
        long empty = GC.GetTotalMemory(forceFullCollection: true);
        ConfigResources.Source = source;
        var kept = new List<(string Name, long Bytes)>();
        long last = empty;
        foreach ((string name, Action init) in ConfigInit.Steps)
        {
            init();
            // The forced collection drops temporary objects, so only what is still reachable after
            // the step counts.
            long now = GC.GetTotalMemory(forceFullCollection: true);
            kept.Add((name, now - last));
            // Each step is measured from the one before, so the steps add up to the result: 100,
            // 130, 150 gives 30 and 20, together 50.
            last = now;
        }
        Console.WriteLine("-- kept by step (KB): " + string.Join(", ", kept.OrderByDescending(k => k.Bytes).Take(15).Select(k => k.Name + " " + (k.Bytes / 1024.0).ToString("F0", CultureInfo.InvariantCulture))));
        ConfigState.Reset();
        return last - empty;
    }

    private static long KeptByDecode(Dictionary<string, byte[]> tables)
    {
        long empty = GC.GetTotalMemory(forceFullCollection: true);
        var kept = new List<object>(tables.Count);
        foreach ((string name, byte[] bytes) in tables)
        {
            kept.Add(Decoders.GeneratedFor(name)(bytes));
        }
        long loaded = GC.GetTotalMemory(forceFullCollection: true);
        // Keeps the rows reachable until after the measurement; otherwise the collection could
        // free them and the result would come out too low.
        GC.KeepAlive(kept);
        return loaded - empty;
    }
}
