using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelXW : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string goodsID, string orderID)
    {
    }

    public static string ChangeGoodsID(string goodsID) => GoodsMaps.XW(goodsID);
}
