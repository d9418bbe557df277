
/// <summary>The rank reward bands of the survivor trial.</summary>
public class SurvivorRewardConfigManager : ProtoBase
{
    /// <summary>Keyed by row position from 0, not by a column: row i is the i-th rank band.</summary>
    public static OrderedTable<int, SurvivorRewardConfig> survivorRewardConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using LoadedRows<int, SurvivorRewardConfig> rows = TableRows.Read("SurvivorTrialRankRewardConfig", (m.SurvivorTrialRankRewardConfig row) => new SurvivorRewardConfig(row));
        TableFill.AddInOrder(rows, survivorRewardConfigDic);
    }

    public static SurvivorRewardConfig GetSurvivorTrialRewardConfig(int ranking)
    {
        if (survivorRewardConfigDic.TryGetValue(ranking, out SurvivorRewardConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetSurvivorTrialRewardConfig failed ID = " + ranking);
        return new SurvivorRewardConfig();
    }

    internal static void Reset() => survivorRewardConfigDic = new();

    public class SurvivorRewardConfig
    {
        /// <summary>Last rank of the band; -1 in the last row (the open band).</summary>
        public int ranking;
        public int talentReward;
        public int ruleReward;

        public SurvivorRewardConfig()
        {
        }

        public SurvivorRewardConfig(m.SurvivorTrialRankRewardConfig row)
        {
            ranking = row.Ranking;
            talentReward = row.TalentReward;
            ruleReward = row.RuleReward;
        }
    }
}
