
/// <summary>The arena's rank brackets with their rewards.</summary>
public class ArenaRewardConfigManager : ProtoBase
{
    /// <summary>Keyed by row position from 0, not by a column: row i is the i-th rank band.</summary>
    public static OrderedTable<int, ArenaRewardConfig> arenaRewardConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using LoadedRows<int, ArenaRewardConfig> rows = TableRows.Read("ArenaRewardConfig", (m.ArenaRewardConfig row) => new ArenaRewardConfig(row));
        TableFill.AddInOrder(rows, arenaRewardConfigDic);
    }

    public static ArenaRewardConfig GetArenaRewardConfig(int ranking)
    {
        if (arenaRewardConfigDic.TryGetValue(ranking, out ArenaRewardConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetArenaRewardConfig failed ID = " + ranking);
        return new ArenaRewardConfig();
    }

    internal static void Reset() => arenaRewardConfigDic = new();

    public class ArenaRewardConfig
    {
        /// <summary>Last rank of the band; -1 in the last row (the open band).</summary>
        public int ranking;
        public int arenaCoin;
        public int raiseStone;

        public ArenaRewardConfig()
        {
        }

        public ArenaRewardConfig(m.ArenaRewardConfig row)
        {
            ranking = row.Ranking;
            arenaCoin = row.ArenaCoin;
            raiseStone = row.RaiseStone;
        }
    }
}
