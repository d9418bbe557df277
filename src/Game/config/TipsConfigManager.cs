using Engine;

/// <summary>
/// Loading-screen tips, stored by their position in the table (0, 1, 2, ...) plus one default
/// tip under the key equal to the row count.
/// </summary>
public class TipsConfigManager : ProtoBase
{
    public static OrderedTable<int, TipsConfig> tipsConfigDic = new();

    public static void Init() => ReadData();

    /// <summary>Needs the localised strings loaded: each tip is joined with the tips prefix once, here.</summary>
    public static void ReadData()
    {
        List<m.TipsConfig> rows = LoadPoto<m.TipsConfig>("TipsConfig");
        string prefix = LSCManager.GetLS(LSInfo.小技巧);
        // The tips and the default tip after them, without regrowing the table.
        tipsConfigDic.EnsureCapacity(tipsConfigDic.Count + rows.Count + 1);
        for (int i = 0; i < rows.Count; i++)
        {
            m.TipsConfig row = rows[i];
            tipsConfigDic.TryAdd(i, new TipsConfig
            {
                ID = row.tipsID,
                tipsString = prefix + row.TipsString,
                functionVersionNeeded = row.FunctionVersionNeeded,
            });
        }
        tipsConfigDic.TryAdd(rows.Count, MakeDefaultTip());
    }

    /// <summary>The tip at a position; a miss yields a new default tip without a log.</summary>
    public static TipsConfig GetTips(int inputID)
    {
        return tipsConfigDic.TryGetValue(inputID, out TipsConfig? tip) ? tip : MakeDefaultTip();
    }

    /// <summary>One uniform draw over the stored tips; a tip the server's version does not reach gives the default tip.</summary>
    public static TipsConfig GetRandomTips()
    {
        int key = EngineRandom.Range(0, tipsConfigDic.Count);
        TipsConfig tip = GetTips(key);
        if (tip.functionVersionNeeded <= FunctionVersionManager.Instance.FunctionVersion)
        {
            return tip;
        }
        return MakeDefaultTip();
    }

    internal static void Reset() => tipsConfigDic = new();

    private static TipsConfig MakeDefaultTip() => new()
    {
        ID = 0,
        tipsString = LSCManager.GetLS(LSInfo.小技巧_你知道吗Loading界面上会出现小技巧),
        functionVersionNeeded = 0,
    };

    public class TipsConfig
    {
        public int ID;
        public string tipsString = "";
        public int functionVersionNeeded;
    }
}
