using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelYSHY : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string Amount, string GoodsID, string GoodsName, string Extra)
    {
    }

    public static void ExitGame()
    {
    }

    public static void SubmitUserData(string type, string userID, string userName, string userLevel, string serverID, string serverName, string money, string vip, string GuildName)
    {
    }
}
