using System.Globalization;
using morvik;

// Refreshing-store records (also the relic shop, store id 5) and the diamond purchase of one
// commodity. The slot record also serves the black market.

/// <summary>State of one refreshing store; no screen reads the list of these.</summary>
public partial class C_SpecialStoreInfo
{
    public int ID;
    public int refreshTimes;
    public int buyTimes;
    public List<C_SecretStoreItem> secretStoreItemList = new();
}

/// <summary>
/// One slot of a refreshing store or of the black market. In the black market the two id
/// fields are the other way round: <see cref="storeItemID"/> is the goods' item id and
/// <see cref="relatedItemID"/> the slot id.
/// </summary>
public class C_SecretStoreItem
{
    public int storeItemID;
    public int relatedItemID;
    public int num;
    public int type;

    /// <summary>1 diamonds, 6 the item with id 23; in the black market 0 marks the NPC's pot.</summary>
    public int costType;
    public long cost;
    public bool isSold;
    public int relicPosition;
    public int relicStar;
    public int relicType;
    public int relicPrice;
    public int relicRank;

    public override string ToString()
    {
        return string.Create(CultureInfo.InvariantCulture,
            $"storeItemID = {storeItemID} relatedItemID = {relatedItemID} num = {num} type = {type} costType = {costType} cost = {cost} isSold = {isSold} relicPosition = {relicPosition} relicStar = {relicStar} relicType = {relicType} relicPrice = {relicPrice} relicRank = {relicRank}");
    }
}

public class C_SecretStoreRefreshResponse
{
    public int result;
    public int storeID;
    public List<C_SecretStoreItem> secretStoreItemList = new();
}

public class C_SecretStoreBuyItemResponse
{
    public int result;
    public int storeID;

    /// <summary>The slot bought.</summary>
    public int storeItemID;

    /// <summary>Instance id of the relic obtained in the relic shop.</summary>
    public int getRelicID;
}

public class C_DiamondBuyCommodityResponse
{
    public int result;
    public int itemID;
    public int itemNum;
    public int diamondCost;
}

public static partial class ClientClass
{
    /// <summary>The message's free-refresh count is not kept.</summary>
    public static C_SecretStoreRefreshResponse S2C_BuildSecretStoreRefreshResponse(StoreRefreshResponseProto proto)
    {
        return new C_SecretStoreRefreshResponse
        {
            result = proto.result,
            storeID = proto.storeId,
            secretStoreItemList = proto.item.Select(S2C_BuildSecretStoreItem).ToList(),
        };
    }

    public static C_SecretStoreBuyItemResponse S2C_BuildSecretStoreBuyItemResponse(StoreBuyItemResponseProto proto)
    {
        return new C_SecretStoreBuyItemResponse { result = proto.result, storeID = proto.storeId, storeItemID = proto.id, getRelicID = proto.getRelicId };
    }

    public static C_DiamondBuyCommodityResponse S2C_BuildDiamondBuyCommodityResponse(DiamondBuyCommodityResponseProto proto)
    {
        return new C_DiamondBuyCommodityResponse { result = proto.result, itemID = proto.itemId, itemNum = proto.itemNum, diamondCost = proto.diamondCost };
    }

    public static C_SpecialStoreInfo S2C_BuildSpecialStoreInfo(StoreInfoProto proto)
    {
        var store = new C_SpecialStoreInfo { ID = proto.id, refreshTimes = proto.refreshTimes, buyTimes = proto.buyTimes };
        foreach (RefreshItemProto item in proto.items)
        {
            store.secretStoreItemList.Add(S2C_BuildSecretStoreItem(item));
        }
        return store;
    }

    public static C_SecretStoreItem S2C_BuildSecretStoreItem(RefreshItemProto proto)
    {
        return new C_SecretStoreItem
        {
            storeItemID = proto.id,
            num = proto.num,
            type = proto.type,
            relatedItemID = proto.itemId,
            costType = proto.costType,
            isSold = proto.isSold,
            cost = proto.cost,
            relicPosition = proto.relicPos,
            relicStar = proto.relicStar,
            relicType = proto.relicType,
            relicPrice = proto.relicPrice,
            relicRank = proto.relicRank,
        };
    }
}
