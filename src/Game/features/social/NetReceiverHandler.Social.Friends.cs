using Engine;

/// <summary>Friend requests, the friend list and other players' detail cards.</summary>
public partial class NetReceiverHandler
{
    // Received and dropped: the relation arrives with the login snapshot, and the client shows
    // neither friends' presence nor the comrade relation.
    public void Handle_SOCIAL_RELATION() { }

    public void Handle_SOCIAL_FRIEND_ENTERED(int playerID) { }

    public void Handle_SOCIAL_FRIEND_LEFT(int playerID) { }

    public void Handle_SOCIAL_FRIEND_LEVEL_CHANGE(int playerID, int level) { }

    public void Handle_SOCIAL_COMRADE_SEND_REQ(int result) { }

    public void Handle_SOCIAL_COMRADE_ACCEPT(int playerID, int result) { }

    public void Handle_SOCIAL_COMRADE_REJECT(int playerID, int result) { }

    public void Handle_SOCIAL_COMRADE_REMOVE(int playerID, int result) { }

    public void Handle_SOCIAL_COMRADE_ENTERED(int playerID) { }

    public void Handle_SOCIAL_COMRADE_LEFT(int playerID) { }

    public void Handle_SOCIAL_COMRADE_LEVEL_CHANGE(int playerID, int level) { }

    public void Handle_SOCIAL_COMRADE_REJECT_ALL(int result) { }

    public void Handle_SOCIAL_COMRADE_RESET_EVENT_INFO(int value) { }

    /// <summary>Another player's card, shown where it was asked for: friend screen, guild member list or anywhere else.</summary>
    public void Handle_SocialPlayerDetail(C_PlayerDetailResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result) || UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate == UIState.GuildState)
        {
            main.theGuildPanel?.alreadyInGuildRoot?.guildAffairRoot?.unionMemberRoot?.PopUpMemberDetail(response);
            return;
        }
        if (response.player is not { } player)
        {
            LogAbsent(nameof(Handle_SocialPlayerDetail), "player");
            return;
        }
        if (main.RecentUISTate == UIState.FriendState)
        {
            main.theFriendPanel?.ApplyFriendInfo(player);
        }
        else
        {
            main.PopUpFriendInfoForEquipment(player);
        }
    }

    /// <summary>
    /// A request can be sent from chat or the guild too, so the friend screen is loaded hidden
    /// when absent: its box is the reply's only message in every screen state.
    /// </summary>
    public void Handle_SOCIAL_FRIEND_SEND_REQ(int result)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.theFriendPanel == null)
        {
            GameObject? loaded = main.GetHelp(UIState.FriendState, null);
            loaded?.SetActive(false);
            main.theFriendPanel = loaded?.GetComponent<FriendPanel>();
        }
        main.theFriendPanel?.ReceiveFriendApplyReq(result);
    }

    /// <summary>The friend screen owns the overlay and the error text: it may be answering all requests at once.</summary>
    public void Handle_SOCIAL_FRIEND_ACCEPT(int playerID, int result)
    {
        if (result == 0)
        {
            Store.Handle_SocialFriendAccept(playerID);
        }
        UIMain.Instance?.theFriendPanel?.ReceiveFriendAccept(playerID, result);
        UIMain.Instance?.ApplyFriendApplyNum();
    }

    public void Handle_SOCIAL_FRIEND_REJECT(int playerID, int result)
    {
        if (result == 0)
        {
            Store.Handle_SocialFriendReject(playerID);
        }
        UIMain.Instance?.theFriendPanel?.ReceiveFriendReject(playerID, result);
        UIMain.Instance?.ApplyFriendApplyNum();
    }

    /// <summary>The friend list itself changes on the delete push that follows.</summary>
    public void Handle_SOCIAL_FRIEND_REMOVE(int playerID, int result) =>
        UIMain.Instance?.theFriendPanel?.ReceiveFriendRemove(playerID, result);

    public void Handle_SOCIAL_FRIEND_ADDED(C_BriefPlayer player)
    {
        Store.Handle_SocialFriendAdd(player);
        UIMain.Instance?.theFriendPanel?.ReceiveFriendAdd();
    }

    public void Handle_SOCIAL_FRIEND_DELETE(int playerID)
    {
        Store.Handle_SocialFriendDelete(playerID);
        UIMain.Instance?.theFriendPanel?.ReceiveFriendDelete();
    }

    /// <summary>The friend screen takes the overlay down when it has built the rows.</summary>
    public void Handle_SSOCIAL_FRIEND_RECOMMEND_LIST(C_BriefPlayers players) =>
        UIMain.Instance?.theFriendPanel?.ReceiveFriendRecommendList(players);

    public void Handle_SOCIAL_FRIEND_GET_REQ(C_BriefPlayer player)
    {
        Store.Handle_SocialFriendGetReq(player);
        if (UIMain.Instance is { } main)
        {
            main.ApplyFriendApplyNum();
            main.theFriendPanel?.ReceiveFriendGetReq();
        }
    }
}
