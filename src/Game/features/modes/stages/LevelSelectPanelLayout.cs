using Engine;
using static ScreenParts;

/// <summary>The frame of the LevelSelectPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class LevelSelectPanelLayout
{
    [ScreenLayout("SmallPanel/LevelSelectPanel")]
    public static GameObject Build()
    {
        LevelSelectPanel panel = LoadedPanel<LevelSelectPanel>("LevelSelectPanel", out GameObject root);
        Frame(panel.GameObject, UIState.LevelSelectState, ReturnToLast);
        return root;
    }

    [ScreenLayout("SmallPanel/SmallLevelSelectPanel")]
    public static GameObject BuildSmall()
    {
        LevelSelectPanel panel = LoadedPanel<LevelSelectPanel>("SmallLevelSelectPanel", out GameObject root);
        Frame(panel.GameObject, UIState.SmallStageLevelSelectState, ReturnToLast);
        return root;
    }
}
