/*
 * Drives BattleManager.TriggerEnemySkill on a headless battle and checks player HP, debuffs, enemy
 * state and battle area as simulated frames pass. The Battle helper builds the fixture and
 * registers the skill row under test in the static config dictionary, so it has to run before a
 * skill is triggered. A test then triggers the skill, settles the dodge or break if there is one,
 * and runs frames past the strike delay to let the damage land. Skills tied to a fixed ID reuse
 * the same row under that ID and remove it again in a finally block, because the dictionary is
 * shared.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// These tests write to static managers such as MosASkillConfigManager and GameData. Sharing one
/// xUnit collection keeps them from running in parallel with the other classes in it.
/// </summary>
[Collection(StaticsCollection.Name)]
public class EnemySkillTests : StaticStateTest
{
    private const int SkillID = 987101;
    private const int DebuffID = 31;

    /// <summary>
    /// Returns a running fight in which the given row is registered under SkillID and carries one
    /// debuff. The row is changed in place, and the dictionary keeps that same object, so later
    /// edits to it also show through the dictionary. The caller disposes the fixture.
    /// </summary>
    private static BattleFixture Battle(MosASkillConfigManager.MonsterActiveSkillConfig row)
    {
        var battle = new BattleFixture();
        EnemyBattleInfo enemy = BattleFixture.Monster(1000);
        // Attack 20 is the base of the expected figures: with multiplier 2 a hit takes 40, so 100
        // HP becomes 60, and with multiplier 0.5 one tick takes 10.
        enemy.damageAttack = 20;
        // The two delays differ so that a 0.6 s frame lies past the attack delay but short of the
        // trick delay, which lets a test tell which one was used.
        enemy.attackDamageDelayInSecond = 0.5f;
        enemy.trickDamageDelayInSecond = 0.8f;
        battle.Fight(enemy);
        battle.GiveEnemyAModel();
        row.ID = SkillID;
        row.debuffList.Add(new MosASkillConfigManager.DebuffStruct { debuffID = DebuffID, debuffMult = 1, debuffDuration = 60 });
        // TryAdd keeps an entry that already exists, so a row left by an earlier test has to go
        // first or it would be used in place of this one.
        MosASkillConfigManager.monsterActiveConfigDic.Remove(SkillID);
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(SkillID, row);
        MonsterConfigManager.buffConfigDic.TryAdd(DebuffID, new MonsterConfigManager.BuffConfig { buffID = DebuffID, buffName = "weak", attributeType = 5 });
        return battle;
    }

    /// <summary>
    /// Looks in the shared buff list, where the debuffs put on the player end up, and matches on
    /// the ID alone.
    /// </summary>
    private static bool HasDebuff() => BuffManager.Instance.activatedBuffList.Exists(buff => buff.buffID == DebuffID);

    private static double HP(BattleFixture battle) => (double)battle.Manager.playerBattleInfo.recentHP;

    /// <summary>
    /// Shields go up as soon as the skill is triggered, while damage and debuff wait for the 0.5 s
    /// attack delay. That is why HP is still 100 before the frame and 100 - 20 * 2 = 60 after it.
    /// </summary>
    [Fact]
    public void InstantSkill_LandsItsDamageAndDebuffsAfterTheAttackDelay_AndRaisesItsShields()
    {
        using var battle = Battle(new() { damageMultiplier = 2, floatingShieldNum = 2, floatingShieldCapacity = 3 });

        battle.Manager.TriggerEnemySkill(SkillID);

        Assert.Equal(EnemyState.Attack, battle.Manager.theEnemyController!.RecentEnemyState);
        Assert.Equal(2, battle.Manager.theBattleAreaManager!.floatingShieldList.Count);
        Assert.Equal(100.0, HP(battle));
        Assert.False(HasDebuff());
        battle.Host.RunFrame(0.6f);
        Assert.Equal(60.0, HP(battle));
        Assert.True(HasDebuff());
    }

    /// <summary>
    /// A dodge scales the hit by 1 - reduction and keeps the debuff off: 40 * 0.25 = 10 leaves 90,
    /// and a reduction of 1 leaves all 100. A failed dodge ignores the reduction, takes the full 40
    /// and applies the debuff.
    /// </summary>
    [Theory]
    [InlineData(0.75f, true, 90.0, false)]
    [InlineData(1.0f, true, 100.0, false)]
    [InlineData(0.75f, false, 60.0, true)]
    public void ChargedSkill_HitsOnlyOnItsOutcome(float reduction, bool dodged, double hpAfter, bool debuffed)
    {
        using var battle = Battle(new() { damageMultiplier = 2, chargeTimeInMilliSeconds = 3000, avoidDifficulty = 4, avoidDamageReduction = reduction, dispel = true });
        BattleManager m = battle.Manager;
        MonsterConfigManager.buffConfigDic.TryAdd(987201, new MonsterConfigManager.BuffConfig { buffID = 987201, buffName = "haste", buffDisplayType = 1 });
        // This buff is on before the skill starts, so its absence afterwards can only come from
        // the row's dispel flag.
        BuffManager.Instance.AddBuff(987201, "haste", 60f, (BigDecimal)5);

        m.TriggerEnemySkill(SkillID);

        // The dispel applies at once, before the dodge starts; nothing lands while it runs.
        Assert.DoesNotContain(BuffManager.Instance.activatedBuffList, buff => buff.buffID == 987201);
        Assert.Equal(BattleAreaType.AvoidAttack, m.theBattleAreaManager!.recentBattleAreaType);
        Assert.Equal(EnemyState.Charge, m.theEnemyController!.RecentEnemyState);
        // One second is longer than the 0.5 s attack delay, so unchanged HP shows that the delay
        // does not start counting until the dodge is settled.
        battle.Host.RunFrame(1f);
        Assert.Equal(100.0, HP(battle));

        if (dodged)
        {
            m.AvoidAttackSuccess();
        }
        else
        {
            m.AvoidAttackFailed();
        }
        Assert.Equal(BattleAreaType.Normal, m.theBattleAreaManager.recentBattleAreaType);
        Assert.Equal(EnemyState.Attack, m.theEnemyController.RecentEnemyState);
        // The attack delay counts from the outcome, so 0.6 s from here is enough for the hit to
        // land.
        battle.Host.RunFrame(0.6f);
        Assert.Equal(hpAfter, HP(battle));
        Assert.Equal(debuffed, HasDebuff());
    }

    /// <summary>
    /// A model that has an "Attack2" clip makes the strike use EnemyState.Trick and
    /// trickDamageDelayInSecond instead of the attack pair.
    /// </summary>
    [Fact]
    public void ChargedSkill_OnAModelWithATrickClip_StrikesWithItAfterTheTrickDelay()
    {
        using var battle = Battle(new() { damageMultiplier = 2, chargeTimeInMilliSeconds = 3000 });
        BattleManager m = battle.Manager;
        Animation model = new GameObject("Boss", m.GameObject).AddComponent<Animation>();
        model.AddClip(new AnimationClip("Attack2", 1f));
        // The model has to be in place before the strike, since its clips decide between Trick and
        // Attack.
        m.theEnemyController!.bossCharacterController = model;
        m.TriggerEnemySkill(SkillID);

        m.AvoidAttackFailed();

        Assert.Equal(EnemyState.Trick, m.theEnemyController.RecentEnemyState);
        // At 0.6 s an ordinary attack would already have landed. The next frame brings the total
        // to 0.9 s, past the 0.8 s trick delay.
        battle.Host.RunFrame(0.6f);
        Assert.Equal(100.0, HP(battle));
        battle.Host.RunFrame(0.3f);
        Assert.Equal(60.0, HP(battle));
    }

    /// <summary>
    /// Either outcome ends the ticking and returns the enemy to Idle. Only the area differs: a
    /// successful break opens CriticalHit, a failed one goes back to Normal.
    /// </summary>
    [Theory]
    [InlineData(true, BattleAreaType.CriticalHit)]
    [InlineData(false, BattleAreaType.Normal)]
    public void ChannelledSkill_TicksUntilTheBreakEnds_ThenStops(bool broken, BattleAreaType areaAfter)
    {
        using var battle = Battle(new() { damageMultiplier = 0.5f, continuousTimeInMilliSecond = 5000, damageIntervalInMilliSecond = 200, breakPointNum = 2, breakDifficulty = 6, weakPointTimeInMilliSecond = 3000 });
        BattleManager m = battle.Manager;

        m.TriggerEnemySkill(SkillID);

        Assert.Equal(EnemyState.Skill, m.theEnemyController!.RecentEnemyState);
        Assert.Equal(BattleAreaType.Interruption, m.theBattleAreaManager!.recentBattleAreaType);
        // The critical window takes its length from weakPointTimeInMilliSecond and stays in
        // milliseconds.
        Assert.Equal(3000f, m.criticalVersionTime);
        // The two frames add up to 0.26 s, past one 200 ms interval and short of a second, so
        // exactly one tick of 20 * 0.5 = 10 is expected.
        battle.Host.RunFrame(0.25f);
        battle.Host.RunFrame(0.01f);
        Assert.Equal(90.0, HP(battle));
        Assert.True(HasDebuff());

        if (broken)
        {
            m.InterruptionSuccess();
        }
        else
        {
            m.InterruptionFailed();
        }
        Assert.Empty(DOTManager.Instance.activatedBuffList);
        Assert.Equal(areaAfter, m.theBattleAreaManager.recentBattleAreaType);
        Assert.Equal(EnemyState.Idle, m.theEnemyController.RecentEnemyState);
        battle.Host.RunFrames(5);
        // Half a second would hold two more ticks, so HP staying at 90 proves that the channel has
        // stopped.
        battle.Host.RunFrame(0.5f);
        Assert.Equal(90.0, HP(battle));
    }

    /// <summary>
    /// Skill 2021 takes HP straight to 0 whatever its multiplier says. With a piece of
    /// equipmentType 6 worn it falls back to the ordinary 40 damage, which leaves 60.
    /// </summary>
    [Theory]
    [InlineData(false, 0.0)]
    [InlineData(true, 60.0)]
    public void WholeHPSkill_TakesAllTheHP_UnlessAType6PieceIsWorn(bool wearsGuard, double hpAfter)
    {
        using var battle = Battle(new() { damageMultiplier = 2 });
        // The unguarded case brings HP to 0, so the game over panel is put in place before the
        // skill runs.
        battle.AddGameOverPanel();
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.monsterActiveConfigDic[SkillID];
        row.ID = 2021;
        MosASkillConfigManager.monsterActiveConfigDic.Remove(2021);
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(2021, row);
        try
        {
            if (wearsGuard)
            {
                GameData.Instance.playerInfo.equippedWeaponList.Add(new C_Weapon { equipmentType = 6 });
            }

            battle.Manager.TriggerEnemySkill(2021);
            battle.Host.RunFrame(0.6f);

            Assert.Equal(hpAfter, HP(battle));
        }
        finally
        {
            MosASkillConfigManager.monsterActiveConfigDic.Remove(2021);
        }
    }

    /// <summary>
    /// The escape skill moves the stage on to its next entry and also lands its 40 damage and
    /// debuff, so running away does not cancel the hit.
    /// </summary>
    [Fact]
    public void EscapeSkill_MakesTheEnemyRun_AndStillHitsWithItsOwnRow()
    {
        using var battle = Battle(new() { damageMultiplier = 2 });
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.monsterActiveConfigDic[SkillID];
        row.ID = BattleManager.EscapeSkillID;
        MosASkillConfigManager.monsterActiveConfigDic.Remove(BattleManager.EscapeSkillID);
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(BattleManager.EscapeSkillID, row);
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.normalStageDetailList.Clear();
        // recentFightingEnemyID is an index into this list. Three entries leave room for the step
        // from 0 to 1 that is checked below.
        brief.normalStageDetailList.AddRange(Enumerable.Range(0, 3).Select(_ => new C_NormalStageDetail()));
        brief.recentFightingEnemyID = 0;
        using var cap = Log.Capture();
        try
        {
            battle.Manager.TriggerEnemySkill(BattleManager.EscapeSkillID);
            battle.Host.RunFrame(0.6f);

            Assert.Contains("TriggerEnemySkill SkillID = 9999", cap.Lines(LogLevel.Error));
            Assert.Equal(1, brief.recentFightingEnemyID);
            Assert.Equal(60.0, HP(battle));
            Assert.True(HasDebuff());
        }
        finally
        {
            MosASkillConfigManager.monsterActiveConfigDic.Remove(BattleManager.EscapeSkillID);
        }
    }

    /// <summary>
    /// Registers the row made by Battle under a second ID, for skills whose special handling hangs
    /// on the ID. Battle must have run first, or the lookup throws. Callers remove the added entry
    /// themselves.
    /// </summary>
    private static void UseRowAs(int skillID)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.monsterActiveConfigDic[SkillID];
        row.ID = skillID;
        MosASkillConfigManager.monsterActiveConfigDic.Remove(skillID);
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(skillID, row);
    }

    /// <summary>
    /// Against boss 1 the tutorial makes the hit end at 10 HP, even from 30, where 40 damage would
    /// kill, or from 8, which is raised to 10. Boss 3 gets no tutorial, and its 10 is plain
    /// arithmetic: 50 - 40.
    /// </summary>
    [Theory]
    [InlineData(1, 30.0, true, 10.0)]
    [InlineData(1, 8.0, true, 10.0)]
    [InlineData(3, 50.0, false, 10.0)]
    public void FirstBossSkill_DuringItsTutorial_LeavesTheTenLastHP(int bossID, double hpBefore, bool tutorial, double hpAfter)
    {
        using var battle = Battle(new() { damageMultiplier = 2 });
        UseRowAs(2001);
        GuideConfigManager.GuideDict.TryAdd(5, [new GuideConfigManager.GUIDE_ITEM { GuideType = 0 }, new GuideConfigManager.GUIDE_ITEM { GuideType = 0 }]);
        FunctionVersionManager.Instance.FunctionVersion = 0;
        GameData.Instance.recentBossStageBrief.enemyID = bossID;
        battle.Manager.playerBattleInfo.recentHP = hpBefore;
        try
        {
            battle.Manager.TriggerEnemySkill(2001);
            Assert.Equal(tutorial, GameData.Instance.playerInfo.GuideList.Contains(5));
            Assert.Equal(tutorial, battle.Manager.IsPause(BattleManager.Tutorial));
            // The tutorial holds the battle from the moment the skill is triggered, so it is
            // released before the frame that lands the hit. The case without a tutorial makes the
            // same call with nothing to release.
            battle.Manager.Resume(BattleManager.Tutorial);
            battle.Host.RunFrame(0.6f);

            Assert.Equal(hpAfter, HP(battle));
        }
        finally
        {
            MosASkillConfigManager.monsterActiveConfigDic.Remove(2001);
            GuideConfigManager.GuideDict.Remove(5);
        }
    }

    /// <summary>
    /// Skipping the tutorial means no pause and no HP floor, so the full 40 lands without a Resume
    /// call. The logged line is the evidence that the skip branch was taken.
    /// </summary>
    [Fact]
    public void SecondBossSkill_WithoutTheTutorialsEquipment_SkipsItsTutorial_AndHitsInFull()
    {
        using var battle = Battle(new() { damageMultiplier = 2 });
        UseRowAs(2011);
        GameData.Instance.recentBossStageBrief.enemyID = 2;
        using var cap = Log.Capture();
        try
        {
            battle.Manager.TriggerEnemySkill(2011);
            battle.Host.RunFrame(0.6f);

            Assert.Contains("Tutorial9 已触发 或者身上装备已升级 所以略过教程9", cap.Lines(LogLevel.Error));
            Assert.False(battle.Manager.IsPause(BattleManager.Tutorial));
            Assert.Equal(60.0, HP(battle));
        }
        finally
        {
            MosASkillConfigManager.monsterActiveConfigDic.Remove(2011);
        }
    }
}
