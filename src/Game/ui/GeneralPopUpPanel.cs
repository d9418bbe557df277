using Engine;
using Engine.UI;

/// <summary>
/// The general message box. Only the one-button form the update screen uses exists so far:
/// title and content, and a close action run once when the button is pressed.
/// </summary>
public class GeneralPopUpPanel : Component
{
    public UILabel? titleLabel;
    public UILabel? contentLabel;

    /// <summary>What the close button does; may be empty.</summary>
    public Action? OnClose;

    /// <summary>Sets the close action.</summary>
    public void RegisterClickEvent(Action? inputCloseAction) => OnClose = inputCloseAction;

    /// <summary>Shows the box with its one button, title and content.</summary>
    public void PopUpSingleBtnMessageBox(string inputTitle, string inputContent)
    {
        GameObject.SetActive(true);
        if (titleLabel != null)
        {
            titleLabel.Text = inputTitle;
        }
        if (contentLabel != null)
        {
            contentLabel.Text = inputContent;
        }
    }

    /// <summary>The close button: runs the close action once and hides the box.</summary>
    public void OnCloseBtnClicked()
    {
        Action? close = OnClose;
        OnClose = null;
        GameObject.SetActive(false);
        close?.Invoke();
    }
}
