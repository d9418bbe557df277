using Engine.UI;

/// <summary>The start scene's form that binds the device's visitor account to a new registered account, then enters.</summary>
public class BindingPartPanel : UIBasePopUpPanel
{
    public UIInputField? AccountInput;
    public UIInputField? PasswordInput;
    public UIInputField? RepeatPasswordInput;
    public string mAccount = "";
    public string mPassword = "";

    /// <summary>The message box this form uses.</summary>
    protected virtual AccountForm.ShowBox Box => AccountForm.StartSceneBox;

    /// <summary>Opens with empty account and password; the repeat input keeps its text.</summary>
    public void EnterPanel()
    {
        GameObject.SetActive(true);
        AccountForm.SetText(AccountInput, "");
        AccountForm.SetText(PasswordInput, "");
        mAccount = "";
        mPassword = "";
        PlayPopUpAnimation();
    }

    public void OnBindingBtnClick()
    {
        mAccount = AccountForm.Text(AccountInput);
        mPassword = AccountForm.Text(PasswordInput);
        if (CheckAccountPasswordRule(mAccount, mPassword, AccountForm.Text(RepeatPasswordInput)))
        {
            DoBinding();
        }
    }

    /// <summary>Sends the form without applying the rule.</summary>
    public void BindingAccount() => DoBinding();

    /// <summary>
    /// A transport failure shows the time-out box too, so the player learns the binding did
    /// not happen instead of waiting on nothing.
    /// </summary>
    public void DoBinding()
    {
        var fields = new List<KeyValuePair<string, string>>
        {
            new("uid", mAccount),
            new("password", mPassword),
            new("mcode", NetworkSys.instance?.GetMachineID() ?? ""),
        };
        StartRoutine(AccountForm.Request(GameDefine.BINDING_ADDRESS, fields, Box, LSInfo.注册失败, LSInfo.注册失败, OnBindingAnswered));
    }

    /// <summary>Closes the panel, then the account becomes the registered one and the game is entered.</summary>
    public virtual void BindingSuccess()
    {
        PlayCloseAnimation();
        UIStart.instance?.ReceiveBindingSuccess(mAccount, mPassword);
        UIStart.instance?.loginPartPanel?.OnEnterBtnClick();
    }

    public void OnCloseBtnClick() => PlayCloseAnimation();

    public bool CheckAccountPasswordRule(string account, string password, string repeatPassword) =>
        AccountForm.Refuse(AccountForm.FirstRefusal(account, password, repeatPassword), Box);

    public string GetMd5Str(string text) => AccountForm.GetMd5Str(text);

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);

    protected virtual void OnBindingAnswered() => Box(LSCManager.GetLS(LSInfo.绑定成功), BindingSuccess);
}
