/*
 * Checks the goblin treasure and secret place screens from what they show to what their buttons
 * send. A test stores challenge counters on the player, opens the screen, drains the requests that
 * opening it queued, then taps and compares the types sent next. Where a purchase box appears, the
 * test confirms it and runs a frame before reading the queue. Server replies are handed directly
 * to the NetReceiverHandler instance, to see the open panel redraw or carry on with a pending
 * action.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Challenges;

/// <summary>
/// The goblin treasure and secret place screens: their counters, the purchase gates (the sample
/// VIP rows allow one purchase at every level, at one diamond) and the requests their buttons send.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class DungeonPanelTests : StaticStateTest
{
    private readonly ScreenFixture f;

    public DungeonPanelTests()
    {
        f = new ScreenFixture();
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Reading also empties the queue, so a second call returns only what was sent since the first.
    /// </summary>
    private List<int> Sent() => SentRequests.TakeQueued().Select(m => (int)m.type).ToList();

    [Fact]
    public void Goblin_ShowsTheChallengesLeft_AsksForTheQuickFlag_AndShowsTheQuickButtonItAllows()
    {
        f.Player.goblinChallengeInfo = new C_ChallengeInfo { ID = 5, battleTimes = 1, totalTimes = 3 };
        // Drained before opening, because here the request sent by the opening itself is what gets
        // checked.
        SentRequests.TakeQueued();
        GoblinsTreasuresPanel panel = f.Open<GoblinsTreasuresPanel>(UIState.GoblinsTreasuresState);

        // One of three challenges is used, so two are left.
        Assert.Equal("2/3", panel.restTimesLabel!.Text);
        Assert.Contains(ProtoMsgDefine.C2S_GBL_INFO, Sent());
        Assert.True(panel.quickGrayBtnGo!.ActiveSelf);
        // The click is called directly while the button is grey; the queue was emptied by the
        // check above, so anything found now would come from this click.
        panel.QuickFightingClick();
        Assert.Empty(Sent());

        // The reply allows quick fights and moves the count on: the label drops from 2/3 to 1/3
        // and the active button takes the place of the grey one.
        NetReceiverHandler.instance.HandleGBLInfo(1, 2);

        Assert.Equal("1/3", panel.restTimesLabel.Text);
        Assert.True(panel.quickBtnGo!.ActiveSelf);
        Assert.False(panel.quickGrayBtnGo.ActiveSelf);
        f.TapOnScreen("GoblinsTreasuresPanel/QuickBtn");
        Assert.Equal([ProtoMsgDefine.C2S_GBL_FAST], Sent());
    }

    [Theory]
    // Challenges left: the fight starts.
    [InlineData(1, 0, ProtoMsgDefine.C2S_START_GBL, false)]
    // All used, a purchase left: the purchase box, whose confirm buys one.
    [InlineData(3, 0, ProtoMsgDefine.C2S_BUY_TIMES, true)]
    // All used and bought, no VIP level allows more: the box of the day's end.
    [InlineData(3, 1, 0, true)]
    public void Goblin_Fight_StartsBuysOrTellsTheDayIsOver(int used, int bought, int request, bool box)
    {
        f.Player.goblinChallengeInfo = new C_ChallengeInfo { ID = 5, battleTimes = used, buyTimes = bought, totalTimes = 3 };
        f.Open<GoblinsTreasuresPanel>(UIState.GoblinsTreasuresState);
        SentRequests.TakeQueued();

        f.TapOnScreen("GoblinsTreasuresPanel/FightBtn");
        GeneralPopUpPanel popUp = f.Shell.thePopUpPanel!;
        Assert.Equal(box, popUp.GameObject.ActiveSelf);
        // Only the purchase box has two buttons and can be confirmed. The box of the day's end is
        // left open, and nothing may be sent.
        if (box && popUp.twoButtonRoot!.ActiveSelf)
        {
            popUp.OnConfirmBtnClicked();
            f.Host.RunFrame();
        }

        // A request of 0 in the row means that none is expected.
        Assert.Equal(request == 0 ? [] : [request], Sent());
    }

    [Fact]
    public void Goblin_PurchaseReply_RunsThePressedFightAgain()
    {
        f.Player.goblinChallengeInfo = new C_ChallengeInfo { ID = 5, battleTimes = 3, totalTimes = 3 };
        f.Open<GoblinsTreasuresPanel>(UIState.GoblinsTreasuresState);
        f.TapOnScreen("GoblinsTreasuresPanel/FightBtn");
        f.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        f.Host.RunFrame();
        // Removes the purchase request, so that the fight found below can come only from the
        // reply.
        SentRequests.TakeQueued();

        // The reply leaves 2 of 3 challenges used, which is enough for the fight pressed earlier
        // to start without another tap. Its type 5 matches the ID of the goblin record.
        NetReceiverHandler.instance.Handle_BuyTimesResponse(new C_BuyTimesResponse { type = 5, battleTimes = 2, buyTimes = 1 });

        Assert.Equal([ProtoMsgDefine.C2S_START_GBL], Sent());
    }

    /// <summary>
    /// The record allows two climbs, so used = 2 means none are left. Floor 0 means that no climb
    /// has started.
    /// </summary>
    private SecretPlacePanel OpenSecretPlace(int floor, int highest = 0, int used = 0, int bought = 0)
    {
        f.Player.secretPlaceInfo = new C_SecretPlaceInfo { currentFloor = floor, highestFloor = highest };
        f.Player.secretPlaceChallengeInfo = new C_ChallengeInfo { ID = 3, battleTimes = used, buyTimes = bought, totalTimes = 2 };
        return f.Open<SecretPlacePanel>(UIState.SecretPlaceState);
    }

    [Fact]
    public void SecretPlace_NotStarted_ShowsFloorOne_AndTheResetOnlyTellsSo()
    {
        SecretPlacePanel panel = OpenSecretPlace(0);
        // Floor 0 is stored but shown as floor 1, the one a new climb would begin with.
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.第_层), 1), panel.recentFloorNumLabel!.Text);
        Assert.Equal("2/2", panel.restTimesLabel!.Text);
        Assert.Equal("僵尸", panel.enemyNameLabel!.Text);
        Assert.False(panel.gemTipsClick);
        SentRequests.TakeQueued();

        f.TapOnScreen("SecretPlacePanel/ResetBtn");

        Assert.Empty(Sent());
        Assert.Equal("别闹", f.Shell.thePopUpPanel!.titleLabel!.Text);
    }

    /// <summary>
    /// The first two rates are awkward in binary: 0.07 times 100 comes out slightly above 7 and
    /// 0.29 times 100 slightly below 29. The label must show neither stray digits nor 28, yet keep
    /// the real half in 12.5.
    /// </summary>
    [Theory]
    [InlineData(0.07, "+7%")]
    [InlineData(0.29, "+29%")]
    [InlineData(0.125, "+12.5%")]
    public void SecretPlace_EraBonus_ShowsTheRateAsAPlainPercentage(double rate, string tag)
    {
        // Set before the screen opens, since the label is filled on opening.
        GameData.Instance.recentAgeRate2 = rate;

        SecretPlacePanel panel = OpenSecretPlace(1);

        Assert.EndsWith("[00ff00]" + tag + "[-]", panel.gemEssenceNumLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void SecretPlace_FifthFloor_ShowsTheGem_WhoseTapOpensTheGemTips()
    {
        SecretPlacePanel panel = OpenSecretPlace(5, highest: 4);

        Assert.True(panel.gemTipsClick);
        Assert.Equal("GemIcon", panel.gemIconSprite!.SpriteName);
        Assert.True(panel.gemAppearInfo!.ActiveSelf);
        Assert.Equal("噩梦骷髅王", panel.enemyNameLabel!.Text);
        f.TapOnScreen("SecretPlacePanel/Reward/Gem");
        Assert.True(panel.gemTipsPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void SecretPlace_BeyondTheLastFloor_FightAndAutoClimbSendNothing()
    {
        // The floor is one past the last in the sample tables. No climbs are used, so the missing
        // floor is what stops both buttons, not the counter.
        OpenSecretPlace(SampleData.SampleTables.SecretPlaceFloors + 1, highest: SampleData.SampleTables.SecretPlaceFloors);
        SentRequests.TakeQueued();

        f.TapOnScreen("SecretPlacePanel/ChallengeBtn");
        f.TapOnScreen("SecretPlacePanel/AutoChallengeBtn");

        Assert.Empty(Sent());
    }

    [Theory]
    [InlineData(3, 0, 0, ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT)]
    [InlineData(0, 0, 0, ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT)]
    // Climbs used up at floor 0: the purchase box, whose confirm buys one.
    [InlineData(0, 2, 0, ProtoMsgDefine.C2S_BUY_TIMES)]
    // A climb in progress goes on whatever the counter says.
    [InlineData(3, 2, 1, ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT)]
    public void SecretPlace_Fight(int floor, int used, int bought, int request)
    {
        OpenSecretPlace(floor, used: used, bought: bought);
        SentRequests.TakeQueued();

        f.TapOnScreen("SecretPlacePanel/ChallengeBtn");
        // The box opens only in the row that needs a purchase; the other rows send the fight
        // straight from the tap.
        if (f.Shell.thePopUpPanel!.GameObject.ActiveSelf)
        {
            f.Shell.thePopUpPanel.OnConfirmBtnClicked();
            f.Host.RunFrame();
        }

        var sent = SentRequests.TakeQueued();
        Assert.Equal([request], sent.Select(m => (int)m.type));
        if (request == ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT)
        {
            // The floor is sent as stored: the row for an unstarted climb sends 0, although the
            // screen shows floor 1.
            Assert.Equal(floor, SentRequests.Decode<morvik.BeginSecretPlaceFightRequestProto>(sent[0]).currentFloor);
        }
    }

    /// <summary>
    /// With climbs left the reset is sent at once. With both used it becomes a purchase, and with
    /// that purchase already made nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ProtoMsgDefine.C2S_RESET_SECRETPLACE)]
    [InlineData(2, 0, ProtoMsgDefine.C2S_BUY_TIMES)]
    [InlineData(2, 1, 0)]
    public void SecretPlace_Reset(int used, int bought, int request)
    {
        OpenSecretPlace(4, highest: 4, used: used, bought: bought);
        SentRequests.TakeQueued();

        f.TapOnScreen("SecretPlacePanel/ResetBtn");
        // Both objects must be active, as the button root may be active inside a closed box. A box
        // without the two buttons offers nothing to confirm.
        if (f.Shell.thePopUpPanel!.twoButtonRoot!.ActiveSelf && f.Shell.thePopUpPanel.GameObject.ActiveSelf)
        {
            f.Shell.thePopUpPanel.OnConfirmBtnClicked();
            f.Host.RunFrame();
        }

        Assert.Equal(request == 0 ? [] : [request], Sent());
    }

    [Fact]
    public void SecretPlace_AutoClimbReply_WritesTheFloors_AndRedraws()
    {
        SecretPlacePanel panel = OpenSecretPlace(2, highest: 4);

        NetReceiverHandler.instance.HandleStartAutoUpResponse(new C_BeginAutoUpResponse
        {
            highestFloor = 4, nextFloor = 5, energy = 90, itemList = [new C_Item { ItemID = 4, Num = 3, type = 5 }],
        });

        // The reply's nextFloor becomes the current floor, taking it from 2 to 5, and the open
        // panel's label follows without being reopened.
        Assert.Equal(5, f.Player.secretPlaceInfo!.currentFloor);
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.第_层), 5), panel.recentFloorNumLabel!.Text);
    }

    [Fact]
    public void SecretPlace_RunningAutoClimb_OpensWithItsPopUp()
    {
        // An end time 90 seconds ahead of the game clock marks the auto climb as still running.
        f.Player.secretPlaceInfo = new C_SecretPlaceInfo { currentFloor = 3, autoUpEndTime = GameTimeManager.instance.Local_MS + 90_000 };

        SecretPlacePanel panel = f.Open<SecretPlacePanel>(UIState.SecretPlaceState);

        Assert.True(panel.theAutoUpPanel!.GameObject.ActiveSelf);
        Assert.False(string.IsNullOrEmpty(panel.theAutoUpPanel.restTimeLabel!.Text));
        // Closing the auto climb pop-up leaves the whole secret place: after one frame the shell
        // is back on the main screen.
        panel.theAutoUpPanel.OnClose();
        f.Host.RunFrame();
        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);
    }
}
