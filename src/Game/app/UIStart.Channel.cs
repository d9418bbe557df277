/// <summary>The start screen's members the store channels call; the bodies belong to the start screen.</summary>
public partial class UIStart
{
    /// <summary>A two-button message box on the start screen.</summary>
    public void PopUpMessageBox(string title, string content, Action? onConfirm, Action? onCancel)
    {
    }

    /// <summary>A store channel reported its login while the start screen is open.</summary>
    public void ReceiveSDKLoginOK()
    {
    }
}
