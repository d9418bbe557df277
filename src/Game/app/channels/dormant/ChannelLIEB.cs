/*
 * Gives the game static entry points for one store channel, where login, logout, payment and exit
 * return without effect. Submitting user data writes a log line and nothing else, so the calls
 * share no state and need no order.
 */
using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelLIEB : Component
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(string userId, string goodsPrice, string serverID, string goodsName, string cpProInfo)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }

    public static void ExitGame()
    {
    }

    /// <summary>
    /// Logs the data type alone; the money, role and server values are dropped. A null type logs as
    /// empty text.
    /// </summary>
    public static void SubmitUserData(string dataType, string money, string roleID, string roleLV, string roleName, string serverID, string serverName) =>
        Log.Info("SubmitUserData,dataType = " + dataType);
}
