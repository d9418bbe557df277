namespace SampleData;

/// <summary>
/// Digging (ore levels and the day's dig prices), the back-yard mines (types and levels) and the
/// mystery cave (layer progress and the goods each layer may give), and the figures the local
/// server's answers share with them.
/// </summary>
public static partial class SampleTables
{
    /// <summary>Digs each ore level takes, from level 1; the last level has no further row.</summary>
    public static readonly int[] OreLevelDigs = [3, 5, 8, 12, 20];

    /// <summary>Digs of the day that cost nothing before the prices start.</summary>
    public const int FreeDigsPerDay = 3;

    /// <summary>Rows of the dig price table: the digs a day allows.</summary>
    public const int DigsPerDay = 30;

    /// <summary>The item every dig finds, and how many of it.</summary>
    public const int DigItem = 1;
    public const int DigItemCount = 2;

    /// <summary>The item a lucky dig finds besides.</summary>
    public const int LuckyDigItem = 2;

    /// <summary>Back-yard mine types 1 to 3 produce items 1 to 3.</summary>
    public const int MineTypes = 3;

    /// <summary>Back-yard mine levels; level 0 is not built.</summary>
    public const int MineLevels = 5;

    /// <summary>Mystery cave layers 1 to 8 and the progress each needs.</summary>
    public const int CaveLayers = 8;

    /// <summary>
    /// The gold price of the day's dig: after the free ones 100, then twice the last, so that the day's
    /// last row costs more than a player gathers (a dig count past the table has no price of its own).
    /// </summary>
    public static double DigCost(int dig) => dig <= FreeDigsPerDay ? 0 : 100 * Math.Pow(2, dig - FreeDigsPerDay - 1);

    /// <summary>What a back-yard mine of this level produces every ten minutes.</summary>
    public static int MineOutput(int level) => level < 1 ? 0 : 2 * level;

    /// <summary>What building or upgrading a mine to this level costs: items 1 (from digging), more per level.</summary>
    public static int MineBuildItems(int level) => 2 * level;

    public static int CaveLayerProgress(int layer) => 100 * layer;

    private static void AddMining(Dictionary<string, byte[]> tables)
    {
        Put(tables, "JewelConfig", OreLevelDigs.Select((digs, i) => new m.JewelConfig { OreLevel = i + 1, MiningTimes = digs }));
        Put(tables, "JewelCostConfig", Enumerable.Range(1, DigsPerDay).Select(dig => new m.JewelCostConfig { miningTimes = dig, moneyCost = DigCost(dig) }));
        Put(tables, "MineConfig", Enumerable.Range(1, MineTypes).Select(type => new m.MineConfig
        {
            MineID = type, MineName = "矿山" + type, MineIcon = "mine_" + type, MineNameIcon = "mine_name_" + type, ProductionType = "5:" + type + ":1",
        }));
        // Level 0 (not built) has its row too: it produces nothing and costs nothing.
        Put(tables, "HomemineConfig", Enumerable.Range(0, MineLevels + 1).Select(level => new m.HomemineConfig
        {
            MineLevel = level, ProductionAmount = MineOutput(level), BuildNeeded = "5:" + DigItem + ":" + MineBuildItems(level),
        }));
        Put(tables, "levelconfig", Enumerable.Range(0, CaveLayers + 1).Select(layer => new m.levelconfig { Rank = layer, Value = CaveLayerProgress(Math.Max(layer, 1)) }));
        Put(tables, "goodsconfig", Enumerable.Range(1, CaveLayers).SelectMany(layer => new[]
        {
            new m.goodsconfig { PreviewID = 2 * layer - 1, Level = layer, ItemType = 5, ItemID = 1 + (layer % 3), ItemNum = layer },
            new m.goodsconfig { PreviewID = 2 * layer, Level = layer, ItemType = 13, ItemID = 13, ItemNum = 10 * layer },
        }));
    }
}
