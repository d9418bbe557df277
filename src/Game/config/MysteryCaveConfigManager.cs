using Engine;

/// <summary>
/// The mystery cave: lucky buffs, the reward goods previewed per cave level (with the activation
/// flags the server sets on entering the cave) and the experience needed per cave level.
/// </summary>
public partial class MysteryCaveConfigManager : ProtoBase
{
    public static OrderedTable<int, MysteryCaveLuckyBuffConfig> mysteryCaveLuckyBuffConfigDic = new();
    public static List<MysteryCaveGoodsConfig> mysteryCaveGoodConfigList = new();
    public static OrderedTable<int, MysteryCaveLevelConfig> mysteryCaveLevelConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("luckybuffconfig", (m.luckybuffconfig row) => row.ID, row => new MysteryCaveLuckyBuffConfig(row), mysteryCaveLuckyBuffConfigDic);
        using (LoadedRows<int, MysteryCaveGoodsConfig> goods = TableRows.Read("goodsconfig", (m.goodsconfig row) => new MysteryCaveGoodsConfig(row)))
        {
            TableFill.AddAll(goods, mysteryCaveGoodConfigList);
        }
        TableFill.LoadRows("levelconfig", (m.levelconfig row) => row.Rank, row => new MysteryCaveLevelConfig(row), mysteryCaveLevelConfigDic);
    }

    public static MysteryCaveLuckyBuffConfig GetMysteryCaveLuckyBuffConfig(int ID)
    {
        if (mysteryCaveLuckyBuffConfigDic.TryGetValue(ID, out MysteryCaveLuckyBuffConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetMysteryCaveLuckyBuffConfig failed ID = " + ID);
        return new MysteryCaveLuckyBuffConfig();
    }

    /// <summary>
    /// Probes the ids 0 to count-1, not the rows: a row whose id is negative or not below the
    /// row count is never found here.
    /// </summary>
    public static MysteryCaveLuckyBuffConfig GetMysteryCaveLuckyBuffConfigByTypeAndLevel(int type, int level)
    {
        for (int key = 0; key < mysteryCaveLuckyBuffConfigDic.Count; key++)
        {
            if (mysteryCaveLuckyBuffConfigDic.TryGetValue(key, out MysteryCaveLuckyBuffConfig? row) && row.toolType == type && row.toolLevel == level)
            {
                return row;
            }
        }
        Log.Error("GetMysteryCaveLuckyBuffConfigByTypeAndLevel failed toolType = " + type + "; toolLevel" + level);
        return new MysteryCaveLuckyBuffConfig();
    }

    /// <summary>Activates exactly the goods whose preview id the server's list names (an absent list names none).</summary>
    public static void ApplyAgeEffect(List<int>? inputActivatedIDList)
    {
        foreach (MysteryCaveGoodsConfig goods in mysteryCaveGoodConfigList)
        {
            goods.isActivated = inputActivatedIDList != null && inputActivatedIDList.Contains(goods.previewID);
        }
    }

    /// <summary>The reward items of the active goods of that cave level, in file order (the rows' own objects).</summary>
    public static List<C_Item> GetMysteryCaveGoodsRewardItemByCurLevel(int curLevel)
    {
        var result = new List<C_Item>();
        foreach (MysteryCaveGoodsConfig goods in mysteryCaveGoodConfigList)
        {
            if (goods.level == curLevel && goods.isActivated)
            {
                result.Add(goods.rewardItem);
            }
        }
        return result;
    }

    public static MysteryCaveLevelConfig GetMysteryCaveLevelConfig(int rank)
    {
        if (mysteryCaveLevelConfigDic.TryGetValue(rank, out MysteryCaveLevelConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetMysteryCaveLevelConfig failed Rank = " + rank);
        return new MysteryCaveLevelConfig();
    }

    internal static void Reset()
    {
        mysteryCaveLuckyBuffConfigDic = new();
        mysteryCaveGoodConfigList = new();
        mysteryCaveLevelConfigDic = new();
    }
}
