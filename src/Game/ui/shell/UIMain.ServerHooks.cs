/*
 * Turns server replies into screen changes and refreshes once the client data is up to date. A
 * typical hook updates the alerts, refreshes the panel that sent the request and then, for a
 * raise, rank-up or awakening, fades to the result screen through ShowRise. Where a hook switches
 * screens and fills the new one, the fade comes first, because a panel may not exist until its
 * state is entered. Two stored actions let a caller attach one follow-up to a coming reply.
 */
using Engine;

// Hooks the reply handlers call after they have updated the client state, the one-shot
// actions that wait for a reply, and the tips router.
public partial class UIMain
{
    /// <summary>
    /// The three kinds tell RankRaisePanel which change to present; the same numbers are used for
    /// weapons and retinues, so they must stay distinct and agree with what that panel expects.
    /// </summary>
    private const int RiseKindRaise = 1;
    private const int RiseKindRankUp = 2;
    private const int RiseKindAwake = 3;

    /// <summary>Stores the action for the next buy-times reply, replacing an earlier one.</summary>
    public void RegisterBuyTimesServerResponse(Action? inputAction) => OnBuyTimesServerResponseAction = inputAction;

    /// <summary>Runs the stored buy-times action once.</summary>
    public void Handle_BuyTimes()
    {
        // The field is emptied before the action runs, so an action that registers a follow-up
        // keeps it for the next reply. Clearing afterwards would wipe out that new registration,
        // and an exception would leave the old action in place.
        Action? action = OnBuyTimesServerResponseAction;
        OnBuyTimesServerResponseAction = null;
        action?.Invoke();
    }

    /// <summary>
    /// Holds a single action: a second registration before the confirmation replaces the first, and
    /// null withdraws it.
    /// </summary>
    public void RegisterGeneralActionForServerConfirm(Action? inputAction) => ActionForServerConfirmToTrigger = inputAction;

    /// <summary>Runs the stored confirmation action once.</summary>
    public void TriggerActionWaitingForServerConfirm()
    {
        // Taken out before it runs, for the same reason as in Handle_BuyTimes.
        Action? action = ActionForServerConfirmToTrigger;
        ActionForServerConfirmToTrigger = null;
        action?.Invoke();
    }

    public void Handle_SHOP_ENTER(C_EnterStoreResponse reply)
    {
        // Entering the state brings the shop panel into being; filled before the fade, a first
        // visit would lose the reply.
        FadeToUIState(UIState.ShopState);
        theShopPanel?.ApplyInfo(reply);
    }

    public void Handle_WEAPON_EQUIP(int weaponID)
    {
        UpdateAlerts();
        FadeToUIState(UIState.LeadingState);
    }

    public void Handle_WEAPON_UNEQUIP(int weaponID)
    {
        UpdateAlerts();
        // Unequipping can also happen on other screens, and there the player stays put. Only the
        // list opened for changing equipment has done its job and gives way to the leading screen.
        if (recentUIState == UIState.EquipmentListChangeEquipmentState)
        {
            FadeToUIState(UIState.LeadingState);
        }
    }

    /// <summary>
    /// Strengthening shows no result screen; the strengthen panel itself reacts to the reply.
    /// </summary>
    public void Handle_WEAPON_STRENGTHEN(C_WeaponChange change)
    {
        UpdateAlerts();
        theEquipmentStrengthenPanel?.OnStrengthenBtnNetResponse();
    }

    public void Handle_WEAPON_RANKUP(C_WeaponChange change)
    {
        UpdateAlerts();
        // Refreshed before the fade, so the detail screen already has the new values when the
        // result screen covers it.
        theEquipmentDetailPanel?.RefreshScreen();
        ShowRise(change, RiseKindRankUp);
    }

