/*
 * Builds the bag screen's object tree in code and connects its components and button handlers.
 * Build makes the tabs, the pick record, the rows, the item area and the amount pop-up, and stores
 * on the PackagePanel what it later drives. The order counts: the row template copies the pick
 * record from the panel, and the item area is anchored to the list the rows create. The contents
 * come later, when PackagePanel.ApplyInfo fills the tabs and rows.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The bag: six type tabs ("Tabs/Tab0" all … "Tab5" consumables), the recycled rows ("List/Rows/Prop0" …) with
/// their pick marks, the pick record ("Picks": the open-all button in normal mode, the count and
/// confirm and cancel in pick mode) and the hidden amount pop-up of pick mode ("AmountPopUp").
/// </summary>
public static class PackagePanelLayout
{
    // The amount box's captions: the text table has no words for them.
    private const string MaxCaption = "最多";
    private const string AmountCaption = "数量";
    // Before a row's name label, whose first line is the item's id.
    private const string IdCaption = "编号";

    /// <summary>
    /// Passed on as the list's cell height; 660 / 110 gives six whole rows in the window at a time.
    /// </summary>
    private const int RowHeight = 110;
    private const int RowWidth = 600;
    private const int ListHeight = 660;

    [ScreenLayout("SmallPanel/PackagePanel")]
    public static GameObject Build()
    {
        PackagePanel panel = LoadedPanel<PackagePanel>("PackagePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.PackageState, panel.OnReturnBtnClicked);
        panel.theTypeSelectRootKai = Tabs(panel);
        CheckedItemRecord picks = Picks(panel);
        // Must be set before Rows runs, because Row reads the record from the panel. With a null
        // record a row's OnClick returns early in pick mode, so a tap would pick nothing.
        panel.theCheckedItemRecord = picks;
        PackagePanelItemPropRoot rows = Rows(panel, go);
        panel.thePropRoot = rows;
        // The parent of "Rows" is the "List" object made in Rows, which is why it can't be null
        // here and why the rows have to exist first.
        picks.packageItemRootPanel = ItemArea(go, rows.GameObject.Parent!);
        panel.theItemDetailPopUp = AmountPopUp(go);
        return root;
    }

    private static PackagePanelTypeSelectRootKai Tabs(PackagePanel panel)
    {
        var go = new GameObject("Tabs", panel.GameObject);
        go.AddComponent<UIPanel>();
        PackagePanelTypeSelectRootKai tabs = go.AddComponent<PackagePanelTypeSelectRootKai>();
        tabs.thePackagePanel = panel;
        tabs.theScrollView = go.AddComponent<UIScrollView>();
        // The array position and the tab's index must agree: the index is the item type that
        // PackagePanel.ApplyFilter keeps, and the tab row's Init assigns it again from the
        // position.
        tabs.selectProps = [.. Enumerable.Range(0, PackagePanel.TabCount).Select(i =>
        {
            var tab = new GameObject("Tab" + i.ToString(CultureInfo.InvariantCulture), go);
            PackagePanelTypeSelectPropKai prop = tab.AddComponent<PackagePanelTypeSelectPropKai>();
            prop.theSelectRootKai = tabs;
            prop.index = i;
            tab.AddComponent<UIButton>().OnClick.Add(prop.OnClick);
            // A first caption only; the tab row's Init writes the name again each time the bag is
            // filled.
            prop.typeNameLabel = Label(tab, "Label", PackagePanelTypeSelectRootKai.TranslateIndexToTabName(i));
            prop.selectMark = Hidden(tab, "Selected");
            return prop;
        })];
        return tabs;
    }

    private static CheckedItemRecord Picks(PackagePanel panel)
    {
        var go = new GameObject("Picks", panel.GameObject);
        CheckedItemRecord record = go.AddComponent<CheckedItemRecord>();
        record.oneBtnOpenGiftBoxBtn = Button(go, "OpenAllBtn", "一键开启", panel.OnOneBtnOpenGiftBoxBtnClicked);
        // The count label and the confirm and cancel buttons are children of this hidden object,
        // so they appear and disappear together. The open-all button stays outside it and is
        // switched separately.
        record.choseItemCountRoot = Hidden(go, "Chosen");
        record.choseItemCountLabel = Label(record.choseItemCountRoot, "Count", "");
        Button(record.choseItemCountRoot, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), record.ConfirmClick);
        Button(record.choseItemCountRoot, "CancelBtn", LSCManager.GetLS(LSInfo.取消), record.CancelClick);
        return record;
    }

    /// <summary>
    /// The back of the item area ("ItemArea"), spanning the list's window; the pick record moves its
    /// bottom edge up in pick mode, above the pick bar.
    /// </summary>
    private static UISprite ItemArea(GameObject parent, GameObject list)
    {
        UISprite area = new GameObject("ItemArea", parent).AddComponent<UISprite>();
        area.Depth = -1;
        area.LeftAnchor.Target = list;
        area.RightAnchor.Target = list;
        // A relative position of 1 ties the right and top edges to the far sides of the list,
        // while left and bottom keep the default. Without it the opposite edges would not span the
        // window.
        area.RightAnchor.Relative = 1f;
        area.BottomAnchor.Target = list;
        area.TopAnchor.Target = list;
        area.TopAnchor.Relative = 1f;
        // Comes after all four targets and relative positions are set, so that the area is laid
        // out from the complete anchors.
        area.ResetAndUpdateAnchors();
        return area;
    }

    /// <summary>
    /// Opened by PackagePanel.OnItemPropClicked, which a row reaches when the pick record asks for
    /// an amount.
    /// </summary>
    private static PackageItemDetailPopUp AmountPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "AmountPopUp", PopUpManager.ScreenPopUpDepth);
        PackageItemDetailPopUp popUp = go.AddComponent<PackageItemDetailPopUp>();
        popUp.itemNameLabel = Label(go, "Name", "");
        popUp.theGeneralItem = GeneralItemLayout.Card(go, "Item");
        var input = new GameObject("Amount", go);
        NumInputRoot amount = input.AddComponent<NumInputRoot>();
        Label(input, "MaxCaption", MaxCaption);
        amount.maxNumLabel = Label(input, "Max", "");
        Label(input, "ValueCaption", AmountCaption);
        amount.recentNumLabel = Label(input, "Value", "");
        // The number input keeps the plus and minus buttons as components, so they are taken from
        // the objects that Button returns; the max button needs only its click handler.
        amount.plusBtn = Button(input, "PlusBtn", "+", amount.OnPlusBtnClicked).GetComponent<UIButton>();
        amount.minusBtn = Button(input, "MinusBtn", "-", amount.OnMinusBtnClicked).GetComponent<UIButton>();
        Button(input, "MaxBtn", "最大", amount.OnMaxBtnClicked);
        popUp.theNumInputRoot = amount;
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), popUp.OnConfirmBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>The scrolling list "List" whose pool rows are "List/Rows/Prop0", "Prop1", ….</summary>
    private static PackagePanelItemPropRoot Rows(PackagePanel panel, GameObject parent)
    {
        var view = new GameObject("List", parent);
        UIPanel clip = view.AddComponent<UIPanel>();
        clip.Clipping = UIClipping.SoftClip;
        // The region is placed by its centre: -660 / 2 = -330, so the window runs from the list's
        // origin down to -660 and the first row starts at its top edge.
        clip.BaseClipRegion = new ClipRegion(0f, -ListHeight / 2f, RowWidth, ListHeight);
        UIScrollView scroll = view.AddComponent<UIScrollView>();
        PackagePanelItemPropRoot rows = new GameObject("Rows", view).AddComponent<PackagePanelItemPropRoot>();
        rows.theScrollView = scroll;
        rows.theUIPanel = clip;
        rows.cellHeight = RowHeight;
        rows.propPrefab = Row(panel, parent);
        return rows;
    }

    /// <summary>The row template the list copies into its pool; kept hidden under the panel.</summary>
    private static GameObject Row(PackagePanel panel, GameObject parent)
    {
        GameObject go = Hidden(parent, "RowTemplate");
        PackagePanelItemProp row = go.AddComponent<PackagePanelItemProp>();
        // The template's theGeneralItem is not set here, so PackagePanelItemProp.ApplyInfo fills
        // the icon, name and count labels directly.
        row.thePackagePanel = panel;
        row.theCheckedItemRecord = panel.theCheckedItemRecord;
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.itemIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        Label(go, "IdCaption", IdCaption);
        row.itemNameLabel = Label(go, "Name", "");
        row.itemNumLabel = Label(go, "Count", "");
        // Both marks start hidden. In pick mode the row shows this one, and adds the checked mark
        // when the item is already picked.
        row.unCheckedIconObj = Hidden(go, "Unchecked");
        row.checkedIconObj = Hidden(go, "Checked");
        Label(row.checkedIconObj, "Label", "✓");
        row.theSingleAlertMark = Hidden(go, "Alert");
        return go;
    }
}
