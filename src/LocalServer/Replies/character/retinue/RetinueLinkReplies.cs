/*
 * Answers four client requests that set or clear a companion's links, each with a single reply
 * frame. Every handler first resolves the companion through Owned, then works out a result code in
 * which 0 means success, and changes the player only on 0. The equipment link is stored on the
 * companion alone, while the contract is stored on both companions, so RetinueOn and RetinueOff
 * write the two sides together.
 */
using morvik;

namespace Peers;

/// <summary>
/// A companion's two special links: the exclusive equipment its row names (from rank 11, the
/// piece owned) and the soul-contract partner its row names (from rank 16, the partner owned; a
/// contracted partner leaves the main formation when the base stands in it), and taking either off.
/// </summary>
public sealed class RetinueLinkReplies : IReplySet
{
    /// <summary>
    /// Lowest rank that passes: rank 11 is accepted, rank 10 is answered with Locked.
    /// </summary>
    public const int ExclusiveFromRank = 11;
    public const int SoulContractFromRank = 16;

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        replies.On(ProtoMsgDefine.C2S_RETINUE_MYWEAPON_ON, frame => [WeaponOn(player, CommerceLedger.Read<IntValueProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_RETINUE_MYWEAPON_OFF, frame => [WeaponOff(player, CommerceLedger.Read<IntValueProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_RETINUE_MYRETINUE_ON, frame => [RetinueOn(player, CommerceLedger.Read<IntValueProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_RETINUE_MYRETINUE_OFF, frame => [RetinueOff(player, CommerceLedger.Read<IntValueProto>(frame))]);
    }

    /// <summary>
    /// Gives null both for a null request and for an id the player does not own, so callers answer
    /// either with BadRequest.
    /// </summary>
    private static RetinueProto? Owned(EnterGameCharProto player, IntValueProto? request) =>
        request == null ? null : player.retinues.Find(r => r.id == request.value);

    public static PeerFrame WeaponOn(EnterGameCharProto player, IntValueProto? request)
    {
        RetinueProto? retinue = Owned(player, request);
        int piece = retinue == null ? 0 : ServerTables.Retinue(retinue.id).ExclusiveEquipment;
        // The first failing check decides the code: a rank 10 companion whose piece is also
        // missing gets Locked, not ItemsShort.
        int result = retinue == null ? ServerErrors.BadRequest
            : retinue.rank < ExclusiveFromRank ? ServerErrors.Locked
            : PlayerWallet.Weapon(player, piece) == null ? ServerErrors.ItemsShort
            : 0;
        if (result == 0)
        {
            // The wallet is only asked whether the piece is there; linking spends nothing.
            retinue!.specialWeaponId = piece;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_ON, new RetinueMyWeaponOnResponse { result = result, id = request?.value ?? 0, myWeaponId = result == 0 ? piece : 0 });
    }

    public static PeerFrame WeaponOff(EnterGameCharProto player, IntValueProto? request)
    {
        RetinueProto? retinue = Owned(player, request);
        // With no piece linked there is nothing to take off, so a repeated request gets AtTheMost.
        int result = retinue == null ? ServerErrors.BadRequest : retinue.specialWeaponId < 1 ? ServerErrors.AtTheMost : 0;
        if (result == 0)
        {
            retinue!.specialWeaponId = 0;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_OFF, new RetinueMyWeaponOffResponse { result = result, id = request?.value ?? 0 });
    }

    public static PeerFrame RetinueOn(EnterGameCharProto player, IntValueProto? request)
    {
        RetinueProto? retinue = Owned(player, request);
        int partnerID = retinue == null ? 0 : ServerTables.Retinue(retinue.id).SoulContractPartner;
        // Leaving out the companion's own id keeps a row that names itself from making a contract
        // with itself.
        RetinueProto? partner = player.retinues.Find(r => r.id == partnerID && r.id != retinue?.id);
        int result = retinue == null ? ServerErrors.BadRequest
            : retinue.rank < SoulContractFromRank ? ServerErrors.Locked
            : partner == null ? ServerErrors.ItemsShort
            : 0;
        if (result == 0)
        {
            retinue!.specialRetinueId = partner!.id;
            partner.specialRetinueId = retinue.id;
            // The slot entry stays and only its companion id becomes 0. With base 2 in slot 0 and
            // partner 3 in slot 4, slot 4 ends up empty.
            if (player.retinueFormation.Any(f => f.retinueId == retinue.id))
            {
                foreach (RetinueFormationProto slot in player.retinueFormation.Where(f => f.retinueId == partner.id))
                {
                    slot.retinueId = 0;
                }
            }
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_MYRETINUE_ON, new RetinueMyRetinueOnResponse { result = result, id = request?.value ?? 0, myRetinueId = result == 0 ? partnerID : 0 });
    }

    public static PeerFrame RetinueOff(EnterGameCharProto player, IntValueProto? request)
    {
        RetinueProto? retinue = Owned(player, request);
        int result = retinue == null ? ServerErrors.BadRequest : retinue.specialRetinueId < 1 ? ServerErrors.AtTheMost : 0;
        if (result == 0)
        {
            // The partner is found through this companion's own link, so its side must be cleared
            // before that link is zeroed below. If no partner is found, the own side is still
            // cleared. Formation slots are left as they are.
            if (player.retinues.Find(r => r.id == retinue!.specialRetinueId) is { } partner)
            {
                partner.specialRetinueId = 0;
            }
            retinue!.specialRetinueId = 0;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_MYRETINUE_OFF, new RetinueMyRetinueOffResponse { result = result, id = request?.value ?? 0 });
    }
}
