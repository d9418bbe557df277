using Engine;

/// <summary>The vote part: keeps the vote of the last entry and opens the list of planes with it.</summary>
public class PlaneBattlePanelVoteRoot : Component
{
    public PlaneBattlePanelVoteTargetPopUp? voteTargetPopUp;

    public PlaneBattlePanelVoteTargetDetailPopUp? voteTargetDetailPopUp;

    /// <summary>Replaced only by a new entry; a vote's reply redraws the list without it.</summary>
    public C_PlanesVote? planesVoteInfo;

    public void ApplyInfo(C_PlanesVote vote)
    {
        ArgumentNullException.ThrowIfNull(vote);
        planesVoteInfo = vote;
        voteTargetDetailPopUp?.GameObject.SetActive(false);
        voteTargetPopUp?.PopUp(vote);
    }
}
