using Engine;
using static ScreenParts;

/// <summary>The frame of the RankRaisePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RankRaisePanelLayout
{
    [ScreenLayout("SmallPanel/RankRaisePanel")]
    public static GameObject Build()
    {
        RankRaisePanel panel = LoadedPanel<RankRaisePanel>("RankRaisePanel", out GameObject root);
        Frame(panel.GameObject, UIState.RankRaiseState, ReturnToLast);
        return root;
    }
}
