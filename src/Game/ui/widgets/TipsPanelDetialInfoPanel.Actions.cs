/*
 * Handles the clicks on the detail part's buttons. Most handlers pass their work to AfterClip,
 * which stores it in OnCloseAnimationFinishedImpl and starts the close clip;
 * OnCloseAnimationFinished then runs it and empties the slot. The stored work reads the item,
 * stone and weapon caches when the clip ends, not at the click. Server requests go out after the
 * wait overlay is entered, and the stone operations also register a refresh to run on the server's
 * confirmation. Using one of several items, upgrading a stone and changing a stone skip the clip.
 */
using Engine;

/// <summary>
/// The action buttons of the detail part. Most store their action and play the close clip;
/// the action runs once when the clip ends, so the tips never vanish before they have closed.
/// </summary>
public partial class TipsPanelDetialInfoPanel
{
    private const int RebornFunctionID = C_FunctionUnlock.Reborn;
    /// <summary>
    /// Operation codes sent as the second argument of SendOperateMysteryStone; they leave the
    /// client in the request, so they cannot be renumbered here alone.
    /// </summary>
    private const int StoneUpgrade = 1;
    private const int StoneBreakDown = 2;
    private const int StoneTakeDown = 5;

    public void OnCloseBtnClicked() => AfterClip(CloseTips);

    public void OnJumpTo_HowToGetIt_BtnClicked() => AfterClip(() =>
    {
        LogCalled(nameof(OnJumpTo_HowToGetIt_BtnClicked));
        if (targetGeneralItemCache != null)
        {
            // CloseTips is not used here, because it would deactivate the whole container; this
            // call hides only the detail and swaps the pop-up registration to the how-to-get list.
            theTipsPanel?.OnTipsDetailInfoPanelJumpToHowToGetItBtnClicked(targetGeneralItemCache);
        }
    });

    public void OnJumpTo_EquipmentRankUpBtnClicked() => JumpAway(nameof(OnJumpTo_EquipmentRankUpBtnClicked), m => m.FadeToUIState(UIState.LeadingState));

    public void OnJumpTo_RetinueRankUpBtnClicked() => JumpAway(nameof(OnJumpTo_RetinueRankUpBtnClicked), m => m.FadeToRetinueDetailPanelWithTop());

    public void OnJumpTo_InsertBtnClicked() => JumpAway(nameof(OnJumpTo_InsertBtnClicked), m => m.FadeToUIState(UIState.LeadingState));

    public void OnJumpTo_ComposeBtnClicked_EquipmentList() => JumpAway(nameof(OnJumpTo_ComposeBtnClicked_EquipmentList), m => m.FadeToUIState(UIState.EquipmentListState));

    public void OnJumpTo_ComposeBtnClicked_RetinueList() => JumpAway(nameof(OnJumpTo_ComposeBtnClicked_RetinueList), m => m.FadeToUIState(UIState.RetinueListState));

    public void OnJumpTo_RetinueLevelUpBtnClicked() => JumpAway(nameof(OnJumpTo_RetinueLevelUpBtnClicked), m => m.FadeToRetinueDetailPanelWithTop());

    public void OnJumpTo_ShopBtnClicked() => JumpAway(nameof(OnJumpTo_ShopBtnClicked), m => m.FadeToShopPanel());

    /// <summary>
    /// Does not go through JumpAway, because the unlock check has to stand between closing the tips
    /// and fading.
    /// </summary>
    public void OnJumpTo_RebornBtnClicked() => AfterClip(() =>
    {
        LogCalled(nameof(OnJumpTo_RebornBtnClicked));
        // A locked reborn shows its message; the tips close either way, since the clip has played.
        CloseTips();
        if (!HelperTools.CheckFunctionUnlocked(RebornFunctionID))
        {
            return;
        }
        UIMain.Instance?.RegisterTipsDetailInTheStateStack();
        UIMain.Instance?.FadeToRebornPanel();
    });

