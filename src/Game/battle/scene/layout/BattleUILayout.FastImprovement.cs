/*
 * Builds the quick-upgrade bar and the three row templates it uses, for equipment, companions and
 * recent loot. BuildFastImprovementHUD makes the headers and grids first, then the row templates,
 * then the tab buttons, and stores each piece in a field of the bar component. The row builders
 * follow one pattern: create a hidden object, add its row component, then wire labels, sprites and
 * taps to that component. Labels created with empty text are placeholders for values that are not
 * known at build time.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

public static partial class BattleUILayout
{
    // The text table has no words for these; the player HUD's bottom row says the same.
    private const string ExpBooksCaption = "经验书";
    /// <summary>
    /// Used as the third tab's caption, next to two captions that come from the text table.
    /// </summary>
    private const string RecentGotCaption = "最近获得";

    // A loot row's marks: got since the tab was last seen, and none of it left; the text table has no words for them.
    private const string NewLootCaption = "新";
    private const string UsedUpCaption = "已用完";
    private const string LootCaption = "物品";
    private const string OnlineTimeCaption = "在线时间";

    // The quick-upgrade bar, hidden until the player opens it: three tabs, their headers and
    // grids, and one inactive row template per tab that the bar copies. Beside the books count
    // the companion tab sells more books, as the companion strengthen screen does.
    private static FastImprovementHUD BuildFastImprovementHUD(GameObject parent, BattleManager battle)
    {
        var go = new GameObject("FastImprovementHUD", parent);
        FastImprovementHUD bar = go.AddComponent<FastImprovementHUD>();
        // Each tab has a header and a grid as separate objects, both created hidden, so showing a
        // tab means switching on the two of them.
        bar.equipmentLeftTopPanel = Hidden(go, "EquipmentHeader");
        bar.goldAmountLabel = Captioned(bar.equipmentLeftTopPanel, "Gold", LSCManager.GetLS(LSInfo.金币));
        bar.equipmentPropRoot = Grid(go, "EquipmentGrid");
        bar.retinueLeftTopPanel = Hidden(go, "RetinueHeader");
        bar.expBookAmountLabel = Captioned(bar.retinueLeftTopPanel, "ExpBooks", ExpBooksCaption);
        // This tap goes to the battle manager and not to the bar; it is the only use of the battle
        // parameter.
        Button(bar.retinueLeftTopPanel, "BuyExpBookBtn", "购买经验书", battle.PopUpBuyExpBook);
        bar.retinuePropRoot = Grid(go, "RetinueGrid");
        bar.itemExtraInfoRoot = Hidden(go, "LootHeader");
        Label(bar.itemExtraInfoRoot, "OnlineTimeCaption", OnlineTimeCaption);
        // The time component is added to the label's own object, and the field keeps that
        // component, not the label.
        bar.accumulatedOnlineTimeLabel = Label(bar.itemExtraInfoRoot, "OnlineTime", "").GameObject.AddComponent<SelfUpdateTimeLabel>();
        Label(bar.itemExtraInfoRoot, "LootNumCaption", LootCaption);
        bar.lootNumLabel = Label(bar.itemExtraInfoRoot, "LootNum", "");
        Label(bar.itemExtraInfoRoot, "GoldNumCaption", LSCManager.GetLS(LSInfo.金币));
        bar.goldNumLabel = Label(bar.itemExtraInfoRoot, "GoldNum", "");
        Label(bar.itemExtraInfoRoot, "ExpNumCaption", LSCManager.GetLS(LSInfo.经验));
        bar.expNumLabel = Label(bar.itemExtraInfoRoot, "ExpNum", "");
        bar.itemPropRoot = Grid(go, "LootGrid");
        // The templates are children of the bar and not of the grids, so a grid holds no template
        // among its children.
        bar.fastImprovementEquipmentPropGO = EquipmentRowTemplate(go);
        bar.fastImprovementRetinuePropGO = RetinueRowTemplate(go);
        bar.fastImprovementItemPropGO = ItemRowTemplate(go);
        // These three arrays run in parallel and share their index with the bar's two
        // bottom-button arrays: 0 is equipment, 1 is companions, 2 is recent loot. For i = 1 the
        // loop makes "RetinueTab" with the companion caption and OnRetinueBtnClicked. Reorder or
        // extend them together, along with the loop's bound of 3.
        Action[] taps = [bar.OnEquipmentBtnClicked, bar.OnRetinueBtnClicked, bar.OnRecentGotBtnClicked];
        string[] names = ["EquipmentTab", "RetinueTab", "RecentGotTab"];
        string[] captions = [LSCManager.GetLS(LSInfo.装备), LSCManager.GetLS(LSInfo.随从), RecentGotCaption];
        for (int i = 0; i < 3; i++)
        {
            GameObject tab = Button(go, names[i], captions[i], taps[i]);
            // Only elements are assigned, so the bar must already own both arrays with at least
            // three slots. "Usual" is created plain and "Selected" hidden, which leaves no tab
            // marked as selected after the build.
            bar.bottomBtnUsualVersion[i] = new GameObject("Usual", tab);
            bar.bottomBtnSelectedVersion[i] = Hidden(tab, "Selected");
        }
        // The bar is switched off as a whole once it is wired; the caller gets the component and
        // can open it through that.
        go.SetActive(false);
        return bar;
    }

    /// <summary>
    /// Makes a hidden object with a UIGrid on it and returns the object, since the bar's fields for
    /// the grids hold objects.
    /// </summary>
    private static GameObject Grid(GameObject parent, string name)
    {
        GameObject grid = Hidden(parent, name);
        grid.AddComponent<UIGrid>();
        return grid;
    }

    // Each upgrade button names what its price is paid in (gold for a piece, books for a
    // companion) beside the price, as the tab's header does for the amount held; the single
    // level-up, grey, says why after the price.
    private static GameObject EquipmentRowTemplate(GameObject parent)
    {
        GameObject go = Hidden(parent, "EquipmentProp");
        FastImprovementEquipmentProp row = go.AddComponent<FastImprovementEquipmentProp>();
        row.equipmentNameLabel = Label(go, "Name", "");
        row.equipmentIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        row.equipmentRaritySprite = new GameObject("Rarity", go).AddComponent<UISprite>();
        row.theEquipmentStarRoot = EquipmentStarRoot.Create(go);
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        row.levelLabel = Label(go, "Level", "");
        row.attributeLabel = Label(go, "Attribute", "");
        // The price and the grey reason are children of the button, so they show and hide with it.
        row.upgradeButton = Button(go, "UpgradeBtn", LSCManager.GetLS(LSInfo.升级), row.OnStrengthenBtnClicked);
        Label(row.upgradeButton, "CostCaption", LSCManager.GetLS(LSInfo.金币));
        row.upgradeCostLabel = Label(row.upgradeButton, "Cost", "");
        row.upgradeReasonLabel = Label(row.upgradeButton, "GreyReason", "");
        // The quick upgrades are nested: this root, then one root for each size, then the button.
        // Each of the two levels of roots starts hidden, so a quick button appears only when both
        // the outer root and its own are on.
        row.fastUpgradeBtnRoot = Hidden(go, "FastUpgrade");
        row.upgrade100TimesRoot = Hidden(row.fastUpgradeBtnRoot, "Upgrade100");
        // The button's own caption is empty because the "Times" label beside the price carries the
        // text. The 100 button goes to the left handler and the 10 button to the right one, so
        // keep the pairs together when moving them.
        row.upgrade100Btn = Button(row.upgrade100TimesRoot, "Upgrade100Btn", "", row.OnLeftFastStrengthenBtnClicked);
        row.realUpgradeTimesFor100BtnLabel = Label(row.upgrade100Btn, "Times", "");
        Label(row.upgrade100Btn, "CostCaption", LSCManager.GetLS(LSInfo.金币));
        row.upgradeCost100Label = Label(row.upgrade100Btn, "Cost", "");
        row.upgrade10TimesRoot = Hidden(row.fastUpgradeBtnRoot, "Upgrade10");
        row.upgrade10Btn = Button(row.upgrade10TimesRoot, "Upgrade10Btn", "", row.OnRightFastStrengthenBtnClicked);
        row.realUpgradeTimesFor10BtnLabel = Label(row.upgrade10Btn, "Times", "");
        Label(row.upgrade10Btn, "CostCaption", LSCManager.GetLS(LSInfo.金币));
        row.upgradeCost10Label = Label(row.upgrade10Btn, "Cost", "");
        // An empty anchor for the level-up effect; the field takes its Transform, not the object.
        row.levelUpParent = new GameObject("LevelUpEffect", go).Transform;
        return go;
    }

    private static GameObject RetinueRowTemplate(GameObject parent)
    {
        GameObject go = Hidden(parent, "RetinueProp");
        // Mirrors the equipment row's upgrade buttons, with the same object names and handler
        // names on a different component, but prices are captioned in books. It has no rarity
        // sprite and no star root. A change to the button structure in one row usually belongs in
        // the other.
        FastImprovementRetinueProp row = go.AddComponent<FastImprovementRetinueProp>();
        row.retinueNameLabel = Label(go, "Name", "");
        row.retinueSprite = new GameObject("Portrait", go).AddComponent<UISprite>();
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        row.retinueLevelLabel = Label(go, "Level", "");
        row.retinueAttributeLabel = Label(go, "Attribute", "");
        row.upgradeBtn = Button(go, "UpgradeBtn", LSCManager.GetLS(LSInfo.升级), row.OnStrengthenBtnClicked);
        Label(row.upgradeBtn, "CostCaption", ExpBooksCaption);
        row.upgradeCostLabel = Label(row.upgradeBtn, "Cost", "");
        row.upgradeReasonLabel = Label(row.upgradeBtn, "GreyReason", "");
        row.fastUpgradeBtnRoot = Hidden(go, "FastUpgrade");
        row.upgrade100TimesRoot = Hidden(row.fastUpgradeBtnRoot, "Upgrade100");
        row.upgrade100Btn = Button(row.upgrade100TimesRoot, "Upgrade100Btn", "", row.OnLeftFastStrengthenBtnClicked);
        row.realUpgradeTimesFor100BtnLabel = Label(row.upgrade100Btn, "Times", "");
        Label(row.upgrade100Btn, "CostCaption", ExpBooksCaption);
        row.upgradeCost100Label = Label(row.upgrade100Btn, "Cost", "");
        // As in the equipment row, the 10 and 100 sizes have separate roots, so either can be
        // shown without the other.
        row.upgrade10TimesRoot = Hidden(row.fastUpgradeBtnRoot, "Upgrade10");
        row.upgrade10Btn = Button(row.upgrade10TimesRoot, "Upgrade10Btn", "", row.OnRightFastStrengthenBtnClicked);
        row.realUpgradeTimesFor10BtnLabel = Label(row.upgrade10Btn, "Times", "");
        Label(row.upgrade10Btn, "CostCaption", ExpBooksCaption);
        row.upgradeCost10Label = Label(row.upgrade10Btn, "Cost", "");
        row.levelUpParent = new GameObject("LevelUpEffect", go).Transform;
        return go;
    }

    private static GameObject ItemRowTemplate(GameObject parent)
    {
        GameObject go = Hidden(parent, "ItemProp");
        FastImprovementItemProp row = go.AddComponent<FastImprovementItemProp>();
        // The button sits on the row's root object, so the tap belongs to the row as a whole.
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        // The row's tap opens the battle's tips, so the card takes none of its own.
        row.theGeneralItem = GeneralItemLayout.Card(go, "Item", ownTap: false);
        // The caption is a child of the mark, so switching the mark switches its text too; the
        // used-up mask below is built the same way. Both start hidden, so a row shows neither
        // until it is told to.
        row.newMark = Hidden(go, "New");
        Label(row.newMark, "Text", NewLootCaption);
        row.alreadyConsumedMask = Hidden(go, "Consumed");
        Label(row.alreadyConsumedMask, "Text", UsedUpCaption);
        return go;
    }
}
