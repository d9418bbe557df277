using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The hero screen and the equipment detail: wearing and taking off a piece, and the rank-up,
/// which takes the four gems a full piece holds and raises its rank by one (a new enchant slot's
/// first line comes with the rank that opens it).
/// </summary>
public sealed class EquipmentReplies : IReplySet
{
    private readonly EnchantReplies lines = new();

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_WEAPON_EQUIP, frame => Equip(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_WEAPON_UNEQUIP, frame => Unequip(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_WEAPON_RANKUP, frame => RankUp(replies.Player, ReplyRegistry.Decode<WeaponRankupRequestProto>(frame).weaponId));
    }

    /// <summary>Wears the piece, taking off the worn piece of its type. The answer carries no result: an unknown piece changes nothing.</summary>
    private static PeerFrame[] Equip(EnterGameCharProto player, int weaponID)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, weaponID);
        List<int> worn = player.weapons!.equippedIds!.values;
        if (piece != null && !worn.Contains(weaponID))
        {
            // A piece's type is its config id here (one piece per type).
            foreach (WeaponProto sameType in player.weapons.weapons.Where(w => w.equipped && TypeOf(w.id) == TypeOf(weaponID)))
            {
                sameType.equipped = false;
                worn.Remove(sameType.id);
            }
            piece.equipped = true;
            worn.Add(weaponID);
        }
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_EQUIP, new IntValueProto { value = weaponID })];
    }

    private static PeerFrame[] Unequip(EnterGameCharProto player, int weaponID)
    {
        if (PlayerWallet.Weapon(player, weaponID) is { } piece)
        {
            piece.equipped = false;
            player.weapons!.equippedIds!.values.Remove(weaponID);
        }
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_UNEQUIP, new IntValueProto { value = weaponID })];
    }

    /// <summary>One rank per request, whatever the times asked: the gems a rank-up takes must be put in again first.</summary>
    private PeerFrame[] RankUp(EnterGameCharProto player, int weaponID)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, weaponID);
        if (piece == null)
        {
            return [Refused(weaponID, ServerErrors.BadRequest)];
        }
        if (piece.rank >= SampleTables.EquipmentRanks)
        {
            return [Refused(weaponID, ServerErrors.AtTheMost)];
        }
        if (piece.inlay1 <= 0 || piece.inlay2 <= 0 || piece.inlay3 <= 0 || piece.inlay4 <= 0)
        {
            return [Refused(weaponID, ServerErrors.ItemsShort)];
        }
        (piece.inlay1, piece.inlay2, piece.inlay3, piece.inlay4) = (0, 0, 0, 0);
        piece.rank++;
        var reply = new WeaponRankChangeProto { weaponId = weaponID, rank = piece.rank, result = 0 };
        for (int slot = 1; slot <= 4; slot++)
        {
            if (EnchantReplies.SlotOpen(piece.rank, slot) && !piece.enchant.Exists(line => line.id == slot))
            {
                WeaponEnchantProto line = lines.NewLine(slot);
                piece.enchant.Add(line);
                reply.enchant = new WeaponEnchantProto { id = line.id, type = line.type, value = line.value };
            }
        }
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_RANKUP, reply)];
    }

    private static int TypeOf(int weaponID) => weaponID;

    private static PeerFrame Refused(int weaponID, int code) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_RANKUP, new WeaponRankChangeProto { weaponId = weaponID, result = code });
}
