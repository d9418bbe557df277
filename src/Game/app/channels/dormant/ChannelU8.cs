/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelU8
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void ExitGame()
    {
    }

    public static void PurchaseGoods(string data)
    {
    }
}
