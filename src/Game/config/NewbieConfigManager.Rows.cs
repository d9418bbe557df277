public partial class NewbieConfigManager
{
    public class NewbiePlayerConfig
    {
        /// <summary>
        /// Stays -1 only when no row was copied in, which is how a caller can recognise the default
        /// stats of a missed lookup.
        /// </summary>
        public int newbiePlayerLevel = -1;
        public int newbiePlayerHP = 1000;
        public int newbiePlayerDamageAttack = 10;
        public int newbiePlayerCriticalRate = 1;
        public int newbiePlayerParryRate = 1;
        /// <summary>
        /// Has no initialiser, so default stats ask for 0 experience.
        /// </summary>
        public int newbiePlayerNeedExp;

        public NewbiePlayerConfig()
        {
        }

        /// <summary>
        /// Overwrites every default, so the initial values do not fill gaps: a row with 0 HP gives
        /// 0, not 1000.
        /// </summary>
        public NewbiePlayerConfig(m.NPlayerConfig row)
        {
            newbiePlayerLevel = row.NewbiePlayerLevel;
            newbiePlayerHP = row.NewbiePlayerHP;
            newbiePlayerDamageAttack = row.NewbiePlayerDamageAttack;
            newbiePlayerCriticalRate = row.NewbiePlayerCriticalRate;
            newbiePlayerParryRate = row.NewbiePlayerParryRate;
            newbiePlayerNeedExp = row.NeedExp;
        }
    }

    /// <summary>
    /// Its defaults for HP, attack, critical and parry equal those of the player row, so an unknown
    /// monster level meets an unknown player level on even terms.
    /// </summary>
    public class NewbieMonsterConfig
    {
        public int newbieMonsterLevel = -1;
        public int newbieMonsterDamageAttack = 10;
        public int newbieMonsterHP = 1000;
        public int newbieMonsterCritialLevel = 1;
        public int newbieMonsterParryLevel = 1;

        public NewbieMonsterConfig()
        {
        }

        /// <summary>
        /// The source columns for attack, HP, critical and parry lack the word Monster that the
        /// fields carry.
        /// </summary>
        public NewbieMonsterConfig(m.NMonsterConfig row)
        {
            newbieMonsterLevel = row.NewbieMonsterLevel;
            newbieMonsterDamageAttack = row.NewbieDamageAttack;
            newbieMonsterHP = row.NewbieHP;
            newbieMonsterCritialLevel = row.NewbieCriticalLevel;
            newbieMonsterParryLevel = row.NewbieParryLevel;
        }
    }

    /// <summary>
    /// The defaults have ten times the HP and attack of the monster defaults: 10000 against 1000
    /// and 100 against 10.
    /// </summary>
    public class NewbieBossConfig
    {
        public int newbieBossID = -1;
        public int newbieBossDamageAttack = 100;
        public int newbieBossHP = 10000;
        public int newbieBossCriticalRate = 1;
        public int newbieBossParryRate = 1;

        public NewbieBossConfig()
        {
        }

        public NewbieBossConfig(m.NBossConfig row)
        {
            newbieBossID = row.NewbieBossID;
            newbieBossDamageAttack = row.NewbieBossDamageAttack;
            newbieBossHP = row.NewbieBossHP;
            newbieBossCriticalRate = row.NewbieBossCriticalRate;
            newbieBossParryRate = row.NewbieBossParryRate;
        }
    }
}
