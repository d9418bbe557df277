/*
 * Opens the card-draw shop and checks what its draw buttons show, store and send. OpenShop fills a
 * fresh ShopPanel with two bags, tokens at index 0 and diamonds at index 1, then empties the
 * request queue, so a test sees only the requests it causes. Button reaches one draw button by
 * zero-based card and index. Server replies are handed straight to the panel. Player,
 * ShopRewardRoot and the request queue are reached statically, so a test sets the values it
 * depends on.
 */
using Engine;
using Kestrel;
using morvik;
using Testing;

namespace Game.Tests.Features.Commerce.Shops;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// they write static state and read a shared request queue.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CardDrawShopTests : StaticStateTest
{
    private const int TokenBag = 1;
    private const int DiamondBag = 2;

    /// <summary>
    /// The caller must dispose F. A tuple element cannot be declared with using, so the tests bind
    /// it to a second name, owned, which disposes the screens when the test ends.
    /// </summary>
    private static (CommerceScreens F, ShopPanel Shop) OpenShop(int vipLevel = 0)
    {
        var f = new CommerceScreens();
        CommerceScreens.Text(154, "{0} short");
        ShopPanel shop = f.Open<ShopPanel>(UIState.ShopState);
        shop.ApplyInfo(new C_EnterStoreResponse
        {
            cardBagDetailList =
            [
                new C_CardBagDetail { cardType = TokenBag, consumeType = 1, consumeOneTime = 1, consumeTenTimes = 10, consumeFiftyTimes = 50, lastRecruitTime = DeviceClock.UnixMilliseconds },
                new C_CardBagDetail { cardType = DiamondBag, consumeType = 2, consumeOneTime = 100, consumeTenTimes = 900, consumeFiftyTimes = 4000, vipLevel = vipLevel, sureTimes = 7 },
            ],
        });
        SentRequests.TakeQueued();
        return (f, shop);
    }

    private static DrawCardRewardClick Button(ShopPanel shop, int card, int index) => shop.cardBagProps[card]!.BackFace!.drawCardClick[index]!;

    /// <summary>
    /// The button column counts from 1, while Button takes an index, hence button - 1. An exact
    /// balance is enough to draw; 899 diamonds against a price of 900 must report 1 short.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 100, true, 0)]
    [InlineData(2, 900, 900, true, 0)]
    [InlineData(2, 900, 899, false, 1)]
    [InlineData(3, 4000, 3999, false, 1)]
    public void DiamondBag_SendsWhenTheDiamondsCoverThePrice_ElseTheUpsellNamesTheShortfall(int button, int price, int diamonds, bool sent, int shortBy)
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;
        CommerceScreens.Player.Diamond = diamonds;

        Button(shop, 1, button - 1).OnClick();

