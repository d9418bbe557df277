/*
 * Plays the black market board from the pots stored on the player, through refresh, capture and
 * smash, to the server's reply. Open sets the texts and the market before showing the panel, which
 * fills its slots from that data, and then empties the request queue. Taps go through the screen
 * or straight to a pot widget; a smash needs host frames before its request is sent. A successful
 * reply first shows the player's find and, after it has been confirmed and has landed, opens the
 * merchant's pot. The market and the sent slot are static state, so tests must not overlap.
 */
using morvik;
using Testing;

namespace Game.Tests.Features.Commerce.Shops;

[Collection(StaticsCollection.Name)]
public sealed class BlackMarketeerPanelTests : StaticStateTest
{
    /// <summary>
    /// The defaults describe a closed pot. Opened with cost type 1 and cost 0 it can be captured;
    /// cost type 0 marks the player's own pot.
    /// </summary>
    private static C_SecretStoreItem Pot(int id, bool open = false, int costType = 1, long cost = 0) =>
        new() { relatedItemID = id, storeItemID = id, num = 1, type = 5, isSold = open, costType = costType, cost = cost };

    private static (CommerceScreens F, BlackMarketeerPanel Panel) Open(params C_SecretStoreItem[] pots)
    {
        var f = new CommerceScreens();
        CommerceScreens.Text(441, "free");
        CommerceScreens.Text(442, "paid");
        CommerceScreens.Text(443, "vip");
        CommerceScreens.Text(236, "vip more");
        CommerceScreens.Text(237, "FREE");
        CommerceScreens.Text(242, "seize for {0}: {1}?");
        CommerceScreens.Text(444, "first seize free");
        CommerceScreens.Text(151, "needs VIP{0}");
        CommerceScreens.Text(152, "");
        // Both ids are -1, meaning that no find and no merchant's turn are waiting when the panel
        // opens.
        CommerceScreens.Player.blackMarketInfo = new C_BlackMarketInfo { hitItemList = [.. pots], showPlayerHitID = -1, npcPotID = -1 };
        BlackMarketeerPanel panel = f.Open<BlackMarketeerPanel>(UIState.BlackMarketeerState);
        SentRequests.TakeQueued();
        return (f, panel);
    }

    /// <summary>
    /// Slots count from 0 in board order, so the first pot passed to Open is slot 0.
    /// </summary>
    private static BlackMarketeerRewardItemProp PotWidget(BlackMarketeerPanel panel, int slot) =>
        panel.theBlackMarketeerPropRoot!.blackMarketeerRewardItemPropList[slot];

    /// <summary>
    /// Free smashes are used first. After 0 hits 3 free and 10 - 3 = 7 paid remain; after 5 the
    /// free ones are gone and 10 - 5 = 5 remain. At 10 both are 0 and the closing hint changes.
    /// </summary>
    [Theory]
    [InlineData(0, "[ffd995]free：[-]3[ffd995] paid：[-]7[ffd995]（vip）[-]")]
    [InlineData(5, "[ffd995]free：[-]0[ffd995] paid：[-]5[ffd995]（vip）[-]")]
    [InlineData(10, "[ffd995]free：[-]0 [ffd995]paid：[-]0[ffd995]（vip more）[-]")]
    public void CountsLine_ShowsFreeAndDiamondSmashesLeft(int hits, string expected)
    {
        // CountsText is static and needs no panel, just the fixture and the texts it puts
        // together.
        using var f = new CommerceScreens();
        CommerceScreens.Text(441, "free");
        CommerceScreens.Text(442, "paid");
        CommerceScreens.Text(443, "vip");
        CommerceScreens.Text(236, "vip more");

        Assert.Equal(expected, BlackMarketeerPanel.CountsText(hits, free: 3, total: 10));
    }

    /// <summary>
    /// With one pot still closed the refresh costs 20 and opens a question without sending; with
    /// both open it is free and the request leaves at once.
    /// </summary>
    [Theory]
    [InlineData(true, "FREE", true)]
    [InlineData(false, "20", false)]
    public void RefreshPrice_IsFreeOnceEveryPotIsOpen_ElseTwentyDiamondsAfterAsking(bool allOpen, string price, bool sentAtOnce)
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open(Pot(1, open: true), Pot(2, open: allOpen));
        using CommerceScreens owned = f;

