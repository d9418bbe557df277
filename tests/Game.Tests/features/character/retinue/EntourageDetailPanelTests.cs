/*
 * Exercises the companion detail screen together with the strip of formation cells above it. Tests
 * shape the player's companions, formation, runes and rebirths, open the screen through the
 * fixture, and then read widgets, the message box or the queued requests. The order matters
 * because the screen draws from that data as it opens. Several strip tests use lists shorter or
 * longer than the widgets, to pin down that drawing stops at the shorter one. The star test calls
 * a pure function and needs no screen.
 */
using morvik;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>
/// The tests write to static player and config data, and xUnit does not run tests of one collection
/// in parallel with each other.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class EntourageDetailPanelTests : StaticStateTest
{
    [Fact]
    public void WithTop_ShowsTheCompanionOfSlotZero_AndTheStripCells()
    {
        using var f = new RetinueFixture();

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        Assert.Equal(UIState.RetinueDetailStateTop, f.Screens.Shell.RecentUISTate);
        Assert.Equal(1, detail.OperatingRetinueCache!.ItemID);
        Assert.NotEqual("---", detail.battlePowerLabel!.Text);
        Assert.True(detail.theTopList!.retinueDetailArray[0]!.highLightMark!.ActiveSelf);
        Assert.False(detail.theTopList.retinueDetailArray[1]!.highLightMark!.ActiveSelf);
        // Every hole is empty, so the one-key insert shows in place of the rank-up.
        Assert.True(detail.oneBtnInsertBtnGO!.ActiveSelf);
        Assert.False(detail.rankUpBtnGO!.ActiveSelf);
        Assert.True(detail.bigBlackForTopExist!.ActiveSelf);
        Assert.False(detail.bigBlackForTopNotExist!.ActiveSelf);
        // The PVP button is open, so the strip's window starts further right.
        Assert.Equal(new Engine.UI.ClipRegion(480f, 0f, 576f, 140f), detail.retinueListRoot!.Panel.BaseClipRegion);
    }

    [Fact]
    public void AnEmptySlot_DrawsTheEmptyLayout()
    {
        using var f = new RetinueFixture();
        // A companion ID of 0 marks the formation slot as empty; the slot's entry itself stays in
        // the list.
        RetinueFixture.Player.retinueFormationList[0].retinueID = 0;

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        Assert.Equal(LSCManager.GetLS(LSInfo.点击添加随从), detail.nameLabel!.Text);
        Assert.Equal("---", detail.battlePowerLabel!.Text);
        Assert.True(detail.retinueEmptySlotGO!.ActiveSelf);
        // Both buttons must be hidden here, while with a companion in the slot one of the two
        // takes the other's place.
        Assert.False(detail.rankUpBtnGO!.ActiveSelf);
        Assert.False(detail.oneBtnInsertBtnGO!.ActiveSelf);
    }

    /// <summary>
    /// The first case fails both conditions, with no runes and 0 rebirths against a need of 1, and
    /// still gets the text for the holes, so that refusal comes first. Only the last case, with
    /// full holes, reaches the rebirth text.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, 464)]
    [InlineData(new[] { 5, 5, 5, 0 }, 9, 464)]
    [InlineData(new[] { 5, 5, 5, 5 }, 0, 269)]
    public void RankUp_IsRefusedOnTheClient_WithAnEmptyHoleOrTooFewRebirths(int[] runes, int reborns, int contentKey)
    {
        using var f = new RetinueFixture();
        RetinueFixture.Player.retinueList[0].runeInSlotList = [.. runes];
        RetinueFixture.Player.rebornTimes = reborns;
        RetinueConfigManger.GetRetinueRankConfig(1).needPlayerRebornTimes = 1;
        f.OpenDetailWithTop();

        // The handler is called directly because the rank-up button is hidden while a hole is
        // empty, so a tap on screen could not reach it.
        f.Screens.Panel<EntourageDetailPanel>()!.OnRankupBtnClicked();

        Assert.Empty(SentRequests.TakeQueued());
        // The box holds the formatted text, so only the part of the template before its first
        // placeholder is compared.
        Assert.StartsWith(LSCManager.GetLS((LSInfo)contentKey).Split('{')[0], f.BoxContent);
    }

    [Fact]
    public void RankUp_WithFullHolesAndRebirthsEqualToTheNeed_SendsOneStep()
    {
        using var f = new RetinueFixture();
        RetinueFixture.Player.retinueList[0].runeInSlotList = [5, 5, 5, 5];
        // Rebirths equal to the need are enough; the comparison must not ask for more.
        RetinueFixture.Player.rebornTimes = 1;
        RetinueConfigManger.GetRetinueRankConfig(1).needPlayerRebornTimes = 1;
        f.OpenDetailWithTop();

        f.Screens.TapOnScreen("RetinueDetailPanel/RankUp/RankUpBtn");

        RetinueRankUpRequestProto request = SentRequests.Decode<RetinueRankUpRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((1, 1, 1), (request.id, request.rank, request.times));
    }

    [Fact]
    public void ChangeButton_OpensTheListForTheOperatingSlot()
    {
        using var f = new RetinueFixture();
        f.OpenDetailWithTop();

        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/ChangeBtn");

        Assert.Equal(UIState.RetinueListStateForChangingRetinue, f.Screens.Shell.RecentUISTate);
        // The list must remember which slot it is choosing for, here slot 0, so that the pick can
        // be put in the right place.
        Assert.Equal(0, f.List.targetRetinueSlotNumCache);
    }

    [Fact]
    public void Strip_WithOneRebirthAndNoCompanions_ShowsThreePlusCells_ThenTheLocksOfTheTable()
    {
        using var f = new RetinueFixture();
        RetinueFixture.Player.retinueFormationList[0].retinueID = 0;
        // One rebirth lies below the lowest lock of 4, so no cell past the first three is open.
        RetinueFixture.Player.rebornTimes = 1;

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        EntourageSingleDetail[] cells = [.. detail.theTopList!.retinueDetailArray.Select(c => c!)];
        Assert.All(cells.Take(3), c => Assert.True(c.plusSign!.ActiveSelf));
        // An unlocked cell maps to -1, which is not in the expected list, so this checks the lock
        // and its number at once for seven cells.
        Assert.Equal([4, 7, 10, 12, 14, 17, 20], cells.Skip(3).Select(c => c.isLocked ? c.needRebornTimesCache : -1));
    }

    [Fact]
    public void Strip_AFormationListShorterThanTheStrip_LeavesTheRestAsEmptyCells()
    {
        using var f = new RetinueFixture();
        // Drops entries 2 to 9 and keeps the first two. RemoveRange throws if the list holds fewer
        // than ten, so the fixture has to supply that many.
        RetinueFixture.Player.retinueFormationList.RemoveRange(2, 8);

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        // Cells without a formation entry are drawn as empty and not as locked, even the last one,
        // which is locked when the list is complete.
        Assert.All(detail.theTopList!.retinueDetailArray.Skip(2), c => Assert.True(c!.plusSign!.ActiveSelf && !c.isLocked));
    }

    [Fact]
    public void Strip_AnUnlockTableShorterThanTheCells_HidesTheCellsPastIt()
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = f.OpenDetailWithTop();

        // Passes another unlock table by hand. Cells past its end have no rebirth count to show,
        // so they are hidden and five stay active.
        detail.theTopList!.ApplyInfoImple(0, GameDefine.rebornTimesNeededToUnlockMainForceSlot);

        Assert.Equal(5, detail.theTopList.retinueDetailArray.Count(c => c!.GameObject.ActiveSelf));
    }

    [Fact]
    public void Strip_ALockedCellLeavesTheGlowAsItStood_AnEmptyCellHidesIt()
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        EntourageSingleDetail cell = detail.theTopList!.retinueDetailArray[9]!;
        cell.shinningEffect = new Engine.GameObject("Glow", cell.GameObject);

        // The new glow object starts active, and locking must not touch it. The call without
        // arguments then draws the cell as empty and switches it off.
        cell.SetToLocked(20);
        Assert.True(cell.shinningEffect.ActiveSelf);
        cell.ApplyInfo();
        Assert.False(cell.shinningEffect.ActiveSelf);
    }

    [Fact]
    public void Strip_TappingALockedCell_ExplainsTheLock()
    {
        using var f = new RetinueFixture();
        f.OpenDetailWithTop();

        f.Screens.TapOnScreen("RetinueDetailPanel/Top/Strip/Cell9");

        // The message is filled with the rebirths the cell needs, 20, which is the last number of
        // the lock table.
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.转生_次以解锁), 20), f.BoxContent);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void RuneHoles_AListOfAnotherLengthThanTheWidgets_FillsOnlyTheHolesBothHave(int holes)
    {
        using var f = new RetinueFixture();
        RetinueFixture.Player.retinueList[0].runeInSlotList = [.. Enumerable.Repeat(0, holes)];

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        // There are four hole widgets: a list of 2 shows two of them, and a list of 6 shows four
        // without running past the end.
        Assert.Equal(Math.Min(holes, 4), detail.gemSlots.Count(s => s!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Stars are dealt out over five places in turn, and each full round raises every tier by one.
    /// With 6 stars the first round gives 1 to each place and the sixth star lifts the first to 2;
    /// 40 stars make eight full rounds.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(1, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(6, new[] { 2, 1, 1, 1, 1 })]
    [InlineData(40, new[] { 8, 8, 8, 8, 8 })]
    public void StarTiers_GrowFromTheFirstStar(int stars, int[] tiers) =>
        Assert.Equal(tiers, Enumerable.Range(0, 5).Select(i => EntourageStarRoot.StarTier(stars, i)));
}
