public partial class GameMain
{
    /// <summary>Starts the login (or a relogin) on the chosen server; driven by the enter-state machine.</summary>
    public void StartToEnter()
    {
    }

    /// <summary>Set when the player leaves a lost battle for the main menu; the main UI's start-up clears it.</summary>
    public bool isGameOver;

    /// <summary>Puts up the wait overlay before a request whose reply is awaited.</summary>
    public void EnterWaitServerPanel()
    {
    }

    /// <summary>Takes down the wait overlay of the main UI and of the battle UI.</summary>
    public void LeaveWaitServerPanel()
    {
    }
}
