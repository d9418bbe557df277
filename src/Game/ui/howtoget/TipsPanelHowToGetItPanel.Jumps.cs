using Engine;

/// <summary>
/// Where a tapped row leads. A jump to another screen first pushes the how-to-get placeholder,
/// so that coming back reopens this part; a jump that cannot go ahead pops it again.
/// </summary>
public partial class TipsPanelHowToGetItPanel
{
    private const int ShopAccess = 1;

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
        NetSender net = NetSender.instance;
        switch (inputID)
        {
            case ShopAccess:
                LeaveThen(main, 0, m => m.FadeToShopPanel());
                break;
            case 3 or 17:
                LeaveThen(main, C_FunctionUnlock.Tournament, m => m.FadeToArenaPanel());
                break;
            case 4 or 18:
                LeaveThen(main, C_FunctionUnlock.DamageLadder, _ => WaitFor(net.SendEnterDamageLadder));
                break;
            case 5:
                LeaveThen(main, C_FunctionUnlock.SecretShop, _ => WaitFor(() => net.SendSecretStoreRefresh(2, true, 1)));
                break;
            case 6:
                LeaveThen(main, C_FunctionUnlock.Goblin, m => m.FadeToUIState(UIState.GoblinsTreasuresState));
                break;
            case 7:
                LeaveThen(main, C_FunctionUnlock.CaveExploring, m => m.FadeToUIState(UIState.EnchantingRockCaveExplorationState));
                break;
            case 8:
                LeaveThen(main, C_FunctionUnlock.BlackMarket, m => m.FadeToUIState(UIState.BlackMarketeerState));
                break;
            case 9:
                LeaveThen(main, C_FunctionUnlock.SecretPlace, m => m.FadeToUIState(UIState.SecretPlaceState));
                break;
            case 10:
                LeaveThen(main, 0, _ => WaitFor(net.SEND_VITALITY_GET_INFO));
                break;
            case 11:
                LeaveThen(main, 0, _ => WaitFor(net.SEND_ENTER_ACTIVITY));
                break;
            case 12:
                LeaveThen(main, 0, m => m.FadeToUIState(UIState.FirstChargeRewardState));
                break;
            case 13:
                LeaveThen(main, 0, m => m.FadeToUIState(UIState.AcvitiyState));
                break;
            case 14 or 15 or 19:
                LeaveThen(main, 0, m => m.FadeToLevelSelectState());
                break;
            case 16:
                LeaveThen(main, C_FunctionUnlock.GrandSecret, m => m.FadeToUIState(UIState.GrandSecret));
                break;
            case 20:
                LeaveThen(main, C_FunctionUnlock.BlackSmith, m => m.FadeToUIState(UIState.SmeltState));
                break;
            case 21:
                LeaveThen(main, C_FunctionUnlock.Mining, m => m.FadeToUIState(UIState.MineState));
                break;
            case 22:
                LeaveThen(main, C_FunctionUnlock.WantedBoss, m => m.FadeToUIState(UIState.WantedBossState));
                break;
            case 23:
                LeaveThen(main, C_FunctionUnlock.Wish, _ => WaitFor(net.SendWishRank));
                break;
            case 24:
                LeaveThen(main, 0, m => m.FadeToRebornPanel());
                break;
            case 25:
                CloseForPurchase(main);
                main.OnBuyRebornStoneBtnClicked();
                break;
            case 28:
                CloseForPurchase(main);
                main.PopUpBuyExpBook();
                break;
            case 30:
                LeaveThen(main, 0, m => m.FadeToUIState(UIState.EquipmentListState));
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

    /// <summary>A locked function shows its own message and the jump gives up; 0 needs no function.</summary>
    private void LeaveThen(UIMain main, int functionID, Action<UIMain> jump)
    {
        if (functionID > 0 && !HelperTools.CheckFunctionUnlocked(functionID))
        {
            main.DeRegisterTipsHowToGetInTheStateStack();
            return;
        }
        Leave();
        jump(main);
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

    private static void WaitFor(Action send)
    {
        GameMain.instance.EnterWaitServerPanel();
        send();
    }
}
