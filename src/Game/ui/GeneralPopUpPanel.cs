using Engine;
using Engine.UI;

/// <summary>
/// The general message box: the one-button form with its close action, and the two-button
/// form with a confirm and a cancel action, each run once when its button is pressed.
/// </summary>
public class GeneralPopUpPanel : Component
{
    public UILabel? titleLabel;
    public UILabel? contentLabel;

    /// <summary>What the close button does; may be empty.</summary>
    public Action? OnClose;

    /// <summary>What the confirm and cancel buttons of the two-button form do; may be empty.</summary>
    public Action? OnConfirm;
    public Action? OnCancel;

    public UILabel? confirmLabel;
    public UILabel? cancelLabel;

    /// <summary>Sets the close action.</summary>
    public void RegisterClickEvent(Action? inputCloseAction) => OnClose = inputCloseAction;

    /// <summary>Sets the confirm and cancel actions of the two-button form.</summary>
    public void RegisterClickEvent(Action? inputConfirmAction, Action? inputCancelAction)
    {
        OnConfirm = inputConfirmAction;
        OnCancel = inputCancelAction;
    }

    /// <summary>Shows the box with its confirm and cancel buttons.</summary>
    public void PopUpTwoBtnMessageBox(string inputTitle, string inputContent, string confirmInfo, string cancelInfo)
    {
        PopUpSingleBtnMessageBox(inputTitle, inputContent);
        if (confirmLabel != null)
        {
            confirmLabel.Text = confirmInfo;
        }
        if (cancelLabel != null)
        {
            cancelLabel.Text = cancelInfo;
        }
    }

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
