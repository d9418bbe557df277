using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelIQIYI : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string Amount, string UserID, string ServerID, string Extra)
    {
    }

    public static void ExitGame()
    {
    }

    public static void SubmitUserData(string type, string serverID)
    {
    }
}
