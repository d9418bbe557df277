using Engine;
using static ScreenParts;

/// <summary>The frame of the PVPFormationPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class PVPFormationPanelLayout
{
    [ScreenLayout("SmallPanel/PVPFormationPanel")]
    public static GameObject Build()
    {
        PVPFormationPanel panel = LoadedPanel<PVPFormationPanel>("PVPFormationPanel", out GameObject root);
        Frame(panel.GameObject, UIState.PVPFormationState, ReturnToLast);
        return root;
    }
}
