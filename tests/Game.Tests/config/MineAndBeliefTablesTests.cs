/*
 * Checks how the mining, mine, building and belief managers load their rows and answer lookups,
 * using small tables built in memory. A test puts its rows into a new MemoryResourceSource, runs
 * the manager's Init to read them, and then queries the manager's static lookups. The source must
 * be in place before Init runs, and log capture must begin before the call whose messages are
 * checked. The source and the managers' tables are static state shared by the whole process, so
 * these tests run within the statics collection.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class MineAndBeliefTablesTests : StaticStateTest
{
    private static MemoryResourceSource Install()
    {
        var source = new MemoryResourceSource();
        // The same object is installed and returned, so tables that a caller puts into it
        // afterwards are still seen by a later Init.
        ConfigResources.Source = source;
        return source;
    }

    [Fact]
    public void MiningCost_BeyondTheTable_LogsAndCostsAsTheLastDig()
    {
        Install().Put("JewelCostConfig", Enumerable.Range(1, 30).Select(n => new m.JewelCostConfig { miningTimes = n, moneyCost = n * 1000.5 }).ToArray());
        MiningConfigManager.Init();
        using var cap = Log.Capture();

        BigDecimal cost = MiningConfigManager.GetMiningCost(31);

        // Dig 31 has no row and takes the cost of row 30, which is 30 * 1000.5 = 30015. Capture is
        // still running during the lookup of 30, so the single expected error also shows that a
        // hit logs nothing.
        Assert.Equal(MiningConfigManager.GetMiningCost(30), cost);
        Assert.Equal(30015.0, (double)cost);
        Assert.Equal(["GetMiningCost failed inputMiningTimes = 31"], cap.Lines(LogLevel.Error));
        Assert.Equal(30, MiningConfigManager.GetTotalMiningCostConfigLength());
    }

    [Fact]
    public void MineRows_ParseProductAndUpgradeCostInTextOrder_CountOneWhenAbsent()
    {
        Install()
            .Put("MineConfig", new m.MineConfig { MineID = 1, MineName = "gold mine", ProductionType = "8:1" })
            .Put("HomemineConfig", new m.HomemineConfig { MineLevel = 2, ProductionAmount = 40, BuildNeeded = "5:30:4;8:1:500;1:7" });
        MineConfigManager.Init();

        C_Item? product = MineConfigManager.GetMineTypeConfig(1).mineProduction;
        // "8:1" names a type and an item but no count, so the count becomes 1; "1:7" at the end of
        // the upgrade cost follows the same rule.
        Assert.Equal((8, 1, 1.0), (product!.type, product.ItemID, product.Num));
        Assert.Equal([(5, 30, 4.0), (8, 1, 500.0), (1, 7, 1.0)],
            MineConfigManager.GetMineLevelConifg(2).buildNeededItemList.Select(i => (i.type, i.ItemID, i.Num)));
    }

    [Fact]
    public void MineLevel_WithAnEmptyUpgradeCost_LoadsWithAnEmptyListAndLogs()
    {
        Install().Put("HomemineConfig", new m.HomemineConfig { MineLevel = 1, ProductionAmount = 10, BuildNeeded = "" });
        using var cap = Log.Capture();

        MineConfigManager.Init();

        Assert.Empty(MineConfigManager.GetMineLevelConifg(1).buildNeededItemList);
        // Only one matching error is required, so other errors raised during Init do not fail the
        // test.
        Assert.Contains(cap.Lines(LogLevel.Error), t => t.StartsWith("HomemineConfig row 1: BuildNeeded", StringComparison.Ordinal));
    }

    /// <summary>
    /// Splitting "3;;4;" at the semicolons gives 3, an empty piece, 4 and another empty piece; only
    /// the two numbers remain.
    /// </summary>
    [Theory]
    [InlineData("3;;4;", new[] { 3, 4 })]
    [InlineData("", new int[0])]
    public void BuildingFunctionIds_SkipEmptyPieces(string functionText, int[] expected)
    {
        Install().Put("BuildingConfig", new m.BuildingConfig { BuildingID = 2, Icon = "tower", Width = 2, Height = 3, FunctionID = functionText });
        using var cap = Log.Capture();

        PlaneConfigManager.Init();

        Assert.Equal(expected, PlaneConfigManager.GetPlaneBuildingConfig(2).functionIDList);
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("BuildingConfig", StringComparison.Ordinal));
    }

    private static void LoadSpecialStructures()
    {
        // File order matters here: type 1 appears with levels 1, 3, 2, and the row of type 2 sits
        // between them.
        Install().Put("BeliefSpecialConstructionConfig",
            new m.BeliefSpecialConstructionConfig { ID = 10, StructureType = 1, StructureLevel = 1, Icon = "a1", BuildingCost = "5:1:1" },
            new m.BeliefSpecialConstructionConfig { ID = 11, StructureType = 2, StructureLevel = 1, Icon = "b1", BuildingCost = "5:1:1" },
            new m.BeliefSpecialConstructionConfig { ID = 12, StructureType = 1, StructureLevel = 3, Icon = "a3", BuildingCost = "5:1:3" },
            new m.BeliefSpecialConstructionConfig { ID = 13, StructureType = 1, StructureLevel = 2, Icon = "a2", BuildingCost = "5:1:2" });
        PreachingConfigManager.Init();
    }

    /// <summary>
    /// From 10 (level 1) the result is 12 (level 3), since it precedes 13 (level 2) in the file.
    /// From 13 it is again 12, an earlier row, so the search is not limited to the rows that
    /// follow. Rows 12 and 11 have nothing higher of their type and give ID -1.
    /// </summary>
    [Theory]
    [InlineData(10, 12)]
    [InlineData(13, 12)]
    [InlineData(12, -1)]
    [InlineData(11, -1)]
    public void NextSpecialStructure_IsTheFirstHigherLevelOfTheTypeInFileOrder(int currentID, int expectedNextID)
    {
        LoadSpecialStructures();

        Assert.Equal(expectedNextID, PreachingConfigManager.GetNextBeliefSpecialConstructionConfig(currentID).ID);
    }

    [Fact]
    public void BeliefConstruction_Miss_LogsAndGivesTheRowKeyedByRowCountMinusOne()
    {
        Install().Put("BeliefConstructionConfig", Enumerable.Range(1, 4).Select(id => new m.BeliefConstructionConfig { ID = id, StructureLevel = id, BuildingCost = "5:1:" + id }).ToArray());
        PreachingConfigManager.Init();
        using var cap = Log.Capture();

        var row = PreachingConfigManager.GetBeliefConstructionConfig(9);

        // Four rows give the key 4 - 1 = 3, so the fallback is the row with ID 3 and not the last
        // row, ID 4.
        Assert.Same(PreachingConfigManager.beliefConstructionConfigDic[3], row);
        Assert.Equal(["GetBeliefConstructionConfig failed ID = 9"], cap.Lines(LogLevel.Error));
    }
}
