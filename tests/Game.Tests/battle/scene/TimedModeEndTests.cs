/*
 * Brings a battle in each of five timed modes to its end and checks the result box, the requests
 * the server receives and the pauses left on the battle. A test prepares the battle with Battle,
 * mutes the server's answers, connects, fills the clock and the damage, then calls the manager's
 * own end handler instead of letting time run out. In four of the modes the requests go out once
 * the box is closed, so the box is read before OnCloseBtnClicked and the frames after it. The
 * guild boss sends its request with no box to confirm.
 */
using Engine;
using Game.Tests.Net;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// The timed modes' endings: the result box with its figures, then on confirm the end request,
/// the skill report where the mode sends one, and the battle held behind the wait overlay.
/// </summary>
public class TimedModeEndTests : SocketClientTest
{
    /// <summary>
    /// Builds a running battle in the given mode, with an inactive result box wired to the manager.
    /// The five texts stand in for the game's script table, so the expected box contents can be
    /// spelled out in the tests. The caller disposes the fixture, which is why each test opens with
    /// a using block.
    /// </summary>
    private static (BattleFixture, GeneralPopUpPanel) Battle(BattleStageType mode)
    {
        var battle = new BattleFixture();
        foreach ((int key, string text) in new[]
                 {
                     (222, "Result"), (223, "gold {0}"), (224, "damage {0}"), (423, "taps {0} damage {1}"), (602, "wave {0} held {1}"),
                 })
        {
            // TryAdd keeps an entry that is already there, so a second call in the same process
            // does not throw on a duplicate key.
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = text });
        }
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.SetBattleStageType(mode);
        GeneralPopUpPanel box = new GameObject("PopUp", battle.Manager.GameObject).AddComponent<GeneralPopUpPanel>();
        box.contentLabel = box.GameObject.AddComponent<Engine.UI.UILabel>();
        // The box starts hidden so that a test can tell whether the end handler opened it; the
        // guild boss test relies on this.
        box.GameObject.SetActive(false);
        battle.Manager.thePopUpPanel = box;
        return (battle, box);
    }

    /// <summary>
    /// Makes a 60 second clock with the given taps already counted. InitStopWatch has to come first
    /// because it sets the tap counters back to zero. The end callback is null since the tests call
    /// the count-to-zero handlers themselves.
    /// </summary>
    private static GoblinBattleStopWatch Clock(BattleFixture battle, int clicks, int criticals)
    {
        GoblinBattleStopWatch watch = new GameObject("Clock", battle.Manager.GameObject).AddComponent<GoblinBattleStopWatch>();
        watch.InitStopWatch(60f, null);
        for (int i = 0; i < clicks; i++)
        {
            watch.RegisterAClick();
        }
        for (int i = 0; i < criticals; i++)
        {
            watch.RegisterACriticalClick();
        }
        return watch;
    }

    /// <summary>
    /// Registers the end requests, skill report and heartbeat as messages the server leaves
    /// unanswered. They still show up in WaitForFrames, and with no reply arriving the battle stays
    /// in its waiting state long enough to be checked.
    /// </summary>
    private void IgnoreEndRequests()
    {
        foreach (int id in new[]
                 {
                     ProtoMsgDefine.C2S_END_GBL, ProtoMsgDefine.C2S_END_DAMAGE, ProtoMsgDefine.C2S_SKILL_BATTLE_END, ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE,
                     ProtoMsgDefine.C2S_GUILDBOSS_END, ProtoMsgDefine.C2S_ENDBATTLE_SKILL, ProtoMsgDefine.C2S_HEARTBEAT,
                 })
        {
            Server.Ignore(id);
        }
    }

    /// <summary>
    /// Closing the box must release the pop-up's pause and leave the battle under the other pause.
    /// Checking both reasons separately shows that one hold was exchanged for the other, not that
    /// the battle simply stayed paused.
    /// </summary>
    private static void AssertHeldForServer(BattleManager m)
    {
        Assert.False(m.IsPause(BattleManager.PopUpPause));
        Assert.True(m.IsPause(BattleManager.NoReasonPause));
    }

    /// <summary>
    /// Critical taps are counted apart from plain ones, so the total has to be summed: 7 + 2 = 9,
    /// both in the box and in hitNum. The end request must precede the skill report.
    /// </summary>
    [Fact]
    public void SkillBattle_CountsCriticalTaps_InTheBoxAndTheRequest_ThenSendsItsSkillReport()
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle(BattleStageType.SkillBattle);
        using (battle)
        {
            IgnoreEndRequests();
            Connect();
            battle.Manager.skillBattleStopWatch = Clock(battle, 7, 2);
            battle.Manager.enemyBattleInfo.accumulatedDamage = 500;

            battle.Manager.OnSkillBattleCountToZero();

            Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
            // The damage goes through the same formatter as the game, so this line tests the value
            // and its place in the text, not the number format.
            Assert.Equal("taps 9 damage " + HelperTools.TranslateBigDecimalToGString(500), box.contentLabel!.Text);

            box.OnCloseBtnClicked();

            IReadOnlyList<PeerFrame> frames = Server.WaitForFrames(2);
            Assert.Equal([ProtoMsgDefine.C2S_SKILL_BATTLE_END, ProtoMsgDefine.C2S_ENDBATTLE_SKILL], frames.Select(f => f.Id));
            SkillBattleEndRequestProto end = SentRequests.Decode<SkillBattleEndRequestProto>(frames[0]);
            Assert.Equal(9, end.hitNum);
            Assert.Equal(1, end.battleInfo!.battleResult);
            AssertHeldForServer(battle.Manager);
        }
    }

    /// <summary>
    /// This mode must send its end request without a skill report, and the list of used skills must
    /// be empty afterwards so the records are not left behind.
    /// </summary>
    [Fact]
    public void Ladder_SendsOnlyItsEnd_AndDropsTheSkillRecords()
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle(BattleStageType.LadderStage);
        using (battle)
        {
            IgnoreEndRequests();
            Connect();
            battle.Manager.ladderBattleStopWatch = Clock(battle, 3, 0);
            battle.Manager.enemyBattleInfo.accumulatedDamage = 1234;

            battle.Manager.OnLadderBattleCountToZero();
            Assert.Equal("damage " + HelperTools.TranslateBigDecimalToGString(1234), box.contentLabel!.Text);
            box.OnCloseBtnClicked();
            // The heartbeat marks the end of the traffic. A skill report sent on confirm would
            // arrive before it and take the second place, so the absence is proved without waiting
            // for a timeout.
            NetSender.instance.SEND_HEARTBEAT();

            IReadOnlyList<PeerFrame> frames = Server.WaitForFrames(2);
            Assert.Equal([ProtoMsgDefine.C2S_END_DAMAGE, ProtoMsgDefine.C2S_HEARTBEAT], frames.Select(f => f.Id));
            EventDamageEndRequestProto end = SentRequests.Decode<EventDamageEndRequestProto>(frames[0]);
            Assert.Equal(1234d, end.currentDamage);
            Assert.Empty(battle.Manager.skillUseInfoList);
            AssertHeldForServer(battle.Manager);
        }
    }

    /// <summary>
    /// The accumulated damage of 800 is reported as gold, and the two AddDropNum calls become
    /// dropNum 2. The five taps appear in neither the box nor the checked fields.
    /// </summary>
    [Fact]
    public void Goblin_SendsTheGoldAndDrops_ThenItsSkillReport()
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle(BattleStageType.GoblinBattleStage);
        using (battle)
        {
            IgnoreEndRequests();
            Connect();
            GoblinBattleStopWatch watch = Clock(battle, 5, 0);
            watch.AddDropNum();
            watch.AddDropNum();
            battle.Manager.goblinBattleStopWatch = watch;
            battle.Manager.enemyBattleInfo.accumulatedDamage = 800;

            battle.Manager.OnGoblinBattleCountToZero();
            Assert.Equal("gold " + HelperTools.TranslateBigDecimalToGString(800), box.contentLabel!.Text);
            // The end time must already be set when the box opens, before the player confirms; -1
            // is the value that counts as not set here.
            Assert.NotEqual(-1, battle.Manager.endServerTime);
            box.OnCloseBtnClicked();

            IReadOnlyList<PeerFrame> frames = Server.WaitForFrames(2);
            Assert.Equal([ProtoMsgDefine.C2S_END_GBL, ProtoMsgDefine.C2S_ENDBATTLE_SKILL], frames.Select(f => f.Id));
            EventGBLEndRequestProto end = SentRequests.Decode<EventGBLEndRequestProto>(frames[0]);
            Assert.Equal((800d, 2), (end.currentGolds, end.dropNum));
        }
    }

    /// <summary>
    /// Both cases start from wave 4 with 7.25 seconds on the clock. If the wave's enemy still
    /// lives, the box shows wave 4 and 7.25, and the request carries 7.25 * 1000 = 7250. If it is
    /// beaten, the box shows wave 4 - 1 = 3 with 15.00, and the request carries -1000 in place of
    /// the clock's time.
    /// </summary>
    [Theory]
    [InlineData(true, "wave 3 held 15.00", -1000L)]
    [InlineData(false, "wave 4 held 7.25", 7250L)]
    public void SurvivorTrialAbandonedAtHome_ReportsTheReachedWaveAndTime(bool waveEnemyBeaten, string shown, long battleTime)
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle(BattleStageType.SurvivorTrial);
        using (battle)
        {
            IgnoreEndRequests();
            Connect();
            GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 4 };
            GoblinBattleStopWatch watch = Clock(battle, 0, 0);
            watch.accumulatedTime = 7.25f;
            battle.Manager.survivorBattleStopWatch = watch;
            battle.Manager.monsterKilled = waveEnemyBeaten;

            battle.Manager.OnHomeBtnClicked();

            // Leaving through the home button counts as a defeat, which is also why battleResult
            // is 0 below while the skill battle reports 1.
            Assert.True(battle.Manager.survivorBattleFailed);
            Assert.Equal(shown, box.contentLabel!.Text);
            box.OnCloseBtnClicked();

            IReadOnlyList<PeerFrame> frames = Server.WaitForFrames(2);
            Assert.Equal([ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, ProtoMsgDefine.C2S_ENDBATTLE_SKILL], frames.Select(f => f.Id));
            SurvivalBattleEndRequestProto end = SentRequests.Decode<SurvivalBattleEndRequestProto>(frames[0]);
            Assert.Equal(battleTime, end.battleTime);
            Assert.Equal(0, end.battleInfo!.battleResult);
            AssertHeldForServer(battle.Manager);
        }
    }

    /// <summary>
    /// Time running out sends the request straight from the handler, with the boss's instID copied
    /// into instId. The battle is still held by the pop-up pause although the result box stays
    /// hidden.
    /// </summary>
    [Fact]
    public void GuildBossTimeUp_ReportsTheDamage_WithoutAResultBox()
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle(BattleStageType.GuildBoss);
        using (battle)
        {
            IgnoreEndRequests();
            Connect();
            GameData.Instance.unionBossInfo = new C_UnionSingleBossInfo { instID = 31 };
            battle.Manager.enemyBattleInfo.accumulatedDamage = 64;

            battle.Manager.OnGuildBossBattleCountToZero();

            // Nothing is clicked before this wait, so the frame can only come from the
            // count-to-zero call.
            PeerFrame frame = Assert.Single(Server.WaitForFrames(1));
            Assert.Equal(ProtoMsgDefine.C2S_GUILDBOSS_END, frame.Id);
            GuildBossEndBattleRequestProto end = SentRequests.Decode<GuildBossEndBattleRequestProto>(frame);
            Assert.Equal(31, end.instId);
            Assert.False(box.GameObject.ActiveSelf);
            Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
        }
    }
}
