using Engine;
using static ScreenParts;

/// <summary>The frame of the RetinueListPanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class RetinueListPanelLayout
{
    public const string Path = "MainScene/RetinueListPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        RetinueListPanel panel = ScenePanel<RetinueListPanel>("RetinueListPanel");
        Frame(panel.GameObject, UIState.RetinueListState, ReturnToLast);
        return panel.GameObject;
    }
}
