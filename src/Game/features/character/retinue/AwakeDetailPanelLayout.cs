using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The companion awake screen (state 71): name and awake level; below the top level ("Normal")
/// the awake levels before and after, the power text, the level, star and rank needs and the
/// material need; at the top level ("Top"); the material held; the view, awake, previous and
/// next buttons.
/// </summary>
public static class AwakeDetailPanelLayout
{
    [ScreenLayout("SmallPanel/AwakeDetailPanel")]
    public static GameObject Build()
    {
        AwakeDetailPanel panel = LoadedPanel<AwakeDetailPanel>("AwakeDetailPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.AwakeDetailState, panel.OnReturnBtnClicked);
        panel.retinueNameLabel = Label(go, "Name", "");
        panel.awakeLevelLabel = Label(go, "AwakeLevel", "");
        GameObject normal = panel.normalAwakeRoot = new GameObject("Normal", go);
        normal.AddComponent<AwakeAttributeInfoRoot>();
        panel.beforeAwakeLevelLabel = Label(normal, "AwakeBefore", "");
        panel.arrowMark = new GameObject("Arrow", normal);
        panel.afterAwakeLevelLabel = Label(normal, "AwakeAfter", "");
        panel.awakeSkillLabel = Label(normal, "Power", "");
        panel.beforeLevelLabel = Label(normal, "LevelBefore", "");
        panel.afterLevelLabel = Label(normal, "LevelNeed", "");
        panel.beforeStarLabel = Label(normal, "StarsBefore", "");
        panel.afterStarLabel = Label(normal, "StarsNeed", "");
        panel.equipmentRankNeededLabel = Label(normal, "RankNeed", "");
        panel.notReachedMark = Hidden(normal, "RankNotReached");
        panel.consumeIcon = new GameObject("MaterialIcon", normal).AddComponent<UISprite>();
        panel.consumeInfoLabel = Label(go, "MaterialNeed", "");
        panel.awakeTopRoot = Hidden(go, "Top");
        Label(panel.awakeTopRoot, "Label", "MAX");
        panel.ownConsumeIcon = new GameObject("HeldIcon", go).AddComponent<UISprite>();
        panel.ownInfoLabel = Label(go, "MaterialHeld", "");
        Button(go, "ViewBtn", "预览", panel.OnViewBtnClicked);
        Button(go, "AwakeBtn", "觉醒", panel.OnAwakeBtnClicked);
        panel.previousBtn = Button(go, "PreviousBtn", "<", panel.OnPreviousBtnClicked);
        panel.nextBtn = Button(go, "NextBtn", ">", panel.OnNextBtnClicked);
        return root;
    }
}
