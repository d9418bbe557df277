/// <summary>The kinds of scene the client loads.</summary>
public enum SCENE_TYPE
{
    StartScene = 0,
    LoadingScene = 1,
    MainScene = 2,
    StageScene = 3,
    TutorialScene = 4,
    ReLogInScene = 5,
    PeakScene = 6,
}

/// <summary>
/// Scene loading. Only the scene the client is in exists so far; the loading itself belongs
/// to the app shell.
/// </summary>
public partial class LoadingManager
{
    private static LoadingManager? instance;

    public static LoadingManager Instance => instance ??= new LoadingManager();

    /// <summary>The <see cref="SCENE_TYPE"/> of the scene now shown.</summary>
    public int RecentSceneType;

    internal static void ResetInstance() => instance = null;
}
