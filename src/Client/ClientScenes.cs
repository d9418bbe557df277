using SampleData;

namespace HeadlessClient;

/// <summary>
/// The scenes the headless client knows and the one it opens first, the resource update; then the game's real start scene
/// (login screen), restart scene, main scene and battle scenes, on the client's own sample config tables.
/// </summary>
public static class ClientScenes
{
    public const string StartSceneName = ClientUpdateScene.SceneName;

    public const string Title = StartSceneLayout.Title;

    /// <summary>Registers every scene the client can load, on the sample tables made here or by <paramref name="preparedTables"/>.</summary>
    public static void Register(Task<Dictionary<string, byte[]>>? preparedTables = null)
    {
        if (preparedTables is null)
        {
            ClientSampleTables.Install();
        }
        else
        {
            ClientSampleTables.Install(preparedTables);
        }
        StartSceneLayout.Register();
        MainSceneLayout.Register();
        // Every screen's template, from the layout next to its screen.
        ScreenLayouts.RegisterAll();
        // The tutorial's guide templates, one per step script.
        GuideTemplates.Register();
        // The battle maps, the battle UI and the stand-in models of the sample monsters.
        BattleSceneLayout.Register();
        SampleModels.Register();
        ClientUpdateScene.Register();
    }
}
