
/// <summary>Ore digging: the digs each ore level takes and the gold cost of the n-th dig of the day.</summary>
public class MiningConfigManager : ProtoBase
{
    public static OrderedTable<int, OreLevelConfig> oreLevelConfigDic = new();
    public static OrderedTable<int, MiningCostConfig> miningCostConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("JewelConfig", (m.JewelConfig row) => row.OreLevel, row => new OreLevelConfig(row), oreLevelConfigDic);
        TableFill.LoadRows("JewelCostConfig", (m.JewelCostConfig row) => row.miningTimes, row => new MiningCostConfig(row), miningCostConfigDic);
    }

    /// <summary>Ore level 0 needs no digs; an unknown level logs and needs 1.</summary>
    public static int GetOreLevelNeedTimes(int oreLevel)
    {
        if (oreLevel == 0)
        {
            return 0;
        }
        if (oreLevelConfigDic.TryGetValue(oreLevel, out OreLevelConfig? row))
        {
            return row.miningTimes;
        }
        ConfigMisses.Error("GetOreLevelConfig failed oreLevel = " + oreLevel);
        return 1;
    }

    /// <summary>
    /// The cost of a dig; an unknown dig number logs and costs as much as the dig keyed by the row
    /// count (the last dig when the keys run from 1). With no such row the cost is 0.
    /// </summary>
    public static BigDecimal GetMiningCost(int inputMiningTimes)
    {
        if (miningCostConfigDic.TryGetValue(inputMiningTimes, out MiningCostConfig? row))
        {
            return row.miningCost;
        }
        ConfigMisses.Error("GetMiningCost failed inputMiningTimes = " + inputMiningTimes);
        if (miningCostConfigDic.TryGetValue(miningCostConfigDic.Count, out MiningCostConfig? last))
        {
            return last.miningCost;
        }
        return 0;
    }

    public static int GetTotalMiningCostConfigLength() => miningCostConfigDic.Count;

    internal static void Reset()
    {
        oreLevelConfigDic = new();
        miningCostConfigDic = new();
    }

    public class OreLevelConfig
    {
        public int oreLevel;
        public int miningTimes;

        public OreLevelConfig()
        {
        }

        public OreLevelConfig(m.JewelConfig row)
        {
            oreLevel = row.OreLevel;
            miningTimes = row.MiningTimes;
        }
    }

    public class MiningCostConfig
    {
        public int miningTimes;
        public BigDecimal miningCost = 0;

        public MiningCostConfig()
        {
        }

        public MiningCostConfig(m.JewelCostConfig row)
        {
            miningTimes = row.miningTimes;
            miningCost = row.moneyCost;
        }
    }
}
