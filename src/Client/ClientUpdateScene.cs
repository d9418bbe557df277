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
        screen.progressLabel = new GameObject("Progress", screenObject).AddComponent<UILabel>();
        screen.popUpPanel = LayoutParts.MessageBox(screenObject);
        screenObject.SetActive(true);
    }
}
