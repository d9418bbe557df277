using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The equipment star-mark levels 1 to 10: the star total each needs, rising. The sample
    /// players' worn equipment totals 57 stars, which reaches the first level.
    /// </summary>
    public static readonly ImmutableArray<int> EquipmentStarMarkNeeds = [55, 75, 100, 130, 165, 200, 240, 285, 335, 390];

    /// <summary>
    /// The equipment resonance levels 1 to 10: how many equipment types must reach which rank.
    /// The first asks all ten types at the first rank, which every sample player's ten reach.
    /// </summary>
    public static readonly ImmutableArray<(int Pieces, int Rank)> EquipmentResonanceNeeds =
        [(10, 1), (10, 2), (10, 4), (10, 7), (10, 11), (10, 16), (10, 22), (10, 25), (10, 28), (10, 30)];

    /// <summary>
    /// The raise of a star-mark or resonance level: one whole multiple more with each level (x2,
    /// x3, …), a step the effect text, which shows the multiple without decimals, names. The first
    /// level, the sample players' own, doubles the equipment's attributes.
    /// </summary>
    public static double EquipmentBonusOf(int level) => level;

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
