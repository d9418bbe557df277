using System.Collections.Immutable;

namespace SampleData;

/// <summary>
/// What the local server's rule make-ups read from the rule rows and the filled growth tables (every number 1 there),
/// and what the veteran holds for them.
/// </summary>
public static class GrowthRows
{
    /// <summary>The fruit item of every rule row: 法则果实, an item of its own.</summary>
    public const int RuleFruitID = 50040;

    /// <summary>Fruits that stand in for one missing talent.</summary>
    public const int RuleFruitsPerTalent = 10;

    /// <summary>Diamonds per missing talent: the filled consume rows' fruit price.</summary>
    public const int RuleMakeUpDiamondsPerTalent = 1;

    /// <summary>Diamond make-ups a day at every VIP level of the filled VIP rows.</summary>
    public const int RuleMakeUpsPerDay = 1;

    /// <summary>The highest rule level the server grants: the last filled rule level row.</summary>
    public const int TopRuleLevel = 5;

    /// <summary>The talents a rule lists for its next level once it has risen.</summary>
    public static readonly ImmutableArray<int> RuleNextLevelTalents = [1, 2, 3];

    /// <summary>The fruits the veteran holds: one fruit make-up of a rule missing every listed talent.</summary>
    public const int VeteranRuleFruits = 30;

    /// <summary>
    /// Tutorials with no steps that a reborn player meets: the hang-up one the main screen checks
    /// once the player has reborn, and those the reborn result starts after the second and third reborn.
    /// </summary>
    public static readonly ImmutableArray<int> EmptyTutorials = [31, 34, 35];
}
