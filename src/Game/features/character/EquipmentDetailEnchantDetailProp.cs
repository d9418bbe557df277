/*
 * Draws one enchant row by comparing the weapon's rank with the rank its slot needs: a locked row
 * shows only the lock, an open one its type icon and perhaps the full mark.
 */
using Engine;
using Engine.UI;

/// <summary>One enchant row: locked until the rank opens the slot, marked full at the config's ceiling.</summary>
public class EquipmentDetailEnchantDetailProp : Component
{
    public GameObject? enchantFullMark;
    public GameObject? lockedMark;
    public UISprite? enchantTypeIcon;

    public void ApplyInfo(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig config, int enchantSlot)
    {
        // A rank equal to the need opens the slot. Both outcomes set all three parts, so a reused
        // row keeps nothing from an earlier weapon.
        if (weapon.rank < HelperTools.GetRankNeededForTargetEnchantSlot(enchantSlot))
        {
            enchantTypeIcon?.GameObject.SetActive(false);
            lockedMark?.SetActive(true);
            enchantFullMark?.SetActive(false);
            return;
        }
        C_WeaponEnchantInfo enchant = weapon.GetEnchantInfo(enchantSlot);
        if (enchantTypeIcon != null)
        {
            enchantTypeIcon.GameObject.SetActive(true);
            enchantTypeIcon.SpriteName = EquipmentConfigManger.GetEquipmentEnchantConfig(enchant.type).icon;
        }
        lockedMark?.SetActive(false);
        enchantFullMark?.SetActive(enchant.value == config.enchantEffectPercentageCeiling);
    }
}
