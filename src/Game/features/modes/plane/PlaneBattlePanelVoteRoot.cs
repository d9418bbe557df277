using Engine;

/// <summary>The vote part of the plane map screen. Only what the plane replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class PlaneBattlePanelVoteRoot : Component
{
    public PlaneBattlePanelVoteTargetPopUp? voteTargetPopUp;

    public PlaneBattlePanelVoteTargetDetailPopUp? voteTargetDetailPopUp;
}
