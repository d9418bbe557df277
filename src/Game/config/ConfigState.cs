/// <summary>Returns every table manager to its empty state (as before start-up loaded the tables).</summary>
public static class ConfigState
{
    public static void Reset()
    {
        ConfigResources.Reset();
        LSCManager.Reset();
        GStringUnitConfigManager.Reset();
        ErrorCodeConfigManager.Reset();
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
