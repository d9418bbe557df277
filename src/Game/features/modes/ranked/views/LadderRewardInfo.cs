using Engine.UI;

/// <summary>A damage ladder band: its coins (A) and its raise stones (B).</summary>
public class LadderRewardInfo : RankedRewardInfo
{
    public UILabel? rankingGoldRewardLabel;
    public UILabel? rankingCoinRewardLabel;

    protected override RankRewardTable Table => RankRewardTable.Ladder;

    protected override UILabel? RewardLabelA => rankingCoinRewardLabel;

    protected override UILabel? RewardLabelB => rankingGoldRewardLabel;
}
