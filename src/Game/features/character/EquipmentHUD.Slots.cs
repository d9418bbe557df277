public partial class EquipmentHUD
{
    /// <summary>Fills the slots from the general set.</summary>
    public void ApplyEquipmentInfo(C_PlayerInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        ApplyExtraEquipment(info.equippedWeaponList);
    }

    /// <summary>Fills each slot with the last weapon of its type in the list, or leaves it empty.</summary>
    public void ApplyExtraEquipment(List<C_Weapon>? weapons)
    {
        foreach (LeadingPanelEquipmentSlot slot in equipmentSlots)
        {
            C_Weapon? found = null;
            foreach (C_Weapon weapon in weapons ?? [])
            {
                if (weapon.equipmentType == slot.equipmentTypeID)
                {
                    found = weapon;
                }
            }
            slot.ApplyInfo(found);
        }
    }

    /// <summary>Fills each slot with the owned weapon of its type whose item id is in the list.</summary>
    public void ApplyExtraEquipment(List<int> itemIDs)
    {
        ArgumentNullException.ThrowIfNull(itemIDs);
        List<C_Weapon> owned = GameData.Instance.playerInfo.Weapons?.Weapons ?? [];
        ApplyExtraEquipment(owned.Where(w => itemIDs.Contains(w.ItemID)).ToList());
    }

    /// <summary>The worn list of the set shown, or null when no set is chosen.</summary>
    private static List<C_Weapon>? WornListOf(C_PlayerInfo info, EquipmentSetType set) => set switch
    {
        EquipmentSetType.GeneralEquipment => info.equippedWeaponList,
        EquipmentSetType.HangUpEquipment => info.equippedWeaponListHangUp,
        EquipmentSetType.PeakEquipment => info.equippedWeaponListPeak,
        _ => null,
    };

    /// <summary>Opens the worn piece of the type, or the change list when nothing of it is worn.</summary>
    public void OnEquipmentSlotClicked(int slotNum)
    {
        List<C_Weapon>? worn = WornListOf(GameData.Instance.playerInfo, recentSelectingType);
        UIMain? shell = UIMain.Instance;
        if (worn == null || shell == null)
        {
            return;
        }
        bool matched = false;
        foreach (C_Weapon weapon in worn.ToList())
        {
            if (weapon.equipmentType == slotNum)
            {
                matched = true;
                shell.FadeToEquipmentDetailPanel(weapon, false);
            }
        }
        if (!matched)
        {
            shell.FadeToEquipmentListChangeEquipmentPanel(slotNum, recentSelectingType);
        }
    }
}
