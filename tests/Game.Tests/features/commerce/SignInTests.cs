/*
 * Tests the sign-in panel with a card of six days, through the HubFixture that Opened prepares.
 * Card builds the sign-in data, Opened puts it into the static player info and opens the hub, Row
 * finds a day's row, and Shown reduces the row's buttons to one word. Claims are made by clicking
 * a row and then handing a response to NetReceiverHandler, which has to find the row that is
 * waiting. A day's isGottenState is 0 when unclaimed, 1 when claimed without the VIP double and 2
 * when claimed with it.
 */
using Testing;
using Engine.UI;

namespace Game.Tests.Features.Commerce;

[Collection(StaticsCollection.Name)]
public sealed class SignInTests : StaticStateTest
{
    /// <summary>Days 1 to 3 claimed (state 1, 2, 1 without VIP), days 4 to 6 unclaimed; nothing signed today.</summary>
    private static C_ContSign Card(int signNum = 3, long lastSignDay = -1)
    {
        // A negative lastSignDay means yesterday, which leaves the next day due today.
        var card = new C_ContSign { signNum = signNum, lastSignDay = (int)(lastSignDay < 0 ? HubFixture.Today - 1 : lastSignDay) };
        int[] states = [1, 2, 1, 0, 0, 0];
        // Added from day 6 down to day 1, so the row order seen on the panel must come from its
        // own sorting, not from the list.
        for (int day = 6; day >= 1; day--)
        {
            card.contSignDetailList.Add(new C_ContSignDetail { day = day, isGottenState = states[day - 1], rewardList = [new C_RewardItem { Type = REWARD_ITEM_TYPE.Crystal, ID = 9, Num = day }] });
        }
        return card;
    }

    /// <summary>
    /// The card and VIP level must be in the player info before Open, since the rows are drawn from
    /// them.
    /// </summary>
    private static HubFixture Opened(C_ContSign card, int playerVip = 0)
    {
        var f = new HubFixture();
        GameData.Instance.playerInfo.ContSign = card;
        GameData.Instance.playerInfo.vipLevel = playerVip;
        f.Open();
        return f;
    }

    /// <summary>
    /// Looks the row up by its day, because claimed days move below the unclaimed ones and
    /// positions say nothing about the day.
    /// </summary>
    private static SignInItemProp Row(HubFixture f, int day) => f.Hub.theSignInPanel!.thePropRoot!.Rows.First(r => r.contSignDetailCache!.day == day);

    /// <summary>
    /// The first active button in this order decides, so a row with several of them active reports
    /// the earliest one.
    /// </summary>
    private static string Shown(SignInItemProp row) =>
        row.claimRewardBtn!.ActiveSelf ? "claim" : row.claimRewardVIPBtn!.ActiveSelf ? "vip claim" : row.jumpToVIPBtn!.ActiveSelf ? "to vip"
        : row.notAchievedBtn!.ActiveSelf ? "not yet" : row.gottenMarkArr[0].ActiveSelf ? "claimed" : "none";

    /// <summary>
    /// Three days are signed and the last one was yesterday, so day 4 is due; days 5 and 6 have to
    /// wait.
    /// </summary>
    [Fact]
    public void Rows_ShowUnclaimedDaysFirst_OnlyTheDueDayClaimable()
    {
        using HubFixture f = Opened(Card());

        Assert.Equal([4, 5, 6, 1, 2, 3], f.Hub.theSignInPanel!.thePropRoot!.Rows.Select(r => r.contSignDetailCache!.day));
        Assert.Equal(["claim", "not yet", "not yet", "claimed", "claimed", "claimed"], f.Hub.theSignInPanel.thePropRoot.Rows.Select(Shown));
        Assert.True(Row(f, 4).claimRewardBtnAlertAnima!.ActiveSelf);
        // The layout's claimed mark is the row's gotten mark: shown on claimed days only.
        Assert.Equal([false, false, false, true, true, true], f.Hub.theSignInPanel.thePropRoot.Rows.Select(r => r.alreadyGottenMark!.ActiveSelf));
    }

