using Engine;

/// <summary>
/// The persistent main object of the client: created with each load of the start scene, kept
/// across later scene loads until a return to the title destroys it. It owns what belongs to the
/// whole run rather than to a screen: the once-per-process config load, the volumes, the Escape
/// key, the wait overlay, the music switch, the enter-state machine and the link-health watch.
/// Main thread only. Before the first start scene (and in tests) <see cref="instance"/> is a
/// detached object so callers never meet an empty accessor.
/// </summary>
public partial class GameMain : Component
{
    private static GameMain sInstance = new();

    /// <summary>True once the config tables have been loaded in this process.</summary>
    public static bool isConfigInit;

    public static int mAccountType;
    public static string mAccount = "";
    public static string mPassword = "";

    /// <summary>The store-channel token before the login; the game server's session after it.</summary>
    public static string mSessionID = "";

    /// <summary>The store channel's user id.</summary>
    public static string mUserName = "";

    /// <summary>Login flag kept by a dormant store channel; copied into <see cref="mIsSDKLogin"/> at start.</summary>
    public static bool mLIEBSDKIsLogin;

    public string mUserType = "";
    public string mExtraStr = "";
    public int mServerID;

    /// <summary>The store-channel SDK reports a logged-in user.</summary>
    public bool mIsSDKLogin;

    /// <summary>Set when the player leaves a lost battle for the main menu; the main UI reads and clears it.</summary>
    public bool isGameOver;

    public bool isChannelInitCheck;
    public bool isChannelInitValue;

    public static GameMain instance => sInstance;

    /// <summary>True while this object is the one the start scene made and kept.</summary>
    public bool IsKept { get; private set; }

    /// <summary>First call on an object records a passed check; later calls repeat the result.</summary>
    public bool ChannelInitCheck()
    {
        if (!isChannelInitCheck)
        {
            isChannelInitCheck = true;
            isChannelInitValue = true;
            return true;
        }
        return isChannelInitValue;
    }

    public void ChannelInit() => ChannelHalmQuick.Init();

    public void SetChannelInit() => ChannelInit();

    public bool GetChannelIsLogined() => mIsSDKLogin;

    /// <summary>True once the store-channel SDK has reported a login.</summary>
    public bool GetIsLogIn() => mIsSDKLogin;

    /// <summary>The stored "ServerID", or -1 when none is stored.</summary>
    public int GetCommonServerID() => PlayerPrefs.HasKey("ServerID") ? PlayerPrefs.GetInt("ServerID", -1) : -1;

    public void SetCommonServerID() => PlayerPrefs.SetInt("ServerID", GameDefine.SERVER_ID);

    /// <summary>The enter-state machine's step alone.</summary>
    public void EnterStateUpate()
    {
        if (EnterState == ENTER_STATE.StartState)
        {
            ChangeEnterState(ENTER_STATE.ConnectState);
        }
    }

    protected override void Awake()
    {
        sInstance = this;
        if (!ChannelInitCheck())
        {
            Log.Error("ChannelInitCheck() false");
            return;
        }
        IsKept = true;
        GameObject.DontDestroyOnLoad(GameObject);
        GameSysInfo.Init();
        ConfigInit();
    }

    protected override void Start()
    {
        if (!IsKept)
        {
            return;
        }
        SetChannelInit();
        mIsSDKLogin = mLIEBSDKIsLogin;
        Screen.NeverSleep = true;
    }

    protected override void Update()
    {
        if (!IsKept)
        {
            return;
        }
        ReceiveKeyDown();
        EnterStateUpate();
        LoginAnswerUpdate();
        NetworkStateUpdate();
        SocketStateUpdate();
        StorageWarningUpdate();
    }

    public void ReceiveKeyDown()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            SetBackKeyDown();
        }
    }

    public void SetBackKeyDown() => ChannelHalmQuick.ExitGame();

    internal static void ResetInstance()
    {
        sInstance = new GameMain();
        isConfigInit = false;
        mAccountType = 0;
        mAccount = "";
        mPassword = "";
        mSessionID = "";
        mUserName = "";
        mLIEBSDKIsLogin = false;
    }
}
