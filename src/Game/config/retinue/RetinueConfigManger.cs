/*
 * Fills five static tables, keyed by id or level, from the entourage config rows and answers
 * lookups from them. Init runs ReadData, which must come before any lookup; the retinue
 * definitions are loaded and post-processed first, then the four smaller tables. A lookup that
 * finds nothing returns a newly built default row, so callers get no null. ReceiveNewData later
 * merges definitions into the same table and list and post-processes them again, while Reset swaps
 * in empty collections.
 */
using Engine;

/// <summary>
/// Retinue (companion) definitions with their set bonuses, peak sets and awake powers, and the
/// level-up cost, rank, raise and shine tables. The definitions take server overrides.
/// </summary>
public partial class RetinueConfigManger : ProtoBase
{
    /// <summary>
    /// Holds the same row objects as retinueConfigDic. Post-processing and the crack search walk
    /// this list while id lookups use the table, so a change to one must reach the other.
    /// </summary>
    public static List<RetinueConfig> retinueConfigList = new();
    public static OrderedTable<int, RetinueConfig> retinueConfigDic = new();
    public static OrderedTable<int, RetinueExpConfig> retinueExpConfigDic = new();
    public static OrderedTable<int, RetinueRankConfig> retinueRankConfigDic = new();
    public static OrderedTable<int, RetinueRaiseConfig> retinueRaiseConfigDic = new();
    public static OrderedTable<int, RetinueShinningConfig> retinueShinningConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("EntourageConfig", (m.EntourageConfig row) => row.ID, row => new RetinueConfig(row), retinueConfigDic, retinueConfigList);
        // Only now, so that a partner defined later in the file is found.
        PostProcessAll();

        TableFill.LoadRows("EntourageExpConfig", (m.EntourageExpConfig row) => row.ExpID, row => new RetinueExpConfig(row), retinueExpConfigDic);
        TableFill.LoadRows("EntourageRankConfig", (m.EntourageRankConfig row) => row.RankID, row => new RetinueRankConfig(row), retinueRankConfigDic);
        TableFill.LoadRows("EntourageRaiseConfig", (m.EntourageRaiseConfig row) => row.RaiseID, row => new RetinueRaiseConfig(row), retinueRaiseConfigDic);

        // The built-in level 0 comes first; a file row of level 0 replaces it (logged as a repeat).
        retinueShinningConfigDic.TryAdd(0, new RetinueShinningConfig());
        TableFill.LoadRows("EntourageShineConfig", (m.EntourageShineConfig row) => row.ShinningLevel, row => new RetinueShinningConfig(row), retinueShinningConfigDic);
    }

    /// <summary>
    /// A miss is reported and answered with a new default row on each call; that row is not stored,
    /// so writing to it does not change the table.
    /// </summary>
    public static RetinueConfig GetRetinueConfig(int ID)
    {
        if (retinueConfigDic.TryGetValue(ID, out RetinueConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetRetinueConfig failed ID = " + ID);
        return new RetinueConfig();
    }

    public static RetinueExpConfig GetRetinueExpConfig(int expID)
    {
        if (retinueExpConfigDic.TryGetValue(expID, out RetinueExpConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetRetinueExpConfig failed ID = " + expID);
        return new RetinueExpConfig();
    }

    /// <summary>
    /// Unlike the two lookups above, a miss here is silent, as it is for raise and shine.
    /// </summary>
    public static RetinueRankConfig GetRetinueRankConfig(int rankID)
        => retinueRankConfigDic.TryGetValue(rankID, out RetinueRankConfig? row) ? row : new RetinueRankConfig();

    public static RetinueRaiseConfig GetRetinueRaiseConfig(int raiseID)
        => retinueRaiseConfigDic.TryGetValue(raiseID, out RetinueRaiseConfig? row) ? row : new RetinueRaiseConfig();

    /// <summary>
    /// A level without a row gives the same default values as the built-in level 0.
    /// </summary>
    public static RetinueShinningConfig GetRetinueShinConfig(int inputLevel)
        => retinueShinningConfigDic.TryGetValue(inputLevel, out RetinueShinningConfig? row) ? row : new RetinueShinningConfig();

    public static RetinueConfig GetRetinueConfigForTargetCrack(int crackItemID)
    {
        // The first match in list order wins, so if two rows share a crack item, a merge that
        // moves one to the end can change the answer.
        foreach (RetinueConfig row in retinueConfigList)
        {
            if (row.relatedCrackNumID == crackItemID)
            {
                return row;
            }
        }
        Log.Error("RetinuConfigManager GetRetinueConfigForTargetCrack called notFound crackItemID = " + crackItemID);
        return new RetinueConfig();
    }

    /// <summary>Experience books for one level up from <paramref name="levelUpFrom"/> (bands of 100 levels).</summary>
    public static int GetRetinueLevelUpNeedExpBookNum(int levelUpFrom)
        => GetRetinueExpConfig(levelUpFrom / 100).expBookCost;

    /// <summary>Merges pushed retinue definitions; replaced rows move to the end, then every row is post-processed.</summary>
    public static void ReceiveNewData(IReadOnlyList<m.EntourageConfig?>? retinueConfig)
    {
        if (retinueConfig == null)
        {
            return;
        }
        ConfigOverride.Merge("EntourageConfig", retinueConfig, row => row.ID, row => new RetinueConfig(row),
            retinueConfigDic, retinueConfigList, item => item.ID);
        // Rows that were not pushed are processed again too, since their partner may have been
        // replaced; PostProcess therefore has to bear repeated runs on one row.
        PostProcessAll();
    }

    internal static void Reset()
    {
        retinueConfigList = new();
        retinueConfigDic = new();
        retinueExpConfigDic = new();
        retinueRankConfigDic = new();
        retinueRaiseConfigDic = new();
        retinueShinningConfigDic = new();
    }

    private static void PostProcessAll()
    {
        // PostProcess must not add or remove list rows, because changing a List during foreach
        // throws.
        foreach (RetinueConfig row in retinueConfigList)
        {
            row.PostProcess();
        }
    }
}
