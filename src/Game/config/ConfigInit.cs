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
        Run("SecretPlaceInfoConfigManager", SecretPlaceInfoConfigManager.Init);
        Run("BossConfigManager", BossConfigManager.Init);
        Run("MonsterConfigManager", MonsterConfigManager.Init);
        Run("DifficultyConfigManager", DifficultyConfigManager.Init);
        Run("ErrorCodeConfigManager", ErrorCodeConfigManager.Init);
        Run("MiningConfigManager", MiningConfigManager.Init);
        Run("NewbieConfigManager", NewbieConfigManager.Init);
        Run("GuideConfigManager", GuideConfigManager.Init);
        Run("FixSoulConfigManager", FixSoulConfigManager.Init);
        Run("MysteryCaveConfigManager", MysteryCaveConfigManager.Init);
        Run("BlackMarketConfigManager", BlackMarketConfigManager.Init);
        Run("RechargeConfigManager", RechargeConfigManager.Init);
        Run("StarMarkAndResonanceConfigManager", StarMarkAndResonanceConfigManager.Init);
        Run("TipsConfigManager", TipsConfigManager.Init);
        Run("LadderRewardConfigManager", LadderRewardConfigManager.Init);
        Run("SkillRewardConfigManager", SkillRewardConfigManager.Init);
        Run("ArenaRewardConfigManager", ArenaRewardConfigManager.Init);
        Run("NameConfigManager", NameConfigManager.Init);
        Run("KeywordsFilterManager", KeywordsFilterManager.Instance.InitData);
        Run("GuildConfigManager", GuildConfigManager.Init);
        Run("EquipmentSourceConfigManager", EquipmentSourceConfigManager.Init);
        Run("AptitudeStringConfigManager", AptitudeStringConfigManager.Init);
        Run("RuleAndRealmConfigManager", RuleAndRealmConfigManager.Init);
        Run("SurvivorConfigManager", SurvivorConfigManager.Init);
        Run("SurvivorRewardConfigManager", SurvivorRewardConfigManager.Init);
        Run("MineConfigManager", MineConfigManager.Init);
        Run("PreachingConfigManager", PreachingConfigManager.Init);
        Run("DeityConfigManager", DeityConfigManager.Init);
        Run("PeakConfigManager", PeakConfigManager.Init);
        Run("PlaneConfigManager", PlaneConfigManager.Init);
        Run("PeakArenaConfigManager", PeakArenaConfigManager.Init);
        Run("PeakMonsterConfigManager", PeakMonsterConfigManager.Init);
        Run("RelicConfigManager", RelicConfigManager.Init);
        Run("TempleConfigManager", TempleConfigManager.Init);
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
