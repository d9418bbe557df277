/*
 * Checks how equipment replies become C_WeaponChange objects and how such a change is applied to
 * the player's weapons, along with list loading, copying and bonus calculation. Each kind of reply
 * fills its own fields and leaves level, rank, raise and weaponAwakeLevel at -1 where it has no
 * value for them. Handle_Weapon_Change then looks up the weapon in
 * GameData.Instance.playerInfo.Weapons, so a test must store the weapon there before applying a
 * change. That object is static, which is why the class belongs to the statics collection.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentRecordTests : StaticStateTest
{
    [Fact]
    public void LevelReply_CarriesOnlyTheLevel_AndApplyingItChangesOnlyTheLevel()
    {
        C_WeaponChange change = ClientClass.S2C_Build_WeaponChange(new WeaponLevelChangeProto { weaponId = 1001, level = 30 });
        Assert.Equal((30, -1, -1, -1, 0), (change.level, change.rank, change.raise, change.weaponAwakeLevel, change.deltaRaise));
        Assert.Null(change.newWeaponAbility);
        var weapon = new C_Weapon { ItemID = 1001, LV = 3, rank = 4, raise = 5, awakeLevel = 2 };
        GameData.Instance.playerInfo.Weapons = new C_Weapons { Weapons = [weapon] };

        // The return value is the rank held before the change. The change carries rank -1 here, so
        // the weapon keeps rank 4 and 4 is returned.
        int formerRank = GameData.Instance.Handle_Weapon_Change(change);

        Assert.Equal((30, 4, 5, 2), (weapon.LV, weapon.rank, weapon.raise, weapon.awakeLevel));
        Assert.Equal(4, formerRank);
    }

    [Fact]
    public void RaiseAndAwakeningReplies_SplitStepFromNewLevel()
    {
        // The proto's raise is the step and weaponRaise the new level, so they land in deltaRaise
        // (2) and raise (7) respectively.
        C_WeaponChange raise = ClientClass.S2C_Build_WeaponChange(new WeaponRaiseChangeProto { raise = 2, weaponRaise = 7 });
        C_WeaponChange awake = ClientClass.S2C_Build_WeaponChange(new WeaponAwakeChangeProto { weaponAwakeLevel = 3, weaponAwakeBranchId = 9 });

        Assert.Equal((7, 2, -1, -1), (raise.raise, raise.deltaRaise, raise.level, raise.rank));
        Assert.Equal((-1, -1, -1, -1, 3, 9), (awake.level, awake.rank, awake.raise, awake.deltaRaise, awake.weaponAwakeLevel, awake.weaponAwakeBranchId));
    }

    /// <summary>
    /// A filled hpBig wins over the number, so "15E3" gives 15000 despite hp being 9; an empty text
    /// falls back to hp.
    /// </summary>
    [Theory]
    [InlineData("15E3", 9, 15000)]
    [InlineData("", 9, 9)]
    public void RankReply_BuildsTheNewAbilityFromTextOrNumber(string hpBig, long hp, double expected)
    {
        C_WeaponChange change = ClientClass.S2C_Build_WeaponChange(new WeaponRankChangeProto { rank = 3, hp = hp, hpBig = hpBig });

        Assert.Equal(expected, (double)change.newWeaponAbility!.Hp);
        Assert.Equal((-1, -1, 3), (change.level, change.raise, change.rank));
    }

    [Fact]
    public void RankReply_WithListAndSingleEnchant_AddsOnlyTheListEntries()
    {
        // The single enchant has an id missing from the list, so it would be noticed if it were
        // added to the weapon too.
        var proto = new WeaponRankChangeProto { rank = 2, enchant = new WeaponEnchantProto { id = 4 } };
        proto.enchantList.Add(new WeaponEnchantProto { id = 1, type = 2, value = 0.5f });
        proto.enchantList.Add(new WeaponEnchantProto { id = 2 });
        proto.weaponId = 8;
        C_WeaponChange change = ClientClass.S2C_Build_WeaponChange(proto);
        var weapon = new C_Weapon { ItemID = 8 };
        GameData.Instance.playerInfo.Weapons = new C_Weapons { Weapons = [weapon] };

        GameData.Instance.Handle_Weapon_Change(change);

        Assert.NotNull(change.newEnchantInfo);
        Assert.Equal([1, 2], weapon.enchantInfoList.Select(e => e.ID));
        // With neither a list nor a single enchant, newEnchantInfo stays null.
        Assert.Null(ClientClass.S2C_Build_WeaponChange(new WeaponRankChangeProto()).newEnchantInfo);
    }

    [Fact]
    public void Weapons_WithoutHangUpList_LeaveHangUpAndPeakEmpty()
    {
        var proto = new WeaponsProto { equippedIds = new IntValuesProto(), equippedIdsPeak = new IntValuesProto() };
        proto.equippedIds.values.Add(5);
        // The peak ids are sent but must still come out empty, because no hang-up list is present
        // in the same message.
        proto.equippedIdsPeak.values.Add(6);
        proto.weapons.Add(new WeaponProto { id = 5, rank = 0, raise = 0 });

        C_Weapons weapons = ClientClass.S2C_Build_Weapons(proto);

        Assert.Equal([5], weapons.EquippedIDs);
        Assert.Empty(weapons.EquippedIDsHangUp);
        Assert.Empty(weapons.EquippedIDsPeak);
        C_Weapon piece = Assert.Single(weapons.Weapons);
        Assert.Equal((0, 0), (piece.rank, piece.raise));
        Assert.Empty(piece.enchantInfoList);
        Assert.Equal(0, piece.alchemyAttribute.GetSum());
        // A weapon sent without gem data gets four slots holding 0.
        Assert.Equal([0, 0, 0, 0], piece.gemSlotList);
    }

    [Fact]
    public void Copy_SharesEnchantEntriesButNotTheList()
    {
        // mysteryStoneID1 differs on the two weapons because Copy must leave the receiver's own
        // value alone.
        var target = new C_Weapon { ItemID = 4, mysteryStoneID1 = 9 };
        target.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 1 });
        var copy = new C_Weapon { mysteryStoneID1 = 2 };

        copy.Copy(target);
        // Changing an entry after the copy shows in both weapons since the entry object is shared,
        // while the entry added next stays out of the copy because the lists are separate.
        target.enchantInfoList[0].value = 0.3f;
        target.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 2 });

        Assert.Equal(0.3f, Assert.Single(copy.enchantInfoList).value);
        Assert.Equal(2, copy.mysteryStoneID1);
        Assert.Same(target.alchemyAttribute, copy.alchemyAttribute);
        // Asking for an id that is not present returns an entry with ID -1 and does not add it to
        // the list.
        Assert.Equal(-1, copy.GetEnchantInfo(3).ID);
        Assert.Single(copy.enchantInfoList);
    }

    [Fact]
    public void AlchemySumAndClear_LeaveBreakthroughsOut()
    {
        var alchemy = new C_AlchemyAttribute { HP = 5, damageATK = 3, criticalRate = 2, parryRate = 1, parryDamage = 4, curBreakRank = 9 };
        // 5 + 3 + 2 + 1 + 4 = 15; the 9 in curBreakRank is not counted, and Clear keeps it as
        // well.
        Assert.Equal(15, alchemy.GetSum());

        alchemy.Clear();

        Assert.Equal((0, 9), (alchemy.GetSum(), alchemy.curBreakRank));
    }

    [Fact]
    public void EmptyGemSlots_AddNothingToTheBonus()
    {
        var weapon = new C_Weapon { ItemID = 1, LV = 1 };
        // Zero and negative ids both mean an empty slot. Looking one up as an item would log the
        // error checked below, even if the bonus stayed 0.
        weapon.gemSlotList = [0, -1, 0, -5];
        using var cap = Log.Capture();

        BonusBattleInfo bonus = BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false);

        Assert.Equal(0, (double)bonus.HPBonus);
        Assert.DoesNotContain(cap.Lines(LogLevel.Error), line => line.StartsWith("GetItemConfig failed", StringComparison.Ordinal));
    }
}
