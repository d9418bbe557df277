using System.Collections.Immutable;
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The seven-day event, on its first day when a new player starts and a day further at each of the
/// server's midnights: targets of the first three days in two categories, each named by its
/// targets' title, one store offer per day for diamonds. A day's sign-in target is reached once
/// the event is on that day; a claim of a reached, unclaimed target pays it once; one purchase
/// per offer. Past its last day it is over.
/// </summary>
public sealed class SevenDayReplies : IReplySet, IDayTurn
{
    /// <summary>The event's day when a new player starts.</summary>
    public const int StartDay = 1;
    public const int FinishDay = 7;
    public const int ClaimableTarget = 11;
    public const int OfferPrice = 60;

    /// <summary>The titles of the two categories, the first's and the second's: each tab reads its targets' title.</summary>
    public static readonly ImmutableArray<string> CategoryTitles = ["每日目标", "随从培养"];

    private readonly List<SevenDaysItemProto> targets =
    [
        Target(ClaimableTarget, day: 1, tab: 1, signIn: true, "签到", 40),
        Target(12, day: 1, tab: 1, signIn: false, "通关第3关", 60),
        Target(13, day: 1, tab: 2, signIn: false, "培养一个随从", 80),
        Target(21, day: 2, tab: 1, signIn: true, "再次签到", 40),
        Target(31, day: 3, tab: 1, signIn: true, "第三天签到", 50),
    ];

    // The sign-in targets: reached once the event is on their day.
    private static readonly ImmutableArray<int> SignInTargets = [ClaimableTarget, 21, 31];

    private ServerClock? clock;

    /// <summary>The event's day by the server's clock.</summary>
    public int CurrentDay => StartDay + (clock?.DaysRun ?? 1) - 1;

    private readonly List<SevenDaysStoreItemProto> offers =
        [.. Enumerable.Range(1, FinishDay).Select(day => new SevenDaysStoreItemProto { id = 100 + day, day = day, title = "第" + day + "天", item = Item(GoldType, 50_000), maxNum = 1000, price = OfferPrice })];

    public void Register(ReplyRegistry replies)
    {
        clock = replies.Clock;
        // The store is asked for first; the event's day comes with it, before the target list.
        replies.On(ProtoMsgDefine.C2S_SEVENDAYSSTORE_GET_INFO, _ =>
        [
            DayFrame(),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSSTORE_GET_INFO, StoreInfo()),
        ]);
        replies.On(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_INFO, TargetInfo())]);
        replies.On(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_REWARD, frame => Claim(replies.Player, Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_SEVENDAYSSTORE_BUY, frame => Buy(replies.Player, Read<SevenDaysStoreBuyRequestProto>(frame)));
    }

    /// <summary>
    /// The new day goes to the client at once: its button and open panel follow it. Past the last day
    /// the server names the era that follows, so the era's entry takes the event's place.
    /// </summary>
    public IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day) =>
        CurrentDay > FinishDay ? [DayFrame(), TargetReplies.EraFrame()] : [DayFrame()];

    private PeerFrame DayFrame() =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY, new SevenDaysTargetDayProto { day = CurrentDay, finishDay = FinishDay, rewardDay = FinishDay });

    private SevenDaysStoreInfoProto StoreInfo()
    {
        var info = new SevenDaysStoreInfoProto();
        info.item.AddRange(offers);
        return info;
    }

    private SevenDaysInfoProto TargetInfo()
    {
        Reach();
        var info = new SevenDaysInfoProto();
        info.item.AddRange(targets);
        return info;
    }

    // A sign-in target counts as done from its day on: the player is logged in.
    private void Reach()
    {
        foreach (SevenDaysItemProto target in targets)
        {
            if (SignInTargets.Contains(target.id) && target.day <= CurrentDay && !target.achieved)
            {
                (target.achieved, target.currentNum) = (true, target.maxNum);
            }
        }
    }

    private List<PeerFrame> Claim(EnterGameCharProto player, IntValueProto? request)
    {
        Reach();
        SevenDaysItemProto? target = targets.Find(t => t.id == request?.value);
        if (request == null || target == null || !target.achieved || target.gotten || target.day > CurrentDay)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_REWARD, new SevenDaysGetRewardProto { result = request == null ? Malformed : Refused, id = request?.value ?? 0 })];
        }
        target.gotten = true;
        return [.. Grant(player, target.reward!), ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_REWARD, new SevenDaysGetRewardProto { result = 0, id = target.id, reward = target.reward })];
    }

    private List<PeerFrame> Buy(EnterGameCharProto player, SevenDaysStoreBuyRequestProto? request)
    {
        SevenDaysStoreItemProto? offer = offers.Find(o => o.id == request?.itemId && o.day == request.day);
        if (request == null || offer == null || offer.bought || request.buyNum != 1 || offer.day > CurrentDay || player.diamond < offer.price)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSSTORE_BUY, new SevenDaysStoreBuyResultProto { result = request == null ? Malformed : Refused })];
        }
        offer.bought = true;
        offer.currentNum += 1;
        ActivityItemProto goods = offer.item!;
        return
        [
            PlayerWallet.Diamonds(player, -offer.price),
            .. Grant(player, Reward(Line(goods.type, (int)goods.dNum))),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEVENDAYSSTORE_BUY, new SevenDaysStoreBuyResultProto { result = 0, item = new ItemProto { id = goods.id, type = goods.type, num = (int)goods.dNum } }),
        ];
    }

    // A sign-in target of the first day is reached at once; the others wait for their day (or stay open).
    private static SevenDaysItemProto Target(int id, int day, int tab, bool signIn, string text, int diamonds) => new()
    {
        id = id, day = day, tab = tab, title = CategoryTitles[tab - 1], desc = text, currentNum = signIn && day <= StartDay ? 1 : 0, maxNum = 1,
        achieved = signIn && day <= StartDay, type = 2, reward = Reward(Line(DiamondType, diamonds)),
    };
}
