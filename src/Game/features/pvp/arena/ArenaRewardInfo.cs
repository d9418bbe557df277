using Engine.UI;

/// <summary>One arena reward band: its ranks, its arena tokens (A) and its raise stones (B).</summary>
public class ArenaRewardInfo : RankedRewardInfo
{
    public UILabel? rankingArenaTokenNumLabel;
    public UILabel? rankingRaiseStoneNumLabel;

    protected override RankRewardTable Table => ArenaRewardTable.Arena;

    protected override UILabel? RewardLabelA => rankingArenaTokenNumLabel;

    protected override UILabel? RewardLabelB => rankingRaiseStoneNumLabel;
}
