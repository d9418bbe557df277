/*
 * Handles enhancing, equipping and breaking down relics, all on the lists held by the player.
 * Relics live in player.relics, while what is worn is recorded only in each companion's
 * relicsMapping, as pairs of slot and instance id. Inlay keeps those pairs consistent, and
 * Decompose consults them through IsWorn so that no pair is left pointing at a removed relic.
 * Enhance and SpiritReturned read the same level cost table, which ties the refund to the price
 * paid. Each method validates the whole request before it changes anything.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Relics on the local server: enhancing spends relic spirit by the level table and every third
/// level adds an attribute (or raises one once all six are there) drawn with the set's seeded
/// random; equipping puts a relic of the slot's position on a companion and takes it off any other;
/// breaking down removes relics nobody wears and returns spirit for their rank and 70 % of what
/// their levels cost.
/// </summary>
public sealed class RelicReplies : IReplySet
{
    public const int Seed = 31;
    public const int RelicSlots = 6;
    public const int MostAttributes = 6;
    public const int AttributeKinds = 3;

    /// <summary>
    /// Used only by GrowAttributes, so the sequence advances at every third level and not at each
    /// enhancement.
    /// </summary>
    private readonly Random random = ServerRandom.Seeded(Seed);

    public void Register(ReplyRegistry replies)
    {
        // Runs before any request can be answered. It does nothing if the player already has
        // relics; otherwise it also fills in the belief points, statues and mining uses that the
        // relic palace draws on.
        RelicStock.Stock(replies.Player);
        replies.On(ProtoMsgDefine.C2S_RELIC_ENHANCE, frame => Enhance(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame).intValue1));
        replies.On(ProtoMsgDefine.C2S_RELIC_INLAY_RESULT, frame => Inlay(replies.Player, ReplyRegistry.Decode<RelicInlayProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_Relic_DECOMPSITION, frame => Decompose(replies.Player, ReplyRegistry.Decode<IntValuesProto>(frame).values));
    }

    public List<PeerFrame> Enhance(EnterGameCharProto player, int instID)
    {
        ArgumentNullException.ThrowIfNull(player);
        RelicProto? relic = player.relics.Find(r => r.instId == instID);
        if (relic == null)
        {
            return [EnhanceResult(ServerErrors.BadRequest)];
        }
        if (relic.lv >= SampleTables.TopRelicLevel)
        {
            return [EnhanceResult(ServerErrors.AtTheMost)];
        }
        // The table is read at the level being reached, so going from level 0 to 1 costs
        // RelicLevelCost(1).
        int cost = SampleTables.RelicLevelCost(relic.lv + 1);
        if (player.relicSpirit < cost)
        {
            return [EnhanceResult(ServerErrors.ItemsShort)];
        }
        var frames = new List<PeerFrame> { PlayerWallet.RelicSpirit(player, -cost) };
        relic.lv++;
        // Tested after the raise, so attributes grow on reaching 3, 6, 9 and so on. A relic at
        // level 4 gets nothing at 5 and grows at 6.
        if (relic.lv % 3 == 0)
        {
            GrowAttributes(relic);
        }
        // Built after the level and attributes have changed, so that the client is told the
        // relic's new state.
        frames.Add(Changed(relic));
        frames.Add(EnhanceResult(0));
        return frames;
    }

    public static List<PeerFrame> Inlay(EnterGameCharProto player, RelicInlayProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        RetinueProto? companion = player.retinues.Find(r => r.id == request.retinueId);
        // Instance id 0 means no relic: the request then only empties the slot.
        RelicProto? relic = request.instId == 0 ? null : player.relics.Find(r => r.instId == request.instId);
        bool badSlot = request.slotId is < 1 or > RelicSlots;
        // A relic fits only the slot that equals its position, so one of position 1 is refused for
        // slot 3. A nonzero id that finds no relic is refused as well, not treated as emptying the
        // slot.
        if (companion == null || badSlot || (request.instId != 0 && (relic == null || relic.position != request.slotId)))
        {
            return [InlayResult(ServerErrors.BadRequest, request)];
        }
        if (relic != null)
        {
            // Takes the relic off whoever wears it, the target companion included, so it is never
            // worn twice. This has to come before the new pair is added, or that pair would be
            // removed too.
            foreach (RetinueProto other in player.retinues)
            {
                other.relicsMapping.RemoveAll(m => m.intValue2 == relic.instId);
            }
        }
        // Clears the slot's previous relic, so a slot holds at most one. The old relic stays in
        // player.relics, only unworn.
        companion.relicsMapping.RemoveAll(m => m.intValue1 == request.slotId);
        if (relic != null)
        {
            companion.relicsMapping.Add(new IntIntProto { intValue1 = request.slotId, intValue2 = relic.instId });
        }
        return [InlayResult(0, request)];
    }

    public static List<PeerFrame> Decompose(EnterGameCharProto player, List<int> instIDs)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(instIDs);
        // Distinct stops a repeated id from being refunded twice. An id that finds no relic
        // becomes null and is caught by the next check.
        var broken = instIDs.Distinct().Select(id => player.relics.Find(r => r.instId == id)).ToList();
        // All or nothing: one unknown or worn relic refuses the whole request, and so does an
        // empty list.
        if (broken.Count == 0 || broken.Any(r => r == null || IsWorn(player, r.instId)))
        {
            return [DecomposeResult(ServerErrors.BadRequest, [], 0)];
        }
        // Summed before the relics are removed, from the same list that the removal and the reply
        // use.
        int returned = broken.Sum(r => SpiritReturned(r!));
        player.relics.RemoveAll(r => broken.Contains(r));
        return [PlayerWallet.RelicSpirit(player, returned), DecomposeResult(0, [.. broken.Select(r => r!.instId)], returned)];
    }

    /// <summary>Spirit a relic returns when broken down: 5 per rank, and 70 % of its levels' cost, rounded down.</summary>
    public static int SpiritReturned(RelicProto relic)
    {
        ArgumentNullException.ThrowIfNull(relic);
        // Adds up the costs of levels 1 to lv, matching what Enhance charges step by step. Max
        // guards against a negative level, for which Range would throw; level 0 gives 0.
        int spent = Enumerable.Range(1, Math.Max(0, relic.lv)).Sum(SampleTables.RelicLevelCost);
        // Multiplying before dividing keeps the precision: 15 spent gives 105 / 10 = 10, while 7 /
        // 10 on its own would be 0. A rank 7 relic at level 0 returns 35.
        return (5 * relic.rank) + (spent * 7 / 10);
    }

    public static bool IsWorn(EnterGameCharProto player, int instID) =>
        player.retinues.Any(r => r.relicsMapping.Any(m => m.intValue2 == instID));

    private void GrowAttributes(RelicProto relic)
    {
        if (relic.attributes.Count < MostAttributes)
        {
            // Upper bounds are exclusive, so the type is 1 to 3 and the value 1 to 10. The type is
            // drawn first, and swapping the two would change the results for a given seed.
            relic.attributes.Add(new RelicAttributeProto { type = random.Next(1, AttributeKinds + 1), value = random.Next(1, 11), multiplier = 1 });
            return;
        }
        // Past the main attribute, one of the others goes up a grade, up to grade 5.
        RelicAttributeProto raised = relic.attributes[random.Next(1, relic.attributes.Count)];
        // A draw that lands on an attribute already at grade 5 leaves it there; no other is picked
        // in its place.
        raised.multiplier = Math.Min(5, raised.multiplier + 1);
    }

    private static PeerFrame Changed(RelicProto relic)
    {
        var change = new RelicChangeProto { type = 0 };
        change.relics.Add(relic);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_CHANGE, change);
    }

    private static PeerFrame EnhanceResult(int result) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_ENHANCE_RESULT, new IntValueProto { value = result });

    /// <summary>
    /// Echoes the requested ids and slot on both success and refusal, so the reply can be matched
    /// to its request.
    /// </summary>
    private static PeerFrame InlayResult(int result, RelicInlayProto request) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_INLAY, new RelicInlayResultProto
        {
            result = result, inlayProto = new RelicInlayProto { instId = request.instId, retinueId = request.retinueId, slotId = request.slotId },
        });

    private static PeerFrame DecomposeResult(int result, List<int> ids, int returned)
    {
        var list = new IntValuesProto();
        list.values.AddRange(ids);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_DECOMPOSITION_RESULT, new RelicDecompositionResultProto { result = result, relicIds = list, returnedRelicSpirit = returned });
    }
}
