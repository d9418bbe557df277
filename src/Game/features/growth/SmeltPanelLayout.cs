using Engine;
using static ScreenParts;

/// <summary>The frame of the SmeltPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class SmeltPanelLayout
{
    [ScreenLayout("SmallPanel/SmeltPanel")]
    public static GameObject Build()
    {
        SmeltPanel panel = LoadedPanel<SmeltPanel>("SmeltPanel", out GameObject root);
        Frame(panel.GameObject, UIState.SmeltState, ReturnToLast);
        return root;
    }
}
