/*
 * Drives PrepareEnemyBattleInfoForBoss against a test server and reads what the client sends. Each
 * test builds a BattleFixture, connects, sets the static recentBossStageBrief, then makes the
 * call, which reads that brief. For enemy 6 without a ready first skill, lesson 22 must go out as
 * done and the battle must stay unpaused.
 */
using Engine;
using Game.Tests.Net;
using morvik;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The first boss teaches the first skill slot only when that slot holds a ready skill.</summary>
public class BossTutorialTests : SocketClientTest
{
    [Fact]
    public void FirstSkillLesson_WithoutAReadySkill_IsReportedDone_AndTheBossStillArrives()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_GUIDE_DONE);
        Connect();
        // Row 6 supplies the name that must end up in enemyBattleInfo, which shows that
        // preparation went on after the lesson was reported.
        BossConfigManager.bossConfigDic.TryAdd(6, new BossConfigManager.BossConfig { ID = 6, name = "Gatekeeper" });
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { enemyID = 6, enemyLevel = 305 };
        using var cap = Log.Capture();

        battle.Manager.PrepareEnemyBattleInfoForBoss();

        var frame = Assert.Single(Server.WaitForFrames(1));
        Assert.Equal(ProtoMsgDefine.C2S_GUIDE_DONE, frame.Id);
        Assert.Equal(22, SentRequests.Decode<IntValueProto>(frame).value);
        Assert.True(cap.Contains(LogLevel.Error, "Tutorial ID22 Check Not available"));
        Assert.Equal("Gatekeeper", battle.Manager.enemyBattleInfo.name);
        Assert.False(battle.Manager.IsPause(BattleManager.Tutorial));
    }

    [Fact]
    public void FirstSkillLesson_ReadsTheButtonsOwnSkillID_NotTheSlotRecords()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_GUIDE_DONE);
        Connect();
        var hud = new GameObject("PlayerHUD", battle.Manager.GameObject).AddComponent<PlayerHUD>();
        PlayerSkillHUD first = new GameObject("Skill0", hud.GameObject).AddComponent<PlayerSkillHUD>();
        // The slot record looks ready, with skill 5 and one of one charges, while the button's own
        // skill ID is never set. Lesson 22 must still count as unavailable.
        first.playerSkillInfoCache = new PlayerSkillInfo { skillID = 5, retinueID = 3, chargeTimes = 1, maxChargeTimes = 1 };
        hud.playerSkillHUDs = [first];
        battle.Manager.thePlayerHUD = hud;
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { enemyID = 6 };
        using var cap = Log.Capture();

        battle.Manager.PrepareEnemyBattleInfoForBoss();

        var frame = Assert.Single(Server.WaitForFrames(1));
        Assert.Equal(22, SentRequests.Decode<IntValueProto>(frame).value);
        Assert.True(cap.Contains(LogLevel.Error, "Tutorial ID22 Check Not available"));
    }

    [Fact]
    public void OtherBosses_SendNoLessonReport()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { enemyID = 7 };

        battle.Manager.PrepareEnemyBattleInfoForBoss();
        // The heartbeat is a marker: a lesson report would have been sent before it, so finding
        // the heartbeat as the single frame proves that enemy 7 sent none.
        NetSender.instance.SEND_HEARTBEAT();

        Assert.Equal(ProtoMsgDefine.C2S_HEARTBEAT, Assert.Single(Server.WaitForFrames(1)).Id);
    }
}
