/*
 * Copies one ranking entry into a row's three labels; TimeLimitAHActivityRankingPropRoot calls
 * ApplyInfo for each row it fills, and a label that is not wired is skipped.
 */
using Engine.UI;

/// <summary>One ranked player of a draw activity: rank, name and points.</summary>
public class TimeLimitAHActivityRankingProp : UICustomProp
{
    public UILabel? rankingLabel;
    public UILabel? nameLabel;
    public UILabel? pointLabel;

    public void ApplyInfo(C_RankListResponseDetail entry)
    {
        if (rankingLabel != null)
        {
            rankingLabel.Text = CommerceTexts.Number(entry.rank);
        }
        if (nameLabel != null)
        {
            nameLabel.Text = entry.playerName ?? "";
        }
        if (pointLabel != null)
        {
            // The points column reads the entry's damage field.
            pointLabel.Text = HelperTools.TranslateBigDecimalToGString(entry.damage);
        }
    }
}
