using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelTT : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string ServerID, string OrderID, string GoodsName, string Amount, string Extra)
    {
    }

    public static void ExitGame()
    {
    }
}
