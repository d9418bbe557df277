using Engine;
using static ScreenParts;

/// <summary>The frame of the BlackMarketeerPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class BlackMarketeerPanelLayout
{
    [ScreenLayout("SmallPanel/BlackMarketeerPanel")]
    public static GameObject Build()
    {
        BlackMarketeerPanel panel = LoadedPanel<BlackMarketeerPanel>("BlackMarketeerPanel", out GameObject root);
        Frame(panel.GameObject, UIState.BlackMarketeerState, ReturnToLast);
        return root;
    }
}
