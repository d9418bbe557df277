public partial class GameMain
{
    /// <summary>Starts the login (or a relogin) on the chosen server; driven by the enter-state machine.</summary>
    public void StartToEnter()
    {
    }

    /// <summary>Takes down the wait overlay of the main UI and of the battle UI.</summary>
    public void LeaveWaitServerPanel()
    {
    }
}
