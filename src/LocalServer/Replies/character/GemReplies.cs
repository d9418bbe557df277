/*
 * Handles three gem requests against the player's own state, held in the weapon's inlay fields,
 * the bag counts and player.energy, which is the essence. Each handler checks first, then changes
 * that state, and returns its frames in order: the item-count changes, then the result. GemFor
 * ties a slot and the piece's rank to one gem id, and GemOf reads colour and tier back out of an
 * id, so both must agree with how SampleTables.Gem builds ids. Slots count from 1, and an inlay
 * value of 0 or less means empty.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Gems on the equipment detail. A slot takes the gem of its colour at the piece's rank; putting it
/// in spends one from the bag; composing turns a lesser gem of the colour into a higher one for the
/// difference of their essence worth; the one-key inlay fills every empty slot it can, composing
/// from a lesser gem where the essence suffices.
/// </summary>
public sealed class GemReplies : IReplySet
{
    private const int GemSlots = 4;

    /// <summary>
    /// The lambdas read replies.Player when a frame arrives, not at registration, so each request
    /// works on the player current at that moment.
    /// </summary>
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY, frame => Inlay(replies.Player, ReplyRegistry.Decode<WeaponDimandInlayRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_DIAMOND_COMPOSE, frame => Compose(replies.Player, ReplyRegistry.Decode<DiamandComposeProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_WEAPON_INLAY_ONEKEY, frame => InlayAll(replies.Player, ReplyRegistry.Decode<WeaponInlayOneKeyRequestProto>(frame).weaponId));
    }

    /// <summary>The gem slot <paramref name="slot"/> (1 to 4) of a piece of <paramref name="rank"/> takes.</summary>
    public static int GemFor(int slot, int rank) => SampleTables.Gem(SampleTables.GemSlotColours[slot - 1], rank);

    private static List<PeerFrame> Inlay(EnterGameCharProto player, WeaponDimandInlayRequestProto request)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, request.weaponId);
        // The order of tests matters: GemFor indexes the colour table and Slot treats every number
        // past 3 as the fourth slot, so the null and range checks must come first. A filled slot
        // is refused rather than overwritten, which would lose its gem.
        int code = piece == null || request.inlayNum is < 1 or > GemSlots || request.itemId != GemFor(request.inlayNum, piece.rank) ? ServerErrors.BadRequest
            : Slot(piece, request.inlayNum) > 0 ? ServerErrors.AtTheMost
            : PlayerWallet.Count(player, request.itemId) < 1 ? ServerErrors.ItemsShort
            : 0;
        var reply = new WeaponInlayChangeProto { weaponId = request.weaponId, inlayNum = request.inlayNum, itemId = request.itemId, result = code };
        if (code != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_INLAY_CHANGE, reply)];
        }
        SetSlot(piece!, request.inlayNum, request.itemId);
        return [PlayerWallet.Change(player, request.itemId, -1), ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_INLAY_CHANGE, reply)];
    }

    /// <summary>The essence asked is the server's own: the difference of the two gems' worth, whatever the request says.</summary>
    private static List<PeerFrame> Compose(EnterGameCharProto player, DiamandComposeProto request)
    {
        (int colour, int tier)? from = GemOf(request.itemId);
        (int colour, int tier)? to = GemOf(request.newItemId);
        // Tiers must strictly rise, so composing a gem into itself or a lower one is refused
        // before any cost is worked out.
        if (from == null || to == null || from.Value.colour != to.Value.colour || to.Value.tier <= from.Value.tier)
        {
            return [ComposeAnswer(player, ServerErrors.BadRequest)];
        }
        double need = SampleTables.GemValue(to.Value.tier) - SampleTables.GemValue(from.Value.tier);
        if (PlayerWallet.Count(player, request.itemId) < 1 || player.energy < need)
        {
            return [ComposeAnswer(player, ServerErrors.ItemsShort)];
        }
        // Essence is taken before the answer is built, because ComposeAnswer reports the balance
        // left in player.energy.
        player.energy -= need;
        return [PlayerWallet.Change(player, request.itemId, -1), PlayerWallet.Change(player, request.newItemId, 1, 3), ComposeAnswer(player, 0)];
    }

    private static List<PeerFrame> InlayAll(EnterGameCharProto player, int weaponID)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, weaponID);
        if (piece == null)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_INLAY_ONEKEY, new WeaponInlayOneKeyResponseProto { weaponId = weaponID, result = ServerErrors.BadRequest })];
        }
        var frames = new List<PeerFrame>();
        for (int slot = 1; slot <= GemSlots; slot++)
        {
            int gem = GemFor(slot, piece.rank);
            if (Slot(piece, slot) > 0)
            {
                continue;
            }
            // Composing is tried only when the exact gem is missing. LesserGem has already checked
            // the essence, so the deduction below cannot overdraw, and later slots see the reduced
            // balance.
            if (PlayerWallet.Count(player, gem) < 1 && LesserGem(player, slot, piece.rank) is { } lesser)
            {
                player.energy -= SampleTables.GemValue(piece.rank) - SampleTables.GemValue(GemOf(lesser)!.Value.tier);
                frames.Add(PlayerWallet.Change(player, lesser, -1));
                frames.Add(PlayerWallet.Change(player, gem, 1, 3));
            }
            // Counted again so that a gem composed just above is used like one already held. A
            // composed slot therefore yields three count frames: lesser gem -1, new gem +1, new
            // gem -1.
            if (PlayerWallet.Count(player, gem) >= 1)
            {
                SetSlot(piece, slot, gem);
                frames.Add(PlayerWallet.Change(player, gem, -1));
            }
        }
        // No frames means no slot was filled, either for want of gems or essence or because all
        // four were full already. Filling even one slot counts as success.
        int code = frames.Count == 0 ? ServerErrors.ItemsShort : 0;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_INLAY_ONEKEY, new WeaponInlayOneKeyResponseProto
        {
            weaponId = weaponID, result = code, inlay1 = piece.inlay1, inlay2 = piece.inlay2, inlay3 = piece.inlay3, inlay4 = piece.inlay4,
            inlay5 = piece.inlay5, inlay6 = piece.inlay6, energy = player.energy,
        }));
        return frames;
    }

    /// <summary>The lowest-tier gem of the slot's colour below the rank that the player holds and can afford to compose up.</summary>
    private static int? LesserGem(EnterGameCharProto player, int slot, int rank)
    {
        int colour = SampleTables.GemSlotColours[slot - 1];
        // Stops below the piece's rank, so the gem the slot itself takes is never offered as its
        // own ingredient.
        for (int tier = 1; tier < rank && tier <= SampleTables.GemTiers; tier++)
        {
            int gem = SampleTables.Gem(colour, tier);
            if (PlayerWallet.Count(player, gem) >= 1)
            {
                return player.energy >= SampleTables.GemValue(rank) - SampleTables.GemValue(tier) ? gem : null;
            }
        }
        return null;
    }

    /// <summary>
    /// Splits an id into colour and tier: 58306 leaves 306, giving colour 3 and tier 6. Null means
    /// not a gem, as for 58300, whose tier would be 0; callers refuse or rely on that.
    /// </summary>
    private static (int colour, int tier)? GemOf(int itemID)
    {
        int colour = (itemID - 58000) / 100;
        int tier = (itemID - 58000) % 100;
        return itemID > 58000 && SampleTables.GemSlotColours.Contains(colour) && tier is >= 1 and <= SampleTables.GemTiers ? (colour, tier) : null;
    }

    private static PeerFrame ComposeAnswer(EnterGameCharProto player, int code) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMOND_COMPOSE, new DiamandComposeResultProto { result = code, energy = player.energy });

    private static int Slot(WeaponProto piece, int slot) => slot switch
    {
        1 => piece.inlay1,
        2 => piece.inlay2,
        3 => piece.inlay3,
        _ => piece.inlay4,
    };

    /// <summary>
    /// Must map numbers to fields exactly as Slot does, or a filled slot would read as empty.
    /// </summary>
    private static void SetSlot(WeaponProto piece, int slot, int gem)
    {
        switch (slot)
        {
            case 1: piece.inlay1 = gem; break;
            case 2: piece.inlay2 = gem; break;
            case 3: piece.inlay3 = gem; break;
            default: piece.inlay4 = gem; break;
        }
    }
}
