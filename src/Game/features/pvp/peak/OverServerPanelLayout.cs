using Engine;
using static ScreenParts;

/// <summary>The frame of the OverServerPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class OverServerPanelLayout
{
    [ScreenLayout("SmallPanel/OverServerPanel")]
    public static GameObject Build()
    {
        OverServerPanel panel = LoadedPanel<OverServerPanel>("OverServerPanel", out GameObject root);
        Frame(panel.GameObject, UIState.OverServerState, ReturnToLast);
        return root;
    }
}
