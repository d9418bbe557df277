using morvik;

namespace Peers;

/// <summary>
/// The skill battle on the local server: the player's best trial (hits, then damage) and its rank
/// among the scripted players, the trial's boss schedule, and the end of a trial, which keeps the
/// record when it beats the best. Tries are not counted, as the screen tests nothing before one.
/// </summary>
public sealed class SkillBattleReplies : IReplySet
{
    /// <summary>The scripted players' best hit counts, by their ids in <see cref="RankedReplies.Rivals"/>; their damage is ten a hit.</summary>
    public static readonly (int ID, int Hits)[] RivalHits = [(9001, 120), (9002, 60), (9003, 20)];

    /// <summary>
    /// The schedule of a trial: the six places filled a second in, then three bosses every six
    /// seconds until the minute is over, each drawn from a pair of the sample bosses.
    /// </summary>
    public static IEnumerable<SkillBossInfoProto> Schedule()
    {
        for (int i = 0; i < 6; i++)
        {
            yield return Entry(1_000, SampleData.SampleTables.SkillBosses[0].ID, SampleData.SampleTables.SkillBosses[1].ID);
        }
        for (long at = 7_000; at < 60_000; at += 6_000)
        {
            for (int i = 0; i < 3; i++)
            {
                yield return Entry(at, SampleData.SampleTables.SkillBosses[1].ID, SampleData.SampleTables.SkillBosses[2].ID);
            }
        }
    }

    private static SkillBossInfoProto Entry(long at, params int[] bosses)
    {
        var entry = new SkillBossInfoProto { appearTime = at };
        entry.bossId.AddRange(bosses);
        return entry;
    }

    private readonly object gate = new();
    private int bestHits;
    private double bestDamage;
    private bool inTrial;
    private ReplyRegistry? registry;

    /// <summary>The record: the best trial's hits and damage; (0, 0) before any.</summary>
    public (int Hits, double Damage) Record
    {
        get
        {
            lock (gate)
            {
                return (bestHits, bestDamage);
            }
        }
    }

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_SKILL_ENTER, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_SKILL_BATTLE_BEGIN, _ => [Begin()]);
        replies.On(ProtoMsgDefine.C2S_SKILL_BATTLE_END, frame => End(CommerceLedger.Read<SkillBattleEndRequestProto>(frame)));
    }

    private int Rank => registry!.SetOf<RankedReplies>().SkillRank;

    /// <summary>The equipment and companion raise stones of a rank's band.</summary>
    public static ItemProto[] RankReward(int rank)
    {
        (int equipment, int retinue) = SampleData.SampleTables.RankBandRewards(rank);
        return
        [
            new ItemProto { type = (int)REWARD_ITEM_TYPE.ConsumeItem, id = SmeltReplies.EquipmentRaiseStone, num = equipment },
            new ItemProto { type = (int)REWARD_ITEM_TYPE.ConsumeItem, id = SmeltReplies.RetinueRaiseStone, num = retinue },
        ];
    }

    private PeerFrame Enter()
    {
        (int hits, double damage) = Record;
        int rank = Rank;
        var reply = new SkillProto { hitNum = hits, damage = damage, damageBig = "", curRank = rank };
        if (rank > 0)
        {
            reply.reward.AddRange(RankReward(rank));
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SKILL_ENTER, reply);
    }

    private PeerFrame Begin()
    {
        lock (gate)
        {
            inTrial = true;
        }
        var reply = new SkillBattleBeginResponseProto();
        reply.bossInfo.AddRange(Schedule());
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SKILL_BATTLE_BEGIN, reply);
    }

    // Only the end of a begun trial with a count and a damage that can be counts. A ranked player
    // hears its rank first, as the game server pushes the rank moves of the skill battle.
    private List<PeerFrame> End(SkillBattleEndRequestProto? request)
    {
        (int hits, double damage) best;
        lock (gate)
        {
            if (!inTrial || request == null || request.hitNum < 0 || !double.IsFinite(request.curDamage) || request.curDamage < 0)
            {
                return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_SKILL_BATTLE_END, new SkillBattleEndResponseProto { result = ServerErrors.BadRequest })];
            }
            inTrial = false;
            if (request.hitNum > bestHits || (request.hitNum == bestHits && request.curDamage > bestDamage))
            {
                (bestHits, bestDamage) = (request.hitNum, request.curDamage);
            }
            best = (bestHits, bestDamage);
        }
        int rank = Rank;
        var frames = new List<PeerFrame>();
        if (rank > 0)
        {
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = RankedReplies.SkillKind, rank = rank, value = best.hits, valueBig = "" }));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_SKILL_BATTLE_END, new SkillBattleEndResponseProto { hitNum = best.hits, damage = best.damage, damageBig = "", rank = rank }));
        return frames;
    }
}
