/*
 * Tests three pop-ups of the main scene, each built from its layout by PopUp and placed under the
 * shell of a ScreenFixture. A test fills the pop-up with a reward, choices or an item, presses its
 * buttons through their click methods, and then reads the visible state and the queued requests.
 * Server answers are passed straight to NetReceiverHandler, without going through the network.
 */
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Commerce;

/// <summary>The new-player reward, choose-one gift and buy-commodity pop-ups of the main scene, made from their layouts.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RewardPopUpsTests : StaticStateTest
{
    /// <summary>
    /// The path has to name a layout with a T on the built object; otherwise the result is null and
    /// the test fails on first use.
    /// </summary>
    private static T PopUp<T>(ScreenFixture f, string path)
        where T : Engine.Component
    {
        Engine.GameObject go = ScreenLayouts.Build(path);
        go.SetParent(f.Shell.GameObject);
        return go.GetComponent<T>()!;
    }

    /// <summary>
    /// With 10 items the last two get no cell, as the panel stops at eight.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 8)]
    public void WelcomeReward_ShowsAtMostEightCells(int items, int shown)
    {
        using var f = new ScreenFixture();
        OnlineRewardPanel panel = PopUp<OnlineRewardPanel>(f, "MainScene/OnlineRewardPanel");
        var reward = new RewardProto();
        reward.items.AddRange(Enumerable.Range(1, items).Select(i => new RewardItemProto { type = 9, id = 9, dNum = i }));

        panel.ShowReward(reward);

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(shown, panel.itemList.Count(c => c.GameObject.ActiveSelf));
        // The count is the same for 3 and for 10 items, so showing a reward adds no cells to this
        // grid.
        Assert.Equal(4, panel.grid1!.GameObject.ChildCount);
    }

    [Fact]
    public void WelcomeReward_ClosesOnlyOnASuccessfulClaim()
    {
        using var f = new ScreenFixture();
        OnlineRewardPanel panel = PopUp<OnlineRewardPanel>(f, "MainScene/OnlineRewardPanel");
        // The reply handler is given no panel, so it has to find this one through the shell.
        f.Shell.theOnlineRewardPanel = panel;
        panel.ShowReward(new RewardProto());

        panel.OnGetClick();
        Assert.Equal(ProtoMsgDefine.C2S_NEW_USER_REWARD_GET, Assert.Single(SentRequests.TakeQueued()).Type);
        // A refusal comes without a body; the panel stays open so that the player can try again.
        NetReceiverHandler.instance.Handle_OnlineRewardGet(4, null);
        Assert.True(panel.GameObject.ActiveSelf);
        NetReceiverHandler.instance.Handle_OnlineRewardGet(0, new RewardProto());

        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void ChoiceText_GivesNumberedChoices_AndTheSelectedNumberIsUsed()
    {
        using var f = new ScreenFixture();
        SelectItemGiftPanel panel = PopUp<SelectItemGiftPanel>(f, "MainScene/SelectItemGiftPanel");

        // Choices are split by semicolons into type:id:number, and a missing number counts as 1,
        // so "1:1001" becomes (1, 1001, 1).
        List<C_Item> choices = SelectItemGiftPanel.GetContentCItemList("1:1001;5:2002:10");
        Assert.Equal([(1, 1001, 1.0), (5, 2002, 10.0)], choices.Select(c => (c.type, c.ItemID, c.Num)));
        panel.itemCache = new C_Item { ItemID = 777 };
        panel.thePropRoot!.ApplyInfo(choices);
        panel.ShowGrayBtn();
        panel.OnConfirmBtnClicked();
        // Nothing is selected yet, so confirming must not use up the gift.
        Assert.Empty(SentRequests.TakeQueued());

        panel.thePropRoot.Rows.Last().OnSelectBtnClicked();
        panel.OnConfirmBtnClicked();

        ItemUseProto use = SentRequests.Decode<ItemUseProto>(Assert.Single(SentRequests.TakeQueued()));
        // The request names the gift item 777, not the chosen item 2002; the choice travels as
        // itemIndex, counted from 1.
        Assert.Equal((777, 1, 2, 0), (use.itemId, use.num, use.itemIndex, use.rechargeId));
        Assert.True(panel.confirmBtn!.ActiveSelf);
    }

    [Fact]
    public void MalformedChoice_IsLeftOut_AndTheChoicesAfterItKeepTheirNumbers()
    {
        using var f = new ScreenFixture();
        SelectItemGiftPanel panel = PopUp<SelectItemGiftPanel>(f, "MainScene/SelectItemGiftPanel");
        // The middle entry has no valid fields. The server goes by position in this text, so the
        // third choice must still be sent as 3 and not move up to 2.
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(777, new ItemConfigManager.ItemConfig { ID = 777, name = "gift", giftContentString = "1:1001;broken;5:2002:10" });

        panel.ApplyInfo(new C_Item { ItemID = 777, type = 18, Num = 1 });
        Assert.Equal([1, 3], panel.thePropRoot!.Rows.Select(row => row.index));
        panel.thePropRoot.Rows.Last().OnSelectBtnClicked();
        panel.OnConfirmBtnClicked();

        ItemUseProto use = SentRequests.Decode<ItemUseProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((777, 3), (use.itemId, use.itemIndex));
    }

    /// <summary>
    /// One bundle is 100 pieces for 100 diamonds, so 950 diamonds pay for 9 bundles, rounded down.
    /// </summary>
    [Fact]
    public void BuyCommodity_With950Diamonds_AllowsNineBundles_AndThreeBuy300()
    {
        using var f = new ScreenFixture();
        f.Player.Diamond = 950;
        BuyCommodityPopUp popUp = PopUp<BuyCommodityPopUp>(f, "MainScene/BuyCommodityPopUp");

        popUp.PopUp(new C_Item { ItemID = 50004, type = 5, Num = 100 });
        Assert.Equal(9, popUp.numInputRoot!.MaxValue);
        popUp.numInputRoot.RecentValue = 3;
        // The input counts bundles while both labels show totals: 3 bundles are 300 pieces and
        // cost 300 diamonds.
        Assert.Equal(("300", "300"), (popUp.numInputRoot.costLabel!.Text, popUp.numInputRoot.recentNumLabel!.Text));
        popUp.OnBuyBtnClicked();

        IntIntProto buy = SentRequests.Decode<IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        // The request carries the number of pieces, 300, not the 3 bundles entered.
        Assert.Equal((50004, 300), (buy.intValue1, buy.intValue2));
        Assert.False(popUp.GameObject.ActiveSelf);
    }
}
