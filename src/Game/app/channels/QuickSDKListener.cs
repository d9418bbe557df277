using Engine;

/// <summary>
/// The SDK's listener: the component the SDK calls back on the main thread once it is
/// registered through <see cref="IQuickSdk.setListener"/>.
/// </summary>
public abstract class QuickSDKListener : Component
{
    public abstract void onInitSuccess();
    public abstract void onInitFailed(QuickErrorMsg errMsg);
    public abstract void onLoginSuccess(QuickUserInfo userInfo);
    public abstract void onLoginFailed(QuickErrorMsg errMsg);
    public abstract void onSwitchAccountSuccess(QuickUserInfo userInfo);
    public abstract void onLogoutSuccess();
    public abstract void onPaySuccess(QuickPayResult payResult);
    public abstract void onPayCancel(QuickPayResult payResult);
    public abstract void onPayFailed(QuickPayResult payResult);
    public abstract void onExitSuccess();
    public abstract void onSucceed(string infos);
    public abstract void onFailed(string message);
    public abstract void onPrivaceAgree();
    public abstract void onPrivaceRefuse();
}
