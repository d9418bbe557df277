/*
 * Writes the two amounts of a reward row into the raise stone labels and marks them with a bonus
 * tag while recentAgeRate3 is above zero. Clear empties the same two labels after the base class
 * has cleared its own state.
 */
using System.Globalization;
using Engine.UI;

/// <summary>The skill battle's reward bands: the two raise stones, each with the era's bonus when one runs.</summary>
public class SkillRewardDetail : RankedRewardDetail
{
    public UILabel? EquipmentRSRewardLabel;
    public UILabel? RetinueRSRewardLabel;

    protected override RankRewardTable Table => RankRewardTable.Skill;

    protected override UILabel? RewardLabelA => EquipmentRSRewardLabel;

    protected override UILabel? RewardLabelB => RetinueRSRewardLabel;

    public override void Clear()
    {
        base.Clear();
        SetText(EquipmentRSRewardLabel, "");
        SetText(RetinueRSRewardLabel, "");
    }

    protected override void ShowRewards((int Ranking, int A, int B) row, int myRanking)
    {
        SetText(EquipmentRSRewardLabel, WithEraBonus(row.A));
        SetText(RetinueRSRewardLabel, WithEraBonus(row.B));
    }

    private static string WithEraBonus(int reward)
    {
        // The amount is not multiplied; the tag is only appended to it. A reward of 0 stays a bare
        // "0" even while a bonus runs.
        string text = reward.ToString(CultureInfo.InvariantCulture);
        double rate = GameData.Instance.recentAgeRate3;
        return text != "0" && rate > 0
            ? text + EraBonus.Tag(rate)
            : text;
    }
}
