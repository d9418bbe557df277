using Engine;
using static ScreenParts;

/// <summary>The frame of the GrandSecretPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class GrandSecretPanelLayout
{
    [ScreenLayout("SmallPanel/GrandSecretPanel")]
    public static GameObject Build()
    {
        GrandSecretPanel panel = LoadedPanel<GrandSecretPanel>("GrandSecretPanel", out GameObject root);
        Frame(panel.GameObject, UIState.GrandSecret, ReturnToLast);
        return root;
    }
}
