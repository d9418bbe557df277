using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelSW : Component
{
    public static void Login()
    {
    }

    public static void OnCPServerLoginConfirmed(string guid, string accessToken, string refreshToken)
    {
    }

    public static void PurchaseGoods(string inputGameCoin, double inputRMB, string inputGoodsName, string inputCPInfo)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }
}
