// The start screen's account and notice panels.
public partial class UIStart
{
    public AccountPartPanel? accountPartPanel;
    public RegisterPartPanel? registerPartPanel;
    public BindingPartPanel? bindingPartPanel;
    public ChangePasswordPartPanel? changePasswordPanel;
    public NoticePartPanel? noticePartPanel;
}
