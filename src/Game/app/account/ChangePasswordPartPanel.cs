/*
 * Changes an account's password through a signed form post. A press copies the inputs into
 * userName, oldPwd and newPwd, checks them and lets DoChangePW send those fields through
 * AccountForm.Request. Result 0 shows a success box, and closing that box runs ChangePWSuccess,
 * which closes the panel and hands the account and new password to UIStart. The fields must
 * therefore keep their values from the press until the box is closed.
 */
using Engine.UI;

/// <summary>The start scene's password change form.</summary>
public class ChangePasswordPartPanel : UIBasePopUpPanel
{
    public UIInputField? AccountInput;
    public UIInputField? PasswordInput;
    public UIInputField? NewPWInput;
    public UIInputField? NewPWConfirmInput;
    public string userName = "";
    public string oldPwd = "";
    public string newPwd = "";
    public string sign = "";

    public void EnterPanel()
    {
        GameObject.SetActive(true);
        AccountForm.SetText(AccountInput, "");
        AccountForm.SetText(PasswordInput, "");
        AccountForm.SetText(NewPWInput, "");
        AccountForm.SetText(NewPWConfirmInput, "");
        // Cleared along with the inputs, since ChangePassword sends these fields without reading
        // the inputs and would otherwise repeat the previous entry.
        userName = oldPwd = newPwd = sign = "";
        PlayPopUpAnimation();
    }

    /// <summary>A differing confirmation is refused before any other rule.</summary>
    public void OnChangePwBtnClicked()
    {
        userName = AccountForm.Text(AccountInput);
        oldPwd = AccountForm.Text(PasswordInput);
        newPwd = AccountForm.Text(NewPWInput);
        // Compared here because the rule check below receives no confirmation. With an empty
        // account, "abc123" against "abc124" reports the mismatch, not the missing account.
        if (!string.Equals(newPwd, AccountForm.Text(NewPWConfirmInput), StringComparison.Ordinal))
        {
            AccountForm.StartSceneBox(LSCManager.GetLS(LSInfo.密码不一致), null);
            return;
        }
        if (CheckAccountPasswordRule(userName, oldPwd, newPwd))
        {
            DoChangePW();
        }
    }

    /// <summary>Sends the form without applying the rule.</summary>
    public void ChangePassword() => DoChangePW();

    /// <summary>A transport failure shows the time-out box too, so a failed change is never silent.</summary>
    public void DoChangePW()
    {
        // Request signs the fields in list order, as "userName=…&oldPwd=…&newPwd=…" plus the key,
        // so renaming or reordering an entry changes the signature.
        var fields = new List<KeyValuePair<string, string>> { new("userName", userName), new("oldPwd", oldPwd), new("newPwd", newPwd) };
        StartRoutine(AccountForm.Request(GameDefine.CHANGEPW_ADDRESS, fields, AccountForm.StartSceneBox, LSInfo.密码修改失败, LSInfo.密码修改失败,
            () => AccountForm.StartSceneBox(LSCManager.GetLS(LSInfo.密码修改成功), ChangePWSuccess)));
    }

    public void ChangePWSuccess()
    {
        // The hand-over does not wait for the animation; its end only hides the object.
        PlayCloseAnimation();
        UIStart.instance?.ReceiveChangePWSuccess(userName, newPwd);
    }

    public void OnCloseBtnClick() => PlayCloseAnimation();

    /// <summary>Empty account (521), an empty old or new password (522), any of the three outside the rule (523).</summary>
    public bool CheckAccountPasswordRule(string account, string password, string newPassword)
    {
        // The first match wins, and null means accepted. Account "player" with old password
        // "abc123" and new password "abc" passes both empty checks but fails the rule, as 3
        // characters are below the minimum of 6.
        LSInfo? refusal = account.Length == 0 ? LSInfo.请输入帐号
            : password.Length == 0 || newPassword.Length == 0 ? LSInfo.请输入密码
            : AccountForm.IsInRule(account) && AccountForm.IsInRule(password) && AccountForm.IsInRule(newPassword) ? null
            : LSInfo.账号密码不符合规则;
        return AccountForm.Refuse(refusal, AccountForm.StartSceneBox);
    }

    public string GetMd5Str(string text) => AccountForm.GetMd5Str(text);

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
