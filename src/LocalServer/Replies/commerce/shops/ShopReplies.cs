using Engine;
using morvik;

namespace Peers;

/// <summary>
/// The refreshing stores 1 to 4 (and the relic shop, store 5, whose goods are relics): six goods each, drawn with the server's seeded random,
/// each sold once until the store refreshes. Each store prices in its own currency: the mystery store (2) in diamonds and soul stones,
/// the arena's (1), the damage ladder's (3) and the death coin store (4) in their tokens, one good in three in diamonds; a purchase
/// takes the good's currency and is refused when the player holds too little. A refresh costs a refresh stone (kind 1), 100 diamonds (kind 2)
/// or, from VIP 1, 200 diamonds (kind 3); a plain fetch (first) shows the store as it stands.
/// </summary>
public sealed class ShopReplies : IReplySet
{
    public const int GoodsPerStore = 6;
    public const int RefreshStoneID = 22;
    public const int SoulStoneID = 23;
    public const int Seed = 27;
    public const int DiamondsShort = ServerErrors.DiamondsShort;
    public const int ItemsShort = ServerErrors.ItemsShort;
    public const int TokensShort = ServerErrors.TokensShort;
    public const int SoldOut = ServerErrors.AtTheMost;
    public const int NoSuchGood = ServerErrors.BadRequest;
    public const int NoSuchStore = ServerErrors.BadRequest;
    public const int VipTooLow = ServerErrors.Locked;
    public const int ArenaStoreID = 1;
    public const int LadderStoreID = 3;
    public const int DeathCoinStoreID = 4;
    public const int DiamondCost = 1;
    public const int ArenaTokenCost = 4;
    public const int LadderTokenCost = 5;
    public const int SoulStoneCost = 6;
    public const int DeathCoinCost = 7;
    public const int RelicSpiritCost = 8;
    public const int DeathCoinID = 26;

    // The item each code priced in materials takes; 0 for a code that is none.
    private static int ItemCostOf(int costType) => costType switch
    {
        2 => ItemIds.EquipmentRaiseStone,
        3 => ItemIds.RetinueRaiseStone,
        SoulStoneCost => SoulStoneID,
        _ => 0,
    };

    private readonly SeededRandom random = new(Seed);
    private readonly Dictionary<int, List<RefreshItemProto>> stores = [];
    private int nextGoodID = 1;

    public void Register(ReplyRegistry replies)
    {
        PlayerLedger.Stock(replies.Player);
        replies.On(ProtoMsgDefine.C2S_SECRETSTORE_REFRESH, frame => Refresh(replies.Player, ProtoModel.Codec.Decode<StoreRefreshRequestProto>(frame.Body)));
        replies.On(ProtoMsgDefine.C2S_SECRETSTORE_BUY_ITEM, frame => Buy(replies.Player, ProtoModel.Codec.Decode<StoreBuyItemRequestProto>(frame.Body)));
    }

    private List<PeerFrame> Refresh(EnterGameCharProto player, StoreRefreshRequestProto request)
    {
        if (request.storeId is < 1 or > RelicShopGoods.StoreID)
        {
            return [RefreshReply(new StoreRefreshResponseProto { result = NoSuchStore, storeId = request.storeId })];
        }
        var pushes = new List<PeerFrame>();
        if (request.isFirst != 1 || !stores.TryGetValue(request.storeId, out List<RefreshItemProto>? goods))
        {
            if (request.isFirst != 1)
            {
                int refused = Pay(player, request.refreshType, pushes);
                if (refused != 0)
                {
                    return [RefreshReply(new StoreRefreshResponseProto { result = refused, storeId = request.storeId })];
                }
            }
            goods = request.storeId == RelicShopGoods.StoreID ? RelicShopGoods.NewGoods(random, () => nextGoodID++) : NewGoods();
            switch (request.storeId)
            {
                case ArenaStoreID: PriceInTokens(goods, ArenaTokenCost, 20); break;
                case LadderStoreID: PriceInTokens(goods, LadderTokenCost, 20); break;
                case DeathCoinStoreID: PriceInTokens(goods, DeathCoinCost, 5); break;
            }
            stores[request.storeId] = goods;
        }
        var reply = new StoreRefreshResponseProto { storeId = request.storeId };
        reply.item.AddRange(goods);
        pushes.Add(RefreshReply(reply));
        return pushes;
    }

