using Engine;
using static ScreenParts;

/// <summary>The frame of the RelicPackagePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RelicPackagePanelLayout
{
    [ScreenLayout("SmallPanel/RelicPackagePanel")]
    public static GameObject Build()
    {
        RelicPackagePanel panel = LoadedPanel<RelicPackagePanel>("RelicPackagePanel", out GameObject root);
        Frame(panel.GameObject, UIState.RelicPackageState, ReturnToLast);
        return root;
    }
}
