namespace SampleData;

/// <summary>
/// What growing a piece costs: the gold of each level (level rows keyed 0 to 99, read as the
/// hundreds row plus its multiplier times the units row), the raise rows up to the raise cap
/// (stones, fragments and, high up, a reborn), and the awake material.
/// </summary>
public static partial class SampleTables
{
    public const int EquipmentLevelRows = 100;

    /// <summary>Raise rows keyed 0 to the cap − 1: a piece at raise r reads row r.</summary>
    public const int EquipmentRaiseCap = 50;

    /// <summary>From this raise on, a raise asks for one reborn.</summary>
    public const int RaiseNeedingReborn = 30;

    public const int RaiseStoneID = ItemIds.EquipmentRaiseStone;

    /// <summary>Diamonds per missing raise stone.</summary>
    public const int RaiseStoneDiamonds = 2;

    /// <summary>The item every piece's awakening consumes, one per level.</summary>
    public const int AwakeMaterial = 50031;

    /// <summary>Awake powers of every piece, one per awake level.</summary>
    public const string EquipmentAwakePowers = "1;2;3";

    /// <summary>A gift box of raise stones (a box the bag opens, with its alert mark).</summary>
    public const int RaiseStoneBox = 60001;
    public const int RaiseStoneBoxType = 34;
    public const int StonesPerBox = 12;

    /// <summary>Awake levels of every piece: one per power.</summary>
    public const int EquipmentAwakeLevels = 3;

    /// <summary>Fragments a piece is composed from (the equipment rows' need).</summary>
    public const int FragmentsToCompose = 10;

    private static double LevelHundreds(int row) => 1000.0 * row;

    private static double LevelMultiplier(int row) => 1 + row;

    private static int LevelUnits(int row) => 10 + 5 * row;

    /// <summary>Gold from level L to L + 1, as the client reads the level rows.</summary>
    public static double EquipmentLevelGoldCost(int level) =>
        LevelHundreds(level / 100) + LevelMultiplier(level / 100) * LevelUnits(level % 100);

    public static int RaiseStonesFor(int raise) => 3 + raise / 10;

    public static int RaiseFragmentsFor(int raise) => 1 + raise / 10;

    public static int RaiseRebornsFor(int raise) => raise >= RaiseNeedingReborn ? 1 : 0;

    /// <summary>The items of growing a piece, for the item table.</summary>
    private static IEnumerable<m.ItemConfig> EquipmentGrowthItems()
    {
        yield return Item(RaiseStoneID, "装备升星石", type: 5);
        yield return Item(AwakeMaterial, "觉醒石", type: 5);
        yield return Item(RaiseStoneBox, "装备升星石礼包", type: RaiseStoneBoxType);
    }

    private static void AddEquipmentGrowth(Dictionary<string, byte[]> tables)
    {
        Put(tables, "EquipmentLevelConfig", Enumerable.Range(0, EquipmentLevelRows).Select(level => new m.EquipmentLevelConfig
        {
            Level = level, HundredNeedGoldNum = LevelHundreds(level), NeedGoldNumMultiplier = LevelMultiplier(level), NeedGoldNum = LevelUnits(level),
        }));
        Put(tables, "EquipmentRaiseConfig", Enumerable.Range(0, EquipmentRaiseCap).Select(raise => new m.EquipmentRaiseConfig
        {
            RaiseID = raise, RaiseStoneNum = RaiseStonesFor(raise), CrackNumNeeded = RaiseFragmentsFor(raise),
            NeedPlayerRebornTimes = RaiseRebornsFor(raise), AttributeMultiplier = 1 + 0.1 * raise,
        }));
    }
}
