using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelJL : Component
{
    public static string playerID = "";
    public static string orderID = "";

    /// <summary>The channel's key: a deployment setting, read by nothing in the client and never logged.</summary>
    public static string apiKey => AppSettings.Setting(AppSettings.JLApiKeyVariable);

    public static void Login()
    {
    }

    public static void PurchaseGoods(string outOrderNum, string summitTime)
    {
    }
}
