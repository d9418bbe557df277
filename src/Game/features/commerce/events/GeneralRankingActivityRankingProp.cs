using Engine.UI;

/// <summary>One ranked player: place, name and score.</summary>
public class GeneralRankingActivityRankingProp : UICustomProp
{
    public UILabel? rankLabel;
    public UILabel? playerNameLabel;
    public UILabel? pointLabel;

    /// <summary>The score's caption: the name of the quantity the list ranks.</summary>
    public UILabel? pointCaptionLabel;

    public void ApplyInfo(C_ActivityRankDetail entry)
    {
        if (rankLabel != null)
        {
            rankLabel.Text = CommerceTexts.Format(LSInfo.第_名, entry.rank);
        }
        if (playerNameLabel != null)
        {
            playerNameLabel.Text = entry.playerName ?? "";
        }
        if (pointLabel != null)
        {
            pointLabel.Text = HelperTools.TranslateBigDecimalToGString(entry.score);
        }
    }
}
