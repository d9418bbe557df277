// Feature entry points: each switches to its screen and fills it, or sends the request whose
// reply does (behind the wait overlay).
public partial class UIMain
{
    public void PVPBtn()
    {
        // The switch comes before the fill. EnterUIState creates a table panel on first use, so a
        // panel still null at the fill would be skipped silently by the null-conditional call. The
        // methods below that switch and then fill rely on the same order.
        FadeToUIState(UIState.PVPFormationState);
        pvpFormationPanel?.ApplyInfo();
    }

    /// <summary>
    /// Makes no unlock check of its own; OnGoToRebornBtnClicked checks the reborn function before
    /// calling it.
    /// </summary>
    public void FadeToRebornPanel()
    {
        FadeToUIState(UIState.RebornState);
        theRebornPanel?.ApplyInfo(GameData.Instance.playerInfo);
    }

    public void FadeToArenaPanel()
    {
        // A failed check has already told the player why, so returning is all that is left to do.
        if (!HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.Tournament))
        {
            return;
        }
        FadeToUIState(UIState.ArenaState);
        theArenaPanel?.ApplyInfo(GameData.Instance.playerInfo);
    }

    public void FadeToLevelSelectState()
    {
        FadeToUIState(UIState.LevelSelectState);
        theLevelSelectPanel?.Init(GameData.Instance.playerInfo.normalStageInfo);
    }

    /// <summary>
    /// OpenEntryTarget calls this with the ids kept in GameData, right after it has opened the
    /// level select screen.
    /// </summary>
    public void FadeToSmallLevelSelectState(int difficultyID, int bigStageID)
    {
        FadeToUIState(UIState.SmallStageLevelSelectState);
        theSmallLevelSelectPanel?.ApplyInfoForSmallStageSelecting(difficultyID, bigStageID);
    }

    public void FadeToEquipmentListChangeEquipmentPanel(int itemType, EquipmentHUD.EquipmentSetType equipmentSetType)
    {
        FadeToUIState(UIState.EquipmentListChangeEquipmentState);
        theEquipmentListPanelForChangingEquipment?.ApplyInfo(GameData.Instance.playerInfo, itemType, equipmentSetType);
    }

    public void FadeToRetinueDetailPanelWithTop()
    {
        FadeToUIState(UIState.RetinueDetailStateTop);
        theRetinueDetailPanel?.ApplyInfoWithTop();
    }

    public void FadeToRetinueDetailPanelNoTop(C_Retinue targetRetinue)
    {
        // Here the order is reversed: the panel is created first, through the row of the other
        // detail state, so that the retinue is already in its cache when the state opens. Setting
        // the cache after the switch would let the screen open on the previous retinue.
        EnsurePanel(UIState.RetinueDetailStateTop);
        if (theRetinueDetailPanel != null)
        {
            theRetinueDetailPanel.OperatingRetinueCache = targetRetinue;
        }
        FadeToUIState(UIState.RetinueDetailStateNotTop);
    }

    public void FadeToRetinueStrengthenPanel(C_Retinue targetRetinue)
    {
        FadeToUIState(UIState.RetinueStrengthenState);
        theRetinueStrengthenPanel?.ApplyInfo(targetRetinue);
    }

    public void FadeToRetinueRaisePanel(C_Retinue targetRetinue)
    {
        FadeToUIState(UIState.RetinueRaiseState);
        theRetinueRaisePanel?.ApplyInfo(targetRetinue);
    }

    public void FadeToRetinueListPanelForChangingRetinue(int targetRetinueSlot)
    {
        FadeToUIState(UIState.RetinueListStateForChangingRetinue);
        theRetinueListPanel?.ApplyInfo(GameData.Instance.playerInfo.retinueList, targetRetinueSlot);
    }

    public void FadeToRetinueListPanelForChangingArenaFormation(int targetArenaFormationSlot)
    {
        FadeToUIState(UIState.RetinueListStateForChangingArenaFormation);
        theRetinueListPanel?.ApplyInfoForChangingFormation(GameData.Instance.playerInfo.retinueList, targetArenaFormationSlot, false);
    }

    public void FadeToRetinueListPanelForChangingPVPFormation(int targetArenaFormationSlot)
    {
        FadeToUIState(UIState.RetinueListStateForChangingArenaFormation);
        // Arena and PVP formation share one state and one panel; only this last argument tells
        // them apart, so the current state alone does not say which formation is being changed.
        theRetinueListPanel?.ApplyInfoForChangingFormation(GameData.Instance.playerInfo.retinueList, targetArenaFormationSlot, true);
    }

    public void FadeToEquipmentDetailPanel(C_Weapon targetWeapon, bool fromEquipmentList)
    {
        FadeToUIState(UIState.EquipmentDetailState);
        // The flag is passed inverted: opening from the equipment list hands the panel false.
        theEquipmentDetailPanel?.ApplyInfo(targetWeapon, !fromEquipmentList);
    }

    /// <summary>
    /// Takes no weapon: the panel fills itself from the one it has cached, so it must have been
    /// given one before.
    /// </summary>
    public void FadeToEquipmentDetailPanel()
    {
        FadeToUIState(UIState.EquipmentDetailState);
        theEquipmentDetailPanel?.ApplyInfoUsingCache();
    }

    public void FadeToEquipmentStrengthenPanel(C_Weapon targetWeapon)
    {
        FadeToUIState(UIState.EquipmentListStrengethenEquipmentState);
        theEquipmentStrengthenPanel?.ApplyInfo(targetWeapon);
    }

    public void FadeToEquipmentRaiseUpPanel(C_Weapon targetWeapon)
    {
        FadeToUIState(UIState.EquipmentListRaiseEquipmentState);
        theEquipmentRaisePanel?.ApplyInfo(targetWeapon);
    }

    /// <summary>The shop opens when the store-enter reply reaches <see cref="Handle_SHOP_ENTER"/>.</summary>
    public void FadeToShopPanel()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendEnterStore(1);
    }

    public void FadeToPeakArenaPanel(C_PeakArenaInfoResponse reply)
    {
        // The reply can also arrive while this screen is already open; then the switch is skipped
        // and only the contents are refilled.
        if (recentUIState != UIState.PeakArenaState)
        {
            FadeToUIState(UIState.PeakArenaState);
        }
        thePeakArenaPanel?.ApplyInfo(reply);
    }

    public void FadeToTalentPanel() => FadeToUIState(UIState.TalentState);

    public void FadeToSecretStorePanel(C_SecretStoreRefreshResponse reply)
    {
        // As with the peak arena, a refresh received on the open shop replaces its contents
        // without entering the state again.
        if (recentUIState != UIState.SecretShopState)
        {
            FadeToUIState(UIState.SecretShopState);
        }
        theSecretShopPanel?.ApplyInfo(reply);
    }

    public void FadeToNoticePanel()
    {
        // Only the request is sent here, with no state switch; the overlay goes up first so that
        // it already stands when the reply is handled.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_GET_NOTICE();
    }

    public void FadeToRelicPackagePanel(int slotID)
    {
        FadeToUIState(UIState.RelicPackageState);
        theRelicPackagePanel?.ApplyInfo(slotID);
    }

    /// <summary>The guild list without a guild, else the own guild's detail; the reply opens the screen.</summary>
    public void FadeToGuildPanel()
    {
        GameMain.instance.EnterWaitServerPanel();
        // Missing guild info reads as id 0 and so asks for the list; an id of 1 or more asks for
        // the detail.
        if ((GameData.Instance.playerInfo.unionInfo?.unionID ?? 0) < 1)
        {
            NetSender.instance.SEND_UNION_LIST();
        }
        else
        {
            NetSender.instance.SEND_UNION_DETAIL();
        }
    }

    /// <summary>
    /// Makes the switch that FadeToGuildPanel leaves to the reply.
    /// </summary>
    public void FadeToGuildPanelServerConfirmed() => FadeToUIState(UIState.GuildState);

    /// <summary>The bag with every item, or with only the smeltable kinds (types 1 to 4).</summary>
    public void FadeToSmeltPanel(bool isSmelt)
    {
        // Changing between the full and the smelting view while the bag is open only refills it.
        if (recentUIState != UIState.PackageState)
        {
            FadeToUIState(UIState.PackageState);
        }
        List<C_Item> bag = GameData.Instance.playerInfo.Items?.Items ?? [];
        // Both branches build a new list, so reordering or trimming it leaves the profile's bag as
        // it was, though the items in it are the same objects. With types 1, 4 and 5 in the bag,
        // smelting shows the first two.
        List<C_Item> shown = isSmelt ? bag.Where(item => item.type is >= 1 and <= 4).ToList() : [.. bag];
        thePackagePanel?.ApplyInfo(shown, isSmelt);
    }

    public void FadeToAwakeDetailPanel(C_Retinue retinue)
    {
        FadeToUIState(UIState.AwakeDetailState);
        theAwakeDetailPanel?.ApplyInfo(retinue);
    }

    /// <summary>
    /// The argument's type picks the screen: a weapon has its own state and panel, apart from those
    /// of a retinue.
    /// </summary>
    public void FadeToAwakeDetailPanel(C_Weapon weapon)
    {
        FadeToUIState(UIState.EquipmentAwakeDetailState);
        theEquipmentAwakeDetailPanel?.ApplyInfo(weapon);
    }

    /// <summary>
    /// A destroyed panel may still be referenced by the field, so both tests are needed before
    /// reading its selection; otherwise the general set is the answer.
    /// </summary>
    public EquipmentHUD.EquipmentSetType GetRecentOperatingEquipmentSetType() =>
        theLeadingPanel != null && !theLeadingPanel.IsDestroyed ? theLeadingPanel.recentSelectingType : EquipmentHUD.EquipmentSetType.GeneralEquipment;
}
