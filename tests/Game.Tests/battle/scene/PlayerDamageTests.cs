/*
 * Checks what damage, self-damage, healing and debuffs do to the player in a fight, and what a
 * death does to the battle around it. A test builds a BattleFixture, starts a fight, then calls
 * BattleManager directly or runs simulated frames, and reads the outcome from playerBattleInfo,
 * the GameOverPanel or BuffManager. Tests that inspect the panel add it before the fight starts.
 * HP is set by hand only after Fight, and the player has 100 HP unless a test changes it.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// xUnit does not run classes of the same collection in parallel. That matters here because the
/// active buffs, the monster configs and the random source are reached through statics, so two
/// tests running together would see each other's data.
/// </summary>
[Collection(StaticsCollection.Name)]
public class PlayerDamageTests : StaticStateTest
{
    /// <summary>
    /// All three cases deal 150 damage to 100 HP, so they share the same death. The stage type
    /// alone decides whether the button back to the normal stage is shown, and of these three only
    /// BossStage shows it.
    /// </summary>
    [Theory]
    [InlineData(BattleStageType.NormalStage, false)]
    [InlineData(BattleStageType.GoblinBattleStage, false)]
    [InlineData(BattleStageType.BossStage, true)]
    public void LethalHit_PausesAndOffersRevive_WithTheWayBackOnlyFromBossStages(BattleStageType type, bool backToNormal)
    {
        using var battle = new BattleFixture();
        GameOverPanel panel = battle.AddGameOverPanel();
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.SetBattleStageType(type);
        // No frame runs between this call and the assertions, so the buff's 60 seconds cannot have
        // run out. An empty list afterwards means the death itself cleared it.
        BuffManager.Instance.AddBuff(1, "b", 60f, (BigDecimal)5);

        battle.Manager.DealDMGToPlayer(150);

        Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
        Assert.Empty(BuffManager.Instance.activatedBuffList);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(panel.reviveBtn!.ActiveSelf);
        Assert.True(panel.backToMainMenuBtn!.ActiveSelf);
        Assert.Equal(backToNormal, panel.backToNormalStageBtn!.ActiveSelf);
        Assert.False(panel.confirmBtn!.ActiveSelf);
    }

    [Fact]
    public void EnemyDamagePerSecond_StopsTheHpAtZero_AndEndsTheFightThere()
    {
        using var battle = new BattleFixture();
        GameOverPanel panel = battle.AddGameOverPanel();
        EnemyBattleInfo enemy = BattleFixture.Monster(1000);
        enemy.dps = 300;
        battle.Fight(enemy);
        BattleManager m = battle.Manager;

        // Half a second at 300 damage per second makes 150, more than the 100 HP available.
        // Without the floor the HP would read -50 instead of 0.
        m.StepBattle(0.5f);

        Assert.Equal(0.0, (double)m.playerBattleInfo.recentHP);
        Assert.True(m.IsPause(BattleManager.PopUpPause));
        Assert.True(panel.GameObject.ActiveSelf);
        // Held by the death: the next frames neither go below 0 nor wear the enemy down.
        BigDecimal enemyHP = m.enemyBattleInfo.recentHP;
        // enemyHP was taken after the lethal step, so the comparison below covers this second step
        // alone.
        m.StepBattle(0.5f);
        Assert.Equal(0.0, (double)m.playerBattleInfo.recentHP);
        Assert.Equal(enemyHP, m.enemyBattleInfo.recentHP);
    }

    [Fact]
    public void Revive_RestartsTheFight_WithFullHpAndEmptyClickStatistics()
    {
        using var battle = new BattleFixture();
        GameOverPanel panel = battle.AddGameOverPanel();
        BattleManager m = battle.Manager;
        battle.Fight(BattleFixture.Monster(1000));
        // Everything the revive must reset is first moved off its starting value. A field left at
        // its default here would pass the assertions even if the revive never touched it.
        m.enemyBattleInfo.recentHP = 400;
        m.accumulatedBattleTime = 12f;
        m.clickTimeList.Add(5);
        m.clickDamageList.Add(3);
        m.autoClickTimeList.Add(6);
        m.totalExtraClickTimes = 4;
        m.theEnemyController!.SetEnemyState(EnemyState.Attack);
        m.theBattleAreaManager!.CreateShieldOnNormalBattleArea(1, 3);
        // 500 damage against 100 HP guarantees the death that opens the panel, since the revive
        // below is the panel's own action.
        m.DealDMGToPlayer(500);

        panel.OnReviveBtnClickedImple();

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(m.IsPause());
        Assert.Equal(100.0, (double)m.playerBattleInfo.recentHP);
        Assert.Equal(1000.0, (double)m.enemyBattleInfo.recentHP);
        Assert.Equal(0f, m.AccumulatedBattleTime);
        Assert.Empty(m.clickTimeList);
        Assert.Empty(m.clickDamageList);
        Assert.Empty(m.autoClickTimeList);
        Assert.Equal(0, m.totalExtraClickTimes);
        Assert.Equal(EnemyState.Idle, m.theEnemyController.RecentEnemyState);
        // The shield created on the battle area before the death must not outlive the revive: the
        // area is back to Normal and the floating shield reads inactive.
        Assert.Equal(BattleAreaType.Normal, m.RecentBattleAreaType);
        Assert.False(m.GetFloatingShieldIsActivated());
    }

    [Fact]
    public void DeathInTheSecretPlace_OffersOnlyTheConfirmButton()
    {
        using var battle = new BattleFixture();
        GameOverPanel panel = battle.AddGameOverPanel();
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.SetBattleStageType(BattleStageType.SecretPlace);

        // The damage equals the HP exactly, so this also pins the boundary: landing on 0 counts as
        // a death, not only going past it.
        battle.Manager.DealDMGToPlayer(100);

        Assert.True(panel.confirmBtn!.ActiveSelf);
        Assert.False(panel.reviveBtn!.ActiveSelf);
        // The panel keeps one cached action per offer. A confirm action without a revive action
        // shows that it was set up for confirming only, not merely that a button was hidden.
        Assert.NotNull(panel.actionForConfirmCache);
        Assert.Null(panel.actionForReviveCache);
    }

    /// <summary>
    /// With 30 HP, a cost at or above the current HP takes nothing, so 30 and 45 both leave 30. A
    /// smaller cost is subtracted but leaves at least 1: 30 - 29.5 = 0.5 becomes 1, while 30 - 10 =
    /// 20 stands as it is.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(45, 30)]
    [InlineData(29.5, 1)]
    [InlineData(10, 20)]
    [InlineData(0, 30)]
    public void Sacrifice_NeverKills(double cost, double left)
    {
        using var battle = new BattleFixture();
        GameOverPanel panel = battle.AddGameOverPanel();
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.playerBattleInfo.recentHP = 30;

        battle.Manager.DealSarcrificeDMGToPlayer(cost);

        Assert.Equal(left, (double)battle.Manager.playerBattleInfo.recentHP, 6);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(battle.Manager.IsPause());
    }

    [Fact]
    public void DelayedHit_LandsAfterItsWait_AndIsDroppedWhenTheEnemyDiedOrLostItsModelMeanwhile()
    {
        using var battle = new BattleFixture();
        battle.AddGameOverPanel();
        BattleManager m = battle.Manager;
        // The enemy's huge HP keeps it alive through the 75 frames run here, so it is dead only
        // where the test sets that state itself.
        battle.Fight(BattleFixture.Monster(1e9));
        Animation model = battle.GiveEnemyAModel();

        m.DealDMGToPlayer(30, 0.5f);
        // Five frames fall short of the 0.5 second wait and 25 in total go past it, which is why
        // the HP is still 100 here and 70 after the next 20.
        battle.Host.RunFrames(5);
        Assert.Equal(100.0, (double)m.playerBattleInfo.recentHP);
        battle.Host.RunFrames(20);
        Assert.Equal(70.0, (double)m.playerBattleInfo.recentHP, 6);

        m.DealDMGToPlayer(30, 0.5f);
        GameObject.Destroy(model.GameObject);
        battle.Host.RunFrames(25);
        Assert.Equal(70.0, (double)m.playerBattleInfo.recentHP, 6);

        // A new model replaces the destroyed one, so the Dead state is the only thing left that
        // can cancel the third hit.
        battle.GiveEnemyAModel();
        m.DealDMGToPlayer(30, 0.5f);
        m.theEnemyController!.SetEnemyState(EnemyState.Dead);
        battle.Host.RunFrames(25);
        Assert.Equal(70.0, (double)m.playerBattleInfo.recentHP, 6);
    }

    [Fact]
    public void KillingTap_DuringTheEnemysAttack_LeavesItDead_AndItsScheduledHitNeverLands()
    {
        using var battle = new BattleFixture();
        battle.AddGameOverPanel();
        BattleManager m = battle.Manager;
        Animation model = new GameObject("Goblin_B").AddComponent<Animation>();
        model.AddClip(new AnimationClip("Idle", 1, loop: true));
        model.AddClip(new AnimationClip("Attack", 0.4f, loop: false));
        model.AddClip(new AnimationClip("Hurt", 0.3f, loop: false));
        model.AddClip(new AnimationClip("Die", 1.2f, loop: false));
        // The model is assigned before Init and before the fight starts, so the controller already
        // has its clips when the states change.
        m.theEnemyController!.bossCharacterController = model;
        m.theEnemyController.Init();
        // With 1 HP against 50 attack, a single tap is enough to kill.
        battle.Fight(BattleFixture.Monster(1), damageAttack: 50);

        // The hit is scheduled while the enemy lives, and the tap kills it before the 0.5 seconds
        // are over. The 30 frames outlast both that wait and the 0.4 second Attack clip, so a late
        // hit or a return from Attack to Idle would show up, while the 1.2 second Die clip is
        // still playing.
        m.DealDMGToPlayer(10, 0.5f);
        m.theEnemyController.SetEnemyState(EnemyState.Attack);
        m.OnNormalVersionClick();
        battle.Host.RunFrames(30);

        Assert.Equal(EnemyState.Dead, m.theEnemyController.RecentEnemyState);
        Assert.True(model.IsPlayingClip("Die"));
        Assert.Equal(100.0, (double)m.playerBattleInfo.recentHP, 6);
    }

    [Fact]
    public void Heal_IsCappedAtMaximumHp_AndIgnoresNonPositiveValues()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.playerBattleInfo.recentHP = 40;

        battle.Manager.HealPlayer(-5);
        Assert.Equal(40.0, (double)battle.Manager.playerBattleInfo.recentHP);
        // 40 + 500 would be 540, so the result of 100 comes from the cap at maximum HP.
        battle.Manager.HealPlayer(500);
        Assert.Equal(100.0, (double)battle.Manager.playerBattleInfo.recentHP);
    }

    [Fact]
    public void EnemyDebuffs_CarryABonusOrANumber_AndTheSealChargesTheSealManager()
    {
        using var battle = new BattleFixture();
        battle.Manager.theSealManager = battle.Manager.GameObject.AddComponent<SealManager>();
        battle.Fight(BattleFixture.Monster(1000));
        AddDebuffSkill(700, (31, 3), (21001, 2));
        MonsterConfigManager.buffConfigDic.TryAdd(31, new MonsterConfigManager.BuffConfig { buffID = 31, buffName = "weak", attributeType = 5 });
        MonsterConfigManager.buffConfigDic.TryAdd(21001, new MonsterConfigManager.BuffConfig { buffID = 21001, buffName = "seal", attributeType = 100 });

        battle.Manager.AddLastTillBattleEndDebuffOnPlayer(700);

        List<BuffInfo> buffs = BuffManager.Instance.activatedBuffList;
        // The debuffs arrive in the order of the skill's own list. The second one, with
        // attributeType 100, carries its multiplier of 2 as a plain buffValue.
        Assert.Equal(new[] { 31, 21001 }, buffs.Select(b => b.buffID));
        Assert.Equal(2.0, (double)buffs[1].buffValue);
        Assert.Equal(500f, battle.Manager.theSealManager.recentSealPower);
    }

    [Fact]
    public void Resistance_BlocksEveryDebuffOfTheSkill()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        // Integer draws are scripted to 0, so the outcome is not left to chance. The resistance
        // comes from buff 40, which needs both its config row with resistanceLevel 100 and an
        // active entry in BuffManager before the skill is applied.
        EngineRandom.Current = new ScriptedRandom().WithIntegers(0);
        MonsterConfigManager.buffConfigDic.TryAdd(40, new MonsterConfigManager.BuffConfig { buffID = 40, attributeType = 100, resistanceLevel = 100 });
        MonsterConfigManager.buffConfigDic.TryAdd(31, new MonsterConfigManager.BuffConfig { buffID = 31, attributeType = 5 });
        BuffManager.Instance.AddBuff(40, "resist", 60f, (BigDecimal)1);
        AddDebuffSkill(701, (31, 1));

        battle.Manager.AddLastTillBattleEndDebuffOnPlayer(701);

        Assert.DoesNotContain(BuffManager.Instance.activatedBuffList, b => b.buffID == 31);
    }

    /// <summary>
    /// Registers a monster skill row that applies the given debuffs in order, each for a duration
    /// of 30. TryAdd keeps a row that already exists, so reusing an ID within a test would leave
    /// the earlier debuffs in force; the callers use 700 and 701.
    /// </summary>
    private static void AddDebuffSkill(int id, params (int buff, int mult)[] debuffs)
    {
        var row = new MosASkillConfigManager.MonsterActiveSkillConfig { ID = id };
        foreach ((int buff, int mult) in debuffs)
        {
            row.debuffList.Add(new MosASkillConfigManager.DebuffStruct { debuffID = buff, debuffMult = mult, debuffDuration = 30 });
        }
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(id, row);
    }
}
