using Engine;
using static ScreenParts;

/// <summary>The frame of the LimitGiftPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class LimitGiftPanelLayout
{
    [ScreenLayout("SmallPanel/LimitGiftPanel")]
    public static GameObject Build()
    {
        LimitGiftPanel panel = LoadedPanel<LimitGiftPanel>("LimitGiftPanel", out GameObject root);
        Frame(panel.GameObject, UIState.LimitGiftState, ReturnToLast);
        return root;
    }
}
