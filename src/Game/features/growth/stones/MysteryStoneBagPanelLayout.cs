using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The stone bag of the main scene: ore and capacity, the gambling and one-key break-down
/// buttons, the empty-bag hint and the rows ("List/Grid/Stone0" …), each a card with name,
/// level, four bonus lines and where it is set.
/// </summary>
public static class MysteryStoneBagPanelLayout
{
    /// <summary>The caption of the stone ore held, also on the gambling screen: the ore item's own name, as the bag names it.</summary>
    public static string OreCaption => ItemConfigManager.GetItemConfig(MysteryStoneBagPanel.OreItemID).name;

    /// <summary>The caption of the bag's stones over its room; the text table has no word for it.</summary>
    private const string CapacityCaption = "容量";

    public const string Path = "MainScene/MysteryStoneBagPanel";
    public const int BonusLines = 4;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        MysteryStoneBagPanel panel = ScenePanel<MysteryStoneBagPanel>("MysteryStoneBagPanel");
        GameObject go = panel.GameObject;
        Frame(go, UIState.MysteryStoneBagState, panel.OnReturnBtnClicked);
        Label(go, "OreCaption", OreCaption);
        panel.mysteryStoneOreNumLabel = Label(go, "Ore", "");
        Label(go, "CapacityCaption", CapacityCaption);
        panel.capacityLabel = Label(go, "Capacity", "");
        Button(go, "GambleBtn", UIMain.Instance?.GetUIStateName(UIState.GambleStoneState) ?? nameof(UIState.GambleStoneState), panel.OnJumpToGambleStoneBtnClicked);
        Button(go, "BreakDownAllBtn", LSCManager.GetLS(LSInfo.一键分解), panel.OnOnBtnMeltBtnClicked);
        panel.mysteryStoneBagIsEmptyInfo = Hidden(go, "Empty");
        Label(panel.mysteryStoneBagIsEmptyInfo, "Text", "0");

        var list = new GameObject("List", go);
        list.AddComponent<UIPanel>();
        panel.theScrollView = list.AddComponent<UIScrollView>();
        MysteryStoneBagStonePropRoot rows = list.AddComponent<MysteryStoneBagStonePropRoot>();
        var grid = new GameObject("Grid", list);
        grid.AddComponent<UIGrid>();
        rows.propRoot = grid;
        rows.propTemplate = Row(list);
        panel.theMysteryStoneBagStonePropRoot = rows;
        return go;
    }

    private static GameObject Row(GameObject parent)
    {
        GameObject go = Hidden(parent, "Stone");
        MysteryStoneBagStoneProp row = go.AddComponent<MysteryStoneBagStoneProp>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.theGeneralItem = GeneralItemLayout.Card(go, "Card");
        row.nameLabel = Label(go, "Name", "");
        row.levelLabel = Label(go, "Level", "");
        row.inlayStateLabel = Label(go, "SetIn", "");
        row.attributeLabels = [.. Enumerable.Range(0, BonusLines).Select(k => Label(go, "Bonus" + k, ""))];
        return go;
    }
}
