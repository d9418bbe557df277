using System.Collections.Immutable;
namespace SampleData;

public static partial class SampleTables
{
    public const int CompanionSkills = 5;

    private static readonly ImmutableArray<string> CompanionSkillNames = ["烈焰斩", "寒冰箭", "雷霆一击", "治愈之光", "暗影突袭"];

    /// <summary>
    /// The companions' active skills, each in its normal (rank 1) and advanced (rank 2) form, as the
    /// skill lookups ask for both. Plain damage skills: a filler row's ones would sacrifice the
    /// player's HP, stun and shield on every use. The trigger row fires one of these.
    /// </summary>
    private static void AddCompanionSkills(Dictionary<string, byte[]> tables) =>
        Put(tables, "EntASkillConfig", Enumerable.Range(1, CompanionSkills).SelectMany(id => new[] { CompanionSkill(id, 1), CompanionSkill(id, 2) }));

    /// <summary>The base a companion skill's damage is multiplied from: the companion's own damage per second with all its raises.</summary>
    public const int CompanionOwnDps = 18;

    /// <summary>
    /// The seconds of its companion's damage per second a skill deals, twice that advanced: about
    /// half the life of a first-stage monster for a fresh player's companion.
    /// </summary>
    public const float CompanionSkillSeconds = 3f;

    private static m.EntASkillConfig CompanionSkill(int id, int rank) => new()
    {
        ID = id, Rank = rank, SkillPrefabID = 301, SkillName = CompanionSkillNames[id - 1], SkillIcon = "entskill_" + id,
        SkillDescription = "造成伤害", SkillDescriptionWithOutBBCode = "造成伤害",
        PVECoolDownTimeInSecound = rank == 1 ? 30 : 20, MaxChargeTimes = rank, TimePauseInMilliSecond = 0, BreakEnemySkill = false,
        StunTime = 0f, SacrificeMultiplier = 0f, GravityTypeDMGPercentage = 0, DamageMultiplier = CompanionSkillSeconds * rank, DamageBaseOn = CompanionOwnDps,
        ShieldMultiplier = 0f, ShieldBaseOn = 0, ShieldTimeInMilliSecond = 0, SelfBuff = "", EnemyDebuff = "",
        FastCoolDownTimeInMilliSecond = 0, FastCoolDownTarget = 0, Dispel = false,
    };

    /// <summary>Raise rows keyed by the star a companion has: stones, fragments and rebirths for the next star.</summary>
    public static readonly (int Stones, int Fragments, int Reborns)[] CompanionRaiseRows = [(1, 2, 0), (2, 4, 0), (3, 6, 0), (4, 8, 1), (5, 10, 2)];

    /// <summary>Awake rows keyed by the awake level reached: level, stars, rank and material.</summary>
    public static readonly (int Level, int Stars, int Rank, int Material)[] CompanionAwakeRows = [(1, 2, 1, 2), (5, 3, 2, 4), (10, 4, 3, 6)];

    /// <summary>Experience books per level, by block of 100 levels.</summary>
    public static readonly int[] CompanionBooksPerLevel = [1, 2, 3, 4, 5];

    /// <summary>Companion ranks: up to the first red one, from which deities open.</summary>
    public const int CompanionRanks = 22;

    /// <summary>
    /// The companions' ranks, coloured as the equipment's (red from 22). Rank 1 keeps the plain
    /// multiplier, which the idle battle's numbers stand on; every step asks for one rebirth and
    /// every rank's holes for the same runes.
    /// </summary>
    private static IEnumerable<m.EntourageRankConfig> CompanionRankRows() => Enumerable.Range(1, CompanionRanks).Select(rank => new m.EntourageRankConfig
    {
        RankID = rank, RarityColorID = RarityColourOf(rank), suffix = "", AttributeMultiplier = 1 + (0.1 * (rank - 1)),
        RuneSlot1 = 1, RuneSlot2 = 1, RuneSlot3 = 1, RuneSlot4 = 1, NeedPlayerRebornTimes = 1,
    });

    /// <summary>A peak passive's next level, opened at the companions' skill advance rank, with twice the first level's value.</summary>
    private static m.PeakPSkillConfig AdvancedPeakPassive(m.PeakPSkillConfig first)
    {
        m.PeakPSkillConfig next = TableFile.DecodeRows<m.PeakPSkillConfig>("PeakPSkillConfig", TableFileWriter.Encode([first]))[0];
        (next.Level, next.UnlockNeedRank, next.AttributeValue) = (first.Level + 1, CompanionSkillAdvanceRank, 2 * first.AttributeValue);
        return next;
    }

