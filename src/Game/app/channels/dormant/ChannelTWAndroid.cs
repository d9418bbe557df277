/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelTWAndroid
{
    /// <summary>
    /// Stays 0 until a caller assigns it, because QuerySDKVersion has an empty body and stores
    /// nothing here.
    /// </summary>
    public static int SDKVersion;
    public static bool isStart;

    /// <summary>
    /// The bound is strict: 19 gives false and 20 gives true. With SDKVersion at its default of 0
    /// the answer is false, so an unset version reads the same as an old one.
    /// </summary>
    public static bool CheckAndroid5() => SDKVersion > 19;

    public static void QuerySDKVersion()
    {
    }

    public static void Login()
    {
    }

    public static void Binding()
    {
    }

    public static void FBShare(string name, string caption, string description, string url)
    {
    }

    public static void RMBStore(string userID, string serverID)
    {
    }

    public static void PurchaseGoods(string goodID, string extraData)
    {
    }

    public static void ConsumeGoods(string goodID)
    {
    }

    public static void QueryPrice()
    {
    }

    public static void QueryPurchase()
    {
    }

    public static void ShowKeyBackAlert(string tips)
    {
    }

    public static void ExitGame()
    {
    }

    public static void EventTracking(string eventName, string eventValue)
    {
    }

    public static void TrackingUserID(string userID)
    {
    }

    public static void StartTracking()
    {
    }
}
