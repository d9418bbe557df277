public partial class MosASkillConfigManager
{
    public class DebuffStruct
    {
        public int debuffID;
        public int debuffMult;
        public int debuffDuration;

        public override string ToString() =>
            "debuffID = " + debuffID + " debuffMult = " + debuffMult + " debuffDuration = " + debuffDuration;
    }

    public class MonsterActiveSkillConfig
    {
        public int ID;
        public string skillIcon = "";
        public string name = "";
        public string description = "";
        public bool breakShield;
        public bool dispel;
        public float damageMultiplier;
        public float avoidDamageReduction;
        public List<DebuffStruct> debuffList;
        public float coolDownInMilliSecondForFirstRound;
        public float coolDownInMilliSecond;
        public int chargeTimeInMilliSeconds;
        public int avoidDifficulty;
        public int continuousTimeInMilliSecond;
        public int damageIntervalInMilliSecond;
        public int breakPointNum;
        public int breakDifficulty;
        public int weakPointTimeInMilliSecond;
        public int floatingShieldNum;
        public int floatingShieldCapacity;

        public MonsterActiveSkillConfig()
        {
            ID = -1;
            debuffList = new();
        }

        public MonsterActiveSkillConfig(m.MosASkillConfig row)
        {
            ID = row.ID;
            skillIcon = row.skillIcon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
            breakShield = row.BreakShield;
            dispel = row.Dispel;
            damageMultiplier = row.DamageMultiplier;
            avoidDamageReduction = row.AvoidDamageReduction;
            debuffList = ParseDebuffs(row.DebuffString, row.ID);
            coolDownInMilliSecondForFirstRound = row.CoolDownTimeFirstRound;
            coolDownInMilliSecond = row.CooldownTime;
            chargeTimeInMilliSeconds = row.ChargeTimeInMiliSeconds;
            avoidDifficulty = row.AvoidDifficulty;
            continuousTimeInMilliSecond = row.ContinuousTimeInMilliSecond;
            damageIntervalInMilliSecond = row.DamageIntervalInMilliSecond;
            breakPointNum = row.BreakPointNum;
            breakDifficulty = row.BreakDifficulty;
            weakPointTimeInMilliSecond = row.weakPointTimeInMilliSecond;
            floatingShieldNum = row.FloatingShieldNum;
            floatingShieldCapacity = row.FloatingShieldDifficulty;
        }

        /// <summary>"id:mult:duration" entries separated by ";"; an entry outside that form is logged and skipped.</summary>
        private static List<DebuffStruct> ParseDebuffs(string? text, int skillID)
        {
            var list = new List<DebuffStruct>();
            if (string.IsNullOrEmpty(text))
            {
                return list;
            }
            ReadOnlySpan<char> all = text;
            foreach (Range range in all.Split(';'))
            {
                ReadOnlySpan<char> entry = all[range];
                if (entry.IsEmpty)
                {
                    continue;
                }
                if (ConfigText.TryParseParts(entry, 3, out int id, out int mult, out int duration, out int parts) && parts == 3)
                {
                    list.Add(new DebuffStruct { debuffID = id, debuffMult = mult, debuffDuration = duration });
                }
                else
                {
                    ConfigText.ReportBadPiece("MosASkillConfig", skillID, "DebuffString", entry.ToString());
                }
            }
            return list;
        }
    }

    public class MonsterPassiveSkillConfig
    {
        public int ID;
        public string icon = "";
        public string name = "";
        public string description = "";

        public MonsterPassiveSkillConfig()
        {
            ID = -1;
        }

        public MonsterPassiveSkillConfig(m.MosPSkillConfig row)
        {
            ID = row.ID;
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
        }
    }
}
