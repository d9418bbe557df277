/*
 * Shows one mystery stone in a popup and sends the upgrade, take-off and break-down requests for
 * it. Both ApplyInfo entry points go through Open, which remembers stone, weapon and slot for the
 * later button clicks and refreshes, and shows the background that fits the caller. An upgrade is
 * sent at once and redraws the popup when the server confirms; taking off and breaking down are
 * stored in OnCloseAnimationFinishedImpl and sent after the closing animation, and then refresh
 * the screen the stone belongs to.
 */
using System.Globalization;
using System.Text;
using Engine;
using Engine.UI;

/// <summary>
/// One mystery stone: name, level, bonuses, description and upgrade cost, with the buttons to
/// upgrade, change, take off or break it down. Which buttons show follows where it was opened.
/// </summary>
public partial class MysteryInfoPopUp : UIBasePopUpPanel
{
    /// <summary>
    /// Operation codes passed as the second argument of SendOperateMysteryStone.
    /// </summary>
    public const int Upgrade = 1;
    public const int BreakDown = 2;
    public const int SetIntoSlot = 4;
    public const int TakeOutOfSlot = 5;

    public GeneralItem? theGeneralItem;
    public UILabel? mysteryStoneNameLabel;
    public UILabel? mysteryStoneDescriptionLabel;
    public UILabel? mysteryAttributeLabel;
    public UILabel? mysteryOreNumLabel;
    public C_MysteryStoneInfo? targetMysteryStoneInfoCache;
    public C_Weapon? targetWeaponCache;
    /// <summary>
    /// 5 and 6 are the weapon's two stone places; -1 means the popup was opened from the bag,
    /// without a slot.
    /// </summary>
    public int targetMysteryStonSlotCache = -1;
    public GameObject? normalVersionBack;
    public GameObject? LongVersionBack_ChangeTakeOff;
    public GameObject? LongVersionBack_BreakDown;
    /// <summary>
    /// Tells Refresh which entry point opened the popup: true for the equipment detail, false for
    /// the bag.
    /// </summary>
    public bool isLongVersion;
    /// <summary>
    /// One-shot action for the end of the closing animation; it must be set before the animation
    /// starts.
    /// </summary>
    public Action? OnCloseAnimationFinishedImpl;

    public void ApplyInfoFromMysteryBag(C_MysteryStoneInfo info, C_Weapon? weapon)
    {
        // A stone that comes with a weapon gets the normal background, and one without gets the
        // break-down one.
        Open(info, weapon, -1, weapon != null ? normalVersionBack : LongVersionBack_BreakDown);
        isLongVersion = false;
    }

    public void ApplyInfoFromEquipmentDetail(C_MysteryStoneInfo info, C_Weapon? weapon, int slotID)
    {
        Open(info, weapon, slotID, LongVersionBack_ChangeTakeOff);
        isLongVersion = true;
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        // Balanced by the Show call with the same flag in OnCloseAnimationFinished.
        UIMain.Instance?.theFxHideFlagManager.Hide(FxHideFlag.MysteryInfo);
    }

    public override void OnCloseAnimationFinished()
    {
        Action? pending = OnCloseAnimationFinishedImpl;
        // Cleared before the call, so the action runs once and a later plain close does not repeat
        // it.
        OnCloseAnimationFinishedImpl = null;
        pending?.Invoke();
        // Comes after the action, so an action that reopened this popup would see it hidden again.
        GameObject.SetActive(false);
        UIMain.Instance?.theFxHideFlagManager.Show(FxHideFlag.MysteryInfo);
    }

    /// <summary>Reopens on the remembered stone; the long layout reads the stone the remembered slot holds now.</summary>
    public void Refresh()
    {
        if (!isLongVersion)
        {
            if (targetMysteryStoneInfoCache != null)
            {
                ApplyInfoFromMysteryBag(targetMysteryStoneInfoCache, targetWeaponCache);
            }
            return;
        }
        // Without a weapon and a slot of 5 or 6 there is no stone to look up, and the popup stays
        // as it is.
        if (targetWeaponCache == null || targetMysteryStonSlotCache is not (5 or 6))
        {
            return;
        }
        // Slot 5 reads the first stone id and slot 6 the second. The weapon is asked again because
        // the place may hold another stone than the one remembered.
        int stoneID = targetMysteryStonSlotCache == 5 ? targetWeaponCache.mysteryStoneID1 : targetWeaponCache.mysteryStoneID2;
        ApplyInfoFromEquipmentDetail(GameData.Instance.playerInfo.GetMysteryStoneInfo(stoneID), targetWeaponCache, targetMysteryStonSlotCache);
    }

    public void RefreshForMysteryStone()
    {
        if (targetMysteryStoneInfoCache == null)
        {
            return;
        }
        // Fetches the stone anew by its id, so the level, bonuses and next cost drawn below follow
        // the current profile.
        targetMysteryStoneInfoCache = GameData.Instance.playerInfo.GetMysteryStoneInfo(targetMysteryStoneInfoCache.id);
        ApplyInfoImpl(targetMysteryStoneInfoCache);
        // If the bag lies behind the popup, its list is redrawn too, with no weapon and no slot.
        if (UIMain.Instance is { RecentUISTate: UIState.MysteryStoneBagState } main)
        {
            main.theMysteryStoneBagPanel?.ApplyInfo(null, -1);
        }
    }

