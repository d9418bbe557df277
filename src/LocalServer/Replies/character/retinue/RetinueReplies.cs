using morvik;

namespace Peers;

/// <summary>
/// The companions' formation and rank: a companion put into a main-formation slot (swapping
/// places when it already stands in another), and a rank step, which needs every rune hole
/// filled and the rank's rebirths and empties the holes. Also gives the server's player the ten
/// formation slots and a few companions outside the formation, so the list has some to place,
/// one of them at the rank that carries deities.
/// </summary>
public sealed class RetinueReplies : IReplySet
{
    /// <summary>The server's refusal: not owned, not allowed yet, or not enough.</summary>
    public const int Refused = 1;

    public const int FormationSlots = 10;
    public const int RuneHoles = 4;

    /// <summary>Companions the sample player owns besides the one in the first slot.</summary>
    public static readonly int[] BenchCompanions = [2, 3];

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        AddSamplePlayer(player);
        replies.On(ProtoMsgDefine.C2S_RETINUE_INBATTLE, frame => [InBattle(player, ProtoModel.Codec.Decode<RetinueInBattleRequestProto>(frame.Body))]);
        replies.On(ProtoMsgDefine.C2S_RETINUE_RANKUP, frame => [RankUp(player, ProtoModel.Codec.Decode<RetinueRankUpRequestProto>(frame.Body))]);
    }

    private static void AddSamplePlayer(EnterGameCharProto player)
    {
        for (int slot = 0; slot < FormationSlots; slot++)
        {
            if (player.retinueFormation.All(f => f.formationId != slot))
            {
                player.retinueFormation.Add(new RetinueFormationProto { formationId = slot, retinueId = 0 });
            }
        }
        foreach (int id in BenchCompanions.Where(id => player.retinues.All(r => r.id != id)))
        {
            player.retinues.Add(new RetinueProto { id = id, lv = 1, rank = 1, star = 1 });
        }
        RetinueDeityReplies.AddSampleCompanion(player);
    }

    /// <summary>Puts an owned companion into a slot; a companion already placed elsewhere trades places with the slot's one.</summary>
    public static PeerFrame InBattle(EnterGameCharProto player, RetinueInBattleRequestProto request)
    {
        var reply = new RetinueInBattleResponseProto { formation = request.formation, id = request.id };
        RetinueFormationProto? target = player.retinueFormation.FirstOrDefault(f => f.formationId == request.formation);
        if (target == null || player.retinues.All(r => r.id != request.id))
        {
            reply.result = Refused;
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_INBATTLE, reply);
        }
        RetinueFormationProto? current = player.retinueFormation.FirstOrDefault(f => f.retinueId == request.id && f != target);
        if (current != null)
        {
            current.retinueId = target.retinueId;
            reply.secondFormation = current.formationId;
            reply.secondId = current.retinueId;
        }
        target.retinueId = request.id;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_INBATTLE, reply);
    }

    /// <summary>One rank step (a times of -1 counts as one here): every hole filled and the rebirths of the rank reached.</summary>
    public static PeerFrame RankUp(EnterGameCharProto player, RetinueRankUpRequestProto request)
    {
        var reply = new RetinueRankUpResponseProto { id = request.id };
        RetinueProto? retinue = player.retinues.FirstOrDefault(r => r.id == request.id);
        bool runesFull = retinue != null && retinue.runes.Count >= RuneHoles && retinue.runes.Take(RuneHoles).All(r => r.intValue2 > 0);
        int needReborns = retinue == null ? 0 : ServerTables.RetinueRank(retinue.rank).NeedPlayerRebornTimes;
        if (retinue == null || retinue.rank != request.rank || !runesFull || player.reborns < needReborns)
        {
            reply.result = Refused;
            reply.rank = retinue?.rank ?? 0;
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_RANKUP, reply);
        }
        retinue.rank++;
        retinue.runes.Clear();
        reply.rank = retinue.rank;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_RANKUP, reply);
    }
}
