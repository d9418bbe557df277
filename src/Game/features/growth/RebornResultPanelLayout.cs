using Engine;
using static ScreenParts;

/// <summary>The frame of the RebornResultPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RebornResultPanelLayout
{
    [ScreenLayout("SmallPanel/RebornResultPanel")]
    public static GameObject Build()
    {
        RebornResultPanel panel = LoadedPanel<RebornResultPanel>("RebornResultPanel", out GameObject root);
        Frame(panel.GameObject, UIState.RebornResultState, ReturnToLast);
        return root;
    }
}
