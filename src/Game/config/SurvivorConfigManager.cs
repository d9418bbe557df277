
/// <summary>The survivor trial: its levels (bosses, affixes, added skills, talent multiple) and its altars.</summary>
public class SurvivorConfigManager : ProtoBase
{
    public static OrderedTable<int, SurvivorTrialConfig> survivorConfigDic = new();
    public static OrderedTable<int, SurvivorAltarConfig> survivorAltarConfigDic = new();

    public static void Init()
    {
        // The two loads fill separate maps and neither reads the other's rows.
        ReadData();
        ReadDataForAltar();
    }

    public static void ReadData()
    {
        TableFill.LoadRows("SurvivorTrialConfig", (m.SurvivorTrialConfig row) => row.ID, row => new SurvivorTrialConfig(row), survivorConfigDic);
    }

    public static void ReadDataForAltar()
    {
        TableFill.LoadRows("SurvivorTrialAltarConfig", (m.SurvivorTrialAltarConfig row) => row.ID, row => new SurvivorAltarConfig(row), survivorAltarConfigDic);
    }

    public static SurvivorTrialConfig GetSurvivorTrialConfig(int ID)
    {
        if (survivorConfigDic.TryGetValue(ID, out SurvivorTrialConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetSurvivorTrialConfig failed ID = " + ID);
        // This row is built by the parameterless constructor, so its ID is 0 and its three lists
        // are empty. Callers can loop over them without a null check.
        return new SurvivorTrialConfig();
    }

    public static SurvivorAltarConfig GetSurvivorTrialAltarConfig(int ID)
    {
        if (survivorAltarConfigDic.TryGetValue(ID, out SurvivorAltarConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetSurvivorTrialAltarConfig failed ID = " + ID);
        // The altar placeholder has id 0, null strings and zero numbers, so reading its name or
        // prefab name gives null.
        return new SurvivorAltarConfig();
    }

    /// <summary>Every boss id of every level, each once, in level order and then list order (the fight preloads them).</summary>
    public static List<int> GetAllBossID()
    {
        // The list keeps the order of first appearance and the set only answers whether an id was
        // met. Levels with bosses 3, 5 and then 5, 7 give 3, 5, 7.
        var result = new List<int>();
        var seen = new HashSet<int>();
        foreach (SurvivorTrialConfig level in survivorConfigDic.Values)
        {
            // Reading BossIDList parses and caches the boss list of a level that has not been read
            // yet. The prefix and skill lists stay unparsed.
            foreach (int bossID in level.BossIDList)
            {
                if (seen.Add(bossID))
                {
                    result.Add(bossID);
                }
            }
        }
        return result;
    }

    internal static void Reset()
    {
        // Dropping the rows also drops the lists they had cached, so a reload parses from the new
        // text.
        survivorConfigDic = new();
        survivorAltarConfigDic = new();
    }

    public class SurvivorTrialConfig
    {
        public int ID;

        // The three lists are made from the kept cells on their first read: start-up loads every
        // level, only the trial reads them. Their bad pieces are logged at load, as making them there would.
        private readonly string? bossIDText;
        private readonly string? prefixIDText;
        private readonly string? skillIDText;
        /// <summary>
        /// Null means the list has not been made yet. The getters test for that, so an empty list
        /// counts as made and is not parsed again.
        /// </summary>
        private List<int>? bossIDs;
        private List<int>? prefixIDs;
        private List<int>? skillIDs;

        public List<int> BossIDList
        {
            // If two threads make the first read together, both may parse, but EnsureInitialized
            // stores one list and both get that one. Callers receive the cached list itself, so a
            // change made to it is seen by later readers of this row.
            get => bossIDs ?? LazyInitializer.EnsureInitialized(ref bossIDs, () => DeferredListText.ParseStrictIntList(bossIDText));
            // Assigning a list replaces the parsed one. Assigning null makes the next read parse
            // the kept text again.
            set => bossIDs = value;
        }

        public List<int> PrefixIDList
        {
            get => prefixIDs ?? LazyInitializer.EnsureInitialized(ref prefixIDs, () => DeferredListText.ParseStrictIntList(prefixIDText));
            set => prefixIDs = value;
        }

        public List<int> AddtiveSkillIDList
        {
            get => skillIDs ?? LazyInitializer.EnsureInitialized(ref skillIDs, () => DeferredListText.ParseStrictIntList(skillIDText));
            set => skillIDs = value;
        }

        public int difficulty;
        public float talentMultiple;

        public SurvivorTrialConfig()
        {
            // The placeholder has no cell text, so its lists are set here and the getters do not
            // reach the parser.
            bossIDs = new();
            prefixIDs = new();
            skillIDs = new();
        }

        public SurvivorTrialConfig(m.SurvivorTrialConfig row)
        {
            ID = row.ID;
            // The strings are kept, not the row. The loader may reuse the row object for the next
            // level, so a later parse that went through it could read another level's cells.
            bossIDText = row.BossIDList;
            prefixIDText = row.PrefixIDList;
            skillIDText = row.AddtiveSkillIDList;
            // These checks produce no list; the three list fields stay null until a getter is
            // called.
            DeferredListText.CheckStrictIntList(bossIDText, "SurvivorTrialConfig", row.ID, "BossIDList");
            DeferredListText.CheckStrictIntList(prefixIDText, "SurvivorTrialConfig", row.ID, "PrefixIDList");
            DeferredListText.CheckStrictIntList(skillIDText, "SurvivorTrialConfig", row.ID, "AddtiveSkillIDList");
            difficulty = row.difficulty;
            talentMultiple = row.talentMultiple;
        }
    }

    public class SurvivorAltarConfig
    {
        public int id;
        public string? name;
        public string? relatedPrefabName;
        public string? effectIcon;
        public string? effectDesc;
        /// <summary>Buff row of the monster table granted when the altar is tapped.</summary>
        public int statusID;
        /// <summary>Factor applied to the buff's bonus record.</summary>
        public int buffLevel;
        public int buffDuration;
        /// <summary>
        /// Copied unscaled from the EscapeTimeInSecond column.
        /// </summary>
        public int escapeTime;

        public SurvivorAltarConfig()
        {
        }

        public SurvivorAltarConfig(m.SurvivorTrialAltarConfig row)
        {
            id = row.ID;
            name = row.Name;
            relatedPrefabName = row.RelatedPrefabName;
            effectIcon = row.EffectIcon;
            effectDesc = row.EffectDescription;
            statusID = row.StatusID;
            buffLevel = row.BuffLevel;
            buffDuration = row.BuffDuration;
            escapeTime = row.EscapeTimeInSecond;
        }
    }
}
