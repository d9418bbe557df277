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

    /// <summary>Rank from which a piece's first stone slot (5) is open, and its second (6).</summary>
    public const int FirstStoneSlotRank = 11;
    public const int SecondStoneSlotRank = 16;

    /// <summary>The veteran's spare sword ranked far enough for both stone slots, of an aptitude too low for the soul transfer.</summary>
    public const int StoneSlotPieceID = 48;
    public const string StoneSlotPieceName = "秘纹剑";

    private static m.EquipmentConfig StoneSlotPiece() => new()
    {
        ID = StoneSlotPieceID, RealID = StoneSlotPieceID, Name = StoneSlotPieceName, ClickEffectPrefabName = "", ItemType = 1, NeedCrackNum = 10, StartRaise = 0,
        Description = "", Aptitude = "", HP = 30, Damage = 20, DamageReduction = 10, CriticalRate = 5, CriticalDamage = 5, ParryRate = 5, ParryDamage = 5,
        EnchantEffectPercentageFloor = EnchantFloor, EnchantEffectPercentageCeiling = EnchantCeiling, SetInfo = "", PeakSetInfo = "",
        GemSlot1 = GemSlotColours[0], GemSlot2 = GemSlotColours[1], GemSlot3 = GemSlotColours[2], GemSlot4 = GemSlotColours[3],
        CrackID = FragmentOf(StoneSlotPieceID), AwakePowerString = EquipmentAwakePowers, AwakeConsumeItemID = AwakeMaterial,
    };

    /// <summary>
    /// Appends the stone rows to the item table as the tables before made it, whatever rows those hold,
    /// and the stone-slot piece with its fragment to the equipment and item tables.
    /// </summary>
    private static void AddStones(Dictionary<string, byte[]> tables)
    {
        byte[] items = tables.GetValueOrDefault("ItemConfig") ?? [];
        Put(tables, "ItemConfig", TableFile.DecodeRows<m.ItemConfig>("ItemConfig", items).Concat(StoneItemRows())
            .Append(Item(FragmentOf(StoneSlotPieceID), StoneSlotPieceName + "碎片", type: 1)));
        byte[] pieces = tables.GetValueOrDefault("EquipmentConfig") ?? [];
        Put(tables, "EquipmentConfig", TableFile.DecodeRows<m.EquipmentConfig>("EquipmentConfig", pieces).Append(StoneSlotPiece()));
    }
}
