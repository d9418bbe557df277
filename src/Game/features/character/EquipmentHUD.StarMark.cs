/// <summary>The hero screen's star-mark and resonance pop-ups and the type slot entry their rows use.</summary>
public partial class EquipmentHUD
{
    public EquipmentStarMarkPopUp? theEquipmentStarMarkPopUp;
    public EquipmentResonancePopUp? theEquipmentResonancePopUp;

    public void OnEquipmentResonanceBtnClicked() => theEquipmentResonancePopUp?.ApplyInfo();

    public void OnEquipmentStarMarkBtnClicked() => theEquipmentStarMarkPopUp?.ApplyInfo();

    /// <summary>
    /// Opens the worn piece of that type in the shown set, or the change list for the type when
    /// the set has none.
    /// </summary>
    public void OnEquipmentSlotClicked(int slotNum)
    {
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        List<C_Weapon>? shown = recentSelectingType switch
        {
            EquipmentSetType.GeneralEquipment => profile.equippedWeaponList,
            EquipmentSetType.HangUpEquipment => profile.equippedWeaponListHangUp,
            EquipmentSetType.PeakEquipment => profile.equippedWeaponListPeak,
            _ => null,
        };
        if (shown == null || UIMain.Instance is not { } main)
        {
            return;
        }
        bool matched = false;
        foreach (C_Weapon weapon in shown.ToList())
        {
            if (weapon.equipmentType == slotNum)
            {
                matched = true;
                main.FadeToEquipmentDetailPanel(weapon, false);
            }
        }
        if (!matched)
        {
            main.FadeToEquipmentListChangeEquipmentPanel(slotNum, recentSelectingType);
        }
    }
}
