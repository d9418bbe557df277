/*
 * Loads rules, rule levels and realms into static tables and serves lookups that answer a miss
 * with a substitute row, not null. Init fills the tables and, while adding the rule levels,
 * records the highest one in ruleLevelMaxValue. GetRuleLevelConfig relies on that value for its
 * fallback, so table and maximum must be changed together. Reset empties all of them at once.
 */
using Engine;

/// <summary>Rules (each raising one stat by a level-dependent percentage), the shared rule levels and the realms.</summary>
public partial class RuleAndRealmConfigManager : ProtoBase
{
    public static OrderedTable<int, RuleConfig> ruleConfigDic = new();
    public static OrderedTable<int, RuleLevelConfig> ruleLevelConfigDic = new();
    public static OrderedTable<int, RealmConfig> realmConfigDic = new();

    /// <summary>The highest rule level read; 0 before loading and for an empty table.</summary>
    public static int ruleLevelMaxValue;

    public static void Init()
    {
        TableFill.LoadRows("RuleConfig", (m.RuleConfig row) => row.RuleID, row => new RuleConfig(row), ruleConfigDic);
        // Read by hand, unlike the other two tables, because the highest level has to be gathered
        // along the way. The rows are disposed at the end of the block, so they are read out only
        // inside it.
        using (LoadedRows<int, RuleLevelConfig> levels = TableRows.Read("RuleLevelConfig", (m.RuleLevelConfig row) => row.ruleLevel, row => new RuleLevelConfig(row)))
        {
            // Room for every row at once: the table does not regrow (and keep spare room) while filling.
            ruleLevelConfigDic.EnsureCapacity(ruleLevelConfigDic.Count + levels.Count);
            for (int i = 0; i < levels.Count; i++)
            {
                // The null-forgiving mark holds because the factory above returns a new object for
                // each row.
                TableFill.AddRow("RuleLevelConfig", ruleLevelConfigDic, levels.KeyAt(i), levels.ItemAt(i)!);
                // Taking the maximum makes the file order irrelevant: levels 1, 5, 3 give 5. The
                // start value counts too, so without a Reset before a second load an older, higher
                // maximum would remain.
                ruleLevelMaxValue = Math.Max(ruleLevelMaxValue, levels.KeyAt(i));
            }
        }
        TableFill.LoadRows("RealmConfig", (m.RealmConfig row) => row.RealmLevel, row => new RealmConfig(row), realmConfigDic);
    }

    public static RuleConfig GetRuleConfig(int ruleID)
    {
        if (ruleConfigDic.TryGetValue(ruleID, out RuleConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetRuleConfig failed ruleID = " + ruleID);
        // Carries -1 as rule and fruit ID, so a caller can test for the miss.
        return new RuleConfig();
    }

    /// <summary>The level row; a miss logs and yields the highest level's row (a fresh empty one if even that is missing).</summary>
    public static RuleLevelConfig GetRuleLevelConfig(int ruleLevel)
    {
        if (ruleLevelConfigDic.TryGetValue(ruleLevel, out RuleLevelConfig? row))
        {
            return row;
        }
        Log.Error("GetRuleLevelConfig ruleLevel = " + ruleLevel);
        // The fallback is the same for every miss, whichever side it lies on. With levels 1 to 10,
        // level 12 yields row 10, and so does level 0. Callers that treat 0 as "not learned" must
        // test for it before asking.
        return ruleLevelConfigDic.TryGetValue(ruleLevelMaxValue, out RuleLevelConfig? top) ? top : new RuleLevelConfig();
    }

    public static RealmConfig GetRealmConfig(int realmLevel)
    {
        if (realmConfigDic.TryGetValue(realmLevel, out RealmConfig? row))
        {
            return row;
        }
        Log.Error("GetRealmConfig realmLevel = " + realmLevel);
        // Its realmLevel is 0, not -1, so the level alone does not tell a miss from a realm 0; the
        // log entry does.
        return new RealmConfig();
    }

    /// <summary>
    /// The maximum goes back to 0 along with the table; a stale value would send the fallback to a
    /// level the new table may not hold.
    /// </summary>
    internal static void Reset()
    {
        ruleConfigDic = new();
        ruleLevelConfigDic = new();
        realmConfigDic = new();
        ruleLevelMaxValue = 0;
    }

    public sealed class RuleConfig
    {
        public int ruleID;
        public string ruleName = "";
        public string attributeName = "";
        public int attributeTypeID;
        public int levelUpNeedFruitID;

        /// <summary>The miss row.</summary>
        public RuleConfig()
        {
            ruleID = -1;
            // Keeps the miss row from naming item 0 as the fruit to spend.
            levelUpNeedFruitID = -1;
        }

        public RuleConfig(m.RuleConfig row)
        {
            ruleID = row.RuleID;
            // Null texts are turned into empty strings, so the names can be joined or shown
            // without a check.
            ruleName = row.RuleName ?? "";
            attributeName = row.AttributeName ?? "";
            attributeTypeID = row.AttributeTypeID;
            levelUpNeedFruitID = row.LevelUpNeedFruitID;
        }
    }

    public sealed class RuleLevelConfig
    {
        public int ruleLevel;
        public float effectValue;
        public int upgradeNeedRealmLevel;
        public int randomTalentNumNeeded;

        public RuleLevelConfig()
        {
            // Only the level is marked. The effect stays 0, so a substitute row adds nothing when
            // the table is empty.
            ruleLevel = -1;
        }

        public RuleLevelConfig(m.RuleLevelConfig row)
        {
            ruleLevel = row.ruleLevel;
            // The row calls this plain Value; it is stored as a float without scaling.
            effectValue = row.Value;
            upgradeNeedRealmLevel = row.UpgradeNeedRealmLevel;
            randomTalentNumNeeded = row.RandomTalentNumNeeded;
        }
    }

    public sealed class RealmConfig
    {
        public int realmLevel;
        public string realmName = "";
        public int starNum;
        public float attributeValue;
        public float HPValue;
        public int ruleNumNeeded;
        public int ruleLevelNeeded;
        public int playerRebornTimesNeeded;

        /// <summary>
        /// Leaves all requirements at 0, so a default row would pass any check of the "at least
        /// this many" kind.
        /// </summary>
        public RealmConfig()
        {
        }

        public RealmConfig(m.RealmConfig row)
        {
            realmLevel = row.RealmLevel;
            realmName = row.RealmName ?? "";
            starNum = row.StarNum;
            // The general attribute value and the HP value are separate columns, and neither is
            // derived from the other.
            attributeValue = row.AttributeValue;
            HPValue = row.HPValue;
            ruleNumNeeded = row.RuleNumNeeded;
            ruleLevelNeeded = row.RuleLevelNeeded;
            playerRebornTimesNeeded = row.PlayerRebornTimesNeeded;
        }
    }
}
