/*
 * Receivers that hand payment, logout or re-login messages to channel-specific GameMain methods.
 * Each passes its tag and a describing lambda to the base constructor, which runs the lambda once
 * to fill the message table; Receive later finds the handler by exact name. Handlers read
 * GameMain.instance when a message arrives, not when the receiver is built. GooglePlayReceiver
 * also keeps a static reference to the scene's receiver, which DormantChannelState.Reset clears.
 */
using Engine;

// Receivers whose messages go further than a login and the payment results.
public sealed class QH360Receiver() : ChannelMessageReceiver("QH360", t => t.Login("ReceiveTokenInfo", (m, s) => m.QH360_LoginEvent(s))
    .On("PayForCoinResult", text => GameMain.instance.QH360_PayForCoinResult(text)).On("PurchaseCancel", () => GameMain.instance.QH360_PayForCoinResult("Cancel"))
    .On("PurchaseSuccess", () => GameMain.instance.QH360_PayForCoinResult("Success")).On("PurchaseFailed", () => GameMain.instance.QH360_PayForCoinResult("Failed")).LogOnly("KeyBackEvent", "QH360AntiAddictionQueryResult", "ExitCancel").BackConfirm()
    .On("KillYourSelf", text => Environment.Exit(0)));
/// <summary>
/// Cancelled and failed payments hand their text to GameMain, while a success only takes the wait
/// overlay down. KeyBackConfirm just logs here, whereas QH360 runs the alert's confirm action.
/// </summary>
public sealed class BD91Receiver() : ChannelMessageReceiver("BD91", t => t.On("InitEvent", () => GameMain.instance.SetChannelLogin()).LoginPair()
    .On("ReLoginSuccess", text => GameMain.instance.BD91_ReLoginSuccess(text)).BackToStart("ReLoginFailed")
    .On("PurchaseCancel", text => GameMain.instance.BD91_PurchaseCancel(text)).Pay("PurchaseSuccess").On("PurchaseFailed", text => GameMain.instance.BD91_PurchaseFailed(text))
    .LogOnly("KeyBackEvent", "KeyBackConfirm"));
/// <summary>
/// Login and binding share one parser and differ only in the flag: "a|b|c" stores name a, token b
/// and type c, while "a" alone leaves the earlier token and type in place.
/// </summary>
public sealed class GooglePlayReceiver() : ChannelMessageReceiver("GP", t => t.Login("LoginEvent", (m, s) => ChannelLogins.UserSessionType(m, s, setFlag: true))
    .Login("BindEvent", (m, s) => ChannelLogins.UserSessionType(m, s, setFlag: false)).On("CannelPurchase", () => GameMain.instance.GP_CannelPurchase())
    .On("FinishedPurchase", text => GameMain.instance.GP_FinishedPurchase(text)).On("ReceiveGoodsPrice", text => GameMain.instance.GP_ReceiveGoodsPrice(text))
    .BackConfirm().LogOnly("ShareEvent", "KeyBackEvent").On("HalmLog", text => Log.Error(text)))
{
    /// <summary>
    /// Filled by Instance; a failed lookup leaves it null, so the next read searches again.
    /// </summary>
    private static GooglePlayReceiver? instance;

    /// <summary>The receiver on the scene object "LowerAPI", looked up once and kept.</summary>
    public static GooglePlayReceiver? Instance => instance ??= GameObject.Find("LowerAPI")?.GetComponent<GooglePlayReceiver>();

    internal static void ResetInstance() => instance = null;
}
/// <summary>
/// Both login messages go through the same token parser; isLogin tells it a fresh login from
/// recovered data.
/// </summary>
public sealed class YYBReceiver() : ChannelMessageReceiver("YYB", t => t.Login("LoginEvent", (m, s) => ChannelTokenLogins.YYB(m, s, isLogin: true))
    .Login("RecoverSDKInfo", (m, s) => ChannelTokenLogins.YYB(m, s, isLogin: false)).On("PurchaseCancel", () => GameMain.instance.YYB_PurchaseCancel())
    .On("PurchaseSuccess", text => GameMain.instance.YYB_PurchaseSuccess(text)).On("PurchaseFailed", () => GameMain.instance.YYB_PurchaseFailed()));
/// <summary>
/// The SDK record is joined to one text and sent through Receive, so it gets the same log line and
/// handler as a plug-in LoginEvent.
/// </summary>
public sealed class IOS_QuickReceiver() : ChannelMessageReceiver("IOSQUICK", t => t.Login("LoginEvent", (m, s) => m.IOSQuick_LoginEvent(s))
    .Logout("LogoutEvent", "onLogoutSuccess").Pay("PurchaseCancel", "PurchaseSuccess", "PurchaseFailed", "onPaySuccess", "onPayCancel", "onPayFailed")
    .LogOnly("onInitSuccess", "onInitFailed", "onLoginFailed", "onRestoreSuccess"))
{
    /// <summary>The iOS listener's login record, handed on as "uid|token".</summary>
    public void onLoginSuccess(QuickUserInfo user) => Receive("LoginEvent", user.uid + "|" + user.token);
}
/// <summary>
/// Only the first field is used: "a|b" stores a as user name and leaves mSessionID as it was.
/// </summary>
public sealed class IOS_BD91Receiver() : ChannelMessageReceiver("IOS_BD91", t => t.Login("LoginEvent", (m, s) => { m.mIsSDKLogin = true; GameMain.mUserName = s.Split('|')[0]; }));
public sealed class IOS_XYReceiver() : ChannelMessageReceiver("IOS_XY", t => t.LoginPair().Logout("LogoutEvent").Pays());
public sealed class IOSTAIWANReceiver() : ChannelMessageReceiver("IOS_TAIWAN", t => t.LoginPair().On("LogoutEvent", () => GameMain.instance.IOS_TAIWAN_Logout()).Pay("PurchaseSuccess", "PurchaseFailed", "PurchaseCancel"));
public sealed class IOSAPIReceiver() : ChannelMessageReceiver("IOSAPI", t => t.LogOnly("ReceiveUUID"));
/// <summary>
/// Names are matched exactly, so "CannelPurchase" must stay spelled as the plug-in message is.
/// </summary>
public sealed class APPLEReceiver() : ChannelMessageReceiver("APPLE", t => t.On("CannelPurchase", () => GameMain.instance.APPLE_CannelPurchase())
    .On("FinishedPurchase", text => GameMain.instance.APPLE_FinishedPurchase(text)).On("ReceiveGoodsPrice", text => GameMain.instance.APPLE_ReceiveGoodsPrice(text)));
