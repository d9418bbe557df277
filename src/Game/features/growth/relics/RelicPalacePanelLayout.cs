using Engine;
using static ScreenParts;

/// <summary>The frame of the RelicPalacePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RelicPalacePanelLayout
{
    [ScreenLayout("SmallPanel/RelicPalacePanel")]
    public static GameObject Build()
    {
        RelicPalacePanel panel = LoadedPanel<RelicPalacePanel>("RelicPalacePanel", out GameObject root);
        Frame(panel.GameObject, UIState.RelicPalaceState, ReturnToLast);
        return root;
    }
}
