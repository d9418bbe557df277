/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelKP
{
    public static void Login()
    {
    }

    public static void ShowToolTips()
    {
    }

    public static void HideToolTips()
    {
    }

    public static void PurchaseGoods(string orderID, string userID, string cpGoodsID, string price, string extra)
    {
    }
}
