using Engine;
using static ScreenParts;

/// <summary>The frame of the MailDetailPanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class MailDetailPanelLayout
{
    public const string Path = "MainScene/MailDetailPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        MailDetailPanel panel = ScenePanel<MailDetailPanel>("MailDetailPanel");
        Frame(panel.GameObject, UIState.MailDetailState, ReturnToLast);
        return panel.GameObject;
    }
}
