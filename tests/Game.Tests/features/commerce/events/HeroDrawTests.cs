/*
 * Tests the hero draw page and the results view it opens. Hub builds the hub with an upsell panel
 * and a diamond balance, Page feeds in the activity info, and Result makes a draw reply of a
 * chosen size. Tests then press the page's buttons and look at the queued requests, or pass in a
 * result and follow its reveal and paging. The balance and the VIP upsell are shared by the page
 * and the results view, so both are set up before anything is pressed.
 */
using Engine;
using Kestrel;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The limited hero draw page and its results view: prices by rate, the free draw, the checks, the rank tiers, the reveal and the pages.</summary>
[Collection(StaticsCollection.Name)]
public sealed class HeroDrawTests : StaticStateTest
{
    /// <summary>
    /// The panel has to be on the shell before a draw is refused. Text 154 becomes "{0} short", so
    /// a test can read the missing amount straight from the panel.
    /// </summary>
    private static HubFixture Hub(int diamonds)
    {
        var f = new HubFixture();
        GameObject upsell = ScreenLayouts.Build(VIPHoneyTrapPanelLayout.Path);
        upsell.SetParent(f.Screens.Screens);
        f.Screens.Shell.theVIPHoneyTrapPanel = upsell.GetComponent<VIPHoneyTrapPanel>();
        CommerceScreens.Text(154, "{0} short");
        f.Open(HubFixture.Entry(612, Kind.TimeLimitAwesomeHeroActivity, "Hero"));
        GameData.Instance.playerInfo.Diamond = diamonds;
        return f;
    }

    /// <summary>
    /// Despite its name, freeDrawTimes takes a point in time in milliseconds, that of the last free
    /// draw, and the cool-down beside it is one hour. In the tiers the crystal count equals the
    /// rank.
    /// </summary>
    private static TimeLimitAwesomeHeroActivity Page(HubFixture f, double rate = 1, long lastFree = 0, double batch = 1000, params int[] tierRanks)
    {
        var info = new C_ActivityRetinueResponse
        {
            tabID = 612, currentRate = rate, singleDrawDiamondCost = 100, nextTenDrawDiamondCost = batch, freeDrawTimes = lastFree, coolDownDrawTime = 3_600_000,
            rareItem = new C_Item { type = 5, ItemID = 1 }, startTime = "", endTime = "",
            rewardList = [.. tierRanks.Select(rank => new C_ActivityRankRewardDetail { rank = rank, reward = new C_Reward { Items = [new C_RewardItem { Type = REWARD_ITEM_TYPE.Crystal, ID = 9, Num = rank }] } })],
        };
        f.Hub.EnterAwesomeHeroPanel(info);
        // Empties the queue of whatever opening the page sent, so that later checks see only
        // requests made by the test's own clicks.
        f.Sent();
        return f.Hub.theTimeLimitAwesomeHeroActivity!;
    }

    // A rate of 0 from the server has no former price: the plain price shows, with no division by zero.
    [Theory]
    [InlineData(1.0, false, "100", "5000")]
    [InlineData(0.5, true, "200", "10000")]
    [InlineData(0.0, false, "100", "5000")]
    public void SinglePrice_ShowsTheFormerPriceOnlyForADiscount(double rate, bool discount, string former, string batchFormer)
    {
        using HubFixture f = Hub(0);

        TimeLimitAwesomeHeroActivity page = Page(f, rate);

        // The former price is the current one divided by the rate: 100 / 0.5 = 200. The batch's
        // former price is built from 50 single draws, 50 x 100 / 0.5 = 10000, and not from the
        // batch cost of 1000; at rates 1 and 0 it stays 5000.
        Assert.Equal((discount, !discount), (page.discountCostRoot!.ActiveSelf, page.normalCostRoot!.ActiveSelf));
        Assert.Equal(discount ? former : "100", discount ? page.normalCostLabelInDiscountCostRoot!.Text : page.normalCostLabelinNormalCostRoot!.Text);
        Assert.Equal(batchFormer, page.formerTenCostLabel!.Text);
    }

    /// <summary>
    /// In the third row the last free draw was a minute ago out of an hour and the player has no
    /// reborn either; the cool-down text is expected, so that check comes first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, null)]
    [InlineData(0, 1, true, LSInfo.转生1次后才可免费抽奖)]
    [InlineData(HubFixture.Now - 60_000, 1, false, LSInfo.免费抽冷却中)]
    public void FreeDraw_IsOfferedOutsideItsCoolDown_AndNeedsAReborn(long lastFree, int unreborn, bool offered, LSInfo? refusal)
    {
        using HubFixture f = Hub(0);
        GameData.Instance.playerInfo.rebornTimes = unreborn == 1 ? 0 : 2;

        TimeLimitAwesomeHeroActivity page = Page(f, lastFree: lastFree);
        // Clicked even in the row where the button is hidden, so the handler must make its own
        // check and not rely on the button being out of sight.
        page.OnFreeDrawBtnClicked();

        Assert.Equal((offered, !offered), (page.freeDrawBtn!.ActiveSelf, page.singleDrawBtmn!.ActiveSelf));
        List<int> sent = f.Sent();
        Assert.Equal(refusal == null, sent.Count == 1);
        if (refusal is { } text)
        {
            Assert.Equal(text.ToString(), f.MessageText);
        }
    }

