using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelPYW : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string RMBinYuan, long gameCurrency, string orderID, string productID, string cpInfo)
    {
    }

    public static void ExitGame()
    {
    }
}
