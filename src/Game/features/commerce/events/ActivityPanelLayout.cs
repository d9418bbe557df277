using Engine;
using static ScreenParts;

/// <summary>The frame of the ActivityPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class ActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel")]
    public static GameObject Build()
    {
        ActivityPanel panel = LoadedPanel<ActivityPanel>("ActivityPanel", out GameObject root);
        Frame(panel.GameObject, UIState.AcvitiyState, ReturnToLast);
        return root;
    }
}