    [Fact]
    public void BatchDraw_ShortOfDiamonds_OpensTheUpsellWithTheShortfall()
    {
        using HubFixture f = Hub(300);
        TimeLimitAwesomeHeroActivity page = Page(f);

        page.OnTenDrawBtnClicked();

        Assert.Empty(f.Sent());
        // The batch costs 1000 and the player has 300, so the panel asks for the missing 700 and
        // not for the full price.
        Assert.Equal("700 short", f.Screens.Shell.theVIPHoneyTrapPanel!.contentLabel!.Text);
    }

    [Fact]
    public void Description_ShowsFiveTiersByRank_EachStartingAfterTheOneBefore()
    {
        using HubFixture f = Hub(0);
        HubFixture.SetText(LSInfo.第_名奖励, "#{0}");
        // The ranks come in out of order and are sorted to 1, 3, 10, 20, 50, 100, 200. There are
        // five label slots, so 100 and 200 are left out, and a tier starts at the rank before it
        // plus one: after 3 comes 4-10.
        TimeLimitAwesomeHeroActivity page = Page(f, tierRanks: [200, 3, 1, 10, 50, 20, 100]);

        page.OnDescriptionBtnClicked();

        TimeLimitLotteryActivityDescriptionRoot block = page.theDescriptionRoot!;
        Assert.Equal(["#1:", "#2-3:", "#4-10:", "#11-20:", "#21-50:"], new[] { block.rankLabel1, block.rankLabel2, block.rankLabel3, block.rankLabel4, block.rankLabel5 }.Select(l => l!.Text));
        Assert.True(block.rankRewardItem5!.ActiveSelf);
    }

    /// <summary>
    /// Num runs from 1 to count, so an item's number tells its place in the batch and shows which
    /// one a slot holds.
    /// </summary>
    private static C_DrawActivityRetinueResponse Result(int count) =>
        new() { result = 0, itemList = [.. Enumerable.Range(0, count).Select(i => new C_Item { type = 9, ItemID = 9, Num = i + 1 })], singleDrawDiamondCost = 100, nextTenDrawDiamondCost = 1000 };

    [Fact]
    public void BatchResult_RevealsTheFirstTenOneAfterAnother_AndPagesStopAtFive()
    {
        using HubFixture f = Hub(5000);
        TimeLimitAwesomeHeroActivity page = Page(f);

        NetReceiverHandler.instance.Handle_DRAW_ACTIVITY_RETINUE(Result(50));
        TimeLimitAwesomeHeroDrawCardRewardRoot view = page.theDrawCardRewardRoot!;
        // The slots in use start at index 1, so index 10 is the last one of the page; once it
        // shows, the reveal has gone through all ten.
        f.Screens.Host.RunUntil(() => view.shopRewardItems[10]!.GameObject.ActiveSelf, 2000);
        // The plate comes down separately from the last slot's appearance, so it gets a wait of
        // its own before the pages are turned.
        f.Screens.Host.RunUntil(() => !f.Screens.Shell.theBafflePlatePanel!.ActiveSelf, 200);

        Assert.Equal("1/5", view.pageLbl!.Text);
        // Four clicks lead from page 1 to page 5; the other two must change nothing.
        for (int i = 0; i < 6; i++)
        {
            view.OnRightClick(null);
        }
        Assert.Equal("5/5", view.pageLbl.Text);
        // Slot 10 of page 5 holds item 4 x 10 + 10 = 50.
        Assert.Equal(50, view.shopRewardItems[10]!.itemCache!.Num);
        Assert.Equal((50, 1000), (view.drawCardTimes, view.nextDrawCostNum));
    }

    // A batch of another size still has five pages; a slot its page has no item for hides.
    [Fact]
    public void ResultOfAnotherSize_KeepsFivePages_AndHidesSlotsWithoutAnItem()
    {
        using HubFixture f = Hub(5000);
        TimeLimitAwesomeHeroActivity page = Page(f);
        page.OnDrawServerConfirmed(Result(23));
        TimeLimitAwesomeHeroDrawCardRewardRoot view = page.theDrawCardRewardRoot!;
        // Shows the slots by hand instead of waiting for the reveal, so a slot found hidden later
        // was hidden by turning the page. Index 0 is skipped because it is not one of the ten.
        view.shopRewardItems.Skip(1).ToList().ForEach(slot => slot!.GameObject.SetActive(true));
        Assert.Equal("1/5", view.pageLbl!.Text);

        view.OnRightClick(null);
        view.OnRightClick(null);
        Assert.Equal("3/5", view.pageLbl.Text);
        // Page 3 starts at item 21, so 23 items fill three slots; pages 4 and 5 fill none.
        Assert.Equal(3, view.shopRewardItems.Skip(1).Count(slot => slot!.GameObject.ActiveSelf));

        view.OnRightClick(null);
        view.OnRightClick(null);
        view.OnRightClick(null);
        Assert.Equal("5/5", view.pageLbl.Text);
        Assert.Equal(0, view.shopRewardItems.Skip(1).Count(slot => slot!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void DrawAgain_SendsTheSameSize_WhenTheDiamondsCoverIt(int diamonds, bool sent)
    {
        using HubFixture f = Hub(diamonds);
        TimeLimitAwesomeHeroActivity page = Page(f);
        // A result of one item makes the repeat a single draw at 100, so 100 diamonds just cover
        // it and 99 fall short by 1.
        page.OnDrawServerConfirmed(Result(1));

        page.theDrawCardRewardRoot!.DrawCardAgain();

        List<ProtoMessage> queued = SentRequests.TakeQueued();
        Assert.Equal(sent, queued.Count == 1);
        if (!sent)
        {
            Assert.Equal("1 short", f.Screens.Shell.theVIPHoneyTrapPanel!.contentLabel!.Text);
        }
    }
}
