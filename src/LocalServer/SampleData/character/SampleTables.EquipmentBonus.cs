using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The equipment star-mark levels 1 to 10: the star total each needs, rising. The sample
    /// players' worn equipment totals 57 stars, which reaches level 5.
    /// </summary>
    public static readonly ImmutableArray<int> EquipmentStarMarkNeeds = [5, 15, 25, 40, 55, 75, 100, 130, 165, 200];

    /// <summary>
    /// The equipment resonance levels 1 to 10: how many equipment types must reach which rank.
    /// The first five count the types at the first rank, which every sample player's ten reach.
    /// </summary>
    public static readonly ImmutableArray<(int Pieces, int Rank)> EquipmentResonanceNeeds =
        [(2, 1), (4, 1), (6, 1), (8, 1), (10, 1), (10, 2), (10, 4), (10, 7), (10, 11), (10, 16)];

    /// <summary>
    /// The raise of a star-mark or resonance level: a fifth more with each level, so level 5, the
    /// sample players' own, doubles the equipment's attributes as the idle battle's numbers expect.
    /// </summary>
    public static double EquipmentBonusOf(int level) => level / 5.0;

    private static void AddEquipmentBonus(Dictionary<string, byte[]> tables)
    {
        Put(tables, "EquipmentStarConfig", EquipmentStarMarkNeeds.Select((need, i) => new m.EquipmentStarConfig
        {
            StarMarkLevel = i + 1, TotalStarNeeded = need, AttributePercentageUp = EquipmentBonusOf(i + 1),
        }));
        Put(tables, "EquipmentResonanceConfig", EquipmentResonanceNeeds.Select((need, i) => new m.EquipmentResonanceConfig
        {
            ResonanceLevel = i + 1, NeedEquipmentNum = need.Pieces, RankNeeded = need.Rank, AttributePercentageUp = EquipmentBonusOf(i + 1),
        }));
    }
}
