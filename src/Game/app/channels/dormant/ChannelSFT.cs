/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelSFT
{
    public static void PurchaseGoods(string orderID, string amount, string productName, string extra)
    {
    }
}
