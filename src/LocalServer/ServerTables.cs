using System.Globalization;

namespace Peers;

/// <summary>
/// The game server's own reading of the tables it serves: the rows of a table file from the
/// installed resources, keyed as the client keys them (of a repeated key the later row wins).
/// A key the table lacks reads as a new row, all zero, so a cost or requirement it would hold is none.
/// </summary>
public static class ServerTables
{
    public static m.EntourageConfig Retinue(int id) => Row("EntourageConfig", (m.EntourageConfig row) => row.ID, id);

    public static m.EntourageRankConfig RetinueRank(int rank) => Row("EntourageRankConfig", (m.EntourageRankConfig row) => row.RankID, rank);

    public static m.EntourageRaiseConfig RetinueRaise(int raise) => Row("EntourageRaiseConfig", (m.EntourageRaiseConfig row) => row.RaiseID, raise);

    /// <summary>How many raise rows the table holds: a retinue's star stays below it.</summary>
    public static int RetinueRaiseCount => Rows("EntourageRaiseConfig", (m.EntourageRaiseConfig row) => row.RaiseID).Count;

    /// <summary>Experience books for one level up from <paramref name="level"/>: one row per band of 100 levels.</summary>
    public static int RetinueLevelUpBooks(int level) => Row("EntourageExpConfig", (m.EntourageExpConfig row) => row.ExpID, level / 100).ExpBookCost;

    /// <summary>The rune slot ids a retinue adds to its rank's, by hole (0 to 3).</summary>
    public static int RetinueRuneSlot(int retinueID, int rank, int hole)
        => RuneSlots(Retinue(retinueID))[hole] + RankRuneSlots(RetinueRank(rank))[hole];

    /// <summary>How many awake powers a retinue has: the integers of its ";"-separated power list.</summary>
    public static int AwakePowerCount(m.EntourageConfig retinue)
    {
        int count = 0;
        foreach (string piece in (retinue.AwakePowerString ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>What reaching awake level <paramref name="level"/> requires.</summary>
    public static m.AwakeBaseConfig AwakeLevel(int level) => Row("AwakeBaseConfig", (m.AwakeBaseConfig row) => row.AwakeLevel, level);

    /// <summary>The diamond cost of refreshing deity slot <paramref name="slot"/>.</summary>
    public static int DeityRefreshCost(int slot) => Row("GodhoodCostConfig", (m.GodhoodCostConfig row) => row.GoodHoodLevel, slot).GoodHoodCost;

    /// <summary>The diamond value of one item <paramref name="id"/> (rows of id 0 or below are no item).</summary>
    public static double ItemGemValue(int id) => id > 0 ? Row("ItemConfig", (m.ItemConfig row) => row.ID, id).GemValue : 0;

    /// <summary>The VIP row of a level; a level the table lacks reads as a new row, all zero.</summary>
    public static m.VipConfig Vip(int level) => Row("VipConfig", (m.VipConfig row) => row.VipLevel, level);

    /// <summary>The cost row of purchase <paramref name="n"/>; beyond the table, the row of the highest ordinal.</summary>
    public static m.ConsumeConfig Purchase(int n)
    {
        IReadOnlyDictionary<int, m.ConsumeConfig> rows = Rows("ConsumeConfig", (m.ConsumeConfig row) => row.ConsumeTimes);
        if (rows.TryGetValue(n, out m.ConsumeConfig? row))
        {
            return row;
        }
        return rows.Count == 0 ? new m.ConsumeConfig() : rows[rows.Keys.Max()];
    }

    /// <summary>
    /// The diamond price of the day's smash <paramref name="n"/> at the black market: the cost row
    /// of that ordinal (rows 1 to N); beyond the table the last row's price, for as many smashes as
    /// the top VIP level allows (four more per level above the last row's); past that, none.
    /// </summary>
    public static int SmashPrice(int n)
    {
        IReadOnlyDictionary<int, m.BlackMarketCostConfig> rows = Rows("BlackMarketCostConfig", (m.BlackMarketCostConfig row) => row.ConsumeTimes);
        if (rows.TryGetValue(rows.Count, out m.BlackMarketCostConfig? last) && n > last.ConsumeTimes)
        {
            int allowance = last.ConsumeTimes + (SmashesPerVipLevelBeyondTable * Math.Max(0, TopVipLevel - last.VIPlevel));
            return n < allowance ? last.Consume : 0;
        }
        return rows.TryGetValue(n, out m.BlackMarketCostConfig? row) ? row.Consume : 0;
    }

    /// <summary>
    /// The smashes a day a VIP level allows, counted from the same cost rows as the client counts
    /// them: from the last row's level up, its ordinal and four more per level above it; below, the
    /// ordinals up to the first row of a higher level.
    /// </summary>
    public static int SmashesAllowed(int vipLevel)
    {
        IReadOnlyDictionary<int, m.BlackMarketCostConfig> rows = Rows("BlackMarketCostConfig", (m.BlackMarketCostConfig row) => row.ConsumeTimes);
        if (vipLevel < 0 || vipLevel > TopVipLevel || !rows.TryGetValue(rows.Count, out m.BlackMarketCostConfig? last))
        {
            return 0;
        }
        if (vipLevel >= last.VIPlevel)
        {
            return last.ConsumeTimes + (SmashesPerVipLevelBeyondTable * (vipLevel - last.VIPlevel));
        }
        int allowed = 0;
        for (int k = 1; k < rows.Count; k++)
        {
            if (!rows.TryGetValue(k, out m.BlackMarketCostConfig? row) || row.VIPlevel != vipLevel)
            {
                continue;
            }
            if (k == rows.Count - 1)
            {
                allowed = row.ConsumeTimes;
            }
            else if (rows.TryGetValue(k + 1, out m.BlackMarketCostConfig? next) && next.VIPlevel != vipLevel)
            {
                allowed = next.ConsumeTimes - 1;
            }
        }
        return allowed;
    }

    private const int TopVipLevel = 20;
    private const int SmashesPerVipLevelBeyondTable = 4;

    /// <summary>The rows of <paramref name="table"/> by key, decoded from the installed resources.</summary>
    public static IReadOnlyDictionary<int, TRow> Rows<TRow>(string table, Func<TRow, int> key)
    {
        byte[]? bytes = ConfigResources.Source.LoadBytes(TableFile.Folder + table);
        var rows = new Dictionary<int, TRow>();
        foreach (TRow row in TableFile.DecodeRows<TRow>(table, bytes))
        {
            rows[key(row)] = row;
        }
        return rows;
    }

    private static TRow Row<TRow>(string table, Func<TRow, int> key, int id)
        where TRow : new()
        => Rows(table, key).TryGetValue(id, out TRow? row) ? row : new TRow();

    private static int[] RuneSlots(m.EntourageConfig row) => [row.RuneSlot1, row.RuneSlot2, row.RuneSlot3, row.RuneSlot4];

    private static int[] RankRuneSlots(m.EntourageRankConfig row) => [row.RuneSlot1, row.RuneSlot2, row.RuneSlot3, row.RuneSlot4];
}
