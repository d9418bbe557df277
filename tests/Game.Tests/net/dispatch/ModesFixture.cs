using Engine;

namespace Game.Tests.Net.Dispatch;

internal static class ModesFixture
{
    /// <summary>A main shell with its wait overlay raised, as after a request; the overlay goes by the loaded main scene.</summary>
    public static WaitingServerPanel ShowOverlay()
    {
        var shell = new GameObject("UIMain").AddComponent<UIMain>();
        WaitingServerPanel overlay = new GameObject("WaitOverlay", shell.GameObject).AddComponent<WaitingServerPanel>();
        shell.waitingServerPanel = overlay;
        LoadingManager.Instance.mainSceneGO = shell.GameObject;
        overlay.Show();
        return overlay;
    }
}
