/*
 * Converts the messages about a player's growth systems: the soul, mystery stones, the gamble
 * stone master and the relic palace. The soul and palace snapshots accept an absent message and
 * give a usable default record, while the other converters need theirs present. Most values are
 * plain copies, but a stone's rarity comes from the item configuration, which must be ready before
 * stones are converted.
 */
using morvik;

public static partial class ClientClass
{
    public static C_FixSoulInfo S2C_BuildFixSoulInfo(FixSoulProto? proto)
    {
        // Starting at soulID 1 gives the early return for an absent message the same lower bound
        // as the normal path.
        var info = new C_FixSoulInfo { soulID = 1 };
        if (proto == null)
        {
            Engine.Log.Error("proto.fixsoul == null");
            return info;
        }
        info.soulLevel = proto.soulLevel;
        info.soulPoint = proto.soulPoint;
        // Ids below 1 are raised to 1: a sent 0 becomes 1, while 3 stays 3.
        info.soulID = Math.Max(proto.id, 1);
        return info;
    }

    /// <summary>The step as sent, with no lower bound (unlike the login snapshot's).</summary>
    public static C_FixSoulResponse S2C_Build_FixSoulResponseProto(FixSoulResponseProto proto) => new()
    {
        result = proto.result,
        soulLevel = proto.soulLevel,
        soulPt = proto.soulPoint,
        soul = proto.soul,
        soulID = proto.id,
    };

    public static C_MysteryStoneInfo S2C_Build_MysteryStoneInfo(MysteryStoneInfoProto proto) => new()
    {
        id = proto.id,
        level = proto.level,
        stoneID = proto.stoneId,
        isInLay = proto.isInlay,
        num = proto.num,
        stoneRarity = ItemConfigManager.GetItemConfig(proto.stoneId).rarity,
    };

    public static C_GambleStoneMasterInfo S2C_BuildGambleMasterInfo(GambleStoneMasterProto proto) => new()
    {
        ID = proto.id,
        isUnlock = proto.isUnlock,
    };

    public static C_RelicPalaceInfo S2C_BuildRelicPalaceInfo(RelicPalaceInfoProto? proto)
    {
        var palace = new C_RelicPalaceInfo();
        // Unlike an absent soul, an absent palace is not logged; the caller gets a default record
        // and never null.
        if (proto == null)
        {
            return palace;
        }
        palace.resetTimes = proto.resetTimes;
        palace.beliefExhchangeTimes = proto.beliefExchangeTimes;
        palace.diamondExchangeTimes = proto.diamondExchangeTimes;
        foreach (RelicStatueProto statue in proto.relicStatueInfo)
        {
            // Null entries are dropped, so three entries with one null give two statues. Look a
            // statue up by its ID, not by its position in the message.
            if (statue != null)
            {
                palace.relicStatueList.Add(S2C_BuildStatueInfo(statue));
            }
        }
        return palace;
    }

    public static C_RelicStatue S2C_BuildStatueInfo(RelicStatueProto proto) => new()
    {
        ID = proto.id,
        name = proto.name,
        quality = proto.quality,
        level = proto.level,
        curExp = proto.curExp,
        totalExp = proto.totalExp,
        addNum = proto.addNum,
        isActive = proto.isActive,
        alwaysEffective = proto.alwaysEffective,
    };
}
