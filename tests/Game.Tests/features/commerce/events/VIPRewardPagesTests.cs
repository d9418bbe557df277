/*
 * Feeds server-shaped gift lists to the VIP pages of the activity hub and reads the resulting row
 * widgets, outgoing requests and upsell panel. Hub prepares the screens and then the player's
 * level and diamonds, which must be in place before an Enter method fills a page. Clicks are made
 * by calling the row's handler, and claim replies go in through the global NetReceiverHandler.
 * Player data and handler are static, so the class belongs to the shared xUnit collection, whose
 * classes do not run in parallel.
 */
using Engine;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The VIP reward pages: the rows each VIP level sees, the diamond checks, claims and their outcome.</summary>
[Collection(StaticsCollection.Name)]
public sealed class VIPRewardPagesTests : StaticStateTest
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose of it; the tests do so with a using
    /// declaration.
    /// </summary>
    private static HubFixture Hub(int vip, int diamonds)
    {
        // The upsell panel is built separately and assigned to the shell, because the diamond
        // tests read the shortfall from it there.
        var f = new HubFixture();
        GameObject upsell = ScreenLayouts.Build(VIPHoneyTrapPanelLayout.Path);
        upsell.SetParent(f.Screens.Screens);
        f.Screens.Shell.theVIPHoneyTrapPanel = upsell.GetComponent<VIPHoneyTrapPanel>();
        // This template turns a shortfall of 80 into "80 short", the text the diamond tests
        // expect.
        CommerceScreens.Text(154, "{0} short");
        f.Open(HubFixture.Entry(1000, Kind.VIPWeeklyReward), HubFixture.Entry(1001, Kind.VIPDailyReward), HubFixture.Entry(1002, Kind.VIPOnceReward));
        GameData.Instance.playerInfo.vipLevel = vip;
        GameData.Instance.playerInfo.Diamond = diamonds;
        return f;
    }

    private static List<C_ActivityItem> Diamonds(int num) => [new C_ActivityItem { type = 9, id = 9, num = num }];

    /// <summary>
    /// Gives each listed level a reward whose count equals the level, then returns the row
    /// components in display order. Levels passed here may be missing from the result, since the
    /// page filters them.
    /// </summary>
    private static List<VIPDailyRewardProp> DailyRows(HubFixture f, params int[] levels)
    {
        f.Hub.EnterVIPDailyGiftActivityPanel(new C_DailyGift { itemList = [.. levels.Select(level => new C_DailyGiftItem { level = level, itemList = Diamonds(level) })] });
        return [.. VIPGiftRows.Rows<VIPDailyRewardProp>(f.Hub.theVIPDailyRewardActivity!.thePropRoot!)];
    }

    /// <summary>
    /// At VIP 3 the descending list 5, 4, 3, 2 comes out as rows 3 and 4, with the claim button on
    /// 3. At VIP 0 there is no row for the current level, so just level 1 remains and cannot be
    /// claimed.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 5, 4, 3, 2 }, new[] { 3, 4 }, new[] { true, false })]
    [InlineData(0, new[] { 2, 1 }, new[] { 1 }, new[] { false })]
    public void DailyPage_ShowsThePlayersLevelAndTheNext_ClaimableOnlyWhenReached(int vip, int[] levels, int[] shown, bool[] claimable)
    {
        using HubFixture f = Hub(vip, 0);

        List<VIPDailyRewardProp> rows = DailyRows(f, levels);

        Assert.Equal(shown, rows.Select(r => r.infoCache!.level));
        Assert.Equal(claimable, rows.Select(r => r.claimRewardBtn!.ActiveSelf));
        Assert.Equal(claimable.Select(c => !c), rows.Select(r => r.BecomeVIPBtn!.ActiveSelf));
        Assert.True(f.Hub.theVIPDailyRewardActivity!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A refusal must also forget which row was waiting; otherwise the next success could mark the
    /// first row instead of the second.
    /// </summary>
    [Fact]
    public void RefusedDailyClaim_ThenAnotherSuccess_MarksOnlyTheSecondRowClaimed()
    {
        using HubFixture f = Hub(4, 0);
        List<VIPDailyRewardProp> rows = DailyRows(f, 4, 5);
        // The page was filled at VIP 4, so row 5 was out of reach; raising the level now lets its
        // claim be sent without refilling the page.
        GameData.Instance.playerInfo.vipLevel = 5;
        rows[0].OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.HanldeDailyGiftClaimRewardResponse(new C_DailyGiftResponse { result = 3 });

        rows[1].OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.HanldeDailyGiftClaimRewardResponse(new C_DailyGiftResponse { result = 0, level = 5, itemList = Diamonds(5) });

        Assert.Equal([0, 1], rows.Select(r => r.infoCache!.hasGot));
        // A claimed row shows neither the claim button nor the upgrade button.
        Assert.False(rows[1].claimRewardBtn!.ActiveSelf || rows[1].BecomeVIPBtn!.ActiveSelf);
        Assert.Equal([ProtoMsgDefine.C2S_DAILYGIFT, ProtoMsgDefine.C2S_DAILYGIFT], f.Sent());
        Assert.False(f.Waiting);
    }

    /// <summary>
    /// The row requires VIP 6. At VIP 5 the recharge button appears even with hasGot set to 1, so
    /// the level test comes before the bought test.
    /// </summary>
    [Theory]
    [InlineData(7, 1, false, "bought")]
    [InlineData(5, 1, false, "recharge")]
    [InlineData(5, 0, false, "recharge")]
    [InlineData(7, 0, true, "buy")]
    public void WeeklyRow_ShowsBuyBoughtOrRecharge_AndHidesItsSlotWithoutItems(int vip, int hasGot, bool withItem, string state)
    {
        using HubFixture f = Hub(vip, 0);

        f.Hub.EnterWeeklyCardActivityPanel(new C_WeeklyGift { itemList = [new C_WeeklyGiftItem { level = 6, hasGot = hasGot, oldPrice = 300, newPrice = 150, activityItemList = withItem ? Diamonds(1) : [] }] });

        VIPWeeklyRewardPorp row = VIPGiftRows.Rows<VIPWeeklyRewardPorp>(f.Hub.theVIPWeeklyRewardActivity!.thePropRoot!).Single();
        // The first visible widget decides the word, so "recharge" also proves that the claimed
        // mark and the buy button are hidden.
        Assert.Equal(state, row.claimedMark!.ActiveSelf ? "bought" : row.buyBtn!.ActiveSelf ? "buy" : row.vipNotEnoughBtn!.ActiveSelf ? "recharge" : "none");
        Assert.Equal(withItem, row.theRewardGeneralItem!.GameObject.ActiveSelf);
        Assert.Equal(("VIP6", "300", "150"), (row.nameLabel!.Text, row.formerPriceLabel!.Text, row.recentPriceLabel!.Text));
    }

    /// <summary>
    /// The pack is priced at 980: 1000 diamonds cover it and the request goes out, while 900 leave
    /// 980 - 900 = 80 missing.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(900, false)]
    public void OneTimePack_SendsWhenTheDiamondsCoverThePrice_ElseTheUpsellNamesTheShortfall(int diamonds, bool sent)
    {
        using HubFixture f = Hub(7, diamonds);
        f.Hub.EnterVIPOnceGiftActivityPanel(new C_OnceGift { itemList = [new C_OnceGiftItem { level = 5, itemList = Diamonds(1000) }] });
        VIPSingleTimeRewardProp row = VIPGiftRows.Rows<VIPSingleTimeRewardProp>(f.Hub.theVIPSingleTimeRewardActivity!.theRewardPropRoot!).Single();
        Assert.Equal("980", row.vipBagPriceLabel!.Text);

        row.OnClaimRewardBtnClicked();

        Assert.Equal(sent ? [ProtoMsgDefine.C2S_ONCEGIFT] : [], f.Sent());
        Assert.Equal(!sent, f.Screens.Shell.theVIPHoneyTrapPanel!.GameObject.ActiveSelf);
        if (!sent)
        {
            Assert.Equal("80 short", f.Screens.Shell.theVIPHoneyTrapPanel.contentLabel!.Text);
        }
    }

    /// <summary>
    /// VIP 2 is below the pack's level 5, so the row offers the upgrade button; with 900 diamonds
    /// that path reports the same shortfall of 80.
    /// </summary>
    [Fact]
    public void OneTimeBecomeVIP_WithTooFewDiamonds_ShowsTheShortfallAndOpensTheRechargeScreen()
    {
        using HubFixture f = Hub(2, 900);
        f.Hub.EnterVIPOnceGiftActivityPanel(new C_OnceGift { itemList = [new C_OnceGiftItem { level = 5, itemList = Diamonds(1000) }] });
        VIPSingleTimeRewardProp row = VIPGiftRows.Rows<VIPSingleTimeRewardProp>(f.Hub.theVIPSingleTimeRewardActivity!.theRewardPropRoot!).Single();
        Assert.True(row.becomeVIPBtn!.ActiveSelf);

        row.OnBecomeVIPBtnClicked();
        // The screen state is read after one frame has run, to let the click take effect.
        f.Screens.Host.RunFrame();

        Assert.Equal("80 short", f.Screens.Shell.theVIPHoneyTrapPanel!.contentLabel!.Text);
        Assert.Equal(UIState.RechargeState, f.Screens.Shell.RecentUISTate);
    }
}
