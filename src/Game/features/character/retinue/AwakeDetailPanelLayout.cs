using Engine;
using static ScreenParts;

/// <summary>The frame of the AwakeDetailPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class AwakeDetailPanelLayout
{
    [ScreenLayout("SmallPanel/AwakeDetailPanel")]
    public static GameObject Build()
    {
        AwakeDetailPanel panel = LoadedPanel<AwakeDetailPanel>("AwakeDetailPanel", out GameObject root);
        Frame(panel.GameObject, UIState.AwakeDetailState, ReturnToLast);
        return root;
    }
}
