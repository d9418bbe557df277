/*
 * Covers behaviour of the companion detail that goes beyond a plain tap or first drawing. One test
 * holds a button over several frames and follows the offer through to the request, another checks
 * that a refused deity click leaves a passing message and no box. The other two look at redrawing
 * with the info pop-up open and at drawing a slot with no companion. Companion and formation data
 * are changed before the detail opens, since it draws from them.
 */
using morvik;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>The companion detail's long press, deity refusal, redraw and empty-slot drawing.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EntourageDetailMendsTests : StaticStateTest
{
    /// <summary>
    /// Four filled holes show the rank-up button and any empty hole shows the insert button in its
    /// place, so the rune lists decide which of the two can be held.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 5, 5 }, "RankUpBtn")]
    [InlineData(new[] { 5, 0, 5, 0 }, "OneKeyInsertBtn")]
    public void HoldingTheRankUpOrInsertAllButton_OffersToRankUpAsFarAsPossible(int[] runes, string button)
    {
        using var f = new RetinueFixture();
        RetinueFixture.Player.retinueList[0].runeInSlotList = [.. runes];
        f.OpenDetailWithTop();
        GameObject target = f.Screens.FindOnScreen("RetinueDetailPanel/RankUp/" + button)!;

        UITouch.Press(target);
        // Four frames of half a second make 2 seconds, which must not yet open the box; the fifth
        // brings the hold to 2.5 seconds and does.
        for (int i = 0; i < 4; i++)
        {
            f.Screens.Host.RunFrame(0.5f);
        }
        Assert.Null(f.BoxContent);
        f.Screens.Host.RunFrame(0.5f);

        Assert.Equal(LSCManager.GetLS(LSInfo.您要将这个随从尽可能的觉醒到最高阶吗), f.BoxContent);
        f.Screens.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        // Picks the request by its type, so other queued requests do not disturb the check. A
        // times value of -1 goes with the offer to go as far as possible, where a plain tap sends
        // 1.
        RetinueRankUpRequestProto request = SentRequests.Decode<RetinueRankUpRequestProto>(SentRequests.TakeQueued().First(r => r.Type == 711));
        Assert.Equal((1, -1), (request.id, request.times));
        // Ends the press, which is held in static state and would otherwise outlast this test.
        UITouch.Release();
    }

    [Fact]
    public void DeityButton_BelowRank22_ShowsASelfClosingMessage_NotABox()
    {
        using var f = new RetinueFixture();
        // One below the rank that opens the deities, so this is the last value that is refused.
        RetinueFixture.Player.retinueList[0].rank = 21;
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();

        detail.OnDeityBtnClicked();

        string expected = TextFormat.Format(LSCManager.GetLS(LSInfo.进阶为_开启), HelperTools.GetRarityChineseName(7));
        Assert.Contains(AttributeChangeManager.attributeChangeSingleLineQueue, line => line.showingString == expected);
        Assert.Null(f.BoxContent);
        Assert.False(detail.theDeityPopUp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Redrawing_HidesTheCompanionInfoPopUp()
    {
        using var f = new RetinueFixture();
        // The info button shows the pop-up held by the shell, so it is put there before the screen
        // opens.
        f.Screens.Shell.theRetinueInfoPopUp = f.Screens.Instantiate<RetinueInfoPopUp>(RetinueInfoPopUpLayout.Path);
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/InfoBtn");
        f.Screens.Host.RunFrame();
        // Proves the pop-up was really open; without this the final assert could pass on one that
        // never showed.
        Assert.True(f.Screens.Shell.theRetinueInfoPopUp!.GameObject.ActiveSelf);

        detail.RefreshScreen();

        Assert.False(f.Screens.Shell.theRetinueInfoPopUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void DrawingAnEmptySlot_LooksUpNoRow()
    {
        using var f = new RetinueFixture();
        RetinueFixture.Player.retinueFormationList[0].retinueID = 0;
        // Capturing starts before the screen opens, because the lookups to be ruled out would be
        // logged while it draws.
        using var cap = Log.Capture();

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        Assert.DoesNotContain(cap.Entries, entry => entry.Text.Contains("failed ID = 0", StringComparison.Ordinal));
        Assert.Equal(ExclusiveEquipmentStatus.None, detail.theExclusiveEquipmentSlot!.exclusiveEquipmentStatus);
        Assert.Equal(SoulContractRetinueSlotStatus.None, detail.theSoulContractSlot!.state);
        // The status is None rather than a locked one, but the slot still shows its locked mark.
        Assert.True(detail.theExclusiveEquipmentSlot.lockedMark!.GameObject.ActiveSelf);
    }
}
