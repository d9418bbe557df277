/*
 * Binds server message ids for stages, bosses and hang-up to their handlers. Register only fills
 * the table; each lambda runs later, when the table invokes it for a message. Most lambdas turn
 * the wire message into a client class through ClientClass and pass that to Handler, while small
 * replies hand over their fields directly and messages without a body use OnEmpty.
 */
using morvik;

internal sealed class StageDispatchRows : NetDispatchRows
{
    /// <summary>Normal stages, stage bosses, the world boss messages and hang-up.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The type argument says which wire message the lambda receives. The compiler checks it
        // against the converter but not against the id, so pairing an id with the wrong type still
        // builds.
        table.On<StageBlockProto>(ProtoMsgDefine.S2C_STAGE_BLOCK, m => Handler.Handle_STAGE_BLOCK(ClientClass.S2C_Build_StageBlock(m)));
        table.On<NormalStageBriefProto>(ProtoMsgDefine.S2C_STAGE_BRIEF_STATE, m => Handler.Handle_NormalStageBriefState(ClientClass.S2C_Build_NormalStageBrief(m)));
        // Only the opened stage's detail needs converting; the stage id, stage type and result go
        // through as plain fields, in the order the handler expects.
        table.On<StageLeaveProto>(ProtoMsgDefine.S2C_STAGE_LEAVE, m =>
            Handler.Handle_STAGE_LEAVE(m.stageId, m.stageType, ClientClass.S2C_Build_NormalStageOpenInfo(m.openedStageDetail), m.result));
        table.On<StageCompleteProto>(ProtoMsgDefine.S2C_STAGE_COMPLETE, m => Handler.Handle_STAGE_COMPLETE(ClientClass.S2C_Build_StageComplete(m)));
        table.On<StageStepProto>(ProtoMsgDefine.S2C_STAGE_STEP_STATE, m => Handler.Handle_STAGE_STEP_STATE(ClientClass.S2C_Build_StageStep(m)));
        table.On<StageBossBattleInfoProto>(ProtoMsgDefine.S2C_STAGE_BOSS_INFO, m => Handler.Handle_StageBossInfo(ClientClass.S2C_Build_StageBossInfo(m)));
        table.On<StageBossBattleResultProto>(ProtoMsgDefine.S2C_STAGE_BOSS_RESULT, m => Handler.Handle_StageBossResult(ClientClass.S2C_Build_StageBossBattleResult(m)));
        table.On<StageBossClearResultProto>(ProtoMsgDefine.S2C_STAGE_BOSS_CLEAR, m => Handler.Handle_StageBossClearResult(ClientClass.S2C_Build_StageBossClearResult(m)));
        table.On<StagePveBeginResponseProto>(ProtoMsgDefine.S2C_STAGE_BATTLE_REQUEST, m => Handler.Handle_StageBattleRequestResponse(ClientClass.S2C_BuildStagePVEBeginResponse(m)));
        table.On<PveBattleResultProto>(ProtoMsgDefine.S2C_BATTLE_PVE_RESULT, m => Handler.Handle_BATTLE_PVE_RESULT(ClientClass.S2C_Build_PveBattleResult(m)));

        table.On<BossProto>(ProtoMsgDefine.S2C_BOSS_BOSS_INFO, m => Handler.Handle_BOSS_BOSS_INFO(ClientClass.S2C_Build_Boss(m)));
        // The brief and the detailed boss list are separate messages with their own types and
        // converters, so a change to one does not carry over to the other.
        table.On<BossListBriefProto>(ProtoMsgDefine.S2C_BOSS_BOSS_LIST_BRIEF, m => Handler.Handle_BOSS_BOSS_LIST_BRIEF(ClientClass.S2C_Build_BossListBrief(m)));
        table.On<BossNoteProto>(ProtoMsgDefine.S2C_BOSS_NOTE, m => Handler.Handle_BOSS_NOTE(ClientClass.S2C_Build_BossNote(m)));
        table.On<BossAttackResultProto>(ProtoMsgDefine.S2C_BOSS_ATTACK, m => Handler.Handle_BOSS_ATTACK(ClientClass.S2C_Build_BossAttackResult(m)));
        table.On<BossRewardProto>(ProtoMsgDefine.S2C_BOSS_REWARD, m => Handler.Handle_BOSS_REWARD(ClientClass.S2C_Build_BossReward(m)));
        table.On<BossListDetailProto>(ProtoMsgDefine.S2C_BOSS_BOSS_LIST_DETAIL, m => Handler.Handle_BOSS_BOSS_LIST_DETAIL(ClientClass.S2C_Build_BossListDetail(m)));

