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
        Run("UnlockConfigManager", UnlockConfigManager.Init);
        Run("GStringUnitConfigManager", GStringUnitConfigManager.Init);
        Run("ProfixConfigManager", ProfixConfigManager.Init);
        Run("StageConfigManager", StageConfigManager.Init);
        Run("StageRankConfigManager", StageRankConfigManager.Init);
        Run("MosASkillConfigManager", MosASkillConfigManager.Init);
        Run("TriggerConfigManager", TriggerConfigManager.Init);
        Run("PlayerEXPConfigManager", PlayerEXPConfigManager.Init);
        Run("SkillParticleConfigManager", SkillParticleConfigManager.Init);
        Run("BossConfigManager", BossConfigManager.Init);
        Run("MonsterConfigManager", MonsterConfigManager.Init);
        Run("DifficultyConfigManager", DifficultyConfigManager.Init);
        Run("ErrorCodeConfigManager", ErrorCodeConfigManager.Init);
        Run("NewbieConfigManager", NewbieConfigManager.Init);
        Run("GuideConfigManager", GuideConfigManager.Init);
        Run("TipsConfigManager", TipsConfigManager.Init);
        Run("NameConfigManager", NameConfigManager.Init);
        Run("KeywordsFilterManager", KeywordsFilterManager.Instance.InitData);
        Run("AptitudeStringConfigManager", AptitudeStringConfigManager.Init);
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
