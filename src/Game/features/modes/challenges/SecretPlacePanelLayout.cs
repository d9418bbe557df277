using Engine;
using static ScreenParts;

/// <summary>The frame of the SecretPlacePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class SecretPlacePanelLayout
{
    [ScreenLayout("SmallPanel/SecretPlacePanel")]
    public static GameObject Build()
    {
        SecretPlacePanel panel = LoadedPanel<SecretPlacePanel>("SecretPlacePanel", out GameObject root);
        Frame(panel.GameObject, UIState.SecretPlaceState, ReturnToLast);
        return root;
    }
}
