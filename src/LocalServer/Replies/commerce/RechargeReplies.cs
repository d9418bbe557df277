using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The game server's half of a real-money purchase: an order request gets an order id and is
/// kept pending; only when the store settles the order (<see cref="Settle"/>, what the store's
/// own notice to the game server does) are the goods granted on the server's player and pushed:
/// a diamond product's diamonds (twice over at the first purchase of its price, as its row's
/// double-reward mark promises) and VIP experience (the level following the VIP table), or a
/// card's end date (from its end while it runs, else from now on the server's clock) and its
/// diamonds at once; either marks the first charge. The login names the four cards, each with its end date.
/// </summary>
public sealed class RechargeReplies : IReplySet
{
    private const long DayMs = 86_400_000;

    /// <summary>The first purchase of a price pays its diamonds this many times.</summary>
    public const int FirstPurchaseMultiple = 2;

    private readonly Dictionary<string, int> pending = new(StringComparer.Ordinal);
    private readonly object gate = new();
    private ReplyRegistry? registry;
    private int nextOrder = 1;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        EnterGameCharProto player = replies.Player;
        // The player's experience reaches at least its level's threshold, and the login names all four cards.
        player.vipexp = Math.Max(player.vipexp, SampleTables.VIPExp(player.viplevel));
        player.vipMonth ??= new VipMonthProto();
        foreach (var card in SampleTables.MonthCards.Where(c => !player.vipMonth.detail.Exists(held => held.id == c.ID)))
        {
            player.vipMonth.detail.Add(new VipMonthDetailProto { id = card.ID });
        }
        replies.On(ProtoMsgDefine.C2S_ORDER_CREATE, frame => [Order(ProtoModel.Codec.Decode<OrderCreateProto>(frame.Body))]);
    }

    /// <summary>Orders created and not yet settled.</summary>
    public int PendingCount
    {
        get
        {
            lock (gate)
            {
                return pending.Count;
            }
        }
    }

    /// <summary>
    /// The store confirms an order: its goods go to the player and the pushes to the client. An
    /// unknown or already settled order grants nothing. Call it while no request is out, as the
    /// server's answers change the same player.
    /// </summary>
    public bool Settle(string orderID)
    {
        int goodsID;
        lock (gate)
        {
            if (!pending.Remove(orderID, out goodsID))
            {
                return false;
            }
        }
        registry!.ChangeAll(player => Grant(player, goodsID));
        return true;
    }

    private PeerFrame Order(OrderCreateProto request)
    {
        string orderID;
        lock (gate)
        {
            orderID = "local-order-" + nextOrder++;
            pending[orderID] = request.itemId;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ORDER_CREATE, new StringValueProto { value = orderID });
    }

    private List<PeerFrame> Grant(EnterGameCharProto player, int goodsID)
    {
        var pushes = new List<PeerFrame>();
        if (goodsID is >= 20005 and <= 20007)
        {
            pushes.Add(registry!.SetOf<FundReplies>().Bought(goodsID - 20004));
            return pushes;
        }
        if (GiftPackReplies.Sells(goodsID))
        {
            return registry!.SetOf<GiftPackReplies>().Bought(player, goodsID);
        }
        foreach (var product in SampleTables.DiamondProducts.Where(p => p.ID == goodsID))
        {
            bool firstOfItsPrice = !player.diamondBought.Contains(product.Price);
            PlayerLedger.Grant(player, (int)REWARD_ITEM_TYPE.Crystal, 0, product.Diamonds * (firstOfItsPrice ? FirstPurchaseMultiple : 1), pushes);
            player.getVipFirst = true;
            if (firstOfItsPrice)
            {
                player.diamondBought.Add(product.Price);
            }
            pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BUY_DIAMOND, new BuyDiamandResponseProto { amount = product.Price }));
            pushes.Add(VipChange(player, product.Price));
            return pushes;
        }
        int cardID = goodsID - 20000;
        foreach (var card in SampleTables.MonthCards.Where(c => c.ID == cardID))
        {
            // A card still running is extended from its end; a new one runs from now.
            VipMonthDetailProto held = player.vipMonth!.detail.Find(d => d.id == cardID)!;
            long due = Math.Max(held.vipLastDate, registry!.Clock.Now) + (card.Days * DayMs);
            held.vipLastDate = due;
            player.getVipFirst = true;
            PlayerLedger.Grant(player, (int)REWARD_ITEM_TYPE.Crystal, 0, card.RightNow, pushes);
            pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BUY_MONTHCARD, new BuyMonthCardResponseProto { id = cardID, DueDate = due }));
            pushes.Add(VipChange(player, card.Price));
        }
        return pushes;
    }

    /// <summary>A payment's money: the VIP experience and the accumulated recharge both count it.</summary>
    private static PeerFrame VipChange(EnterGameCharProto player, int experience)
    {
        player.vipexp += experience;
        player.totalRecharge += experience;
        player.viplevel = Math.Max(player.viplevel, SampleTables.VIPLevelOf(player.vipexp));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_VIP_CHANGE, new VipExpChangeProto { vipLevel = player.viplevel, vipExp = player.vipexp, increaseExp = experience });
    }
}
