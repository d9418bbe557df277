/*
 * Plays rounds of the equipment lottery: Lottery deals a pool into six boxes, the test presses
 * start and then a box, and the server's reply opens it. Look turns the three marks of a box into
 * one word, so the whole row can be compared at each stage. A round runs from BeforeDraw to
 * StartDraw and, after the prize is taken, back to BeforeDraw with the pool the reply brought.
 * Rare items arrive by separate pushes and only affect the glow and the list of special items.
 */
using Engine;
using morvik;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The equipment lottery: the boxes through a round, the prices and free picks, and the rare items.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LotteryTests : StaticStateTest
{
    /// <summary>
    /// Num is the quantity; the pool leaves it at 1, and the rare item pushes use it as the stock
    /// that is left.
    /// </summary>
    private static C_Item Item(int id, double num = 1) => new() { ItemID = id, type = 5, Num = num };

    /// <summary>
    /// Fewer than six items in the pool leave the remaining boxes closed. The upsell panel and text
    /// 154 are prepared here because a refused purchase writes its shortfall there.
    /// </summary>
    private static TimeLimitLotteryActivity Lottery(HubFixture f, int freePicks, params C_Item[] pool)
    {
        GameObject upsell = ScreenLayouts.Build(VIPHoneyTrapPanelLayout.Path);
        upsell.SetParent(f.Screens.Screens);
        f.Screens.Shell.theVIPHoneyTrapPanel = upsell.GetComponent<VIPHoneyTrapPanel>();
        CommerceScreens.Text(154, "{0} short");
        f.Open(HubFixture.Entry(613, Kind.TimeLimitLotteryActivity, "Lottery"));
        f.Hub.EnterLotteryPanel(new C_ActivityEquipmentResponse { tabID = 613, freeDrawTimes = freePicks, itemList = [.. pool], startTime = "", endTime = "" });
        return f.Hub.theTimeLimitLotteryActivity!;
    }

    // A hidden box shows nothing of the others but its mark; anything else shown with it is a fault.
    private static string Look(TimeLimitLotteryActivitySingleBox box) =>
        (box.openedBox!.ActiveSelf, box.closedBox!.ActiveSelf, box.hiddenMark!.ActiveSelf) switch
        {
            (true, false, false) => "open",
            (false, true, false) => "closed",
            (false, false, true) => "hidden",
            var other => other.ToString(),
        };

    [Fact]
    public void APoolOfFour_LeavesTwoBoxesClosed_AndAFreePickNeedsNoDiamonds_WhileTakeAllDoes()
    {
        using var f = new HubFixture();
        GameData.Instance.playerInfo.Diamond = 0;
        TimeLimitLotteryActivity page = Lottery(f, 1, Item(1), Item(2), Item(3), Item(4));
        Assert.Equal(["open", "open", "open", "open", "closed", "closed"], page.singleBoxes.Select(Look));

        page.OnTakeAllBtnClicked();
        Assert.Empty(f.Sent());
        // The one free pick does not count towards take-all: with 0 diamonds the whole 5999 is
        // missing.
        Assert.Equal("5999 short", f.Screens.Shell.theVIPHoneyTrapPanel!.contentLabel!.Text);
        // The boxes are dealt face up, and the round has to be started before one is picked.
        page.OnStartBtnClicked();
        page.OnDrawBtnClicked(page.singleBoxes[3]);

        IntIntProto sent = SentRequests.Decode<IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        // Boxes are numbered from 1 on the wire, so index 3 is sent as 4, next to the activity's
        // id 613.
        Assert.Equal((613, 4), (sent.intValue1, sent.intValue2));
        // Sending the pick does not move the round on; that is left to the reply.
        Assert.Equal(TimeLimitLotteryActivity.State.StartDraw, page.RecentState);
    }

    [Fact]
    public void PickReply_OpensOnlyThePickedBoxWithThePrize_AndTakeDealsTheNextPool()
    {
        using var f = new HubFixture();
        GameData.Instance.playerInfo.Diamond = 1000;
        TimeLimitLotteryActivity page = Lottery(f, 0, Item(1), Item(2), Item(3), Item(4), Item(5), Item(6));
        page.OnStartBtnClicked();
        page.OnDrawBtnClicked(page.singleBoxes[3]);
        f.Sent();

        NetReceiverHandler.instance.Handle_DRAW_EQUIPMENT_RESPONSE(new C_DrawActivityEquipmentResponse
        {
            result = 0, blockItemList = [new C_ActivityEquipment_BlockItem { block = 4, item = Item(6) }], nextItemList = [Item(7), Item(8)], score = 10,
        });

        // Block 4 in the reply is index 3 here; the five boxes not picked go to hidden, not to
        // closed.
        Assert.Equal(["hidden", "hidden", "hidden", "open", "hidden", "hidden"], page.singleBoxes.Select(Look));
        // Item 6 was the sixth of the pool yet appears in the fourth box, so the content comes
        // from the reply and not from how the boxes were dealt.
        Assert.Equal(6, page.singleBoxes[3].theGeneralItem!.OperatingItemCache!.ItemID);
        Assert.True(page.TakeBtn!.ActiveSelf);
        page.OnTakeBtnClicked();
        // The new deal uses the two items of nextItemList kept from the pick reply, which is why
        // taking the prize sends no request.
        Assert.Equal(["open", "open", "closed", "closed", "closed", "closed"], page.singleBoxes.Select(Look));
        Assert.Equal(TimeLimitLotteryActivity.State.BeforeDraw, page.RecentState);
        Assert.Empty(f.Sent());
    }

    [Fact]
    public void RareItems_GlowWhateverTheirStock_AndAChangePushAppendsWithoutRedrawing()
    {
        using var f = new HubFixture();
        TimeLimitLotteryActivity page = Lottery(f, 0, Item(1), Item(2));

        // The total push sets the list and draws from it: item 2 glows even though its stock is 0.
        NetReceiverHandler.instance.HandleActivitySpecialItemChange_Total(new C_ActivitySepcialItemChange { specialItemList = [Item(2, 0)] });
        NetReceiverHandler.instance.HandleActivitySpecialItemChange(new C_ActivitySepcialItemChange { specialItemList = [Item(9, 4), Item(2, 5)] });

        Assert.Equal([false, true], page.singleBoxes.Take(2).Select(box => box.rareEffect!.ActiveSelf));
        // The change push matches by item: 2 keeps its place and goes from 0 to 5, while the
        // unknown 9 is added at the end.
        Assert.Equal([(2, 5.0), (9, 4.0)], page.specialItemList.Select(item => (item.ItemID, item.Num)));
        // The data now holds two rare items but the display still has the one row from the total
        // push, which shows that a change does not redraw it.
        Assert.Single(page.theDisplayPropRoot!.customPropList);
    }
}
