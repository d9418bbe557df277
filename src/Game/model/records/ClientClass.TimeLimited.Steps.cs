/*
 * Builds client records for activities that offer entries with progress, limits and rewards. The
 * info converters copy the activity's mainID and turn its entries, in message order, into a
 * finished list through a per-entry converter. Item lists go through the shared helpers
 * ActivityItems and FirstActivityItem, and claim replies through S2C_Build_Reward. The claim
 * converters only report the result, the reward and the ids; they do not touch records built
 * earlier.
 */
using morvik;

/// <summary>Converters of the exchange, level-target, foundation and log-in activities.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// This is the only info record here with a start and end time for the activity as a whole; the
    /// level-target and log-in infos leave times to their items.
    /// </summary>
    public static C_TLActivityExchangeInfo S2C_Build_ActivityExchangeInfo(ActivityExchangeProto proto)
    {
        return new C_TLActivityExchangeInfo
        {
            mainID = proto.mainId,
            itemList = proto.items.Select(S2C_Build_ActivityExchangeItem).ToList(),
            startTime = proto.startTime,
            endTime = proto.endTime,
        };
    }

    /// <summary>Only the first target entry counts; an offer without one is logged and has none.</summary>
    public static C_TLActivityExchangeItem S2C_Build_ActivityExchangeItem(ActivityExchangeItemProto proto)
    {
        // The entry holds two time ranges, startTime to endTime and singleStartTime to
        // singleEndTime. They are copied as received, with no check that one lies inside the
        // other.
        return new C_TLActivityExchangeItem
        {
            id = proto.id,
            endTime = proto.endTime,
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            targetItem = FirstActivityItem(proto.target),
            provideItemList = ActivityItems(proto.provide),
            startTime = proto.startTime,
            singleStartTime = proto.singleStartTime,
            singleEndTime = proto.singleEndTime,
        };
    }

    /// <summary>
    /// The reward is converted whatever the result is, so callers should look at result before they
    /// show it.
    /// </summary>
    public static C_ActivityExchangeExchangeResult S2C_Build_ActivityExchangeExchangeResult(ActivityExchangeExchangeResultProto proto)
    {
        return new C_ActivityExchangeExchangeResult
        {
            result = proto.result,
            reward = S2C_Build_Reward(proto.reward),
            mainID = proto.mainId,
            activityID = proto.activityId,
            times = proto.times,
        };
    }

    public static C_TLActivityUpgradeInfo S2C_Build_ActivityUpgradeInfo(ActivityUpgradeProto proto)
    {
        return new C_TLActivityUpgradeInfo { mainID = proto.mainId, itemList = proto.items.Select(S2C_Build_UpgradeItem).ToList() };
    }

    /// <summary>
    /// rewardGotten comes from the message and is not derived from the progress: 5 of 5 with
    /// rewardGotten false is a target reached but not yet claimed. The reward offered here is built
    /// by ActivityItems, while the claim reply uses S2C_Build_Reward.
    /// </summary>
    public static C_TLActivityUpgradeItem S2C_Build_UpgradeItem(ActivityUpgradeItemProto proto)
    {
        return new C_TLActivityUpgradeItem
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

    public static C_TLActivityLoginInfo S2C_Build_ActivityLoginInfo(ActivityLoginProto proto)
    {
        return new C_TLActivityLoginInfo { mainID = proto.mainId, itemList = proto.items.Select(S2C_Build_LoginItem).ToList() };
    }

    /// <summary>
    /// Copies the same fields as S2C_Build_UpgradeItem but into a separate record type, so a field
    /// added to one must be added to the other by hand.
    /// </summary>
    public static C_TLActivityLoginItem S2C_Build_LoginItem(ActivityLoginItemProto proto)
    {
        return new C_TLActivityLoginItem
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

    /// <summary>Level-target and foundation claims.</summary>
    public static C_ActivityUpgradeGetRewardResult S2C_BuildActivityUpgradeGetRewardResult(ActivityUpgradeGetRewardResultProto proto)
    {
        return new C_ActivityUpgradeGetRewardResult { result = proto.result, reward = S2C_Build_Reward(proto.reward), mainID = proto.mainId, activityID = proto.activityId };
    }

    /// <summary>The purchase-count foundation's claims; the same mapping as the level-target claim.</summary>
    public static C_ActivityUpgradeGetRewardResult S2C_BuildUgradeGetRewardResult(ActivityUpgradeGetRewardResultProto proto)
    {
        // Delegating keeps both claims identical: a change to the mapping above reaches this one
        // too.
        return S2C_BuildActivityUpgradeGetRewardResult(proto);
    }

    /// <summary>
    /// Maps the same four fields as the level-target claim but does not share its code, so changes
    /// there do not carry over.
    /// </summary>
    public static C_ActivityLogInGetRewardResult S2C_BuildActivityLogInGetRewardResult(ActivityLoginGetRewardResultProto proto)
    {
        return new C_ActivityLogInGetRewardResult { result = proto.result, reward = S2C_Build_Reward(proto.reward), mainID = proto.mainId, activityID = proto.activityId };
    }
}
