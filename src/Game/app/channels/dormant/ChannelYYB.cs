/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelYYB
{
    public static void QQLogin()
    {
    }

    public static void WCLogin()
    {
    }

    public static void SDKLogout()
    {
    }

    public static void RecoverSDKInfo()
    {
    }

    public static void WCRefreshLogin()
    {
    }

    public static void PurchaseGoods(string amount)
    {
    }
}
