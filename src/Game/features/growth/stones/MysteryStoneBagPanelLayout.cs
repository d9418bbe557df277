using Engine;
using static ScreenParts;

/// <summary>The frame of the MysteryStoneBagPanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class MysteryStoneBagPanelLayout
{
    public const string Path = "MainScene/MysteryStoneBagPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        MysteryStoneBagPanel panel = ScenePanel<MysteryStoneBagPanel>("MysteryStoneBagPanel");
        Frame(panel.GameObject, UIState.MysteryStoneBagState, ReturnToLast);
        return panel.GameObject;
    }
}
