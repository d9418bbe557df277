using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelSAYPLAY : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(double Amount, string UserID, string ServerID, string GoodsName, string GoodsDesc, string Extra)
    {
    }
}
