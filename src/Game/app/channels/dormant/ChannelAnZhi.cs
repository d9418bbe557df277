using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelAnZhi : Component
{
    public static void Init()
    {
    }

    public static void Login() => Log.Error("Login");

    public static void SendInfo(string inputServerName, string inputPlayerLevel, string inputPlayerName)
    {
    }

    public static void PurchaseGoods(string inputRMBinYuan, string inputGoodsName, string inputCPInfo)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }

    public static void Exit()
    {
    }
}