    public void Handle_WEAPON_RAISEUP(C_WeaponChange change)
    {
        UpdateAlerts();
        theEquipmentRaisePanel?.OnRaiseBtnNetResponse();
        ShowRise(change, RiseKindRaise);
        // The tutorial moves on only after the result screen is open, so its next step starts from
        // that screen. Of the weapon and retinue hooks, just the two raise hooks do this.
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_Weapon_Awake(C_WeaponChange change)
    {
        UpdateAlerts();
        theEquipmentAwakeDetailPanel?.RefreshScreen();
        ShowRise(change, RiseKindAwake);
    }

    public void Handle_RETINUE_RANKUP(C_RetinueChange change)
    {
        UpdateAlerts();
        theRetinueDetailPanel?.RefreshScreen();
        ShowRise(change, RiseKindRankUp);
    }

    public void Handle_RETINUE_RAISEUP(C_RetinueChange change)
    {
        UpdateAlerts();
        theRetinueRaisePanel?.RefreshScreen();
        ShowRise(change, RiseKindRaise);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_RETINUE_AWAKECHANGE(C_RetinueChange change)
    {
        UpdateAlerts();
        theAwakeDetailPanel?.RefreshScreen();
        ShowRise(change, RiseKindAwake);
    }

    public void Handle_WEAPON_INLAY_CHANGE(C_WeaponInlayChange change) => theEquipmentDetailPanel?.RefreshScreen();

    public void Handle_Diamond_Compose(C_DiamondComposeResult result) => theEquipmentDetailPanel?.OnGemComposeResult(result);

    public void Handle_Rune_Compose(C_RuneComposeResult result) => theRetinueDetailPanel?.OnRuneComposeResult(result);

    public void Handle_HUMAN_REBORN()
    {
        SetAccountInfo();
        FadeToUIState(UIState.RebornResultState);
        theRebornPanel?.ApplyInfo(GameData.Instance.playerInfo);
        UpdateAlerts();
    }

    public void Handle_SHOP_DRAWCARD(C_DrawCardResponse reply)
    {
        Log.Info("result.freeRecruitTimes: " + reply.freeRecruitTimes + "  result.lastRecruitTime:" + reply.lastRecruitTime + "  result.sureTimes: " + reply.sureTimes);
        // The screen takes over the reply first and the drawn reward is presented afterwards, on
        // top of up-to-date shop data.
        theShopPanel?.RefreshScreen(reply);
        theShopPanel?.ReceiverReward(reply);
    }

    public void Handle_FundGrowInfo(List<C_FundGrowItemInfo> items) => theCZJJPanel?.ApplyInfo(items);

    /// <summary>
    /// The server's number is read as a flag: 1 shows the mark, while 0 or any other value switches
    /// it off.
    /// </summary>
    public void Handle_FundGrowRed(int isRed) => czjjAlertMask?.ApplyInfo(isRed == 1);

    public void RefreshGobinUI()
    {
        // Creates the panel if needed and makes it visible without a fade, so recentUIState and
        // the back stack keep their values.
        EnsurePanel(UIState.GoblinsTreasuresState)?.SetActive(true);
        theGoblinsTreasuresPanel?.ApplyInfo();
    }

    public void HandleGobinInfo(bool canFast)
    {
        // Makes sure the panel exists to receive the information, but does not activate it as
        // RefreshGobinUI does.
        EnsurePanel(UIState.GoblinsTreasuresState);
        theGoblinsTreasuresPanel?.HandleInfo(canFast);
    }

    /// <summary>
    /// Routes a tapped item: whole equipment to its info pop-up, whole retinues to the card
    /// preview, shards in the secret shop to the whole piece, everything else to the tips.
    /// </summary>
    public void ShowTips(C_Item targetItem, TipsFromScreenType inputTipsFromScreenType)
    {
        // The current state decides about shards, not the screen type passed in, which is only
        // handed on to the tips panel.
        bool inSecretShop = recentUIState == UIState.SecretShopState;
        switch (targetItem.type)
        {
            case (int)REWARD_ITEM_TYPE.EquipmentCrack when inSecretShop:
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
                theEquipmentInfoPopUp?.ApplyInfo(owned.ItemID == -1 ? new C_Weapon(targetItem.ItemID) : owned);
                break;
            default:
                theTipsPanel?.ShowTips(targetItem, inputTipsFromScreenType);
                break;
        }
    }

    /// <summary>
    /// The fade puts the current screen on the back stack, so going back from the result leads to
    /// the panel where the change was made. If the result screen is already current, nothing is
    /// pushed and it is only filled anew.
    /// </summary>
    private void ShowRise(C_WeaponChange change, int riseKind)
    {
        FadeToUIState(UIState.RankRaiseState);
        theRankRaisePanel?.ApplyInfo(change, riseKind);
    }

    private void ShowRise(C_RetinueChange change, int riseKind)
    {
        FadeToUIState(UIState.RankRaiseState);
        theRankRaisePanel?.ApplyInfo(change, riseKind);
    }
}
