using morvik;

namespace Peers;

/// <summary>An activity whose points rank the player among a few scripted players: its main id and its ranking.</summary>
public interface IActivityRanking
{
    int ActivityID { get; }

    ActivityRankResponseProto Ranking(EnterGameCharProto player);
}

/// <summary>
/// An activity's ranking by points: the player among the activity's scripted players, ahead of
/// those with as many points. The rank an activity's own replies send is the player's place in it.
/// </summary>
public static class ActivityStandings
{
    /// <summary>The player's place: one behind every other player with more points.</summary>
    public static int RankOf(double points, IReadOnlyList<(string Name, double Points)> others)
    {
        ArgumentNullException.ThrowIfNull(others);
        return 1 + others.Count(other => other.Points > points);
    }

    /// <summary>The ranking of activity <paramref name="mainID"/>, best first, the player placed by <see cref="RankOf"/>.</summary>
    public static ActivityRankResponseProto Ranking(int mainID, string name, double points, IReadOnlyList<(string Name, double Points)> others)
    {
        ArgumentNullException.ThrowIfNull(others);
        // A stable order with the player first: of equal points the player stands ahead.
        List<(string Name, double Points)> entries = [.. others.Prepend((Name: name, Points: points)).OrderByDescending(entry => entry.Points)];
        var ranking = new ActivityRankResponseProto { tabId = mainID };
        ranking.detail.AddRange(entries.Select((entry, i) => new RankListResponseDetailProto { rank = i + 1, playerName = entry.Name, damage = entry.Points, damageBig = "", battlePowerBig = "" }));
        return ranking;
    }
}
