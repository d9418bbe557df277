/*
 * Shows the ranking in one call to PopUp and hides it in two steps: the close button starts the
 * animation, and the object turns inactive once OnCloseAnimationFinished runs.
 */
using Engine.UI;

/// <summary>The ranking activity's list: every ranked player with the score, and the player's own score.</summary>
public class GeneralRankingActivityRankingPopUp : UIBasePopUpPanel
{
    public UILabel? myRankTypeLabel;
    public UILabel? myPointLabel;
    public GeneralRankingActivityRankingPropRoot? theRankingPropRoot;
    public UILabel? rankTypeLabel;

    public void PopUp(string rankType, List<C_ActivityRankDetail> ranking, C_ActivityRankDetail mine)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        if (myRankTypeLabel != null)
        {
            myRankTypeLabel.Text = LSCManager.GetLS(LSInfo.我的) + rankType;
        }
        if (myPointLabel != null)
        {
            myPointLabel.Text = HelperTools.TranslateBigDecimalToGString(mine.score);
        }
        theRankingPropRoot?.ApplyInfo(ranking);
        // Must follow ApplyInfo, which creates the rows; captioning first would miss the new ones.
        theRankingPropRoot?.CaptionScores(rankType);
        if (rankTypeLabel != null)
        {
            rankTypeLabel.Text = rankType;
        }
    }

    /// <summary>
    /// Leaves the object active so the closing animation can be seen.
    /// </summary>
    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
