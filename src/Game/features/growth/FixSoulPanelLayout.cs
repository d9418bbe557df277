using Engine;
using static ScreenParts;

/// <summary>The frame of the FixSoulPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class FixSoulPanelLayout
{
    [ScreenLayout("SmallPanel/FixSoulPanel")]
    public static GameObject Build()
    {
        FixSoulPanel panel = LoadedPanel<FixSoulPanel>("FixSoulPanel", out GameObject root);
        Frame(panel.GameObject, UIState.FixSoulState, ReturnToLast);
        return root;
    }
}
