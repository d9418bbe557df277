/*
 * Runs the relic palace on the state held in player.relicPalaceInfo, which each public request
 * method creates if it is missing. Mine uses up one of the two counters, pays the cost, draws the
 * spirit and passes experience to the active statue through GainExperience. Reset refills both
 * counters, and ChangeStatue decides which statue the next Mine will train. The statues themselves
 * are not made here: without an active one, mining still pays out but trains nothing. A refusal
 * returns a single result frame and takes no payment.
 */
using System.Globalization;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The relic palace's statue mining on the local server: each way (1 belief points, 2 diamonds) has
/// uses left, counted down; a use pays the temple row's cost and yields its spirit plus a draw of up
/// to a fifth more from the set's seeded random, and gives the active statue experience. A reset
/// restores the uses, free the first time and one palace ticket after; a statue change makes the
/// named statue the active one.
/// </summary>
public sealed class RelicPalaceReplies : IReplySet
{
    public const int Seed = 37;
    public const int BeliefWay = 1;
    public const int DiamondWay = 2;
    public const int ResetTicketID = ItemIds.RelicMineResetTicket;
    public const int StatueExpPerUse = 10;

    /// <summary>
    /// Shared by successive calls to Mine, so each yield depends on how many successful uses came
    /// before it.
    /// </summary>
    private readonly Random random = ServerRandom.Seeded(Seed);

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_RELIC_PALACE_EXCHANGE, frame => Mine(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_RELIC_PALACE_RESET, _ => Reset(replies.Player));
        replies.On(ProtoMsgDefine.C2S_RELIC_PALACE_CHANGE_STATUE, frame => ChangeStatue(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
    }

    public List<PeerFrame> Mine(EnterGameCharProto player, int way)
    {
        ArgumentNullException.ThrowIfNull(player);
        RelicPalaceInfoProto palace = player.relicPalaceInfo ??= new RelicPalaceInfoProto();
        if (way is not (BeliefWay or DiamondWay))
        {
            return [MineResult(ServerErrors.BadRequest, way, 0, 0, "")];
        }
        // Each way has its own counter, so using up one leaves the other available.
        int left = way == BeliefWay ? palace.beliefExchangeTimes : palace.diamondExchangeTimes;
        // A count above the per-reset limit is refused as well, not only one that has run out.
        if (left < 1 || left > SampleTables.MiningUsesPerReset)
        {
            return [MineResult(ServerErrors.AtTheMost, way, left, 0, "")];
        }
        var frames = new List<PeerFrame>();
        int cost;
        if (way == BeliefWay)
        {
            // A missing belief object is created with its default values and then goes through the
            // same cost check.
            BeliefProto belief = player.belief ??= new BeliefProto();
            cost = SampleTables.MiningBeliefCost;
            if (belief.beliefPoint < cost)
            {
                return [MineResult(ServerErrors.ItemsShort, way, left, 0, "")];
            }
            belief.beliefPoint -= cost;
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE, new IntValueProto { value = belief.beliefPoint }));
            // Lowers the local copy and the stored count together, so the result frame below
            // reports the uses left after this one.
            palace.beliefExchangeTimes = --left;
        }
        else
        {
            cost = SampleTables.MiningDiamondCost;
            if (player.diamond < cost)
            {
                return [MineResult(ServerErrors.DiamondsShort, way, left, 0, "")];
            }
            frames.Add(PlayerWallet.SpendDiamonds(player, cost));
            palace.diamondExchangeTimes = --left;
        }
        // Next excludes its upper bound, so the + 1 lets the full fifth be drawn. A base yield of
        // 100 would give 100 to 120, and integer division rounds the fifth down.
        int spirit = SampleTables.MiningSpiritYield + random.Next(0, (SampleTables.MiningSpiritYield / 5) + 1);
        frames.Add(PlayerWallet.RelicSpirit(player, spirit));
        // Null means no statue is active, and then no statue frame is sent.
        if (GainExperience(palace) is { } statue)
        {
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_PALACE_STATUE_INFO_CHANGE, new RelicStatueChangeProto { curRelicStatueInfo = statue }));
        }
        // The yield travels as text, and the invariant culture keeps its format independent of the
        // machine's settings.
        frames.Add(MineResult(0, way, left, cost, spirit.ToString(CultureInfo.InvariantCulture)));
        return frames;
    }

    public static List<PeerFrame> Reset(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        RelicPalaceInfoProto palace = player.relicPalaceInfo ??= new RelicPalaceInfoProto();
        var frames = new List<PeerFrame>();
        // The first reset skips the ticket because resetTimes is still 0. The free reset is
        // counted too, so the second one needs a ticket.
        if (palace.resetTimes > 0)
        {
            if (PlayerWallet.Count(player, ResetTicketID) < 1)
            {
                return [ResetResult(ServerErrors.ItemsShort, palace)];
            }
            frames.Add(PlayerWallet.Change(player, ResetTicketID, -1, 5));
        }
        palace.resetTimes++;
        // The counters are set, not added to, so uses still left at a reset are not carried over.
        palace.beliefExchangeTimes = SampleTables.MiningUsesPerReset;
        palace.diamondExchangeTimes = SampleTables.MiningUsesPerReset;
        frames.Add(ResetResult(0, palace));
        return frames;
    }

    public static List<PeerFrame> ChangeStatue(EnterGameCharProto player, int statueID)
    {
        ArgumentNullException.ThrowIfNull(player);
        RelicPalaceInfoProto palace = player.relicPalaceInfo ??= new RelicPalaceInfoProto();
        var reply = new ChangeStatueResponseProto();
        // Checked before the loop, because an unknown id would otherwise deactivate every statue.
        if (!palace.relicStatueInfo.Any(s => s.id == statueID))
        {
            reply.result = ServerErrors.BadRequest;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_PALACE_CHANGE_STATUE, reply)];
        }
        foreach (RelicStatueProto statue in palace.relicStatueInfo)
        {
            statue.isActive = statue.id == statueID;
        }
        // The reply lists all the statues, since the one switched off has changed as well as the
        // one switched on.
        reply.relicStatueInfo.AddRange(palace.relicStatueInfo);
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_PALACE_CHANGE_STATUE, reply)];
    }

    // The active statue's experience, levelling up through the statue level rows.
    private static RelicStatueProto? GainExperience(RelicPalaceInfoProto palace)
    {
        RelicStatueProto? statue = palace.relicStatueInfo.Find(s => s.isActive);
        if (statue == null)
        {
            return null;
        }
        statue.curExp += StatueExpPerUse;
        // A loop, because what is left over may reach the next level's row too. If a level needs
        // 100, a statue at 95 goes to 105, rises a level and keeps 5. The rows must be above zero,
        // or a level would be gained without using up any experience.
        while (statue.curExp >= SampleTables.StatueLevelExp(statue.level))
        {
            statue.curExp -= SampleTables.StatueLevelExp(statue.level);
            statue.level++;
        }
        // Despite its name, totalExp holds what the current level needs, not a running sum. It is
        // set after the loop so that it matches the new level.
        statue.totalExp = SampleTables.StatueLevelExp(statue.level);
        return statue;
    }

    private static PeerFrame MineResult(int result, int way, int left, double cost, string yield) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_EXCHANGE, new ExchangeResponseProto
        {
            result = result, exchangeType = way, curExchangeTimes = left, curConsume = cost, exchangeResult = yield,
        });

    /// <summary>
    /// Reads the counters from the palace, so on success it must be called after they are refilled;
    /// on a refusal it reports them unchanged.
    /// </summary>
    private static PeerFrame ResetResult(int result, RelicPalaceInfoProto palace) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_PALACE_RESET, new ResetExchangeResponseProto
        {
            result = result, resetTimes = palace.resetTimes, beliefExchangeTimes = palace.beliefExchangeTimes, diamondExchangeTimes = palace.diamondExchangeTimes,
        });
}
