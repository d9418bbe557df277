/*
 * Builds the object tree of the rules screen in code and stores the created parts in the fields of
 * RulePanel, its rows and its upgrade pop-up. Build makes the realm block first, then the rule
 * rows, then the pop-up. Texts that depend on the player start empty and are written later by the
 * components' own ApplyInfo and PopUp methods, which also switch the alternative states built here
 * on and off.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The rules and realm screen: the realm block with its stars and upgrade button, six rule
/// rows, and the hidden upgrade pop-up with its normal, fruit and diamond buttons.
/// </summary>
public static class RulePanelLayout
{
    // Beside the fruits a forced raise takes.
    private const string FruitsCaption = "法则果实";

    // The raise bought with diamonds, told apart from the one paid in fruits.
    private const string DiamondUpgradeCaption = "钻石提升";

    /// <summary>
    /// RulePanel.ApplyInfo stops at the shorter of this row count and the player's rule list, so a
    /// seventh rule would get no row.
    /// </summary>
    public const int RuleRows = 6;
    /// <summary>
    /// Used for the realm block and for the pop-up's needed realm; a realm with a higher star
    /// number would still light only five.
    /// </summary>
    public const int Stars = 5;

    [ScreenLayout("SmallPanel/RulePanel")]
    public static GameObject Build()
    {
        RulePanel panel = LoadedPanel<RulePanel>("RulePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RuleState, panel.OnReturnBtnClicked);

        var realm = new GameObject("Realm", go);
        panel.realmNameSprite = new GameObject("Picture", realm).AddComponent<UISprite>();
        panel.realmStars = StarRow(realm);
        panel.realmNameLabel = Label(realm, "Name", "");
        panel.upgradeRealmRequirementLabel = Label(realm, "Requirement", "");
        panel.realmAttributeLabel = Label(realm, "Bonus", "");
        panel.upgradeRealmBtn = Button(realm, "UpgradeBtn", LSCManager.GetLS(LSInfo.境界提升), panel.OnLevelUpRealmBtnClicked);
        // Built beside the working button, as RulePanel.ApplyInfo shows exactly one of the two,
        // depending on whether the realm can be raised.
        panel.upgradeRealmBtn_Gray = GreyLook(realm, "UpgradeBtnGray", LSCManager.GetLS(LSInfo.境界提升));

        var rows = new GameObject("Rules", go);
        // Order matters: row i receives entry i of the player's rule list.
        panel.ruleProps = [.. Enumerable.Range(0, RuleRows).Select(i => Row(rows, i))];
        panel.thePopUp = PopUp(go);
        return root;
    }

    /// <summary>
    /// The stars must stay in creation order, because callers light those whose index is below the
    /// realm's star number: with 3 stars, Star0 to Star2 are on.
    /// </summary>
    private static GameObject?[] StarRow(GameObject parent)
    {
        var stars = new GameObject("Stars", parent);
        return [.. Enumerable.Range(0, Stars).Select(i => Marked(new GameObject("Star" + i, stars), SpriteWordTable.RealmStar))];
    }

    private static RulePanelSingleRuleProp Row(GameObject parent, int index)
    {
        var go = new GameObject("Rule" + index, parent);
        RulePanelSingleRuleProp row = go.AddComponent<RulePanelSingleRuleProp>();
        // The click goes to the row itself, which knows its rule once it has been filled; before
        // that a tap does nothing.
        go.AddComponent<UIButton>().OnClick.Add(row.OnSingleRulePropClicked);
        // This caption stays on a row for which the player's rule list has no entry, since only
        // the row's ApplyInfo replaces it.
        row.ruleNameAndLevelLabel = Label(go, "Name", "未开启");
        // The centre states start hidden, and UpdateCenterPart later turns on the one that fits.
        row.GreenPlus = Hidden(go, "GreenPlus");
        row.yellowPlus = Hidden(go, "YellowPlus");
        row.GreenPlus.AddComponent<UISprite>().SpriteName = SpriteWordTable.RuleRaisePlus;
        row.yellowPlus.AddComponent<UISprite>().SpriteName = SpriteWordTable.RuleFruitPlus;
        row.notAvailableLabel = Label(go, "NotAvailable", "");
        row.realmNotEnoughGO = Hidden(go, "RealmNotEnough");
        // UpdateCenterPart finds this label by searching the children of RealmNotEnough, so it
        // needs no field but must stay beneath that object.
        Label(row.realmNotEnoughGO, "Text", "");
        row.effectLabel = Label(go, "Effect", "");
        return row;
    }

    private static RulePanelUpgradeRulePopUp PopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "UpgradePopUp", PopUpManager.FirstDepth - 1);
        RulePanelUpgradeRulePopUp popUp = go.AddComponent<RulePanelUpgradeRulePopUp>();
        popUp.ruleNameLabel = Label(go, "RuleName", "");
        popUp.ruleNameAndLevelLabel = Label(go, "NameAndLevel", "");
        popUp.recentAttributeLabel = Label(go, "Recent", "");
        popUp.nextAttributeLabel = Label(go, "Next", "");
        popUp.needRealmNameLabel = Label(go, "NeedRealm", "");
        popUp.needRealmStars = StarRow(go);
        var talents = new GameObject("Talents", go);
        // The talent columns get a panel and scroll view of their own, so the list scrolls apart
        // from the rest of the pop-up.
        talents.AddComponent<UIPanel>();
        popUp.theRecentTalentStateScrollView = talents.AddComponent<UIScrollView>();
        popUp.recentTalentStateLabel_Left = Label(talents, "Left", "");
        popUp.recentTalentStateLabel_Right = Label(talents, "Right", "");

        // This root and TalentNotEnough are alternatives: PopUp shows the first when the listed
        // talents are all learned, otherwise the second with its fruit and diamond choices.
        popUp.talentEnoughRoot = new GameObject("TalentEnough", go);
        Button(popUp.talentEnoughRoot, "UpgradeBtn", LSCManager.GetLS(LSInfo.法则等级提升), popUp.OnRuleLevelUpBtnClicked);
        popUp.talentNotEnoughRoot = Hidden(go, "TalentNotEnough");
        Label(popUp.talentNotEnoughRoot, "CountCaption", LSCManager.GetLS(LSInfo.天赋));
        popUp.talentNumLabel = Label(popUp.talentNotEnoughRoot, "Count", "");
        popUp.fruitIcon = new GameObject("FruitIcon", popUp.talentNotEnoughRoot).AddComponent<UISprite>();
        Label(popUp.talentNotEnoughRoot, "FruitsCaption", FruitsCaption);
        popUp.fruitNumLabel = Label(popUp.talentNotEnoughRoot, "Fruits", "");
        // The fruit button hangs under this root, so hiding the root when fruits are short also
        // takes the button away.
        popUp.fruitEnoughRoot = new GameObject("FruitEnough", popUp.talentNotEnoughRoot);
        Button(popUp.fruitEnoughRoot, "FruitUpgradeBtn", FruitsCaption + "提升", popUp.OnRuleForceLevelUpBtnClicked);
        popUp.fruitNotEnoughRoot = Hidden(popUp.talentNotEnoughRoot, "FruitNotEnough");
        Label(popUp.talentNotEnoughRoot, "DiamondCostCaption", LSCManager.GetLS(LSInfo.钻石));
        popUp.diamondCostLabel = Label(popUp.talentNotEnoughRoot, "DiamondCost", "");
        popUp.diamondUpgradeBtn = Button(popUp.talentNotEnoughRoot, "DiamondUpgradeBtn", DiamondUpgradeCaption, popUp.OnDiamondBuyBtnClicked);
        popUp.diamondUpgradeBtn_Gray = GreyLook(popUp.talentNotEnoughRoot, "DiamondUpgradeBtnGray", DiamondUpgradeCaption);
        // Attached to the pop-up itself rather than to either talent root, so it can be reached in
        // both states.
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
