
/// <summary>The peak arena boss for each peak arena grade.</summary>
public class PeakArenaConfigManager : ProtoBase
{
    public static OrderedTable<int, PeakBossConfig> peakBossConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("PeakBossConfig", (m.PeakBossConfig row) => row.RankID, row => new PeakBossConfig(row), peakBossConfigDic);
    }

    /// <summary>The boss of a grade, or none (logged); callers test for none.</summary>
    public static PeakBossConfig? GetPeakBossConfig(int ID)
    {
        if (peakBossConfigDic.TryGetValue(ID, out PeakBossConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetPeakBossConfig failed ID = " + ID);
        return null;
    }

    internal static void Reset() => peakBossConfigDic = new();

    public class PeakBossConfig
    {
        public int rankID;
        /// <summary>Recommendation shown on the boss tab, followed by the reborn unit text.</summary>
        public double commondBTPR;
        public int RelatedPeakMonsterGroupID;

        public PeakBossConfig()
        {
        }

        public PeakBossConfig(m.PeakBossConfig row)
        {
            rankID = row.RankID;
            commondBTPR = row.CommendBTPR;
            RelatedPeakMonsterGroupID = row.RelatedPeakMonsterGroupID;
        }
    }
}
