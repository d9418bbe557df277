/*
 * Tests the exchange page and the flash-sale page, from the order of the offers to the outcome of
 * a purchase. Exchange and SaleRows open the tab, set the player's gold or diamonds and then enter
 * the page, so the rows are judged against that balance. Requests start at a row, and the server's
 * reply is played through NetReceiverHandler. The replies built here name no offer, so the page
 * has to apply them to the row still waiting. The last test works on the tabs themselves and on
 * the lists in GameData that record which were opened.
 */
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce.Events;

/// <summary>The exchange and flash-sale pages: order, counts, controls per state, and the waiting row.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TradePagesTests : StaticStateTest
{
    /// <summary>
    /// Serves as the price of an exchange offer and as the goods of a flash sale. As a price it is
    /// counted against playerInfo.Gold.
    /// </summary>
    private static C_ActivityItem Gold(double num) => new() { type = 8, id = 8, num = num };

    /// <summary>
    /// used counts exchanges already made, so max - used are left. An opening time of 0 means the
    /// offer is open already.
    /// </summary>
    private static C_TLActivityExchangeItem Offer(int id, int used, int max, double goldCost = 10, long opens = 0) =>
        new() { id = id, currentNum = used, maxNum = max, targetItem = new C_ActivityItem { type = 9, id = 9, num = 1 }, provideItemList = [Gold(goldCost)], singleStartTime = opens };

    private static TimeLimitExchangeActivityPanel Exchange(HubFixture f, double gold, params C_TLActivityExchangeItem[] offers)
    {
        f.Open(HubFixture.Entry(501, Kind.TimeLimitExchangeActivity, "Swap"));
        // Set before the page is entered, because the tests read the cost colours and buttons
        // without any later refresh.
        GameData.Instance.playerInfo.Gold = gold;
        f.Hub.EnterExchangeActivityPanel([.. offers], 501, "", "");
        return f.Hub.theTimeLimitExchangeActivity!;
    }

    private static List<TimeLimitExchangeItemProp> Rows(TimeLimitExchangeActivityPanel page) => [.. page.thePropRoot!.Rows];

    [Fact]
    public void ExchangeOffers_WithExchangesLeftFirst_EachByID()
    {
        using var f = new HubFixture();

        // Offers 3, 1 and 2 have 2, 0 and 4 exchanges left. Offer 1 is used up and goes last, and
        // the others follow by ID. The label counts what is left, so offer 2 reads 4/5 and not
        // 1/5.
        TimeLimitExchangeActivityPanel page = Exchange(f, 100, Offer(3, 0, 2), Offer(1, 2, 2), Offer(2, 1, 5));

        Assert.Equal([2, 3, 1], Rows(page).Select(r => r.itemCache!.id));
        Assert.Equal("[ffd995]剩余: [-]4/5", Rows(page)[0].progressLabel!.Text);
        Assert.Equal("Swap text\n活动时间：永久", page.thePropRoot!.theDescriptionLabel!.Text);
        Assert.Equal("Swap", page.titleLabel!.Text);
    }

    /// <summary>
    /// Owning exactly the cost is enough: 10 of 10 is green, and 9 of 10 is red and blocks the
    /// exchange. The colour tags are part of the label's text.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "[00ff00]10/10[-]", "exchange")]
    [InlineData(9, 10, "[FF0000]9/10[-]", "short")]
    public void ExchangeCost_GreenWhenOwned_RedAndShortWhenNot(double gold, double cost, string count, string state)
    {
        using var f = new HubFixture();

        TimeLimitExchangeItemProp row = Rows(Exchange(f, gold, Offer(1, 0, 3, cost)))[0];

        Assert.Equal(count, row.exchangeItemCountLabel[0].exchangeItemCountLabel!.Text);
        Assert.Equal(state, row.claimRewardBtn!.ActiveSelf ? "exchange" : row.notAchievedBtn!.ActiveSelf ? "short" : "out");
        // With a single cost item there is nothing to join, so the "and" icon and the slot at
        // index 2 stay hidden.
        Assert.False(row.andIconObj!.ActiveSelf);
        Assert.False(row.rewardGeneralItems[2].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The item's own Num of 1 must not be taken for an amount held: type 10 gives 0. The method is
    /// static and is called here without a page.
    /// </summary>
    [Fact]
    public void ExperienceCost_CountsAsNoneHeld() =>
        Assert.Equal(0, TimeLimitExchangeActivityExchangeItemCount.OwnedAmount(new C_Item { type = 10, ItemID = 10, Num = 1 }));

    [Fact]
    public void OfferNotYetOpen_ShowsOnlyItsCountdown()
    {
        using var f = new HubFixture();

        // The player has 100 gold for a cost of 10 and three exchanges left, so the opening time,
        // a minute ahead, is the only thing holding the offer back.
        TimeLimitExchangeItemProp row = Rows(Exchange(f, 100, Offer(1, 0, 3, opens: HubFixture.Now + 60_000)))[0];

        Assert.True(row.openTimeRoot!.ActiveSelf);
        Assert.False(row.claimRewardBtn!.ActiveSelf || row.notAchievedBtn!.ActiveSelf || row.claimedMark!.ActiveSelf);
        Assert.False(row.isCanExchange);
    }

    [Fact]
    public void ExchangeReply_AddsItsTimesOnlyToTheConfirmedRow_AfterARefusal()
    {
        using var f = new HubFixture();
        List<TimeLimitExchangeItemProp> rows = Rows(Exchange(f, 1000, Offer(1, 0, 5), Offer(2, 0, 5)));
        rows[0].SendExchange(2);
        // One request covers both exchanges, as the number of times travels inside it.
        Assert.Equal(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_EXCHANGE, Assert.Single(f.Sent()));
        // Any result but 0 is a refusal. Row 1 must stop waiting here, or the next reply would add
        // its 3 times to row 1 too.
        NetReceiverHandler.instance.Handle_TLA_Exchange_ExchangeResult(new C_ActivityExchangeExchangeResult { result = 4 });

        rows[1].SendExchange(3);
        NetReceiverHandler.instance.Handle_TLA_Exchange_ExchangeResult(new C_ActivityExchangeExchangeResult { result = 0, times = 3 });

        // The reply's times are added to the confirmed row's count, 0 + 3, and the refused row
        // keeps its 0.
        Assert.Equal((0, 3), (rows[0].itemCache!.currentNum, rows[1].itemCache!.currentNum));
        Assert.False(f.Waiting);
    }

    /// <summary>
    /// The price is an item of type 9, which these tests set against the player's diamonds. sold
    /// counts up towards stock.
    /// </summary>
    private static C_TLSecKillItem Sale(int id, int sold, int stock, bool bought = false, double cost = 5, long opens = 0) =>
        new() { id = id, currentNum = sold, maxNum = stock, bought = bought, target = Gold(100), provide = [new C_ActivityItem { type = 9, id = 9, num = cost }], singleStartTime = opens, endTime = "soon" };

    private static List<TimeLimitSecKillItemProp> SaleRows(HubFixture f, int diamonds, params C_TLSecKillItem[] offers)
    {
        f.Open(HubFixture.Entry(502, Kind.TimeLimitSecKillActivity));
        GameData.Instance.playerInfo.Diamond = diamonds;
        f.Hub.EnterTimeLimitSecKillActivityPanel([.. offers], 502, "", "");
        return [.. f.Hub.theTimeLimitSecKillActivity!.thePropRoot!.Rows];
    }

    /// <summary>
    /// Checked in order of precedence: a bought offer reads "bought" even if it is sold out or too
    /// dear. "waiting" means that none of the four controls is showing.
    /// </summary>
    private static string State(TimeLimitSecKillItemProp row) =>
        row.claimedMark!.ActiveSelf ? "bought" : row.soldOutBtn!.ActiveSelf ? "sold out" : row.claimRewardBtn!.ActiveSelf ? "buy" : row.notAchievedBtn!.ActiveSelf ? "short" : "waiting";

    [Fact]
    public void SaleOffers_NotBoughtFirst_WithStockAndState()
    {
        using var f = new HubFixture();

        // Only buying moves an offer to the end, so sold-out offer 1 still leads by ID, unlike a
        // used-up exchange offer. Its label shows the stock left, 10 - 10 = 0 of 10. Offer 3 costs
        // 5 and the player has 10 diamonds, so it can be bought.
        List<TimeLimitSecKillItemProp> rows = SaleRows(f, 10, Sale(2, 0, 3, bought: true), Sale(1, 10, 10), Sale(3, 0, 4));

        Assert.Equal([1, 3, 2], rows.Select(r => r.itemCache!.id));
        Assert.Equal(["sold out", "buy", "bought"], rows.Select(State));
        Assert.Equal("0/10", rows[0].progressLabel!.Text);
        Assert.Equal(("DarkBtn", "UsualBtn"), (rows[0].secKillBtnIcon!.SpriteName, rows[1].secKillBtnIcon!.SpriteName));
    }

    [Fact]
    public void SaleShortOfItsCost_ShowsTheShortMark_WhichTakesNoTap()
    {
        using var f = new HubFixture();

        TimeLimitSecKillItemProp row = SaleRows(f, 1, Sale(1, 0, 3))[0];

        Assert.Equal("short", State(row));
        // The mark is shown, but its button component is disabled, so a tap does nothing.
        Assert.False(row.notAchievedBtn!.GetComponent<Engine.UI.UIButton>()!.IsEnabled);
    }

    /// <summary>
    /// The openings are three minutes and thirty seconds away. The countdown shows for both, and
    /// only the one inside the last minute swaps the blocked control for the buy control.
    /// </summary>
    [Theory]
    [InlineData(180_000, false)]
    [InlineData(30_000, true)]
    public void SaleOpeningSoon_ShowsTheCountdownBuyControlOnlyInTheLastMinute(long opensIn, bool buyControl)
    {
        using var f = new HubFixture();

        TimeLimitSecKillItemProp row = SaleRows(f, 10, Sale(1, 0, 3, opens: HubFixture.Now + opensIn))[0];

        Assert.True(row.openTimeRoot!.ActiveSelf);
        Assert.Equal(buyControl, row.claimRewardBtnWhenCountingDown!.ActiveSelf);
        Assert.Equal(!buyControl, row.cannotClaimRewardBtnWhenCoutingDown!.ActiveSelf);
    }

    [Fact]
    public void RefusedPurchase_ThenAnotherOffersSuccess_MarksOnlyTheSecondBought()
    {
        using var f = new HubFixture();
        List<TimeLimitSecKillItemProp> rows = SaleRows(f, 10, Sale(1, 0, 3), Sale(2, 0, 3));
        rows[0].OnClaimRewardBtnClicked();
        // The refusal has to release row 1 before the second purchase, so that the success below
        // has a single row to mark.
        NetReceiverHandler.instance.Handle_TLA_SecKill_BuyResult(new C_SecKillBuyResult { result = 5 });

        rows[1].OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.Handle_TLA_SecKill_BuyResult(new C_SecKillBuyResult { result = 0 });

        Assert.Equal(["buy", "bought"], rows.Select(State));
        // The reply brings no stock figure, so the row counts its own purchase: 3 - 1 = 2 left of
        // 3.
        Assert.Equal("2/3", rows[1].progressLabel!.Text);
    }

    [Fact]
    public void SoldOutOffer_ExplainsAndSendsNothing()
    {
        using var f = new HubFixture();
        TimeLimitSecKillItemProp row = SaleRows(f, 10, Sale(1, 3, 3))[0];

        // Called directly on an offer with 3 of 3 sold, so the handler's own check has to stop the
        // purchase and give the reason.
        row.OnClaimRewardBtnClicked();

        Assert.Equal(LSInfo.购买次数已用完.ToString(), f.MessageText);
        Assert.Empty(f.Sent());
    }

    // The hub keeps, for the session, the exchange and flash-sale tabs opened since login: a tab's
    // red dot goes at its first opening and the other tab of the kind keeps its own.
    [Theory]
    [InlineData(Kind.TimeLimitExchangeActivity)]
    [InlineData(Kind.TimeLimitSecKillActivity)]
    public void FirstOpening_OfAnExchangeOrFlashSaleTab_TakesOnlyItsDotAway(Kind kind)
    {
        using var f = new HubFixture();
        // Both tabs are of the same kind, so they share one list of opened IDs and the dot has to
        // be decided per tab.
        f.Open(HubFixture.Entry(501, kind, "Trade"), HubFixture.Entry(502, kind, "Other"));
        ActivityProp opened = f.Tabs.Single(tab => tab.relatedMainID == 501);
        ActivityProp other = f.Tabs.Single(tab => tab.relatedMainID == 502);
        Assert.True(opened.theAlertMark!.GameObject.ActiveSelf);

        opened.OnBtnClicked();

        // Each kind has its own list. It must hold just 501 afterwards: the second tab was present
        // but never tapped.
        List<int> seen = kind == Kind.TimeLimitExchangeActivity ? GameData.Instance.activityExchangeAlreadyAlertIDList : GameData.Instance.activitySecKillAlreadyAlertIDList;
        Assert.Equal([501], seen);
        Assert.False(opened.theAlertMark.GameObject.ActiveSelf);
        Assert.True(other.theAlertMark!.GameObject.ActiveSelf);
    }
}
