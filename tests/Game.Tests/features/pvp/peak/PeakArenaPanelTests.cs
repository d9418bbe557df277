/*
 * Checks the peak arena panel's tabs, its promotion verdict and its three row lists against server
 * records built by hand. Info, Line, Target and Offer make the records, and Enter shows the panel
 * and runs a frame. Tests then tap a tab, set mPAState and call the matching Open method, or pass
 * a server answer to a Receive method, and read the widgets. Sent empties the shared request
 * queue, so each count covers the time since the previous one. The lists reuse their rows, so two
 * tests fill one twice and look for leftovers.
 */
using Engine;
using Engine.UI;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp;

/// <summary>The peak arena built from its layout: the tabs and their requests, the ranking's verdict, and the pooled reward, shop and rank rows.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakArenaPanelTests : StaticStateTest
{
    private const string Root = "PeakArenaPanel/";
    private readonly ScreenFixture f;

    public PeakArenaPanelTests()
    {
        f = new ScreenFixture();
        f.Player.Items = new C_Items();
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private static C_PeakArenaInfoResponse Info(int grade = 1, int warriorGold = 0) => new()
    {
        totalChallengeTimes = 5, totalBuyTimes = 2, totalPlayerNum = 10, upGradePercent = 20, stayGradePercent = 70,
        paPlayerInfo = new C_PAPlayerInfo
        {
            points = 1000, rank = 4, challengeTimes = 5, buyTimes = 2, remainRefreshTimes = 3, grade = grade, warriorGold = warriorGold,
            paOpponents = [new C_PAOpponent { instanID = 1, name = "Edda", serverName = "S2", points = 1400, grade = 2 }],
            paRewards = [], shopInfos = [],
        },
    };

    private PeakArenaPanel Enter(C_PeakArenaInfoResponse info)
    {
        f.Shell.FadeToPeakArenaPanel(info);
        f.Host.RunFrame();
        return f.Panel<PeakArenaPanel>()!;
    }

    /// <summary>
    /// Takes the whole queue and counts one kind, so requests of other kinds are lost too; two
    /// kinds sent in one step cannot be counted with two calls.
    /// </summary>
    private int Sent(int id) => SentRequests.TakeQueued().Count(m => m.type == id);

    private static C_RankListResponseDetail Line(int rank, params (REWARD_ITEM_TYPE Type, double Num)[] rewards)
    {
        var line = new C_RankListResponseDetail { rank = rank, playerName = "p" + rank, serverName = "S1", damage = 1000 - rank };
        line.rewardItems.Items.AddRange(rewards.Select(r => new C_RewardItem { Type = r.Type, Num = r.Num }));
        return line;
    }

    [Fact]
    public void FirstEntry_DrawsTheOpponentsAtOnce_TheRankTabAsksForTheList_OtherTabsEnterAgain()
    {
        PeakArenaPanel panel = Enter(Info());

        Assert.Equal(PeakArenaPanel.PeakArena_STATE.OpponentState, panel.mPAState);
        Assert.Equal("Edda", panel.opponentPanel!.OpponentNameList[0].Text);
        Assert.Equal("Icon1", panel.GradingIcon!.SpriteName);
        Assert.Equal(0, Sent(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER));

        f.TapOnScreen(Root + "Tabs/item3");
        // Also clears whatever the rank tab sent, so the next count belongs to item4 alone.
        Assert.Equal(0, Sent(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER));
        f.TapOnScreen(Root + "Tabs/item4");
        Assert.Equal(1, Sent(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER));
        Assert.Equal(PeakArenaPanel.PeakArena_STATE.ShopState, panel.mPAState);
    }

    [Fact]
    public void TheChosenTab_SurvivesLeavingTheScreen_SoTheNextEntryDrawsIt()
    {
        C_PeakArenaInfoResponse info = Info();
        info.paPlayerInfo!.paRewards = [Target(1, 0, 3, 1)];
        Enter(info);
        f.TapOnScreen(Root + "Tabs/item5");
        f.TapOnScreen(Root + "ReturnBtn");
        // Requests from choosing the tab and leaving are dropped here; the count at the end is for
        // the second entry only.
        SentRequests.TakeQueued();

        PeakArenaPanel panel = Enter(info);

        Assert.Equal(PeakArenaPanel.PeakArena_STATE.RewardState, panel.mPAState);
        Assert.True(panel.rewardListItems![0].ActiveSelf);
        Assert.Equal(0, Sent(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER));
    }

    /// <summary>
    /// Both percentages are counted from the top: of ten players, 20 gives ranks 1 and 2 promotion,
    /// and 70 draws the staying line at rank 7, not at 9. Promotion also needs the boss beaten, and
    /// the last rank has a verdict of its own below that line.
    /// </summary>
    [Theory]
    [InlineData(2, true, PeakArenaPanel.Verdict.Promoted)]
    [InlineData(2, false, PeakArenaPanel.Verdict.KeptWithoutBoss)]
    [InlineData(7, true, PeakArenaPanel.Verdict.Kept)]
    [InlineData(8, true, PeakArenaPanel.Verdict.Demoted)]
    [InlineData(10, true, PeakArenaPanel.Verdict.Last)]
    public void Verdict_WithTenPlayersTwentyUpAndSeventyStaying(int rank, bool boss, PeakArenaPanel.Verdict expected) =>
        Assert.Equal(expected, PeakArenaPanel.Judge(rank, 10, 20, 70, boss));

    /// <summary>
    /// The staying line takes precedence over the last place: 100 percent of ten reaches rank 10,
    /// so the verdict is Kept and not Last.
    /// </summary>
    [Fact]
    public void StayingAtAHundred_KeepsEveryRankBelowThePromotionLine_TheLastIncluded() =>
        Assert.Equal(PeakArenaPanel.Verdict.Kept, PeakArenaPanel.Judge(10, 10, 20, 100, bossDefeated: false));

    [Fact]
    public void RankList_ShowsTheRowsAfterTheOwnLine_AndItsRewardBlocksComeBackWithTheNextList()
    {
        PeakArenaPanel panel = Enter(Info());
        var list = new C_RankListResponse { totalPlayerNum = 10 };
        // The first entry is the player's own line and makes no row; it comes again among the
        // rows, where the name turns green. Rank 8 of 10 lies below the staying line at 7, which
        // gives the demotion text.
        list.rankListDetailList.AddRange([Line(8), Line(1, (REWARD_ITEM_TYPE.WarriorGold, 100), (REWARD_ITEM_TYPE.PeakGold, 10)), Line(8)]);

        panel.ReceiveRankList(list);

        Assert.Equal("8（降级）", panel.MyRankNum!.Text);
        Assert.Equal("0", panel.MyReward1Num!.Text);
        Assert.False(panel.MyReward2Root!.ActiveSelf);
        PeakRankItem top = panel.rankListItems![0].GetComponent<PeakRankItem>()!;
        PeakRankItem own = panel.rankListItems[1].GetComponent<PeakRankItem>()!;
        Assert.Equal(("", "icon1"), (top.RankNum!.Text, top.RankIcon!.SpriteName));
        Assert.StartsWith("[00ff00]", own.Name!.Text, StringComparison.Ordinal);
        Assert.False(own.reward1Root!.ActiveSelf);

        var next = new C_RankListResponse { totalPlayerNum = 10 };
        // Rewards go to a block by type, not by position: a lone PeakGold fills the second block
        // and a lone WarriorGold the first. The row object from the first list is checked again,
        // since a block hidden for one line must be shown when a later line needs it.
        next.rankListDetailList.AddRange([Line(2, (REWARD_ITEM_TYPE.PeakGold, 10)), Line(1), Line(2, (REWARD_ITEM_TYPE.WarriorGold, 90))]);
        panel.ReceiveRankList(next);

        Assert.True(panel.MyReward2Root.ActiveSelf);
        Assert.Equal("10", panel.MyReward2Num!.Text);
        Assert.True(own.reward1Root.ActiveSelf);
        Assert.Equal("90", own.Reward1!.Text);
    }

    [Fact]
    public void RankList_WithoutTheOwnLine_ShowsThePlayerUnranked()
    {
        PeakArenaPanel panel = Enter(Info());

        // An empty list has no first entry to read as the own line, so the panel falls back to the
        // unranked text and still shows the player's own rank panel.
        panel.ReceiveRankList(new C_RankListResponse { totalPlayerNum = 0 });

        Assert.Equal(LSCManager.GetLS(LSInfo.未上榜), panel.MyRankNum!.Text);
        Assert.False(panel.MyReward2Root!.ActiveSelf);
        Assert.True(panel.MyRankPanel!.ActiveSelf);
    }

    [Fact]
    public void RewardRows_ArePooled_ARowReusedForFewerRewardsHidesTheSecond_AndOnlyReachedTargetsClaim()
    {
        C_PeakArenaInfoResponse info = Info();
        // The first target is reached (3 of 3) and has two rewards; the second stands at 1 of 3
        // with one.
        info.paPlayerInfo!.paRewards = [Target(1, 3, 3, 2), Target(2, 1, 3, 1)];
        PeakArenaPanel panel = Enter(info);
        panel.mPAState = PeakArenaPanel.PeakArena_STATE.RewardState;
        panel.OpenRewardPanel();
        PeakRewardItem first = panel.rewardListItems![0].GetComponent<PeakRewardItem>()!;
        PeakRewardItem second = panel.rewardListItems[1].GetComponent<PeakRewardItem>()!;
        Assert.Equal(("btn1", "btn2"), (first.GetRewardBtn!.NormalSprite, second.GetRewardBtn!.NormalSprite));
        Assert.True(first.RewardItem2!.GameObject.ActiveSelf);

        second.OnGetRewardBtnClick();
        Assert.Equal(0, Sent(ProtoMsgDefine.C2S_PA_GET_REWARD));
        first.OnGetRewardBtnClick();
        Assert.Equal(1, Sent(ProtoMsgDefine.C2S_PA_GET_REWARD));
        // The empty answer names no target, so the claim must be credited to the row whose request
        // went out.
        panel.ReceiveReward([]);
        Assert.True(first.theReward!.hasGot);
        Assert.False(first.GetRewardBtn.GameObject.ActiveSelf);

        // One target replaces two: the first row is drawn over, and its second reward, its claimed
        // icon and its hidden button must all be reset, while the spare row is kept but switched
        // off.
        info.paPlayerInfo.paRewards = [Target(3, 0, 3, 1)];
        panel.OpenRewardPanel();
        Assert.Same(first, panel.rewardListItems[0].GetComponent<PeakRewardItem>());
        Assert.False(first.RewardItem2.GameObject.ActiveSelf);
        Assert.False(first.GetIcon1!.ActiveSelf);
        Assert.True(first.GetRewardBtn.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
    }

    [Fact]
    public void ShopRows_OneSourceHidesTheSecondSlot_ALowGradeShowsTheRequirement_AndOnlyTheWaitingRowCountsTheExchange()
    {
        C_PeakArenaInfoResponse info = Info(grade: 1);
        // Against 200 warroridGold and 50 peakGold, the first offer is affordable, the second is
        // too but needs grade 3 from a grade 1 player, and the third costs 500.
        info.paPlayerInfo!.shopInfos = [Offer(1, gradeNeeded: 1, 40), Offer(2, gradeNeeded: 3, 10, 5), Offer(3, gradeNeeded: 1, 500)];
        f.Player.warroridGold = 200;
        f.Player.peakGold = 50;
        PeakArenaPanel panel = Enter(info);
        panel.mPAState = PeakArenaPanel.PeakArena_STATE.ShopState;
        panel.OpenShopPanel();
        PeakShopItem cheap = panel.shopItems[0];
        PeakShopItem graded = panel.shopItems[1];
        PeakShopItem dear = panel.shopItems[2];

        Assert.False(cheap.andIconObj!.ActiveSelf);
        Assert.False(cheap.rewardGeneralItems[2]!.GameObject.ActiveSelf);
        Assert.Equal("200/40", cheap.exchangeItemCountLabel[0]!.Text);
        Assert.True(cheap.isCanExchange);
        Assert.True(graded.andIconObj!.ActiveSelf);
        Assert.True(graded.notAchievedBtn!.ActiveSelf);
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.需要), "力战黑铁"), graded.notAchievedLabel!.Text);
        Assert.Equal(LSCManager.GetLS(LSInfo.数量不足), dear.notAchievedLabel!.Text);

        cheap.OnExchangeCountChosen(3);
        Assert.Equal(1, Sent(ProtoMsgDefine.C2S_PA_SHOP_BUY));
        // The balance after the purchase is set by hand, 200 less 3 times 40, before the
        // confirmation makes the row draw itself again.
        f.Player.warroridGold = 80;
        panel.OnServerConfirmed(3);

        // Only the row that sent the request counts the 3, which leaves 2 of its 5 exchanges.
        Assert.Equal((3, 0, 0), (cheap.itemCache!.exchangeTimes, graded.itemCache!.exchangeTimes, dear.itemCache!.exchangeTimes));
        Assert.Equal("80/40", cheap.exchangeItemCountLabel[0]!.Text);
        Assert.EndsWith("2/5", cheap.progressLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void RowsOfTheThreeLists_AreNamedByTheirNumber_AndEachKeepsAPathOfItsOwn()
    {
        C_PeakArenaInfoResponse info = Info();
        info.paPlayerInfo!.paRewards = [Target(1, 0, 3, 1), Target(2, 3, 3, 1)];
        info.paPlayerInfo.shopInfos = [Offer(1, gradeNeeded: 1, 40)];
        PeakArenaPanel panel = Enter(info);
        var list = new C_RankListResponse { totalPlayerNum = 10 };
        list.rankListDetailList.AddRange([Line(3), Line(1), Line(2)]);
        panel.ReceiveRankList(list);
        panel.mPAState = PeakArenaPanel.PeakArena_STATE.RewardState;
        panel.OpenRewardPanel();
        panel.mPAState = PeakArenaPanel.PeakArena_STATE.ShopState;
        panel.OpenShopPanel();

        // Rank rows number from 1, after the own line at entry 0, which makes no row; the other
        // two lists number from 0.
        Assert.Equal(["1", "2"], panel.rankListItems!.Select(row => row.Name));
        Assert.Equal(["0", "1"], panel.rewardListItems!.Select(row => row.Name));
        Assert.Equal(["0"], panel.shopListItems!.Select(row => row.Name));
        List<GameObject> rows = [.. panel.rankListItems!, .. panel.rewardListItems!, .. panel.shopListItems!];
        // Each row must be found again by its path, so names may repeat between the lists but not
        // under one parent.
        Assert.All(rows, row => Assert.Same(row, UIPath.Find(UIPath.Of(row))));
        Assert.Equal(rows.Count, rows.Select(UIPath.Of).Distinct().Count());
    }

    [Fact]
    public void AnUnlimitedExchange_NeverSellsOut()
    {
        C_PeakArenaInfoResponse info = Info();
        C_PAShopInfo offer = Offer(1, gradeNeeded: 1, 1);
        // A total of -1 stands for no limit, so 99 exchanges must not count as reaching it.
        offer.totalTimes = -1;
        offer.exchangeTimes = 99;
        info.paPlayerInfo!.shopInfos = [offer];
        PeakArenaPanel panel = Enter(info);
        panel.OpenShopPanel();

        Assert.False(panel.shopItems[0].claimedMark!.ActiveSelf);
        Assert.Contains(LSCManager.GetLS(LSInfo.无限), panel.shopItems[0].progressLabel!.Text, StringComparison.Ordinal);
    }

    private static C_PARewardInfo Target(int id, int reached, int goal, int rewards) =>
        new(new PARewardProto { id = id, type = 3, reachNum = reached, totalNum = goal })
        {
            rewards = [.. Enumerable.Range(1, rewards).Select(i => new C_Item { ItemID = i, type = 5, Num = 10 })],
        };

    private static C_PAShopInfo Offer(int id, int gradeNeeded, params int[] costs)
    {
        var proto = new ShopInfoProto { id = id, totalNum = 5, needGrade = gradeNeeded };
        // Costs take their currency by position, WarriorGold first and PeakGold second; a third
        // cost would run past this array and throw.
        int[] currencies = [(int)REWARD_ITEM_TYPE.WarriorGold, (int)REWARD_ITEM_TYPE.PeakGold];
        proto.source.AddRange(costs.Select((num, k) => new ActivityItemProto { id = currencies[k], type = currencies[k], num = num }));
        proto.target.Add(new ActivityItemProto { id = 3, type = 5, num = 1 });
        return new C_PAShopInfo(proto);
    }
}
