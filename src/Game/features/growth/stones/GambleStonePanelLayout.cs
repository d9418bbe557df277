using Engine;
using static ScreenParts;

/// <summary>The frame of the GambleStonePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class GambleStonePanelLayout
{
    [ScreenLayout("SmallPanel/GambleStonePanel")]
    public static GameObject Build()
    {
        GambleStonePanel panel = LoadedPanel<GambleStonePanel>("GambleStonePanel", out GameObject root);
        Frame(panel.GameObject, UIState.GambleStoneState, ReturnToLast);
        return root;
    }
}
