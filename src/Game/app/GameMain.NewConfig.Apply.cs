using Engine;

public partial class GameMain
{
    /// <summary>
    /// Hands every array to the manager that owns it, in the fixed order; all nineteen managers
    /// are called, each skipping its null arrays. A manager that fails is logged and the rest
    /// still get their rows.
    /// </summary>
    internal static void ApplyNewConfig(NEW_CONFIG c)
    {
        Apply("MonsterConfigManager", () => MonsterConfigManager.ReceiveNewData(c.MonsterConfig, c.AltarConfig, c.ChestConfig));
        Apply("ProfixConfigManager", () => ProfixConfigManager.ReceiveNewData(c.ProfixConfig));
        Apply("BossConfigManager", () => BossConfigManager.ReceiveNewData(c.BossConfig));
        Apply("ItemConfigManager", () => ItemConfigManager.ReceiveNewData(c.ItemConfig, c.GiftConfig, c.RelicBoxConfig, c.AccessConfig));
        Apply("EquipmentConfigManger", () => EquipmentConfigManger.ReceiveNewData(c.EquipmnetConfig));
        Apply("RetinueConfigManger", () => RetinueConfigManger.ReceiveNewData(c.EntourageConfig));
        Apply("RetinueSkillConfigManager", () => RetinueSkillConfigManager.ReceiveNewData(c.EntASkillConfig, c.EntPSkillConfig));
        Apply("TriggerConfigManager", () => TriggerConfigManager.ReceiveNewData(c.TriggerConfig));
        Apply("PeakConfigManager", () => PeakConfigManager.ReceiveNewData(c.PeakASkillConfig, c.PeakPSkillConfig, c.PeakBuffConfig));
        Apply("SkillParticleConfigManager", () => SkillParticleConfigManager.ReceiveNewData(c.SkillParticlesConfig, c.SingleParticleConfig));
        Apply("MosASkillConfigManager", () => MosASkillConfigManager.ReceiveNewData(c.MosASkilConfig, c.MosPSkillConfig));
        Apply("StageRankConfigManager", () => StageRankConfigManager.ReceiveNewData(c.StageRankConfig));
        Apply("StageConfigManager", () => StageConfigManager.ReceiveNewData(c.BigStageConfig, c.SmallStageConfig));
        Apply("DifficultyConfigManager", () => DifficultyConfigManager.ReceiveNewData(c.DifficultyConfig));
        Apply("PlayerEXPConfigManager", () => PlayerEXPConfigManager.ReceiveNewData(c.ExpConfig, c.RebornConfig, c.LvRaiseAttributeBonusConfig, c.ExpDecayConfig));
        Apply("TalentConfigManger", () => TalentConfigManger.ReceiveNewData(c.TalentConfig, c.TalentCreateConfig, c.TalentLevelConfig));
        Apply("ErrorCodeConfigManager", () => ErrorCodeConfigManager.ReceiveNewData(c.ErrorCodeConfig));
        Apply("GuildConfigManager", () => GuildConfigManager.ReceiveNewData(c.GuildRankConfig, c.GuildBossMarkConfig, c.GuildContributionConfig, c.GuildBossRankConfig));
        Apply("AwakePowerConfigManager", () => AwakePowerConfigManager.ReceiveNewData(c.AwakePowerConfig, c.AwakeBaseConfig));
    }

    // A row the manager cannot take (a value its derived data cannot use) must not cost the
    // other tables their override, nor the login.
    private static void Apply(string manager, Action receive)
    {
        try
        {
            receive();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("DisposeNewConfig: " + manager + " could not take its override: " + e.Message);
        }
    }
}
