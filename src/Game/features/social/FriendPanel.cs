using Engine;

/// <summary>
/// The friend screen. Only what the main UI and the friend replies call exists so far; the
/// lists and rows belong to the social screens.
/// </summary>
[StandIn("events, mail, guild and social")]
public partial class FriendPanel : Component
{
    /// <summary>The recommended players last sent by the server.</summary>
    public C_BriefPlayers? recommendList;

    /// <summary>Opens the friend screen on its friend list.</summary>
    public void Init()
    {
    }

    /// <summary>Closes its current list.</summary>
    public void Close()
    {
    }

    /// <summary>Shows another player's card in the friend screen's current mode.</summary>
    public void ApplyFriendInfo(C_PlayerDetail detail)
    {
    }

    /// <summary>The only message of a friend request reply, wherever the request was sent from.</summary>
    public void ReceiveFriendApplyReq(int result)
    {
        string text = result == 0 ? LSCManager.GetLS(LSInfo.邀请已发送) : ErrorCodeConfigManager.GetErrorCode(result);
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), text);
    }

    public void ReceiveFriendAccept(int playerID, int result) => GameMain.instance.LeaveWaitServerPanel();

    public void ReceiveFriendReject(int playerID, int result) => GameMain.instance.LeaveWaitServerPanel();

    public void ReceiveFriendRemove(int playerID, int result) => GameMain.instance.LeaveWaitServerPanel();

    /// <summary>Refreshes the friend count.</summary>
    public void ReceiveFriendAdd()
    {
    }

    /// <summary>Refreshes the friend count.</summary>
    public void ReceiveFriendDelete()
    {
    }

    /// <summary>Refreshes the request red dot.</summary>
    public void ReceiveFriendGetReq()
    {
    }

    public void ReceiveFriendRecommendList(C_BriefPlayers players)
    {
        GameMain.instance.LeaveWaitServerPanel();
        recommendList = players;
    }
}
