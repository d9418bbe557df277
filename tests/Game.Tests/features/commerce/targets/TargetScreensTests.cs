/*
 * Tests the goal screens by handing them server data through ApplyInfo or a NetReceiverHandler
 * reply, then reading the rows, marks and labels they draw. Small builders make the items with
 * fixed progress numbers, so that each test spells out only the flags that matter to it. Claims
 * take two steps: a row's button sends the request, and the reply, fed in by hand, changes the
 * list. Item ids are given out of order on purpose where sorting is under test.
 */
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Commerce.Targets;

/// <summary>The daily tasks, achievements, seven-day and era screens, made from their layouts.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TargetScreensTests : StaticStateTest
{
    /// <summary>
    /// Progress is fixed at 1 of 2 whatever the flags say, so a row's label reads "1/2" even for a
    /// finished task.
    /// </summary>
    private static C_VitalityItem Task(int id, bool finished, bool claimed) => new() { vitalityID = id, isFinished = finished, isGotten = claimed, currentNum = 1, maxNum = 2 };

    [Fact]
    public void DailyTasks_SortUnclaimedThenFinished_AndAClaimMovesTheTaskDown()
    {
        using var f = new ScreenFixture();
        DailyTaskListPanel panel = f.Open<DailyTaskListPanel>(UIState.DailyTaskListState);
        panel.ApplyInfo(new C_VitalityInfo { vitalityItemList = [Task(5, true, false), Task(2, false, false), Task(7, true, true), Task(1, true, false)] });
        // Fetches the rows anew on each call, because a claim reorders them and an old list would
        // show the old order.
        List<DailyTaskProp> Rows() => [.. panel.theDailyTaskPropRoot!.Rows];
        // Finished but unclaimed tasks come first by id (1, 5), then the unfinished 2, then the
        // claimed 7.
        Assert.Equal([1, 5, 2, 7], Rows().Select(r => r.vitalityItemCache!.vitalityID));
        Assert.Equal((false, false, true), (Rows()[3].gotoBtn!.ActiveSelf, Rows()[3].claimRewardBtn!.ActiveSelf, Rows()[3].achievedMark!.ActiveSelf));
        Assert.Equal("1/2", Rows()[0].progressLabel!.Text);

        // Index 1 is task 5 in the order just checked; the request must carry that id.
        Rows()[1].OnClaimRewardBtnClicked();
        Assert.Equal(5, SentRequests.Decode<IntValueProto>(Assert.Single(SentRequests.TakeQueued())).value);
        NetReceiverHandler.instance.Handle_VITALITY_REWARD(new C_VitalityGetReward { result = 0, id = 5 });

        // Once claimed, task 5 drops below the unfinished 2 and sorts by id with the claimed 7.
        Assert.Equal([1, 2, 5, 7], Rows().Select(r => r.vitalityItemCache!.vitalityID));
    }

    [Fact]
    public void DailyTaskWithoutAPlace_ExplainsOnItsGoButton()
    {
        using var f = new ScreenFixture();
        DailyTaskListPanel panel = f.Open<DailyTaskListPanel>(UIState.DailyTaskListState);
        // Kind 15 has no screen to jump to, so its button answers with an explanation in the
        // popup.
        panel.ApplyInfo(new C_VitalityInfo { vitalityItemList = [Task(15, false, false)] });

        panel.theDailyTaskPropRoot!.Rows.Single().OnGotoBtnClicked();

        Assert.Equal(LSInfo.请自行前往.ToString(), f.Shell.thePopUpPanel!.contentLabel!.Text);
    }

    /// <summary>
    /// A next id of -1 ends a chain, and root marks its first achievement. The defaults describe an
    /// unachieved chain of one.
    /// </summary>
    private static C_AchievementItem Achievement(int id, int next = -1, bool root = true, bool achieved = false, bool gotten = false) =>
        new() { id = id, nextAchievementID = next, isRootAchievement = root, achieved = achieved, gotten = gotten, currentNum = 1, maxNum = 3 };

    /// <summary>
    /// Puts the items into a single series, so chains are told apart by their root flags and next
    /// ids alone.
    /// </summary>
    private static AchievementPanel Achievements(ScreenFixture f, params C_AchievementItem[] items)
    {
        AchievementPanel panel = f.Open<AchievementPanel>(UIState.AchievementState);
        panel.ApplyInfo(new C_AchievementInfo { achievementSeriesList = [new C_AchievementSeries { type = 4, achievementItemList = [.. items] }] });
        return panel;
    }

    private static List<int> Shown(AchievementPanel panel) => [.. panel.theAchievementItemPropRoot!.Rows.Select(r => r.achievementItemCache!.id)];

    [Fact]
    public void AchievementChain_ShowsItsFirstUnclaimed_AndEachClaimShowsTheNext()
    {
        using var f = new ScreenFixture();
        // The chain runs 101, 102, 103 but is passed out of order, so the panel has to follow the
        // next ids. With 101 claimed, 102 is the one to show. Achievement 300 is a claimed chain
        // of its own and gets no row.
        AchievementPanel panel = Achievements(f, Achievement(103, root: false, achieved: true), Achievement(101, 102, gotten: true, achieved: true),
            Achievement(102, 103, root: false, achieved: true), Achievement(300, gotten: true, achieved: true));
        Assert.Equal([102], Shown(panel));

        panel.theAchievementItemPropRoot!.Rows.Single().OnClaimRewardBtnClicked();
        // This reply sets no achievement id, so the click before it is what tells which one was
        // claimed.
        NetReceiverHandler.instance.Handle_Achievement_Get_Reward(new C_AchievementGetReward { result = 0 });
        Assert.Equal([103], Shown(panel));
        panel.theAchievementItemPropRoot.Rows.Single().OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.Handle_Achievement_Get_Reward(new C_AchievementGetReward { result = 0 });

        // With 103 claimed too, the chain has nothing left to show and its row goes away.
        Assert.Empty(Shown(panel));
    }

    [Fact]
    public void AchievementRows_AchievedFirst_TheTutorialsOnesFirstWithinEach()
    {
        using var f = new ScreenFixture();

        AchievementPanel panel = Achievements(f, Achievement(100), Achievement(905), Achievement(100 + 1, achieved: true), Achievement(907, achieved: true));

        // Achieved ones lead (907, 101), then the others (905, 100). Within each pair the 900s id
        // comes first although it is the higher number, so this is not a plain sort by id.
        Assert.Equal([907, 101, 905, 100], Shown(panel));
        AchievementItemProp unfinished = panel.theAchievementItemPropRoot!.Rows.Last();
        Assert.Equal((false, true), (unfinished.claimRewardBtn!.ActiveSelf, unfinished.claimRewardBtn_Gray!.ActiveSelf));
    }

    /// <summary>
    /// Progress is fixed at 1 of 4, and the title doubles as the name of the tab the target belongs
    /// to.
    /// </summary>
    private static C_SevenDaysTargetItem Target(int id, int day, int tab, bool achieved = false, bool gotten = false, string title = "T") =>
        new() { id = id, day = day, tab = tab, achieved = achieved, gotten = gotten, title = title, desc = "d", maxNum = 4, currentNum = 1, type = 2 };

    [Fact]
    public void SevenDay_GatesLaterDays_SortsClaimableFirst_AndMarksClaimableDays()
    {
        using var f = new ScreenFixture();
        // Day 3 of 7: toggles 1 to 3 are open and 4 to 7 are not.
        f.Data.sevenDayTargetRecentDay = 3;
        f.Data.sevenDayTargetTargetDay = 7;
        SevenDayTargetPanel panel = f.Open<SevenDayTargetPanel>(UIState.SevenDayTargetState);
        panel.sevenDayStoreInfoCache = new C_SevenDaysStoreInfo { storeItemList = [] };

        panel.ApplyInfo(new C_SevenDaysTargetInfo { itemList = [Target(5, 1, 1, gotten: true, achieved: true), Target(9, 1, 1), Target(8, 1, 1, achieved: true), Target(3, 1, 1), Target(1, 5, 1, achieved: true), Target(2, 2, 2, achieved: true, title: "Tab two")] });

        Assert.Equal([true, true, true, false, false, false, false], panel.bcOnSevenToggle.Select(c => c.Enabled));
        // Only day 1, tab 1 is listed: the claimable 8, then the unfinished 3 and 9 by id, then
        // the claimed 5.
        Assert.Equal([8, 3, 9, 5], panel.theSevenDayTargetItemPropRoot!.Rows.Select(r => r.targetItemCache!.id));
        // Day 1 is marked for target 8 and day 2 for target 2. Target 1 is achieved as well, but
        // its day 5 is not open yet, so that day stays unmarked.
        Assert.Equal([true, true, false, false, false, false, false], panel.seveneAlertMarks.Select(m => m.GameObject.ActiveSelf));
        Assert.Equal("1/4", panel.theSevenDayTargetItemPropRoot.Rows.First().progressLabel!.Text);
        panel.OnSevenDayToggleClicked(2);
        // Tabs count from 1 and the labels from 0, so tab 2 of the chosen day is at index 1.
        Assert.Equal("Tab two", panel.tabNameLabelArray[1].Text);
    }

    /// <summary>
    /// Days left include the current one: finishDay - day + 1, so day 7 of 7 gives 1 and day 1 of 7
    /// gives 7.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1)]
    [InlineData(1, 7, 7)]
    public void SevenDayCountdown_EndsAtTheMidnightAfterTheLastDay(int day, int finishDay, int daysLeft)
    {
        using var f = new ScreenFixture();
        f.Data.sevenDayTargetRecentDay = day;
        f.Data.sevenDayTargetTargetDay = finishDay;
        long now = HubFixture.Now;

        long end = SevenDayTargetPanel.EndMoment(now);

        // Jetlag is added before dividing, so midnight is that of the shifted day and not of the
        // raw clock. A remainder of zero means the end falls exactly on it.
        Assert.Equal(0, (end + GameTimeManager.Jetlag) % GameTimeManager.One_Day);
        Assert.Equal(HubFixture.Today + daysLeft, (end + GameTimeManager.Jetlag) / GameTimeManager.One_Day);
    }

    [Theory]
    [InlineData(100, 60, false, "120", "60")]
    [InlineData(10, 60, true, "120", "60")]
    public void SevenDayStore_ShowsTwiceThePriceBefore_AndShortOfDiamondsOpensTheUpsell(int diamonds, int price, bool upsell, string former, string recent)
    {
        using var f = new ScreenFixture();
        f.Data.sevenDayTargetRecentDay = 1;
        // The upsell panel is made by hand and set on the shell, so that a purchase without enough
        // diamonds has a panel to open.
        f.Shell.theVIPHoneyTrapPanel = new Engine.GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        SevenDayTargetPanel panel = f.Open<SevenDayTargetPanel>(UIState.SevenDayTargetState);
        panel.sevenDayStoreInfoCache = new C_SevenDaysStoreInfo { storeItemList = [new C_SevenDaysStoreItem { id = 101, day = 1, price = price, maxNum = 10, currentNum = 4 }] };
        panel.ApplyInfo(new C_SevenDaysTargetInfo { itemList = [] });
        // Set after the screen has opened, so the purchase has to go by the current amount. At a
        // price of 60, 100 diamonds send one request, while 10 send none.
        f.Player.Diamond = diamonds;

        panel.OnSingularDayToggleClicked(SevenDayTargetPanel.StoreTab);
        panel.OnBuyBtnClicked();

        // The former price is worked out and not sent by the server: 2 * 60 = 120.
        Assert.Equal((former, recent), (panel.formerPriceLabel!.Text, panel.recentPriceLabel!.Text));
        Assert.Equal(upsell ? 0 : 1, SentRequests.TakeQueued().Count);
        Assert.True(panel.fourAlertMarks[3].GameObject.ActiveSelf);
    }

    /// <summary>
    /// For peaks, peakID says who took it and is compared with the player's own ID; personal
    /// targets leave both peak fields at their defaults.
    /// </summary>
    private static C_TimesTargetItem Era(int id, bool achieved, bool gotten, string peakName = "", int peakID = 0) =>
        new() { id = id, achieved = achieved, gotten = gotten, peakName = peakName, peakID = peakID, description = "e" + id, currentNum = 0, maxNum = 1 };

    [Fact]
    public void EraLists_ClaimableThenClaimedThenUnfinished_AndPeaksOfOthersNameTheirTaker()
    {
        using var f = new ScreenFixture();
        // The player is 77, which makes peak 2 their own and peak 1, taken by ID 5, someone
        // else's.
        f.Player.ID = 77;
        HubFixture.SetText(LSInfo.已被_领取, "taken by {0}");
        var info = new C_TimesTargetInfo
        {
            peakItemList = [Era(1, true, false, "Rival", 5), Era(2, true, true, "Me", 77), Era(3, false, false)],
            personalItemList = [Era(4, false, false), Era(6, true, true), Era(5, true, false)],
        };

        // The reply opens the screen; its first fill leaves the drawing to the peak tab, which is
        // on from the first and reports itself when the screen starts.
        NetReceiverHandler.instance.Handle_TimesTargetGetInfo(info);
        AgePanel panel = f.Shell.theAgePanel!;
        Assert.Empty(panel.theEpicTargetPropRoot!.Rows);
        f.Host.RunFrame();

        // Peak 1 is achieved and not marked claimed, but it belongs to the rival, so it cannot be
        // claimed here and comes after the player's own claimed peak 2. The unfinished 3 is last.
        Assert.Equal([2, 1, 3], panel.theEpicTargetPropRoot!.Rows.Select(r => r.infoCache!.id));
        AgePanelEpicTargetProp rival = panel.theEpicTargetPropRoot.Rows.ElementAt(1);
        Assert.Equal(("taken by Rival", ""), (rival.achieveInfoLabel!.Text, rival.progressLabel!.Text));
        Assert.False(rival.claimRewardBtn!.ActiveSelf);
        f.TapOnScreen("AgePanel/Tabs/PersonalTab");
        // Each personal target stands for one group: 5 is claimable, 6 claimed and 4 unfinished.
        Assert.Equal([5, 6, 4], panel.theListTargetPropRoot!.Rows.Select(r => r.infoCache!.id));

        // A later fill draws the tab kept from the last visit at once.
        NetReceiverHandler.instance.Handle_TimesTargetGetInfo(new C_TimesTargetInfo { personalItemList = [Era(7, false, false)] });
        Assert.Equal([7], panel.theListTargetPropRoot.Rows.Select(r => r.infoCache!.id));
    }

    [Fact]
    public void EraClaim_Refused_KeepsTheRowsLook_ThenASuccessMarksIt()
    {
        using var f = new ScreenFixture();
        AgePanel panel = f.Open<AgePanel>(UIState.AgeState);
        panel.ApplyInfo(new C_TimesTargetInfo { personalItemList = [Era(5, true, false)] });
        // Switches to the personal tab, which draws its list from the data already applied.
        panel.RecentState = AgePanel.AgePanelState.SelfTarget;
        // The same row object is kept through both replies, so the checks also show that a claim
        // updates the row in place.
        AgePanelTargetProp row = panel.theListTargetPropRoot!.Rows.Single();

        row.OnClaimRewardBtnClicked();
        // A nonzero result is a refusal: the claim button must stay, so that the player can press
        // it again.
        NetReceiverHandler.instance.Handle_TimesTargetGetReward(new C_TimesGetReward { result = 3, type = 2, id = 5 });
        Assert.True(row.claimRewardBtn!.ActiveSelf);
        row.OnClaimRewardBtnClicked();
        NetReceiverHandler.instance.Handle_TimesTargetGetReward(new C_TimesGetReward { result = 0, type = 2, id = 5 });

        Assert.Equal((false, true), (row.claimRewardBtn.ActiveSelf, row.alreadyClaimedMark!.ActiveSelf));
    }
}
