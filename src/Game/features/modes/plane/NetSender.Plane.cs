/*
 * Queues the player's requests on the plane map. Each method logs its message name and then queues
 * one message, either empty, with a single integer, or, for stationing, with a land id and a
 * nested list of companion ids.
 */
using Engine;
using morvik;

// Requests of the plane map.
public partial class NetSender
{
    public void SendPlanesEnter()
    {
        Log.Info("C2S_PLANES_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_PLANES_ENTER);
    }

    public void SendPlanesVote(int targetPlaneID)
    {
        Log.Info("C2S_PLANES_VOTE targetPlaneID = " + targetPlaneID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PLANES_VOTE, targetPlaneID));
    }

    public void SendPlaneMove(int targetIndex)
    {
        Log.Info("C2S_PALNES_MOVE targetIndex = " + targetIndex);
        // Only asks for the move; the battle part hears of it when HandlePlanesMoveResponse
        // accepts the reply.
        Queue(Serialize(ProtoMsgDefine.C2S_PALNES_MOVE, new IntValueProto { value = targetIndex }));
    }

    public void SendSynchronizeMap()
    {
        Log.Info("C2S_PLANES_SYNCHRONIZE_MAP");
        QueueEmpty(ProtoMsgDefine.C2S_PLANES_SYNCHRONIZE_MAP);
    }

    /// <summary>Stations the given companions on a land of the plane.</summary>
    public void SendPlaneState(int landID, List<int> stationedIDs)
    {
        // Runs before the log line, so a null list throws with nothing logged or queued. An empty
        // list passes and sends a station without ids.
        ArgumentNullException.ThrowIfNull(stationedIDs);
        Log.Info("C2S_PLANES_STATION landID = " + landID);
        var station = new StationedProto();
        // The ids are copied into the message, so it does not share the caller's list.
        station.id.AddRange(stationedIDs);
        Queue(Serialize(ProtoMsgDefine.C2S_PLANES_STATION, new PlayerStationInfoProto { id = landID, station = station }));
    }

    public void SendExploreTreasure(int targetTreasureID)
    {
        Log.Info("C2S_PLANES_EXPLORE_TREASURE targetTreasureID = " + targetTreasureID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PLANES_EXPLORE_TREASURE, targetTreasureID));
    }

    public void SendTransportTo(int targetTPPoint)
    {
        Log.Info("C2S_PLANES_TRANSFER targetTPPOint = " + targetTPPoint);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PLANES_TRANSFER, targetTPPoint));
    }
}
