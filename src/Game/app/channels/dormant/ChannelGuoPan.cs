using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelGuoPan : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string itemName, string description, string priceInYuan, string itemID, string orderID, string cpInfo)
    {
    }

    public static void ExitGame()
    {
    }

    public static void UploadPlayerInfo(string level, string playerID, string playerName, string serverID, string serverName)
    {
    }
}
