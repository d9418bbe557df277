using Engine;
using Engine.UI;

/// <summary>
/// The general message box, in a one-button and a two-button form. Confirm and cancel run their
/// action after the closing clip, close runs its action before it; only the slot used is cleared.
/// A box without the closing clip finishes its close at once, so its buttons work without the art.
/// </summary>
public class GeneralPopUpPanel : UIBasePopUpPanel
{
    public UILabel? titleLabel;
    public UILabel? contentLabel;
    public GameObject? oneButtonRoot;
    public GameObject? twoButtonRoot;
    public UILabel? confirmLabel;
    public UILabel? cancelLabel;
    public Action? OnConfirm;
    public Action? OnCancel;
    public Action? OnClose;
    public Action? onCloseAnimationFinishedAction;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void PopUpSingleBtnMessageBox(string inputTitle, string inputContent)
    {
        PopUp();
        oneButtonRoot?.SetActive(true);
        twoButtonRoot?.SetActive(false);
        SetTexts(inputTitle, inputContent);
    }

    public void PopUpTwoBtnMessageBox(string inputTitle, string inputContent, string inputConfirmInfo, string inputCancelInfo)
    {
        PopUp();
        twoButtonRoot?.SetActive(true);
        oneButtonRoot?.SetActive(false);
        SetTexts(inputTitle, inputContent);
        if (confirmLabel != null)
        {
            confirmLabel.Text = string.IsNullOrEmpty(inputConfirmInfo) ? LSCManager.GetLS(LSInfo.确定) : inputConfirmInfo;
        }
        if (cancelLabel != null)
        {
            cancelLabel.Text = string.IsNullOrEmpty(inputCancelInfo) ? LSCManager.GetLS(LSInfo.取消) : inputCancelInfo;
        }
    }

    public void RegisterClickEvent(Action? inputConfirmAction, Action? inputCancelAction)
    {
        OnConfirm = inputConfirmAction;
        OnCancel = inputCancelAction;
    }

    public void RegisterClickEvent(Action? inputCloseAction) => OnClose = inputCloseAction;

    public void OnConfirmBtnClicked() => CloseThen(() => TakeAndRun(ref OnConfirm));

    public void OnCancelBtnClicked() => CloseThen(() => TakeAndRun(ref OnCancel));

    public void OnCloseBtnClicked()
    {
        TakeAndRun(ref OnClose);
        onCloseAnimationFinishedAction = Close;
        PlayCloseAnimation();
    }

    /// <summary>Hides the box at once; a tutorial waiting in an empty step moves on.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        // Asked only of a manager that exists: a closing box must not make one.
        if (TutorialManager.sInstance is { IsDestroyed: false } tutorial)
        {
            tutorial.OnTutorialStepForEmptyStep();
        }
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        onCloseAnimationFinishedAction?.Invoke();
        onCloseAnimationFinishedAction = null;
    }

    private void CloseThen(Action action)
    {
        onCloseAnimationFinishedAction = () =>
        {
            Close();
            action();
        };
        PlayCloseAnimation();
    }

    private static void TakeAndRun(ref Action? slot)
    {
        Action? action = slot;
        slot = null;
        action?.Invoke();
    }

    private void SetTexts(string title, string content)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (contentLabel != null)
        {
            // Box texts may come from the server: never more than a screen can show.
            contentLabel.Text = ServerText.Cut(content);
        }
    }
}
