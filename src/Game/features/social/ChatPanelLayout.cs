using Engine;
using static ScreenParts;

/// <summary>The frame of the ChatPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class ChatPanelLayout
{
    [ScreenLayout("SmallPanel/ChatPanel")]
    public static GameObject Build()
    {
        ChatPanel panel = LoadedPanel<ChatPanel>("ChatPanel", out GameObject root);
        Frame(panel.GameObject, UIState.ChatState, ReturnToLast);
        return root;
    }
}
