/// <summary>
/// The dormant channels' callbacks whose names differ from their receivers' messages, or that
/// no receiver calls; the receivers of those channels call them by name.
/// </summary>
public partial class GameMain
{
    /// <summary>360's token message: the token is the session id; the login flag is not set.</summary>
    public void QH360_LoginEvent(string accessToken) => ChannelLogins.WholeSession(this, accessToken, setFlag: false);

    /// <summary>360's payment result ("Cancel", "Success", "Failed" or the plug-in's own text).</summary>
    public void QH360_PayForCoinResult(string result) => LeaveWaitServerPanel();

    public void ANZHI_LoginEvent(string text) => ChannelLogins.LoginPair(this, text);

    public void ANZHI_LogoutEvent() => ChannelLogout();

    public void CB_Logout(string text) => ChannelLogout();

    /// <summary>ChuBao's cancelled payment goes the way of a failed one.</summary>
    public void CB_PurchaseFailed() => LeaveWaitServerPanel();

    public void HM_Logout(string text) => ChannelLogout();

    /// <summary>HM says the player is logged in already: only the flag is set.</summary>
    public void HM_AlreadyLogin(string text) => mIsSDKLogin = true;

    /// <summary>HM's cancelled payment goes the way of a successful one.</summary>
    public void HM_PurchaseSuccess() => LeaveWaitServerPanel();

    public void PYW_LogoutEvent(string text) => ChannelLogout();

    /// <summary>SW's login: the whole text (a guid) is the user name.</summary>
    public void SW_LoginEvent(string guid) => ChannelLogins.WholeUserName(this, guid);

    public void SW_PurchaseSuccess(string text) => LeaveWaitServerPanel();

    public void SW_PurchaseFailed(string text) => LeaveWaitServerPanel();

    public void SW_Logout() => ChannelLogout();

    /// <summary>Taiwan MyCard's cancelled payment goes the way of a failed one.</summary>
    public void TWMC_PurchaseFailed() => LeaveWaitServerPanel();

    public void WDJ_LogoutEvent(string text) => ChannelLogout();

    public void IOS_TAIWAN_Logout() => ChannelLogout();

    /// <summary>XY's login: the two fields of the pair, without the flag.</summary>
    public void XY_LoginEvent(string text) => ChannelLogins.PairFields(this, text);

    public void XY_KeyBackEvent()
    {
    }

    public void XY_KeyBackConfirm() => DoAlertConfirmAction();

    public void BD91_KeyBackEvent()
    {
    }

    public void BD91_KeyBackConfirm()
    {
    }

    /// <summary>The iOS aggregator's login: the pair, then the notices start.</summary>
    public void IOSQuick_LoginEvent(string text)
    {
        ChannelLogins.LoginPair(this, text);
        NoticeManager.instance.firstStartInit();
    }
}
