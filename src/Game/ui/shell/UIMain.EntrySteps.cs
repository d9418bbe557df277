// The extra step of each state, run after its panel is shown: its row of the panel table names it.
public partial class UIMain
{
    public const int HangUpTutorialID = 31;

    /// <summary>
    /// Without a profile the panel is still shown by EnterUIState but keeps its former contents;
    /// the other steps that take a profile guard their fill alike.
    /// </summary>
    private void EnterLeading(C_PlayerInfo? profile)
    {
        if (profile != null)
        {
            theLeadingPanel?.ApplyPlayerInfo(profile);
        }
    }

    private void EnterEquipmentList(UIState state, C_PlayerInfo? profile)
    {
        if (theEquipmentListPanel == null)
        {
            return;
        }
        // Several states share this panel, so both flags are rewritten on each entry and before
        // the fill; an ordinary entry sets both to false, and neither is left over from an
        // enchanting or alchemy visit.
        theEquipmentListPanel.forEnchantPanelCache = state == UIState.EquipmentListStateForEnchantPanel;
        theEquipmentListPanel.forAlchemyPanelCache = state == UIState.EquipmentListStateForAlchemyPanel;
        if (profile != null)
        {
            theEquipmentListPanel.ApplyInfo(profile);
        }
    }

    private void EnterRetinueList(C_PlayerInfo? profile)
    {
        if (profile != null)
        {
            theRetinueListPanel?.ApplyInfo(profile.retinueList);
        }
    }

    private void EnterTalent(C_PlayerInfo? profile)
    {
        if (profile != null)
        {
            theTalentPanel?.ApplyInfo(profile.GetRecentActivatedTalentSystem(false), true);
        }
    }

    private void EnterChallenge(C_PlayerInfo? profile)
    {
        if (profile != null)
        {
            theChallengePanel?.ApplyInfo(profile);
        }
    }

    private void LeaveRetinueDetail()
    {
        // A row's leave step replaces the plain hiding in LeaveUIState, so this one must hide the
        // panel itself besides bringing the account panel back.
        theAccountPanel?.SetActive(true);
        ObjectOf(theRetinueDetailPanel)?.SetActive(false);
    }

    // The cross-server panel's own feature buttons are refreshed before it shows.
    private void RefreshOverServerButtons()
    {
        // Kept in the field so that UpdateAlerts refreshes these buttons too; a missing panel sets
        // it to null.
        theFunctionUnlockBtnControllerManager2 = theOverServerPanel?.GetComponent<FunctionUnlockBtnControllerManager>();
        theFunctionUnlockBtnControllerManager2?.Refresh();
    }

    private void OpenSevenDayTargets()
    {
        GameMain.instance.EnterWaitServerPanel();
        // Made and stored in the shell's seven-day field, so the replies find it.
        EnsurePanel(UIState.SevenDayTargetState);
        // Both requests go out under the one overlay raised above.
        NetSender.instance.SEND_SEVEN_DAYS_STORE_GET_INFO();
        NetSender.instance.SEND_SEVEN_DAYS_TARGET_GET_IFNO();
    }

    private void EnterMainState(C_PlayerInfo? profile)
    {
        bool hangUpOpen = IsFunctionUnlocked(C_FunctionUnlock.HangUpFunction);
        if (accumulatedHookTimeLabel != null)
        {
            accumulatedHookTimeLabel.GameObject.SetActive(hangUpOpen);
            // With the function open but no hang-up record, the label is shown without its timer
            // being started again.
            if (hangUpOpen && profile?.hangUpInfo != null)
            {
                accumulatedHookTimeLabel.Init(profile.hangUpInfo.lastCalculationTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
            }
        }
        accumulatedHookTimeLabelBack?.SetActive(hangUpOpen);
        theMiscInfoPanel?.SetActive(true);
        UpdateAlerts();
        // The tutorial is checked only for a player who has been reborn at least once.
        if (profile != null && profile.rebornTimes > 0)
        {
            TutorialManager.Instance.CheckTutorial(HangUpTutorialID, true);
        }
    }

    /// <summary>
    /// Missing unlock data counts as locked. Unlike HelperTools.CheckFunctionUnlocked, this tells
    /// the player nothing, which suits marks that are recomputed often.
    /// </summary>
    private static bool IsFunctionUnlocked(int functionID) =>
        GameData.Instance.functionUnlock?.targetFunctionIDIsUnlocked(functionID) == true;
}
