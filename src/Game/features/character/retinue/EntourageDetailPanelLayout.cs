using Engine;
using static ScreenParts;

/// <summary>The frame of the EntourageDetailPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class EntourageDetailPanelLayout
{
    [ScreenLayout("SmallPanel/RetinueDetailPanel")]
    public static GameObject Build()
    {
        EntourageDetailPanel panel = LoadedPanel<EntourageDetailPanel>("RetinueDetailPanel", out GameObject root);
        Frame(panel.GameObject, UIState.RetinueDetailStateTop, ReturnToLast);
        return root;
    }
}
