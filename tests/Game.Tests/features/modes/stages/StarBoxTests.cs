/*
 * Checks how earned stars and claimed levels decide the state of a chapter's three star boxes, and
 * how the reply to a claim reaches the boxes, the pop-ups, the floating item lines and the chapter
 * row. Tests build a StageSelectFixture first, then set stars through GiveStars and claims through
 * Chapter(1).sentLevels, and only then open the chapter. The server's part is played by handing a
 * response straight to HandleAchievementBossGetReward. Player data, stage config and the
 * floating-line queue are static, so the order of these steps matters.
 */
using Testing;
using static SmallLevelSelectStarNumRewardPanelBox;

namespace Game.Tests.Features.Modes.Stages;

[Collection(StaticsCollection.Name)]
public sealed class StarBoxTests : StaticStateTest
{
    /// <summary>
    /// With 13 stars against 6, 12 and 18 the first two boxes are reached and the third stays
    /// closed; a claimed level turns its box to Open. A threshold of 0 means there is no such box:
    /// it stays Close although 7 is above 0, and the label counts towards the last real threshold,
    /// giving 7/5. The right green part shows once that last threshold is reached, so it is off at
    /// 13/18 and on at 7/5.
    /// </summary>
    [Theory]
    [InlineData(6, 12, 18, 13, new int[0], "13/18", new[] { BoxState.ReadyToClaim, BoxState.ReadyToClaim, BoxState.Close }, true, false)]
    [InlineData(6, 12, 18, 13, new[] { 1 }, "13/18", new[] { BoxState.Open, BoxState.ReadyToClaim, BoxState.Close }, true, false)]
    [InlineData(5, 0, 0, 7, new int[0], "7/5", new[] { BoxState.ReadyToClaim, BoxState.Close, BoxState.Close }, true, true)]
    [InlineData(5, 10, 15, 15, new[] { 1, 2, 3 }, "15/15", new[] { BoxState.Open, BoxState.Open, BoxState.Open }, true, true)]
    public void Strip_ShowsEachBoxByStarsAndClaims_AndTheProgressToTheLastBox(
        int t1, int t2, int t3, int stars, int[] claimed, string progress, BoxState[] states, bool leftGreen, bool rightGreen)
    {
        using var f = new StageSelectFixture();
        // The thresholds are changed on the config object itself, which the strip reads when the
        // chapter opens, so this has to come before OpenChapter.
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(1);
        (big.starNumThreshold1, big.starNumThreshold2, big.starNumThreshold3) = (t1, t2, t3);
        GiveStars(stars);
        // Claims are stored as box levels 1 to 3, not as star counts.
        StageSelectFixture.Chapter(1).sentLevels.AddRange(claimed);

        SmallLevelSelectStarNumRewardPanel strip = f.OpenChapter(1).theStarRewardPanel!;

        Assert.Equal(progress, strip.recentStarProgressLabel!.Text);
        Assert.Equal(states, new[] { strip.theFirstBox!, strip.theSecondBox!, strip.theThirdBox! }.Select(box => box.recentState));
        Assert.Equal(leftGreen, strip.leftGreen!.ActiveSelf);
        Assert.Equal(rightGreen, strip.rightGreen!.ActiveSelf);
        Assert.Equal(t2 >= 1 || t3 >= 1, strip.multipleBoxRoot!.ActiveSelf);
    }

