
/// <summary>
/// Soul fixing: steps lit one after another, each raising one stat. Keeps the cumulative bonus
/// of the first n steps for every n, and formats the step texts.
/// </summary>
public partial class FixSoulConfigManager : ProtoBase
{
    public static OrderedTable<int, FixSoulConfig> fixSoulConfigDic = new();
    public static List<FixSoulConfig> fixSoulConfigList = new();

    // The sums are made on the first read after a load: each is a full bonus record, and start-up
    // has no use for them before the player's stats are first computed. Null until then; the list
    // is filled before it is published, so a reader on another thread never sees it half made.
    private static List<BonusBattleInfo>? cumulativeBonuses = new();

    // Type, value and percent of each loaded step, in order: the sums are made from the steps as loaded.
    private static int[] loadedSteps = [];

    /// <summary>Entry n is the bonus of the first n steps; one entry more than there are steps.</summary>
    public static List<BonusBattleInfo> finalBonusBattleInfoList
    {
        get => cumulativeBonuses ?? LazyInitializer.EnsureInitialized(ref cumulativeBonuses, BuildCumulativeBonuses);
        set => cumulativeBonuses = value;
    }

    public static void Init()
    {
        TableFill.LoadRows("FixSoulConfig", (m.FixSoulConfig row) => row.ID, row => row.ID > 0 ? new FixSoulConfig(row) : null, fixSoulConfigDic, fixSoulConfigList);
        RememberSteps();
    }

    /// <summary>The step row; a miss logs and yields the row keyed by the number of rows (the last step).</summary>
    public static FixSoulConfig GetFixSoulConfig(int ID)
    {
        if (fixSoulConfigDic.TryGetValue(ID, out FixSoulConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetFixSoulConfig failed ID = " + ID);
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
        ConfigMisses.Error("GetBonusBattleInfo failed inputSoulID = " + inputSoulID);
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
        loadedSteps = [];
    }

    private static void RememberSteps()
    {
        List<FixSoulConfig> steps = fixSoulConfigList;
        var remembered = new int[steps.Count * 3];
        for (int i = 0; i < steps.Count; i++)
        {
            remembered[i * 3] = steps[i].attributeType;
            remembered[i * 3 + 1] = steps[i].attributeValue;
            remembered[i * 3 + 2] = steps[i].attributePercent;
            PercentageRaiseCodes.WarnIfUnknown(steps[i].attributeType, steps[i].attributePercent);
        }
        loadedSteps = remembered;
        Volatile.Write(ref cumulativeBonuses, null);
    }

    private static List<BonusBattleInfo> BuildCumulativeBonuses()
    {
        int[] steps = loadedSteps;
        var sums = new List<BonusBattleInfo>(steps.Length / 3 + 1);
        var running = new BonusBattleInfo();
        sums.Add(CopyOf(running));
        for (int i = 0; i < steps.Length; i += 3)
        {
            running.Add(steps[i], steps[i + 1]);
            if (PercentageRaiseCodes.IsKnown(steps[i]))
            {
                running.AddAttributePercentageUP(steps[i], steps[i + 2]);
            }
            sums.Add(CopyOf(running));
        }
        return sums;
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
