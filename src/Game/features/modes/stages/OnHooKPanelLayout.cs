using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>The hang-up reward screen of the main scene; its return goes back to the main state.</summary>
public static class OnHooKPanelLayout
{
    public const string Path = "MainScene/OnHooKPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        OnHooKPanel panel = ScenePanel<OnHooKPanel>("OnHookPanel");
        GameObject go = panel.GameObject;
        Label(go, "Title", LSCManager.GetLS((LSInfo)52));
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), panel.OnReturnBtnClicked);
        return go;
    }
}
