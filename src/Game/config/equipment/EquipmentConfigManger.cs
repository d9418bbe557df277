
/// <summary>
/// Equipment definitions, level costs, ranks, raises, enchants and shine levels, plus the set
/// partners and awakening list of every equipment. The definitions take server overrides.
/// </summary>
public partial class EquipmentConfigManger : ProtoBase
{
    /// <summary>
    /// Filled together with the dictionary by one LoadRows call. The list is what PostProcessAll
    /// walks and what GetEquipmentConfigForTargetCrack searches, so its order decides which row a
    /// shared fragment finds.
    /// </summary>
    public static List<EquipmentConfig> equipmentConfigList = new();
    public static OrderedTable<int, EquipmentConfig> equipmentConfigDic = new();
    public static OrderedTable<int, EquipmentLevelConfig> equipmentLevelConfigDic = new();
    public static OrderedTable<int, EquipmentRankConfig> equipmentRankConfigDic = new();
    public static OrderedTable<int, EquipmentRaiseConfig> equipmentRaiseConfigDic = new();
    public static OrderedTable<int, EquipmentEnchantConfig> equipmentEnchantConfigDic = new();
    public static OrderedTable<int, EquipmentShinningConfig> equipmentShinningConfigDic = new();

    /// <summary>Scratch id of the override's removal pass (read by <see cref="IDEqual"/>).</summary>
    public static int targetID;

    public static void Init() => ReadData();

    /// <summary>
    /// Fills the tables without emptying them first; Reset is the step that does that. The
    /// definitions and their post-processing come before the other tables, and the lookups have
    /// only empty tables to search until this has run.
    /// </summary>
    public static void ReadData()
    {
        // The factory yields null for an ID of 0 or below, so no definition is built from such a
        // row. The tables below have no such test and build a row for any key, 0 included.
        TableFill.LoadRows("EquipmentConfig", (m.EquipmentConfig row) => row.ID, row => row.ID > 0 ? new EquipmentConfig(row) : null, equipmentConfigDic, equipmentConfigList);
        // Only now, so that a set partner defined later in the file is found.
        PostProcessAll();

        TableFill.LoadRows("EquipmentLevelConfig", (m.EquipmentLevelConfig row) => row.Level, row => new EquipmentLevelConfig(row), equipmentLevelConfigDic);
        TableFill.LoadRows("EquipmentRankConfig", (m.EquipmentRankConfig row) => row.RankID, row => new EquipmentRankConfig(row), equipmentRankConfigDic);
        TableFill.LoadRows("EquipmentRaiseConfig", (m.EquipmentRaiseConfig row) => row.RaiseID, row => new EquipmentRaiseConfig(row), equipmentRaiseConfigDic);
        TableFill.LoadRows("EquipmentEnchantConfig", (m.EquipmentEnchantConfig row) => row.EquipmentEnchantType, row => new EquipmentEnchantConfig(row), equipmentEnchantConfigDic);

        // The built-in level 0 comes first; a file row of level 0 replaces it (logged as a repeat).
        equipmentShinningConfigDic.TryAdd(0, new EquipmentShinningConfig());
        TableFill.LoadRows("EquipmentShineConfig", (m.EquipmentShineConfig row) => row.ShinningLevel, row => new EquipmentShinningConfig(row), equipmentShinningConfigDic);
    }

    /// <summary>
    /// Never hands out null: a miss is logged and answered with a new default row. That row is not
    /// stored, so each further miss makes another one and anything written to it is lost to later
    /// callers.
    /// </summary>
    public static EquipmentConfig GetEquipmentConfig(int ID)
    {
        if (equipmentConfigDic.TryGetValue(ID, out EquipmentConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetEquipmentConfig failed ID = " + ID);
        return new EquipmentConfig();
    }

    public static EquipmentLevelConfig GetEquipmentLevelConfig(int levelID)
    {
        if (equipmentLevelConfigDic.TryGetValue(levelID, out EquipmentLevelConfig? row))
        {
            return row;
        }
        // The default row returned next carries no level data from the table, so this log entry is
        // the only sign to tell a miss from a real row.
        ConfigMisses.Error("GetEquipmentLevelConfig failed ID = " + levelID);
        return new EquipmentLevelConfig();
    }

    /// <summary>
    /// A rank, raise or enchant type without a row yields a default row in silence, whereas the
    /// equipment, level and shine lookups log the miss. A caller that must know whether the row
    /// exists has to ask the dictionary itself.
    /// </summary>
    public static EquipmentRankConfig GetEquipmentRankConfig(int rankID)
        => equipmentRankConfigDic.TryGetValue(rankID, out EquipmentRankConfig? row) ? row : new EquipmentRankConfig();

    public static EquipmentRaiseConfig GetEquipmentRaiseConfig(int raiseID)
        => equipmentRaiseConfigDic.TryGetValue(raiseID, out EquipmentRaiseConfig? row) ? row : new EquipmentRaiseConfig();

    /// <summary>
    /// The key is the enchant type of the row, not a level.
    /// </summary>
    public static EquipmentEnchantConfig GetEquipmentEnchantConfig(int inputType)
        => equipmentEnchantConfigDic.TryGetValue(inputType, out EquipmentEnchantConfig? row) ? row : new EquipmentEnchantConfig();

    /// <summary>
    /// Level 0 is found once ReadData has run, even when the file has no such row, because the
    /// built-in row was added beforehand. An unshined item therefore causes no miss.
    /// </summary>
    public static EquipmentShinningConfig GetEquipmentShinningConfig(int inputLevel)
    {
        if (equipmentShinningConfigDic.TryGetValue(inputLevel, out EquipmentShinningConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetEquipmentShinningConfig failed inputLevel = " + inputLevel);
        return new EquipmentShinningConfig();
    }

    /// <summary>The first equipment in list order made from the fragment; none: a default row, no log.</summary>
    public static EquipmentConfig GetEquipmentConfigForTargetCrack(int crackItemID)
    {
        // A plain scan, since no table is keyed by fragment. When two definitions share crackID
        // 500, the earlier one in the list is returned and the later one cannot be reached this
        // way.
        foreach (EquipmentConfig row in equipmentConfigList)
        {
            if (row.crackID == crackItemID)
            {
                return row;
            }
        }
        return new EquipmentConfig();
    }

    /// <summary>
    /// Takes its comparison value from the static targetID, so that field must be set before this
    /// is passed as a predicate and must stay unchanged until the pass ends.
    /// </summary>
    public static bool IDEqual(EquipmentConfig row) => row.ID == targetID;

    /// <summary>
    /// Puts new containers in place instead of clearing the old ones: code that kept a reference to
    /// an earlier table or list still sees the old rows and has to read the static field again.
    /// </summary>
    internal static void Reset()
    {
        equipmentConfigList = new();
        equipmentConfigDic = new();
        equipmentLevelConfigDic = new();
        equipmentRankConfigDic = new();
        equipmentRaiseConfigDic = new();
        equipmentEnchantConfigDic = new();
        equipmentShinningConfigDic = new();
        targetID = 0;
    }

    private static void PostProcessAll()
    {
        // PosetProcess must not add to or remove from this list, because a foreach over a List
        // throws once the list changes under it.
        foreach (EquipmentConfig row in equipmentConfigList)
        {
            row.PosetProcess();
        }
    }
}
