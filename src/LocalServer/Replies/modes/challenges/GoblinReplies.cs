using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The goblin run from the server's copy of the player: a start counts a challenge and lets the
/// client fight; the fight's end pays the gold it reports (never more than a run can earn) and
/// an item for each box its taps dropped, and one at least for a run whose taps struck the purse;
/// after a fought run the quick finish is allowed, paying a fixed gold and an item.
/// </summary>
public sealed class GoblinReplies : IReplySet
{
    /// <summary>Taps a second a finger can give, for the most a run may report.</summary>
    public const int MostTapsPerSecond = 20;

    /// <summary>A critical tap's multiple of the tap gold.</summary>
    public const double CriticalTapMultiple = 3.5;

    /// <summary>The most drops one run may report.</summary>
    public const int DropsPerRunCap = 3;

    /// <summary>Seconds the client's fight lasts.</summary>
    public const int FightSeconds = 15;

    private readonly Random rolls = ServerRandom.Seeded(1111);
    private bool fighting;
    private bool foughtToday;

    public void Register(ReplyRegistry replies)
    {
        ModePurchases.Counter(replies.Player, ModePurchases.Goblin, SampleTables.GoblinRunsPerDay);
        replies.On(ProtoMsgDefine.C2S_GBL_INFO, _ => [Info(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_START_GBL, _ => [Start(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_END_GBL, frame => End(replies.Player, ReplyRegistry.Decode<EventGBLEndRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_GBL_FAST, _ => Quick(replies.Player));
    }

    /// <summary>
    /// The gold of one tap as the client computes it from the rebirths:
    /// r^6 × 2^r × r × 66000 × 10000 × 0.25, nothing before the first rebirth.
    /// </summary>
    public static double TapGold(EnterGameCharProto player)
    {
        double r = player.reborns;
        return Math.Pow(r, 6) * Math.Pow(2, r) * r * 66000 * 10000 * 0.25;
    }

    /// <summary>The most gold one run may report: every tap of the run critical.</summary>
    public static double GoldPerRunCap(EnterGameCharProto player) => TapGold(player) * CriticalTapMultiple * MostTapsPerSecond * FightSeconds;

    private static ChallengeInfoProto Counter(EnterGameCharProto player) => ModePurchases.Counter(player, ModePurchases.Goblin, SampleTables.GoblinRunsPerDay);

    private PeerFrame Info(EnterGameCharProto player) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_GBL_INFO,
        new EventGBLInfoResponseProto { canFast = foughtToday ? 1 : 0, battleTimes = Counter(player).battleTimes });

    private PeerFrame Start(EnterGameCharProto player)
    {
        ChallengeInfoProto counter = Counter(player);
        var reply = new EventGBLStartResponseProto { battleTimes = counter.battleTimes };
        if (counter.battleTimes >= counter.totalTimes)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            counter.battleTimes++;
            fighting = true;
            reply.battleTimes = counter.battleTimes;
            reply.GoldRatio = 1;
            reply.timeAllowed = FightSeconds;
            reply.seed = rolls.Next();
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_START_GBL, reply);
    }

    private List<PeerFrame> End(EnterGameCharProto player, EventGBLEndRequestProto request)
    {
        var reply = new EventGBLEndResponseProto { reward = new RewardProto() };
        List<PeerFrame> frames = [];
        if (!fighting)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            fighting = false;
            foughtToday = true;
            // The reported figures are the client's: bounded to what a run can give.
            double gold = Math.Clamp(request.currentGolds, 0, GoldPerRunCap(player));
            if (gold > 0)
            {
                frames.Add(PlayerWallet.Gold(player, gold));
            }
            // The purse struck always lets one item fall, whether or not the client's roll dropped a box.
            int drops = Math.Clamp(request.dropNum, gold > 0 ? 1 : 0, DropsPerRunCap);
            if (drops > 0)
            {
                frames.Add(PlayerWallet.Change(player, SampleTables.GoblinQuickItem, drops, 5));
                reply.reward.items.Add(RewardLines.Reward(5, SampleTables.GoblinQuickItem, drops));
            }
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_END_GBL, reply));
        return frames;
    }

    /// <summary>The quick finish has no result code: a refused one pays nothing and leaves the count.</summary>
    private List<PeerFrame> Quick(EnterGameCharProto player)
    {
        ChallengeInfoProto counter = Counter(player);
        var reply = new EventGBLFastResponseProto { reward = new RewardProto(), battleTimes = counter.battleTimes };
        List<PeerFrame> frames = [];
        if (foughtToday && counter.battleTimes < counter.totalTimes)
        {
            counter.battleTimes++;
            reply.battleTimes = counter.battleTimes;
            reply.goldsReward = SampleTables.GoblinQuickGold;
            frames.Add(PlayerWallet.Gold(player, SampleTables.GoblinQuickGold));
            frames.Add(PlayerWallet.Change(player, SampleTables.GoblinQuickItem, 1, 5));
            reply.reward.items.Add(RewardLines.Reward(5, SampleTables.GoblinQuickItem, 1));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_GBL_FAST, reply));
        return frames;
    }
}
