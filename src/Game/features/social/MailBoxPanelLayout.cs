using Engine;
using static ScreenParts;

/// <summary>The frame of the MailBoxPanel screen of the main scene: its title and its way back, until the screen lays out its widgets.</summary>
public static class MailBoxPanelLayout
{
    public const string Path = "MainScene/MailBoxPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        MailBoxPanel panel = ScenePanel<MailBoxPanel>("MailBoxPanel");
        Frame(panel.GameObject, UIState.MailBoxState, ReturnToLast);
        return panel.GameObject;
    }
}
