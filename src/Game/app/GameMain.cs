/// <summary>
/// The persistent main object of the app shell. Only the link and login members the message
/// handlers call exist so far; the enter-state machine's entry actions, the link-health timers
/// and the store channels belong to the app shell.
/// </summary>
public partial class GameMain
{
    private static GameMain sInstance = new();

    public static GameMain instance => sInstance;

    /// <summary>The step of the enter-state machine.</summary>
    public ENTER_STATE EnterState;

    /// <summary>The login-data mask: one bit per login-data message, complete at <see cref="LoginDataComplete"/>.</summary>
    public int mLoginDataFlag;

    /// <summary>All ten login-data bits (1 to 512).</summary>
    public const int LoginDataComplete = 1023;

    /// <summary>ORs one login-data bit into the mask; the complete mask moves the enter state to login success.</summary>
    public void Handle_ReceiveLoginData(int flag)
    {
        mLoginDataFlag |= flag;
        if (mLoginDataFlag == LoginDataComplete)
        {
            ChangeEnterState(ENTER_STATE.LoignSuccessState);
        }
    }

    /// <summary>Stores the new state; the states' entry actions belong to the app shell.</summary>
    public void ChangeEnterState(ENTER_STATE target) => EnterState = target;

    /// <summary>Hides the wait-for-server overlay of the main screen and of the battle screen, where they exist.</summary>
    public void LeaveWaitServerPanel()
    {
        UIMain.Instance?.LeaveWaitServerPanel();
        BattleManager.Instance?.LeaveWaitServerPanel();
    }

    /// <summary>Starts the login (or a relogin) on the chosen server; driven by the enter-state machine.</summary>
    public void StartToEnter()
    {
    }

    internal static void ResetInstance() => sInstance = new GameMain();
}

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
