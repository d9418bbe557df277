
/// <summary>The damage ladder's rank brackets with their rewards.</summary>
public class LadderRewardConfigManager : ProtoBase
{
    /// <summary>Keyed by row position from 0, not by a column: row i is the i-th rank band.</summary>
    public static OrderedTable<int, LadderRewardConfig> ladderRewardConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using LoadedRows<int, LadderRewardConfig> rows = TableRows.Read("LadderRewardConfig", (m.LadderRewardConfig row) => new LadderRewardConfig(row));
        TableFill.AddInOrder(rows, ladderRewardConfigDic);
    }

    public static LadderRewardConfig GetLadderRewardConfig(int ranking)
    {
        if (ladderRewardConfigDic.TryGetValue(ranking, out LadderRewardConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetLadderRewardConfig failed ID = " + ranking);
        return new LadderRewardConfig();
    }

    internal static void Reset() => ladderRewardConfigDic = new();

    public class LadderRewardConfig
    {
        /// <summary>Last rank of the band; -1 in the last row (the open band).</summary>
        public int ranking;
        public int ladderCoin;
        public int raiseStone;

        public LadderRewardConfig()
        {
        }

        public LadderRewardConfig(m.LadderRewardConfig row)
        {
            ranking = row.Ranking;
            ladderCoin = row.LadderCoin;
            raiseStone = row.RaiseStone;
        }
    }
}
