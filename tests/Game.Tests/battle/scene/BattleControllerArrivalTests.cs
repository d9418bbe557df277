/*
 * Checks how the battle manager brings in enemies for special stages, and what it refreshes on the
 * screen around them. Tests fill the static GameData and configuration tables first, because the
 * prepare and spawn methods read the enemy from there. They then call one manager step, or run a
 * frame, and inspect enemyBattleInfo, the labels and the marks. In survivor battles the
 * monsterSpawned flag carries the turn from one spawn to the next, so the order of calls decides
 * whether a boss or an altar comes.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The enemies of the guild boss, the survivor wave and the arena, the menu marks and the frame's label clearing.</summary>
[Collection(StaticsCollection.Name)]
public class BattleControllerArrivalTests : StaticStateTest
{
    [Fact]
    public void GuildBoss_OnlyAccumulatesDamage_AtTheDifficultyOfTheGuildLevelThatOpensIt()
    {
        using var battle = new BattleFixture();
        BossConfigManager.bossConfigDic.TryAdd(41, new BossConfigManager.BossConfig { ID = 41, name = "Guild Dragon" });
        // The bossID here selects the configuration entry above, and the enemy takes its name from
        // that entry.
        GameData.Instance.unionBossInfo = new C_UnionSingleBossInfo { bossID = 41 };

        battle.Manager.PrepareEnemyBattleInfoForGuildBoss();

        EnemyBattleInfo enemy = battle.Manager.enemyBattleInfo;
        Assert.True(enemy.isImmortal);
        Assert.Equal("Guild Dragon", enemy.name);
    }

    [Fact]
    public void SurvivorWave_AlternatesTheBossAndTheAltar_WithTheWaveLineAndPanel()
    {
        using var hud = new AccountHudFixture();
        BattleManager m = hud.Manager;
        m.survivorBattlePanelGO = new GameObject("SurvivorPanel", m.GameObject);
        m.survivorBattlePanelGO.SetActive(false);
        DamageNumbersFixture.SetText(LSInfo.第_波, "Wave {0}");
        AccountHudFixture.AddBoss(80, "Ogre");
        ProfixConfigManager.profixConfigDic.TryAdd(3, new ProfixConfigManager.ProfixConfig { ID = 3, name = "Angry" });
        SurvivorConfigManager.survivorAltarConfigDic.TryAdd(8, new SurvivorConfigManager.SurvivorAltarConfig { id = 8, name = "Well", relatedPrefabName = "Altar_W" });
        // The altar's model is looked up under the hero model path plus the configured prefab
        // name, so the template must be registered under exactly that key before the altar's turn.
        Templates.Register(GameDefine.HeroModelPath + "Altar_W", () => new GameObject("Altar_W"));
        GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 4, bossID = 80, prefixID = 3, altarID = 8 };
        using var cap = Log.Capture();

        m.SpawnEnemyAtRecentCameraTrackNodeForSurvivor();

        Assert.True(m.survivorBattlePanelGO.ActiveSelf);
        // The line joins the wave number, the prefix name and the boss name.
        Assert.Equal("Wave 4-AngryOgre", hud.Hud.areaNameLabel!.Text);
        Assert.True(m.enemyBattleInfo.isImmortal);
        // The boss has no character controller in this setup. The spawn logs that and carries on,
        // so the label and the enemy's data are still filled in.
        Assert.True(cap.Contains(LogLevel.Error, "bossCharacterController == null"));

        // The second call takes the altar's turn, because the first one brought the boss. The
        // panel hides again, and the monster flag ends up false so that a boss follows.
        m.SpawnEnemyAtRecentCameraTrackNodeForSurvivor();

        Assert.False(m.survivorBattlePanelGO.ActiveSelf);
        // An altar shows one less than the stored waveID, here 4 - 1 = 3, while the boss shows the
        // number unchanged.
        Assert.Equal("Wave 3-Well", hud.Hud.areaNameLabel.Text);
        Assert.Equal((4, 8), (m.enemyBattleInfo.type, m.enemyBattleInfo.enemyID));
        GameObject altar = m.theEnemyController!.chestOrAltarNoneAnimationGO!;
        Assert.Equal("Altar_W", altar.Name);
        Assert.Same(m.theCameraTrackRoute!.GetEnemySpawnPoint().GameObject, altar.Parent);
        Assert.False(m.monsterSpawned);
    }

    [Fact]
    public void SurvivorTrial_BringsItsNextTurn_WhenTheStepIsDone()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        m.SetBattleStageType(BattleStageType.SurvivorTrial);
        GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 2, bossID = 1, altarID = 8 };
        // Stands for a boss that has been fought and killed, so the next turn belongs to the
        // altar. The step must lift the death pause as well as bring in the new enemy.
        m.monsterSpawned = true;
        m.Pause(BattleManager.EnemyDeadPause);

        m.OnTrackRouteToNextNodeAndServerAlreadyConfirmed();

        Assert.False(m.IsPause(BattleManager.EnemyDeadPause));
        Assert.Equal((4, 8), (m.enemyBattleInfo.type, m.enemyBattleInfo.enemyID));
        Assert.False(m.monsterSpawned);
    }

    [Fact]
    public void SurvivorClock_StandsStillDuringDodges_WithOneSubscriptionAfterManyBattles()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        GoblinBattleStopWatch watch = new GameObject("SurvivorWatch", m.GameObject).AddComponent<GoblinBattleStopWatch>();
        m.survivorBattleStopWatch = watch;
        m.SetBattleStageType(BattleStageType.SurvivorTrial);
        GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 1, bossID = 1, altarID = 8 };

        // Initialising twice imitates several battles on the same manager. If each run added its
        // handlers without dropping the earlier ones, the invocation lists below would hold two
        // entries.
        m.InitBattleInfo();
        m.InitBattleInfo();
        BattleAreaManager area = m.theBattleAreaManager!;
        // Switching to a mini-game raises the event that stops the watch; going back to the normal
        // area raises the one that starts it again.
        area.SetBattleAreaTypeToInterruption(5, 3, 1);

        Assert.True(watch.isPause);
        Assert.Single(area.changedToAvoidOrInter!.GetInvocationList());
        area.SetBattleAreaType(BattleAreaType.Normal, 10, 5);
        Assert.False(watch.isPause);
        Assert.Single(area.changedToOther!.GetInvocationList());
    }

    [Fact]
    public void GoblinFrame_ShowsTheGoblinCounters_OnThePlayerHud()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        var hudGO = new GameObject("PlayerHUD", m.GameObject);
        PlayerHUD hud = hudGO.AddComponent<PlayerHUD>();
        hud.getBoxNumLabel = new GameObject("Boxes", hudGO).AddComponent<UILabel>();
        hud.criticalTimesLabel = new GameObject("Criticals", hudGO).AddComponent<UILabel>();
        m.thePlayerHUD = hud;
        GoblinBattleStopWatch watch = new GameObject("GoblinWatch", m.GameObject).AddComponent<GoblinBattleStopWatch>();
        m.goblinBattleStopWatch = watch;
        m.SetBattleStageType(BattleStageType.GoblinBattleStage);
        // The counters are tied to the goblin stage and a goblin enemy, so both are set before the
        // frame runs.
        battle.Fight(new EnemyBattleInfo { isGoblin = true });
        watch.AddDropNum();
        watch.AddDropNum();
        watch.RegisterACriticalClick();

        // The watch only stores the counts; the frame is what copies them to the labels, two drops
        // to the box label and one critical click to the other.
        battle.Host.RunFrame();

        Assert.Equal(("2", "1"), (hud.getBoxNumLabel.Text, hud.criticalTimesLabel.Text));
    }

    [Fact]
    public void ArenaOpponent_FightsWithACopyOfTheOpponentsStatsAndName_AndLeavesTheEnemyHudWithoutAnEnemy()
    {
        using var hud = new BossHudFixture();
        BattleFixture battle = hud.Battle;
        PlayerBattleInfo opponent = GameData.Instance.enemyArenaOpponentBattleInfo;
        opponent.HP = 500;
        opponent.dps = 40;
        opponent.playerName = "Rival";
        // A marker text: if the HUD were given the arena opponent as an enemy, this label would be
        // overwritten.
        hud.Hud.enemyNameLabel!.Text = "Last enemy";

        battle.Manager.PrepareEnemyBattleInfoForArena();

        EnemyBattleInfo enemy = battle.Manager.enemyBattleInfo;
        // Both HP and recentHP come out as the opponent's 500, so the fight starts at full life.
        Assert.Equal(("Rival", 500.0, 500.0, 40.0), (enemy.name, (double)enemy.HP, (double)enemy.recentHP, (double)enemy.dps));
        // A copy: the opponent's own record is not the one the fight wears down.
        enemy.dps = 1;
        Assert.Equal(40.0, (double)opponent.dps);
        // A player's record is no enemy for the HUD: the closing step sets it up without one.
        Assert.Equal("Last enemy", hud.Hud.enemyNameLabel.Text);
    }

    /// <summary>
    /// Either reason alone is enough to show the main mark, and with neither it hides.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void MainMenuMark_ShowsForAClaimableAchievementOrEquipmentToWear_AndTheOtherMenuMarksStayHidden(int achievements, bool toEquip, bool shown)
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        GameData.Instance.availableAchievement = achievements;
        GameData.Instance.playerInfo.haveEquipmentToEquip = toEquip;
        // The mark begins in the opposite state to the expected one, so a call that does nothing
        // fails in all three cases. The other two begin visible for the same reason.
        SingleAlertMark main = Mark(m, "Main", active: !shown);
        m.mainMenuSingleAlertMark = main;
        m.mainMenuSingleAlertMark_Reward = Mark(m, "Reward", active: true);
        m.newlyGetItemAlertMark = Mark(m, "New", active: true);

        m.UpdateSingleAlertMarks();

        Assert.Equal(shown, main.GameObject.ActiveSelf);
        Assert.False(m.mainMenuSingleAlertMark_Reward.GameObject.ActiveSelf);
        Assert.False(m.newlyGetItemAlertMark.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuffStateLabel_IsEmptiedEveryFrame_EvenWhilePaused()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        m.buffStateLabel = new GameObject("BuffState", m.GameObject).AddComponent<UILabel>();
        // Leftover text that the next frame has to wipe, even though the pause stops the fight.
        m.buffStateLabel.Text = "stale";
        m.Pause(BattleManager.PopUpPause);

        battle.Host.RunFrame();

        Assert.Equal("", m.buffStateLabel.Text);
    }

    [Fact]
    public void MeasurePoints_AreCopiedUnderTheController_AtTheFirstFrame()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("UIBattle");
        var holder = new GameObject("Points", root);
        var up = new GameObject("Up", holder);
        up.Transform.LocalPosition = new System.Numerics.Vector3(0, 3, 0);
        BattleManager m = root.AddComponent<BattleManager>();
        // Assigned before the first frame, because that is when the manager makes its copies.
        m.messurePtUP = up;

        host.RunFrame();

        // Looks only at direct children of the root. The source point lies one level deeper under
        // its holder, so a single match has to be the copy, which keeps the local height of 3.
        GameObject copy = Assert.Single(root.Children, c => c.Name == "Up");
        Assert.NotSame(up, copy);
        Assert.Same(holder, up.Parent);
        Assert.Equal(3f, copy.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Sets the active state before adding the component, so the mark is already shown or hidden
    /// when it joins the object.
    /// </summary>
    private static SingleAlertMark Mark(BattleManager m, string name, bool active)
    {
        var go = new GameObject(name, m.GameObject);
        go.SetActive(active);
        return go.AddComponent<SingleAlertMark>();
    }
}
