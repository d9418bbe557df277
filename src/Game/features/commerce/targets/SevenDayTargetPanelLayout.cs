using Engine;
using static ScreenParts;

/// <summary>The frame of the SevenDayTargetPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class SevenDayTargetPanelLayout
{
    [ScreenLayout("SmallPanel/SevenDayTargetPanel")]
    public static GameObject Build()
    {
        SevenDayTargetPanel panel = LoadedPanel<SevenDayTargetPanel>("SevenDayTargetPanel", out GameObject root);
        Frame(panel.GameObject, UIState.SevenDayTargetState, ReturnToLast);
        return root;
    }
}
