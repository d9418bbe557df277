/*
 * Drives the redeem-code, altar and announcement pages through a HubFixture: a test opens a hub
 * entry, feeds the page server data or input, calls a button handler, then checks the queued
 * request, the message or the widgets. OpenCoupon and Altar do the opening for their groups of
 * tests. Server replies go in through NetReceiverHandler, so the path from reply to page is
 * covered too. Times are offsets from HubFixture.Now, and player data sits in the GameData
 * singleton, which is why the class belongs to the statics collection.
 */
using morvik;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce.Events;

/// <summary>The redeem-code, altar and announcement pages of the hub.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ActivityPagesTests : StaticStateTest
{
    /// <summary>
    /// The clock is set after the tab click, so whatever opening the page does to Local_MS cannot
    /// shift the cool-down arithmetic, which counts back from HubFixture.Now.
    /// </summary>
    private static CouponActivity OpenCoupon(HubFixture f)
    {
        f.Open(HubFixture.Entry(15, Kind.CouponActivity));
        f.Tabs[1].OnBtnClicked();
        GameTimeManager.instance.Local_MS = HubFixture.Now;
        return f.Hub.theCouponActivity!;
    }

    /// <summary>
    /// A msSinceLast of -1 leaves lastCouponMS as the page opened with it, standing for no earlier
    /// code. The limit is exclusive: 5000 ms is still refused and 5001 ms passes. The row with 3000
    /// ms and "ABC" breaks both rules and expects the busy text, so the wait is checked before the
    /// length.
    /// </summary>
    [Theory]
    [InlineData(-1, "ABCDEFG", LSInfo.兑换码错误)]
    [InlineData(-1, "ABCDEFGH", null)]
    [InlineData(3000, "ABCDEFGH", LSInfo.服务器繁忙_请稍后再兑换)]
    [InlineData(5000, "ABCDEFGH", LSInfo.服务器繁忙_请稍后再兑换)]
    [InlineData(5001, "ABCDEFGH", null)]
    [InlineData(3000, "ABC", LSInfo.服务器繁忙_请稍后再兑换)]
    public void Redeem_NeedsEightCharactersAndFiveSecondsSinceTheLastCode(long msSinceLast, string code, LSInfo? refusal)
    {
        using var f = new HubFixture();
        CouponActivity page = OpenCoupon(f);
        if (msSinceLast >= 0)
        {
            page.lastCouponMS = HubFixture.Now - msSinceLast;
        }
        page.couponCodeInput!.Value = code;

        page.OnClaimRewardBtnClicked();

        if (refusal is { } text)
        {
            Assert.Equal(LSCManager.GetLS(text), f.MessageText);
            Assert.Empty(f.Sent());
        }
        else
        {
            Assert.Equal(code, SentRequests.Decode<StringValueProto>(Assert.Single(SentRequests.TakeQueued())).value);
            // Sending stamps the time at once, with no reply received, so the wait runs from the
            // request.
            Assert.Equal(HubFixture.Now, page.lastCouponMS);
        }
    }

    [Fact]
    public void RedeemScreen_KeepsItsOwnClock_AndASuccessEmptiesItsInput()
    {
        using var f = new HubFixture();
        CouponActivity page = OpenCoupon(f);
        page.couponCodeInput!.Value = "PAGECODE1";
        page.OnClaimRewardBtnClicked();
        // Takes the page's own request out of the queue, so the check after the screen's click
        // sees only what the screen sent.
        f.Sent();
        CouponPanel screen = f.Screens.Open<CouponPanel>(UIState.CouponState);
        screen.couponCodeInput!.Value = "SCREEN-CODE";

        // The page has just redeemed, so a wait shared between the two would refuse this click and
        // queue nothing.
        screen.OnClaimRewardBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_COUPON_GET_REWARD], f.Sent());
        NetReceiverHandler.instance.Handle_COUPON_REWARD(new C_CouponReward { Result = 0 });

        Assert.Equal("", screen.couponCodeInput.Value);
        Assert.Equal("PAGECODE1", page.couponCodeInput.Value);
    }

    private static AccestorAltarActivityPanel Altar(HubFixture f, params C_TLActivityAltarItem[] windows)
    {
        f.Open(HubFixture.Entry(503, Kind.AncestorAltarActivity));
        f.Hub.EnterAncestorAltarActivityPanel(new C_TLActivityAltarInfo { itemList = [.. windows] });
        return f.Hub.theAccestorAltarActivityPanel!;
    }

    /// <summary>
    /// The rows put Now on the begin, on the end, one unit before the begin and one unit after the
    /// end; both edges count as open.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(-10, 0, true)]
    [InlineData(1, 10, false)]
    [InlineData(-10, -1, false)]
    public void AltarWindow_IsOpenFromItsBeginToItsEndInclusive(long beginOffset, long endOffset, bool open)
    {
        using var f = new HubFixture();

        AccestorAltarActivityPanel altar = Altar(f, new C_TLActivityAltarItem { id = 1, beginTime = HubFixture.Now + beginOffset, endTime = HubFixture.Now + endOffset });

        Assert.Equal(open, altar.claimRewardBtn!.ActiveSelf);
        Assert.Equal(!open, altar.notInTimeMark!.ActiveSelf);
    }

    [Fact]
    public void OverlappingWindows_TheLaterOneIsPrayedIn()
    {
        using var f = new HubFixture();
        // Both windows contain Now, so the choice rests on which one wins: the expected id is 2,
        // the window that is later in the list and also begins later.
        AccestorAltarActivityPanel altar = Altar(f,
            new C_TLActivityAltarItem { id = 1, beginTime = HubFixture.Now - 5, endTime = HubFixture.Now + 5 },
            new C_TLActivityAltarItem { id = 2, beginTime = HubFixture.Now - 1, endTime = HubFixture.Now + 1 });

        altar.OnClaimRewardBtnClicked();

        Assert.Equal(2, SentRequests.Decode<IntValueProto>(Assert.Single(SentRequests.TakeQueued())).value);
    }

    /// <summary>
    /// A gain of zero drops its whole phrase, and the two phrases join with no separator; with both
    /// at zero the text is empty, not null.
    /// </summary>
    [Theory]
    [InlineData(2, 30, "获得 2 体力获得 30 钻石")]
    [InlineData(0, 30, "获得 30 钻石")]
    [InlineData(0, 0, "")]
    public void PrayerGains_NameTheStaminaFirst(int stamina, int diamonds, string text)
    {
        using var f = new HubFixture();

        Assert.Equal(text, AccestorAltarActivityPanel.GainText(new C_TLActivityAltarPrayResponse { bossBattleTimes = stamina, getDiamond = diamonds }));
    }

    /// <summary>
    /// The reply's granted tries are applied before its result is looked at; a refusal shows its
    /// error and leaves the pray button, and a server that grants none on refusal changes no count.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    public void RefusedPrayer_AppliesTheTriesItCarries_AndKeepsThePrayButton(int granted, int usedAfter)
    {
        using var f = new HubFixture();
        AccestorAltarActivityPanel altar = Altar(f, new C_TLActivityAltarItem { id = 1, beginTime = HubFixture.Now - 5, endTime = HubFixture.Now + 5 });
        // battleTimes counts used tries, so a grant lowers it: 3 used with 2 granted leaves 1, and
        // 3 with 0 granted stays 3.
        GameData.Instance.playerInfo.bossBattleChallengeInfo = new C_ChallengeInfo { battleTimes = 3, totalTimes = 5 };
        altar.OnClaimRewardBtnClicked();

        NetReceiverHandler.instance.Handle_TLA_Altar_PrayResponse(new C_TLActivityAltarPrayResponse { result = 9, bossBattleTimes = granted });

        Assert.Equal(usedAfter, GameData.Instance.playerInfo.bossBattleChallengeInfo.battleTimes);
        Assert.True(altar.claimRewardBtn!.ActiveSelf);
        Assert.True(f.MessageShown);
        // An accepted prayer on the same page grants 2 more. After the second row's refusal the
        // count goes from 1 to -1, so the subtraction is not held at zero.
        NetReceiverHandler.instance.Handle_TLA_Altar_PrayResponse(new C_TLActivityAltarPrayResponse { result = 0, bossBattleTimes = 2 });
        Assert.Equal(usedAfter - 2, GameData.Instance.playerInfo.bossBattleChallengeInfo.battleTimes);
        Assert.True(altar.claimedMark!.ActiveSelf);
    }

    [Fact]
    public void Announcement_ShowsTheTabTitleOverTheServersText()
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(504, Kind.TimeLimitAnnouncementActivity, "Notice"));

        f.Hub.EnterAnnouceActivityPanel(new C_ActivityAnnounceInfo { mainID = 504, activityContent = "" });

        // The title comes from the hub entry and the body from the reply; an empty body must show
        // as empty text and not keep whatever the label held before.
        Assert.Equal(("Notice", ""), (f.Hub.theTimeLimitAnnouncementActivity!.titleLabel!.Text, f.Hub.theTimeLimitAnnouncementActivity.contentLabel!.Text));
    }
}
