using Engine;

/// <summary>The network-health watch.</summary>
public enum NETEX_STATE
{
    ReadyState = 0,
    GoodState = 1,
    FindExState = 2,
    ThinkExState = 3,
    ConfirmExState = 4,
    ResumeNetState = 5,
}

/// <summary>The socket-drop watch.</summary>
public enum SOCKETEX_STATE
{
    ReadyState = 0,
    GoodState = 1,
    SocketExState = 2,
    ConfirmExState = 3,
}

// Link health: a test message after 5 s of silence, a relogin 8 s and 3 s later; a dropped
// stream returns to the title, at once for reasons 1 to 3, after 1 s of game time otherwise,
// never after a refused login (reason 7). Timers fire when greater than their limit.
public partial class GameMain
{
    public const float SilenceBeforeTest = 5f;
    public const float WaitAfterTest = 8f;
    public const float WaitBeforeRelogin = 3f;
    public const float DropConfirmDelay = 1f;

    /// <summary>The reason a refused login leaves, so the stream's end keeps the player where he is.</summary>
    public const int LoginRefusedReason = 7;

    public NETEX_STATE mNetExState;
    public SOCKETEX_STATE mSocketState;

    /// <summary>Value of the test message; nothing sets it.</summary>
    public int mServerTestKey;

    /// <summary>Unscaled seconds in the current network-health state.</summary>
    public float mNetTimer;

    /// <summary>Scaled seconds since the drop was seen.</summary>
    public float mSocketTimer;

    public int mDisconnectReason;

    /// <summary>Relogins started since the last login success.</summary>
    public int mReloginAttempts;

    public const int MaxReloginAttempts = 3;

    public void NetworkStateUpdate()
    {
        float limit;
        NETEX_STATE next;
        switch (mNetExState)
        {
            case NETEX_STATE.GoodState:
                (limit, next) = (SilenceBeforeTest, NETEX_STATE.FindExState);
                break;
            case NETEX_STATE.FindExState:
                (limit, next) = (WaitAfterTest, NETEX_STATE.ThinkExState);
                break;
            case NETEX_STATE.ThinkExState:
                (limit, next) = (WaitBeforeRelogin, NETEX_STATE.ConfirmExState);
                break;
            default:
                return;
        }
        mNetTimer += Time.UnscaledDeltaTime;
        if (mNetTimer > limit)
        {
            ChangeNetworkState(next);
        }
    }

    public void SocketStateUpdate()
    {
        if (mSocketState != SOCKETEX_STATE.SocketExState)
        {
            return;
        }
        mSocketTimer += Time.DeltaTime;
        if (mSocketTimer > DropConfirmDelay)
        {
            ChangeSocketState(SOCKETEX_STATE.ConfirmExState);
        }
    }

    public void ChangeNetworkState(NETEX_STATE target)
    {
        mNetExState = target;
        switch (target)
        {
            case NETEX_STATE.GoodState:
            case NETEX_STATE.ThinkExState:
                mNetTimer = 0f;
                break;
            case NETEX_STATE.FindExState:
                mNetTimer = 0f;
                NetSender.instance.SEND_SERVER_TEST(mServerTestKey);
                break;
            case NETEX_STATE.ConfirmExState:
                StartRelogin();
                break;
            case NETEX_STATE.ResumeNetState:
                ChangeNetworkState(NETEX_STATE.GoodState);
                break;
        }
    }

    public void ChangeSocketState(SOCKETEX_STATE target)
    {
        mSocketState = target;
        switch (target)
        {
            case SOCKETEX_STATE.GoodState:
                mDisconnectReason = 0;
                break;
            case SOCKETEX_STATE.SocketExState:
                mSocketTimer = 0f;
                break;
            case SOCKETEX_STATE.ConfirmExState:
                if (mDisconnectReason != LoginRefusedReason)
                {
                    BackToStartScene();
                }
                break;
        }
    }

    /// <summary>Any dispatched server message: the link is alive.</summary>
    public void ReceiveServerMsg(int id)
    {
        if (id == ProtoMsgDefine.SERVER_DISCONNECTED)
        {
            return;
        }
        switch (mNetExState)
        {
            case NETEX_STATE.GoodState:
                mNetTimer = 0f;
                break;
            case NETEX_STATE.FindExState:
                ChangeNetworkState(NETEX_STATE.ResumeNetState);
                break;
            case NETEX_STATE.ThinkExState:
                Log.Info("ReceiveServerMsg NETEX_STATE.ThinkExState");
                ChangeNetworkState(NETEX_STATE.ResumeNetState);
                break;
        }
    }

    public void ReceiveDisconnectReason(int reason) => mDisconnectReason = reason;

    /// <summary>The stream ended. Ignored while a relogin's new connection replaces the old one.</summary>
    public void ReceiveServerDisconnected()
    {
        if (mNetExState == NETEX_STATE.ConfirmExState)
        {
            return;
        }
        ChangeNetworkState(NETEX_STATE.ReadyState);
        if (mDisconnectReason is 1 or 2 or 3)
        {
            ChangeSocketState(SOCKETEX_STATE.ConfirmExState);
        }
        else
        {
            ChangeSocketState(SOCKETEX_STATE.SocketExState);
        }
    }

    /// <summary>
    /// Logs in again on the same server. Attempts in a row are bounded: a link that keeps failing
    /// (socket errors, refused or failed reconnects) ends at the title instead of behind the black
    /// screen for ever. A login success clears the count.
    /// </summary>
    public void StartRelogin() => StartRelogin("");

    /// <param name="failure">Why the previous attempt failed, shown if this one is not made.</param>
    public void StartRelogin(string failure)
    {
        if (mReloginAttempts >= MaxReloginAttempts)
        {
            Log.Warning("Relogin given up after " + mReloginAttempts + " attempts, back to the title");
            ShowReloginFailed(failure);
            return;
        }
        mReloginAttempts++;
        LoadingManager.Instance.EnterLoadingScreenAndStartReLogIn();
    }

    public void BackToStartScene() => LoadingManager.Instance.BackToStartScene();

    /// <summary>Both watches in their good state with no reason on record, as after a login.</summary>
    public void StartNetwork()
    {
        ChangeNetworkState(NETEX_STATE.GoodState);
        mDisconnectReason = 0;
        ChangeSocketState(SOCKETEX_STATE.GoodState);
    }

    public void CloseNetworkCheck() => ChangeNetworkState(NETEX_STATE.ReadyState);

    public bool CheckNetEx() => mNetExState == NETEX_STATE.ConfirmExState || mSocketState > SOCKETEX_STATE.GoodState;

    private void StartLinkWatch() => StartNetwork();
}
