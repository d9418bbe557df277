
/// <summary>The rank reward bands of the skill battle (the skill challenge).</summary>
public class SkillRewardConfigManager : ProtoBase
{
    /// <summary>Keyed by row position from 0, not by a column: row i is the i-th rank band.</summary>
    public static OrderedTable<int, SkillBattleRewardConfig> skillRewardConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using LoadedRows<int, SkillBattleRewardConfig> rows = TableRows.Read("SkillsChallengeRankRewardConfig", (m.SkillsChallengeRankRewardConfig row) => new SkillBattleRewardConfig(row));
        TableFill.AddInOrder(rows, skillRewardConfigDic);
    }

    public static SkillBattleRewardConfig GetSkillBattleRewardConfig(int ranking)
    {
        if (skillRewardConfigDic.TryGetValue(ranking, out SkillBattleRewardConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetSkillBattleRewardConfig failed ID = " + ranking);
        return new SkillBattleRewardConfig();
    }

    internal static void Reset() => skillRewardConfigDic = new();

    public class SkillBattleRewardConfig
    {
        /// <summary>Last rank of the band; -1 in the last row (the open band).</summary>
        public int ranking;
        public int equipmentRSReward;
        public int retinueRSReward;

        public SkillBattleRewardConfig()
        {
        }

        public SkillBattleRewardConfig(m.SkillsChallengeRankRewardConfig row)
        {
            ranking = row.Ranking;
            equipmentRSReward = row.EquipmentRSReward;
            retinueRSReward = row.RetinueRSReward;
        }
    }
}
