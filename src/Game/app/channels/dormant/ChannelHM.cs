using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelHM : Component
{
    public static bool isInit;

    public static void Init() => isInit = true;

    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(string inputOrderNum, string inputGoodsName, string inputGoodsPriceInYuan, string cpInfo)
    {
    }

    public static void ExitGame()
    {
    }
}
