using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>The item sources the how-to-get list names, by access id (2 stands for the stage bosses and has no row).</summary>
    public static readonly ImmutableArray<(int ID, string Name, string Description)> AccessRows =
    [
        (1, "商城", "在商城购买"), (3, "竞技场", "挑战竞技场对手"), (4, "伤害天梯", "挑战天梯Boss"), (5, "神秘商店", "在神秘商店购买"),
        (6, "哥布林宝藏", "追击哥布林"), (7, "神秘洞窟", "探索神秘洞窟"), (8, "黑市商人", "砸开黑市的罐子"), (9, "秘境", "挑战秘境获得宝石精华"),
        (10, "每日任务", "完成每日任务"), (11, "活动", "参加限时活动"), (12, "首充", "首次充值领取"), (13, "活动", "参加活动"),
        (14, "关卡", "在关卡中战斗"), (15, "关卡", "挂机战斗"), (16, "大秘境", "挑战大秘境"), (17, "竞技场商店", "用竞技场代币兑换"),
        (18, "天梯商店", "用天梯代币兑换"), (19, "关卡", "探索关卡"), (20, "熔炼", "熔炼装备和宝石"), (21, "挖矿", "挖矿可获得矿石"),
        (22, "悬赏", "击败悬赏Boss"), (23, "许愿", "许愿池许愿"), (24, "转生", "转生获得"), (25, "购买转生石", "用钻石购买转生石"),
        (26, "公会", "公会中获得"), (27, "巅峰竞技场", "巅峰竞技场中获得"), (28, "购买经验书", "用钻石购买经验书"), (29, "活动", "活动中获得"),
        (30, "装备列表", "在装备列表中合成"),
    ];

    /// <summary>
    /// Where the main sample items come from, as their item rows list it: the plain finds (1 to 7)
    /// the mystery store sells and the black market's pots hide, the ores mining finds,
    /// the reborn stone the reborn screen sells and the bosses of the stages whose drop group holds
    /// it (small stages 1 and 9, difficulties 1 and 2), the experience book the companion screen
    /// sells, the raise stones smelting gives and the recruit token among the card draw's prizes.
    /// </summary>
    // A switch, not a table of tuples: such a table's lookups are generic code the start-up would compile.
    private static (string Sources, string Bosses) ItemSources(int id) => id switch
    {
        1 or 2 or 3 => ("5;8;21", ""),
        4 or 5 or 6 or 7 => ("5;8", ""),
        ItemIds.RebornStone => ("2;25", "1:1:2;2:9:2"),
        ItemIds.ExpBook => ("28", ""),
        ItemIds.EquipmentRaiseStone or ItemIds.RetinueRaiseStone => ("20", ""),
        ItemIds.StoreDrawCard => ("1", ""),
        _ => ("", ""),
    };

    private static void AddAccess(Dictionary<string, byte[]> tables) =>
        Put(tables, "AccessConfig", AccessRows.Select(row => new m.AccessConfig
        {
            AccessID = row.ID, Icon = "AccessIcon_" + row.ID, FunctionName = row.Name, Description = row.Description, FunctionVersionNeeded = 0,
        }));
}
