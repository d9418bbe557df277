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
    // Beside the current awake level; the text table has only the total.
    public const string AwakeLevelCaption = "觉醒等级";

    [ScreenLayout("SmallPanel/AwakeDetailPanel")]
    public static GameObject Build()
    {
        AwakeDetailPanel panel = LoadedPanel<AwakeDetailPanel>("AwakeDetailPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.AwakeDetailState, panel.OnReturnBtnClicked);
        panel.retinueNameLabel = Label(go, "Name", "");
        Label(go, "AwakeLevelCaption", AwakeLevelCaption);
        panel.awakeLevelLabel = Label(go, "AwakeLevel", "");
        GameObject normal = panel.normalAwakeRoot = new GameObject("Normal", go);
        normal.AddComponent<AwakeAttributeInfoRoot>();
        Label(normal, "AwakeBeforeCaption", "觉醒");
        panel.beforeAwakeLevelLabel = Label(normal, "AwakeBefore", "");
        panel.arrowMark = new GameObject("Arrow", normal);
        Label(normal, "AwakeAfterCaption", "觉醒后");
        panel.afterAwakeLevelLabel = Label(normal, "AwakeAfter", "");
        panel.awakeSkillLabel = Label(normal, "Power", "");
        Label(normal, "LevelBeforeCaption", LSCManager.GetLS(LSInfo.等级));
        panel.beforeLevelLabel = Label(normal, "LevelBefore", "");
        Label(normal, "LevelNeedCaption", "所需等级");
        panel.afterLevelLabel = Label(normal, "LevelNeed", "");
        Label(normal, "StarsBeforeCaption", "星级");
        panel.beforeStarLabel = Label(normal, "StarsBefore", "");
        Label(normal, "StarsNeedCaption", "所需星级");
        panel.afterStarLabel = Label(normal, "StarsNeed", "");
        Label(normal, "RankNeedCaption", "所需品质");
        panel.equipmentRankNeededLabel = Label(normal, "RankNeed", "");
        panel.notReachedMark = Hidden(normal, "RankNotReached");
        panel.consumeIcon = new GameObject("MaterialIcon", normal).AddComponent<UISprite>();
        Label(go, "MaterialNeedCaption", "消耗");
        panel.consumeInfoLabel = Label(go, "MaterialNeed", "");
        panel.awakeTopRoot = Hidden(go, "Top");
        Label(panel.awakeTopRoot, "Label", "MAX");
        panel.ownConsumeIcon = new GameObject("HeldIcon", go).AddComponent<UISprite>();
        Label(go, "MaterialHeldCaption", "拥有");
        panel.ownInfoLabel = Label(go, "MaterialHeld", "");
        Button(go, "ViewBtn", "预览", panel.OnViewBtnClicked);
        Button(go, "AwakeBtn", "觉醒", panel.OnAwakeBtnClicked);
        panel.previousBtn = Button(go, "PreviousBtn", "<", panel.OnPreviousBtnClicked);
        panel.nextBtn = Button(go, "NextBtn", ">", panel.OnNextBtnClicked);
        return root;
    }
}
