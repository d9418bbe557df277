/*
 * Covers two hub pages: the ranking activity with its reward tiers and player list, and the
 * foundation fund with its targets. Ranking and Fund build the server info, open the hub entry and
 * enter the page; Fund also hands back the rows so that tests can press their claim buttons. The
 * fund page switches between a fund view and a count view, each filled by its own reply, and keeps
 * the count from one for the other. Claims go out as requests, and a row changes only when the
 * reply comes in.
 */
using morvik;
using Engine.UI;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The ranking activity's tiers and pop-up, and the foundation's views, targets and claims.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RankingAndFoundationTests : StaticStateTest
{
    /// <summary>
    /// Chains the tiers as the page expects them: lastRank is the rank of the tier before, and -1
    /// for the first, which has none. The rows' text is worked out from that pair.
    /// </summary>
    private static GeneralRankingActivity Ranking(HubFixture f, string start, params int[] tierRanks)
    {
        f.Open(HubFixture.Entry(609, Kind.GeneralRanking, "Rank"));
        var info = new C_ActivityGetRankInfo { mainID = 609, rankItem = new C_ActivityRankItem { startTime = start, endTime = "end", rankType = "power" } };
        int last = -1;
        foreach (int rank in tierRanks)
        {
            info.rewardList.Add(new C_ActivityRankReward { lastRank = last, rank = rank, rewardItemList = [new C_Item { ItemID = 9, type = 9, Num = rank }] });
            last = rank;
        }
        info.rankDetailList.Add(new C_ActivityRankDetail { rank = 1, playerName = "Aster", score = new BigDecimal(250000, 0) });
        info.playerRankDetail = new C_ActivityRankDetail { rank = 2, playerName = "me", score = new BigDecimal(900, 0) };
        f.Hub.EnterGeneralRankingActivityPanel(info);
        return f.Hub.theGeneralRankingActivityPanel!;
    }

    /// <summary>
    /// A tier reads from lastRank + 1 to rank, so 10 after 3 gives "4-10", and one that covers a
    /// single place shows one number. The first tier has lastRank -1 and shows its rank alone, "3"
    /// in the second row, not "1-3".
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 10, 50 }, new[] { "1", "2", "3", "4-10", "11-50" })]
    [InlineData(new[] { 3, 5 }, new[] { "3", "4-5" })]
    public void RewardTiers_ReadTheirPlaces(int[] ranks, string[] places)
    {
        using var f = new HubFixture();
        HubFixture.SetText(LSInfo.第_名, "#{0}");

        GeneralRankingActivity page = Ranking(f, "", ranks);

        Assert.Equal(places.Select(p => "#" + p), page.theRewardPropRoot!.customPropList.Select(row => row.GetComponent<GeneralRankingActivityRewardProp>()!.RankLabel!.Text));
        // With an empty start time the description is the entry's text alone, without the line for
        // the activity's period.
        Assert.Equal("Rank text", page.descriptionLabel!.Text);
        // A tier here has a single reward, so the row's other item slots must be hidden.
        Assert.Equal(1, page.theRewardPropRoot.customPropList[0].GetComponent<GeneralRankingActivityRewardProp>()!.rewardGeneralItems.Count(item => item.GameObject.ActiveSelf));
    }

    [Fact]
    public void RankingPopUp_ListsThePlayers_AndThePlayersOwnScore()
    {
        using var f = new HubFixture();
        GeneralRankingActivity page = Ranking(f, "start", 1);
        // A start time that is not empty adds a second line with both times, taken as the server
        // wrote them.
        Assert.Equal("Rank text\n活动时间：start至end", page.descriptionLabel!.Text);

        page.OnOpenRankPopUpBtnClicked();

        GeneralRankingActivityRankingPopUp popUp = page.theRankingPopUp!;
        Assert.True(popUp.GameObject.ActiveSelf);
        // Both headings are built from the rankType the server sent; the player's own has 我的 in
        // front.
        Assert.Equal(("我的power", "power"), (popUp.myRankTypeLabel!.Text, popUp.rankTypeLabel!.Text));
        GeneralRankingActivityRankingProp row = Assert.Single(popUp.theRankingPropRoot!.customPropList).GetComponent<GeneralRankingActivityRankingProp>()!;
        Assert.Equal("Aster", row.playerNameLabel!.Text);
        // The row's score is captioned by what the list ranks.
        Assert.Equal("power", row.pointCaptionLabel!.Text);
        // The player's own score comes from playerRankDetail, not from the list, which holds only
        // Aster.
        Assert.Equal(HelperTools.TranslateBigDecimalToGString(new BigDecimal(900, 0)), popUp.myPointLabel!.Text);
    }

    /// <summary>
    /// A target is reached when current is at least max; rewardGotten is separate, so a reached
    /// target may be claimed or still open.
    /// </summary>
    private static C_TLActivityUpgradeItem Target(int id, int current, int max, bool gotten = false) =>
        new() { id = id, currentNum = current, maxNum = max, rewardGotten = gotten, reward = [new C_ActivityItem { type = 9, id = 9, num = 10 }], startTime = "", endTime = "" };

    /// <summary>
    /// Returns a new list of the rows as they stand after entering; a test that enters again has to
    /// take the new list.
    /// </summary>
    private static List<FoundationActivityProp> Fund(HubFixture f, bool bought, params C_TLActivityUpgradeItem[] targets)
    {
        f.Open(HubFixture.Entry(610, Kind.FoundationActivity, "Fund"));
        f.Hub.EnterFoundationActivityPanel(new C_ActivityFoundationInfo { mainID = 610, isBuy = bought, itemList = [.. targets] });
        return [.. f.Hub.theFoundationActivityPanel!.activityRoot!.Rows];
    }

    [Fact]
    public void FundView_ListsUnclaimedFirst_WithTheCountOfZeroBeforeTheCountViewWasShown()
    {
        HubFixture.SetText(LSInfo.获得, "获得");
        using var f = new HubFixture();

        // The targets go in as 3, 2, 1 and come out as 1, 2, 3: the claimed one is last, and
        // target 1 at 5 of 5 is the only one that can be claimed.
        List<FoundationActivityProp> rows = Fund(f, false, Target(3, 5, 5, gotten: true), Target(2, 4, 5), Target(1, 5, 5));

        Assert.Equal([1, 2, 3], rows.Select(r => r.itemCache!.id));
        Assert.Equal([true, false, false], rows.Select(r => r.claimRewardBtn!.ActiveSelf));
        // The number bought arrives with the count view's reply, and until then the rows show 0.
        Assert.Equal(["0", "0", "0"], rows.Select(r => r.BuyNumberLabel!.Text));
        // Below the target and once claimed alike, the other button is a claim that cannot be made; the claimed row adds its mark.
        Assert.Equal([false, true, true], rows.Select(r => r.notclaimRewardBtn!.ActiveSelf));
        Assert.All(rows, r => Assert.Equal(("获得", false), (r.notclaimRewardBtn!.GetComponentInChildren<UILabel>(includeInactive: true)!.Text, r.notclaimRewardBtn.GetComponent<UIButton>()!.IsEnabled)));
        Assert.Equal([false, false, true], rows.Select(r => r.claimedMarks[0].ActiveSelf));
        Assert.Equal("✓", rows[2].claimedMarks[0].GetComponentInChildren<UILabel>()!.Text);
        FoundationActivityPanel page = f.Hub.theFoundationActivityPanel!;
        // Purchase is visible while the fund is not bought and NotPurchase once it is, the reverse
        // of what the names suggest.
        Assert.Equal((true, false, true, false), (page.Purchase!.ActiveSelf, page.NotPurchase!.ActiveSelf, page.foundationRoot!.ActiveSelf, page.foundationNumRoot!.ActiveSelf));
    }

    [Fact]
    public void Claims_NeedTheFundBoughtAndTheTargetReached_AndTheReplyMarksOnlyItsTarget()
    {
        using var f = new HubFixture();
        List<FoundationActivityProp> rows = Fund(f, false, Target(1, 5, 5), Target(7, 5, 5));
        // The target is reached at 5 of 5, so the unbought fund is the only thing that stops this
        // claim.
        rows[0].OnClaimRewardBtnClicke();
        Assert.Empty(f.Sent());

        // Enters again with the fund bought and target 1 at 4 of 5, so now the unreached target is
        // what refuses the first row, with a message.
        rows = Fund(f, true, Target(1, 4, 5), Target(7, 5, 5));
        rows[0].OnClaimRewardBtnClicke();
        Assert.True(f.MessageShown);
        rows[1].OnClaimRewardBtnClicke();
        ActivityIntValueProto sent = SentRequests.Decode<ActivityIntValueProto>(Assert.Single(SentRequests.TakeQueued()));
        // In this reply activityID holds the target's id, 7, and not the activity's 610; the row
        // is found by it.
        NetReceiverHandler.instance.HandleActivityUpgradeGetRewardResultProto(new C_ActivityUpgradeGetRewardResult { result = 0, activityID = 7 });

        Assert.Equal((610, 7), (sent.mainId, sent.singleId));
        Assert.Equal([false, true], rows.Select(r => r.itemCache!.rewardGotten));
        Assert.True(rows[1].claimedMarks[0].ActiveSelf);
    }

    [Fact]
    public void Tabs_SendOnlyForTheOtherView_AndTheCountViewKeepsItsCountForTheFundView()
    {
        using var f = new HubFixture();
        Fund(f, true, Target(1, 1, 5));
        FoundationActivityPanel page = f.Hub.theFoundationActivityPanel!;

        // The fund view is already the one shown, so its tab must not ask the server again.
        page.OnFoundationTabBtnClicked();
        Assert.Empty(f.Sent());
        page.OnFoundationNumTabBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_ACTIVITY_GET_FOUNDATIONNUM_INFO], f.Sent());
        NetReceiverHandler.instance.HandleActivityFoundationNumProto(new C_ActivityFoundationNumProto { mainID = 610, totalBuyNum = 13, isBuy = true, itemList = [Target(11, 13, 10)] });
        Assert.Equal((false, true), (page.foundationRoot!.ActiveSelf, page.foundationNumRoot!.ActiveSelf));
        // This reply has no total, so the 13 checked below can only be the one kept from the count
        // view.
        NetReceiverHandler.instance.HandleActivityFoundationInfo(new C_ActivityFoundationInfo { mainID = 610, isBuy = true, itemList = [Target(1, 1, 5)] });

        Assert.Equal("13", page.activityRoot!.Rows.Single().BuyNumberLabel!.Text);
        Assert.True(page.NotPurchase!.ActiveSelf);
    }
}
