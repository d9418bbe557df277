/*
 * Binds each channel's plug-in messages to shared login parsers in ChannelLogins and to actions on
 * GameMain. The base constructor runs a row's lambda once to fill its table, and Receive then
 * looks the name up, case included, and runs the handler. A name may appear once per row, counting
 * those added by LoginPair and Pays, because On uses Dictionary.Add, which throws on a duplicate.
 * A name left out of a row makes Receive warn and return false. GameMain.instance is read only
 * when a message is handled.
 */
using Engine;

// The dormant channels' receivers, one row each: the messages their plug-ins send and what
// each does. "Pays" are the three payment results, which only take the wait overlay down.
public sealed class SY07073Receiver() : ChannelMessageReceiver("SY07073", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// The log tag is "FY6071", not the class name, so search the log for that.
/// </summary>
public sealed class Leqi6071Receiver() : ChannelMessageReceiver("FY6071", t => t.LoginPair().Pay("PurchaseSuccess", "PurchaseFailed"));
public sealed class ABReceiver() : ChannelMessageReceiver("AB", t => t.Pays());
/// <summary>
/// LoginError and the payment results write a fixed error line only; they leave the wait overlay
/// alone and do not log the message's text.
/// </summary>
public sealed class AnZhiReceiver() : ChannelMessageReceiver("ANZHI", t => t.Login("LoginResult", (m, s) => m.ANZHI_LoginEvent(s)).On("LogOut", () => GameMain.instance.ANZHI_LogoutEvent())
    .On("LoginError", text => Log.Error("ANZHI LoginError")).On("PurchaseSuccess", text => Log.Error("ANZHI PurchaseSuccess")).On("PurchaseFailed", text => Log.Error("ANZHI PurchaseFailed")));
public sealed class CCReceiver() : ChannelMessageReceiver("CC", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// The text is not split, so "a|b" becomes the user name as it stands, and mSessionID is left
/// untouched.
/// </summary>
public sealed class ChuBaoReceiver() : ChannelMessageReceiver("CB", t => t.Login("LoginEvent", ChannelLogins.WholeUserName).On("LogoutEvent", text => GameMain.instance.CB_Logout(text))
    .On("PurchaseCancel", () => GameMain.instance.CB_PurchaseFailed()).Pay("PurchaseSuccess", "PurchaseFailed"));
public sealed class DLReceiver() : ChannelMessageReceiver("DL", t => t.LoginPair().Logout("LogoutEvent").Pays());
public sealed class DTHAReceiver() : ChannelMessageReceiver("DTHA", t => t.LoginPair().Pay("PurchaseSuccess", "PurchaseFailed"));
/// <summary>
/// WholeUserName does not touch the token, so it is emptied here; otherwise a token from an earlier
/// login would stay beside the new user name.
/// </summary>
public sealed class DYReceiver() : ChannelMessageReceiver("DY", t => t.Login("LoginEvent", (m, s) => { ChannelLogins.WholeUserName(m, s); GameMain.mSessionID = ""; }).Logout("LogoutEvent").Pays());
public sealed class GFanReceiver() : ChannelMessageReceiver("GFan", t => t.LoginPair().Pay("PurchaseSuccess", "PurchaseFailed").LogOnly("LoginFailed"));
public sealed class GuoPanReceiver() : ChannelMessageReceiver("GuoPan", t => t.LoginPair().Pay("PurchaseSuccess", "PurchaseFailed").LogOnly("LoginFailed"));
public sealed class HMReceiver() : ChannelMessageReceiver("HM", t => t.LoginPair().On("LogoutEvent", text => GameMain.instance.HM_Logout(text)).On("AlreadyLogin", text => GameMain.instance.HM_AlreadyLogin(text))
    .On("PurchaseCancel", () => GameMain.instance.HM_PurchaseSuccess()).Pay("PurchaseSuccess", "PurchaseFailed"));
/// <summary>
/// The whole text becomes the token, but mIsSDKLogin is not set by this login. LogoutEvent returns
/// straight to the start scene instead of going through ChannelLogout.
/// </summary>
public sealed class HWReceiver() : ChannelMessageReceiver("HW", t => t.Login("LoginEvent", (m, s) => ChannelLogins.WholeSession(m, s, setFlag: false)).BackToStart("LogoutEvent").Pays());
public sealed class IQIYIReceiver() : ChannelMessageReceiver("IQIYI", t => t.LoginPair().Logout("LogoutEvent").Pays());
public sealed class ITOOLSReceiver() : ChannelMessageReceiver("ITOOLS", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// playerID is copied after LoginPair because that call is what fills mUserName. On a failed
/// payment the overlay comes down first, then the plug-in's text is shown; without a UIMain the box
/// is skipped.
/// </summary>
public sealed class JLReceiver() : ChannelMessageReceiver("JL", t => t.Login("LoginEvent", (m, s) => { ChannelLogins.LoginPair(m, s); ChannelJL.playerID = GameMain.mUserName; })
    .Pay("PurchaseCancel", "PurchaseSuccess").On("PurchaseFailed", text => { GameMain.instance.LeaveWaitServerPanel(); UIMain.Instance?.PopUpSingelBtnMessageBox("错误", text); }));
/// <summary>
/// The first field goes to both the adapter's uID and mUserName: "a|b" stores a in both, and b is
/// ignored.
/// </summary>
public sealed class JZReceiver() : ChannelMessageReceiver("JZ", t => t.Login("LoginEvent", (m, s) => { m.mIsSDKLogin = true; GameMain.mUserName = ChannelJZ.uID = s.Split('|')[0]; }).Logout("LogoutEvent").Pays());
public sealed class KAOPUReceiver() : ChannelMessageReceiver("KAOPU", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// The whole text is the token, with any '|' kept; mUserName keeps its earlier value.
/// </summary>
public sealed class KPReceiver() : ChannelMessageReceiver("KP", t => t.Login("LoginEvent", (m, s) => ChannelLogins.WholeSession(m, s, setFlag: true)).Logout("LogoutEvent").Pays());
/// <summary>
/// LogoutEvent clears mLIEBSDKIsLogin before going back, so code run on the way sees the logout.
/// ReturnToStartScene goes back without clearing it, so the login survives.
/// </summary>
public sealed class LIEBReceiver() : ChannelMessageReceiver("LIEB", t => t.Login("LoginEvent", (m, s) => { GameMain.mLIEBSDKIsLogin = true; ChannelLogins.UserNameNoSession(m, s); })
    .On("LogoutEvent", text => { GameMain.mLIEBSDKIsLogin = false; GameMain.instance.BackToStartScene(); }).BackToStart("ReturnToStartScene").Pay("PurchaseSuccess", "PurchaseFailed"));
/// <summary>
/// SessionOnly empties mUserName, so no name from an earlier login stays beside the new token.
/// </summary>
public sealed class LLReceiver() : ChannelMessageReceiver("LL", t => t.Login("LoginEvent", ChannelLogins.SessionOnly).Logout("LogoutEvent").Pays());
public sealed class LXReceiver() : ChannelMessageReceiver("LX", t => t.Login("LoginEvent", ChannelLogins.SessionOnly).Pays());
/// <summary>
/// The table is empty, so every message is answered with a warning and false. The lambda is still
/// needed because the base constructor calls it.
/// </summary>
public sealed class MGReceiver() : ChannelMessageReceiver("MG", t => { });
public sealed class MMYReceiver() : ChannelMessageReceiver("MMY", t => t.LoginPair().Logout("LogoutEvent").Pay("PurchaseSuccess", "PurchaseFailed"));
public sealed class MYYReceiver() : ChannelMessageReceiver("MYY", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// mUID is copied after LoginPair has stored the user name. ExitCancel clears waitingExit, and
/// LoginError shows its text only while a UIStart with a pop-up panel exists.
/// </summary>
public sealed class MZReceiver() : ChannelMessageReceiver("MZ", t => t.Login("LoginEvent", (m, s) => { ChannelLogins.LoginPair(m, s); ChannelMZ.mUID = GameMain.mUserName; })
    .On("LoginError", text => UIStart.instance?.popUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.登陆失败), text)).Pay("PurchaseCancel")
    .On("PurchaseSuccess", text => { Log.Info("MZ PurchaseSuccess"); GameMain.instance.LeaveWaitServerPanel(); }).On("PurchaseFailed", text => GameMain.instance.MZ_PurchaseFailed(text))
    .On("ExitCancel", text => { Log.Info("MZ___ExitCancel"); ChannelMZ.waitingExit = false; }));
/// <summary>
/// Replaces the uID that Reset sets to "9000"; this must follow LoginPair, which stores the name.
/// An empty login text makes uID empty too.
/// </summary>
public sealed class NubiaReceiver() : ChannelMessageReceiver("NUBIA", t => t.Login("LoginEvent", (m, s) => { ChannelLogins.LoginPair(m, s); ChannelNubia.uID = GameMain.mUserName; })
    .Pay("PurchaseSuccess", "PurchaseFailed").On("HalmLog", text => Log.Error("Nubia_HalmLog = " + text)));
public sealed class OPPOReceiver() : ChannelMessageReceiver("OPPO", t => t.LoginPair().On("LoginError", text => GameMain.instance.LoginErrorBox(text)).Pays());
/// <summary>
/// Field order is account, name, token: "a|b|c" stores them so and then calls firstStartInit, while
/// "a|b" stores two and stops before that call. QuickReceiver's text puts the name first.
/// </summary>
public sealed class OpenReceiver() : ChannelMessageReceiver("Open", t => t.Login("LoginEvent", ChannelLogins.Open).Logout("LogoutEvent").Pays());
public sealed class PAPAReceiver() : ChannelMessageReceiver("PAPA", t => t.LoginPair().Logout("LogoutEvent").Pays());
public sealed class PAWReceiver() : ChannelMessageReceiver("PAW", t => t.LoginPair().Pay("PurchaseCancel", "PurchaseSuccess"));
public sealed class PJReceiver() : ChannelMessageReceiver("PJ", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// AutoEnter presses Enter only if mIsSDKLogin was still false and the start scene is showing; a
/// repeated LoginEvent just stores the new pair.
/// </summary>
public sealed class PYWReceiver() : ChannelMessageReceiver("PYW", t => t.Login("LoginEvent", ChannelLogins.AutoEnter).On("LogOut", text => GameMain.instance.PYW_LogoutEvent(text)).Pay("PurchaseSuccess", "PurchaseFailed"));
public sealed class QSReceiver() : ChannelMessageReceiver("QS", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// ChannelLogins.Quick sets mLIEBSDKIsLogin, so logout has to clear it, and does so before
/// ChannelLogout runs.
/// </summary>
public sealed class QuickReceiver() : ChannelMessageReceiver("Quick", t => t.Login("LoginEvent", ChannelLogins.Quick)
    .On("LogoutEvent", () => { GameMain.mLIEBSDKIsLogin = false; GameMain.instance.ChannelLogout(); }).Pays());
public sealed class RH185Receiver() : ChannelMessageReceiver("RH185", t => t.Login("LoginEvent", (m, s) => ChannelLogins.WholeSession(m, s, setFlag: true)).Logout("LogoutEvent").Pays().LogOnly("LoginFailed"));
/// <summary>
/// A single PurchaseEnd stands for the payment's outcome and takes the overlay down whatever the
/// result.
/// </summary>
public sealed class SAYPLAYReceiver() : ChannelMessageReceiver("SAYPLAY", t => t.LoginPair().Logout("LogoutEvent").Pay("PurchaseEnd"));
public sealed class SFTReceiver() : ChannelMessageReceiver("SFT", t => t.Pays());
/// <summary>
/// Success and failure are each accepted under two names, with and without "On", leading to the
/// same handler; keep both in step when changing one.
/// </summary>
public sealed class SWReceiver() : ChannelMessageReceiver("SW", t => t.Login("OnLoginSucceed", (m, s) => m.SW_LoginEvent(s))
    .On("OnPurchaseSuccess", text => GameMain.instance.SW_PurchaseSuccess(text)).On("PurchaseSuccess", text => GameMain.instance.SW_PurchaseSuccess(text))
    .On("OnPurchaseFailed", text => GameMain.instance.SW_PurchaseFailed(text)).On("PurchaseFailed", text => GameMain.instance.SW_PurchaseFailed(text))
    .On("OnLogOut", () => GameMain.instance.SW_Logout()).On("OnTicketBack", text => Log.Error("SW OnTicketBack")).On("HalmLog", text => Log.Error(text)));
public sealed class TTReceiver() : ChannelMessageReceiver("TT", t => t.LoginPair().Logout("LogoutEvent").Pay("PurchaseEnd"));
/// <summary>
/// The first field is the user name and the token is emptied: "a|b" stores a and drops b.
/// </summary>
public sealed class TWMyCardReceiver() : ChannelMessageReceiver("TWMC", t => t.Login("LoginEvent", ChannelLogins.UserNameNoSession).Logout("LogoutEvent")
    .On("PurchaseCancel", () => GameMain.instance.TWMC_PurchaseFailed()).Pay("PurchaseSuccess", "PurchaseFailed"));
/// <summary>
/// Logs in as PYW does, pressing Enter on a first login, but logs out through ChannelLogout.
/// </summary>
public sealed class U8Receiver() : ChannelMessageReceiver("U8", t => t.Login("LoginEvent", ChannelLogins.AutoEnter).Logout("LogoutEvent").Pay("PurchaseEnd"));
public sealed class UCReceiver() : ChannelMessageReceiver("UC", t => t.Login("LoginEvent", ChannelLogins.SessionOnly).Logout("LogoutEvent").Pays());
public sealed class VIVOReceiver() : ChannelMessageReceiver("VIVO", t => t.Login("LoginEvent", (m, s) => ChannelLogins.WholeSession(m, s, setFlag: true)).Pay("PurchaseSuccess", "PurchaseFailed"));
/// <summary>
/// The logout message is named "Logout" here, so "LogoutEvent" would not be found.
/// </summary>
public sealed class WDJReceiver() : ChannelMessageReceiver("WDJ", t => t.LoginPair().On("Logout", text => GameMain.instance.WDJ_LogoutEvent(text)).Pays().LogOnly("LoginCancel"));
public sealed class XMReceiver() : ChannelMessageReceiver("XM", t => t.LoginPair().Pays().LogOnly("LoginFailed"));
public sealed class XWReceiver() : ChannelMessageReceiver("XW", t => t.LoginPair().Logout("LogoutEvent").Pays());
public sealed class XYReceiver() : ChannelMessageReceiver("XY", t => t.Login("LoginEvent", (m, s) => m.XY_LoginEvent(s)).BackToStart("LogoutEvent").Pays().LogOnly("KeyBackEvent", "KeyBackConfirm"));
public sealed class YJReceiver() : ChannelMessageReceiver("YJ", t => t.Login("LoginEvent", (m, s) => ChannelLogins.WholeSession(m, s, setFlag: true)).Logout("LogoutEvent").Pays().LogOnly("LoginFailed"));
public sealed class YSHYReceiver() : ChannelMessageReceiver("YSHY", t => t.LoginPair().Logout("LogoutEvent").Pays());
/// <summary>
/// PairFields stores name and token but leaves mIsSDKLogin as it was, unlike LoginPair.
/// </summary>
public sealed class YYHReceiver() : ChannelMessageReceiver("YYH", t => t.Login("LoginEvent", ChannelLogins.PairFields).BackToStart("LogoutEvent").Pays());
