using morvik;

namespace Peers;

/// <summary>
/// A companion's deities: a deity put into an open empty slot, and a held deity re-rolled and
/// then kept or replaced, each paid with the slot level's belief points. Deities open from the
/// rank above 21, more slots with each rarity after it; slot 0 holds the initial deity and is
/// never re-rolled. Rolls come from the reply set's own seeded random.
/// </summary>
public sealed class RetinueDeityReplies : IReplySet
{
    public const int DeityFromRank = 22;
    public const int Slots = 16;

    private readonly Random random = ServerRandom.Seeded(20);

    /// <summary>The pending roll of each (companion, slot), kept until it is taken or dropped.</summary>
    private readonly Dictionary<(int Retinue, int Index), GodhoodProto> rolls = [];

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        replies.On(ProtoMsgDefine.C2S_GodHood_Set, frame => Set(player, CommerceLedger.Read<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_GodHood_Refresh, frame => Refresh(player, CommerceLedger.Read<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_GodHood_Refresh_Confirm, frame => Confirm(player, CommerceLedger.Read<GodhoodRefreshConfirmRequestProto>(frame)));
    }

    /// <summary>The sample companion already at the first deity rank, outside the formation, with its deity list.</summary>
    public const int DeityCompanionID = 4;

    /// <summary>Gives the server's player <see cref="DeityCompanionID"/> at <see cref="DeityFromRank"/> with its initial deity and open slots.</summary>
    public static void AddSampleCompanion(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.retinues.Any(r => r.id == DeityCompanionID))
        {
            return;
        }
        var retinue = new RetinueProto { id = DeityCompanionID, lv = 1, rank = DeityFromRank, star = 1 };
        player.retinues.Add(retinue);
        OpenSlots(retinue);
    }

    /// <summary>
    /// Slots open with the rank's rarity as the client's lock message names them: two at red (7),
    /// four at 8, eight at 9, twelve at 10, all sixteen from 11. The first deity rank opens two
    /// even where its row is missing.
    /// </summary>
    public static int OpenSlotCount(int rarity) => rarity switch
    {
        <= 7 => 2,
        8 => 4,
        9 => 8,
        10 => 12,
        _ => Slots,
    };

    /// <summary>The companion's sixteen slots, made on first use with slot 0 holding the initial deity, opened as far as its rank allows.</summary>
    private static void OpenSlots(RetinueProto retinue)
    {
        retinue.godhoods ??= new GodhoodsProto { retinueId = retinue.id };
        for (int i = retinue.godhoods.godhoods.Count; i < Slots; i++)
        {
            retinue.godhoods.godhoods.Add(new GodhoodProto { index = i, set = i == 0, id = i == 0 ? 1 : 0, quality = 1, hp = 0, attack = 0, recover = 0 });
        }
        int open = OpenSlotCount(ServerTables.RetinueRank(retinue.rank).RarityColorID);
        foreach (GodhoodProto slot in retinue.godhoods.godhoods.Where(g => g.index < open))
        {
            slot.enabled = true;
        }
    }

    /// <summary>The companion's slot, or null below the deity rank or outside the sixteen.</summary>
    private static GodhoodProto? SlotOf(EnterGameCharProto player, int retinueID, int index)
    {
        RetinueProto? retinue = player.retinues.Find(r => r.id == retinueID);
        if (retinue == null || retinue.rank < DeityFromRank || index is < 0 or >= Slots)
        {
            return null;
        }
        OpenSlots(retinue);
        return retinue.godhoods!.godhoods.Find(g => g.index == index);
    }

