/*
 * Checks queries on the player profile: item counts, worn pieces, attached companions, peak
 * groups, warning marks, relic merging and failed look-ups. The tests fill the profile held by
 * GameData.Instance by hand and then compare what its methods return. Because that profile is
 * static state, the class belongs to the statics collection.
 */
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public class ProfileQueryTests : StaticStateTest
{
    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    [Theory]
    [InlineData(24, 0)]   // guild currency without a union record
    [InlineData(25, 0)]   // belief points without a belief record
    [InlineData(8, 120)]  // gold is a bag item here
    [InlineData(13, 7.5)] // gem essence
    [InlineData(30, 4)]   // peak gold
    [InlineData(555, 0)]  // not held
    public void ItemNum_ReadsCountersOrTheBag(int itemID, double expected)
    {
        Profile.Energy = 7.5;
        Profile.peakGold = 4;
        // All three sources are filled for each row, so a row passes only if its ID picks the
        // right one: 13 reads Energy (7.5), 30 reads peakGold (4) and 8 the bag (120).
        Profile.Items = new C_Items { Items = { new C_Item { ItemID = 8, Num = 120 } } };

        Assert.Equal(expected, Profile.GetItemNum(itemID));
    }

    [Fact]
    public void ItemNum_GuildCurrency_ComesFromTheUnionRecord()
    {
        Profile.unionInfo = new C_UnionInfo { unionGold = 33 };

        Assert.Equal(33, Profile.GetItemNum((int)SPECIAL_ITEM_ID.GuildContribution));
    }

    [Fact]
    public void WornPieceOfType_IsTheLaterOne_AndClickEffectDefaultsWithoutAType1Piece()
    {
        var first = new C_Weapon { ItemID = 1, equipmentType = 2 };
        var second = new C_Weapon { ItemID = 2, equipmentType = 2 };
        Profile.equippedWeaponList.AddRange(new[] { first, second });
        Profile.Weapons = new C_Weapons { Weapons = { first, second } };

        // Both worn pieces have type 2 and the second wins. Same compares references, so an equal
        // copy would fail.
        Assert.Same(second, Profile.GetEquippedWeaponOfTargetType(2));
        Assert.Null(Profile.GetEquippedWeaponOfTargetType(1));
        Assert.Equal("Attack_Hit", Profile.GetPlayerClickEffectPrefabName());
    }

    [Fact]
    public void AllRetinue_ListsAnAttachedCompanionOnce_AndNotWhenMissing()
    {
        Profile.retinueList.AddRange(new[]
        {
            new C_Retinue { ItemID = 1, relatedFormationID = 0, specialRetinueID = 3 },
            new C_Retinue { ItemID = 2, relatedFormationID = 1, specialRetinueID = 3 },
            new C_Retinue { ItemID = 3 },
            new C_Retinue { ItemID = 4, relatedFormationID = 2, specialRetinueID = 77 },
        });

        // Companions 1, 2 and 4 have a formation slot and come first; 3 follows once, though both
        // 1 and 2 name it, and the unowned 77 adds nothing.
        Assert.Equal(new[] { 1, 2, 4, 3 }, Profile.GetAllRetinue().Select(r => r.ItemID));
        // Here there is one entry per holder: 3 appears twice, and the missing 77 becomes a
        // default companion with ItemID -1.
        Assert.Equal(new[] { 3, 3, -1 }, Profile.GetAllRetinueOnRetinue().Select(r => r.ItemID));
    }

    [Fact]
    public void PeakGroups_WalkThePeakFormation()
    {
        Profile.Weapons = new C_Weapons { Weapons = { new C_Weapon { ItemID = 50 } } };
        Profile.retinueList.Add(new C_Retinue { ItemID = 1, specialWeaponID = 50, specialRetinueID = 2 });
        Profile.retinueList.Add(new C_Retinue { ItemID = 2 });
        Profile.peakFormationList.Add(new C_RetinueFormation { formationID = 7, retinueID = 1 });

        Assert.Equal(new[] { 50 }, Profile.GetAllWeaponOnPeakFormationRetinue().Select(w => w.ItemID));
        Assert.Equal(new[] { 1, 2 }, Profile.GetPeakInFormationAllRetinues());
        // The sole member stands in slot 7, which the regular group leaves out, so its attached
        // companion 2 is missing too.
        Assert.Empty(Profile.GetPeakRegularInFormationAllRetinues());
    }

    [Fact]
    public void WarningMarks_FollowTheFlagsAndTheUnlockTable()
    {
        var awakeOnly = new C_Weapon { canAwake = true };
        Assert.False(awakeOnly.needToShowWarningMark);
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.EquipmentAwake);
        Assert.True(awakeOnly.needToShowWarningMark);
        Assert.True(new C_Weapon { haveGemToInsert = true }.needToShowWarningMark);
        Assert.True(new C_Retinue { canRaise = true }.needToShowWarningMark);
        // Equipment awakening is unlocked by now, yet that unlock must not light the mark of a
        // companion that can awake.
        Assert.False(new C_Retinue { canAwake = true }.needToShowWarningMark);
    }

    [Fact]
    public void CompanionRelics_CountByType_AndMergeAttributesByType()
    {
        // The zeros are empty slots and must not be counted as relics.
        var retinue = new C_Retinue { ItemID = 1, relicList = [11, 12, 13, 0, 0, 0] };
        Profile.retinueList.Add(retinue);
        Profile.relicPackageList.AddRange(new[]
        {
            new C_Relic { instID = 11, type = 4, attributeList = { new C_RelicAttribute(1, 10, 2) } },
            new C_Relic { instID = 12, type = 4, attributeList = { new C_RelicAttribute(1, 5, 3) } },
            new C_Relic { instID = 13, type = 6 },
        });

        Assert.Equal(new Dictionary<int, int> { [4] = 2, [6] = 1 }, retinue.GetRelicSetDic());
        C_RelicAttribute merged = Assert.Single(retinue.getTotalRelicAttributeList());
        // Value times multiplies is summed per type: 10 x 2 + 5 x 3 = 35. The merged attribute has
        // multiplies 1, so its product is still 35.
        Assert.Equal((1, 35, 1), (merged.type, merged.value, merged.multiplies));
    }

    [Fact]
    public void Lookups_Miss_GiveUnstoredDefaults()
    {
        Assert.Equal(-1, Profile.GetWeapon(5).ItemID);
        Assert.Equal(-1, Profile.GetRetinue(5).ItemID);
        Assert.Null(Profile.GetRelic(5));
        Assert.Equal(-1, Profile.GetMysteryStoneInfo(5).stoneID);
        // The missed GetRetinue(5) must not leave its default in the list, or later walks would
        // meet a companion with ItemID -1.
        Assert.Empty(Profile.retinueList);
    }
}
