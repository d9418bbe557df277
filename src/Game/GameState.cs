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
        ResetScreens();
    }

    private static void ResetModel()
    {
        GameData.ResetGameData();
    }

    // The shell, battle and stat-change members the player model calls.
    private static void ResetScreens()
    {
        UIMain.ResetInstance();
        BattleManager.ResetInstance();
        AttributeChangeManager.ResetState();
    }

    private static void ResetApp()
    {
        GameDefine.ResetSettings();
        IOManager.ResetInstance();
        FunctionVersionManager.ResetInstance();
        GameTimeManager.ResetInstance();
        LoadingManager.ResetInstance();
    }
}
