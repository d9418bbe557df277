/*
 * Draws one enchant slot in one of three forms: locked, its current line with the possible range,
 * or the old line beside a pending new one. The enchant panel calls ApplyInfo for each row when a
 * piece is shown, then SelectSlot sets the highlight by comparing slotNo. A tap goes back to the
 * panel's SelectSlot. The touch collider doubles as the record of whether the slot is open, so
 * SetLocked is the place where that state changes.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One enchant slot row: its line and range, or the pending new line beside the old one.</summary>
public class EnchantPanelEnchantProp : Component
{
    public int slotNo;
    public UISprite? enchantTypeIcon;
    public UISprite? enchantTypeIconBack;
    public GameObject? lockedMark;
    public UILabel? descriptionLabel;
    public GameObject? ArrowRoot;
    public UISprite? newEnchantTypeIcon;
    public UILabel? newDescriptionLabel;
    public GameObject? highLightGO;
    public Collider? touchCollider;
    public Animation? highlightAnimation;

    /// <summary>Whether the row can be tapped (its slot is open on the shown piece).</summary>
    public bool IsUnlocked => touchCollider?.Enabled ?? false;

    public void ApplyInfo(int slot, C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        slotNo = slot;
        if (weapon.rank < HelperTools.GetRankNeededForTargetEnchantSlot(slot))
        {
            SetToLockedVersion();
            // A row may still be highlighted from the piece shown before, so locking it also drops
            // the highlight.
            SetToNormalVersion();
            return;
        }
        SetToUnlockedVersion();
        C_WeaponEnchantInfo line = weapon.GetEnchantInfo(slot);
        SetIcon(enchantTypeIcon, line.type);
        // Hides the new line left from an earlier roll; the branch below shows it again if this
        // slot has one pending.
        ArrowRoot?.SetActive(false);
        C_WeaponEnchantChange? pending = EnchantPanel.PendingRoll;
        // PendingSlotOf gives 0 unless the roll belongs to this very piece, and slots count from
        // 1, so other pieces and slots fall through to the normal text.
        if (pending?.enchantInfo != null && EnchantPanel.PendingSlotOf(weapon) == slot)
        {
            SetText(descriptionLabel, line.GetChineseString());
            ArrowRoot?.SetActive(true);
            SetIcon(newEnchantTypeIcon, pending.enchantInfo.type);
            SetText(newDescriptionLabel, pending.enchantInfo.GetChineseString());
            return;
        }
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        // The config holds fractions: a floor of 0.05 and a ceiling of 0.2 read as (5.0% - 20.0%).
        SetText(descriptionLabel, line.GetChineseString() + string.Format(CultureInfo.InvariantCulture, "[808080]({0}% - {1}%)",
            (config.enchantEffectPerfentageFloor * 100).ToString("f1", CultureInfo.InvariantCulture),
            (config.enchantEffectPercentageCeiling * 100).ToString("f1", CultureInfo.InvariantCulture)));
    }

    public void SetToHighlightVersion()
    {
        highLightGO?.SetActive(true);
        highlightAnimation?.Play();
    }

    public void SetToNormalVersion()
    {
        highLightGO?.SetActive(false);
        highlightAnimation?.Stop();
        // Stopping the clip may leave the row at a size from mid-pulse, so the scale is set back
        // to one.
        Transform.LocalScale = Vector3.One;
    }

    public void SetToUnlockedVersion() => SetLocked(false);

    public void SetToLockedVersion()
    {
        SetLocked(true);
        SetText(descriptionLabel, "");
        ArrowRoot?.SetActive(false);
    }

    /// <summary>Row tap; a locked row has its collider off and ignores taps.</summary>
    public void OnClick()
    {
        if (IsUnlocked)
        {
            UIMain.Instance?.theEnchantPanel?.SelectSlot(slotNo);
        }
    }

    private void SetLocked(bool locked)
    {
        enchantTypeIcon?.GameObject.SetActive(!locked);
        enchantTypeIconBack?.GameObject.SetActive(!locked);
        lockedMark?.SetActive(locked);
        // Without a collider IsUnlocked stays false, and the row ignores taps whatever its rank.
        if (touchCollider != null)
        {
            touchCollider.Enabled = !locked;
        }
    }

    private static void SetIcon(UISprite? sprite, int enchantType)
    {
        if (sprite != null)
        {
            sprite.SpriteName = EquipmentConfigManger.GetEquipmentEnchantConfig(enchantType).icon;
        }
    }
}
