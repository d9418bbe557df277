using morvik;

namespace Peers;

/// <summary>
/// The gift packs on offer to the local player, one or more of each of the five kinds, with what
/// it has bought of each. A free pack is granted on its buy request; a priced one is paid with
/// vouchers (the item-use request naming the pack) or in the store, whose settled order
/// (<see cref="Sells"/>, <see cref="Bought"/>) grants it. Every granted pack is followed by the
/// bought reward and a new gift list, which is how the screens learn of it. A pack past its
/// limit, a locked tier or a wrong price is refused and nothing is paid. Every offer runs in
/// periods of the server's clock (<see cref="OfferPeriod"/>): the list sends the time left to the
/// end of the period now running, so a countdown is the offer's own whenever the list is asked
/// for; the daily and weekly discount packs count their purchases per period, so they reset.
/// </summary>
public sealed class GiftPackReplies : IReplySet
{
    public const int VoucherItemID = 300003;
    public const int StoneID = 22;

    /// <summary>How long each kind's offer runs before it begins again, in days from the server's first day.</summary>
    public static int OfferDays(int type) => type switch
    {
        1 => 7,
        2 => 30,
        3 => 3,
        _ => 7,
    };

    private static readonly GiftPack[] Catalogue =
    [
        new(101, 1, 1, "直升礼包", "", 30, 1, Diamonds: 300, Gold: 50_000, Stones: 2),
        new(201, 2, 1, "终身礼包一档", "一档", 6, 1, Diamonds: 60, Gold: 0, Stones: 1),
        new(202, 2, 2, "终身礼包二档", "二档", 30, 1, Diamonds: 300, Gold: 0, Stones: 3, After: 201),
        new(203, 2, 3, "终身礼包三档", "三档", 98, 1, Diamonds: 980, Gold: 0, Stones: 5, After: 202),
        new(301, 3, 1, "限时礼包", "限时", 0, 1, Diamonds: 20, Gold: 10_000, Stones: 0),
        new(302, 3, 1, "限时礼包二档", "限时", 12, 2, Diamonds: 120, Gold: 0, Stones: 1, After: 301),
        new(303, 3, 2, "限时强化礼包", "强化", 18, 1, Diamonds: 0, Gold: 200_000, Stones: 2),
        new(401, 4, 1, "助力礼包", "", 6, 3, Diamonds: 60, Gold: 20_000, Stones: 1),
        new(402, 4, 1, "助力大礼包", "", 30, 1, Diamonds: 300, Gold: 100_000, Stones: 3),
        new(501, 5, 1, "每日免费礼包", "每日", 0, 1, Diamonds: 10, Gold: 5_000, Stones: 0, Resets: Reset.Daily),
        new(502, 5, 1, "每日特惠礼包", "每日", 6, 2, Diamonds: 60, Gold: 0, Stones: 1, Resets: Reset.Daily),
        new(503, 5, 2, "每周特惠礼包", "每周", 30, 0, Diamonds: 300, Gold: 0, Stones: 2, Resets: Reset.Weekly),
    ];

    /// <summary>A discount pack that begins again each day or each week of the game's zone (a week from Monday).</summary>
    public enum Reset
    {
        None,
        Daily,
        Weekly,
    }

    /// <summary>The day number of a Monday: 1970-01-05.</summary>
    private const int MondayDay = 4;

    /// <summary>The period of the server's clock a pack's offer is in at <paramref name="now"/>: its index and its end, in ms.</summary>
    public static (long Index, long End) OfferPeriod(int type, Reset resets, int firstDay, long now)
    {
        (long originDay, long days) = resets switch
        {
            Reset.Daily => (0L, 1L),
            Reset.Weekly => (MondayDay, 7L),
            _ => (firstDay, OfferDays(type)),
        };
        long origin = (originDay * ServerClock.DayMs) - ServerClock.ZoneShiftMs;
        long length = days * ServerClock.DayMs;
        long index = Math.Max(0, now - origin) / length;
        return (index, origin + ((index + 1) * length));
    }

    private readonly Dictionary<int, int> bought = [];

    /// <summary>The period each resetting pack's count in <see cref="bought"/> belongs to.</summary>
    private readonly Dictionary<int, long> boughtPeriod = [];
    private readonly object gate = new();
    private ReplyRegistry? registry;

    /// <summary>One pack: its id, kind, tab group, name, tab caption, price, purchase limit (below 1 none), contents, the tier it waits for and how it begins again.</summary>
    private sealed record GiftPack(int ID, int Type, int SubType, string Name, string Tag, int Price, int Limit, int Diamonds, double Gold, int Stones, int After = 0, Reset Resets = Reset.None);

