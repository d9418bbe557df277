public partial class AlchemyPanel
{
    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionRoot?.SetActive(false);

    /// <summary>The equipment list in alchemy mode picks the weapon.</summary>
    public void OnTargetEquipmentPlusMarkClicked() => UIMain.Instance?.FadeToUIState(UIState.EquipmentListStateForAlchemyPanel);

    public void OnJumpToMiningPanelBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.MineState);

    /// <summary>
    /// Sends the selected recipe with the chosen weapon. Nothing is changed locally: UpdateFormula
    /// takes the replacement recipe from the reply, and Refresh redraws the weapon from the
    /// player's record.
    /// </summary>
    public void OnUseReceipeBtnClicked()
    {
        if (recentOperatingWeaponInfo == null)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.先选择装备));
            return;
        }
        C_AlchemyFormulaInfo? formula = theRecipeRoot?.GetRecentOperatingAlchemyFormulaInfo();
        if (formula == null)
        {
            // No recipe from the server: nothing to use.
            return;
        }
        // Raised only after both checks, so an early return cannot leave the wait panel up with no
        // request sent.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendAlchemy(formula.ID, recentOperatingWeaponInfo.ItemID);
    }

    /// <summary>Free once the countdown has run out; otherwise the player confirms the diamond cost (the server checks it).</summary>
    public void OnRefreshReceipeBtnClicked()
    {
        // False only while the countdown started by StartFreeRefreshCountdown is running;
        // HideNextFreeTimeRoot sets it back to true.
        if (canFreeRefresh)
        {
            OnRefreshReceipeBtnClickedImpl();
            return;
        }
        UIMain.Instance?.PopUpMessageBox(
            LSCManager.GetLS(LSInfo.提示),
            LSCManager.GetLS(LSInfo.您确定花费500钻石刷新一批新的配方吗),
            OnRefreshReceipeBtnClickedImpl,
            null);
    }

    /// <summary>
    /// Shared by the free path and the confirmed one; the request carries nothing to tell them
    /// apart.
    /// </summary>
    public void OnRefreshReceipeBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendAlchemyRefresh();
    }

    /// <summary>
    /// ShowBreakThroughState shows the button only while a break-through is open, so the one check
    /// here is that a weapon is chosen.
    /// </summary>
    public void OnBreakThroughBtnClicked()
    {
        if (recentOperatingWeaponInfo == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendAlchemyBreak(recentOperatingWeaponInfo.ItemID);
    }
}
