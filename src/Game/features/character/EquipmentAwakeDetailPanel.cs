/*
 * Draws the awake state of one weapon and sends the request to raise it. ApplyInfo redraws every
 * widget from a C_Weapon and finally stores it in gotEquipmentCache, which all the button handlers
 * that need a weapon read. RefreshScreen fetches that weapon again by ItemID and redraws, while
 * StepTo swaps it for a ring neighbour. Nothing here changes a weapon, so a new awake level
 * appears only when ApplyInfo runs again with updated data.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The equipment awake screen: the power the next awake level unlocks, that level's needs (the
/// piece's level, raise stars and rank) against the piece, the material needed and held, and the
/// awake request. The needs are only shown: the server decides.
/// </summary>
public partial class EquipmentAwakeDetailPanel : Component
{
    private const int AwakeBranch = 0;

    public UILabel? nameLabel;
    public UILabel? awakeLevelLabel;
    public UILabel? awakePowerLabel;
    public UILabel? beforeAwakeLevelLabel;
    public UILabel? afterAwakeLevelLabel;
    public UILabel? beforeLevelLabel;
    public UILabel? afterLevelLabel;
    public UILabel? beforeRaiseLabel;
    public UILabel? afterRaiseLabel;
    public UILabel? rankNeedLabel;
    public GameObject? rankNotReachedMark;
    public GameObject? arrow;
    public GameObject? normalRoot;
    public GameObject? maxRoot;
    public UILabel? neededMaterialLabel;
    public UILabel? heldMaterialLabel;
    public UISprite? neededMaterialIcon;
    public UISprite? heldMaterialIcon;
    public EquipmentStrengthenPanelDraggableEquipment? theDraggableEquipment;

    /// <summary>
    /// The weapon drawn last, null until ApplyInfo has once run to its end. While it is null the
    /// awake, view and arrow buttons do nothing.
    /// </summary>
    private C_Weapon? gotEquipmentCache;

    public C_Weapon? GotEquipmentCache => gotEquipmentCache;

    /// <summary>
    /// A null weapon returns at once, leaving both the old drawing and the cached weapon in place.
    /// </summary>
    public void ApplyInfo(C_Weapon? weapon)
    {
        if (weapon == null)
        {
            return;
        }
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        // The needs belong to the level being bought, so a piece at awake level 2 reads the entry
        // for 3. This lookup comes before the cap test, but its result is read only below the cap.
        AwakePowerConfigManager.AwakeBaseConfig need = AwakePowerConfigManager.GetAwakeBaseConfig(weapon.awakeLevel + 1);
        // Emptied first because only the below-cap branch writes it; a capped piece would
        // otherwise keep the power text of the piece drawn before.
        SetText(awakePowerLabel, "");
        theDraggableEquipment?.ApplyInfo(weapon);
        SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, config.name, weapon.awakeLevel));
        SetText(awakeLevelLabel, HelperTools.GetUpperClassChineseNumString(weapon.awakeLevel));
        // The list holds one power per awake level, so its count is the cap: with 5 entries,
        // levels 0 to 4 can still rise and level 5 shows the max hint.
        bool belowCap = weapon.awakeLevel < config.awakePowerIDList.Count;
        normalRoot?.SetActive(belowCap);
        maxRoot?.SetActive(!belowCap);
        if (belowCap)
        {
            // The list is zero-based, so the current level is already the index of the next power:
            // level 2 reads the third entry, the one level 3 unlocks.
            AwakePowerConfigManager.AwakePowerConfig power = AwakePowerConfigManager.GetAwakePowerConfig(config.awakePowerIDList[weapon.awakeLevel]);
            SetText(awakePowerLabel, power.GetDesc(true));
            SetText(beforeAwakeLevelLabel, Text(weapon.awakeLevel));
            SetText(afterAwakeLevelLabel, Text(weapon.awakeLevel + 1));
            arrow?.SetActive(true);
            // The tag colours the piece's own value, and meeting the need exactly counts: level 40
            // against 40 is green, 39 is red.
            SetText(beforeLevelLabel, MetColour(weapon.LV >= need.levelNeeded) + Text(weapon.LV));
            SetText(afterLevelLabel, Text(need.levelNeeded));
            SetText(beforeRaiseLabel, MetColour(weapon.raise >= need.raiseNeeded) + Text(weapon.raise));
            SetText(afterRaiseLabel, Text(need.raiseNeeded));
            SetText(rankNeedLabel, HelperTools.GetRarityColorChineseName(need.rankNeeded));
            rankNotReachedMark?.SetActive(weapon.rank < need.rankNeeded);
            SetText(neededMaterialLabel, Text(need.materialAmountNeeded));
        }
        else
        {
            // At the cap only the needed amount is blanked; the held amount and both icons below
            // are still drawn.
            SetText(neededMaterialLabel, "---");
        }
        SetText(heldMaterialLabel, HelperTools.TranslateDoubleToGString(GameData.Instance.playerInfo.GetItemNum(config.awakeConsumeItemID)));
        string icon = ItemConfigManager.GetItemConfig(config.awakeConsumeItemID).icon;
        SetIcon(neededMaterialIcon, icon);
        SetIcon(heldMaterialIcon, icon);
        gotEquipmentCache = weapon;
    }

    /// <summary>
    /// Looks the weapon up again instead of redrawing the cached object, so an entry replaced in
    /// playerInfo is picked up. If the lookup gives null, ApplyInfo leaves the screen as it was.
    /// </summary>
    public void RefreshScreen()
    {
        if (gotEquipmentCache != null)
        {
            ApplyInfo(GameData.Instance.playerInfo.GetWeapon(gotEquipmentCache.ItemID));
        }
    }

    public void OnAwakeBtnClicked()
    {
        if (gotEquipmentCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendEquipmentAwake(gotEquipmentCache.ItemID, AwakeBranch);
    }

    public void OnViewBtnClicked()
    {
        if (gotEquipmentCache != null)
        {
            UIMain.Instance?.PopUpAwakePreView(gotEquipmentCache);
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnLeftBtnClicked() => StepTo(EquipmentRingStep.Left);

    public void OnRightBtnClicked() => StepTo(EquipmentRingStep.Right);

    /// <summary>
    /// Redrawing moves the cache to the neighbour, so the next tap steps on from there. The
    /// strengthen and detail panels are told as well, so that their record of the recent piece
    /// follows this screen.
    /// </summary>
    private void StepTo(Func<C_Weapon, C_Weapon> step)
    {
        if (gotEquipmentCache == null)
        {
            return;
        }
        C_Weapon next = step(gotEquipmentCache);
        ApplyInfo(next);
        UIMain? main = UIMain.Instance;
        main?.theEquipmentStrengthenPanel?.UpdateRecentOperatingEquipmentCache(next);
        main?.theEquipmentDetailPanel?.UpdateRecentOperatingEquipmentCache(next);
    }

    /// <summary>
    /// The tag is left open, so it colours the number appended after it.
    /// </summary>
    private static string MetColour(bool met) => met ? "[00FF00]" : "[FF0000]";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetIcon(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }
}
