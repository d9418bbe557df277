// The start screen's account panels and the calls they make when an account changes. What
// the login screen does with a changed account belongs to the login screen.
public partial class UIStart
{
    public LoginPartPanel? loginPartPanel;
    public AccountPartPanel? accountPartPanel;
    public RegisterPartPanel? registerPartPanel;
    public BindingPartPanel? bindingPartPanel;
    public ChangePasswordPartPanel? changePasswordPanel;
    public NoticePartPanel? noticePartPanel;

    /// <summary>The visitor logged out: no account.</summary>
    public virtual void ReceiveLogoutVistor()
    {
    }

    /// <summary>A registered account was chosen.</summary>
    public virtual void ReceiveSetAccountOK(string account, string password)
    {
    }

    /// <summary>The visitor account was bound to a registered account.</summary>
    public virtual void ReceiveBindingSuccess(string account, string password)
    {
    }

    /// <summary>The account's password was changed.</summary>
    public virtual void ReceiveChangePWSuccess(string account, string password)
    {
    }
}
