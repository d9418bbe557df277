namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The arena's reward bands: ranks 1 to 10 one band each, then 11-20, 21-50, 51-100 and the
    /// open band; arena tokens (A) and raise stones (B), falling with the rank.
    /// </summary>
    public static readonly (int Ranking, int A, int B)[] ArenaRankBands =
    [
        (1, 300, 30), (2, 280, 28), (3, 260, 26), (4, 240, 24), (5, 220, 22), (6, 200, 20), (7, 190, 19), (8, 180, 18),
        (9, 170, 17), (10, 160, 16), (20, 120, 12), (50, 100, 10), (100, 80, 8), (-1, 50, 5),
    ];

    /// <summary>The arena's other players, best first: name, sex, level and battle power; the last ten are the server's stand-in fighters, not real players.</summary>
    public static readonly (string Name, bool Male, int Level, double Power, bool Real)[] ArenaRivals =
    [
        ("Aster", true, 80, 9_000_000, true), ("Brana", false, 76, 6_500_000, true), ("Corvin", true, 72, 4_200_000, true),
        ("Dara", false, 70, 2_800_000, true), ("Elin", false, 66, 1_900_000, true), ("Fenn", true, 60, 1_200_000, true),
        ("Gale", true, 55, 800_000, true), ("Hale", true, 50, 500_000, true), ("Iris", false, 45, 320_000, true), ("", true, 40, 200_000, true),
        ("守擂者11", true, 35, 120_000, false), ("守擂者12", false, 30, 80_000, false), ("守擂者13", true, 26, 50_000, false),
        ("守擂者14", false, 22, 30_000, false), ("守擂者15", true, 18, 18_000, false), ("守擂者16", false, 14, 10_000, false),
        ("守擂者17", true, 10, 6_000, false), ("守擂者18", false, 8, 3_000, false), ("守擂者19", true, 5, 1_500, false), ("守擂者20", false, 3, 800, false),
    ];

    /// <summary>Arena challenges a day.</summary>
    public const int ArenaChallengesPerDay = 5;

    /// <summary>Free refreshes of the opponents a day.</summary>
    public const int ArenaRefreshesPerDay = 10;

    private static void AddArena(Dictionary<string, byte[]> tables) =>
        Put(tables, "ArenaRewardConfig", ArenaRankBands.Select(band => new m.ArenaRewardConfig { Ranking = band.Ranking, ArenaCoin = band.A, RaiseStone = band.B }));
}
