using Engine;
using static ScreenParts;

/// <summary>The frame of the FriendPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class FriendPanelLayout
{
    [ScreenLayout("SmallPanel/FriendPanel")]
    public static GameObject Build()
    {
        FriendPanel panel = LoadedPanel<FriendPanel>("FriendPanel", out GameObject root);
        Frame(panel.GameObject, UIState.FriendState, ReturnToLast);
        return root;
    }
}