    /// <summary>
    /// The offset is added to today: 0 means already signed today, -1 means day 4 is still due. In
    /// both cases day 3 offers its double once the player reaches VIP 3, while VIP 2 is sent to the
    /// VIP screen.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "vip claim")]
    [InlineData(0, 2, "to vip")]
    [InlineData(-1, 3, "vip claim")]
    public void ClaimedDayWithAVipDouble_OffersTheSecondClaimFromItsLevel(int signedTodayOffset, int playerVip, string shown)
    {
        C_ContSign card = Card(lastSignDay: HubFixture.Today + signedTodayOffset);
        card.contSignDetailList.First(d => d.day == 3).vipLevel = 3;
        HubFixture.SetText(LSInfo.V_双倍, "V{0}双倍");
        HubFixture.SetText(LSInfo.双倍领取, "双倍领取");

        using HubFixture f = Opened(card, playerVip);

        Assert.Equal(shown, Shown(Row(f, 3)));
        // With today already signed, the double is the only thing left to claim, so the alert
        // follows the VIP level alone.
        Assert.Equal(playerVip >= 3, GameData.Instance.theSasayakiSystem.CanClaimSignInReward());
        // The badge carries the level; the claim button's caption holds no unfilled placeholder.
        Assert.Equal("V3双倍", Row(f, 3).vipBonusLevelLabels[0].Text);
        Assert.Equal("双倍领取", Row(f, 3).claimRewardVIPBtn!.GetComponentInChildren<UILabel>(includeInactive: true)!.Text);
    }

    /// <summary>
    /// Day numbers are (UTC milliseconds + Jetlag) / One_Day, so the day turns when UTC plus the
    /// offset reaches midnight.
    /// </summary>
    [Fact]
    public void DayNumber_ChangesAt16Utc()
    {
        // 15:59:59 UTC of the day whose number the card signed last: nothing is due.
        long lastSecond = (HubFixture.Today + 1) * GameTimeManager.One_Day - GameTimeManager.Jetlag - 1000;
        using HubFixture f = Opened(Card(lastSignDay: (lastSecond + GameTimeManager.Jetlag) / GameTimeManager.One_Day));
        HubFixture.SetText(LSInfo.第_天, "Day {0}");
        // One second before the turn: adding Jetlag gives (Today + 1) * One_Day - 1000, which
        // still divides to Today, the day the card was last signed.
        GameTimeManager.instance.Local_MS = lastSecond;
        f.Hub.EnterSignInPanel();
        Assert.Equal("not yet", Shown(Row(f, 4)));
        Assert.Equal("Day 4", Row(f, 4).titleLabel!.Text);

        // One more second makes the division give Today + 1, so day 4 becomes due. The panel has
        // to be entered again to redraw its rows.
        GameTimeManager.instance.Local_MS = lastSecond + 1000;
        f.Hub.EnterSignInPanel();

        Assert.Equal("claim", Shown(Row(f, 4)));
    }

    [Fact]
    public void Claim_SendsTheDay_AndTheReplyRedrawsOnlyThatRow()
    {
        using HubFixture f = Opened(Card());

        Row(f, 4).OnClaimRewardBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_CONTSIGN_SIGN], f.Sent());
        // lastSignDay is now today, which is why day 5 must stay closed although it is next in
        // line.
        NetReceiverHandler.instance.Handle_ContSign_Sign(new C_ContSignResponse { result = 0, signNum = 4, lastSignDay = (int)HubFixture.Today, isGotten = 1 });

        Assert.Equal("claimed", Shown(Row(f, 4)));
        Assert.Equal("not yet", Shown(Row(f, 5)));
        Assert.Equal(4, GameData.Instance.playerInfo.ContSign!.signNum);
        Assert.False(f.Waiting);
    }

    /// <summary>A refused claim clears the waiting row, so a later success of another day does not mark the refused one too.</summary>
    [Fact]
    public void RefusedClaim_ThenAnotherDaysSuccess_MarksOnlyTheSecondDay()
    {
        C_ContSign card = Card();
        // Day 2 is put back to claimed without the double, and its double needs only VIP 1, so
        // this player has a second claim open besides day 4.
        card.contSignDetailList.First(d => d.day == 2).isGottenState = 1;
        card.contSignDetailList.First(d => d.day == 2).vipLevel = 1;
        using HubFixture f = Opened(card, playerVip: 1);

        Row(f, 4).OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.Handle_ContSign_Sign(new C_ContSignResponse { result = 7 });
        Assert.True(f.MessageShown);
        // The response carries no day, so a row left waiting here would be taken for the target of
        // the next success.
        Assert.False(Row(f, 4).waitingForServerConfirmed);
        Row(f, 2).OnClaimRewardBtnClicked();
        // Taking a double signs no new day: signNum and lastSignDay stay as they were, and only
        // isGotten moves to 2.
        NetReceiverHandler.instance.Handle_ContSign_Sign(new C_ContSignResponse { result = 0, signNum = 3, lastSignDay = card.lastSignDay, isGotten = 2 });

        Assert.Equal("claimed", Shown(Row(f, 2)));
        Assert.Equal("claim", Shown(Row(f, 4)));
        // Checks the stored data as well as the row, since a wrong mark could be in either.
        Assert.Equal(0, card.contSignDetailList.First(d => d.day == 4).isGottenState);
    }
}
