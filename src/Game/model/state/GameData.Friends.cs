using Engine;

/// <summary>Friend list changes on <see cref="Relation"/>.</summary>
public partial class GameData
{
    public void Handle_SocialFriendAccept(int playerID) => RemoveFirstPlayer(FriendList(r => r.beFriendRequests ??= new C_BriefPlayers()), playerID);

    public void Handle_SocialFriendReject(int playerID) => RemoveFirstPlayer(FriendList(r => r.beFriendRequests ??= new C_BriefPlayers()), playerID);

    /// <summary>Appends without checking for a line with the same id.</summary>
    public void Handle_SocialFriendAdd(C_BriefPlayer player) => FriendList(r => r.friends ??= new C_BriefPlayers())?.players.Add(player);

    public void Handle_SocialFriendDelete(int playerID) => RemoveFirstPlayer(FriendList(r => r.friends ??= new C_BriefPlayers()), playerID);

    /// <summary>Appends without checking for a line with the same id.</summary>
    public void Handle_SocialFriendGetReq(C_BriefPlayer player) => FriendList(r => r.beFriendRequests ??= new C_BriefPlayers())?.players.Add(player);

    // Before the login relation message there is no relation record: a change then has nowhere to go.
    private C_BriefPlayers? FriendList(Func<C_Relation, C_BriefPlayers> pick)
    {
        if (Relation == null)
        {
            Log.Warning("friend change before the relation list arrived");
            return null;
        }
        return pick(Relation);
    }

    private static void RemoveFirstPlayer(C_BriefPlayers? list, int playerID)
    {
        if (list == null)
        {
            return;
        }
        int index = list.players.FindIndex(player => player.id == playerID);
        if (index >= 0)
        {
            list.players.RemoveAt(index);
        }
    }
}
