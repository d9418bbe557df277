using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelLL : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string GoodsName, string ServerID, string Amount, string UserID, string UserName, string Extra)
    {
    }

    public static void SubmitUserData(string serverID, string serverName, string userID, string userName, string userLevel, bool isNewCharacter)
    {
    }

    public static void ShowFloatingBtnAndNotifyMsg()
    {
    }

    public static void ExitGame()
    {
    }
}
