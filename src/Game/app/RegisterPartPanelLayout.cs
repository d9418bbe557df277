/*
 * Builds the registration form under the given parent and returns its panel with inputs and
 * buttons wired; the start scene calls it while the parent is inactive, so the panel's fields are
 * set before it wakes.
 */
using Engine;
using static AccountFormLayout;
using static LayoutParts;

/// <summary>The start scene's registration form: account, password and its repetition, register, back to the account panel, close.</summary>
public static class RegisterPartPanelLayout
{
    public static RegisterPartPanel Build(GameObject parent, int depth)
    {
        GameObject go = Root(parent, "RegisterPanel", depth, LSInfo.注册.ToString());
        RegisterPartPanel panel = go.AddComponent<RegisterPartPanel>();
        // Of this pair only the first root starts hidden, so the form begins in its "not from
        // account panel" state.
        panel.fromAccountPanelRoot = Hidden(go, "FromAccountPanel");
        panel.notFromAccountPanelRoot = new GameObject("NotFromAccountPanel", go);
        panel.AccountInput = Input(go, "AccountInput", LSInfo.请输入帐号.ToString());
        panel.PasswordInput = Input(go, "PasswordInput", LSInfo.请输入密码.ToString(), password: true);
        panel.RepeatPasswordInput = Input(go, "RepeatPasswordInput", RepeatHint, password: true);
        // These handlers bind to this panel instance, so the component must be added before the
        // buttons.
        Button(go, "RegisterBtn", LSInfo.注册.ToString(), panel.OnRegisterBtnClicked);
        Button(go, "AccountPanelBtn", LSInfo.帐号登陆.ToString(), panel.OnJumpToAccountPanelBtnClicked);
        Button(go, "CloseBtn", LSInfo.取消.ToString(), panel.OnCloseBtnClick);
        return panel;
    }
}
