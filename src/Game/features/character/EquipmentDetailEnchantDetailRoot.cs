using Engine;

/// <summary>The enchant rows of the equipment detail; row i shows enchant slot i + 1.</summary>
public class EquipmentDetailEnchantDetailRoot : Component
{
    public EquipmentDetailEnchantDetailProp[] theProps = [];

    public void ApplyInfo(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig config)
    {
        for (int i = 0; i < theProps.Length; i++)
        {
            theProps[i]?.ApplyInfo(weapon, config, i + 1);
        }
    }
}
