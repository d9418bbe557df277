using Engine;

/// <summary>
/// Soul fixing: steps lit one after another, each raising one stat. Keeps the cumulative bonus
/// of the first n steps for every n, and formats the step texts.
/// </summary>
public partial class FixSoulConfigManager : ProtoBase
{
    public static OrderedTable<int, FixSoulConfig> fixSoulConfigDic = new();
    public static List<FixSoulConfig> fixSoulConfigList = new();

    /// <summary>Entry n is the bonus of the first n steps; one entry more than there are steps.</summary>
    public static List<BonusBattleInfo> finalBonusBattleInfoList = new();

    public static void Init()
    {
        foreach (m.FixSoulConfig row in LoadPoto<m.FixSoulConfig>("FixSoulConfig"))
        {
            if (row.ID > 0)
            {
                TableFill.AddRow("FixSoulConfig", fixSoulConfigDic, row.ID, new FixSoulConfig(row), fixSoulConfigList);
            }
        }
        BuildCumulativeBonuses();
    }

    /// <summary>The step row; a miss logs and yields the row keyed by the number of rows (the last step).</summary>
    public static FixSoulConfig GetFixSoulConfig(int ID)
    {
        if (fixSoulConfigDic.TryGetValue(ID, out FixSoulConfig? row))
        {
            return row;
        }
        Log.Error("GetFixSoulConfig failed ID = " + ID);
        return fixSoulConfigDic.TryGetValue(fixSoulConfigDic.Count, out FixSoulConfig? last) ? last : new FixSoulConfig();
    }

    /// <summary>The bonus of the first <paramref name="inputSoulID"/> steps; past the list, logged, all steps.</summary>
    public static BonusBattleInfo GetBonusBattleInfo(int inputSoulID)
    {
        List<BonusBattleInfo> list = finalBonusBattleInfoList;
        if (inputSoulID >= 0 && inputSoulID < list.Count)
        {
            return list[inputSoulID];
        }
        Log.Error("GetBonusBattleInfo failed inputSoulID = " + inputSoulID);
        if (list.Count == 0)
        {
            return new BonusBattleInfo();
        }
        // Below 0 nothing is lit yet.
        return inputSoulID < 0 ? list[0] : list[^1];
    }

    internal static void Reset()
    {
        fixSoulConfigDic = new();
        fixSoulConfigList = new();
        finalBonusBattleInfoList = new();
    }

    private static void BuildCumulativeBonuses()
    {
        finalBonusBattleInfoList.Clear();
        var running = new BonusBattleInfo();
        finalBonusBattleInfoList.Add(CopyOf(running));
        foreach (FixSoulConfig step in fixSoulConfigList)
        {
            running.Add(step.attributeType, step.attributeValue);
            running.AddAttributePercentageUP(step.attributeType, step.attributePercent);
            finalBonusBattleInfoList.Add(CopyOf(running));
        }
    }

    private static BonusBattleInfo CopyOf(BonusBattleInfo source)
    {
        var copy = new BonusBattleInfo();
        copy.CopyFrom(source);
        return copy;
    }

    public sealed class FixSoulConfig
    {
        public int ID;
        public int lv;
        public int consumeCrack;
        public int attributeType;
        public int attributeValue;
        public int attributePercent;

        public FixSoulConfig()
        {
        }

        public FixSoulConfig(m.FixSoulConfig row)
        {
            ID = row.ID;
            lv = row.Lv;
            consumeCrack = row.ConsumeCrack;
            attributeType = row.AttributeType;
            attributeValue = row.AttributeValue;
            attributePercent = row.AttributePercent;
        }
    }
}
