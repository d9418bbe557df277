using Engine;
using static ScreenParts;

/// <summary>The frame of the PeakArenaPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class PeakArenaPanelLayout
{
    [ScreenLayout("SmallPanel/PeakArenaPanel")]
    public static GameObject Build()
    {
        PeakArenaPanel panel = LoadedPanel<PeakArenaPanel>("PeakArenaPanel", out GameObject root);
        Frame(panel.GameObject, UIState.PeakArenaState, ReturnToLast);
        return root;
    }
}
