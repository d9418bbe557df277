public partial class MosASkillConfigManager
{
    /// <summary>
    /// A class despite its name, so the entries of debuffList are shared references: changing one
    /// changes the debuff for every later reader of that skill row.
    /// </summary>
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

        // The debuffs are made from the kept cell on their first read: start-up loads every skill,
        // a fight reads the few its enemies cast. The cell is checked at load, so a bad entry is
        // still logged there, once.
        private readonly string? debuffText;
        /// <summary>
        /// Null means not parsed yet. An empty cell is cached as an empty list, so it is not parsed
        /// again on the next read.
        /// </summary>
        private List<DebuffStruct>? debuffs;

        public List<DebuffStruct> debuffList
        {
            // When two threads make the first read, both may parse, but EnsureInitialized stores
            // one list and returns it to both. ReadDebuffs hands back the list it is given, so the
            // factory does not yield null, which EnsureInitialized would answer with an exception.
            get => debuffs ?? LazyInitializer.EnsureInitialized(ref debuffs, () => ReadDebuffs(debuffText, ID, report: false, new List<DebuffStruct>())!);
            // Setting null drops the current list, and the next read parses debuffText again.
            set => debuffs = value;
        }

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

        /// <summary>
        /// GetMonsterActiveSkill returns such a row for an unknown id. ID -1 marks it, and its
        /// debuff list is there at once because it has no text to parse.
        /// </summary>
        public MonsterActiveSkillConfig()
        {
            ID = -1;
            debuffs = new();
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
            debuffText = row.DebuffString;
            // Must follow the ID and debuffText assignments, since the log entry carries the ID.
            // With a null list nothing is stored and the result is ignored.
            ReadDebuffs(debuffText, ID, report: true, null);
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
            // The capacity is read from the column named FloatingShieldDifficulty.
            floatingShieldCapacity = row.FloatingShieldDifficulty;
        }

        /// <summary>
        /// "id:mult:duration" entries separated by ";"; an entry outside that form is skipped (and
        /// logged when <paramref name="report"/>). With no list it only checks the text.
        /// </summary>
        private static List<DebuffStruct>? ReadDebuffs(string? text, int skillID, bool report, List<DebuffStruct>? list)
        {
            if (string.IsNullOrEmpty(text))
            {
                // The getter gets its new list back empty, the constructor's check gets null.
                return list;
            }
            ReadOnlySpan<char> all = text;
            // Split yields ranges into the text, so no substring is made per entry.
            // "12:50:3;;7:1:2" gives three ranges, the middle one empty.
            foreach (Range range in all.Split(';'))
            {
                ReadOnlySpan<char> entry = all[range];
                if (entry.IsEmpty)
                {
                    // A doubled or trailing ";" ends here and is passed over without a log, even
                    // when report is set.
                    continue;
                }
                // "12:50:3" becomes debuffID 12, debuffMult 50 and debuffDuration 3. The parts
                // test also turns away an entry that parses with another number of parts.
                if (ConfigText.TryParseParts(entry, 3, out int id, out int mult, out int duration, out int parts) && parts == 3)
                {
                    list?.Add(new DebuffStruct { debuffID = id, debuffMult = mult, debuffDuration = duration });
                }
                else if (report)
                {
                    // The span is turned into a string only here, so well-formed cells cost no
                    // text copy.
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

        /// <summary>
        /// ID -1 marks the row GetMonsterPassiveSkill returns for an unknown id.
        /// </summary>
        public MonsterPassiveSkillConfig()
        {
            ID = -1;
        }

        /// <summary>
        /// Absent text columns become "", so a row built here holds no null strings.
        /// </summary>
        public MonsterPassiveSkillConfig(m.MosPSkillConfig row)
        {
            ID = row.ID;
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
        }
    }
}
