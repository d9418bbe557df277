/*
 * Writes one ranking entry into the three labels of a leaderboard row, skipping labels that are
 * not set.
 */
using Engine.UI;

/// <summary>One leaderboard row of the lottery: rank, name and points.</summary>
public class TimeLimitLotteryRankingProp : UICustomProp
{
    public UILabel? rankingLabel;
    public UILabel? playerNameLabel;
    public UILabel? scoreLabel;

    public void ApplyInfo(C_RankListResponseDetail entry)
    {
        if (rankingLabel != null)
        {
            rankingLabel.Text = CommerceTexts.Number(entry.rank);
        }
        if (playerNameLabel != null)
        {
            playerNameLabel.Text = entry.playerName ?? "";
        }
        if (scoreLabel != null)
        {
            // The points come in the entry's damage field as a big decimal, hence this conversion
            // instead of CommerceTexts.Number.
            scoreLabel.Text = HelperTools.TranslateBigDecimalToGString(entry.damage);
        }
    }
}
