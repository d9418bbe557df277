/*
 * Tests the star mark pop-up, which adds up the best raise of each equipment type and shows the
 * level that total reaches, along with the next one. The constructor adds levels at 5 and 10
 * stars. Tests put pieces into the profile's worn sets or on a companion, call ApplyInfo and read
 * the total, the level texts and the type rows. ApplyInfo reads the profile when called, so later
 * changes show only after it runs again.
 */
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentStarMarkPopUpTests : EquipmentBonusPopUpFixture
{
    public EquipmentStarMarkPopUpTests()
    {
        // Level 1 needs 5 stars and reads x2, level 2 needs 10 and reads x3.
        AddStarMarkLevel(1, 5, 1);
        AddStarMarkLevel(2, 10, 2);
    }

    [Fact]
    public void ApplyInfo_TakesBestRaisePerTypeOverAllWornSetsAndCompanions()
    {
        // Type 1 is worn twice, with raises 2 and 4, and only the better counts. With 1 for type 2
        // and 3 from the companion's type 3 the total is 4 + 1 + 3 = 8, which lies between the two
        // levels.
        Profile.equippedWeaponList.Add(Piece(1, 1, raise: 2));
        Profile.equippedWeaponListHangUp.Add(Piece(2, 1, raise: 4));
        Profile.equippedWeaponListPeak.Add(Piece(3, 2, raise: 1));
        GiveCompanionExclusive(Piece(4, 3, raise: 3));

        StarMark.ApplyInfo();

        Assert.True(StarMark.GameObject.ActiveSelf);
        Assert.Equal("8", StarMark.totalStarNumLabel!.Text);
        Assert.Equal("x4", StarMark.propArray[0]!.valueLabel!.Text);
        Assert.Equal("x1", StarMark.propArray[1]!.valueLabel!.Text);
        Assert.Equal("x3", StarMark.propArray[2]!.valueLabel!.Text);
        Assert.True(StarMark.propArray[2]!.starMark!.ActiveSelf);
        Assert.Equal(3, StarMark.propArray[2]!.paraCache);
        Assert.Equal("type3", StarMark.propArray[2]!.infoLabel!.Text);
        Assert.Equal("stars 5", StarMark.recentStarMarkRequirementLabel!.Text);
        Assert.Equal("Lv1 need 5 all x2", StarMark.recentStarMarkEffectLabel!.Text);
        Assert.Equal("stars 10", StarMark.nextStarMarkRequirementLabel!.Text);
        Assert.Equal("Lv2 need 10 all x3", StarMark.nextStarMarkEffectLabel!.Text);
    }

    [Fact]
    public void EmptyType_ReadsGreyAndTapShowsNothingWornMessage()
    {
        // Only type 1 is worn, so the row of type 4 at index 3 has nothing to show: grey text, no
        // star, and a message on tap.
        Profile.equippedWeaponList.Add(Piece(1, 1, raise: 2));

        StarMark.ApplyInfo();
        EquipmentOrReinueSOrRSlotProp row4 = StarMark.propArray[3]!;
        row4.OnClick();

        Assert.Equal("[646464]none got", row4.valueLabel!.Text);
        Assert.False(row4.starMark!.ActiveSelf);
        Assert.Equal("nothing here|go equip", BoxLine);
    }

    /// <summary>
    /// Totals of 0 and 4 stay below the first level, so the current row reads as zero and the next
    /// is level 1. A total of 12 passes the last level, so there the next row reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "stars 0", "Lv0 need 0 all x1", "stars 5")]
    [InlineData(4, "stars 0", "Lv0 need 0 all x1", "stars 5")]
    [InlineData(12, "stars 10", "Lv2 need 10 all x3", "stars 0")]
    public void TotalsOutsideTheTable_ReadAsZeroRows(int raise, string recentNeed, string recentEffect, string nextNeed)
    {
        // For raise 0 no piece is worn at all, so that case covers an empty profile and not a
        // piece without stars.
        if (raise > 0)
        {
            Profile.equippedWeaponList.Add(Piece(1, 5, raise: raise));
        }

        StarMark.ApplyInfo();

        Assert.Equal(recentNeed, StarMark.recentStarMarkRequirementLabel!.Text);
        Assert.Equal(recentEffect, StarMark.recentStarMarkEffectLabel!.Text);
        Assert.Equal(nextNeed, StarMark.nextStarMarkRequirementLabel!.Text);
    }

    [Fact]
    public void Reopening_RefillsFromTheCurrentProfile()
    {
        Profile.equippedWeaponList.Add(Piece(1, 1, raise: 2));
        StarMark.ApplyInfo();
        // The piece goes away while the pop-up is still open; the second ApplyInfo must clear the
        // old total and row text.
        Profile.equippedWeaponList.Clear();

        StarMark.OnCloseBtnClicked();
        Assert.False(StarMark.GameObject.ActiveSelf);
        StarMark.ApplyInfo();

        Assert.Equal("0", StarMark.totalStarNumLabel!.Text);
        Assert.Equal("[646464]none got", StarMark.propArray[0]!.valueLabel!.Text);
    }
}
