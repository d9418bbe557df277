/*
 * Sends the requests for rankings, hang-up, function locks, boss achievement rewards and chat. A
 * Send method logs the request and queues one message, with QueueEmpty for a bare message number
 * or Queue for a number with a packed payload. Nothing is returned or awaited; an answer comes
 * back through the receiver, as HandleReceiveChatResult does for chat.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of chat, rankings, hang-up and function locks.
public partial class NetSender
{
    public void SendRankList(int rankType)
    {
        Log.Info("C2S_RANKILIST rankType = " + rankType);
        Queue(Build_RankList(rankType));
    }

    public void SendHangUpBegin()
    {
        Log.Info("C2S_HANGUP_BEGIN");
        QueueEmpty(ProtoMsgDefine.C2S_HANGUP_BEGIN);
    }

    public void SendHangUpEnd()
    {
        Log.Info("C2S_HANGUP_END");
        QueueEmpty(ProtoMsgDefine.C2S_HANGUP_END);
    }

    public void SendHangeUpReceiveReward(int claimRewardMultiplier)
    {
        Log.Info("C2S_HANGUP_RECEIVE");
        // The payload is a lone integer, so only the message number tells the receiver that it is
        // a multiplier.
        Queue(Serialize(ProtoMsgDefine.C2S_HANGUP_RECEIVE, new IntValueProto { value = claimRewardMultiplier }));
    }

    public void SendFunctionLockChange(int functionID, int state)
    {
        Log.Info("C2S_FunctionLockChange functionID = " + functionID + " state = " + state);
        // Two plain integers in a fixed order, id first and state second; the compiler would not
        // notice a swap.
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_FUNCTION_LOCK_CHANGE, functionID, state));
    }

    public void SendAchievementBossGetReward(int inputRankID, int inputBigStageID, int inputLevel)
    {
        Log.Info("C2S_ACHIVEMENT_BOSS_GET_REWARD RankID " + inputRankID + " bigStageID = " + inputBigStageID + " level = " + inputLevel);
        Queue(Build_BossAchievementGetRewardRequest(inputRankID, inputBigStageID, inputLevel));
    }

    /// <summary>The player id is left unset: the server knows the sender.</summary>
    public void SendChatContent(int tabId, string playerName, string content, long sendTime)
    {
        Log.Info("C2S_SENDCHATCONTENT tabId = " + tabId + "playerName = " + playerName + "content = " + content + "sendTime = " + sendTime);
        // The chat history is not touched here. HandleReceiveChatResult adds Store.playerSendChat
        // once the server accepts, so that field has to be filled by the time the reply arrives.
        Queue(Build_ChatContent(tabId, playerName, content, sendTime));
    }

    public ProtoMessage Build_RankList(int rankType) =>
        Serialize(ProtoMsgDefine.C2S_RANKLIST, new RankListRequestProto { rankType = rankType });

    public ProtoMessage Build_BossAchievementGetRewardRequest(int inputRankID, int inputBigStageId, int inputLevel) =>
        Serialize(ProtoMsgDefine.C2S_ACHIEVEMENT_BOSS_GET_REWARD, new BossAchievementGetRewardRequestProto { rankId = inputRankID, bigStageId = inputBigStageId, level = inputLevel });

    /// <summary>
    /// The send time is the caller's value; no clock is read here.
    /// </summary>
    public ProtoMessage Build_ChatContent(int tabId, string playerName, string content, long sendTime) =>
        Serialize(ProtoMsgDefine.C2S_SEND_CHAT, new ChatProto { tabId = tabId, playerName = playerName, content = content, sendTime = sendTime });
}
