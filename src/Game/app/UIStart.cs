using System.Globalization;
using Engine;

/// <summary>
/// The controller of the start scene: asks for the server list, shows the login panel with its
/// default server, starts the store-channel login once consent is on record, hands Enter to the
/// main object and receives the outcomes. The start scene's message box, wait overlay and other
/// panels hang off it. Main thread only.
/// </summary>
public partial class UIStart : Component
{
    public enum UIState
    {
        EmptyState = 0,
        LoadingState = 1,
        LoginState = 2,
        ServerState = 3,
        EnterState = 4,
        CreateCharState = 5,
    }

    /// <summary>The account type the start scene begins with: the store channel's.</summary>
    public const int StoreChannelAccountType = 3;

    public LoginPartPanel? loginPartPanel;
    public ServerPartPanel? serverPartPanel;
    public GameObject? loadingPartPanel;
    public CreateCharPanel? createCharPanel;
    public WaitingServerPanel? waitingServerPanel;

    public int mAccountType;
    public string mAccount = "";
    public string mPassword = "";
    public UIState mUIState;
    public string mUsedServers = "";
    public List<SERVER_DATA> mServerList = new();
    public string mNotice = "";
    public int mSelectedServerID;

    /// <summary>The controller of the open start scene.</summary>
    public static UIStart? instance { get; internal set; }

    internal static void ResetInstance() => instance = null;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        mAccountType = StoreChannelAccountType;
        mAccount = PlayerPrefs.GetString("Account", "");
        mPassword = StoredPassword.Read();
        mUsedServers = PlayerPrefs.GetString("Servers", "");
        ChangeUIState(UIState.LoadingState);
        if (!GameMain.instance.GetIsLogIn() && PlayerPrefs.GetInt("IsAgreePrivacy", 0) == 1)
        {
            ChannelHalmQuick.Login();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    public void ChangeUIState(UIState target)
    {
        mUIState = target;
        switch (target)
        {
            case UIState.LoadingState:
                StartLoginManager();
                break;
            case UIState.ServerState:
                if (serverPartPanel != null)
                {
                    serverPartPanel.GameObject.SetActive(true);
                    serverPartPanel.Init(mServerList, mUsedServers);
                }
                break;
        }
    }

    public void StartLoginManager() => NetworkSys.instance?.StartLoginManager();

    /// <summary>Shows the wait overlay while the start scene is the scene shown.</summary>
    public void StartWaitForServer()
    {
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StartScene)
        {
            waitingServerPanel?.Show();
        }
    }

    public virtual void EndWaitForServer()
    {
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StartScene)
        {
            waitingServerPanel?.Hide();
        }
    }

    /// <summary>The login button opens the account panel with the stored account.</summary>
    public void ReceiveOpenAccountPanel() => accountPartPanel?.EnterPanel(mAccountType, mAccount, mPassword, false);

    public void ReceiveOpenServerList() => ChangeUIState(UIState.ServerState);

    public void ReceiveSDKLoginOK() => loginPartPanel?.ReceiveSDKLoginOK();

    /// <summary>The ids of a recent-servers text in stored order, skipping pieces that are not 32-bit integers.</summary>
    public static List<int> ParseServerIDs(string usedServers)
    {
        var ids = new List<int>();
        foreach (string piece in usedServers.Split(':'))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            {
                ids.Add(id);
            }
        }
        return ids;
    }

    /// <summary>The sprite of a server's status mark, or null when the status leaves the mark as it is.</summary>
    public static string? StatusSprite(SERVER_STATUS status) => status switch
    {
        SERVER_STATUS.Full => "Label1",
        SERVER_STATUS.New => "Label2",
        SERVER_STATUS.Notice or SERVER_STATUS.MaitainanceAndNeedToPopUpNotice or SERVER_STATUS.MaitainanceAndNeedToPopUpNotice2 => "Label3",
        _ => null,
    };
}
