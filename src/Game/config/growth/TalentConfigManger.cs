
/// <summary>
/// Talent definitions, the point cost of each talent level and of creating the next talent, and
/// the cumulative points spent to raise one talent from level 1 to each level.
/// </summary>
public partial class TalentConfigManger : ProtoBase
{
    public static int totalTalentConfigNum;
    public static OrderedTable<int, TalentConfig> talentConfigDic = new();
    public static OrderedTable<int, TalentLevelConfig> talentLevelConfigDic = new();

    /// <summary>Entry L (from 2) is the cost of raising a talent from level 1 to L; entries 0 and 1 are 0.</summary>
    public static List<double> talentLevelUpToNeedHowMuchTalentPtList = new();

    public static OrderedTable<int, TalentCreateConfig> talentCreateConfigDic = new();

    public static void Init()
    {
        TableFill.LoadRows("TalentConfig", (m.TalentConfig row) => row.ID, row => new TalentConfig(row), talentConfigDic);
        // A repeated id replaces its row, so the count is the number of distinct definitions.
        totalTalentConfigNum = talentConfigDic.Count;

        TableFill.LoadRows("TalentLevelConfig", (m.TalentLevelConfig row) => row.TalentLevel, row => new TalentLevelConfig(row), talentLevelConfigDic);
        BuildCumulativeInRowOrder();

        TableFill.LoadRows("TalentCreateConfig", (m.TalentCreateConfig row) => row.TalentCount, row => new TalentCreateConfig(row), talentCreateConfigDic);
    }

    public static TalentConfig GetTalentConfig(int ID)
    {
        if (talentConfigDic.TryGetValue(ID, out TalentConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetTalentConfig failed ID = " + ID);
        return new TalentConfig();
    }

    public static TalentLevelConfig GetTalentLevelConfig(int levelID)
    {
        if (talentLevelConfigDic.TryGetValue(levelID, out TalentLevelConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("TalentLevelConfig failed ID = " + levelID);
        return new TalentLevelConfig();
    }

    public static TalentCreateConfig GetTalentCreateConfig(int createID)
        => talentCreateConfigDic.TryGetValue(createID, out TalentCreateConfig? row) ? row : new TalentCreateConfig();

    /// <summary>Points spent to raise one talent from level 1 to the target; past the list, the last entry; below 0, nothing.</summary>
    public static double GetLevelUpTargetLevelNeedTalentPtNum(int targetTalentLevel)
    {
        List<double> list = talentLevelUpToNeedHowMuchTalentPtList;
        if (targetTalentLevel < 0 || list.Count == 0)
        {
            return 0;
        }
        return targetTalentLevel < list.Count ? list[targetTalentLevel] : list[^1];
    }

    /// <summary>Merges pushed talents, creation costs and level costs, then always rebuilds the cumulative list.</summary>
    public static void ReceiveNewData(
        IReadOnlyList<m.TalentConfig?>? talentConfig,
        IReadOnlyList<m.TalentCreateConfig?>? talentCreateConfig,
        IReadOnlyList<m.TalentLevelConfig?>? talentLevelConfig)
    {
        ConfigOverride.Merge("TalentConfig", talentConfig, row => row.ID, row => new TalentConfig(row), talentConfigDic);
        // One down per replaced row and one up per added row: the number of distinct definitions.
        totalTalentConfigNum = talentConfigDic.Count;
        ConfigOverride.Merge("TalentCreateConfig", talentCreateConfig, row => row.TalentCount, row => new TalentCreateConfig(row), talentCreateConfigDic);
        ConfigOverride.Merge("TalentLevelConfig", talentLevelConfig, row => row.TalentLevel, row => new TalentLevelConfig(row), talentLevelConfigDic);
        BuildCumulativeInKeyOrder();
    }

    internal static void Reset()
    {
        totalTalentConfigNum = 0;
        talentConfigDic = new();
        talentLevelConfigDic = new();
        talentLevelUpToNeedHowMuchTalentPtList = new();
        talentCreateConfigDic = new();
    }

    /// <summary>At load: 0, 0, then the running sum after each level row in file order.</summary>
    private static void BuildCumulativeInRowOrder()
    {
        List<double> list = talentLevelUpToNeedHowMuchTalentPtList;
        list.Clear();
        list.Add(0);
        double sum = 0;
        list.Add(sum);
        foreach (TalentLevelConfig row in talentLevelConfigDic.Values)
        {
            sum += row.talentLevelUpNeedCount;
            list.Add(sum);
        }
    }

    /// <summary>
    /// After an override: 0, 0, then the running sum over the keys 0 to the row count inclusive
    /// that have a row. The same list as at load when the rows are keyed 1, 2, 3 ... in file order.
    /// </summary>
    private static void BuildCumulativeInKeyOrder()
    {
        List<double> list = talentLevelUpToNeedHowMuchTalentPtList;
        list.Clear();
        list.Add(0);
        list.Add(0);
        double sum = 0;
        int rowCount = talentLevelConfigDic.Count;
        for (int key = 0; key <= rowCount; key++)
        {
            if (talentLevelConfigDic.TryGetValue(key, out TalentLevelConfig? row))
            {
                sum += row.talentLevelUpNeedCount;
                list.Add(sum);
            }
        }
    }
}
