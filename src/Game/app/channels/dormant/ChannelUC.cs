/*
 * Stands in for one store channel with calls that return without effect, apart from two: the goods
 * id translation, which logs and then asks GoodsMaps, and the player report, which only logs. It
 * holds no state.
 */
using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelUC
{
    public static void Login()
    {
    }

    public static void Logout()
    {
    }

    public static void PurchaseGoods(string characterID, string characterName, string characterLevel, string rechargeValueInYuan, string orderID, string inputCPInfo)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }

    public static int TranslateGoodsIdToABs(int goodsID)
    {
        // Logged before the lookup, so the id is on record whatever GoodsMaps does with it; the
        // invariant culture keeps the text the same on every device locale.
        Log.Error(goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return GoodsMaps.UC(goodsID);
    }

    public static void BackKeyDown()
    {
    }

    public static void SetPlayerInfo(string playerID, string playerName, string playerLv, string serverID, string serverName, string characterCreateTime) =>
        Log.Info("UC_SubmitExtendData characterCreateTime = " + characterCreateTime);
}
