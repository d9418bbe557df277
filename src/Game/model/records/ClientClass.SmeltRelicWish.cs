/*
 * Turns server replies about melting, rebirth, relics, exchanges and wishes into the records the
 * client works with. Each method is static and takes one message; nothing is stored between calls,
 * so they can run in any order. Simple replies are copied field by field, while list replies pass
 * their elements through an element converter such as S2C_Build_Item or S2C_BuildRelic. The melt
 * reply is the exception, because its item counts are adjusted after conversion.
 */
using morvik;

public static partial class ClientClass
{
    private const int GemEssenceItemType = 13;
    /// <summary>
    /// These two numbers are compared with the type of a converted item, not with its id, so they
    /// must match the types that S2C_Build_Item yields.
    /// </summary>
    private const int RuneManaItemType = 14;

    /// <summary>A positive energy or rune-mana total replaces the count of every item of that type.</summary>
    public static C_MeltResponse S2C_BuildMeltREsponse(MeltResponseProto proto)
    {
        var response = new C_MeltResponse { result = proto.result };
        response.itemList.AddRange(proto.items.Select(S2C_Build_Item));
        // Runs after AddRange has filled the list, because it edits the converted items in place.
        // With energy 50, an item of type 13 that arrived with count 3 ends with 50; with energy 0
        // it keeps 3.
        foreach (C_Item item in response.itemList)
        {
            if (proto.energy > 0 && item.type == GemEssenceItemType)
            {
                item.Num = proto.energy;
            }
            if (proto.rulemana > 0 && item.type == RuneManaItemType)
            {
                item.Num = proto.rulemana;
            }
        }
        return response;
    }

    public static C_RebirthResponse S2C_BuildRebirthResponse(RebirthResponseProto proto)
    {
        var response = new C_RebirthResponse
        {
            result = proto.result,
            gold = proto.gold,
            energy = proto.energy,
            runeMana = proto.rulemana,
        };
        // The two lists have different element types: items holds only type and id pairs, while
        // newItems holds full items.
        response.rebirthItemList.AddRange(proto.items.Select(S2C_BuildRebirthItem));
        response.getItemList.AddRange(proto.newItems.Select(S2C_Build_Item));
        return response;
    }

    public static C_RebirthItem S2C_BuildRebirthItem(RebirthItemProto proto) => new() { rebirthType = proto.type, id = proto.id };

    public static C_RelicChange S2C_BuildRelicChange(RelicChangeProto proto)
    {
        var change = new C_RelicChange { type = proto.type };
        change.relicList.AddRange(proto.relics.Select(S2C_BuildRelic));
        return change;
    }

    /// <summary>
    /// The info record is created even when inlayProto is absent; its three ids are then 0, so a
    /// reader can use info without a null test.
    /// </summary>
    public static C_RelicInlayResult S2C_BuildRelicInlayResult(RelicInlayResultProto proto) => new()
    {
        result = proto.result,
        info = new C_RelicInLayInfo
        {
            instID = proto.inlayProto?.instId ?? 0,
            retinueID = proto.inlayProto?.retinueId ?? 0,
            slotId = proto.inlayProto?.slotId ?? 0,
        },
    };

    /// <summary>Reads nothing; kept for the message shape.</summary>
    public static C_RelicInlayResult S2C_BuildRelicInlayResult(RelicInlayProto proto) => new();

    public static C_ResetExchangeResponse S2C_BuildResetExchangeResponse(ResetExchangeResponseProto proto) => new()
    {
        result = proto.result,
        resetTimes = proto.resetTimes,
        beliefExchangeTimes = proto.beliefExchangeTimes,
        diamondExchangeTimes = proto.diamondExchangeTimes,
    };

    public static C_RelicSpiritExchangeResponse S2C_BuildExchangeResponse(ExchangeResponseProto proto) => new()
    {
        result = proto.result,
        exchangeType = proto.exchangeType,
        curExchangeTimes = proto.curExchangeTimes,
        curConsume = proto.curConsume,
        exchangeResultString = proto.exchangeResult,
    };

    public static C_WishResponse S2C_BuildWishResponse(WishResponseProto proto)
    {
        var response = new C_WishResponse
        {
            result = proto.result,
            itemID = proto.itemId,
            stone = proto.stone,
            diamond = proto.diamond,
            itemTimes = proto.itemTimes,
            chargeTimes = proto.chargeTimes,
            itemTotalTimes = proto.itemTotalTimes,
            wishCnt = proto.wishCnt,
        };
        // Splits each pair over two parallel lists. The pair (1203, 4) adds 1203 to the ids and 4
        // to the ranks at the same index, so neither list may be sorted or filtered alone.
        foreach (IntIntProto entry in proto.newItemRank)
        {
            response.newItemIDList.Add(entry.intValue1);
            response.newItemRankList.Add(entry.intValue2);
        }
        return response;
    }

    /// <summary>
    /// ToList runs the conversion at once and keeps the message order; no details give an empty
    /// list.
    /// </summary>
    public static List<C_WishRankDetail> S2C_BuildWishRankDetailList(WishRankProto proto)
        => proto.detail.Select(S2C_BuildWishRankDetail).ToList();

    public static C_WishRankDetail S2C_BuildWishRankDetail(WishRankDetailProto proto) => new()
    {
        rank = proto.rank,
        itemID = proto.itemId,
        totalServerWishedTimes = proto.itemNum,
        myNum = proto.myNum,
    };
}