    public void OnJumpTo_RetinueDetailBtnClicked() => AfterClip(() =>
    {
        LogCalled(nameof(OnJumpTo_RetinueDetailBtnClicked));
        C_Item? item = targetGeneralItemCache;
        if (item?.type == 2)
        {
            CloseTips();
            // For type 2 the item ID is that of a shard, so the retinue is looked up from it and
            // shown as a new object, not as the player's own. For type 7 the item ID is the
            // retinue's own ID and the owned one is read from the profile.
            int retinueID = RetinueConfigManger.GetRetinueConfigForTargetCrack(item.ItemID).ID;
            UIMain.Instance?.theRetinueInfoPopUp?.ApplyInfo(new C_Retinue(retinueID));
        }
        else if (item?.type == 7)
        {
            CloseTips();
            UIMain.Instance?.FadeToRetinueDetailPanelNoTop(GameData.Instance.playerInfo.GetRetinue(item.ItemID));
        }
        else
        {
            // No retinue to open (a bag consumable): the clip has played, so the tips close.
            CloseTips();
        }
    });

    public void OnJumpTo_EquipmentDetailBtnClicked() => AfterClip(() =>
    {
        LogCalled(nameof(OnJumpTo_EquipmentDetailBtnClicked));
        C_Item? item = targetGeneralItemCache;
        if (item?.type == 1)
        {
            CloseTips();
            // Same split as for retinues: a type 1 shard leads to a newly built weapon in the
            // pop-up, a type 6 item to the weapon in the profile. A type 5 item with ID 30001 also
            // gets this button from ChooseConsumableButtons and ends in the last branch.
            int equipmentID = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(item.ItemID).ID;
            UIMain.Instance?.theEquipmentInfoPopUp?.ApplyInfo(new C_Weapon(equipmentID));
        }
        else if (item?.type == 6)
        {
            CloseTips();
            UIMain.Instance?.FadeToEquipmentDetailPanel(GameData.Instance.playerInfo.GetWeapon(item.ItemID), true);
        }
        else
        {
            // No equipment to open (a bag consumable): the clip has played, so the tips close.
            CloseTips();
        }
    });

    /// <summary>With more than one held the use goes out at once and the tips stay open for the next use.</summary>
    public void OnUseItemBtnClicked()
    {
        // The count comes from the last fill or Refresh. Holding 5 sends one use at once without
        // the clip; holding 1 means this use takes the last one, so the tips close first.
        if (itemNumCache != 1)
        {
            LogCalled(nameof(OnUseItemBtnClicked));
            WaitForServer();
            ClearStaminaSuccessAction();
            if (UIMain.Instance?.thePackagePanel is PackagePanel bag)
            {
                // Set before the request goes out, so the flag is already up when the reply is
                // handled.
                bag.skipNextApplyInfoFromUseItem = true;
            }
            SendUse(1);
            return;
        }
        AfterClip(OnUseItemAndClose);
    }

    public void OnUseAllItemBtnClicked() => AfterClip(OnUseAllItemAndClose);

    public void OnMysteryStoneUpgradeBtnClicked()
    {
        WaitForServer();
        NetSender.instance.SendOperateMysteryStone(StoneID, StoneUpgrade, 0, 0);
        // The tips stay open here, so the confirmation re-reads the cached stone and rewrites its
        // name with the new level.
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(RefreshForMysteryStone);
    }

    public void OnMysteryStoneChangeBtnClicked()
    {
        // Closes at once, without the clip. Closing leaves the caches alone, so the weapon and
        // slot can still be handed to the stone bag below.
        CloseTips();
        UIMain? main = UIMain.Instance;
        main?.RegisterTipsDetailInTheStateStack();
        main?.FadeToUIState(UIState.MysteryStoneBagState);
        if (targetWeaponCache != null)
        {
            main?.theMysteryStoneBagPanel?.ApplyInfo(targetWeaponCache, targetMysteryStonSlotCache);
        }
    }

    public void OnMysteryStoneTakeDownBtnClicked() => AfterClip(() =>
    {
        CloseTips();
        WaitForServer();
        // The weapon and slot say where the stone is taken from; a missing weapon is sent as 0.
        NetSender.instance.SendOperateMysteryStone(StoneID, StoneTakeDown, targetWeaponCache?.ItemID ?? 0, targetMysteryStonSlotCache);
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(() => UIMain.Instance?.theEquipmentDetailPanel?.RefreshScreen());
    });

