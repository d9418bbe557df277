using Engine;
using Engine.UI;

/// <summary>
/// The strengthen screen: a piece's level for gold, one level or as many as the gold covers,
/// never above the player's own level; the gains of the next level; the swipe ring of worn
/// pieces, which the awake screen shares; and the way on to awakening.
/// </summary>
public partial class EquipmentStrengthen : Component
{
    private const int StrengthenCount = 1;

    public UILabel? nameLabel;
    public UILabel? rankLabel;
    public EquipmentStrengthenPanelDraggableEquipment? theDraggableEquipment;
    public UILabel? levelLabel;
    public EquipmentStarRoot? theStarRoot;
    public EquipmentAttributeChangeRoot? attributeChangeRoot;
    public UILabel? goldCostLabel;
    public UIButton? strengthenBtn;
    public UIButton? autoStrengthenBtn;
    public GameObject? equipmentAwakeBtn;
    public SingleAlertMark? equipmentAwakeAlertMark;

    public C_Weapon? targetEquipmentCache;

    /// <summary>Levels the player's gold covers from the piece's level, up to the player's level.</summary>
    public int fastLevelUPTimesCache;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        targetEquipmentCache = weapon;
        C_PlayerInfo profile = Profile;
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        SetText(levelLabel, weapon.LV + "/" + profile.Lv);
        SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, config.name, weapon.awakeLevel));
        SetText(rankLabel, HelperTools.AssembleEquimentName(weapon.rank, "", weapon.awakeLevel));
        theStarRoot?.SetStarNum(weapon.raise);

        BonusBattleInfo baseBonus = BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false);
        var next = new C_Weapon();
        next.Copy(weapon);
        next.LV = weapon.LV + 1;
        BonusBattleInfo targetBonus = BattleLogic.Instance.CalculateSingleEquipmentBonus(next, false);
        theDraggableEquipment?.ApplyInfo(weapon);
        attributeChangeRoot?.ApplyInfo(baseBonus, targetBonus);

        double cost = EquipmentConfigManger.GetEquipmentLevelGoldCost(weapon.LV);
        SetText(goldCostLabel, HelperTools.TranslateDoubleToGString(cost));
        fastLevelUPTimesCache = CalculateFastLevelUpTimes(weapon.LV, profile.Lv, profile.Gold);
        SetButton(autoStrengthenBtn, fastLevelUPTimesCache >= 1);
        SetButton(strengthenBtn, cost <= profile.Gold && profile.Lv >= weapon.LV + 1);
        if (equipmentAwakeBtn == null)
        {
            Log.Error("equipmentAwakeBtn == null");
        }
        else
        {
            equipmentAwakeBtn.SetActive(FunctionVersionManager.Instance.EquipmentAwakeAvailable());
        }
        equipmentAwakeAlertMark?.ApplyInfo(weapon.canAwake);
    }

    /// <summary>How many levels in a row the gold pays for, starting at the piece's level and stopping below the player's.</summary>
    public static int CalculateFastLevelUpTimes(int pieceLevel, int playerLevel, double gold)
    {
        int times = 0;
        double sum = 0;
        for (int level = pieceLevel; level < playerLevel; level++)
        {
            sum += EquipmentConfigManger.GetEquipmentLevelGoldCost(level);
            if (gold < sum)
            {
                break;
            }
            times = level - pieceLevel + 1;
        }
        return times;
    }

    public void RefreshScreen()
    {
        if (targetEquipmentCache != null)
        {
            ApplyInfo(Profile.GetWeapon(targetEquipmentCache.ItemID));
        }
    }

    public void OnStrengthenBtnNetResponse() => RefreshScreen();

    /// <summary>Only the cached piece changes; the screen is drawn for it on the next entry.</summary>
    public void UpdateRecentOperatingEquipmentCache(C_Weapon weapon) => targetEquipmentCache = weapon;

    private static void SetButton(UIButton? button, bool enabled)
    {
        if (button != null)
        {
            button.IsEnabled = enabled;
        }
    }
}
