using Engine;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The arena from the server's copy of the player. The ladder is the sample rivals and the player,
/// who stands at <c>arena.rank</c>; a fresh player enters behind every rival, not ranked until its
/// first fight. The opponents on show (<c>arena.opponents</c>) are drawn from the ten places before
/// the player's own (after it, for the first place); a refresh draws again, free up to the day's
/// allowance. The fight is answered elsewhere and moves the player and the opponent it beat in
/// those two records; each answer here first takes the ladder from them: the ranks on show hold,
/// the player holds its rank, and every other rival keeps its order in the places left. The rank
/// list carries every line with the rewards of its band.
/// </summary>
public sealed class ArenaReplies : IReplySet
{
    public const int ArenaRank = 2;
    public const int ChallengeKind = 2;
    public const int FirstRivalID = 9101;
    public const int OpponentsShown = 5;
    public const int DrawWindow = 10;
    public const int Seed = 26;

    private readonly SeededRandom random = new(Seed);

    /// <summary>Each rival's rank, by its place in the sample list.</summary>
    private readonly int[] rivalRanks = [.. Enumerable.Range(1, SampleTables.ArenaRivals.Length)];

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        ArenaProto arena = player.arena ??= new ArenaProto();
        if (arena.rank == 0)
        {
            arena.rank = SampleTables.ArenaRivals.Length + 1;
            arena.isBattleFirst = true;
        }
        ModePurchases.Counter(player, ChallengeKind, SampleTables.ArenaChallengesPerDay);
        replies.On(ProtoMsgDefine.C2S_CURRENT_OPPONENT, _ => [Current(player)]);
        replies.On(ProtoMsgDefine.C2S_REFRESH_OPPONENT, _ => [Refresh(player)]);
    }

    /// <summary>
    /// The ladder as the player's records now have it: the ranks on show and the player's own
    /// hold; the other rivals keep their order in the places left. Returns the rank of each rival.
    /// </summary>
    public IReadOnlyList<int> Ladder(EnterGameCharProto player)
    {
        ArenaProto arena = player.arena!;
        foreach (OpponentProto shown in arena.opponents)
        {
            int index = shown.id - FirstRivalID;
            if (index >= 0 && index < rivalRanks.Length && shown.rank >= 1)
            {
                rivalRanks[index] = shown.rank;
            }
        }
        int[] order = [.. Enumerable.Range(0, rivalRanks.Length).OrderBy(i => rivalRanks[i]).ThenBy(i => i)];
        int rank = 1;
        foreach (int index in order)
        {
            if (rank == arena.rank)
            {
                rank++;
            }
            rivalRanks[index] = rank++;
        }
        return rivalRanks;
    }

    /// <summary>Replaces the opponents on show with a new draw around the player's rank.</summary>
    public void Draw(EnterGameCharProto player)
    {
        IReadOnlyList<int> ladder = Ladder(player);
        ArenaProto arena = player.arena!;
        int rank = arena.rank;
        var ranks = rank > 1
            ? Enumerable.Range(Math.Max(1, rank - DrawWindow), Math.Min(DrawWindow, rank - 1)).ToList()
            : Enumerable.Range(2, DrawWindow).ToList();
        var drawn = new List<OpponentProto>();
        while (drawn.Count < OpponentsShown && ranks.Count > 0)
        {
            int pick = random.Range(0, ranks.Count);
            int index = IndexOf(ladder, ranks[pick]);
            if (index >= 0)
            {
                drawn.Add(Rival(index, ranks[pick]));
            }
            ranks.RemoveAt(pick);
        }
        arena.opponents.Clear();
        arena.opponents.AddRange(drawn.OrderBy(opponent => opponent.rank));
    }

    /// <summary>The arena's rank list: every rival, and the player once it has fought, each with its band's tokens and diamonds.</summary>
    public PeerFrame Ranking(EnterGameCharProto player)
    {
        IReadOnlyList<int> ladder = Ladder(player);
        ArenaProto arena = player.arena!;
        var lines = new List<RankListResponseDetailProto>();
        for (int i = 0; i < ladder.Count; i++)
        {
            OpponentProto rival = Rival(i, ladder[i]);
            lines.Add(Line(rival.rank, rival.id, rival.name ?? "", rival.lv, rival.isMale, rival.battlePower));
        }
        if (!arena.isBattleFirst)
        {
            lines.Add(Line(arena.rank, player.cid, player.name ?? "", player.lv, player.isMale, player.battlePower));
        }
        var reply = new RankListResponseProto { rankType = ArenaRank, totalNum = lines.Count };
        reply.detail.AddRange(lines.OrderBy(line => line.rank));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANKLIST, reply);
    }

    /// <summary>Spends arena tokens; false (and nothing changes) when the player has too few. The client is told the new count.</summary>
    public static bool TrySpendTokens(EnterGameCharProto player, long amount, List<PeerFrame> pushes)
    {
        if (amount < 0 || player.arenaToken < amount)
        {
            return false;
        }
        player.arenaToken -= (int)amount;
        pushes.Add(TokenFrame(player));
        return true;
    }

    /// <summary>The push that tells the client the player's arena token count.</summary>
    public static PeerFrame TokenFrame(EnterGameCharProto player) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_ARENAATOKEN, new ArenaTokenChangeProto { arenaToken = player.arenaToken });

    private PeerFrame Current(EnterGameCharProto player)
    {
        ArenaProto arena = player.arena!;
        if (arena.opponents.Count == 0)
        {
            Draw(player);
        }
        var reply = new CurrentOpponentResponseProto();
        reply.opponentProto.AddRange(arena.opponents);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_CURRENT_OPPONENT, reply);
    }

    private PeerFrame Refresh(EnterGameCharProto player)
    {
        ArenaProto arena = player.arena!;
        var reply = new RefreshOpponentResponseProto { totalFreshTimes = SampleTables.ArenaRefreshesPerDay };
        if (arena.refreshTimes >= SampleTables.ArenaRefreshesPerDay)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            arena.refreshTimes++;
            Draw(player);
            reply.opponentProto.AddRange(arena.opponents);
        }
        reply.alreadyFreshTimes = arena.refreshTimes;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_REFRESH_OPPONENT, reply);
    }

    private static int IndexOf(IReadOnlyList<int> ladder, int rank)
    {
        for (int i = 0; i < ladder.Count; i++)
        {
            if (ladder[i] == rank)
            {
                return i;
            }
        }
        return -1;
    }

    // A rival at its rank, with a line-up of one to three sample companions sharing its battle power;
    // the lowest, a newcomer, fights alone.
    private static OpponentProto Rival(int index, int rank)
    {
        (string name, bool male, int level, double power, bool real) = SampleTables.ArenaRivals[index];
        var rival = new OpponentProto
        {
            id = FirstRivalID + index, rank = rank, name = name, isMale = male, lv = level,
            battlePower = power, battlePowerBig = "", isReal = real, hp = power, secondDamage = power / 10, reborns = level / 20,
        };
        int fighters = index == SampleTables.ArenaRivals.Length - 1 ? 0 : 1 + (index % 3);
        for (int place = 0; place < fighters; place++)
        {
            rival.retinueInfo.Add(new RetinueInfoProto
            {
                formationId = place, retinueId = 1 + ((index + place) % 10), hp = power / fighters, secondDamage = power / fighters / 10,
                lv = level, rank = 1, hpBig = "", secondDamageBig = "", hpsBig = "",
            });
        }
        return rival;
    }

    private static RankListResponseDetailProto Line(int rank, int id, string name, int level, bool male, double power)
    {
        (int tokens, int diamonds) = BandRewards(rank);
        return new RankListResponseDetailProto
        {
            rank = rank, playerId = id, playerName = name, playerLevel = level, isMale = male, battlePower = power, battlePowerBig = "",
            damageBig = "", serverId = 1,
            item = CommerceLedger.Reward(CommerceLedger.Line((int)REWARD_ITEM_TYPE.ArenaToken, tokens), CommerceLedger.Line((int)REWARD_ITEM_TYPE.Crystal, diamonds)),
        };
    }

    private static (int A, int B) BandRewards(int rank)
    {
        foreach ((int ranking, int a, int b) in SampleTables.ArenaRankBands)
        {
            if (ranking == -1 || rank <= ranking)
            {
                return (a, b);
            }
        }
        return (0, 0);
    }
}
