using Engine;
using static ScreenParts;

/// <summary>The frame of the TalentPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class TalentPanelLayout
{
    [ScreenLayout("SmallPanel/TalentPanel")]
    public static GameObject Build()
    {
        TalentPanel panel = LoadedPanel<TalentPanel>("TalentPanel", out GameObject root);
        Frame(panel.GameObject, UIState.TalentState, ReturnToLast);
        return root;
    }
}