    private static int Pay(EnterGameCharProto player, int kind, List<PeerFrame> pushes) => kind switch
    {
        1 => PlayerLedger.TrySpendItem(player, RefreshStoneID, 1, pushes) ? 0 : ItemsShort,
        2 => PlayerLedger.TrySpendDiamonds(player, 100, pushes) ? 0 : DiamondsShort,
        3 when player.viplevel < 1 => VipTooLow,
        3 => PlayerLedger.TrySpendDiamonds(player, 200, pushes) ? 0 : DiamondsShort,
        _ => ServerErrors.BadRequest,
    };

    private List<PeerFrame> Buy(EnterGameCharProto player, StoreBuyItemRequestProto request)
    {
        RefreshItemProto? good = stores.GetValueOrDefault(request.storeId)?.FirstOrDefault(item => item.id == request.id);
        var reply = new StoreBuyItemResponseProto { storeId = request.storeId, id = request.id };
        if (good == null)
        {
            reply.result = NoSuchGood;
            return [BuyReply(reply)];
        }
        if (good.isSold)
        {
            reply.result = SoldOut;
            return [BuyReply(reply)];
        }
        var pushes = new List<PeerFrame>();
        long price = good.relicPos > 0 ? good.relicPrice : good.cost;
        int refused = Pay(player, good.costType, price, pushes);
        if (refused != 0)
        {
            reply.result = refused;
            return [BuyReply(reply)];
        }
        good.isSold = true;
        if (good.relicPos > 0)
        {
            reply.getRelicId = RelicShopGoods.Grant(player, good, random, pushes);
        }
        else
        {
            PlayerLedger.Grant(player, good.type, good.itemId, good.num, pushes);
        }
        pushes.Add(BuyReply(reply));
        return pushes;
    }

    // A good's price in its currency, or the code of what is short: nothing changes then, nor for a currency the server does not know.
    private static int Pay(EnterGameCharProto player, int costType, long price, List<PeerFrame> pushes)
    {
        if (price is < 0 or > int.MaxValue)
        {
            return ServerErrors.BadRequest;
        }
        switch (costType)
        {
            case DiamondCost:
                return PlayerLedger.TrySpendDiamonds(player, price, pushes) ? 0 : DiamondsShort;
            case ArenaTokenCost:
                return ArenaReplies.TrySpendTokens(player, price, pushes) ? 0 : TokensShort;
            case LadderTokenCost:
                if (player.damageToken < price)
                {
                    return TokensShort;
                }
                player.damageToken -= (int)price;
                pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_DAMAGETOKEN, new DamageTokenChangeProto { damageToken = player.damageToken }));
                return 0;
            case DeathCoinCost:
                return PlayerLedger.TrySpendItem(player, DeathCoinID, (int)price, pushes) ? 0 : TokensShort;
            case RelicSpiritCost:
                if (player.relicSpirit < price)
                {
                    return ItemsShort;
                }
                pushes.Add(PlayerWallet.RelicSpirit(player, -price));
                return 0;
            default:
                int itemID = ItemCostOf(costType);
                if (itemID == 0)
                {
                    return ServerErrors.BadRequest;
                }
                return PlayerLedger.TrySpendItem(player, itemID, (int)price, pushes) ? 0 : ItemsShort;
        }
    }

    // The plain finds (items 1 to 7) of the sample item table, priced in diamonds, one in three in soul stones:
    // the currency rows after them are paid as currencies, never sold as bag items.
    private List<RefreshItemProto> NewGoods()
    {
        var goods = new List<RefreshItemProto>();
        for (int i = 0; i < GoodsPerStore; i++)
        {
            bool soulStones = random.Range(0, 3) == 0;
            goods.Add(new RefreshItemProto
            {
                id = nextGoodID++, itemId = random.Range(1, 8), num = random.Range(1, 6), type = (int)REWARD_ITEM_TYPE.ConsumeItem,
                costType = soulStones ? SoulStoneCost : DiamondCost, cost = soulStones ? random.Range(1, 4) : random.Range(1, 11) * 10,
            });
        }
        return goods;
    }

    // A token store sells for its tokens, one good in three (the first, the fourth) for diamonds.
    private static void PriceInTokens(List<RefreshItemProto> goods, int tokenCost, int tokensEach)
    {
        for (int i = 0; i < goods.Count; i++)
        {
            bool diamonds = i % 3 == 0;
            goods[i].costType = diamonds ? DiamondCost : tokenCost;
            goods[i].cost = (diamonds ? 10 : tokensEach) * goods[i].num;
        }
    }

    private static PeerFrame RefreshReply(StoreRefreshResponseProto reply) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM, reply);

    private static PeerFrame BuyReply(StoreBuyItemResponseProto reply) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_SECRETSTORE_BUY, reply);
}
