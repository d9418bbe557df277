using SampleData;

namespace HeadlessClient.Tests;

/// <summary>How the play ticker names an item of the sample tables (its name with its id) and a currency (its name).</summary>
public static class TickerItems
{
    // Items, gift packs and relic boxes share one id space, as the client reads them.
    private static readonly Lazy<Dictionary<int, string>> Names = new(() =>
    {
        Dictionary<string, byte[]> tables = SampleTables.Create();
        byte[] Table(string name) => tables.GetValueOrDefault(name) ?? [];
        var names = new Dictionary<int, string>();
        foreach (m.ItemConfig row in TableFile.DecodeRows<m.ItemConfig>("ItemConfig", Table("ItemConfig")))
        {
            names[row.ID] = row.Name ?? "";
        }
        foreach (m.GiftConfig row in TableFile.DecodeRows<m.GiftConfig>("GiftConfig", Table("GiftConfig")))
        {
            names[row.ID] = row.Name ?? "";
        }
        foreach (m.RelicBoxConfig row in TableFile.DecodeRows<m.RelicBoxConfig>("RelicBoxConfig", Table("RelicBoxConfig")))
        {
            names[row.ID] = row.Name ?? "";
        }
        return names;
    });

    public static string Item(int id) => Names.Value[id] + "(编号 " + id + ")";

    /// <summary>A currency the profile counts apart from the bag, by its item's name alone.</summary>
    public static string Currency(SPECIAL_ITEM_ID id) => Names.Value[(int)id];
}
