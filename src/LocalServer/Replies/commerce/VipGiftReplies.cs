using morvik;
using SampleData;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The VIP reward pages: a weekly pack per VIP level at a reduced diamond price, a free daily
/// gift per level and a one-time pack per level at the VIP table's pack price. Each pays once
/// (a daily gift once a day, a weekly pack once a week from Monday), and only to a player whose
/// VIP level reaches the gift's.
/// </summary>
public sealed class VipGiftReplies : IReplySet, IDayTurn
{
    public const int WeeklyMainID = 1000;
    public const int DailyMainID = 1001;
    public const int OnceMainID = 1002;

    public const int WeeklyOldPrice = 300;
    public const int WeeklyPrice = 150;

    // Every level of the VIP table has its daily gift, so a player at any level finds its own and the next.
    private readonly List<WeeklyGiftItemProto> weekly = [.. Enumerable.Range(6, 7).Select(Weekly)];
    private readonly List<DailyGiftItemProto> daily = [.. Enumerable.Range(1, SampleTables.TopVIPLevel).Select(Daily)];
    private readonly List<OnceGiftItemProto> once = [.. Enumerable.Range(5, 8).Select(Once)];

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_WEEKLYGIFT_SHOW, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEEKLYGIFT_SHOW, WeeklyInfo())]);
        replies.On(ProtoMsgDefine.C2S_WEEKLYGIFT, frame => BuyWeekly(replies.Player, Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_DAILYGIFT_SHOW, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DAILYGIFT_SHOW, DailyInfo())]);
        replies.On(ProtoMsgDefine.C2S_DAILYGIFT, frame => ClaimDaily(replies.Player, Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ONCEGIFT_SHOW, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ONCEGIFT_SHOW, OnceInfo())]);
        replies.On(ProtoMsgDefine.C2S_ONCEGIFT, frame => BuyOnce(replies.Player, Read<IntValueProto>(frame)));
    }

    /// <summary>The server's day counts from a Thursday: every seventh day from the fourth is a Monday.</summary>
    private const int Monday = 4;

    public IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day)
    {
        daily.ForEach(gift => gift.hasGot = 0);
        if (day % 7 == Monday)
        {
            weekly.ForEach(pack => pack.hasGot = 0);
        }
        // The pages ask for their lists each time they open: nothing to push.
        return [];
    }

    private WeeklyGiftProto WeeklyInfo()
    {
        var info = new WeeklyGiftProto();
        info.item.AddRange(weekly);
        return info;
    }

    private DailyGiftProto DailyInfo()
    {
        var info = new DailyGiftProto();
        info.item.AddRange(daily);
        return info;
    }

    private OnceGiftProto OnceInfo()
    {
        var info = new OnceGiftProto();
        info.item.AddRange(once);
        return info;
    }

    private List<PeerFrame> BuyWeekly(EnterGameCharProto player, IntValueProto? request)
    {
        WeeklyGiftItemProto? pack = weekly.Find(p => p.level == request?.value);
        int result = Check(player, request, pack == null, pack?.level ?? 0, pack?.hasGot ?? 0, pack?.newPrice ?? 0);
        var response = new WeeklyGiftResponseProto { result = result, level = request?.value ?? 0 };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEEKLYGIFT, response)];
        }
        pack!.hasGot = 1;
        response.items.AddRange(pack.items);
        return [PlayerWallet.SpendDiamonds(player, pack.newPrice), .. Grant(player, pack.items), ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEEKLYGIFT, response)];
    }

    private List<PeerFrame> ClaimDaily(EnterGameCharProto player, IntValueProto? request)
    {
        DailyGiftItemProto? gift = daily.Find(g => g.level == request?.value);
        int result = Check(player, request, gift == null, gift?.level ?? 0, gift?.hasGot ?? 0, 0);
        var response = new DailyGiftResponseProto { result = result, level = request?.value ?? 0 };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DAILYGIFT, response)];
        }
        gift!.hasGot = 1;
        response.items.AddRange(gift.items);
        return [.. Grant(player, gift.items), ReplyRegistry.Frame(ProtoMsgDefine.S2C_DAILYGIFT, response)];
    }

    private List<PeerFrame> BuyOnce(EnterGameCharProto player, IntValueProto? request)
    {
        OnceGiftItemProto? pack = once.Find(p => p.level == request?.value);
        int result = Check(player, request, pack == null, pack?.level ?? 0, pack?.hasGot ?? 0, SampleTables.VipBagPrice);
        var response = new OnceGiftResponseProto { result = result, level = request?.value ?? 0 };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ONCEGIFT, response)];
        }
        pack!.hasGot = 1;
        response.items.AddRange(pack.items);
        return [PlayerWallet.SpendDiamonds(player, SampleTables.VipBagPrice), .. Grant(player, pack.items), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ONCEGIFT, response)];
    }

    /// <summary>0 when the gift exists, is not taken, the VIP level reaches it and the diamonds pay for it; else the refusal.</summary>
    private static int Check(EnterGameCharProto player, IntValueProto? request, bool missing, int level, int hasGot, int price) =>
        request == null ? Malformed
        : missing ? ServerErrors.BadRequest
        : hasGot != 0 ? ServerErrors.AtTheMost
        : player.viplevel < level ? ServerErrors.Locked
        : player.diamond < price ? ServerErrors.DiamondsShort
        : 0;

    private static List<PeerFrame> Grant(EnterGameCharProto player, List<ActivityItemProto> items) =>
        CommerceLedger.Grant(player, Reward([.. items.Select(item => Line(item.type, (int)item.dNum))]));

    private static WeeklyGiftItemProto Weekly(int level)
    {
        var pack = new WeeklyGiftItemProto { level = level, oldPrice = WeeklyOldPrice, newPrice = WeeklyPrice };
        pack.items.Add(Item(GoldType, 20_000 * level));
        return pack;
    }

    private static DailyGiftItemProto Daily(int level)
    {
        var gift = new DailyGiftItemProto { level = level };
        gift.items.Add(Item(DiamondType, 10 * level));
        gift.items.Add(Item(GoldType, 1_000 * level));
        return gift;
    }

    private static OnceGiftItemProto Once(int level)
    {
        var pack = new OnceGiftItemProto { level = level };
        pack.items.Add(Item(DiamondType, 200 * level));
        return pack;
    }
}
