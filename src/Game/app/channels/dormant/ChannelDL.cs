using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelDL : Component
{
    public static void Init()
    {
    }

    public static void Login()
    {
    }

    public static void PurchaseGoods(string OrderID, string Amount, string GoodsName, string GoodsDesc, string UserID, string ServerID)
    {
    }

    public static void ExitGame()
    {
    }
}
