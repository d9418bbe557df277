using morvik;

namespace Peers;

/// <summary>
/// A companion composed from its fragments: known to the tables, not owned yet, and the fragments
/// its config asks for held. The spent fragments' count goes out before the result, so the list the
/// result rebuilds already shows them spent.
/// </summary>
public sealed class RetinueComposeReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        replies.On(ProtoMsgDefine.C2S_RETINUE_COMPOSE, frame => Compose(player, CommerceLedger.Read<RetinueComposeRequestProto>(frame)));
    }

    public static List<PeerFrame> Compose(EnterGameCharProto player, RetinueComposeRequestProto? request)
    {
        int id = request?.id ?? 0;
        m.EntourageConfig? config = id > 0 ? ServerTables.Retinue(id) : null;
        if (config == null || config.ID != id || config.RelatedCrackNumID <= 0 || player.retinues.Exists(r => r.id == id))
        {
            return [Reply(id, ServerErrors.BadRequest)];
        }
        int need = Math.Max(1, config.NeedCrackNum);
        if (PlayerWallet.Count(player, config.RelatedCrackNumID) < need)
        {
            return [Reply(id, ServerErrors.ItemsShort)];
        }
        PeerFrame spent = PlayerWallet.Change(player, config.RelatedCrackNumID, -need);
        player.retinues.Add(new RetinueProto { id = id, lv = 1, rank = 1, star = 1 });
        return [spent, Reply(id, 0)];
    }

    private static PeerFrame Reply(int id, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_COMPOSE, new RetinueComposeResponseProto { id = id, result = result });
}
