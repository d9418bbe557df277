using Engine.UI;

/// <summary>
/// The arena's reward bands with the player's own band, as the ranked modes' reward view places it.
/// A rank in no band keeps the range and rewards shown before.
/// </summary>
public class ArenaRewardDetail : RankedRewardDetail
{
    public UILabel? rewardArenaTokenLabel;
    public UILabel? rewardRaiseStoneLabel;

    protected override RankRewardTable Table => ArenaRewardTable.Arena;

    protected override UILabel? RewardLabelA => rewardArenaTokenLabel;

    protected override UILabel? RewardLabelB => rewardRaiseStoneLabel;
}
