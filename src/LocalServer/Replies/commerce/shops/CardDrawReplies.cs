using Engine;
using morvik;

namespace Peers;

/// <summary>
/// The card-draw shop: two bags (recruit tokens with a free draw every ten minutes, and diamonds),
/// drawn with the server's seeded random. The price is taken and the prizes granted on the
/// server's player before the draw's reply, whose pushes tell the client the new amounts. The free
/// draws count on the server's clock; the client counts the wait on its device's, so the last
/// draw's time is sent moved by the server clock's lead over the device's.
/// </summary>
public sealed class CardDrawReplies : IReplySet
{
    public const int TokenBag = 1;
    public const int DiamondBag = 2;
    public const int Seed = 25;
    public const long TokenFreePeriodMs = 600_000;
    public const long DiamondFreePeriodMs = 172_800_000;
    public const int NotEnough = ServerErrors.DiamondsShort;
    public const int TokensShort = ServerErrors.TokensShort;
    public const int UnknownBag = ServerErrors.BadRequest;

    /// <summary>The prizes a draw picks from: (type, id, amount). A currency's id is its item's, the same number as its type.</summary>
    public static readonly (int Type, int ID, int Amount)[] Pool =
    [
        ((int)REWARD_ITEM_TYPE.Crystal, (int)SPECIAL_ITEM_ID.Crystal, 5),
        ((int)REWARD_ITEM_TYPE.ConsumeItem, PlayerLedger.RecruitTokenID, 1),
        ((int)REWARD_ITEM_TYPE.RefreshStone, 22, 1),
        ((int)REWARD_ITEM_TYPE.SoulStone, 23, 2),
    ];

    private readonly SeededRandom random = new(Seed);
    private readonly Dictionary<int, Bag> bags = new()
    {
        [TokenBag] = new Bag(TokenBag, 1, 1, 10, 50),
        [DiamondBag] = new Bag(DiamondBag, 2, 100, 900, 4000),
    };

    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        PlayerLedger.Stock(replies.Player);
        replies.On(ProtoMsgDefine.C2S_STORE_ENTER, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_DRAWCARD, frame => Draw(replies.Player, ProtoModel.Codec.Decode<DrawCardRequestProto>(frame.Body)));
    }

    private PeerFrame Enter()
    {
        var reply = new EnterStoreResponseProto();
        foreach (Bag bag in bags.Values)
        {
            reply.cardBag.Add(bag.Detail(Now, ToDevice));
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_STOREENTER, reply);
    }

    private List<PeerFrame> Draw(EnterGameCharProto player, DrawCardRequestProto request)
    {
        if (!bags.TryGetValue(request.cardType, out Bag? bag))
        {
            return [Refused(UnknownBag)];
        }
        int count = request.isTenCost switch { 3 => 50, 2 => 10, _ => 1 };
        int price = request.isTenCost switch { 3 => bag.Fifty, 2 => bag.Ten, _ => bag.One };
        var pushes = new List<PeerFrame>();
        bool free = count == 1 && bag.FreeDraws(Now) >= 1;
        if (free)
        {
            bag.LastRecruitTime = Now;
        }
        else
        {
            bool tokens = bag.ConsumeType == 1;
            bool paid = tokens
                ? PlayerLedger.TrySpendItem(player, PlayerLedger.RecruitTokenID, price, pushes)
                : PlayerLedger.TrySpendDiamonds(player, price, pushes);
            if (!paid)
            {
                return [Refused(tokens ? TokensShort : NotEnough)];
            }
        }
        var reply = new DrawCardResponseProto();
        for (int i = 0; i < count; i++)
        {
            (int type, int id, int amount) = Pool[random.Range(0, Pool.Length)];
            reply.reward.Add(new DrawCardRewardProto { id = id, type = type, num = amount });
            PlayerLedger.Grant(player, type, id, amount, pushes);
        }
        bag.SureTimes = (bag.SureTimes + count) % 10;
        reply.lastRecruitTime = ToDevice(bag.LastRecruitTime);
        reply.freeRecruitTimes = bag.FreeDraws(Now);
        reply.sureTimes = bag.SureTimes;
        pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_DRAWCARD, reply));
        // Every draw counts for the day's draw task.
        pushes.AddRange(registry?.FindSet<DailyTaskReplies>()?.Progress(DailyTaskReplies.DrawTask, count) ?? []);
        return pushes;
    }

    private long Now => registry?.Clock.Now ?? LocalServerReplies.LoginTime;

    /// <summary>
    /// A time of the server's clock as the device's clock reads the same moment (the client and
    /// this server share the machine's clock); none stays none.
    /// </summary>
    private long ToDevice(long serverTime) => serverTime == 0 ? 0 : serverTime - (Now - DeviceClock.UnixMilliseconds);

    private static PeerFrame Refused(int result) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_DRAWCARD, new DrawCardResponseProto { result = result });

    private sealed class Bag(int id, int consumeType, int one, int ten, int fifty)
    {
        public int ConsumeType => consumeType;

        public int One => one;

        public int Ten => ten;

        public int Fifty => fifty;

        /// <summary>The last free draw, on the server's clock; none before the first.</summary>
        public long LastRecruitTime { get; set; }

        public int SureTimes { get; set; }

        /// <summary>
        /// One free draw once the bag's period has passed since the last: ten minutes for tokens, two
        /// days for diamonds. A last draw ahead of the clock (kept when the draws counted on the
        /// machine's clock) counts as made now, so the wait is at most one period.
        /// </summary>
        public int FreeDraws(long now)
        {
            LastRecruitTime = Math.Min(LastRecruitTime, now);
            return now - LastRecruitTime >= (consumeType == 1 ? TokenFreePeriodMs : DiamondFreePeriodMs) ? 1 : 0;
        }

        /// <summary>The bag as the shop shows it, its last free draw read on the device's clock by <paramref name="toDevice"/>.</summary>
        public CardBagDetailProto Detail(long now, Func<long, long> toDevice)
        {
            int free = FreeDraws(now);
            var detail = new CardBagDetailProto
            {
                cardType = id, cardName = "卡包" + id, cardDescription = "", lastRecruitTime = toDevice(LastRecruitTime), freeRecruitTimes = free,
                vipLevel = 0, consumeType = consumeType, consumeOneTime = one, consumeTenTimes = ten, consumeTen5Times = fifty, sureTimes = SureTimes,
            };
            foreach ((int type, int prizeID, int amount) in Pool)
            {
                detail.reward.Add(new DrawCardRewardProto { id = prizeID, type = type, num = amount });
            }
            return detail;
        }
    }
}
