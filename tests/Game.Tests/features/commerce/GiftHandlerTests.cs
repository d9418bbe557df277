/*
 * Sends gift, fund and online-reward messages through Drain and checks the main screen's entries,
 * countdowns and marks. In the gift list the type decides which entry a pack feeds: 1 upgrade, 2
 * lifelong, 3 limit and 5 discount. An entry without packs is hidden, and a list opens a gift
 * screen only when something earlier asked for it.
 */
using morvik;

namespace Game.Tests.Features.Commerce;

/// <summary>Gift packs with their main-screen entries, the growth fund's mark and the online reward.</summary>
public sealed class GiftHandlerTests : ShopTest
{
    /// <summary>
    /// The defaults describe a paid pack that can still be bought: price 6, none of 1 used, 60
    /// seconds left.
    /// </summary>
    private static Gift2InfoProto Gift(int type, int leftTime = 60, int rmb = 6, int userCnt = 0, int limitCnt = 1) =>
        new() { type = type, leftTime = leftTime, rmb = rmb, userCnt = userCnt, limitCnt = limitCnt };

    private static Gift2ListProto Gifts(params Gift2InfoProto[] gifts)
    {
        var list = new Gift2ListProto();
        list.info.AddRange(gifts);
        return list;
    }

    [Fact]
    public void UpgradeGiftList_WithoutUpgradeGifts_ClosesThePopUpAndHidesItsEntry()
    {
        Main.theUpgradeGiftPanel = new Engine.GameObject("UpgradeGift").AddComponent<UpgradeGiftPanel>();
        Main.curGiftType = 1;

        Drain(Received(ProtoMsgDefine.S2C_GIFT2_INFO, Gifts(Gift(2))));

        Assert.False(Main.theUpgradeGiftPanel.GameObject.ActiveSelf);
        // Visibility is set on the button's parent, so the whole entry disappears and not just the
        // button.
        Assert.False(Main.UpgradeGiftBtn!.Parent!.ActiveSelf);
        Assert.True(Main.LifelongGiftBtn!.Parent!.ActiveSelf);
        Assert.True(Main.thirdRowBtnGrid!.RepositionNow);
    }

    [Theory]
    [InlineData(new[] { 100, 50 }, 50_000L)] // the last pack of a kind sets its end
    [InlineData(new[] { 3_000_000 }, 3_000_000_000L)] // seconds widen before they become milliseconds
    public void GiftCountdown_EndsAtTheLastPacksLeftTime(int[] leftTimes, long expectedFromNow)
    {
        // The handler reads the clock somewhere between the two samples, so the end is checked as
        // a range. For 100 and 50 it lies 50,000 ms ahead; 3,000,000 seconds give 3,000,000,000
        // ms, more than an int can hold.
        long before = GameTimeManager.instance.Local_MS;

        Drain(Received(ProtoMsgDefine.S2C_GIFT2_INFO, Gifts(leftTimes.Select(t => Gift(3, t)).ToArray())));

        long after = GameTimeManager.instance.Local_MS;
        SelfUpdateTimeLabel label = Main.LimitGiftTimeLbl!;
        Assert.True(label.isInit);
        Assert.InRange(label.timeDistanceTo, before + expectedFromNow, after + expectedFromNow);
        Assert.False(Main.UpgradeGiftTimeLbl!.isInit);
    }

    /// <summary>
    /// The mark needs a price of 0 and a use left: 1 of 2 used lights it, 2 of 2 does not, and
    /// neither does an unused pack priced 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, true)]
    [InlineData(0, 2, 2, false)]
    [InlineData(6, 0, 2, false)]
    public void FreeDiscountGiftLeft_LightsTheDiscountMark(int rmb, int userCnt, int limitCnt, bool lit)
    {
        Drain(Received(ProtoMsgDefine.S2C_GIFT2_INFO, Gifts(Gift(5, rmb: rmb, userCnt: userCnt, limitCnt: limitCnt))));

        Assert.Equal(lit, Main.DiscountGiftRedGo!.ActiveSelf);
        Assert.True(Main.DiscountGiftBtn!.ActiveSelf);
    }

    [Fact]
    public void GiftList_BeforeAnyGiftButton_OpensNoScreen_AndOnlyRedrawsTheEntries()
    {
        Main.FadeToUIState(UIState.MainState);

        Drain(Received(ProtoMsgDefine.S2C_GIFT2_INFO, Gifts(Gift(3), Gift(5))));

        Assert.Equal(UIState.MainState, Main.RecentUISTate);
        Assert.True(Main.LimitGiftBtn!.Parent!.ActiveSelf);
        Assert.False(Main.AssistGiftBtn!.Parent!.ActiveSelf);
    }

    [Fact]
    public void Activation_MakesTheNextListOpenTheLimitGifts()
    {
        Main.theLimitGiftPanel = new Engine.GameObject("LimitGift").AddComponent<LimitGiftPanel>();

        // The order matters: the activation has no body and only prepares the next list to open
        // the screen. The panel then keeps the type 3 packs in reply order and leaves out the type
        // 1 pack.
        Drain(Bodiless(ProtoMsgDefine.S2C_GIFT2_JIHUO), Received(ProtoMsgDefine.S2C_GIFT2_INFO, Gifts(Gift(1), Gift(3, 10), Gift(3, 20))));

        Assert.Equal(UIState.LimitGiftState, Main.RecentUISTate);
        Assert.Equal([10L, 20L], Main.theLimitGiftPanel.giftDict[0].Select(g => g.leftTime));
    }

    [Fact]
    public void FailedGiftBuy_IsSilent_AndLeavesTheOverlay()
    {
        // Raises the overlay first, so the test can tell that none of the three failed replies
        // lowers it.
        AwaitReply();

        Drain(Received(ProtoMsgDefine.S2C_GIFT2_BUY, new BuyGift2ResponseProto { result = 4 }),
            Received(ProtoMsgDefine.S2C_FUNDGROW_BUY, new BuyFundGrowResponseProto { result = 4 }),
            Received(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, new NewUserRewardGetProto { result = 4 }));

        Assert.False(BoxShown);
        Assert.True(OverlayShown);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void FundAlert_SetsTheFundMarkOnlyForOne(int isRed, bool marked)
    {
        // Starts from the opposite value, so the handler has to write the flag in every row; 0 and
        // 2 must both clear it.
        GameData.Instance.czjjRedState = !marked;

        Drain(Received(ProtoMsgDefine.S2C_FUNDGRWO_REDTIP, new BuyFundGrowRedtip { ret = isRed }));

        Assert.Equal(marked, GameData.Instance.czjjRedState);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlineReward_OpensOnlyForANewReward(bool isNew, bool shown)
    {
        var go = new Engine.GameObject("OnlineReward");
        // Inactive from the start, so only the handler can make it visible.
        go.SetActive(false);
        Main.theOnlineRewardPanel = go.AddComponent<OnlineRewardPanel>();

        Drain(Received(ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO, new NewUserRewardProto { isNew = isNew, reward = new RewardProto() }));

        Assert.Equal(shown, go.ActiveSelf);
    }
}
