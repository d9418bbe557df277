using System.Collections.Immutable;
namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The rank bands of the ranked modes, shared by the damage ladder, the survivor trial and the
    /// skill battle: ranks 1 to 10 one band each, then 11-20, 21-50 and the open band. The rewards
    /// fall with the rank.
    /// </summary>
    public static readonly (int Ranking, int A, int B)[] RankBands =
    [
        (1, 500, 50), (2, 450, 45), (3, 400, 40), (4, 350, 35), (5, 300, 30), (6, 280, 28), (7, 260, 26), (8, 240, 24),
        (9, 220, 22), (10, 200, 20), (20, 150, 15), (50, 100, 10), (-1, 50, 5),
    ];

    /// <summary>The band rewards of a rank (1 onward); the open band past the last one.</summary>
    public static (int A, int B) RankBandRewards(int rank)
    {
        foreach ((int ranking, int a, int b) in RankBands)
        {
            if (ranking == -1 || rank <= ranking)
            {
                return (a, b);
            }
        }
        return (0, 0);
    }

    /// <summary>The survivor trial's altars, by id.</summary>
    public static readonly ImmutableArray<string> SurvivorAltarNames = ["生命祭坛", "力量祭坛", "守护祭坛"];

    /// <summary>The survivor trial's waves: a level row each; past the last the server repeats it.</summary>
    public const int SurvivorWaves = 60;

    /// <summary>Each survivor wave has a difficulty row of its own, keyed after the stages' rows.</summary>
    public const int SurvivorDifficultyBase = 100;

    /// <summary>
    /// The levels a survivor wave's difficulty adds to its boss, which is built at level 0: the
    /// boss's blows grow with about the cube of the level and the player's life barely mends
    /// between waves, so a new player holds the first waves and falls a few waves on.
    /// </summary>
    public static int SurvivorLevelBonus(int wave) => 100 + (30 * wave);

    /// <summary>The attack and rating multiplier of every survivor wave's difficulty.</summary>
    private const double SurvivorAbility = 0.25;

    /// <summary>The boss of a survivor wave: the two sample bosses take turns.</summary>
    public static int SurvivorWaveBoss(int wave) => wave % 2 == 1 ? 1 : 2;

    private static void AddRanked(Dictionary<string, byte[]> tables)
    {
        Put(tables, "SurvivorTrialConfig", Enumerable.Range(1, SurvivorWaves).Select(wave => new m.SurvivorTrialConfig
        {
            ID = wave, BossIDList = SurvivorWaveBoss(wave).ToString(System.Globalization.CultureInfo.InvariantCulture), PrefixIDList = "1", AddtiveSkillIDList = "301",
            difficulty = SurvivorDifficultyBase + wave, talentMultiple = (9 + wave) / 10f,
        }));
        List<m.DifficultyConfig> difficulties = TableFile.DecodeRows<m.DifficultyConfig>("DifficultyConfig", tables.GetValueOrDefault("DifficultyConfig") ?? []);
        difficulties.AddRange(Enumerable.Range(1, SurvivorWaves).Select(wave =>
        {
            // Multipliers other than 1 stand as given (a 1 in a row past the tenth is derived from
            // the expected player): the level alone makes one wave harder than the last.
            m.DifficultyConfig row = Difficulty(SurvivorDifficultyBase + wave);
            (row.MonsterLevelBonous, row.RelicDropRate) = (SurvivorLevelBonus(wave), 0);
            (row.MonsterHpMultiplier, row.MonsterAbilityMultiplier, row.MonsterCriticalParryRateMultiplier) = (2, SurvivorAbility, SurvivorAbility);
            return row;
        }));
        Put(tables, "DifficultyConfig", difficulties);
        Put(tables, "LadderRewardConfig", RankBands.Select(band => new m.LadderRewardConfig { Ranking = band.Ranking, LadderCoin = band.A, RaiseStone = band.B }));
        Put(tables, "SurvivorTrialRankRewardConfig", RankBands.Select(band => new m.SurvivorTrialRankRewardConfig { Ranking = band.Ranking, TalentReward = band.A, RuleReward = band.B }));
        // The altars a survivor trial meets between waves: a tap breaks one and grants its buff.
        Put(tables, "SurvivorTrialAltarConfig", Enumerable.Range(1, 3).Select(id => new m.SurvivorTrialAltarConfig
        {
            ID = id, Name = SurvivorAltarNames[id - 1], RelatedPrefabName = "Altar01", EffectIcon = "", EffectDescription = "",
            StatusID = 1, BuffLevel = 1, BuffDuration = 10, EscapeTimeInSecond = EscapeSeconds,
        }));
        Put(tables, "SkillsChallengeRankRewardConfig", RankBands.Select(band => new m.SkillsChallengeRankRewardConfig { Ranking = band.Ranking, EquipmentRSReward = band.A, RetinueRSReward = band.B }));
    }
}
