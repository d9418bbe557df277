/*
 * Exercises the reward pages whose rows weigh a current number against a maximum: spending,
 * log-in, single recharge, level and recharge. Each test opens a tab, passes the server's item
 * list to the matching Enter method of the hub with the same main ID, and reads the rows back from
 * the panel. Claims start at a row's click handler and are answered by calling NetReceiverHandler.
 * The replies built here name no row, so the result must land on the row whose claim is still
 * pending. State boils a row's visible controls down to one word for the assertions.
 */
using morvik;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The threshold reward pages: order, progress, the control each row shows, claims and their outcome.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ThresholdPagesTests : StaticStateTest
{
    /// <summary>
    /// Amounts climb by 100 from 100, so Gold(2) holds 100 and 200; the count decides how many
    /// reward cells a row has to fill.
    /// </summary>
    private static List<C_ActivityItem> Gold(int count) => [.. Enumerable.Range(1, count).Select(i => new C_ActivityItem { type = 8, id = 8, num = 100 * i })];

    private static C_TLActivitySpendItem Spend(int id, int current, int max, bool gotten = false, int rewards = 1) =>
        new() { id = id, currentNum = current, maxNum = max, rewardGotten = gotten, reward = Gold(rewards), startTime = "", endTime = "" };

    /// <summary>
    /// Returns the rows in the order the page shows them, which need not be the order of the
    /// arguments.
    /// </summary>
    private static List<TimeLimitConsumeItemProp> SpendRows(HubFixture f, params C_TLActivitySpendItem[] rows)
    {
        f.Open(HubFixture.Entry(604, Kind.TimeLimitConsumeActivity, "Spend"));
        f.Hub.EnterTimeLimitConsumeActivityPanel([.. rows], 604);
        return [.. f.Hub.theTimeLimitConsumeActivityPanel!.thePropRoot!.RowsOf<TimeLimitConsumeItemProp>()];
    }

    /// <summary>
    /// The checks run in order of precedence: a claimed mark wins over any button, and "none" means
    /// that neither the mark nor a button is showing. Only the first claimed mark is looked at.
    /// </summary>
    private static string State(ThresholdItemProp row) =>
        row.claimedMarks[0].ActiveSelf ? "claimed" : row.claimRewardBtn!.ActiveSelf ? "claim" : row.notAchievedBtn!.ActiveSelf ? "short" : "none";

    [Fact]
    public void SpendingRows_UnclaimedFirstByID_EachWithItsProgressAndControl()
    {
        using var f = new HubFixture();
        // The template is set before the rows are built, as their labels are filled from it: {0}
        // becomes the row's maximum, giving "spend 1000" for row 3.
        HubFixture.SetText(LSInfo.累计消费_钻石, "spend {0}");

        // With 620 spent, row 2 has passed its 500 and can be claimed, row 3 is short of 1000, and
        // row 1 is already claimed. Claimed rows sink to the end, hence 2, 3, 1.
        List<TimeLimitConsumeItemProp> rows = SpendRows(f, Spend(1, 620, 100, gotten: true), Spend(2, 620, 500), Spend(3, 620, 1000));

        Assert.Equal([2, 3, 1], rows.Select(r => r.itemCache!.id));
        Assert.Equal(["claim", "short", "claimed"], rows.Select(State));
        Assert.Equal(("spend 1000", "620/1000"), (rows[1].consumeLabel!.Text, rows[1].progressLabel!.Text));
        TimeLimitConsumeActivityPanel page = f.Hub.theTimeLimitConsumeActivityPanel!;
        // The description is the activity's own text followed by a line for its period, here 永久
        // (permanent).
        Assert.Equal(("Spend", "Spend text\n活动时间：永久"), (page.titleLabel!.Text, page.thePropRoot!.theDescriptionLabel!.Text));
    }

    /// <summary>
    /// Six rewards show only the first four, and two rewards leave the other slots hidden.
    /// </summary>
    [Theory]
    [InlineData(6, 4)]
    [InlineData(2, 2)]
    public void RowRewards_FillTheSlotsInOrder_AndHideTheSlotsLeftOver(int rewards, int shown)
    {
        using var f = new HubFixture();

        TimeLimitConsumeItemProp row = SpendRows(f, Spend(1, 0, 10, rewards: rewards))[0];

        Assert.Equal(shown, row.rewardGeneralItems.Count(slot => slot.GameObject.ActiveSelf));
        // The slot array keeps its fixed length whatever the number of rewards; spare slots are
        // hidden, not removed.
        Assert.Equal(ThresholdPageLayout.RewardSlots, row.rewardGeneralItems.Length);
    }

    [Fact]
    public void ClaimBelowTheThreshold_IsRefusedOnTheSpot_AndSendsNothing()
    {
        using var f = new HubFixture();
        TimeLimitConsumeItemProp row = SpendRows(f, Spend(1, 99, 100))[0];

        // The handler is called directly at 99 of 100, so the refusal has to come from its own
        // check and not from the button being hidden.
        row.OnClaimRewardBtnClicked();

        Assert.True(f.MessageShown);
        Assert.Empty(f.Sent());
        // No request went out, so no reply will come and the row must not be left waiting for one.
        Assert.False(row.waitingForServerConfirmed);
    }

    [Fact]
    public void RefusedClaim_ThenAnotherRowsSuccess_MarksOnlyThatOtherRow()
    {
        using var f = new HubFixture();
        List<TimeLimitConsumeItemProp> rows = SpendRows(f, Spend(1, 620, 100), Spend(2, 620, 500));
        rows[0].OnClaimRewardBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_ACTIVITY_SPEND_GET_REWARD], f.Sent());
        // A result other than 0 is a refusal. It has to end row 1's wait, or the success that
        // follows could be credited to row 1 as well.
        NetReceiverHandler.instance.Handle_TLA_ConsumeResult(new C_ActivitySpendGetRewardResult { result = 5 });
        Assert.False(f.Waiting);

        rows[1].OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.Handle_TLA_ConsumeResult(new C_ActivitySpendGetRewardResult { result = 0, reward = new C_Reward() });

        // These are the row objects captured before the claims, so the reply must have updated
        // them in place.
        Assert.Equal(["claim", "claimed"], rows.Select(State));
        Assert.Equal([1, 2], rows.Select(r => r.itemCache!.id));
    }

    [Fact]
    public void LogInClaim_SendsTheMainAndRowIDs_AndItsSuccessShowsTheMark()
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(601, Kind.AccumulatedLogInActivity));
        f.Hub.EnterAccumulatedLogInActivityPanel([new C_TLActivityLoginItem { id = 3, currentNum = 3, maxNum = 3, reward = Gold(1) }], 601);
        // Single also asserts that the one item sent produced exactly one row.
        AccumulatedLogInItemProp row = f.Hub.theAccumulatedLogInActivityPanel!.thePropRoot!.RowsOf<AccumulatedLogInItemProp>().Single();

        row.OnClaimRewardBtnClicked();
        ActivityIntValueProto sent = SentRequests.Decode<ActivityIntValueProto>(Assert.Single(SentRequests.TakeQueued()));
        NetReceiverHandler.instance.Handle_TLA_LoginResult(new C_ActivityLogInGetRewardResult { result = 0 });

        // 601 is the activity and 3 the item's own ID; swapping the two would fail here.
        Assert.Equal((601, 3), (sent.mainId, sent.singleId));
        Assert.Equal("claimed", State(row));
    }

    /// <summary>
    /// Same steps as SpendRows, for the single recharge page and main ID 605.
    /// </summary>
    private static List<TimeLimitSingleChargeItemProp> SingleRows(HubFixture f, params C_ActivitySingleChargeItem[] rows)
    {
        f.Open(HubFixture.Entry(605, Kind.SingleCharge));
        f.Hub.EnterTimeLimitSingleChargeActivityPanel([.. rows], 605);
        return [.. f.Hub.theTimeLimitSingleChargePanel!.thePropRoot!.RowsOf<TimeLimitSingleChargeItemProp>()];
    }

    [Fact]
    public void SingleRecharge_ShowsClaimsAvailableOverClaimsLeft_AndAClaimTakesOne()
    {
        using var f = new HubFixture();
        // Here rewardGotten is a count, not a flag, and currentNum is the number of claims ready
        // now. Row 2 has 3 - 1 = 2 claims left and 1 ready, so it reads "1/2". Row 1 has taken all
        // three, so it reads "3/3" as claimed and sorts last.
        List<TimeLimitSingleChargeItemProp> rows = SingleRows(f,
            new C_ActivitySingleChargeItem { id = 1, maxNum = 3, rewardGotten = 3, currentNum = 0 },
            new C_ActivitySingleChargeItem { id = 2, maxNum = 3, rewardGotten = 1, currentNum = 1 });
        Assert.Equal([2, 1], rows.Select(r => r.itemCache!.id));
        Assert.Equal(("1/2", "claim"), (rows[0].progressLabel!.Text, State(rows[0])));
        Assert.Equal(("3/3", "claimed"), (rows[1].progressLabel!.Text, State(rows[1])));

        rows[0].OnClaimRewardBtnClicked();
        // The reply carries only a result, so the row adjusts its own counts: ready goes from 1 to
        // 0 and taken from 1 to 2. That leaves 3 - 2 = 1, shown as "0/1", and nothing to claim.
        NetReceiverHandler.instance.HandleActvitiyOnceRechargeGetReward(new C_ActivitySingleChargeGetRewardResponse { result = 0 });

        Assert.Equal((0, 2), (rows[0].itemCache!.currentNum, rows[0].itemCache!.rewardGotten));
        Assert.Equal(("0/1", "short"), (rows[0].progressLabel!.Text, State(rows[0])));
    }

    [Fact]
    public void EmptyReachLevelList_ShowsItsOwnLine()
    {
        using var f = new HubFixture();
        HubFixture.SetText(LSInfo.活动期间内_等级_转生次数达标_可领取大量奖励, "be reborn");
        f.Open(HubFixture.Entry(602, Kind.TimeLimitReachLevelActivity));

        // With no items there are no rows, but the description must still be filled, here from the
        // localized text set above.
        f.Hub.EnterTimeLimitReachLevelActivityPanel([], 602);

        Assert.Equal("be reborn", f.Hub.theTimeLimitReachLevelActivityPanel!.thePropRoot!.theDescriptionLabel!.Text);
    }

    [Fact]
    public void RechargeRow_BelowItsAmount_LeadsToTheRechargeScreen_AndAClaimMarksItsCells()
    {
        using var f = new HubFixture();
        f.Open(HubFixture.Entry(603, Kind.TimeLimitRechargeActivity));
        f.Hub.EnterRechargeActivityPanel([new C_TLRechargeItem { id = 1, currentNum = 6, maxNum = 30, reward = Gold(2) }, new C_TLRechargeItem { id = 2, currentNum = 6, maxNum = 6, reward = Gold(1) }], 603);
        List<TimeLimitRechargeItemProp> rows = [.. f.Hub.theTimeLimitRechargeActivityPanel!.thePropRoot!.RowsOf<TimeLimitRechargeItemProp>()];
        // Six of 30 is short, and this page then offers the recharge button in place of the claim
        // button. Row 2 stands at exactly 6 of 6, which is enough to claim.
        Assert.Equal((false, true), (rows[0].claimRewardBtn!.ActiveSelf, rows[0].rechargeBtn!.ActiveSelf));

        rows[1].OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.Handle_TLA_RechargeResult(new C_ActivityRechargeGetRewardResult { result = 0 });
        // After the claim neither button may remain, and the mark appears on the reward cell
        // itself.
        Assert.False(rows[1].claimRewardBtn!.ActiveSelf || rows[1].rechargeBtn!.ActiveSelf);
        Assert.True(rows[1].theRewardPropRoot!.customPropList[0].GetComponent<MailDetailRewardProp>()!.claimedMark!.ActiveSelf);

        rows[0].OnReChargeClicked();
        // Runs a frame before the shell's state is read, so the screen change can take effect.
        f.Screens.Host.RunFrame();
        Assert.Equal(UIState.RechargeState, f.Screens.Shell.RecentUISTate);
    }
}
