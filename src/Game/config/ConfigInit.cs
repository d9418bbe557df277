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
        Run("AwakePowerConfigManager", AwakePowerConfigManager.Init);
        Run("EquipmentConfigManger", EquipmentConfigManger.Init);
        Run("ItemConfigManager", ItemConfigManager.Init);
        Run("PlayerEXPConfigManager", PlayerEXPConfigManager.Init);
        Run("RetinueConfigManger", RetinueConfigManger.Init);
        Run("RetinueSkillConfigManager", RetinueSkillConfigManager.Init);
        Run("TalentConfigManger", TalentConfigManger.Init);
        Run("SkillParticleConfigManager", SkillParticleConfigManager.Init);
        // SecretPlaceInfoConfigManager: its tables are not built yet; it loads here.
        Run("BossConfigManager", BossConfigManager.Init);
        Run("MonsterConfigManager", MonsterConfigManager.Init);
        Run("DifficultyConfigManager", DifficultyConfigManager.Init);
        Run("ErrorCodeConfigManager", ErrorCodeConfigManager.Init);
        // MiningConfigManager: its tables are not built yet; it loads here.
        Run("NewbieConfigManager", NewbieConfigManager.Init);
        Run("GuideConfigManager", GuideConfigManager.Init);
        Run("FixSoulConfigManager", FixSoulConfigManager.Init);
        // MysteryCaveConfigManager: its tables are not built yet; it loads here.
        // BlackMarketConfigManager: its tables are not built yet; it loads here.
        Run("RechargeConfigManager", RechargeConfigManager.Init);
        Run("StarMarkAndResonanceConfigManager", StarMarkAndResonanceConfigManager.Init);
        Run("TipsConfigManager", TipsConfigManager.Init);
        // LadderRewardConfigManager: its tables are not built yet; it loads here.
        // SkillRewardConfigManager: its tables are not built yet; it loads here.
        // ArenaRewardConfigManager: its tables are not built yet; it loads here.
        Run("NameConfigManager", NameConfigManager.Init);
        Run("KeywordsFilterManager", KeywordsFilterManager.Instance.InitData);
        // GuildConfigManager: its tables are not built yet; it loads here.
        Run("EquipmentSourceConfigManager", EquipmentSourceConfigManager.Init);
        Run("AptitudeStringConfigManager", AptitudeStringConfigManager.Init);
        Run("RuleAndRealmConfigManager", RuleAndRealmConfigManager.Init);
        // SurvivorConfigManager: its tables are not built yet; it loads here.
        // SurvivorRewardConfigManager: its tables are not built yet; it loads here.
        // MineConfigManager: its tables are not built yet; it loads here.
        // PreachingConfigManager: its tables are not built yet; it loads here.
        // DeityConfigManager: its tables are not built yet; it loads here.
        // PeakConfigManager: its tables are not built yet; it loads here.
        // PlaneConfigManager: its tables are not built yet; it loads here.
        // PeakArenaConfigManager: its tables are not built yet; it loads here.
        // PeakMonsterConfigManager: its tables are not built yet; it loads here.
        Run("RelicConfigManager", RelicConfigManager.Init);
        // TempleConfigManager: its tables are not built yet; it loads here.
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
