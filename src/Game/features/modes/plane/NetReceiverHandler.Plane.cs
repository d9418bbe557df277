/*
 * Routes the server's plane messages to the plane screen. Entry comes as a vote or as a map; both
 * close the wait overlay, fade to the plane state and call the ApplyInfo overload that shows the
 * matching part. Later messages go straight to a sub-part through null-conditional calls, so they
 * are dropped when that part is missing. Peak ladder messages reach no screen.
 */
using Engine;

/// <summary>The plane map (vote and battle parts) and the peak ladder, which the client does not play yet.</summary>
public partial class NetReceiverHandler
{
    private static PlaneBattlePanel? OpenPlanePanel => UIMain.Instance?.thePlaneBattlePanel;

    public void HandlePlanesEnter(C_PlanesVote vote)
    {
        GameMain.instance.LeaveWaitServerPanel();
        UIMain.Instance?.FadeToUIState(UIState.PlaneBattleState);
        OpenPlanePanel?.ApplyInfo(vote);
    }

    public void HandlePlanesVote(C_PlanesVote vote)
    {
        GameMain.instance.LeaveWaitServerPanel();
        OpenPlanePanel?.voteRoot?.voteTargetPopUp?.PopUp(vote);
    }

    /// <summary>
    /// Leaves the wait overlay alone and redraws only the detail pop-up, unlike the vote reply
    /// above.
    /// </summary>
    public void HandlePlanesRefreshVote(C_PlanesVote vote) => OpenPlanePanel?.voteRoot?.voteTargetDetailPopUp?.Refresh(vote);

    public void HandlePlanesEnterMap(C_EnterPlanesPVE map)
    {
        GameMain.instance.LeaveWaitServerPanel();
        UIMain.Instance?.FadeToUIState(UIState.PlaneBattleState);
        OpenPlanePanel?.ApplyInfo(map);
    }

    public void HandlePlanesMoveResponse(C_PVEMoveResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // Reached only for an accepted move, so a refused one never touches the battle part.
        OpenPlanePanel?.battleRoot?.OnServerMoveResponse(response);
    }

    /// <summary>Dropped unless the plane screen is the one shown.</summary>
    public void HandlePlanesSPChange(int newValue)
    {
        // Held in a local so that the null check, the state test and the call all use the same
        // instance.
        UIMain? main = UIMain.Instance;
        if (main == null || main.recentUIState != UIState.PlaneBattleState)
        {
            return;
        }
        main.thePlaneBattlePanel?.battleRoot?.OnServerSPChange(newValue);
    }

    public void HandleEnterPeakLadderEnter(C_PLEnterResponse response)
    {
        Log.Error("HandleEnterPeakLadderEnter Not Implemented");
        BattleReplySucceeded(response.result);
    }

    public void HandlePeakLadderChangeDifficulty(int result) => BattleReplySucceeded(result);

    public void HandlePeakLadderSetFormation(C_PLFormationChangeResponse response)
    {
    }

    public void HandlePeakLadderUseMainFormation()
    {
    }

    public void HandlePeakLadderGetGuildOpponenet(C_PLGuildInfo info)
    {
    }

    public void HandlePeakLadderGetOpponenet(C_PAOpponent opponent)
    {
    }
}
