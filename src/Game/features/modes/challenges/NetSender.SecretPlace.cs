/*
 * Queues the requests of both secret places. The floor fights' begin, end and reset send the
 * current floor, built by their Build_ methods, and the formation change sends a list of slots
 * built in place. The two automatic climbs and the grand secret place's reset and battle send a
 * message id alone. The sending methods only queue and return nothing, so a caller who wants the
 * waiting panel opens it before the call.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the secret place and the grand secret place.
public partial class NetSender
{
    /// <summary>
    /// The floor goes out as stored: the secret place panel passes 0 when no climb has begun, even
    /// though it displays floor 1 then.
    /// </summary>
    public void SendBeginSecretPlace(int recentFloorNum)
    {
        Log.Info("C2S_BEGIN_SECRETPLACE_FIGHT");
        Queue(Build_BeginSecretPlaceFight(recentFloorNum));
    }

    /// <summary>The start and end times have no field in the body.</summary>
    public void SendEndSecretPlace(int recentFloorNum, long startTime, long endTime, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Info("C2S_END_SECRETPLACE_FIGHT");
        Queue(Build_EndSecretPlaceFight(recentFloorNum, startTime, endTime, battleDetailInfo));
    }

    public void SendResetSecretPlace(int recentFloorNum)
    {
        Log.Info("C2S_RESET_SECRETPLACE");
        Queue(Build_ResetSecretPlace(recentFloorNum));
    }

    /// <summary>
    /// The request names no floor, unlike the beginning of a single floor fight.
    /// </summary>
    public void SendBeginSecretPlaceAutoUp()
    {
        Log.Info("C2S_BEGIN_AUTO_UP");
        QueueEmpty(ProtoMsgDefine.C2S_BEGIN_AUTO_UP);
    }

    public void SendResetGreateSP()
    {
        Log.Info("C2S_RESET_GREATESP");
        QueueEmpty(ProtoMsgDefine.C2S_RESET_GREATESP);
    }

    public void SendBattleGreateSP()
    {
        Log.Info("C2S_BATTLE_GREATESP");
        QueueEmpty(ProtoMsgDefine.C2S_BATTLE_GREATESP);
    }

    public void SendGSPFormationChange(List<C_RetinueFormation> retinueFormationList)
    {
        Log.Info("C2S_GSP_FORMATION_CHANGE");
        var proto = new GSPFormationChangeRequestProto();
        // Slots are copied in list order into a new message; an empty list still sends a request,
        // with no slots in it.
        foreach (C_RetinueFormation slot in retinueFormationList)
        {
            proto.retinueFormation.Add(new RetinueFormationProto { formationId = slot.formationID, retinueId = slot.retinueID });
        }
        Queue(Serialize(ProtoMsgDefine.C2S_GSP_FORMATION_CHANGE, proto));
    }

    public void SendGSPAutoUp()
    {
        Log.Info("C2S_GSP_AUTOUP");
        QueueEmpty(ProtoMsgDefine.C2S_GSP_AUTOUP);
    }

    public ProtoMessage Build_BeginSecretPlaceFight(int recentFloorNum) =>
        Serialize(ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT, new BeginSecretPlaceFightRequestProto { currentFloor = recentFloorNum });

    public ProtoMessage Build_EndSecretPlaceFight(int recentFloorNum, long startTime, long endTime, C_BattleDetailInfo battleDetailInfo)
    {
        var proto = new EndSecretPlaceFightRequestProto
        {
            currentFloor = recentFloorNum,
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(battleDetailInfo),
        };
        return Serialize(ProtoMsgDefine.C2S_END_SECRETPLACE_FIHGT, proto);
    }

    public ProtoMessage Build_ResetSecretPlace(int recentFloorNum) =>
        Serialize(ProtoMsgDefine.C2S_RESET_SECRETPLACE, new ResetRequestProto { currentFloor = recentFloorNum });
}
