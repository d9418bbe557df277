/*
 * Serves two cubes whose draws walk through a list of tiers in order. An info request reports the
 * tiers and the current count; a draw request finds the next tier, checks it, advances the count
 * and sends the prize. The cubes keep separate counts but share one random generator, so a draw on
 * either shifts the numbers the other gets next. The mystery cube costs diamonds from the player,
 * the new cube costs points held here.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The mystery cube and the new cube: a fixed sequence of tiers, one per draw. A mystery cube draw
/// pays the tier's diamonds, a new cube draw the tier's activity points; each wins a number of
/// diamonds drawn in the tier's range with the set's own seeded random and paid at once.
/// </summary>
public sealed class CubeReplies : IReplySet
{
    public const int MysteryMainID = 606;
    public const int NewMainID = 607;
    public const int Seed = 2608;

    private readonly Random random = ServerRandom.Seeded(Seed);
    /// <summary>
    /// The draw looks tiers up by id, so ids must run from 1 without gaps. The arguments are id,
    /// cost, lowest and highest prize, and an optional VIP level.
    /// </summary>
    private readonly List<ActivityCubeItemProto> mysteryTiers = [Mystery(1, 50, 40, 120), Mystery(2, 100, 80, 300), Mystery(3, 200, 150, 800, vip: 5)];
    private readonly List<ActivityNewCubeItemProto> newTiers = [NewTier(1, 100, 80, 200), NewTier(2, 100, 100, 400), NewTier(3, 200, 200, 1000, vip: 5)];
    /// <summary>
    /// Counts successful draws, and so also selects the next tier: at 0 the next draw uses tier 1,
    /// at 2 it uses tier 3.
    /// </summary>
    private int mysteryDraws;
    private int newDraws;

    /// <summary>The player's activity points of the new cube, as the server counts them.</summary>
    public int points = 250;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CUBE_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CUBE_INFO, MysteryInfo())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CUBE, frame => DrawMystery(replies.Player, Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_NEWCUBE_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_INFO, NewInfo())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_NEWCUBE_DRAW, frame => DrawNew(replies.Player, Read<IntValueProto>(frame)));
    }

    private ActivityCubeProto MysteryInfo()
    {
        var info = new ActivityCubeProto { mainId = MysteryMainID, drawTimes = new ActivityCubeDrawTimesProto { mainId = MysteryMainID, drawTimes = mysteryDraws } };
        info.items.AddRange(mysteryTiers);
        return info;
    }

    private ActivityNewCubeProto NewInfo()
    {
        var info = new ActivityNewCubeProto { mainId = NewMainID, canDraw = true, drawBeginTime = "", startTime = "", endTime = "", drawNum = newDraws, curPoints = points };
        info.items.AddRange(newTiers);
        return info;
    }

    private List<PeerFrame> DrawMystery(EnterGameCharProto player, IntValueProto? request)
    {
        // After the third draw this looks for id 4 and finds null, which is refused below as a bad
        // request.
        ActivityCubeItemProto? tier = mysteryTiers.Find(t => t.id == mysteryDraws + 1);
        // The order matters: the request and tier are tested for null before their fields are
        // read, and the VIP level is reported ahead of a lack of diamonds.
        int result = request == null ? Malformed
            : request.value != MysteryMainID || tier == null ? ServerErrors.BadRequest
            : player.viplevel < tier.vipLimit ? ServerErrors.Locked
            : player.diamond < tier.consume ? ServerErrors.DiamondsShort
            : 0;
        // Built before the count moves, so a refusal carries the unchanged number of draws; a
        // success overwrites it below.
        var response = new ActivityCubeResponseProto { result = result, drawTimes = new ActivityCubeDrawTimesProto { mainId = MysteryMainID, drawTimes = mysteryDraws } };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CUBE, response)];
        }
        mysteryDraws += 1;
        // The upper bound of Random.Next is exclusive, hence the + 1: tier 1 gives 40 to 120, both
        // included.
        response.diamondNum = random.Next(tier!.lowest, tier.highest + 1);
        response.drawTimes.drawTimes = mysteryDraws;
        response.item = tier;
        return [PlayerWallet.SpendDiamonds(player, tier.consume), PlayerWallet.Diamonds(player, response.diamondNum), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CUBE, response)];
    }

    private List<PeerFrame> DrawNew(EnterGameCharProto player, IntValueProto? request)
    {
        ActivityNewCubeItemProto? tier = newTiers.Find(t => t.id == newDraws + 1);
        // Same order of tests as the mystery cube, but the cost is compared with the points kept
        // here. From 250 points two draws leave 50, short of the 200 that tier 3 needs unless
        // points is raised from outside.
        int result = request == null ? Malformed
            : request.value != NewMainID || tier == null ? ServerErrors.BadRequest
            : player.viplevel < tier.vipLimit ? ServerErrors.Locked
            : points < tier.needPoints ? ServerErrors.ItemsShort
            : 0;
        var response = new ActivityNewCubeResponseProto { result = result, curPoints = points };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_DRAW, response)];
        }
        newDraws += 1;
        // Points are taken before curPoints is filled again, so the reply shows what is left: 250
        // becomes 150 after the first draw.
        points -= tier!.needPoints;
        response.curPoints = points;
        // The lower bound is showLowest, the one low value NewTier sets.
        response.diamondNum = random.Next(tier.showLowest, tier.highest + 1);
        response.item = tier;
        return [PlayerWallet.Diamonds(player, response.diamondNum), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_DRAW, response)];
    }

    /// <summary>
    /// The low value goes into both lowest, which the draw uses, and showLowest, so the two agree.
    /// A vip of 0 leaves the tier open to level 0.
    /// </summary>
    private static ActivityCubeItemProto Mystery(int id, int consume, int lowest, int highest, int vip = 0) =>
        new() { id = id, consume = consume, lowest = lowest, showLowest = lowest, highest = highest, vipLimit = vip, startTime = "", endTime = "" };

    private static ActivityNewCubeItemProto NewTier(int id, int needPoints, int lowest, int highest, int vip = 0) =>
        new() { id = id, needPoints = needPoints, showLowest = lowest, highest = highest, vipLimit = vip };
}
