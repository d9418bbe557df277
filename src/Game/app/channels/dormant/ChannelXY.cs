/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelXY
{
    public static void Init()
    {
    }

    public static void Login()
    {
    }

    public static bool IsLogined() => false;

    public static void ShowToolTips()
    {
    }

    public static void HideToolTips()
    {
    }

    public static void PurchaseGoods(string amount, string productName, string extra, string serverID)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }

    public static void ShowKeyBackAlert(string tips)
    {
    }

    public static void ExitGame()
    {
    }
}
