using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>The companions' star-mark levels: level n asks for n stars among the ten best companions.</summary>
    public const int CompanionStarMarkLevels = 10;

    /// <summary>The companions' resonance levels: how many companions, each of at least which rank.</summary>
    public static readonly ImmutableArray<(int Companions, int Rank)> CompanionResonanceRows = [(1, 1), (2, 1), (3, 1), (3, 2), (5, 2)];

    /// <summary>
    /// Every level raises the companions' attributes by the same 100 %, which the idle battle's
    /// numbers stand on; the levels differ in what they ask.
    /// </summary>
    public const double CompanionBonusPercentage = 1;

    private static void AddCompanionBonus(Dictionary<string, byte[]> tables)
    {
        Put(tables, "EntourageStarConfig", Enumerable.Range(1, CompanionStarMarkLevels).Select(level => new m.EntourageStarConfig
        {
            StarMarkLevel = level, TotalStarNeeded = level, AttributePercentageUp = CompanionBonusPercentage,
        }));
        Put(tables, "EntourageResonanceConfig", CompanionResonanceRows.Select((row, i) => new m.EntourageResonanceConfig
        {
            ResonanceLevel = i + 1, NeedRetinueNum = row.Companions, RankNeeded = row.Rank, AttributePercentageUp = CompanionBonusPercentage,
        }));
    }
}
