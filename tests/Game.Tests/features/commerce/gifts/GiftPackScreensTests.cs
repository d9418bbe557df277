/*
 * Opens gift screens in the complete main scene and checks what a gift list reply makes of them.
 * Open simulates the tap on an entry, expects one info request and then passes the packs to
 * Refill, which delivers them through the network handler and runs a frame. The shell's
 * curGiftType links the two steps: it holds the kind the player asked for, and a later reply
 * updates or closes that screen. Refill can also be called alone, either to set the entries on the
 * main screen or to act as a second reply while a screen is open.
 */
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Commerce.Gifts;

/// <summary>The five gift screens of the whole main scene, filled by the gift list reply as the server sends it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GiftPackScreensTests : StaticStateTest
{
    private readonly ScreenFixture f;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own scene. Requests queued
    /// while the scene is built are dropped, or the single-request checks would count them.
    /// </summary>
    public GiftPackScreensTests()
    {
        f = ScreenFixture.MainScene();
        SentRequests.TakeQueued();
    }

    private UIMain Main => f.Shell;

    /// <summary>
    /// By default a pack is on sale: state 1, with 0 of 1 bought. A test changes just the arguments
    /// its case depends on, and a pack without a tag is named after its subType, for example
    /// "tab3".
    /// </summary>
    private static Gift2InfoProto Pack(int type, int id, int subType = 1, int rmb = 6, int userCnt = 0, int limitCnt = 1, int state = 1, int items = 3, string tag = "")
    {
        var reward = new RewardProto();
        // The items are numbered from 1 by amount, so items: 3 yields amounts 1, 2 and 3.
        reward.items.AddRange(Enumerable.Range(1, items).Select(i => new RewardItemProto { type = (int)REWARD_ITEM_TYPE.Crystal, id = 9, num = i, dNum = i }));
        return new()
        {
            type = type, id = id, subType = subType, rmb = rmb, userCnt = userCnt, limitCnt = limitCnt, state = state, leftTime = 60,
            name = "pack" + id, tag = tag == "" ? "tab" + subType : tag, reward = reward,
        };
    }

    // The player taps a gift entry, and the server's list comes back.
    private void Open(int type, params Gift2InfoProto[] packs)
    {
        Main.OnGiftClick(type);
        // Taking the queue both checks that the tap sent exactly one request and leaves it empty
        // for the test's own taps.
        Assert.Equal(ProtoMsgDefine.C2S_GIFT2_INFO, Assert.Single(SentRequests.TakeQueued()).type);
        Refill(packs);
    }

    private void Refill(params Gift2InfoProto[] packs)
    {
        var list = new Gift2ListProto();
        list.info.AddRange(packs);
        NetReceiverHandler.instance.Handle_GiftInfoList(list);
        // Assertions rely on this frame having run after the reply.
        f.Host.RunFrame();
    }

    /// <summary>
    /// Returns the pack ids in row order, which makes sorting visible in a plain array comparison.
    /// A row without a pack makes the helper throw.
    /// </summary>
    private static string[] Ids<TRow>(UICustomPropRoot list, Func<TRow, C_GiftInfo?> pack)
        where TRow : Engine.Component =>
        [.. list.customPropList.Select(row => pack(row.GetComponent<TRow>()!)!.id.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Fact]
    public void GiftEntries_ShowOnlyTheKindsOnOffer_AndEachOpensItsScreen()
    {
        // No screen has been asked for yet, so this reply just decides which entries appear: kinds
        // 1, 3 and 5 are offered, kind 2 is not.
        Refill(Pack(1, 101), Pack(3, 301), Pack(5, 501));

        Assert.True(Main.UpgradeGiftBtn!.Parent!.ActiveSelf);
        Assert.False(Main.LifelongGiftBtn!.Parent!.ActiveSelf);
        Assert.True(Main.DiscountGiftBtn!.ActiveSelf);

        f.Tap("UIMain/Screens/MainScreen/GiftButtons/UpgradeGift/UpgradeGiftBtn");
        Assert.Equal(1, Main.curGiftType);
        Assert.Equal(ProtoMsgDefine.C2S_GIFT2_INFO, Assert.Single(SentRequests.TakeQueued()).type);
        // The screen opens on the reply, and its price comes from this second list, 30 instead of
        // the default 6.
        Refill(Pack(1, 101, rmb: 30));
        Assert.True(Main.theUpgradeGiftPanel!.GameObject.ActiveSelf);
        Assert.Equal("30元直升", Main.theUpgradeGiftPanel.priceLbl!.Text);
    }

    [Fact]
    public void UpgradeGift_ShowsItsCells_AndClosingGivesUpTheKind()
    {
        // One bought out of a limit of one makes the pack sold out, so the sold-out mark replaces
        // the buy button. Two items fill two of the four cells.
        Open(1, Pack(1, 101, items: 2, userCnt: 1));
        UpgradeGiftPanel panel = Main.theUpgradeGiftPanel!;

        Assert.Equal([true, true, false, false], panel.itemList.Select(cell => cell!.GameObject.ActiveSelf));
        Assert.False(panel.buyBtn!.ActiveSelf);
        Assert.True(panel.saleOutGo!.ActiveSelf);

        f.Tap("UIMain/UpgradeGiftPanel/CloseBtn");
        Assert.False(panel.GameObject.ActiveSelf);
        // The kind goes back to 0 on closing, so the shell no longer remembers an open gift kind.
        Assert.Equal(0, Main.curGiftType);
    }

    [Fact]
    public void EmptyListOfTheOpenKind_ClosesThePopUp()
    {
        Open(4, Pack(4, 402), Pack(4, 401));
        Assert.True(Main.theAssistGiftPanel!.GameObject.ActiveSelf);

        // The list has packs, but none of kind 4, which is the open one; that counts as empty for
        // this pop-up.
        Refill(Pack(3, 301));

        Assert.False(Main.theAssistGiftPanel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3, new[] { true, true, true })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(1, new[] { true, false, false })]
    public void LifelongGift_WithFewerTiersThanTabs_HidesTheTabsItHasNoTierFor(int tiers, bool[] shown)
    {
        // Tiers are sent highest first and just tier 1 is open. The first tab must still read
        // "tier1", so the tabs cannot simply follow message order.
        Gift2InfoProto[] packs = [.. Enumerable.Range(1, tiers).Reverse().Select(i => Pack(2, 200 + i, subType: i, tag: "tier" + i, state: i == 1 ? 1 : 2))];

        Open(2, packs);
        LifelongGiftPanel panel = Main.theLifelongGiftPanel!;

        Assert.Equal(shown, panel.toggles.Select(tab => tab!.ActiveSelf));
        Assert.Equal("tier1", panel.toggleLbls[0]!.Text);
        Assert.Equal(0, panel.curIndex);
        // Tab indices start at 0, so the tier count is the first index without a tier: 1 for one
        // tier, or 3, past the last tab, for three. The choice must stay at 0.
        panel.OnToggleClick(tiers);
        Assert.Equal(0, panel.curIndex);
    }

    [Fact]
    public void LifelongGift_LockedTier_KeepsTheTab_AndAnOpenTierShowsItsPackUnderTheSameTitle()
    {
        // Tier 3 is locked by state 2, tier 1 is free because its price is 0, and tier 2 costs 30
        // and has five items. The three tiers thus differ in each thing checked below.
        Open(2, Pack(2, 203, subType: 3, state: 2), Pack(2, 201, subType: 1, rmb: 0), Pack(2, 202, subType: 2, rmb: 30, items: 5));
        LifelongGiftPanel panel = Main.theLifelongGiftPanel!;
        Assert.Equal("免费", panel.priceLbl!.Text);
        Assert.Equal(LifelongGiftPanelLayout.Title, panel.titleLbl!.Text);

        f.Tap("UIMain/LifelongGiftPanel/Tabs/Tab2");
        // Tab2 is the locked third tier, counting from 0, so the tap leaves the first tier
        // selected.
        Assert.Equal(0, panel.curIndex);

        f.Tap("UIMain/LifelongGiftPanel/Tabs/Tab1");
        Assert.Equal(1, panel.curIndex);
        Assert.Equal([false, true, false], panel.selectGos.Select(mark => mark!.ActiveSelf));
        Assert.Equal("30元", panel.priceLbl.Text);
        Assert.Equal(5, panel.itemList.Count(cell => cell!.GameObject.ActiveSelf));
        // The title is the pop-up's, not the tier's: the pack's name is written nowhere.
        Assert.Equal(LifelongGiftPanelLayout.Title, panel.titleLbl.Text);
        Assert.DoesNotContain(panel.GameObject.GetComponentsInChildren<Engine.UI.UILabel>(true), label => label.Text.Contains("pack20", StringComparison.Ordinal));
    }

    [Fact]
    public void LimitGift_TabsKeepMessageOrder_AndRowsPutPacksOnSaleFirst()
    {
        // SubTypes arrive as 3, 1, 3, 3, 2, 3, so the tabs are 3, 1, 2 by first appearance. Under
        // subType 3, packs 5 and 7 are sold out and move behind 3 and 11.
        Open(3, Pack(3, 5, subType: 3, userCnt: 1), Pack(3, 9, subType: 1), Pack(3, 7, subType: 3, userCnt: 1), Pack(3, 3, subType: 3), Pack(3, 9 + 1, subType: 2), Pack(3, 11, subType: 3));

        Assert.Equal(UIState.LimitGiftState, Main.RecentUISTate);
        LimitGiftPanel panel = f.Panel<LimitGiftPanel>()!;
        Assert.Equal([3, 1, 2], panel.toggleList.Select(tab => tab.subType));
        Assert.EndsWith("后礼包消失", panel.timeLbl!.Text, StringComparison.Ordinal);
        Assert.Equal(["3", "11", "5", "7"], Ids<LimitGiftItemProp>(panel.theItemPropRoot!, row => row.giftInfo));
    }

    /// <summary>
    /// State 2 shows the lock and hides both the buy button and the sold-out mark. In state 1 the
    /// count decides: 0 of 1 can be bought, 1 of 1 is sold out.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, true, false, false)]
    [InlineData(2, 0, 1, false, false, true)]
    [InlineData(1, 1, 1, false, true, false)]
    public void LimitGiftRow_ShowsBuyLockAndSoldOut(int state, int userCnt, int limitCnt, bool buy, bool soldOut, bool locked)
    {
        Open(3, Pack(3, 1, state: state, userCnt: userCnt, limitCnt: limitCnt));

        LimitGiftItemProp row = f.Panel<LimitGiftPanel>()!.theItemPropRoot!.customPropList[0].GetComponent<LimitGiftItemProp>()!;
        Assert.Equal((buy, soldOut, locked), (row.buyBtn!.ActiveSelf, row.saleOutGo!.ActiveSelf, row.lockLbl!.GameObject.ActiveSelf));
    }

    [Fact]
    public void LimitGift_RefillWithFewerTabs_ChoosesTheFirst_AndKeepsTheStateWhileShown()
    {
        Open(3, Pack(3, 1, subType: 1), Pack(3, 2, subType: 2), Pack(3, 3, subType: 3));
        LimitGiftPanel panel = f.Panel<LimitGiftPanel>()!;
        f.TapOnScreen("LimitGiftPanel/Tabs/Tab2");
        Assert.Equal(2, panel.curIndex);
        Assert.Equal(3, Main.curGiftType);

        // The selected index 2 no longer exists once a single subType is left, so the panel must
        // fall back to index 0 rather than keep it.
        Refill(Pack(3, 4, subType: 5));

        Assert.Equal(0, panel.curIndex);
        // The three tab widgets stay in the list and the surplus ones are switched off, so a tab's
        // presence there does not mean it is shown.
        Assert.Equal([true, false, false], panel.toggleList.Select(tab => tab.gameObject!.ActiveSelf));
        Assert.Equal(UIState.LimitGiftState, Main.RecentUISTate);
        Assert.Equal(["4"], Ids<LimitGiftItemProp>(panel.theItemPropRoot!, row => row.giftInfo));
    }

    [Fact]
    public void DiscountGift_SortsTabs_LightsFreeOnes_AndAnUnlimitedPackIsNeverSoldOut()
    {
        // The message order 3, 1, 3, 2 is sorted to tabs 1, 2, 3, unlike the limit gift screen.
        // Pack 6 is free with one of two uses left, which lights the first tab's red dot.
        Open(5, Pack(5, 8, subType: 3), Pack(5, 6, subType: 1, rmb: 0, limitCnt: 2, userCnt: 1), Pack(5, 2, subType: 3, limitCnt: 0, userCnt: 4), Pack(5, 4, subType: 2));
        DiscountGiftPanel panel = f.Panel<DiscountGiftPanel>()!;

        Assert.Equal([1, 2, 3], panel.toggleList.Select(tab => tab.subType));
        Assert.Equal([true, false, false], panel.toggleList.Select(tab => tab.redGo!.ActiveSelf));
        DiscountGiftItemProp free = panel.theItemPropRoot!.customPropList[0].GetComponent<DiscountGiftItemProp>()!;
        Assert.Equal("限购：1/2", free.limitLbl!.Text);

        f.TapOnScreen("DiscountGiftPanel/Tabs/Tab2");
        Assert.Equal(["2", "8"], Ids<DiscountGiftItemProp>(panel.theItemPropRoot, row => row.giftInfo));
        DiscountGiftItemProp unlimited = panel.theItemPropRoot.customPropList[0].GetComponent<DiscountGiftItemProp>()!;
        // A limit of 0 means no limit: four purchases leave the buy button on and the limit label
        // blank.
        Assert.Equal(("", true, false), (unlimited.limitLbl!.Text, unlimited.buyBtn!.ActiveSelf, unlimited.saleOutGo!.ActiveSelf));
    }

    /// <summary>
    /// Both packs cost 0. SubType 1 is requested directly from the server, while subType 4 still
    /// creates a store order, so the price alone does not choose the path.
    /// </summary>
    [Theory]
    [InlineData(1, ProtoMsgDefine.C2S_GIFT2_BUY)]
    [InlineData(4, ProtoMsgDefine.C2S_ORDER_CREATE)]
    public void DiscountGift_FreePackIsAsked_ButTheStoreOnlyKindAlwaysGoesToTheStore(int subType, int request)
    {
        Open(5, Pack(5, 6, subType: subType, rmb: 0));

        f.TapOnScreen("DiscountGiftPanel/Packs/Rows/Row0/BuyBtn");

        Assert.Equal(request, Assert.Single(SentRequests.TakeQueued()).type);
    }

    [Fact]
    public void AssistGift_RowsByIdWithTheirLimits_SurplusRowsHidden()
    {
        // Ids 9, 3, 5 are shown as 3, 5, 9. Pack 9 carries seven items, one more than the six
        // cells its row can show.
        Open(4, Pack(4, 9, items: 7), Pack(4, 3, userCnt: 1, limitCnt: 3), Pack(4, 5));
        AssistGiftPanel panel = Main.theAssistGiftPanel!;
        Assert.Equal([3, 5, 9], panel.itemList.Select(row => row.giftInfo!.id));
        Assert.Equal("限购次数：[80FF60FF]1/3[-]", panel.itemList[0].limitCntLbl!.Text);
        Assert.Equal(6, panel.itemList[2].itemList.Count(cell => cell!.GameObject.ActiveSelf));

        // The same pop-up is filled again with one pack, so the two rows left from the first list
        // must be hidden.
        Refill(Pack(4, 5));

        Assert.Equal([true, false, false], panel.itemList.Select(row => row.GameObject.ActiveSelf));
    }

    public override void Dispose()
    {
        // The scene is released before the base class does its own cleanup.
        f.Dispose();
        base.Dispose();
    }
}
