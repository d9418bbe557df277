/// <summary>The YYB store channel. Dormant in this build; only the login screen's calls exist.</summary>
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
}