    /// <summary>The companion's whole deity list, pushed before a change so the client's copy has every slot the reply names.</summary>
    private static PeerFrame Deities(EnterGameCharProto player, int retinueID) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_GodHood_Change, player.retinues.Find(r => r.id == retinueID)!.godhoods!);

    private static int BeliefPoints(EnterGameCharProto player) => player.belief?.beliefPoint ?? 0;

    private static PeerFrame SpendBelief(EnterGameCharProto player, int cost)
    {
        player.belief!.beliefPoint -= cost;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE, new IntValueProto { value = player.belief.beliefPoint });
    }

    private static int Cost(int index) => ServerTables.DeityRefreshCost(index);

    private GodhoodProto Roll(int index) => new()
    {
        index = index, id = 1 + random.Next(3), quality = 1 + random.Next(5), hp = random.Next(1, 6), attack = random.Next(1, 6), recover = random.Next(1, 6),
        set = true, enabled = true,
    };

    public List<PeerFrame> Set(EnterGameCharProto player, IntIntProto? request)
    {
        GodhoodProto? slot = request == null ? null : SlotOf(player, request.intValue1, request.intValue2);
        if (slot == null || !slot.enabled)
        {
            return [SetReply(ServerErrors.Locked, slot)];
        }
        if (slot.set)
        {
            return [SetReply(ServerErrors.AtTheMost, slot)];
        }
        int cost = Cost(slot.index);
        if (player.belief == null || BeliefPoints(player) < cost)
        {
            return [SetReply(ServerErrors.ItemsShort, slot)];
        }
        PeerFrame spent = SpendBelief(player, cost);
        GodhoodProto rolled = Roll(slot.index);
        (slot.id, slot.quality, slot.hp, slot.attack, slot.recover, slot.set) = (rolled.id, rolled.quality, rolled.hp, rolled.attack, rolled.recover, true);
        return [spent, Deities(player, request!.intValue1), SetReply(0, slot)];
    }

    private static PeerFrame SetReply(int result, GodhoodProto? slot) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_GodHood_Set, new GodhoodSetResponseProto { result = result, godhood = slot ?? new GodhoodProto() });

    public List<PeerFrame> Refresh(EnterGameCharProto player, IntIntProto? request)
    {
        GodhoodProto? slot = request == null ? null : SlotOf(player, request.intValue1, request.intValue2);
        if (slot == null || !slot.set || slot.index == 0)
        {
            return [RefreshReply(ServerErrors.BadRequest, slot, null)];
        }
        int cost = Cost(slot.index);
        if (player.belief == null || BeliefPoints(player) < cost)
        {
            return [RefreshReply(ServerErrors.ItemsShort, slot, null)];
        }
        PeerFrame spent = SpendBelief(player, cost);
        GodhoodProto rolled = Roll(slot.index);
        rolls[(request!.intValue1, slot.index)] = rolled;
        return [spent, RefreshReply(0, slot, rolled)];
    }

    private static PeerFrame RefreshReply(int result, GodhoodProto? slot, GodhoodProto? rolled) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_GodHood_Refresh, new GodhoodRefreshResponseProto
        {
            result = result, godhood = slot ?? new GodhoodProto(),
            idNew = rolled?.id ?? 0, qualityNew = rolled?.quality ?? 0, attackNew = rolled?.attack ?? 0, hpNew = rolled?.hp ?? 0, recoverNew = rolled?.recover ?? 0,
        });

    /// <summary>Takes the pending roll into the slot, or drops it; without a pending roll there is nothing to decide.</summary>
    public List<PeerFrame> Confirm(EnterGameCharProto player, GodhoodRefreshConfirmRequestProto? request)
    {
        GodhoodProto? slot = request == null ? null : SlotOf(player, request.retinueId, request.index);
        if (slot == null || !rolls.Remove((request!.retinueId, slot.index), out GodhoodProto? rolled))
        {
            return [ConfirmReply(ServerErrors.BadRequest, slot)];
        }
        if (request.change)
        {
            (slot.id, slot.quality, slot.hp, slot.attack, slot.recover) = (rolled.id, rolled.quality, rolled.hp, rolled.attack, rolled.recover);
        }
        return [Deities(player, request.retinueId), ConfirmReply(0, slot)];
    }

    private static PeerFrame ConfirmReply(int result, GodhoodProto? slot) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_GodHood_Refresh_Confirm, new GodhoodRefreshConfirmResponseProto { result = result, godhood = slot ?? new GodhoodProto() });
}
