/// <summary>
/// The link and login calls of the message handlers. Bodies belong to the app shell (login
/// screens, re-login, link-health timers); here they are the calls' names only.
/// </summary>
public partial class GameMain
{
    /// <summary>Starts a re-login (the dispatch calls it for a failed socket thread).</summary>
    public void StartRelogin()
    {
    }

    /// <summary>The server refused the login.</summary>
    public void Handle_LoginError(int errorID)
    {
    }

    /// <summary>The account has no character yet.</summary>
    public void Handle_NoCharRet()
    {
    }

    /// <summary>The login was accepted; the record carries the session text.</summary>
    public void Handle_Session(C_LogInUserInfo info)
    {
    }

    /// <summary>The reason the server gives before it closes the link.</summary>
    public void ReceiveDisconnectReason(int reason)
    {
    }

    /// <summary>The server ended the stream.</summary>
    public void ReceiveServerDisconnected()
    {
    }

    /// <summary>Any server message arrived: the link is alive.</summary>
    public void ReceiveServerMsg(int id)
    {
    }

    public void Handle_AAAlertRewardHalf()
    {
    }

    public void Handle_AAAlertRewardNone()
    {
    }
}
