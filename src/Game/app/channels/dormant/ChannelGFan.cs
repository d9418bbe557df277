using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelGFan : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string inputOrderID, string inputGoodsName, string inputGoodsDesc, string inpuotRMBInMao)
    {
    }
}
