namespace SampleData;

// The rows the first-charge and VIP up-sell screens preview: the hero fragment and the gift box they show.
public static partial class SampleTables
{
    /// <summary>
    /// The fragment of the first-charge hero. Shown only as a preview: typed as a material, as no
    /// companion of the sample set composes from it (a companion shard's type makes the lists look for one).
    /// </summary>
    public const int FirstChargeFragment = 40007;

    /// <summary>The gift box the first-charge and VIP up-sell screens show, and the first charge pays: a row of the gift table.</summary>
    public const int PreviewGiftBox = ItemIds.PreviewGiftBox;

    public const string PreviewGiftBoxName = "首充礼包";

    /// <summary>What the box holds, as its gift row lists it: 200 diamonds, 50,000 gold and ten reborn stones.</summary>
    public const string PreviewGiftBoxContents = "9:9:200;8:8:50000;5:50002:10";

    private const int MaterialType = 5;

    private static IEnumerable<m.ItemConfig> FirstChargeItems() =>
    [
        Item(FirstChargeFragment, CompanionNames[0] + "碎片", type: MaterialType),
    ];

    private static void AddFirstChargeGift(Dictionary<string, byte[]> tables)
    {
        List<m.GiftConfig> gifts = [.. TableFile.DecodeRows<m.GiftConfig>("GiftConfig", tables.GetValueOrDefault("GiftConfig") ?? [])];
        gifts.RemoveAll(row => row.ID == PreviewGiftBox);
        gifts.Add(new m.GiftConfig
        {
            ID = PreviewGiftBox, Icon = "", Name = PreviewGiftBoxName, Description = "打开可获得200钻石、50000金币和10个转生石", Rarity = 3,
            ContentNum = PreviewGiftBoxContents.Split(';').Length, GiftContents = PreviewGiftBoxContents,
        });
        Put(tables, "GiftConfig", gifts);
    }
}
