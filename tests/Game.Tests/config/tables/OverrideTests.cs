/*
 * Covers ReceiveNewData, which lays pushed rows over tables that Init has already loaded. A pushed
 * row whose key exists replaces the old one and goes to the end of the list, and a new key is
 * appended. That order matters because the lookups by crack item return the first match in the
 * list, so a push can change their answer. Each test installs a source, runs Init, pushes rows and
 * then checks order, values and the links between rows. Null and empty arrays both count as
 * nothing to change.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

/// <summary>Rows the server pushes at login: replaced rows move to the end, new keys are added, absent arrays change nothing.</summary>
[Collection(StaticsCollection.Name)]
public sealed class OverrideTests : StaticStateTest
{
    /// <summary>
    /// Type 5 differs from the types that gift and relic box rows receive, 18 and 34, so the item
    /// override test can tell which kind of row won.
    /// </summary>
    private static m.ItemConfig Item(int id, string name = "item") => new() { ID = id, Name = name, ItemType = 5 };

    [Fact]
    public void ItemOverride_ReplacesAcrossFiles_LaterArrayWins_NewKeysAdded()
    {
        new MemoryResourceSource()
            .Put("ItemConfig", Item(1), Item(2), Item(3))
            .Put("GiftConfig", new m.GiftConfig { ID = 4, ContentNum = -1, GiftContents = "5:1:2" })
            .Put("AccessConfig", new m.AccessConfig { AccessID = 1, FunctionName = "old" })
            .Install();
        ItemConfigManager.Init();
        Assert.Equal(-1, ItemConfigManager.GetItemConfig(4).contentNum);

        // Item, gift and relic box rows share one key space, and ID 2 arrives in two of the arrays
        // to show that the gift, coming later, beats the item.
        ItemConfigManager.ReceiveNewData(
            [Item(2, "pushed"), Item(0, "zero")],
            [new m.GiftConfig { ID = 2, Name = "gift" }],
            [new m.RelicBoxConfig { ID = 1, Name = "box" }],
            [new m.AccessConfig { AccessID = 1, FunctionName = "new" }, new m.AccessConfig { AccessID = 8 }]);

        // Loading gives 1, 2, 3, 4. Items 2 and 0 make it 1, 3, 4, 2, 0; gift 2 makes it 1, 3, 4,
        // 0, 2; relic box 1 then leaves 3, 4, 0, 2, 1.
        Assert.Equal([3, 4, 0, 2, 1], ItemConfigManager.itemConfigList.Select(r => r.ID));
        // List and dictionary must stay in step: a replaced row left behind in the list would make
        // it longer than the dictionary.
        Assert.Equal(ItemConfigManager.itemConfigList.Count, ItemConfigManager.itemConfigDic.Count);
        ItemConfigManager.ItemConfig gift = ItemConfigManager.GetItemConfig(2);
        Assert.Equal((18, 3, "gift"), (gift.itemType, gift.chestBoxLevel, gift.name));
        Assert.Equal(34, ItemConfigManager.GetItemConfig(1).itemType);
        // Zero is an ordinary key here and is not treated as a missing ID.
        Assert.Equal("zero", ItemConfigManager.GetItemConfig(0).name);
        Assert.Equal("new", ItemConfigManager.GetAccessConfig(1).accessName);
        Assert.Equal(8, ItemConfigManager.GetAccessConfig(8).accessID);
    }

    [Fact]
    public void Overrides_WithAbsentOrEmptyArrays_LeaveTablesAsLoaded()
    {
        new MemoryResourceSource()
            .Put("ItemConfig", Item(1), Item(2))
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 1 }, new m.EquipmentConfig { ID = 2 })
            .Put("EntourageConfig", RetinueTablesTests.Retinue(1))
            .Put("EntASkillConfig", new m.EntASkillConfig { ID = 3, Rank = 1 })
            .Put("AwakePowerConfig", new m.AwakePowerConfig { AwakeID = 4 })
            .Install();
        MissRuleTests.LoadAll();
        using var cap = Log.Capture();

        // Null and empty arrays are mixed on purpose, within one call and across the managers,
        // because both have to be accepted.
        ItemConfigManager.ReceiveNewData(null, [], null, null);
        EquipmentConfigManger.ReceiveNewData(null);
        RetinueConfigManger.ReceiveNewData([]);
        RetinueSkillConfigManager.ReceiveNewData(null, null);
        AwakePowerConfigManager.ReceiveNewData([], null);

        Assert.Equal([1, 2], ItemConfigManager.itemConfigList.Select(r => r.ID));
        Assert.Equal([1, 2], EquipmentConfigManger.equipmentConfigList.Select(r => r.ID));
        Assert.Single(RetinueConfigManger.retinueConfigList);
        // The active skill key is ID x 100 + rank, so skill 3 at rank 1 is stored under 301.
        Assert.Equal([301], RetinueSkillConfigManager.retinueActiveSkillConfigDic.Keys);
        Assert.Equal([4], AwakePowerConfigManager.awakePowerDic.Keys);
        // A push without rows must also be silent, so it may not report keys or partners as
        // missing.
        Assert.Empty(cap.Entries);
    }

    [Fact]
    public void EquipmentOverride_MovesReplacedRowToEnd_TakesIdZero_RefreshesSetNames()
    {
        new MemoryResourceSource().Put("EquipmentConfig",
            new m.EquipmentConfig { ID = 1, CrackID = 70, Name = "one", SetInfo = "2:1:5" },
            new m.EquipmentConfig { ID = 2, CrackID = 70, Name = "two" },
            new m.EquipmentConfig { ID = 3, Name = "three" }).Install();
        EquipmentConfigManger.Init();
        // This object is fetched before the push and checked after it. The push has to update this
        // same record, since code that still holds it would otherwise show the old partner name.
        EquipmentConfigManger.EquipmentSetInfo setInfo = EquipmentConfigManger.GetEquipmentConfig(1).equipmentSetInfoList[0];
        setInfo.isTriggered = true;

        EquipmentConfigManger.ReceiveNewData([new m.EquipmentConfig { ID = 2, Name = "renamed" }, new m.EquipmentConfig { ID = 0, CrackID = 70 }]);

        // From 1, 2, 3 the replaced row 2 moves behind 3, and the new row 0 follows it.
        Assert.Equal([1, 3, 2, 0], EquipmentConfigManger.equipmentConfigList.Select(r => r.ID));
        Assert.Equal("renamed", setInfo.targetEquipmentName);
        // Refreshing the partner's name also clears the triggered flag that was set before the
        // push.
        Assert.False(setInfo.isTriggered);
        // Rows 1 and 0 now carry crack 70, as the pushed row 2 came without it. Row 1 stands first
        // in the list and wins.
        Assert.Equal(1, EquipmentConfigManger.GetEquipmentConfigForTargetCrack(70).ID);
    }

    [Fact]
    public void RetinueOverride_ReplacedRowIsFoundAfterUnchangedRows()
    {
        new MemoryResourceSource().Put("EntourageConfig",
            RetinueTablesTests.Retinue(1, crack: 50), RetinueTablesTests.Retinue(2, crack: 60), RetinueTablesTests.Retinue(3, crack: 50)).Install();
        RetinueConfigManger.Init();

        RetinueConfigManger.ReceiveNewData([RetinueTablesTests.Retinue(1, crack: 50, setInfo: "3:1:1"), RetinueTablesTests.Retinue(4)]);

        Assert.Equal([2, 3, 1, 4], RetinueConfigManger.retinueConfigList.Select(r => r.ID));
        // Rows 1 and 3 both use crack 50. Row 1 was first until its replacement moved it behind
        // row 3, so the lookup now answers 3.
        Assert.Equal(3, RetinueConfigManger.GetRetinueConfigForTargetCrack(50).ID);
        // The bond in the pushed row is resolved too: partner 3 is shown as prefix "P" plus name
        // "R3".
        Assert.Equal("PR3", RetinueConfigManger.GetRetinueConfig(1).retinueSetInfoList[0].targetRetinueName);
    }

    [Fact]
    public void SkillAndAwakeOverrides_ReplaceByTheirKeys()
    {
        new MemoryResourceSource()
            .Put("EntASkillConfig", new m.EntASkillConfig { ID = 3, Rank = 1, SkillName = "a" }, new m.EntASkillConfig { ID = 3, Rank = 2, SkillName = "b" })
            .Put("EntPSkillConfig", new m.EntPSkillConfig { ID = 5, Name = "p" })
            .Put("AwakeBaseConfig", new m.AwakeBaseConfig { AwakeLevel = 1, LevelNeeded = 10 })
            .Install();
        RetinueSkillConfigManager.Init();
        AwakePowerConfigManager.Init();

        // The key includes the rank, so pushing rank 2 of skill 3 changes 302 and leaves 301
        // alone. Passive skills go by ID only: 6 is added and 5 stays.
        RetinueSkillConfigManager.ReceiveNewData([new m.EntASkillConfig { ID = 3, Rank = 2, SkillName = "B" }], [new m.EntPSkillConfig { ID = 6, Name = "q" }]);
        AwakePowerConfigManager.ReceiveNewData(null, [new m.AwakeBaseConfig { AwakeLevel = 1, LevelNeeded = 20 }]);

        Assert.Equal("a", RetinueSkillConfigManager.GetRetinueActiveSkill(3, 1).skillName);
        Assert.Equal("B", RetinueSkillConfigManager.GetRetinueActiveSkill(3, 2).skillName);
        Assert.Equal([301, 302], RetinueSkillConfigManager.retinueActiveSkillConfigDic.Keys);
        Assert.Equal("p", RetinueSkillConfigManager.GetRetinuePassiveSkill(5).name);
        Assert.Equal("q", RetinueSkillConfigManager.GetRetinuePassiveSkill(6).name);
        Assert.Equal(20, AwakePowerConfigManager.GetAwakeBaseConfig(1).levelNeeded);
    }
}
