/*
 * Serves two smelter requests, each checked in full before anything is spent, so a refusal leaves
 * the player as it was and returns a single frame with a result code. On success the wallet
 * helpers change the player and yield a push for each change, and the answer frame comes last. The
 * class holds no state of its own: both handlers are static and work on the registry's player,
 * whose lock the registry holds while they run.
 */
using morvik;

namespace Peers;

/// <summary>
/// The smelter. Melting takes up to six kinds of shards, gems and runes the player holds and pays
/// gem essence, one per unit melted. Reborn smelting returns one upgraded spare piece, or one
/// upgraded companion in no formation, to its start for diamonds (five per raise above the start,
/// ten per rank above the first) and gives back raise stones per raise and gold per level.
/// </summary>
public sealed class SmeltReplies : IReplySet
{
    /// <summary>
    /// Limits the distinct ids in one melt, not the units of each.
    /// </summary>
    public const int MaxKinds = 6;
    public const int EssenceItem = 13;
    public const int EquipmentRaiseStone = ItemIds.EquipmentRaiseStone;
    public const int RetinueRaiseStone = ItemIds.RetinueRaiseStone;
    public const double GoldPerLevel = 10;
    private const int ConsumableType = 5;

    /// <summary>The sample companion rows start at raise 1, the pieces at 0; both start at level 1.</summary>
    private const int CompanionStartRaise = 1;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_BlackSmith_Melt, frame => Melt(replies.Player, ReplyRegistry.Decode<MeltRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BlackSmith_Rebirth, frame => Rebirth(replies.Player, ReplyRegistry.Decode<RebirthRequestProto>(frame)));
    }

    public static List<PeerFrame> Melt(EnterGameCharProto player, MeltRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        List<ItemProto> picks = request.items;
        // Ids must be distinct because the holdings check below looks at each pick alone: two
        // picks of 5 from a stack of 5 would both pass. A count of zero or less is refused, since
        // negating it would not take anything away.
        bool wellFormed = picks.Count is > 0 and <= MaxKinds && picks.Select(p => p.id).Distinct().Count() == picks.Count
            && picks.All(p => p.num > 0 && p.type is >= 1 and <= 4);
        int result = !wellFormed ? ServerErrors.BadRequest : picks.Any(p => PlayerWallet.Count(player, p.id) < p.num) ? ServerErrors.ItemsShort : 0;
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_BlackSmith_Melt, new MeltResponseProto { result = result })];
        }
        // ToList makes the lazy Select run here, so the items are taken before the essence is
        // credited.
        var frames = picks.Select(p => PlayerWallet.Change(player, p.id, -p.num)).ToList();
        // Melting 3 of one item and 4 of another pays 7 essence, whatever their types.
        int essence = picks.Sum(p => p.num);
        frames.Add(PlayerWallet.Change(player, EssenceItem, essence, ConsumableType));
        var answer = new MeltResponseProto { result = 0 };
        answer.items.Add(new ItemProto { id = EssenceItem, num = essence, type = ConsumableType });
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BlackSmith_Melt, answer));
        return frames;
    }

    public static List<PeerFrame> Rebirth(EnterGameCharProto player, RebirthRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        // Anything but exactly one item leaves the pick null, which ends as a bad request below.
        RebirthItemProto? pick = request.items.Count == 1 ? request.items[0] : null;
        WeaponProto? piece = pick?.type == 1 ? SparePiece(player, pick.id) : null;
        RetinueProto? companion = pick?.type == 2 ? FreeCompanion(player, pick.id) : null;
        (int raise, int startRaise, int rank, int levels) = piece != null ? (piece.raise, 0, piece.rank, piece.lv - 1)
            : companion != null ? (companion.star, CompanionStartRaise, companion.rank, companion.lv - 1) : (0, 0, 1, 0);
        // A piece at raise 3, rank 2 and level 11 costs 5 * 3 + 10 * 1 = 25 diamonds, and gives
        // back 3 stones and 10 * 10 = 100 gold.
        int price = (5 * Math.Max(raise - startRaise, 0)) + (10 * Math.Max(rank - 1, 0));
        // Levels alone qualify although they add nothing to the price, so a piece that was only
        // levelled is returned for 0 diamonds.
        bool upgraded = raise > startRaise || rank > 1 || levels > 0;
        int result = (piece == null && companion == null) || !upgraded ? ServerErrors.BadRequest : player.diamond < price ? ServerErrors.DiamondsShort : 0;
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_BlackSmith_Rebirth, new RebirthResponseProto { result = result })];
        }
        var frames = new List<PeerFrame> { PlayerWallet.SpendDiamonds(player, price) };
        // Worked out from the values copied before the reset below, as is the gold; reading the
        // piece or companion afterwards would give zero.
        int stones = Math.Max(raise - startRaise, 0);
        int stoneID = piece != null ? EquipmentRaiseStone : RetinueRaiseStone;
        if (piece != null)
        {
            (piece.lv, piece.raise, piece.rank, piece.awakeLevel) = (1, startRaise, 1, 0);
            (piece.inlay1, piece.inlay2, piece.inlay3, piece.inlay4, piece.inlay5, piece.inlay6) = (0, 0, 0, 0, 0, 0);
        }
        else
        {
            (companion!.lv, companion.star, companion.rank) = (1, startRaise, 1);
        }
        var answer = new RebirthResponseProto { result = 0, gold = GoldPerLevel * levels };
        answer.items.Add(new RebirthItemProto { type = pick!.type, id = pick.id });
        if (stones > 0)
        {
            frames.Add(PlayerWallet.Change(player, stoneID, stones, ConsumableType));
            answer.newItems.Add(new ItemProto { id = stoneID, num = stones, type = ConsumableType });
        }
        if (answer.gold > 0)
        {
            frames.Add(PlayerWallet.Gold(player, answer.gold));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BlackSmith_Rebirth, answer));
        return frames;
    }

    /// <summary>An owned piece that is worn in no set and is no companion's exclusive piece.</summary>
    private static WeaponProto? SparePiece(EnterGameCharProto player, int id)
    {
        // A player without weapon data counts as wearing the piece, so the lookup gives null and
        // the request is refused.
        WeaponsProto? weapons = player.weapons;
        bool worn = weapons == null || (weapons.equippedIds?.values.Contains(id) ?? false) || (weapons.equippedIdsHangup?.values.Contains(id) ?? false)
            || (weapons.equippedIdsPeak?.values.Contains(id) ?? false);
        return worn || player.retinues.Any(r => r.specialWeaponId == id) ? null : PlayerWallet.Weapon(player, id);
    }

    /// <summary>
    /// Null both for a companion placed in the formation and for an id the player does not own; the
    /// caller refuses the two alike.
    /// </summary>
    private static RetinueProto? FreeCompanion(EnterGameCharProto player, int id) =>
        player.retinueFormation.Any(f => f.retinueId == id) ? null : player.retinues.Find(r => r.id == id);
}