        Assert.Equal(price, panel.refreshBlackMarketConsumeLabel!.Text);
        Assert.Equal(!allOpen, panel.gemIconSprite!.GameObject.ActiveSelf);
        panel.RefreshBlackMarket();

        Assert.Equal(sentAtOnce ? [ProtoMsgDefine.C2S_REFRESH_BLACKMARKET] : [], CommerceScreens.SentIds());
        Assert.Equal(!sentAtOnce, f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ListLongerThanTheBoard_FillsEveryPot_AndShorterListHidesThePotsItLacks()
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open([.. Enumerable.Range(1, 11).Select(i => Pot(i))]);
        using CommerceScreens owned = f;
        // The slot count is taken from the board itself, so the test holds for whatever number of
        // pots the layout has.
        int pots = panel.theBlackMarketeerPropRoot!.blackMarketeerRewardItemPropList.Count;
        Assert.All(Enumerable.Range(0, pots), slot => Assert.Equal(slot + 1, PotWidget(panel, slot).relatedItemIDCache));

        // The panel reads the market from the player, so the new list has to be stored there
        // before ApplyInfo is called.
        CommerceScreens.Player.blackMarketInfo = new C_BlackMarketInfo { hitItemList = [Pot(1), Pot(2), Pot(3)] };
        panel.ApplyInfo();

        Assert.All(Enumerable.Range(0, 3), slot => Assert.True(PotWidget(panel, slot).GameObject.ActiveSelf));
        Assert.All(Enumerable.Range(3, pots - 3), slot => Assert.False(PotWidget(panel, slot).GameObject.ActiveSelf));
    }

    /// <summary>
    /// VIP 6 gets the upsell naming level 7. From VIP 7 the first capture is offered free, and
    /// after two captures the question names a price of 200.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "needs VIP7", false)]
    [InlineData(7, 0, "first seize free", true)]
    [InlineData(7, 2, "seize for 200: 4?", true)]
    public void CapturablePot_NeedsVipSeven_AndOffersTheCaptureAtItsPrice(int vip, int captures, string text, bool asks)
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open(Pot(1), Pot(4, open: true, costType: 1, cost: 0));
        using CommerceScreens owned = f;
        CommerceScreens.Player.vipLevel = vip;
        CommerceScreens.Player.blackMarketInfo!.captureNum = captures;
        // The question names the item, so pot 4 needs a configuration entry; its name "4" is the
        // last figure in "seize for 200: 4?".
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(4, new ItemConfigManager.ItemConfig { ID = 4, name = "4" });

        PotWidget(panel, 1).OnDespoilClick();

        // Even an allowed capture sends nothing yet, because the player must first confirm the
        // pop-up.
        Assert.Empty(CommerceScreens.SentIds());
        Assert.Equal(asks, f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        // The text is found in the pop-up when a question is asked, and in the upsell when the
        // level is too low.
        Assert.Equal(text, asks ? f.Shell.thePopUpPanel.contentLabel!.Text : f.Upsell.contentLabel!.Text);
    }

    /// <summary>
    /// Both cases reach the pot with cost 1, as the 0 is replaced below, so they differ in cost
    /// type: 0 is the player's own pot, 1 with a cost is one already captured.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void CapturedAndOwnPots_IgnoreTaps(int costType, long cost)
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open(Pot(1, open: true, costType: costType, cost: cost == 0 ? 1 : cost));
        using CommerceScreens owned = f;
        // VIP 9 passes the level check, so the silence must come from the state of the pot.
        CommerceScreens.Player.vipLevel = 9;

        PotWidget(panel, 0).OnDespoilClick();

        Assert.Empty(CommerceScreens.SentIds());
        Assert.False(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        Assert.False(f.Upsell.GameObject.ActiveSelf);
    }

    [Fact]
    public void Smash_SendsThePotAfterTheHammer_AndARefusalLeavesInputFree()
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open(Pot(7), Pot(8));
        using CommerceScreens owned = f;

        f.Screens.TapOnScreen("BlackMarketeerPanel/Board/Pot1");
        // The request follows the hammer animation, so the queue is read after ten frames. Slot 1
        // holds pot 8, which is the id sent.
        f.Host.RunFrames(10);

