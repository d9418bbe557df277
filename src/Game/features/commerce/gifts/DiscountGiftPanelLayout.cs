using Engine;
using static ScreenParts;

/// <summary>The frame of the DiscountGiftPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class DiscountGiftPanelLayout
{
    [ScreenLayout("SmallPanel/DiscountGiftPanel")]
    public static GameObject Build()
    {
        DiscountGiftPanel panel = LoadedPanel<DiscountGiftPanel>("DiscountGiftPanel", out GameObject root);
        Frame(panel.GameObject, UIState.DiscountGiftState, ReturnToLast);
        return root;
    }
}
