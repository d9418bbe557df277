using morvik;

namespace Peers;

/// <summary>
/// The survivor trial on the local server: a try starts at wave 1, every wave held out brings
/// the next (bosses taking turns, each wave harder, an altar on the way to it), and the end of the try keeps the record
/// when it beats the best (more waves, or as many and longer). There is no cool-down between
/// tries, but the day allows one; a try bought for diamonds gives back a used one.
/// </summary>
public sealed class SurvivorTrialReplies : IReplySet
{
    /// <summary>The bosses the waves take in turn (rows of the sample boss table).</summary>
    private static readonly int[] WaveBosses = [1, 2];

    /// <summary>The altars met between waves, in turn (rows of the sample altar table).</summary>
    private const int Altars = 3;

    /// <summary>The purchase kind of a survivor try, and the tries a day allows.</summary>
    public const int CounterID = ModePurchases.SurvivorTrial;
    public const int TriesPerDay = 1;

    /// <summary>The milliseconds of one wave held out.</summary>
    public const long WaveMilliseconds = 15000;

    public const int PrefixID = 1;
    public const int AddedSkillID = 301;

    private readonly object gate = new();
    private int bestWave;
    private long bestTime;
    private int currentWave;
    private ReplyRegistry? registry;

    /// <summary>The record: the best wave and the milliseconds survived in it.</summary>
    public (int Wave, long Time) Record
    {
        get
        {
            lock (gate)
            {
                return (bestWave, bestTime);
            }
        }
    }

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        lock (replies.Player)
        {
            ModePurchases.Counter(replies.Player, CounterID, TriesPerDay);
        }
        replies.On(ProtoMsgDefine.C2S_SURVIVAL_ENTER, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN, _ => [Begin(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, frame => [WaveHeld(CommerceLedger.Read<SurvivalBattleEndRequestProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, frame => [Failed(CommerceLedger.Read<SurvivalBattleEndRequestProto>(frame))]);
    }

    public static SurvivalBossProto Wave(int wave) => new()
    {
        id = wave, bossId = WaveBosses[(wave - 1) % WaveBosses.Length], prefixId = PrefixID, addSkillId = AddedSkillID, bossDifficult = wave,
        altarType = 1 + ((wave - 1) % Altars),
    };

    private PeerFrame Enter()
    {
        (int wave, long time) = Record;
        int rank = registry!.SetOf<RankedReplies>().TrialRank;
        var reply = new SurvivalProto { highestLevel = wave, highestSurvivalTime = time, rank = rank, countDown = 0 };
        if (rank > 0)
        {
            (int talent, int gifts) = SampleData.SampleTables.RankBandRewards(rank);
            reply.reward.Add(new ItemProto { type = (int)REWARD_ITEM_TYPE.TalentPt, id = (int)REWARD_ITEM_TYPE.TalentPt, num = talent });
            reply.reward.Add(new ItemProto { type = (int)REWARD_ITEM_TYPE.GiftBox, id = (int)REWARD_ITEM_TYPE.GiftBox, num = gifts });
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_ENTER, reply);
    }

    /// <summary>A try of the day starts at wave 1; with the day's tries used it is refused.</summary>
    private PeerFrame Begin(EnterGameCharProto player)
    {
        ChallengeInfoProto tries = ModePurchases.Counter(player, CounterID, TriesPerDay);
        if (tries.battleTimes >= tries.totalTimes)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN, new SurvivalBattleBeginResponseProto { result = ServerErrors.AtTheMost });
        }
        tries.battleTimes++;
        lock (gate)
        {
            currentWave = 1;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN, new SurvivalBattleBeginResponseProto { curLevel = 1, bossInfo = Wave(1) });
    }

    private PeerFrame WaveHeld(SurvivalBattleEndRequestProto? request)
    {
        int next;
        lock (gate)
        {
            if (request == null || currentWave == 0)
            {
                return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END, new SurvivalBattleEndResponseProto { result = ServerErrors.BadRequest });
            }
            next = ++currentWave;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END, new SurvivalBattleEndResponseProto { nextBossInfo = Wave(next) });
    }

    private PeerFrame Failed(SurvivalBattleEndRequestProto? request)
    {
        lock (gate)
        {
            if (request == null || currentWave == 0)
            {
                return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE, new IntValueProto { value = ServerErrors.BadRequest });
            }
            // A negative time says the wave's boss was already beaten when the try ended: the
            // client's box then tells the wave before with the whole wave held, and so does the record.
            (int wave, long time) = request.battleTime < 0 ? (currentWave - 1, WaveMilliseconds) : (currentWave, request.battleTime);
            if (wave > bestWave || (wave == bestWave && time > bestTime))
            {
                (bestWave, bestTime) = (wave, time);
            }
            currentWave = 0;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE, new IntValueProto { value = 0 });
    }
}
