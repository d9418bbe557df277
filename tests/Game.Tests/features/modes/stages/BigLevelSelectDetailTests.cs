/*
 * Exercises the detail panel of a boss chapter in hard mode: how many sweeps it offers, what a
 * boss result writes to the hard-mode record, how rows redraw after tries are bought, and the
 * rotating relic preview. Apart from the pure sweep calculation, each test builds a
 * StageSelectFixture, changes the shared player, then drives the real panel or feeds a server
 * reply to NetReceiverHandler. The player data has to be in place before the list is opened or its
 * rows are initialised, because the rows are drawn from it.
 */
using Testing;

namespace Game.Tests.Features.Modes.Stages;

/// <summary>
/// Classes of one xUnit collection don't run in parallel with each other. These tests need that,
/// since they write to singletons such as the player and the loading manager.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class BigLevelSelectDetailTests : StaticStateTest
{
    /// <summary>
    /// With 25 stamina at ten a clear, two of the three tries can be paid for, so the answer is 2.
    /// Five stamina pays for none, yet the answer is 3 and not 0. With no tries left the count per
    /// day takes over: 4, although 50 stamina would pay for five.
    /// </summary>
    [Theory]
    [InlineData(3, 25, 3, 2)]
    [InlineData(3, 5, 3, 3)]
    [InlineData(0, 50, 4, 4)]
    public void SweepMany_InHardMode_TakesTenStaminaAClear(int triesLeft, int stamina, int perDay, int times) =>
        Assert.Equal(times, BigLevelSelectDetailPanel.SweepManyTimes(triesLeft, stamina, perDay));

    [Theory]
    [InlineData(6, true)] // a win names the next chapter's first stage: it opens with no tries used
    [InlineData(1, false)] // a loss names the fought stage: its tries of today stay
    public void HardBossResult_OpensTheNextPosition_WithoutResettingTheFoughtOne(int nextSmall, bool nextOpened)
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.Player.hardStageBossIroIroInfo = new C_BossIroIroInfo();

        NetReceiverHandler.instance.Handle_DMode_StageBossResult(new C_StageBossBattleResult
        {
            rankID = 1, stageID = 1, maxStar = 3, stageTimes = 3, nextRankID = 1, nextSmallStageID = nextSmall,
        });

        C_BossIroIroInfo hard = StageSelectFixture.Player.hardStageBossIroIroInfo;
        C_BossIroIroInfoOfTargetSmallStage fought = hard.GetInfo(1, 1).GetInfo(1);
        // The record started blank, so the three stars and three used tries come from the reply's
        // maxStar and stageTimes. They must survive in both cases, also when the next position is
        // the fought stage itself.
        Assert.Equal((3, 3), (fought.star, fought.times));
        Assert.Equal(nextOpened, hard.IsTargetLongIDOpend(10200));
    }

    [Fact]
    public void HardModeRow_OpensTheBossDetailOfItsChapter_WithSweepsOffBelowThreeStars()
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.Player.hardStageBossIroIroInfo = new C_BossIroIroInfo();
        // The sample rank asks one rebirth for its hard mode.
        StageSelectFixture.Player.rebornTimes = 1;
        var record = new C_BossIroIroInfoOfTargetBigStage(1, 1);
        // One star on the first stage is below the three a sweep needs, which is why the sweep
        // button is expected to be disabled further down.
        record.UpdateInfo(1, 1, 0, 0);
        StageSelectFixture.Player.hardStageBossIroIroInfo.bossInfoOfBigStageList.Add(record);
        LevelSelectPanel panel = f.OpenStageList();

        // Past the hard-mode unlock check, as its button does.
        panel.IsInDMode = true;
        panel.InitForDMode();
        Assert.Equal(["[FFD995]荒芜山谷", "[FFD995]幽暗森林"], StageSelectFixture.RowNames(panel));
        panel.recentShowingLevelSelectGOList[^1].OnClick();

        BigLevelSelectDetailPanel detail = panel.theBigLevelDetailPanel!;
        Assert.True(detail.GameObject.ActiveSelf);
        Assert.Equal(1, detail.bigStageIDCache);
        Assert.False(detail.pillageBtn!.GetComponent<Engine.UI.UIButton>()!.IsEnabled);
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.扫_次), 3), detail.fullPowerPillageTimesLabel!.Text);
    }

    // Bought hard-mode tries redraw the hard-mode rows from the hard-mode record, not the normal one.
    [Fact]
    public void BoughtHardModeTries_RedrawTheRowsFromTheHardModeRecord()
    {
        using var f = new StageSelectFixture();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        StageSelectFixture.Player.hardStageBossIroIroInfo = new C_BossIroIroInfo();
        StageSelectFixture.Player.rebornTimes = 1;
        var record = new C_BossIroIroInfoOfTargetBigStage(1, 1);
        record.UpdateInfo(1, 0, 0, 0);
        StageSelectFixture.Player.hardStageBossIroIroInfo.bossInfoOfBigStageList.Add(record);
        LevelSelectPanel panel = f.OpenStageList();
        panel.IsInDMode = true;
        panel.InitForDMode();
        // The record changes after the rows were drawn with zero stars, and nothing redraws them
        // here. The 2 in "2/15" can therefore only appear if the purchase reply rebuilds the rows;
        // 15 is five stages of three stars.
        record.UpdateInfo(1, 2, 0, 0);

        NetReceiverHandler.instance.HandleBuyHardStageBossTimesResponse(new C_BuyStageBossResponse { stageID = 1, rankID = 1, battleTimes = 0, buyTimes = 1 });

        Assert.Equal("2/15", panel.recentShowingLevelSelectGOList.Single(row => row.idCache == 1).starNumLabel!.Text);
    }

    [Fact]
    public void RelicPreview_ShowsTheNextEntryEachSecond_AndSkipsAnEntryThatDoesNotParse()
    {
        using var f = new StageSelectFixture();
        LevelSelectPanel panel = f.OpenStageList();
        RelicDropProp relics = panel.theBigLevelDetailPanel!.relicDropProp!;
        panel.theBigLevelDetailPanel.GameObject.SetActive(true);

        relics.ApplyInfo(["1:3:0", "bad", "2:4:-1"]);
        string first = HelperTools.GetRarityChineseName(3) + " " + RelicConfigManager.GetRelicByType(1).name;
        Assert.Equal("1", relics.relicStarNumLabel!.Text);
        Assert.Equal(first, relics.relicNameLabel!.Text);
        // Thirty frames make one second here, and the extra frame carries the preview past the
        // first change. The index moves on to the unreadable entry and stays there for its full
        // second, while the labels keep the first entry's text.
        f.Screens.Host.RunFrames(31);
        Assert.Equal(1, relics.recentRelicInfoNo);
        Assert.Equal("1", relics.relicStarNumLabel.Text);
        Assert.Equal(first, relics.relicNameLabel.Text);
        f.Screens.Host.RunFrames(30);
        Assert.Equal(2, relics.recentRelicInfoNo);
        // A last field of -1 shows as the whole range "1-6", while 0 in the first entry showed as
        // the single star "1".
        Assert.Equal("1-6", relics.relicStarNumLabel.Text);
        // The shown entry's rarity and relic type in words follow the entry.
        Assert.Equal(HelperTools.GetRarityChineseName(4) + " " + RelicConfigManager.GetRelicByType(2).name, relics.relicNameLabel.Text);
    }

    [Fact]
    public void RelicPreview_Tapped_PreviewsTheLastEntryOfTheList_WhateverItShowsNow()
    {
        using var f = new StageSelectFixture();
        LevelSelectPanel panel = f.OpenStageList();
        RelicDropProp relics = panel.theBigLevelDetailPanel!.relicDropProp!;
        panel.theBigLevelDetailPanel.GameObject.SetActive(true);
        // The two entries differ in all fields, so the popup's "1" can only belong to the last
        // one, "1:3:0", while the preview still stands at index 0.
        relics.ApplyInfo(["3:5:2", "1:3:0"]);
        Assert.Equal(0, relics.recentRelicInfoNo);

        relics.OnClick();

        RelicDetailPopUp popUp = f.Screens.Shell.theRelicDetailPopUp!;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Equal("1", popUp.relicStarRangeLabel!.Text);
    }
}
