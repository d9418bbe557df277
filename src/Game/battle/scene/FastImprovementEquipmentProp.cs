/*
 * Shows one weapon with its price for the next level and sends strengthen requests for it.
 * ApplyInfo caches the weapon, and the overrides hand its level, the gold held and the prices to
 * the base row class for the multi-level buttons. A click only sends a request; the level changes
 * when a server answer reaches Refresh or the bar, which then fills the row again.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One weapon row of the quick-upgrade bar: strengthen it with gold, one level or several.</summary>
public class FastImprovementEquipmentProp : FastImprovementRowProp
{
    public UILabel? equipmentNameLabel;
    public UISprite? equipmentIconSprite;
    public UISprite? equipmentRaritySprite;
    public EquipmentStarRoot? theEquipmentStarRoot;
    public UILabel? levelLabel;
    public UILabel? attributeLabel;
    public GameObject? upgradeButton;
    public UILabel? upgradeCostLabel;
    public C_Weapon? targetWeaponCache;

    private static double CostOf(int level) => EquipmentConfigManger.GetEquipmentLevelGoldCost(level);

    protected override int? RowLevel => targetWeaponCache?.LV;

    protected override double Held => Profile.Gold;

    protected override double LevelCost(int level) => CostOf(level);

    protected override string CostText(double cost) => HelperTools.TranslateDoubleToGString(cost);

    /// <summary>
    /// Needs a cached weapon: the null check is only silenced here, so calling this before the
    /// first ApplyInfo would throw.
    /// </summary>
    protected override void SendLevelUps(int times) => NetSender.instance.SEND_WEAPON_STRENGTHEN(targetWeaponCache!.ItemID, times);

    /// <summary>Fills the row; an owner is given only when the row is built, which also hides the multi-level buttons.</summary>
    public void ApplyInfo(C_Weapon weapon, FastImprovementHUD? owner = null)
    {
        // Set before anything else because RowLevel reads this cache, and the availability checks
        // at the end of the fill must see the new weapon.
        targetWeaponCache = weapon;
        if (owner != null)
        {
            theFastImprovementHUD = owner;
        }
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        SetText(equipmentNameLabel, HelperTools.AssembleEquimentName(weapon.rank, row.name, weapon.awakeLevel));
        if (equipmentIconSprite != null)
        {
            equipmentIconSprite.SpriteName = row.ID.ToString(CultureInfo.InvariantCulture);
        }
        if (equipmentRaritySprite != null)
        {
            equipmentRaritySprite.SpriteName = HelperTools.GetEquipmentRaritySpriteName(weapon.rank);
        }
        theEquipmentStarRoot?.SetStarNum(weapon.raise);
        SetText(levelLabel, weapon.LV.ToString(CultureInfo.InvariantCulture));
        SetText(attributeLabel, BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false).GetEquipmentShortChineseString(row));
        // The price is looked up by the current level, so a weapon at level 7 shows the cost
        // stored for 7, not for 8.
        double cost = CostOf(weapon.LV);
        SetText(upgradeCostLabel, HelperTools.TranslateDoubleToGString(cost));
        ApplySingleButton(upgradeButton, weapon.LV, cost, LSInfo.金币不足_无法强化);
        // A refill passes no owner and leaves the holder alone, so buttons revealed by a click
        // stay open when the answer arrives.
        if (owner != null)
        {
            fastUpgradeBtnRoot?.SetActive(false);
        }
        CheckCanLevelUp100AndSetAvailabilityNewVersion();
        CheckCanLevelUp10AndSetAvailabilityNewVersion();
    }

    public void OnStrengthenBtnClicked()
    {
        // The button's state is checked here as well, because the tutorial calls this method
        // directly without a real click.
        if (targetWeaponCache == null || !FastImprovementUpgradeCounts.IsButtonEnabled(upgradeButton))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        theFastImprovementHUD?.RegisterEquipmentFastImprovementClick(targetWeaponCache.ItemID, this);
        NetSender.instance.SEND_WEAPON_STRENGTHEN(targetWeaponCache.ItemID, 1);
    }

    public void PlayLevelUpEffect() => FastImprovementHUD.PlayLevelUpEffect(BattleManager.Instance?.strengthenClip, levelUpParent);

    /// <summary>A level-up answer for this row's weapon: the effect, the new level, a fresh fill.</summary>
    public void Refresh(C_WeaponChange change)
    {
        // The weapon ID in the change is not compared here, so the caller must pick the matching
        // row.
        if (targetWeaponCache == null)
        {
            return;
        }
        PlayLevelUpEffect();
        // Written to the shared record before the refill, since ApplyInfo takes both the level
        // text and the next price from it.
        targetWeaponCache.LV = change.level;
        ApplyInfo(targetWeaponCache);
    }

    /// <summary>Fills the row again from the profile's record of its weapon.</summary>
    public void Refresh()
    {
        if (targetWeaponCache != null)
        {
            // Swaps the cached record for the one the profile holds now, so later level writes
            // land on that one.
            ApplyInfo(Profile.GetWeapon(targetWeaponCache.ItemID));
        }
    }
}
