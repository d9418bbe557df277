/// <summary>Returns every table manager to its empty state (as before start-up loaded the tables).</summary>
public static class ConfigState
{
    /// <summary>
    /// Only empties state and loads nothing: until ConfigInit.LoadAllTables runs again, a lookup
    /// such as GetBossConfig finds no row and returns a blank one.
    /// </summary>
    public static void Reset()
    {
        // Drops a resource source set by a test or tool as well; it has to be set again after this
        // call, or the next load reads the default folder.
        ConfigResources.Reset();
        LSCManager.Reset();
        UnlockConfigManager.Reset();
        GStringUnitConfigManager.Reset();
        ProfixConfigManager.Reset();
        StageConfigManager.Reset();
        StageRankConfigManager.Reset();
        MosASkillConfigManager.Reset();
        TriggerConfigManager.Reset();
        PlayerEXPConfigManager.Reset();
        SkillParticleConfigManager.Reset();
        BossConfigManager.Reset();
        ErrorCodeConfigManager.Reset();
        NewbieConfigManager.Reset();
        GuideConfigManager.Reset();
        TipsConfigManager.Reset();
        NameConfigManager.Reset();
        // Replaces the instance, which is why the load step looks it up on each run instead of
        // holding on to it.
        KeywordsFilterManager.ResetInstance();
        AptitudeStringConfigManager.Reset();
        AwakePowerConfigManager.Reset();
        EquipmentConfigManger.Reset();
        ItemConfigManager.Reset();
        RetinueConfigManger.Reset();
        RetinueSkillConfigManager.Reset();
        TalentConfigManger.Reset();
        FixSoulConfigManager.Reset();
        RechargeConfigManager.Reset();
        StarMarkAndResonanceConfigManager.Reset();
        EquipmentSourceConfigManager.Reset();
        RuleAndRealmConfigManager.Reset();
        RelicConfigManager.Reset();
    }
}
