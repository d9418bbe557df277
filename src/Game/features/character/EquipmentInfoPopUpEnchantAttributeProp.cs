/*
 * Shows one enchant slot of a piece in one of two states, locked or unlocked. The row root calls
 * ApplyInfo with a slot number counted from 1; the piece's rank picks the state first, and only an
 * unlocked slot has its enchant read and written out. Both states go through SetLocked, which
 * keeps their objects from showing together.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One enchant slot: locked below the rank that opens it, else its line with the roll range.</summary>
public class EquipmentInfoPopUpEnchantAttributeProp : Component
{
    public const string EmptySlotText = "是不是旧号是不是旧号";

    public UISprite? enchantTypeIcon;
    public GameObject? lockedMark;
    public UILabel? enchantDescriptionLabel;
    public UILabel? enchantDescriptionLockedVersion;

    public void ApplyInfo(int slot, C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        if (weapon.rank < HelperTools.GetRankNeededForTargetEnchantSlot(slot))
        {
            SetToLocked();
            return;
        }
        SetToUnlocked();
        C_WeaponEnchantInfo enchant = weapon.GetEnchantInfo(slot);
        if (enchantDescriptionLabel == null)
        {
            return;
        }
        // An ID below 1 means the slot is open but holds no enchant, so there is no type to look
        // up and the fixed text is shown.
        if (enchant.ID < 1)
        {
            enchantDescriptionLabel.Text = EmptySlotText;
            return;
        }
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        if (enchantTypeIcon != null)
        {
            enchantTypeIcon.SpriteName = EquipmentConfigManger.GetEquipmentEnchantConfig(enchant.type).icon;
        }
        // The config holds the bounds as fractions: 0.05 and 0.125 print as 5.0% - 12.5%.
        enchantDescriptionLabel.Text = enchant.GetChineseString() + string.Format(
            CultureInfo.InvariantCulture,
            "[808080]({0}% - {1}%)",
            (config.enchantEffectPerfentageFloor * 100).ToString("f1", CultureInfo.InvariantCulture),
            (config.enchantEffectPercentageCeiling * 100).ToString("f1", CultureInfo.InvariantCulture));
    }

    public void SetToUnlocked() => SetLocked(false);

    public void SetToLocked() => SetLocked(true);

    private void SetLocked(bool locked)
    {
        enchantTypeIcon?.GameObject.SetActive(!locked);
        enchantDescriptionLabel?.GameObject.SetActive(!locked);
        lockedMark?.SetActive(locked);
        enchantDescriptionLockedVersion?.GameObject.SetActive(locked);
    }
}
