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

    private static void AddRanked(Dictionary<string, byte[]> tables)
    {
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
