using Engine;
using static ThresholdPageLayout;

/// <summary>The reach-level page: the title, the rows of reborn counts with their rewards and the period line.</summary>
public static class TimeLimitReachLevelActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitReachLevelActivity")]
    public static GameObject Build()
    {
        TimeLimitReachLevelActivityPanel panel = Page<TimeLimitReachLevelActivityPanel, TimeLimitReachLevelPropRoot, TimeLimitReachLevelItemProp>("TimeLimitReachLevelActivity", true, out GameObject root, out TimeLimitReachLevelPropRoot list, out TimeLimitReachLevelItemProp row, out GameObject go);
        panel.thePropRoot = list;
        row.reachLevelCountLabel = Row(row, go, row.OnClaimRewardBtnClicked);
        return root;
    }
}
