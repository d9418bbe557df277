using Engine;
using static ThresholdPageLayout;

/// <summary>The single recharge page: the title, the rows of recharge sizes with their rewards and claims left, and the period line.</summary>
public static class TimeLimitSingleChargeActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitSingleChargeActivity")]
    public static GameObject Build()
    {
        TimeLimitSingleChargeActivityPanel panel = Page<TimeLimitSingleChargeActivityPanel, TimeLimitSingleChargePropRoot, TimeLimitSingleChargeItemProp>("TimeLimitSingleChargeActivity", true, out GameObject root, out TimeLimitSingleChargePropRoot list, out TimeLimitSingleChargeItemProp row, out GameObject go);
        panel.thePropRoot = list;
        row.consumeLabel = Row(row, go, row.OnClaimRewardBtnClicked);
        return root;
    }
}
