
/// <summary>
/// Every item definition: ordinary items, gift packs and relic boxes share one id space and one
/// table; a fourth table lists the item sources. All four take server overrides.
/// </summary>
public partial class ItemConfigManager : ProtoBase
{
    public static OrderedTable<int, ItemConfig> itemConfigDic = new();
    public static List<ItemConfig> itemConfigList = new();
    public static OrderedTable<int, AccessConfig> accessConfigDic = new();

    /// <summary>Scratch id of the override's removal pass (read by <see cref="IDEqual"/>).</summary>
    public static int targetID;

    public static void Init() => ReadData();

    public static void ReadData()
    {
        // The three tables share one id space: room for all of them is made once.
        using LoadedRows<int, ItemConfig> items = TableRows.Read("ItemConfig", (m.ItemConfig row) => row.ID, row => row.ID > 0 ? new ItemConfig(row) : null);
        // Gift packs and relic boxes are taken whatever their id.
        using LoadedRows<int, ItemConfig> gifts = TableRows.Read("GiftConfig", (m.GiftConfig row) => row.ID, row => new ItemConfig(row));
        using LoadedRows<int, ItemConfig> relicBoxes = TableRows.Read("RelicBoxConfig", (m.RelicBoxConfig row) => row.ID, row => new ItemConfig(row));
        int all = items.Count + gifts.Count + relicBoxes.Count;
        itemConfigDic.EnsureCapacity(itemConfigDic.Count + all);
        itemConfigList.EnsureCapacity(itemConfigList.Count + all);
        TableFill.AddLoaded("ItemConfig", items, itemConfigDic, itemConfigList);
        TableFill.AddLoaded("GiftConfig", gifts, itemConfigDic, itemConfigList);
        TableFill.AddLoaded("RelicBoxConfig", relicBoxes, itemConfigDic, itemConfigList);
        TableFill.LoadRows("AccessConfig", (m.AccessConfig row) => row.AccessID, row => new AccessConfig(row), accessConfigDic);
    }

    public static ItemConfig GetItemConfig(int ID)
    {
        if (itemConfigDic.TryGetValue(ID, out ItemConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetItemConfig failed ID = " + ID);
        return new ItemConfig();
    }

    public static AccessConfig GetAccessConfig(int ID)
    {
        if (accessConfigDic.TryGetValue(ID, out AccessConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetAccessConfig failed ID = " + ID);
        return new AccessConfig();
    }

    /// <summary>
    /// Merges pushed rows, arrays in the order item, gift, relic box, access. A pushed id replaces
    /// the row of that id whatever file it came from, so within one override a later array wins.
    /// </summary>
    public static void ReceiveNewData(
        IReadOnlyList<m.ItemConfig?>? itemConfig,
        IReadOnlyList<m.GiftConfig?>? giftConfig,
        IReadOnlyList<m.RelicBoxConfig?>? relicBoxConfig,
        IReadOnlyList<m.AccessConfig?>? accessConfig)
    {
        ConfigOverride.Merge("ItemConfig", itemConfig, row => row.ID, row => new ItemConfig(row),
            itemConfigDic, itemConfigList, item => item.ID);
        ConfigOverride.Merge("GiftConfig", giftConfig, row => row.ID, row => new ItemConfig(row),
            itemConfigDic, itemConfigList, item => item.ID);
        ConfigOverride.Merge("RelicBoxConfig", relicBoxConfig, row => row.ID, row => new ItemConfig(row),
            itemConfigDic, itemConfigList, item => item.ID);
        ConfigOverride.Merge("AccessConfig", accessConfig, row => row.AccessID, row => new AccessConfig(row), accessConfigDic);
    }

    public static bool IDEqual(ItemConfig row) => row.ID == targetID;

    internal static void Reset()
    {
        itemConfigDic = new();
        itemConfigList = new();
        accessConfigDic = new();
        targetID = 0;
    }
}
