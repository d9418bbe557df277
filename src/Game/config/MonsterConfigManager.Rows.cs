public partial class MonsterConfigManager
{
    /// <summary>
    /// Plain copy of a table row. Inside this class the bare name means this client type, and the
    /// table's row type needs the "m." prefix.
    /// </summary>
    public class SkillsChallengeMConfig
    {
        public int ID;
        public string name = "";
        public string relatedPrefabName = "";
        public float scaleRate;
        public float HPMultiplier;
        public float damageMultiplier;
        public int beforeAttackTime;

        /// <summary>
        /// Leaves numbers at 0 and strings empty. Unlike BuffConfig's default row, ID is 0 and not
        /// -1, so a test for -1 doesn't recognise it.
        /// </summary>
        public SkillsChallengeMConfig()
        {
        }

        /// <summary>
        /// Copies values out and keeps no reference to the row: LoadedRows.ReadAll refills one row
        /// object for the whole table, so a kept reference would later show another row's data.
        /// </summary>
        public SkillsChallengeMConfig(m.SkillsChallengeMConfig row)
        {
            ID = row.ID;
            name = row.Name ?? "";
            relatedPrefabName = row.PrefabName ?? "";
            scaleRate = row.ScaleRate;
            // The Hp and Damage columns are stored unscaled under multiplier names.
            HPMultiplier = row.Hp;
            damageMultiplier = row.Damage;
            beforeAttackTime = row.BeforeAttackTime;
        }
    }

    public class MonsterConfig
    {
        public int ID;
        public string name = "";
        public int race;
        public string relatedPrefabName = "";
        public string leftWeaponPrefabName = "";
        public string rightWeaponPrefabName = "";
        public float damageMultiplier;
        public float HPMultiplier;
        public float skillCoolDownMultiplier;
        public int criticalRateMultiplier;
        public int criticalDamageMultiplier;
        public int parryRateMultiplier;
        public int parryDamageMultiplier;
        public int skillID1;
        public int skillID2;
        public int skillID3;
        public int skillID4;
        public float attackDamageDelayInSecond;
        public float trickDamageDelayInSecond;
        public float skillDamageDelayInSecond;

        /// <summary>
        /// Skill IDs and delays stay 0 here, and the strings are empty, not null.
        /// </summary>
        public MonsterConfig()
        {
        }

        /// <summary>
        /// A null text cell becomes "", so readers can use the strings without a null check.
        /// </summary>
        public MonsterConfig(m.MonsterConfig row)
        {
            ID = row.ID;
            name = row.Name ?? "";
            race = row.race;
            relatedPrefabName = row.relatedPrefabName ?? "";
            leftWeaponPrefabName = row.leftWeaponPrefabName ?? "";
            rightWeaponPrefabName = row.rightWeaponPrefabName ?? "";
            damageMultiplier = row.DamageMultiplier;
            HPMultiplier = row.HPMultiplier;
            skillCoolDownMultiplier = row.SkillCooldownMultiplier;
            // These four are whole numbers copied as they stand, while the damage, HP and cooldown
            // multipliers above are floats.
            criticalRateMultiplier = row.CriticalRate;
            criticalDamageMultiplier = row.CriticalDamage;
            parryRateMultiplier = row.ParryRate;
            parryDamageMultiplier = row.ParryDamage;
            // The skill IDs are copied without a lookup, so an ID with no matching skill isn't
            // noticed here.
            skillID1 = row.SkillID1;
            skillID2 = row.SkillID2;
            skillID3 = row.SkillID3;
            skillID4 = row.SkillID4;
            // The table holds these delays in frames. They are converted once at load, so code
            // using these fields must not convert them again.
            attackDamageDelayInSecond = FrameDelay.ToSeconds(row.AttackDamageDelayInFrame);
            trickDamageDelayInSecond = FrameDelay.ToSeconds(row.TrickDamageDelayInFrame);
            skillDamageDelayInSecond = FrameDelay.ToSeconds(row.SkillDamageDelayInFrame);
        }
    }

    public class AltarConfig
    {
        public int ID;
        public string name = "";
        public string relatedPrefab = "";
        public string effectIcon = "";
        public string effectDescription = "";
        public int statusID;
        public int buffLevel;
        public int buffDuration;
        public int escapeTimeInSecond;

        public AltarConfig()
        {
        }

        /// <summary>
        /// Only null texts are replaced; numbers, including zero or negative ones, pass through
        /// unchecked.
        /// </summary>
        public AltarConfig(m.AltarConfig row)
        {
            ID = row.ID;
            name = row.Name ?? "";
            relatedPrefab = row.RelatedPrefabName ?? "";
            effectIcon = row.EffectIcon ?? "";
            effectDescription = row.EffectDescription ?? "";
            statusID = row.StatusID;
            buffLevel = row.BuffLevel;
            buffDuration = row.BuffDuration;
            // Already in seconds by its name, so it skips the FrameDelay conversion used for
            // monster delays.
            escapeTimeInSecond = row.EscapeTimeInSecond;
        }
    }

    public class ChestConfig
    {
        public int ID;
        public string name = "";
        public string relatedPrefabName = "";
        public string icon = "";
        public int leaveTime;

        public ChestConfig()
        {
        }

        /// <summary>
        /// Follows the same copying rule as the other rows: null texts become "" and leaveTime
        /// keeps the table's own unit.
        /// </summary>
        public ChestConfig(m.ChestConfig row)
        {
            ID = row.ID;
            name = row.Name ?? "";
            relatedPrefabName = row.relatedPrefabName ?? "";
            icon = row.Icon ?? "";
            leaveTime = row.LeaveTime;
        }
    }
}
