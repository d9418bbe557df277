/*
 * Runs BattleManagerPlayerSkillProcessor on skill rows that switch on one or a few effects, and
 * checks what reaches the battle controller, the buff list and the enemy's hit points. Each test
 * adds its row, adjusts the battle set up by the constructor, calls Process, then compares the
 * recorded calls, often in exact order. GetBaseValue, which turns a code into the stat that an
 * effect scales with, is tested directly. Config rows, buffs and the clock are static, hence the
 * shared collection.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

[Collection(StaticsCollection.Name)]
public sealed class SkillProcessorTests : StaticStateTest
{
    private const int SkillID = 4001;
    private readonly RecordingBattleController battle = new();

    public SkillProcessorTests()
    {
        BattleController.Current = battle;
        // Buff end times below count from this instant: 10 seconds from 1,000 ms ends at 11,000.
        GameTimeManager.instance.Local_MS = 1_000;
        battle.playerBattleInfo = new PlayerBattleInfo { HP = 1000, recentHP = 1000, damageAttack = 100 };
        battle.enemyBattleInfo = new EnemyBattleInfo { HP = 1E9, recentHP = 1E9 };
        // This is the saved player record, separate from the one in battle; its battle power of
        // 500 sets the limit in the gravity test.
        GameData.Instance.playerInfo.playerBattleInfo = new PlayerBattleInfo { battlePower = 500 };
    }

    private static RetinueSkillConfigManager.RetinueActiveSkillConfig AddSkill(RetinueSkillConfigManager.RetinueActiveSkillConfig row)
    {
        row.ID = SkillID;
        // The dictionary key is the skill ID × 100 + 1, here 400101, and not the ID itself. A row
        // stored under another key would not be found by Process.
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(SkillID * 100 + 1, row);
        return row;
    }

    private void EnemySkills(params int[] ids) => battle.enemyBattleInfo.skillIDList.AddRange(ids);

    private static void Process() => BattleManagerPlayerSkillProcessor.ProcessPVESkill(11, SkillID, false);

    // Direct damage: 2 x tap damage 100 x (1 + 50 %) = 300; stun 2000 ms.
    [Theory]
    [InlineData(new int[0], 300, "number 3E2 0 False", "stun 2")]
    [InlineData(new[] { 10007 }, 75, "resist 75E0", "stun 1")]
    [InlineData(new[] { 10005, 10007 }, 0, "immune", "stun 0")]
    [InlineData(new[] { 10012 }, 300, "number 3E2 0 False", "stun 0")]
    public void EnemyMarkers_ChangeDamageStunAndNumber(int[] markers, double damage, string number, string stun)
    {
        // Marker 10007 leaves a quarter of the 300 damage and half of the stun. Marker 10005 makes
        // both 0 and wins when 10007 is present too. Marker 10012 cancels the stun alone.
        AddSkill(new() { damageMultiplier = 2, damageBasedOn = 2, stunTime = 2000 });
        battle.EnemyTypeBonus = 50;
        EnemySkills(markers);

        Process();

        // A hit of 0 is still passed on once for an immune enemy, just as a stun of 0 is still
        // sent.
        Assert.Equal(damage, (double)Assert.Single(battle.DamageToEnemy));
        Assert.Contains(number, battle.Calls);
        Assert.Contains(stun, battle.Calls);
    }

    /// <summary>
    /// Ten percent of 1E9 would be 1E8, but with battle power 500 the loss stops at 5E7. It is
    /// taken from the enemy's HP directly, so no damage call is recorded, only the hit state.
    /// </summary>
    [Fact]
    public void Gravity_IsCappedByBattlePowerAndLogged()
    {
        AddSkill(new() { gravityTypeDMGPercentage = 10 });
        using LogCapture cap = Log.Capture();

        Process();

        Assert.Equal(1E9 - 5E7, (double)battle.enemyBattleInfo.recentHP);
        Assert.Equal(new[] { "enemy Hit" }, battle.Calls);
        Assert.True(cap.Contains(LogLevel.Info, "ceiling < BattleManager.Instance.enemyBattleInfo.recentHP"));
    }

    /// <summary>
    /// The shield cancels only the gravity part. The same row still stuns for 1 second and deals 1
    /// × 100 direct damage, in the recorded order: stun, damage, hit state, number.
    /// </summary>
    [Fact]
    public void Gravity_UnderFloatingShield_LeavesHitPointsButLaterStepsRun()
    {
        AddSkill(new() { gravityTypeDMGPercentage = 10, stunTime = 1000, damageMultiplier = 1, damageBasedOn = 2 });
        battle.FloatingShield = true;

        Process();

        Assert.Equal(1E9, (double)battle.enemyBattleInfo.recentHP);
        Assert.Equal(new[] { "stun 1", "enemy damage 1E2", "enemy Hit", "number 1E2 0 False" }, battle.Calls);
    }

    /// <summary>
    /// One row entry yields two buffs with the same ID and end time: the first carries the value
    /// 30, the second a record with value 0, so the bonus counts once.
    /// </summary>
    [Fact]
    public void SelfBuff_OfDamageDealt_AddsAValueBuffAndARecordBuff()
    {
        MonsterConfigManager.buffConfigDic.TryAdd(22021, new MonsterConfigManager.BuffConfig { buffID = 22021, buffName = "fury", maxStackTimes = 5 });
        AddSkill(new() { selfBuffStructList = { new() { buffID = 22021, buffValue = 30, buffDurationInSecond = 10 } } });

        Process();

        List<BuffInfo> buffs = BuffManager.Instance.activatedBuffList;
        Assert.Equal(new[] { (22021, 30.0, 11_000L), (22021, 0.0, 11_000L) }, buffs.Select(b => (b.buffID, (double)b.buffValue, b.buffTillTime)));
        // The long factor is 0.01 in single precision widened to double; the plain 0.01 would miss
        // the 12 decimals compared here.
        Assert.Equal(1 + (30 * 0.009999999776482582), (double)BuffManager.Instance.CheckBuffDealDMGMultiple(), 12);
    }

    /// <summary>
    /// The config row names a trigger, so the buff stores trigger 5 and the companion 11 who used
    /// the skill. Its value is 1, not the 3 given in the skill row.
    /// </summary>
    [Fact]
    public void SelfBuff_WithTrigger_AddsOnlyTheTriggerBuff()
    {
        MonsterConfigManager.buffConfigDic.TryAdd(950, new MonsterConfigManager.BuffConfig { buffID = 950, buffName = "rally", activatedTriggerID = 5 });
        AddSkill(new() { selfBuffStructList = { new() { buffID = 950, buffValue = 3, buffDurationInSecond = 10 } } });

        Process();

        BuffInfo buff = Assert.Single(BuffManager.Instance.activatedBuffList);
        Assert.Equal((true, 5, 11, 1.0), (buff.isTrigger, buff.triggerID, buff.retinueID, (double)buff.buffValue));
    }

    /// <summary>
    /// Buff 951 raises a level and keeps its value of 20. Buff 952 has a bonus record, which is
    /// multiplied by the skill's value instead: 4 × 3 = 12.
    /// </summary>
    [Fact]
    public void SelfBuff_OfLevels_AddsAValueBuff_OtherRowsAScaledRecord()
    {
        MonsterConfigManager.buffConfigDic.TryAdd(951, new MonsterConfigManager.BuffConfig { buffID = 951, blessingLevel = 1 });
        MonsterConfigManager.buffConfigDic.TryAdd(952, new MonsterConfigManager.BuffConfig { buffID = 952, buffBonusBattleInfo = new BonusBattleInfo { HPPercentageUp = 4 } });
        AddSkill(new() { selfBuffStructList = { new() { buffID = 951, buffValue = 20, buffDurationInSecond = 5 }, new() { buffID = 952, buffValue = 3, buffDurationInSecond = 5 } } });

        Process();

        List<BuffInfo> buffs = BuffManager.Instance.activatedBuffList;
        Assert.Equal((20.0, 0.0, 12.0), ((double)buffs[0].buffValue, (double)buffs[1].buffValue, buffs[1].bonusBattleInfo.HPPercentageUp));
        // The config row is shared by later uses of the buff, so scaling must work on a copy;
        // otherwise the next use would start from 12.
        Assert.Equal(4, MonsterConfigManager.GetBuffConfig(952).buffBonusBattleInfo.HPPercentageUp);
    }

    /// <summary>
    /// The shield is 0.5 × 1000 HP, raised by 20 percent, and ends at 1,000 + 3,000 = 4,000 ms. The
    /// second skill sets no lifetime: it logs an error and adds no buff, so the list still holds
    /// one.
    /// </summary>
    [Fact]
    public void Shield_GrowsWithTheShieldRaise_AndNeedsALifetime()
    {
        AddSkill(new() { skillName = "Aegis", shieldMultiplier = 0.5f, shieldBaseOn = 1, shieldTimeInMilliSecond = 3000 });
        battle.playerBattleInfo.shieldValuePercentageUp = 20;

        Process();

        BuffInfo shield = Assert.Single(BuffManager.Instance.activatedBuffList);
        // The raise factor 1.2 is held in single precision.
        Assert.Equal((9001, "Aegis", 500 * (double)1.2f, 4_000L), (shield.buffID, shield.buffName, (double)shield.buffValue, shield.buffTillTime));

        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(4002 * 100 + 1, new() { ID = 4002, shieldMultiplier = 1, shieldBaseOn = 1 });
        using LogCapture cap = Log.Capture();
        BattleManagerPlayerSkillProcessor.ProcessPVESkill(11, 4002, false);
        Assert.True(cap.Contains(LogLevel.Error, "EpicFail shieldTimeInMilliSecond <= 0"));
        Assert.Single(BuffManager.Instance.activatedBuffList);
    }

    /// <summary>
    /// One row switches on four effects to fix their order. The sacrifice is 0.25 × 1000 = 250,
    /// printed as 25E1, and comes first. Breaking the skill comes last: it returns the area to
    /// Normal and the enemy to Idle.
    /// </summary>
    [Fact]
    public void Sacrifice_Dispel_FastCooldownAndBreak_RunInOrder()
    {
        AddSkill(new() { sacrifiMultiplier = 0.25f, dispel = true, fastCoolDownTimeInMilliSecond = 2000, fastCoolDownTarget = 2001, breakEnemySkill = true });
        battle.RecentBattleAreaType = BattleAreaType.AvoidAttack;
        BuffManager.Instance.AddBuff(BuffManager.BurningBuffID, "burn", 10f, 1);
        battle.playerBattleInfo.playerSkillInfoList.Add(new PlayerSkillInfo { skillID = 2001, maxChargeTimes = 1 });
        // Drops anything recorded while the burning buff was added, since the list is compared as
        // a whole.
        battle.Calls.Clear();

        Process();

        Assert.Equal(new[] { "sacrifice 25E1", "camera", "refresh", "area Normal", "enemy Idle" }, battle.Calls);
        Assert.Empty(BuffManager.Instance.activatedBuffList);
        // The fast cooldown of 2000 ms is credited to skill 2001 as 2 seconds of accumulated time.
        Assert.Equal(2f, battle.playerBattleInfo.playerSkillInfoList[0].accumulatedTime);
        Assert.Equal(2, AttributeChangeManager.attributeChangeSingleLineQueue.Count);
    }

    /// <summary>
    /// In an interruption area the break reports success to the controller, where the test above
    /// sees a change of area; the enemy goes Idle in both.
    /// </summary>
    [Fact]
    public void Break_DuringInterruption_CompletesTheMiniGame()
    {
        AddSkill(new() { breakEnemySkill = true });
        battle.RecentBattleAreaType = BattleAreaType.Interruption;

        Process();

        Assert.Equal(new[] { "interrupted", "enemy Idle" }, battle.Calls);
    }

    /// <summary>
    /// Codes 3 and 8 read damage reduction and dps from the battle record. No shield buff is active
    /// here, and codes 10, 20 and 0 give 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0.0)]
    [InlineData(20, 0.0)]
    [InlineData(0, 0.0)]
    [InlineData(3, 7.0)]
    [InlineData(8, 9.0)]
    public void BaseValue_ReadsThePlayerAndTheShields(int code, double expected)
    {
        battle.playerBattleInfo.damageReduction = 7;
        battle.playerBattleInfo.dps = 9;

        Assert.Equal(expected, (double)BattleManagerPlayerSkillProcessor.GetBaseValue(11, code));
    }

    /// <summary>
    /// Longer codes hold a companion ID and a two-digit stat: 1305 is companion 13, stat 5.
    /// Companion 13 is not owned, which gives a silent 0. Companion 12 is owned, so 1205 gets as
    /// far as its stat, which is unknown and logged.
    /// </summary>
    [Fact]
    public void BaseValue_OfCompanionCodes_IsZeroWhenNotOwnedAndLoggedWhenUnexpected()
    {
        GameData.Instance.playerInfo.retinueList.Add(new C_Retinue { ItemID = 12 });
        using LogCapture cap = Log.Capture();

        Assert.Equal(0.0, (double)BattleManagerPlayerSkillProcessor.GetBaseValue(11, 1305));
        // Has to come before the next call, as the capture keeps earlier entries and 1205 adds
        // this very text.
        Assert.False(cap.Contains(LogLevel.Error, "Unexpected baseOnValue"));
        Assert.Equal(0.0, (double)BattleManagerPlayerSkillProcessor.GetBaseValue(11, 1205));
        Assert.True(cap.Contains(LogLevel.Error, "Unexpected baseOnValue = 1205"));
        Assert.Equal(0.0, (double)BattleManagerPlayerSkillProcessor.GetBaseValue(11, 50));
        Assert.True(cap.Contains(LogLevel.Error, "Unexpected baseOnValue = 50"));
    }

    /// <summary>
    /// Code 1211 asks for stat 11 of companion 12, although the skill belongs to companion 11. The
    /// result is its HP multiplier 2 × 300 = 600, with the rank and raise multipliers set to 1 so
    /// that they don't alter it.
    /// </summary>
    [Fact]
    public void BaseValue_OfAnotherCompanion_ReadsItsRecord()
    {
        RetinueConfigManger.retinueConfigDic.TryAdd(12, new RetinueConfigManger.RetinueConfig { ID = 12, hpMultiplier = 2 });
        RetinueConfigManger.retinueRankConfigDic.TryAdd(1, new RetinueConfigManger.RetinueRankConfig { attributeMultiplier = 1 });
        RetinueConfigManger.retinueRaiseConfigDic.TryAdd(1, new RetinueConfigManger.RetinueRaiseConfig { attributeMultiplier = 1 });
        GameData.Instance.playerInfo.retinueList.Add(new C_Retinue { ItemID = 12 });

        Assert.Equal(600.0, (double)BattleManagerPlayerSkillProcessor.GetBaseValue(11, 1211));
    }
}
