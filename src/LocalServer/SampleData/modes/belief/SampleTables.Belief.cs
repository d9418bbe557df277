namespace SampleData;

/// <summary>
/// The belief board: one line of three small structures, three big construction types (rows 1, 11
/// and 21 start them), the board's events, and the die and controlled die as items. Costs are in
/// diamonds (item type 9).
/// </summary>
public static partial class SampleTables
{
    /// <summary>Blocks of the sample ring, as many as the board screen lays out.</summary>
    public const int BeliefBlocks = 20;

    public const int BeliefDiceItemID = 27;
    public const int BeliefControlledDiceItemID = ItemIds.ControlledDice;

    /// <summary>Event types: 3 gives controlled dice, 5 sends the counter home, 8 raises belief production, 12 raises a structure, 13 gives an item, 20 moves on.</summary>
    public const int BeliefMoveEvent = 20;
    public const int BeliefProductionEvent = 8;

    /// <summary>The small structure's levels: (id, name, belief a lap, diamond cost).</summary>
    public static readonly (int ID, string Name, int Belief, int Cost)[] BeliefSmallStructures =
    [
        (1, "小教堂", 5, 10),
        (2, "教堂", 10, 20),
        (3, "大教堂", 20, 40),
    ];

    /// <summary>The big structures: (id, type, level, name, diamond cost).</summary>
    public static readonly (int ID, int Type, int Level, string Name, int Cost)[] BeliefBigStructures =
    [
        (1, 1, 1, "神殿", 50), (2, 1, 2, "神殿", 100), (3, 1, 3, "神殿", 200),
        (11, 2, 1, "学院", 50), (12, 2, 2, "学院", 100),
        (21, 3, 1, "要塞", 50), (22, 3, 2, "要塞", 100),
    ];

    /// <summary>The events in the order the board fires them: (id, type, value, text).</summary>
    public static readonly (int ID, int Type, int Value, string Text)[] BeliefEvents =
    [
        (1, BeliefMoveEvent, 1, "信徒指引你前进一步"),
        (2, 3, 1, "获得一个遥控骰子"),
        (3, 12, 1, "信徒捐献，一座建筑升级"),
        (4, 13, 13, "发现宝石精华"),
        (5, 5, 0, "迷路了，回到起点"),
        (6, BeliefProductionEvent, 10, "信仰高涨，信仰产量提高"),
    ];

    private static void AddBelief(Dictionary<string, byte[]> tables)
    {
        Put(tables, "BeliefConstructionConfig", BeliefSmallStructures.Select(s => new m.BeliefConstructionConfig
        {
            ID = s.ID, StructureName = s.Name, StructureDescription = "每圈信仰+" + s.Belief, Icon = "BeliefStructure" + s.ID,
            StructureRank = 1, StructureLevel = s.ID, BeliefProvided = s.Belief, BuildingCost = "9:9:" + s.Cost,
        }));
        Put(tables, "BeliefSpecialConstructionConfig", BeliefBigStructures.Select(s => new m.BeliefSpecialConstructionConfig
        {
            ID = s.ID, StructureType = s.Type, StructureLevel = s.Level, StructureName = s.Name,
            StructureDescription = s.Name + "等级" + s.Level, Icon = "BeliefSpecial" + s.ID, BuildingCost = "9:9:" + s.Cost,
        }));
        Put(tables, "BeliefEventConfig", BeliefEvents.Select(e => new m.BeliefEventConfig { ID = e.ID, EventType = e.Type, EventValue = e.Value, Description = e.Text }));
        List<m.ItemConfig> items = TableFile.DecodeRows<m.ItemConfig>("ItemConfig", tables.GetValueOrDefault("ItemConfig") ?? []).ToList();
        foreach ((int id, string name) in new[] { (BeliefDiceItemID, "命运骰子"), (BeliefControlledDiceItemID, "遥控骰子") })
        {
            if (!items.Exists(row => row.ID == id))
            {
                items.Add(Item(id, name, type: 5));
            }
        }
        Put(tables, "ItemConfig", items);
    }
}
