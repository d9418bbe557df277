public partial class BuffManager
{
    /// <summary>
    /// One level field of a buff row. The level sums are generic over it, so each sum is compiled
    /// with its field read in place of a delegate call per buff.
    /// </summary>
    private interface IRowLevel
    {
        static abstract int Of(MonsterConfigManager.BuffConfig row);
    }

    private readonly struct MultiStrikeLevel : IRowLevel
    {
        public static int Of(MonsterConfigManager.BuffConfig row) => row.multiStrikeLevel;
    }

    private readonly struct AssistantAttackLevel : IRowLevel
    {
        public static int Of(MonsterConfigManager.BuffConfig row) => row.assistantAttackLevel;
    }

    private readonly struct BlessingLevel : IRowLevel
    {
        public static int Of(MonsterConfigManager.BuffConfig row) => row.blessingLevel;
    }

    private readonly struct ResistanceLevel : IRowLevel
    {
        public static int Of(MonsterConfigManager.BuffConfig row) => row.resistanceLevel;
    }

    private readonly struct ActiveSkillPercentageUp : IRowLevel
    {
        public static int Of(MonsterConfigManager.BuffConfig row) => row.activeSkillPercentageUp;
    }
}
