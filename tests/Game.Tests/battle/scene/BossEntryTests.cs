/*
 * Drives the battle manager's boss and home buttons against a scripted server and checks the pause
 * bits, the shared game data and the frames that arrive. The constructor builds the battle, loads
 * the tables, connects the client and only then starts a normal-stage fight on stage 2, rank 1.
 * Each test sets the stamina or stage type it needs, presses a button and decodes what was sent.
 * Frames arrive over a connection, so tests that expect a request wait for it before they count.
 */
using Kestrel.Network;
using morvik;
using Peers;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The boss challenge from a normal stage and leaving a boss fight, with what reaches the server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BossEntryTests : StaticStateTest
{
    private readonly BattleFixture battle;
    private readonly ScriptedGameServer server = new();

    public BossEntryTests()
    {
        battle = new BattleFixture();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        // Ignored requests get no scripted answer but are still recorded, which is why the tests
        // can wait for these same ids later.
        server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);
        server.Ignore(ProtoMsgDefine.C2S_ENDBATTLE_SKILL);
        server.Ignore(ProtoMsgDefine.C2S_STAGE_LEAVE);
        server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEEND);
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        // The boss request takes its stage and rank from this shared brief, so the values 2 and 1
        // come back in the decoded body.
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.stageID = 2;
        brief.rankID = 1;
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.SetBattleStageType(BattleStageType.NormalStage);
    }

    public override void Dispose()
    {
        battle.Dispose();
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Counts what has arrived so far and does not wait, so a caller first waits for an expected
    /// frame.
    /// </summary>
    private int Sent(int id) => server.Received.Count(f => f.Id == id);

    [Fact]
    public void FightBoss_WithTimesAndStamina_AsksOnce_AndHoldsTheBattleUntilTheAnswer()
    {
        // Five stamina is enough for the challenge, while the next test shows that four is not.
        GameData.Instance.playerInfo.Stamina = 5;
        BattleManager m = battle.Manager;

        m.OnFightBossBtnClicked();
        // The second click comes while the first still waits for its answer, and it must not send
        // another begin.
        m.OnFightBossBtnClicked();

        PeerFrame begin = server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);
        server.WaitForFrame(ProtoMsgDefine.C2S_ENDBATTLE_SKILL);
        StageBossBattleBeginProto body = SentRequests.Decode<StageBossBattleBeginProto>(begin);
        Assert.Equal((2, 1), (body.stageId, body.rankid));
        Assert.True(m.IsPause(BattleManager.FightBossBtnClickedPause));
        Assert.True(GameData.Instance.enterNextStageAfterBossBattle);
        // The home button waits for the answer too.
        m.OnHomeBtnClicked();
        battle.Host.RunFrame();
        Assert.Equal(1, Sent(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN));
        Assert.Equal(0, Sent(ProtoMsgDefine.C2S_STAGE_LEAVE));
    }

    [Fact]
    public void FightBoss_WithoutStamina_OpensTheStaminaPopUp_AndAsksNothing()
    {
        GameData.Instance.playerInfo.Stamina = 4;

        battle.Manager.FightBossDirect();

        Assert.True(battle.Manager.IsPause(BattleManager.QuickBuyStaminaPopUpPause));
        Assert.False(battle.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
        Assert.Empty(server.Received);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void HomeInBossFight_ReportsALoss_UnlessTheBossIsAlreadyDead(bool bossDead, int reported)
    {
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 2, rankID = 1, enemyID = 2 };
        BattleManager m = battle.Manager;
        // The constructor left the battle in a normal stage; the home button reports a result here
        // because the stage is now a boss stage.
        m.SetBattleStageType(BattleStageType.BossStage);
        m.accumulatedBattleTime = 3.25f;
        if (bossDead)
        {
            m.theEnemyController!.SetEnemyState(EnemyState.Dead);
        }

        m.OnHomeBtnClicked();

        // With the boss dead, leaving sends neither a result nor a leave request, so there is no
        // frame to wait for and one frame is run instead.
        if (reported == 0)
        {
            battle.Host.RunFrame();
            Assert.Empty(server.Received);
            return;
        }
        PeerFrame end = server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEEND);
        StageBossBattleFinishProto body = SentRequests.Decode<StageBossBattleFinishProto>(end);
        // Stage 2 and rank 1 come from the boss brief set above, and the final 0 is the battle
        // result that stands for a loss.
        Assert.Equal((0, 2, 1, 0), (body.type, body.stageId, body.rankid, body.battleInfo!.battleResult));
        Assert.True(StageReportDigest.Matches(body.battleInfo));
        Assert.Equal(0, SentRequests.Decode<StageLeaveProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_LEAVE)).stageId);
        Assert.False(GameData.Instance.bossBattleResultIsWin);
    }
}
