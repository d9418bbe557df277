using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelWDJ : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string inputOrderID, string inputProductID, string goodsName, long inputPriceInFen, string cpUserInfo)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }
}
