/*
 * Answers the client's friend messages from the player's FriendBook, which is looked up again at
 * each use instead of being stored here. Register has to run first, because the book is reached
 * through the registry's player. The handlers that change the relation are iterators: the answer
 * with its result code comes first, and the change and its push run only when the caller asks for
 * the next frame. A sent request and an accepted one both end in Befriend, which checks nothing
 * itself, so the limit is tested before it is called.
 */
using System.Globalization;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Friends: recommendations, requests by id or name (the friendly sample player accepts at once),
/// accepting and refusing received requests, removing a friend, and another player's card.
/// Every change is made on the player's <see cref="FriendBook"/>, which the login also sends.
/// </summary>
public sealed class FriendReplies : IReplySet
{
    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_SOCIAL_FRIEND_RECOMMEND_LIST, _ => [Recommend()]);
        replies.On(ProtoMsgDefine.C2S_SOCIAL_FRIEND_SEND_REQ, frame => Ask(ReplyRegistry.Decode<StringValueProto>(frame).value ?? ""));
        replies.On(ProtoMsgDefine.C2S_SOCIAL_FRIEND_ACCEPT, frame => Answer(ReplyRegistry.Decode<IntValueProto>(frame).value, accept: true));
        replies.On(ProtoMsgDefine.C2S_SOCIAL_FRIEND_REJECT, frame => Answer(ReplyRegistry.Decode<IntValueProto>(frame).value, accept: false));
        replies.On(ProtoMsgDefine.C2S_SOCIAL_FRIEND_REMOVE, frame => Remove(ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_SOCIAL_FRIEND_DETAIL, frame => [Detail(ReplyRegistry.Decode<IntValueProto>(frame).value)]);
    }

    private FriendBook Book => FriendBook.Of(registry!.Player);

    /// <summary>The sample recommendations who are neither friends nor asking.</summary>
    private PeerFrame Recommend()
    {
        var list = new BriefPlayersProto();
        // Only the ids are taken from the recommendations; the entries sent come from Others, the
        // same list Ask searches when the player picks one.
        HashSet<int> offered = [.. SampleTables.SampleRecommendations().Select(player => player.id)];
        list.players.AddRange(Book.Others.Where(other => offered.Contains(other.id)
            && !Book.Friends.Exists(f => f.id == other.id) && !Book.Requests.Exists(r => r.id == other.id)));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOCIAL_FRIEND_RECOMMEND_LIST, list);
    }

    private IEnumerable<PeerFrame> Ask(string idOrName)
    {
        // The text has to equal the whole name or the id's decimal digits, so "12" finds id 12 and
        // also a player named 12; the first hit in Others wins.
        BriefPlayerProto? target = Book.Others.Find(other => other.name == idOrName
            || other.id.ToString(CultureInfo.InvariantCulture) == idOrName);
        // The first matching case decides: unknown or the player itself, then already a friend,
        // then a full list. The last two share one code.
        int result = target == null || target.id == registry!.Player.cid ? ServerErrors.BadRequest
            : Book.Friends.Exists(f => f.id == target.id) ? ServerErrors.AtTheMost
            : Book.Friends.Count >= SampleTables.FriendNumLimit ? ServerErrors.AtTheMost
            : 0;
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOCIAL_FRIEND_SEND_REQ, new IntValueProto { value = result });
        if (result == 0 && target!.id == SampleTables.FriendlyPlayerID)
        {
            yield return Befriend(target);
        }
    }

    private IEnumerable<PeerFrame> Answer(int playerID, bool accept)
    {
        int message = accept ? ProtoMsgDefine.S2C_SOCIAL_FRIEND_ACCEPT : ProtoMsgDefine.S2C_SOCIAL_FRIEND_REJECT;
        BriefPlayerProto? request = Book.Requests.Find(r => r.id == playerID);
        // The limit holds back accepting only, so a full list can still refuse requests. An accept
        // stopped by the limit leaves the request in the book, to be answered again once there is
        // room.
        int result = request == null ? ServerErrors.BadRequest
            : accept && Book.Friends.Count >= SampleTables.FriendNumLimit ? ServerErrors.AtTheMost
            : 0;
        yield return ReplyRegistry.Frame(message, new VariableValueProto { id = playerID, value = result });
        if (result != 0)
        {
            yield break;
        }
        Book.Requests.Remove(request!);
        if (accept)
        {
            yield return Befriend(request!);
        }
    }

    private IEnumerable<PeerFrame> Remove(int playerID)
    {
        // An id that is no friend gets only the refusal; a found friend gets result 0 and then the
        // delete push.
        BriefPlayerProto? friend = Book.Friends.Find(f => f.id == playerID);
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOCIAL_FRIEND_REMOVE,
            new VariableValueProto { id = playerID, value = friend == null ? ServerErrors.BadRequest : 0 });
        if (friend != null)
        {
            Book.Friends.Remove(friend);
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOCIAL_FRIEND_DELETE, new IntValueProto { value = playerID });
        }
    }

    private PeerFrame Befriend(BriefPlayerProto player)
    {
        player.isFriend = true;
        Book.Friends.Add(player);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ADDED, player);
    }

    private PeerFrame Detail(int playerID)
    {
        var reply = new FriendDetailResponseProto();
        // Result stays at its default when a card is found; otherwise the reply carries the error
        // and no card.
        if (PlayerCards.Find(Book, playerID) is { } detail)
        {
            reply.detail = detail;
        }
        else
        {
            reply.result = ServerErrors.BadRequest;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOCIAL_OTHER_PLAYER_DETAIL, reply);
    }
}
