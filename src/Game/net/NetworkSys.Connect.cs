using Engine;
using Kestrel.Network;

// The connection to the chosen game server and its login, the first frame of every
// connection. The login values stay between logins, so a relogin reconnects with them.
public partial class NetworkSys
{
    /// <summary>0 or 1 visitor, 2 account and password, 3 store-channel login.</summary>
    public int mAccountType;
    public string mAccount = "";
    public string mPassword = "";

    /// <summary>The session text of the last login; for a store-channel login, the channel's token.</summary>
    public string mSessionID = "";

    /// <summary>The store channel's user id, sent as the login's user id.</summary>
    public string mUserName = "";
    public string mUserType = "";
    public string mExtraStr = "";

    /// <summary>Stores the login values; an empty user type becomes the build's id.</summary>
    public void SetAccountPassword(int accountType, string account, string password, string userName, string userType, string sessionID, string extraStr)
    {
        mAccountType = accountType;
        mAccount = account ?? "";
        mPassword = password ?? "";
        mUserName = userName ?? "";
        mUserType = string.IsNullOrEmpty(userType) ? GameDefine.ZBID.ToString(System.Globalization.CultureInfo.InvariantCulture) : userType;
        mSessionID = sessionID ?? "";
        mExtraStr = extraStr ?? "";
    }

    /// <summary>
    /// Shuts any earlier connection, starts the connect and queues the login, which leaves as
    /// soon as the connection stands; the frame never waits for the connect. A failure (at once,
    /// or found by <see cref="PollGameServerConnect"/>, a connect past its deadline included)
    /// reports the server's own message for a server in notice or maintenance status, else the
    /// login-failed text, and leaves the server id as it was.
    /// </summary>
    public void ConnectGameServer(int serverID)
    {
        SERVER_DATA? server = mServerList.Find(s => s.ServerID == serverID);
        if (server == null)
        {
            Log.Error("ConnectGameServer: server " + serverID + " is not in the server list");
            FailConnection(null);
            return;
        }
        if (!TryMakeSession(out string session))
        {
            FailConnection(server);
            return;
        }
        Client.Instance.Close();
        connectingTo = null;
        if (!Client.Instance.Connect(server.ServerIP, server.Port))
        {
            FailConnection(server);
            return;
        }
        connectingTo = new PendingConnect(server, GameDefine.SERVER_ID, GameDefine.SERVER_NAME);
        mSessionID = session;
        GameDefine.SERVER_ID = server.ServerID;
        GameDefine.SERVER_NAME = server.ServerName;
        NetSender.instance.SEND_LOGIN(mSessionID, mUserName, mUserType, GameDefine.SERVER_ID, GameDefine.THIRD_PARTY_ID, mExtraStr, mSystemInfo, GameDefine.VERSION);
    }

    /// <summary>The connect in flight and the server id it replaced, kept until its outcome is known.</summary>
    private sealed record PendingConnect(SERVER_DATA Server, int PreviousServerID, string? PreviousServerName);

    private PendingConnect? connectingTo;

    /// <summary>The per-frame look at the connect in flight: a failed one fails the connection as a refused connect does.</summary>
    public void PollGameServerConnect()
    {
        if (connectingTo is not { } pending)
        {
            return;
        }
        switch (Client.Instance.PollConnect())
        {
            case Client.ConnectProgress.Connecting:
                return;
            case Client.ConnectProgress.Failed:
                connectingTo = null;
                Client.Instance.Close();
                GameDefine.SERVER_ID = pending.PreviousServerID;
                GameDefine.SERVER_NAME = pending.PreviousServerName;
                FailConnection(pending.Server);
                return;
            default:
                // Connected, or closed by someone else meanwhile: nothing left to watch.
                connectingTo = null;
                return;
        }
    }

    public void SendEnterErrorMsg(int code) => GameMain.instance.ReceiveEnterErrorMsg(code);

    /// <summary>
    /// The session text by account type, joined without escaping. A visitor's needs the
    /// deployment's visitor suffix; without it no login can succeed, so none is attempted.
    /// </summary>
    private bool TryMakeSession(out string session)
    {
        switch (mAccountType)
        {
            case 0:
            case 1:
                try
                {
                    session = GetMachineID() + "|" + AppSettings.VisitorSuffix;
                    return true;
                }
                catch (Exception e) when (e is InvalidOperationException or ArgumentException)
                {
                    Log.Error("A visitor login is not possible: " + e.Message);
                    session = "";
                    return false;
                }
            case 2:
                session = mAccount + "|" + mPassword;
                return true;
            default:
                session = mSessionID;
                return true;
        }
    }

    private void FailConnection(SERVER_DATA? server)
    {
        if (server != null && server.HasNoticeStatus)
        {
            GameMain.instance.ReceiveEnterErrorMsg(server.ServerMsg);
        }
        else
        {
            SendEnterErrorMsg(2);
        }
        if (server != null)
        {
            Log.Info(server.ServerIP + ":" + server.Port + " is disconnect!");
        }
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StartScene)
        {
            UIStart.instance?.EndWaitForServer();
        }
    }
}
