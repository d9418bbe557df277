/*
 * Builds the object tree of the item tips in code and wires its components together. Build makes
 * the modal root with its TipsPanel and hands both to Detail and HowToGetIt, which return their
 * views for the panel to hold, so the panel and its views refer to one another. The click handlers
 * are methods of the view and row components, so each component is added before the buttons that
 * bind to it. ActionButton and Row hold the construction that repeats.
 */
using System.Collections.Frozen;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The item tips of the main scene, over every screen: the detail view (the item, its count and
/// text, and every action button, which the view places in its one-, two- or three-button slots)
/// and the how-to-get list with its rows and the rune-energy row.
/// </summary>
public static class TipsPanelLayout
{
    public const string Path = "MainScene/TipsPanel";
    private const int TipsDepth = 115;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        // The root has no parent object, and its name matches the last part of Path.
        GameObject go = Modal(null, "TipsPanel", TipsDepth);
        TipsPanel tips = go.AddComponent<TipsPanel>();
        tips.theDetailInfoPanel = Detail(go, tips);
        tips.theHowToGetItPanel = HowToGetIt(go, tips);
        return go;
    }

    private static TipsPanelDetialInfoPanel Detail(GameObject parent, TipsPanel tips)
    {
        GameObject go = Hidden(parent, "Detail");
        TipsPanelDetialInfoPanel detail = go.AddComponent<TipsPanelDetialInfoPanel>();
        detail.theTipsPanel = tips;
        detail.theGeneralItem = GeneralItemLayout.Card(go, "Item");
        detail.theGeneralItem.skipOnClick = true;
        detail.itemNumLabel = Label(go, "Num", "");
        detail.descriptionLabel = Label(go, "Description", "");
        // The five slot roots and the action buttons are siblings under Bottom: no button starts
        // inside a slot, so showing a button does not by itself put it in one.
        GameObject bottom = new("Bottom", go);
        detail.theBottomPart = bottom;
        detail.middleRoot = new GameObject("Middle", bottom);
        detail.twoBtnLeftRoot = new GameObject("TwoLeft", bottom);
        detail.twoBtnRightRoot = new GameObject("TwoRight", bottom);
        detail.threeBtnLeftRoot = new GameObject("ThreeLeft", bottom);
        detail.threeBtnRightRoot = new GameObject("ThreeRight", bottom);
        // Each name given to ActionButton has to be a key of ActionCaptions to get a caption, so a
        // new button needs a table entry as well as a field and a handler on the detail view.
        detail.jumpToHowToGetItBtn = ActionButton(bottom, "HowToGetBtn", detail.OnJumpTo_HowToGetIt_BtnClicked);
        detail.jumpToRankUpBtn_Equipment = ActionButton(bottom, "EquipmentRankUpBtn", detail.OnJumpTo_EquipmentRankUpBtnClicked);
        detail.jumpToRankUpBtn_Retinue = ActionButton(bottom, "RetinueRankUpBtn", detail.OnJumpTo_RetinueRankUpBtnClicked);
        detail.insertBtn = ActionButton(bottom, "InsertBtn", detail.OnJumpTo_InsertBtnClicked);
        detail.jumpToCompoundBtn_EquipmentList = ActionButton(bottom, "EquipmentComposeBtn", detail.OnJumpTo_ComposeBtnClicked_EquipmentList);
        detail.jumpToCompoundBtn_RetinueList = ActionButton(bottom, "RetinueComposeBtn", detail.OnJumpTo_ComposeBtnClicked_RetinueList);
        detail.openRetinueDetailBtn = ActionButton(bottom, "RetinueDetailBtn", detail.OnJumpTo_RetinueDetailBtnClicked);
        detail.openEquipmentDetailBtn = ActionButton(bottom, "EquipmentDetailBtn", detail.OnJumpTo_EquipmentDetailBtnClicked);
        detail.jumpToRebornBtn = ActionButton(bottom, "RebornBtn", detail.OnJumpTo_RebornBtnClicked);
        detail.jumpToRetinueLevelUpBtn = ActionButton(bottom, "RetinueLevelUpBtn", detail.OnJumpTo_RetinueLevelUpBtnClicked);
        detail.jumpToShopPanelBtn = ActionButton(bottom, "ShopBtn", detail.OnJumpTo_ShopBtnClicked);
        detail.useItemBtn = ActionButton(bottom, "UseBtn", detail.OnUseItemBtnClicked);
        detail.useAllItemBtn = ActionButton(bottom, "UseAllBtn", detail.OnUseAllItemBtnClicked);
        detail.mysteryStoneUpgradeBtn = ActionButton(bottom, "StoneUpgradeBtn", detail.OnMysteryStoneUpgradeBtnClicked);
        detail.mysteryStoneChangeBtn = ActionButton(bottom, "StoneChangeBtn", detail.OnMysteryStoneChangeBtnClicked);
        detail.mysteryStoneTakeDownBtn = ActionButton(bottom, "StoneTakeDownBtn", detail.OnMysteryStoneTakeDownBtnClicked);
        detail.mysteryStoneBreakDownBtn = ActionButton(bottom, "StoneBreakDownBtn", detail.OnMysteryStoneBreakDownBtnClicked);
        detail.takeOffBtn = ActionButton(bottom, "TakeOffBtn", detail.OnTakeOffBtnClicked);
        // Made with Button instead of ActionButton and parented to the view instead of Bottom, so
        // it is not switched off here, and hiding Bottom leaves it in place.
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), detail.OnCloseBtnClicked);
        return detail;
    }

    // The view shows the buttons an item offers and hides the rest.
    private static readonly FrozenDictionary<string, string> ActionCaptions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["HowToGetBtn"] = "获取途径", ["EquipmentRankUpBtn"] = "进阶", ["RetinueRankUpBtn"] = "进阶", ["InsertBtn"] = "镶嵌",
        ["EquipmentComposeBtn"] = "合成", ["RetinueComposeBtn"] = "合成", ["RetinueDetailBtn"] = "详情", ["EquipmentDetailBtn"] = "详情",
        ["RebornBtn"] = "转生", ["RetinueLevelUpBtn"] = "升级", ["ShopBtn"] = "商店", ["UseBtn"] = "使用", ["UseAllBtn"] = "全部使用",
        ["StoneUpgradeBtn"] = "升级", ["StoneChangeBtn"] = "更换", ["StoneTakeDownBtn"] = "卸下", ["StoneBreakDownBtn"] = "分解", ["TakeOffBtn"] = "卸下",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Makes a button that starts inactive, so an action stays out of sight until the view turns it
    /// on. The name serves both as object name and as caption key: "ShopBtn" gets 商店, while a name
    /// missing from the table, or differing only in case, gets an empty caption and no exception.
    /// </summary>
    private static GameObject ActionButton(GameObject parent, string name, Action onClick)
    {
        GameObject button = Button(parent, name, ActionCaptions.GetValueOrDefault(name, ""), onClick);
        button.SetActive(false);
        return button;
    }

    private static TipsPanelHowToGetItPanel HowToGetIt(GameObject parent, TipsPanel tips)
    {
        GameObject go = Hidden(parent, "HowToGet");
        TipsPanelHowToGetItPanel panel = go.AddComponent<TipsPanelHowToGetItPanel>();
        panel.theTipsPanel = tips;
        panel.theGeneralItem = GeneralItemLayout.Card(go, "Item");
        panel.theGeneralItem.skipOnClick = true;
        panel.itemNumLabel = Label(go, "Num", "");
        panel.descriptionLabel = Label(go, "Description", "");
        // The panel, the scroll view and the row list component share this object, while the rows'
        // container is a child of it with a grid of its own.
        var list = new GameObject("Sources", go);
        list.AddComponent<UIPanel>();
        panel.theScrollView = list.AddComponent<UIScrollView>();
        TipsPanelHowToGetItPropRoot rows = list.AddComponent<TipsPanelHowToGetItPropRoot>();
        rows.propRoot = new GameObject("Rows", list);
        rows.propRoot.AddComponent<UIGrid>();
        // The template sits beside Rows and not in it, so it is not among the children of the
        // grid's object. It is switched off because it only serves to be copied.
        rows.propTemplate = Row(list, "Row", panel).GameObject;
        rows.propTemplate.SetActive(false);
        panel.thePropRoot = rows;
        // This row hangs under the view and not under Sources, so it stays outside the scrolled
        // list and is shown or hidden on its own.
        panel.runeEnergyItem = Row(go, "RuneEnergyRow", panel);
        panel.runeEnergyItem.GameObject.SetActive(false);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnClosedBtnClicked);
        return panel;
    }

    /// <summary>
    /// Builds both the list template and the rune-energy row, so a change to the structure here
    /// reaches both. It returns the component, from which the caller takes the GameObject.
    /// </summary>
    private static TipsPanelHowToGetItProp Row(GameObject parent, string name, TipsPanelHowToGetItPanel panel)
    {
        var go = new GameObject(name, parent);
        TipsPanelHowToGetItProp row = go.AddComponent<TipsPanelHowToGetItProp>();
        // The button is on the row object itself, not on a child, and reports to the row's own
        // OnClick.
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.theHowToGetItPanel = panel;
        // The three state objects are siblings of the icon and the two labels, so toggling one of
        // them leaves the icon and texts as they are.
        row.functionUnlockedRoot = Hidden(go, "Available");
        row.functionNotUnlockedRoot = Hidden(go, "Locked");
        row.functionNoJumpRoot = Hidden(go, "Info");
        row.functionIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.functionTitleLabel = Label(go, "Title", "");
        row.functionDescriptionLabel = Label(go, "Description", "");
        return row;
    }
}
