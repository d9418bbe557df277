/*
 * Follows the boss button when the challenge is blocked or its begin request is refused. Player
 * sets the times used, purchases, diamonds and VIP allowances; a test then presses the button and
 * reads the pause bits, the pop-up box and the frames the scripted server received. Server answers
 * are not sent over the connection: the tests hand them straight to the receiver's handler
 * methods. The constructor must have loaded the tables before it replaces the texts and prices
 * that the tests rely on. The last tests cover a begin answered with a stale entry or an error.
 */
using Engine;
using Engine.UI;
using Kestrel.Network;
using morvik;
using Peers;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The boss challenge once the day's times are used up: the up-sells, the buy box and the purchase's way back to the boss.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BossTimesTests : StaticStateTest
{
    /// <summary>
    /// Stage and rank differ, so a request that swapped the two would fail the tuple checks.
    /// </summary>
    private const int StageID = 2;
    private const int RankID = 1;

    private readonly BattleFixture battle;
    private readonly ScriptedGameServer server = new();
    private readonly GeneralPopUpPanel box;

    public BossTimesTests()
    {
        battle = new BattleFixture();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        // Begin and purchase requests get no scripted answer, so nothing moves on until a test
        // calls a handler itself.
        server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);
        server.Ignore(ProtoMsgDefine.C2S_ENDBATTLE_SKILL);
        server.Ignore(ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES);
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        GameData.Instance.recentNormalStageBrief.stageID = StageID;
        GameData.Instance.recentNormalStageBrief.rankID = RankID;
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.SetBattleStageType(BattleStageType.NormalStage);

        var go = new GameObject("PopUp", battle.Manager.GameObject);
        box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = new GameObject("Title", go).AddComponent<UILabel>();
        box.contentLabel = new GameObject("Content", go).AddComponent<UILabel>();
        // The box starts hidden, so an active box later means that the button opened it.
        go.SetActive(false);
        battle.Manager.thePopUpPanel = box;

        foreach ((LSInfo key, string text) in new[]
        {
            (LSInfo.今日购买boss挑战次数已满, "used up"), (LSInfo.明天再来, "tomorrow"),
            (LSInfo.挑战次数不足, "no times"), (LSInfo.今日挑战次数已用完_是否花费_钻石购买5次挑战次数, "buy for {0}?"),
        })
        {
            // TryAdd would keep a text that the tables already loaded, so the old row is removed
            // first.
            LSCManager.ScriptConfigDic.Remove((int)key);
            LSCManager.ScriptConfigDic.TryAdd((int)key, new LSCManager.ScriptConfig { ID = (int)key, Description = text });
        }
        RechargeConfigManager.consumeConfigDic.Clear();
        for (int n = 1; n <= 4; n++)
        {
            // The nth purchase costs 10 × n diamonds, which makes the second one cost 20 and shows
            // in the box's text which purchase was priced.
            RechargeConfigManager.consumeConfigDic.TryAdd(n, new RechargeConfigManager.ConsumeConfig { consumeTimes = n, buySingleBossConsume = 10 * n });
        }
    }

    public override void Dispose()
    {
        battle.Dispose();
        server.Dispose();
        base.Dispose();
    }

    /// <summary>The player's VIP level 1; <paramref name="allowances"/> are the purchases allowed per VIP level from 0.</summary>
    private static void Player(int timesUsed, int buyTimes, int diamonds, params int[] allowances)
    {
        // The table is emptied first, because leftover rows from the loaded tables could allow
        // more purchases than the test states.
        RechargeConfigManager.vipConfigDic.Clear();
        for (int level = 0; level < allowances.Length; level++)
        {
            RechargeConfigManager.vipConfigDic.TryAdd(level, new RechargeConfigManager.VipConfig { vipLevel = level, buySingleBossTimes = allowances[level] });
        }
        // The top level follows from the number of allowances given: two values make level 1, the
        // player's own, the highest, and three leave a higher level to sell.
        RechargeConfigManager.topVIPLevel = allowances.Length - 1;
        C_PlayerInfo player = GameData.Instance.playerInfo;
        player.vipLevel = 1;
        player.Diamond = diamonds;
        // Plenty of stamina, so that it does not block the challenge; a test about stamina must
        // lower it after calling Player.
        player.Stamina = 50;
        player.bossIroIroInfo = new C_BossIroIroInfo();
        // This call takes the rank before the stage, unlike most of the tuples checked in this
        // class.
        player.bossIroIroInfo.UpdateInfo(RankID, StageID, 0, timesUsed, buyTimes);
    }

    private void NothingSent()
    {
        // One frame is run first, so that a request put off to the next frame would also have its
        // chance to go out.
        battle.Host.RunFrame();
        Assert.Empty(server.Received);
    }

    [Theory]
    [InlineData(3, 1000, new[] { 3, 3, 6 })] // bought all the VIP level allows; a higher level allows more
    [InlineData(1, 5, new[] { 3, 3, 6 })]    // the second purchase costs 20 diamonds
    public void TimesUsedUp_WithAnUpsellDue_HoldsTheBattle_WithoutABox(int buyTimes, int diamonds, int[] allowances)
    {
        Player(5, buyTimes, diamonds, allowances);

        battle.Manager.OnFightBossBtnClicked();

        // The pop-up bit holds the battle although the general box stays closed; the boss bit
        // stays clear because no begin request is waiting for an answer.
        Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
        Assert.False(battle.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
        Assert.False(box.GameObject.ActiveSelf);
        NothingSent();
    }

    [Fact]
    public void TimesUsedUp_AtTheTopAllowance_SaysComeBackTomorrow_AndTheBoxReleasesTheBattle()
    {
        // Level 1 is the top level and its 3 purchases are used. The 1000 diamonds rule out the
        // price as the reason, so only the message for tomorrow is left.
        Player(5, 3, 1000, 3, 3);

        battle.Manager.OnFightBossBtnClicked();

        Assert.Equal(("used up", "tomorrow"), (box.titleLabel!.Text, box.contentLabel!.Text));
        Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
        box.OnCloseBtnClicked();
        // Called without an argument, IsPause covers the whole pause state, so closing the box
        // must leave no other hold behind.
        Assert.False(battle.Manager.IsPause());
        NothingSent();
    }

    [Fact]
    public void BuyBox_Cancelled_ResumesTheNormalBattle()
    {
        // One purchase of the 3 allowed at level 1 has been made, and 1000 diamonds cover the
        // next, so neither up-sell applies and the box offers the second purchase for 20.
        Player(5, 1, 1000, 3, 3, 6);

        battle.Manager.OnFightBossBtnClicked();

        Assert.Equal(("no times", "buy for 20?"), (box.titleLabel!.Text, box.contentLabel!.Text));
        box.OnCancelBtnClicked();
        battle.Host.RunFrame();
        Assert.False(battle.Manager.IsPause());
        NothingSent();
    }

    [Fact]
    public void BuyBox_Confirmed_SendsThePurchase_AndItsAnswerStartsTheBoss()
    {
        Player(5, 1, 1000, 3, 3, 6);
        battle.Manager.OnFightBossBtnClicked();

        box.OnConfirmBtnClicked();
        battle.Host.RunFrame();

        // The box's pause ends with the confirmation and not with the server's answer.
        Assert.False(battle.Manager.IsPause(BattleManager.PopUpPause));
        BuyBossTimesRequestProto buy = SentRequests.Decode<BuyBossTimesRequestProto>(server.WaitForFrame(ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES));
        Assert.Equal((StageID, RankID), (buy.stageId, buy.rankId));
        // Buying does not start the boss yet: the begin request has to wait until the new times
        // are granted.
        Assert.Equal(0, server.Received.Count(f => f.Id == ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN));

        // The server grants the times: the record says 0 used, and the boss start runs again.
        NetReceiverHandler.instance.HandleBuyStageBossTimesResponse(new C_BuyStageBossResponse { stageID = StageID, rankID = RankID, battleTimes = 0, buyTimes = 2 });

        server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);
        // The restarted challenge now holds the battle with its own bit, as a direct click would.
        Assert.True(battle.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
    }

    [Fact]
    public void TooLittleStamina_OpensTheStaminaPopUp_AndItsSuccessStartsTheBoss()
    {
        // Four times are used where the other tests use up five, so the times allow the challenge
        // and stamina alone blocks it.
        Player(4, 0, 0, 3);
        GameData.Instance.playerInfo.Stamina = 4;
        battle.Manager.OnFightBossBtnClicked();
        Assert.True(battle.Manager.IsPause(BattleManager.QuickBuyStaminaPopUpPause));
        NothingSent();

        // The pop-up's purchase succeeded; it releases its bit and calls the button again.
        GameData.Instance.playerInfo.Stamina = 5;
        battle.Manager.Resume(BattleManager.QuickBuyStaminaPopUpPause);
        battle.Manager.OnFightBossBtnClicked();

        server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);
        Assert.True(GameData.Instance.enterNextStageAfterBossBattle);
    }

    [Fact]
    public void UncheckedBossStart_SendsTheBegin_AndMarksNoNextStage()
    {
        // Times, purchases and diamonds are all used up, so a begin request here shows that this
        // method skips the checks of the button's click handler.
        Player(5, 3, 0, 3);
        // Set to true beforehand, so the false at the end proves that the call wrote the flag.
        GameData.Instance.enterNextStageAfterBossBattle = true;

        battle.Manager.FightBossBtnImpl();

        StageBossBattleBeginProto begin = SentRequests.Decode<StageBossBattleBeginProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN));
        Assert.Equal((StageID, RankID), (begin.stageId, begin.rankid));
        Assert.False(GameData.Instance.enterNextStageAfterBossBattle);
        Assert.True(battle.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
    }
    [Fact]
    public void BeginAnswer_WithAStaleEntry_EndsTheOldFight_AndAsksAgain()
    {
        // Recovering from a stale entry sends a battle end too, which the constructor has not told
        // the server to ignore.
        server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEEND);
        Player(0, 0, 0, 3);
        battle.Manager.OnFightBossBtnClicked();
        server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);

        // Result 5 is the answer that triggers recovery: the old fight is ended with a result
        // report, then the begin is sent again.
        NetReceiverHandler.instance.Handle_StageBossInfo(new C_BossStageBrief { result = 5, stageID = StageID, difficulty = RankID });

        Assert.False(battle.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
        StageBossBattleFinishProto end = SentRequests.Decode<StageBossBattleFinishProto>(server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEEND));
        Assert.Equal((0, StageID, RankID), (end.type, end.stageId, end.rankid));
        // Frames arrive with a delay, so the begins are counted only after four frames are in.
        server.WaitForFrames(4);
        Assert.Equal(2, server.Received.Count(f => f.Id == ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN));
    }

    [Fact]
    public void BeginAnswer_StaleAgainAfterTheRetry_AsksNoMore_UntilThePlayerChallengesAgain()
    {
        server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEEND);
        Player(0, 0, 0, 3);
        // The same answer object is used three times; only the state the client keeps between the
        // answers makes the outcome differ.
        var stale = new C_BossStageBrief { result = 5, stageID = StageID, difficulty = RankID };
        battle.Manager.OnFightBossBtnClicked();
        WaitForCount(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, 1);
        NetReceiverHandler.instance.Handle_StageBossInfo(stale);
        // The first stale answer uses up the one automatic retry of this challenge.
        WaitForCount(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, 2);

        // The asked-again begin is answered 5 as well: the client stops there.
        NetReceiverHandler.instance.Handle_StageBossInfo(stale);
        // Started directly by the test, this counts as a new challenge, so it sends the third
        // begin and allows one more recovery.
        battle.Manager.FightBossBtnImpl();
        WaitForCount(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, 3);
        // A second recovery would have sent another battle end, so the count of 1 shows that the
        // repeated stale answer was left alone.
        Assert.Equal(1, server.Received.Count(f => f.Id == ProtoMsgDefine.C2S_STAGE_BATTLEEND));

        // That new challenge by the player may recover once more.
        NetReceiverHandler.instance.Handle_StageBossInfo(stale);
        WaitForCount(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, 4);
        Assert.Equal(2, server.Received.Count(f => f.Id == ProtoMsgDefine.C2S_STAGE_BATTLEEND));
    }

    /// <summary>
    /// Polls until at least this many frames with the id have arrived and names the missing ones if
    /// the wait fails. More frames pass as well, so exact numbers need a check of their own.
    /// </summary>
    private void WaitForCount(int id, int count) =>
        RealTime.WaitUntil(() => server.Received.Count(f => f.Id == id) >= count, count + " frame(s) #" + id);

    [Fact]
    public void BeginAnswer_WithAnError_ReleasesTheButton_SoThePlayerCanTryAgain()
    {
        Player(0, 0, 0, 3);
        battle.Manager.OnFightBossBtnClicked();
        server.WaitForFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);

        // Unlike result 5, result 2 brings no automatic retry; it only frees the button, and the
        // second begin comes from the click below.
        NetReceiverHandler.instance.Handle_StageBossInfo(new C_BossStageBrief { result = 2, stageID = StageID, difficulty = RankID });
        Assert.False(battle.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
        battle.Manager.OnFightBossBtnClicked();

        // Each accepted click sends a begin and an end-of-battle skill request, so two clicks make
        // four frames.
        server.WaitForFrames(4);
        Assert.Equal(2, server.Received.Count(f => f.Id == ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN));
    }
}
