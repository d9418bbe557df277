using morvik;

/// <summary>The black market's pots and prize preview; replaced whole by every market reply.</summary>
public partial class C_BlackMarketInfo
{
    public int refreshNum;

    /// <summary>The pots in table order; <c>isSold</c> marks a pot already taken.</summary>
    public List<C_SecretStoreItem> hitItemList = new();
    public List<C_SecretStoreItem> showItemList = new();
    public int captureNum;
    public int hitNum;

    /// <summary>1-based position in <see cref="showItemList"/> of the prize the last hit took; -1 none.</summary>
    public int showPlayerHitID;

    /// <summary>1-based position in <see cref="hitItemList"/> of the pot the NPC hits; -1 none.</summary>
    public int npcPotID;
}

/// <summary>Reply to a market refresh; the converter always sets a market, empty when the reply has none.</summary>
public class C_BlackMarketResponse
{
    public int result;
    public C_BlackMarketInfo blackMarket = new();
}

public static partial class ClientClass
{
    /// <summary>An absent message gives the empty market (positions 0, not -1).</summary>
    public static C_BlackMarketInfo S2C_Build_BlackMarketInfo(BlackMarketProto? proto)
    {
        var market = new C_BlackMarketInfo();
        if (proto == null)
        {
            return market;
        }
        market.refreshNum = proto.refreshNum;
        market.captureNum = proto.captureNum;
        market.hitNum = proto.hitNum;
        market.showPlayerHitID = -1;
        market.npcPotID = -1;
        foreach (BlackMarketItemProto pot in proto.hitItems)
        {
            market.hitItemList.Add(BuildBlackMarketSlot(pot));
        }
        foreach (BlackMarketItemProto prize in proto.showItems)
        {
            market.showItemList.Add(BuildBlackMarketSlot(prize));
        }
        return market;
    }

    /// <summary>
    /// Unlike the login form the shown-pot positions stay 0 (the handler sets them). A reply
    /// without its market block carries the empty market.
    /// </summary>
    public static C_BlackMarketResponse S2C_Build_RefreshBlackMarketResponseProto(RefreshBlackMarketResponseProto proto)
    {
        var response = new C_BlackMarketResponse { result = proto.result };
        FillBlackMarketFromReply(response.blackMarket, proto.blackMarket);
        return response;
    }

    // The refresh, hit and capture replies fill their market alike: counters and slots, no positions.
    private static void FillBlackMarketFromReply(C_BlackMarketInfo market, BlackMarketProto? proto)
    {
        if (proto == null)
        {
            return;
        }
        market.captureNum = proto.captureNum;
        market.refreshNum = proto.refreshNum;
        market.hitNum = proto.hitNum;
        market.hitItemList.AddRange(proto.hitItems.Select(BuildBlackMarketSlot));
        market.showItemList.AddRange(proto.showItems.Select(BuildBlackMarketSlot));
    }

    // The black market fills the two ids the other way round from the refreshing stores.
    private static C_SecretStoreItem BuildBlackMarketSlot(BlackMarketItemProto proto)
    {
        return new C_SecretStoreItem
        {
            storeItemID = proto.itemId,
            relatedItemID = proto.id,
            num = proto.num,
            type = proto.type,
            costType = proto.costType,
            cost = proto.cost,
            isSold = proto.isSold,
        };
    }
}
