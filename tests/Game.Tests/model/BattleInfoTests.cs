/*
 * Checks the player's combat statistics, from worn equipment, companions, talents, soul and relic
 * resonance to the final battle power. Most tests take the profile from StatFixture, run
 * CalculateBattleInfo and compare the records it leaves on the profile with values worked out by
 * hand. The flag passed in chooses the normal or the hang-up set, each with its own result record,
 * while the equipment bonus record is shared and holds the latest run. Tests that swap a config
 * table must install it and call the manager's Init before they calculate again. The rest cover
 * awake powers, the talent page fallback and the sanity check.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public sealed class BattleInfoTests : StaticStateTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the tables are installed again before
    /// every one, including each row of a theory.
    /// </summary>
    public BattleInfoTests() => StatFixture.InstallTables();

    /// <summary>
    /// Converts to double and compares to six decimals, because the expected values are themselves
    /// computed in floating point.
    /// </summary>
    private static void AssertNear(double expected, BigDecimal actual) => Assert.Equal(expected, (double)actual, 6);

    [Fact]
    public void CalculateBattleInfo_Normal_MatchesHandComputedStatsAndPower()
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();

        profile.CalculateBattleInfo(false);

        // Base (newbie row of level 10): HP 3000, tap damage 50.
        // Sword: HP 10 x 2^2 x 300 = 12000, damage 5 x 4 = 20 plus its server ability 7; +10 % HP
        // enchant; its set link to the worn armour adds +20 % damage. Armour: reduction 3, ratings
        // 2 and 1, critical damage 4 x 10, parry damage 2 x 10. Companions: 201 HP 2 x 4 x 300 = 2400,
        // dps 3 x 4 x 5 = 60, hpps 20; 202 HP 300, dps 5. Talent 20001: +10 % HP.
        var p = Assert.IsType<PlayerBattleInfo>(profile.playerBattleInfo);
        // The enchant and the talent multiply instead of adding up: 17700 x 1.1 x 1.1 = 21417,
        // where a joint +20 % would give 21240.
        double hp = (3000 + 12000 + 2700) * 1.1 * 1.1;
        double damage = (50 + 27) * 1.2;
        AssertNear(hp, p.HP);
        AssertNear(damage, p.damageAttack);
        AssertNear(3, p.damageReduction);
        AssertNear(65, p.dps);
        AssertNear(20, p.hpps);
        AssertNear(2, p.criticalRate);
        // The final tap damage, 77 x 1.2 = 92.4, is added to the 40 from the armour, so critical
        // damage is 132.4 and rises with every damage bonus.
        AssertNear(40 + damage, p.criticalDamage);
        AssertNear(1, p.parryRate);
        AssertNear(20, p.parryDamage);
        // Each statistic enters the power with its own weight: 71.39 + 92.4 + 3 + 13 + 4 + 2 +
        // 13.24 + 1 + 2 = 202.03. Changing a weight in the calculation means changing it here too.
        double power = (hp / 300) + damage + 3 + (65 / 5.0) + (20 / 5.0) + 2 + ((40 + damage) / 10) + 1 + (20 / 10.0);
        AssertNear(power, p.battlePower);
        Assert.True(profile.GetWeapon(StatFixture.Weapon1).setInfoList[0].isTriggered);
        // The bonus records keep the flat sums from before the percentages, so the sword shows
        // 12000 and not its raised value.
        AssertNear(12000 + 0, profile.equipmentBonusBattleInfo.HPBonus);
        AssertNear(2700, profile.retinueBonusBattleInfo.HPBonus);
        Assert.Equal(10, profile.talentSkillBattleInfo.HPPercentageUp);
    }

    [Fact]
    public void CalculateBattleInfo_HangUp_ChangesOnlyTheHangUpRecord()
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();
        profile.CalculateBattleInfo(false);
        BaseBattleInfo normal = profile.playerBattleInfo;

        profile.CalculateBattleInfo(true);

        Assert.Same(normal, profile.playerBattleInfo);
        // Only the armour is worn in the hang-up set: no sword HP, damage or set link.
        AssertNear((3000 + 2700) * 1.1, profile.playerBattleInfoHang.HP);
        AssertNear(50, profile.playerBattleInfoHang.damageAttack);
        // This record was 12000 after the normal run. It follows the last calculation, so whoever
        // reads it has to know which set was calculated last.
        AssertNear(0, profile.equipmentBonusBattleInfo.HPBonus);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void CalculateBattleInfo_SoulIDBelowOne_AppliesNoSoulFixing(int soulID)
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();
        profile.CalculateBattleInfo(false);
        // The power with the fixture's own soulID is the baseline that both 0 and -3 have to
        // reproduce.
        BigDecimal withFirstStep = profile.playerBattleInfo.battlePower;
        profile.fixSoulInfo!.soulID = soulID;
        // Capturing starts after the first calculation, so only errors from the run with the
        // changed soulID are examined.
        using var cap = Log.Capture();

        profile.CalculateBattleInfo(false);

        Assert.Equal(withFirstStep, profile.playerBattleInfo.battlePower);
        Assert.DoesNotContain(cap.Lines(LogLevel.Error), line => line.Contains("GetBonusBattleInfo failed", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1.2, 1.2)]
    [InlineData(1.0, 1.0)]
    public void RelicResonance_MultipliesTheStatsByTheReachedRow(double multiplier, double factor)
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();
        profile.CalculateBattleInfo(false);
        BigDecimal withoutResonance = profile.playerBattleInfo.HP;
        // The level 0 row needs no relics, so this profile reaches it. With multiplier 1.2 the HP
        // goes from 21417 to 25700.4; with 1.0 it stays.
        new MemoryResourceSource()
            .Put("RelicQRConfig", new m.RelicQRConfig { RelicQRLevel = 0, NumNeeded = 0, AttributeMultiplier = multiplier })
            .Install();
        RelicConfigManager.Init();

        profile.CalculateBattleInfo(false);

        AssertNear((double)withoutResonance * factor, profile.playerBattleInfo.HP);
    }

    [Fact]
    public void RelicResonance_WithoutARowForLevelZero_LeavesTheStats()
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();
        // The only row is for level 1 and asks for three relics. The profile does not reach it, so
        // the HP must stay at 21417 and not be raised by 1.5.
        new MemoryResourceSource()
            .Put("RelicQRConfig", new m.RelicQRConfig { RelicQRLevel = 1, NumNeeded = 3, QualityNeeded = 5, AttributeMultiplier = 1.5 })
            .Install();
        RelicConfigManager.Init();

        profile.CalculateBattleInfo(false);

        AssertNear((3000 + 12000 + 2700) * 1.1 * 1.1, profile.playerBattleInfo.HP);
    }

    [Fact]
    public void SingleRetinueWithAllBonus_UsesTheCachedPercentages()
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();
        // Has to run first, because it fills the cached equipment and talent percentages that the
        // single-companion calculation reads.
        profile.CalculateBattleInfo(false);

        BonusBattleInfo single = profile.CalculateSingleRetinueBattleInfoWithAllBonus(profile.GetRetinue(StatFixture.Retinue1), false);

        // 2400 HP raised by the cached equipment (+10 %) and talent (+10 %) percentages; the
        // ratings floored to 1 by the tuning read back as 0.
        AssertNear(2400 * 1.1 * 1.1, single.HPBonus);
        AssertNear(60, single.dpsBonus);
        AssertNear(0, single.criticalRateBonus);
        AssertNear(0, single.parryRateBonus);
    }

    /// <summary>
    /// awakeLevel is a count of ids taken from the front of the list: 2 gives 1 and 2, 7 is capped
    /// at the five ids present, and 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(7, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(0, new int[0])]
    public void AwakePowers_TakeTheFirstAwakeLevelIdsOfTheConfigList(int awakeLevel, int[] expected)
    {
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 7, ItemType = 1, SetInfo = "", AwakePowerString = "1;2;3;4;5" })
            .Install();
        EquipmentConfigManger.Init();
        var profile = new C_PlayerInfo();
        profile.equippedWeaponList.Add(new C_Weapon(7) { awakeLevel = awakeLevel });

        profile.PrepareAllActivatedAwakePowerIDList();

        Assert.Equal(expected, profile.GetAllActivatedAwakePowerIDList(false));
        // The weapon was added to the normal set only, so the hang-up list is empty.
        Assert.Empty(profile.GetAllActivatedAwakePowerIDList(true));
    }

    /// <summary>
    /// Pages count from 1. With two pages, 0 and 3 are out of range and fall back to tab 2, the
    /// only enabled one. Page 1 is in range and is returned although it is not enabled.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void RecentTalentPage_HangUpPageOutOfRange_FallsBackToTheFirstEnabledPage(int hangUpPage, int expectedTab)
    {
        var profile = new C_PlayerInfo { hangUpTalentPage = hangUpPage };
        profile.talentSystemList.Add(new C_TalentSystem { tabID = 1 });
        profile.talentSystemList.Add(new C_TalentSystem { tabID = 2, isEnabled = true });
        GameData.Instance.playerInfo = profile;

        Assert.Equal(expectedTab, profile.GetRecentActivatedTalentSystem(true).tabID);
    }

    [Fact]
    public void SanityCheck_LevelBelowAPiece_IsReportedAbnormal()
    {
        C_PlayerInfo profile = StatFixture.BuildProfile();
        // Lowered only after the fixture has put the equipment on, which leaves worn pieces above
        // the player's level.
        profile.Lv = 1;
        using var cap = Log.Capture();

        Assert.False(profile.SanityCheck());
        Assert.Contains("SanityCheckFail", cap.Lines(LogLevel.Error));
    }
}
