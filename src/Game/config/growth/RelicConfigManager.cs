/*
 * Loads the relic tables into static dictionaries and answers lookups by key. Init has to run
 * first; after it, each Get method returns the loaded row or logs an error and returns a fresh
 * default row, so callers need no null check. Level rows are found by rank and level folded into
 * one number by RelicLevelConfig.KeyOf, which loading and lookup share. The resonance tables are
 * instead searched for the step after a given level. Reset swaps in empty tables, after which Init
 * can fill them again.
 */
using Engine;

/// <summary>
/// Relic types with their set effects, level costs per rank, slot positions, random attribute
/// kinds and the three resonance tables. Every table enumerates in file order.
/// </summary>
public partial class RelicConfigManager : ProtoBase
{
    public static OrderedTable<int, RelicConfig> relicConfigDic = new();
    /// <summary>
    /// Keyed by the combined rank and level number, so a bare level does not find a row here.
    /// </summary>
    public static OrderedTable<int, RelicLevelConfig> relicLevelConfigDic = new();
    public static OrderedTable<int, RelicPosConfig> relicPosConfigDic = new();
    public static OrderedTable<int, RelicRandomStatesConfig> relicRandomStateDic = new();
    public static OrderedTable<int, RelicQRConfig> relicQRConfigDic = new();
    public static OrderedTable<int, RelicSRConfig> relicSRConfigDic = new();
    public static OrderedTable<int, RelicERConfig> relicERConfigDic = new();

    public static void Init()
    {
        TableFill.LoadRows("RelicTypeConfig", (m.RelicTypeConfig row) => row.ID, row => new RelicConfig(row), relicConfigDic);
        // The key is worked out from the raw row before the config object exists. It has to match
        // the one in GetRelicLevelConfig, otherwise rows would load but never be found.
        TableFill.LoadRows("RelicLevelConfig", (m.RelicLevelConfig row) => RelicLevelConfig.KeyOf(row.RelicRank, row.RelicLevel), row => new RelicLevelConfig(row), relicLevelConfigDic);
        TableFill.LoadRows("RelicPosConfig", (m.RelicPosConfig row) => row.ID, row => new RelicPosConfig(row), relicPosConfigDic);
        TableFill.LoadRows("RelicRandomStatesConfig", (m.RelicRandomStatesConfig row) => row.AttributeID, row => new RelicRandomStatesConfig(row), relicRandomStateDic);
        TableFill.LoadRows("RelicQRConfig", (m.RelicQRConfig row) => row.RelicQRLevel, row => new RelicQRConfig(row), relicQRConfigDic);
        TableFill.LoadRows("RelicSRConfig", (m.RelicSRConfig row) => row.RelicSRLevel, row => new RelicSRConfig(row), relicSRConfigDic);
        TableFill.LoadRows("RelicERConfig", (m.RelicERConfig row) => row.RelicERLevel, row => new RelicERConfig(row), relicERConfigDic);
    }

    public static RelicConfig GetRelicByType(int inputType)
    {
        if (relicConfigDic.TryGetValue(inputType, out RelicConfig? row))
        {
            return row;
        }
        Log.Error("inputType NotFound inputType = " + inputType);
        // Recognisable by its typeID of -1; it is not added to the table.
        return new RelicConfig();
    }

    public static RelicLevelConfig GetRelicLevelConfig(int relicRank, int relicLevel)
    {
        // Rank 2 and level 5 become 205, and that combined number is also what the error message
        // shows.
        int key = RelicLevelConfig.KeyOf(relicRank, relicLevel);
        if (relicLevelConfigDic.TryGetValue(key, out RelicLevelConfig? row))
        {
            return row;
        }
        Log.Error("inputLevel NotFound ID = " + key);
        // Has a level-up cost of 0, which must not be read as a free upgrade.
        return new RelicLevelConfig();
    }

    public static RelicPosConfig GetRelicPosConfig(int inputPos)
    {
        if (relicPosConfigDic.TryGetValue(inputPos, out RelicPosConfig? row))
        {
            return row;
        }
        Log.Error("inputPos NotFound inputPos = " + inputPos);
        return new RelicPosConfig();
    }

    public static RelicRandomStatesConfig GetRandomStatesConfig(int inputAttributeID)
    {
        if (relicRandomStateDic.TryGetValue(inputAttributeID, out RelicRandomStatesConfig? row))
        {
            return row;
        }
        Log.Error("inputAttributeID NotFound inputAttributeID = " + inputAttributeID);
        // Both bounds of this row are 0, so a value drawn between them could only be 0.
        return new RelicRandomStatesConfig();
    }

    /// <summary>
    /// Rows handed out earlier stay usable but no longer belong to the current tables.
    /// </summary>
    internal static void Reset()
    {
        relicConfigDic = new();
        relicLevelConfigDic = new();
        relicPosConfigDic = new();
        relicRandomStateDic = new();
        relicQRConfigDic = new();
        relicSRConfigDic = new();
        relicERConfigDic = new();
    }
}
