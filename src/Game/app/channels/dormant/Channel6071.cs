using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class Channel6071 : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string orderID, string money, string serverID, string goodsName, string goodsDesc, string extra)
    {
    }
}
