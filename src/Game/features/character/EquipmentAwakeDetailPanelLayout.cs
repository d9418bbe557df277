/*
 * Builds the object tree of the awake screen in code and wires it to an EquipmentAwakeDetailPanel.
 * Build stores in the panel's fields the widgets that ApplyInfo later fills or toggles, and hands
 * the panel's handlers to the buttons. It draws no weapon, so values appear only after ApplyInfo
 * has run.
 */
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
    private const string AwakeCaption = "觉醒";

    [ScreenLayout("SmallPanel/EquipmentAwakeDetailPanel")]
    public static GameObject Build()
    {
        EquipmentAwakeDetailPanel panel = LoadedPanel<EquipmentAwakeDetailPanel>("EquipmentAwakeDetailPanel", out GameObject root);
        // Widgets hang under the panel's own object, while the caller receives the root that
        // LoadedPanel gives out separately.
        GameObject go = panel.GameObject;
        Frame(go, UIState.EquipmentAwakeDetailState, panel.OnReturnBtnClicked);
        panel.nameLabel = Label(go, "Name", "");
        panel.awakeLevelLabel = Captioned(go, "AwakeLevel", AwakeCaption);
        panel.awakePowerLabel = Label(go, "Power", "");
        panel.theDraggableEquipment = EquipmentStrengthenLayout.Ring(go);
        Button(go, "LeftArrow", "<", panel.OnLeftBtnClicked);
        Button(go, "RightArrow", ">", panel.OnRightBtnClicked);

        // ApplyInfo shows or hides this object as a whole, so anything that makes sense only below
        // the cap must be its child.
        panel.normalRoot = new GameObject("Normal", go);
        GameObject normal = panel.normalRoot;
        panel.beforeAwakeLevelLabel = Captioned(normal, "AwakeBefore", AwakeCaption);
        panel.arrow = new GameObject("Arrow", normal);
        panel.afterAwakeLevelLabel = Captioned(normal, "AwakeAfter", "觉醒后");
        panel.beforeLevelLabel = Captioned(normal, "LevelHeld", LSCManager.GetLS(LSInfo.等级));
        panel.afterLevelLabel = Captioned(normal, "LevelNeeded", "所需等级");
        panel.beforeRaiseLabel = Captioned(normal, "RaiseHeld", "星级");
        panel.afterRaiseLabel = Captioned(normal, "RaiseNeeded", "所需星级");
        panel.rankNeedLabel = Captioned(normal, "RankNeeded", "所需品质");
        panel.rankNotReachedMark = Hidden(normal, "RankNotReached");
        // A sibling of Normal, not a child, because ApplyInfo switches the two in opposite
        // directions and a child would vanish with its parent.
        panel.maxRoot = Hidden(go, "Max");
        Label(panel.maxRoot, "Label", "MAX");

        // The material widgets stay outside Normal and Max, since a capped piece still shows the
        // held amount and dashes for the need.
        panel.neededMaterialIcon = new GameObject("MaterialNeededIcon", go).AddComponent<UISprite>();
        panel.neededMaterialLabel = Captioned(go, "MaterialNeeded", LSCManager.GetLS(LSInfo.消耗));
        panel.heldMaterialIcon = new GameObject("MaterialHeldIcon", go).AddComponent<UISprite>();
        panel.heldMaterialLabel = Captioned(go, "MaterialHeld", "拥有");
        var buttons = new GameObject("Buttons", go);
        // The caption is read once, at build time; the literal stands in when there is no UIMain
        // instance or it gives a null name.
        Button(buttons, "AwakeBtn", UIMain.Instance?.GetUIStateName(UIState.EquipmentAwakeDetailState) ?? "觉醒", panel.OnAwakeBtnClicked);
        Button(buttons, "ViewBtn", "?", panel.OnViewBtnClicked);
        return root;
    }
}
