/*
 * Tests the relic side of the companion detail screen: slots, set rows, effect text and the
 * take-down button. OpenWithRelics gives the player two relics, refers to them from the
 * companion's slot list and switches the screen to its relic view; most tests start there. One
 * test calls the resonance pop-up's number formatting directly, without a screen.
 */
using Engine.UI;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueRelicSectionTests : StaticStateTest
{
    /// <summary>
    /// The companion's list holds instance IDs that are looked up in the player's relic package,
    /// with 0 for an empty slot. It has three entries, fewer than the screen has slots. Both relics
    /// are of type 1, so they count towards the same set.
    /// </summary>
    private static EntourageDetailPanel OpenWithRelics(RetinueFixture f)
    {
        C_Retinue companion = RetinueFixture.Player.retinueList[0];
        RetinueFixture.Player.relicPackageList.Add(new C_Relic { instID = 501, type = 1, rank = 3, star = 0, lv = 12 });
        RetinueFixture.Player.relicPackageList.Add(new C_Relic { instID = 502, type = 1, rank = 2, star = 2, lv = 0 });
        companion.relicList = [501, 0, 502];
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        detail.OnShiftToRelicBtnClicked();
        return detail;
    }

    [Fact]
    public void Slots_ShowTheirRelic_OrAnEmptyBackWithTheirOwnSlotID_PastAShortList()
    {
        using var f = new RetinueFixture();

        EntourageDetailPanel detail = OpenWithRelics(f);

        List<RetinueDetailRelicSlot> slots = detail.theRetinueDetailRelicRoot!.relicSlotList;
        Assert.True(detail.theRetinueDetailRelicRoot.GameObject.ActiveSelf);
        Assert.False(detail.runeRoot!.ActiveSelf);
        // The back sprite is named by type and rank, here 1 and 3; star 0 shows as StarMark1 and
        // level 12 as +12.
        Assert.Equal(("RelicSlot_1_3", "StarMark1", "+12"), (slots[0].relicSlotBack!.SpriteName, slots[0].starSprite!.SpriteName, slots[0].plusValueLabel!.Text));
        // Index 5 lies past the three entries, so the slot falls back to its own one-based ID, 6,
        // with rank 0, and shows the plus mark.
        Assert.Equal("RelicSlot_6_0", slots[5].relicSlotBack!.SpriteName);
        Assert.True(slots[5].greenPlusMark!.ActiveSelf);
    }

    [Fact]
    public void TakeDownAll_SendsOneRequestPerOccupiedSlot_InSlotOrder()
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = OpenWithRelics(f);
        SentRequests.TakeQueued();

        f.Screens.TapOnScreen("RetinueDetailPanel/TakeDownAll/TakeDownAllBtn");

        List<morvik.RelicInlayProto> sent = SentRequests.TakeQueued().Select(SentRequests.Decode<morvik.RelicInlayProto>).ToList();
        // An instance ID of 0 empties a slot. Slot IDs count from 1, so the relics at indexes 0
        // and 2 give slots 1 and 3, and the empty slot 2 sends nothing.
        Assert.Equal([(0, 1, 1), (0, 1, 3)], sent.Select(r => (r.instId, r.retinueId, r.slotId)));
    }

    /// <summary>
    /// The counts are thresholds and not exact matches: 3 relics light the two-piece line but not
    /// the four-piece one, and 4 light both.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(1, false, false)]
    public void ASetRow_LightsItsLinesByTheCount(int count, bool two, bool four)
    {
        using var f = new RetinueFixture();
        RetinueDetailRelicSetProp row = OpenWithRelics(f).relicSetProp[0];

        row.ApplyInfo(1, count);

        Color lit = new(0f, 1f, 0f);
        Assert.Equal((two, four), (row.set2Info!.Color == lit, row.set4Info!.Color == lit));
    }

    [Fact]
    public void TheEmptyRecord_ShowsItsEmptyRelicSlots_WithoutTheSetRowsOrEffectsOfTheRetinueBefore()
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = OpenWithRelics(f);
        // Makes sure a set row is showing first; otherwise finding the rows hidden later would
        // prove nothing.
        Assert.True(detail.relicSetProp[0].GameObject.ActiveSelf);

        // A record with ItemID -1 stands for no companion. The relic view stays open, but what the
        // previous companion filled in must be cleared.
        detail.ApplyInfo(new C_Retinue { ItemID = -1 });

        Assert.True(detail.theRetinueDetailRelicRoot!.GameObject.ActiveSelf);
        Assert.All(detail.relicSetProp, row => Assert.False(row.GameObject.ActiveSelf));
        Assert.Equal("", detail.relicEffectLabel!.Text);
    }

    /// <summary>
    /// 100000 itself still belongs to the range with two decimals.
    /// </summary>
    [Theory]
    [InlineData(100000, "100000.00")]
    [InlineData(2.5, "2.50")]
    public void ResonanceTotal_UpTo100000_HasTwoDecimals(double total, string text) =>
        Assert.Equal(text, RetinueDetailPanelRelicResonancePopUp.TotalText(total));
}
