using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelGooglePlay : Component
{
    public static bool isCheckObb;

    public static void Binding()
    {
    }

    public static void PurchaseGoods(string goodID, string extraData)
    {
    }

    public static void ConsumeGoods(string goodID)
    {
    }

    public static void QueryPrice()
    {
    }

    public static void QueryPurchase()
    {
    }

    public static void ShowKeyBackAlert(string tips)
    {
    }

    public static bool CheckDownloadObb() => true;

    public static void DownloadObb()
    {
    }
}
