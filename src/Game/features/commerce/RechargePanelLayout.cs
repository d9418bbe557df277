using Engine;
using static ScreenParts;

/// <summary>The frame of the RechargePanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class RechargePanelLayout
{
    public const string Path = "MainScene/RechargePanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        RechargePanel panel = ScenePanel<RechargePanel>("RechargePanel");
        Frame(panel.GameObject, UIState.RechargeState, ReturnToLast);
        return panel.GameObject;
    }
}
