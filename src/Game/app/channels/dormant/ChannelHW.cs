/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelHW
{
    public static void Login()
    {
    }

    public static bool IsLogined() => false;

    public static void SetPlayerInfo(string playerName, string serverID, string playerLv)
    {
    }

    public static void ShowToolTips()
    {
    }

    public static void HideToolTips()
    {
    }

    public static void PurchaseGoods(string orderID, string amount, string productName, string productDesc, string extra)
    {
    }
}
