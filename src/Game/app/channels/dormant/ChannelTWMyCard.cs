using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelTWMyCard : Component
{
    public static bool isCheckObb;

    public static bool CheckDownloadObb(GeneralPopUpPanel? inputPopUpPanel) => true;

    public static void DownloadObb() => Log.Error("DownloadObb called");

    public static void Login()
    {
    }

    public static void ReportPlayerInfo(string inputRoleName, string inputRoleId, string inputServerId, string inputRoleLevel)
    {
    }

    public static void ExitGame()
    {
    }

    public static void PurchaseGoods(string ServerID, string UserName, string GoodsID, string OrderID, string Extra)
    {
    }
}
