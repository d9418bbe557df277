using Engine.UI;

/// <summary>A survivor trial band: its talent points and its rule rewards.</summary>
public class TrialRewardInfo : RankedRewardInfo
{
    public UILabel? rankingTalentRewardLabel;
    public UILabel? rankingRuleRewardLabel;

    protected override RankRewardTable Table => RankRewardTable.Trial;

    protected override UILabel? RewardLabelA => rankingTalentRewardLabel;

    protected override UILabel? RewardLabelB => rankingRuleRewardLabel;
}
