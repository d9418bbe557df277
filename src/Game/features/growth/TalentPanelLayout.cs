/*
 * Builds the talent screen's object tree in code and wires it to its TalentPanel. Build gets the
 * panel from LoadedPanel, hangs buttons, labels and markers under the panel's object, and stores
 * in panel fields the ones the panel has to change later. Taps go straight to panel methods, so no
 * talent rule is decided here. Row makes one hidden template for the list; its TalentTemplateProp
 * fills the texts and passes row taps back to the same panel.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The talent screen: points, page tabs and the apply button, reset and new-talent prices with
/// their buttons, the rule entry, the advanced-talent note and the list of talent rows
/// ("List/Grid/TalentItem1" …), each with its level-up and lock buttons.
/// </summary>
public static class TalentPanelLayout
{
    // Beside the points a reset gives back.
    private const string ReturnCaption = "返还天赋点";

    // Before the points left to spend, on their button; the text table has no word for them.
    private const string PointsCaption = "天赋点";

    // Each page tab names the page it picks by its number; the text table has no word for a page.
    private const string PageCaption = "天赋页";

    /// <summary>
    /// The number of page tabs. Build sizes both tab arrays by it and indexes the click handlers
    /// with it, so a higher value needs a further handler or the loop runs past the end of that
    /// list.
    /// </summary>
    public const int Pages = 2;

    /// <summary>
    /// Each group object is created before its children because a child takes its parent on
    /// creation. The panel component must exist first, since every handler below is bound to it.
    /// </summary>
    [ScreenLayout("SmallPanel/TalentPanel")]
    public static GameObject Build()
    {
        TalentPanel panel = LoadedPanel<TalentPanel>("TalentPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.TalentState, panel.OnReturnClick);

        // The count label is a child of the button, beside the fixed caption, so updating the
        // number leaves the caption alone.
        GameObject points = Button(go, "TalentPtBtn", PointsCaption, panel.OnTalentPtBtnClicked);
        panel.talentPtCountLabel = Label(points, "Count", "");

        var tabs = new GameObject("Tabs", go);
        // Both arrays share one index: entry i holds the tab button and the selection marker of
        // page i + 1.
        panel.talentSystemTabs = new GameObject?[Pages];
        panel.selectedTabSprites = new GameObject?[Pages];
        Action[] tabClicks = [panel.OnTab1BtnClicked, panel.OnTab2BtnClicked];
        for (int i = 0; i < Pages; i++)
        {
            // Index 0 gives the object "Tab1" with the caption "天赋页 1" and the first handler. The
            // invariant culture keeps the digit the same under any system language.
            GameObject tab = Button(tabs, "Tab" + (i + 1), PageCaption + " " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), tabClicks[i]);
            panel.talentSystemTabs[i] = tab;
            panel.selectedTabSprites[i] = Hidden(tab, "Selected");
        }
        panel.applyThisTabBtn = Button(go, "ApplyBtn", LSCManager.GetLS(LSInfo.确定), panel.OnApplyThisTabBtnClicked);
        panel.alreadyAppliedInfo = Hidden(go, "Applied");

        var reset = new GameObject("Reset", go);
        panel.resetTalentBtnNormal = Button(reset, "ResetBtn", LSCManager.GetLS(LSInfo.洗点), panel.OnResetTalentPtBtnClicked);
        // The grey reset still answers a tap with why it cannot reset.
        panel.resetTalentBtnGray = GreyTwin(reset, "ResetBtnGray", LSCManager.GetLS(LSInfo.洗点), panel.OnResetTalentPtBtnClicked);
        Label(reset, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        panel.resetTalentDiamondCostLabel = Label(reset, "Cost", "");
        // The currency mark hangs under the cost label's own object, so it belongs to the price
        // and not to the reset group as a whole.
        panel.resetTalentDiamondCostTypeMark = new GameObject("DiamondMark", panel.resetTalentDiamondCostLabel.GameObject);
        Label(reset, "ReturnCaption", ReturnCaption);
        panel.resetTalentReturnPtNumLabel = Label(reset, "Return", "");

        var create = new GameObject("Create", go);
        Button(create, "CreateBtn", "+", panel.OnCreateNewTalentBtnClicked);
        Label(create, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        panel.talentCostLabel = Label(create, "Cost", "");
        panel.talentCostTypeMark = new GameObject("PointMark", panel.talentCostLabel.GameObject);
        Label(create, "CountCaption", LSCManager.GetLS(LSInfo.天赋));
        panel.recentTalentNumLael = Label(create, "Count", "");

        panel.jumpToRuleBtn = Button(go, "RuleBtn", ScreenParts.RulesCaption, panel.OnJumpToRuleBtnClicked);
        GameObject mark = Hidden(panel.jumpToRuleBtn, "AlertMark");
        panel.SAMonRuleBtn = mark.AddComponent<SingleAlertMark>();
        panel.SAMonRuleBtn.alertNumLabel = Label(mark, "Num", "●");
        // Unlike the grey reset, the grey rule button has a handler of its own, so the panel can
        // answer the two states differently.
        panel.jumpToRuleBtn_Gray = GreyTwin(go, "RuleBtnGray", ScreenParts.RulesCaption, panel.OnJumpToRuleBtnGrayClicked);

        panel.advancedTalentUnlockedGO = Hidden(go, "Advanced");
        panel.advancedTalentNotUnlockedLabel = Label(go, "AdvancedLocked", "");

        var list = new GameObject("List", go);
        list.AddComponent<UIPanel>();
        panel.talentInfoScrollView = list.AddComponent<UIScrollView>();
        var grid = new GameObject("Grid", list);
        panel.talentInfoRoot = grid.AddComponent<UIGrid>();
        // The template is a child of the list and not of the grid, which keeps it out of the
        // objects the grid holds as rows.
        panel.talentInfoTemplate = Row(list, panel);
        panel.createNewTalentTemplate = Hidden(go, "NewTalentTemplate");
        // The root from LoadedPanel is returned, not the panel's own object that the children were
        // added to.
        return root;
    }

    private static TalentTemplateProp Row(GameObject parent, TalentPanel panel)
    {
        GameObject go = Hidden(parent, "Template");
        TalentTemplateProp row = go.AddComponent<TalentTemplateProp>();
        // The row's buttons reach the screen only through this reference; while it is null their
        // taps do nothing.
        row.thePanel = panel;
        row.normalBack = new GameObject("NormalBack", go);
        row.lockedBack = Hidden(go, "LockedBack");
        Label(row.lockedBack, "Label", TalentTemplateProp.LockedCaption);
        row.talentIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.talentNameLabel = Label(go, "Name", "");
        row.talentLevelLabel = Label(go, "Level", "");
        row.talentInfoLabel = Label(go, "Info", "");
        row.talentCapacityLabel = Label(go, "Next", "");
        // Price and level-up button share this parent, so one switch hides both once the talent is
        // at its highest level.
        row.canUpgradeRoot = new GameObject("CanUpgrade", go);
        row.talentLevelUPConsumeLabel = Label(row.canUpgradeRoot, "Cost", "");
        Button(row.canUpgradeRoot, "LevelUpBtn", LSCManager.GetLS(LSInfo.升级), row.OnStrengthenBtnClicked);
        // The caption label inside the button is kept because ApplyInfo rewrites it with the lock
        // state. The search is passed true to take in inactive objects, as the row sits under a
        // hidden template.
        row.lockBtnLabel = Button(go, "LockBtn", TalentTemplateProp.LockCaption, row.OnLockUnlockBtnClicked).GetComponentInChildren<UILabel>(true);
        return row;
    }
}
