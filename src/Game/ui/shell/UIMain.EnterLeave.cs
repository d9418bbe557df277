// Entering and leaving one state: showing and hiding its panel, what its row of the panel table
// adds to that, and the account-bar rules.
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

    /// <summary>Hides the panel of a state, or does what its row says instead; an absent panel hides nothing.</summary>
    public void LeaveUIState(UIState state)
    {
        if (!PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) || slot.ShownByCaller)
        {
            return;
        }
        if (slot.Leave != null)
        {
            slot.Leave(this);
        }
        else
        {
            slot.ObjectIn(this)?.SetActive(false);
        }
    }

    /// <summary>Shows the panel of a state (creating a table panel on first use), runs its extra step and the bar rules.</summary>
    public void EnterUIState(UIState state)
    {
        PanelSlot? slot = PanelSlotsByState.GetValueOrDefault(state);
        if (slot is { ShownByCaller: true })
        {
            return;
        }
        if (slot != null)
        {
            if (slot.BeforeShow != null)
            {
                slot.EnsureIn(this);
                slot.BeforeShow(this);
            }
            slot.EnsureIn(this)?.SetActive(true);
            slot.Entry?.Invoke(this, GameData.Instance.playerInfo);
            // A screen entered while the function menu is open lies over it, also one that opened
            // after its request's answer; the menu stays open beneath.
            if (state != UIState.MainState && GameObject.GetComponentInChildren<UIMainMoreBtn>()?.moreBtnPanel is { ActiveSelf: true } menu)
            {
                UIMainMoreBtn.PlaceMenu(menu, UIMainMoreBtn.BeneathScreensDepth);
            }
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
