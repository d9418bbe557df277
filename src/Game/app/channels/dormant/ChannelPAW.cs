using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelPAW : Component
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(long amount, string goodsName, string orderID)
    {
    }
}
