using Engine.UI;

/// <summary>A skill battle band: its equipment and companion raise stones.</summary>
public class SkillRewardInfo : RankedRewardInfo
{
    public UILabel? EquipmentRSRewardLabel;
    public UILabel? RetinueRSRewardLabel;

    protected override RankRewardTable Table => RankRewardTable.Skill;

    protected override UILabel? RewardLabelA => EquipmentRSRewardLabel;

    protected override UILabel? RewardLabelB => RetinueRSRewardLabel;
}
