/// <summary>The equip and compose flags that follow a bag change.</summary>
public partial class SasayakiSystem
{
    private const int EquipmentSlotTypes = 10;
    private const int EquipmentCrackType = 1;
    private const int RetinueCrackType = 2;

    /// <summary>An empty equipment slot with a fitting piece in the bag; a shard pile that makes a piece not yet owned.</summary>
    public void CheckEquipmentToEquipAndToCompose()
    {
        C_PlayerInfo profile = Profile;
        profile.haveEquipmentToEquip = false;
        for (int type = 1; type <= EquipmentSlotTypes; type++)
        {
            int slotType = type;
            if (!profile.equippedWeaponList.Exists(w => w.equipmentType == slotType)
                && profile.notEquipppedWeaponList.Exists(w => w.equipmentType == slotType))
            {
                profile.haveEquipmentToEquip = true;
                break;
            }
        }

        var ownedCracks = new HashSet<int>(profile.equippedWeaponList.Concat(profile.notEquipppedWeaponList)
            .Select(w => EquipmentConfigManger.GetEquipmentConfig(w.ItemID).crackID));
        profile.haveEquipmentToCompose = false;
        foreach (ItemConfigManager.ItemConfig item in ItemConfigManager.itemConfigList)
        {
            if (item.itemType == EquipmentCrackType && !ownedCracks.Contains(item.ID)
                && Owned(item.ID) >= EquipmentConfigManger.GetEquipmentConfigForTargetCrack(item.ID).needCrackNum)
            {
                profile.haveEquipmentToCompose = true;
            }
        }
    }

    /// <summary>A free unlocked formation slot with a retinue to place; a shard pile that makes a retinue not yet owned.</summary>
    public void CheckRetinueToEquipAndToCompose()
    {
        C_PlayerInfo profile = Profile;
        int unlocked = GameDefine.rebornTimesNeededToUnlockMainForceSlot.Count(t => t <= profile.rebornTimes)
            + GameDefine.rebornTimesNeededToUnlockAuxForceSlot.Count(t => t <= profile.rebornTimes);
        int placed = profile.retinueFormationList.Count(slot => slot.retinueID > 0);
        profile.haveRetinueToEquip = placed < unlocked && placed < profile.retinueList.Count;

        var ownedCracks = new HashSet<int>(profile.retinueList.Select(r => RetinueConfigManger.GetRetinueConfig(r.ItemID).relatedCrackNumID));
        profile.haveRetinueToCompose = false;
        foreach (ItemConfigManager.ItemConfig item in ItemConfigManager.itemConfigList)
        {
            if (item.itemType == RetinueCrackType && !ownedCracks.Contains(item.ID)
                && Owned(item.ID) >= RetinueConfigManger.GetRetinueConfigForTargetCrack(item.ID).needCrackNum)
            {
                profile.haveRetinueToCompose = true;
            }
        }
    }
}
