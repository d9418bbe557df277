/*
 * Queues the arena requests: start and end of a fight, the opponents, and the arena formation.
 * Requests without data hand only their message id to QueueEmpty; the others build a proto,
 * serialize it under its id and queue the result. The methods return nothing and open no wait
 * panel, so a caller that wants one opens it before sending, as PlayerTeamDetail does.
 */
using Engine;
using Kestrel;
using morvik;

// Arena requests.
public partial class NetSender
{
    public void SendEndArena(int targetOpponentID, int fightResult)
    {
        Log.Info("C2S_END_ARENA");
        Queue(Build_EndArena(targetOpponentID, fightResult));
    }

    public void SendRefreshOpponent()
    {
        Log.Info("C2S_REFRESH_OPPONENT");
        QueueEmpty(ProtoMsgDefine.C2S_REFRESH_OPPONENT);
    }

    /// <summary>The arena's opponent now; the challenge hub's arena row opens the arena with the answer.</summary>
    public void GetCurrentOpponent() => QueueEmpty(ProtoMsgDefine.C2S_CURRENT_OPPONENT);

    /// <summary>The formation list stays empty: the server uses the stored arena formation.</summary>
    public void SendStartArena(int targetOpponentID)
    {
        Log.Info("C2S_START_ARENA");
        Queue(Build_StartArena(targetOpponentID));
    }

    /// <summary>
    /// Sends the whole list in its given order, not only the changed places. A null list throws
    /// while the body is built, so nothing is queued.
    /// </summary>
    public void SendArenaFormationChange(List<C_RetinueFormation> retinueFormationList)
    {
        Log.Info("C2S_ARENA_FORMATION_CHANGE");
        Queue(Serialize(ProtoMsgDefine.C2S_ARENA_FORMATION_CHANGE, ArenaFormation(retinueFormationList)));
    }

    private ProtoMessage Build_EndArena(int targetOpponentID, int inputFightResult) =>
        Serialize(ProtoMsgDefine.C2S_END_ARENA, new EndArenaRequestProto { opponentId = targetOpponentID, fightResult = inputFightResult });

    private ProtoMessage Build_StartArena(int targetOpponentID) =>
        Serialize(ProtoMsgDefine.C2S_START_ARENA, new StartArenaRequestProto { opponentId = targetOpponentID });

    /// <summary>
    /// Shared with SendPeakFormationChange, which sends the same body under another message id; a
    /// change to the fields here alters both requests.
    /// </summary>
    private static ArenaFormationChangeRequestProto ArenaFormation(List<C_RetinueFormation> retinueFormationList)
    {
        var proto = new ArenaFormationChangeRequestProto();
        proto.retinueFormation.AddRange(retinueFormationList.Select(FormationSlot));
        return proto;
    }

    /// <summary>
    /// Converts one place and the companion in it; the peak ladder's formation request uses it too.
    /// </summary>
    private static RetinueFormationProto FormationSlot(C_RetinueFormation slot) =>
        new() { formationId = slot.formationID, retinueId = slot.retinueID };
}
