/// <summary>The message boxes the store channels open on the main screen; the bodies belong to the UI layer.</summary>
public partial class UIMain
{
    /// <summary>A two-button message box; either action may be empty.</summary>
    public void PopUpMessageBox(string inputTitle, string inputContent, Action? inputOnConfirm, Action? inputOnCancel)
    {
    }

    /// <summary>A one-button message box on the main screen.</summary>
    public void PopUpSingelBtnMessageBox(string title, string content)
    {
    }
}
