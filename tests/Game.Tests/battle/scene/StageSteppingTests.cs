/*
 * Checks the hand-over between enemies in a normal stage: an enemy's death sends a stage step to
 * the server, and the next enemy waits for both the answer and the camera. The scripted server is
 * told to leave the requests unanswered, so each test plays the answer and the camera's arrival
 * itself, in the order it wants. The battle's pause flags and needToCheckInUpdate show whether it
 * is still held. The last test needs neither battle nor connection and checks how an answer
 * changes the stage data.
 */
using Game.Tests.Net;
using morvik;
using Testing;

namespace Game.Tests.Battle.Scene;

public class StageSteppingTests : SocketClientTest
{
    [Fact]
    public void EnemyDeath_SendsTheStageStep_WithItsBattleReport_ThenTheSkillReport()
    {
        using var battle = new BattleFixture();
        Server.Ignore(111);
        Server.Ignore(706);
        Connect();
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.stageID = 3;
        brief.rankID = 2;
        brief.recentFightingEnemyID = 3;
        // The huge dps kills the monster as time passes, so no tap is needed.
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);

        battle.Host.RunUntil(() => battle.Manager.waitingServerConfirm, 30);

        var frames = Server.WaitForFrames(2);
        Assert.Equal([111, 706], frames.Select(f => f.Id));
        var step = SentRequests.Decode<StageProcessProto>(frames[0]);
        // The reported progress, 4, is one past the slot 3 just beaten. The brief's own slot has
        // gone back to 0 by the end of the test, so the request must carry the value from before
        // that.
        Assert.Equal((3, 2, 4, 0), (step.stageId, step.rankId, step.progress, step.battleFlag));
        Assert.Equal((5, 7, 1, 2), (step.battleInfo!.enemyId, step.battleInfo.enemyLevel, step.battleInfo.battleResult, step.battleInfo.version));
        Assert.Matches("^[0-9A-F]{32}$", step.battleInfo.description);
        Assert.Equal(0, brief.recentFightingEnemyID);
    }

    [Fact]
    public void NextEnemy_ComesOnlyAfterBothTheAnswerAndTheCamera()
    {
        using var battle = new BattleFixture();
        Server.Ignore(111);
        Server.Ignore(706);
        Connect();
        BattleManager m = battle.Manager;
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);
        battle.Host.RunUntil(() => m.needToCheckInUpdate, 200);

        // Calling the stored callback stands for the camera reaching its next stop. It comes first
        // here, so the enemy-dead pause must hold until the answer arrives.
        m.theCameraTrackRoute!.actionWhenNextStepFinished!();
        battle.Host.RunFrames(2);
        Assert.True(m.IsPause(BattleManager.EnemyDeadPause));

        // False means the answer did not complete the stage for the first time, so nothing else
        // holds the battle.
        m.OnServerStageStepResponse(false);
        battle.Host.RunFrame();
        Assert.False(m.IsPause(BattleManager.EnemyDeadPause));
        Assert.False(m.needToCheckInUpdate);
    }

    [Fact]
    public void RefusedAnswer_AfterTheCameraArrived_StillBringsTheNextEnemy()
    {
        using var battle = new BattleFixture();
        Server.Ignore(111);
        Server.Ignore(706);
        Connect();
        BattleManager m = battle.Manager;
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);
        battle.Host.RunUntil(() => m.needToCheckInUpdate, 200);
        m.theCameraTrackRoute!.actionWhenNextStepFinished!();
        battle.Host.RunFrames(2);
        Assert.True(m.waitingServerConfirm);

        // A non-zero result goes through the network handler and must still clear
        // waitingServerConfirm; otherwise the battle would stay paused after a refusal.
        NetReceiverHandler.instance.Handle_STAGE_STEP_STATE(new C_StageStep { result = 1 });
        battle.Host.RunFrame();

        Assert.False(m.waitingServerConfirm);
        Assert.False(m.IsPause(BattleManager.EnemyDeadPause));
        Assert.False(m.needToCheckInUpdate);
    }

    [Fact]
    public void FirstCompletion_HoldsTheStage_AtTheCameraArrival()
    {
        using var battle = new BattleFixture();
        Server.Ignore(111);
        Server.Ignore(706);
        Connect();
        BattleManager m = battle.Manager;
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);
        battle.Host.RunUntil(() => m.needToCheckInUpdate, 200);
        // Starting at 90 makes the answer's 100 a first completion, so Handle_StageStep returns
        // true.
        GameData.Instance.recentNormalStageBrief.recentProgress = 90;

        bool first = GameData.Instance.Handle_StageStep(new C_StageStep { progress = 100 });
        m.OnServerStageStepResponse(first);
        m.theCameraTrackRoute!.actionWhenNextStepFinished!();
        battle.Host.RunFrames(2);

        Assert.True(first);
        // Both conditions are met, yet the battle stays held: the completion effect adds its own
        // pause and the enemy-dead pause is not lifted.
        Assert.True(m.IsPause(BattleManager.WaitForStageCompleteEffect));
        Assert.True(m.IsPause(BattleManager.EnemyDeadPause));
    }

    [Fact]
    public void StageStepAnswer_ReplacesTheSlotBeingFought_OnlyWhenANextEntryIsSent()
    {
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.recentFightingEnemyID = 2;
        var next = new C_NormalStageDetail { enemyID = 77 };

        // nextProcessID decides: with 0 the entry is ignored although nextDetail is filled. With 3
        // it lands at index 2, the slot in recentFightingEnemyID, and not at index 3.
        Assert.False(GameData.Instance.Handle_StageStep(new C_StageStep { progress = 40, nextProcessID = 0, nextDetail = next }));
        Assert.NotSame(next, brief.normalStageDetailList[2]);
        GameData.Instance.Handle_StageStep(new C_StageStep { progress = 50, nextProcessID = 3, nextDetail = next });
        Assert.Same(next, brief.normalStageDetailList[2]);
        Assert.Equal(50, brief.recentProgress);
    }
}
