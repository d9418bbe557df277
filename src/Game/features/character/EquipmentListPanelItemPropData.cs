/// <summary>One entry of the equipment list: an owned piece (fragment id −1) or a fragment with no piece.</summary>
public class EquipmentListPanelItemPropData : ImprovedUICustomPropData
{
    public EquipmentListPanelItemPropData(C_Weapon weapon)
    {
        targetWeapon = weapon;
        crackID = -1;
    }

    public EquipmentListPanelItemPropData(int fragmentID)
    {
        crackID = fragmentID;
    }

    public C_Weapon? targetWeapon;
    public int crackID;
}
