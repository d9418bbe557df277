/*
 * Fills the start scene's account form for a visitor or a registered account and routes its
 * buttons to the next step. Each button handler passes its follow-up to Close, which parks it in
 * OnCloseAnimationFinishedAction and starts the closing animation. OnCloseAnimationFinished then
 * hides the panel and runs the parked action, so the next form or the login starts only after this
 * one is gone. EnterPanel must run first, as it activates the object and fills the inputs.
 */
using Engine;
using Engine.UI;

/// <summary>The start scene's account panel: shows the current account and leads to the other account forms.</summary>
public class AccountPartPanel : UIBasePopUpPanel
{
    public UIInputField? AccountInput;
    public UIInputField? PasswordInput;
    public GameObject? btnForAccountType1Root;
    public GameObject? btnForAccountTypeElseRoot;
    public GameObject? fromRegisterRoot;
    public GameObject? notFromRegisterRoot;
    public int mAccountType;
    public string mAccount = "";
    public string mPassword = "";
    public bool fromRegisterPanelCache;
    /// <summary>
    /// Holds one follow-up at a time: a second Close before the animation ends replaces the first
    /// action.
    /// </summary>
    public Action? OnCloseAnimationFinishedAction;

    /// <summary>A visitor shows the visitor label and the placeholder, never a stored password.</summary>
    public void EnterPanel(int accountType, string account, string password, bool fromRegisterPanel)
    {
        Log.Warning("AccountPanel accountType = " + accountType);
        fromRegisterPanelCache = fromRegisterPanel;
        fromRegisterRoot?.SetActive(false);
        notFromRegisterRoot?.SetActive(true);
        GameObject.SetActive(true);
        mAccountType = accountType;
        mAccount = account;
        mPassword = password;
        // Type 1 is the visitor; any other value, such as the 2 that RegisterPartPanel passes,
        // takes the registered branch.
        bool visitor = accountType == 1;
        if (visitor)
        {
            AccountForm.SetText(AccountInput, LSCManager.GetLS(LSInfo.游客帐号));
            AccountForm.SetText(PasswordInput, GameDefine.VisitorPasswordPlaceholder);
        }
        else
        {
            AccountForm.SetText(AccountInput, account.Length == 0 ? "" : account);
            // The password is shown only beside an account: account "" with password "abc123"
            // leaves both inputs blank.
            AccountForm.SetText(PasswordInput, account.Length == 0 ? "" : password);
        }
        btnForAccountType1Root?.SetActive(visitor);
        btnForAccountTypeElseRoot?.SetActive(!visitor);
        PlayPopUpAnimation();
    }

    public void OnLogoutVisitorBtnClicked() => Close(OnLogoutVisitorBtnClickedImpl);

    public void OnLogoutVisitorBtnClickedImpl() => UIStart.instance?.ReceiveLogoutVistor();

    /// <summary>Stores what was typed when pressed, without the rule.</summary>
    public void SaveAccountAndLoginBtnClicked()
    {
        string account = AccountForm.Text(AccountInput);
        string password = AccountForm.Text(PasswordInput);
        // The lambda carries the two strings read at the press, so later edits of the inputs
        // during the animation do not change what is stored.
        Close(() => SaveAccountAndLoginBtnClickedImpl(account, password));
    }

    public void SaveAccountAndLoginBtnClickedImpl(string account, string password)
    {
        // The account is handed over before the login panel's enter handler is called, so that
        // handler runs after the new values were delivered.
        UIStart.instance?.ReceiveSetAccountOK(account, password);
        UIStart.instance?.loginPartPanel?.OnEnterBtnClick();
    }

    public void RegisterNewAccountBtnClicked() => Close(RegisterNewAccountBtnClickedImpl);

    public void RegisterNewAccountBtnClickedImpl() => UIStart.instance?.registerPartPanel?.EnterPanel("", "", true);

    public void OnBindAccountBtnClicked() => Close(OnBindAccountBtnClickedImpl);

    public void OnBindAccountBtnClickedImpl() => UIStart.instance?.bindingPartPanel?.EnterPanel();

    public void OnChangePasswordBtnClicked() => Close(OnChangePasswordBtnClickedImpl);

    public void OnChangePasswordBtnClickedImpl() => UIStart.instance?.changePasswordPanel?.EnterPanel();

    public void OnCloseBtnClick() => Close(OnCloseBtnClickedImpl);

    /// <summary>
    /// Empty because closing needs no follow-up, yet Close requires an action to park.
    /// </summary>
    public void OnCloseBtnClickedImpl()
    {
    }

    /// <summary>Empty account (521), empty password (522), outside the rule (523).</summary>
    public bool CheckAccountPasswordRule(string account, string password) =>
        AccountForm.Refuse(AccountForm.FirstRefusal(account, password, password), AccountForm.StartSceneBox);

    public override void OnCloseAnimationFinished()
    {
        GameObject.SetActive(false);
        Action? action = OnCloseAnimationFinishedAction;
        // Cleared before the call, because the action may itself lead to a new Close; clearing
        // afterwards would wipe the action parked by it.
        OnCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    private void Close(Action action)
    {
        // Parked before the animation starts, so the action is in place whenever the finish
        // callback comes.
        OnCloseAnimationFinishedAction = action;
        PlayCloseAnimation();
    }
}
