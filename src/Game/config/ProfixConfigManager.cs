
/// <summary>Elite prefixes of monsters. Ids 0 and -1 mean no prefix and need no row: the default row is neutral.</summary>
public class ProfixConfigManager : ProtoBase
{
    /// <summary>
    /// Keyed by the row's ID column. Reset swaps in a new table object, so a reference taken before
    /// it still shows the old rows.
    /// </summary>
    public static OrderedTable<int, ProfixConfig> profixConfigDic = new();

    // The neutral row every miss returns (most enemies have no prefix and look up 0 on each
    // spawn); callers only read it.
    private static readonly ProfixConfig NoPrefix = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("ProfixConfig", (m.ProfixConfig row) => row.ID, row => new ProfixConfig(row), profixConfigDic);
    }

    /// <summary>
    /// A miss returns the shared neutral row, whose ID stays 0 whatever was asked: with no row 7,
    /// asking for 7 logs an error and yields ID 0 with multipliers of 1.
    /// </summary>
    public static ProfixConfig GetProfixConfig(int ID)
    {
        if (profixConfigDic.TryGetValue(ID, out ProfixConfig? row))
        {
            return row;
        }
        if (ID != 0 && ID != -1)
        {
            ConfigMisses.Error("GetProfixConfig failed ID = " + ID);
        }
        return NoPrefix;
    }

    /// <summary>
    /// Uses the same key and row constructor as ReadData, so received rows are built exactly like
    /// those from the table file.
    /// </summary>
    public static void ReceiveNewData(IReadOnlyList<m.ProfixConfig?>? prefixConfig)
    {
        ConfigOverride.Merge("ProfixConfig", prefixConfig, row => row.ID, row => new ProfixConfig(row), profixConfigDic);
    }

    internal static void Reset() => profixConfigDic = new();

    public class ProfixConfig
    {
        public int ID;
        public int prefixRarity;
        public string name = "";
        public string alternativePrefabName = "";
        /// <summary>
        /// Multipliers start at 1 and the extra amounts at 0, so a default row changes nothing when
        /// applied.
        /// </summary>
        public float prefixHPMultiplier = 1f;
        public float prefixDamageMultiplier = 1f;
        public float prefixSpeedMultiplier = 1f;
        public float prefixCriticalRateMultiplier = 1f;
        public int prefixExtraCriticalDamage;
        public float prefixParryRateMultiplier = 1f;
        public float prefixExtraParryDamage;
        public List<int> extraSkillIDList;

        public ProfixConfig()
        {
            // Empty rather than null, so callers can loop without a check. In the shared neutral
            // row, an id added here would reach every enemy without a prefix.
            extraSkillIDList = new();
        }

        /// <summary>
        /// Numbers are copied unchecked over the field defaults: a multiplier of 0 in the row stays
        /// 0, not the neutral 1.
        /// </summary>
        public ProfixConfig(m.ProfixConfig row)
        {
            ID = row.ID;
            prefixRarity = row.PrefixRarity;
            name = row.Name ?? "";
            alternativePrefabName = row.AlternativePrefab ?? "";
            prefixHPMultiplier = row.PrefixHPMultiplier;
            prefixDamageMultiplier = row.PrefixDamageAttackMultiplier;
            prefixSpeedMultiplier = row.PrefixSpeedMultiplier;
            prefixCriticalRateMultiplier = row.PrefixCriticalRateMultiplier;
            prefixExtraCriticalDamage = row.PrefixExtraCriticalDamage;
            prefixParryRateMultiplier = row.PrefixParryRate;
            prefixExtraParryDamage = row.PrefixParryDamage;
            extraSkillIDList = ConfigText.ParseIntList(row.ExtraSkillID, "ProfixConfig", row.ID, "ExtraSkillID");
        }
    }
}