    [Fact]
    public void ClaimFromTheBoxPopUp_FloatsItsItems_OpensTheBox_AndClearsTheChapterAlert()
    {
        using var f = new StageSelectFixture();
        GiveStars(10);
        // Ten stars reach the boxes at 5 and 10 but not the one at 15. With box 1 already claimed,
        // box 2 is the last thing to claim, so its claim must also put out the chapter's alert.
        StageSelectFixture.Chapter(1).sentLevels.Add(1);
        LevelSelectPanel small = f.OpenChapter(1);

        small.theStarRewardPanel!.theSecondBox!.OnClick();
        LevelSelectPanelStarNumRewardPanelKai popUp = small.theStarNumRewardPanelKai!;
        Assert.True(popUp.claimRewardBtn!.ActiveSelf);
        popUp.OnClaimRewardBtnClicked();
        // OpenChapter emptied the send queue, so the claim is the only request left to find here.
        Assert.Equal([ProtoMsgDefine.C2S_ACHIEVEMENT_BOSS_GET_REWARD], StageSelectFixture.SentIds());
        // Emptied just before the reply so that the lines compared below come from the reply
        // alone.
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();

        NetReceiverHandler.instance.HandleAchievementBossGetReward(new C_BossAchievementGetRewardResponse { rankID = 1, bigStageID = 1, level = 2 });

        Assert.Equal(BoxState.Open, small.theStarRewardPanel.theSecondBox.recentState);
        (C_Item? bonus, C_Item? reward) = StarBoxRewards.Items(1, 1, 2);
        Assert.Equal(StarBoxRewards.Present(bonus, reward), AttributeChangeManager.attributeChangeSingleLineQueue.Select(line => line.itemCache));
        Assert.False(f.Shell.theLevelSelectPanel!.recentShowingLevelSelectGOList[^1].haveStarNumRewardToClaimSingleAlertMark!.ActiveSelf);
    }

    [Fact]
    public void ClaimFromTheRowsPopUp_ReachesThatPopUp_NotTheBoxPopUp()
    {
        using var f = new StageSelectFixture();
        GiveStars(10);
        LevelSelectPanel small = f.OpenChapter(1);
        // The box pop-up was looked at before (and holds box 1's items), then closed.
        small.theStarRewardPanel!.theFirstBox!.OnClick();
        small.theStarNumRewardPanelKai!.OnCloseBtnClicked();
        small.OnStarRewardBtnClicked();
        LevelSelectPanelStarNumRewardPanel rows = small.theStarNumRewardPanel!;
        // Rows are indexed from 0 while levels start at 1, so index 1 is the row answered with
        // level 2 below.
        Assert.True(rows.theRewardProps[1].claimRewardBtn!.ActiveSelf);

        rows.theRewardProps[1].OnClaimRewardBtnClicked();
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();
        NetReceiverHandler.instance.HandleAchievementBossGetReward(new C_BossAchievementGetRewardResponse { rankID = 1, bigStageID = 1, level = 2 });

        // The row's own items float up (box 2's), and the pop-up shows the claim.
        (C_Item? bonus, C_Item? reward) = StarBoxRewards.Items(1, 1, 2);
        Assert.Equal(StarBoxRewards.Present(bonus, reward), AttributeChangeManager.attributeChangeSingleLineQueue.Select(line => line.itemCache));
        Assert.True(rows.theRewardProps[1].claimedMark!.ActiveSelf);
        Assert.False(rows.theRewardProps[1].claimRewardBtn!.ActiveSelf);
        Assert.Equal(BoxState.Open, small.theStarRewardPanel.theSecondBox!.recentState);
    }

    [Fact]
    public void RefusedClaim_LeavesBoxesAndAlertsAsTheyWere()
    {
        using var f = new StageSelectFixture();
        // Six stars reach only the first box, at 5.
        GiveStars(6);
        LevelSelectPanel small = f.OpenChapter(1);
        small.theStarRewardPanel!.theFirstBox!.OnClick();
        small.theStarNumRewardPanelKai!.OnClaimRewardBtnClicked();

        // A result other than 0 is a refusal; the successful replies in the other tests leave it
        // at its default of 0.
        NetReceiverHandler.instance.HandleAchievementBossGetReward(new C_BossAchievementGetRewardResponse { result = 1, rankID = 1, bigStageID = 1, level = 1 });

        Assert.Equal(BoxState.ReadyToClaim, small.theStarRewardPanel.theFirstBox.recentState);
        // No claim is recorded after a refusal, so the box remains claimable.
        Assert.Empty(StageSelectFixture.Chapter(1).sentLevels);
    }

    /// <summary>
    /// Spreads the stars over the chapter's five small stages, at most 3 on each, so 15 is the most
    /// it can give. For example, 13 becomes 3, 3, 3, 3, 1, and 10 becomes 3, 3, 3, 1 with no record
    /// made for the fifth stage.
    /// </summary>
    private static void GiveStars(int stars)
    {
        for (int small = 1; small <= 5 && stars > 0; small++)
        {
            StageSelectFixture.Boss(1, small, Math.Min(3, stars));
            stars -= Math.Min(3, stars);
        }
    }
}
