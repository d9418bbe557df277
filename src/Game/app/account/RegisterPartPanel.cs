/*
 * Registers a new account by a signed post, then stores it and enters the game with it. A press
 * copies the inputs into mAccount and mPassword, and DoRegister sends them once the check passes.
 * On success the chain is box, RegisterSuccess, closing animation, RegisterSuccessImpl, and the
 * last step reads the same two fields again. As in AccountPartPanel, Close parks the next step
 * until the animation has finished.
 */
using Engine.UI;

/// <summary>The start scene's registration form; a new account is stored and entered.</summary>
public class RegisterPartPanel : UIBasePopUpPanel
{
    public UIInputField? AccountInput;
    public UIInputField? PasswordInput;
    public UIInputField? RepeatPasswordInput;
    public Engine.GameObject? fromAccountPanelRoot;
    public Engine.GameObject? notFromAccountPanelRoot;
    public string mAccount = "";
    public string mPassword = "";
    public Action? OnCloseAnimationFinishedAction;

    public void EnterPanel(string inputAccount, string inputPassword, bool fromAccountPanel)
    {
        fromAccountPanelRoot?.SetActive(false);
        notFromAccountPanelRoot?.SetActive(true);
        GameObject.SetActive(true);
        AccountForm.SetText(AccountInput, inputAccount);
        AccountForm.SetText(PasswordInput, inputPassword);
        // Emptied even when a password is passed in, so a prefilled password must still be typed
        // once more.
        AccountForm.SetText(RepeatPasswordInput, "");
        // Set here as well as at the press, so RegisterAccount, which skips the inputs, sends the
        // prefilled values.
        mAccount = inputAccount;
        mPassword = inputPassword;
        PlayPopUpAnimation();
    }

    public void OnRegisterBtnClicked()
    {
        mAccount = AccountForm.Text(AccountInput);
        mPassword = AccountForm.Text(PasswordInput);
        if (CheckAccountPasswordRule(mAccount, mPassword, AccountForm.Text(RepeatPasswordInput)))
        {
            DoRegister();
        }
    }

    /// <summary>Sends the form without applying the rule.</summary>
    public void RegisterAccount() => DoRegister();

    public void DoRegister()
    {
        var fields = new List<KeyValuePair<string, string>> { new("uid", mAccount), new("password", mPassword) };
        // A time-out shows 注册失败 and a transport failure 注册未响应; the success lambda runs only for
        // result 0.
        StartRoutine(AccountForm.Request(GameDefine.REGISTER_ADDRESS, fields, AccountForm.StartSceneBox, LSInfo.注册失败, LSInfo.注册未响应,
            () => AccountForm.StartSceneBox(LSCManager.GetLS(LSInfo.注册成功), RegisterSuccess)));
    }

    public void RegisterSuccess() => Close(RegisterSuccessImpl);

    public void RegisterSuccessImpl()
    {
        // Stored first, then handed to UIStart, and only then is the login panel's enter handler
        // called.
        AccountForm.StoreAccount(mAccount, mPassword);
        UIStart.instance?.ReceiveSetAccountOK(mAccount, mPassword);
        UIStart.instance?.loginPartPanel?.OnEnterBtnClick();
    }

    public void OnJumpToAccountPanelBtnClicked() => Close(OnJumpToAccountPanelBtnClickedImpl);

    /// <summary>
    /// Type 2 with an empty account opens the account panel in its registered form with blank
    /// inputs.
    /// </summary>
    public void OnJumpToAccountPanelBtnClickedImpl() => UIStart.instance?.accountPartPanel?.EnterPanel(2, "", "", true);

    public void OnCloseBtnClick() => Close(OnCloseBtnClickedImpl);

    public void OnCloseBtnClickedImpl()
    {
    }

    /// <summary>Each failure shows one box: empty account, empty password, differing repeat (emptied), outside the rule (all emptied).</summary>
    public bool CheckAccountPasswordRule(string account, string password, string repeatPassword)
    {
        // "abc123" repeated as "abc124" empties only the repetition, while "abc" typed twice
        // matches but is too short, so all three inputs are emptied. An empty account or password,
        // or a null refusal, leaves the inputs as typed.
        LSInfo? refusal = AccountForm.FirstRefusal(account, password, repeatPassword);
        if (refusal == LSInfo.密码不一致)
        {
            AccountForm.SetText(RepeatPasswordInput, "");
        }
        else if (refusal == LSInfo.账号密码不符合规则)
        {
            AccountForm.SetText(AccountInput, "");
            AccountForm.SetText(PasswordInput, "");
            AccountForm.SetText(RepeatPasswordInput, "");
        }
        return AccountForm.Refuse(refusal, AccountForm.StartSceneBox);
    }

    public string GetMd5Str(string text) => AccountForm.GetMd5Str(text);

    public override void OnCloseAnimationFinished()
    {
        GameObject.SetActive(false);
        Action? action = OnCloseAnimationFinishedAction;
        // Reset before invoking, so a Close reached from the action keeps its own follow-up.
        OnCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    private void Close(Action action)
    {
        // Must precede the animation call, as the finish callback reads this field.
        OnCloseAnimationFinishedAction = action;
        PlayCloseAnimation();
    }
}
