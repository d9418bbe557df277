/*
 * Checks how BattleLogic turns talents, realm, companions and equipment into bonus records, and
 * how a player's base stats follow from level and rebirth. The tests put rows into a
 * MemoryResourceSource, install it, and then run Init on the managers concerned. After that they
 * build a profile, call one Calculate method and compare the returned BonusBattleInfo. Installing
 * must come before Init, because Init loads the static tables from the installed source. Those
 * tables and the current profile are global, so the class runs in the statics collection.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Model.Stats;

[Collection(StaticsCollection.Name)]
public sealed class StatBonusTests : StaticStateTest
{
    // Raises taken from config integers are single-precision quotients, hence the looser precision where they enter.
    private static void AssertNear(double expected, BigDecimal actual, int precision = 6) => Assert.Equal(expected, (double)actual, precision);

    /// <summary>
    /// Builds a profile with a single enabled talent page and makes it the current player as well
    /// as returning it.
    /// </summary>
    private static C_PlayerInfo ProfileWithTalents(params (int id, int level)[] talents)
    {
        var profile = new C_PlayerInfo();
        var page = new C_TalentSystem { isEnabled = true };
        foreach ((int id, int level) in talents)
        {
            page.talentSkillList.Add(new C_TalentSkill { ID = id, level = level });
        }
        profile.talentSystemList.Add(page);
        GameData.Instance.playerInfo = profile;
        return profile;
    }

    /// <summary>
    /// All talents get the same row, so a talent is worth 4 at level 1 and one more with each
    /// further level.
    /// </summary>
    private static void InstallTalents(params int[] ids)
    {
        new MemoryResourceSource().Put("TalentConfig", ids.Select(id => new m.TalentConfig { ID = id, PrimaryAttibutes = 4, AttributeGrowth = 1 }).ToArray()).Install();
        TalentConfigManger.Init();
    }

    [Fact]
    public void PlayerBaseStats_WithRebirthMultiplier_GrowWithTheLevelSquared()
    {
        // HP is 300 x 2 x 10² = 60000 and attack 2 x 10² = 200. The power is then 60000 / 300 +
        // 200 = 400.
        var p = new PlayerBattleInfo(2.0, 10);

        Assert.Equal((60000.0, 60000.0, 200.0, 400.0), ((double)p.HP, (double)p.recentHP, (double)p.damageAttack, (double)p.battlePower));
        Assert.Equal((-1, 0.0), (p.PrefixID, (double)p.dps));
    }

    /// <summary>
    /// Only full steps of 20 count, each worth the talent value of 4: 19.9 gives none, 20 gives
    /// one, and 59.5 gives two, hence 8.
    /// </summary>
    [Theory]
    [InlineData(19.9, 0)]
    [InlineData(20, 4)]
    [InlineData(59.5, 8)]
    public void TalentClass3_StepsPerFullTwentyPointsOfRate(double goldRate, double expected)
    {
        InstallTalents(21047);
        C_PlayerInfo profile = ProfileWithTalents((21047, 1));

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateTalentBonus3(profile, new PlayerBattleInfo { goldDropRateUp = goldRate }, false);

        Assert.Equal((expected, expected), (bonus.damagePercentageUp, bonus.damageReducePercentageUp));
    }

    [Fact]
    public void TalentClass4_ConversionsReadTheStatsBeforeTheStep()
    {
        InstallTalents(20033, 20043, 20037);
        // Values 4 + 1 x (level - 1): 10 %, 10 % and 5 %.
        C_PlayerInfo profile = ProfileWithTalents((20033, 7), (20043, 7), (20037, 2));
        var p = new PlayerBattleInfo { damageReduction = 300, damageAttack = 50, HP = 1000 };

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateTalentBonus4(profile, p, false);

        // The damage bonus is 30 from damage reduction plus 50 from HP. If the gained 80 damage
        // were fed into the next conversion, the reduction bonus would be 13 instead of 5.
        AssertNear((0.1 * 300) + (0.05 * 1000), bonus.damageBonus);
        AssertNear(0.1 * 50, bonus.damageReductionBonus);
        AssertNear(0.05 * 1000, bonus.criticalRateBonus);
        // The player record is only read; the gains go into the returned bonus.
        AssertNear(300, p.damageReduction);
    }

    [Fact]
    public void TalentClass5_CountsFightingCompanionsOfTheType()
    {
        InstallTalents(20052);
        C_PlayerInfo profile = ProfileWithTalents((20052, 1));
        for (int id = 1; id <= 4; id++)
        {
            // The fourth companion has the right type but place -1, so three count and 3 x 4 = 12.
            profile.retinueList.Add(new C_Retinue { ItemID = id, retinueType = 2, relatedFormationID = id == 4 ? -1 : id });
        }

        Assert.Equal(12, BattleLogic.Instance.CalculateTalentBonus5(profile, new PlayerBattleInfo(), false).HPPercentageUp);
    }

    [Fact]
    public void Realm_CompoundsHPAndRaisesTheOtherStats()
    {
        new MemoryResourceSource().Put("RealmConfig", new m.RealmConfig { RealmLevel = 3, AttributeValue = 0.1f, HPValue = 0.5f }).Install();
        RuleAndRealmConfigManager.Init();
        var profile = new C_PlayerInfo { rulesInfo = new C_RulesInfo { realmLevel = 3 } };

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateRealmBattleInfo(profile);

        // The two realm values multiply for HP: 1.5 x 1.1 = 1.65, a raise of 65 %. The other stats
        // take only the 0.1, as 10 %.
        Assert.Equal(65, bonus.HPPercentageUp, 4);
        Assert.Equal(10, bonus.damagePercentageUp, 4);
        Assert.Equal(10, bonus.hppsPercentageUp, 4);
    }

    [Fact]
    public void RetinueAggregate_AppliesAllTypeAndPositionRaises()
    {
        new MemoryResourceSource()
            .Put("EntourageConfig", new m.EntourageConfig { ID = 5, StartLevel = 1, StartRaise = 1, HeroType = 1, hpMultiplier = 2, SetInfo = "", PeakSetInfo = "", AwakePowerString = "9" })
            .Put("EntourageRankConfig", new m.EntourageRankConfig { RankID = 1, AttributeMultiplier = 1 })
            .Put("EntourageRaiseConfig", new m.EntourageRaiseConfig { RaiseID = 1, AttributeMultiplier = 1 })
            .Put("AwakePowerConfig", new m.AwakePowerConfig { AwakeID = 9, AllLeaderLevel = 10, HeroLeaderLevel = 20, multiplierForMainSlotRetinue = 30 })
            .Install();
        RetinueConfigManger.Init();
        AwakePowerConfigManager.Init();
        var profile = new C_PlayerInfo();
        profile.retinueList.Add(new C_Retinue(5) { awakeLevel = 1, relatedFormationID = 2 });
        GameData.Instance.playerInfo = profile;
        // The activated awake powers have to be gathered before the bonus is calculated, because
        // the raises of power 9 come from them. An awakeLevel of 1 is enough to open the first
        // power.
        profile.PrepareAllActivatedAwakePowerIDList();

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateRetinueBonus(profile, false);

        // Own HP 2 x 300 = 600, raised by all 10 %, hero 20 % and main slot 30 %.
        AssertNear(600 * 1.1 * 1.2 * 1.3, bonus.HPBonus, 3);
        Assert.Equal(0, profile.GetRetinue(5).retinuePositionInfo);
    }

    /// <summary>
    /// Rank 3 is below the advance rank of 5 and uses Value 10; rank 5 reaches it and uses
    /// AdvancedValue 20.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 10.0)]
    [InlineData(1, 5, 20.0)]
    public void PassiveSkill_UsesTheAdvancedValueFromItsAdvanceRank(int unlockRank, int rank, double expectedHPFullRaise)
    {
        new MemoryResourceSource()
            .Put("EntourageConfig", new m.EntourageConfig { ID = 5, StartLevel = 1, StartRaise = 1, SetInfo = "", PeakSetInfo = "", AwakePowerString = "", PassiveSkill1IS = 70, PassiveSkill1UnlockRank = unlockRank, PassiveSkill1AdvanceRank = 5 })
            .Put("EntPSkillConfig", new m.EntPSkillConfig { ID = 70, ExtraActivatedConditionType = 1, ValueType = 2, Value = 10, AdvancedValue = 20 })
            .Install();
        RetinueConfigManger.Init();
        RetinueSkillConfigManager.Init();

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateSingleRetinueBonus(new C_Retinue(5) { rank = rank });

        // Condition type 1 puts the raise into the nested record for full HP. The outer record
        // must stay at 0, or the raise would also count without the condition.
        Assert.Equal(expectedHPFullRaise, bonus.bonusBattleInfoWhenHPFull!.damagePercentageUp);
        Assert.Equal(0, bonus.damagePercentageUp);
    }

    [Fact]
    public void PassiveEntryOfSkillZero_IsLookedUpLoggedAsAMissAndAddsNothing()
    {
        new MemoryResourceSource()
            .Put("EntourageConfig", new m.EntourageConfig { ID = 5, StartLevel = 1, StartRaise = 1, SetInfo = "", PeakSetInfo = "", AwakePowerString = "", PassiveSkill1IS = 70, PassiveSkill1UnlockRank = 1, PassiveSkill1AdvanceRank = 5 })
            .Put("EntPSkillConfig", new m.EntPSkillConfig { ID = 70, ExtraActivatedConditionType = 1, ValueType = 2, Value = 10, AdvancedValue = 20 })
            .Install();
        RetinueConfigManger.Init();
        RetinueSkillConfigManager.Init();
        // Capturing starts after both Init calls, so messages from loading cannot affect the
        // count.
        using var cap = Log.Capture();

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateSingleRetinueBonus(new C_Retinue(5) { rank = 1 });

        // Entries 2 and 3 name skill 0 from rank 0: each is looked up and misses.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(line => line == "try to GetRetinuePassiveSkill failed skillID = 0"));
        // The valid first entry still counts, and the two logged misses show that the first miss
        // does not end the walk.
        Assert.Equal((10.0, 0.0), (bonus.bonusBattleInfoWhenHPFull!.damagePercentageUp, bonus.damagePercentageUp));
    }

    [Fact]
    public void PassiveSkillOfType17_RaisesTheOwnFlatValuesWhateverTheCondition()
    {
        new MemoryResourceSource()
            .Put("EntourageConfig", new m.EntourageConfig { ID = 5, StartLevel = 1, StartRaise = 1, hpMultiplier = 1, SetInfo = "", PeakSetInfo = "", AwakePowerString = "", PassiveSkill1IS = 70, PassiveSkill1UnlockRank = 1, PassiveSkill1AdvanceRank = 9 })
            .Put("EntourageRankConfig", new m.EntourageRankConfig { RankID = 1, AttributeMultiplier = 1 })
            .Put("EntourageRaiseConfig", new m.EntourageRaiseConfig { RaiseID = 1, AttributeMultiplier = 1 })
            .Put("EntPSkillConfig", new m.EntPSkillConfig { ID = 70, ExtraActivatedConditionType = 1, ValueType = 17, Value = 50 })
            .Install();
        RetinueConfigManger.Init();
        RetinueSkillConfigManager.Init();

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateSingleRetinueBonus(new C_Retinue(5));

        // Value type 17 is applied directly to the companion's own flat stats: 300 x 1.5 = 450.
        // Condition type 1 still creates the nested record, but its HP stays at 0.
        AssertNear(300 * 1.5, bonus.HPBonus);
        AssertNear(0, bonus.bonusBattleInfoWhenHPFull!.HPBonus);
    }

    [Fact]
    public void EquipmentAggregate_AppliesAllEquipmentTalentAndGroupRaise()
    {
        // Both talents are used at level 1, where no growth is added, so they are worth 10 and 20.
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 3, ItemType = 9, HP = 1, SetInfo = "", AwakePowerString = "" })
            .Put("TalentConfig", new m.TalentConfig { ID = 20063, PrimaryAttibutes = 10 }, new m.TalentConfig { ID = 21015, PrimaryAttibutes = 20 })
            .Install();
        EquipmentConfigManger.Init();
        TalentConfigManger.Init();
        C_PlayerInfo profile = ProfileWithTalents((20063, 1), (21015, 1));
        profile.equippedWeaponList.Add(new C_Weapon(3));

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateEquipmentBonus(profile, false);

        // The two raises multiply to 396; adding them first would give 390.
        AssertNear(300 * 1.1 * 1.2, bonus.HPBonus, 3);
    }
}
