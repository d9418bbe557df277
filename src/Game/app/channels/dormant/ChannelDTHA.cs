using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelDTHA : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string orderID, string productID, string goodsNum, string productPriceInYuan, string productTotalPriceInYuan, string goodsDescription, string goodsName)
    {
    }
}
