/*
 * Builds the client records for three gift activities (weekly, daily and once) and for single gift
 * packs. Each activity has a converter for its whole list, one for a tier of that list and one for
 * the reply to a claim. Tiers and replies get their goods through the shared ActivityItems helper,
 * which keeps message order. The methods hold no state and do not test for null, so the messages
 * and their lists must be present.
 */
using morvik;

/// <summary>Converters of the VIP gift activities and the gift packs.</summary>
public static partial class ClientClass
{
    public static C_WeeklyGift S2C_Build_WeeklyGift(WeeklyGiftProto proto)
    {
        return new C_WeeklyGift { itemList = proto.item.Select(S2C_buildWeeklyGiftItem).ToList() };
    }

    public static C_WeeklyGiftItem S2C_buildWeeklyGiftItem(WeeklyGiftItemProto proto)
    {
        // A weekly tier carries an old and a new price, which the daily and once tiers lack. Both
        // are copied; no discount is worked out from them.
        return new C_WeeklyGiftItem
        {
            level = proto.level,
            activityItemList = ActivityItems(proto.items),
            oldPrice = proto.oldPrice,
            newPrice = proto.newPrice,
            hasGot = proto.hasGot,
        };
    }

    public static C_WeeklyGiftResponse S2C_BuildWeeklyGiftResponse(WeeklyGiftResponseProto proto)
    {
        // The goods go into rewardItemList here, while the daily and once replies put theirs into
        // itemList.
        return new C_WeeklyGiftResponse { result = proto.result, level = proto.level, rewardItemList = ActivityItems(proto.items) };
    }

    public static C_DailyGift S2C_BuildDailyGift(DailyGiftProto proto)
    {
        return new C_DailyGift { itemList = proto.item.Select(S2C_BuildDailyGiftItem).ToList() };
    }

    public static C_DailyGiftItem S2C_BuildDailyGiftItem(DailyGiftItemProto proto)
    {
        return new C_DailyGiftItem { level = proto.level, itemList = ActivityItems(proto.items), hasGot = proto.hasGot };
    }

    public static C_DailyGiftResponse S2C_BuildDailyGiftResponse(DailyGiftResponseProto proto)
    {
        return new C_DailyGiftResponse { result = proto.result, level = proto.level, itemList = ActivityItems(proto.items) };
    }

    public static C_OnceGift S2C_BuildOnceGift(OnceGiftProto proto)
    {
        return new C_OnceGift { itemList = proto.item.Select(S2C_BuildOnceGiftItem).ToList() };
    }

    public static C_OnceGiftItem S2C_BuildOnceGiftItem(OnceGiftItemProto proto)
    {
        return new C_OnceGiftItem { level = proto.level, itemList = ActivityItems(proto.items), hasGot = proto.hasGot };
    }

    public static C_OnceGiftResponse S2C_BuildOnceGiftResponse(OnceGiftResponseProto proto)
    {
        return new C_OnceGiftResponse { result = proto.result, level = proto.level, itemList = ActivityItems(proto.items) };
    }

    public static C_GiftInfo S2C_Build_GiftInfo(Gift2InfoProto proto)
    {
        // The reward is the one nested part and goes through its own converter; the rest is copied
        // as sent. leftTime is not turned into an end time, and userCnt is not compared with
        // limitCnt, so a pack at its limit, say 3 of 3, still gives a normal record.
        return new C_GiftInfo
        {
            state = proto.state,
            leftTime = proto.leftTime,
            rmb = proto.rmb,
            rechargeId = proto.rechargeId,
            reward = S2C_Build_Reward(proto.reward),
            limitCnt = proto.limitCnt,
            userCnt = proto.userCnt,
            type = proto.type,
            subType = proto.subType,
            name = proto.name,
            preId = proto.preId,
            id = proto.id,
            tag = proto.tag,
        };
    }

    // Activity item lines of a message, in message order.
    private static List<C_ActivityItem> ActivityItems(IEnumerable<ActivityItemProto> items) => items.Select(S2C_Build_ActivityItem).ToList();
}
