/*
 * Exercises how a battle books skill uses and a player's death, both in the manager's own lists
 * and in the frames that reach the test server. The skill tests start from the battle that
 * Battle() prepares, call TriggerSkill, then read skillUseInfoList and the slots' charges. Tests
 * that read frames first name the request to Server.Ignore and call Connect, then act; an ignored
 * id is still returned by WaitForFrames.
 */
using Game.Tests.Net;
using morvik;
using Testing;
using Peers;

namespace Game.Tests.Battle.Scene;

public class PlayerSkillUseTests : SocketClientTest
{
    private const int SkillID = 4002;

    private static BattleFixture Battle()
    {
        var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1e9));
        // The key is the skill id times 100 plus the rank, so 400201 and 400202 are ranks 1 and 2
        // of skill 4002.
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(SkillID * 100 + 1, new() { ID = SkillID, skillPrefabID = 9 });
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(SkillID * 100 + 2, new() { ID = SkillID, skillPrefabID = 10 });
        List<PlayerSkillInfo> slots = battle.Manager.playerBattleInfo.playerSkillInfoList;
        // The tests compare the whole list and index into it, so it must hold just the three slots
        // below.
        slots.Clear();
        // One matching slot with a charge, one slot of another skill, and one matching slot
        // already at zero.
        slots.Add(new PlayerSkillInfo { skillID = SkillID, chargeTimes = 1 });
        slots.Add(new PlayerSkillInfo { skillID = 77, chargeTimes = 1 });
        slots.Add(new PlayerSkillInfo { skillID = SkillID, chargeTimes = 0 });
        return battle;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void PlayerUse_IsRecordedWithItsTimeAndRank_AndSpendsACharge_OfEveryMatchingSlotThatHasOne(bool advance, int rank)
    {
        using BattleFixture battle = Battle();
        GameTimeManager.instance.Local_MS = 5_000;

        battle.Manager.TriggerSkill(11, SkillID, advance);

        BattleManager.SkillUseInfo use = Assert.Single(battle.Manager.skillUseInfoList);
        Assert.Equal((SkillID, 5_000L, rank), (use.skillID, use.useTime, use.skillRank));
        // Slot 0 goes from 1 to 0, slot 1 belongs to skill 77 and keeps its charge, and slot 2
        // stays at 0 instead of dropping to -1.
        Assert.Equal(new[] { 0, 1, 0 }, battle.Manager.playerBattleInfo.playerSkillInfoList.Select(s => s.chargeTimes));
    }

    [Fact]
    public void TriggeredUse_IsNotRecorded_ButStillSpendsACharge()
    {
        using BattleFixture battle = Battle();

        battle.Manager.TriggerSkill(11, SkillID, false, true);

        Assert.Empty(battle.Manager.skillUseInfoList);
        Assert.Equal(0, battle.Manager.playerBattleInfo.playerSkillInfoList[0].chargeTimes);
    }

    [Fact]
    public void UsesWithoutACharge_StillResolve_ButNeverTakeChargesBelowZero()
    {
        using BattleFixture battle = Battle();

        battle.Manager.TriggerSkill(11, SkillID, false);
        battle.Manager.TriggerSkill(11, SkillID, false, true);
        battle.Manager.TriggerSkill(11, SkillID, false);

        Assert.Equal(new[] { 0, 1, 0 }, battle.Manager.playerBattleInfo.playerSkillInfoList.Select(s => s.chargeTimes));
        // The first and third calls are recorded; the second passes true as its last argument and
        // is not.
        Assert.Equal(2, battle.Manager.skillUseInfoList.Count);
    }

    [Fact]
    public void RecordedUses_AreSentInTheSkillReport_ThenForgotten()
    {
        using BattleFixture battle = Battle();
        Server.Ignore(706);
        Connect();
        battle.Manager.battleStartTimeForSkillUse = 1_000;
        GameTimeManager.instance.Local_MS = 2_000;
        battle.Manager.TriggerSkill(11, SkillID, false);
        // Moving the clock between uses gives each record its own time, and the last value, 3000,
        // also becomes the report's end time.
        GameTimeManager.instance.Local_MS = 3_000;
        battle.Manager.TriggerSkill(11, SkillID, true);
        battle.Manager.TriggerSkill(11, SkillID, false, true);

        battle.Manager.SendEndBattleSkillInfo(1);

        var report = SentRequests.Decode<EndBattleSkillRequestProto>(Server.WaitForFrames(1)[0]);
        Assert.Equal((1_000L, 3_000L), (report.battleStartTime, report.battleEndTime));
        Assert.Equal(new[] { (SkillID, 2_000L, 1), (SkillID, 3_000L, 2) }, report.skillDetail.Select(s => (s.skillId, s.useTime, s.skillRank)));
        Assert.Empty(battle.Manager.skillUseInfoList);
    }

    [Fact]
    public void FirstDeathAgainstTheTutorialBoss_ReportsTheDeath_WithWholeSecondsOfBattle()
    {
        using var battle = new BattleFixture();
        battle.AddGameOverPanel();
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.SetBattleStageType(BattleStageType.BossStage);
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { enemyID = 10, difficulty = 1 };
        GameData.Instance.playerInfo.GuideList.Add(24);
        // The fraction is cut off, not rounded: 8.7 is sent as 8.
        battle.Manager.accumulatedBattleTime = 8.7f;
        Server.Ignore(1025);
        Connect();

        battle.Manager.DealDMGToPlayer(1000);

        PeerFrame frame = Server.WaitForFrames(1)[0];
        Assert.Equal(1025, frame.Id);
        Assert.Equal(8L, SentRequests.Decode<LongValueProto>(frame).value);
        Assert.True(battle.Manager.theGameOverPanel!.reviveBtn!.ActiveSelf);
    }
}
