using Engine;
using static ScreenParts;

/// <summary>The frame of the GoblinsTreasuresPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class GoblinsTreasuresPanelLayout
{
    [ScreenLayout("SmallPanel/GoblinsTreasuresPanel")]
    public static GameObject Build()
    {
        GoblinsTreasuresPanel panel = LoadedPanel<GoblinsTreasuresPanel>("GoblinsTreasuresPanel", out GameObject root);
        Frame(panel.GameObject, UIState.GoblinsTreasuresState, ReturnToLast);
        return root;
    }
}
