using Engine;
using static ScreenParts;

/// <summary>The frame of the AgePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class AgePanelLayout
{
    [ScreenLayout("SmallPanel/AgePanel")]
    public static GameObject Build()
    {
        AgePanel panel = LoadedPanel<AgePanel>("AgePanel", out GameObject root);
        Frame(panel.GameObject, UIState.AgeState, ReturnToLast);
        return root;
    }
}