        Assert.Equal(sent ? [ProtoMsgDefine.C2S_DRAWCARD] : [], CommerceScreens.SentIds());
        // Price and icon are expected in the refused rows too, so a click must store them in
        // ShopRewardRoot even when no request goes out.
        Assert.Equal(price, ShopRewardRoot.consumeTokenNum);
        Assert.Equal("CrystalIcon", ShopRewardRoot.consumeIconTypeName);
        Assert.Equal(!sent, f.Upsell.GameObject.ActiveSelf);
        if (!sent)
        {
            Assert.Equal(shortBy + " short", f.Upsell.contentLabel!.Text);
        }
    }

    [Fact]
    public void TokenBag_WithoutTokens_HidesItsAlertAndStillSends()
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;

        Assert.False(shop.cardBagProps[0]!.BackFace!.theSingleAlertMark!.GameObject.ActiveSelf);
        Button(shop, 0, 1).OnClick();

        List<ProtoMessage> sent = SentRequests.TakeQueued();
        // Index 1 is the ten-draw button, and isTenCost carries 2 for it, so the field holds a
        // number and not a yes or no.
        DrawCardRequestProto request = SentRequests.Decode<DrawCardRequestProto>(Assert.Single(sent));
        Assert.Equal((TokenBag, 2), (request.cardType, request.isTenCost));
    }

    [Fact]
    public void VipBelowTheBag_OpensTheVipUpsellFirst_EvenWithAFreeDraw()
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop(vipLevel: 2);
        using CommerceScreens owned = f;
        // Far above the price of 100, so a lack of diamonds cannot be what stops the draw.
        CommerceScreens.Player.Diamond = 10_000;

        Button(shop, 1, 0).OnClick();

        Assert.Empty(CommerceScreens.SentIds());
        Assert.Equal(LSCManager.GetLS(LSInfo.VIP等级不够), f.Upsell.titleLabel!.Text);
        Assert.False(Button(shop, 1, 0).theRecruitProp!.waitingForNetResult);
    }

    [Theory]
    [InlineData(0, "招募令", "×1 招募令 1", "×50 招募令 50")]
    [InlineData(1, "钻石", "×1 钻石 100", "×50 钻石 4000")]
    public void EveryPriceAndTheHeldCount_NameTheBagsCurrency(int card, string currency, string oneDraw, string fiftyDraws)
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;
        shop.cardBagProps[card]!.GetComponent<FrontAndBackChange>()!.OnClick();
        // The card turns over several frames, and its back must be showing before the texts on it
        // are read.
        f.Host.RunFrames(30);

        string back = "UIMain/Screens/ShopPanel/Bags/Card" + card + "/Back/";
        IReadOnlyList<Engine.UI.ScreenItem> items = f.Screens.Screen().Items;
        Assert.Equal(oneDraw, items.Single(item => item.Path == back + "DrawOneBtn").Text);
        Assert.Equal(fiftyDraws, items.Single(item => item.Path == back + "DrawFiftyBtn").Text);
        Assert.Equal(currency, items.Single(item => item.Path == back + "HeldCaption").Text);
    }

    /// <summary>
    /// Hours are not folded into days and may grow past two digits: 172800 / 3600 gives 48 and
    /// 360000 / 3600 gives 100. A negative rest such as -5 is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(3599, "00:59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(36000, "10:00:00")]
    [InlineData(172800, "48:00:00")]
    [InlineData(600, "00:10:00")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-5, "00:00:00")]
    public void CountDown_HasTwoDigitFields_AndStandsAtZeroWhenTheDeviceClockRunsAhead(long remaining, string expected)
    {
        Assert.Equal(expected, RetinueRecruitHUD.RestTimeText(remaining));
    }

    [Fact]
    public void DeviceClockAheadOfTheServer_ShowsZeroNotANegativeCountDown()
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(39);
        RetinueRecruitHUD face = shop.cardBagProps[0]!.BackFace!;
        long now = DeviceClock.UnixMilliseconds;

        // The second time lies 700 seconds before the first. The label must end in zeros instead
        // of a negative time, and that zero must not count as a free draw.
        face.DisplayRestTime(now, now - 700_000);

        Assert.EndsWith(" 00:00:00", face.nextFreeTimeLabel!.Text);
        Assert.False(face.canDrawFree);
    }

    [Fact]
    public void DrawReply_UpdatesOnlyTheBagThatDrew_AndOpensTheResults()
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;
        CommerceScreens.Player.Diamond = 1000;
        Button(shop, 1, 0).OnClick();

        // The reply sets no bag, so the click on card 1 is the only thing here that tells which
        // bag drew. That bag's sureTimes must go from 7 to 1, while the token bag keeps the 0 left
        // by OpenShop.
        var reply = new C_DrawCardResponse { freeRecruitTimes = 0, sureTimes = 1, lastRecruitTime = 5, drawCardRewardList = [new C_DrawCardReward { id = 22, type = 22, amount = 1 }] };
        shop.RefreshScreen(reply);
        shop.ReceiverReward(reply);

        Assert.Equal(1, shop.cardBagProps[1]!.retinueRecruitHUD[0]!.cardBagDetailCache!.sureTimes);
        Assert.Equal(0, shop.cardBagProps[0]!.retinueRecruitHUD[0]!.cardBagDetailCache!.sureTimes);
        Assert.False(shop.cardBagProps[1]!.BackFace!.waitingForNetResult);
        Assert.False(shop.shopRetinueRecruitRoot!.ActiveSelf);
        Assert.True(shop.shopRewardRoot!.GameObject.ActiveSelf);
        Assert.True(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.ShopDrawCard));
    }

    [Fact]
    public void TurningACard_Twice_ReturnsItToTheFront_WithInputBlockedMeanwhile()
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;
        FrontAndBackChange turn = shop.cardBagProps[0]!.GetComponent<FrontAndBackChange>()!;

        turn.OnClick();
        f.Host.RunFrame();
        // One frame into the turn the blocking panel must be up, and it must be gone once the turn
        // is over, or input would stay blocked.
        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        f.Host.RunFrames(30);
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
        Assert.True(turn.backRoot!.ActiveSelf);
        turn.OnClick();
        f.Host.RunFrames(30);

        Assert.True(turn.isFrontFlag);
        Assert.True(turn.frontRoot!.ActiveSelf);
        Assert.False(turn.backRoot.ActiveSelf);
    }

    [Fact]
    public void Showcase_KeepsTheFeaturedSlotOffScreen_UntilABagOffersAFeaturedPrize()
    {
        (CommerceScreens f, ShopPanel shop) = OpenShop();
        using CommerceScreens owned = f;
        const string featured = "Bags/Card1/Front/Showcase/Prize0>";

        string before = Engine.UI.UIDriver.Screen().ToString();
        shop.cardBagProps[1]!.ApplyInfo(new C_CardBagDetail
        {
            cardType = DiamondBag, consumeType = 2, weekCard = new C_DrawCardReward { id = 0, type = (int)REWARD_ITEM_TYPE.Crystal, amount = 5 },
        });
        string after = Engine.UI.UIDriver.Screen().ToString();

        Assert.DoesNotContain(featured, before, StringComparison.Ordinal);
        Assert.Contains(featured, after, StringComparison.Ordinal);
    }
}
