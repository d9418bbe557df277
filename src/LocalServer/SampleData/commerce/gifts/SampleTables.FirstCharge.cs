namespace SampleData;

// The rows the first-charge and VIP up-sell screens preview: the hero fragment and the gift box they show.
public static partial class SampleTables
{
    /// <summary>
    /// The fragment of the first-charge hero. Shown only as a preview: typed as a material, as no
    /// companion of the sample set composes from it (a companion shard's type makes the lists look for one).
    /// </summary>
    public const int FirstChargeFragment = 40007;

    /// <summary>The gift box the first-charge and VIP up-sell screens show.</summary>
    public const int PreviewGiftBox = ItemIds.PreviewGiftBox;

    private const int MaterialType = 5;

    private static IEnumerable<m.ItemConfig> FirstChargeItems() =>
    [
        Item(FirstChargeFragment, CompanionNames[0] + "碎片", type: MaterialType),
        Item(PreviewGiftBox, "首充礼包", type: RaiseStoneBoxType),
    ];
}
