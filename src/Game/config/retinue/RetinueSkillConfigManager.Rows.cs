public partial class RetinueSkillConfigManager
{
    /// <summary>One retinue active skill in one form (rank 1 normal, 2 advanced).</summary>
    public sealed class RetinueActiveSkillConfig
    {
        /// <summary>
        /// Shared by the forms of one skill; only ID and rank together identify a row.
        /// </summary>
        public int ID;
        public int skillPrefabID;
        public string icon = "";
        public int rank;
        public string skillName = "";
        public string skillDescription = "";
        public string skillDescriptionWithNoBBCode = "";
        /// <summary>
        /// In whole seconds, while fastCoolDownTimeInMilliSecond is in milliseconds: 30 here equals
        /// 30000 there.
        /// </summary>
        public int coolDownTimeInSecond;
        public int maxChargeTimes;
        public int timePauseInMilliSecond;
        public bool breakEnemySkill;
        public float stunTime;
        public float sacrifiMultiplier;
        public int gravityTypeDMGPercentage;
        public float damageMultiplier;
        public int damageBasedOn;
        public float shieldMultiplier;
        public int shieldBaseOn;
        public int shieldTimeInMilliSecond;
        public string selfBuff = "";
        public string enemyDebuff = "";

        // Start-up makes a row for every skill form and a battle reads the buffs of few, so the
        // lists are parsed on their first read from the texts as loaded (checked at load).
        private List<BuffStruct>? selfBuffs;
        private List<BuffStruct>? enemyDebuffs;
        /// <summary>
        /// The parsed lists come from these copies, so changing the public selfBuff or enemyDebuff
        /// text after loading does not alter them. In the miss row they stay null.
        /// </summary>
        private readonly string? loadedSelfBuff;
        private readonly string? loadedEnemyDebuff;

        public List<BuffStruct> selfBuffStructList
        {
            // Racing first readers may each parse, but EnsureInitialized publishes one list and
            // all of them get it. That list is then shared by every reader of the row, so editing
            // it in place changes the skill for all.
            get => selfBuffs ?? LazyInitializer.EnsureInitialized(ref selfBuffs, () => ParseBuffs(loadedSelfBuff));
            // An assigned list wins over the loaded text; if it is set before the first read, the
            // text is not parsed at all.
            set => selfBuffs = value;
        }

        public List<BuffStruct> enemyDebuffStructList
        {
            get => enemyDebuffs ?? LazyInitializer.EnsureInitialized(ref enemyDebuffs, () => ParseBuffs(loadedEnemyDebuff));
            set => enemyDebuffs = value;
        }

        public int fastCoolDownTimeInMilliSecond;
        public int fastCoolDownTarget;
        public bool dispel;

        /// <summary>The miss row: a 30-second skill with one charge that does nothing.</summary>
        public RetinueActiveSkillConfig()
        {
            // The id marks a miss, so a caller can tell this row from a skill it asked for with a
            // positive id.
            ID = -1;
            coolDownTimeInSecond = 30;
            maxChargeTimes = 1;
        }

        public RetinueActiveSkillConfig(m.EntASkillConfig row)
        {
            ID = row.ID;
            skillPrefabID = row.SkillPrefabID;
            // Absent texts become empty strings here and below, so readers of a loaded row need no
            // null check.
            icon = row.SkillIcon ?? "";
            rank = row.Rank;
            skillName = row.SkillName ?? "";
            skillDescription = row.SkillDescription ?? "";
            skillDescriptionWithNoBBCode = row.SkillDescriptionWithOutBBCode ?? "";
            coolDownTimeInSecond = row.PVECoolDownTimeInSecound;
            maxChargeTimes = row.MaxChargeTimes;
            timePauseInMilliSecond = row.TimePauseInMilliSecond;
            breakEnemySkill = row.BreakEnemySkill;
            stunTime = row.StunTime;
            sacrifiMultiplier = row.SacrificeMultiplier;
            gravityTypeDMGPercentage = row.GravityTypeDMGPercentage;
            damageMultiplier = row.DamageMultiplier;
            damageBasedOn = row.DamageBaseOn;
            shieldMultiplier = row.ShieldMultiplier;
            shieldBaseOn = row.ShieldBaseOn;
            shieldTimeInMilliSecond = row.ShieldTimeInMilliSecond;
            selfBuff = row.SelfBuff ?? "";
            enemyDebuff = row.EnemyDebuff ?? "";
            // The same number the row is stored under, so the checks below get the table key: ID
            // 12 with Rank 2 gives 1202.
            int key = row.ID * 100 + row.Rank;
            loadedSelfBuff = selfBuff;
            loadedEnemyDebuff = enemyDebuff;
            // Parsing is put off until the first read, so the texts are checked now, at load.
            // ParseBuffs relies on this, and the text checked must stay the one kept in the loaded
            // copies.
            ConfigTextParser.CheckTriples(selfBuff, "EntASkillConfig", key, "SelfBuff");
            ConfigTextParser.CheckTriples(enemyDebuff, "EntASkillConfig", key, "EnemyDebuff");
            fastCoolDownTimeInMilliSecond = row.FastCoolDownTimeInMilliSecond;
            fastCoolDownTarget = row.FastCoolDownTarget;
            dispel = row.Dispel;
        }

        /// <summary>
        /// The order within a triple is id, value, seconds: 7, 50, 3 becomes buff 7 with value 50
        /// for 3 seconds. The miss row passes null here.
        /// </summary>
        private static List<BuffStruct> ParseBuffs(string? text) => ConfigTextParser.ParseCheckedTriples(text,
            static (id, value, seconds) => new BuffStruct { buffID = id, buffValue = value, buffDurationInSecond = seconds });
    }

    /// <summary>One buff of a skill's buff list.</summary>
    public sealed class BuffStruct
    {
        public int buffID;
        public int buffValue;
        /// <summary>
        /// Whole seconds, unlike the shield and pause times of the skill, which are in
        /// milliseconds.
        /// </summary>
        public int buffDurationInSecond;
    }

    /// <summary>
    /// One row carries both the normal and the advanced numbers, whereas an active skill has a row
    /// per form. Passive skills are therefore keyed by their plain ID.
    /// </summary>
    public sealed class RetinuePassiveSkillConfig
    {
        public int ID;
        public string icon = "";
        public string name = "";
        public string description = "";
        public string descriptionWithNoBBCode = "";
        public int extraActivatedConditionType;
        public float value;
        /// <summary>
        /// Sits beside value in the same row, as advancedTriggerID does beside triggerID; nothing
        /// here picks between them, so the reader of the row must.
        /// </summary>
        public float advancedValue;
        public int valueType;
        public int triggerID;
        public int advancedTriggerID;

        /// <summary>The miss row.</summary>
        public RetinuePassiveSkillConfig()
        {
            // The other fields keep their defaults: empty texts and zero numbers.
            ID = -1;
        }

        public RetinuePassiveSkillConfig(m.EntPSkillConfig row)
        {
            ID = row.ID;
            icon = row.SkillIcon ?? "";
            name = row.Name ?? "";
            description = row.description ?? "";
            descriptionWithNoBBCode = row.DescriptionWithOutBBCode ?? "";
            extraActivatedConditionType = row.ExtraActivatedConditionType;
            value = row.Value;
            advancedValue = row.AdvancedValue;
            valueType = row.ValueType;
            triggerID = row.TriggerID;
            advancedTriggerID = row.AdvancedTriggerID;
        }
    }
}
