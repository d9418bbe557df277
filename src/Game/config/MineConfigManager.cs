
/// <summary>The back-yard and cliff-mountain mines: per mine type its name, icons and product; per level its output and upgrade cost.</summary>
public class MineConfigManager : ProtoBase
{
    public static OrderedTable<int, MineTypeConfig> mineTypeConifgDic = new();
    public static OrderedTable<int, MineLevelConfig> mineLevelConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("MineConfig", (m.MineConfig row) => row.MineID, row => new MineTypeConfig(row), mineTypeConifgDic);
        TableFill.LoadRows("HomemineConfig", (m.HomemineConfig row) => row.MineLevel, row => new MineLevelConfig(row), mineLevelConfigDic);
    }

    public static MineTypeConfig GetMineTypeConfig(int ID)
    {
        if (mineTypeConifgDic.TryGetValue(ID, out MineTypeConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetMineTypeConfig failed ID = " + ID);
        return new MineTypeConfig();
    }

    /// <summary>The screens ask for the mine's level (current output) and the level plus 1 (next output and upgrade cost).</summary>
    public static MineLevelConfig GetMineLevelConifg(int inputLevel)
    {
        if (mineLevelConfigDic.TryGetValue(inputLevel, out MineLevelConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetMineLevelConifg failed ID = " + inputLevel);
        return new MineLevelConfig();
    }

    internal static void Reset()
    {
        mineTypeConifgDic = new();
        mineLevelConfigDic = new();
    }

    public class MineTypeConfig
    {
        public int mineID;
        public string? mineName;
        public string? mineIcon;
        public string? mineNameIcon;
        /// <summary>Absent in a default row and when the product text is not an item text.</summary>
        public C_Item? mineProduction;

        public MineTypeConfig()
        {
        }

        public MineTypeConfig(m.MineConfig row)
        {
            mineID = row.MineID;
            mineName = row.MineName;
            mineIcon = row.MineIcon;
            mineNameIcon = row.MineNameIcon;
            mineProduction = ConfigText.ParseItem(row.ProductionType, "MineConfig", row.MineID, "ProductionType");
        }
    }

    public class MineLevelConfig
    {
        public int mineLevel;
        public int productionAmount;
        // The cost list is made from the kept cell on its first read: start-up loads every level,
        // only the mine screens read them. Its bad pieces are logged at load.
        private readonly string? buildNeededText;
        private List<C_Item>? buildNeededItems;

        /// <summary>Items an upgrade to this level needs, in text order.</summary>
        public List<C_Item> buildNeededItemList
        {
            get => buildNeededItems ?? LazyInitializer.EnsureInitialized(ref buildNeededItems, () => DeferredListText.ParseItemList(buildNeededText));
            set => buildNeededItems = value;
        }

        public MineLevelConfig()
        {
            buildNeededItems = new();
        }

        public MineLevelConfig(m.HomemineConfig row)
        {
            mineLevel = row.MineLevel;
            productionAmount = row.ProductionAmount;
            buildNeededText = row.BuildNeeded;
            DeferredListText.CheckItemList(buildNeededText, "HomemineConfig", row.MineLevel, "BuildNeeded");
        }
    }
}
