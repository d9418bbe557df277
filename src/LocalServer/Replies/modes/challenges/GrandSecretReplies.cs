/*
 * Runs the tower on the player's GreateSecretPlaceProto, which the handlers change in place.
 * Register fills it for a newcomer and binds the four requests. SetFloor moves level, guard and
 * rewards together, and Register, Reset, Battle and AutoUp all change floor through it. Battle
 * sets the cool-down and raises highestLevel, the mark up to which AutoUp may clear; Reset returns
 * to floor 1 and lifts the cool-down but keeps that mark.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The grand secret tower from the server's copy of the player: each floor's guard and rewards
/// come from the sample rules; a challenge is a team fight of the tower's own formation against
/// the guard's, computed from both line-ups, followed by a cool-down; a won floor grants its rewards and moves up; a reset
/// (one a day, more bought) starts again from floor 1; the automatic climb clears at once the
/// floors already beaten once.
/// </summary>
public sealed class GrandSecretReplies : IReplySet
{
    private readonly MachineClock sinceStart = MachineClock.StartNew();

    /// <summary>
    /// Login time plus the milliseconds elapsed since this object was made; countDown is a moment
    /// on this same scale, not a remaining duration.
    /// </summary>
    private long Now => LocalServerReplies.LoginTime + sinceStart.ElapsedMilliseconds;

    public void Register(ReplyRegistry replies)
    {
        // The handlers below keep this player object, unlike a lookup made at each request.
        EnterGameCharProto player = replies.Player;
        ModePurchases.Counter(player, ModePurchases.GrandSecretReset, SampleTables.GrandSecretResetsPerDay);
        player.greateSecretPlaceProto ??= new GreateSecretPlaceProto();
        // A tower without a guard was never entered: it starts on floor 1 with the stage line-up.
        if (player.greateSecretPlaceProto.opponent == null)
        {
            // Each slot is copied into a new object, so later changes to the tower's line-up leave
            // the stage's formation as it is.
            player.greateSecretPlaceProto.retinueFormation.AddRange(player.retinueFormation.Select(slot => new RetinueFormationProto { formationId = slot.formationId, retinueId = slot.retinueId }));
            SetFloor(player.greateSecretPlaceProto, 1);
        }
        replies.On(ProtoMsgDefine.C2S_RESET_GREATESP, _ => [Reset(player)]);
        replies.On(ProtoMsgDefine.C2S_BATTLE_GREATESP, _ => Battle(player));
        replies.On(ProtoMsgDefine.C2S_GSP_AUTOUP, _ => AutoUp(player));
        replies.On(ProtoMsgDefine.C2S_GSP_FORMATION_CHANGE, frame => [ChangeFormation(player, ReplyRegistry.Decode<GSPFormationChangeRequestProto>(frame))]);
    }

    /// <summary>
    /// Replaces the tower's guard and empties its reward list, so a caller that still needs those
    /// of the floor just fought must take them first.
    /// </summary>
    private static void SetFloor(GreateSecretPlaceProto tower, int floor)
    {
        tower.level = floor;
        tower.opponent = SampleTables.GrandSecretGuard(floor);
        tower.reward.Clear();
        tower.reward.AddRange(SampleTables.GrandSecretRewards(floor));
    }

    /// <summary>
    /// The null-forgiving mark relies on Register having created the tower before a handler runs.
    /// </summary>
    private static GreateSecretPlaceProto Tower(EnterGameCharProto player) => player.greateSecretPlaceProto!;

    /// <summary>
    /// Uses one of the day's resets; the counter is touched only after both refusals are ruled out.
    /// </summary>
    private static PeerFrame Reset(EnterGameCharProto player)
    {
        ChallengeInfoProto counter = ModePurchases.Counter(player, ModePurchases.GrandSecretReset, SampleTables.GrandSecretResetsPerDay);
        var reply = new ResetGreateSPResponseProto { battleTimes = counter.battleTimes };
        if (Tower(player).level == 0)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (counter.battleTimes >= counter.totalTimes)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            counter.battleTimes++;
            // highestLevel is not lowered, so after a reset the automatic climb can pass the
            // floors beaten before.
            SetFloor(Tower(player), 1);
            Tower(player).countDown = 0;
            reply.battleTimes = counter.battleTimes;
            reply.greateSP = Tower(player);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RESET_GREATESP, reply);
    }

    private List<PeerFrame> Battle(EnterGameCharProto player)
    {
        GreateSecretPlaceProto tower = Tower(player);
        var reply = new BattleSecretPlaceResponseProto();
        // A fight is allowed from the very millisecond countDown names. A refusal returns here and
        // does not extend the wait.
        if (Now < tower.countDown || tower.opponent == null)
        {
            reply.result = ServerErrors.BadRequest;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_BATTLE_GREATESP, reply)];
        }
        // Held in a local because a win replaces tower.opponent, while the reply must show the
        // guard that was fought.
        OpponentProto guard = tower.opponent;
        (ArenaBattleInfoProto record, bool won) = TeamFight.Fight(TeamFight.Of(Fighters(player, tower.retinueFormation), TeamFight.PlayerPower(player)), TeamFight.Of(guard.retinueInfo, guard.battlePower));
        List<PeerFrame> frames = [];
        reply.isWin = won ? 1 : 0;
        reply.opponent = guard;
        reply.battleInfo = record;
        if (won)
        {
            // Rewards are copied to the reply and paid before SetFloor clears the list. AddRange
            // runs the Select at once, so the wallet changes are made here and not later.
            reply.curReward.AddRange(tower.reward);
            frames.AddRange(tower.reward.Select(item => PlayerWallet.Change(player, item.id, item.num, item.type)));
            // After a reset lower floors are won again, so the maximum keeps the best: winning
            // floor 2 with a best of 9 leaves 9.
            tower.highestLevel = Math.Max(tower.highestLevel, tower.level);
            SetFloor(tower, tower.level + 1);
        }
        // Set after a win and a loss alike, and before the tower goes into the reply.
        tower.countDown = Now + SampleTables.GrandSecretCoolDownMs;
        reply.greateSP = tower;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BATTLE_GREATESP, reply));
        return frames;
    }

    /// <summary>
    /// Builds the fighting line-up by sharing the player's power evenly as hp. With a power of 1000
    /// and four filled slots each companion gets 250; slots without a companion are dropped and
    /// take no share.
    /// </summary>
    private static List<RetinueInfoProto> Fighters(EnterGameCharProto player, List<RetinueFormationProto> formation)
    {
        List<RetinueFormationProto> slots = formation.Where(slot => slot.retinueId > 0).ToList();
        // The floor of 1 keeps the divisor from being zero when no slot is filled; the result is
        // then an empty line-up.
        double share = TeamFight.PlayerPower(player) / Math.Max(1, slots.Count);
        return slots.Select(slot => new RetinueInfoProto { formationId = slot.formationId, retinueId = slot.retinueId, hp = share }).ToList();
    }

    /// <summary>Clears the floors from the current one up to the best one beaten, their rewards merged by item.</summary>
    private static List<PeerFrame> AutoUp(EnterGameCharProto player)
    {
        GreateSecretPlaceProto tower = Tower(player);
        var reply = new AutoUpGreateSPResponseProto();
        List<PeerFrame> frames = [];
        // Being past the best floor means nothing is left to clear. A newcomer on floor 1 with a
        // best of 0 is refused here too.
        if (tower.level < 1 || tower.level > tower.highestLevel)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            // The range includes both ends: from floor 3 with a best of 7 it covers 5 floors, 3 to
            // 7, and the tower then moves to 8. Items merge when both id and type match, since the
            // same id under another type is a different item.
            List<ItemProto> rewards = Enumerable.Range(tower.level, tower.highestLevel - tower.level + 1)
                .SelectMany(SampleTables.GrandSecretRewards)
                .GroupBy(item => (item.id, item.type))
                .Select(group => new ItemProto { id = group.Key.id, type = group.Key.type, num = group.Sum(item => item.num) })
                .ToList();
            // The merged list was already built by ToList, so the wallet and the reply use the
            // same amounts, with one change per item.
            frames.AddRange(rewards.Select(item => PlayerWallet.Change(player, item.id, item.num, item.type)));
            reply.reward.AddRange(rewards);
            SetFloor(tower, tower.highestLevel + 1);
            reply.greateSP = tower;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_GSP_AUTOUP, reply));
        return frames;
    }

    /// <summary>Keeps the places 0 to 9 of the request, each companion at most once.</summary>
    private static PeerFrame ChangeFormation(EnterGameCharProto player, GSPFormationChangeRequestProto request)
    {
        var reply = new GSPFormationChangeResponseProto();
        List<RetinueFormationProto> slots = request.retinueFormation;
        // Companion ids above 0 must all differ, while empty slots may repeat: 7, 0, 0 passes with
        // one id of one, but 7, 7, 0 fails with one distinct id of two. An empty request passes
        // and clears the line-up.
        bool valid = slots.All(slot => slot.formationId is >= 0 and <= 9)
            && slots.Where(slot => slot.retinueId > 0).Select(slot => slot.retinueId).Distinct().Count() == slots.Count(slot => slot.retinueId > 0);
        if (!valid)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            // The request replaces the whole line-up and is not merged into it, so places it
            // leaves out become empty. A refused request leaves the stored formation untouched.
            Tower(player).retinueFormation.Clear();
            Tower(player).retinueFormation.AddRange(slots);
            reply.retinueFormation.AddRange(slots);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GSP_FORMATION_CHANGE, reply);
    }
}
