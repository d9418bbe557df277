/*
 * Builds the password change form in code: a root object under the parent carries the panel
 * component, which receives the four inputs and handles both buttons' clicks.
 */
using Engine;
using static AccountFormLayout;
using static LayoutParts;

/// <summary>The start scene's password change form: account, old password, new password and its confirmation.</summary>
public static class ChangePasswordPartPanelLayout
{
    public static ChangePasswordPartPanel Build(GameObject parent, int depth)
    {
        GameObject go = Root(parent, "ChangePasswordPanel", depth, AccountPartPanelLayout.ChangePasswordCaption);
        // Must exist before the inputs and buttons below, which fill its fields and bind to this
        // instance's methods.
        ChangePasswordPartPanel panel = go.AddComponent<ChangePasswordPartPanel>();
        panel.AccountInput = Input(go, "AccountInput", LSInfo.请输入帐号.ToString());
        panel.PasswordInput = Input(go, "PasswordInput", LSInfo.请输入密码.ToString(), password: true);
        panel.NewPWInput = Input(go, "NewPWInput", LSInfo.请输入新密码.ToString(), password: true);
        panel.NewPWConfirmInput = Input(go, "NewPWConfirmInput", RepeatHint, password: true);
        // Passed as a method group, so it runs on click, not during Build.
        Button(go, "ChangeBtn", LSInfo.确定.ToString(), panel.OnChangePwBtnClicked);
        Button(go, "CloseBtn", LSInfo.取消.ToString(), panel.OnCloseBtnClick);
        return panel;
    }
}
