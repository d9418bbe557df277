using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The reborn result: before and after columns, the talent-point change, the opened features and the close button.</summary>
public static class RebornResultPanelLayout
{
    [ScreenLayout("SmallPanel/RebornResultPanel")]
    public static GameObject Build()
    {
        RebornResultPanel panel = LoadedPanel<RebornResultPanel>("RebornResultPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RebornResultState, panel.OnCloseBtnClicked);

        var before = new GameObject("Before", go);
        panel.levelCapFormerLabel = Label(before, "LevelCap", "");
        panel.HPFormerLabel = Label(before, "HP", "");
        panel.damageFormerLabel = Label(before, "Damage", "");
        var after = new GameObject("After", go);
        panel.levelCapAfterLabel = Label(after, "LevelCap", "");
        panel.HPAfterLabel = Label(after, "HP", "");
        panel.damageAfterLabel = Label(after, "Damage", "");
        panel.talentPtChangeRoot = new GameObject("TalentPoints", go);
        panel.talentPtFormerLabel = Label(panel.talentPtChangeRoot, "Before", "");
        panel.talentPtAfterLabel = Label(panel.talentPtChangeRoot, "After", "");
        panel.theFunctionUnlockRoot = FunctionList(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), panel.OnCloseBtnClicked);
        return root;
    }

    private static RebornResultFunctionUnlockPropRoot FunctionList(GameObject parent)
    {
        var go = new GameObject("Functions", parent);
        RebornResultFunctionUnlockPropRoot list = go.AddComponent<RebornResultFunctionUnlockPropRoot>();
        list.propRoot = new GameObject("Rows", go);
        list.propRoot.AddComponent<UIGrid>();
        GameObject template = Hidden(go, "RebornResultFunctionUnlockProp");
        RebornResultFunctionUnlockProp row = template.AddComponent<RebornResultFunctionUnlockProp>();
        row.functionIcon = new GameObject("Icon", template).AddComponent<UISprite>();
        row.functionNameLabel = Label(template, "Name", "");
        row.functionDescriptionLabel = Label(template, "Description", "");
        row.functionLockedLabel = Label(template, "Locked", "");
        row.unlockedMark = new GameObject("UnlockedMark", template);
        row.lockedMark = new GameObject("LockedMark", template);
        list.propTemplate = template;
        return list;
    }
}
