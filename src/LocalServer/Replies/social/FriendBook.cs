using System.Runtime.CompilerServices;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The local server's friend relation of one player: its friends, the requests it received and
/// the players it asked. Kept beside the server's copy of the player, so the login sends the same
/// relation the friend answers then change.
/// </summary>
public sealed class FriendBook
{
    private static readonly ConditionalWeakTable<EnterGameCharProto, FriendBook> Books = [];

    public List<BriefPlayerProto> Friends { get; } = SampleTables.SampleFriends();

    public List<BriefPlayerProto> Requests { get; } = SampleTables.SampleFriendRequests();

    /// <summary>Everyone the server knows besides the player, by id.</summary>
    public List<BriefPlayerProto> Others { get; } = SampleTables.OtherPlayers();

    /// <summary>Set on every look-up, so the keeper rebuilds what may have changed; cleared by the keeper.</summary>
    [NotKept]
    internal bool LookedUp;

    public static FriendBook Of(EnterGameCharProto player)
    {
        FriendBook found = Books.GetValue(player, _ => new FriendBook());
        found.LookedUp = true;
        return found;
    }

    /// <summary>The relation as the login sends it.</summary>
    public RelationProto Relation()
    {
        var relation = new RelationProto
        {
            friends = new BriefPlayersProto(), beFriendRequests = new BriefPlayersProto(), friendNumLimit = SampleTables.FriendNumLimit,
        };
        relation.friends.players.AddRange(Friends);
        relation.beFriendRequests.players.AddRange(Requests);
        return relation;
    }
}
