/*
 * Takes the guild boss page through its fight, target and reward flows by taps and server replies.
 * OpenBoss sets the used challenges, opens the page, checks that it asks for the boss list and
 * answers with the given bosses. Tests then read the page's cached list, the drawn rows and the
 * requests waiting in SentRequests. Boss status picks the look of a row: 0 is locked by guild
 * level, 1 is not today's target, and 2 and 4 appear in the Today group. Claim flags and the
 * challenge count live in Profile.unionInfo, apart from the boss list.
 */
using morvik;
using Testing;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social.Guild;

/// <summary>
/// The guild boss view: challenges left, the fight road's free and paid entries, the target
/// choice, the target rows' buttons, the reward boxes and the ranking's contribution rows.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildBossTests : GuildScreenTest
{
    private const string Rows = "InGuild/Boss/Main/Bosses/Rows/";

    /// <summary>
    /// The instance and boss ids are the same number. The fixed values surface in later checks:
    /// level 3 in the locked text and points 40 of 100 in the progress label. A slain boss is one
    /// that has a reward.
    /// </summary>
    private static GuildBossInfoProto Boss(int inst, int status, bool slain = false) =>
        new() { instId = inst, bossId = inst, status = status, needGuildLevel = 3, hasReward = slain, requiredPoints = 100, points = 40 };

    /// <summary>
    /// The guild must be opened before unionInfo is touched, and the count set before the tap that
    /// draws the page.
    /// </summary>
    private GuildPanelBossRoot OpenBoss(int challenges, params GuildBossInfoProto[] bosses)
    {
        OpenGuild(2, 0);
        Profile.unionInfo!.bossChallengeTimes = challenges;
        F.TapOnScreen(Panel + "InGuild/Main/BossBtn");
        Assert.Equal([C2S_UNION_BOSS_INFO], SentRequests.TakeQueued().Select(r => r.Type));
        // The reply says 99 while the profile holds the real count. Counting from 99 could never
        // show 1/5, so that case proves which of the two is used.
        var list = new GuildBossListProto { challengeTimes = 99 };
        list.bossList.AddRange(bosses);
        Drain(Received(S2C_UNION_BOSS_INFO, list));
        return Guild.alreadyInGuildRoot!.guildBossRoot!;
    }

    /// <summary>
    /// The label shows 5 minus the challenges made and stops at zero: 4 made gives 1/5, while 7
    /// made still gives 0/5.
    /// </summary>
    [Theory]
    [InlineData(4, "1/5")]
    [InlineData(5, "0/5")]
    [InlineData(7, "0/5")]
    public void ChallengesLeft_FromTheStoredCount(int made, string text)
    {
        GuildPanelBossRoot page = OpenBoss(made, Boss(1, 4));
        Assert.Equal(text, page.todayChallengeTimesLabel!.Text);
        Assert.True(page.selectTargetBtn!.ActiveSelf);
    }

    [Fact]
    public void FreeFight_AsksThenBegins_APaidOneWithoutDiamondsOpensTheShortfall()
    {
        // Four of five are used, so this fight is free: it asks first, and the confirmation sends
        // the boss's instance id.
        OpenBoss(4, Boss(1, 4));
        F.TapOnScreen(Panel + Rows + "Boss0/Today/Fight/FightBtn");
        Assert.Equal(LSInfo.您是否要挑战该帮会Boss.ToString(), Message());
        F.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
        Assert.Equal(1, SentRequests.Decode<IntValueProto>(SentRequests.TakeQueued().Single(r => r.Type == C2S_GUILDBOSS_BEGIN)).value);

        // No reply is drained for the fight request, so the waiting panel is left by hand before
        // the next tap.
        GameMain.instance.LeaveWaitServerPanel();
        // With no free challenge and no diamonds, the same button sends nothing and opens the
        // shortfall panel.
        Profile.unionInfo!.bossChallengeTimes = 5;
        Profile.Diamond = 0;
        F.TapOnScreen(Panel + Rows + "Boss0/Today/Fight/FightBtn");
        Assert.Equal([], SentRequests.TakeQueued().Select(r => r.Type));
        Assert.True(F.Shell.theVIPHoneyTrapPanel!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, LSInfo.不是今日攻打目标)]
    [InlineData(0, LSInfo.公会_级以开启)]
    public void FightOnABossNotToday_SaysWhy(int status, LSInfo text)
    {
        GuildPanelBossRoot page = OpenBoss(0, Boss(1, status));
        // Called directly, so the check does not need a fight button on the row.
        page.FightRoad(page.unionBossListCache!.unionSingleBossInfoList[0]);
        // The level text carries the level the boss opens at.
        Assert.Equal(text == LSInfo.公会_级以开启 ? "公会3级开启" : LSCManager.GetLS(text), Message());
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void ARowRedrawnWithAnUnknownStatus_KeepsItsReason()
    {
        OpenBoss(0, Boss(1, 0));
        GuildPanelBossTargetProp row = F.FindOnScreen(Panel + Rows + "Boss0")!.GetComponent<GuildPanelBossTargetProp>()!;
        Assert.Equal("公会3级开启", row.reasonLabel!.Text);

        // Status 5 has no look of its own. The row keeps the reason text written when it was drawn
        // with status 0 and still shows as not open.
        row.ApplyInfo(new C_UnionSingleBossInfo { bossID = 1, status = 5, needGuildLevel = 3, requeiredPoints = 100 });

        Assert.Equal("公会3级开启", row.reasonLabel.Text);
        Assert.True(row.notOpenedInfo!.ActiveSelf);
        Assert.True(Shown(Rows + "Boss0/NotToday"));
    }

    [Fact]
    public void SetTarget_MovesTheMarks_InTheRowsAndThePopUpAtOnce()
    {
        // Boss 1 is the current target and boss 2 a possible one. Tapping the current target sends
        // nothing; tapping the other sends its instance id.
        GuildPanelBossRoot page = OpenBoss(0, Boss(1, 3), Boss(2, 2));
        F.TapOnScreen(Panel + "InGuild/Boss/Main/SelectTargetBtn");
        F.TapOnScreen(Panel + "InGuild/Boss/SelectTargetPopUp/Rows/Boss0");
        Assert.Empty(SentRequests.TakeQueued());
        F.TapOnScreen(Panel + "InGuild/Boss/SelectTargetPopUp/Rows/Boss1");
        Assert.Equal(2, SentRequests.Decode<IntValueProto>(SentRequests.TakeQueued().Single()).value);

        // The reply names just the new target, so the client rewrites both statuses itself: the
        // old one goes from 3 to 1 and the new one from 2 to 4. The rows and the open pop-up
        // change without a new boss list.
        Drain(Received(S2C_UNION_BOSS_SET_TARGET, new GuildBossSetTargetResponseProto { instId = 2 }));

        Assert.Equal([1, 4], page.unionBossListCache!.unionSingleBossInfoList.Select(boss => boss.status));
        Assert.False(Shown("InGuild/Boss/SelectTargetPopUp/Rows/Boss0/SelectMark"));
        Assert.True(Shown("InGuild/Boss/SelectTargetPopUp/Rows/Boss1/SelectMark"));
        Assert.True(Shown(Rows + "Boss1/Today"));
        Assert.True(Shown(Rows + "Boss0/NotToday"));
    }

    /// <summary>
    /// A living boss shows the fight button even with both claims made. A slain one shows the chest
    /// while the guild gold is unclaimed, and the slain mark once both claims are made.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "Fight")]
    [InlineData(true, true, true, "Slain")]
    [InlineData(true, true, false, "Chest")]
    public void TodaysTarget_ShowsOneButtonGroup(bool slain, bool box, bool gold, string shown)
    {
        Profile.unionInfo!.bossBoxClaimed = box;
        Profile.unionInfo.bossUnionGoldClaimed = gold;
        OpenBoss(0, Boss(1, 2, slain));
        // The flags are set again after opening and the existing rows redrawn, so the group
        // checked follows these values whatever the opening did.
        Profile.unionInfo.bossBoxClaimed = box;
        Profile.unionInfo.bossUnionGoldClaimed = gold;
        Guild.alreadyInGuildRoot!.guildBossRoot!.theBossTargetPropRoot!.UpdateExistingProp(Guild.alreadyInGuildRoot.guildBossRoot.unionBossListCache!.unionSingleBossInfoList);

        Assert.Equal([shown], new[] { "Fight", "Slain", "Chest" }.Where(group => Shown(Rows + "Boss0/Today/" + group)));
        Assert.Equal("40/100", Guild.alreadyInGuildRoot.guildBossRoot.theBossTargetPropRoot.customPropList[0].GetComponent<GuildPanelBossTargetProp>()!.progressLabel!.Text);
    }

    [Fact]
    public void ClosedBox_AfterTheDaysBox_SaysSo_AndSendsNothing()
    {
        GuildPanelBossRoot page = OpenBoss(0, Boss(1, 2, slain: true));
        var info = new GuildBossRewardShowProto { unionGold = 100 };
        // A taker id of 0 leaves the box closed, any real id shows it opened.
        info.gotRewardList.AddRange([new GuildBossRewardBoxProto { id = 1, gotPlayerId = 0 }, new GuildBossRewardBoxProto { id = 2, gotPlayerId = 5, gotPlayerName = "X", item = new ItemProto { id = 9, type = 9, num = 1 } }]);
        page.needToPopUpPopUp = false;
        Drain(Received(S2C_GUILDBOSS_REWARDINFO, info));
        Assert.True(Shown("InGuild/Boss/Reward"));
        Assert.True(Shown("InGuild/Boss/Reward/Boxes/Rows/Box0/Closed"));
        Assert.True(Shown("InGuild/Boss/Reward/Boxes/Rows/Box1/Opened"));

        // With the day's box claimed, a tap on a closed box is answered by a message and no
        // request.
        Profile.unionInfo!.bossBoxClaimed = true;
        F.TapOnScreen(Panel + "InGuild/Boss/Reward/Boxes/Rows/Box0");
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSInfo.今日已领取.ToString(), Message());
    }

    [Fact]
    public void ClaimedBox_TakesThePlayerAsTaker_AndKeepsTheItemTheRewardPageShowed()
    {
        GuildPanelBossRoot page = OpenBoss(0, Boss(1, 2, slain: true));
        Profile.Name = "Me";
        var info = new GuildBossRewardShowProto { unionGold = 100 };
        // The amounts 50 and 60 here and 77 in the claim reply all differ, so the final 50 shows
        // that the item from the reward page is kept while only the taker is updated.
        info.gotRewardList.AddRange([new GuildBossRewardBoxProto { id = 1, item = new ItemProto { id = 9, type = 9, num = 50 } }, new GuildBossRewardBoxProto { id = 2, item = new ItemProto { id = 9, type = 9, num = 60 } }]);
        page.needToPopUpPopUp = false;
        Drain(Received(S2C_GUILDBOSS_REWARDINFO, info));

        var claimed = new GuildBossRewardBoxProto { id = 1, gotPlayerId = Me, gotPlayerName = "Me", item = new ItemProto { id = 9, type = 9, num = 77 } };
        Drain(Received(S2C_UNION_BOSS_GETREWARD, new GuildBossGetRewardResponseProto { boxId = 1, reward = claimed }));

        List<GuildPanelBossRootRewardBoxProp> boxes = [.. page.rewardRoot!.theBoxPropRoot!.customPropList.Select(row => row.GetComponent<GuildPanelBossRootRewardBoxProp>()!)];
        Assert.Equal((Me, "Me", 50.0), (boxes[0].rewardBoxCache!.gotPlayerID, boxes[0].takerNameLabel!.Text, boxes[0].rewardBoxCache!.item!.Num));
        Assert.True(Shown("InGuild/Boss/Reward/Boxes/Rows/Box0/Opened"));
        Assert.True(Shown("InGuild/Boss/Reward/Boxes/Rows/Box1/Closed"));
    }

    [Fact]
    public void RankReward_TheLastThresholdReached_ElseZero()
    {
        // Ranks 4 to 10 have no entry of their own. Rank 5 takes the last threshold not above it,
        // rank 3 with 60, and rank -1 lies below the first one and gives 0.
        GuildConfigManager.guildbossRankConfigList =
        [
            new() { rank = 1, guildAttribute = 100 }, new() { rank = 2, guildAttribute = 80 },
            new() { rank = 3, guildAttribute = 60 }, new() { rank = 11, guildAttribute = 10 },
        ];
        Assert.Equal(60, GuildPanelBossRootRankingRewardRoot.ContributionFor(5));
        Assert.Equal(0, GuildPanelBossRootRankingRewardRoot.ContributionFor(-1));
    }

    [Fact]
    public void RewardPagePreview_ShowsEveryPossibleRewardWithItsName()
    {
        GuildPanelBossRoot page = OpenBoss(0, Boss(1, 2, slain: true));
        var info = new GuildBossRewardShowProto { unionGold = 100 };
        // The two preview rows come from showList; the five boxes below all hold the same item and
        // would not yield a second kind.
        info.showList.AddRange([new ItemProto { id = 9, type = 9, num = 50 }, new ItemProto { id = 24, type = 24, num = 100 }]);
        info.gotRewardList.AddRange(Enumerable.Range(1, 5).Select(id => new GuildBossRewardBoxProto { id = id, item = new ItemProto { id = 9, type = 9, num = 50 } }));
        page.needToPopUpPopUp = false;
        Drain(Received(S2C_GUILDBOSS_REWARDINFO, info));
        F.TapOnScreen(Panel + "InGuild/Boss/Reward/PreviewBtn");
        Assert.True(Shown("InGuild/Boss/PreviewPopUp/Rows/Item0/Card"));
        Assert.True(Shown("InGuild/Boss/PreviewPopUp/Rows/Item1/Card"));
        Assert.NotEqual("", F.FindOnScreen(Panel + "InGuild/Boss/PreviewPopUp/Rows/Item0/Card/Name")!.GetComponent<Engine.UI.UILabel>()!.Text);
    }
}
