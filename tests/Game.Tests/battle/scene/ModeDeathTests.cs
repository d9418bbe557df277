/*
 * Runs kills and escapes in several battle modes over a socket connection and reads the frames
 * that reach the test server. Each test sets up the mode's data, connects, starts a fight, and
 * then either lets huge damage per second finish the enemy or calls the escape handler directly.
 * The frames' ids, order and decoded bodies are checked together with the manager's waiting flags,
 * because a report that is sent also leaves the battle waiting for the server.
 */
using Game.Tests.Net;
using morvik;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The kill of each mode's enemy: what reaches the server and what the battle waits for.</summary>
public class ModeDeathTests : SocketClientTest
{
    private const int SkillReport = 706;

    [Theory]
    [InlineData(BattleStageType.WantedStage, ProtoMsgDefine.C2S_END_WANTEDBOSS)]
    [InlineData(BattleStageType.GuildBoss, ProtoMsgDefine.C2S_GUILDBOSS_END)]
    [InlineData(BattleStageType.PreachingBattle, ProtoMsgDefine.C2S_BELIEF_FIGHT_END)]
    public void BossKill_SendsTheModesWonEnd_AndDropsTheSkillUses(BattleStageType stage, int request)
    {
        using var battle = new BattleFixture();
        Server.Ignore(request);
        Connect();
        BattleManager m = battle.Manager;
        // The three modes get the neighbouring ids 41, 42 and 43, so an end request that took its
        // id from another mode's data would be caught.
        GameData.Instance.wantedBattleBegin = new C_WantedBattleBegin { bossInfo = new C_WantedBossInfo { instanceID = 41, curHp = 500 } };
        GameData.Instance.unionBossInfo = new C_UnionSingleBossInfo { instID = 42 };
        GameData.Instance.playerInfo.beliefInfo = new C_BeliefInfo { currentBlockIndex = 43 };
        m.SetBattleStageType(stage);
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);
        // A blank entry serves as a marker: the kill's handling empties the list, which is what
        // the wait below looks for.
        m.skillUseInfoList.Add(new BattleManager.SkillUseInfo());

        battle.Host.RunUntil(() => m.skillUseInfoList.Count == 0, 200);

        var frame = Assert.Single(Server.WaitForFrames(1));
        Assert.Equal(request, frame.Id);
        (int id, BattleDetailInfoProto? report) = stage switch
        {
            BattleStageType.WantedStage => Decode<WantedBattleEndRequestProto>(frame.Body, p => (p.instId, p.battleInfo)),
            BattleStageType.GuildBoss => Decode<GuildBossEndBattleRequestProto>(frame.Body, p => (p.instId, p.battleInfo)),
            _ => Decode<BeliefFightEndRequestProto>(frame.Body, p => (p.index, p.battleInfo)),
        };
        // Wanted expects 41, guild boss 42 and preaching 43, matching the data set up above.
        Assert.Equal(41 + stage switch { BattleStageType.WantedStage => 0, BattleStageType.GuildBoss => 1, _ => 2 }, id);
        Assert.Equal(1, report!.battleResult);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void SurvivorWaveEnd_ReportsTheFullWave_OnlyWhileTheTrialIsNotFailed(bool failed, bool reported)
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END);
        Server.Ignore(SkillReport);
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        BattleManager m = battle.Manager;
        m.SetBattleStageType(BattleStageType.SurvivorTrial);
        m.survivorBattleFailed = failed;
        battle.Fight(BattleFixture.Monster(30), dps: 1e9);

        battle.Host.RunUntil(() => m.waitingCameraAnimation, 200);
        // The heartbeat is sent last as an end mark. When the trial has failed it must be the
        // first frame to arrive, which shows that the wave end sent nothing before it.
        NetSender.instance.SEND_HEARTBEAT();

        // A reported wave gives three frames, the battle end, the skill report and the heartbeat;
        // a failed trial gives the heartbeat alone.
        var frames = Server.WaitForFrames(reported ? 3 : 1);
        var ids = frames.Select(f => f.Id).ToList();
        Assert.Equal(reported, m.waitingServerConfirm);
        Assert.Equal(reported, m.monsterKilled);
        if (reported)
        {
            Assert.Equal([ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, SkillReport, ProtoMsgDefine.C2S_HEARTBEAT], ids);
            var end = SentRequests.Decode<SurvivalBattleEndRequestProto>(frames[0]);
            // The battle time is the full wave's 15000 even though the enemy falls early to the
            // huge damage.
            Assert.Equal((15000L, 1), (end.battleTime, end.battleInfo!.battleResult));
        }
        else
        {
            Assert.Equal([ProtoMsgDefine.C2S_HEARTBEAT], ids);
        }
    }

    [Fact]
    public void EscapeOfTheLastEnemy_SendsTheListLengthAsProgress_AsAnEscapedLoss_ThenWraps()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_STAGE_CONTINUE);
        Server.Ignore(SkillReport);
        Connect();
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.stageID = 3;
        brief.rankID = 2;
        brief.normalStageDetailList.Clear();
        brief.normalStageDetailList.AddRange(Enumerable.Range(0, 3).Select(_ => new C_NormalStageDetail()));
        // Index 2 is the last of the three enemies, so the escape reports progress 3, the list's
        // length, and the index then wraps to 0.
        brief.recentFightingEnemyID = 2;
        battle.Fight(BattleFixture.Monster(30));

        battle.Manager.OnEnemyEscapedImpl();

        var frames = Server.WaitForFrames(2);
        Assert.Equal([ProtoMsgDefine.C2S_STAGE_CONTINUE, SkillReport], frames.Select(f => f.Id));
        var step = SentRequests.Decode<StageProcessProto>(frames[0]);
        // The trailing 1 and 0 are the escape flag and a lost result; a kill in the same stage is
        // reported with these two the other way round.
        Assert.Equal((3, 2, 3, 1, 0), (step.stageId, step.rankId, step.progress, step.battleFlag, step.battleInfo!.battleResult));
        Assert.Equal(0, brief.recentFightingEnemyID);
        Assert.True(battle.Manager.waitingServerConfirm);
    }

    [Fact]
    public void EscapeOfATreasure_IsOneTap_AndSendsNothing()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        battle.Fight(new EnemyBattleInfo { HP = 3, recentHP = 3, type = 5 });

        battle.Manager.OnEnemyEscapedImpl();
        // As the only frame expected, the heartbeat shows that the escape put nothing on the wire
        // ahead of it.
        NetSender.instance.SEND_HEARTBEAT();

        Assert.Equal(ProtoMsgDefine.C2S_HEARTBEAT, Assert.Single(Server.WaitForFrames(1)).Id);
        Assert.Equal(0, GameData.Instance.recentNormalStageBrief.recentFightingEnemyID);
        Assert.False(battle.Manager.waitingServerConfirm);
    }

    /// <summary>
    /// The three end requests are different types with differently named id fields, so the caller
    /// picks out the id and the report, giving the switch one result type.
    /// </summary>
    private static (int, BattleDetailInfoProto?) Decode<T>(byte[] body, Func<T, (int, BattleDetailInfoProto?)> pick)
        where T : class =>
        pick(ProtoModel.Codec.Decode<T>(body));
}
