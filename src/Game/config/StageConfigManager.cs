using Engine;

/// <summary>
/// Big stages (chapters) and small stages of the idle campaign, and the stage sequence
/// big stage × 100 + small stage.
/// </summary>
public partial class StageConfigManager : ProtoBase
{
    public static List<BigStageConfig> bigStageConfigList = new();
    public static OrderedTable<int, BigStageConfig> bigStageConfigDic = new();
    public static OrderedTable<int, SmallStageConfig> smallStageConfigDic = new();

    // Start-up reads neither the sequence nor the chapters' small-stage lists it is made from, so
    // it is made on its first read; once made, a rebuild refills the same list.
    private static List<int>? longIDs;

    public static List<int> longIDSequenceList
    {
        get => longIDs ?? LazyInitializer.EnsureInitialized(ref longIDs, MakeLongIDSequence);
        set => longIDs = value;
    }

    /// <summary>The id <see cref="IDEqual"/> compares with during an override.</summary>
    public static int targetID;

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("BigStageConfig", (m.BigStageConfig row) => row.ID, row => new BigStageConfig(row), bigStageConfigDic, bigStageConfigList);
        TableFill.LoadRows("SmallStageConfig", (m.SmallStageConfig row) => row.ID, row => new SmallStageConfig(row), smallStageConfigDic);
        BuildLongIDSequence();
    }

    public static BigStageConfig GetBigStageConfig(int ID)
    {
        if (bigStageConfigDic.TryGetValue(ID, out BigStageConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetBigStageConfig failed ID = " + ID);
        return new BigStageConfig();
    }

    public static SmallStageConfig GetSmallStageConfig(int ID)
    {
        if (smallStageConfigDic.TryGetValue(ID, out SmallStageConfig? row))
        {
            return row;
        }
        Log.Error("GetSmallStageConfig ID = " + ID);
        return new SmallStageConfig();
    }

    /// <summary>The first big stage, in list order, whose small-stage list holds the id.</summary>
    public static BigStageConfig GetBigStageConfigWithSmallStageID(int inputSmallStageID)
    {
        foreach (BigStageConfig big in bigStageConfigList)
        {
            if (big.containingSmallStageList.Contains(inputSmallStageID))
            {
                return big;
            }
        }
        ConfigMisses.Error("GetBigStageConfigWithSmallStageID failed inputSmallStageID = " + inputSmallStageID);
        return new BigStageConfig();
    }

    /// <summary>Refills the sequence from the chapters; a sequence not read yet is made from them on its first read.</summary>
    public static void BuildLongIDSequence()
    {
        if (longIDs is { } sequence)
        {
            sequence.Clear();
            AppendLongIDs(sequence);
        }
    }

    private static List<int> MakeLongIDSequence()
    {
        var sequence = new List<int>();
        AppendLongIDs(sequence);
        return sequence;
    }

    private static void AppendLongIDs(List<int> sequence)
    {
        foreach (BigStageConfig big in bigStageConfigDic.Values)
        {
            foreach (int small in big.containingSmallStageList)
            {
                sequence.Add(big.ID * 100 + small);
            }
        }
    }

    /// <summary>The override's removal predicate for the big-stage list.</summary>
    public static bool IDEqual(BigStageConfig bigStageConfig) => bigStageConfig.ID == targetID;

    public static void ReceiveNewData(IReadOnlyList<m.BigStageConfig?>? bigStageConfig, IReadOnlyList<m.SmallStageConfig?>? smallStageConfig)
    {
        if (bigStageConfig != null)
        {
            foreach (m.BigStageConfig? row in bigStageConfig)
            {
                if (row != null)
                {
                    targetID = row.ID;
                    bigStageConfigList.RemoveAll(IDEqual);
                }
            }
        }
        // The list is cleared of the incoming ids above; the merge removes them from the map and appends.
        ConfigOverride.Merge("BigStageConfig", bigStageConfig, row => row.ID, row => new BigStageConfig(row), bigStageConfigDic, bigStageConfigList);
        ConfigOverride.Merge("SmallStageConfig", smallStageConfig, row => row.ID, row => new SmallStageConfig(row), smallStageConfigDic);
        BuildLongIDSequence();
    }

    internal static void Reset()
    {
        bigStageConfigList = new();
        bigStageConfigDic = new();
        smallStageConfigDic = new();
        longIDs = null;
        targetID = 0;
    }
}
