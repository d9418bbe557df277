using Engine;

/// <summary>
/// The one reset entry point: returns every process-wide singleton of the game and of
/// the engine layer to its fresh state. Each subsystem adds its own statics here.
/// </summary>
public static class GameState
{
    public static void ResetAll()
    {
        EngineState.Reset();
        ResetApp();
        ConfigState.Reset();
        ResetModel();
    }

    private static void ResetModel()
    {
        GameData.ResetGameData();
    }

    private static void ResetApp()
    {
        GameDefine.ResetSettings();
        IOManager.ResetInstance();
        FunctionVersionManager.ResetInstance();
    }
}
