/*
 * Builds the reborn result screen and stores its widgets on a RebornResultPanel, which fills them
 * in ApplyInfo. The level cap, HP and damage sit in two parallel groups, and the talent points in
 * a third. The feature list gets a grid and a hidden template row instead of fixed rows, because
 * the number of rows depends on the player's reborn count. The frame's return action and the close
 * button share one handler.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The reborn result: before and after columns, the talent-point change, the opened features and the close button.</summary>
public static class RebornResultPanelLayout
{
    // Beside the level cap before and after the reborn.
    private const string LevelCapCaption = "等级上限";

    [ScreenLayout("SmallPanel/RebornResultPanel")]
    public static GameObject Build()
    {
        RebornResultPanel panel = LoadedPanel<RebornResultPanel>("RebornResultPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RebornResultState, panel.OnCloseBtnClicked);

        var before = new GameObject("Before", go);
        Label(before, "LevelCapCaption", LevelCapCaption);
        panel.levelCapFormerLabel = Label(before, "LevelCap", "");
        Label(before, "HPCaption", LSCManager.GetLS(LSInfo.生命));
        panel.HPFormerLabel = Label(before, "HP", "");
        Label(before, "DamageCaption", LSCManager.GetLS(LSInfo.伤害));
        panel.damageFormerLabel = Label(before, "Damage", "");
        var after = new GameObject("After", go);
        Label(after, "LevelCapCaption", LevelCapCaption);
        panel.levelCapAfterLabel = Label(after, "LevelCap", "");
        Label(after, "HPCaption", LSCManager.GetLS(LSInfo.生命));
        panel.HPAfterLabel = Label(after, "HP", "");
        Label(after, "DamageCaption", LSCManager.GetLS(LSInfo.伤害));
        panel.damageAfterLabel = Label(after, "Damage", "");
        // Kept outside the Before and After groups so that the panel can hide both talent labels
        // together when the points don't change.
        panel.talentPtChangeRoot = new GameObject("TalentPoints", go);
        Label(panel.talentPtChangeRoot, "BeforeCaption", LSCManager.GetLS(LSInfo.天赋));
        panel.talentPtFormerLabel = Label(panel.talentPtChangeRoot, "Before", "");
        Label(panel.talentPtChangeRoot, "AfterCaption", LSCManager.GetLS(LSInfo.天赋));
        panel.talentPtAfterLabel = Label(panel.talentPtChangeRoot, "After", "");
        panel.theFunctionUnlockRoot = FunctionList(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), panel.OnCloseBtnClicked);
        return root;
    }

    /// <summary>
    /// Prepares the list but creates no rows; RebornResultFunctionUnlockPropRoot.ApplyInfo asks for
    /// them when the entries are known.
    /// </summary>
    private static RebornResultFunctionUnlockPropRoot FunctionList(GameObject parent)
    {
        var go = new GameObject("Functions", parent);
        RebornResultFunctionUnlockPropRoot list = go.AddComponent<RebornResultFunctionUnlockPropRoot>();
        list.propRoot = new GameObject("Rows", go);
        list.propRoot.AddComponent<UIGrid>();
        // The template holds the row component with its widgets assigned. The list looks up that
        // component on each row and leaves a row without it unfilled, so a new widget has to be
        // added and assigned here.
        GameObject template = Hidden(go, "RebornResultFunctionUnlockProp");
        RebornResultFunctionUnlockProp row = template.AddComponent<RebornResultFunctionUnlockProp>();
        row.functionIcon = new GameObject("Icon", template).AddComponent<UISprite>();
        row.functionNameLabel = Label(template, "Name", "");
        row.functionDescriptionLabel = Label(template, "Description", "");
        row.functionLockedLabel = Label(template, "Locked", "");
        // The two marks are opposites: the row's ApplyInfo shows one and hides the other.
        row.unlockedMark = new GameObject("UnlockedMark", template);
        row.lockedMark = new GameObject("LockedMark", template);
        list.propTemplate = template;
        return list;
    }
}
