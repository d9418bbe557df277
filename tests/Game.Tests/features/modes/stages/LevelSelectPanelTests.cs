/*
 * Covers the stage selection screen at both of its levels, the list of chapters and the small
 * stages inside one, together with the difficulty selector above the chapters. Tests place the
 * player with StandAt, Boss and Chapter, open the list through the fixture, and compare row order,
 * lock marks, star alerts and scroll position. Rows run from the furthest stage down, so index 0
 * is the top row and ^1 is chapter 1 in the chapter list. Clicks call the row or selector handlers
 * directly, and a frame is run where the result appears after the click.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.UI;
using Testing;

namespace Game.Tests.Features.Modes.Stages;

[Collection(StaticsCollection.Name)]
public sealed class LevelSelectPanelTests : StaticStateTest
{
    /// <summary>
    /// Chapters hold five small stages, so stage 3 lies in chapter 1 and stage 7 in chapter 2. The
    /// names are the same in both cases; what differs is whether the top row is locked.
    /// </summary>
    [Theory]
    // Standing in chapter 1: the locked chapter 2 first, then chapter 1.
    [InlineData(1, 3, new[] { "[FFD995]荒芜山谷", "[FFD995]幽暗森林" }, new[] { false, true })]
    // Standing in chapter 2: both open, the furthest first.
    [InlineData(2, 7, new[] { "[FFD995]荒芜山谷", "[FFD995]幽暗森林" }, new[] { true, true })]
    public void StageList_ShowsOpenedChaptersAndTheFirstLockedOne_FurthestFirst(int big, int small, string[] names, bool[] usable)
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, big, small);

        LevelSelectPanel panel = f.OpenStageList();

        Assert.Equal(names, StageSelectFixture.RowNames(panel));
        Assert.Equal(usable, panel.recentShowingLevelSelectGOList.Select(row => !row.notOpenedMark!.ActiveSelf));
        // The names of the grid's children must number the rows from the top, as other tests find
        // a row on the screen by its path.
        Assert.Equal(["LevelItem1", "LevelItem2"], panel.levelGridRoot!.GameObject.Children.Select(child => child.Name));
    }

    [Fact]
    public void StageList_WithNothingOpened_ShowsTheFirstChapterLocked_AndItsClickDoesNothing()
    {
        using var f = new StageSelectFixture();
        // A player without any opened-stage data must still get a list: one locked row and no
        // exception.
        StageSelectFixture.Player.normalStageInfo.opendStageDetail = null;

        LevelSelectPanel panel = f.OpenStageList();
        panel.recentShowingLevelSelectGOList[0].OnClick();

        Assert.Equal(["[FFD995]幽暗森林"], StageSelectFixture.RowNames(panel));
        Assert.True(panel.recentShowingLevelSelectGOList[0].notOpened_LevelNotUnlocked!.ActiveSelf);
        Assert.Equal(UIState.LevelSelectState, f.Shell.RecentUISTate);
        // The screen shows why it does nothing: a row that takes no taps, with its lock text.
        Assert.Contains(ScreenText.DisabledMark + " 幽暗森林 关卡未解锁  <UIMain/Screens/LevelSelectPanel/Levels/LevelItem1>", ScreenReader.Read().ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void OpenedChapter_WithTooFewRebirths_LooksLockedWithTheCountNeeded()
    {
        using var f = new StageSelectFixture();
        // Chapter 1 is open by stage progress, so the rebirth count alone locks it. That is why
        // the "not unlocked" text stays off and the label with the missing count shows in its
        // place.
        StageConfigManager.GetBigStageConfig(1).RebornNeededBonus = 2;

        LevelSelectPanel panel = f.OpenStageList();
        LevelItems chapter1 = panel.recentShowingLevelSelectGOList[^1];
        chapter1.OnClick();

        Assert.True(chapter1.notOpenedMark!.ActiveSelf);
        Assert.False(chapter1.notOpened_LevelNotUnlocked!.ActiveSelf);
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo._次转生以解锁), 2), chapter1.notOpened_RebornNotEnoughLabel!.Text);
        Assert.Equal(UIState.LevelSelectState, f.Shell.RecentUISTate);
        // The newlines at both ends make the pattern match one whole line of the screen text.
        // Chapter 1 is LevelItem2 here because the locked chapter 2 takes the top place.
        Assert.Matches("\n" + Regex.Escape(ScreenText.DisabledMark) + " 幽暗森林 " + Regex.Escape(TextFormat.Format(LSCManager.GetLS(LSInfo._次转生以解锁), 2)) + "[^\n]*  <UIMain/Screens/LevelSelectPanel/Levels/LevelItem2>\n", ScreenReader.Read().ToString());
    }

    /// <summary>
    /// Five stars are enough for the first box and four are not. At 7 with box 1 claimed no further
    /// box is reached, while at 11 one is. With all three claimed, even the full 15 stars show
    /// nothing.
    /// </summary>
    [Theory]
    // Stars, boxes claimed, alert shown.
    [InlineData(4, new int[0], false)]
    [InlineData(5, new int[0], true)]
    [InlineData(7, new[] { 1 }, false)]
    [InlineData(11, new[] { 1 }, true)]
    [InlineData(15, new[] { 1, 2, 3 }, false)]
    public void ChapterRow_ShowsTheAlert_WhileAReachedBoxIsUnclaimed(int stars, int[] claimed, bool alert)
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, 2, 7);
        // Spreads the wanted total over the five stages, three at most on each: 11 becomes 3, 3,
        // 3, 2 and the fifth stage gets no record.
        for (int small = 1; small <= 5 && stars > 0; small++)
        {
            StageSelectFixture.Boss(1, small, Math.Min(3, stars));
            stars -= Math.Min(3, stars);
        }
        StageSelectFixture.Chapter(1).sentLevels.AddRange(claimed);

        LevelSelectPanel panel = f.OpenStageList();

        Assert.Equal(alert, panel.recentShowingLevelSelectGOList[^1].haveStarNumRewardToClaimSingleAlertMark!.ActiveSelf);
    }

    /// <summary>
    /// The window shows five ranks, so its first is limited to the unlocked rank minus four, and
    /// then to at least 1. Wanting 5 with 7 unlocked gives 3. Wanting 4 with 3 unlocked would give
    /// -1, and the lower limit turns that into 1.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 3)]
    [InlineData(-3, 7, 1)]
    [InlineData(9, 7, 3)]
    [InlineData(4, 3, 1)]
    [InlineData(5, 12, 5)]
    public void SelectorWindow_NeverStartsBeyondUnlockedMinusFour(int wanted, int unlocked, int first) =>
        Assert.Equal(first, LevelSelectPanelLevelDifficultSelectRoot.ClampFirst(wanted, unlocked));

    // The chapter's picture is the boss row keyed by its last small stage's id, not that stage's boss;
    // the rank icons take their sprites' size.
    [Fact]
    public void ChapterIcon_IsTheBossRowOfItsLastStagesID_AndRankIconsTakeTheirSpritesSize()
    {
        using var f = new StageSelectFixture();
        // Boss 7 differs from the stage's own id 5, and the two portraits differ as well, so a
        // lookup through bossID would show "boss_seven" and fail.
        StageConfigManager.GetSmallStageConfig(5).bossID = 7;
        BossConfigManager.GetBossConfig(5).portrait = "boss_five";
        BossConfigManager.GetBossConfig(7).portrait = "boss_seven";
        LevelSelectPanel panel = f.OpenStageList();
        UISprite rankIcon = panel.theLevelDifficultySelectRoot!.showingFiveLevelDifficultIcons[0];
        rankIcon.Atlas = new UIAtlas("Ranks").AddSprite("rank_1", 64, 48);

        // The atlas was assigned after the list had opened, so a second Init is needed for the
        // icon to pick its sprite and size. A width unlike the height would expose swapped sides.
        panel.Init(StageSelectFixture.Player.normalStageInfo);

        Assert.Equal("boss_five", panel.recentShowingLevelSelectGOList[^1].LevelIcon!.SpriteName);
        Assert.Equal("rank_1", rankIcon.SpriteName);
        Assert.Equal((64, 48), (rankIcon.Width, rankIcon.Height));
    }

    [Fact]
    public void SelectorArrows_GreyAtTheEndsOfTheWindow_AndLockRanksAboveTheUnlocked()
    {
        using var f = new StageSelectFixture();
        LevelSelectPanelLevelDifficultSelectRoot selector = f.OpenStageList().theLevelDifficultySelectRoot!;
        selector.unlockedMaxDifficulty = 7;
        selector.maxDifficulty = 10;

        selector.RecentFirstLevelDifficult = 5;
        // Five is pulled back to 3, which shows ranks 3 to 7. The right arrow is grey although ten
        // ranks exist, because the window ends at the unlocked rank.
        Assert.Equal(3, selector.RecentFirstLevelDifficult);
        Assert.True(selector.rightArrow_Gray!.GameObject.ActiveSelf);
        Assert.True(selector.leftArrow_Normal!.GameObject.ActiveSelf);

        // One click moves from 3 to 1, not to 2.
        selector.OnLeftArrowClicked();
        Assert.Equal(1, selector.RecentFirstLevelDifficult);
        Assert.True(selector.leftArrow_Gray!.GameObject.ActiveSelf);
        Assert.True(selector.rightArrow_Normal!.GameObject.ActiveSelf);

        selector.unlockedMaxDifficulty = 3;
        // The window does not move, but its buttons must follow the lowered unlocked rank: with 3
        // unlocked, ranks 4 and 5 are locked.
        selector.RecentFirstLevelDifficult = 1;
        Assert.Equal([true, true, true, false, false], selector.difficultySelectingBtns.Select(button => button.IsEnabled));
        Assert.Equal([false, false, false, true, true], selector.lockedMarks.Select(mark => mark.ActiveSelf));
    }

    [Fact]
    public void ChapterRow_OpensItsSmallStages_WithTheLockedNextStageOnTop()
    {
        using var f = new StageSelectFixture();
        // With full progress in stage 2 its boss is available, while stage 3 is still the locked
        // row on top. The two tries used on stage 1 account for its (3/5).
        StageSelectFixture.StandAt(1, 1, 2, progress: 100);
        StageSelectFixture.Boss(1, 1, 3, times: 2);
        LevelSelectPanel list = f.OpenStageList();

        list.recentShowingLevelSelectGOList[^1].OnClick();
        f.Screens.Host.RunFrame();

        LevelSelectPanel small = f.Shell.theSmallLevelSelectPanel!;
        Assert.Equal(UIState.SmallStageLevelSelectState, f.Shell.RecentUISTate);
        Assert.Equal(["[FFD995]幽暗森林 3[FFFFFF](5/5)", "[FFD995]幽暗森林 2[FFFFFF](5/5)", "[FFD995]幽暗森林 1[FFFFFF](3/5)"], StageSelectFixture.RowNames(small));
        Assert.True(small.recentShowingLevelSelectGOList[0].notOpenedMark!.ActiveSelf);
        Assert.True(small.recentShowingLevelSelectGOList[1].bossIsAvailableCache);
        Assert.True(small.recentShowingLevelSelectGOList[1].recentFightingMark!.ActiveSelf);
        Assert.Equal("3/15", small.starNumLabel!.Text);
    }

    [Fact]
    public void TutorialClick_OfAStageNotShown_ClicksTheTopRow()
    {
        using var f = new StageSelectFixture();
        // Stage 5 is the last of its chapter, so no locked row follows it and the top row is stage
        // 5 itself.
        StageSelectFixture.StandAt(1, 1, 5);
        LevelSelectPanel small = f.OpenChapter(1);

        small.Tutorial_SimulateSmallLevelPropClicked(99);

        Assert.True(small.theSmallLevelDetailPanel!.GameObject.ActiveSelf);
        Assert.Equal(5, small.theSmallLevelDetailPanel.IDCache);
    }

    [Fact]
    public void RebuiltList_IsLaidOutInTheGrid_AndScrolledBackToItsTop()
    {
        using var f = new StageSelectFixture();
        StageSelectFixture.StandAt(1, 2, 7);
        LevelSelectPanel panel = f.OpenStageList();
        UIPanel clip = panel.LevelGridRootUIPanel!;
        // A window lower than the two rows, so that the list really scrolls.
        clip.BaseClipRegion = new ClipRegion(0f, 0f, 640f, 100f);
        // This first rebuild gives the resting offset for the low window, which the second rebuild
        // has to restore.
        panel.theLevelDifficultySelectRoot!.LevelDifficultBtn1Clicked();
        f.Screens.Host.RunFrame();
        Vector2 top = clip.ClipOffset;
        panel.theScrollView!.MoveRelative(new Vector3(0f, 150f, 0f));
        // Guards the test itself: had the list not moved, the later comparison with the top would
        // pass without proving anything.
        Assert.NotEqual(top, clip.ClipOffset);

        panel.theLevelDifficultySelectRoot.LevelDifficultBtn1Clicked();
        f.Screens.Host.RunFrame();

        Assert.Same(clip.GetComponent<UIScrollView>(), panel.theScrollView);
        Assert.Equal(top, clip.ClipOffset);
        Assert.Equal([0f, -panel.levelGridRoot!.CellHeight], panel.recentShowingLevelSelectGOList.Select(row => row.Transform.LocalPosition.Y));
    }
}