    public void OnMysteryStoneBreakDownBtnClicked() => AfterClip(() =>
    {
        CloseTips();
        WaitForServer();
        NetSender.instance.SendOperateMysteryStone(StoneID, StoneBreakDown, -1, -1);
        UIMain.Instance?.RegisterGeneralActionForServerConfirm(() => UIMain.Instance?.theMysteryStoneBagPanel?.Refresh());
    });

    /// <summary>Takes the exclusive item off the retinue the retinue detail screen shows.</summary>
    public void OnTakeOffBtnClicked() => AfterClip(() =>
    {
        CloseTips();
        C_Retinue? retinue = UIMain.Instance?.theRetinueDetailPanel?.OperatingRetinueCache;
        // Having no cached item gives code 0, which the check below turns away along with the
        // other types; only 6 (weapon) and 7 (retinue) can be taken off.
        int code = targetGeneralItemCache?.type ?? 0;
        // Without a request no reply would take the wait overlay down again.
        if (retinue == null || code is not (6 or 7))
        {
            return;
        }
        WaitForServer();
        if (code == 7)
        {
            NetSender.instance.Send_RetinueMyRetinueOff(retinue.ItemID);
        }
        else
        {
            NetSender.instance.Send_RetinueMyweaponOff(retinue.ItemID);
        }
    });

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        // The slot is emptied after the action returns, so a stored action must not call AfterClip
        // itself: what it stored would be wiped by the next line.
        OnCloseAnimationFinishedImpl?.Invoke();
        OnCloseAnimationFinishedImpl = null;
    }

    private void OnUseItemAndClose()
    {
        CloseTips();
        WaitForServer();
        ClearStaminaSuccessAction();
        SendUse(1);
    }

    // The count is the one the opening screen passed in, not a fresh bag count.
    private void OnUseAllItemAndClose()
    {
        CloseTips();
        WaitForServer();
        ClearStaminaSuccessAction();
        // With no cached item the count is 0, but SendUse checks the same cache and sends nothing.
        SendUse((int)(targetGeneralItemCache?.Num ?? 0));
    }

    /// <summary>
    /// -1 stands for no cached stone.
    /// </summary>
    private int StoneID => targetMysteryStoneInfoCache?.id ?? -1;

    private void AfterClip(Action action)
    {
        // Stored before the clip starts, so it is in place whenever the clip ends. There is a
        // single slot: a second click during the clip replaces the first action.
        OnCloseAnimationFinishedImpl = action;
        PlayCloseAnimation();
    }

    private void JumpAway(string callback, Action<UIMain> fade) => AfterClip(() =>
    {
        LogCalled(callback);
        // Closing refreshes the screen under the tips according to the current UI state, so it
        // comes before the fade to another one.
        CloseTips();
        UIMain? main = UIMain.Instance;
        if (main != null)
        {
            main.RegisterTipsDetailInTheStateStack();
            fade(main);
        }
    });

    /// <summary>
    /// Goes through the container, which hides this part, deregisters the pop-up, deactivates
    /// itself and refreshes the screen beneath.
    /// </summary>
    private void CloseTips() => theTipsPanel?.OnTipsDetailInfoPanelCloseBtnClicked();

    private static void LogCalled(string callback) => Log.Info("TipsPanelDetialInfoPanel " + callback + " called");

    private static void WaitForServer() => GameMain.instance.EnterWaitServerPanel();

    private static void ClearStaminaSuccessAction()
    {
        if (UIMain.Instance?.theQuickBuyStaminaPopUpPanel is QuickBuyStaminaPopUp stamina)
        {
            stamina.OnBuyStaminaOrUsePotionSuccessAction = null;
        }
    }

    /// <summary>
    /// Sends nothing when no item is cached, as while a stone is shown.
    /// </summary>
    private void SendUse(int count)
    {
        if (targetGeneralItemCache != null)
        {
            NetSender.instance.SEND_ITEM_USE(targetGeneralItemCache.ItemID, count, -1, 0);
        }
    }
}
