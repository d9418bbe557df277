using Engine;
using static ThresholdPageLayout;

/// <summary>The accumulated log-in page: the title, the rows of days with their rewards and the period line.</summary>
public static class AccumulatedLogInActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/AccumulatedLogInActivity")]
    public static GameObject Build()
    {
        AccumulatedLogInActivityPanel panel = Page<AccumulatedLogInActivityPanel, AccumulatedLogInPropRoot, AccumulatedLogInItemProp>("AccumulatedLogInActivity", false, out GameObject root, out AccumulatedLogInPropRoot list, out AccumulatedLogInItemProp row, out GameObject go);
        panel.thePropRoot = list;
        row.loginDayCountLabel = Row(row, go, row.OnClaimRewardBtnClicked);
        return root;
    }
}
