/*
 * Builds the era screen and wires its parts into AgePanel, the tab handler and the two lists. Tab
 * clicks go to AgePanelToggleRoot, which holds the panel. Three content roots sit side by side
 * under the panel, and AgePanel.ApplyRecentState shows one of them at a time.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The era screen: the era's title sprite and countdown, four tabs with their count marks, the peak list, the shared personal and server list, and the description.</summary>
public static class AgePanelLayout
{
    public const int RewardSlots = 3;

    // The time left in the era; the text table has no word for it.
    private const string CountDownCaption = "剩余时间";

    [ScreenLayout("SmallPanel/AgePanel")]
    public static GameObject Build()
    {
        AgePanel panel = LoadedPanel<AgePanel>("AgePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.AgeState, ReturnToLast);
        // Visible as built; AgePanel.ApplyInfo hides it once era data arrive.
        panel.ageUnknownTitle = Label(go, "UnknownTitle", "?").GameObject;
        panel.ageTitleSprite = new GameObject("TitleSprite", go).AddComponent<UISprite>();
        Label(go, "CountDownCaption", CountDownCaption);
        panel.countDownLabel = TimeLabel(go, "CountDown");

        var tabs = new GameObject("Tabs", go);
        tabs.AddComponent<UIToggleGroup>();
        AgePanelToggleRoot toggles = tabs.AddComponent<AgePanelToggleRoot>();
        toggles.theAgePanel = panel;
        // The order is a rule: the alert marks are taken from this array by position, and AgePanel
        // fills them as peak, personal, server. Swapping two tabs would put counts on the wrong
        // ones.
        GameObject[] tabButtons =
        [
            Tab(tabs, "PeakTab", "巅峰目标", toggles.OnEpicTargetToggleClicked),
            Tab(tabs, "PersonalTab", "个人目标", toggles.OnSelfTargetToggleClicked),
            Tab(tabs, "ServerTab", "全服目标", toggles.OnServerTargetToggleClicked),
            Tab(tabs, "DescriptionTab", "说明", toggles.OnDescriptionToggleClicked),
        ];
        // The peak tab is on from the first; its report when the screen first shows draws it.
        tabButtons[0].GetComponent<UIToggle>()!.Set(true, notify: false);
        // Four marks meet three counts in AgePanel.UpdateSingleAlertMark, so index 3, the
        // description tab, is always hidden there.
        panel.fourAlertMarks = [.. tabButtons.Select(t => AlertMark(t))];

        // Left visible while the other two content roots start hidden, matching the panel's
        // initial EpicTarget state.
        panel.epicTypeRoot = new GameObject("Peak", go);
        panel.theEpicTargetPropRoot = List<AgePanelEpicTargetPropRoot, AgePanelEpicTargetProp>(panel.epicTypeRoot, "List", "Target", out AgePanelEpicTargetProp peak, out GameObject peakObject);
        peak.titleLabel = Label(peakObject, "Title", "");
        Label(peakObject, "ProgressCaption", Text(LSInfo.进度));
        peak.progressLabel = Label(peakObject, "Progress", "");
        peak.notYetAchievedRoot = new GameObject("State", peakObject);
        peak.rewardItems = Rewards(peakObject);
        peak.cannotClaimRewardMark = Label(peak.notYetAchievedRoot, "NotReached", "-").GameObject;
        peak.claimRewardBtn = Button(peak.notYetAchievedRoot, "ClaimBtn", Text(LSInfo.获得), peak.OnClaimRewardBtnClicked);
        // An empty object that the peak row keeps hidden in every state; its tick is the "Claimed"
        // label in claimdMark.
        peak.alreadyClaimedMark = Hidden(peak.notYetAchievedRoot, "ClaimedMark");
        peak.claimdMark = [Label(peak.notYetAchievedRoot, "Claimed", "✓").GameObject];
        peak.achieveInfoLabel = Label(peakObject, "TakenBy", "");

        // One list serves both the personal and the server tab; AgePanel refills it with claim
        // type 2 or 3 when the tab changes.
        panel.listTypeRoot = Hidden(go, "Targets");
        panel.theListTargetPropRoot = List<AgePanelTargetPropRoot, AgePanelTargetProp>(panel.listTypeRoot, "List", "Target", out AgePanelTargetProp row, out GameObject rowObject);
        panel.theListTargetPropRoot.theScrollView = ScrollView(panel.theListTargetPropRoot);
        row.titleLabel = Label(rowObject, "Title", "");
        row.progressLabel = Label(rowObject, "Progress", "");
        row.rewardItems = Rewards(rowObject);
        row.cannotClaimRewardMark = Label(rowObject, "NotReached", "-").GameObject;
        row.claimRewardBtn = Button(rowObject, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicked);
        // Here the tick is alreadyClaimedMark itself, unlike in the peak row, where it sits in the
        // array of claimed marks.
        row.alreadyClaimedMark = Label(rowObject, "ClaimedMark", "✓").GameObject;
        row.claimedMarks = [Hidden(rowObject, "ClaimedGlow")];

        panel.descriptionTypeRoot = Hidden(go, "Description");
        panel.descriptionLabel = Label(panel.descriptionTypeRoot, "Text", "");
        return root;
    }

    private static GameObject Tab(GameObject tabs, string name, string caption, Action<UIToggle> onChange)
    {
        var tab = new GameObject(name, tabs);
        Label(tab, "Label", caption);
        UIToggle toggle = tab.AddComponent<UIToggle>();
        // The tab that is on must report at start, because AgePanel.ApplyInfo doesn't draw the tab
        // content on its first call. Without this the first view would stay unfilled until a tab
        // is clicked or new data come.
        toggle.NotifyOnStart = true;
        toggle.OnChange.Add(onChange);
        return tab;
    }

    /// <summary>
    /// Range starts at 1, so three slots give cards named Reward1, Reward2 and Reward3, in the
    /// order the row's reward array holds them.
    /// </summary>
    private static GeneralItem[] Rewards(GameObject parent) => [.. Enumerable.Range(1, RewardSlots).Select(i => GeneralItemLayout.Card(parent, "Reward" + i))];
}
