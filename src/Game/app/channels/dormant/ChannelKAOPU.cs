using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelKAOPU : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string ServerID, string UserName, string Amount, string OrderID)
    {
    }

    public static void SubmitUserData(string serverName, string userName, string userID, string userLV)
    {
    }
}
