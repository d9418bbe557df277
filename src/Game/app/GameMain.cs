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

    /// <summary>Takes down the wait overlay of the main UI and of the battle UI.</summary>
    public void LeaveWaitServerPanel()
    {
    }

    internal static void ResetInstance() => sInstance = new GameMain();
}
