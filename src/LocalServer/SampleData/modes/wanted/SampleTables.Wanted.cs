using System.Collections.Immutable;

namespace SampleData;

// The wanted bosses the local server offers, its kill-count rewards and its prices.
public static partial class SampleTables
{
    public const int WantedChallengeToken = ItemIds.ChallengeTicket;
    public const int WantedRefreshToken = 22;
    public const int WantedStartingTokens = 2;
    public const int WantedRefreshDiamonds = 100;

    /// <summary>Offered at a time; the client's tab has this many slots.</summary>
    public const int WantedOffered = 3;

    /// <summary>Seconds a found boss stays before it escapes.</summary>
    public const long WantedEscapeSeconds = 7_500;

    /// <summary>The bosses a refresh draws from: boss row, rarity, level and full HP. The first is weak enough for a fresh player's fight.</summary>
    public static readonly (int BossID, int Rarity, int Level, double Hp)[] WantedBosses =
    [
        (101, 2, 1, 40), (102, 4, 3, 5_000), (1, 6, 5, 50_000), (2, 8, 8, 500_000),
    ];

    /// <summary>
    /// Bosses other players shared with a fresh player: boss row, rarity, level, full HP, the
    /// finder (a ranked rival's id) and the rival who killed it, none for one that escaped.
    /// </summary>
    public static readonly ImmutableArray<(int BossID, int Rarity, int Level, double Hp, int Finder, string? Killer)> WantedSharedBosses =
    [
        (102, 4, 3, 5_000, 9002, "Aldric"), (1, 6, 5, 50_000, 9003, null),
    ];

    /// <summary>Kill-count reward rows: id, kills needed and the items (id, count) given.</summary>
    public static readonly (int ID, int Kills, (int Item, int Num)[] Items)[] WantedRewards =
    [
        (1, 1, [(WantedChallengeToken, 1), (2, 5)]),
        (2, 3, [(WantedRefreshToken, 1), (3, 5)]),
        (3, 10, [(4, 10)]),
    ];

    /// <summary>The per-fight rewards: finding, hitting, killing and joining a shared boss (item, count).</summary>
    public static readonly (int Item, int Num) WantedFindReward = (5, 3);
    public static readonly (int Item, int Num) WantedAttackReward = (6, 2);
    public static readonly (int Item, int Num) WantedKillReward = (7, 4);
    public static readonly (int Item, int Num) WantedAttendReward = (8, 1);

    /// <summary>
    /// Diamonds for the challenge token bought as purchase number <paramref name="times"/>: the wanted
    /// price of the client's consume row for that count (every sample row asks 1).
    /// </summary>
    public static int WantedTokenPrice(int times) => times >= 1 ? 1 : 0;
}