        HitPotRequestProto request = SentRequests.Decode<HitPotRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal(8, request.playerPotId);
        // The slot is remembered in a static field, since the request itself names the pot's id
        // and not its place on the board.
        Assert.Equal(1, BlackMarketeerRewardItemProp.sentSlotIDCache);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);

        // A nonzero result is a refusal: the pot stays closed and input stays unblocked.
        NetReceiverHandler.instance.HandleHitPotResponse(new C_HitPotResponse { result = 2 });
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
        Assert.False(PotWidget(panel, 1).isSoldCache);
    }

    [Fact]
    public void SmashReply_ShowsTheFind_ThenTheMerchantsTurnOpensItsPot()
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open(Pot(7), Pot(8), Pot(9));
        using CommerceScreens owned = f;
        PotWidget(panel, 1).OnComfiremOpenPotClick();
        f.Host.RunFrames(10);
        SentRequests.TakeQueued();
        // The market in the reply already has both pots open: 8 as the player's, with cost type 0,
        // and 9 as the merchant's, with cost type 1. The panel must still reveal them one after
        // the other.
        var market = new C_BlackMarketInfo
        {
            hitNum = 1,
            hitItemList = [Pot(7), Pot(8, open: true, costType: 0, cost: 0), Pot(9, open: true, costType: 1)],
            showItemList = [Pot(8), Pot(9)],
        };

        // The merchant's pot id 3 is a position counted from 1, so it refers to slot 2, where pot
        // 9 lies.
        NetReceiverHandler.instance.HandleHitPotResponse(new C_HitPotResponse { showPlayerHitId = 1, npcPotID = 3, blackMarket = market });
        Assert.True(panel.theRewardPopUp!.GameObject.ActiveSelf);
        Assert.Equal(8, panel.theRewardPopUp.rewardItem!.OperatingItemCache!.ItemID);
        Assert.False(PotWidget(panel, 2).itemInfo!.GameObject.ActiveSelf);

        f.Screens.TapOnScreen("BlackMarketeerPanel/RewardPopUp/ConfirmBtn");
        f.Host.RunFrames(3);

        // The find flies in first, behind blocked input; the merchant waits for its landing.
        Assert.False(panel.theRewardPopUp.GameObject.ActiveSelf);
        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        Assert.False(PotWidget(panel, 2).itemInfo!.GameObject.ActiveSelf);
        // The plate lifts when the whole sequence has ended, so the merchant's pot is checked
        // after this wait and not after a fixed number of frames.
        f.Host.RunUntil(() => !f.Shell.theBafflePlatePanel.ActiveSelf, 200);

        Assert.True(PotWidget(panel, 2).itemInfo!.GameObject.ActiveSelf);
        Assert.True(PotWidget(panel, 2).dialogboxRightRoot!.ActiveSelf);
        // The pending find is set back to -1 once it has been shown, the same value a market
        // without one starts with.
        Assert.Equal(-1, CommerceScreens.Player.blackMarketInfo!.showPlayerHitID);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
    }

    [Fact]
    public void PotFill_LeavesTheOwnerMarker_AlsoOnAPotClosedAgain()
    {
        (CommerceScreens f, BlackMarketeerPanel panel) = Open(Pot(7, open: true, costType: 0, cost: 0), Pot(8));
        using CommerceScreens owned = f;
        Assert.Equal("MaleIcon", PotWidget(panel, 0).npcIcon!.SpriteName);

        // The new market closes both slots again with other pots. The owner icon must remain
        // active on slot 0, which had been the player's, as well as on slot 1, while the closed
        // pot picture shows.
        NetReceiverHandler.instance.HandleBlackMarketResponse(new C_BlackMarketResponse { blackMarket = new C_BlackMarketInfo { hitItemList = [Pot(17), Pot(18)] } });

        Assert.All([PotWidget(panel, 0), PotWidget(panel, 1)], pot =>
        {
            Assert.False(pot.isSoldCache);
            Assert.True(pot.npcIcon!.GameObject.ActiveSelf);
            Assert.True(pot.potIcon!.ActiveSelf);
        });
    }
}
