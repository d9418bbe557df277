namespace HeadlessClient;

/// <summary>
/// The store channel as the headless client answers it: the build's headless channel, with the
/// client playing the channel's side. Initialising succeeds and a login request is answered with
/// a visitor record, one frame later as a device's SDK answers, so the shell's channel login
/// completes without a store app.
/// </summary>
public sealed class ClientChannel : IQuickSdk
{
    private const string VisitorRecord = "{\"uid\":\"local-visitor\",\"userName\":\"visitor\",\"token\":\"local-visitor-token\"}";

    private readonly HeadlessQuickSdk sdk = new();
    private readonly Queue<(string Message, string Text)> pending = new();

    /// <summary>Delivers the answers queued since the last frame.</summary>
    public void AfterFrame()
    {
        int count = pending.Count;
        for (int i = 0; i < count; i++)
        {
            var (message, text) = pending.Dequeue();
            sdk.Deliver(message, text);
        }
    }

    public void init()
    {
        sdk.init();
        pending.Enqueue((nameof(QuickSDKListener.onInitSuccess), ""));
    }

    public void login()
    {
        sdk.login();
        pending.Enqueue((nameof(QuickSDKListener.onLoginSuccess), VisitorRecord));
    }

    public void logout()
    {
        sdk.logout();
        pending.Enqueue((nameof(QuickSDKListener.onLogoutSuccess), ""));
    }

    public void pay(QuickOrderInfo order, QuickGameRoleInfo role) => sdk.pay(order, role);

    public void createRole(QuickGameRoleInfo role) => sdk.createRole(role);

    public void enterGame(QuickGameRoleInfo role) => sdk.enterGame(role);

    public void updateRole(QuickGameRoleInfo role) => sdk.updateRole(role);

    public bool isChannelHasExitDialog() => sdk.isChannelHasExitDialog();

    public void exit() => sdk.exit();

    public void exitGame() => sdk.exitGame();

    public int channelType() => sdk.channelType();

    public string getParentChannelType() => sdk.getParentChannelType();

    public void setListener(QuickSDKListener listener) => sdk.setListener(listener);
}
