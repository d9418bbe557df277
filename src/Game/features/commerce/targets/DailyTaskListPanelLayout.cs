/*
 * Builds the daily task screen's object tree and wires it to its components. Build creates the
 * panel, lets List make the row holder and hand back one row with its object, then hangs the
 * controls on that object and stores them in the fields that DailyTaskProp works with. The button
 * callbacks are bound to that row's own methods, so the row must exist before its buttons are
 * made.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The daily task screen: one row per task with its icon, text, progress, two reward cells and the control of its state.</summary>
public static class DailyTaskListPanelLayout
{
    [ScreenLayout("SmallPanel/DailyTaskListPanel")]
    public static GameObject Build()
    {
        DailyTaskListPanel panel = LoadedPanel<DailyTaskListPanel>("DailyTaskListPanel", out GameObject root);
        Frame(panel.GameObject, UIState.DailyTaskListState, panel.OnReturnBtnClicked);
        panel.theDailyTaskPropRoot = List<DailyTaskPropRoot, DailyTaskProp>(panel.GameObject, "Tasks", "Task", out DailyTaskProp row, out GameObject go);
        panel.theDailyTaskPropRoot.theDailyTaskListPanel = panel;
        row.dailyTaskIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        row.titleLabel = Label(go, "Title", "");
        row.descriptionLabel = Label(go, "Description", "");
        row.progressLabel = Captioned(go, "Progress", Text(LSInfo.进度));
        row.theRewardItem1 = GeneralItemLayout.Card(go, "Reward1");
        row.theRewardItem2 = GeneralItemLayout.Card(go, "Reward2");
        row.gotoBtn = Button(go, "GotoBtn", "前往", row.OnGotoBtnClicked);
        row.claimRewardBtn = Button(go, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicked);
        row.achievedMark = Hidden(go, "Claimed");
        // The tick is a child of the hidden mark, so showing achievedMark shows it too.
        Label(row.achievedMark, "Mark", "✓");
        row.claimRewardBtn_Gray = Hidden(go, "ClaimBtnGray");
        return root;
    }
}
