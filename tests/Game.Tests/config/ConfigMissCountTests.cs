/*
 * Floods one lookup with 20,000 misses and then misses twice in another, to pin how ConfigMisses
 * thins the log and that it counts per lookup.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

/// <summary>Table misses outside any message's handling: each written, up to a bound per lookup, then counted.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ConfigMissCountTests : StaticStateTest
{
    [Fact]
    public void AFloodOfMisses_WritesTheFirstHundred_ThenOnePerPowerOfTen_EachLookupOnItsOwn()
    {
        using var log = Log.Capture();

        for (int id = 1000; id < 21_000; id++)
        {
            RetinueConfigManger.GetRetinueConfig(id);
        }
        DifficultyConfigManager.GetDifficultyConfig(77);
        DifficultyConfigManager.GetDifficultyConfig(77);

        string[] lines = [.. log.Entries.Select(e => e.Text)];
        // The two extra lines of the flood are the 1,000th miss, ID 1000 + 999 = 1999, and the
        // 10,000th, ID 10999. The other two come from ID 77, whose repeat is still written because
        // that lookup has its own count.
        Assert.Equal(ConfigMisses.WrittenInFull + 2 + 2, lines.Length);
        Assert.Equal([.. Enumerable.Range(1000, ConfigMisses.WrittenInFull).Select(id => "GetRetinueConfig failed ID = " + id)], lines[..ConfigMisses.WrittenInFull]);
        Assert.Equal(
        [
            "GetRetinueConfig failed ID = 1999 (1000 times so far)",
            "GetRetinueConfig failed ID = 10999 (10000 times so far)",
            "GetDifficultyConfig failed ID = 77",
            "GetDifficultyConfig failed ID = 77",
        ], lines[ConfigMisses.WrittenInFull..]);
    }
}
