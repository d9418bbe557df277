using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The client's first scene: the resource-update screen, which asks the login service for the
/// resource version, downloads what is newer and then opens the start scene.
/// </summary>
public static class ClientUpdateScene
{
    public const string SceneName = "UpdateScene";

    /// <summary>The caption beside the download progress; the text table is not loaded yet on this screen.</summary>
    private const string ProgressCaption = "进度";

    private const string StartGameCaption = "開始遊戲";

    private const string ClearCacheCaption = "清除緩存";

    public static void Register() => SceneRegistry.Register(SceneName, Build);

    private static void Build()
    {
        new GameObject(NetworkSys.GlobalObjectName).AddComponent<NetworkSys>();
        var root = new GameObject("UIRoot");
        root.AddComponent<UIPanel>();
        new GameObject("Title", root).AddComponent<UILabel>().Text = StartSceneLayout.Title;
        // Fields first, then the screen wakes and starts its version question.
        var screenObject = new GameObject("UIStart", root);
        screenObject.SetActive(false);
        UIStart_AssetBundle screen = screenObject.AddComponent<UIStart_AssetBundle>();
        screen.stateLabel = new GameObject("State", screenObject).AddComponent<UILabel>();
        // The bar shows only while files are copied, downloaded or unpacked; the progress line goes with it.
        screen.progressBar = new GameObject("ProgressBar", screenObject).AddComponent<UISlider>();
        // Nothing done yet: the bar reads empty until the first progress.
        screen.progressBar.Set(0f, notify: false);
        screen.progressLabel = LayoutParts.Captioned(screen.progressBar.GameObject, "Progress", ProgressCaption);
        screen.progressBar.GameObject.SetActive(false);
        // The screen's own buttons: ask the version again, and empty the data folder.
        LayoutParts.Button(screenObject, "StartGameBtn", StartGameCaption, screen.OnStartGameBtnClicked);
        LayoutParts.Button(screenObject, "ClearCacheBtn", ClearCacheCaption, screen.OnClearCacheBtnClicked);
        screen.popUpPanel = LayoutParts.MessageBox(screenObject);
        screenObject.SetActive(true);
    }
}
