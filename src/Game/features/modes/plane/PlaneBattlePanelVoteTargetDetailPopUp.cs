using Engine;

/// <summary>The vote target detail pop-up. Only what the plane replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class PlaneBattlePanelVoteTargetDetailPopUp : Component
{
    public void Refresh(C_PlanesVote vote)
    {
    }
}
