using Engine;
using static AccountFormLayout;
using static LayoutParts;

/// <summary>
/// The start scene's account panel: the account and password inputs, the visitor's buttons (log
/// out the visitor, bind) and the other accounts' buttons (save and log in, register, change the
/// password), and the close button.
/// </summary>
public static class AccountPartPanelLayout
{
    public const string ChangePasswordCaption = "修改密码";

    public static AccountPartPanel Build(GameObject parent, int depth)
    {
        GameObject go = Root(parent, "AccountPanel", depth, LSInfo.帐号登陆.ToString());
        AccountPartPanel panel = go.AddComponent<AccountPartPanel>();
        panel.fromRegisterRoot = Hidden(go, "FromRegister");
        panel.notFromRegisterRoot = new GameObject("NotFromRegister", go);
        panel.AccountInput = Input(go, "AccountInput", LSInfo.请输入帐号.ToString());
        panel.PasswordInput = Input(go, "PasswordInput", LSInfo.请输入密码.ToString(), password: true);
        GameObject visitor = new("VisitorBtns", go);
        Button(visitor, "LogoutVisitorBtn", LSInfo.退出游客帐号.ToString(), panel.OnLogoutVisitorBtnClicked);
        Button(visitor, "BindBtn", LSInfo.绑定帐号.ToString(), panel.OnBindAccountBtnClicked);
        panel.btnForAccountType1Root = visitor;
        GameObject others = new("AccountBtns", go);
        Button(others, "LoginBtn", LSInfo.登录.ToString(), panel.SaveAccountAndLoginBtnClicked);
        Button(others, "RegisterBtn", LSInfo.注册.ToString(), panel.RegisterNewAccountBtnClicked);
        Button(others, "ChangePasswordBtn", ChangePasswordCaption, panel.OnChangePasswordBtnClicked);
        panel.btnForAccountTypeElseRoot = others;
        Button(go, "CloseBtn", LSInfo.取消.ToString(), panel.OnCloseBtnClick);
        return panel;
    }
}
