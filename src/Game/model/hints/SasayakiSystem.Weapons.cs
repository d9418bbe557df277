/// <summary>The flag writers of worn weapons: gem to insert, raise and awakening.</summary>
public partial class SasayakiSystem
{
    /// <summary>Recomputes the hint flags of every worn piece, then the equip and compose flags.</summary>
    public void CheckAllCWeaponSasayakiMark()
    {
        foreach (C_Weapon weapon in Profile.equippedWeaponList)
        {
            CheckSingleCWeaponSasayakiMark(weapon);
        }
        CheckEquipmentToEquipAndToCompose();
    }

    public void CheckSingleCWeaponSasayakiMark(C_Weapon targetWeapon)
    {
        ArgumentNullException.ThrowIfNull(targetWeapon);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(targetWeapon.ItemID);
        targetWeapon.haveGemToInsert = false;
        for (int slot = 0; slot < row.gemSlots.Length; slot++)
        {
            if (HaveGemToInsert(targetWeapon, slot))
            {
                targetWeapon.haveGemToInsert = true;
                break;
            }
        }

        // No highest-raise limit here, unlike the retinue's.
        EquipmentConfigManger.EquipmentRaiseConfig raise = EquipmentConfigManger.GetEquipmentRaiseConfig(targetWeapon.raise);
        bool stonesLacking = raise.raiseStoneNum >= 1 && Owned(ItemIds.EquipmentRaiseStone) < raise.raiseStoneNum;
        bool shardsLacking = raise.crackNumNeeded >= 1 && Owned(row.crackID) < raise.crackNumNeeded;
        targetWeapon.canRaise = !stonesLacking && !shardsLacking && Profile.rebornTimes >= raise.needPlayerRebornTimes;

        targetWeapon.canAwake = CanAwake(targetWeapon.awakeLevel, row.awakePowerIDList.Count, targetWeapon.LV, targetWeapon.raise,
            targetWeapon.rank, row.awakeConsumeItemID);
    }

    /// <summary>An empty slot, and the slot's gem of the weapon's rank owned, or a lesser one owned plus the essence for the difference.</summary>
    public bool HaveGemToInsert(C_Weapon targetWeapon, int slot)
    {
        ArgumentNullException.ThrowIfNull(targetWeapon);
        if (slot < targetWeapon.gemSlotList.Count && targetWeapon.gemSlotList[slot] >= 1)
        {
            return false;
        }
        int target = HelperTools.GetTargetGemNeededForInsert(targetWeapon, slot);
        if (Owned(target) > 0)
        {
            return true;
        }
        int[] colours = EquipmentConfigManger.GetEquipmentConfig(targetWeapon.ItemID).gemSlots;
        int colour = slot < colours.Length ? colours[slot] : 0;
        int lesser = FindLesserGemForTargetGem(colour, targetWeapon.rank);
        if (lesser <= 0)
        {
            return false;
        }
        return Profile.Energy >= ItemConfigManager.GetItemConfig(target).gemValue - ItemConfigManager.GetItemConfig(lesser).gemValue;
    }

    /// <summary>The first owned gem of the colour below the rank, lowest rank first; 0 when none.</summary>
    public int FindLesserGemForTargetGem(int colour, int rank)
    {
        for (int i = 1; i < rank; i++)
        {
            int gem = HelperTools.GetTargetGemNeededForInsert(colour, i);
            if (Owned(gem) > 0)
            {
                return gem;
            }
        }
        return 0;
    }

    /// <summary>The next awakening's level, raise and rank reached, and more material owned than it needs.</summary>
    private static bool CanAwake(int awakeLevel, int awakeLevels, int level, int raise, int rank, int materialID)
    {
        if (awakeLevel >= awakeLevels)
        {
            return false;
        }
        AwakePowerConfigManager.AwakeBaseConfig next = AwakePowerConfigManager.GetAwakeBaseConfig(awakeLevel + 1);
        return level >= next.levelNeeded && raise >= next.raiseNeeded && rank >= next.rankNeeded
            && Owned(materialID) > next.materialAmountNeeded;
    }
}
