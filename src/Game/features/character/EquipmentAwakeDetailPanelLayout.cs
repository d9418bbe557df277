using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The equipment awake screen: name and awake level, the swipe ring with its arrows, the power
/// to unlock, the needs ("Normal/…") or the max hint ("Max"), the material and the awake and view buttons.
/// </summary>
public static class EquipmentAwakeDetailPanelLayout
{
    [ScreenLayout("SmallPanel/EquipmentAwakeDetailPanel")]
    public static GameObject Build()
    {
        EquipmentAwakeDetailPanel panel = LoadedPanel<EquipmentAwakeDetailPanel>("EquipmentAwakeDetailPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.EquipmentAwakeDetailState, panel.OnReturnBtnClicked);
        panel.nameLabel = Label(go, "Name", "");
        panel.awakeLevelLabel = Label(go, "AwakeLevel", "");
        panel.awakePowerLabel = Label(go, "Power", "");
        panel.theDraggableEquipment = EquipmentStrengthenLayout.Ring(go);
        Button(go, "LeftArrow", "<", panel.OnLeftBtnClicked);
        Button(go, "RightArrow", ">", panel.OnRightBtnClicked);

        panel.normalRoot = new GameObject("Normal", go);
        GameObject normal = panel.normalRoot;
        panel.beforeAwakeLevelLabel = Label(normal, "AwakeBefore", "");
        panel.arrow = new GameObject("Arrow", normal);
        panel.afterAwakeLevelLabel = Label(normal, "AwakeAfter", "");
        panel.beforeLevelLabel = Label(normal, "LevelHeld", "");
        panel.afterLevelLabel = Label(normal, "LevelNeeded", "");
        panel.beforeRaiseLabel = Label(normal, "RaiseHeld", "");
        panel.afterRaiseLabel = Label(normal, "RaiseNeeded", "");
        panel.rankNeedLabel = Label(normal, "RankNeeded", "");
        panel.rankNotReachedMark = Hidden(normal, "RankNotReached");
        panel.maxRoot = Hidden(go, "Max");
        Label(panel.maxRoot, "Label", "MAX");

        panel.neededMaterialIcon = new GameObject("MaterialNeededIcon", go).AddComponent<UISprite>();
        panel.neededMaterialLabel = Label(go, "MaterialNeeded", "");
        panel.heldMaterialIcon = new GameObject("MaterialHeldIcon", go).AddComponent<UISprite>();
        panel.heldMaterialLabel = Label(go, "MaterialHeld", "");
        var buttons = new GameObject("Buttons", go);
        Button(buttons, "AwakeBtn", UIMain.Instance?.GetUIStateName(UIState.EquipmentAwakeDetailState) ?? "觉醒", panel.OnAwakeBtnClicked);
        Button(buttons, "ViewBtn", "?", panel.OnViewBtnClicked);
        return root;
    }
}
