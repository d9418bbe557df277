using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelPAPA : Component
{
    public static void Init()
    {
    }

    public static void Login()
    {
    }

    public static void PurchaseGoods(string goodsID, string goodsName, string Money, string Order, string Extra)
    {
    }

    public static void ExitGame()
    {
    }

    public static void SubmitUserData(string type, string userName, string serverID)
    {
    }
}
