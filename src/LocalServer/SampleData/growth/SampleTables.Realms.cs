using System.Collections.Immutable;

namespace SampleData;

/// <summary>
/// The rules and the realm ladder. Each realm asks for more rules at a higher level and more
/// reborns than the last; the last row cannot be reached (a negative reborn need) and closes the
/// ladder, so the realm before it is the top. The local server's realm answer reads these rows.
/// </summary>
public static partial class SampleTables
{
    /// <summary>The rules: name, the attribute they raise and its code (1 HP, 2 attack, 3 defence).</summary>
    public static readonly ImmutableArray<(string Name, string Attribute, int AttributeType)> Rules =
        [("生命法则", "生命", 1), ("攻击法则", "攻击", 2), ("防御法则", "防御", 3)];

    /// <summary>
    /// Realm rows by level from 0: name, stars, all-stat and HP fractions, and what reaching it asks.
    /// The screen prints the multipliers without decimals, so each realm adds whole ones.
    /// </summary>
    public static readonly ImmutableArray<(string Name, int Stars, float Attribute, float Hp, int RulesNeeded, int RuleLevelNeeded, int RebornsNeeded)> Realms =
    [
        ("凡境", 0, 0f, 0f, 0, 0, 0),
        ("灵境", 1, 1f, 1f, 1, 1, 1),
        ("玄境", 2, 2f, 2f, 3, 2, 2),
        ("天境", 3, 4f, 3f, 3, 5, -1),
    ];

    /// <summary>A rule level's row value: the screen's multiple of the attribute, less one.</summary>
    public static float RuleLevelValue(int ruleLevel) => Math.Max(0, ruleLevel);

    /// <summary>The highest realm a player can reach: the one before the closing row.</summary>
    public static int TopRealm => Realms.Length - 2;

    /// <summary>Whether a player of <paramref name="reborns"/> whose rules stand at <paramref name="ruleLevels"/> may enter <paramref name="realm"/>.</summary>
    public static bool RealmReachable(int realm, int reborns, IEnumerable<int> ruleLevels)
    {
        ArgumentNullException.ThrowIfNull(ruleLevels);
        if (realm < 1 || realm >= Realms.Length)
        {
            return false;
        }
        var row = Realms[realm];
        return row.RebornsNeeded >= 0 && reborns >= row.RebornsNeeded && ruleLevels.Count(level => level >= row.RuleLevelNeeded) >= row.RulesNeeded;
    }

    private static void AddRealms(Dictionary<string, byte[]> tables)
    {
        Put(tables, "RuleConfig", Rules.Select((rule, i) => new m.RuleConfig
        {
            RuleID = i + 1, RuleName = rule.Name, AttributeName = rule.Attribute, AttributeTypeID = rule.AttributeType, LevelUpNeedFruitID = GrowthRows.RuleFruitID,
        }));
        // After the filled rows: each rule level raises its attribute by one more whole multiple
        // (the screen shows the row's value plus one), its other needs as filled.
        List<m.RuleLevelConfig> levels = TableFile.DecodeRows<m.RuleLevelConfig>("RuleLevelConfig", tables.GetValueOrDefault("RuleLevelConfig") ?? []);
        foreach (m.RuleLevelConfig level in levels)
        {
            level.Value = RuleLevelValue(level.ruleLevel);
        }
        Put(tables, "RuleLevelConfig", levels);
        Put(tables, "RealmConfig", Realms.Select((realm, level) => new m.RealmConfig
        {
            RealmLevel = level, RealmName = realm.Name, StarNum = realm.Stars, AttributeValue = realm.Attribute, HPValue = realm.Hp,
            RuleNumNeeded = realm.RulesNeeded, RuleLevelNeeded = realm.RuleLevelNeeded, PlayerRebornTimesNeeded = realm.RebornsNeeded,
        }));
    }
}
