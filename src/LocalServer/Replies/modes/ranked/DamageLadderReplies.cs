using morvik;

namespace Peers;

/// <summary>
/// The damage ladder on the local server: the ladder's boss, the player's best damage and its
/// rank among the scripted players, five fights a day (more bought through the buy-times
/// answer, each counted among the day's allowed fights), the fight's reported damage kept when it
/// beats the best, and the player's battle power from the fight's report, for its ranking line.
/// </summary>
public sealed class DamageLadderReplies : IReplySet, IRestored, IDayTurn
{
    public const int CounterID = 4;
    public const int FightsPerDay = 5;
    public const int BossID = 101;
    public const int FightSeconds = 30;

    private readonly object gate = new();
    private double bestDamage;
    private double power;
    private ReplyRegistry? registry;

    /// <summary>The player's battle power as the report of its last fight gave it; 0 before any fight.</summary>
    public double Power
    {
        get
        {
            lock (gate)
            {
                return power;
            }
        }
    }

    /// <summary>The player's best damage so far; 0 before any fight.</summary>
    public double BestDamage
    {
        get
        {
            lock (gate)
            {
                return bestDamage;
            }
        }
    }

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        Counter(replies.Player);
        replies.On(ProtoMsgDefine.C2S_ENTER_DAMAGE, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_START_DAMAGE, _ => [Start(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_END_DAMAGE, frame => End(CommerceLedger.Read<EventDamageEndRequestProto>(frame)));
    }

    /// <summary>
    /// Bought fights count among the day's allowed ones, so the hub's row shows them: the
    /// record's allowance is the day's fights and the bought ones. The purchase's answer carries
    /// only the used and bought counts, so the client is told the whole record first, as the game
    /// server tells it the records at midnight.
    /// </summary>
    public static PeerFrame FightsBought(ChallengeInfoProto counter)
    {
        ArgumentNullException.ThrowIfNull(counter);
        counter.totalTimes = FightsPerDay + counter.buyTimes;
        return Told(counter);
    }

    /// <summary>A record kept before bought fights counted among the allowed ones takes them in.</summary>
    public void Restored()
    {
        if (registry != null)
        {
            ChallengeInfoProto counter = Counter(registry.Player);
            counter.totalTimes = FightsPerDay + counter.buyTimes;
        }
    }

    /// <summary>The day's allowance comes back to the day's fights, whatever the day before bought.</summary>
    public IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day)
    {
        ChallengeInfoProto counter = Counter(player);
        if (counter.totalTimes != FightsPerDay)
        {
            (counter.battleTimes, counter.buyTimes, counter.totalTimes) = (0, 0, FightsPerDay);
            yield return Told(counter);
        }
    }

    private static PeerFrame Told(ChallengeInfoProto counter)
    {
        var records = new ChallengeTimesProto();
        records.challenges.Add(counter);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TOTALTIMES_RESET, records);
    }

    private static ChallengeInfoProto Counter(EnterGameCharProto player)
    {
        ChallengeInfoProto? counter = player.challenges.Find(entry => entry.id == CounterID);
        if (counter == null)
        {
            counter = new ChallengeInfoProto { id = CounterID, totalTimes = FightsPerDay };
            player.challenges.Add(counter);
        }
        return counter;
    }

    private int Rank => registry!.SetOf<RankedReplies>().LadderRank;

    private PeerFrame Enter()
    {
        double best = BestDamage;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_DAMAGE, new EventDamageEnterResponseProto { bossId = BossID, damage = best, damageBig = "", rank = Rank });
    }

    private static PeerFrame Start(EnterGameCharProto player)
    {
        ChallengeInfoProto counter = Counter(player);
        if (counter.battleTimes >= counter.totalTimes)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_START_DAMAGE, new EventDamageStartResponseProto { result = ServerErrors.AtTheMost, battleTimes = counter.battleTimes });
        }
        counter.battleTimes++;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_START_DAMAGE, new EventDamageStartResponseProto { battleTimes = counter.battleTimes, timeAllowed = FightSeconds });
    }

    // The reported damage counts only as a finite, non-negative number. A ranked player is told its
    // ladder rank first, as the game server pushes the rank moves of the ladder.
    private List<PeerFrame> End(EventDamageEndRequestProto? request)
    {
        if (request == null || !double.IsFinite(request.currentDamage) || request.currentDamage < 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_END_DAMAGE, new EventDamageEndResponseProto { result = ServerErrors.BadRequest })];
        }
        double best;
        double reported = ReportedPower.Of(request.battleInfo?.info);
        lock (gate)
        {
            bestDamage = Math.Max(bestDamage, request.currentDamage);
            best = bestDamage;
            // A report without the player's values leaves the power known before.
            power = reported > 0 ? reported : power;
        }
        int rank = Rank;
        var frames = new List<PeerFrame>();
        if (rank > 0)
        {
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = RankedReplies.LadderKind, rank = rank, value = best, valueBig = "" }));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_END_DAMAGE, new EventDamageEndResponseProto { damage = best, damageBig = "", rank = rank }));
        return frames;
    }
}
