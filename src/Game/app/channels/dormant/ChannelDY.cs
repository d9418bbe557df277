using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelDY : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string OrderID, string Amount, string GoodsID, string GoodsName, string Extra)
    {
    }

    public static void ExitGame()
    {
    }
}
