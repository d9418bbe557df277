using Engine;
using static ScreenParts;

/// <summary>The frame of the PackagePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class PackagePanelLayout
{
    [ScreenLayout("SmallPanel/PackagePanel")]
    public static GameObject Build()
    {
        PackagePanel panel = LoadedPanel<PackagePanel>("PackagePanel", out GameObject root);
        Frame(panel.GameObject, UIState.PackageState, ReturnToLast);
        return root;
    }
}
