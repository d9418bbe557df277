/*
 * Accepts the login, role report, payment and exit calls of one store channel and does nothing
 * with them. Logout alone leaves a trace, in the log. No state is kept, so the calls can come in
 * any order.
 */
using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelQuick : Component
{
    public static void Login()
    {
    }

    /// <summary>
    /// The log line is the whole effect: no session is cleared and no listener is told.
    /// </summary>
    public static void Logout() => Log.Error("ChannelQuick Logout");

    public static void UploadRoleInfo(string inputServerID, string inputServerName, string inputRoleName, string inputRoleCreateTime, string inputRoleID, string inputRoleLevel, string inputVIPLevel, string inputRecentGameBalance, string inputGuildName, bool createChar)
    {
    }

    public static void PurchaseGoods(string inputServerID, string inputServerName, string inputRoleName, string inputRoleID, string inputRoleLevel, string inputVIPLevel, string inputRecentGameBalance, string inputGuildName, string inputCPOrderID, int count, int inputRMBInYuan, string inputGoodsID, string inputCPInfo, string goodsName, string roleCreateTime)
    {
    }

    public static void ExitGame()
    {
    }
}
