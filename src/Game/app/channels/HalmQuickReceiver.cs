/*
 * Passes the SDK's callbacks on to GameMain. Start registers the listener with QuickSDK.Current,
 * and callbacks can reach it only after that. Login and account switch both end in HandLogin,
 * which settles the user id before GameMain gets it; payment results go on without their records.
 */
using System.Globalization;
using Engine;

/// <summary>The active channel's SDK listener; it registers itself when it starts.</summary>
public sealed class HalmQuickReceiver : QuickSDKListener
{
    protected override void Start() => QuickSDK.Current.setListener(this);

    public override void onInitSuccess()
    {
        Log.Info("onInitSuccess");
        ChannelHalmQuick.isInit = true;
    }

    public override void onInitFailed(QuickErrorMsg errMsg) => ChannelHalmQuick.isInit = false;

    public override void onLoginSuccess(QuickUserInfo userInfo) => HandLogin(userInfo, "onLoginSuccess channelType: ");

    /// <summary>
    /// Leaves the running game before the new login is handed over, so the new account's data does
    /// not arrive in the old account's scene.
    /// </summary>
    public override void onSwitchAccountSuccess(QuickUserInfo userInfo)
    {
        if (!GameMain.IsOnStartScene())
        {
            GameMain.instance.BackToStartScene();
        }
        HandLogin(userInfo, "onSwitchAccountSuccess channelType: ");
    }

    public override void onLogoutSuccess()
    {
        Log.Info("onLogoutSuccess");
        GameMain.instance.HalmQuick_LogoutEvent();
    }

    public override void onPaySuccess(QuickPayResult payResult) => GameMain.instance.HalmQuick_PurchaseSuccess();

    public override void onPayCancel(QuickPayResult payResult) => GameMain.instance.HalmQuick_PurchaseCancel();

    public override void onPayFailed(QuickPayResult payResult) => GameMain.instance.HalmQuick_PurchaseFailed();

    public override void onExitSuccess() => QuickSDK.Current.exitGame();

    public override void onLoginFailed(QuickErrorMsg errMsg)
    {
    }

    public override void onSucceed(string infos)
    {
    }

    public override void onFailed(string message)
    {
    }

    public override void onPrivaceAgree()
    {
    }

    public override void onPrivaceRefuse()
    {
    }

    // Sub-channels 710, 711 and 2540 share user ids, so their ids carry the parent channel.
    private static void HandLogin(QuickUserInfo userInfo, string logText)
    {
        int channelType = QuickSDK.Current.channelType();
        Log.Info(logText + channelType.ToString(CultureInfo.InvariantCulture));
        // With uid "55" and parent channel "12", channel type 710 gives "55_12"; a type outside
        // the three gives "55".
        string userId = channelType is 710 or 711 or 2540
            ? string.Format(CultureInfo.InvariantCulture, "{0}_{1}", userInfo.uid, QuickSDK.Current.getParentChannelType())
            : userInfo.uid;
        // The token is handed on here and kept out of the log line above.
        GameMain.instance.HalmQuick_LoginEvent(userId, userInfo.token);
    }
}
