/// <summary>
/// The enter state and the login-data mask the message handlers drive. The states' entry
/// actions belong to the app shell.
/// </summary>
public partial class GameMain
{
    /// <summary>All ten login-data bits (1 to 512).</summary>
    public const int LoginDataComplete = 1023;

    /// <summary>The step of the enter-state machine.</summary>
    public ENTER_STATE EnterState;

    /// <summary>The login-data mask: one bit per login-data message.</summary>
    public int mLoginDataFlag;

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
