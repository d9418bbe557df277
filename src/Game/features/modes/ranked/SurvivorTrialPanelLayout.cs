using Engine;
using static ScreenParts;

/// <summary>The frame of the SurvivorTrialPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class SurvivorTrialPanelLayout
{
    [ScreenLayout("SmallPanel/SurvivorTrialPanel")]
    public static GameObject Build()
    {
        SurvivorTrialPanel panel = LoadedPanel<SurvivorTrialPanel>("SurvivorTrialPanel", out GameObject root);
        Frame(panel.GameObject, UIState.SurvivorTrial, ReturnToLast);
        return root;
    }
}
