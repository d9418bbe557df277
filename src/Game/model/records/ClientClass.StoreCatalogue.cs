/*
 * Converts the contents of the catalogue store and the mystery store, along with the replies to
 * purchases and refreshes. A catalogue store is built from two separate lists, card bags and
 * items, each with its own element converter; the mystery store and its refresh reply share
 * S2C_Build_MysteryItem. Missing card blocks are reported through MissingPart and the record is
 * still returned. Nothing is cached, so each call builds new records.
 */
using morvik;

/// <summary>Converters of the catalogue store and the mystery store.</summary>
public static partial class ClientClass
{
    public static C_Store S2C_Build_Store(StoreProto proto)
    {
        var store = new C_Store { StoreType = proto.storeType };
        // Card bags and items stay in separate lists, each in message order. Their priority values
        // are only copied, so nothing is sorted here.
        store.CardBags.AddRange(proto.cardBags.Select(S2C_Build_StoreCardBag));
        store.Items.AddRange(proto.items.Select(S2C_Build_StoreItem));
        return store;
    }

    /// <summary>The message's original price is not kept. A bag without its highlight block is logged and shows none.</summary>
    public static C_StoreCardBag S2C_Build_StoreCardBag(StoreCardBagProto proto)
    {
        var bag = new C_StoreCardBag
        {
            CardBagID = proto.cardBagId,
            Name = proto.name,
            Desc = proto.desc,
            BuyNumLeft = proto.buyNumLeft,
            BuyTimeLeft = proto.buyTimeLeft,
            RefreshType = proto.refreshType,
            ConsumeItemID = proto.consumeItemId,
            DiamondPrice = proto.diamondPrice,
            MultiDrawNum = proto.multiDrawNum,
            MultiDrawPrice = proto.multiDrawPrice,
            SalesInfo = proto.saleInfo,
            Status = proto.status,
            IconType = proto.iconType,
            IconName = proto.iconName,
            IconBorder = proto.iconBorder,
            BgID = proto.bgId,
            BuyNumTotal = proto.buyNumTotal,
            priority = proto.priority,
        };
        // The card ids sit in a nested list message that can be null, so it is tested before its
        // values are read.
        if (proto.showCards != null)
        {
            bag.ShowCards.AddRange(proto.showCards.values);
        }
        else
        {
            MissingPart("proto.showCards");
        }
        return bag;
    }

    public static C_StoreItem S2C_Build_StoreItem(StoreItemProto proto)
    {
        // Price and OriginalPrice are both kept for items, and no discount is worked out from
        // them.
        return new C_StoreItem
        {
            ItemID = proto.itemId,
            Name = proto.name,
            Desc = proto.desc,
            BuyNumLeft = proto.buyNumLeft,
            BuyTimeLeft = proto.buyTimeLeft,
            RefreshType = proto.refreshType,
            Price = proto.price,
            OriginalPrice = proto.originalPrice,
            MultiBuyNum = proto.multiBuyNum,
            MultiBuyPrice = proto.multiBuyPrice,
            SalesInfo = proto.saleInfo,
            Status = proto.status,
            IconName = proto.iconName,
            IconBorder = proto.iconBorder,
            BgID = proto.bgId,
            BuyNumTotal = proto.buyNumTotal,
            priority = proto.priority,
        };
    }

    /// <summary>A reply without its card block is logged and lists no cards.</summary>
    public static C_BuyCardBagResult S2C_Build_StoreCardDrawed(StoreBuyCardBagResultProto proto)
    {
        var bought = new C_BuyCardBagResult { result = proto.result, productID = proto.productId, buyNumLeft = proto.buyNumLeft };
        if (proto.card != null)
        {
            // Copies the ids into a new list, so later changes to the result do not reach the
            // message. Without a card block this line is skipped and cardIDList keeps the value
            // the record starts with.
            bought.cardIDList = new List<int>(proto.card.values);
        }
        else
        {
            MissingPart("proto.card");
        }
        return bought;
    }

    public static C_StoreProductRefresh S2C_Build_StoreProductRefresh(StoreProductRefreshProto proto)
    {
        // The product is identified by type and id together, and leftNum is the remaining count as
        // sent, not a change to subtract.
        return new C_StoreProductRefresh { productType = proto.productType, productID = proto.productId, leftNum = proto.buyNumLeft };
    }

    public static C_MysteryStore S2C_Build_MysteryStore(MysteryStoreProto proto)
    {
        // ToList converts the items at once, so the record holds a finished list and not a query
        // that would build new items on each pass.
        return new C_MysteryStore
        {
            itemList = proto.items.Select(S2C_Build_MysteryItem).ToList(),
            refreshMysteryDiamondNum = proto.refreshMysteryDiamondNum,
        };
    }

    public static C_MysteryStoreItem S2C_Build_MysteryItem(MysteryStoreItemProto proto)
    {
        return new C_MysteryStoreItem
        {
            index = proto.index,
            bought = proto.bought,
            currency = proto.currency,
            price = proto.price,
            type = proto.type,
            id = proto.id,
            num = proto.num,
        };
    }

    public static C_MysteryStoreBuyResult S2C_Build_MysteryStoreBuyResult(MysteryStoreBuyResultProto proto)
    {
        // The reward is null when the reply carries none, so a reader must test it as well as the
        // result code.
        return new C_MysteryStoreBuyResult
        {
            result = proto.result,
            rewardItem = proto.reward != null ? S2C_Build_RewardItem(proto.reward) : null,
        };
    }

    public static C_MysteryStoreRefreshResult S2C_Build_MysteryRefreshResult(MysteryStoreRefreshResultProto proto)
    {
        // Carries a whole item list in the form S2C_Build_MysteryStore uses, but no refresh price,
        // so a caller has to keep or fetch that value separately.
        return new C_MysteryStoreRefreshResult { result = proto.result, itemList = proto.items.Select(S2C_Build_MysteryItem).ToList() };
    }
}
