using System.Collections.Frozen;
using Engine;

/// <summary>
/// Where a tapped row leads. A jump to another screen first pushes the how-to-get placeholder,
/// so that coming back reopens this part; a jump that cannot go ahead pops it again.
/// </summary>
public partial class TipsPanelHowToGetItPanel
{
    /// <summary>The boss stage's detail pops up over the tips, which stay open.</summary>
    public void OnHowToGetItPropClickedForChallengeBoss(int inputDifficultyID, int inputSmallStageID)
    {
        Log.Warning("OnHowToGetItPropClickedForChallengeBoss called inputDifficlytID = " + inputDifficultyID + " inputSmallStageID = " + inputSmallStageID);
        UIMain? main = UIMain.Instance;
        if (main?.theSmallLevelDetailPanel is not { } detail)
        {
            return;
        }
        detail.PopUp();
        main.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.SmallLevelDetail);
        detail.ApplyInfo(inputDifficultyID, inputSmallStageID, false, false);
    }

    /// <summary>The death-mode stage's detail pops up over the tips, which stay open.</summary>
    public void OnHowToGetItPropClickedForChallengeDModeBoss(int inputDifficultyID, int inputBigStageID)
    {
        Log.Warning("OnHowToGetItPropClickedForChallengeDModeBoss inputDifficultyID = " + inputDifficultyID + " inputBigStageID = " + inputBigStageID);
        UIMain? main = UIMain.Instance;
        if (main?.theBigLevelSelectDetailPanel is not { } detail)
        {
            return;
        }
        detail.PopUp();
        main.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.BigLevelDetail);
        detail.ApplyInfoForDMode(inputDifficultyID, inputBigStageID);
    }

    /// <summary>The screen of each access source that leads to one.</summary>
    internal static readonly FrozenDictionary<int, ScreenJump> Jumps = new Dictionary<int, ScreenJump>
    {
        [1] = ScreenJump.To(UIState.ShopState),
        [3] = ScreenJump.To(UIState.ArenaState),
        [4] = ScreenJump.To(UIState.DamageLadderState),
        [5] = ScreenJump.To(UIState.SecretShopState),
        [6] = ScreenJump.To(UIState.GoblinsTreasuresState),
        [7] = ScreenJump.Enter(UIState.EnchantingRockCaveExplorationState),
        [8] = ScreenJump.To(UIState.BlackMarketeerState),
        [9] = ScreenJump.To(UIState.SecretPlaceState),
        [10] = ScreenJump.To(UIState.DailyTaskListState).Ungated(),
        [11] = ScreenJump.To(UIState.AcvitiyState),
        [12] = ScreenJump.To(UIState.FirstChargeRewardState),
        // The activity screen itself, without the request of 11.
        [13] = ScreenJump.Enter(UIState.AcvitiyState),
        [14] = ScreenJump.To(UIState.LevelSelectState),
        [15] = ScreenJump.To(UIState.LevelSelectState),
        [16] = ScreenJump.To(UIState.GrandSecret),
        [17] = ScreenJump.To(UIState.ArenaState),
        [18] = ScreenJump.To(UIState.DamageLadderState),
        [19] = ScreenJump.To(UIState.LevelSelectState),
        [20] = ScreenJump.To(UIState.SmeltState),
        [21] = ScreenJump.To(UIState.MineState),
        [22] = ScreenJump.To(UIState.WantedBossState),
        [23] = ScreenJump.To(UIState.WishState),
        [24] = ScreenJump.To(UIState.RebornState).Ungated(),
        [30] = ScreenJump.To(UIState.EquipmentListState),
    }.ToFrozenDictionary();

    /// <summary>
    /// The jump of an access source. Where a request is sent, its reply opens the screen and the
    /// placeholder pushed first brings the player back here afterwards.
    /// </summary>
    public void OnHowToGetItPropClicked(int inputID)
    {
        Log.Warning("TipsPAnelHowToGetItPanel OnHowToGetItPropClicked called inputID = " + inputID);
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        main.RegisterTipsHowToGetInTheStateStack();
        if (Jumps.TryGetValue(inputID, out ScreenJump? jump))
        {
            // A locked function shows its own message and the jump gives up.
            if (!main.Open(jump, Leave))
            {
                main.DeRegisterTipsHowToGetInTheStateStack();
            }
            return;
        }
        switch (inputID)
        {
            case 25:
                CloseForPurchase(main);
                main.OnBuyRebornStoneBtnClicked();
                break;
            case 28:
                CloseForPurchase(main);
                main.PopUpBuyExpBook();
                break;
            default:
                // Informative rows (26, 27, 29) and ids this client has no screen for: nothing
                // opens, so no way back is kept and the tips stay as they are.
                main.DeRegisterTipsHowToGetInTheStateStack();
                break;
        }
    }

    /// <summary>Hides this part and the tips container; their pop-up registration stays for the way back.</summary>
    private void Leave()
    {
        Close();
        theTipsPanel?.GameObject.SetActive(false);
    }

    /// <summary>
    /// A purchase pop-up opens over the current screen and nothing brings the tips back, so they
    /// close whole (registration included) and the placeholder goes.
    /// </summary>
    private void CloseForPurchase(UIMain main)
    {
        if (theTipsPanel != null)
        {
            theTipsPanel.Close();
        }
        else
        {
            Close();
        }
        main.DeRegisterTipsHowToGetInTheStateStack();
    }
}
