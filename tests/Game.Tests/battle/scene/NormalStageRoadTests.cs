/*
 * Plays normal stages through the battle UI against a scripted server, covering kills, the boss, a
 * refused step, buffs and seals, death and revive, skills and the account bar. The stage fixture
 * owns the server script, the host and the battle; a test sets the script's values first, then
 * calls EnterStage, which must come before any use of the battle. Progress comes from running
 * frames until a condition holds, so each wait names the state the following assertions need.
 * Afterwards the tests compare what the server recorded with the client's own state.
 */
using Engine;
using Engine.UI;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>A normal stage from its entry to the boss and on to the next stage, against the scripted game server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class NormalStageRoadTests : StaticStateTest
{
    private readonly StageRoadFixture road;

    public NormalStageRoadTests()
    {
        road = new StageRoadFixture();
    }

    /// <summary>
    /// The fixture is taken down before the base class does its own clean-up.
    /// </summary>
    public override void Dispose()
    {
        road.Dispose();
        base.Dispose();
    }

    [Fact]
    public void NormalStage_RunsKillByKill_ToTheBoss_AndOnToTheNextStage()
    {
        using LogCapture cap = Log.Capture();
        StageServerScript stage = road.Stage;
        // At 25 a step, four kills bring the stage to 100, the full progress the boss fight needs.
        stage.ProgressPerStep = 25;
        stage.NextStageAfterBoss = 2;

        road.EnterStage();

        BattleManager battle = road.Battle;
        Assert.Equal(BattleStageType.NormalStage, battle.RecentBattleStageTypeCache);
        Assert.Equal("Stage001", SceneManager.ActiveScene.Name);
        Assert.NotNull(battle.theCameraTrackRoute);
        Assert.NotNull(battle.theEnemyController!.bossCharacterController);
        Assert.Equal(1001, battle.enemyBattleInfo.enemyID);

        // Damage per second wears the enemy down frame by frame.
        BigDecimal before = battle.enemyBattleInfo.recentHP;
        road.Host.RunFrame();
        // One frame must take off exactly the damage per second times the frame's length, compared
        // to three decimals.
        Assert.Equal((double)(before - (StageRoadFixture.PlayerDps * road.Host.Step)), (double)battle.enemyBattleInfo.recentHP, 3);

        // Four kills with taps between them; the fourth step completes the stage.
        int frame = 0;
        road.RunUntil(() =>
        {
            // The counter advances on every check, but a tap goes out only on each fifth one and
            // only while nothing pauses the battle.
            if (frame++ % 5 == 0 && battle.pauseFlag == 0)
            {
                road.Tap();
            }
            // The report count alone is not enough: the pause shows that the client has also begun
            // the completion effect.
            return stage.ReportCount >= 4 && battle.IsPause(BattleManager.WaitForStageCompleteEffect);
        }, "four reported kills and the stage's completion");

        IReadOnlyList<StageProcessProto> reports = stage.Reports;
        // The stage has three enemies, so the fourth kill starts the list again: progress returns
        // to 1 and the enemy to 1001, while the stage's own progress goes on to 100.
        Assert.Equal([1, 2, 3, 1], reports.Select(r => r.progress));
        Assert.All(reports, r => Assert.Equal((1, 1, 0, 1), (r.stageId, r.rankId, r.battleFlag, r.battleInfo!.battleResult)));
        Assert.Equal([1001, 1002, 1003, 1001], reports.Select(r => r.battleInfo!.enemyId));
        Assert.True(reports[^1].battleInfo!.clickTimes > reports[0].battleInfo!.clickTimes, "taps are counted in the reports");
        Assert.Equal(4, stage.SkillReports.Count);
        Assert.Empty(stage.BadDigests());
        Assert.Equal(100, GameData.Instance.recentNormalStageBrief.recentProgress);

        // The boss: its button asks the server, whose answer brings the boss fight in.
        Assert.Equal(TapResult.Tapped, UITouch.Tap(HelperTools.FindChildTransform(battle.Transform, BattleUILayout.FightBossButtonName, false)!.GameObject));
        // The stage type, the finished load and the cleared pauses are awaited together, because
        // the checks below read the scene's camera and enemy.
        road.RunUntil(() => battle.RecentBattleStageTypeCache == BattleStageType.BossStage && !road.Loader.startToLoad && battle.pauseFlag == 0,
            "the boss fight");
        Assert.Equal((1, 1), (stage.BossBegins.Single().stageId, stage.BossBegins.Single().rankid));
        Assert.Equal(stage.BossID, battle.enemyBattleInfo.enemyID);
        // The boss scene swaps the normal stage's camera route for a camera node of its own.
        Assert.Null(battle.theCameraTrackRoute);
        Assert.NotNull(battle.theCameraTrackNodeForBoss);

        // Beaten, its result panel counts down and closes, which sends the win.
        // The boss's charged skill holds the tap surface in a dodge; the player lets each one fail.
        road.RunUntil(() =>
        {
            if (battle.theBattleAreaManager?.recentBattleAreaType == BattleAreaType.AvoidAttack)
            {
                battle.AvoidAttackFailed();
            }
            return stage.BossReports.Count == 1;
        }, "the boss result");
        StageBossBattleFinishProto win = stage.BossReports[0];
        Assert.Equal((1, 1, 1), (win.type, win.stageId, win.battleInfo!.battleResult));
        // The reported span ends at the moment of the kill, in milliseconds, so the time spent on
        // the result panel is not counted.
        Assert.Equal((long)(battle.accumulatedBattleTimeWhenBossIsKilled * 1000), win.battleInfo.battleEndTime - win.battleInfo.battleBeginTime);
        Assert.Empty(stage.BadDigests());

        // The result moves the player on: the stage is left and the next one entered.
        road.RunUntil(() => stage.Enters.Count == 2 && battle.RecentBattleStageTypeCache == BattleStageType.NormalStage
            && !road.Loader.startToLoad && battle.pauseFlag == 0, "the next stage");
        Assert.Contains(road.Server.Received, f => f.Id == ProtoMsgDefine.C2S_STAGE_LEAVE);
        Assert.Equal(stage.StageID, GameData.Instance.recentNormalStageBrief.stageID);
        Assert.Equal(1001, battle.enemyBattleInfo.enemyID);
        Assert.True(battle.enemyBattleInfo.recentHP > 0);
        Assert.False(battle.waitingServerPanel!.GameObject.ActiveSelf);

        // This text is logged as an error when an enemy's model is missing.
        Assert.False(cap.Contains(LogLevel.Error, "EPICCCCCCCFAIL"), "every enemy got its model");
        // The skill reports' answers restore the slots the server stored: only slots holding a skill.
        Assert.NotNull(NetDispatchTable.Find(ProtoMsgDefine.S2C_ENDBATTLE_SKILL));
        Assert.False(cap.Contains(LogLevel.Error, "GetRetinueConfig failed"));
        Assert.All(GameData.Instance.playerInfo.playerSkillInfoList, slot => Assert.True(slot.skillID > 0));
    }

    [Fact]
    public void RefusedStageStep_ShowsTheError_AndTheStageGoesOn()
    {
        // Only the next step is refused; later ones are answered normally.
        road.Stage.RefuseNextStep(1);
        road.EnterStage();
        BattleManager battle = road.Battle;

        road.RunUntil(() => battle.thePopUpPanel!.GameObject.ActiveSelf, "the error box");
        // The refusal must also end the wait for the server, or the fight could not go on.
        Assert.False(battle.waitingServerConfirm);
        Assert.Equal("参数错误", battle.thePopUpPanel!.contentLabel!.Text);
        battle.thePopUpPanel.OnCloseBtnClicked();

        road.RunUntil(() => road.Stage.ReportCount >= 2, "the next kill");
        // The refused step is not repeated: the next kill reports progress 2 with enemy 1002, so
        // the client kept its place in the list.
        Assert.Equal([1, 2], road.Stage.Reports.Select(r => r.progress));
        Assert.Equal(1002, road.Stage.Reports[1].battleInfo!.enemyId);
        Assert.Empty(road.Stage.BadDigests());
    }

    [Fact]
    public void BattleUI_CarriesTheBuffDisplay_AndASealIsRubbedAwayByDragging()
    {
        const int RageBuff = 90101;
        // The config table is static and may already hold this id, so TryAdd is used, which does
        // not throw on a duplicate.
        MonsterConfigManager.buffConfigDic.TryAdd(RageBuff, new MonsterConfigManager.BuffConfig
        {
            buffID = RageBuff, buffName = "Rage", buffIcon = "rage", buffDisplayType = 1, singleEffectValue = 1, maxStackTimes = 5,
        });
        road.EnterStage();
        BattleManager battle = road.Battle;
        BuffDebuffDisplayPanel panel = battle.thePlayerHUD!.theBuffDebuffDisplayPanel!;

        // An end time of long.MaxValue keeps the buff from running out during the test.
        BuffManager.Instance.activatedBuffList.Add(new BuffInfo { buffID = RageBuff, buffName = "Rage", buffValue = 3, buffTillTime = long.MaxValue });
        panel.ApplyInfo();

        BuffDebuffDisplayProp row = Assert.Single(panel.theBuffDisplayPropRoot!.customPropList).GetComponent<BuffDebuffDisplayProp>()!;
        Assert.Equal(("Rage", "3"), (row.buffNameLabel!.Text, row.buffValueLabel!.Text));
        Assert.Same(panel.debuffDispelStringDisplayParentRoot, ((IBattleController)battle).DebuffDispelStringDisplayParentRoot);

        SealManager seal = battle.theSealManager!;
        Assert.False(seal.sealSprite!.GameObject.ActiveSelf);
        seal.ApplySealPower(7001, 500);
        Assert.True(seal.IsInSeal());

        UITouch.Press(seal.sealSprite.GameObject);
        UITouch.Drag(new System.Numerics.Vector2(600, 0));
        // Dragging 600 wears off six tenths of this seal, leaving an alpha of 0.4. The next 400,
        // in another direction, completes 1000 and lifts it, so distance adds up whichever way the
        // finger moves.
        Assert.Equal(0.4f, seal.sealSprite.Alpha, 3);
        UITouch.Drag(new System.Numerics.Vector2(0, 400));
        UITouch.Release();

        Assert.False(seal.IsInSeal());
        Assert.False(seal.sealSprite.GameObject.ActiveSelf);
    }

    [Fact]
    public void DeathInTheNormalStage_OffersARevive_WhichTheServerAllows_AndTheFightStartsAgain()
    {
        road.EnterStage();
        BattleManager battle = road.Battle;
        GameOverPanel panel = battle.theGameOverPanel!;
        int kills = road.Stage.ReportCount;

        // Twice the maximum HP kills whatever the player's current HP is.
        battle.DealDMGToPlayer(battle.playerBattleInfo.HP * 2);

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(battle.IsPause(BattleManager.PopUpPause));
        Assert.True(panel.reviveBtn!.ActiveSelf);
        Assert.False(panel.backToNormalStageBtn!.ActiveSelf);
        // Presses during the fade are dropped, so the revive tap has to wait for its end.
        road.RunUntil(() => !panel.inFadingAnimation, "the defeat panel's fade-in");

        Assert.Equal(TapResult.Tapped, UITouch.Tap(panel.reviveBtn));
        // The press only sends the request; the panel closes when the answer arrives.
        road.RunUntil(() => !panel.GameObject.ActiveSelf, "the revive answer");

        Assert.Equal(1, road.Stage.ReviveCount);
        Assert.Equal(battle.playerBattleInfo.HP, battle.playerBattleInfo.recentHP);
        Assert.False(battle.IsPause(BattleManager.PopUpPause));
        Assert.False(battle.waitingServerPanel?.GameObject.ActiveSelf ?? false);
        // A further kill shows that the fight really resumed and not just that the panel went
        // away.
        road.RunUntil(() => road.Stage.ReportCount > kills, "a kill after the revive");
    }

    [Fact]
    public void SkillButtonOfTheBattleUI_UsesTheSkill_AndTheNextKillReportsTheUse()
    {
        road.EnterStage();
        BattleManager battle = road.Battle;
        PlayerHUD hud = battle.thePlayerHUD!;
        Assert.Equal(5, hud.playerSkillHUDs.Length);
        // A single charge makes the use visible: the tap must bring it from 1 to 0.
        var record = new PlayerSkillInfo(1, 301, 0f, false) { chargeTimes = 1 };
        // The list fills all five HUD slots, with blank records after the first, and Init then
        // hands it to the buttons.
        battle.playerBattleInfo.playerSkillInfoList = [record, new PlayerSkillInfo(), new PlayerSkillInfo(), new PlayerSkillInfo(), new PlayerSkillInfo()];
        hud.Init(battle.playerBattleInfo, true);
        // Counted before the tap, so the later wait can only end on a report sent after the skill
        // was used.
        int reports = road.Stage.SkillReports.Count;

        Assert.Equal(TapResult.Tapped, UITouch.Tap(hud.playerSkillHUDs[0].GameObject));

        Assert.Equal(0, record.chargeTimes);
        BattleManager.SkillUseInfo use = Assert.Single(battle.skillUseInfoList);
        Assert.Equal((301, 1), (use.skillID, use.skillRank));
        // The second slot holds a blank record, so its button must not accept a tap.
        Assert.NotEqual(TapResult.Tapped, UITouch.Tap(hud.playerSkillHUDs[1].GameObject));
        road.RunUntil(() => road.Stage.SkillReports.Count > reports, "the skill report of the next kill");
        Assert.Contains(road.Stage.SkillReports[^1].skillDetail, s => s.skillId == 301 && s.skillRank == 1);
    }

    [Fact]
    public void AccountBarOfTheBattleUI_ShowsStaminaAndReborns_AndLightsTheBossOnlyAtFullProgress()
    {
        // Two steps of 50 fill the stage, so the boss is still unavailable on entry.
        road.Stage.ProgressPerStep = 50;
        road.EnterStage();
        AccountInfoHUD hud = road.Battle.theAccountInfoHUD!;

        Assert.Equal(("60 / 200", "0"), (hud.bossChallengeTimesLabel!.Text, hud.rebornTimesLabel!.Text));
        // 60 of 200 stamina gives a slider value of 0.3.
        Assert.Equal(0.3f, hud.bossChallengeTimesSlider!.Value, 5);
        Assert.False(hud.challengeBossAvailableRoot!.ActiveSelf);
        Assert.True(hud.areaProgressBarThumb!.ActiveSelf);

        // Waits for the data and the HUD together, since the boss button may light up only after
        // the progress has been stored.
        road.RunUntil(() => GameData.Instance.recentNormalStageBrief.recentProgress >= 100 && hud.challengeBossAvailableRoot.ActiveSelf,
            "the stage's full progress");
    }
}
