/*
 * Drives the shop's card-draw results view through ShopPanel: a made-up reply goes into
 * ReceiverReward, frames are stepped by hand, and the slots, labels and input shield are read
 * back. The draw's size code, currency icon and price live in static fields of ShopRewardRoot, so
 * they are set before the reply arrives. Slot 0 holds the prize of a single draw, while batches
 * use slots 1 to 10 and page through the rest. Tests differ in how the reveal ends: by itself,
 * held by a whole card, skipped, or cut short by leaving the shop.
 */
using Testing;

namespace Game.Tests.Features.Commerce.Shops;

[Collection(StaticsCollection.Name)]
public sealed class ShopRewardRootTests : StaticStateTest
{
    /// <summary>
    /// Opens the shop and feeds it a reply of the given size, returning the results view that the
    /// reply brought up. Prize i gets id 100 + i, so a slot's id tells which prize it shows. A
    /// prize is type 5, except the one at index wholeCardAt, which is type 6; the default of -1
    /// matches no index. The caller has to dispose the returned CommerceScreens.
    /// </summary>
    private static (CommerceScreens F, ShopPanel Shop, ShopRewardRoot View) OpenResults(int prizes, int countCode, int wholeCardAt = -1)
    {
        var f = new CommerceScreens();
        CommerceScreens.Text(352, "again x{0}");
        ShopPanel shop = f.Open<ShopPanel>(UIState.ShopState);
        // These statics must be in place before ReceiverReward, since the labels are checked
        // against them with no later refresh.
        ShopRewardRoot.drawCardTimes = countCode;
        ShopRewardRoot.consumeIconTypeName = "CrystalIcon";
        ShopRewardRoot.consumeTokenNum = 900;
        var reply = new C_DrawCardResponse
        {
            drawCardRewardList = [.. Enumerable.Range(0, prizes).Select(i => new C_DrawCardReward { id = 100 + i, type = i == wholeCardAt ? 6 : 5, amount = 1 })],
        };
        shop.ReceiverReward(reply);
        return (f, shop, shop.shopRewardRoot!);
    }

    /// <summary>
    /// Reads the slot's own active flag, not whether its parents are active too.
    /// </summary>
    private static bool Shown(ShopRewardRoot view, int slot) => view.shopRewardItems[slot]!.GameObject.ActiveSelf;

    /// <summary>
    /// Text 352 was set to "again x{0}", so the label shows the number put into it: size codes 1, 2
    /// and 3 go with draws of 1, 10 and 50.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "again x1")]
    [InlineData(10, 2, "again x10")]
    [InlineData(50, 3, "again x50")]
    public void DrawAgainLabel_NamesTheDrawSize(int prizes, int countCode, string label)
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(prizes, countCode);
        using CommerceScreens owned = f;

