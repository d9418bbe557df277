using Engine;
using Testing;

namespace Game.Tests.UI.HowToGet;

[Collection(StaticsCollection.Name)]
public sealed class HowToGetPanelTests : StaticStateTest
{
    private const int GemID = 58101;
    private readonly HowToGetPanelParts parts;
    private readonly C_PlayerInfo profile;

    public HowToGetPanelTests()
    {
        FunctionVersionManager.Instance.FunctionVersion = 3;
        parts = new HowToGetPanelParts();
        profile = GameData.Instance.playerInfo;
        profile.Items = new C_Items();
        HowToGetPanelParts.Access(1, "shop");
        HowToGetPanelParts.Access(24, "reborn");
        // Chapter 10 holds stages 1001 and 1002; death-mode chapter 5.
        StageConfigManager.bigStageConfigDic.TryAdd(10, new StageConfigManager.BigStageConfig { ID = 10, name = "B10", containingSmallStageList = [1001, 1002] });
        StageConfigManager.bigStageConfigList.Add(StageConfigManager.bigStageConfigDic[10]);
        StageConfigManager.bigStageConfigDic.TryAdd(5, new StageConfigManager.BigStageConfig { ID = 5, name = "D5", containingSmallStageList = [2001] });
        StageConfigManager.bigStageConfigList.Add(StageConfigManager.bigStageConfigDic[5]);
        StageConfigManager.smallStageConfigDic.TryAdd(1001, new StageConfigManager.SmallStageConfig { ID = 1001, name = "S1" });
        StageConfigManager.smallStageConfigDic.TryAdd(1002, new StageConfigManager.SmallStageConfig { ID = 1002, name = "S2" });
        // Difficulty 1, stage 1001 is open and its boss unlocked; difficulty 2 is not reached.
        profile.normalStageInfo.opendStageDetail = new C_NormalStageOpenInfo { longID = HelperTools.CalculateNormalStageOpenInfoLongID(1, 10, 1001), process = 100 };
    }

    [Fact]
    public void Item_ListsAccessSourcesFirst_ThenTheBossStagesByPriority()
    {
        HowToGetPanelParts.Item(GemID, 3, "24;2;1;31", "1:1001:3;2:1002", "1:5:1");
        profile.Items!.Items.Add(new C_Item { ItemID = GemID, Num = 5 });

        parts.Panel.ApplyInfo(new C_Item { type = 3, ItemID = GemID, Num = 1 }, inputFromDetailPanel: true);

        // The death-mode stage counts as not open while the death mode function is locked.
        Assert.Equal("1+ shop | 24+ reborn | 2- stage locked (2/S2 medium) | 31- dmode locked (1/D5 low) | 2+ boss (1/S1 high)", parts.Describe());
        Assert.Equal("have 5", parts.Panel.itemNumLabel!.Text);
        Assert.Equal("item " + GemID, parts.Panel.descriptionLabel!.Text);
        Assert.True(parts.Panel.isFromDetailPanel);
        Assert.Equal(-1, parts.Panel.targetEquipmentTypeCache);
        Assert.False(parts.Panel.runeEnergyItem!.GameObject.ActiveSelf);
    }

    [Fact]
    public void BossTexts_ComputedForTheList_AreWrittenIntoTheItemRow()
    {
        // A shard takes its boss stages from the stage tables (none drop it here) instead of its row.
        HowToGetPanelParts.Item(601, 1, "1;2", "1:1001:3", "1:5:1");
        EquipmentConfigManger.equipmentConfigList.Add(new EquipmentConfigManger.EquipmentConfig { ID = 1001, crackID = 601 });
        parts.Panel.ApplyInfo(new C_Item { type = 1, ItemID = 601, Num = 1 }, false);
        Assert.Equal("1+ shop", parts.Describe());

        // Without death mode in the build the death-mode entries drop out.
        FunctionVersionManager.Instance.FunctionVersion = 1;
        HowToGetPanelParts.Item(GemID, 3, "2", "1:1001:3", "1:5:1");
        parts.Panel.ApplyInfo(new C_Item { type = 3, ItemID = GemID, Num = 1 }, false);
        Assert.Equal("2+ boss (1/S1 high)", parts.Describe());

        Assert.Equal(("", ""), (ItemConfigManager.GetItemConfig(601).itemHowToGetItFromBossString, ItemConfigManager.GetItemConfig(601).itemHowToGetItFromDModeBossString));
        Assert.Equal(("1:1001:3", ""), (ItemConfigManager.GetItemConfig(GemID).itemHowToGetItFromBossString, ItemConfigManager.GetItemConfig(GemID).itemHowToGetItFromDModeBossString));
    }

