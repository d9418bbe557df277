using Engine;

/// <summary>The plane map screen. Only what the main UI and the plane replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class PlaneBattlePanel : Component
{
    public PlaneBattlePanelVoteRoot? voteRoot;

    public PlaneBattlePanelBattleRoot? battleRoot;

    /// <summary>Shows the vote part.</summary>
    public void ApplyInfo(C_PlanesVote vote)
    {
    }

    /// <summary>Shows the battle part.</summary>
    public void ApplyInfo(C_EnterPlanesPVE map)
    {
    }
}
