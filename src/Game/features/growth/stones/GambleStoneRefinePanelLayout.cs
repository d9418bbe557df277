using Engine;
using static ScreenParts;

/// <summary>The frame of the GambleStoneRefinePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class GambleStoneRefinePanelLayout
{
    [ScreenLayout("SmallPanel/GambleStoneRefinePanel")]
    public static GameObject Build()
    {
        GambleStoneRefinePanel panel = LoadedPanel<GambleStoneRefinePanel>("GambleStoneRefinePanel", out GameObject root);
        Frame(panel.GameObject, UIState.GambleStoneRefineState, ReturnToLast);
        return root;
    }
}
