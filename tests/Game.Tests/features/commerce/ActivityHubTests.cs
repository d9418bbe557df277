/*
 * Drives the activity hub through HubFixture, which hands it an enter reply, and checks the tabs,
 * the visible page and the requests queued. Each test builds its own fixture and calls Open before
 * it reads f.Tabs, since the reply is what fills them. The hub puts a sign-in tab with main id 101
 * ahead of the server's entries, so the first entry passed to Open sits at index 1.
 */
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>
/// The tests write singletons such as GameData.Instance; xUnit does not run tests of one collection
/// in parallel, so they cannot disturb each other there.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ActivityHubTests : StaticStateTest
{
    [Fact]
    public void EmptyEnterReply_GivesOnlyTheSignInTab_HighlightedWithItsPageShown()
    {
        using var f = new HubFixture();

        f.Open();

        ActivityProp tab = Assert.Single(f.Tabs);
        Assert.Equal((Kind.SignInActivity, 101), (tab.relatedActivityType, tab.relatedMainID));
        Assert.True(tab.highLightMark!.ActiveSelf);
        Assert.Equal(Kind.SignInActivity, f.Hub.RecentActivityType);
        Assert.True(f.Hub.theSignInPanel!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Tabs_KeepTheServerOrder_AndAnUnknownTypeGetsATabThatShowsNothing()
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(7, (Kind)23, "odd"), HubFixture.Entry(8, Kind.AncestorAltarActivity, "altar"));

        Assert.Equal([101, 7, 8], f.Tabs.Select(t => t.relatedMainID));
        // Type 23 has no page: the click still moves the highlight and hides the sign-in page, but
        // queues no request and raises no overlay.
        f.Tabs[1].OnBtnClicked();

        Assert.False(f.Hub.theSignInPanel!.GameObject.ActiveSelf);
        Assert.Empty(f.Sent());
        Assert.False(f.Waiting);
        Assert.Equal([false, true, false], f.Tabs.Select(t => t.highLightMark!.ActiveSelf));
    }

    [Theory]
    [InlineData(Kind.TimeLimitExchangeActivity, ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_INFO)]
    [InlineData(Kind.TimeLimitSecKillActivity, ProtoMsgDefine.C2S_ACTIVITY_SECKILL_INFO)]
    [InlineData(Kind.AncestorAltarActivity, ProtoMsgDefine.C2S_ACTIVITY_ALTAR_INFO)]
    [InlineData(Kind.TimeLimitAnnouncementActivity, ProtoMsgDefine.C2S_ACTIVITY_ANNOUNCE_INFO)]
    [InlineData(Kind.FoundationNumActivity, ProtoMsgDefine.C2S_ACTIVITY_GET_FOUNDATION_INFO)]
    public void EnteringATab_SendsItsInfoRequestBehindTheOverlay(Kind type, int request)
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(40, type));

        f.Tabs[1].OnBtnClicked();

        // Sent returns everything queued since the fixture was built, so a single id also proves
        // that opening the hub requests nothing by itself.
        Assert.Equal([request], f.Sent());
        Assert.True(f.Waiting);
        Assert.Equal(40, f.Hub.operatingMainID);
    }

    [Fact]
    public void FlashSaleDot_ShowsUntilTheTabIsFirstEntered_AndTheCouponTabStartsWithout()
    {
        using var f = new HubFixture();
        // The two lists pair up by index, giving id 15 the counts 0 and then 3. Id 60 is not
        // listed, so the sale tab's mark does not depend on them.
        GameData.Instance.timeLimitActivityStatus = new C_TLA_Status { bigIDList = [15, 15], alertNumList = [0, 3] };
        f.Open(HubFixture.Entry(60, Kind.TimeLimitSecKillActivity), HubFixture.Entry(15, Kind.CouponActivity));
        ActivityProp sale = f.Tabs[1];
        ActivityProp coupon = f.Tabs[2];
        Assert.True(sale.theAlertMark!.GameObject.ActiveSelf);
        Assert.False(coupon.theAlertMark!.GameObject.ActiveSelf);

        sale.OnBtnClicked();

        Assert.False(sale.theAlertMark.GameObject.ActiveSelf);
        // Recomputed, the coupon tab follows the status counts: the later entry decides.
        Assert.True(coupon.theAlertMark.GameObject.ActiveSelf);
        // A second enter reply for id 60 must not bring the mark back: having entered the tab
        // outlives the reply that listed it.
        f.Open(HubFixture.Entry(60, Kind.TimeLimitSecKillActivity));
        Assert.False(f.Tabs[1].theAlertMark!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Reopening_ShowsTheSignInPageAgain_WhateverTabWasSelected()
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(15, Kind.CouponActivity));
        f.Tabs[1].OnBtnClicked();
        Assert.True(f.Hub.theCouponActivity!.GameObject.ActiveSelf);

        f.Open(HubFixture.Entry(15, Kind.CouponActivity));

        Assert.False(f.Hub.theCouponActivity.GameObject.ActiveSelf);
        Assert.True(f.Hub.theSignInPanel!.GameObject.ActiveSelf);
        Assert.Equal([true, false], f.Tabs.Select(t => t.highLightMark!.ActiveSelf));
    }

    [Fact]
    public void InfoReply_LoadsThePageOnce_UnderTheDetailArea()
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(503, Kind.AncestorAltarActivity));
        var info = new C_TLActivityAltarInfo { itemList = [] };

        f.Hub.EnterAncestorAltarActivityPanel(info);
        AccestorAltarActivityPanel first = f.Hub.theAccestorAltarActivityPanel!;
        // The second reply must fill the page already loaded; a new instance would fail the Same
        // check below.
        f.Hub.EnterAncestorAltarActivityPanel(info);

        Assert.Same(first, f.Hub.theAccestorAltarActivityPanel);
        Assert.Same(f.Hub.activityDetailPanelRoot, first.GameObject.Parent);
        Assert.True(first.notInTimeMark!.ActiveSelf);
    }
}
