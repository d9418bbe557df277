/*
 * Checks the rules of the shared buff manager: expiry, immunity, shields, multipliers, chance
 * rolls and clears. A recording controller stands in as the current battle, so a test can see
 * which notifications a change caused. Time moves only when a test sets Clock, config rows are
 * added as needed, and chance rolls read their draws from a scripted random source. Tests then add
 * buffs and read either the active list or a query's result.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel. These tests need that, because the
/// manager, the clock, the config tables and the random source are all static.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class BuffManagerTests : StaticStateTest
{
    private readonly RecordingBattleController battle = new();

    public BuffManagerTests()
    {
        BattleController.Current = battle;
        // Times are in milliseconds while buff durations are in seconds, so a 2 second buff added
        // now ends at 3,000.
        Clock = 1_000;
    }

    private static long Clock
    {
        set => GameTimeManager.instance.Local_MS = value;
    }

    private static BuffManager Buffs => BuffManager.Instance;

    /// <summary>
    /// TryAdd keeps the row that is already there, so a second row with the same id would be
    /// ignored silently.
    /// </summary>
    private static void AddRow(MonsterConfigManager.BuffConfig row) => MonsterConfigManager.buffConfigDic.TryAdd(row.buffID, row);

    [Fact]
    public void TimedBuff_SurvivesItsEndTimeAndLeavesOnceTheClockIsPast()
    {
        Buffs.AddBuff(500, "haste", 2f, 1);
        // Drops whatever adding the buff recorded, so the checks below see only what Update
        // causes.
        battle.Calls.Clear();
        using LogCapture cap = Log.Capture();

        // Exactly the end time, 1,000 + 2,000. The comparison is strict, so the buff is still
        // active here and goes one millisecond later.
        Clock = 3_000;
        Buffs.Update();
        Assert.Single(Buffs.activatedBuffList);
        Assert.Empty(battle.Calls);

        Clock = 3_001;
        Buffs.Update();
        Assert.Empty(Buffs.activatedBuffList);
        Assert.Equal(new[] { "camera", "refresh" }, battle.Calls);
        Assert.True(cap.Contains(LogLevel.Info, "Remove Buff"));
    }

    /// <summary>
    /// Zero and negative durations both mean that the buff has no end time, so even a clock far
    /// ahead leaves it in the list.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void LastingBuff_OnlyLeavesByAClear(float duration)
    {
        Buffs.AddBuff(500, "aura", duration, 1);
        Clock = 10_000_000;

        Buffs.Update();
        Assert.Single(Buffs.activatedBuffList);

        Buffs.ClearAllLastTillBattleBuff();
        Assert.Empty(Buffs.activatedBuffList);
    }

    [Fact]
    public void RecordBuff_WithoutDuration_HasNoEndTime()
    {
        var buff = new BuffInfo(500, "aura", 0f, new BonusBattleInfo { damagePercentageUp = -20 });

        // The value is the size of the bonus without its sign: -20 gives 20.
        Assert.Equal((true, 0L, 20.0), (buff.lastTillBattle, buff.buffTillTime, buff.GetBuffValue()));
    }

    [Fact]
    public void Debuff_IsRefusedWhileImmune_ButTriggerBuffIsNot()
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 600, immuneToDebuff = true });
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 601, buffDisplayType = 2 });
        Buffs.AddBuff(600, "ward", 10f, 1);

        Buffs.AddBuff(601, "poison", 10f, new BonusBattleInfo { damagePercentageUp = -10 });
        Buffs.AddTriggerBuff(601, "poison", 10f, 77, 3);

        // Two entries, not three: the plain debuff was refused and the trigger one accepted. The
        // isTrigger check below confirms which of the two calls added 601.
        Assert.Equal(new[] { 600, 601 }, Buffs.activatedBuffList.Select(b => b.buffID));
        Assert.True(Buffs.activatedBuffList[1].isTrigger);
    }

    [Fact]
    public void TriggerBuff_OfAnActiveId_ChangesNothing()
    {
        TriggerConfigManager.triggerConfigDic.TryAdd(77, new TriggerConfigManager.TriggerConfig { triggerID = 77, triggerTiming = 1 });
        Buffs.AddTriggerBuff(700, "rally", 5f, 77, 3);
        // The end is 1,000 + 5,000 = 6,000. If the second call renewed the buff at 4,000, it would
        // become 9,000.
        long end = Buffs.activatedBuffList[0].buffTillTime;
        Clock = 4_000;

        Buffs.AddTriggerBuff(700, "rally", 5f, 77, 3);

        Assert.Equal((1, end), (Buffs.activatedBuffList.Count, Buffs.activatedBuffList[0].buffTillTime));
        Assert.Single(BattleManagerTriggerSkillManager.Instance.activatedTriggerSkillInfoList, t => t.isFromBuff && t.TriggerID == 77);
        // The calls were not cleared, so this covers the first add as well: neither call may
        // record a refresh.
        Assert.DoesNotContain("refresh", battle.Calls);
    }

    /// <summary>
    /// The shields hold 100 and 50. A hit of 120 empties the first, takes 20 from the second and
    /// leaves 30; a hit of 200 empties both and lets 50 through. Emptied shields remain in the list
    /// with value 0 until an Update, so both indexes can still be read.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 0, 30)]
    [InlineData(200, 50, 0, 0)]
    [InlineData(60, 0, 40, 50)]
    [InlineData(100, 0, 0, 50)]
    [InlineData(150, 0, 0, 0)]
    public void Shields_AbsorbInListOrder(double hit, double through, double first, double second)
    {
        Buffs.AddBuff(BuffManager.ShieldBuffID, "s1", 10f, 100);
        Buffs.AddBuff(BuffManager.ShieldBuffID, "s2", 10f, 50);

        BigDecimal rest = Buffs.DealDMGToPlayerShield(hit);

        Assert.Equal((through, first, second), ((double)rest, (double)Buffs.activatedBuffList[0].buffValue, (double)Buffs.activatedBuffList[1].buffValue));
        Assert.Equal(first + second, (double)Buffs.GetPlayerShieldValue());
    }

    /// <summary>
    /// Clearing gives the shield the current time, 1,000, as its end. As expiry is strict, an
    /// Update at that same time keeps it and the one at 1,001 removes it.
    /// </summary>
    [Fact]
    public void SpentShield_EndsNowAndLeavesWhenTheClockMoves()
    {
        Buffs.AddBuff(BuffManager.ShieldBuffID, "s1", 10f, 100);
        Buffs.ClearPlayerShield();

        Buffs.Update();
        Assert.Single(Buffs.activatedBuffList);
        Clock = 1_001;
        Buffs.Update();
        Assert.Empty(Buffs.activatedBuffList);
    }

    /// <summary>
    /// Three buffs of 50 would give 2.5 but stop at 2.0, and two of -100 stop at 0 instead of going
    /// to -1. A maxStack of -1 means that no row is added; the buff then has no effect and the
    /// result is 1.0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 50, 50 }, 1, 2.0)]
    [InlineData(new[] { 30 }, 1, 1.3)]
    [InlineData(new[] { -100, -100 }, 1, 0.0)]
    [InlineData(new[] { 50 }, -1, 1.0)]
    public void DamageDealtMultiple_IsCappedByTheRow(int[] values, int maxStack, double expected)
    {
        if (maxStack >= 0)
        {
            AddRow(new MonsterConfigManager.BuffConfig { buffID = BuffManager.DealDamageBuffID, maxStackTimes = maxStack });
        }
        foreach (int value in values)
        {
            Buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 10f, value);
        }

        Assert.Equal(expected, (double)Buffs.CheckBuffDealDMGMultiple(), 6);
    }

    /// <summary>
    /// Values are percentages taken off: 30 leaves 0.7, while 100 + 50 would give -0.5 and is held
    /// at 0. No config row is needed here, unlike for damage dealt.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30 }, 0.7)]
    [InlineData(new[] { 100, 50 }, 0.0)]
    public void DamageTakenMultiple_FloorsAtZero(int[] values, double expected)
    {
        foreach (int value in values)
        {
            Buffs.AddBuff(BuffManager.ReceiveDamageBuffID, "guard", 10f, value);
        }

        Assert.Equal(expected, (double)Buffs.CheckBuffReceiveDMGMultiple(), 9);
    }

    /// <summary>
    /// 10,000 hit points / 1,000 × 5 points = 50. The avoid value 2.6 comes back as 3, so it is not
    /// cut off to 2.
    /// </summary>
    [Fact]
    public void Burning_TakesAThousandthOfMaxHitPointsPerPoint()
    {
        battle.playerBattleInfo.HP = 10000;
        Buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 5);
        Buffs.AddBuff(BuffManager.ExtraAvoidDifficultyBuffID, "blur", 5f, 2.6);

        Assert.Equal((50.0, 3), ((double)Buffs.CheckBuffReceiveExtraDMG(), Buffs.GetExtraAvoidDifficulty()));
    }

    // (blessing total, integer draw) -> success
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(100, 99, true)]
    [InlineData(30, 29, true)]
    [InlineData(30, 30, false)]
    public void BlessingRoll_SucceedsBelowTheTotal(int total, int draw, bool expected)
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 30003, blessingLevel = 1 });
        // With a total of 0 no buff is added, so even the lowest draw must fail.
        if (total > 0)
        {
            Buffs.AddBuff(30003, "bless", -1f, total);
        }
        EngineRandom.Current = new ScriptedRandom().WithIntegers(draw);

        Assert.Equal(expected, Buffs.GetGodBlessingTriggered());
    }

    /// <summary>
    /// Halving turns 150 into 75, which stays, and 1 into 0.5, which is removed. LevelQueries shows
    /// the limit from the other side: a buff halved to exactly 1 is kept.
    /// </summary>
    [Fact]
    public void BlessingRoll_Success_HalvesAndRemovesSpentBuffsWithoutRefresh()
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 30003, blessingLevel = 1 });
        Buffs.AddBuff(30003, "bless", -1f, 1);
        Buffs.AddBuff(30003, "bless", -1f, 150);
        battle.Calls.Clear();
        EngineRandom.Current = new ScriptedRandom().WithIntegers(0);

        Assert.True(Buffs.GetGodBlessingTriggered());

        Assert.Equal(new[] { 75.0 }, Buffs.activatedBuffList.Select(b => (double)b.buffValue));
        Assert.Empty(battle.Calls);
    }

    /// <summary>
    /// A value of 250 gives two sure strikes and a 50 percent chance of a third: draw 49 wins it
    /// and draw 50 does not.
    /// </summary>
    [Theory]
    [InlineData(49, 3)]
    [InlineData(50, 2)]
    public void ExtraStrikes_WholeHundredsAndAChanceForTheRest(int draw, int expected)
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 30001, multiStrikeLevel = 1 });
        Buffs.AddBuff(30001, "strike", -1f, 250);
        EngineRandom.Current = new ScriptedRandom().WithIntegers(draw);

        Assert.Equal(expected, Buffs.GetExtraMultiStrikeTimes());
    }

    /// <summary>
    /// Four clicks a second means one per 0.25 s. Three steps of 0.1 reach 0.1, 0.2 and 0.3; the
    /// third passes the interval, gives one click and carries 0.05 over.
    /// </summary>
    [Fact]
    public void ExtraClicks_ComeOncePerIntervalStrictlyPassed()
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 30002, assistantAttackLevel = 1 });
        Buffs.AddBuff(30002, "assist", -1f, 4);

        int[] clicks = Enumerable.Range(0, 3).Select(_ => Buffs.GetExtraAutoclickTimesInPastDeltaTime(0.1f)).ToArray();

        Assert.Equal(new[] { 0, 0, 1 }, clicks);
        Assert.Equal(0.05f, Buffs.accumulatedTimeForExtraAutoClick, 5);
    }

    /// <summary>
    /// Three stacks of 10 percent count as two, giving 20. The debuff's -5 appears only when the
    /// second argument is true, and the flat HPBonus of buff 802 doesn't appear in the total.
    /// </summary>
    [Fact]
    public void TotalBonus_CapsStacksPerIdAndSeparatesBuffsFromDebuffs()
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 800, singleEffectValue = 10, maxStackTimes = 2, buffBonusBattleInfo = new BonusBattleInfo { HPPercentageUp = 10 } });
        for (int i = 0; i < 3; i++)
        {
            Buffs.AddBuff(800, "might", 10f, new BonusBattleInfo { HPPercentageUp = 10 });
        }
        Buffs.AddBuff(801, "curse", 10f, new BonusBattleInfo { damagePercentageUp = -5 });
        Buffs.AddBuff(802, "plain", 10f, new BonusBattleInfo { HPBonus = 100 });

        BonusBattleInfo buffs = Buffs.GetTotalBonusBattleInfo(true, false);
        BonusBattleInfo all = Buffs.GetTotalBonusBattleInfo(true, true);

        Assert.Equal((20.0, 0.0, 0.0), (buffs.HPPercentageUp, buffs.damagePercentageUp, (double)buffs.HPBonus));
        Assert.Equal((20.0, -5.0), (all.HPPercentageUp, all.damagePercentageUp));
        Assert.Equal(1, Buffs.GetTotalDebuffNum());
    }

    /// <summary>
    /// Four ways to be sorted: 603 by its row's display type, 604 and 605 by the sign of their
    /// bonus, and burning by its id. Clearing debuffs takes burning and 605 and keeps the order of
    /// the rest.
    /// </summary>
    [Fact]
    public void Clears_TakeBuffsOrDebuffsByRecordIdAndDisplayType()
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 603, buffDisplayType = 1 });
        Buffs.AddBuff(603, "shown as buff", 10f, 1);
        Buffs.AddBuff(604, "positive", 10f, new BonusBattleInfo { HPPercentageUp = 1 });
        Buffs.AddBuff(BuffManager.BurningBuffID, "burn", 10f, 1);
        Buffs.AddBuff(605, "negative", 10f, new BonusBattleInfo { HPPercentageUp = -1 });

        Buffs.ClearAllDebuff();
        Assert.Equal(new[] { 603, 604 }, Buffs.activatedBuffList.Select(b => b.buffID));
        Buffs.ClearAllBuff();
        Assert.Empty(Buffs.activatedBuffList);
    }

    /// <summary>
    /// Each non-zero player level becomes one buff that takes its name from the matching row and
    /// its value from the level. The skill query then multiplies value by row field: 35 × 1.
    /// </summary>
    [Fact]
    public void PlayerLevels_BecomeLastingBuffsOfTheirRows()
    {
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 30001, buffName = "multi", multiStrikeLevel = 1 });
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 30005, buffName = "skill", activeSkillPercentageUp = 1 });

        Buffs.AddBuffFromPlayerBattleInfo(new PlayerBattleInfo { multiStrikeLevel = 20, activeSkillPercentageUp = 35 });

        Assert.Equal(new[] { ("multi", 20.0, true), ("skill", 35.0, true) }, Buffs.activatedBuffList.Select(b => (b.buffName, (double)b.buffValue, b.lastTillBattle)));
        Assert.Equal(35, Buffs.GetActiveSkillPercentageUp());
    }

    [Fact]
    public void LevelQueries_EachSumsItsOwnRowField()
    {
        // One row with every level distinct, and one with none: each query must read its own field.
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 700, multiStrikeLevel = 3, assistantAttackLevel = 5, blessingLevel = 7, resistanceLevel = 11, activeSkillPercentageUp = 13 });
        AddRow(new MonsterConfigManager.BuffConfig { buffID = 701 });
        Buffs.AddBuff(700, "all", -1f, 2);
        Buffs.AddBuff(701, "none", -1f, 50);
        Buffs.AddBuff(700, "all", -1f, 3);

        // The two buffs of id 700 add up to 5, so clicks are 5 × 5 = 25 and the skill bonus is 13
        // × 5 = 65. Buff 701 has value 50 but no levels, so it adds nothing.
        Assert.Equal(25, Buffs.GetExtraAutoClickTimesPerSecond());
        Assert.Equal(65, Buffs.GetActiveSkillPercentageUp());
        // The rolls below share this one sequence, so their order matters. The first draw, 14, is
        // just under the strike total of 3 × 5 = 15.
        EngineRandom.Current = new ScriptedRandom().WithIntegers(14, 0, 34, 55, 21);
        Assert.Equal(1, Buffs.GetExtraMultiStrikeTimes());
        Assert.True(Buffs.GetGodBlessingTriggered());
        // The blessing roll halved both level buffs (to 1 and 1.5) and left the other alone.
        Assert.Equal(new[] { 1.0, 50.0, 1.5 }, Buffs.activatedBuffList.Select(b => (double)b.buffValue));
        // The halved buffs now add up to 2.5, so the strike total has dropped from 15 to 7.5 and
        // the resistance total from 55 to 27.5.
        Assert.Equal(0, Buffs.GetExtraMultiStrikeTimes());
        Assert.False(Buffs.GetResistanceTriggered());
        Assert.True(Buffs.GetResistanceTriggered());
    }
}
