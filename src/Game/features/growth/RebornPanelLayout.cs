using Engine;
using static ScreenParts;

/// <summary>The frame of the RebornPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RebornPanelLayout
{
    [ScreenLayout("SmallPanel/RebornPanel")]
    public static GameObject Build()
    {
        RebornPanel panel = LoadedPanel<RebornPanel>("RebornPanel", out GameObject root);
        Frame(panel.GameObject, UIState.RebornState, ReturnToLast);
        return root;
    }
}
