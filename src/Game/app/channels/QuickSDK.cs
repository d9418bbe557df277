/// <summary>
/// The store-channel SDK (an aggregator in front of many app stores) as the client sees it:
/// exactly the operations the adapter calls. The SDK itself is not part of the client; the
/// build's channel is <see cref="HeadlessQuickSdk"/>, and a device build puts its bridge here.
/// </summary>
public interface IQuickSdk
{
    void init();
    void login();
    void logout();
    void pay(QuickOrderInfo order, QuickGameRoleInfo role);
    void createRole(QuickGameRoleInfo role);
    void enterGame(QuickGameRoleInfo role);
    void updateRole(QuickGameRoleInfo role);
    bool isChannelHasExitDialog();
    void exit();
    void exitGame();
    int channelType();
    string getParentChannelType();
    void setListener(QuickSDKListener listener);
}

/// <summary>The SDK the adapter talks to; one per process.</summary>
public static class QuickSDK
{
    private static IQuickSdk? current;

    /// <summary>The build's SDK; the headless channel unless the host installed another.</summary>
    public static IQuickSdk Current
    {
        get => current ??= new HeadlessQuickSdk();
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal static void Reset() => current = null;
}
