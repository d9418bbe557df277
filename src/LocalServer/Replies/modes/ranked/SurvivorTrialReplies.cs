using morvik;

namespace Peers;

/// <summary>
/// The survivor trial on the local server: a try starts at wave 1, every wave held out brings
/// the next as the trial's level rows give it (its boss, affix, added skill and difficulty; an
/// altar on the way to it), past the last row that row again, and the end of the try keeps the record
/// when it beats the best (more waves, or as many and longer). There is no cool-down between
/// tries, but the day allows one; a try bought for diamonds gives back a used one.
/// </summary>
public sealed class SurvivorTrialReplies : IReplySet
{
    /// <summary>The altars met between waves, in turn (rows of the sample altar table).</summary>
    private const int Altars = 3;

    /// <summary>The purchase kind of a survivor try, and the tries a day allows.</summary>
    public const int CounterID = ModePurchases.SurvivorTrial;
    public const int TriesPerDay = 1;

    /// <summary>The milliseconds of one wave held out.</summary>
    public const long WaveMilliseconds = 15000;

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

    /// <summary>The wave a try reaches after <paramref name="wave"/>: the next level row, or the last one again.</summary>
    public static int NextWave(int wave) => Math.Min(wave + 1, Math.Max(1, LevelRows().Count));

    /// <summary>A wave as its level row gives it: the first of each of its lists and its difficulty.</summary>
    public static SurvivalBossProto Wave(int wave)
    {
        m.SurvivorTrialConfig row = LevelRows().GetValueOrDefault(wave) ?? new m.SurvivorTrialConfig();
        return new SurvivalBossProto
        {
            id = wave, bossId = First(row.BossIDList), prefixId = First(row.PrefixIDList), addSkillId = First(row.AddtiveSkillIDList),
            bossDifficult = row.difficulty, altarType = 1 + ((wave - 1) % Altars),
        };
    }

    /// <summary>The talent multiple of the level row of <paramref name="wave"/>; 1 where it has none.</summary>
    public static double TalentMultiple(int wave) =>
        LevelRows().GetValueOrDefault(wave) is { talentMultiple: > 0 } row ? row.talentMultiple : 1;

    private static IReadOnlyDictionary<int, m.SurvivorTrialConfig> LevelRows() => ServerTables.Rows("SurvivorTrialConfig", (m.SurvivorTrialConfig row) => row.ID);

    private static int First(string? list) =>
        int.TryParse((list ?? "").Split(';')[0], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int id) ? id : 0;

    private PeerFrame Enter()
    {
        (int wave, long time) = Record;
        int rank = registry!.SetOf<RankedReplies>().TrialRank;
        var reply = new SurvivalProto { highestLevel = wave, highestSurvivalTime = time, rank = rank, countDown = 0 };
        if (rank > 0)
        {
            (int band, int gifts) = SampleData.SampleTables.RankBandRewards(rank);
            // The reward view shows the band's talent times the best wave's multiple: so much is paid.
            int talent = (int)Math.Round(band * TalentMultiple(wave), MidpointRounding.AwayFromZero);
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
            next = currentWave = NextWave(currentWave);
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
