using Engine;
using static ScreenParts;

/// <summary>The frame of the ArenaPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class ArenaPanelLayout
{
    [ScreenLayout("SmallPanel/ArenaPanel")]
    public static GameObject Build()
    {
        ArenaPanel panel = LoadedPanel<ArenaPanel>("ArenaPanel", out GameObject root);
        Frame(panel.GameObject, UIState.ArenaState, ReturnToLast);
        return root;
    }
}
