using Engine;

/// <summary>Equipment change handlers. The worn and spare lists hold the same records as the full list.</summary>
public partial class GameData
{
    // Inlay slot numbers of the two mystery-stone sockets; 1 to 4 are the gem slots.
    private const int FirstMysteryStoneSlot = 5;
    private const int SecondMysteryStoneSlot = 6;

    public void Handle_Human_Level_Experience_Change(int level, double experience, double increase)
    {
        playerInfo.Lv = level;
        playerInfo.Exp = experience;
    }

    /// <summary>
    /// Applies a level, rank, raise or awakening change (-1 = unchanged) and returns the former
    /// rank, or -1 when the piece is not owned; the stats are recomputed either way.
    /// </summary>
    public int Handle_Weapon_Change(C_WeaponChange change)
    {
        int formerRank = -1;
        C_Weapon? weapon = FindOwnedWeapon(change.weaponID);
        if (weapon != null)
        {
            formerRank = weapon.rank;
            if (change.level != -1)
            {
                weapon.LV = change.level;
            }
            if (change.rank != -1)
            {
                weapon.rank = change.rank;
            }
            if (change.raise != -1)
            {
                weapon.raise = change.raise;
            }
            if (change.weaponAwakeLevel != -1)
            {
                weapon.awakeLevel = change.weaponAwakeLevel;
            }
            if (change.newWeaponAbility != null)
            {
                weapon.gemAbility.CopyFrom(change.newWeaponAbility);
            }
            if (change.enchantList.Count > 0)
            {
                weapon.enchantInfoList.AddRange(change.enchantList);
            }
            else if (change.newEnchantInfo != null)
            {
                weapon.enchantInfoList.Add(change.newEnchantInfo);
            }
        }
        RefreshAfterEquipmentChange();
        return formerRank;
    }

    public void Handle_WEAPON_LEVEL(C_WeaponChange change) => Handle_Weapon_Change(change);

    public int Handle_WEAPON_RANKUP(C_WeaponChange change) => Handle_Weapon_Change(change);

    public void Handle_WEAPON_RAISEUP(C_WeaponChange change) => Handle_Weapon_Change(change);

    public void Handle_WEAPON_AWAKECHANGE(C_WeaponChange change) => Handle_Weapon_Change(change);

    /// <summary>Empties every gem slot of the piece (before a rank-up).</summary>
    public void ClearTargetWeaponInlay(int weaponID)
    {
        foreach (C_Weapon weapon in EveryListedCopy(weaponID))
        {
            for (int slot = 0; slot < weapon.gemSlotList.Count; slot++)
            {
                weapon.gemSlotList[slot] = 0;
            }
        }
        CheckEquipmentMarks();
    }

    /// <summary>
    /// Slot 5 and 6 are the mystery-stone sockets, 1 to 4 the gem slots. A slot number outside
    /// them comes from the server and would index past the gem list: it is ignored with a warning.
    /// </summary>
    public void Handle_WEAPON_INLAY_CHANGE(C_WeaponInlayChange change)
    {
        foreach (C_Weapon weapon in EveryListedCopy(change.weaponID))
        {
            if (change.inlayNum == FirstMysteryStoneSlot)
            {
                weapon.mysteryStoneID1 = change.itemId;
            }
            else if (change.inlayNum == SecondMysteryStoneSlot)
            {
                weapon.mysteryStoneID2 = change.itemId;
            }
            else if (change.inlayNum >= 1 && change.inlayNum <= weapon.gemSlotList.Count)
            {
                weapon.gemSlotList[change.inlayNum - 1] = change.itemId;
            }
            else
            {
                Log.Warning("Handle_WEAPON_INLAY_CHANGE ignores slot inlayNum = " + change.inlayNum);
                break;
            }
        }
        RefreshAfterEquipmentChange();
    }

    /// <summary>Gem slots 0 to 3 from the first four inlays; the rest of the reply is not applied here.</summary>
    public void Handle_Weapon_InLay_OneKey(C_WeaponInlayOneKeyResponse response)
    {
        int[] gems = { response.inlay1, response.inlay2, response.inlay3, response.inlay4 };
        foreach (List<C_Weapon> list in new[] { playerInfo.notEquipppedWeaponList, playerInfo.equippedWeaponList })
        {
            C_Weapon? weapon = list.Find(piece => piece.ItemID == response.weaponID);
            if (weapon == null)
            {
                continue;
            }
            for (int slot = 0; slot < gems.Length && slot < weapon.gemSlotList.Count; slot++)
            {
                weapon.gemSlotList[slot] = gems[slot];
            }
        }
        RefreshAfterEquipmentChange();
    }

    public void Handle_WEAPON_ADD(C_Weapon weapon)
    {
        weapon.Equipped = false;
        playerInfo.Weapons ??= new C_Weapons();
        playerInfo.Weapons.Weapons.Add(weapon);
        playerInfo.notEquipppedWeaponList.Add(weapon);
        RecalculateStats();
        TakeStatLandmark();
    }

    /// <summary>Puts a spare piece on, taking off the worn piece of its type first.</summary>
    public void Handle_WEAPON_EQUIP(int weaponID)
    {
        C_Weapon? spare = playerInfo.notEquipppedWeaponList.Find(piece => piece.ItemID == weaponID);
        if (spare != null)
        {
            spare.Equipped = true;
        }
        // The piece worn in the spare's slot comes off; without the spare record there is no slot, so nothing does.
        C_Weapon? sameType = spare == null ? null : playerInfo.equippedWeaponList.Find(piece => piece.equipmentType == spare.equipmentType);
        if (sameType != null)
        {
            Handle_WEAPON_UNEQUIP(sameType.ItemID);
        }
        if (spare != null)
        {
            playerInfo.equippedWeaponList.Add(spare);
            playerInfo.notEquipppedWeaponList.Remove(spare);
        }
        RefreshAfterEquipmentSetChange();
    }

    /// <summary>Moves the worn piece to the end of the spare list.</summary>
    public void Handle_WEAPON_UNEQUIP(int weaponID)
    {
        C_Weapon? worn = playerInfo.equippedWeaponList.Find(piece => piece.ItemID == weaponID);
        if (worn != null)
        {
            worn.Equipped = false;
            playerInfo.equippedWeaponList.Remove(worn);
            playerInfo.notEquipppedWeaponList.Add(worn);
        }
        RefreshAfterEquipmentSetChange();
    }

    public void Handle_Diamond_Compose(C_DiamondComposeResult result) => playerInfo.Energy = result.diamond;

    public void Handle_Rune_Compose(C_RuneComposeResult result) => playerInfo.runeMana = result.runeMana;

    public void Handle_AchievementPowerChange(BigDecimal power) => playerInfo.maxBattlePower = power;

    private C_Weapon? FindOwnedWeapon(int weaponID) => playerInfo.Weapons?.Weapons.Find(piece => piece.ItemID == weaponID);

    // The full, worn and spare lists usually hold the same object; each distinct record is patched once.
    private IEnumerable<C_Weapon> EveryListedCopy(int weaponID)
    {
        var seen = new HashSet<C_Weapon>(ReferenceEqualityComparer.Instance);
        var lists = new List<List<C_Weapon>> { playerInfo.equippedWeaponList, playerInfo.notEquipppedWeaponList };
        if (playerInfo.Weapons != null)
        {
            lists.Insert(0, playerInfo.Weapons.Weapons);
        }
        foreach (List<C_Weapon> list in lists)
        {
            C_Weapon? weapon = list.Find(piece => piece.ItemID == weaponID);
            if (weapon != null && seen.Add(weapon))
            {
                yield return weapon;
            }
        }
    }
}
