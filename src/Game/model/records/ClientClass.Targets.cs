/*
 * Builds client records from task, target and store messages. The list converters run a per-entry
 * converter through Select and finish with ToList, so the conversion is complete, in message
 * order, before the record is returned. Rewards go through S2C_Build_Reward, while store goods are
 * checked for absence first and reported through MissingPart.
 */
using morvik;

/// <summary>Converters of the daily tasks and the seven-day targets and store.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// Entries are not filtered: S2C_Build_VitalityItem reads its argument directly, so the message
    /// must hold no null items.
    /// </summary>
    public static C_VitalityInfo S2C_Build_VitalityInfo(VitalityProto proto)
    {
        return new C_VitalityInfo { result = proto.result, vitalityItemList = proto.items.Select(S2C_Build_VitalityItem).ToList() };
    }

    /// <summary>
    /// The finished and gotten flags are copied from the message, not worked out from currentNum
    /// and maxNum, so the server's view wins if the numbers seem to disagree.
    /// </summary>
    public static C_VitalityItem S2C_Build_VitalityItem(VitalityItemProto proto)
    {
        return new C_VitalityItem
        {
            vitalityID = proto.id,
            vitalityIcon = proto.icon,
            description = proto.desc,
            currentNum = proto.currentNum,
            maxNum = proto.requireNum,
            unit = proto.unit,
            isFinished = proto.finish,
            isGotten = proto.gotten,
            reward = S2C_Build_Reward(proto.reward),
        };
    }

    public static C_VitalityGetReward S2C_Build_VitalityGetReward(VitalityGetRewardProto proto)
    {
        return new C_VitalityGetReward { result = proto.result, id = proto.id, reward = S2C_Build_Reward(proto.reward) };
    }

    /// <summary>
    /// Carries the progress and the finished flag only; the maximum, the reward and the gotten flag
    /// are not part of this record.
    /// </summary>
    public static C_VitalityChange S2C_Build_VitalityChange(VitalityChangeProto proto)
    {
        return new C_VitalityChange { id = proto.id, currenNum = proto.currentNum, isFinished = proto.finish };
    }

    public static C_SevenDaysTargetInfo S2C_Build_SevenDaysTargetInfo(SevenDaysInfoProto proto)
    {
        return new C_SevenDaysTargetInfo { itemList = proto.item.Select(S2C_Build_SevenDaysTargetItem).ToList() };
    }

    /// <summary>
    /// Uses the same item converter as S2C_Build_SevenDaysTargetInfo, so a change to
    /// S2C_Build_SevenDaysTargetItem affects both records.
    /// </summary>
    public static C_SevenDaysReachInfo S2C_Build_SevenDaysReachInfo(SevenDaysReachProto proto)
    {
        return new C_SevenDaysReachInfo { itemList = proto.item.Select(S2C_Build_SevenDaysTargetItem).ToList() };
    }

    public static C_SevenDaysTargetItem S2C_Build_SevenDaysTargetItem(SevenDaysItemProto proto)
    {
        return new C_SevenDaysTargetItem
        {
            id = proto.id,
            day = proto.day,
            tab = proto.tab,
            title = proto.title,
            desc = proto.desc,
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            achieved = proto.achieved,
            gotten = proto.gotten,
            rewardItems = S2C_Build_Reward(proto.reward),
            type = proto.type,
        };
    }

    public static C_SevenDaysGetReward S2C_Build_SevenDaysGetReward(SevenDaysGetRewardProto proto)
    {
        return new C_SevenDaysGetReward { result = proto.result, id = proto.id, reward = S2C_Build_Reward(proto.reward) };
    }

    public static C_SevenDaysStoreInfo S2C_Build_SevenDaysStoreInfo(SevenDaysStoreInfoProto proto)
    {
        return new C_SevenDaysStoreInfo { storeItemList = proto.item.Select(S2C_Build_SevenDaysStoreItem).ToList() };
    }

    /// <summary>An offer without its goods is logged and has no item.</summary>
    public static C_SevenDaysStoreItem S2C_Build_SevenDaysStoreItem(SevenDaysStoreItemProto proto)
    {
        // An offer stays in the list even without its goods, so the store list has as many records
        // as the message has entries, and readers must check item for null.
        return new C_SevenDaysStoreItem
        {
            id = proto.id,
            day = proto.day,
            title = proto.title,
            item = proto.item != null ? S2C_Build_ActivityItem(proto.item) : MissingPart<C_ActivityItem?>("proto.item", null),
            currentNum = proto.currentNum,
            maxNum = proto.maxNum,
            price = proto.price,
            bought = proto.bought,
        };
    }

    /// <summary>A reply without its goods (a failure reply, say) has no item; that is logged only on success.</summary>
    public static C_SevenDaysStoreBuyResult S2C_BuildSevenDaysStoreBuyResult(SevenDaysStoreBuyResultProto proto)
    {
        var bought = new C_SevenDaysStoreBuyResult { result = proto.result };
        // Goods that are present are converted whatever the result. With no goods, result 0 is
        // logged as a missing part, while a result of 3, for example, passes silently and leaves
        // item at its construction default.
        if (proto.item != null)
        {
            bought.item = S2C_Build_Item(proto.item);
        }
        else if (proto.result == 0)
        {
            MissingPart("proto.item");
        }
        return bought;
    }

    /// <summary>
    /// The counter is spelled currenNum here and in C_VitalityChange, but currentNum in the item
    /// records, so the names cannot be swapped when copying code.
    /// </summary>
    public static C_SevenDaysStoreNumChange S2C_BuildSevenDaysStoreNumChange(SevenDaysStoreNumChangeProto proto)
    {
        return new C_SevenDaysStoreNumChange { day = proto.day, itemID = proto.itemId, currenNum = proto.currentNum };
    }
}
