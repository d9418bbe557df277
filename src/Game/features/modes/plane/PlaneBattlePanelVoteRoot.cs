using Engine;

/// <summary>The vote part of the plane map screen. Only what the plane replies call exists so far.</summary>
public partial class PlaneBattlePanelVoteRoot : Component
{
    public PlaneBattlePanelVoteTargetPopUp? voteTargetPopUp;

    public PlaneBattlePanelVoteTargetDetailPopUp? voteTargetDetailPopUp;
}

/// <summary>The vote target pop-up. Only what the plane replies call exists so far.</summary>
public partial class PlaneBattlePanelVoteTargetPopUp : Component
{
    public void PopUp(C_PlanesVote vote)
    {
    }
}

/// <summary>The vote target detail pop-up. Only what the plane replies call exists so far.</summary>
public partial class PlaneBattlePanelVoteTargetDetailPopUp : Component
{
    public void Refresh(C_PlanesVote vote)
    {
    }
}
