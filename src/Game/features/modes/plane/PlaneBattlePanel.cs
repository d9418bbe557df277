using Engine;

/// <summary>
/// The plane map screen: the vote part (the planes offered for the next campaign) or the battle
/// part (the land grid the player's piece walks on), whichever the server's entry reply names.
/// </summary>
public class PlaneBattlePanel : Component
{
    public PlaneBattlePanelVoteRoot? voteRoot;

    public PlaneBattlePanelBattleRoot? battleRoot;

    /// <summary>Shows the vote part.</summary>
    public void ApplyInfo(C_PlanesVote vote)
    {
        ArgumentNullException.ThrowIfNull(vote);
        battleRoot?.GameObject.SetActive(false);
        if (voteRoot != null)
        {
            voteRoot.GameObject.SetActive(true);
            voteRoot.ApplyInfo(vote);
        }
    }

    /// <summary>Shows the battle part.</summary>
    public void ApplyInfo(C_EnterPlanesPVE map)
    {
        ArgumentNullException.ThrowIfNull(map);
        voteRoot?.GameObject.SetActive(false);
        if (battleRoot != null)
        {
            battleRoot.GameObject.SetActive(true);
            battleRoot.ApplyInfo(map);
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
