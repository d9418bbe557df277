/*
 * Builds and queues the requests of the activity hub's pages: foundation, soul contract, new cube,
 * single charge and rankings. Each send method writes a log line, packs its arguments into a small
 * proto under one ProtoMsgDefine number and passes it to Queue. Nothing is returned; the answer
 * arrives later in a NetReceiverHandler method. No argument is checked and no wait panel is opened
 * here, so the caller does both first, as NewCubeActivityPanel.OnChangeBtnClicked does.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the activity hub and its event pages.
public partial class NetSender
{
    public void SendActivityGetFoundationInfo(int mainID)
    {
        Log.Info("C2S_ACTIVITY_GET_FOUNDATION_INFO");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_GET_FOUNDATION_INFO, new IntValueProto { value = mainID }));
    }

    public void SendActivityGetFoundtionNuminfo(int mainID)
    {
        Log.Info("C2S_ACTIVITY_GET_FOUNDATIONNUM_INFO");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_GET_FOUNDATIONNUM_INFO, new IntValueProto { value = mainID }));
    }

    /// <summary>
    /// Names a reward by two numbers, the activity and the entry within it. Both are plain ints, so
    /// swapped arguments would compile and ask for a different reward.
    /// </summary>
    public void SendActivityGetRewarResultInfo(int mainID, int singleID)
    {
        Log.Info("C2S_ACTIVITY_FOUNDATION_GET_REWARD");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_FOUNDATION_GET_REWARD, new ActivityIntValueProto { mainId = mainID, singleId = singleID }));
    }

    /// <summary>
    /// Uses the same proto as the foundation reward claim above; only the message number tells the
    /// two apart.
    /// </summary>
    public void SendActivityUpgradeGetRewardResultInfo(int mainID, int singID)
    {
        Log.Info("C2S_ACTIVITY_FOUNDATIONNUM_GET_REWARD");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_FOUNDATIONNUM_GET_REWARD, new ActivityIntValueProto { mainId = mainID, singleId = singID }));
    }

    public void SendActivityFoundationBuy(int mainID)
    {
        Log.Info("C2S_ACTIVITY_FOUNDATION_BUY");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_FOUNDATION_BUY, new IntValueProto { value = mainID }));
    }

    public void SendActivityContractInfo(int activityID)
    {
        Log.Info("C2S_ACTIVITY_CONTRACT_INFO");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_INFO, activityID));
    }

    /// <summary>
    /// The pair is sent by position, activity first and target contract second, so the order must
    /// match what the server reads.
    /// </summary>
    public void SendActivityContractSignApply(int mainID, int targetContractID)
    {
        Log.Info("C2S_ACTIVITY_CONTRACT_SIGN_APPLY");
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_SIGN_APPLY, mainID, targetContractID));
    }

    public void SendActivityContractQuery(int mainID, int playerContractID)
    {
        Log.Info("C2S_ACTIVITY_CONTRACT_QUERRY");
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_QUERRY, mainID, playerContractID));
    }

    /// <summary>
    /// Acceptance and refusal travel in the same message: isAgree is true for one and false for the
    /// other.
    /// </summary>
    public void SendActivityContractApprove(int inputMainID, int inputPlayerContractID, int inputPlayerID, bool inputIsAgree)
    {
        Log.Info("C2S_ACTIVITY_CONTRACT_SGIN");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_APPROVE, new ContractApproveProto { mainId = inputMainID, contractId = inputPlayerContractID, playerId = inputPlayerID, isAgree = inputIsAgree }));
    }

    public void SendActivityContractCancel(int inputMainID, bool isMaster, int playerContractID)
    {
        Log.Info("C2S_ACTIVITY_CONTRACT_CANCEL");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_CANCEL, new ContractCancelRequestProto { mainId = inputMainID, isMain = isMaster, playerId = playerContractID }));
    }

    public void Send_NewCubeInfo(int inputActivityID)
    {
        Log.Info("C2S_ACTIVITY_NEWCUBE_INFO");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_NEWCUBE_INFO, inputActivityID));
    }

    /// <summary>
    /// Sends only the activity ID, not the tier or its price. NewCubeActivityPanel checks points
    /// and VIP level before calling, and changes its draw count only when the reply comes.
    /// </summary>
    public void Send_NewCubeDraw(int inputActivityID)
    {
        Log.Info("C2S_ACTIVITY_NEWCUBE_DRAW");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_NEWCUBE_DRAW, inputActivityID));
    }

    public void Send_ActivityOnceRechargeInfo(int inputActivityID)
    {
        Log.Info("C2S_ACTIVITY_ONCECHARGE_INFO inputActivityID = " + inputActivityID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_ONCECHARGE_INFO, inputActivityID));
    }

    /// <summary>
    /// The log carries both IDs, so a claim can be matched to its entry from the log alone.
    /// </summary>
    public void Send_ActivityOnceRechargeGetReward(int inputActivityID, int smallID)
    {
        Log.Info("C2S_ACTIVITY_ONCECHARGE_DRAW inputActivityID = " + inputActivityID + " smallID = " + smallID);
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_ONCECHARGE_DRAW, new ActivityIntValueProto { mainId = inputActivityID, singleId = smallID }));
    }

    public void Send_ActivityGetRankInfo(int inputActivityID)
    {
        Log.Info("C2S_ACTIVITY_GET_RANK_INFO inputActivityID = " + inputActivityID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_GET_RANK_INFO, inputActivityID));
    }

    /// <summary>
    /// Goes through a builder of its own, which keeps making the message apart from queueing it.
    /// </summary>
    public void Send_EventAnotherRankTopRequest(int requestId)
    {
        Log.Info("C2S_SEASON_GET_EVENT_ANOTHER_RANK_TOP:");
        Queue(Build_EventAnotherRankTopRequest(requestId));
    }

    private ProtoMessage Build_EventAnotherRankTopRequest(int requestId) =>
        Serialize(ProtoMsgDefine.C2S_SEASON_GET_EVENT_ANOTHER_RANK_TOP, new IntValueProto { value = requestId });
}
