using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelQS : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string OrderID, string Amount, string goodsName)
    {
    }

    public static void ExitGame()
    {
    }
}
