using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The scenes the headless client knows and the one it opens first. This is the single
/// place the program sets scenes up; the game's own start-up replaces the placeholder here.
/// </summary>
public static class ClientScenes
{
    public const string StartSceneName = "StartScene";

    public const string Title = "Morvik";

    /// <summary>Registers every scene the client can load.</summary>
    public static void Register() => SceneRegistry.Register(StartSceneName, BuildStartScene);

    // Placeholder start screen: the title alone.
    private static void BuildStartScene()
    {
        var root = new GameObject("UIRoot");
        root.AddComponent<UIPanel>();
        var title = new GameObject("Title", root).AddComponent<UILabel>();
        title.Text = Title;
        title.FontSize = 48;
    }
}
