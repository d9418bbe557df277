using morvik;

namespace Peers;

/// <summary>
/// The arena challenge and the arena line-up the team fight screen saves, on the server's copy of
/// the player. A challenge spends one of the day's tries and is a team fight of the arena line-up
/// against the opponent's; a won fight against a better-ranked opponent swaps the two ranks (an
/// unranked player takes the opponent's and pushes it one down); either way the player gets gold
/// and arena tokens, more for a win. The saved line-up is used by the arena and the cliff-mine rob.
/// </summary>
public sealed class ArenaBattleReplies : IReplySet
{
    /// <summary>The arena's counter of tries and its purchase type.</summary>
    public const int ArenaKind = 2;
    public const int TriesPerDay = 5;
    public const int WinGold = 2000;
    public const int LossGold = 500;
    public const int WinTokens = 10;
    public const int LossTokens = 2;

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        replies.On(ProtoMsgDefine.C2S_START_ARENA, frame => Challenge(player, ReplyRegistry.Decode<StartArenaRequestProto>(frame), replies.FindSet<TargetReplies>()));
        replies.On(ProtoMsgDefine.C2S_ARENA_FORMATION_CHANGE, frame => [ChangeFormation(player, ReplyRegistry.Decode<ArenaFormationChangeRequestProto>(frame))]);
    }

    private static List<PeerFrame> Challenge(EnterGameCharProto player, StartArenaRequestProto request, TargetReplies? targets)
    {
        ArenaProto arena = player.arena ??= new ArenaProto();
        ChallengeInfoProto tries = ModePurchases.Counter(player, ArenaKind, TriesPerDay);
        var reply = new StartArenaResponseProto { opponentId = request.opponentId, battleTimes = tries.battleTimes };
        OpponentProto? opponent = arena.opponents.Find(entry => entry.id == request.opponentId);
        if (opponent == null)
        {
            reply.result = ServerErrors.BadRequest;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_START_ARENA, reply)];
        }
        if (tries.battleTimes >= tries.totalTimes)
        {
            reply.result = ServerErrors.AtTheMost;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_START_ARENA, reply)];
        }
        (ArenaBattleInfoProto record, bool won) = TeamFight.Fight(
            TeamFight.Of(CliffMountainReplies.FormationFighters(player), TeamFight.PlayerPower(player)),
            TeamFight.Of(opponent.retinueInfo, opponent.battlePower));
        tries.battleTimes++;
        if (won)
        {
            arena.winBattles++;
            MoveUp(arena, opponent);
        }
        arena.isBattleFirst = false;
        int gold = won ? WinGold : LossGold;
        int tokens = won ? WinTokens : LossTokens;
        player.arenaToken += tokens;
        List<PeerFrame> frames =
        [
            PlayerWallet.Gold(player, gold),
            ArenaReplies.TokenFrame(player),
        ];
        reply.battleTimes = tries.battleTimes;
        reply.isWin = won;
        reply.rank = arena.rank;
        reply.opponentRank = opponent.rank;
        reply.opponentList.AddRange(arena.opponents);
        reply.battleInfo = record;
        reply.gold = gold;
        reply.arenatoken = tokens;
        reply.enemyOpponent = opponent;
        if (won)
        {
            // A win reaches the arena achievement, which the client hears of at once.
            frames.AddRange(targets?.ArenaWon() ?? []);
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_START_ARENA, reply));
        return frames;
    }

    /// <summary>A win over a better rank takes it; the beaten opponent gets the player's old rank.</summary>
    private static void MoveUp(ArenaProto arena, OpponentProto opponent)
    {
        bool ranked = arena.rank > 0;
        if (ranked && opponent.rank >= arena.rank)
        {
            return;
        }
        int taken = opponent.rank;
        opponent.rank = ranked ? arena.rank : taken + 1;
        arena.rank = taken;
        arena.historyRank = arena.historyRank > 0 ? Math.Min(arena.historyRank, taken) : taken;
    }

    /// <summary>Keeps the places 0 to 9 of the request, each companion at most once and owned by the player.</summary>
    private static PeerFrame ChangeFormation(EnterGameCharProto player, ArenaFormationChangeRequestProto request)
    {
        var reply = new ArenaFormationChangeResponseProto();
        List<RetinueFormationProto> slots = request.retinueFormation;
        List<int> filled = slots.Where(slot => slot.retinueId > 0).Select(slot => slot.retinueId).ToList();
        bool valid = slots.All(slot => slot.formationId is >= 0 and <= 9)
            && filled.Distinct().Count() == filled.Count
            && filled.All(id => player.retinues.Exists(retinue => retinue.id == id));
        if (!valid)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            ArenaProto arena = player.arena ??= new ArenaProto();
            arena.retinueFormation.Clear();
            arena.retinueFormation.AddRange(slots);
            reply.retinueFormation.AddRange(slots);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE, reply);
    }
}
