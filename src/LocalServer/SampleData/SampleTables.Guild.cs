using morvik;

namespace SampleData;

/// <summary>
/// The other players of the local server: two friends, two friend requests and three
/// recommendations, each a brief line the friend screen and the player card show.
/// </summary>
public static partial class SampleTables
{
    public const int FriendNumLimit = 20;

    /// <summary>A recommended player who accepts a friend request at once.</summary>
    public const int FriendlyPlayerID = 2005;
    public const string FriendlyPlayerName = "Eirik";

    /// <summary>A player who asked to be the local player's friend.</summary>
    public const int RequestingPlayerID = 2003;
    public const string RequestingPlayerName = "Corvin";

    private const long Day = 86_400_000;

    public static List<BriefPlayerProto> SampleFriends() =>
    [
        Brief(2001, "Aldric", true, 32, inGame: true, leftDaysAgo: 0),
        Brief(2002, "Brenna", false, 27, inGame: false, leftDaysAgo: 2),
    ];

    public static List<BriefPlayerProto> SampleFriendRequests() =>
    [
        Brief(RequestingPlayerID, RequestingPlayerName, true, 12, inGame: true, leftDaysAgo: 0),
        Brief(2004, "Dagny", false, 9, inGame: false, leftDaysAgo: 0),
    ];

    public static List<BriefPlayerProto> SampleRecommendations() =>
    [
        Brief(FriendlyPlayerID, FriendlyPlayerName, true, 15, inGame: true, leftDaysAgo: 0),
        Brief(2006, "Freya", false, 18, inGame: false, leftDaysAgo: 1),
        Brief(2007, "Gunnar", true, 21, inGame: false, leftDaysAgo: 5),
    ];

    private static BriefPlayerProto Brief(int id, string name, bool male, int level, bool inGame, int leftDaysAgo) => new()
    {
        id = id, name = name, isMale = male, level = level, inGame = inGame,
        leaveTime = 1_700_000_000_000 - (leftDaysAgo * Day) - (Day / 24),
        battlepowerBig = (level * 1000).ToString(System.Globalization.CultureInfo.InvariantCulture),
        battlepower = level * 1000,
    };
}
