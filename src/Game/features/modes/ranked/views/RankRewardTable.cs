/// <summary>
/// One ranked mode's reward bands as the views read them: rows keyed by their position, each the
/// last rank of its band and two rewards; the last row (ranking -1) is the open band. A missing
/// row reads as an empty one (the managers log it).
/// </summary>
public abstract class RankRewardTable
{
    public static readonly RankRewardTable Ladder = new LadderTable();
    public static readonly RankRewardTable Trial = new TrialTable();
    public static readonly RankRewardTable Skill = new SkillTable();

    public abstract int Count { get; }

    public abstract (int Ranking, int A, int B) Row(int key);

    public int Ranking(int key) => Row(key).Ranking;

    private sealed class LadderTable : RankRewardTable
    {
        public override int Count => LadderRewardConfigManager.ladderRewardConfigDic.Count;

        public override (int Ranking, int A, int B) Row(int key)
        {
            LadderRewardConfigManager.LadderRewardConfig row = LadderRewardConfigManager.GetLadderRewardConfig(key);
            return (row.ranking, row.ladderCoin, row.raiseStone);
        }
    }

    private sealed class TrialTable : RankRewardTable
    {
        public override int Count => SurvivorRewardConfigManager.survivorRewardConfigDic.Count;

        public override (int Ranking, int A, int B) Row(int key)
        {
            SurvivorRewardConfigManager.SurvivorRewardConfig row = SurvivorRewardConfigManager.GetSurvivorTrialRewardConfig(key);
            return (row.ranking, row.talentReward, row.ruleReward);
        }
    }

    private sealed class SkillTable : RankRewardTable
    {
        public override int Count => SkillRewardConfigManager.skillRewardConfigDic.Count;

        public override (int Ranking, int A, int B) Row(int key)
        {
            SkillRewardConfigManager.SkillBattleRewardConfig row = SkillRewardConfigManager.GetSkillBattleRewardConfig(key);
            return (row.ranking, row.equipmentRSReward, row.retinueRSReward);
        }
    }
}
