// Entering and leaving one state: showing and hiding its panel, the extra step of the state
// table and the account-bar rules.
public partial class UIMain
{
    // Hide reason of the button effects while a state covers them.
    public const int UIStateHideReason = 1;

    private static readonly HashSet<UIState> StatesWithoutAccountHead =
    [
        UIState.OnHookState, UIState.AcvitiyState, UIState.BlackMarketeerState,
        UIState.EnchantingRockCaveExplorationState, UIState.SevenDayTargetState, UIState.AgeState,
        UIState.PreachingState, UIState.PVPFormationState,
    ];

    private static readonly HashSet<UIState> StatesWithSmallPortraitFrame =
    [
        UIState.SmallStageLevelSelectState, UIState.MineState, UIState.SecretShopState,
        UIState.RuleState, UIState.RelicPalaceState, UIState.RelicPackageState,
    ];

    private static readonly HashSet<UIState> StatesHidingEffects =
    [
        UIState.OnHookState, UIState.RankRaiseState, UIState.RebornResultState, UIState.GuildState,
    ];

    /// <summary>Hides the panel of a state; an absent panel hides nothing.</summary>
    public void LeaveUIState(UIState state)
    {
        switch (state)
        {
            case UIState.MysteryInfoPopUpPlaceHolder:
            case UIState.TipsDetailPlaceHolder:
            case UIState.TipsHowToGetItPlaceHolder:
            case UIState.FriendInfoForRetinueHelperPlaceHolder:
            case UIState.FriendInfoForEquipmentHelperPlaceHolder:
                return;
            case UIState.RetinueDetailStateTop:
            case UIState.RetinueDetailStateNotTop:
                theAccountPanel?.SetActive(true);
                ObjectOf(theRetinueDetailPanel)?.SetActive(false);
                return;
            case UIState.RetinueListStateForChangingArenaFormation:
                ObjectOf(theRetinueListPanel)?.SetActive(false);
                theAccountPanel?.SetActive(true);
                return;
            case UIState.ArenaState:
                EnsurePanel(UIState.ArenaState)?.SetActive(false);
                return;
            case UIState.FriendState:
                ObjectOf(theFriendPanel)?.SetActive(false);
                theFriendPanel?.Close();
                return;
            case UIState.WantedBossState:
                ObjectOf(theWantedBossPanel)?.SetActive(false);
                theWantedBossPanel?.Close();
                return;
            case UIState.WishState:
                ObjectOf(theWishPanel)?.SetActive(false);
                theWishPanel?.Close();
                return;
            default:
                PanelObjectOf(state)?.SetActive(false);
                return;
        }
    }

    /// <summary>Shows the panel of a state (creating a table panel on first use), runs its extra step and the bar rules.</summary>
    public void EnterUIState(UIState state)
    {
        if (state is UIState.FriendInfoForRetinueHelperPlaceHolder or UIState.FriendInfoForEquipmentHelperPlaceHolder)
        {
            return;
        }
        if (!IsPlaceholder(state))
        {
            if (state == UIState.OverServerState)
            {
                // The cross-server panel's own feature buttons are refreshed before it shows.
                EnsurePanel(state);
                theFunctionUnlockBtnControllerManager2 = theOverServerPanel?.GetComponent<FunctionUnlockBtnControllerManager>();
                theFunctionUnlockBtnControllerManager2?.Refresh();
            }
            EnsurePanel(state)?.SetActive(true);
            RunEntryStep(state);
        }
        ApplyAccountBarRules(state);
    }

    private void ApplyAccountBarRules(UIState state)
    {
        topAccountHeadGO?.SetActive(!StatesWithoutAccountHead.Contains(state));
        bool small = StatesWithSmallPortraitFrame.Contains(state);
        accountBack_Small?.GameObject.SetActive(small);
        accountBack_Big?.GameObject.SetActive(!small);
        if (StatesHidingEffects.Contains(state))
        {
            theFxHideFlagManager.Hide(UIStateHideReason);
        }
        else
        {
            theFxHideFlagManager.Show(UIStateHideReason);
        }
    }
}
