using Engine.UI;

/// <summary>The damage ladder's reward bands: ladder coins and raise stones.</summary>
public class LadderRewardDetail : RankedRewardDetail
{
    public UILabel? rewardLadderCoinLabel;
    public UILabel? rewardRaiseStoneLabel;

    protected override RankRewardTable Table => RankRewardTable.Ladder;

    protected override UILabel? RewardLabelA => rewardLadderCoinLabel;

    protected override UILabel? RewardLabelB => rewardRaiseStoneLabel;
}
