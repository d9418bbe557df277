using Engine;
using static ScreenParts;

/// <summary>The frame of the GuildPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class GuildPanelLayout
{
    [ScreenLayout("SmallPanel/GuildPanel")]
    public static GameObject Build()
    {
        GuildPanel panel = LoadedPanel<GuildPanel>("GuildPanel", out GameObject root);
        Frame(panel.GameObject, UIState.GuildState, ReturnToLast);
        return root;
    }
}
