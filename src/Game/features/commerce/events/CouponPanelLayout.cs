/*
 * Builds the screen's tree and wires its buttons to CouponPanel, which passes the input to its
 * redeemer for checking and sending.
 */
using Engine;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The redeem-code screen: the code input, the redeem button and the return button.</summary>
public static class CouponPanelLayout
{
    [ScreenLayout("SmallPanel/CouponPanel")]
    public static GameObject Build()
    {
        CouponPanel panel = LoadedPanel<CouponPanel>("CouponPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.CouponState, panel.OnCloseBtnClicked);
        // Left unset, Redeem would take the code as empty and refuse it.
        panel.couponCodeInput = Input(go, "CodeInput");
        Button(go, "ClaimBtn", TimeLimitExchangeActivityPanelLayout.ExchangeCaption, panel.OnClaimRewardBtnClicked);
        return root;
    }
}
