/*
 * Exercises the detail panel of one small stage: the sweep count, the challenge with its checks on
 * stamina and tries, the purchases that follow when either runs short, and the explore button.
 * OpenDetail goes through the chapter's list as a player would, so a test sets position, stars,
 * tries and stamina first. Server replies are played by calling the shell or NetReceiverHandler,
 * and the ids of sent requests show which road a click took. Two tests leave the panel to check
 * that other open screens refresh after a purchase.
 */
using Engine.UI;
using Testing;

namespace Game.Tests.Features.Modes.Stages;

[Collection(StaticsCollection.Name)]
public sealed class SmallLevelDetailTests : StaticStateTest
{
    /// <summary>
    /// Twelve stamina covers two clears, so five tries are cut to 2, while 60 covers more than the
    /// three left. Three stamina covers none, and the count then stays at the tries left instead of
    /// 0. With no tries left the answer is a full day's 5, and stamina no longer limits it: 12
    /// gives 5, not 2.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 2)]
    [InlineData(5, 3, 5)]
    [InlineData(3, 60, 3)]
    [InlineData(0, 12, 5)]
    [InlineData(0, 0, 5)]
    public void SweepMany_AsksForTheTriesLeftBoundedByStamina(int triesLeft, int stamina, int times) =>
        Assert.Equal(times, LevelSelectSmallLevelDetailPanel.SweepManyTimes(triesLeft, stamina));

