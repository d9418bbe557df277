using Engine;
using Engine.UI;

/// <summary>The list of planes to vote for, with the player's vote weight and the time left to vote.</summary>
public class PlaneBattlePanelVoteTargetPopUp : UIBasePopUpPanel
{
    public UILabel? voteValueLabel;
    public SelfUpdateTimeLabel? restTimeLabel;
    public PlaneBattlePanelVoteTargetPropRoot? theVoteTargetPropRoot;

    public void PopUp(C_PlanesVote vote)
    {
        ArgumentNullException.ThrowIfNull(vote);
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        if (voteValueLabel != null)
        {
            voteValueLabel.Text = vote.voteValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        restTimeLabel?.Init(vote.endTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
        theVoteTargetPropRoot?.ApplyInfo(vote.planesVoteInfoList);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>Closing the list leaves the plane screen.</summary>
    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        UIMain.Instance?.ReturnToLastUIState();
    }
}
