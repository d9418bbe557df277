using Engine;

/// <summary>
/// The server's side of a store-channel purchase: the order, the goods it granted (month card,
/// diamonds) and the first-recharge reward. Order ids, signatures and receipts are never logged.
/// </summary>
public partial class NetReceiverHandler
{
    /// <summary>Hands the server's order id to the store channel for the goods the player chose.</summary>
    public void Handle_ORDER_CREATE(string order) => GameMain.instance.ReceiveChannelPayOrder(order);

    public void Handle_RECEIPT_VALIDATING(int goodID) => GameMain.instance.ChannelConsumeGoods(goodID);

    public void Handle_FINISH_PURCHASE(string billID) => GameMain.instance.ChannelFinsihPurchase(billID);

    public void HandleJLCreateOrderResponse(int result, string submitTime) => _ = CloseWaitAndCheckReply(result);

    /// <summary>Accepted and dropped; the overlay stays until another reply hides it.</summary>
    public void HandleMZCreateOrderResponse(string sign)
    {
    }

    public void HandleVIVOCreateOrderResponse(string orderNumber, string accessKey) => GameMain.instance.LeaveWaitServerPanel();

    public void handleJZCreateOrderResponse(string sign) => GameMain.instance.LeaveWaitServerPanel();

    public void HandleNubiaCreateOrderResponse(string sign) => GameMain.instance.LeaveWaitServerPanel();

    public void HandleBuyMonthCard(C_BuyMonthCardResponse reply)
    {
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        Log.Info("购买月卡ID：" + reply.id);
        Store.ApplyBuyMonthCard(reply);
        MarkFirstRechargeClaimable();
        UIMain.Instance?.theRechargePanel?.ApplyInfo();
    }

    public void HandleBuyDiamond(C_BuyDiamandResponse reply)
    {
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        MarkFirstRechargeClaimable();
        Store.ApplyBuyDiamond(reply);
        UIMain.Instance?.theRechargePanel?.ApplyInfo();
    }

    public void HandleFirstRechargeReward(C_FirstRechargeReward reply)
    {
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        Profile.VIPFirstHasClaimed = true;
        UIMain? main = UIMain.Instance;
        main?.firstChargeBtn?.SetActive(true);
        main?.firstChargeShinningBtn?.SetActive(false);
        main?.PopUpGetItemPanel(reply.rewardItemList);
        main?.theFirstChargeRewardPanel?.ApplyInfo();
    }

    public void Handle_RECHARGE_STATIC(C_RechargeStaticInfo info)
    {
    }

    public void Handle_RECHARGE_REWARD(C_RechargeReward reward)
    {
    }

    public void Handle_RECHARGE_TOTALCHARGE_CHANGE(int newValue)
    {
    }

    /// <summary>Any purchase makes the first-recharge reward claimable; the shining entry shows until it is claimed.</summary>
    private static void MarkFirstRechargeClaimable()
    {
        C_PlayerInfo profile = Profile;
        profile.VIPFirstCanClaim = true;
        UIMain? main = UIMain.Instance;
        main?.firstChargeBtn?.SetActive(false);
        main?.firstChargeShinningBtn?.SetActive(!profile.VIPFirstHasClaimed);
    }
}
