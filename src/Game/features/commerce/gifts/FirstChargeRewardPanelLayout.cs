using Engine;
using static ScreenParts;

/// <summary>The frame of the FirstChargeRewardPanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class FirstChargeRewardPanelLayout
{
    public const string Path = "MainScene/FirstChargeRewardPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        FirstChargeRewardPanel panel = ScenePanel<FirstChargeRewardPanel>("FirstChargeRewardPanel");
        Frame(panel.GameObject, UIState.FirstChargeRewardState, ReturnToLast);
        return panel.GameObject;
    }
}
