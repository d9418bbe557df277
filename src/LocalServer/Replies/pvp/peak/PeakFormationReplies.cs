using morvik;

namespace Peers;

/// <summary>
/// The peak line-up and the cross-server schedule. The line-up is eleven places (six formation
/// places, five bond places) kept on the player's copy; a change is taken whole when every
/// place is known, every companion is owned and stands once, and at most five formation places
/// are filled, and the reply carries the line-up as it then stands. The sample player starts
/// with its first companion on the first place.
/// </summary>
public sealed class PeakFormationReplies : IReplySet
{
    public const int Places = 11;
    public const int FormationPlaces = 6;
    public const int MostInFormation = 5;
    public const int PeakArenaWindow = 1;

    /// <summary>The result code of a refused line-up.</summary>
    public const int Refused = 1;

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        player.extraProto ??= new ExtraProto();
        player.extraProto.peak ??= new PeakProto();
        if (player.extraProto.peak.formation.Count == 0)
        {
            for (int place = 0; place < Places; place++)
            {
                player.extraProto.peak.formation.Add(new IntIntProto { intValue1 = place, intValue2 = place == 0 ? LocalServerReplies.CompanionID : 0 });
            }
        }
        replies.On(ProtoMsgDefine.C2S_PEAK_SET_FORMATION, frame => [SetFormation(player, CommerceLedger.Read<ArenaFormationChangeRequestProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_ENTER_CROSS_SERV, _ => [CrossServer()]);
    }

    public static PeerFrame SetFormation(EnterGameCharProto player, ArenaFormationChangeRequestProto? request)
    {
        List<IntIntProto> stored = player.extraProto!.peak!.formation;
        var reply = new ArenaFormationChangeResponseProto();
        if (request == null || !Acceptable(player, request.retinueFormation))
        {
            reply.result = Refused;
        }
        else
        {
            stored.Clear();
            stored.AddRange(request.retinueFormation.OrderBy(p => p.formationId).Select(p => new IntIntProto { intValue1 = p.formationId, intValue2 = p.retinueId }));
        }
        reply.retinueFormation.AddRange(stored.Select(p => new RetinueFormationProto { formationId = p.intValue1, retinueId = p.intValue2 }));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PEAK_SET_FORMATION, reply);
    }

    private static bool Acceptable(EnterGameCharProto player, List<RetinueFormationProto> places)
    {
        if (places.Count != Places || places.Select(p => p.formationId).Distinct().Count() != Places || places.Any(p => p.formationId is < 0 or >= Places))
        {
            return false;
        }
        var filled = places.Where(p => p.retinueId > 0).ToList();
        return filled.Select(p => p.retinueId).Distinct().Count() == filled.Count
            && filled.All(p => player.retinues.Any(r => r.id == p.retinueId))
            && filled.Count(p => p.formationId < FormationPlaces) <= MostInFormation;
    }

    /// <summary>The peak arena's window: opened a day before the login, settled at the season's end.</summary>
    private static PeerFrame CrossServer()
    {
        var reply = new EnterCrossServProto();
        reply.battles.Add(new BattleInfoProto { battleId = PeakArenaWindow, beginTime = LocalServerReplies.LoginTime - LocalServerReplies.OneDay, endTime = PeakArenaReplies.SeasonEnd });
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_CROSS_SERV, reply);
    }
}
