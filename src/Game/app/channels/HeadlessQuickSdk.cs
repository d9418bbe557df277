using System.Text.Json;
using Engine;

/// <summary>
/// The store channel of the headless build: it keeps what the adapter asked of it and answers
/// through <see cref="Deliver"/>, which takes the SDK's native message (the listener method's
/// name and its text) and parses the text into the SDK's records. User and pay records travel
/// as JSON objects; error texts as they are. A text that does not parse is dropped with a
/// warning that names only the message, since the text may hold a token.
/// </summary>
public sealed class HeadlessQuickSdk : IQuickSdk
{
    /// <summary>The SDK operations called so far, by name, in call order.</summary>
    public List<string> Calls { get; } = [];

    public QuickOrderInfo? LastOrder { get; private set; }

    public QuickGameRoleInfo? LastRole { get; private set; }

    public QuickSDKListener? Listener { get; private set; }

    /// <summary>The channel type the SDK reports; 0 until the host sets it.</summary>
    public int ChannelType { get; set; }

    public string ParentChannelType { get; set; } = "";

    /// <summary>Whether the channel brings its own exit dialog.</summary>
    public bool HasExitDialog { get; set; }

    public void init() => Calls.Add(nameof(init));

    public void login() => Calls.Add(nameof(login));

    public void logout() => Calls.Add(nameof(logout));

    public void pay(QuickOrderInfo order, QuickGameRoleInfo role)
    {
        Calls.Add(nameof(pay));
        LastOrder = order;
        LastRole = role;
    }

    public void createRole(QuickGameRoleInfo role) => Role(nameof(createRole), role);

    public void enterGame(QuickGameRoleInfo role) => Role(nameof(enterGame), role);

    public void updateRole(QuickGameRoleInfo role) => Role(nameof(updateRole), role);

    public bool isChannelHasExitDialog() => HasExitDialog;

    public void exit() => Calls.Add(nameof(exit));

    public void exitGame() => Calls.Add(nameof(exitGame));

    public int channelType() => ChannelType;

    public string getParentChannelType() => ParentChannelType;

    public void setListener(QuickSDKListener listener) => Listener = listener;

    /// <summary>
    /// Hands one native message to the listener; false when no listener is registered, the
    /// message is unknown or its text does not parse.
    /// </summary>
    public bool Deliver(string message, string text = "")
    {
        if (Listener == null || Listener.IsDestroyed)
        {
            Log.Warning("QuickSDK: no listener for " + message);
            return false;
        }
        switch (message)
        {
            case nameof(QuickSDKListener.onInitSuccess): Listener.onInitSuccess(); return true;
            case nameof(QuickSDKListener.onInitFailed): Listener.onInitFailed(new QuickErrorMsg { errMsg = text }); return true;
            case nameof(QuickSDKListener.onLoginFailed): Listener.onLoginFailed(new QuickErrorMsg { errMsg = text }); return true;
            case nameof(QuickSDKListener.onLogoutSuccess): Listener.onLogoutSuccess(); return true;
            case nameof(QuickSDKListener.onExitSuccess): Listener.onExitSuccess(); return true;
            case nameof(QuickSDKListener.onSucceed): Listener.onSucceed(text); return true;
            case nameof(QuickSDKListener.onFailed): Listener.onFailed(text); return true;
            case nameof(QuickSDKListener.onPrivaceAgree): Listener.onPrivaceAgree(); return true;
            case nameof(QuickSDKListener.onPrivaceRefuse): Listener.onPrivaceRefuse(); return true;
        }
        if (message is nameof(QuickSDKListener.onLoginSuccess) or nameof(QuickSDKListener.onSwitchAccountSuccess))
        {
            if (Parse<UserText>(message, text) is not { } user)
            {
                return false;
            }
            var info = new QuickUserInfo { uid = user.uid ?? "", userName = user.userName ?? "", token = user.token ?? "" };
            if (message == nameof(QuickSDKListener.onLoginSuccess))
            {
                Listener.onLoginSuccess(info);
            }
            else
            {
                Listener.onSwitchAccountSuccess(info);
            }
            return true;
        }
        if (message is nameof(QuickSDKListener.onPaySuccess) or nameof(QuickSDKListener.onPayCancel) or nameof(QuickSDKListener.onPayFailed))
        {
            var result = Parse<PayText>(message, text) is { } pay
                ? new QuickPayResult { orderId = pay.orderId ?? "", cpOrderId = pay.cpOrderId ?? "", extraParam = pay.extraParam ?? "" }
                : null;
            if (result == null)
            {
                return false;
            }
            switch (message)
            {
                case nameof(QuickSDKListener.onPaySuccess): Listener.onPaySuccess(result); break;
                case nameof(QuickSDKListener.onPayCancel): Listener.onPayCancel(result); break;
                default: Listener.onPayFailed(result); break;
            }
            return true;
        }
        Log.Warning("QuickSDK: unknown message " + message);
        return false;
    }

    private void Role(string call, QuickGameRoleInfo role)
    {
        Calls.Add(call);
        LastRole = role;
    }

    private static T? Parse<T>(string message, string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(string.IsNullOrEmpty(text) ? "{}" : text);
        }
        catch (JsonException)
        {
            Log.Warning("QuickSDK: unreadable " + message + " record dropped");
            return null;
        }
    }

    private sealed class UserText
    {
        public string? uid { get; set; }
        public string? userName { get; set; }
        public string? token { get; set; }
    }

    private sealed class PayText
    {
        public string? orderId { get; set; }
        public string? cpOrderId { get; set; }
        public string? extraParam { get; set; }
    }
}
