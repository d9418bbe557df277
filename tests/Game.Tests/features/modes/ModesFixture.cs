using Testing.Screens;

namespace Game.Tests.Features.Modes;

internal static class ModesFixture
{
    /// <summary>A main shell with its wait overlay raised, as after a request; the overlay goes by the loaded main scene.</summary>
    public static WaitingServerPanel ShowOverlay()
    {
        UIMain shell = UIMainShell.Build();
        WaitingServerPanel overlay = shell.AddWaitOverlay();
        LoadingManager.Instance.mainSceneGO = shell.GameObject;
        overlay.Show();
        return overlay;
    }
}
