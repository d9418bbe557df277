/*
 * Pins what BlackMarketConfigManager answers from its two tables: refresh allowance by VIP level,
 * cost by smash ordinal, leading free smashes and the reward row. Load puts rows into an in-memory
 * source, makes that the static ConfigResources.Source and runs Init, so it has to come before a
 * lookup. The item cell test skips Load and builds a row straight from its table record. Because
 * source and tables are static, the class sits in a shared xUnit collection, whose tests do not
 * run in parallel with one another.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class BlackMarketConfigManagerTests : StaticStateTest
{
    /// <summary>Cost rows as (ordinal, cost, VIP level): 1 (0, 0), 2 (0, 0), 3 (10, 0), 4 (20, 1), 5 (20, 2), 6 (30, 3).</summary>
    private static readonly (int Cost, int Vip)[] StandardRows = [(0, 0), (0, 0), (10, 0), (20, 1), (20, 2), (30, 3)];

    /// <summary>
    /// Ordinals come from the array position, so the first tuple becomes ConsumeTimes 1. The source
    /// has to be assigned before Init, which fills the manager from it.
    /// </summary>
    private static void Load((int Cost, int Vip)[] rows)
    {
        var source = new MemoryResourceSource();
        source.Put("BlackMarketConfig", new m.BlackMarketConfig { ID = 1, Item = "5:300:2", ItemLevel = 3, ProbabilityPercentage = 40 });
        source.Put("BlackMarketCostConfig", rows.Select((r, i) => new m.BlackMarketCostConfig { ConsumeTimes = i + 1, Consume = r.Cost, VIPlevel = r.Vip }).ToArray());
        ConfigResources.Source = source;
        BlackMarketConfigManager.Init();
    }

    /// <summary>
    /// For a level in the table the allowance is the last ordinal with that VIP level: level 0 owns
    /// rows 1 to 3, giving 3. Above the highest level, 3, the expected values grow by four per
    /// level: 6 + (10 - 3) * 4 = 34 and 6 + (20 - 3) * 4 = 74.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    [InlineData(10, 34)]
    [InlineData(20, 74)]
    public void Allowance_OfAVipLevel(int vipLevel, int expected)
    {
        Load(StandardRows);
        using var cap = Log.Capture();

        Assert.Equal(expected, BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(vipLevel));
        Assert.Empty(cap.Entries);
    }

    [Fact]
    public void Allowance_NeverFallsAsTheVipLevelRises()
    {
        Load(StandardRows);

        int[] allowances = Enumerable.Range(0, 21).Select(BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel).ToArray();

        // Sorting leaves the sequence unchanged exactly when no value is below the one before it,
        // so equal neighbours would pass.
        Assert.Equal(allowances.Order(), allowances);
    }

    [Fact]
    public void Allowance_OfAVipLevelThatOwnsNoRow_IsZero()
    {
        // Level 1 is a gap between levels 0 and 2, and it gets 0 rather than the 3 of the level
        // below.
        Load([(0, 0), (0, 0), (10, 0), (20, 2), (20, 2), (30, 3)]);

        Assert.Equal(0, BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(1));
    }

    /// <summary>
    /// Past the last row, ordinal 6, its cost of 30 is reused up to ordinal 73, while 74 and -2
    /// give 0 with a logged error.
    /// </summary>
    [Theory]
    [InlineData(3, 10, null)]
    [InlineData(6, 30, null)]
    [InlineData(7, 30, null)]
    [InlineData(73, 30, null)]
    [InlineData(74, 0, "GetBlackMarketCostConfig ConsumeTimes = 74")]
    [InlineData(-2, 0, "GetBlackMarketCostConfig ConsumeTimes = -2")]
    public void Cost_OfASmash(int ordinal, int expected, string? log)
    {
        Load(StandardRows);
        using var cap = Log.Capture();

        Assert.Equal(expected, BlackMarketConfigManager.GetBlackMarketCostConfig(ordinal));
        Assert.Equal(log == null ? [] : new[] { log }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void FreeSmashes_CountOnlyTheLeadingFreeRun()
    {
        Load(StandardRows);
        Assert.Equal(2, BlackMarketConfigManager.GetBlackMarketFreeHitPotTimes());

        GameState.ResetAll();
        // The free second row does not count because the first row already costs 10.
        Load([(10, 0), (0, 0), (10, 0)]);
        Assert.Equal(0, BlackMarketConfigManager.GetBlackMarketFreeHitPotTimes());
    }

    [Fact]
    public void EmptyCostTable_GivesNoAllowanceNoFreeSmashAndALoggedZeroCost()
    {
        Load([]);
        using var cap = Log.Capture();

        Assert.Equal(0, BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(5));
        Assert.Equal(0, BlackMarketConfigManager.GetBlackMarketFreeHitPotTimes());
        Assert.Equal(0, BlackMarketConfigManager.GetBlackMarketCostConfig(1));
        Assert.Equal(["GetBlackMarketCostConfig ConsumeTimes = 1"], cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void RewardRow_ReadsTypeIdAndCountFromItsText()
    {
        Load(StandardRows);

        var reward = BlackMarketConfigManager.GetBlackMarketConfig(1);

        Assert.Equal((5, 300, 2.0, 3, 40), (reward.item!.type, reward.item.ItemID, reward.item.Num, reward.itemLevel, reward.probabilityPercentage));
    }

    /// <summary>
    /// A fourth piece is ignored even when it is not a number, but an empty third piece spoils the
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("5:300:2", 5, 300, 2.0, false)]
    [InlineData("5:300:2:x", 5, 300, 2.0, false)]
    [InlineData("5:300", 0, 0, 0.0, true)]
    [InlineData("5:300:", 0, 0, 0.0, true)]
    [InlineData("5:x:2", 0, 0, 0.0, true)]
    [InlineData("", 0, 0, 0.0, true)]
    [InlineData(null, 0, 0, 0.0, true)]
    public void ItemCell_IsThreeIntegers_OrAnEmptyStackWithOneError(string? text, int type, int id, double count, bool logged)
    {
        using var cap = Log.Capture();

        var row = new BlackMarketConfigManager.BlackMarketConfig(new m.BlackMarketConfig { ID = 6, Item = text });

        Assert.Equal((type, id, count), (row.item!.type, row.item.ItemID, row.item.Num));
        Assert.Equal(logged ? 1 : 0, cap.Lines(LogLevel.Error).Count(line => line.StartsWith("BlackMarketConfig row 6: Item", StringComparison.Ordinal)));
    }
}
