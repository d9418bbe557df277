/// <summary>The store-channel SDK adapter. Only the role report the handlers make exists so far.</summary>
public static partial class ChannelHalmQuick
{
    /// <summary>Reports the role to the SDK; type 1 create, 2 enter game, 3 role update.</summary>
    public static void UploadRoleInfo(string serverID, string serverName, string roleName, string roleCreateTime, string roleID, string roleLevel, string vipLevel, string recentGameBalance, int type)
    {
    }
}
