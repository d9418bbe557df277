
/// <summary>
/// The black market's pot smashing: the reward rows, and the cost rows keyed 1 to N by the
/// smash's ordinal with the VIP level each smash belongs to. From them come how many smashes a
/// VIP level allows, what the n-th smash costs and how many smashes are free.
/// </summary>
public partial class BlackMarketConfigManager : ProtoBase
{
    /// <summary>Smashes each VIP level beyond the table adds.</summary>
    private const int SmashesPerVipLevelBeyondTable = 4;
    private const int TopVipLevel = 20;

    public static OrderedTable<int, BlackMarketConfig> blackMarketConfigDic = new();
    public static OrderedTable<int, BlackMarketCostConfig> blackMarketCostConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("BlackMarketConfig", (m.BlackMarketConfig row) => row.ID, row => new BlackMarketConfig(row), blackMarketConfigDic);
        TableFill.LoadRows("BlackMarketCostConfig", (m.BlackMarketCostConfig row) => row.ConsumeTimes, row => new BlackMarketCostConfig(row), blackMarketCostConfigDic);
    }

    public static BlackMarketConfig GetBlackMarketConfig(int ID)
    {
        if (blackMarketConfigDic.TryGetValue(ID, out BlackMarketConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetBlackMarketConfig failed ID = " + ID);
        return new BlackMarketConfig();
    }

    internal static void Reset()
    {
        blackMarketConfigDic = new();
        blackMarketCostConfigDic = new();
    }

    public class BlackMarketConfig
    {
        public int ID;
        /// <summary>The reward; absent in a default row.</summary>
        public C_Item? item;
        public int itemLevel;
        public int probabilityPercentage;

        public BlackMarketConfig()
        {
        }

        public BlackMarketConfig(m.BlackMarketConfig row)
        {
            ID = row.ID;
            item = new C_Item();
            // Three ":"-separated integers; a fourth part and beyond are not read.
            if (ConfigText.TryParseParts(row.Item, 3, out int type, out int itemID, out int count, out int parts) && parts == 3)
            {
                item.type = type;
                item.ItemID = itemID;
                item.Num = count;
            }
            else
            {
                // The reward stays an empty stack.
                ConfigText.ReportBadPiece("BlackMarketConfig", row.ID, "Item", row.Item ?? "");
            }
            itemLevel = row.ItemLevel;
            probabilityPercentage = row.ProbabilityPercentage;
        }
    }

    public class BlackMarketCostConfig
    {
        /// <summary>Ordinal of the smash, from 1.</summary>
        public int consumeTimes;
        /// <summary>Diamond cost; 0 is a free smash.</summary>
        public int consume;
        /// <summary>The VIP level whose allowance ends at or after this smash.</summary>
        public int viplevel;

        public BlackMarketCostConfig()
        {
        }

        public BlackMarketCostConfig(m.BlackMarketCostConfig row)
        {
            consumeTimes = row.ConsumeTimes;
            consume = row.Consume;
            viplevel = row.VIPlevel;
        }
    }
}
