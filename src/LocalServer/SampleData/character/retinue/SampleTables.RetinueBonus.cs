using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>The companions' star-mark levels: level n asks for n stars among the ten best companions.</summary>
    public const int CompanionStarMarkLevels = 10;

    /// <summary>The companions' resonance levels: how many companions, each of at least which rank.</summary>
    public static readonly ImmutableArray<(int Companions, int Rank)> CompanionResonanceRows = [(1, 1), (2, 1), (3, 1), (3, 2), (5, 2)];

    /// <summary>
    /// The raise of a companion star-mark or resonance level: one whole multiple more with each
    /// level (x2, x3, …), a step the effect text names. A fresh player's one companion of one star
    /// and the first rank reaches the first level of both, which doubles its attributes.
    /// </summary>
    public static double CompanionBonusOf(int level) => level;

    private static void AddCompanionBonus(Dictionary<string, byte[]> tables)
    {
        Put(tables, "EntourageStarConfig", Enumerable.Range(1, CompanionStarMarkLevels).Select(level => new m.EntourageStarConfig
        {
            StarMarkLevel = level, TotalStarNeeded = level, AttributePercentageUp = CompanionBonusOf(level),
        }));
        Put(tables, "EntourageResonanceConfig", CompanionResonanceRows.Select((row, i) => new m.EntourageResonanceConfig
        {
            ResonanceLevel = i + 1, NeedRetinueNum = row.Companions, RankNeeded = row.Rank, AttributePercentageUp = CompanionBonusOf(i + 1),
        }));
    }
}