        Assert.Equal(label, view.drawAgainBtnLabel!.Text);
    }

    [Theory]
    [InlineData(899, "[FF0000]899/900")]
    [InlineData(900, "900/900")]
    public void CostLabel_NamesItsCurrency_AndIsRedWhenTheHeldAmountIsBelowThePrice(int diamonds, string expected)
    {
        var f = new CommerceScreens();
        using CommerceScreens owned = f;
        // The held amount is set before the reply, because the cost label is read straight after
        // it. With a price of 900, 899 gets the red colour code and 900, being exactly enough,
        // does not.
        CommerceScreens.Player.Diamond = diamonds;
        ShopPanel shop = f.Open<ShopPanel>(UIState.ShopState);
        ShopRewardRoot.consumeIconTypeName = "CrystalIcon";
        ShopRewardRoot.consumeTokenNum = 900;

        shop.ReceiverReward(new C_DrawCardResponse { drawCardRewardList = [new C_DrawCardReward { id = 1, type = 5, amount = 1 }] });

        Assert.Equal(expected, shop.shopRewardRoot!.consumeLabel!.Text);
        Assert.Equal(LSCManager.GetLS(LSInfo.钻石) + " " + LayoutParts.HeldOfNeededCaption, shop.shopRewardRoot.consumeTypeNameLabel!.Text);
    }

    [Fact]
    public void BatchOfTen_RevealsSlotByslot_FromThreeSeconds_ThenFreesInput()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(10, 2);
        using CommerceScreens owned = f;
        Assert.True(view.skipBtnPanel!.ActiveSelf);
        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);

        // After 80 frames the first card is still hidden, and after 92 it is out while the second
        // is not. The next 110 frames allow 11 for each of the ten slots, which is enough to
        // finish the batch.
        f.Host.RunFrames(80);
        Assert.False(Shown(view, 1));
        f.Host.RunFrames(12);
        Assert.True(Shown(view, 1));
        Assert.False(Shown(view, 2));
        f.Host.RunFrames(11 * 10);

        Assert.All(Enumerable.Range(1, 10), slot => Assert.True(Shown(view, slot)));
        // A finished reveal leaves the static count at zero and lifts the plate that blocks input.
        Assert.Equal(0, ShopRewardRoot.itemCount);
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
    }

    [Fact]
    public void WholeCardInABatch_StopsTheRevealUntilThePanelCloses()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(10, 2, wholeCardAt: 3);
        using CommerceScreens owned = f;

        // Prize index 3 sits in slot 4, as batch slots start at 1. The 145 frames would be enough
        // to reach slot 5, so its being hidden shows that the whole card holds the reveal. Input
        // is free meanwhile, so the player can close the card.
        f.Host.RunFrames(90 + (11 * 5));
        Assert.True(Shown(view, 4));
        Assert.False(Shown(view, 5));
        Assert.True(view.shopRewardItems[4]!.isEntireRetinueOrEquipment);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);

        // Resumes the held reveal. Six slots remain, 5 to 10, and 77 frames give them one 11-frame
        // interval to spare.
        view.GoOnAnimation();
        f.Host.RunFrames(11 * 7);

        Assert.True(Shown(view, 10));
    }

    // Paging while a whole card holds the reveal refills the slots and keeps the unrevealed ones hidden.
    [Fact]
    public void BatchOfFifty_PagedDuringTheReveal_KeepsTheSlotsVisibility()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(50, 3, wholeCardAt: 3);
        using CommerceScreens owned = f;
        f.Host.RunFrames(90 + (11 * 5));
        Assert.True(Shown(view, 4));

        view.OnRightClick(null);

        Assert.Equal("2/5", view.pageLbl!.Text);
        // Page 2 holds prize indexes 10 to 19, hence ids 110 to 119. The hidden slots are refilled
        // as well, so that they show the right prize once revealed.
        Assert.Equal(Enumerable.Range(110, 10), Enumerable.Range(1, 10).Select(slot => view.shopRewardItems[slot]!.drawCardRewardCache!.id));
        Assert.All(Enumerable.Range(1, 4), slot => Assert.True(Shown(view, slot)));
        Assert.All(Enumerable.Range(5, 6), slot => Assert.False(Shown(view, slot)));
    }

    [Fact]
    public void Skip_ShowsEveryCardOfTheBatch_AndFreesInput()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(10, 2, wholeCardAt: 2);
        using CommerceScreens owned = f;

        // Skipping straight away also passes the whole card at index 2, which would otherwise hold
        // the reveal at slot 3.
        view.OnSkipBtnClicked();

        Assert.All(Enumerable.Range(1, 10), slot => Assert.True(Shown(view, slot)));
        Assert.False(view.skipBtnPanel!.ActiveSelf);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
        Assert.Equal(0, ShopRewardRoot.itemCount);
    }

    [Fact]
    public void BatchOfFifty_PagesOneToFive_AndTheArrowsStopThere()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(50, 3);
        using CommerceScreens owned = f;
        Assert.Equal("1/5", view.pageLbl!.Text);
        Assert.True(view.rightArrowBtn!.ActiveSelf);

        // Four clicks reach page 5 from page 1; the other two must change nothing. Slot 10 of the
        // last page then holds index 4 * 10 + 9 = 49, id 149.
        for (int i = 0; i < 6; i++)
        {
            view.OnRightClick(null);
        }
        Assert.Equal("5/5", view.pageLbl.Text);
        Assert.Equal(149, view.shopRewardItems[10]!.drawCardRewardCache!.id);
        for (int i = 0; i < 6; i++)
        {
            view.OnLeftClick(null);
        }

        Assert.Equal("1/5", view.pageLbl.Text);
        Assert.Equal(100, view.shopRewardItems[1]!.drawCardRewardCache!.id);
    }

    [Fact]
    public void ShortBatch_KeepsFivePages_AndHidesSlotsItHasNoPrizeFor()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(23, 3);
        using CommerceScreens owned = f;
        // Ends the reveal first, so that a slot hidden later is hidden for want of a prize and not
        // because its turn has not come.
        view.OnSkipBtnClicked();

        Assert.Equal("1/5", view.pageLbl!.Text);
        view.OnRightClick(null);
        view.OnRightClick(null);

        Assert.Equal("3/5", view.pageLbl.Text);
        Assert.True(Shown(view, 3));
        // Of 23 prizes, page 3 gets indexes 20 to 22. The last is id 122 in slot 3, and slots 4 to
        // 10 stay empty.
        Assert.Equal(122, view.shopRewardItems[3]!.drawCardRewardCache!.id);
        Assert.All(Enumerable.Range(4, 7), slot => Assert.False(Shown(view, slot)));
        // Going back to the full page 2 must show again the slots that page 3 hid.
        view.OnLeftClick(null);
        Assert.All(Enumerable.Range(1, 10), slot => Assert.True(Shown(view, slot)));
        // Starts from page 2, so three clicks reach page 5 and two more are ignored. That page
        // exists though it has no prizes, and its slots are all hidden.
        Enumerable.Range(0, 5).ToList().ForEach(_ => view.OnRightClick(null));
        Assert.Equal("5/5", view.pageLbl.Text);
        Assert.All(Enumerable.Range(1, 10), slot => Assert.False(Shown(view, slot)));
    }

    [Fact]
    public void SingleWholeCard_ShowsAfterAShortWait_InItsBox()
    {
        (CommerceScreens f, _, ShopRewardRoot view) = OpenResults(1, 1, wholeCardAt: 0);
        using CommerceScreens owned = f;
        // The box is up at once, but the card inside it waits; 25 frames are enough for it to
        // appear, with its effect on.
        Assert.True(view.rewardBoxForSingleDraw!.ActiveSelf);
        Assert.False(Shown(view, 0));

        f.Host.RunFrames(25);

        Assert.True(Shown(view, 0));
        Assert.True(view.shopRewardItems[0]!.theEffect!.ActiveSelf);
    }

    [Fact]
    public void CloseControl_ReturnsToTheBagCards()
    {
        (CommerceScreens f, ShopPanel shop, ShopRewardRoot view) = OpenResults(1, 1);
        using CommerceScreens owned = f;

        // Taps the control by its screen path, so the layout's wiring of the button is tested
        // along with the closing itself.
        f.Screens.TapOnScreen("ShopPanel/Results/CloseBtn");

        Assert.False(view.GameObject.ActiveSelf);
        Assert.True(shop.shopRetinueRecruitRoot!.ActiveSelf);
        Assert.False(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.ShopDrawCard));
    }

    [Fact]
    public void LeavingTheShopDuringAResult_ReturnsTheBagCards_AndShowsTheMainScreensEffectsAgain()
    {
        (CommerceScreens f, ShopPanel shop, ShopRewardRoot view) = OpenResults(1, 1);
        using CommerceScreens owned = f;
        // Checked before leaving, so that the final assertion proves the flag was cleared and not
        // merely never set.
        Assert.True(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.ShopDrawCard));

        shop.ReturnClick();
        // The state after leaving is read only once a frame has run.
        f.Host.RunFrame();

        Assert.False(shop.GameObject.ActiveInHierarchy);
        Assert.False(view.GameObject.ActiveSelf);
        Assert.True(shop.shopRetinueRecruitRoot!.ActiveSelf);
        Assert.False(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.ShopDrawCard));
    }
}
