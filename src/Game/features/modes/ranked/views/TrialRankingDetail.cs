using Engine.UI;

/// <summary>The survivor trial's ranking: talent points and gift boxes of the player's line.</summary>
public class TrialRankingDetail : RankedRankingDetail
{
    public UILabel? rewardTalentLabel;
    public UILabel? rewardRuleLabel;

    protected override int OwnRank => GameData.Instance.playerInfo.survivorTrialRank;

    protected override UILabel? RewardLabelA => rewardTalentLabel;

    protected override UILabel? RewardLabelB => rewardRuleLabel;

    protected override RewardColumn ColumnOf(C_RewardItem item) => item?.Type switch
    {
        REWARD_ITEM_TYPE.TalentPt => RewardColumn.A,
        REWARD_ITEM_TYPE.GiftBox => RewardColumn.B,
        _ => RewardColumn.None,
    };
}
