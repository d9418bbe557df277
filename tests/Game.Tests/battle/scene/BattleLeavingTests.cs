/*
 * Checks how a battle is left in each mode, by what reaches a scripted server, which screen
 * LoadingManager is told to open and which pauses are held. The constructor connects the client,
 * fills the normal and boss stage briefs and starts a fight. A test then sets the mode, presses a
 * button, and either waits for the expected request or calls NothingSent.
 */
using Engine;
using Kestrel.Network;
using morvik;
using Peers;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>Leaving a battle per mode, the way back from a lost boss, the reborn-count pop-up's buttons and the exp-book shortcut.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BattleLeavingTests : StaticStateTest
{
    private readonly BattleFixture battle;
    private readonly ScriptedGameServer server = new();

    public BattleLeavingTests()
    {
        battle = new BattleFixture();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        foreach (int id in new[]
        {
            ProtoMsgDefine.C2S_STAGE_LEAVE, ProtoMsgDefine.C2S_STAGE_ENTER, ProtoMsgDefine.C2S_STAGE_BATTLEEND,
            ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSEND, ProtoMsgDefine.C2S_ENDBATTLE_SKILL,
        })
        {
            // Ignored requests get no scripted reply but are still recorded, so the tests can wait
            // for these same ids.
            server.Ignore(id);
        }
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        // The two briefs hold different stages and ranks, 4 and 1 against 3 and 2, so an assertion
        // shows which brief a request was filled from.
        GameData.Instance.recentNormalStageBrief.stageID = 4;
        GameData.Instance.recentNormalStageBrief.rankID = 1;
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 3, rankID = 2, enemyID = 3 };
        // Fight ends by lifting every pause, so a pause seen later was set by the action under
        // test.
        battle.Fight(BattleFixture.Monster(1000));
    }

    public override void Dispose()
    {
        battle.Dispose();
        server.Dispose();
        base.Dispose();
    }

    private BattleManager Manager => battle.Manager;

    /// <summary>
    /// Runs one frame first, giving work put off to the next frame its chance to send. Received
    /// covers the time since connecting, so the set-up must send nothing either.
    /// </summary>
    private void NothingSent()
    {
        battle.Host.RunFrame();
        Assert.Empty(server.Received);
    }

    [Theory]
    [InlineData(BattleStageType.GoblinBattleStage)]
    [InlineData(BattleStageType.GuildBoss)]
    [InlineData(BattleStageType.PreachingBattle)]
    public void Home_InModesThatEndOnTheirOwn_DoesNothing(BattleStageType mode)
    {
        Manager.SetBattleStageType(mode);

        Manager.OnHomeBtnClicked();

        Assert.False(Manager.IsPause());
        Assert.False(LoadingManager.Instance.startToLoad);
        NothingSent();
    }

    [Fact]
    public void Home_InTheNormalStage_LeavesStageZero_ForThePlainMainScene()
    {
        Manager.SetBattleStageType(BattleStageType.NormalStage);

        Manager.OnHomeBtnClicked();

        // The request carries stage 0, although the current normal stage is 4.
        Assert.Equal(0, SentRequests.Decode<StageLeaveProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_LEAVE)).stageId);
        Assert.True(LoadingManager.Instance.startToLoad);
        Assert.Equal(FadeToAfterLoadMainScene.None, LoadingManager.Instance.targetPanelAfterLoadToMainScene);
    }

    [Theory]
    [InlineData(BattleStageType.SecretPlace, FadeToAfterLoadMainScene.SecretPlace)]
    [InlineData(BattleStageType.WantedStage, FadeToAfterLoadMainScene.WantedBoss)]
    public void Home_InLocalModes_HoldsTheBattle_AndReturnsToTheirScreen_WithoutTellingTheServer(BattleStageType mode, FadeToAfterLoadMainScene screen)
    {
        Manager.SetBattleStageType(mode);

        Manager.OnHomeBtnClicked();

        Assert.True(Manager.IsPause(BattleManager.NoReasonPause));
        // The target screen differs per mode, and the battle is held while loading, yet no leave
        // request goes out.
        Assert.Equal(screen, LoadingManager.Instance.targetPanelAfterLoadToMainScene);
        NothingSent();
    }

    [Fact]
    public void Home_InASecretPlaceWhoseEnemyIsDead_DoesNothing()
    {
        Manager.SetBattleStageType(BattleStageType.SecretPlace);
        // The dead enemy is the only difference from the secret-place case above, where the same
        // button does leave.
        Manager.theEnemyController!.SetEnemyState(EnemyState.Dead);

        Manager.OnHomeBtnClicked();

        Assert.False(LoadingManager.Instance.startToLoad);
    }

    [Fact]
    public void Home_InADeathModeBoss_ReportsTheLossThroughTheHardModeEnd()
    {
        Manager.SetBattleStageType(BattleStageType.DModeBossStage);
        Manager.accumulatedBattleTime = 1.5f;

        Manager.OnHomeBtnClicked();

        StageBossBattleFinishProto end = SentRequests.Decode<StageBossBattleFinishProto>(server.WaitForFrame(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSEND));
        // Stage 3 and rank 2 come from the boss brief, and battleResult 0 is the loss.
        Assert.Equal((0, 3, 2, 0), (end.type, end.stageId, end.rankid, end.battleInfo!.battleResult));
        // Waiting for the leave request before counting gives a normal battle-end request sent
        // ahead of it time to arrive, so a count of zero means something.
        server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_LEAVE);
        Assert.Equal(0, server.Received.Count(f => f.Id == ProtoMsgDefine.C2S_STAGE_BATTLEEND));
    }

    [Fact]
    public void BackToNormalStage_AfterALostBoss_LeavesTheBossStage_AndEntersItAtTheNormalRank()
    {
        Manager.SetBattleStageType(BattleStageType.BossStage);

        Manager.OnBackToNormalStageBtnClicked();

        Assert.Equal(3, SentRequests.Decode<StageLeaveProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_LEAVE)).stageId);
        EnterStageProto enter = SentRequests.Decode<EnterStageProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_ENTER));
        // Mixes both briefs: the stage is the boss's 3, while the formation is the normal stage's
        // rank 1 and not the boss's 2.
        Assert.Equal((3, 1, true), (enter.stageId, enter.formationId, enter.isBigStage));
    }

    [Fact]
    public void BackToNormalStage_FromADeathModeBoss_IsLogged_AndSendsNothing()
    {
        Manager.SetBattleStageType(BattleStageType.DModeBossStage);
        using LogCapture cap = Log.Capture();

        Manager.OnBackToNormalStageBtnClicked();

        // The logged text means "should not get here": the button does not serve this mode, so it
        // reports an error and leaves the connection quiet.
        Assert.True(cap.Contains(LogLevel.Error, "不应该走到这里"));
        NothingSent();
    }

    [Fact]
    public void RebornPopUp_Stay_ReentersTheStageJustWon()
    {
        RebornTimesIsNotEnoughPopUp popUp = RebornPopUp();
        // Stage 5 and rank 2 are handed in here and must be kept until a button is pressed. Stage
        // 5 is in neither brief, so the requests below can only have taken it from this call.
        Manager.HandleStageBossResultWhenRebornTimesIsNotEnough(5, 2, 1);
        Assert.True(Manager.IsPause(BattleManager.PopUpPause));
        Assert.True(popUp.GameObject.ActiveSelf);

        popUp.OnStayAtStageBtnClicked();

        Assert.False(popUp.GameObject.ActiveSelf);
        // Closing the pop-up must also lift its own pause, or the battle would stay frozen.
        Assert.False(Manager.IsPause(BattleManager.PopUpPause));
        Assert.Equal(5, SentRequests.Decode<StageLeaveProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_LEAVE)).stageId);
        EnterStageProto enter = SentRequests.Decode<EnterStageProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_ENTER));
        Assert.Equal((5, 2), (enter.stageId, enter.formationId));
    }

    [Fact]
    public void RebornPopUp_GoToReborn_OpensTheRebornScreen()
    {
        RebornTimesIsNotEnoughPopUp popUp = RebornPopUp();
        Manager.HandleStageBossResultWhenRebornTimesIsNotEnough(5, 2, 1);

        popUp.OnGoToRebornBtnClicked();

        Assert.False(Manager.IsPause(BattleManager.PopUpPause));
        Assert.Equal(FadeToAfterLoadMainScene.RebornPanel, LoadingManager.Instance.targetPanelAfterLoadToMainScene);
        // Unlike staying, going to the reborn screen sends no leave or enter request.
        NothingSent();
    }

    [Fact]
    public void BuyExpBook_HoldsTheBattle()
    {
        Manager.theBuyCommodityPopUp = new GameObject("Buy", Manager.GameObject).AddComponent<BuyCommodityPopUp>();

        Manager.PopUpBuyExpBook();

        // Held under the same pause key as the reborn pop-up, and opening the shop asks the server
        // for nothing.
        Assert.True(Manager.IsPause(BattleManager.PopUpPause));
        NothingSent();
    }

    private RebornTimesIsNotEnoughPopUp RebornPopUp()
    {
        var go = new GameObject("Reborn", Manager.GameObject);
        RebornTimesIsNotEnoughPopUp popUp = go.AddComponent<RebornTimesIsNotEnoughPopUp>();
        // Starts hidden, so finding it active later proves that the controller opened it.
        go.SetActive(false);
        Manager.theRebornTimesIsNotEnoughPopUp = popUp;
        return popUp;
    }
}
