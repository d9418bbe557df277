using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelMYY : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string orderID, long goodsPrice, string goodsName)
    {
    }
}
