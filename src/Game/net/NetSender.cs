using Kestrel.Network;
using morvik;

/// <summary>
/// The request builders. Only the requests the message dispatch and handlers send exist so far;
/// the request layer adds the rest. Each request is serialised under its id and queued on the
/// socket client's send queue.
/// </summary>
public partial class NetSender
{
    private static NetSender? sInstance;

    public static NetSender instance => sInstance ??= new NetSender();

    /// <summary>The answer to every server time pulse: an empty <see cref="ProtoMsgDefine.C2S_HEARTBEAT"/>.</summary>
    public void SEND_HEARTBEAT() => Client.Instance.Send(new Kestrel.ProtoMessage(ProtoMsgDefine.C2S_HEARTBEAT, new MemoryStream()));

    /// <summary>Tells the server a tutorial is done.</summary>
    public void SEND_GUIDE_DONE(int guideID) =>
        Client.Instance.Send(Client.Instance.SerializeMsg(ProtoMsgDefine.C2S_GUIDE_DONE, new IntValueProto { value = guideID }));

    /// <summary>Enters a stage; the rank travels in the field named formationId.</summary>
    public void SEND_STAGE_ENTER(int stageID, int rankID) =>
        Client.Instance.Send(Client.Instance.SerializeMsg(ProtoMsgDefine.C2S_STAGE_ENTER, new EnterStageProto { stageId = stageID, formationId = rankID, isBigStage = true }));

    /// <summary>Leaves a stage.</summary>
    public void SEND_STAGE_LEAVE(int stageID) =>
        Client.Instance.Send(Client.Instance.SerializeMsg(ProtoMsgDefine.C2S_STAGE_LEAVE, new StageLeaveProto { stageId = stageID }));

    /// <summary>Asks to begin a boss fight.</summary>
    public void SEND_STAGE_BATTLEBEGIN(int stageID, int rankID) =>
        Client.Instance.Send(Client.Instance.SerializeMsg(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, ClientClass.C2S_Build_StageBossBattleBeginRequest(stageID, rankID)));

    /// <summary>Reports the end of a boss fight; type 1 is a win, which the result handler reads back.</summary>
    public void SEND_STAGE_BATTLEEND(int rankID, int stageID, int type, long inputBattleTime, C_BattleDetailInfo battleDetailInfo)
    {
        GameData.Instance.bossBattleResultIsWin = type == 1;
        var body = ClientClass.C2S_Build_StageBossBattleEnedRequest(rankID, stageID, type, inputBattleTime, battleDetailInfo);
        Client.Instance.Send(Client.Instance.SerializeMsg(ProtoMsgDefine.C2S_STAGE_BATTLEEND, body));
    }

    internal static void ResetInstance() => sInstance = null;
}
