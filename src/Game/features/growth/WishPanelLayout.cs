/*
 * Builds the wish screen's object tree and connects it to WishPanel and the components of its
 * views. Build adds the frame and help texts, then has one helper per view make its objects and
 * hand back the component that WishPanel stores; the soul-transfer views come from
 * SoulTransferLayout. WishPanel later switches between these stored views, so a view missing from
 * its field could not be shown. The target and ranking lists each get a hidden template row and a
 * separate "Rows" object with a grid.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The wish screen: the frame, the two help texts, and its five views: the result view (target
/// slot, cost, wish buttons, leader board and soul transfer), the target picker with its three tabs
/// and rows "Target0", …, the ranking with rows "Rank0", …, and the two soul-transfer views.
/// </summary>
public static class WishPanelLayout
{
    private const string RankingCaption = "排名";

    /// <summary>
    /// The result view is the one built here without Hidden, so it is in view from the start, while
    /// the picker and the ranking wait for WishPanel to show them.
    /// </summary>
    [ScreenLayout("SmallPanel/WishPanel")]
    public static GameObject Build()
    {
        WishPanel panel = LoadedPanel<WishPanel>("WishPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.WishState, panel.OnReturnBtnClicked);
        panel.descriptionRoot = HelpText(go, "Description", "许愿说明", panel.OnDescriptionCloseBtnClicked);
        panel.soulTransferDescriptionRoot = HelpText(go, "SoulTransferDescription", "转魂说明", panel.OnSoulTransferDescriptionCloseBtnClicked);
        // This helper returns nothing because it fills many panel fields itself: the view, the
        // selected item, the cost groups and their labels.
        ResultView(go, panel);
        panel.theSelectingTargetPenel = Picker(go, panel);
        panel.theRankingPanel = Ranking(go, panel);
        panel.theSoulTransferPanel = SoulTransferLayout.Build(go);
        panel.theFSTPanel = SoulTransferLayout.Picker(go);
        return root;
    }

    /// <summary>
    /// Makes a hidden text with its own close button. The returned object is what the panel's
    /// description handlers switch on and off, and onClose must be the handler that hides this same
    /// text.
    /// </summary>
    private static GameObject HelpText(GameObject parent, string name, string text, Action onClose)
    {
        GameObject go = Hidden(parent, name);
        Label(go, "Text", text);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), onClose);
        return go;
    }

    private static void ResultView(GameObject parent, WishPanel panel)
    {
        // This view is stored as a plain object, while the other views are stored as components
        // and reached through their GameObject.
        GameObject go = panel.theSelectedResultPanel = new GameObject("Result", parent);
        var slot = new GameObject("Target", go);
        WishPanelSelectedItem target = slot.AddComponent<WishPanelSelectedItem>();
        // The whole slot is the button, so a tap anywhere on it reaches the selected item. The
        // card inside is built with ownTap false and marked skipOnClick to leave the tap to the
        // slot.
        slot.AddComponent<UIButton>().OnClick.Add(target.OnClick);
        target.theRootPanel = panel;
        target.theGeneralItem = GeneralItemLayout.Card(slot, "Item", ownTap: false);
        target.theGeneralItem.skipOnClick = true;
        // The plus sign and its "add" text form one object, so both can be switched together.
        target.greenPlusMark = new GameObject("GreenPlus", slot);
        Label(target.greenPlusMark, "Label", LSCManager.GetLS(LSInfo.点击添加));
        panel.theSelectedItem = target;
        // The three cost groups start hidden and UpdateCostInfo shows exactly one. With no
        // purchase yet it is the free one; after 3 purchases with 2 wish items held it is the item
        // one, reading "2/1"; after 3 with none held it is the diamond one, with the price of
        // purchase 4.
        panel.costFreeRoot = Hidden(go, "CostFree");
        Label(panel.costFreeRoot, "Text", "免费");
        panel.costSpecialItemRoot = Hidden(go, "CostItem");
        panel.specialItemNumLabel = Label(panel.costSpecialItemRoot, "Num", "");
        panel.costDiamondRoot = Hidden(go, "CostDiamond");
        Label(panel.costDiamondRoot, "NumCaption", LSCManager.GetLS(LSInfo.钻石));
        panel.diamondNumLabel = Label(panel.costDiamondRoot, "Num", "");
        // The panel's handlers check target, held items, purchase limit and diamonds before
        // sending, so the buttons need no condition here.
        Button(go, "WishBtn", "许愿", panel.OnWishBtnClicked);
        Button(go, "WishTenBtn", "许愿10次", panel.OnWishTenBtnClicked);
        Button(go, "LeaderBoardBtn", "排行榜", panel.OnLeaderBoardBtnClicked);
        Button(go, "SoulTransferBtn", "转魂", panel.OnSoulTransferBtnClicked);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        Button(go, "SoulTransferDescriptionBtn", "?", panel.OnSoulTransferDescriptionBtnClicked);
    }

    /// <summary>
    /// The picker and its row list both get the root panel. The three values kept from Tab are the
    /// check marks, not the tab buttons.
    /// </summary>
    private static WishPanelSelectingTargetPanel Picker(GameObject parent, WishPanel panel)
    {
        GameObject go = Hidden(parent, "Picker");
        WishPanelSelectingTargetPanel picker = go.AddComponent<WishPanelSelectingTargetPanel>();
        picker.theRootPanel = panel;
        picker.checkSpriteOnEquimentBtn = Tab(go, "EquipmentTab", "装备", picker.OnEquipmentBtnClicked);
        picker.checkSpriteOnRetinueBtn = Tab(go, "RetinueTab", "随从", picker.OnRetinueBtnClicked);
        picker.checkSpriteOnMyWishBtn = Tab(go, "MyWishTab", "我的许愿", picker.OnMyWishBtnClicked);
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), picker.OnReturnBtnClicked);
        var list = new GameObject("Targets", go);
        list.AddComponent<UIPanel>();
        WishPanelSelectingPropRoot rows = list.AddComponent<WishPanelSelectingPropRoot>();
        rows.theRootPanel = panel;
        rows.theScrollview = list.AddComponent<UIScrollView>();
        // Rows go under this object with the grid, while the template stays beside it under the
        // list, so clearing or arranging the rows need not touch the template.
        rows.propRoot = new GameObject("Rows", list);
        rows.propRoot.AddComponent<UIGrid>();
        rows.propTemplate = TargetRow(list);
        picker.theSelectingPropRoot = rows;
        return picker;
    }

    /// <summary>
    /// Returns the hidden check mark inside the new button. The button itself is not handed back,
    /// since its click is already wired and only the mark changes later.
    /// </summary>
    private static GameObject Tab(GameObject parent, string name, string caption, Action onClick) =>
        Hidden(Button(parent, name, caption, onClick), "Check");

    /// <summary>
    /// One template serves both equipment and companions: each kind has its own hidden group with
    /// its own marks, while name, ranking and wish counts sit outside them and are shared.
    /// </summary>
    private static GameObject TargetRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Target");
        WishPanelSelectingProp row = go.AddComponent<WishPanelSelectingProp>();
        row.operatingRetinueGeneralItem = GeneralItemLayout.Card(go, "Item");
        // The card only displays the item; wishing from this row goes through its own button
        // below.
        row.operatingRetinueGeneralItem.skipOnClick = true;
        row.equipmentVersionRoot = Hidden(go, "Equipment");
        row.equipmentIsEquippedMark = Hidden(row.equipmentVersionRoot, "Worn");
        row.equipmentIsEquippedInSpecialWeaponMark = Hidden(row.equipmentVersionRoot, "Exclusive");
        row.retinueVersionRoot = Hidden(go, "Retinue");
        row.aptitudeLabel = Label(row.retinueVersionRoot, "Aptitude", "");
        row.retinueIsEquippedMark = Hidden(row.retinueVersionRoot, "InFormation");
        row.retinueIsEquippedInSpecialWeaponMark = Hidden(row.retinueVersionRoot, "Partner");
        row.nameLabel = Label(go, "Name", "");
        Label(go, "RankingCaption", RankingCaption);
        row.recentRankingLabel = Label(go, "Ranking", "");
        row.alreadyWishedTimesLabel = Label(go, "MyWishes", "");
        row.serverWishedTimesLabel = Label(go, "ServerWishes", "");
        Button(go, "WishBtn", "许愿", row.OnWishBtnClicked);
        return go;
    }

    /// <summary>
    /// The return button leads back to the result view through the parameterless
    /// ShiftToSelectedResultPanel, which leaves the selected target as it was. The list here gets a
    /// grid but no scroll view.
    /// </summary>
    private static WishPanelRankingPanel Ranking(GameObject parent, WishPanel panel)
    {
        GameObject go = Hidden(parent, "Ranking");
        WishPanelRankingPanel ranking = go.AddComponent<WishPanelRankingPanel>();
        ranking.theRootPanel = panel;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), ranking.OnReturnBtnClicked);
        var list = new GameObject("Ranks", go);
        WishPanelRankPropRoot rows = list.AddComponent<WishPanelRankPropRoot>();
        rows.propRoot = new GameObject("Rows", list);
        rows.propRoot.AddComponent<UIGrid>();
        rows.propTemplate = RankRow(list);
        ranking.theRankingPropRoot = rows;
        return ranking;
    }

    /// <summary>
    /// The template for WishPanelRankProp, which switches the equipment and companion groups by
    /// item type.
    /// </summary>
    private static GameObject RankRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Rank");
        WishPanelRankProp row = go.AddComponent<WishPanelRankProp>();
        row.operatingRetinueGeneralItem = GeneralItemLayout.Card(go, "Item");
        row.operatingRetinueGeneralItem.skipOnClick = true;
        row.equipmentVersionRoot = Hidden(go, "Equipment");
        // The name hangs under the equipment group, so it disappears with that group on a
        // companion row; the aptitude label is on the row itself because both kinds fill it.
        row.nameLabel = Label(row.equipmentVersionRoot, "Name", "");
        row.retinueVersionRoot = Hidden(go, "Retinue");
        row.alreadyWishedTimesLabel = Label(go, "MyWishes", "");
        row.totalWishedTimesLabel = Label(go, "ServerWishes", "");
        // Each mark gets its own medal sprite once, here, so the row only has to switch marks on
        // or off. The ranking label below serves ranks after the third.
        row.firstMark = Marked(Hidden(go, "First"), SpriteWordTable.RankMedal(1));
        row.secondMark = Marked(Hidden(go, "Second"), SpriteWordTable.RankMedal(2));
        row.thirdMark = Marked(Hidden(go, "Third"), SpriteWordTable.RankMedal(3));
        row.rankingLabel = Label(go, "Ranking", "");
        row.apptitudeLabel = Label(go, "Aptitude", "");
        return go;
    }
}
