using Engine;
using static ScreenParts;

/// <summary>The frame of the WishPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class WishPanelLayout
{
    [ScreenLayout("SmallPanel/WishPanel")]
    public static GameObject Build()
    {
        WishPanel panel = LoadedPanel<WishPanel>("WishPanel", out GameObject root);
        Frame(panel.GameObject, UIState.WishState, ReturnToLast);
        return root;
    }
}
