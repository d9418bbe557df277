using Engine;

/// <summary>
/// Loads every config table once, in the fixed order start-up relies on: the localised strings
/// first (tips read them), the unlock table before the player-level tables (reborn rows read it).
/// The app shell calls <see cref="LoadAllTables"/> once per process. A manager that fails to load
/// is logged and left as it got; the others still load.
/// </summary>
public static class ConfigInit
{
    /// <summary>The managers in load order; a bench walks the same list to measure each step.</summary>
    internal static readonly (string Name, Action Init)[] Steps =
    [
        ("LSCManager", LSCManager.Init),
        ("UnlockConfigManager", UnlockConfigManager.Init),
        ("GStringUnitConfigManager", GStringUnitConfigManager.Init),
        ("ProfixConfigManager", ProfixConfigManager.Init),
        ("StageConfigManager", StageConfigManager.Init),
        ("StageRankConfigManager", StageRankConfigManager.Init),
        ("MosASkillConfigManager", MosASkillConfigManager.Init),
        ("TriggerConfigManager", TriggerConfigManager.Init),
        ("AwakePowerConfigManager", AwakePowerConfigManager.Init),
        ("EquipmentConfigManger", EquipmentConfigManger.Init),
        ("ItemConfigManager", ItemConfigManager.Init),
        ("PlayerEXPConfigManager", PlayerEXPConfigManager.Init),
        ("RetinueConfigManger", RetinueConfigManger.Init),
        ("RetinueSkillConfigManager", RetinueSkillConfigManager.Init),
        ("TalentConfigManger", TalentConfigManger.Init),
        ("SkillParticleConfigManager", SkillParticleConfigManager.Init),
        ("SecretPlaceInfoConfigManager", SecretPlaceInfoConfigManager.Init),
        ("BossConfigManager", BossConfigManager.Init),
        ("MonsterConfigManager", MonsterConfigManager.Init),
        ("DifficultyConfigManager", DifficultyConfigManager.Init),
        ("ErrorCodeConfigManager", ErrorCodeConfigManager.Init),
        ("MiningConfigManager", MiningConfigManager.Init),
        ("NewbieConfigManager", NewbieConfigManager.Init),
        ("GuideConfigManager", GuideConfigManager.Init),
        ("FixSoulConfigManager", FixSoulConfigManager.Init),
        ("MysteryCaveConfigManager", MysteryCaveConfigManager.Init),
        ("BlackMarketConfigManager", BlackMarketConfigManager.Init),
        ("RechargeConfigManager", RechargeConfigManager.Init),
        ("StarMarkAndResonanceConfigManager", StarMarkAndResonanceConfigManager.Init),
        ("TipsConfigManager", TipsConfigManager.Init),
        ("LadderRewardConfigManager", LadderRewardConfigManager.Init),
        ("SkillRewardConfigManager", SkillRewardConfigManager.Init),
        ("ArenaRewardConfigManager", ArenaRewardConfigManager.Init),
        ("NameConfigManager", NameConfigManager.Init),
        // The instance is looked up on each load: a reset replaces it.
        ("KeywordsFilterManager", static () => KeywordsFilterManager.Instance.InitData()),
        ("GuildConfigManager", GuildConfigManager.Init),
        ("EquipmentSourceConfigManager", EquipmentSourceConfigManager.Init),
        ("AptitudeStringConfigManager", AptitudeStringConfigManager.Init),
        ("RuleAndRealmConfigManager", RuleAndRealmConfigManager.Init),
        ("SurvivorConfigManager", SurvivorConfigManager.Init),
        ("SurvivorRewardConfigManager", SurvivorRewardConfigManager.Init),
        ("MineConfigManager", MineConfigManager.Init),
        ("PreachingConfigManager", PreachingConfigManager.Init),
        ("DeityConfigManager", DeityConfigManager.Init),
        ("PeakConfigManager", PeakConfigManager.Init),
        ("PlaneConfigManager", PlaneConfigManager.Init),
        ("PeakArenaConfigManager", PeakArenaConfigManager.Init),
        ("PeakMonsterConfigManager", PeakMonsterConfigManager.Init),
        ("RelicConfigManager", RelicConfigManager.Init),
        ("TempleConfigManager", TempleConfigManager.Init),
    ];

    public static void LoadAllTables()
    {
        foreach ((string name, Action init) in Steps)
        {
            Run(name, init);
        }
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
