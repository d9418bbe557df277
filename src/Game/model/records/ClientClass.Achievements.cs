/*
 * Turns achievement and era-target messages into the records the game works with. A page converter
 * walks down its message (series, then items, then the reward), and the pushes of newly reached
 * entries go through the same item converters, so a change to an item converter affects both the
 * full page and the push. List order is the order of the message; nothing is sorted, filtered or
 * stored here.
 */
using System.Globalization;
using morvik;

/// <summary>Converters of achievements and era targets; progress values are big numbers (text first, else the double).</summary>
public static partial class ClientClass
{
    public static C_AchievementInfo S2C_Build_AchievementInfo(AchievementProto proto)
    {
        return new C_AchievementInfo { achievementSeriesList = proto.series.Select(S2C_Build_AchievmentSeries).ToList() };
    }

    /// <summary>
    /// Items stay grouped under the type of their series, while the push of reached achievements
    /// delivers a flat list with no series around it.
    /// </summary>
    public static C_AchievementSeries S2C_Build_AchievmentSeries(AchievementSeriesProto proto)
    {
        return new C_AchievementSeries { type = proto.type, achievementItemList = proto.items.Select(S2C_Build_AchievementItem).ToList() };
    }

    public static C_AchievementItem S2C_Build_AchievementItem(AchievementItemProto proto)
    {
        // The numeric icon becomes text with the invariant culture, so 1203 gives "1203" and a
        // negative sign does not depend on the device language. The achieved and gotten flags are
        // copied as sent, not worked out from currentNum and maxNum.
        return new C_AchievementItem
        {
            id = proto.id,
            icon = proto.icon.ToString(CultureInfo.InvariantCulture),
            title = proto.title,
            description = proto.desc,
            currentNum = HelperTools.ConstructBigDecimal(proto.currentNumBig, proto.currentNum),
            maxNum = HelperTools.ConstructBigDecimal(proto.maxNumBig, proto.maxNum),
            achievementType = proto.type,
            achieved = proto.achieved,
            gotten = proto.gotten,
            reward = S2C_Build_Reward(proto.reward),
            nextAchievementID = proto.nextId,
            isRootAchievement = proto.isRoot,
        };
    }

    public static C_AchievementReach S2C_Build_AchievementReach(AchievementReachProto proto)
    {
        return new C_AchievementReach { achievementItemList = proto.items.Select(S2C_Build_AchievementItem).ToList() };
    }

    /// <summary>The message's next-item progress is not kept.</summary>
    public static C_AchievementGetReward S2C_AchiementGetRewardResult(AchievementGetRewardProto proto)
    {
        return new C_AchievementGetReward { result = proto.result, reward = S2C_Build_Reward(proto.reward) };
    }

    public static C_TimesTargetInfo S2C_BuildTimesTargetInfo(TimesTargetInfoProto proto)
    {
        // The three groups share one item converter and differ only in the list they land in, so
        // an item must stay in its own list to keep its group.
        return new C_TimesTargetInfo
        {
            peakItemList = proto.peakItem.Select(S2C_BuildTimesTargetItem).ToList(),
            personalItemList = proto.personalItem.Select(S2C_BuildTimesTargetItem).ToList(),
            serverItemList = proto.serverItem.Select(S2C_BuildTimesTargetItem).ToList(),
        };
    }

    public static C_TimesTargetReach S2C_BuildTimesTargetReach(TimesTargetReachProto proto)
    {
        // Same three groups as the full page, but holding just what the push carried; a group
        // without entries gives an empty list, not null.
        return new C_TimesTargetReach
        {
            peakItemList = proto.peakItem.Select(S2C_BuildTimesTargetItem).ToList(),
            personalItemList = proto.personalItem.Select(S2C_BuildTimesTargetItem).ToList(),
            serverItemList = proto.serverItem.Select(S2C_BuildTimesTargetItem).ToList(),
        };
    }

    public static C_TimesTargetItem S2C_BuildTimesTargetItem(TimesTargetItemProto proto)
    {
        // The flags are taken from the message here too: an item showing 10 of 10 with achieved
        // false stays unachieved.
        return new C_TimesTargetItem
        {
            id = proto.id,
            description = proto.desc,
            type = proto.type,
            maxNum = HelperTools.ConstructBigDecimal(proto.maxNumBig, proto.maxNum),
            currentNum = HelperTools.ConstructBigDecimal(proto.currentNumBig, proto.currentNum),
            achieved = proto.achieved,
            gotten = proto.gotten,
            peakName = proto.peakName,
            rewardItem = S2C_Build_Reward(proto.reward),
            peakID = proto.peakId,
        };
    }

    public static C_TimesBriefInfo S2C_BuildTimesBriefInfo(TimesInfoProto proto)
    {
        return new C_TimesBriefInfo
        {
            id = proto.id,
            name = proto.name,
            tab = proto.tab,
            desc = proto.desc,
            leftDay = proto.leftDay,
            rate1 = proto.rate1,
            rate2 = proto.rate2,
            rate3 = proto.rate3,
        };
    }

    public static C_TimesGetReward S2C_BuildTimesTargetGetReward(TimesGetRewardProto proto)
    {
        // The type and id come back with the reward, so the reply itself tells which target it
        // belongs to.
        return new C_TimesGetReward { result = proto.result, type = proto.type, id = proto.id, reward = S2C_Build_Reward(proto.reward) };
    }
}
