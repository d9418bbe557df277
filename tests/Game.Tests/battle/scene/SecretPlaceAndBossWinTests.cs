/*
 * Follows two kinds of victory from the kill to the requests they send. In the secret place, a
 * kill opens the drop list, closing it raises the next-floor question, and either answer sends the
 * floor end and parks an action on the UIMain shell until the server confirms. For a stage boss,
 * the win routine opens the result panel with its stars, and closing the panel sends the end
 * request. Panels are built by hand and assigned to the manager before the step that opens them.
 */
using Engine;
using Game.Tests.Net;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Battle.Scene;

/// <summary>The secret place's floor-to-floor steps and the stage boss's star rating and end request.</summary>
public class SecretPlaceAndBossWinTests : SocketClientTest
{
    private const int SkillReport = 706;

    [Fact]
    public void FloorKill_ListsTheFloorDrops_AndClosingTheListAsksAboutTheNextFloor()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        GeneralGetItemPanel list = new GameObject("List", m.GameObject).AddComponent<GeneralGetItemPanel>();
        // Hidden first, so that finding it active later proves the kill opened it.
        list.GameObject.SetActive(false);
        m.theGetItemPanelItemListVersion = list;
        GameData.Instance.recentFightingSecretPlaceDropItemList.AddRange([new C_Item { ItemID = 1 }, new C_Item { ItemID = 13, type = 13, Num = 40 }]);
        m.SetBattleStageType(BattleStageType.SecretPlace);
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);

        // The close action is the sign that the list has been opened; 400 bounds the wait if that
        // never happens.
        battle.Host.RunUntil(() => list.onCloseActionCache != null, 400);

        Assert.True(list.GameObject.ActiveSelf);
        Assert.Equal(nameof(BattleManager.PopUpToAskPlayerWantToEnterNextSecretPlace), list.onCloseActionCache!.Method.Name);
        // Set just before the close, so the matching endServerTime shows that the time is taken
        // when the question comes up.
        GameTimeManager.instance.Local_MS = 1_700_000_000_000;
        list.onCloseActionCache();
        Assert.Equal(1_700_000_000_000, m.endServerTime);
        Assert.True(m.IsPause(BattleManager.PopUpPause));
    }

    [Theory]
    [InlineData(true, nameof(BattleManager.EnterNextScretPlaceLevelImpl))]
    [InlineData(false, nameof(BattleManager.LoadBackToMainScene))]
    public void EitherAnswer_SendsTheFloorEndFirst_AndActsOnlyOnTheServersConfirmation(bool nextFloor, string action)
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_END_SECRETPLACE_FIHGT);
        Server.Ignore(SkillReport);
        Server.Ignore(ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT);
        Connect();
        // The shell holds the action that waits for the server's confirmation, so it must exist
        // before either answer is given.
        UIMain shell = UIMainShell.Build();
        GameData.Instance.recentFightingSecretPlaceFloorID = 7;
        GameData.Instance.playerInfo.secretPlaceInfo = new C_SecretPlaceInfo { currentFloor = 7 };
        BattleManager m = battle.Manager;

        if (nextFloor)
        {
            m.EnterNextSecretPlaceLevel();
        }
        else
        {
            m.ShowWinEffectForSecretPlace();
        }

        var frames = Server.WaitForFrames(2);
        Assert.Equal([ProtoMsgDefine.C2S_END_SECRETPLACE_FIHGT, SkillReport], frames.Select(f => f.Id));
        var end = SentRequests.Decode<EndSecretPlaceFightRequestProto>(frames[0]);
        Assert.Equal((7, 1), (end.currentFloor, end.battleInfo!.battleResult));
        // At this point the action is only stored; for the next floor it takes the confirmation
        // below to send the begin request.
        Assert.Equal(action, shell.ActionForServerConfirmToTrigger!.Method.Name);
        if (nextFloor)
        {
            // Handing the response to the handler stands for the server's confirmation; the begin
            // request then carries its nextFloor, 8.
            NetReceiverHandler.instance.HandleEndSecretPlaceFight(new C_EndSecretPlaceResponse { nextFloor = 8, highestFloor = 8 });
            var begin = Server.WaitForFrame(ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT);
            Assert.Equal(8, SentRequests.Decode<BeginSecretPlaceFightRequestProto>(begin).currentFloor);
        }
    }

    [Theory]
    [InlineData(99, 10.0f, 2, true)]
    [InlineData(99, 5.0f, 3, true)]
    [InlineData(99, 10.5f, 1, true)]
    [InlineData(22, 4.0f, 3, false)]
    public void BossWin_RatesByTheKillTime_AndReportsTheKillTimeWhenThePanelCloses(int enemyID, float killTime, int stars, bool countDown)
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEEND);
        Server.Ignore(SkillReport);
        Server.Ignore(ProtoMsgDefine.C2S_GUIDE_DONE);
        Connect();
        BattleManager m = battle.Manager;
        GameObject root = new("Result", m.GameObject);
        BattleResultPanel panel = root.AddComponent<BattleResultPanel>();
        panel.shinningStars = [new GameObject("S1", root), new GameObject("S2", root), new GameObject("S3", root)];
        root.SetActive(false);
        m.theBattleResultPanel = panel;
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 4, rankID = 2, enemyID = enemyID, gold = 10 };
        // Starts as true so that the enemy 22 case can show it being cleared, while the other
        // cases keep it.
        GameData.Instance.enterNextStageAfterBossBattle = true;
        m.Pause(BattleManager.EnemyDeadPause);
        m.accumulatedBattleTime = killTime;

        m.StartRoutine(m.DelayedShowWinEffect());
        battle.Host.RunUntil(() => root.ActiveSelf, 400);
        // The panel is active before its stars are all shown, so some more frames run before they
        // are counted.
        battle.Host.RunFrames(30);

        Assert.Equal(stars, panel.shinningStars.Count(s => s.ActiveSelf));
        Assert.Equal(countDown, panel.inCountDown);
        Assert.Equal(countDown, GameData.Instance.enterNextStageAfterBossBattle);
        panel.OnPanelClosedEvent!();
        var end = SentRequests.Decode<StageBossBattleFinishProto>(Server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEEND));
        Assert.Equal((2, 4, 1), (end.rankid, end.stageId, end.type));
        // Only the difference is checked, in milliseconds: a kill time of 10.5 s must give 10500.
        Assert.Equal((long)(killTime * 1000), end.battleInfo!.battleEndTime - end.battleInfo.battleBeginTime);
        Assert.True(GameData.Instance.bossBattleResultIsWin);
    }
}
