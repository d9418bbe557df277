using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One weapon row of the quick-upgrade bar: strengthen it with gold, one level or several.</summary>
public class FastImprovementEquipmentProp : Component
{
    public UILabel? equipmentNameLabel;
    public UISprite? equipmentIconSprite;
    public UISprite? equipmentRaritySprite;
    public EquipmentStarRoot? theEquipmentStarRoot;
    public UILabel? levelLabel;
    public UILabel? attributeLabel;
    public GameObject? upgradeButton;
    public UILabel? upgradeCostLabel;
    public GameObject? fastUpgradeBtnRoot;
    public GameObject? upgrade100TimesRoot;
    public GameObject? upgrade100Btn;
    public UILabel? upgradeCost100Label;
    public UILabel? realUpgradeTimesFor100BtnLabel;
    public int realUpgradeTimesFor100Btn;
    public GameObject? upgrade10TimesRoot;
    public GameObject? upgrade10Btn;
    public UILabel? upgradeCost10Label;
    public UILabel? realUpgradeTimesFor10BtnLabel;
    public int realUpgradeTimesFor10Btn;
    public Transform? levelUpParent;
    public C_Weapon? targetWeaponCache;
    public FastImprovementHUD? theFastImprovementHUD;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    private static double CostOf(int level) => EquipmentConfigManger.GetEquipmentLevelGoldCost(level);

    /// <summary>Fills the row; an owner is given only when the row is built, which also hides the multi-level buttons.</summary>
    public void ApplyInfo(C_Weapon weapon, FastImprovementHUD? owner = null)
    {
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
        double cost = CostOf(weapon.LV);
        SetText(upgradeCostLabel, HelperTools.TranslateDoubleToGString(cost));
        C_PlayerInfo profile = Profile;
        FastImprovementUpgradeCounts.SetButtonEnabled(upgradeButton, profile.Lv >= weapon.LV + 1 && profile.Gold >= cost);
        if (owner != null)
        {
            fastUpgradeBtnRoot?.SetActive(false);
        }
        CheckCanLevelUp100AndSetAvailabilityNewVersion();
        CheckCanLevelUp10AndSetAvailabilityNewVersion();
    }

    public void CheckCanLevelUp100AndSetAvailabilityNewVersion()
    {
        C_Weapon weapon = targetWeaponCache!;
        realUpgradeTimesFor100Btn = FastImprovementUpgradeCounts.For100Btn(weapon.LV, Profile.Lv, Profile.Gold, CostOf);
        FastImprovementUpgradeCounts.ApplyGroup(upgrade100TimesRoot, upgrade100Btn, upgradeCost100Label, realUpgradeTimesFor100BtnLabel,
            realUpgradeTimesFor100Btn, FastImprovementUpgradeCounts.MinShownFor100Btn, CostText(realUpgradeTimesFor100Btn));
    }

    public void CheckCanLevelUp10AndSetAvailabilityNewVersion()
    {
        C_Weapon weapon = targetWeaponCache!;
        realUpgradeTimesFor10Btn = FastImprovementUpgradeCounts.For10Btn(weapon.LV, Profile.Lv, Profile.Gold, CostOf);
        FastImprovementUpgradeCounts.ApplyGroup(upgrade10TimesRoot, upgrade10Btn, upgradeCost10Label, realUpgradeTimesFor10BtnLabel,
            realUpgradeTimesFor10Btn, FastImprovementUpgradeCounts.MinShownFor10Btn, CostText(realUpgradeTimesFor10Btn));
    }

    public void OnStrengthenBtnClicked()
    {
        if (targetWeaponCache == null || !FastImprovementUpgradeCounts.IsButtonEnabled(upgradeButton))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        theFastImprovementHUD?.RegisterEquipmentFastImprovementClick(targetWeaponCache.ItemID, this);
        NetSender.instance.SEND_WEAPON_STRENGTHEN(targetWeaponCache.ItemID, 1);
    }

    public void OnLeftFastStrengthenBtnClicked() => SendMany(upgrade100Btn, realUpgradeTimesFor100Btn);

    public void OnRightFastStrengthenBtnClicked() => SendMany(upgrade10Btn, realUpgradeTimesFor10Btn);

    public void ShowFastUpgradeBtn() => fastUpgradeBtnRoot?.SetActive(true);

    public void HideFastUpgradeBtn() => fastUpgradeBtnRoot?.SetActive(false);

    public void PlayLevelUpEffect() => FastImprovementHUD.PlayLevelUpEffect(BattleManager.Instance?.strengthenClip, levelUpParent);

    /// <summary>A level-up answer for this row's weapon: the effect, the new level, a fresh fill.</summary>
    public void Refresh(C_WeaponChange change)
    {
        if (targetWeaponCache == null)
        {
            return;
        }
        PlayLevelUpEffect();
        targetWeaponCache.LV = change.level;
        ApplyInfo(targetWeaponCache);
    }

    /// <summary>Fills the row again from the profile's record of its weapon.</summary>
    public void Refresh()
    {
        if (targetWeaponCache != null)
        {
            ApplyInfo(Profile.GetWeapon(targetWeaponCache.ItemID));
        }
    }

    private void SendMany(GameObject? button, int times)
    {
        // A hidden or disabled group offers nothing; a tap racing the refresh sends nothing.
        if (targetWeaponCache == null || times < 1 || !FastImprovementUpgradeCounts.IsButtonEnabled(button))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        NetSender.instance.SEND_WEAPON_STRENGTHEN(targetWeaponCache.ItemID, times);
    }

    private string CostText(int count) => HelperTools.TranslateDoubleToGString(FastImprovementUpgradeCounts.CostOf(targetWeaponCache!.LV, count, CostOf));

    internal static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
