using Engine;

/// <summary>The deities a retinue can hold in its deity slots and the belief-point cost of refreshing a slot.</summary>
public class DeityConfigManager : ProtoBase
{
    public static OrderedTable<int, DeityConfig> deityConfigDic = new();
    public static OrderedTable<int, DeityLevelConfig> deityLevelDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("GodhoodConfig", (m.GodhoodConfig row) => row.GoodHoodID, row => new DeityConfig(row), deityConfigDic);
        TableFill.LoadRows("GodhoodCostConfig", (m.GodhoodCostConfig row) => row.GoodHoodLevel, row => new DeityLevelConfig(row), deityLevelDic);
    }

    public static DeityConfig GetDeityConfig(int ID)
    {
        if (deityConfigDic.TryGetValue(ID, out DeityConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetDeityConfig failed ID = " + ID);
        return new DeityConfig();
    }

    /// <summary>The refresh cost of a deity slot; a slot without a row logs and costs 0.</summary>
    public static DeityLevelConfig GetDeityLevelConfig(int level)
    {
        if (deityLevelDic.TryGetValue(level, out DeityLevelConfig? row))
        {
            return row;
        }
        Log.Error("GetDeityLevelConfig level = " + level);
        return new DeityLevelConfig();
    }

    internal static void Reset()
    {
        deityConfigDic = new();
        deityLevelDic = new();
    }

    public class DeityConfig
    {
        public int deityID;
        public string deityIcon = "";
        public string deityName = "";

        public DeityConfig()
        {
        }

        public DeityConfig(m.GodhoodConfig row)
        {
            deityID = row.GoodHoodID;
            deityIcon = row.Icon ?? "";
            deityName = row.GodHoodName ?? "";
        }
    }

    public class DeityLevelConfig
    {
        /// <summary>The deity slot number (the index of a retinue's godhood record).</summary>
        public int deityLevel;
        /// <summary>Belief points one refresh of the slot costs.</summary>
        public int deityCost;

        public DeityLevelConfig()
        {
        }

        public DeityLevelConfig(m.GodhoodCostConfig row)
        {
            deityLevel = row.GoodHoodLevel;
            deityCost = row.GoodHoodCost;
        }
    }
}