    private (long Index, long End) Period(GiftPack pack)
    {
        ServerClock clock = registry!.Clock;
        return OfferPeriod(pack.Type, pack.Resets, clock.FirstDay, clock.Now);
    }

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_GIFT2_INFO, _ => [List()]);
        replies.On(ProtoMsgDefine.C2S_GIFT2_BUY, frame => BuyFree(replies.Player, CommerceLedger.Read<IntValueProto>(frame)?.value ?? 0));
        replies.On(ProtoMsgDefine.C2S_ITEM_USE, frame => PayWithVouchers(replies.Player, CommerceLedger.Read<ItemUseProto>(frame)));
    }

    /// <summary>Whether a store order of this goods id is a gift pack.</summary>
    public static bool Sells(int goodsID) => Catalogue.Any(pack => pack.ID == goodsID);

    /// <summary>The store settled an order for a pack: it is granted when it may still be bought; otherwise nothing is.</summary>
    public List<PeerFrame> Bought(EnterGameCharProto player, int goodsID)
    {
        GiftPack? pack = Find(goodsID);
        return pack != null && Buyable(pack) ? Grant(player, pack) : [];
    }

    private static GiftPack? Find(int id) => Array.Find(Catalogue, pack => pack.ID == id);

    private int BoughtCount(GiftPack pack)
    {
        lock (gate)
        {
            // A resetting pack's purchases of an earlier period no longer count.
            return pack.Resets != Reset.None && boughtPeriod.GetValueOrDefault(pack.ID) != Period(pack).Index ? 0 : bought.GetValueOrDefault(pack.ID);
        }
    }

    // A later tier waits until the one before it is bought.
    private bool Unlocked(GiftPack pack) => pack.After == 0 || BoughtCount(Find(pack.After)!) > 0;

    private bool Buyable(GiftPack pack) => Unlocked(pack) && (pack.Limit < 1 || BoughtCount(pack) < pack.Limit);

    // The upgrade pack leaves the offer once bought; the others stay on, shown sold out.
    private bool Offered(GiftPack pack) => pack.Type != 1 || Buyable(pack);

    private PeerFrame List()
    {
        var list = new Gift2ListProto();
        foreach (GiftPack pack in Catalogue.Where(Offered))
        {
            list.info.Add(new Gift2InfoProto
            {
                id = pack.ID, type = pack.Type, subType = pack.SubType, name = pack.Name, tag = pack.Tag,
                state = Unlocked(pack) ? 1 : 2, leftTime = SecondsLeft(pack), rmb = pack.Price,
                limitCnt = pack.Limit, userCnt = BoughtCount(pack), reward = Contents(pack), preId = pack.After,
            });
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GIFT2_INFO, list);
    }

    private int SecondsLeft(GiftPack pack) => (int)Math.Clamp((Period(pack).End - registry!.Clock.Now + 999) / 1000, 0, int.MaxValue);

    private List<PeerFrame> BuyFree(EnterGameCharProto player, int id)
    {
        GiftPack? pack = Find(id);
        if (pack == null || pack.Price >= 1 || !Buyable(pack))
        {
            return [Refusal(id)];
        }
        return Grant(player, pack);
    }

    private List<PeerFrame> PayWithVouchers(EnterGameCharProto player, ItemUseProto? use)
    {
        if (use != null && use.itemId != VoucherItemID)
        {
            // Every other item use is the bag's.
            return BagReplies.Use(player, use);
        }
        if (use == null)
        {
            return [UseResult(ServerErrors.BadRequest, 0, 0)];
        }
        int goodsID = use.rechargeId;
        if (goodsID is >= 20005 and <= 20007)
        {
            return PayFund(player, use, goodsID - 20004);
        }
        GiftPack? pack = Find(goodsID);
        if (pack == null || !Buyable(pack) || pack.Price < 1 || use.num != pack.Price)
        {
            return [UseResult(ServerErrors.BadRequest, VoucherItemID, 0)];
        }
        var pushes = new List<PeerFrame>();
        if (!PlayerLedger.TrySpendItem(player, VoucherItemID, pack.Price, pushes))
        {
            return [UseResult(ServerErrors.ItemsShort, VoucherItemID, 0)];
        }
        pushes.Add(UseResult(0, VoucherItemID, pack.Price));
        pushes.AddRange(Grant(player, pack));
        return pushes;
    }

    // A growth fund paid with its price in vouchers opens as a store purchase would.
    private List<PeerFrame> PayFund(EnterGameCharProto player, ItemUseProto use, int type)
    {
        int price = type switch { 1 => 198, 2 => 328, _ => 648 };
        var pushes = new List<PeerFrame>();
        if (use.num != price)
        {
            return [UseResult(ServerErrors.BadRequest, VoucherItemID, 0)];
        }
        if (!PlayerLedger.TrySpendItem(player, VoucherItemID, price, pushes))
        {
            return [UseResult(ServerErrors.ItemsShort, VoucherItemID, 0)];
        }
        pushes.Add(UseResult(0, VoucherItemID, price));
        pushes.Add(registry!.SetOf<FundReplies>().Bought(type));
        return pushes;
    }

    private List<PeerFrame> Grant(EnterGameCharProto player, GiftPack pack)
    {
        int count = BoughtCount(pack) + 1;
        lock (gate)
        {
            bought[pack.ID] = count;
            boughtPeriod[pack.ID] = Period(pack).Index;
        }
        var pushes = new List<PeerFrame>();
        RewardProto contents = Contents(pack);
        pushes.AddRange(CommerceLedger.Grant(player, contents));
        if (pack.Stones > 0)
        {
            PlayerLedger.Grant(player, (int)REWARD_ITEM_TYPE.RefreshStone, StoneID, pack.Stones, pushes);
        }
        pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_GIFT2_BUY, new BuyGift2ResponseProto { result = 0, id = pack.ID, reward = contents }));
        pushes.Add(List());
        return pushes;
    }

    private static RewardProto Contents(GiftPack pack)
    {
        var reward = new RewardProto();
        if (pack.Diamonds > 0)
        {
            reward.items.Add(CommerceLedger.Line(CommerceLedger.DiamondType, pack.Diamonds));
        }
        if (pack.Gold > 0)
        {
            reward.items.Add(CommerceLedger.Line(CommerceLedger.GoldType, (int)pack.Gold));
        }
        if (pack.Stones > 0)
        {
            reward.items.Add(RewardLines.Reward((int)REWARD_ITEM_TYPE.RefreshStone, StoneID, pack.Stones));
        }
        return reward;
    }

    private static PeerFrame Refusal(int id) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_GIFT2_BUY, new BuyGift2ResponseProto { result = ServerErrors.BadRequest, id = id });

    private static PeerFrame UseResult(int result, int itemID, int count) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, new ItemUseResultProto { result = result, useInfo = new IntIntProto { intValue1 = itemID, intValue2 = count } });
}
