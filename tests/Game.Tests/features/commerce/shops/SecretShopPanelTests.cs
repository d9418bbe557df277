/*
 * Checks the secret shop panel: which goods, prices and titles it shows, and which requests its
 * refresh, buy and tab buttons send. Store builds a server reply, and Open hands it to the shell,
 * runs a frame so the panel can be looked up, and empties the request queue. Tests then click,
 * read the queue or the upsell, and where a server answer is needed they pass it in by hand.
 * Player data and the queue are static and shared between tests.
 */
using Engine.UI;
using Kestrel;
using morvik;
using Testing;

namespace Game.Tests.Features.Commerce.Shops;

[Collection(StaticsCollection.Name)]
public sealed class SecretShopPanelTests : StaticStateTest
{
    /// <summary>
    /// Goods are numbered from 1, so item n sits in row index n - 1 as long as it is among the rows
    /// shown. Unless told otherwise, each costs 50 in currency code 1.
    /// </summary>
    private static C_SecretStoreRefreshResponse Store(int storeID, int goods, int costType = 1, long cost = 50) => new()
    {
        storeID = storeID,
        secretStoreItemList = [.. Enumerable.Range(1, goods).Select(i => new C_SecretStoreItem { storeItemID = i, relatedItemID = i, num = 1, type = 5, costType = costType, cost = cost })],
    };

    private static (CommerceScreens F, SecretShopPanel Panel) Open(C_SecretStoreRefreshResponse reply)
    {
        var f = new CommerceScreens();
        // Fixes the wording of text 154, so that tests can compare the whole upsell sentence, such
        // as "1 short".
        CommerceScreens.Text(154, "{0} short");
        f.Shell.FadeToSecretStorePanel(reply);
        f.Host.RunFrame();
        // Removes anything queued while opening. Without this, the tests that expect exactly one
        // request or none could count a request they did not cause.
        SentRequests.TakeQueued();
        return (f, f.Screens.Panel<SecretShopPanel>()!);
    }

    /// <summary>
    /// Reads the panel's list anew on each call, so the result reflects the rows at that moment.
    /// Indexes start at 0, unlike itemPositionCache, which starts at 1.
    /// </summary>
    private static List<SecretShopItemProp> Rows(SecretShopPanel panel) =>
        [.. panel.theSecretShopItemRoot!.customPropList.Select(row => row.GetComponent<SecretShopItemProp>()!)];

