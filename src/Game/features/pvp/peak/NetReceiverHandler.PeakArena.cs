/*
 * Handles the server's peak arena and cross-server messages. Most replies first pass
 * CloseWaitAndCheckReply, and a failed one stops there; a good one goes to the peak arena panel
 * or, for a fight, into Store.PVPResult before the peak scene loads. The pushed counters skip that
 * check and go directly to the panel. When the panel does not exist, its updates are dropped
 * without an error.
 */
using morvik;

/// <summary>The peak arena: its screen data, fights replayed in the peak scene, rewards, shop and counters.</summary>
public partial class NetReceiverHandler
{
    public void HandleEnterPeakArenaPanel(C_EnterPeakArenaResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // A good result can still lack its data; then the screen does not open and the tutorial
        // does not move on.
        if (response.peakArenaInfo == null)
        {
            LogAbsent(nameof(HandleEnterPeakArenaPanel), "peak arena info");
            return;
        }
        UIMain.Instance?.FadeToPeakArenaPanel(response.peakArenaInfo);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleRefreshPeakArenaOpponent(C_PARefreshOpponent response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        UIMain.Instance?.thePeakArenaPanel?.ReceiveRefreshOpponentList(response);
    }

    public void HandlePAGetReward(C_PeakArenaRewardResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // A missing reward list becomes an empty one, so the panel is still told that the reply
        // came.
        UIMain.Instance?.thePeakArenaPanel?.ReceiveReward(response.reward ?? []);
    }

    /// <summary>A peak shop exchange; the shop rows hear of a failure too, so they can unlock.</summary>
    public void HandlePAExchanged(PAShopBuyResponseProto response)
    {
        // The wait panel is closed by hand instead of through CloseWaitAndCheckReply because the
        // failure branch has to reach the panel as well.
        GameMain.instance.LeaveWaitServerPanel();
        PeakArenaPanel? panel = UIMain.Instance?.thePeakArenaPanel;
        if (response.result != 0)
        {
            HelperTools.HandleErrorMessge(response.result);
            panel?.OnServerFailedConfirmed();
            return;
        }
        UIMain.Instance?.PopUpGetItemPanel(ClientClass.S2C_Build_Reward(response.reward));
        panel?.OnServerConfirmed(response.times);
    }

    /// <summary>A test fight: stored for the peak scene, which replays it.</summary>
    public void HandlePeakFightResult(C_PeakFightResultResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The fight must be stored before loading starts, since the peak scene takes it from
        // there.
        Store.PVPResult = response.fightInfo;
        LoadingManager.Instance.StartLoadPeakSceneForTest();
    }

    public void HandlePeakArenaBattleResult(C_PeakFightResultResponse response, bool bossBattle)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        Store.PVPResult = response.fightInfo;
        // The reply has the same form for both kinds of fight, so the caller's bossBattle flag
        // picks the battle type.
        LoadingManager.Instance.StartLoadPeakSceneForArena(bossBattle ? PeakBattleType.PeakArenaForBoss : PeakBattleType.PeakArena);
    }

    /// <summary>
    /// This and the next three are pushes, not answers to a request: they carry a bare number, have
    /// no result to check and leave the wait panel alone.
    /// </summary>
    public void HandlePARefreshTimesChange(int times) => UIMain.Instance?.thePeakArenaPanel?.HandlePARefreshTimesChange(times);

    public void HandlePAChallengeTimeChange(int times) => UIMain.Instance?.thePeakArenaPanel?.ReceiveChallengeTimeChange(times);

    public void HandlePABuyTimeChange(int times) => UIMain.Instance?.thePeakArenaPanel?.ReceiveBuyTimeChange(times);

    public void HandlePAWarriorGoldChange(int gold) => UIMain.Instance?.thePeakArenaPanel?.ReceiveWarriorGoldChange(gold);

    /// <summary>A new season while the peak-arena screen is up asks for its data again.</summary>
    public void HandlePeakArenaNewSeason()
    {
        // On any other screen nothing is asked for. No wait panel is opened here, so the player is
        // not blocked while the data comes.
        if (UIMain.Instance?.RecentUISTate == UIState.PeakArenaState)
        {
            NetSender.instance.SendEnterPeakArena();
        }
    }

    /// <summary>The cross-server screen opens with the server's answer.</summary>
    public void HandleOverServerResponse(C_OverServerResponse response)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            // The screen changes first and the panel is read afterwards, so a panel that is set
            // during the change still gets the response.
            main.FadeToUIState(UIState.OverServerState);
            main.theOverServerPanel?.HandleOverServerResponse(response);
        }
        // Runs even without a main screen, unlike the tutorial step of the peak arena, which needs
        // valid data.
        TutorialManager.Instance.OnTutorialStep();
    }
}
