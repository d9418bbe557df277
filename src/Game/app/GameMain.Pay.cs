using System.Globalization;
using Engine;

/// <summary>
/// The pay road: order request, the server's order id, then the SDK's payment. The goods
/// arrive through the server's own messages; the SDK's answer only takes the overlay down.
/// </summary>
public partial class GameMain
{
    public void StartToPay(int goodsID, float goodsP, double inputVirtualCurrencyAmount, string goodsN)
    {
        RMB_GoodsID = goodsID;
        goodsPrice = goodsP;
        virtualCurrencyAmount = inputVirtualCurrencyAmount;
        goodsName = goodsN ?? "";
        NetSender.instance.SEND_ORDER_CREATE(goodsID, 1);
    }

    /// <summary>The server's order id, paired with the most recent <see cref="StartToPay"/>.</summary>
    public void ReceiveChannelPayOrder(string order)
    {
        mPurchaseOrderID = order ?? "";
        ChannelPay(mPurchaseOrderID, RMB_GoodsID);
    }

    public void ChannelPay(string orderID, int goodsID)
    {
        Log.Info("ChannelPay goodsID = " + goodsID.ToString(CultureInfo.InvariantCulture));
        if (IsMonthCard(goodsID))
        {
            int rowID = goodsID % 10000;
            if (!RechargeConfigManager.monthCardConfigDic.TryGetValue(rowID, out var row))
            {
                Log.Error("ChannelPay month card row missing ID = " + rowID.ToString(CultureInfo.InvariantCulture));
                return;
            }
            goodsPrice = row.price;
            virtualCurrencyAmount = row.rewardRightNow;
            goodsName = row.name ?? "";
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        PurchaseGoods(orderID, goodsID, goodsName, goodsPrice, player.ID, "", GameDefine.SERVER_ID, "");
    }

    public void PurchaseGoods(string orderID, int goodsID, string goodsName, float goodsPrice, int userID, string userName, int serverID, string msg)
    {
        int count = 1;
        string name = goodsName;
        if (RechargeConfigManager.rechargeConfigDic.TryGetValue(goodsID, out var recharge))
        {
            count = recharge.getCryStal;
            name = "钻石";
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        string server = Text(serverID);
        string goods = Text(goodsID);
        string playerID = Text(userID);
        string cpInfo = server + "|" + playerID + "|" + goods + "|" + orderID;
        // Whole yuan, cut toward zero: 6.5 goes out as 6.
        int priceInYuan = (int)goodsPrice;
        ChannelHalmQuick.PurchaseGoods(
            server, GameDefine.SERVER_NAME ?? "", player.Name ?? "", Text(player.ID), Text(player.rebornTimes), Text(player.vipLevel), Text(player.Diamond),
            orderID, count, priceInYuan, goods, cpInfo, name, GameData.Instance.characterCreateTime.ToString(CultureInfo.InvariantCulture));
    }

    // Goods 20005 to 20007 are funds, the rest of 20000-29999 month cards.
    private static bool IsMonthCard(int goodsID) => goodsID is >= 20000 and <= 29999 and not (20005 or 20006 or 20007);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
