using Engine;
using static ScreenParts;

/// <summary>The frame of the ChengZhangJiJinPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class ChengZhangJiJinPanelLayout
{
    [ScreenLayout("SmallPanel/ChengZhangJiJinPanel")]
    public static GameObject Build()
    {
        ChengZhangJiJinPanel panel = LoadedPanel<ChengZhangJiJinPanel>("ChengZhangJiJinPanel", out GameObject root);
        Frame(panel.GameObject, UIState.ChengZhangJiJinState, ReturnToLast);
        return root;
    }
}
