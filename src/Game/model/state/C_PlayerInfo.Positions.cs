/// <summary>Position markers of companions and pieces.</summary>
public partial class C_PlayerInfo
{
    /// <summary>Marks the companions of this profile that are attached to a fielded companion of the store's profile.</summary>
    public void PreProccessRetinueList()
    {
        List<C_Retinue> attached = GameData.Instance.playerInfo.GetAllRetinueOnRetinue();
        foreach (C_Retinue retinue in retinueList)
        {
            retinue.isSpecialRetinueInOtherRetinue = attached.Exists(other => other.ItemID == retinue.ItemID);
        }
    }

    /// <summary>-1 nowhere, 0 worn by the player, 1 carried by a companion (overrides 0).</summary>
    public void PrepareAllEquipmentPositionInfo()
    {
        if (Weapons == null)
        {
            return;
        }
        List<C_Weapon> onRetinues = GetAllWeaponOnRetinue();
        foreach (C_Weapon weapon in Weapons.Weapons)
        {
            weapon.equipmentPositionInfo = -1;
            if (equippedWeaponList.Exists(worn => worn.ItemID == weapon.ItemID))
            {
                weapon.equipmentPositionInfo = 0;
            }
            if (onRetinues.Exists(carried => carried.ItemID == weapon.ItemID))
            {
                weapon.equipmentPositionInfo = 1;
            }
        }
    }
}
