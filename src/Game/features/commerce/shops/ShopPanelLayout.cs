using Engine;
using static ScreenParts;

/// <summary>The frame of the ShopPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class ShopPanelLayout
{
    [ScreenLayout("SmallPanel/ShopPanel")]
    public static GameObject Build()
    {
        ShopPanel panel = LoadedPanel<ShopPanel>("ShopPanel", out GameObject root);
        Frame(panel.GameObject, UIState.ShopState, ReturnToLast);
        return root;
    }
}