    public void ApplyInfoImpl(C_MysteryStoneInfo stone)
    {
        ArgumentNullException.ThrowIfNull(stone);
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(stone.stoneID);
        theGeneralItem?.ApplyInfo(new C_Item { ItemID = stone.stoneID, type = MysteryStoneBagStoneProp.StoneItemType, Num = 1 });
        SetText(mysteryStoneNameLabel, row.name + "Lv." + stone.level.ToString(CultureInfo.InvariantCulture));
        SetText(mysteryAttributeLabel, TwoPerLine(MysteryStoneBagStoneProp.BonusParts(stone)));
        SetText(mysteryStoneDescriptionLabel, row.description);
        double have = GameData.Instance.playerInfo.GetItemNum(MysteryStoneBagPanel.OreItemID);
        // With a value of 100, level 1 costs 100, level 2 costs 200 and level 4 costs 800.
        double need = UpgradeCost(row.gemValue, stone.level);
        // The colour tag goes in front only when the ore falls short; having exactly the needed
        // amount is not marked.
        SetText(mysteryOreNumLabel, (have < need ? "[FF0000]" : "") + HelperTools.TranslateDoubleToGString(have) + "/" + HelperTools.TranslateDoubleToGString(need));
    }

    /// <summary>Ore the next level costs: the kind's value at level 1, doubled per level since.</summary>
    public static double UpgradeCost(double gemValue, int level) => gemValue * Math.Pow(2, level - 1);

    /// <summary>Two bonuses per line: six spaces after each even part, a line break after each odd one.</summary>
    public static string TwoPerLine(string[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var text = new StringBuilder();
        for (int i = 0; i < parts.Length; i++)
        {
            // The last part gets its separator too: three parts give "A", six spaces, "B", a
            // break, "C" and six spaces. An empty array gives an empty string.
            text.Append(parts[i]).Append(i % 2 == 0 ? "      " : "\n");
        }
        return text.ToString();
    }

    public void OnMysteryStoneUpgradeBtnClicked()
    {
        if (targetMysteryStoneInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // Registered before sending, so the redraw is in place when the confirmation comes.
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(RefreshForMysteryStone);
        // An upgrade concerns the stone alone, so weapon and slot are sent as 0.
        NetSender.instance.SendOperateMysteryStone(targetMysteryStoneInfoCache.id, Upgrade, 0, 0);
    }

    public void OnMysteryStoneChangeBtnClicked()
    {
        PlayCloseAnimation();
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        main.RegisterMysteryInfoInTheStateStack();
        main.FadeToUIState(UIState.MysteryStoneBagState);
        // Hands on the remembered weapon and slot, so the bag opens for the place whose stone is
        // to be changed.
        main.theMysteryStoneBagPanel?.ApplyInfo(targetWeaponCache, targetMysteryStonSlotCache);
    }

    public void OnMysteryStoneTakeDownBtnClicked()
    {
        // Set before the animation starts, because OnCloseAnimationFinished picks it up at the
        // end. The request therefore goes out after the popup has closed.
        OnCloseAnimationFinishedImpl = TakeDown;
        PlayCloseAnimation();
    }

    public void OnMysteryStoneBreakDownBtnClicked()
    {
        // Deferred in the same way as taking off, so the wait panel appears once the closing
        // animation is over.
        OnCloseAnimationFinishedImpl = SendBreakDown;
        PlayCloseAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public void OnCloseBtnClickedImpl() => PlayCloseAnimation();

    private void Open(C_MysteryStoneInfo info, C_Weapon? weapon, int slot, GameObject? back)
    {
        // Checked before PopUp, so a null stone throws without opening the popup or touching the
        // remembered values.
        ArgumentNullException.ThrowIfNull(info);
        PopUp();
        targetMysteryStoneInfoCache = info;
        targetWeaponCache = weapon;
        targetMysteryStonSlotCache = slot;
        ApplyInfoImpl(info);
        // Compares references, so the one background passed in is switched on and the other two
        // off.
        normalVersionBack?.SetActive(back == normalVersionBack);
        LongVersionBack_ChangeTakeOff?.SetActive(back == LongVersionBack_ChangeTakeOff);
        LongVersionBack_BreakDown?.SetActive(back == LongVersionBack_BreakDown);
    }

    private void TakeDown()
    {
        // Without a weapon there is nothing to take the stone from, so no request is sent.
        if (targetMysteryStoneInfoCache == null || targetWeaponCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(RefreshEquipmentDetail);
        // Sends the weapon's ItemID together with the slot, 5 or 6, to name the place being
        // emptied.
        NetSender.instance.SendOperateMysteryStone(targetMysteryStoneInfoCache.id, TakeOutOfSlot, targetWeaponCache.ItemID, targetMysteryStonSlotCache);
    }

    private void SendBreakDown()
    {
        if (targetMysteryStoneInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(RefreshBag);
        // Breaking down involves no weapon or slot, and both are sent as -1.
        NetSender.instance.SendOperateMysteryStone(targetMysteryStoneInfoCache.id, BreakDown, -1, -1);
    }

    /// <summary>
    /// Runs on the server's confirmation, so the equipment screen is redrawn after the stone has
    /// been taken off.
    /// </summary>
    private static void RefreshEquipmentDetail() => UIMain.Instance?.theEquipmentDetailPanel?.RefreshScreen();

    private static void RefreshBag() => UIMain.Instance?.theMysteryStoneBagPanel?.Refresh();
}