    [Fact]
    public void MoreThanSixGoods_ShowSixRows_InSlotsOneToSix()
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 8));
        using CommerceScreens owned = f;

        Assert.Equal([1, 2, 3, 4, 5, 6], Rows(panel).Select(row => row.itemPositionCache));
        Assert.Equal(UIState.SecretShopState, f.Shell.RecentUISTate);
    }

    /// <summary>
    /// The shown text joins the currency name and the price. Codes 0 and 9 have no currency of
    /// their own, so only the price of 50 appears.
    /// </summary>
    [Theory]
    [InlineData(1, "CrystalIcon", "钻石 50")]
    [InlineData(2, "50001", "装备升星石 50")]
    [InlineData(4, "ArenaTokenIcon", "竞技场代币 50")]
    [InlineData(5, "LadderTokenIcon", "伤害天梯代币 50")]
    [InlineData(6, "23", "灵魂石 50")]
    [InlineData(7, "26", "死亡币 50")]
    [InlineData(8, "31", "圣物之灵 50")]
    [InlineData(0, "", "50")]
    [InlineData(9, "", "50")]
    public void Price_ShowsTheCurrencyOfItsCode_AndUnknownCodesKeepTheTemplates(int costType, string sprite, string shown)
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 1, costType));
        using CommerceScreens owned = f;

        Assert.Equal(sprite, Rows(panel)[0].priceIcon!.SpriteName);
        Assert.Equal(shown, ButtonText(f, "SecretShopPanel/Goods/Grid/Good0"));
    }

    [Fact]
    public void Title_NamesTheStoreShown_AndFollowsTheReplyOfAnotherTab()
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 2));
        using CommerceScreens owned = f;
        // Comparing the whole array also proves that just one label carries a store name; a
        // leftover second title would fail here.
        Assert.Equal(["神秘商店"], Headings(f));

        panel.OnTabBtnArenaClicked();
        // Stands in for the server's answer to the tab click. It switches to store 1 and currency
        // code 4, so both the title and the price must follow the new reply.
        f.Shell.FadeToSecretStorePanel(Store(1, 2, costType: 4));
        f.Host.RunFrame();

        Assert.Equal(["竞技场商店"], Headings(f));
        Assert.Equal("竞技场代币 50", ButtonText(f, "SecretShopPanel/Goods/Grid/Good0"));
    }

    // What a button under the screens shows, its labels joined.
    private static string ButtonText(CommerceScreens f, string path) =>
        f.Screens.Screen().Items.Single(item => item.Path == "UIMain/Screens/" + path).Text;

    // The store names the screen shows as labels, not on its tab buttons.
    private static string[] Headings(CommerceScreens f) =>
        [.. f.Screens.Screen().Items.Where(item => item.Kind == ScreenItemKind.Label && item.Path.StartsWith("UIMain/Screens/SecretShopPanel/", StringComparison.Ordinal)
            && item.Text.EndsWith("商店", StringComparison.Ordinal)).Select(item => item.Text)];

    /// <summary>
    /// The price is 100 and an exact balance is enough; with 99 the upsell names the missing 1. The
    /// upsell column is read only in the refused row.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true, "")]
    [InlineData(99, 0, false, "1 short")]
    public void GoldRefresh_NeedsAHundredDiamonds(int diamonds, int vip, bool sent, string upsell)
    {
        (CommerceScreens f, _) = Open(Store(2, 2));
        using CommerceScreens owned = f;
        CommerceScreens.Player.Diamond = diamonds;
        CommerceScreens.Player.vipLevel = vip;

        f.Screens.TapOnScreen("SecretShopPanel/Refresh/GoldRefreshBtn");

        List<ProtoMessage> requests = SentRequests.TakeQueued();
        Assert.Equal(sent, requests.Count == 1);
        if (sent)
        {
            StoreRefreshRequestProto request = SentRequests.Decode<StoreRefreshRequestProto>(requests[0]);
            // A paid refresh names the store shown, is not a first fetch, and has refresh type 2.
            // The arena tab test below expects 1, 1 and 1 instead.
            Assert.Equal((2, 0, 2), (request.storeId, request.isFirst, request.refreshType));
        }
        else
        {
            Assert.Equal(upsell, f.Upsell.contentLabel!.Text);
        }
    }

    [Fact]
    public void AwesomeRefresh_AtVipZero_AsksForVipOne_WhateverTheDiamonds()
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 2));
        using CommerceScreens owned = f;
        CommerceScreens.Text(151, "needs VIP{0}");
        CommerceScreens.Text(152, "");
        // Plenty of diamonds, so the refusal must come from the VIP level. The test does not set
        // that level and relies on the one the fixture starts with.
        CommerceScreens.Player.Diamond = 500;

        panel.OnAwesomeRefreshBtnClicked();

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal("needs VIP1", f.Upsell.contentLabel!.Text);
    }

    [Fact]
    public void WithoutRefreshStones_BothStoneLabelsAreRed_AndTheStoneButtonSendsNothing()
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 2));
        using CommerceScreens owned = f;

        panel.OnRefreshBtnClicked();

        Assert.Empty(SentRequests.TakeQueued());
        // The test grants no stones, so both counters must warn in pure red, although only one
        // button was clicked.
        Assert.Equal(new Color(1f, 0f, 0f, 1f), panel.refreshStone200003NumLabel!.Color);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), panel.anotherRefreshStoneLabel!.Color);
    }

    [Fact]
    public void Purchase_IsCheckedForDiamonds_AndTheConfirmedRowTurnsSoldOut()
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 3, cost: 50));
        using CommerceScreens owned = f;
        CommerceScreens.Player.Diamond = 49;
        // Row index 1 holds item 2. With 49 diamonds against a cost of 50 nothing may be sent;
        // with 50 the same click must send store 2 and item 2.
        Rows(panel)[1].OnBuyButtonClicked();
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal("1 short", f.Upsell.contentLabel!.Text);

        CommerceScreens.Player.Diamond = 50;
        Rows(panel)[1].OnBuyButtonClicked();
        StoreBuyItemRequestProto request = SentRequests.Decode<StoreBuyItemRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((2, 2), (request.storeId, request.id));
        // The confirmation names the item, not the row, so the panel has to find row index 1 from
        // storeItemID 2 and leave its neighbour unmarked.
        panel.OnServerConfirmed(new C_SecretStoreBuyItemResponse { storeID = 2, storeItemID = 2 });

        Assert.True(Rows(panel)[1].soldOutMark!.ActiveSelf);
        Assert.False(Rows(panel)[0].soldOutMark!.ActiveSelf);
    }

    [Fact]
    public void RelicGood_ShowsItsPositionMark_AndItsStarRangeInPlaceOfTheStarMark()
    {
        C_SecretStoreRefreshResponse reply = Store(2, 1);
        // The good is changed before Open, because the rows are filled from the reply. relicPrice
        // 80 must then be shown in place of the ordinary cost of 50, and the star range must read
        // 1-3.
        C_SecretStoreItem good = reply.secretStoreItemList[0];
        (good.relicPosition, good.relicType, good.relicStar, good.relicRank, good.relicPrice) = (3, 1, 2, 1, 80);
        (CommerceScreens f, SecretShopPanel panel) = Open(reply);
        using CommerceScreens owned = f;

        SecretShopItemProp row = Rows(panel)[0];
        Assert.True(row.theGeneralItemOnSale!.relicPositionMark!.GameObject.ActiveSelf);
        Assert.False(row.theGeneralItemOnSale.relicStarMark!.GameObject.ActiveSelf);
        Assert.True(row.relicStarNumRangeRoot!.ActiveSelf);
        Assert.Equal("1-3", row.relicStarNumRangeLabel!.Text);
        Assert.Equal("80", row.priceLabel!.Text);
    }

    [Fact]
    public void ArenaTab_SelectsAtOnce_AndFetchesWithoutTheOverlay()
    {
        (CommerceScreens f, SecretShopPanel panel) = Open(Store(2, 2));
        using CommerceScreens owned = f;
        // Raised first so that the later check can show the tap clearing it.
        f.Screens.Data.refreshArenaAlert = true;

        f.Screens.TapOnScreen("SecretShopPanel/Tabs/ArenaTab");

        // No reply has been passed in yet, so the selection must come from the tap itself.
        Assert.Equal(SecretShopPanel.SecretShopType.ArenaShop, panel.RecentShopType);
        Assert.False(f.Screens.Data.refreshArenaAlert);
        StoreRefreshRequestProto request = SentRequests.Decode<StoreRefreshRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((1, 1, 1), (request.storeId, request.isFirst, request.refreshType));
    }
}
