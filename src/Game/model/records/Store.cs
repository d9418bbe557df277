using System.Globalization;
using morvik;

// Refreshing-store records the login snapshot carries. The slot record also serves the relic
// shop and the black market.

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

public static partial class ClientClass
{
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
