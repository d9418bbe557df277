
/// <summary>The monsters that can stand in a peak battle line-up and the monster groups the peak arena boss is drawn from.</summary>
public class PeakMonsterConfigManager : ProtoBase
{
    /// <summary>
    /// Both tables start empty and are filled by Init; until then each lookup ends in the logged
    /// miss and returns null.
    /// </summary>
    public static OrderedTable<int, PeakMonsterConfig> peakMonsterConfigDic = new();
    public static OrderedTable<int, PeakMonsterGroupConfig> peakMonsterGroupConfigDic = new();

    /// <summary>
    /// The two loads do not depend on each other, so their order is free.
    /// </summary>
    public static void Init()
    {
        ReadDataForMonster();
        ReadDataForGroup();
    }

    public static void ReadDataForMonster()
    {
        TableFill.LoadRows("PeakMonsterConfig", (m.PeakMonsterConfig row) => row.ID, row => new PeakMonsterConfig(row), peakMonsterConfigDic);
    }

    public static void ReadDataForGroup()
    {
        TableFill.LoadRows("PeakMonsterGroupConfig", (m.PeakMonsterGroupConfig row) => row.ID, row => new PeakMonsterGroupConfig(row), peakMonsterGroupConfigDic);
    }

    /// <summary>The peak monster, or none (logged); callers test for none.</summary>
    public static PeakMonsterConfig? GetPeakMonsterConfig(int ID)
    {
        // A miss returns null, not a blank row as the getters of PeakConfigManager do, so a result
        // used untested throws on the first member read.
        if (peakMonsterConfigDic.TryGetValue(ID, out PeakMonsterConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("PeakMonsterConfig failed ID = " + ID);
        return null;
    }

    /// <summary>The monster group, or none (logged); callers test for none.</summary>
    public static PeakMonsterGroupConfig? GetPeakMonsterGroupConfig(int ID)
    {
        if (peakMonsterGroupConfigDic.TryGetValue(ID, out PeakMonsterGroupConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("PeakMonsterGroupConfig failed ID = " + ID);
        return null;
    }

    /// <summary>
    /// Swaps in new tables instead of clearing the old ones: a reference taken earlier keeps the
    /// old rows, and lookups miss until Init runs again.
    /// </summary>
    internal static void Reset()
    {
        peakMonsterConfigDic = new();
        peakMonsterGroupConfigDic = new();
    }

    public class PeakMonsterConfig
    {
        public int id;
        /// <summary>
        /// The three texts are taken from the row as they are, without the empty-string fallback
        /// used in PeakConfigManager, so readers must allow for null.
        /// </summary>
        public string? name;
        public string? portrait;
        public string? prefab;
        /// <summary>
        /// Stays 0 in a row made by the parameterless constructor; only a loaded row brings a
        /// scale.
        /// </summary>
        public float prefabScale;

        public PeakMonsterConfig()
        {
        }

        public PeakMonsterConfig(m.PeakMonsterConfig row)
        {
            id = row.ID;
            name = row.Name;
            portrait = row.Portrait;
            prefab = row.Prefab;
            prefabScale = row.Scale;
        }
    }

    public class PeakMonsterGroupConfig
    {
        public int id;
        public string? icon;

        public PeakMonsterGroupConfig()
        {
        }

        public PeakMonsterGroupConfig(m.PeakMonsterGroupConfig row)
        {
            id = row.ID;
            icon = row.Icon;
        }
    }
}
