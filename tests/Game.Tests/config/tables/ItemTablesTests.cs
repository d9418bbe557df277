/*
 * Checks how items, gifts and relic boxes load into one item list, and how equipment sets and
 * retinue bonds turn into text. Each test installs its rows from memory before running Init, then
 * reads the rows back through the static managers.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

[Collection(StaticsCollection.Name)]
public sealed class ItemTablesTests : StaticStateTest
{
    [Fact]
    public void ItemBonus_IsPercentForSecretStones_FlatForOtherTypes()
    {
        // Both rows carry the same text, 5 for attribute 1 and 10 for attribute 2, so only the
        // item type decides the outcome. Type 15 yields percentages and no flat HP; type 3 yields
        // flat values scaled by the battle multipliers and no HP percentage.
        new MemoryResourceSource().Put("ItemConfig",
            new m.ItemConfig { ID = 1, ItemType = 15, GemAttributeBonus = "1:5;2:10" },
            new m.ItemConfig { ID = 2, ItemType = 3, GemAttributeBonus = "1:5;2:10" }).Install();
        ItemConfigManager.Init();

        BonusBattleInfo stone = ItemConfigManager.GetItemConfig(1).itemBonusBattleInfo;
        Assert.Equal((5, 10), (stone.HPPercentageUp, stone.damagePercentageUp));
        Assert.Equal(new BigDecimal(), stone.HPBonus);
        BonusBattleInfo gem = ItemConfigManager.GetItemConfig(2).itemBonusBattleInfo;
        Assert.Equal(0, gem.HPPercentageUp);
        Assert.Equal((BigDecimal)5 * BattleLogic.Instance.HPMultiplier, gem.HPBonus);
        Assert.Equal((BigDecimal)10 * BattleLogic.Instance.damageMultiplier, gem.damageBonus);
    }

    [Fact]
    public void ItemFile_SkipsNonPositiveIds_GiftsAndBoxesTakenWhateverTheirId()
    {
        new MemoryResourceSource()
            .Put("ItemConfig", new m.ItemConfig { ID = 0 }, new m.ItemConfig { ID = -3 }, new m.ItemConfig { ID = 1 })
            .Put("GiftConfig", new m.GiftConfig { ID = 0, ContentNum = -1, GiftContents = "5:1:2;6:3" })
            .Put("RelicBoxConfig", new m.RelicBoxConfig { ID = -2, ContentNum = 4 })
            .Install();
        ItemConfigManager.Init();

        // Items come first, then gifts, then relic boxes. IDs 0 and -3 are dropped from the item
        // file, but a gift may have ID 0 and a box ID -2.
        Assert.Equal([1, 0, -2], ItemConfigManager.itemConfigList.Select(r => r.ID));
        ItemConfigManager.ItemConfig gift = ItemConfigManager.GetItemConfig(0);
        // The gift source sets no item type, so the load assigns 18, and 34 for a relic box. The
        // negative content count is kept as it is.
        Assert.Equal((18, 3, -1, "5:1:2;6:3"), (gift.itemType, gift.chestBoxLevel, gift.contentNum, gift.giftContentString));
        Assert.Equal((34, 4), (ItemConfigManager.GetItemConfig(-2).itemType, ItemConfigManager.GetItemConfig(-2).contentNum));
    }

    [Fact]
    public void MalformedBonusText_IsLoggedAndTheRowStillLoads()
    {
        // The value "x" is not a number. The bad row still counts as loaded, the row after it is
        // reached, and the error names the item's ID.
        new MemoryResourceSource().Put("ItemConfig", new m.ItemConfig { ID = 1, ItemType = 3, GemAttributeBonus = "1:x" }, new m.ItemConfig { ID = 2 }).Install();
        using var cap = Log.Capture();
        ItemConfigManager.Init();

        Assert.Equal(2, ItemConfigManager.itemConfigList.Count);
        Assert.Contains(cap.Lines(LogLevel.Error), t => t.Contains("ItemConfig ID = 1", StringComparison.Ordinal));
    }

    [Fact]
    public void SetAndBondRows_ShowTheirPercentageTexts()
    {
        // The script rows supply the fixed words of both texts. The names come from the partner
        // rows: "2:1:10" points to partner 2, with attribute 1 raised by 10 percent.
        new MemoryResourceSource()
            .Put("ScriptConfig",
                new m.ScriptConfig { ID = 134, Description = "装备" }, new m.ScriptConfig { ID = 107, Description = "生命" },
                new m.ScriptConfig { ID = 659, Description = "与" }, new m.ScriptConfig { ID = 660, Description = "同时上阵" })
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 1, SetInfo = "2:1:10" }, new m.EquipmentConfig { ID = 2, Name = "Sword" })
            .Put("EntourageConfig", RetinueTablesTests.Retinue(1, "2:1:10"), RetinueTablesTests.Retinue(2))
            .Install();
        LSCManager.Init();
        EquipmentConfigManger.Init();
        RetinueConfigManger.Init();

        EquipmentConfigManger.EquipmentSetInfo set = EquipmentConfigManger.GetEquipmentConfig(1).equipmentSetInfoList[0];
        Assert.Equal("[808080]·  装备 Sword ：+10%生命\n[-]", set.ToStringWithPercentage());
        // Setting the flag on the same record changes the next text, so the text is built from the
        // current state on each call and not stored.
        set.isTriggered = true;
        Assert.Equal("[00FF00]·  装备[-] [ffd995]Sword[-] [00FF00]：+10%生命\n[-]", set.ToStringWithPercentage());

        RetinueConfigManger.RetinueSetInfo bond = RetinueConfigManger.GetRetinueConfig(1).retinueSetInfoList[0];
        Assert.Equal("[808080]·  与 PR2 同时上阵生命+10%\n[-]", bond.ToStringWithPercentage());
        // The bond reacts to its flag in the same way, but a triggered bond also colours the
        // attribute and the percentage separately.
        bond.isTriggered = true;
        Assert.Equal("[00FF00]·  与[-] [ffd995]PR2[-] [00FF00]同时上阵[-][FFD995]生命  [FFFFFF]+10%\n", bond.ToStringWithPercentage());
    }
}
