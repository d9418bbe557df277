/// <summary>
/// The persistent main object of the app shell. Only the members the scene loader and the
/// login-data handling call exist so far; the enter-state machine, the link-health watch and
/// the store channels belong to the main object's own work.
/// </summary>
public partial class GameMain
{
    private static GameMain sInstance = new();

    public static GameMain instance => sInstance;

    /// <summary>Starts the login (or a relogin) on the chosen server; driven by the enter-state machine.</summary>
    public void StartToEnter()
    {
    }

    /// <summary>Set when the player leaves a lost battle for the main menu; the main UI's start-up clears it.</summary>
    public bool isGameOver;

    /// <summary>Puts up the wait overlay of the main UI, where it exists, before a request whose reply is awaited.</summary>
    public void EnterWaitServerPanel()
    {
        UIMain.Instance?.EnterWaitServerPanel();
    }

    /// <summary>Takes down the wait overlay of the main UI, where it exists.</summary>
    public void LeaveWaitServerPanel()
    {
        UIMain.Instance?.LeaveWaitServerPanel();
    }

    internal static void ResetInstance() => sInstance = new GameMain();
}
