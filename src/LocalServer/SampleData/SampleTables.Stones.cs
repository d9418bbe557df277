namespace SampleData;

/// <summary>
/// The sample mystery stones: one kind per rarity 4 (the low grade) to 8 (mythic), the ore item,
/// the gamble's draw weights and price, and what a fresh local player holds; read by the item rows
/// and by the local server's stone answers alike.
/// </summary>
public static partial class SampleTables
{
    public const int StoneOre = 21;
    public const int StoneItemType = 15;
    public const int LowestStoneRarity = 4;
    public const int MythicStoneRarity = 8;

    /// <summary>Ore a gamble costs.</summary>
    public const int GambleOrePrice = 10;

    /// <summary>Ore a stone's first level-up costs; each further level doubles it, and a break-down pays it back per level.</summary>
    public const int StoneOreValue = 10;

    /// <summary>Ore a fresh local player holds.</summary>
    public const int StartingStoneOre = 300;

    /// <summary>Stones the bag holds at every VIP level.</summary>
    public const int StoneBagCapacity = 100;

    /// <summary>The chance that a refine makes a second stone.</summary>
    public const float StoneRefineCriticalRate = 0.1f;

    /// <summary>Draw weights of rarities 4 to 8.</summary>
    public static readonly int[] GambleRarityWeights = [40, 30, 18, 9, 3];

    /// <summary>The stone kind of a rarity.</summary>
    public static int StoneOf(int rarity) => 15000 + rarity;

    private static readonly string[] StoneNames = ["非凡秘石", "史诗秘石", "传奇秘石", "至尊秘石", "神话秘石"];

    /// <summary>The ore and the five stone kinds, each raising attack and life by its rarity in percent per level.</summary>
    private static IEnumerable<m.ItemConfig> StoneItemRows()
    {
        m.ItemConfig ore = Item(StoneOre, "秘石原石", type: StoneOre);
        ore.Rarity = 3;
        yield return ore;
        for (int rarity = LowestStoneRarity; rarity <= MythicStoneRarity; rarity++)
        {
            m.ItemConfig stone = Item(StoneOf(rarity), StoneNames[rarity - LowestStoneRarity], type: StoneItemType, gemValue: StoneOreValue);
            stone.Rarity = rarity;
            stone.Icon = "stone" + rarity;
            stone.GemAttributeBonus = "2:" + rarity + ";1:" + rarity;
            yield return stone;
        }
    }

    /// <summary>Appends the stone rows to the item table as the tables before made it, whatever rows those hold.</summary>
    private static void AddStones(Dictionary<string, byte[]> tables)
    {
        byte[] items = tables.GetValueOrDefault("ItemConfig") ?? [];
        Put(tables, "ItemConfig", TableFile.DecodeRows<m.ItemConfig>("ItemConfig", items).Concat(StoneItemRows()));
    }
}
