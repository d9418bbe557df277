using morvik;

namespace Peers;

/// <summary>
/// The rank lists of the ranked modes: a few scripted players with fixed records, and the local
/// player among them once it has a record of its own (a damage ladder fight, a survivor trial, a skill battle).
/// Each line carries the rewards of its rank band. The guild boss's list comes from the guild's
/// reply set, the wanted bosses' from theirs; rank kinds without a mode here get an empty list.
/// </summary>
public sealed class RankedReplies : IReplySet
{
    public const int LadderKind = 1;
    public const int TrialKind = 7;
    public const int SkillKind = 6;

    /// <summary>
    /// The other players: id, name, best ladder damage, survivor wave and milliseconds held in it,
    /// level, reborns (each opens a hundred more levels) and battle power.
    /// </summary>
    public static readonly (int ID, string Name, bool Male, double Damage, int Wave, long Time, int Level, int Reborns, double Power)[] Rivals =
    [
        (9001, "Aldric", true, 5_000_000, 8, 9_000, 280, 2, 1_850_000),
        (9002, "Brana", false, 1_200_000, 5, 12_000, 160, 1, 640_000),
        (9003, "Corvin", true, 300_000, 2, 4_000, 60, 0, 95_000),
    ];

    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_RANKLIST, frame => [List(CommerceLedger.Read<RankListRequestProto>(frame)?.rankType ?? 0)]);
    }

    /// <summary>The player's ladder rank; 0 before its first fight.</summary>
    public int LadderRank => RankOf(LadderLines());

    /// <summary>The player's survivor trial rank; 0 before its first try.</summary>
    public int TrialRank => RankOf(TrialLines());

    /// <summary>The player's skill battle rank; 0 before its first trial.</summary>
    public int SkillRank => RankOf(SkillLines());

    private int PlayerID => registry!.Player.cid;

    private int RankOf(List<Line> lines) => lines.FindIndex(line => line.ID == PlayerID) + 1;

    private Line Rival((int ID, string Name, bool Male, double Damage, int Wave, long Time, int Level, int Reborns, double Power) rival, double score, int wave) =>
        new(rival.ID, rival.Name, rival.Male, score, wave, rival.Level, rival.Reborns, rival.Power);

    // The player's own line: its level and reborns as the server keeps them, its power as its last ladder fight reported it.
    private Line Own(double score, int wave)
    {
        EnterGameCharProto player = registry!.Player;
        return new(PlayerID, player.name ?? "", player.isMale, score, wave, player.lv, player.reborns, registry.SetOf<DamageLadderReplies>().Power);
    }

    private List<Line> LadderLines()
    {
        var lines = Rivals.Select(r => Rival(r, r.Damage, 0)).ToList();
        double best = registry!.SetOf<DamageLadderReplies>().BestDamage;
        if (best > 0)
        {
            lines.Add(Own(best, 0));
        }
        return [.. lines.OrderByDescending(line => line.Score)];
    }

    // The trial's record orders by waves, then by the time held in the last one; the line carries the time as its damage.
    private List<Line> TrialLines()
    {
        var lines = Rivals.Select(r => Rival(r, r.Time, r.Wave)).ToList();
        (int wave, long time) = registry!.SetOf<SurvivorTrialReplies>().Record;
        if (wave > 0)
        {
            lines.Add(Own(time, wave));
        }
        return [.. lines.OrderByDescending(line => line.Wave).ThenByDescending(line => line.Score)];
    }

    // The skill battle's record orders by hits, then by damage; the line carries the hits as its wave.
    private List<Line> SkillLines()
    {
        var lines = Rivals.Join(SkillBattleReplies.RivalHits, r => r.ID, h => h.ID, (r, h) => Rival(r, h.Hits * 10.0, h.Hits)).ToList();
        (int hits, double damage) = registry!.SetOf<SkillBattleReplies>().Record;
        if (hits > 0)
        {
            lines.Add(Own(damage, hits));
        }
        return [.. lines.OrderByDescending(line => line.Wave).ThenByDescending(line => line.Score)];
    }

    private PeerFrame List(int kind)
    {
        if (kind == ArenaReplies.ArenaRank)
        {
            return registry!.SetOf<ArenaReplies>().Ranking(registry.Player);
        }
        if (kind == GuildBossReplies.GuildBossRank)
        {
            return registry!.SetOf<GuildBossReplies>().Ranking(kind);
        }
        if (kind == WantedBossReplies.WantedRank)
        {
            return registry!.SetOf<WantedBossReplies>().Ranking();
        }
        if (kind == PeakArenaReplies.PeakRank)
        {
            return registry!.SetOf<PeakArenaReplies>().Ranking();
        }
        List<Line> lines = kind switch
        {
            LadderKind => LadderLines(),
            TrialKind => TrialLines(),
            SkillKind => SkillLines(),
            _ => [],
        };
        var reply = new RankListResponseProto { rankType = kind, totalNum = lines.Count };
        for (int i = 0; i < lines.Count; i++)
        {
            reply.detail.Add(Detail(kind, lines[i], i + 1));
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANKLIST, reply);
    }

    private static RankListResponseDetailProto Detail(int kind, Line line, int rank)
    {
        (int a, int b) = SampleData.SampleTables.RankBandRewards(rank);
        var reward = kind switch
        {
            LadderKind => CommerceLedger.Reward(CommerceLedger.Line((int)REWARD_ITEM_TYPE.DamageLadderToken, a), CommerceLedger.Line((int)REWARD_ITEM_TYPE.Crystal, b)),
            SkillKind => CommerceLedger.Reward(SkillBattleReplies.RankReward(rank).Select(item => RewardLines.Reward(item.type, item.id, item.num)).ToArray()),
            _ => CommerceLedger.Reward(CommerceLedger.Line((int)REWARD_ITEM_TYPE.TalentPt, a), CommerceLedger.Line((int)REWARD_ITEM_TYPE.GiftBox, b)),
        };
        return new RankListResponseDetailProto
        {
            rank = rank, playerId = line.ID, playerName = line.Name, isMale = line.Male, playerLevel = line.Level, reborns = line.Reborns,
            damage = line.Score, damageBig = "", battlePower = line.Power, battlePowerBig = "", hitNum = line.Wave, item = reward, serverId = 1,
        };
    }

    private sealed record Line(int ID, string Name, bool Male, double Score, int Wave, int Level, int Reborns, double Power);
}
