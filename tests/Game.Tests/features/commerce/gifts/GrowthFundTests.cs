/*
 * Tests the growth fund panel by giving it rungs directly and reading the tabs, rows and buy
 * button. Open shows the panel, checks that it asked for its data and then applies the given rungs
 * in place of a server reply. A rung's type picks the tab it appears under, and its two states
 * steer the free reward and the fund reward separately. Open also hands back the screens, which
 * the test must dispose of.
 */
using morvik;
using Testing;

namespace Game.Tests.Features.Commerce.Gifts;

[Collection(StaticsCollection.Name)]
public sealed class GrowthFundTests : StaticStateTest
{
    /// <summary>
    /// A count of 0 gives an empty reward, which the test for missing cells relies on.
    /// </summary>
    private static C_Reward Items(int count) => new() { Items = [.. Enumerable.Range(1, count).Select(i => new C_RewardItem { ID = i, Type = REWARD_ITEM_TYPE.ConsumeItem, Num = 1 })] };

    /// <summary>
    /// The defaults fill a row's three cells: one free item in cell 0 and two fund items in cells 1
    /// and 2.
    /// </summary>
    private static C_FundGrowItemInfo Rung(int type, int state1, int state2, int isBuy = 0, int free = 1, int fund = 2) =>
        new() { type = type, desc = "rung", state1 = state1, state2 = state2, isBuy = isBuy, reward1 = Items(free), reward2 = Items(fund) };

    private static (CommerceScreens F, ChengZhangJiJinPanel Panel) Open(params C_FundGrowItemInfo[] rows)
    {
        var f = new CommerceScreens();
        ChengZhangJiJinPanel panel = f.Open<ChengZhangJiJinPanel>(UIState.ChengZhangJiJinState);
        // Reading the sent ids also empties the queue, so later checks see just what the test's
        // own taps send.
        Assert.Contains(ProtoMsgDefine.C2S_FUNDGROW_GET_INFO, CommerceScreens.SentIds());
        panel.ApplyInfo([.. rows]);
        return (f, panel);
    }

    /// <summary>
    /// The index counts rows of the tab currently shown, not the rungs passed to Open.
    /// </summary>
    private static CZJJPanelItemProp Row(ChengZhangJiJinPanel panel, int index) =>
        panel.theItemPropRoot!.customPropList[index].GetComponent<CZJJPanelItemProp>()!;

    /// <summary>
    /// For either state 1 shows red dots and 2 shows claimed marks. The first governs cell 0 and
    /// the background, the second governs cells 1 and 2 together. The two locks belong to the fund
    /// cells and disappear once the second state is above 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "czjj09", new[] { false, false, false }, new[] { false, false, false }, new[] { true, true })]
    [InlineData(1, 0, "czjj06", new[] { true, false, false }, new[] { false, false, false }, new[] { true, true })]
    [InlineData(2, 0, "czjj06", new[] { false, false, false }, new[] { true, false, false }, new[] { true, true })]
    [InlineData(2, 1, "czjj06", new[] { false, true, true }, new[] { true, false, false }, new[] { false, false })]
    [InlineData(2, 2, "czjj06", new[] { false, false, false }, new[] { true, true, true }, new[] { false, false })]
    public void RungRow_ShowsDotsClaimedMarksAndLocks_ByItsTwoStates(int state1, int state2, string background, bool[] dots, bool[] claimed, bool[] locks)
    {
        (CommerceScreens f, ChengZhangJiJinPanel panel) = Open(Rung(1, state1, state2));
        using CommerceScreens owned = f;
        CZJJPanelItemProp row = Row(panel, 0);

        Assert.Equal(background, row.targetBg!.SpriteName);
        Assert.Equal(dots, row.redGos.Select(dot => dot!.ActiveSelf));
        Assert.Equal(claimed, row.gotGo.Select(mark => mark!.ActiveSelf));
        Assert.Equal(locks, row.lockGos.Select(mark => mark!.ActiveSelf));
    }

    [Fact]
    public void RewardsWithFewerItemsThanCells_HideTheCellsTheyLack()
    {
        (CommerceScreens f, ChengZhangJiJinPanel panel) = Open(Rung(1, 0, 0, free: 0, fund: 1));
        using CommerceScreens owned = f;
        CZJJPanelItemProp row = Row(panel, 0);

        // The fund item stays in cell 1 even though the free cell is empty; items do not move up
        // to fill the gap.
        Assert.Equal([false, true, false], row.rewardItems.Select(cell => cell!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The rungs have types 1, 1 and 2, which gives two, one and no rows. The dot on the first tab
    /// comes from its claimable rung and must survive a switch to another tab.
    /// </summary>
    [Theory]
    [InlineData(1, "198元", 2)]
    [InlineData(2, "328元", 1)]
    [InlineData(3, "648元", 0)]
    public void Tabs_ShowTheirFundsPriceAndRows_AndEveryTabKeepsItsRedDot(int tab, string price, int rows)
    {
        (CommerceScreens f, ChengZhangJiJinPanel panel) = Open(Rung(1, 1, 0), Rung(1, 0, 0), Rung(2, 0, 0));
        using CommerceScreens owned = f;

        f.Screens.TapOnScreen("ChengZhangJiJinPanel/Tabs/Tab" + tab);

        Assert.Equal(price, panel.buyBtnLbl!.Text);
        Assert.Equal(rows, panel.theItemPropRoot!.customPropList.Count);
        Assert.True(panel.redGo1!.ActiveSelf);
        Assert.False(panel.redGo2!.ActiveSelf);
    }

    [Fact]
    public void BoughtFund_ShowsAGreyBoughtButton_ThatDoesNothing()
    {
        (CommerceScreens f, ChengZhangJiJinPanel panel) = Open(Rung(1, 1, 1, isBuy: 1));
        using CommerceScreens owned = f;

        f.Screens.TapOnScreen("ChengZhangJiJinPanel/BuyBtn");

        Assert.Equal("已购买", panel.buyBtnLbl!.Text);
        Assert.Equal("Btn_Gray", panel.buyBtnImg!.SpriteName);
        // The tap reaches a gray button, and the empty queue shows that it ordered nothing.
        Assert.Empty(CommerceScreens.SentIds());
    }

    [Fact]
    public void ClaimableCell_SendsTheClaimForItsFund()
    {
        (CommerceScreens f, ChengZhangJiJinPanel panel) = Open(Rung(2, 1, 0));
        using CommerceScreens owned = f;
        // The rung is of type 2, so its row exists just after this tab is chosen, and the claim
        // must then carry type 2.
        f.Screens.TapOnScreen("ChengZhangJiJinPanel/Tabs/Tab2");

        Row(panel, 0).OnRewardClick(0);

        FundGrowGetRewardRequestProto claim = SentRequests.Decode<FundGrowGetRewardRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((0, 2), (claim.id, claim.type));
    }
}
