using Engine;
using static ScreenParts;

/// <summary>The frame of the CouponPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class CouponPanelLayout
{
    [ScreenLayout("SmallPanel/CouponPanel")]
    public static GameObject Build()
    {
        CouponPanel panel = LoadedPanel<CouponPanel>("CouponPanel", out GameObject root);
        Frame(panel.GameObject, UIState.CouponState, ReturnToLast);
        return root;
    }
}
