public partial class GameMain
{
    /// <summary>
    /// The server's table override of one login: one array per overridable table, null when the
    /// JSON text lacks its key. Member names are the JSON keys as the server spells them (two
    /// keys are misspelt on the wire and must stay so).
    /// </summary>
    public sealed class NEW_CONFIG
    {
        /// <summary>
        /// ReadRows fills each of these arrays. Null means the key was absent, was JSON null or
        /// held something other than an array; an empty array stays non-null and reaches its
        /// manager as an override with no rows. This one travels with AltarConfig and ChestConfig
        /// in a single call to MonsterConfigManager.
        /// </summary>
        public m.MonsterConfig?[]? MonsterConfig;

        public m.ProfixConfig?[]? ProfixConfig;

        public m.AltarConfig?[]? AltarConfig;

        public m.ChestConfig?[]? ChestConfig;

        public m.BossConfig?[]? BossConfig;

        public m.ItemConfig?[]? ItemConfig;

        public m.GiftConfig?[]? GiftConfig;

        public m.RelicBoxConfig?[]? RelicBoxConfig;

        public m.AccessConfig?[]? AccessConfig;

        /// <summary>
        /// Misspelt on the wire: the member and the key string in ReadDocument share the spelling,
        /// while the row type is spelt normally.
        /// </summary>
        public m.EquipmentConfig?[]? EquipmnetConfig;

        /// <summary>
        /// Goes to RetinueConfigManger, although the key speaks of an entourage.
        /// </summary>
        public m.EntourageConfig?[]? EntourageConfig;

        /// <summary>
        /// ApplyNewConfig passes EntASkillConfig before this one, the reverse of the declaration
        /// order here.
        /// </summary>
        public m.EntPSkillConfig?[]? EntPSkillConfig;

        public m.EntASkillConfig?[]? EntASkillConfig;

        public m.TriggerConfig?[]? TriggerConfig;

        public m.PeakASkillConfig?[]? PeakASkillConfig;

        public m.PeakPSkillConfig?[]? PeakPSkillConfig;

        public m.PeakBuffConfig?[]? PeakBuffConfig;

        public m.SkillParticlesConfig?[]? SkillParticlesConfig;

        public m.SingleParticleConfig?[]? SingleParticleConfig;

        /// <summary>
        /// The second misspelt key, with a single "l" in "Skil"; its row type and MosPSkillConfig
        /// have two.
        /// </summary>
        public m.MosASkillConfig?[]? MosASkilConfig;

        public m.MosPSkillConfig?[]? MosPSkillConfig;

        public m.StageRankConfig?[]? StageRankConfig;

        public m.BigStageConfig?[]? BigStageConfig;

        public m.SmallStageConfig?[]? SmallStageConfig;

        public m.DifficultyConfig?[]? DifficultyConfig;

        /// <summary>
        /// Handed over with RebornConfig, LvRaiseAttributeBonusConfig and ExpDecayConfig in one
        /// call to PlayerEXPConfigManager.
        /// </summary>
        public m.ExpConfig?[]? ExpConfig;

        public m.RebornConfig?[]? RebornConfig;

        public m.LvRaiseAttributeBonusConfig?[]? LvRaiseAttributeBonusConfig;

        public m.ExpDecayConfig?[]? ExpDecayConfig;

        public m.TalentConfig?[]? TalentConfig;

        public m.TalentCreateConfig?[]? TalentCreateConfig;

        public m.TalentLevelConfig?[]? TalentLevelConfig;

        public m.ErrorCodeConfig?[]? ErrorCodeConfig;

        public m.GuildRankConfig?[]? GuildRankConfig;

        public m.GuildBossMarkConfig?[]? GuildBossMarkConfig;

        public m.GuildContributionConfig?[]? GuildContributionConfig;

        public m.GuildBossRankConfig?[]? GuildBossRankConfig;

        public m.AwakePowerConfig?[]? AwakePowerConfig;

        public m.AwakeBaseConfig?[]? AwakeBaseConfig;
    }
}
