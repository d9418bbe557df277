using Engine;
using static ScreenParts;

/// <summary>The frame of the AchievementPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class AchievementPanelLayout
{
    [ScreenLayout("SmallPanel/AchievementPanel")]
    public static GameObject Build()
    {
        AchievementPanel panel = LoadedPanel<AchievementPanel>("AchievementPanel", out GameObject root);
        Frame(panel.GameObject, UIState.AchievementState, ReturnToLast);
        return root;
    }
}
