/*
 * Serves the hub list, the exchange, the flash sale and the announcement, keeping its trading
 * state in two offer lists built with the instance. Info requests send those same offer objects,
 * and a successful trade changes their counts, so the next info reply shows what has been used.
 * Both trades follow one order: find the offer, test every condition, pay, count the trade, grant
 * the goods, and send the result last. Nothing changes until all tests pass, since the shared Pay
 * step has no balance test of its own.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The activity hub and its trading pages: the open activities (an exchange, a flash sale, the
/// altar, an announcement and the redeem code), the exchange offers paid in gold and the flash
/// sale's offers paid in diamonds, each with the counts the server keeps.
/// </summary>
public sealed class ActivityHubReplies : IReplySet
{
    /// <summary>
    /// These ids join a hub entry to its page: the exchange, flash sale and announcement replies
    /// repeat the id under which the hub lists them.
    /// </summary>
    public const int ExchangeMainID = 501;
    public const int FlashSaleMainID = 502;
    public const int AltarMainID = 503;
    public const int AnnouncementMainID = 504;
    public const int CouponMainID = 15;

    /// <summary>
    /// Costs and gains are per single exchange: offer 1 turns 100 gold into 10 diamonds up to 3
    /// times, offer 2 turns 1,000,000 gold into 500 diamonds once.
    /// </summary>
    private readonly List<ActivityExchangeItemProto> exchangeOffers = [ExchangeOffer(1, 3, goldCost: 100, diamondsGiven: 10), ExchangeOffer(2, 1, goldCost: 1_000_000, diamondsGiven: 500)];
    /// <summary>
    /// An opening time of 0 makes offer 1 open from the start; offer 2 opens one day after the
    /// login time read when this list is built.
    /// </summary>
    private readonly List<ActivitySeckillItemProto> flashSale = [SaleOffer(1, stock: 5, diamondCost: 20, opens: 0), SaleOffer(2, stock: 1, diamondCost: 50, opens: LocalServerReplies.LoginTime + LocalServerReplies.OneDay)];

    public void Register(ReplyRegistry replies)
    {
        // The handlers that ignore their frame never decode a body, so only the exchange and the
        // purchase can answer Malformed.
        replies.On(ProtoMsgDefine.C2S_ENTER_ACTIVITY, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_ACTIVITY, Activities())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_INFO, ExchangeInfo())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_EXCHANGE, frame => Exchange(replies.Player, Read<ActivityExchangeExchangeRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_SECKILL_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_INFO, SaleInfo())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_SECKILL_BUY, frame => Buy(replies.Player, Read<ActivitySeckillBuyRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ANNOUNCE_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ANNOUNCE_INFO, Announcement())]);
    }

    private static EnterActivityProto Activities()
    {
        var list = new EnterActivityProto();
        list.activityInfo.Add(Entry(ExchangeMainID, 5, "兑换", "金币兑换钻石"));
        list.activityInfo.Add(Entry(FlashSaleMainID, 6, "限时抢购", "每样限购一件，售完即止"));
        list.activityInfo.Add(Entry(AltarMainID, 7, "先祖祭坛", "每个时段可祈祷一次"));
        list.activityInfo.Add(Entry(AnnouncementMainID, 11, "公告", ""));
        list.activityInfo.Add(Entry(CouponMainID, 15, "兑换码", ""));
        // The entries of EventReplies come after the five built here, in the order that class
        // gives them.
        list.activityInfo.AddRange(EventReplies.HubEntries);
        return list;
    }

    /// <summary>
    /// The icon name is built from the type, not the main id: the exchange, type 5, gets
    /// "Activity_5".
    /// </summary>
    private static EnterActivityDetailProto Entry(int mainID, int type, string title, string remark) =>
        new() { mainId = mainID, activityType = type, activityTitle = title, activityRemark = remark, activityIcon = "Activity_" + type };

    private ActivityExchangeProto ExchangeInfo()
    {
        var info = new ActivityExchangeProto { mainId = ExchangeMainID, startTime = "", endTime = "" };
        info.items.AddRange(exchangeOffers);
        return info;
    }

    /// <summary>Exchanges as many times as asked when the offer has that many left and the gold pays for all of them.</summary>
    private List<PeerFrame> Exchange(EnterGameCharProto player, ActivityExchangeExchangeRequestProto? request)
    {
        // A null request matches no offer, so the lookup is safe to run before the null test
        // below.
        ActivityExchangeItemProto? offer = exchangeOffers.Find(o => o.id == request?.activityId);
        // The cost is multiplied by the times asked before it is tested, so an exchange succeeds
        // whole or not at all. For offer 1 taken 3 times the player needs 300 gold; after that the
        // count is 3, and one more fails because 3 + 1 exceeds 3. Times below 1 are refused, as a
        // negative count would turn the payment into a gain.
        if (request == null || offer == null || request.times < 1 || offer.currentNum + request.times > offer.maxNum
            || offer.provide.Any(cost => !Holds(player, RewardLines.Activity(cost.type, cost.id, cost.dNum * request.times))))
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE, new ActivityExchangeExchangeResultProto { result = request == null ? Malformed : Refused })];
        }
        // The spread runs the payments here, before the grant, so the pushes of the lowered totals
        // precede those of the raised ones.
        List<PeerFrame> frames = [.. offer.provide.Select(cost => Pay(player, cost, request.times))];
        offer.currentNum += request.times;
        // Only the first target line is granted, which suffices while ExchangeOffer adds exactly
        // one; an offer with more goods needs a loop here.
        ActivityItemProto given = offer.target[0];
        RewardProto reward = Reward(Line(given.type, (int)given.dNum * request.times));
        frames.AddRange(Grant(player, reward));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE, new ActivityExchangeExchangeResultProto
        {
            result = 0, reward = reward, mainId = ExchangeMainID, activityId = offer.id, times = request.times,
        }));
        return frames;
    }

    private ActivitySeckillProto SaleInfo()
    {
        var info = new ActivitySeckillProto { mainId = FlashSaleMainID, startTime = "", endTime = "" };
        info.items.AddRange(flashSale);
        return info;
    }

    /// <summary>One unit of an open offer the player has not bought, with stock left and diamonds enough.</summary>
    private List<PeerFrame> Buy(EnterGameCharProto player, ActivitySeckillBuyRequestProto? request)
    {
        ActivitySeckillItemProto? offer = flashSale.Find(o => o.id == request?.activityId);
        // Stock and the bought mark are separate limits: offer 1 has a stock of 5, yet the
        // player's first purchase closes it at a count of 1. The opening time is compared with the
        // login time, not with a running clock.
        if (request == null || offer == null || offer.bought || offer.currentNum >= offer.maxNum
            || offer.singleStartTime > LocalServerReplies.LoginTime || offer.provide.Any(cost => !Holds(player, cost)))
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_BUY, new ActivitySeckillBuyResultProto { result = request == null ? Malformed : Refused })];
        }
        List<PeerFrame> frames = [.. offer.provide.Select(cost => Pay(player, cost, 1))];
        offer.currentNum += 1;
        offer.bought = true;
        ActivityItemProto goods = offer.target[0];
        RewardProto reward = Reward(Line(goods.type, (int)goods.dNum));
        frames.AddRange(Grant(player, reward));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_BUY, new ActivitySeckillBuyResultProto { result = 0, reward = reward, mainId = FlashSaleMainID, activityId = offer.id }));
        return frames;
    }

    private static ActivityAnnounceProto Announcement() => new()
    {
        mainId = AnnouncementMainID,
        announce = new ActivityAnnounceItemProto { id = 1, startTime = "", endTime = "", activityRemark = "欢迎来到本地服务器。" },
    };

    /// <summary>
    /// The target is what the player receives and the provide line what the player pays. A cost
    /// must be gold or diamonds, because Holds counts any other type as not held and the exchange
    /// would be refused.
    /// </summary>
    private static ActivityExchangeItemProto ExchangeOffer(int id, int times, int goldCost, int diamondsGiven)
    {
        var offer = new ActivityExchangeItemProto { id = id, maxNum = times, startTime = "", endTime = "" };
        offer.target.Add(Item(DiamondType, diamondsGiven));
        offer.provide.Add(Item(GoldType, goldCost));
        return offer;
    }

    /// <summary>
    /// Each sale offer gives 10,000 gold per unit; only the stock, the diamond cost and the opening
    /// time differ.
    /// </summary>
    private static ActivitySeckillItemProto SaleOffer(int id, int stock, int diamondCost, long opens)
    {
        var offer = new ActivitySeckillItemProto { id = id, maxNum = stock, startTime = "", endTime = "", singleStartTime = opens };
        offer.target.Add(Item(GoldType, 10_000));
        offer.provide.Add(Item(DiamondType, diamondCost));
        return offer;
    }
}
