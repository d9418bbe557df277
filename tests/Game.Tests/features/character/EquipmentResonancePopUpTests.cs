/*
 * Tests the resonance pop-up, which shows the profile's resonance level, the effects of that level
 * and the next, and a row for each equipment type. The constructor adds levels 1 and 2 to the
 * table; each test sets up the profile, calls ApplyInfo and reads the labels or taps a row.
 * Profile, Hero, BoxLine and the helpers come from the base fixture.
 */
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentResonancePopUpTests : EquipmentBonusPopUpFixture
{
    public EquipmentResonancePopUpTests()
    {
        // Level 1 asks for 4 pieces and has a bonus of 1, which the effect text shows as x2; level
        // 2 asks for 10 and shows x3.
        AddResonanceLevel(1, 4, 0, 1);
        AddResonanceLevel(2, 10, 0, 2);
    }

    [Fact]
    public void ApplyInfo_ShowsServerLevelAndCurrentAndNextRows()
    {
        // Nothing is worn, yet level 1 is shown: the level is taken from this field and not worked
        // out from the equipment.
        Profile.equipmentResonanceLevel = 1;

        Resonance.ApplyInfo();

        Assert.True(Resonance.GameObject.ActiveSelf);
        Assert.Equal("1", Resonance.recentResonanceLevelLabel!.Text);
        Assert.StartsWith("4 pieces at ", Resonance.recentResonanceEffectRequirementLabel!.Text);
        Assert.Equal("Lv1 need 0 all x2", Resonance.recentResonanceEffectLabel!.Text);
        Assert.StartsWith("10 pieces at ", Resonance.nextResonanceEffectRequirementLabel!.Text);
        Assert.Equal("Lv2 need 0 all x3", Resonance.nextResonanceEffectLabel!.Text);
    }

    [Fact]
    public void PastTheLastLevel_NextReadsLevelZero()
    {
        // Level 2 is the last row, so the lookup of level 3 finds none and falls back to the level
        // 0 values.
        Profile.equipmentResonanceLevel = 2;

        Resonance.ApplyInfo();

        Assert.Equal("Lv0 need 0 all x1", Resonance.nextResonanceEffectLabel!.Text);
        Assert.StartsWith("0 pieces at ", Resonance.nextResonanceEffectRequirementLabel!.Text);
    }

    [Fact]
    public void Rows_CountCompanionExclusivesAndGreyOutEmptyTypes()
    {
        // The piece is of type 2 and is held by a companion only. Rows are indexed by type minus
        // one, so it fills propArray[1].
        GiveCompanionExclusive(Piece(7, 2, rank: 3));

        Resonance.ApplyInfo();
        EquipmentOrReinueSOrRSlotProp worn = Resonance.propArray[1]!;
        EquipmentOrReinueSOrRSlotProp empty = Resonance.propArray[3]!;
        empty.OnClick();

        Assert.NotEqual("[646464]none worn", worn.valueLabel!.Text);
        Assert.Equal(2, worn.paraCache);
        Assert.Equal("[646464]none worn", empty.valueLabel!.Text);
        Assert.Equal("type4", empty.infoLabel!.Text);
        Assert.Equal("nothing here|go equip", BoxLine);
    }

    [Fact]
    public void WornRowTap_OnHeroScreenWithNoSetShown_DoesNothing()
    {
        Profile.equippedWeaponList.Add(Piece(1, 1, rank: 2));
        // The worn row would need a set to lead to; with NotAny selected the tap shows no message
        // and leaves the pop-up open.
        Hero.recentSelectingType = EquipmentHUD.EquipmentSetType.NotAny;

        Resonance.ApplyInfo();
        Resonance.propArray[0]!.OnClick();

        Assert.Null(BoxLine);
        Assert.True(Resonance.GameObject.ActiveSelf);
    }
}
