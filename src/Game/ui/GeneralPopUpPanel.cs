/// <summary>
/// The general message box. Only the calls of the new-version box exist so far; the panel
/// belongs to the UI layer's shared widgets.
/// </summary>
public partial class GeneralPopUpPanel
{
    /// <summary>Shows the one-button form.</summary>
    public void PopUpSingleBtnMessageBox(string title, string content)
    {
    }

    /// <summary>The action of the box's button.</summary>
    public void RegisterClickEvent(Action action)
    {
    }
}
