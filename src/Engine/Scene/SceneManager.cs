namespace Engine;

/// <summary>
/// The active scene and the scene of objects that survive scene changes.
/// </summary>
public static partial class SceneManager
{
    internal const string SurvivingSceneName = "DontDestroyOnLoad";

    private static Scene? active;
    private static Scene? surviving;

    /// <summary>The scene new root objects go into; an empty unnamed scene until one is loaded.</summary>
    public static Scene ActiveScene => active ??= new Scene("");

    /// <summary>Holds the objects marked with <see cref="GameObject.DontDestroyOnLoad"/>.</summary>
    public static Scene SurvivingScene => surviving ??= new Scene(SurvivingSceneName);

    internal static GameObject? FindInLoadedScenes(string name) =>
        ActiveScene.Find(name) ?? SurvivingScene.Find(name);

    internal static void ResetCore()
    {
        active = null;
        surviving = null;
        ResetLoading();
    }
}
