public partial class RetinueSkillConfigManager
{
    /// <summary>One retinue active skill in one form (rank 1 normal, 2 advanced).</summary>
    public sealed class RetinueActiveSkillConfig
    {
        public int ID;
        public int skillPrefabID;
        public string icon = "";
        public int rank;
        public string skillName = "";
        public string skillDescription = "";
        public string skillDescriptionWithNoBBCode = "";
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
        public List<BuffStruct> selfBuffStructList;
        public string enemyDebuff = "";
        public List<BuffStruct> enemyDebuffStructList;
        public int fastCoolDownTimeInMilliSecond;
        public int fastCoolDownTarget;
        public bool dispel;

        /// <summary>The miss row: a 30-second skill with one charge that does nothing.</summary>
        public RetinueActiveSkillConfig()
        {
            ID = -1;
            coolDownTimeInSecond = 30;
            maxChargeTimes = 1;
            selfBuffStructList = new();
            enemyDebuffStructList = new();
        }

        public RetinueActiveSkillConfig(m.EntASkillConfig row)
        {
            ID = row.ID;
            skillPrefabID = row.SkillPrefabID;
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
            int key = row.ID * 100 + row.Rank;
            selfBuffStructList = ParseBuffs(selfBuff, key, "SelfBuff");
            enemyDebuffStructList = ParseBuffs(enemyDebuff, key, "EnemyDebuff");
            fastCoolDownTimeInMilliSecond = row.FastCoolDownTimeInMilliSecond;
            fastCoolDownTarget = row.FastCoolDownTarget;
            dispel = row.Dispel;
        }

        private static List<BuffStruct> ParseBuffs(string text, int rowKey, string column)
        {
            var buffs = new List<BuffStruct>(ConfigTextParser.EntryBound(text));
            ConfigTextParser.ForEachTriple(text, "EntASkillConfig", rowKey, column, buffs,
                static (list, id, value, seconds) => list.Add(new BuffStruct { buffID = id, buffValue = value, buffDurationInSecond = seconds }));
            return buffs;
        }
    }

    /// <summary>One buff of a skill's buff list.</summary>
    public sealed class BuffStruct
    {
        public int buffID;
        public int buffValue;
        public int buffDurationInSecond;
    }

    public sealed class RetinuePassiveSkillConfig
    {
        public int ID;
        public string icon = "";
        public string name = "";
        public string description = "";
        public string descriptionWithNoBBCode = "";
        public int extraActivatedConditionType;
        public float value;
        public float advancedValue;
        public int valueType;
        public int triggerID;
        public int advancedTriggerID;

        /// <summary>The miss row.</summary>
        public RetinuePassiveSkillConfig()
        {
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
