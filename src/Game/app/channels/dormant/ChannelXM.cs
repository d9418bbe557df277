using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelXM : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string orderID, string goodsName, string productCode, string cpUserInfo, string userBalance, string vipLevel, string guildID, string userLv, string userName, string serverName)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }
}
