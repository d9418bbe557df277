using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelPJ : Component
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(string goodsName, string orderID, string amount, string extra)
    {
    }

    public static void SubmitUserData(string userName, string userLV, string serverName, string money)
    {
    }

    public static void ExitGame()
    {
    }
}
