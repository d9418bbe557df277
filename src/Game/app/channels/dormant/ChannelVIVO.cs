/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelVIVO
{
    public static bool isInit;
    public static string ProductName = "";
    public static string ProductDes = "";
    public static int ProductPrice;
    public static string Extra = "";

    public static void Init() => isInit = true;

    public static void Login()
    {
    }

    public static void ShowToolTips()
    {
    }

    public static void HideToolTips()
    {
    }

    public static void PurchaseGoods(string orderNumber, string accessKey)
    {
    }

    public static void ReportRoleInfo(string inputRoleID, string inputRoleLevel, string inputServerID, string inputRoleName, string inputServerName)
    {
    }
}