        // The three hard-stage rows reuse the wire types and converters of the normal stage boss
        // rows above. Only the id and the DMode handler tell the modes apart, so a converter
        // change affects both.
        table.On<StageBossBattleInfoProto>(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_INFO, m => Handler.Handle_DMode_StageBossInfo(ClientClass.S2C_Build_StageBossInfo(m)));
        table.On<StageBossBattleResultProto>(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_RESULT, m => Handler.Handle_DMode_StageBossResult(ClientClass.S2C_Build_StageBossBattleResult(m)));
        table.On<StageBossClearResultProto>(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_CLEAR, m => Handler.Handle_DMode_StageBossClearResult(ClientClass.S2C_Build_StageBossClearResult(m)));
        // Hard and normal purchases share one reply type and converter; the id alone decides which
        // handler gets the bought times.
        table.On<BuyBossTimesResponseProto>(ProtoMsgDefine.S2C_BUY_HARDSTAGEBOSS_TIMES, m => Handler.HandleBuyHardStageBossTimesResponse(ClientClass.S2C_BuildBuyStageBossResponse(m)));
        // The message carries no data, so its arrival is the whole signal and the handler takes no
        // arguments.
        table.OnEmpty(ProtoMsgDefine.S2C_HARDSTAGEBOSS_TIMES_RESET, () => Handler.HandleHardStageBossTimesReset());
        table.On<BuyBossTimesResponseProto>(ProtoMsgDefine.S2C_BUY_STAGEBOSS_TIMES, m => Handler.HandleBuyStageBossTimesResponse(ClientClass.S2C_BuildBuyStageBossResponse(m)));
        table.On<ChallengeTimesProto>(ProtoMsgDefine.S2C_TOTALTIMES_RESET, m => Handler.HandleTotalTimesReset(ClientClass.S2C_BuildChallengeInfoList(m)));
        table.OnEmpty(ProtoMsgDefine.S2C_STAGEBOSSTIMES_RESET, () => Handler.HandleBossTimesReset());
        table.On<BeginAutoUpResponseProto>(ProtoMsgDefine.S2C_BEGIN_AUTO_UP, m => Handler.HandleStartAutoUpResponse(ClientClass.S2C_BuildBeginAutoUpResponse(m)));
        // The label is a separate string whose spelling and casing differ from the constant's, so
        // renaming the constant does not change it.
        table.On<BossAchievementGetRewardResponseProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_BOSS_GET_REWARD,
            m => Handler.HandleAchievementBossGetReward(ClientClass.S2C_BuildBossAchievementGetRewardResponse(m)), label: "S2C_Achivement_Boss_Get_Reward");

        // Begin and end replies are flat, so their fields are passed without a client class.
        // Argument order matters here: the end reply gives the result, then the current hang-up
        // time, then the end time.
        table.On<HangupBeginResponseProto>(ProtoMsgDefine.S2C_HANGUP_BEGIN, m => Handler.Handle_HangUpBegin(m.result, m.startTime));
        table.On<HangupEndResponseProto>(ProtoMsgDefine.S2C_HANGUP_END, m => Handler.Handle_HangUpEnd(m.result, m.currentHangupTime, m.endTime));
        // This row and the next four, the receipt and the running changes of hang-up gains, pass
        // DispatchLabel.None in place of a label.
        table.On<HangupBagReceiveProto>(ProtoMsgDefine.S2C_HANGUP_RECEIVE, m => Handler.Handle_HangUpBagReveive(ClientClass.S2C_BuildHangUpBagReceive(m)), DispatchLabel.None);
        table.On<HangupItemNumChangeProto>(ProtoMsgDefine.S2C_HANGUP_ITEMNUM_CHANGE, m => Handler.Handle_HangUpItemNumChange(ClientClass.S2C_BuildHangUpItemNumChange(m)), DispatchLabel.None);
        // Gold and experience share a bare double message, so only the id says which total
        // changed. The monster count below uses an integer message instead.
        table.On<DoubleValueProto>(ProtoMsgDefine.S2C_HANGUP_GOLD_CHANGE, m => Handler.Handle_HangUpGoldChange(m.value), DispatchLabel.None);
        table.On<DoubleValueProto>(ProtoMsgDefine.S2C_HANGUP_EXP_CHANGE, m => Handler.Handle_HangUpExpChange(m.value), DispatchLabel.None);
        table.On<IntValueProto>(ProtoMsgDefine.S2C_HANGUP_MONSTERNUM_CHANGE, m => Handler.Handle_HangUpMonsterNumChange(m.value), DispatchLabel.None);
        // The generic pair has no field names to show its meaning, so swapping the two values
        // would compile unnoticed.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_SETHANGUPTALENTPAGE_RESULT, m => Handler.HandleSetHangUpTalentPageResult(m.intValue1, m.intValue2),
            label: "S2C_SetHangUpTalentPage");
    }
}