    [Fact]
    public void ThreeStarStage_OffersSweeps_InPlaceOfTheChallenge()
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, 1, 3);
        StageSelectFixture.Boss(1, 1, 3, times: 1);
        StageSelectFixture.Player.Stamina = 12;
        LevelSelectSmallLevelDetailPanel detail = OpenDetail(f, 1);

        Assert.Equal("(4/5)", detail.restChallengeTimesLabel!.Text);
        Assert.False(detail.challengeBtn!.ActiveSelf);
        Assert.True(detail.fullPowerPillageBtn!.ActiveSelf);
        Assert.True(detail.pillageBtn!.GetComponent<UIButton>()!.IsEnabled);
        // One of five tries is used and 12 stamina covers two clears, so the smaller of 4 and 2 is
        // offered.
        Assert.Equal(2, detail.fullPowerPillageTimes);
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.扫_次), 2), detail.fullPowerPillageTimesLabel!.Text);
        Assert.Equal([true, true, true], detail.stars.Select(star => star.ActiveSelf));
    }

    [Fact]
    public void LowStamina_OpensTheQuickStaminaPopUp_AndTheChallengeGoesOnAfterThePurchase()
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, 1, 2);
        // Too little for one fight, so the click has to stop at the popup and send nothing.
        StageSelectFixture.Player.Stamina = 4;
        LevelSelectSmallLevelDetailPanel detail = OpenDetail(f, 1);

        detail.OnChallengeBtnClicked();
        QuickBuyStaminaPopUp stamina = f.Shell.theQuickBuyStaminaPopUpPanel!;
        Assert.True(stamina.GameObject.ActiveSelf);
        Assert.Empty(StageSelectFixture.SentIds());
        // It opens over the detail, not beneath it.
        Assert.True(stamina.GetComponent<UIPanel>()!.Depth > detail.GetComponent<UIPanel>()!.Depth);

        stamina.OnBuyStaminaBtnClicked();
        Assert.False(stamina.GameObject.ActiveSelf);
        Assert.Equal([ProtoMsgDefine.C2S_BUY_TIMES], StageSelectFixture.SentIds());

        // The purchase reply brings the stamina, then runs the registered retry once.
        StageSelectFixture.Player.Stamina = 60;
        f.Shell.Handle_BuyTimes();
        Assert.Equal([ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN], StageSelectFixture.SentIds());
        // Stage 1 lies behind the player's stage: its boss counts as fought, so a win stays here.
        Assert.False(GameData.Instance.enterNextStageAfterBossBattle);
        // A second reply must not start another fight, as the retry is used up by the first.
        f.Shell.Handle_BuyTimes();
        Assert.Empty(StageSelectFixture.SentIds());
    }

    [Fact]
    public void PlayerInfoOfTheAccountBar_OpensTheQuickStaminaPopUp_AndThePurchaseRefreshesTheCard()
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.Player.Stamina = 12;
        // The card is not taken from the fixture but placed in the shell here, before the account
        // bar's click opens it.
        f.Shell.thePlayerInfoPopUp = f.Screens.Instantiate<PlayerInfoPanel>(PlayerInfoPanelLayout.Path);
        f.Shell.OnPlayerInfoClicked();
        PlayerInfoPanel card = f.Shell.thePlayerInfoPopUp!;
        Assert.True(card.GameObject.ActiveSelf);
        Assert.Equal("12 / 200", card.SPLabel!.Text);

        card.OnBuyStaminaBtnClicked();
        QuickBuyStaminaPopUp stamina = f.Shell.theQuickBuyStaminaPopUpPanel!;
        Assert.True(stamina.GameObject.ActiveSelf);
        Assert.True(stamina.GetComponent<UIPanel>()!.Depth > card.GetComponent<UIPanel>()!.Depth);
        stamina.OnBuyStaminaBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_BUY_TIMES], StageSelectFixture.SentIds());

        // The purchase's own registration (none) replaced the card's; the stamina push refreshes it.
        NetReceiverHandler.instance.Handle_HUMAN_STAMINA_CHANGE(new C_StaminaChange { Stamina = 62, Reason = 1 });
        Assert.Equal("62 / 200", card.SPLabel.Text);
    }

    [Fact]
    public void NoTriesLeft_AndNoPurchasesAllowed_SaysComeBackTomorrow_AndSendsNothing()
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, 1, 2);
        // All five tries are used, so the challenge turns to buying more.
        StageSelectFixture.Boss(1, 1, 1, times: 5);
        // Every VIP level is set to zero purchases, so the outcome does not depend on the level
        // the player has.
        foreach (RechargeConfigManager.VipConfig vip in RechargeConfigManager.vipConfigDic.Values)
        {
            vip.buySingleBossTimes = 0;
        }
        LevelSelectSmallLevelDetailPanel detail = OpenDetail(f, 1);

        detail.OnChallengeBtnClicked();

        Assert.Empty(StageSelectFixture.SentIds());
        Assert.True(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        Assert.Equal(LSCManager.GetLS(LSInfo.今日购买boss挑战次数已满), f.Shell.thePopUpPanel.titleLabel!.Text);
        Assert.Equal(LSCManager.GetLS(LSInfo.明天再来), f.Shell.thePopUpPanel.contentLabel!.Text);
    }

    // The buy button takes the purchase road whatever the tries used; the server decides.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void BuyButton_OffersThePurchase_WhateverTheTriesUsed(int used)
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, 1, 2);
        StageSelectFixture.Boss(1, 1, 1, times: used);
        // Enough for the price of 1 that the box names, so confirming sends the purchase instead
        // of running into a shortage.
        StageSelectFixture.Player.Diamond = 100;
        OpenDetail(f, 1);

        f.Screens.TapOnScreen("SmallLevelSelectPanel/SmallLevelDetailPanel/BuyTimesBtn");

        GeneralPopUpPanel box = f.Shell.thePopUpPanel!;
        Assert.True(box.GameObject.ActiveSelf);
        Assert.Equal(LSCManager.GetLS(LSInfo.挑战次数不足), box.titleLabel!.Text);
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.今日挑战次数已用完_是否花费_钻石购买5次挑战次数), 1), box.contentLabel!.Text);
        // Opening the box sends nothing; the request goes out with the confirm click.
        Assert.Empty(StageSelectFixture.SentIds());
        box.OnConfirmBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES], StageSelectFixture.SentIds());
    }

    // Bought tries redraw what a sweep does: over a companion's detail, its screen and the item tips on it.
    [Fact]
    public void BoughtTries_RedrawTheCompanionDetailAndItsTips()
    {
        // The companion screen has its own fixture, and no stage panel is opened here. The reply
        // must therefore reach whatever screen is showing.
        using var f = new Character.Retinue.RetinueFixture();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        f.OpenDetailWithTop();
        Character.Retinue.RetinueFixture.Hold(50002, 4);
        TipsPanel tips = f.Screens.Shell.theTipsPanel = f.Screens.Instantiate<TipsPanel>(TipsPanelLayout.Path);
        tips.ShowHowToGetIt(new C_Item { ItemID = 50002, type = 5, Num = 1 });
        string before = tips.theHowToGetItPanel!.itemNumLabel!.Text;
        // The amount changes behind the open tips, and the text was captured before. The 9 must
        // come from the redraw that the purchase reply triggers.
        Character.Retinue.RetinueFixture.Hold(50002, 9);

        NetReceiverHandler.instance.HandleBuyStageBossTimesResponse(new C_BuyStageBossResponse { stageID = 1, rankID = 1, battleTimes = 0, buyTimes = 1 });

        Assert.Contains("4", before, StringComparison.Ordinal);
        Assert.Contains("9", tips.theHowToGetItPanel.itemNumLabel.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 0 means no stage has to be left, so the enter request goes alone. With any other
    /// level, here 3, the leave request must come first, and the comparison checks that order.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { ProtoMsgDefine.C2S_STAGE_ENTER })]
    [InlineData(3, new[] { ProtoMsgDefine.C2S_STAGE_LEAVE, ProtoMsgDefine.C2S_STAGE_ENTER })]
    public void Explore_LeavesTheStageTheBattleIsIn_ThenEntersThisOne(int level, int[] sent)
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.Player.normalStageInfo.level = level;
        LevelSelectSmallLevelDetailPanel detail = OpenDetail(f, 1);

        f.Screens.TapOnScreen("SmallLevelSelectPanel/SmallLevelDetailPanel/ExploreBtn");

        Assert.Equal(sent, StageSelectFixture.SentIds());
        Assert.False(detail.GameObject.ActiveSelf);
    }

    private static LevelSelectSmallLevelDetailPanel OpenDetail(StageSelectFixture f, int smallStageID)
    {
        LevelSelectPanel small = f.OpenChapter(1);
        // Single throws when the stage has no row or more than one, so the player's position must
        // make the wanted stage visible.
        small.recentShowingLevelSelectGOList.Single(row => row.IDCache == smallStageID).OnClick();
        f.Screens.Host.RunFrame();
        // Drops whatever opening the list and the detail has sent, so that SentIds later returns
        // the requests of the tested click alone.
        SentRequests.TakeQueued();
        return small.theSmallLevelDetailPanel!;
    }
}
