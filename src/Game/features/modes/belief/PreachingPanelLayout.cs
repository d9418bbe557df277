using Engine;
using static ScreenParts;

/// <summary>The frame of the PreachingPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class PreachingPanelLayout
{
    [ScreenLayout("SmallPanel/PreachingPanel")]
    public static GameObject Build()
    {
        PreachingPanel panel = LoadedPanel<PreachingPanel>("PreachingPanel", out GameObject root);
        Frame(panel.GameObject, UIState.PreachingState, ReturnToLast);
        return root;
    }
}