    /// <summary>The companions' level, rank, raise and awake costs, their soul-contract partners and their star-mark and resonance levels, over the filled rows of those tables.</summary>
    private static void AddCompanionGrowth(Dictionary<string, byte[]> tables)
    {
        Put(tables, "EntourageConfig", TableFile.DecodeRows<m.EntourageConfig>("EntourageConfig", tables["EntourageConfig"]).Select(WithOwnFragment));
        // Each peak passive skill has a second level, which the skills' advance rank unlocks.
        List<m.PeakPSkillConfig> peakPassives = TableFile.DecodeRows<m.PeakPSkillConfig>("PeakPSkillConfig", tables["PeakPSkillConfig"]);
        Put(tables, "PeakPSkillConfig", peakPassives.Concat(peakPassives.Select(AdvancedPeakPassive)).ToList());
        Put(tables, "EntourageShineConfig", CompanionShineRows.Select((row, i) => new m.EntourageShineConfig
        {
            ShinningLevel = i + 1, TotalApptitude = row.TotalAptitude, AttributeValueUp = row.Raise,
        }));
        Put(tables, "EntourageRankConfig", CompanionRankRows());
        Put(tables, "EntourageExpConfig", CompanionBooksPerLevel.Select((books, block) => new m.EntourageExpConfig { ExpID = block, ExpBase = 10 * (block + 1), ExpBookCost = books }));
        Put(tables, "EntourageRaiseConfig", CompanionRaiseRows.Select((row, i) => new m.EntourageRaiseConfig
        {
            RaiseID = i + 1, RaiseStoneNum = row.Stones, CrackNumNeeded = row.Fragments, NeedPlayerRebornTimes = row.Reborns, AttributeMultiplier = 1 + (0.2 * (i + 1)),
        }));
        Put(tables, "AwakeBaseConfig", CompanionAwakeRows.Select((row, i) => new m.AwakeBaseConfig
        {
            AwakeLevel = i + 1, LevelNeeded = row.Level, RaiseNeeded = row.Stars, RankNeeded = row.Rank, MaterialAmountNeeded = row.Material,
        }));
        AddCompanionBonus(tables);
    }

    /// <summary>
    /// A companion no sample player owns, composed from fragments of its own (every other companion
    /// shares the common fragment): the veteran holds enough of them.
    /// </summary>
    public const int ComposableCompanion = 5;

    public const int ComposableCompanionFragment = 58005;

    public const int CompanionFragmentsToCompose = 10;

    /// <summary>Fragments of the composable companion the veteran holds.</summary>
    public const int ComposableCompanionFragmentsHeld = 15;

    /// <summary>The companion shine levels 1 to 5: the total companion aptitude each needs and its attribute raise.</summary>
    public static readonly ImmutableArray<(int TotalAptitude, double Raise)> CompanionShineRows = [(0, 0.01), (20, 0.02), (50, 0.05), (100, 0.1), (200, 0.2)];

    /// <summary>Companions are contracted in pairs (1 with 2, 3 with 4, …): each names the other, never itself.</summary>
    public static int SoulContractPartnerOf(int companion) => companion % 2 == 1 ? companion + 1 : companion - 1;

    private static m.EntourageConfig WithOwnFragment(m.EntourageConfig row)
    {
        row.SoulContractPartner = SoulContractPartnerOf(row.ID);
        if (row.ID == ComposableCompanion)
        {
            (row.RelatedCrackNumID, row.NeedCrackNum, row.Aptitude) = (ComposableCompanionFragment, CompanionFragmentsToCompose, "6");
        }
        return row;
    }

    /// <summary>The items of the companion screens: raise stones, experience books and fragments.</summary>
    private static IEnumerable<m.ItemConfig> CompanionItems()
    {
        yield return Item(CompanionFragmentID, "随从碎片", type: (int)REWARD_ITEM_TYPE.RetinueCrack);
        yield return Item(ComposableCompanionFragment, CompanionNames[ComposableCompanion - 1] + "碎片", type: (int)REWARD_ITEM_TYPE.RetinueCrack);
        yield return Item(50003, "随从升星石", type: 5);
        yield return Item(50004, "随从经验书", type: 5);
    }
}
