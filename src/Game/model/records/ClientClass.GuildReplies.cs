/*
 * Converts replies to single guild actions, such as founding, applying, donating and quitting,
 * along with the message log and experience changes. The methods are independent of one another,
 * apart from the message list, which uses the converter for its lines. Result codes are copied
 * without being judged, so the other fields are filled in even when the action failed. Lists are
 * copied into new ones, and a missing list throws.
 */
using morvik;

/// <summary>Converters of the one-shot guild replies.</summary>
public static partial class ClientClass
{
    public static C_UnionCreateResponse S2C_BuildUnionCreateResponse(UnionCreateResponseProto proto)
    {
        return new C_UnionCreateResponse { result = proto.result, name = proto.name, icon = proto.icon, id = proto.id };
    }

    public static C_UnionApplyResponse S2C_BuildUnionApplyResponse(UnionApplyResponseProto proto)
    {
        return new C_UnionApplyResponse { result = proto.result, id = proto.id, action = proto.action };
    }

    public static C_UnionApplyProcessResponse S2C_BuildUnionApplyProcessResponse(UnionApplyProcessResponseProto proto)
    {
        // Two ids travel here: ID from the message's id, and unionID for the guild. The plain
        // apply reply has just the one id.
        return new C_UnionApplyProcessResponse { result = proto.result, ID = proto.id, action = proto.action, unionID = proto.unionId };
    }

    public static C_UnionInfoChange S2C_BuildUnionInfoChangeResponse(UnionInfoResponseProto proto)
    {
        // content is copied as sent. The word filter that the guild detail applies to its texts is
        // not run here.
        return new C_UnionInfoChange { result = proto.result, manner = proto.manner, content = proto.content };
    }

    public static C_UnionMessageResponse S2C_BuildUnionMessageResponse(UnionMessageResponseProto proto)
    {
        return new C_UnionMessageResponse { result = proto.result, unionMessageInfoList = proto.info.Select(S2C_BuildUnionMessageInfo).ToList() };
    }

    public static C_UnionMessageInfo S2C_BuildUnionMessageInfo(UnionMessageInfoProto proto)
    {
        return new C_UnionMessageInfo { type = proto.type, info = proto.info, time = proto.time };
    }

    public static C_UnionExpChange S2C_BuildUnionExpChange(UnionExpChangeProto proto)
    {
        // exp and increaseEXP are separate values from the message. The increase is not added to
        // exp here, so a caller should not assume that the sum has or has not been made.
        return new C_UnionExpChange { level = proto.level, exp = proto.exp, increaseEXP = proto.increaseExp };
    }

    public static C_UnionDonateResponse S2C_BuildUnionDonateResponse(UnionDonateResponseProto proto)
    {
        // unionGold is filled from gottenGold, the counterpart of gottenExp and gottenProcess,
        // whereas the membership record's unionGold comes from a field of that same name. Take
        // care before copying one over the other.
        return new C_UnionDonateResponse
        {
            result = proto.result,
            process = proto.process,
            reachedRewardList = new List<int>(proto.reachedReward),
            gottenRewardList = new List<int>(proto.gottenReward),
            gottenProcess = proto.gottenProcess,
            gottenExp = proto.gottenExp,
            isCritical = proto.isCrit,
            unionGold = proto.gottenGold,
        };
    }

    /// <summary>The items keep their sent type (no item-table lookup).</summary>
    public static C_UnionDonateGetRewardResponse S2C_BuildUnionDonateGetRewardResponse(UnionDonateRewardResponseProto proto)
    {
        // The items are built inline and not through S2C_Build_Item, so a change to that converter
        // does not reach them. Num is read from dNum, not from num as in the special-item change.
        return new C_UnionDonateGetRewardResponse
        {
            result = proto.result,
            gottenRewardList = new List<int>(proto.gottenReward),
            rewardItemList = proto.item.Select(item => new C_Item { ItemID = item.id, type = item.type, Num = item.dNum }).ToList(),
        };
    }

    public static C_UnionDonateInfoResponse S2C_BuildUnionDonateInfoResponse(UnionDonateInfoResponseProto proto)
    {
        // Reached and gotten rewards are two separate lists: with 1, 2 and 3 reached and 1 gotten,
        // both arrive whole, and the caller must work out that 2 and 3 are open.
        // todayAlreadyDonatedNum comes from the message's num.
        return new C_UnionDonateInfoResponse
        {
            result = proto.result,
            process = proto.process,
            reachedRewardList = new List<int>(proto.reachedReward),
            gottenRewardList = new List<int>(proto.gottenReward),
            hasDonated = proto.hasDonated,
            todayAlreadyDonatedNum = proto.num,
        };
    }

    public static C_UnionMemberQuitResponse S2C_BuildUnionMemberQuitResponse(UnionMemberQuitResponseProto proto)
    {
        return new C_UnionMemberQuitResponse { result = proto.result, lastQuitTime = proto.lastQuitTime };
    }

    public static C_UnionViceChairmenResponse S2C_BuildViceChairmenResponse(UnionViceChairmenResponseProto proto)
    {
        return new C_UnionViceChairmenResponse { result = proto.result, ID = proto.id, action = proto.action };
    }
}
