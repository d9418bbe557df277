using morvik;

namespace Peers;

/// <summary>
/// The hang-up rewards' answers from the server's copy of the player: the bag the idle battle
/// gathers (<see cref="HangUpGains"/>), reported as it grows and taken whole, once, twice or
/// three times over (a double or triple claim costs 2 or 10 diamonds, and as much again per full
/// 10 minutes since the last claim, and needs VIP 8 or 10), and choosing the hang-up talent page.
/// </summary>
public sealed class HangUpReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_HANGUP_RECEIVE, frame => Receive(replies, Decode<IntValueProto>(frame).value, replies.Clock.Now));
        replies.On(ProtoMsgDefine.C2S_SetHangUpTalentPage, frame => [TalentPage(replies.Player, Decode<IntValueProto>(frame).value)]);
    }

    /// <summary>A claim's diamond price: its lowest price for each full 10 minutes since the last claim, and once more.</summary>
    public static long Price(int claimKind, long lastClaim, long now) => LowestPrice(claimKind) * ((Math.Max(0, now - lastClaim) / TenMinutes) + 1);

    /// <summary>The lowest price of a claim kind: the cost before the first full 10 minutes.</summary>
    public static int LowestPrice(int claimKind) => claimKind switch
    {
        2 => 2,
        3 => 10,
        _ => 0,
    };

    /// <summary>The VIP level a claim kind needs.</summary>
    public static int VIPNeeded(int claimKind) => claimKind switch
    {
        2 => 8,
        3 => 10,
        _ => 0,
    };

    private const long TenMinutes = 600_000;

    private static List<PeerFrame> Receive(ReplyRegistry replies, int claimKind, long now)
    {
        EnterGameCharProto player = replies.Player;
        // The bag is brought up to now first, so the panel shows what the claim then pays.
        List<PeerFrame> frames = HangUpGains.Gather(player, now);
        NormalStageHangupProto bag = HangUpGains.Bag(player, now);
        long price = Price(claimKind, bag.lastCalcucationTime, now);
        int result = claimKind is < 1 or > 3 ? ServerErrors.BadRequest
            : player.viplevel < VIPNeeded(claimKind) ? ServerErrors.Locked
            : player.diamond < price ? ServerErrors.DiamondsShort
            : 0;
        var reply = new HangupBagReceiveProto { result = result };
        if (result == 0)
        {
            if (price > 0)
            {
                frames.Add(PlayerWallet.SpendDiamonds(player, (int)price));
            }
            frames.AddRange(Pay(replies, bag, claimKind, reply));
            // The bag is handed over: the gains count again from now.
            (bag.gold, bag.exp, bag.killNum, bag.lastCalcucationTime, bag.currentHangupTime) = (0, 0, 0, now, 0);
            bag.items.Clear();
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_RECEIVE, reply));
        return frames;
    }

    /// <summary>
    /// Pays the bag times the claim's multiple and lists in the reply exactly what was paid: the
    /// gold and the experience as lines of their items, then each gathered item.
    /// </summary>
    private static List<PeerFrame> Pay(ReplyRegistry replies, NormalStageHangupProto bag, int multiple, HangupBagReceiveProto reply)
    {
        EnterGameCharProto player = replies.Player;
        List<PeerFrame> frames = [];
        (reply.gold, reply.exp) = (bag.gold * multiple, bag.exp * multiple);
        if (reply.gold > 0)
        {
            frames.Add(PlayerWallet.Gold(player, reply.gold));
            reply.items.Add(Line(REWARD_ITEM_TYPE.Gold, (int)REWARD_ITEM_TYPE.Gold, reply.gold));
        }
        if (reply.exp > 0)
        {
            frames.Add(PlayerExperience.Gain(replies, reply.exp));
            reply.items.Add(Line(REWARD_ITEM_TYPE.Exp, (int)REWARD_ITEM_TYPE.Exp, reply.exp));
        }
        foreach (ItemProto item in bag.items)
        {
            ItemProto paid = Line(REWARD_ITEM_TYPE.ConsumeItem, item.id, (double)item.num * multiple);
            frames.Add(PlayerWallet.Change(player, item.id, paid.num, item.type));
            reply.items.Add(paid);
        }
        return frames;
    }

    private static ItemProto Line(REWARD_ITEM_TYPE type, int id, double count) =>
        new() { type = (int)type, id = id, num = count >= int.MaxValue ? int.MaxValue : (int)count };

    /// <summary>Whether this run's client has logged in: only then is the bag reported as it grows.</summary>
    [NotKept]
    private bool reporting;

    /// <summary>The login's side: the bag is brought up to now, so the login's player carries it, and reported from then on.</summary>
    public void AtLogin(EnterGameCharProto player, long now)
    {
        HangUpGains.Gather(player, now);
        reporting = true;
    }

    /// <summary>
    /// The host's side, called as time passes: the bag's new totals when kills came due, as the
    /// game server pushes them while the client plays; nothing before the login.
    /// </summary>
    public IReadOnlyList<PeerFrame> Grow(EnterGameCharProto player, long now) =>
        reporting && HangUpGains.GatherDue(player, now) is { } frames ? frames : [];

    private static PeerFrame TalentPage(EnterGameCharProto player, int page)
    {
        bool valid = page is 1 or 2;
        if (valid)
        {
            player.hangupTalentPage = page;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SETHANGUPTALENTPAGE_RESULT, new IntIntProto
        {
            intValue1 = valid ? 0 : StageSelectReplies.Refused, intValue2 = player.hangupTalentPage,
        });
    }

    private static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);
}
