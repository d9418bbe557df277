using Engine;
using static ScreenParts;

/// <summary>The frame of the WantedBossPanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class WantedBossPanelLayout
{
    public const string Path = "MainScene/WantedBossPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        WantedBossPanel panel = ScenePanel<WantedBossPanel>("WantedBossPanel");
        Frame(panel.GameObject, UIState.WantedBossState, ReturnToLast);
        return panel.GameObject;
    }
}
