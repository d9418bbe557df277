// The start screen's calls from the login-service client and the connect step. The screen
// itself belongs to the app shell; these are its entry points only.
public partial class UIStart
{
    /// <summary>The start scene's one-button message box.</summary>
    public GeneralPopUpPanel? popUpPanel;

    /// <summary>The server list arrived: shows the login panel.</summary>
    public virtual void ReceiveServersOK(string notice, List<SERVER_DATA> servers)
    {
    }

    /// <summary>The server list failed: a box whose closing asks again.</summary>
    public virtual void ReceiveLoginError(string text)
    {
    }

    /// <summary>Entering the game failed: overlay down and a box with the text.</summary>
    public virtual void ReceiveEnterError(string text)
    {
    }

    /// <summary>Takes the wait-for-server overlay down.</summary>
    public virtual void EndWaitForServer()
    {
    }
}
