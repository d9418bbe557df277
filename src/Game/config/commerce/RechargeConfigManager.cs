
/// <summary>
/// The VIP levels, recharge goods, month cards and the diamond price of the n-th purchase of
/// each buyable retry. Loaded once; the server override does not touch these tables.
/// </summary>
public partial class RechargeConfigManager : ProtoBase
{
    public static int topVIPLevel = -1;
    public static OrderedTable<int, VipConfig> vipConfigDic = new();
    public static OrderedTable<int, RechargeConfig> rechargeConfigDic = new();
    public static OrderedTable<int, MonthCardConfig> monthCardConfigDic = new();
    public static OrderedTable<int, ConsumeConfig> consumeConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using (LoadedRows<int, VipConfig> levels = TableRows.Read("VipConfig", (m.VipConfig row) => row.VipLevel, row => new VipConfig(row)))
        {
            // Room for every row at once: the table does not regrow (and keep spare room) while filling.
            vipConfigDic.EnsureCapacity(vipConfigDic.Count + levels.Count);
            for (int i = 0; i < levels.Count; i++)
            {
                TableFill.AddRow("VipConfig", vipConfigDic, levels.KeyAt(i), levels.ItemAt(i)!);
                topVIPLevel = Math.Max(topVIPLevel, levels.KeyAt(i));
            }
        }
        using (LoadedRows<int, RechargeConfig> goods = TableRows.Read("RechargeConfig", (m.RechargeConfig row) => row.ID, row => new RechargeConfig(row) is { showInClient: true } shown ? shown : null))
        {
            TableFill.AddLoaded("RechargeConfig", goods, rechargeConfigDic);
        }
        TableFill.LoadRows("MonthCardConfig", (m.MonthCardConfig row) => row.ID, row => new MonthCardConfig(row), monthCardConfigDic);
        TableFill.LoadRows("ConsumeConfig", (m.ConsumeConfig row) => row.ConsumeTimes, row => new ConsumeConfig(row), consumeConfigDic);
    }

    /// <summary>The row of the level; above the top level the top row (no log); a missing lower level logs and yields an empty row.</summary>
    public static VipConfig GetVipConfig(int vipLevel)
    {
        if (vipConfigDic.TryGetValue(vipLevel, out VipConfig? row))
        {
            return row;
        }
        if (vipLevel > topVIPLevel && vipConfigDic.TryGetValue(topVIPLevel, out VipConfig? top))
        {
            return top;
        }
        ConfigMisses.Error("GetVipConfig failed VipLevel = " + vipLevel);
        return new VipConfig();
    }

    public static VipConfig GetVipConfigOrTopVIP(int vipLevel)
        => vipConfigDic.TryGetValue(vipLevel, out VipConfig? row) ? row : GetTopVIPConfig();

    /// <summary>The row of the top level; an empty row while no VIP table is loaded.</summary>
    public static VipConfig GetTopVIPConfig()
        => vipConfigDic.TryGetValue(topVIPLevel, out VipConfig? row) ? row : new VipConfig();

    /// <summary>
    /// The cost row of a purchase ordinal. An ordinal beyond the table is priced like the last
    /// row (the highest ordinal loaded): the costliest purchase the table knows.
    /// </summary>
    public static ConsumeConfig GetConsumeConfig(int consumeTimes)
    {
        if (consumeConfigDic.TryGetValue(consumeTimes, out ConsumeConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetVipConfig failed ConsumeTimes = " + consumeTimes);
        ConsumeConfig? last = null;
        foreach (ConsumeConfig candidate in consumeConfigDic.Values)
        {
            if (last == null || candidate.consumeTimes > last.consumeTimes)
            {
                last = candidate;
            }
        }
        return last ?? new ConsumeConfig();
    }

    /// <summary>The VIP level needed for one-button stone gambling.</summary>
    public static int GetOneBtnGambleStoneLevel() => 4;

    /// <summary>The VIP level needed for the summon button of stone gambling.</summary>
    public static int GetSummonCainConfigLevel() => 9;

    internal static void Reset()
    {
        topVIPLevel = -1;
        vipConfigDic = new();
        rechargeConfigDic = new();
        monthCardConfigDic = new();
        consumeConfigDic = new();
    }
}
