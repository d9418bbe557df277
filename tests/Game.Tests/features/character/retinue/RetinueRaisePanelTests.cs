/*
 * Tests the screen that raises a companion's star, from taps on its buttons to the requests that
 * leave the client. Open puts the companion's star, the player's rebirths and the held materials
 * in place, walks through the detail screen to the raise panel and empties the request queue. The
 * tests then read the panel's labels and buttons, or tap and decode what was queued, and for a
 * stone purchase they also feed the server's reply to NetReceiverHandler. Player data and the
 * queue are static, so the class joins the statics collection, whose tests do not run in parallel.
 */
using morvik;
using SampleData;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>The raise screen over the sample raise rows: stones 1, 2, 3, 4, 5 and fragments 2, 4, 6, 8, 10 for stars 1 to 5, rebirths from row 4.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RetinueRaisePanelTests : StaticStateTest
{
    private const int Stones = RetinueRaisePanel.RaiseStoneItemID;

    /// <summary>
    /// Looked up at each use, so it follows the player that the current fixture has set up; a
    /// stored reference could outlive it.
    /// </summary>
    private static C_Retinue Companion => RetinueFixture.Player.retinueList[0];

    private static int Fragment => RetinueConfigManger.GetRetinueConfig(1).relatedCrackNumID;

    /// <summary>
    /// Values are set before the detail screen opens, since the panel works out its counts and
    /// buttons from them when shown. The queue is emptied last, so that a test sees just the
    /// requests its own taps cause.
    /// </summary>
    private static RetinueRaisePanel Open(RetinueFixture f, int raise, int stones, int fragments, int reborns = 0)
    {
        Companion.raise = raise;
        RetinueFixture.Player.rebornTimes = reborns;
        RetinueFixture.Hold(Stones, stones);
        RetinueFixture.Hold(Fragment, fragments, 2);
        f.OpenDetailWithTop();
        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/RaiseBtn");
        f.Screens.Host.RunFrame();
        SentRequests.TakeQueued();
        return f.Screens.Panel<RetinueRaisePanel>()!;
    }

    /// <summary>
    /// The run starts at the row of the current star and adds up the costs row by row. With star 2
    /// and 1 stone, row 2 already asks for 2, so the count is 0 and the grey button replaces the
    /// normal one.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 100, 0, 3)]   // row 4 needs a rebirth
    [InlineData(1, 100, 100, 2, 4)]   // the last star is the fifth
    [InlineData(1, 3, 100, 0, 2)]     // 1 + 2 stones
    [InlineData(1, 100, 5, 0, 1)]     // 2 fragments, 2 + 4 would be 6
    [InlineData(2, 1, 100, 0, 0)]
    public void OneKeyCount_StopsAtTheFirstRowThatCannotBePaid(int raise, int stones, int fragments, int reborns, int expected)
    {
        using var f = new RetinueFixture();

        RetinueRaisePanel panel = Open(f, raise, stones, fragments, reborns);

        Assert.Equal(expected, panel.oneBtnRaiseTimes);
        Assert.Equal(expected >= 1, panel.oneBtnRaiseBtn_Normal!.ActiveSelf);
        Assert.Equal(expected < 1, panel.oneBtnRaiseBtn_Gray!.ActiveSelf);
    }

    [Fact]
    public void AtTheMostStars_OnlyTheBeforeCardAndTheMaximumHintShow()
    {
        using var f = new RetinueFixture();

        // The star equals the number of rows, so there is no next star to pay for, and holding
        // nothing must not bring up a cost display.
        RetinueRaisePanel panel = Open(f, SampleTables.CompanionRaiseRows.Length, 0, 0);

        Assert.True(panel.MaxTipsGo!.ActiveSelf);
        Assert.False(panel.afterRetinueDetail!.GameObject.ActiveSelf);
        Assert.False(panel.bottomPartGo!.ActiveSelf);
        Assert.False(panel.arrowToGo!.ActiveSelf);
    }

    [Fact]
    public void Raise_WithEverythingHeld_SendsOneStar_AndShowsTheCounts()
    {
        using var f = new RetinueFixture();
        // Row 2 costs 2 stones and 4 fragments. One stone is short and turns its label red, while
        // exactly 4 fragments are enough and stay uncoloured.
        RetinueRaisePanel panel = Open(f, 2, 1, 4);

        Assert.Equal("[FF0000]1/2", panel.firstIngrediantNumLabel!.Text);
        Assert.Equal("4/4", panel.secondIngrediantNumLabel!.Text);
        // The second stone arrives while the panel is open, so the panel is refreshed before the
        // tap.
        RetinueFixture.Hold(Stones, 2);
        panel.RefreshScreen();
        f.Screens.TapOnScreen("RetinueRaisePanel/Bottom/RaiseBtn");

        RetinueStarUpRequestProto sent = SentRequests.Decode<RetinueStarUpRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        // The request carries the star the companion has now, 2, and not the star it will reach.
        Assert.Equal((1, 2, 1), (sent.id, sent.star, sent.times));
    }

    [Fact]
    public void StonesShortByK_AsksForTwoKDiamonds_BuysK_AndRaisesOnceThePurchaseSucceeds()
    {
        using var f = new RetinueFixture();
        // Row 3 costs 3 stones and 1 is held, so k is 2; the fragments are plentiful, which leaves
        // the stones as the one shortage.
        Open(f, 3, 1, 100);

        f.Screens.TapOnScreen("RetinueRaisePanel/Bottom/RaiseBtn");
        // The 4 is the price in diamonds: 2 missing stones at 2 diamonds apiece.
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.您当前拥有的升星石不足_是否要花费_钻石补足), 4), f.BoxContent);
        f.Screens.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        f.Screens.Host.RunFrames(30);

        // Assert.Single also shows that the raise is not sent along with the purchase; it has to
        // wait for the reply.
        IntIntProto buy = SentRequests.Decode<IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((Stones, 2), (buy.intValue1, buy.intValue2));
        // The stones are put in place before the reply is handled, so the raise that follows it
        // finds row 3 paid for.
        RetinueFixture.Hold(Stones, 3);
        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 0, itemID = Stones, itemNum = 2 });
        RetinueStarUpRequestProto raise = SentRequests.Decode<RetinueStarUpRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((3, 1), (raise.star, raise.times));
    }

    [Fact]
    public void ARefusedStonePurchase_RaisesNothing_NowOrAtTheNextPurchase()
    {
        using var f = new RetinueFixture();
        Open(f, 3, 1, 100);
        f.Screens.TapOnScreen("RetinueRaisePanel/Bottom/RaiseBtn");
        f.Screens.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        f.Screens.Host.RunFrames(30);
        // Drops the purchase request, so the final check sees just what the two replies cause.
        SentRequests.TakeQueued();

        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 2 });
        // A later successful purchase must not set off the raise that was waiting on the refused
        // one.
        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 0, itemID = 50004, itemNum = 100 });

        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void FragmentsAndStonesShort_ShowsHowToGetTheFragments_AndOffersNoPurchase()
    {
        using var f = new RetinueFixture();
        // Row 3 asks for 3 stones and 6 fragments, so both are short. The fragment shortage takes
        // precedence, because diamonds for the stones alone would still not pay for the raise.
        RetinueRaisePanel panel = Open(f, 3, 0, 1);

        panel.OnRaiseBtnClicked();

        Assert.Null(f.BoxContent);
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal((Fragment, 2), (panel.secondIngrediantItemCache.ItemID, panel.secondIngrediantItemCache.type));
    }

    [Fact]
    public void ARebornNeedAboveThePlayers_ShowsRedWithTheGreyLook_AndRaiseExplains()
    {
        using var f = new RetinueFixture();
        // Row 4 costs 4 stones and 8 fragments, so with 100 of each the missing rebirth is the
        // sole obstacle. The grey button still takes a tap, in order to explain it.
        RetinueRaisePanel panel = Open(f, 4, 100, 100);

        Assert.StartsWith("[FF0000]", panel.limitOfRebornLabel!.Text, StringComparison.Ordinal);
        Assert.True(panel.raiseBtn_Gray!.ActiveSelf);
        Assert.False(panel.raiseBtn_Normal!.ActiveSelf);
        f.Screens.TapOnScreen("RetinueRaisePanel/Bottom/RaiseBtnGray");
        Assert.Equal(LSCManager.GetLS(LSInfo.主角转生次数不足), f.BoxContent);
        Assert.Empty(SentRequests.TakeQueued());

        panel.ApplyInfo(RetinueFixture.Player.retinueList[1]);
        Assert.False(panel.previousRetinueBtn!.ActiveSelf);
    }
}
