using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One retinue row of the quick-upgrade bar: level it with experience books, one level or several.</summary>
public class FastImprovementRetinueProp : Component
{
    public const int ExpBookItemID = 50004;

    public UILabel? retinueNameLabel;
    public UISprite? retinueSprite;
    public UILabel? retinueLevelLabel;
    public UILabel? retinueAttributeLabel;
    public GameObject? upgradeBtn;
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
    public C_Retinue? targetRetinueCache;
    public FastImprovementHUD? theFastImprovementHUD;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    private static double BooksHeld => Profile.GetItemNum(ExpBookItemID);

    private static double CostOf(int level) => RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(level);

    /// <summary>Fills the row; an owner is given only when the row is built, which also hides the multi-level buttons.</summary>
    public void ApplyInfo(C_Retinue retinue, FastImprovementHUD? owner = null)
    {
        targetRetinueCache = retinue;
        if (owner != null)
        {
            theFastImprovementHUD = owner;
        }
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        FastImprovementEquipmentProp.SetText(retinueNameLabel, HelperTools.AssembleRetinueName(retinue.rank, row.prefix + row.name, retinue.awakeLevel));
        if (retinueSprite != null)
        {
            retinueSprite.SpriteName = row.portrait ?? "";
        }
        FastImprovementEquipmentProp.SetText(retinueLevelLabel, retinue.LV.ToString(CultureInfo.InvariantCulture));
        FastImprovementEquipmentProp.SetText(retinueAttributeLabel, Profile.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).GetShortChineseString());
        int cost = RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(retinue.LV);
        FastImprovementEquipmentProp.SetText(upgradeCostLabel, cost.ToString(CultureInfo.InvariantCulture));
        FastImprovementUpgradeCounts.SetButtonEnabled(upgradeBtn, Profile.Lv >= retinue.LV + 1 && BooksHeld >= cost);
        if (owner != null)
        {
            fastUpgradeBtnRoot?.SetActive(false);
        }
        CheckCanLevelUp100AndSetAvailabilityNewVersion();
        CheckCanLevelUp10AndSetAvailabilityNewVersion();
    }

    public void CheckCanLevelUp100AndSetAvailabilityNewVersion()
    {
        C_Retinue retinue = targetRetinueCache!;
        realUpgradeTimesFor100Btn = FastImprovementUpgradeCounts.For100Btn(retinue.LV, Profile.Lv, BooksHeld, CostOf);
        FastImprovementUpgradeCounts.ApplyGroup(upgrade100TimesRoot, upgrade100Btn, upgradeCost100Label, realUpgradeTimesFor100BtnLabel,
            realUpgradeTimesFor100Btn, FastImprovementUpgradeCounts.MinShownFor100Btn, CostText(realUpgradeTimesFor100Btn));
    }

    public void CheckCanLevelUp10AndSetAvailabilityNewVersion()
    {
        C_Retinue retinue = targetRetinueCache!;
        realUpgradeTimesFor10Btn = FastImprovementUpgradeCounts.For10Btn(retinue.LV, Profile.Lv, BooksHeld, CostOf);
        FastImprovementUpgradeCounts.ApplyGroup(upgrade10TimesRoot, upgrade10Btn, upgradeCost10Label, realUpgradeTimesFor10BtnLabel,
            realUpgradeTimesFor10Btn, FastImprovementUpgradeCounts.MinShownFor10Btn, CostText(realUpgradeTimesFor10Btn));
    }

    public void OnStrengthenBtnClicked()
    {
        if (targetRetinueCache == null || !FastImprovementUpgradeCounts.IsButtonEnabled(upgradeBtn))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        theFastImprovementHUD?.RegisterRetinueFastImprovementClick(targetRetinueCache.ItemID, this);
        NetSender.instance.Send_RetinueLevelUp(targetRetinueCache.ItemID, targetRetinueCache.LV, 1);
    }

    public void OnLeftFastStrengthenBtnClicked() => SendMany(upgrade100Btn, realUpgradeTimesFor100Btn);

    public void OnRightFastStrengthenBtnClicked() => SendMany(upgrade10Btn, realUpgradeTimesFor10Btn);

    public void ShowFastUpgradeBtn() => fastUpgradeBtnRoot?.SetActive(true);

    public void HideFastUpgradeBtn() => fastUpgradeBtnRoot?.SetActive(false);

    public void PlayLevelUpEffect() => FastImprovementHUD.PlayLevelUpEffect(BattleManager.Instance?.levelUpClip, levelUpParent);

    /// <summary>A level-up answer for this row's retinue: the effect, the new level, a fresh fill.</summary>
    public void Refresh(C_RetinueChange change)
    {
        if (targetRetinueCache == null)
        {
            return;
        }
        PlayLevelUpEffect();
        targetRetinueCache.LV = change.level;
        ApplyInfo(targetRetinueCache);
    }

    /// <summary>Experience gained elsewhere moved the level: no effect.</summary>
    public void Refresh(C_RetinueExpInfo info)
    {
        if (targetRetinueCache == null)
        {
            return;
        }
        targetRetinueCache.LV = info.level;
        ApplyInfo(targetRetinueCache);
    }

    /// <summary>Fills the row again from the profile's record of its retinue.</summary>
    public void Refresh()
    {
        if (targetRetinueCache != null)
        {
            ApplyInfo(Profile.GetRetinue(targetRetinueCache.ItemID));
        }
    }

    private void SendMany(GameObject? button, int times)
    {
        if (targetRetinueCache == null || times < 1 || !FastImprovementUpgradeCounts.IsButtonEnabled(button))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueLevelUp(targetRetinueCache.ItemID, targetRetinueCache.LV, times);
    }

    private string CostText(int count)
    {
        long books = (long)FastImprovementUpgradeCounts.CostOf(targetRetinueCache!.LV, count, CostOf);
        return HelperTools.TranslateLongToGString(books);
    }
}
