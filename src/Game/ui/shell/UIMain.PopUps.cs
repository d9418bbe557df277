/*
 * Opens the boxes, cards and tips that lie over the current screen, leaving recentUIState and the
 * back stack alone. Most methods hand their data to one pop-up object and do nothing when that
 * object is missing, so a caller gets no sign that nothing was shown. Callbacks are registered
 * before their box opens, and panels tracked by thePopUpManager are registered as they open. The
 * whole-card methods share one private helper, while the friend cards first have their panel made
 * through EnsurePanel.
 */
using System.Collections;
using Engine;

// Shared pop-ups of the main screen: message boxes, purchases, received items, whole cards,
// tips and the wait overlay.
public partial class UIMain
{
    private const int EntireCardHideReason = 4;
    public const int ExpBookItemID = ItemIds.ExpBook;

    /// <summary>
    /// Registers no click action itself; use the overload with an action when closing the box has
    /// to lead to something.
    /// </summary>
    public void PopUpSingelBtnMessageBox(string inputTitle, string inputContent) =>
        thePopUpPanel?.PopUpSingleBtnMessageBox(inputTitle, inputContent);

    /// <summary>The one-button box whose action runs when it is closed.</summary>
    public void PopUpSingelBtnMessageBox(string inputTitle, string inputContent, Action? inputOnConfirm)
    {
        // The action is in place before the box appears, so a quick tap cannot come ahead of it.
        // If the panel is missing, the action is neither shown nor run.
        thePopUpPanel?.RegisterClickEvent(inputOnConfirm);
        PopUpSingelBtnMessageBox(inputTitle, inputContent);
    }

    /// <summary>
    /// Takes the two button captions from the language table and leaves the rest to the overload
    /// with explicit captions.
    /// </summary>
    public void PopUpMessageBox(string inputTitle, string inputContent, Action? inputOnConfirm, Action? inputOnCancel) =>
        PopUpMessageBox(inputTitle, inputContent, LSCManager.GetLS(LSInfo.确定), LSCManager.GetLS(LSInfo.取消), inputOnConfirm, inputOnCancel);

    /// <summary>
    /// With no pop-up panel neither callback runs, so a caller must not count on hearing either
    /// confirm or cancel.
    /// </summary>
    public void PopUpMessageBox(string inputTitle, string inputContent, string confirmInfo, string cancelInfo, Action? inputOnConfirm, Action? inputOnCancel)
    {
        thePopUpPanel?.RegisterClickEvent(inputOnConfirm, inputOnCancel);
        thePopUpPanel?.PopUpTwoBtnMessageBox(inputTitle, inputContent, confirmInfo, cancelInfo);
    }

    public void PopUpBuyBox(int type) => theBuyPopUpPanel?.PopUpBox(type);

    /// <summary>Experience books in a bundle of 100.</summary>
    public void PopUpBuyExpBook() =>
        theBuyCommodityPopUp?.PopUp(new C_Item { ItemID = ExpBookItemID, type = (int)REWARD_ITEM_TYPE.ConsumeItem, Num = 100 });

    /// <summary>
    /// Only sends the request: neither the balance nor the quantity is checked here, and no item is
    /// added before the server answers.
    /// </summary>
    public void BuyCommodity(int itemID, int quantity)
    {
        // The overlay goes up before the request leaves, so it is already there when the reply
        // arrives. Nothing in this method takes it down again.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.DiamondBuyCommodity(itemID, quantity);
    }

    public void PopUpQuickBuyStaminaPopUp(Action? inputOnSuccessAction) => theQuickBuyStaminaPopUpPanel?.PopUp(inputOnSuccessAction);

