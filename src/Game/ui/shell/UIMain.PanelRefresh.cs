/*
 * Brings the screens up to date once a server reply has been applied to the client state. Most
 * handlers refresh the alert marks and the panel concerned, and successful rises go on through
 * ShowRise to the shared rise screen. Panels are reached through nullable fields, so a screen that
 * is not loaded is skipped.
 */
using Engine;

// Refreshing the open screens after a reply has updated the client state: equipment and
// companion changes with the rise screen, the shop, the reborn, the growth fund and the goblin panel.
public partial class UIMain
{
    /// <summary>
    /// Tells the shared rise screen which change to present; equipment and companions use the same
    /// three values.
    /// </summary>
    private const int RiseKindRaise = 1;
    private const int RiseKindRankUp = 2;
    private const int RiseKindAwake = 3;

    public void Handle_SHOP_ENTER(C_EnterStoreResponse reply)
    {
        // Fade first: before the state is entered theShopPanel may still be null, and the reply
        // would be dropped silently.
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
        // Only the change-equipment list is left for the leading screen; unequipping from
        // elsewhere keeps the current screen.
        if (recentUIState == UIState.EquipmentListChangeEquipmentState)
        {
            FadeToUIState(UIState.LeadingState);
        }
    }

    public void Handle_WEAPON_STRENGTHEN(C_WeaponChange change)
    {
        UpdateAlerts();
        theEquipmentStrengthenPanel?.OnStrengthenBtnNetResponse();
    }

    public void Handle_WEAPON_RANKUP(C_WeaponChange change)
    {
        UpdateAlerts();
        theEquipmentDetailPanel?.RefreshScreen();
        ShowRise(change, RiseKindRankUp);
    }

    public void Handle_WEAPON_RAISEUP(C_WeaponChange change)
    {
        UpdateAlerts();
        theEquipmentRaisePanel?.OnRaiseBtnNetResponse();
        ShowRise(change, RiseKindRaise);
        // Comes last, so the tutorial moves on with the rise screen already requested.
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
        theShopPanel?.RefreshScreen(reply);
        theShopPanel?.ReceiverReward(reply);
    }

    public void Handle_FundGrowInfo(List<C_FundGrowItemInfo> items) => theCZJJPanel?.ApplyInfo(items);

    /// <summary>
    /// Only 1 lights the mark; 0 or any other number clears it.
    /// </summary>
    public void Handle_FundGrowRed(int isRed) => czjjAlertMask?.ApplyInfo(isRed == 1);

    public void RefreshGobinUI()
    {
        // Shows the panel directly, without entering its state.
        EnsurePanel(UIState.GoblinsTreasuresState)?.SetActive(true);
        theGoblinsTreasuresPanel?.ApplyInfo();
    }

    public void HandleGobinInfo(int canFast)
    {
        // Loads the panel if needed but, unlike RefreshGobinUI, does not activate it.
        EnsurePanel(UIState.GoblinsTreasuresState);
        theGoblinsTreasuresPanel?.HandleInfo(canFast);
    }

    private void ShowRise(C_WeaponChange change, int riseKind)
    {
        // The fade must precede ApplyInfo, since theRankRaisePanel may not exist before its state
        // is first entered.
        FadeToUIState(UIState.RankRaiseState);
        theRankRaisePanel?.ApplyInfo(change, riseKind);
    }

    private void ShowRise(C_RetinueChange change, int riseKind)
    {
        FadeToUIState(UIState.RankRaiseState);
        theRankRaisePanel?.ApplyInfo(change, riseKind);
    }
}
