using Engine;
using static ThresholdPageLayout;

/// <summary>The spending page: the title, the rows of diamond amounts with their rewards and the period line.</summary>
public static class TimeLimitConsumeActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitConsumeActivity")]
    public static GameObject Build()
    {
        TimeLimitConsumeActivityPanel panel = Page<TimeLimitConsumeActivityPanel, TimeLimitConsumePropRoot, TimeLimitConsumeItemProp>("TimeLimitConsumeActivity", true, out GameObject root, out TimeLimitConsumePropRoot list, out TimeLimitConsumeItemProp row, out GameObject go);
        panel.thePropRoot = list;
        row.consumeLabel = Row(row, go, row.OnClaimRewardBtnClicked);
        return root;
    }
}
