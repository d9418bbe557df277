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
            var info = Parse(message, text, field => new QuickUserInfo { uid = field("uid"), userName = field("userName"), token = field("token") });
            if (info == null)
            {
                return false;
            }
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
            var result = Parse(message, text, field => new QuickPayResult { orderId = field("orderId"), cpOrderId = field("cpOrderId"), extraParam = field("extraParam") });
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

    /// <summary>
    /// The record a JSON object text makes, each named field read as a text ("" when absent or
    /// null); null for the text "null", and for a text that is not an object or gives a named
    /// field a value other than a text, which is dropped with a warning. Read from the document
    /// rather than through the serializer, which would build its converters on the way to the
    /// first screen.
    /// </summary>
    private static T? Parse<T>(string message, string text, Func<Func<string, string>, T> record)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(string.IsNullOrEmpty(text) ? "{}" : text);
            JsonElement root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Null)
            {
                return null;
            }
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("not an object");
            }
            return record(name => Field(root, name));
        }
        catch (JsonException)
        {
            Log.Warning("QuickSDK: unreadable " + message + " record dropped");
            return null;
        }
    }

    // The last of the name's values, as a reader of the record takes it.
    private static string Field(JsonElement record, string name)
    {
        string value = "";
        foreach (JsonProperty property in record.EnumerateObject())
        {
            if (property.NameEquals(name))
            {
                value = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString()!,
                    JsonValueKind.Null => "",
                    _ => throw new JsonException(name + " is not a text"),
                };
            }
        }
        return value;
    }
}
