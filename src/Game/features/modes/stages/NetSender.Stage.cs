/*
 * Turns stage and boss actions of the client into messages and queues them for sending. A public
 * SEND method hands its arguments to a private builder, which fills a body directly or through
 * ClientClass and serializes it under a message id; requests without data are queued with the id
 * alone. Normal and hard-mode boss requests share their body builders and differ in the id.
 * Sending is one-way: answers arrive in NetReceiverHandler. The two battle-end requests also store
 * the win flag in the game data, so they must run before the boss result is handled.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the idle stage battle, its daily stages and its bosses.
public partial class NetSender
{
    /// <summary>The rank goes out in the field named formationId; the stage is always a big stage.</summary>
    public void SEND_STAGE_ENTER(int stageID, int rankID) => Queue(Build_EnterStageProto(stageID, rankID));

    /// <summary>
    /// Sends the progress of the running stage along with the battle's details; the body is put
    /// together by ClientClass.
    /// </summary>
    public void SEND_STAGE_CONTINUE(int stageID, int rankID, int progress, int battleFlag, C_BattleDetailInfo battleDetailInfo) =>
        Queue(Build_StageProcessProto(stageID, rankID, progress, battleFlag, battleDetailInfo));

    /// <summary>
    /// Only the stage id is sent. Handle_StageBossResult queues this before it asks to enter the
    /// next stage, without waiting for an answer in between.
    /// </summary>
    public void SEND_STAGE_LEAVE(int stageID)
    {
        Log.Error("C2S_STAGE_LEAVE");
        Queue(Build_LeaveStage(stageID));
    }

    public void SEND_STAGE_REVIVE(bool isRevive) => Queue(Build_BoolValueProto(ProtoMsgDefine.C2S_STAGE_REVIVE, isRevive));

    /// <summary>
    /// The message has no body, so the stage being completed is not named in it.
    /// </summary>
    public void SEND_STAGE_COMPLETE()
    {
        Log.Warning("C2S SEND_STAGE_COMPLETE");
        QueueEmpty(ProtoMsgDefine.C2S_STAGE_COMPLETE);
    }

    /// <summary>The rank comes first among the parameters.</summary>
    public void SEND_PVE_BATTLE_REQUEST(int inputRankID, int inputStageID, int inputProgress) =>
        Queue(Build_PveBattleRequest(inputRankID, inputStageID, inputProgress));

    /// <summary>
    /// Despite the builder's own method, the body is a single integer holding the catch type.
    /// </summary>
    public void SEND_CATCH_CARD(int catchType) => Queue(Build_CatchDropCard(catchType));

    public void SEND_STAGE_EXPLORE_REWARD(int stageID) => Queue(Build_IntValueProto(ProtoMsgDefine.C2S_STAGE_EXPLORE_REWARD, stageID));

    public void SEND_STAGE_BATTLE_AUTO(int stageID, int blockIndex)
    {
        Log.Info("SEND_STAGE_BATTLE_AUTO  " + stageID + "  " + blockIndex);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_STAGE_BATTLE_AUTO, stageID, blockIndex));
    }

    public void SEND_STAGE_DAILY_ATTACK(int activityID, int difficulty, int formationID, int attackType, int useItemID) =>
        Queue(Build_DailyStageAttackRequest(activityID, difficulty, formationID, attackType, useItemID));

    public void SEND_STAGE_DAILY_ATTACK_COMPLETE(C_DailyStageAttackCompleteRequest request) =>
        Queue(Build_DailyStageAttackCompleteRequest(request));

    /// <summary>
    /// The three numbers travel as a plain list without names, so their order (activity,
    /// difficulty, type) is part of the message and must not change.
    /// </summary>
    public void SEND_STAGE_DAILY_ATTACK_CATCH(int activityID, int difficulty, int type) =>
        Queue(Build_IntValuesProto(ProtoMsgDefine.C2S_STAGE_DAILY_ATTACK_CATCH, new List<int> { activityID, difficulty, type }));

    /// <summary>
    /// The stage comes before the rank here, the reverse of SEND_STAGE_BATTLEEND.
    /// Handle_StageBossInfo calls both in a row, so check the order when changing either.
    /// </summary>
    public void SEND_STAGE_BATTLEBEGIN(int stageID, int rankID) => Queue(BuildStageBossBattleBegin(stageID, rankID));

    /// <summary>
    /// Records whether the boss fight was won (type 1) before queuing: the handler of the
    /// server's boss result reads it. The battle time has no field in the body.
    /// </summary>
    public void SEND_STAGE_BATTLEEND(int rankID, int stageID, int type, long inputBattleTime, C_BattleDetailInfo battleDetailInfo)
    {
        // Only type 1 counts as a win. The stale-fight retry sends 0 and so clears a win left from
        // an earlier fight.
        GameData.Instance.bossBattleResultIsWin = type == 1;
        Queue(BuildStageBossBattleEnd(rankID, stageID, type, inputBattleTime, battleDetailInfo));
    }

    /// <summary>
    /// Asks for a number of clears at once, given by times; the answer is handled by
    /// Handle_StageBossClearResult, which shows the items.
    /// </summary>
    public void SEND_STAGE_BOSS_CLEAR(int stageID, int rankID, int times)
    {
        Log.Info("SEND_STAGE_BOSS_CLEAR stageID = " + stageID + " rankID = " + rankID + " times = " + times);
        Queue(BuildStageBossClear(stageID, rankID, times));
    }

    /// <summary>
    /// The body is the same as for the normal boss entry; the message id alone marks it as hard
    /// mode.
    /// </summary>
    public void SEND_HARDMODE_STAGE_BATTLEBEGIN(int stageID, int rankID)
    {
        Log.Info("C2S_HARDSTAGE_BATTLEBOSSBEGIN stageID = " + stageID + " rankID = " + rankID);
        Queue(BuildHardModeStageBossBattleBegin(stageID, rankID));
    }

    public void SEND_HARDMODE_STAGE_BATTLEEND(int rankID, int stageID, int type, long inputBattleTime, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Info("C2S_HARDSTAGE_BATTLEBOSSEND");
        // The same flag serves normal and hard fights, so it describes the latest battle end sent,
        // of either mode. The hard-mode result handler does not read it.
        GameData.Instance.bossBattleResultIsWin = type == 1;
        Queue(BuildHardModeStageBossBattleEnd(rankID, stageID, type, inputBattleTime, battleDetailInfo));
    }

    /// <summary>
    /// The hard-mode clear answer names a big stage, unlike the normal one, so keep the two kinds
    /// of stage id apart when calling this.
    /// </summary>
    public void SEND_HARDMODE_STAGE_BOSS_CLEAR(int stageID, int rankID, int times)
    {
        Log.Info("C2S_HARDSTAGE_BOSSCLEAR");
        Queue(BuildHardModeStageBossClear(stageID, rankID, times));
    }

    public void SEND_BOSS_GET_REWARD(int instanceID) => Queue(Build_IntValueProto(ProtoMsgDefine.C2S_BOSS_GET_REWARD, instanceID));

    /// <summary>
    /// No filter or page is sent: the request is the message id alone.
    /// </summary>
    public void SEND_BOSS_GET_BOSS_LIST_DETAIL() => QueueEmpty(ProtoMsgDefine.C2S_BOSS_GET_BOSS_LIST_DETAIL);

    public void SEND_BOSS_CLEAR_USELESS() => QueueEmpty(ProtoMsgDefine.C2S_BOSS_CLEAR_USELESS);

    /// <summary>
    /// SEND_STAGE_ENTER passes its rank as formationID, so that parameter carries a rank and not a
    /// formation. isBigStage is fixed to true and cannot be chosen by the caller.
    /// </summary>
    private ProtoMessage Build_EnterStageProto(int stageID, int formationID) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_ENTER, new EnterStageProto { stageId = stageID, formationId = formationID, isBigStage = true });

    private ProtoMessage Build_StageProcessProto(int stageID, int rankID, int progress, int battleFlag, C_BattleDetailInfo battleDetailInfo) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_CONTINUE, ClientClass.C2S_Build_StageProcessProto(stageID, rankID, progress, battleFlag, battleDetailInfo));

    /// <summary>The required stageType is left at 0.</summary>
    private ProtoMessage Build_LeaveStage(int stageID) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_LEAVE, new StageLeaveProto { stageId = stageID });

    /// <summary>
    /// The parameters are all ints with the rank first, but the fields are set by name, so only the
    /// order at the call sites needs care.
    /// </summary>
    private ProtoMessage Build_PveBattleRequest(int inputRankID, int inputStageID, int inputProgress) =>
        Serialize(ProtoMsgDefine.C2S_PVE_BATTLE_REQUEST, new StagePveBeginRequestProto { stageId = inputStageID, rankId = inputRankID, progress = inputProgress });

    private ProtoMessage Build_CatchDropCard(int catchType) =>
        Serialize(ProtoMsgDefine.C2S_BATTLE_CATCH_CARD_REQUEST, new IntValueProto { value = catchType });

    /// <summary>
    /// Each argument goes into the field of its own name; here, unlike in the stage entry,
    /// formationId takes the formationID argument.
    /// </summary>
    private ProtoMessage Build_DailyStageAttackRequest(int activityID, int difficulty, int formationID, int attackType, int useItemID)
    {
        var proto = new DailyStageAttackRequestProto
        {
            activityId = activityID,
            difficulty = difficulty,
            formationId = formationID,
            attackType = attackType,
            useItemId = useItemID,
        };
        return Serialize(ProtoMsgDefine.C2S_STAGE_DAILY_ATTACK, proto);
    }

    /// <summary>
    /// The request object is converted by ClientClass, so a new field in it reaches the server only
    /// if that conversion covers it.
    /// </summary>
    private ProtoMessage Build_DailyStageAttackCompleteRequest(C_DailyStageAttackCompleteRequest request) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_DAILY_ATTACK_COMPLETE, ClientClass.C2S_Build_DailyStageAttackCompleteRequest(request));

    /// <summary>
    /// Shares its ClientClass body with BuildHardModeStageBossBattleBegin; a change to that body
    /// affects both modes.
    /// </summary>
    private ProtoMessage BuildStageBossBattleBegin(int stageID, int rankID) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, ClientClass.C2S_Build_StageBossBattleBeginRequest(stageID, rankID));

    /// <summary>
    /// Rank and stage are passed on in the order they are received, rank first. The battle time is
    /// handed to ClientClass as well, though it does not end up in the message.
    /// </summary>
    private ProtoMessage BuildStageBossBattleEnd(int rankID, int stageID, int type, long inputBattleTime, C_BattleDetailInfo battleDetailInfo) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_BATTLEEND, ClientClass.C2S_Build_StageBossBattleEnedRequest(rankID, stageID, type, inputBattleTime, battleDetailInfo));

    private ProtoMessage BuildStageBossClear(int stageID, int rankID, int times) =>
        Serialize(ProtoMsgDefine.C2S_STAGE_BOSSCLEAR, ClientClass.C2S_BuildStageBossClearBegin(stageID, rankID, times));

    private ProtoMessage BuildHardModeStageBossBattleBegin(int stageID, int rankID) =>
        Serialize(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSBEGIN, ClientClass.C2S_Build_StageBossBattleBeginRequest(stageID, rankID));

    /// <summary>
    /// Differs from BuildStageBossBattleEnd in the message id alone, so the two must keep the same
    /// argument order.
    /// </summary>
    private ProtoMessage BuildHardModeStageBossBattleEnd(int rankID, int stageID, int type, long inputBattleTime, C_BattleDetailInfo battleDetailInfo) =>
        Serialize(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSEND, ClientClass.C2S_Build_StageBossBattleEnedRequest(rankID, stageID, type, inputBattleTime, battleDetailInfo));

    /// <summary>
    /// Uses the same body as the normal clear, with the stage before the rank and then the count.
    /// </summary>
    private ProtoMessage BuildHardModeStageBossClear(int stageID, int rankID, int times) =>
        Serialize(ProtoMsgDefine.C2S_HARDSTAGE_BOSSCLEAR, ClientClass.C2S_BuildStageBossClearBegin(stageID, rankID, times));
}
