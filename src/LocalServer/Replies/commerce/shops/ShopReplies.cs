using Engine;
using morvik;

namespace Peers;

/// <summary>
/// The refreshing stores 1 to 4 (and the relic shop, store 5, whose goods are relics): six goods each, drawn with the server's seeded random (the arena store, 1, priced mostly in arena tokens), each sold
/// once until the store refreshes. A refresh costs a refresh stone (kind 1), 100 diamonds (kind 2)
/// or, from VIP 1, 200 diamonds (kind 3); a plain fetch (first) shows the store as it stands.
/// </summary>
public sealed class ShopReplies : IReplySet
{
    public const int GoodsPerStore = 6;
    public const int RefreshStoneID = 22;
    public const int SoulStoneID = 23;
    public const int Seed = 27;
    public const int NotEnough = 2;
    public const int SoldOut = 4;
    public const int NoSuchGood = 5;
    public const int NoSuchStore = 6;
    public const int VipTooLow = 7;
    public const int ArenaStoreID = 1;
    public const int ArenaTokenCost = 4;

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
            if (request.storeId == ArenaStoreID)
            {
                PriceInArenaTokens(goods);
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
        1 => PlayerLedger.TrySpendItem(player, RefreshStoneID, 1, pushes) ? 0 : NotEnough,
        2 => PlayerLedger.TrySpendDiamonds(player, 100, pushes) ? 0 : NotEnough,
        3 when player.viplevel < 1 => VipTooLow,
        3 => PlayerLedger.TrySpendDiamonds(player, 200, pushes) ? 0 : NotEnough,
        _ => NotEnough,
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
        bool paid = good.costType switch
        {
            6 => PlayerLedger.TrySpendItem(player, SoulStoneID, (int)good.cost, pushes),
            ArenaTokenCost => ArenaReplies.TrySpendTokens(player, good.cost, pushes),
            _ => PlayerLedger.TrySpendDiamonds(player, good.cost, pushes),
        };
        if (!paid)
        {
            reply.result = NotEnough;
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
                costType = soulStones ? 6 : 1, cost = soulStones ? random.Range(1, 4) : random.Range(1, 11) * 10,
            });
        }
        return goods;
    }

    // The arena store sells for arena tokens, one good in three (the first, the fourth) for diamonds.
    private static void PriceInArenaTokens(List<RefreshItemProto> goods)
    {
        for (int i = 0; i < goods.Count; i++)
        {
            bool diamonds = i % 3 == 0;
            goods[i].costType = diamonds ? 1 : ArenaTokenCost;
            goods[i].cost = (diamonds ? 10 : 20) * goods[i].num;
        }
    }

    private static PeerFrame RefreshReply(StoreRefreshResponseProto reply) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM, reply);

    private static PeerFrame BuyReply(StoreBuyItemResponseProto reply) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_SECRETSTORE_BUY, reply);
}
