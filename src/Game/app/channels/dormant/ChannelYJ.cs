/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelYJ
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void Exit()
    {
    }

    public static void UploadRoleInfo(string roleId, string roleName, string roleLevel, string zoneId, string zoonName)
    {
    }

    public static void SetData(string key, string roleId, string roleName, string roleLevel, string zoneId, string zoonName)
    {
    }

    public static void PurchaseGoods(string amount, string itemName, string count, string callBackInfo)
    {
    }
}
