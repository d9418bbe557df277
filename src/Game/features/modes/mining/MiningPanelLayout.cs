using Engine;
using static ScreenParts;

/// <summary>The frame of the MiningPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class MiningPanelLayout
{
    [ScreenLayout("SmallPanel/MiningPanel")]
    public static GameObject Build()
    {
        MiningPanel panel = LoadedPanel<MiningPanel>("MiningPanel", out GameObject root);
        Frame(panel.GameObject, UIState.MineState, ReturnToLast);
        return root;
    }
}
