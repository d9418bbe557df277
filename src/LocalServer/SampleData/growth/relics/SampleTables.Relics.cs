using System.Collections.Immutable;

namespace SampleData;

/// <summary>
/// The relic and relic-palace rows: three relic types with their sets, three positions, three
/// random attribute kinds, the level costs of ranks 5 to 7, the three resonance ladders, and the temple's mining rows,
/// statues and statue levels. The local server's relic answers read the same numbers.
/// </summary>
public static partial class SampleTables
{
    public static readonly int[] RelicRanks = [5, 6, 7];

    /// <summary>The highest relic level; no row follows it.</summary>
    public const int TopRelicLevel = 5;

    /// <summary>Mining uses a reset restores for each of the two ways (the temple rows 1 to 3).</summary>
    public const int MiningUsesPerReset = 3;

    public const int MiningBeliefCost = 10;
    public const int MiningDiamondCost = 20;
    public const int MiningSpiritYield = 50;
    public const int Statues = 3;

    /// <summary>A sample piece's total aptitude: its seven stats of the equipment rows summed.</summary>
    public static int EquipmentAptitude(int equipmentID) => (30 + equipmentID) + (20 + equipmentID) + 10 + (4 * 5);

    /// <summary>
    /// The three relic resonances by level from 0: relics worn, the least rank (star, enhance level)
    /// that counts, and the stat multiplier. Level 0 is what every player has before any resonance.
    /// </summary>
    public static readonly ImmutableArray<(int Relics, int Least, double Multiplier)> RelicRanksResonance = [(0, 0, 1.0), (2, 5, 1.05), (4, 6, 1.1), (6, 7, 1.2)];

    public static readonly ImmutableArray<(int Relics, int Least, double Multiplier)> RelicStarsResonance = [(0, 0, 1.0), (2, 1, 1.05), (4, 2, 1.1), (6, 3, 1.2)];

    public static readonly ImmutableArray<(int Relics, int Least, double Multiplier)> RelicLevelsResonance = [(0, 0, 1.0), (2, 1, 1.05), (4, 3, 1.1), (6, TopRelicLevel, 1.2)];

    /// <summary>The relic spirit that takes a relic from <paramref name="level"/> - 1 to <paramref name="level"/>.</summary>
    public static int RelicLevelCost(int level) => level * 10;

    /// <summary>The experience a statue needs at a level.</summary>
    public static double StatueLevelExp(int level) => 100.0 * level;

    private static void AddRelics(Dictionary<string, byte[]> tables)
    {
        string[] types = ["烈焰", "寒冰", "雷霆"];
        Put(tables, "RelicTypeConfig", types.Select((name, i) => new m.RelicTypeConfig
        {
            ID = i + 1, Name = name, Icon = "Relic" + (i + 1), Set2EffectDesc = name + "之力 攻击+|%", Set2EffectType = 1,
            Set2EffectValue = 5 * (i + 1), Set4EffectDesc = name + "之魂 生命+|%", Set4EffectValue = 10 * (i + 1),
        }));
        string[] positions = ["圣冠", "圣杯", "圣剑"];
        Put(tables, "RelicPosConfig", positions.Select((name, i) => new m.RelicPosConfig { ID = i + 1, PositionName = name }));
        string[] attributes = ["攻击+|%", "生命+|%", "暴击+|%"];
        Put(tables, "RelicRandomStatesConfig", attributes.Select((text, i) => new m.RelicRandomStatesConfig
        {
            AttributeID = i + 1, AttributeName = text, AttributeDescription = text, AttributeFloor = 1, AttributeCeiling = 10,
        }));
        Put(tables, "RelicLevelConfig", RelicRanks.SelectMany(rank => Enumerable.Range(0, TopRelicLevel + 1).Select(level => new m.RelicLevelConfig
        {
            RelicRank = rank, RelicLevel = level, RelicSpiritCostForLevelUp = RelicLevelCost(level),
        })));
        Put(tables, "RelicQRConfig", RelicRanksResonance.Select((row, level) => new m.RelicQRConfig
        {
            RelicQRLevel = level, NumNeeded = row.Relics, QualityNeeded = row.Least, AttributeMultiplier = row.Multiplier,
        }));
        Put(tables, "RelicSRConfig", RelicStarsResonance.Select((row, level) => new m.RelicSRConfig
        {
            RelicSRLevel = level, NumNeeded = row.Relics, StarNeeded = row.Least, AttributeMultiplier = row.Multiplier,
        }));
        Put(tables, "RelicERConfig", RelicLevelsResonance.Select((row, level) => new m.RelicERConfig
        {
            RelicERLevel = level, NumNeeded = row.Relics, EnhanceLevelNeeded = row.Least, AttributeMultiplier = row.Multiplier,
        }));
        Put(tables, "TempleConfig", Enumerable.Range(1, MiningUsesPerReset).Select(uses => new m.TempleConfig
        {
            UseTime = uses, BeliefPtCost = MiningBeliefCost, DiamondCost = MiningDiamondCost, RelicSpiritProduce = MiningSpiritYield,
        }));
        string[] statues = ["智慧圣像", "力量圣像", "财富圣像"];
        Put(tables, "TempleStatueConfig", statues.Select((name, i) => new m.TempleStatueConfig
        {
            StatueID = i + 1, Rarity = i + 4, Icon = "Statue" + (i + 1), StatueName = name, StatueEffect = "圣核产出+|%",
            EffectBaseValue = 5, EffectLvUpValue = 1,
        }));
        Put(tables, "StatueExpConfig", Enumerable.Range(1, 10).Select(level => new m.StatueExpConfig { StatueLv = level, LevelUpExp = StatueLevelExp(level) }));
    }
}
