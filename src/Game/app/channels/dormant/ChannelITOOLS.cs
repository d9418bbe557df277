using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelITOOLS : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string GoodsName, string Amount, string OrderID)
    {
    }

    public static void ExitGame()
    {
    }
}
