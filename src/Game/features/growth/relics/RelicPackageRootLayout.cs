using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The relic package part both relic screens lay out the same way: the three drop-down filters
/// with their captions, the one-button break-down, and the recycling list whose rows are named
/// "Prop0", "Prop1", … (each with its relic slot, worn label and new mark).
/// </summary>
public static class RelicPackageRootLayout
{
    private const int RowHeight = 120;

    public static RPPanelRelicPackageRoot Build(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        RPPanelRelicPackageRoot root = go.AddComponent<RPPanelRelicPackageRoot>();
        root.thePositionFilter = Filter(go, "PositionFilter", out root.postionFilterLabel, root.OnPositionListChanged);
        root.theRarityFilter = Filter(go, "RarityFilter", out root.rarityFilterLabel, root.OnRarityListChanged);
        root.theTypeFilter = Filter(go, "TypeFilter", out root.typeFilterLabel, root.OnTypeListChanged);
        Button(go, "OneBtnDisposeBtn", "一键分解", root.OnOneBtnDisposeBtnClicked);
        root.relicDisposePopUp = Hidden(go, "DisposePopUp");

        var view = new GameObject("Relics", go);
        view.AddComponent<UIPanel>();
        UIScrollView scroll = view.AddComponent<UIScrollView>();
        var rows = new GameObject("Rows", view);
        RelicPackagePropRoot list = rows.AddComponent<RelicPackagePropRoot>();
        list.theScrollView = scroll;
        list.cellHeight = RowHeight;
        list.propPrefab = Row(go);
        root.theRelicPackagePropRoot = list;
        return root;
    }

    private static UIPopupList Filter(GameObject parent, string name, out UILabel caption, Action<UIPopupList> onChange)
    {
        var go = new GameObject(name, parent);
        UIPopupList list = go.AddComponent<UIPopupList>();
        caption = Label(go, "Caption", "");
        list.OnChange.Add(onChange);
        return list;
    }

    private static GameObject Row(GameObject parent)
    {
        GameObject go = Hidden(parent, "RelicRow");
        RelicPackageProp row = go.AddComponent<RelicPackageProp>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.theGeneralItem = GeneralItemLayout.Card(go, "Relic", ownTap: false);
        row.theGeneralItem.skipOnClick = true;
        row.equippedLabel = Label(go, "Equipped", "已装备");
        row.newMark = Hidden(go, "NewMark");
        return go;
    }
}
