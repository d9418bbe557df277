/*
 * Checks how the static table managers answer for keys past the end of a table, for repeated keys
 * and for fractions that single precision cannot hold exactly. Each table test fills a
 * MemoryResourceSource, installs it, calls the manager's Init and only then reads rows, because
 * Init loads from the source installed at that moment. The tables live in static state, so the
 * shared xUnit collection keeps these classes from running in parallel.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

/// <summary>Results that were plainly wrong, and bad table data that must not stop loading.</summary>
[Collection(StaticsCollection.Name)]
public sealed class MendedFaultTests : StaticStateTest
{
    [Fact]
    public void PurchaseBeyondCostTable_IsPricedFromTheLastRow()
    {
        new MemoryResourceSource().Put("ConsumeConfig",
            new m.ConsumeConfig { ConsumeTimes = 1, ArenaConsume = 10 },
            new m.ConsumeConfig { ConsumeTimes = 2, ArenaConsume = 20 },
            new m.ConsumeConfig { ConsumeTimes = 3, ArenaConsume = 50 }).Install();
        RechargeConfigManager.Init();
        using var cap = Log.Capture();

        // Counts 4 and 400 have no row, so both take the last row's cost of 50 and leave one error
        // each, while count 2 is found and leaves none. The text names GetVipConfig although
        // GetConsumeConfig was called, and the match is exact.
        Assert.Equal(50, RechargeConfigManager.GetConsumeConfig(4).arenaConsume);
        Assert.Equal(50, RechargeConfigManager.GetConsumeConfig(400).arenaConsume);
        Assert.Equal(20, RechargeConfigManager.GetConsumeConfig(2).arenaConsume);
        Assert.Equal(["GetVipConfig failed ConsumeTimes = 4", "GetVipConfig failed ConsumeTimes = 400"], cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void PurchaseWithEmptyCostTable_YieldsAnEmptyRow()
    {
        new MemoryResourceSource().Put<m.ConsumeConfig>("ConsumeConfig").Install();
        RechargeConfigManager.Init();

        Assert.Equal(0, RechargeConfigManager.GetConsumeConfig(1).arenaConsume);
    }

    /// <summary>
    /// Cutting off the decimals would turn the first case into 52. The value 0.005, about half a
    /// percent, has to give 0 and not 1.
    /// </summary>
    [Theory]
    [InlineData(0.53f, 53)] // single precision: 0.53 x 100 is 52.999996
    [InlineData(0.15f, 15)]
    [InlineData(0.29f, 29)]
    [InlineData(0.005f, 0)]
    [InlineData(0f, 0)]
    public void DropRatePercent_IsRoundedToTheNearestWholePercent(float fraction, int expected)
    {
        var row = new RechargeConfigManager.VipConfig(new m.VipConfig { goldDropRateUp = fraction, expDropRateUp = fraction, MFUp = fraction });

        Assert.Equal([expected, expected, expected], new[] { row.goldDropRateUp, row.expDropRateUp, row.MFUp });
    }

    [Fact]
    public void RepeatedKeyInTableFile_LastRowWinsWithOneErrorLog()
    {
        new MemoryResourceSource().Put("ItemConfig",
            new m.ItemConfig { ID = 5, Name = "first" },
            new m.ItemConfig { ID = 6, Name = "other" },
            new m.ItemConfig { ID = 5, Name = "second" }).Install();
        using var cap = Log.Capture();
        ItemConfigManager.Init();

        Assert.Equal("second", ItemConfigManager.GetItemConfig(5).name);
        // The first row with ID 5 has left the list as well as the dictionary, and the surviving
        // row stands at the later position, after ID 6.
        Assert.Equal(["other", "second"], ItemConfigManager.itemConfigList.Select(r => r.name));
        Assert.Single(cap.Lines(LogLevel.Error), t => t.StartsWith("ItemConfig repeats key 5", StringComparison.Ordinal));
    }

    [Fact]
    public void RepeatedKeyInOverrideArray_LastRowWinsWithOneErrorLog()
    {
        new MemoryResourceSource().Put("EntourageConfig", RetinueTablesTests.Retinue(1), RetinueTablesTests.Retinue(2)).Install();
        RetinueConfigManger.Init();
        // Capture starts after Init, so the error counted below can only come from the pushed
        // array.
        using var cap = Log.Capture();

        RetinueConfigManger.ReceiveNewData([RetinueTablesTests.Retinue(9, crack: 1), RetinueTablesTests.Retinue(9, crack: 2)]);

        Assert.Equal(2, RetinueConfigManger.GetRetinueConfig(9).relatedCrackNumID);
        Assert.Equal([1, 2, 9], RetinueConfigManger.retinueConfigList.Select(r => r.ID));
        Assert.Single(cap.Lines(LogLevel.Error), t => t.StartsWith("EntourageConfig repeats key 9", StringComparison.Ordinal));
    }

    [Fact]
    public void ShineRowOfLevelZero_ReplacesTheBuiltInRow()
    {
        new MemoryResourceSource().Put("EquipmentShineConfig",
            new m.EquipmentShineConfig { ShinningLevel = 0, TotalApptitude = 0, AttributeValueUp = 0.01 },
            new m.EquipmentShineConfig { ShinningLevel = 1, TotalApptitude = 10 }).Install();
        EquipmentConfigManger.Init();

        Assert.Equal(0.01, EquipmentConfigManger.GetEquipmentShinningConfig(0).attributeValueUp);
        // Two rows in total show that level 0 from the file took over its key and was not added
        // beside another row.
        Assert.Equal(2, EquipmentConfigManger.equipmentShinningConfigDic.Count);
    }
}