    public void PopUpGetItemPanel(C_Item getItem)
    {
        theGetItemPanelSingleVersion?.PopUp(getItem);
        thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.GetItemPanel);
    }

    public void PopUpGetItemPanel(List<C_Item> items)
    {
        // Uses a different panel from the single-item overload but registers the same pop-up type,
        // so thePopUpManager is told the same thing in both cases.
        theGetItemPanelItemListVersion?.PopUp(items);
        thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.GetItemPanel);
    }

    /// <summary>A reward's items as floating lines; a reward without items is logged and shows nothing.</summary>
    public void PopUpGetItemPanel(C_Reward reward)
    {
        // Unlike the two overloads above, this one opens no panel and registers nothing with
        // thePopUpManager; the items go out as lines that vanish by themselves.
        if (reward.Items == null || reward.Items.Count == 0)
        {
            Log.Error("PopUpGetItemPanel called but reward do not contain any Item");
            return;
        }
        PopUpSelfDisappearPopUpPanel(reward.Items);
    }

    public void PopUpSelfDisappearPopUpPanel(string inputContent) => AttributeChangeManager.PopUpStringLabel(inputContent, null);

    public void PopUpSelfDisappearPopUpPanel(List<C_Item> items) => AttributeChangeManager.PopUpItems(items);

    /// <summary>
    /// Converts each reward entry to a C_Item in a new list, keeping the order. The list must not
    /// be null, as Select would throw.
    /// </summary>
    public void PopUpSelfDisappearPopUpPanel(List<C_RewardItem> rewardItems) =>
        AttributeChangeManager.PopUpItems(rewardItems.Select(r => r.GetCItemVersion()).ToList());

    public void PopUpgetEntireCardBoxForPreview(C_Item item) => ShowEntireCard(panel => panel.ApplyInfoForPreview(item));

    public void PopUpGetEntireCardBox(C_Item item) => ShowEntireCard(panel => panel.ApplyInfo(item));

    public void PopUpGetEntireCardBox(C_Item item, bool isFragMent) => ShowEntireCard(panel => panel.ApplyInfo(item, isFragMent));

    /// <summary>
    /// The source screen decides which details apply: the slot number is used only for a stone seen
    /// in the equipment detail, and a source other than these two opens nothing.
    /// </summary>
    public void ShowTipsForMysteryStone(C_MysteryStoneInfo targetMysteryStoneInfo, C_Weapon? targetWeapon, int targetMysteryStoneSlotID, TipsFromScreenType inputType)
    {
        switch (inputType)
        {
            case TipsFromScreenType.MysteryStoneFromMysteryBag:
                theMysteryInfoPopUp?.ApplyInfoFromMysteryBag(targetMysteryStoneInfo, targetWeapon);
                break;
            case TipsFromScreenType.MysteryStoneFromEquipmentDetail:
                theMysteryInfoPopUp?.ApplyInfoFromEquipmentDetail(targetMysteryStoneInfo, targetWeapon, targetMysteryStoneSlotID);
                break;
        }
    }

    /// <summary>
    /// Routes a tapped item: whole equipment to its info pop-up, whole retinues to the card
    /// preview, shards in the secret shop to the whole piece, everything else to the tips.
    /// </summary>
    public void ShowTips(C_Item targetItem, TipsFromScreenType inputTipsFromScreenType)
    {
        // Tested once for both shard cases. Outside the secret shop their guards fail, so a shard
        // falls through to the default case and gets the ordinary tips.
        bool inSecretShop = recentUIState == UIState.SecretShopState;
        switch (targetItem.type)
        {
            case (int)REWARD_ITEM_TYPE.EquipmentCrack when inSecretShop:
                // The shard's ID is not the equipment's ID, so the configuration is looked up
                // first; the pop-up then describes a newly built weapon, not one the player owns.
                theEquipmentInfoPopUp?.ApplyInfo(new C_Weapon(EquipmentConfigManger.GetEquipmentConfigForTargetCrack(targetItem.ItemID).ID));
                break;
            case (int)REWARD_ITEM_TYPE.RetinueCrack when inSecretShop:
                int retinueID = RetinueConfigManger.GetRetinueConfigForTargetCrack(targetItem.ItemID).ID;
                PopUpgetEntireCardBoxForPreview(new C_Item { ItemID = retinueID, type = (int)REWARD_ITEM_TYPE.Retinue, Num = 1 });
                break;
            case (int)REWARD_ITEM_TYPE.Retinue:
                PopUpgetEntireCardBoxForPreview(targetItem);
                break;
            case (int)REWARD_ITEM_TYPE.Equipment:
                C_Weapon owned = GameData.Instance.playerInfo.GetWeapon(targetItem.ItemID);
                // GetWeapon signals a weapon the player does not have by an ItemID of -1. Then a
                // new one is built from the tapped ID; otherwise the player's own weapon is shown
                // in its present condition.
                theEquipmentInfoPopUp?.ApplyInfo(owned.ItemID == -1 ? new C_Weapon(targetItem.ItemID) : owned);
                break;
            default:
                theTipsPanel?.ShowTips(targetItem, inputTipsFromScreenType);
                break;
        }
    }

    public void ShowHowToGetIt(C_Item item) => theTipsPanel?.ShowHowToGetIt(item);

    public void ShowHowToGetIt(int equipmentType) => theTipsPanel?.ShowHowToGetIt(equipmentType);

    public void PopUpSmallLevelDetailPanel(int inputDifficultyID, int inputSmallStageID)
    {
        if (theSmallLevelDetailPanel == null)
        {
            return;
        }
        // Activated and registered before it is filled; keep all three steps behind the null
        // check, so that no pop-up is registered that never opened.
        theSmallLevelDetailPanel.GameObject.SetActive(true);
        thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.SmallLevelDetail);
        theSmallLevelDetailPanel.ApplyInfo(inputDifficultyID, inputSmallStageID, false, true);
    }

    /// <summary>Opens another player's retinue card over the current screen; the state does not change.</summary>
    public void PopUpFriendInfoForRetinue(C_PlayerDetail detail)
    {
        // The placeholder state is only a key into the panel table here. Without this call the
        // field could still be empty and the two lines below would do nothing.
        EnsurePanel(UIState.FriendInfoForRetinueHelperPlaceHolder);
        theFriendInfoPanelForRetinue?.ApplyInfo(detail, true);
        // Shown only after it is filled, so the details of a player viewed earlier do not flash
        // up.
        ObjectOf(theFriendInfoPanelForRetinue)?.SetActive(true);
    }

    /// <summary>Opens another player's equipment card over the current screen; the state does not change.</summary>
    public void PopUpFriendInfoForEquipment(C_PlayerDetail detail)
    {
        EnsurePanel(UIState.FriendInfoForEquipmentHelperPlaceHolder);
        theFriendInfoPanelForEquipment?.ApplyInfo(detail, false);
        ObjectOf(theFriendInfoPanelForEquipment)?.SetActive(true);
    }

    public void PopUpAwakePreView(C_Retinue retinue) => theAwakeViewPopUp?.ApplyInfo(retinue);

    public void PopUpAwakePreView(C_Weapon weapon) => theAwakeViewPopUp?.ApplyInfo(weapon);

    /// <summary>A routine for the caller to start: waits the game-time seconds, then runs the action once.</summary>
    public IEnumerator DelayedInvokeFunction(Action theFunction, float delayedTime)
    {
        // The action depends on the routine being carried past this wait; if it is dropped or
        // stopped before then, the action does not run.
        yield return Wait.Seconds(delayedTime);
        theFunction();
    }

    /// <summary>Shows the main scene's wait overlay (through <see cref="GameMain.EnterWaitServerPanel"/>).</summary>
    public void EnterWaitServerPanel() => waitingServerPanel?.Show();

    /// <summary>Takes the main scene's wait overlay down.</summary>
    public void LeaveWaitServerPanel() => waitingServerPanel?.Hide();

    /// <summary>
    /// Shared path of the three whole-card methods; the delegate holds the only difference between
    /// them, namely how the panel is filled.
    /// </summary>
    private void ShowEntireCard(Action<GetEntireEquipOrRetinuePanel> fill)
    {
        if (theGetEntireEquipOrRetinuePanel == null)
        {
            return;
        }
        theGetEntireEquipOrRetinuePanel.GameObject.SetActive(true);
        fill(theGetEntireEquipOrRetinuePanel);
        // Reached only when the card was really opened. With the early return above, a missing
        // panel leaves no hide reason behind that no closing card would lift.
        theFxHideFlagManager.Hide(EntireCardHideReason);
    }
}
