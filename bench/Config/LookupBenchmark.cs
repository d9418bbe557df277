/*
 * Times 1,024 monster lookups per invocation, reported per lookup, against a dictionary that Setup
 * fills with IDs 1 to Rows.
 */
using BenchmarkDotNet.Attributes;

namespace Bench.Config;

/// <summary>A lookup costs the same whatever the table size.</summary>
public class LookupBenchmark
{
    [Params(1_000, 100_000)]
    public int Rows;

    private int[] keys = [];

    [GlobalSetup]
    public void Setup()
    {
        ConfigState.Reset();
        for (int id = 1; id <= Rows; id++)
        {
            MonsterConfigManager.monsterConfigDic.TryAdd(id, new MonsterConfigManager.MonsterConfig { ID = id });
        }
        var random = new Random(7);
        // The upper bound of Next is exclusive, hence Rows + 1; each key drawn is an ID added
        // above. The fixed seed repeats the same sequence in every run.
        keys = Enumerable.Range(0, 1024).Select(_ => random.Next(1, Rows + 1)).ToArray();
    }

    [Benchmark(OperationsPerInvoke = 1024)]
    public int GetMonsterConfig()
    {
        int sum = 0;
        foreach (int key in keys)
        {
            sum += MonsterConfigManager.GetMonsterConfig(key).ID;
        }
        // Returning the sum keeps the lookups from being optimized away.
        return sum;
    }
}
