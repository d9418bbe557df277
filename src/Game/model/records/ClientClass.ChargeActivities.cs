/*
 * Converts the messages of four timed activities into client records: recharge totals, spending
 * totals, single recharges and flash sales. Each activity message becomes a record with a main id
 * and a list of converted entries. The claim and purchase results share one shape, a result code,
 * a reward and the two ids that tell which activity and entry they belong to. A separate small
 * message updates the count of one flash-sale offer.
 */
using System.Globalization;
using Engine;
using morvik;

/// <summary>Converters of the recharge, spending, single-recharge and flash-sale activities.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// The entries are converted at once by ToList and keep message order. A message without
    /// entries gives an empty list, not null.
    /// </summary>
    public static C_TLActivityRechargeInfo S2C_Build_ActivityRechargeInfo(ActivityRechargeProto proto)
    {
        return new C_TLActivityRechargeInfo { mainID = proto.mainId, itemList = proto.items.Select(S2C_Build_ActivityRechargeItem).ToList() };
    }

    /// <summary>
    /// Progress and limit are copied side by side without clamping, so currentNum may exceed maxNum
    /// if the server sends it so.
    /// </summary>
    public static C_TLRechargeItem S2C_Build_ActivityRechargeItem(ActivityRechargeItemProto proto)
    {
        return new C_TLRechargeItem
        {
            id = proto.id,
            endTime = proto.endTime,
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            reward = ActivityItems(proto.reward),
            rewardGotten = proto.rewardGotten,
            startTime = proto.startTime,
        };
    }

    /// <summary>
    /// Same layout as the recharge activity but with its own record types, so a field added to one
    /// has to be added to the other by hand.
    /// </summary>
    public static C_TLActivitySpendInfo S2C_Build_ActivitySpendInfo(ActivitySpendProto proto)
    {
        return new C_TLActivitySpendInfo { mainID = proto.mainId, itemList = proto.items.Select(S2C_Build_SpendItem).ToList() };
    }

    public static C_TLActivitySpendItem S2C_Build_SpendItem(ActivitySpendItemProto proto)
    {
        return new C_TLActivitySpendItem
        {
            id = proto.id,
            endTime = proto.endTime,
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            reward = ActivityItems(proto.reward),
            rewardGotten = proto.rewardGotten,
            startTime = proto.startTime,
        };
    }

    public static C_ActivitySingleChargeInfo S2C_BuildActivitySingleChargeInfo(ActivityOnceRechargeProto proto)
    {
        return new C_ActivitySingleChargeInfo { mainID = proto.mainId, singleChargeItemList = proto.items.Select(S2C_BuildActivitySingleChargeItem).ToList() };
    }

    /// <summary>
    /// Adds needRechargeNum to the fields of the other recharge entries. The record is kept in a
    /// local so that its values can be logged before it is returned.
    /// </summary>
    public static C_ActivitySingleChargeItem S2C_BuildActivitySingleChargeItem(ActivityOnceRechargeItemProto proto)
    {
        var tier = new C_ActivitySingleChargeItem
        {
            id = proto.id,
            endTime = proto.endTime,
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            reward = ActivityItems(proto.reward),
            rewardGotten = proto.rewardGotten,
            startTime = proto.startTime,
            needRechargeNum = proto.needRchargeNum,
        };
        // The invariant culture keeps number formatting in the log the same whatever the device's
        // language is.
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"currentNum = {tier.currentNum} maxNum = {tier.maxNum} rewardGotten = {tier.rewardGotten}"));
        return tier;
    }

    /// <summary>
    /// Start and end times exist on two levels: here for the whole sale, and again on each offer.
    /// </summary>
    public static C_TLSecKillInfo S2C_Build_ActivitySecKillInfo(ActivitySeckillProto proto)
    {
        return new C_TLSecKillInfo
        {
            mainID = proto.mainId,
            itemList = proto.items.Select(S2C_Build_SecKillItem).ToList(),
            startTime = proto.startTime,
            endTime = proto.endTime,
        };
    }

    /// <summary>Only the first target entry is the goods; an offer without one is logged and has none.</summary>
    public static C_TLSecKillItem S2C_Build_SecKillItem(ActivitySeckillItemProto proto)
    {
        // The target can come out null when the offer lists no goods, so readers of the record
        // must check it. The provide list is converted whole, while only one target entry is used.
        // Each offer also carries a second pair of times, singleStartTime and singleEndTime, next
        // to its startTime and endTime.
        return new C_TLSecKillItem
        {
            id = proto.id,
            startTime = proto.startTime,
            endTime = proto.endTime,
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            target = FirstActivityItem(proto.target),
            provide = ActivityItems(proto.provide),
            bought = proto.bought,
            singleStartTime = proto.singleStartTime,
            singleEndTime = proto.singleEndTime,
        };
    }

    public static C_ActivityRechargeGetRewardResult S2C_BuildAcvitiyRechargeGetRewardResult(ActivityRechargeGetRewardResultProto proto)
    {
        // S2C_Build_Reward turns an absent reward into an empty one, so a failed claim still
        // yields a reward object that can be looped over. The result code, not the reward, tells
        // success.
        return new C_ActivityRechargeGetRewardResult { result = proto.result, reward = S2C_Build_Reward(proto.reward), mainID = proto.mainId, activityID = proto.activityId };
    }

    public static C_ActivitySpendGetRewardResult S2C_BuildActivitySpendGetRewardResult(ActivitySpendGetRewardResultProto proto)
    {
        return new C_ActivitySpendGetRewardResult { result = proto.result, reward = S2C_Build_Reward(proto.reward), mainID = proto.mainId, activityID = proto.activityId };
    }

    public static C_ActivitySingleChargeGetRewardResponse S2C_BuildActivitySingleChargeGetRewardResponse(ActivityOnceRechargeGetRewardResultProto proto)
    {
        return new C_ActivitySingleChargeGetRewardResponse { result = proto.result, reward = S2C_Build_Reward(proto.reward), mainID = proto.mainId, activityID = proto.activityId };
    }

    /// <summary>
    /// The purchase reply has the layout of the claim replies, so the bought goods arrive as a
    /// reward.
    /// </summary>
    public static C_SecKillBuyResult S2C_BuildSecKillBuyResult(ActivitySeckillBuyResultProto proto)
    {
        return new C_SecKillBuyResult { result = proto.result, reward = S2C_Build_Reward(proto.reward), mainID = proto.mainId, activityID = proto.activityId };
    }

    /// <summary>
    /// Holds only the new count and the ids of the sale and the offer, so it has to be applied to
    /// an offer record already held and cannot replace one.
    /// </summary>
    public static C_SecKillNumChange S2C_BuildSecKillNumChange(ActivitySeckillNumChangeProto proto)
    {
        return new C_SecKillNumChange { id = proto.id, currentNum = proto.currentNum, mainID = proto.mainId };
    }

    // The goods of an offer are the first entry of its target list; further entries are ignored.
    private static C_ActivityItem? FirstActivityItem(List<ActivityItemProto> target)
    {
        // The count is tested first because reading index 0 of an empty list throws. With three
        // entries, only the one at index 0 is converted.
        if (target.Count == 0)
        {
            MissingPart("proto.target");
            return null;
        }
        return S2C_Build_ActivityItem(target[0]);
    }
}
