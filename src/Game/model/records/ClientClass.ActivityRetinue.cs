/*
 * Builds the two replies of the companion draw activity: the page shown on entry and the result of
 * a draw. Both carry score, rank, current and next rate and the diamond costs, so a draw reply
 * brings new values for what the page showed. The page alone adds the featured prize, the
 * cool-down, the time texts and the rank rewards, which are converted by the same method as those
 * of the equipment draw.
 */
using Engine;
using morvik;

/// <summary>Converters of the companion draw activity.</summary>
public static partial class ClientClass
{
    /// <summary>The featured prize keeps its sent type (no item-table lookup); missing rank rewards are logged.</summary>
    public static C_ActivityRetinueResponse S2C_BuildActivityRetinueResponse(ActivityRetinueResponseProto proto)
    {
        // The featured prize is copied field by field instead of going through S2C_Build_Item;
        // switching to that converter would change where its type comes from. An absent prize
        // gives an empty item, so rareItem is set in either case.
        var response = new C_ActivityRetinueResponse
        {
            result = proto.result,
            tabID = proto.tabId,
            score = proto.score,
            rank = proto.rank,
            freeDrawTimes = proto.freeDrawTime,
            currentRate = proto.currentRate,
            currentRateDescription = proto.currentRateDes,
            nextRate = proto.nextRate,
            nextRateDescription = proto.nextRateDes,
            nextScoreNeeded = proto.nextScoreNeed,
            singleDrawDiamondCost = proto.diamondNeed,
            nextTenDrawDiamondCost = proto.nextTenDrawDiamond,
            coolDownDrawTime = proto.coolDownDrawTime,
            rareItem = proto.rareItem != null
                ? new C_Item { ItemID = proto.rareItem.id, type = proto.rareItem.type, Num = proto.rareItem.num }
                : MissingPart("proto.rareItem", new C_Item()),
            startTime = proto.startTime,
            endTime = proto.endTime,
        };
        if (proto.rankInfo != null)
        {
            // Added to the list the record already has, so after a missing part the page still
            // holds a list, just an empty one.
            response.rewardList.AddRange(proto.rankInfo.detail.Select(S2C_BuildActivityRankRewardDetail));
        }
        else
        {
            Log.Error("proto.rankInfo == null");
        }
        return response;
    }

    public static C_DrawActivityRetinueResponse S2C_BuildDrawActivityRetinueResponse(DrawActivityRetinueResponseProto proto)
    {
        // The drawn items do go through S2C_Build_Item, in the order sent. No rank rewards or time
        // texts come with this reply, so those of the page have to be kept by whoever holds it.
        return new C_DrawActivityRetinueResponse
        {
            result = proto.result,
            type = proto.type,
            diamond = proto.diamond,
            itemList = proto.item.Select(S2C_Build_Item).ToList(),
            score = proto.score,
            rank = proto.rank,
            lastFreeDrawTime = proto.freeDrawTime,
            currentRate = proto.currentRate,
            currentRateDescription = proto.currentRateDes,
            nextRate = proto.nextRate,
            nextRateDescription = proto.nextRateDes,
            nextScoreNeeded = proto.nextScoreNeed,
            singleDrawDiamondCost = proto.diamondNeed,
            nextTenDrawDiamondCost = proto.nextTenDrawDiamond,
        };
    }
}
