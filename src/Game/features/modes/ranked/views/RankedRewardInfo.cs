/*
 * Writes one table row into its labels, working out the first rank of the band from the row before
 * it, since a row stores only its last rank.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One band of a ranked mode's reward table: its ranks and its two rewards.</summary>
public abstract class RankedRewardInfo : Component
{
    public UILabel? rankingRewardLabel;

    protected abstract RankRewardTable Table { get; }

    protected abstract UILabel? RewardLabelA { get; }

    protected abstract UILabel? RewardLabelB { get; }

    public void ApplyInfo(int rowKey)
    {
        RankRewardTable table = Table;
        (int ranking, int a, int b) = table.Row(rowKey);
        // A last rank from 1 to 10 stands alone. After a row ending at 10, one ending at 100 reads
        // "11-100"; if 100 is the last closed rank, the open band reads "101- ".
        string ranks = ranking switch
        {
            >= 1 and <= 10 => ranking.ToString(CultureInfo.InvariantCulture),
            -1 => (table.Ranking(table.Count - 2) + 1).ToString(CultureInfo.InvariantCulture) + "- ",
            _ => (table.Ranking(rowKey - 1) + 1).ToString(CultureInfo.InvariantCulture) + "-" + ranking.ToString(CultureInfo.InvariantCulture),
        };
        SetText(rankingRewardLabel, ranks);
        SetText(RewardLabelA, a.ToString(CultureInfo.InvariantCulture));
        SetText(RewardLabelB, b.ToString(CultureInfo.InvariantCulture));
    }
}
