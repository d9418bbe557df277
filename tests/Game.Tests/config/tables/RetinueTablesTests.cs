/*
 * Tests the retinue, retinue skill and awake power tables: how packed text columns become lists,
 * how bonds find their partners, and how levels are chosen from thresholds and bands. In a bond
 * string, semicolons separate entries and colons separate partner ID, attribute type and value.
 * Partners are looked up while loading and again on each push, so a partner missing from the table
 * shows up in the log then and not when the row is read. The Retinue helper builds rows for other
 * test classes as well.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

[Collection(StaticsCollection.Name)]
public sealed class RetinueTablesTests : StaticStateTest
{
    /// <summary>
    /// The shown name is prefix plus name, "PR12" for ID 12. The three multipliers are fixed and
    /// feed the total aptitude checked in the load test.
    /// </summary>
    internal static m.EntourageConfig Retinue(int id, string setInfo = "", int crack = 0, string peakSet = "", string awake = "")
        => new() { ID = id, Prefix = "P", Name = "R" + id, SetInfo = setInfo, PeakSetInfo = peakSet, AwakePowerString = awake, RelatedCrackNumID = crack, hpMultiplier = 0.1f, dpsMultiplier = 0.2f, hpsMultiplier = 0.3f };

    [Fact]
    public void Load_BuildsBondRecordsPeakSetsAndAwakeList()
    {
        new MemoryResourceSource().Put("EntourageConfig", Retinue(1, "12:1:10;15:8:5", peakSet: "12:8:5", awake: "3;1;2"), Retinue(12), Retinue(15)).Install();
        RetinueConfigManger.Init();

        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(1);
        // "12:1:10" means partner 12, type 1, value 10, and type 1 lands in HPPercentageUp.
        // "15:8:5" uses type 8, which lands in dpsPercentageUp.
        Assert.Equal([12, 15], row.retinueSetInfoList.Select(s => s.targetRetinueID));
        Assert.Equal(10, row.retinueSetInfoList[0].bonusBattleInfo.HPPercentageUp);
        Assert.Equal(5, row.retinueSetInfoList[1].bonusBattleInfo.dpsPercentageUp);
        Assert.Equal("[808080]PR12\n", row.retinueSetInfoList[0].ToString());
        // The awake powers keep the order of the text and are not sorted.
        Assert.Equal([3, 1, 2], row.awakePowerIDList);
        // The comparison is exact, and float addition can give a different last bit when grouped
        // differently, so the brackets belong to the expected value.
        Assert.Equal(0.1f + (0.2f + 0.3f), row.totalAptitude);
        RetinueConfigManger.PeakSetInfo peak = Assert.Single(row.peakSetInfoList);
        Assert.Equal("5%", peak.GetValueStringValue());
    }

    [Fact]
    public void MissingBondPartner_IsLoggedAtLoad_AndAgainOnEachOverride_NotOnFirstRead()
    {
        new MemoryResourceSource().Put("EntourageConfig", Retinue(1, "12:1:10;15:8:5"), Retinue(12)).Install();
        // Capture starts before Init here, unlike in the other tests, because the message written
        // during loading is what is being checked.
        using var cap = Log.Capture();
        RetinueConfigManger.Init();
        Assert.Equal(["GetRetinueConfig failed ID = 15"], PartnerMisses(cap));

        // The bonds were resolved during Init, so reading the list performs no new lookup and the
        // count stays at one.
        _ = RetinueConfigManger.GetRetinueConfig(1).retinueSetInfoList;
        Assert.Single(PartnerMisses(cap));

        // Only row 12 is pushed, yet the bonds of row 1 are resolved again: partner 15 is reported
        // a second time and partner 12 shows its new name.
        RetinueConfigManger.ReceiveNewData([new m.EntourageConfig { ID = 12, Prefix = "Q", Name = "New" }]);
        Assert.Equal(["GetRetinueConfig failed ID = 15", "GetRetinueConfig failed ID = 15"], PartnerMisses(cap));
        Assert.Equal("QNew", RetinueConfigManger.GetRetinueConfig(1).retinueSetInfoList[0].targetRetinueName);
    }

    /// <summary>
    /// Keeps only the failed partner lookups, so other errors written while loading do not disturb
    /// the counts.
    /// </summary>
    private static string[] PartnerMisses(LogCapture cap)
        => cap.Lines(LogLevel.Error).Where(t => t.StartsWith("GetRetinueConfig failed", StringComparison.Ordinal)).ToArray();

    [Theory]
    [InlineData(8, "5%")]
    [InlineData(1, "5%")]
    [InlineData(2, "5")]
    public void PeakSetValue_ShowsPercentOnlyForTypes1And8(int type, string expected)
        => Assert.Equal(expected, new RetinueConfigManger.PeakSetInfo { attributeType = type, attributeValue = 5 }.GetValueStringValue());

    [Fact]
    public void PeakSetType_OutsideNamedTypes_IsEmpty()
        => Assert.Equal("", new RetinueConfigManger.PeakSetInfo { attributeType = 11 }.GetTypeStringValue());

    /// <summary>
    /// Level 1 starts at 100 and level 2 at 300, both inclusive: 99.5 gives 0, 100 and 299.9 give
    /// 1, and 5000 stays at the top level 2. The negative total is a case of its own and gives
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(99.5f, 0)]
    [InlineData(100f, 1)]
    [InlineData(299.9f, 1)]
    [InlineData(5000f, 2)]
    public void ShineByTotal_TakesHighestLevelReached(float total, int expected)
    {
        new MemoryResourceSource().Put("EntourageShineConfig",
            new m.EntourageShineConfig { ShinningLevel = 1, TotalApptitude = 100 },
            new m.EntourageShineConfig { ShinningLevel = 2, TotalApptitude = 300 }).Install();
        RetinueConfigManger.Init();

        Assert.Equal(expected, RetinueConfigManger.GetRetinueShinConfigByTotalApptitude(total).shinningLevel);
    }

    [Fact]
    public void LevelUpBooks_UseBandsOfHundredLevels()
    {
        new MemoryResourceSource().Put("EntourageExpConfig",
            new m.EntourageExpConfig { ExpID = 0, ExpBookCost = 3 },
            new m.EntourageExpConfig { ExpID = 1, ExpBookCost = 7 }).Install();
        RetinueConfigManger.Init();

        // ExpID is the level divided by 100 without remainder: 99 falls in band 0 and costs 3
        // books, 100 opens band 1 and costs 7.
        Assert.Equal(3, RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(99));
        Assert.Equal(7, RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(100));
    }

    /// <summary>
    /// Skill 37 exists at rank 2 only. A call that names no rank still returns that row, and
    /// reports it as a likely configuration error instead of a failed lookup.
    /// </summary>
    [Fact]
    public void ActiveSkill_WithOnlyTheOtherForm_ReturnsItAndLogsTheSlip()
    {
        new MemoryResourceSource().Put("EntASkillConfig",
            new m.EntASkillConfig { ID = 37, Rank = 2, SelfBuff = "1:20:3;2:5:1", EnemyDebuff = "", PVECoolDownTimeInSecound = 12 }).Install();
        RetinueSkillConfigManager.Init();
        using var cap = Log.Capture();

        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(37);

        Assert.Equal(12, skill.coolDownTimeInSecond);
        Assert.Equal([1, 2], skill.selfBuffStructList.Select(b => b.buffID));
        Assert.Equal([20, 5], skill.selfBuffStructList.Select(b => b.buffValue));
        Assert.Empty(skill.enemyDebuffStructList);
        Assert.Equal(["可能有部分随从技能阶次配置错误 skillID = 37 rankID = 2"], cap.Lines(LogLevel.Error));
        // Both lookups hand out the one stored row, so a change made through either is visible
        // through the other.
        Assert.Same(skill, RetinueSkillConfigManager.GetRetinueActiveSkillMaxRank(37));
    }

    [Fact]
    public void AwakePower_DescriptionAndNormalBattleBonus()
    {
        new MemoryResourceSource().Put("AwakePowerConfig",
            new m.AwakePowerConfig { AwakeID = 4, AwakePowerName = "A", AwakePowerDes = "B", SlefHPPercentageUp = 0.5, SelfClickDamagePercentageUp = 0.25, EquipmentType84PercentageUp = 7 }).Install();
        AwakePowerConfigManager.Init();

        AwakePowerConfigManager.AwakePowerConfig power = AwakePowerConfigManager.GetAwakePowerConfig(4);
        // The flag switches both colours, that of the whole text and that of the name in brackets;
        // the wording stays the same.
        Assert.Equal("[7F7F7F][7F7F7F]【A】[-]:B", power.GetDesc(false));
        Assert.Equal("[FFFFFF][FDD794]【A】[-]:B", power.GetDesc(true));
        Assert.Equal(7, power.EquipmentType_8_4_PercentageUp);
        BonusBattleInfo bonus = power.GetBonusBattleInfoForNormalBattle();
        Assert.Equal(0.5, bonus.HPPercentageUp);
        // The click damage column feeds damagePercentageUp, and dpsPercentageUp remains 0 because
        // the two are kept apart.
        Assert.Equal(0.25, bonus.damagePercentageUp);
        Assert.Equal(0, bonus.dpsPercentageUp);
    }
}
