using Engine;
using static ScreenParts;

/// <summary>The frame of the DamageLadderPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class DamageLadderPanelLayout
{
    [ScreenLayout("SmallPanel/DamageLadderPanel")]
    public static GameObject Build()
    {
        DamageLadderPanel panel = LoadedPanel<DamageLadderPanel>("DamageLadderPanel", out GameObject root);
        Frame(panel.GameObject, UIState.DamageLadderState, ReturnToLast);
        return root;
    }
}
