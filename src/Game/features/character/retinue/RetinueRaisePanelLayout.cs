using Engine;
using static ScreenParts;

/// <summary>The frame of the RetinueRaisePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RetinueRaisePanelLayout
{
    [ScreenLayout("SmallPanel/RetinueRaisePanel")]
    public static GameObject Build()
    {
        RetinueRaisePanel panel = LoadedPanel<RetinueRaisePanel>("RetinueRaisePanel", out GameObject root);
        Frame(panel.GameObject, UIState.RetinueRaiseState, ReturnToLast);
        return root;
    }
}
