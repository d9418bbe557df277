using Engine;
using static ScreenParts;

/// <summary>The relic package screen for a companion's relic slot: the frame and the package part with its position forced to the slot.</summary>
public static class RelicPackagePanelLayout
{
    [ScreenLayout("SmallPanel/RelicPackagePanel")]
    public static GameObject Build()
    {
        RelicPackagePanel panel = LoadedPanel<RelicPackagePanel>("RelicPackagePanel", out GameObject root);
        Frame(panel.GameObject, UIState.RelicPackageState, panel.OnReturnBtnClicked);
        panel.theRelicPackageRoot = RelicPackageRootLayout.Build(panel.GameObject, "Package");
        return root;
    }
}
