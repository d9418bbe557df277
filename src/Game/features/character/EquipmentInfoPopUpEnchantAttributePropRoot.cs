using Engine;

/// <summary>The four enchant rows of the equipment info pop-up; the row at index i shows slot i + 1.</summary>
public class EquipmentInfoPopUpEnchantAttributePropRoot : Component
{
    public EquipmentInfoPopUpEnchantAttributeProp[] enchantProps = [];

    public void ApplyInfo(C_Weapon weapon)
    {
        for (int i = 0; i < enchantProps.Length; i++)
        {
            enchantProps[i]?.ApplyInfo(i + 1, weapon);
        }
    }
}
