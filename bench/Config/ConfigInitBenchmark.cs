using BenchmarkDotNet.Attributes;
using SampleData;

namespace Bench.Config;

/// <summary>
/// Start-up table load (every manager, in order, with derived data) against the generated row
/// codecs alone decoding the same bytes, and protobuf-net alone for comparison. Goal: within
/// 1.5× of the generated decode alone. The decode alone drops its rows at once while the load
/// keeps what it builds, so a second baseline decodes the same bytes and keeps the rows until the
/// next run, paying the same promotion of kept objects.
/// </summary>
[MemoryDiagnoser]
public class ConfigInitBenchmark
{
    private Dictionary<string, byte[]> tables = new();
    private MemoryResourceSource source = new();
    private (Func<byte[], object> Decode, byte[] Bytes)[] decodes = [];
    private (Func<byte[], object> Decode, byte[] Bytes)[] generatedDecodes = [];
    private object[] keptRows = [];

    [GlobalSetup]
    public void Setup()
    {
        tables = GeneratedTableSet.Create();
        source = new MemoryResourceSource(tables);
        decodes = tables.Select(pair => (Decoders.For(pair.Key), pair.Value)).ToArray();
        generatedDecodes = tables.Select(pair => (Decoders.GeneratedFor(pair.Key), pair.Value)).ToArray();
        Console.WriteLine("tables: " + tables.Count + ", rows: " + GeneratedTableSet.RowTotal(tables) + ", bytes: " + tables.Values.Sum(b => b.Length));
        using (var cap = global::Engine.Log.Capture())
        {
            LoadAll();
            // A generated set that made the managers log would measure the log, not the load.
            string[] errors = cap.Lines(global::Engine.LogLevel.Error).Take(5).ToArray();
            if (errors.Length > 0)
            {
                throw new InvalidOperationException("the generated tables do not load cleanly: " + string.Join(" | ", errors));
            }
        }
    }

    [Benchmark(Baseline = true)]
    public int GeneratedDecodeOnly() => DecodeAll(generatedDecodes);

    [Benchmark]
    public int ProtobufNetDecodeOnly() => DecodeAll(decodes);

    /// <summary>The generated decode of every table, its rows kept alive until the next run replaces them.</summary>
    [Benchmark]
    public int GeneratedDecodeKept()
    {
        if (keptRows.Length != generatedDecodes.Length)
        {
            keptRows = new object[generatedDecodes.Length];
        }
        int rows = 0;
        for (int i = 0; i < generatedDecodes.Length; i++)
        {
            (Func<byte[], object> decode, byte[] bytes) = generatedDecodes[i];
            object decoded = decode(bytes);
            keptRows[i] = decoded;
            rows += ((System.Collections.ICollection)decoded).Count;
        }
        return rows;
    }

    private static int DecodeAll((Func<byte[], object> Decode, byte[] Bytes)[] all)
    {
        int rows = 0;
        foreach ((Func<byte[], object> decode, byte[] bytes) in all)
        {
            rows += ((System.Collections.ICollection)decode(bytes)).Count;
        }
        return rows;
    }

    /// <summary>Empties the managers and loads every table again, as start-up does once.</summary>
    [Benchmark]
    public int ConfigInitLoadAllTables() => LoadAll();

    /// <summary>The same load with a fresh decoded row per table row (the load before the reused row), for comparison in one run.</summary>
    [Benchmark]
    public int ConfigInitLoadAllTablesFreshRows() => LoadAll(reuseDecodedRows: false);

    private int LoadAll(bool reuseDecodedRows = true)
    {
        // After the reset, which puts the reused-row load back on.
        ConfigState.Reset();
        TableRows.ReuseDecodedRows = reuseDecodedRows;
        ConfigResources.Source = source;
        try
        {
            ConfigInit.LoadAllTables();
        }
        finally
        {
            TableRows.ReuseDecodedRows = true;
        }
        return MonsterConfigManager.monsterConfigDic.Count;
    }
}
