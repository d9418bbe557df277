using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelJZ : Component
{
    public static string uID = "";
    public static string orderID = "";
    public static string serverID = "";
    public static string userName = "";
    public static string gameUID = "";
    public static string goodsID = "";
    public static int goodsPrice;

    public static void Login()
    {
    }

    public static void PurchaseGoods(string sign)
    {
    }
}
