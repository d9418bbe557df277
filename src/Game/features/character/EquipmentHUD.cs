/*
 * Draws the hero screen from a profile and keeps track of which equipment set is shown.
 * ApplyPlayerInfo stores the profile, rebuilds the set selector and then writes the levels, peak
 * attributes and alert marks. FillSetSelector restores the remembered set silently and ends in
 * OnPopUpListChanged, which fills the slots, picks the visible roots and fills the battle panels.
 * A pick by the player runs that same method through the selector's change hook. The choice stays
 * in recentSelectingType, which the slot taps read to find the worn list.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The hero screen: worn equipment of one of three sets, the hero's numbers, the eight peak
/// attributes and the entries to the other hero screens. It sends nothing itself and is redrawn
/// from the profile every time its state is entered.
/// </summary>
public partial class EquipmentHUD : Component
{
    /// <summary>The equipment set the hero screen shows.</summary>
    public enum EquipmentSetType
    {
        /// <summary>
        /// Holds until the first draw; a slot tap finds no worn list for it and does nothing.
        /// </summary>
        NotAny = -1,
        /// <summary>
        /// These numbers are stored as item data in the selector and cast back in
        /// OnPopUpListChanged, so the two must agree.
        /// </summary>
        GeneralEquipment = 0,
        HangUpEquipment = 1,
        PeakEquipment = 2,
    }

    public LeadingPanelEquipmentSlot[] equipmentSlots = [];
    public UILabel? resonanceLabel;
    public UILabel? starMarkLabel;
    public EquipmentStarMarkPopUp? theEquipmentStarMarkPopUp;
    public EquipmentResonancePopUp? theEquipmentResonancePopUp;
    public UIPopupList? theEquipmentSetPopUpList;
    public UILabel? theEquipmentSetLabel;

    public SingleAlertMark? singleAlertMakrOnFixSoulBtn;
    public SingleAlertMark? singleAlertMarkOnEquipmentListBtn;
    public SingleAlertMark? singleAlertMarkOnTalentBtn;

    /// <summary>The set shown now; kept across entries so the detail and the list work on it.</summary>
    public EquipmentSetType recentSelectingType = EquipmentSetType.NotAny;

    /// <summary>
    /// FillSetSelector runs on each refresh; without this flag it would add the change handler
    /// again and one pick would redraw several times.
    /// </summary>
    private bool selectorHooked;
    /// <summary>
    /// Lets a later pick in the selector redraw from the profile last applied; until there is one,
    /// GameData's profile is used.
    /// </summary>
    private C_PlayerInfo? shownProfile;

    /// <summary>Fills the whole screen from the profile; a missing profile leaves it as it is.</summary>
    public void ApplyPlayerInfo(C_PlayerInfo? info)
    {
        if (info == null)
        {
            return;
        }
        // Must be set before FillSetSelector, which ends in OnPopUpListChanged and reads it there.
        shownProfile = info;
        FillSetSelector();
        if (resonanceLabel != null)
        {
            resonanceLabel.Text = Num(info.equipmentResonanceLevel);
        }
        if (starMarkLabel != null)
        {
            starMarkLabel.Text = Num(info.equipmentStarMarkLevel);
        }
        if (levelNumLabel != null)
        {
            levelNumLabel.Text = Num(info.Lv);
        }
        if (rebornTimesLabel != null)
        {
            rebornTimesLabel.Text = Num(info.rebornTimes) + " " + LSCManager.GetLS(LSInfo.转);
        }
        // Takes its numbers from GameData's profile, not from info.
        Refresh8Attributes();
        SasayakiSystem alerts = GameData.Instance.theSasayakiSystem;
        singleAlertMarkOnEquipmentListBtn?.ApplyInfo(alerts.HaveEquipmentToCompose());
        singleAlertMakrOnFixSoulBtn?.ApplyInfo(alerts.CanFixSoul());
        // One mark stands for three reasons: a new talent, a realm upgrade or a rule upgrade being
        // available.
        singleAlertMarkOnTalentBtn?.ApplyInfo(
            alerts.CanGenerateNewTalent() || alerts.HaveRealmCanUpgrade() || alerts.HaveRuleCanUpgrade());
    }

    private void FillSetSelector()
    {
        C_FunctionUnlock unlock = GameData.Instance.functionUnlock;
        bool hangUnlocked = unlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.OffLineEquipmentSet);
        bool peakUnlocked = unlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.PeakEquipmentSet);
        string generalText = LSCManager.GetLS(LSInfo.通用装备);
        string hangText = LSCManager.GetLS(LSInfo.挂机装备);
        string peakText = LSCManager.GetLS(LSInfo.巅峰装备);
        if (theEquipmentSetPopUpList != null)
        {
            if (!selectorHooked)
            {
                theEquipmentSetPopUpList.OnChange.Add(_ => OnPopUpListChanged());
                selectorHooked = true;
            }
            // Rebuilt on each refresh because the unlocked sets may have changed since the last
            // one.
            theEquipmentSetPopUpList.Clear();
            // With neither extra set unlocked there is nothing to choose, so the list is hidden;
            // it is still filled because OnPopUpListChanged reads its value and data.
            theEquipmentSetPopUpList.GameObject.SetActive(hangUnlocked || peakUnlocked);
            theEquipmentSetPopUpList.AddItem(generalText, (int)EquipmentSetType.GeneralEquipment);
            if (hangUnlocked)
            {
                theEquipmentSetPopUpList.AddItem(hangText, (int)EquipmentSetType.HangUpEquipment);
            }
            if (peakUnlocked)
            {
                theEquipmentSetPopUpList.AddItem(peakText, (int)EquipmentSetType.PeakEquipment);
            }
            // NotAny falls to the default arm too, so a first visit opens on the general set.
            string remembered = recentSelectingType switch
            {
                EquipmentSetType.HangUpEquipment => hangText,
                EquipmentSetType.PeakEquipment => peakText,
                _ => generalText,
            };
            // A remembered set whose function is locked again falls back to the general set.
            if (!theEquipmentSetPopUpList.Set(remembered, notify: false))
            {
                theEquipmentSetPopUpList.Set(generalText, notify: false);
            }
        }
        // Set was told not to notify, so this call does the one redraw; it also serves a screen
        // that has no selector.
        OnPopUpListChanged();
    }

    /// <summary>Shows the set chosen in the selector.</summary>
    public void OnPopUpListChanged()
    {
        C_PlayerInfo info = shownProfile ?? GameData.Instance.playerInfo;
        string text = theEquipmentSetPopUpList?.Value ?? LSCManager.GetLS(LSInfo.通用装备);
        // Data carries the number given to AddItem; with no selector, or no int in it, the general
        // set is shown.
        int value = theEquipmentSetPopUpList?.Data is int chosen ? chosen : (int)EquipmentSetType.GeneralEquipment;
        if (theEquipmentSetLabel != null)
        {
            theEquipmentSetLabel.Text = text;
        }
        // Overwrites the remembered choice, so a fallback to the general set is remembered as
        // well.
        recentSelectingType = (EquipmentSetType)value;
        switch (recentSelectingType)
        {
            case EquipmentSetType.GeneralEquipment:
                ApplyEquipmentInfo(info);
                SetDataRoots(normal: true, peak: false, hang: false);
                OnEquipmentInfoBtnClicked();
                SetRightHints(normal: true, peak: false, hang: false);
                FillBothPanels(info, info.playerBattleInfo);
                break;
            case EquipmentSetType.HangUpEquipment:
                ApplyExtraEquipment(info.equippedWeaponListHangUp);
                SetDataRoots(normal: false, peak: false, hang: true);
                ShowExtraSetRightSide();
                SetRightHints(normal: false, peak: false, hang: true);
                // Has to come before playerBattleInfoHang is read for the panels; the general set
                // shows playerBattleInfo without a recalculation here.
                info.CalculateBattleInfo(true);
                FillBothPanels(info, info.playerBattleInfoHang);
                break;
            // Fills no battle panels: the peak numbers were written by Refresh8Attributes when the
            // profile was applied.
            case EquipmentSetType.PeakEquipment:
                ApplyExtraEquipment(info.equippedWeaponListPeak);
                SetDataRoots(normal: false, peak: true, hang: false);
                ShowExtraSetRightSide();
                SetRightHints(normal: false, peak: true, hang: false);
                break;
        }
    }

    /// <summary>
    /// The type test also rejects null, so a missing battle info leaves the earlier texts on both
    /// panels.
    /// </summary>
    private void FillBothPanels(C_PlayerInfo info, BaseBattleInfo? battleInfo)
    {
        if (battleInfo is PlayerBattleInfo player)
        {
            ApplyLeftPlayerBattleInfo(player);
            ApplyRightDetailInfo(info, player);
        }
    }

    private static string Num(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
