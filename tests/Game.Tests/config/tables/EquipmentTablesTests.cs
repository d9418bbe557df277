/*
 * Checks how the equipment tables are loaded, refreshed and queried: set partners, level costs,
 * shine levels and rank caps. Each test puts only the rows it needs into a memory source, installs
 * it, runs EquipmentConfigManger.Init and then asks the static manager. The source must be
 * installed before Init. Where logging matters, the capture starts before Init, so that messages
 * from the load are counted.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentTablesTests : StaticStateTest
{
    /// <summary>
    /// An empty name becomes "E" plus the ID, so a row made here has a name unless the test changes
    /// it. The stats 1, 2 and 4 add up to the total of 7 that the load test expects.
    /// </summary>
    internal static m.EquipmentConfig Equipment(int id, string setInfo = "", int crack = 0, string name = "")
        => new() { ID = id, Name = name == "" ? "E" + id : name, ItemType = 1, SetInfo = setInfo, CrackID = crack, HP = 1, Damage = 2, ParryDamage = 4, AwakePowerString = "" };

    /// <summary>
    /// With these rows a level made of hundreds H and units U costs H x 1000 + (H + 1) x U. The
    /// three columns differ, so reading the wrong one changes the result.
    /// </summary>
    private static m.EquipmentLevelConfig Level(int level) => new() { Level = level, HundredNeedGoldNum = level * 1000, NeedGoldNumMultiplier = level + 1, NeedGoldNum = level };

    [Fact]
    public void Load_SkipsNonPositiveIds_BuildsSetRecordsWithPartnerNamesDefinedLater()
    {
        // Row 5 names partner 9 before row 9 has been read, so partner names can only be filled in
        // once the rows are loaded. In "9:1:10" the fields are partner ID, attribute code and
        // percentage. Partner 8 does not exist and row 0 is skipped.
        new MemoryResourceSource()
            .Put("EquipmentConfig", Equipment(0), Equipment(5, "9:1:10;8:2:20"), Equipment(9, name: "Partner"))
            .Install();
        EquipmentConfigManger.Init();

        Assert.Equal([5, 9], EquipmentConfigManger.equipmentConfigList.Select(r => r.ID));
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(5);
        Assert.Equal(7, row.totalAptitudeNum);
        Assert.Equal(1, row.specialEffectNo);
        Assert.Equal([9, 8], row.equipmentSetInfoList.Select(s => s.targetEquipmentID));
        Assert.Equal("Partner", row.equipmentSetInfoList[0].targetEquipmentName);
        Assert.Equal("", row.equipmentSetInfoList[1].targetEquipmentName);
        Assert.Equal(10, row.equipmentSetInfoList[0].bonusBattleInfo.HPPercentageUp);
        Assert.Equal(20, row.equipmentSetInfoList[1].bonusBattleInfo.damagePercentageUp);
        Assert.Equal("[808080]Partner\n", row.equipmentSetInfoList[0].ToString());
    }

    [Fact]
    public void MissingSetPartner_IsLoggedAtLoad_AndAgainOnEachRefresh_NotOnFirstRead()
    {
        new MemoryResourceSource().Put("EquipmentConfig", Equipment(5, "9:1:10;8:2:20"), Equipment(9)).Install();
        using var cap = Log.Capture();
        EquipmentConfigManger.Init();
        // The load itself reports the missing partner, before anyone asks for the set list.
        Assert.Equal(["GetEquipmentConfig failed ID = 8"], PartnerMisses(cap));

        _ = EquipmentConfigManger.GetEquipmentConfig(5).equipmentSetInfoList;
        Assert.Single(PartnerMisses(cap));

        // Row 5 is not part of the new data, yet its partner name changes, so a refresh resolves
        // the partners of untouched rows too. That is also why the miss for ID 8 is logged a
        // second time.
        EquipmentConfigManger.ReceiveNewData([new m.EquipmentConfig { ID = 9, Name = "Renamed", ItemType = 1, AwakePowerString = "" }]);
        Assert.Equal(["GetEquipmentConfig failed ID = 8", "GetEquipmentConfig failed ID = 8"], PartnerMisses(cap));
        Assert.Equal("Renamed", EquipmentConfigManger.GetEquipmentConfig(5).equipmentSetInfoList[0].targetEquipmentName);
    }

    [Fact]
    public void SetInfo_WithMalformedEntry_SkipsThatEntryOnly()
    {
        // In "x:2:3" the partner is not a number, and "7:1" has two fields instead of three. Each
        // gives one error, and the valid entry for partner 9 is kept.
        new MemoryResourceSource().Put("EquipmentConfig", Equipment(5, "9:1:10;x:2:3;7:1"), Equipment(9)).Install();
        using var cap = Log.Capture();
        EquipmentConfigManger.Init();

        Assert.Equal([9], EquipmentConfigManger.GetEquipmentConfig(5).equipmentSetInfoList.Select(s => s.targetEquipmentID));
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(t => t.StartsWith("EquipmentConfig row 5: SetInfo holds", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Level 250 splits into hundreds row 2 and units row 50: 2000 + 3 x 50 = 2150. Level 99 still
    /// uses hundreds row 0, and level 100 moves to row 1 with no units.
    /// </summary>
    [Theory]
    [InlineData(0, 0 + 1 * 0)]
    [InlineData(99, 0 + 1 * 99)]
    [InlineData(100, 1000 + 2 * 0)]
    [InlineData(250, 2000 + 3 * 50)]
    public void LevelGoldCost_CombinesHundredsAndUnitsRows(int level, double expected)
    {
        new MemoryResourceSource().Put("EquipmentLevelConfig", Enumerable.Range(0, 100).Select(Level).ToArray()).Install();
        EquipmentConfigManger.Init();

        Assert.Equal(expected, EquipmentConfigManger.GetEquipmentLevelGoldCost(level));
    }

    [Fact]
    public void LevelGoldCost_AboveCoveredRange_CostsTheHighestCoveredLevel()
    {
        new MemoryResourceSource().Put("EquipmentLevelConfig", Enumerable.Range(0, 100).Select(Level).ToArray()).Install();
        EquipmentConfigManger.Init();

        // 100 rows cover levels up to 100 x 100 - 101 = 9899: hundreds row 98, units row 99.
        Assert.Equal(98 * 1000 + 99 * 99, EquipmentConfigManger.GetEquipmentLevelGoldCost(9899));
        // Level 20000 would need hundreds row 200, which a table of 100 rows does not hold, so the
        // cost stays at that of level 9899.
        Assert.Equal(98 * 1000 + 99 * 99, EquipmentConfigManger.GetEquipmentLevelGoldCost(20000));
    }

    /// <summary>
    /// Totals from 0 up to the first threshold give level 0, which is not in the table, while a
    /// negative total gives level 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(0f, 0)]
    [InlineData(99.5f, 0)]
    [InlineData(100f, 1)]
    [InlineData(299.9f, 1)]
    [InlineData(300f, 3)] // two rows share the threshold: the later one wins
    public void ShineByTotal_TakesLastRowWhoseThresholdIsMet(float total, int expectedLevel)
    {
        new MemoryResourceSource().Put("EquipmentShineConfig",
            new m.EquipmentShineConfig { ShinningLevel = 1, TotalApptitude = 100 },
            new m.EquipmentShineConfig { ShinningLevel = 2, TotalApptitude = 300 },
            new m.EquipmentShineConfig { ShinningLevel = 3, TotalApptitude = 300 }).Install();
        EquipmentConfigManger.Init();

        Assert.Equal(expectedLevel, EquipmentConfigManger.GetEquipmentShinningConfigByTotalApptitude(total).equipmentShinningLevel);
    }

    [Fact]
    public void BreakThroughCaps_WalkRanksInFileOrder()
    {
        // Ranks 2 and 3 share the multiplier 3, and the colour IDs differ from the rank IDs, so a
        // lookup by colour would show up.
        new MemoryResourceSource().Put("EquipmentRankConfig",
            new m.EquipmentRankConfig { RankID = 1, RarityColorID = 7, ApptitudeMultiplier = 2 },
            new m.EquipmentRankConfig { RankID = 2, RarityColorID = 8, ApptitudeMultiplier = 3 },
            new m.EquipmentRankConfig { RankID = 3, RarityColorID = 9, ApptitudeMultiplier = 3 }).Install();
        EquipmentConfigManger.Init();

        Assert.Equal(3, EquipmentConfigManger.GetRecentBreakThroughMaxApptitudeMultiplier(1));
        // An unknown rank gives the multiplier 1 here, while the row lookup below falls back to
        // the first rank.
        Assert.Equal(1, EquipmentConfigManger.GetRecentBreakThroughMaxApptitudeMultiplier(5));
        Assert.Equal(1, EquipmentConfigManger.GetNextHigherApptitudeCapRankConfig(99).rankID);
        Assert.Equal(2, EquipmentConfigManger.GetNextHigherApptitudeCapRankConfig(1).rankID);
        // The last rank has no higher cap after it, so it returns itself.
        Assert.Equal(3, EquipmentConfigManger.GetNextHigherApptitudeCapRankConfig(3).rankID);
    }

    /// <summary>
    /// Only lines with this prefix are kept, so errors about anything else do not disturb the
    /// counts.
    /// </summary>
    private static string[] PartnerMisses(LogCapture cap)
        => cap.Lines(LogLevel.Error).Where(t => t.StartsWith("GetEquipmentConfig failed", StringComparison.Ordinal)).ToArray();
}
