/*
 * Copies the replies about coupons, recharges, month cards, diamonds and VIP experience into
 * client records. Result codes are passed on untested, so the caller has to look at them before
 * using the other fields. Rewards come in two shapes: a whole reward message goes to
 * S2C_Build_Reward, while a list of items is converted entry by entry.
 */
using morvik;

/// <summary>Converters of recharge, VIP, month-card and redeem-code replies.</summary>
public static partial class ClientClass
{
    public static C_CouponReward S2C_Build_CouponReward(CouponRewardProto proto)
    {
        return new C_CouponReward { Result = proto.result, Reward = S2C_Build_Reward(proto.reward) };
    }

    public static C_RechargeStaticInfo S2C_Build_RechargeStaticInfo(RechargeStaticInfoProto proto)
    {
        // Each step pairs a required recharge amount with its own reward list. Steps stay in
        // message order and are not sorted by amount.
        var info = new C_RechargeStaticInfo();
        foreach (RechargeItemStaticInfoProto step in proto.items)
        {
            info.rechargeItemStaticList.Add(new C_RechargeItemStaticInfo
            {
                requireRechargeNum = step.requireRechargeNum,
                rewardItemList = step.rewardItems.Select(S2C_Build_RewardItem).ToList(),
            });
        }
        return info;
    }

    public static C_RechargeReward S2C_Build_RechargeReward(RechargeRewardProto proto)
    {
        return new C_RechargeReward { result = proto.result, requireRechargeNum = proto.requireRechargeNum, reward = S2C_Build_Reward(proto.reward) };
    }

    /// <summary>
    /// Shares result, MoneyMinus, isFirst and diamandGet with the diamond reply below; id and
    /// DueDate belong to the month card alone, where the other has amount.
    /// </summary>
    public static C_BuyMonthCardResponse S2C_BuildBuyMonthCardResponse(BuyMonthCardResponseProto proto)
    {
        return new C_BuyMonthCardResponse
        {
            result = proto.result,
            id = proto.id,
            DueDate = proto.DueDate,
            MoneyMinus = proto.MoneyMinus,
            isFirst = proto.isFirst,
            diamandGet = proto.diamandGet,
        };
    }

    public static C_BuyDiamandResponse S2C_BuildBuyDiamondResponse(BuyDiamandResponseProto proto)
    {
        return new C_BuyDiamandResponse
        {
            result = proto.result,
            amount = proto.amount,
            MoneyMinus = proto.MoneyMinus,
            isFirst = proto.isFirst,
            diamandGet = proto.diamandGet,
        };
    }

    /// <summary>
    /// The level is copied as sent, not worked out from the experience.
    /// </summary>
    public static C_VIPExpChange S2C_BuildVIPExpChangeResponse(VipExpChangeProto proto)
    {
        return new C_VIPExpChange { vipLevel = proto.vipLevel, vipExp = proto.vipExp, increaseExp = proto.increaseExp };
    }

    /// <summary>
    /// Uses S2C_Build_Item, whereas the recharge steps above use S2C_Build_RewardItem.
    /// </summary>
    public static C_FirstRechargeReward S2C_BuildFirstChargeRewardResponse(FirstRewardProto proto)
    {
        return new C_FirstRechargeReward { result = proto.result, rewardItemList = proto.rewardItem.Select(S2C_Build_Item).ToList() };
    }
}
