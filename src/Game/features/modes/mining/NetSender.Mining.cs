/*
 * Turns actions on the mining screen into messages for the server. Each send method writes a log
 * line, then queues one message: QueueEmpty when the message number says everything, Queue with a
 * serialized body when ids or counts go along. The send methods return nothing and check no
 * argument, so callers must pass valid ids and must not expect a result here. Replies are taken by
 * the mining handlers of NetReceiverHandler.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the mines of the mining screen: the mine, the back-yard mine and the cliff mountain.
public partial class NetSender
{
    public void SendMineRequest(int inputMineTimes)
    {
        Log.Info("C2S_MINER_REQUEST inputMineTimes = " + inputMineTimes);
        Queue(Build_MineRequest(inputMineTimes));
    }

    public void SendMineRest()
    {
        Log.Info("C2S_RESET_MINER");
        QueueEmpty(ProtoMsgDefine.C2S_RESET_MINER);
    }

    public void Send_EnterBackYardMine()
    {
        Log.Info("C2S_ENTER_BACKYARDMINE");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_BACKYARDMINE);
    }

    public void Send_UpgradeBackYardMine(int inputMineID)
    {
        Log.Info("C2S_UPGRADE_BACKYARDMINE");
        // The body is a bare integer shared by several requests; only the message number tells the
        // server that it is a mine id.
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UPGRADE_BACKYARDMINE, inputMineID));
    }

    public void Send_ShowBackYardMine_Reward()
    {
        Log.Info("C2S_SHOW_BACKYARDMINE_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_SHOW_BACKYARDMINE_REWARD);
    }

    public void Send_GetBackYardMine_Reward()
    {
        Log.Info("C2S_GET_BACKYARD_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_GET_BACKYARD_REWARD);
    }

    public void Send_EnterCliffMountain()
    {
        Log.Info("C2S_ENTER_CLIFFMOUNTAIN");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_CLIFFMOUNTAIN);
    }

    public void Send_OpenCliffMountain(int targetCliffMountainID)
    {
        Log.Info("C2S_OPEN_CLIFFMOUNTAIN");
        // Uses the same one-integer body as the back-yard upgrade, so the message number must
        // match the kind of id passed.
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_OPEN_CLIFFMOUNTAIN, targetCliffMountainID));
    }

    public void Send_RobCliffMountain(int inputAreaID, int inputMineID)
    {
        Log.Info("C2S_ROB_CLIFFMOUNTAIN");
        // Area first, then mine: both are plain ints, so swapping them would compile and send a
        // request for a different mine.
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_ROB_CLIFFMOUNTAIN, inputAreaID, inputMineID));
    }

    public void Send_TakeOrGiveUpCliffMountain(int inputAreaID, int inputMineID, int inputOperateType)
    {
        Log.Info("C2S_TAKEorGIVEUP_CLIFFMOUNTAIN");
        // Taking and giving up share one message, and operatType alone separates them. It is
        // passed on unchanged, so the caller decides which of the two is asked.
        Queue(Serialize(ProtoMsgDefine.C2S_TAKEorGIVEUP_CLIFFMOUNTAIN, new TakeOrGiveUpRequestProto { areaId = inputAreaID, mineId = inputMineID, operatType = inputOperateType }));
    }

    public void Send_ShowCliffMountainReward()
    {
        Log.Info("C2S_SHOW_CLIFFMOUNTAIN_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_SHOW_CLIFFMOUNTAIN_REWARD);
    }

    public void Send_GetCliffMountainReward()
    {
        Log.Info("C2S_GET_CLIFFMOUNTAIN_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_GET_CLIFFMOUNTAIN_REWARD);
    }

    public void Send_RefreshCliffMountain(int targetAreaID)
    {
        Log.Info("C2S_REFREASH_CLIFFMOUNTAIN");
        // The integer here is an area id, unlike the cliff mountain id sent when opening.
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_REFREASH_CLIFFMOUNTAIN, targetAreaID));
    }


    /// <summary>
    /// Only builds the message; nothing goes out until the result is given to Queue, as
    /// SendMineRequest does.
    /// </summary>
    public ProtoMessage Build_MineRequest(int mineTimes) =>
        Serialize(ProtoMsgDefine.C2S_MINER_REQUEST, new MineRequestProto { mineTimes = mineTimes });
}
