using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelChuBao : Component
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(string inputGoodsName, string inputPriceInFen, string inputOrderID, string inputCPInfo, string inputGoodsID)
    {
    }

    public static void ExitGame()
    {
    }
}
