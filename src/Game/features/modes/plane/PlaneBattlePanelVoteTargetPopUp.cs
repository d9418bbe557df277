using Engine;

/// <summary>The vote target pop-up. Only what the plane replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class PlaneBattlePanelVoteTargetPopUp : Component
{
    public void PopUp(C_PlanesVote vote)
    {
    }
}
