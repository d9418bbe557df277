using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelOPPO : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string inputOrderID, string goodsPriceInFen, string inputProductDescription, string inputProductName, string inputCPInfo)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }

    public static void ExitGame()
    {
    }

    public static void ReportUserGameInfoData(string inputServerID, string inputPlayerName, string inputPlayerLevel)
    {
    }
}
