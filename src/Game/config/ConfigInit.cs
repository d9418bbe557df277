using Engine;

/// <summary>
/// Loads every config table once, in the fixed order start-up relies on: the localised strings
/// first (tips read them), the unlock table before the player-level tables (reborn rows read it).
/// The app shell calls <see cref="LoadAllTables"/> once per process. A manager that fails to load
/// is logged and left as it got; the others still load.
/// </summary>
public static class ConfigInit
{
    public static void LoadAllTables()
    {
        Run("LSCManager", LSCManager.Init);
        Run("GStringUnitConfigManager", GStringUnitConfigManager.Init);
        Run("ErrorCodeConfigManager", ErrorCodeConfigManager.Init);
    }

    private static void Run(string managerName, Action init)
    {
        try
        {
            init();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(managerName + ".Init failed: " + e.Message);
        }
    }
}
