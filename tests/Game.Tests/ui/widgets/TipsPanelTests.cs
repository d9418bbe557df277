/*
 * Checks what the item tips show: which buttons stand in the bottom part, the count and
 * description texts, and when the container registers as a pop-up. The constructor builds a detail
 * panel with five anchors and one object for each button field, ApplyInfo sorts the buttons by
 * item type, id and source screen, and Buttons reads the result back as a string. The last test
 * puts the same panel into a TipsPanel and switches the scene type between calls.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class TipsPanelTests : StaticStateTest
{
    private readonly TipsPanelDetialInfoPanel detail;

    public TipsPanelTests()
    {
        LSCManager.ScriptConfigDic.TryAdd(83, new LSCManager.ScriptConfig { ID = 83, Description = "have {0}" });
        var root = new GameObject("Detail");
        detail = root.AddComponent<TipsPanelDetialInfoPanel>();
        detail.itemNumLabel = new GameObject("Num", root).AddComponent<UILabel>();
        detail.descriptionLabel = new GameObject("Desc", root).AddComponent<UILabel>();
        detail.theBottomPart = new GameObject("Bottom", root);
        detail.middleRoot = new GameObject("Middle", detail.theBottomPart);
        detail.twoBtnLeftRoot = new GameObject("TwoLeft", detail.theBottomPart);
        detail.twoBtnRightRoot = new GameObject("TwoRight", detail.theBottomPart);
        detail.threeBtnLeftRoot = new GameObject("ThreeLeft", detail.theBottomPart);
        detail.threeBtnRightRoot = new GameObject("ThreeRight", detail.theBottomPart);
        // Button fields are found by name, so a new one is covered without a change here. Names
        // such as twoBtnLeftRoot have "Btn" in the middle without an underscore after it, so the
        // anchors set above aren't overwritten.
        foreach (System.Reflection.FieldInfo field in typeof(TipsPanelDetialInfoPanel).GetFields())
        {
            if (field.FieldType == typeof(GameObject) && (field.Name.EndsWith("Btn", StringComparison.Ordinal) || field.Name.Contains("Btn_", StringComparison.Ordinal)))
            {
                // Each object is named after its field, which is why the expected strings are
                // field names. It starts directly under the bottom part, so Buttons sees it only
                // once the panel has moved it under an anchor.
                field.SetValue(detail, new GameObject(field.Name, detail.theBottomPart));
            }
        }
        GameData.Instance.playerInfo.Items = new C_Items();
    }

    // The shown buttons with the anchor each sits under, left to right.
    private string Buttons()
    {
        var shown = new List<string>();
        foreach (GameObject? anchor in new[] { detail.threeBtnLeftRoot, detail.twoBtnLeftRoot, detail.middleRoot, detail.twoBtnRightRoot, detail.threeBtnRightRoot })
        {
            shown.AddRange(anchor!.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        }
        return string.Join(",", shown);
    }

    /// <summary>
    /// For type 5 the id picks the buttons: 35000 is handled as equipment, 45000 as a retinue and
    /// 50002 as reborn. Type 15 has no buttons, yet its bottom part stays visible.
    /// </summary>
    [Theory]
    [InlineData(5, 50002, "jumpToRebornBtn,jumpToHowToGetItBtn")]
    [InlineData(5, 35000, "openEquipmentDetailBtn,jumpToCompoundBtn_EquipmentList,jumpToHowToGetItBtn")]
    [InlineData(5, 45000, "openRetinueDetailBtn,jumpToCompoundBtn_RetinueList,jumpToHowToGetItBtn")]
    [InlineData(3, 58101, "insertBtn,jumpToHowToGetItBtn")]
    [InlineData(16, 16, "useItemBtn,useAllItemBtn")]
    [InlineData(15, 7001, "")]
    public void BagButtons_ByItemTypeAndId(int type, int id, string expected)
    {
        detail.ApplyInfo(new C_Item { type = type, ItemID = id, Num = 1 }, TipsFromScreenType.PackageScreen);

        Assert.Equal(expected, Buttons());
        Assert.True(detail.theBottomPart!.ActiveSelf);
    }

    /// <summary>
    /// One id lies below and one above those that get buttons in the bag. Each must log an error
    /// that names the id and leave every anchor empty.
    /// </summary>
    [Theory]
    [InlineData(29999)]
    [InlineData(50006)]
    public void BagConsumable_OutsideTheKnownIds_LogsAndOffersNothing(int id)
    {
        using var cap = Log.Capture();
        detail.ApplyInfo(new C_Item { type = 5, ItemID = id, Num = 1 }, TipsFromScreenType.PackageScreen);

        Assert.Equal("", Buttons());
        Assert.True(cap.Contains(LogLevel.Error, "UnExpected ItemID = " + id));
    }

    /// <summary>
    /// The first two cases are hidden by their type although they come from the bag; the last two
    /// by the screen they were opened from.
    /// </summary>
    [Theory]
    [InlineData(17, TipsFromScreenType.PackageScreen)]
    [InlineData(9, TipsFromScreenType.PackageScreen)]
    [InlineData(5, TipsFromScreenType.Reward)]
    [InlineData(1, TipsFromScreenType.RecentGotInBattle)]
    public void NoBottomPart_ForCurrenciesSomeTypesAndRewards(int type, TipsFromScreenType screen)
    {
        detail.ApplyInfo(new C_Item { type = type, ItemID = 50001, Num = 1 }, screen);
        Assert.False(detail.theBottomPart!.ActiveSelf);
    }

    [Fact]
    public void ShardOfAPieceNotOwned_ShowsHeldOverNeeded_AndOnceOwnedJustHeld()
    {
        ItemConfigManager.itemConfigDic.TryAdd(601, new ItemConfigManager.ItemConfig { ID = 601, itemType = 1, description = "shard" });
        // crackID ties shard 601 to equipment 1001, and needCrackNum gives the 30 after the slash.
        EquipmentConfigManger.equipmentConfigList.Add(new EquipmentConfigManger.EquipmentConfig { ID = 1001, crackID = 601, needCrackNum = 30 });
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        profile.Items!.Items.Add(new C_Item { ItemID = 601, Num = 12 });
        profile.Weapons = new C_Weapons();

        detail.ApplyInfo(new C_Item { type = 1, ItemID = 601, Num = 12 }, TipsFromScreenType.PackageScreen);
        // The piece isn't owned yet, so {0} receives "12/30", held over needed.
        Assert.Equal("have 12/30", detail.itemNumLabel!.Text);
        Assert.Equal("shard", detail.descriptionLabel!.Text);

        profile.Weapons.Weapons.Add(new C_Weapon(1001));
        // Refresh works on the item given to ApplyInfo before. Now that 1001 is among the weapons,
        // the needed number drops out and only 12 remains.
        detail.Refresh();
        Assert.Equal("have 12", detail.itemNumLabel.Text);
    }

    [Fact]
    public void StoneBonuses_StandTwoPerRow()
    {
        // Odd entries are followed by six spaces and even ones by a line break, so a last entry
        // without a partner keeps its padding.
        Assert.Equal("a      b\nc      ", TipsPanelDetialInfoPanel.TwoPerRow("a\nb\nc"));
    }

    [Fact]
    public void Container_InTheBattleScene_RegistersNothing()
    {
        PopUpManager manager = UIMainShell.Build().AddPopUpManager();
        TipsPanel tips = new GameObject("Tips").AddComponent<TipsPanel>();
        tips.theDetailInfoPanel = detail;

        // The battle scene comes first, while the pop-up list is still empty, so an entry would
        // have to come from this call.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        tips.ShowTips(new C_Item { type = 9, ItemID = 9, Num = 1 }, TipsFromScreenType.Reward);
        Assert.Empty(manager.existingPopUpPanelList);

        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        tips.ShowTips(new C_Item { type = 9, ItemID = 9, Num = 1 }, TipsFromScreenType.Reward);
        Assert.Equal(new[] { PopUpManager.PopUpType.TipsDetailInfo }, manager.existingPopUpPanelList);
        // Closing must take the entry out again as well as hide the container, or the manager
        // would go on counting the tips as open.
        tips.OnTipsDetailInfoPanelCloseBtnClicked();
        Assert.Empty(manager.existingPopUpPanelList);
        Assert.False(tips.GameObject.ActiveSelf);
    }
}