    [Fact]
    public void ItemCodeWithoutSources_LogsAndKeepsTheOldList()
    {
        HowToGetPanelParts.Item(GemID, 3, "1");
        parts.Panel.ApplyInfo(new C_Item { type = 3, ItemID = GemID, Num = 1 }, false);
        using var cap = Log.Capture();

        parts.Panel.ApplyInfo(new C_Item { type = 6, ItemID = 1001, Num = 1 }, false);

        Assert.True(cap.Contains(LogLevel.Error, "ItemType = 6 NotImplemented"));
        Assert.Equal("1+ shop", parts.Describe());
    }

    [Fact]
    public void EquipmentSlotType_ShowsTheTypesIconAndName_AndItsSources()
    {
        EquipmentSourceConfigManager.equipmentSourceConfigDic.TryAdd(3, new EquipmentSourceConfigManager.EquipmentSourceConfig
        {
            equipmentType = 3, equipmentName = "Helmet", equipmentIconInTips = "HelmetTips", itemHowToGetItString = "24;1",
        });
        parts.Panel.itemNumLabel!.Text = "old";
        parts.Panel.theGeneralItem!.equipmentENMark!.SetActive(true);

        parts.Panel.ApplyInfo(3);

        GeneralItem slot = parts.Panel.theGeneralItem;
        Assert.Equal(("HelmetTips", "ItemBack_White", "Helmet"), (slot.generalItemIcon!.SpriteName, slot.theItemRarityBack!.SpriteName, slot.nameLabel!.Text));
        Assert.False(slot.equipmentENMark.ActiveSelf);
        Assert.Equal(("", "none of Helmet"), (parts.Panel.itemNumLabel.Text, parts.Panel.descriptionLabel!.Text));
        Assert.Equal("1+ shop | 24+ reborn", parts.Describe());
        Assert.Equal((3, false, null), (parts.Panel.targetEquipmentTypeCache, parts.Panel.isFromDetailPanel, parts.Panel.targetItemCache));
    }

    [Theory]
    [InlineData(30, false, "[ffd995]runes [-][FF0000]30/50[-]", "-")]
    [InlineData(50, true, "[ffd995]runes [-]50/50", "+")]
    public void RuneRow_ShowsTheRuneEnergyAgainstTheNeed_RedWhileShort(double runeEnergy, bool smeltingOpen, string title, string look)
    {
        if (smeltingOpen)
        {
            GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.BlackSmith);
        }
        profile.runeMana = runeEnergy;
        HowToGetPanelParts.Item(59001, 4, "1", gemValue: 50);

        parts.Panel.ApplyInfo(new C_Item { type = 4, ItemID = 59001, Num = 1 }, false);

        TipsPanelHowToGetItProp rune = parts.Panel.runeEnergyItem!;
        Assert.True(rune.GameObject.ActiveSelf);
        Assert.Equal(TipsPanelHowToGetItProp.SmeltAccess + look + " " + title + " (smelt)", HowToGetPanelParts.Describe(rune));
    }

    [Fact]
    public void GemEssenceRow_FollowsTheEssenceHeld_OnRefresh()
    {
        HowToGetPanelParts.Access(9, "gem");
        HowToGetPanelParts.Item(13, 13, "9");
        profile.Energy = 40;
        parts.Panel.ApplyInfo(new C_Item { type = 13, ItemID = 13, Num = 100 }, false);
        Assert.Equal("9+ gem few 40/100", parts.Describe());

        profile.Energy = 100;
        parts.Panel.Refresh();

        Assert.Equal("9+ gem have 100/100", parts.Describe());
        Assert.Equal("have 100", parts.Panel.itemNumLabel!.Text);
    }

    [Fact]
    public void InformativeRows_AreMarkedAsSuch()
    {
        HowToGetPanelParts.Access(26, "vip");
        HowToGetPanelParts.Item(GemID, 3, "26;1");

        parts.Panel.ApplyInfo(new C_Item { type = 3, ItemID = GemID, Num = 1 }, false);

        Assert.Equal("1+ shop | 26= vip", parts.Describe());
    }
}
