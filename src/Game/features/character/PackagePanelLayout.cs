using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The bag: six type tabs ("Tabs/Tab0" all … "Tab5" consumables) and the rows ("List/Row").</summary>
public static class PackagePanelLayout
{
    private static readonly int[] TabNameKeys = [332, 333, 334, 335, 258, 336];

    [ScreenLayout("SmallPanel/PackagePanel")]
    public static GameObject Build()
    {
        PackagePanel panel = LoadedPanel<PackagePanel>("PackagePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.PackageState, panel.OnReturnBtnClicked);
        var tabs = new GameObject("Tabs", go);
        for (int i = 0; i < PackagePanel.TabCount; i++)
        {
            var tab = new GameObject("Tab" + i.ToString(CultureInfo.InvariantCulture), tabs);
            PackagePanelTab click = tab.AddComponent<PackagePanelTab>();
            click.thePackagePanel = panel;
            click.index = i;
            tab.AddComponent<UIButton>().OnClick.Add(click.OnClick);
            Label(tab, "Label", LSCManager.GetLS((LSInfo)TabNameKeys[i]));
            panel.selectMarks[i] = Hidden(tab, "Selected");
        }
        panel.thePropRoot = new GameObject("List", go);
        panel.rowFactory = Row;
        return root;
    }

    private static PackagePanelItemProp Row(PackagePanel panel, GameObject parent)
    {
        var go = new GameObject("Row", parent);
        PackagePanelItemProp row = go.AddComponent<PackagePanelItemProp>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.itemNameLabel = Label(go, "Name", "");
        row.itemNumLabel = Label(go, "Count", "");
        row.theSingleAlertMark = Hidden(go, "Alert");
        return row;
    }
}
