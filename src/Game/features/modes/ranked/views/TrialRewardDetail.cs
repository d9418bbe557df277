/*
 * Shows a trial reward row as talent points beside a factor, and the rule reward as a plain
 * number. The factor comes from the highest level handed to the two-argument ApplyInfo.
 */
using System.Globalization;
using Engine.UI;

/// <summary>The survivor trial's reward bands: talent points, multiplied by the best wave's factor, and rule rewards.</summary>
public class TrialRewardDetail : RankedRewardDetail
{
    public UILabel? rewardTalentLabel;
    public UILabel? rewardRuleLabel;

    private int highestLevelCache;

    protected override RankRewardTable Table => RankRewardTable.Trial;

    protected override UILabel? RewardLabelA => rewardTalentLabel;

    protected override UILabel? RewardLabelB => rewardRuleLabel;

    public void ApplyInfo(int myRanking, int highestLevel)
    {
        // Stored before the one-argument ApplyInfo runs, so that any ShowRewards it triggers reads
        // the new level.
        highestLevelCache = highestLevel;
        ApplyInfo(myRanking);
    }

    protected override void ShowRewards((int Ranking, int A, int B) row, int myRanking)
    {
        float multiple = SurvivorConfigManager.GetSurvivorTrialConfig(highestLevelCache).talentMultiple;
        // The product is not worked out: 50 points with a factor of 1.5 read "50 x 1.5".
        SetText(rewardTalentLabel, row.A.ToString(CultureInfo.InvariantCulture) + " x " + multiple.ToString(CultureInfo.InvariantCulture));
        SetText(rewardRuleLabel, row.B.ToString(CultureInfo.InvariantCulture));
    }
}
