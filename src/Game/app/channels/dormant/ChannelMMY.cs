using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelMMY : Component
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(string serverID, string userName, string level, string goodsName, string goodsPrice, string goodsDesc)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }
}
