/*
 * Builds the recharge page from the shared threshold page and adds the parts of its row. Each part
 * is stored in the row's field, and the two buttons call the row's own handlers for claiming and
 * recharging.
 */
using Engine;
using static CommerceLayoutParts;
using static LayoutParts;
using static ThresholdPageLayout;

/// <summary>The accumulated recharge page: the title, the rows of amounts with their reward cells, claim or recharge button, and the period line.</summary>
public static class TimeLimitRechargeActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitRechargeActivity")]
    public static GameObject Build()
    {
        TimeLimitRechargeActivityPanel panel = Page<TimeLimitRechargeActivityPanel, TimeLimitRechargePropRoot, TimeLimitRechargeItemProp>(
            "TimeLimitRechargeActivity", true, out GameObject root, out TimeLimitRechargePropRoot list, out TimeLimitRechargeItemProp row, out GameObject go);
        // The panel's Rows property returns this field, so the base class finds no rows without
        // it.
        panel.thePropRoot = list;
        row.rechargeCountLabel = Label(go, "Threshold", "");
        Label(go, "ProgressCaption", Text(LSInfo.进度));
        row.progressLabel = Label(go, "Progress", "");
        // The reward cells come from the mail detail layout, so a change there shows here too.
        row.theRewardPropRoot = MailDetailPanelLayout.Rewards(go);
        row.claimRewardBtn = Button(go, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicked);
        row.rechargeBtn = Button(go, "RechargeBtn", Text(LSInfo.充值), row.OnReChargeClicked);
        return root;
    }
}
