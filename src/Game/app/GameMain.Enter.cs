using System.Globalization;
using Engine;

/// <summary>The steps of the enter-state machine.</summary>
public enum ENTER_STATE
{
    ReadyState = 0,
    StartState = 1,
    ConnectState = 2,
    LoginState = 3,
    NoCharState = 4,
    EnterGameState = 5,
    LoginDataState = 6,
    LoignSuccessState = 7,
    FinishState = 8,
}

public enum LOGIN_TYPE
{
    Login = 0,
    CreateChar = 1,
}

// The enter-state machine: start, connect, the server's replies and the login-data mask.
public partial class GameMain
{
    /// <summary>All ten login-data bits (1 to 512).</summary>
    public const int LoginDataComplete = 1023;

    public ENTER_STATE EnterState;
    public LOGIN_TYPE LoginType;

    /// <summary>The login-data mask: one bit per login-data message.</summary>
    public int mLoginDataFlag;

    public void SetLoginInfo(int accountType, string account, string password)
    {
        mAccountType = accountType;
        mAccount = account;
        mPassword = password;
    }

    /// <summary>
    /// Starts a login on <paramref name="serverID"/>; false (and a store-channel login asked for
    /// when consent is on record) while no store-channel login has been reported.
    /// </summary>
    public bool StartToEnter(int serverID)
    {
        if (!mIsSDKLogin)
        {
            SetChannelLogin();
            return false;
        }
        mServerID = serverID;
        NetworkSys.instance?.SetAccountPassword(mAccountType, mAccount, mPassword, mUserName, mUserType, mSessionID, mExtraStr);
        LoginType = LOGIN_TYPE.Login;
        ChangeEnterState(ENTER_STATE.StartState);
        return true;
    }

    /// <summary>
    /// From the start of a login until it failed (back to the ready state) or led on to the main
    /// scene's load: a further Enter then starts no other login, which would drop this one's connection.
    /// </summary>
    public bool LoginUnderWay => EnterState != ENTER_STATE.ReadyState || LoadingManager.Instance.startToLoad;

    /// <summary>The relogin: same server and the values already handed to the network service.</summary>
    public void StartToEnter()
    {
        LoginType = LOGIN_TYPE.Login;
        ChangeEnterState(ENTER_STATE.StartState);
    }

    public void SetChannelLogin()
    {
        if (PlayerPrefs.GetInt("IsAgreePrivacy", 0) == 1)
        {
            ChannelHalmQuick.Login();
        }
    }

    public void ReceiveEnterStateChange(ENTER_STATE target) => ChangeEnterState(target);

    /// <summary>Stores the state, then runs its entry action.</summary>
    public void ChangeEnterState(ENTER_STATE target)
    {
        EnterState = target;
        switch (target)
        {
            case ENTER_STATE.StartState:
                mLoginDataFlag = 0;
                mCreatingCharacter = false;
                break;
            case ENTER_STATE.ConnectState:
                if (NetworkSys.instance is { } network)
                {
                    network.ConnectGameServer(mServerID);
                }
                else
                {
                    // No network service in this scene: the connect fails as an unreachable server does.
                    ReceiveEnterErrorMsg(2);
                }
                break;
            case ENTER_STATE.NoCharState:
                LoginType = LOGIN_TYPE.CreateChar;
                ChangeEnterState(ENTER_STATE.FinishState);
                StartLinkWatch();
                break;
            case ENTER_STATE.EnterGameState:
                ChangeEnterState(ENTER_STATE.LoginDataState);
                break;
            case ENTER_STATE.LoginDataState:
                mLoginDataFlag = 0;
                break;
            case ENTER_STATE.LoignSuccessState:
                mReloginAttempts = 0;
                SetCommonServerID();
                if (LoginType == LOGIN_TYPE.CreateChar)
                {
                    LoginType = LOGIN_TYPE.Login;
                }
                else
                {
                    StartLinkWatch();
                }
                EnterSuccessToEnterScene();
                ChangeEnterState(ENTER_STATE.FinishState);
                break;
            case ENTER_STATE.FinishState:
                ChangeEnterState(ENTER_STATE.ReadyState);
                break;
        }
    }

    public void EnterSuccessToEnterScene()
    {
        SetChannelPlayerInfo();
        LoadingManager.Instance.StartLoadMainScene();
    }

    /// <summary>Reports the entered role to the store channel (upload type 2).</summary>
    public void SetChannelPlayerInfo()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        CultureInfo inv = CultureInfo.InvariantCulture;
        ChannelHalmQuick.UploadRoleInfo(
            GameDefine.SERVER_ID.ToString(inv),
            GameDefine.SERVER_NAME ?? "",
            player.Name ?? "",
            GameData.Instance.characterCreateTime.ToString(inv),
            player.ID.ToString(inv),
            player.Lv.ToString(inv),
            player.vipLevel.ToString(inv),
            player.Diamond.ToString(inv),
            2);
    }

    /// <summary>The server accepted the login; its session replaces the store-channel token.</summary>
    public void Handle_Session(C_LogInUserInfo info)
    {
        mSessionID = info.session ?? "";
        UIStart.instance?.ReceiveEnterSuccess(mAccountType);
        LoadingManager.Instance.ManualShowBlackScreen();
    }

    public void Handle_NoCharRet()
    {
        mCreatingCharacter = true;
        UIStart.instance?.ReceiveNoChar();
        LoadingManager.Instance.ManualBlackScreenFadeOut();
    }

    /// <summary>One login-data bit; the complete mask enters the login-success state.</summary>
    public void Handle_ReceiveLoginData(int flag)
    {
        mLoginDataFlag |= flag;
        if (mLoginDataFlag == LoginDataComplete)
        {
            ChangeEnterState(ENTER_STATE.LoignSuccessState);
        }
    }

    /// <summary>A refused login. Reason 7 keeps the connection's end from sending the player to the title.</summary>
    public void Handle_LoginError(int errorID)
    {
        mDisconnectReason = LoginRefusedReason;
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.ReLogInScene)
        {
            // A refused relogin will be refused again: no retry, the box and the way back.
            ChangeEnterState(ENTER_STATE.FinishState);
            ShowReloginFailed(LSCManager.GetLS(errorID == -4 ? LSInfo.帐号或密码错误 : errorID == -3 ? LSInfo.该用户被封停_请联系客服 : LSInfo.登录失败));
            return;
        }
        switch (errorID)
        {
            case -4:
                ReceiveEnterErrorMsg(1);
                break;
            case -3:
                ReceiveEnterErrorMsg(4);
                break;
            case -2:
            case -1:
                // This login is over; the store channel's new token starts the next.
                ChangeEnterState(ENTER_STATE.FinishState);
                ReceiveSessionExpired();
                break;
            default:
                ReceiveEnterErrorMsg(2);
                break;
        }
    }

    public void ReceiveSessionExpired()
    {
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StartScene)
        {
            SetChannelLogin();
        }
        else
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.登录失败));
        }
    }
}
