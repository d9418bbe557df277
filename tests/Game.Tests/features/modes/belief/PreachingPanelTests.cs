/*
 * Covers the belief board's panel from button to request and from response to pop-up. The
 * constructor opens the panel on a fresh board and empties the request queue, so each test counts
 * its own messages. Button tests tap a path under the panel, confirm a prompt where there is one,
 * and decode what was sent. Landing tests hand a result to OnServerBeliefGoResponse and run
 * WalkToTheEnd first, because event and monster pop-ups are read after the counter has come to
 * rest.
 */
using Engine;
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Belief;

/// <summary>The belief board's buttons, purchase and VIP gates, event texts, landings and its pop-ups.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PreachingPanelTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly PreachingPanel panel;

    public PreachingPanelTests()
    {
        f = new ScreenFixture();
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        // Must start hidden, since the travel test reads this flag to tell a refused tap from an
        // allowed one.
        f.Shell.theVIPHoneyTrapPanel.GameObject.SetActive(false);
        // The three dice are what the labels show as x3 until a result's own count is taken over.
        var board = new C_BeliefInfo { waitingForBuildIndex = -1, diceNum = 3, beliefPoint = 100, beliefThisRound = 10 };
        for (int i = 0; i < PreachingPanelLayout.BlockCount; i++)
        {
            // Block 2 is an event block, 4 a dice block, 6 holds a monster; the rest small structure blocks.
            board.blockList.Add(new C_BeliefBlockInfo { index = i, type = i == 0 ? 0 : i == 2 ? 2 : i == 4 ? 3 : 1, bossId = i == 6 ? 101 : 0 });
        }
        f.Player.beliefInfo = board;
        panel = f.Open<PreachingPanel>(UIState.PreachingState);
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private C_BeliefInfo Board => f.Player.beliefInfo!;

    private bool Waiting => f.Shell.waitingServerPanel!.GameObject.ActiveSelf;

    private void Tap(string path) => f.TapOnScreen("PreachingPanel/" + path);

    /// <summary>
    /// The pattern also fails while there is no counter, so the wait does not end before one
    /// exists.
    /// </summary>
    private void WalkToTheEnd() => f.Host.RunUntil(() => panel.thePreachingAreaRoot!.thePlayerCounter is { Walking: false, inAnimation: false }, 2000);

    [Fact]
    public void Dice_WithDiceLeft_ThrowsAtOnce_TypeOneValueMinusOne()
    {
        Tap("DiceBtn");

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_BELIEF_GO, sent.type);
        var go = SentRequests.Decode<BeliefGoRequestProto>(sent);
        // Type 1 is the ordinary die and -1 stands in the value field because the player picked no
        // number; the controlled die sends type 2 with its value.
        Assert.Equal((1, -1), (go.diceType, go.mobileDiceValue));
        Assert.True(Waiting);
    }

    [Fact]
    public void Dice_WithNoneLeft_PricePromptBuysOne_AndItsReplyThrowsItWithoutASecondTap()
    {
        Board.diceNum = 0;

        Tap("DiceBtn");
        Assert.True(f.Shell.thePopUpPanel!.twoButtonRoot!.ActiveSelf);
        f.Shell.thePopUpPanel.OnConfirmBtnClicked();
        f.Host.RunFrame();
        var buy = SentRequests.Decode<IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((1, 1), (buy.intValue1, buy.intValue2));

        // Nothing is tapped between this reply and the next check, so the throw that follows comes
        // from the reply itself.
        NetReceiverHandler.instance.HandleBuyDiceResponse(0, 1, 0, 1);

        var go = SentRequests.Decode<BeliefGoRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal(1, go.diceType);
        // The stored follow-up is gone once used, so it cannot throw again on a later purchase
        // reply.
        Assert.Null(panel.buyDiceResponse);
        Assert.Equal("x1", panel.recentDiceNumLabel!.Text);
    }

    [Fact]
    public void Dice_AtTheDaysLimit_WithNoVIPLevelOfferingMore_SaysFullForToday()
    {
        Board.diceNum = 0;
        // Takes the limit from the VIP configuration, so the test still sits exactly on it when
        // the table changes.
        Board.buyDiceTimes = RechargeConfigManager.GetVipConfig(0).buyDiceTimes;

        Tap("DiceBtn");

        Assert.Equal(LSCManager.GetLS(LSInfo.今日购买命运骰子次数已满), f.Shell.thePopUpPanel!.contentLabel!.Text);
        Assert.True(f.Shell.thePopUpPanel.oneButtonRoot!.ActiveSelf);
        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// Each button is tried one level below its threshold and on it: 0 and 1 for the plain travel,
    /// 10 and 11 for the advanced one.
    /// </summary>
    [Theory]
    [InlineData("TravelBtn", 0, false)]
    [InlineData("TravelBtn", 1, true)]
    [InlineData("AdvancedTravelBtn", 10, false)]
    [InlineData("AdvancedTravelBtn", 11, true)]
    public void Travel_NeedsVIPOne_AdvancedTravelVIPEleven(string button, int vip, bool allowed)
    {
        f.Player.vipLevel = vip;

        Tap(button);

        Assert.Equal(!allowed, f.Shell.theVIPHoneyTrapPanel!.GameObject.ActiveSelf);
        if (allowed)
        {
            f.Shell.thePopUpPanel!.OnConfirmBtnClicked();
            var travel = SentRequests.Decode<IntValueProto>(Assert.Single(SentRequests.TakeQueued()));
            Assert.Equal(button == "TravelBtn" ? 1 : 2, travel.value);
        }
        // For a refused tap this shows that nothing was sent; for an allowed one, that nothing
        // followed the single travel request.
        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// A zero value adds no line, but the break between the halves stays, so no effects at all give
    /// a lone line break. With belief -5 and battle +20 the battle line comes first, then the
    /// break, then the belief line. One step-lock event adds a line to each half.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "\n")]
    [InlineData(10, 0, false, "[00FF00]事件加成信仰产量+10\n")]
    [InlineData(-5, 20, false, "[00FF00]事件加成战斗力+20\n[FF0000]事件减益信仰产量-5")]
    [InlineData(0, 0, true, "[00FF00]事件加成锁定46步\n[FF0000]事件减益锁定13步")]
    public void BuffText_BonusesAboveTheBreak_MalusesBelow(int belief, int battle, bool locked, string text)
    {
        var board = new C_BeliefInfo { beliefAddPct = belief, battleAddPct = battle };
        if (locked)
        {
            board.eventIds.Add(new IntIntProto { intValue1 = PreachingPanel.StepLockEvent, intValue2 = 3 });
        }

        Assert.Equal(text, PreachingPanel.BuffText(board));
    }

    [Fact]
    public void ThrowWithAnEvent_OpensTheEventAfterTheWalk_AndLeavesTheDiceCountUntilConfirmed()
    {
        // Event 2 of the sample table gives a controlled die.
        var result = new C_BeliefGoResult { step = 2, currentIndex = 2, eventId = 2, diceNum = 2 };

        panel.OnServerBeliefGoResponse(result, false);
        WalkToTheEnd();

        Assert.True(panel.theEventPopUp!.GameObject.ActiveSelf);
        // The result already says 2, but the label keeps 3 while the event is open and changes
        // when it is confirmed.
        Assert.Equal("x3", panel.recentDiceNumLabel!.Text);
        Tap("EventPopUp/ConfirmBtn");
        Assert.False(panel.theEventPopUp.GameObject.ActiveSelf);
        Assert.Equal("x2", panel.recentDiceNumLabel.Text);
    }

    [Fact]
    public void EventClosedWithoutConfirming_ShowsNoEffect_AndFollowsNoMove()
    {
        var result = new C_BeliefGoResult { step = 2, currentIndex = 2, eventId = 1, diceNum = 2, moveByEvent = new C_BeliefGoResult { step = 1, currentIndex = 3, diceNum = 2 } };
        panel.OnServerBeliefGoResponse(result, false);
        WalkToTheEnd();

        Tap("EventPopUp/CloseBtn");
        // Gives the event's move to block 3 time to begin, so a counter still on block 2 means the
        // move was dropped.
        f.Host.RunFrames(60);

        Assert.Equal(2, panel.thePreachingAreaRoot!.thePlayerCounter!.recentSinglePreachingArea!.index);
        Assert.Equal("x3", panel.recentDiceNumLabel!.Text);
    }

    [Fact]
    public void LandingOnAMonster_OpensItsPopUp_AndABribeSendsAnEmptyReportForTheBlock()
    {
        var result = new C_BeliefGoResult { step = 6, currentIndex = 6, bossId = 101, difficulty = 1, diceNum = 2 };
        panel.OnServerBeliefGoResponse(result, false);
        WalkToTheEnd();
        Assert.True(panel.theBattleMonsterPopUp!.GameObject.ActiveSelf);

        Tap("MonsterPopUp/BribeBtn");

        var bribe = SentRequests.Decode<BeliefFightEndRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        // The index is the block the counter landed on, which tells the server which monster is
        // being bribed.
        Assert.Equal((6, true), (bribe.index, bribe.isBribe));
        Assert.True(Waiting);
    }

    [Fact]
    public void Fight_ClosesTheMonsterPopUpFirst_ThenLoadsTheBeliefBattleWithTheBoardsBonus()
    {
        // The landing brings the board's battle bonus, which the fight takes.
        var result = new C_BeliefGoResult { step = 6, currentIndex = 6, bossId = 101, difficulty = 2, diceNum = 2, battleAddPct = 15 };
        // The board was built without a battle bonus, so the 15 found in the game data later must
        // have come with this landing.
        panel.OnServerBeliefGoResponse(result, false);
        WalkToTheEnd();

        Tap("MonsterPopUp/FightBtn");

        Assert.False(panel.theBattleMonsterPopUp!.GameObject.ActiveSelf);
        Assert.Equal((101, 2, 15), (f.Data.preachingBossID, f.Data.preachingBossDifficulty, f.Data.preachingBattleExtraBuffValue));
        // The target scene and stage type are read together with startToLoad, which shows that the
        // fight asked for a load.
        Assert.Equal((SCENE_TYPE.StageScene, BattleStageType.PreachingBattle), (LoadingManager.Instance.mTargetSceneType, LoadingManager.Instance.targetBattleStageType));
        Assert.True(LoadingManager.Instance.startToLoad);
    }

    /// <summary>
    /// These steps lie outside the faces 1 to 6, so no roll can show them even though the call asks
    /// for one with true. On 20 blocks, -3 lands on 17, as -3 plus 20 is 17.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void ThrowStepOffTheDie_IsWalkedWithoutTheRoll(int step)
    {
        int landing = ((step % PreachingPanelLayout.BlockCount) + PreachingPanelLayout.BlockCount) % PreachingPanelLayout.BlockCount;

        panel.OnServerBeliefGoResponse(new C_BeliefGoResult { step = step, currentIndex = landing, diceNum = 2 }, true);

        Assert.False(panel.theRollDiceManager!.alreadyRollForPrepare);
        Assert.False(panel.theRollDiceManager.theDice!.ActiveSelf);
        // A skipped roll must leave the game running at normal speed.
        Assert.Equal(1f, Time.TimeScale);
        WalkToTheEnd();
        Assert.Equal(landing, panel.thePreachingAreaRoot!.thePlayerCounter!.recentSinglePreachingArea!.index);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
    }

    [Fact]
    public void ControlledDie_ValueWraps_AndConfirmThrowsTypeTwoWithIt()
    {
        (f.Player.Items ??= new C_Items()).Items.Add(new C_Item { ItemID = PreachingPanel.ControlledDiceItemID, type = 5, Num = 1 });
        Tap("ControlledDiceBtn");
        Assert.True(panel.theControlledDicePopUp!.GameObject.ActiveSelf);

        // The value starts at 1 and wraps at both ends: minus gives 6, plus gives 1, and one more
        // plus gives the 2 that is sent.
        Tap("ControlledDicePopUp/MinusBtn");
        Assert.Equal("6", panel.theControlledDicePopUp.diceValueLabel!.Text);
        Tap("ControlledDicePopUp/PlusBtn");
        Assert.Equal("1", panel.theControlledDicePopUp.diceValueLabel.Text);
        Tap("ControlledDicePopUp/PlusBtn");
        Tap("ControlledDicePopUp/ConfirmBtn");

        var go = SentRequests.Decode<BeliefGoRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((2, 2), (go.diceType, go.mobileDiceValue));
    }

    [Fact]
    public void Entering_WithABuildingOwed_OpensItsPopUpOnce()
    {
        // The constructor opened the panel with -1, meaning nothing owed, so ApplyInfo has to run
        // again to notice this block.
        Board.waitingForBuildIndex = 3;

        panel.ApplyInfo();

        Assert.True(panel.theBuildBigStructurePopUp!.GameObject.ActiveSelf);
        Assert.Equal(3, panel.theBuildBigStructurePopUp.indexCache);
        // Back at -1 after opening, so entering the board again does not bring the same pop-up up
        // a second time.
        Assert.Equal(-1, Board.waitingForBuildIndex);
    }
}
