/// <summary>Stage and death-mode bosses: model, stat multipliers, skills and hit delays.</summary>
public class BossConfigManager : ProtoBase
{
    /// <summary>
    /// Keyed by boss ID; filled by ReadData, changed by ReceiveNewData and swapped for a new table
    /// by Reset.
    /// </summary>
    public static OrderedTable<int, BossConfig> bossConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("BossConfig", (m.BossConfig row) => row.ID, row => new BossConfig(row), bossConfigDic);
    }

    /// <summary>The boss row; a miss yields a new all-zero row without a log.</summary>
    public static BossConfig GetBossConfig(int ID)
    {
        // The blank row is not stored in the table, so each miss gets its own object. Its ID is 0,
        // its texts are null and its multipliers are 0, so a caller can detect a miss by comparing
        // the ID it asked for.
        return bossConfigDic.TryGetValue(ID, out BossConfig? row) ? row : new BossConfig();
    }

    /// <summary>
    /// Rows pushed by the server replace whole rows, not single fields: a pushed ID 7 removes the
    /// loaded row 7 and adds the new one at the end of the table. A null list changes nothing, and
    /// a null entry is logged and skipped.
    /// </summary>
    public static void ReceiveNewData(IReadOnlyList<m.BossConfig?>? bossConfig)
    {
        ConfigOverride.Merge("BossConfig", bossConfig, row => row.ID, row => new BossConfig(row), bossConfigDic);
    }

    /// <summary>
    /// Assigns a new table instead of clearing the old one, so a reference taken earlier still sees
    /// the old rows.
    /// </summary>
    internal static void Reset() => bossConfigDic = new();

    public class BossConfig
    {
        public int ID;
        public string? name;
        public int race;
        public string? relatedPrefab;
        public string? portrait;
        public string? leftWeaponPrefabName;
        public string? rightWeaponPrefabName;
        public float attackMultiplier;
        public float HPMultiplier;
        public float skillCoolDownMultiplier;
        public int criticalRateMultiplier;
        public int criticalDamage;
        public int parryRateMultiplier;
        public float parryDamage;
        public int skillID1;
        public int skillID2;
        public int skillID3;
        public int skillID4;
        public int DModeSkillID1;
        public int DModeSkillID2;
        public float attackDamageDelayInSecond;
        public float trickDamageDelayInSecond;
        public float skillDamageDelayInSecond;

        /// <summary>
        /// Leaves all fields at their defaults; GetBossConfig uses it for an unknown ID.
        /// </summary>
        public BossConfig()
        {
        }

        /// <summary>
        /// Used for both loaded and pushed rows, so a column copied here takes effect in both
        /// paths.
        /// </summary>
        public BossConfig(m.BossConfig row)
        {
            ID = row.ID;
            name = row.Name;
            race = row.race;
            relatedPrefab = row.relatedPrefabName;
            portrait = row.Portrait;
            leftWeaponPrefabName = row.LeftWeaponPrefabName;
            rightWeaponPrefabName = row.RightWeaponPrefabName;
            attackMultiplier = row.AttackMultiplier;
            HPMultiplier = row.HPMultiplier;
            skillCoolDownMultiplier = row.SkillCooldownMultiplier;
            // Copied unchanged from the rate column despite the field's name, as is the parry rate
            // below.
            criticalRateMultiplier = row.CriticalRate;
            criticalDamage = row.CriticalDamage;
            parryRateMultiplier = row.ParryRate;
            parryDamage = row.ParryDamage;
            skillID1 = row.SkillID1;
            skillID2 = row.SkillID2;
            skillID3 = row.SkillID3;
            skillID4 = row.SkillID4;
            DModeSkillID1 = row.DModeSkillID1;
            DModeSkillID2 = row.DModeSkillID2;
            // The table gives the hit delays in frames; they are converted once here, so readers
            // of the row work in seconds.
            attackDamageDelayInSecond = FrameDelay.ToSeconds(row.AttackDamageDelayInFrame);
            trickDamageDelayInSecond = FrameDelay.ToSeconds(row.TrickDamageDelayInFrame);
            skillDamageDelayInSecond = FrameDelay.ToSeconds(row.SkillDamageDelayInFrame);
        }
    }
}
