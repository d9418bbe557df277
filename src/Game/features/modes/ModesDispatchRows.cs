/*
 * Registers the handlers for the end-of-battle skill report and for the season and event messages.
 * Register adds the battle row and then calls AddEventsAndSeasons for the rest. Each row ties one
 * message id to a wire type and a lambda; when a message arrives, the lambda converts it through
 * ClientClass, or unpacks its plain fields, and calls the matching method on Handler. The rows
 * share no state, and each id is registered once here.
 */
using morvik;

internal sealed class ModesDispatchRows : NetDispatchRows
{
    /// <summary>The end-of-battle skill report and the dropped event messages.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The battle report goes to its handler as the raw wire message, without a ClientClass
        // conversion, and is the one row here that passes its own dispatch label.
        table.On<EndBattleSkillResponseProto>(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, m => Handler.HandleEndBattleSkillResponse(m), DispatchLabel.Warning);

        // Kept apart from the battle row because these rows follow a common pattern and take the
        // default label.
        AddEventsAndSeasons(table);
    }

    /// <summary>Event and season messages: decoded, converted and handed to handlers that keep nothing.</summary>
    private static void AddEventsAndSeasons(NetDispatchBuilder table)
    {
        // Names follow a pattern that helps when adding a row: the handler is Handle_ plus the id
        // without S2C_, and the converter is S2C_Build_ plus the wire type without Proto.
        // S2C_SEASON_RANK_LIST thus reaches Handle_SEASON_RANK_LIST, and RankListProto goes
        // through S2C_Build_RankList.
        table.On<RankListProto>(ProtoMsgDefine.S2C_SEASON_RANK_LIST, m => Handler.Handle_SEASON_RANK_LIST(ClientClass.S2C_Build_RankList(m)));

        table.On<EventBriefInfoProto>(ProtoMsgDefine.S2C_EVENT_RANK_BRIEF_INFO, m => Handler.Handle_EVENT_RANK_BRIEF_INFO(ClientClass.S2C_Build_EventBriefInfo(m)));
        // Shares wire type and converter with the season list above; only the id decides which
        // handler gets the ranking, so a swapped id would still compile.
        table.On<RankListProto>(ProtoMsgDefine.S2C_EVENT_RANK_LIST, m => Handler.Handle_EVENT_RANK_LIST(ClientClass.S2C_Build_RankList(m)));
        // A message with a single number needs no converter: the lambda passes the bare value. The
        // number says nothing about its meaning, which rests wholly on the id and handler, here
        // and in the other IntValueProto rows.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_EVENT_RANK_CHANGE, m => Handler.Handle_EVENT_RANK_CHANGE(m.value));
        // Passes two plain fields, id first and value second; the order must match the handler's
        // parameters.
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_EVENT_SCORE_RANK_CHANGE, m => Handler.Handle_EVENT_SCORE_RANK_CHANGE(m.id, m.value));
        table.On<EventScoreRewardProto>(ProtoMsgDefine.S2C_EVENT_REWARD_SCORE, m => Handler.Handle_EVENT_REWARD_SCORE(ClientClass.S2C_Build_EventScoreReward(m)));
        // Carries the same brief info as S2C_EVENT_RANK_BRIEF_INFO, but to a separate handler, so
        // a status change can be told from the plain brief info.
        table.On<EventBriefInfoProto>(ProtoMsgDefine.S2C_EVENT_STATUS_CHANGE, m => Handler.Handle_EVENT_STATUS_CHANGE(ClientClass.S2C_Build_EventBriefInfo(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_EVENT_OTHERRANK_CHANGE, m => Handler.Handle_EVENT_OTHERRANK_CHANGE(m.value));

        // Endless event: stage options, difficulty changes and ranking, stage rewards and score
        // statistics.
        table.On<EndlessStageOptionProto>(ProtoMsgDefine.S2C_EVENT_ENDLESS_STAGE_OPTIONS, m => Handler.Handle_EVENT_ENDLESS_STAGE_OPTIONS(ClientClass.S2C_Build_EndlessStageOption(m)));
        table.On<EndlessDifficultyLevelChangeProto>(ProtoMsgDefine.S2C_EVENT_ENDLESS_DIFFICULTY_LEVEL_CHANGE, m => Handler.Handle_EVENT_ENDLESS_DIFFICULTY_LEVEL_CHANGE(ClientClass.S2C_Build_EndlessDifficultyLevelChange(m)));
        table.On<EndlessDifficultyRankListProto>(ProtoMsgDefine.S2C_EVENT_ENDLESS_DIFFICULTY_RANK_LIST, m => Handler.Handle_EVENT_ENDLESS_DIFFICULTY_RANK_LIST(ClientClass.S2C_Build_EndlessDifficultyRankList(m)));
        table.On<EndlessCompleteStageRewardProto>(ProtoMsgDefine.S2C_EVENT_ENDLESS_REWARD_COMPLETE_STAGE, m => Handler.Handle_EVENT_ENDLESS_REWARD_COMPLETE_STAGE(ClientClass.S2C_Build_EndlessCompleteStageReward(m)));
        table.On<EndlessScoreStatisticProto>(ProtoMsgDefine.S2C_EVENT_ENDLESS_ADD_SCORE_STATISTIC, m => Handler.Handle_EVENT_ENDLESS_ADD_SCORE_STATISTIC(ClientClass.S2C_Build_EndlessScoreStatistic(m)));
        // Reuses the wire type and converter of the difficulty level change; the handler learns
        // that the level went down from the id, not from a different message shape.
        table.On<EndlessDifficultyLevelChangeProto>(ProtoMsgDefine.S2C_EVENT_ENDLESS_LEVEL_DOWN, m => Handler.Handle_EVENT_ENDLESS_LEVEL_DOWN(ClientClass.S2C_Build_EndlessDifficultyLevelChange(m)));

        // Scuffle event: stage options, win streaks, fights, group level and opponent.
        table.On<ScuffleStageOptionProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_STAGE_OPTIONS, m => Handler.Handle_EVENT_SCUFFLE_STAGE_OPTIONS(ClientClass.S2C_Build_ScuffleStageOption(m)));
        table.On<ScuffleContWinRankListProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_CONTWIN_RANK_LIST, m => Handler.Handle_EVENT_SCUFFLE_CONTWIN_RANK_LIST(ClientClass.S2C_Build_ScuffleContWinRankList(m)));
        // The attack and its completion are two messages with different wire types. The hegemony
        // event uses the same two types and converters, so a change to either converter affects
        // both events.
        table.On<PvPAttackResultProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_ATTACK, m => Handler.Handle_EVENT_SCUFFLE_ATTACK(ClientClass.S2C_Build_PvPAttackResult(m)));
        table.On<PvPAttackCompleteResultProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_ATTACK_COMPLETE, m => Handler.Handle_EVENT_SCUFFLE_ATTACK_COMPLETE(ClientClass.S2C_Build_PvPAttackCompleteResult(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_GROUP_LEVEL_UP, m => Handler.Handle_EVENT_SCUFFLE_GROUP_LEVEL_UP(m.value));
        table.On<ScuffleContWinChangeProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_CONTWIN_CHANGE, m => Handler.Handle_EVENT_SCUFFLE_CONTWIN_CHANGE(ClientClass.S2C_Build_ScuffleContWinChange(m)));
        table.On<ScuffleContWinRewardProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_CONTWIN_REWARD, m => Handler.Handle_EVENT_SCUFFLE_CONTWIN_REWARD(ClientClass.S2C_Build_ScuffleContWinReward(m)));
        table.On<PvPOpponentBriefProto>(ProtoMsgDefine.S2C_EVENT_SCUFFLE_OPPONENT_INFO, m => Handler.Handle_EVENT_SCUFFLE_OPPONENT_INFO(ClientClass.S2C_Build_PvPOpponentBrief(m)));

        // Hegemony event: status, kingdom ranking, opponents, fights, land, tax, defence and score
        // statistics.
        table.On<HegemonyEventStatusProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_EVENT_STATUS, m => Handler.Handle_EVENT_HEGEMONY_EVENT_STATUS(ClientClass.S2C_Build_HegemonyEventStatus(m)));
        table.On<HegemonyKingdomRankListProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_KINGDOM_RANK_LIST, m => Handler.Handle_EVENT_HEGEMONY_KINGDOM_RANK_LIST(ClientClass.S2C_Build_HegemonyKingdomRankList(m)));
        table.On<HegemonyOpponentListProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_OPPONENT_LIST, m => Handler.Handle_EVENT_HEGEMONY_OPPONENT_LIST(ClientClass.S2C_Build_HegemonyOpponentList(m)));
        table.On<PvPAttackResultProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_ATTACK, m => Handler.Handle_EVENT_HEGEMONY_ATTACK(ClientClass.S2C_Build_PvPAttackResult(m)));
        table.On<PvPAttackCompleteResultProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_ATTACK_COMPLETE, m => Handler.Handle_EVENT_HEGEMONY_ATTACK_COMPLETE(ClientClass.S2C_Build_PvPAttackCompleteResult(m)));
        table.On<HegemonyNobilityLevelUpProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_LEVEL_UP, m => Handler.Handle_EVENT_HEGEMONY_LEVEL_UP(ClientClass.S2C_Build_HegemonyNobilityLevelUp(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_LAND_CHANGE, m => Handler.Handle_EVENT_HEGEMONY_LAND_CHANGE(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_TAX_CHANGE, m => Handler.Handle_EVENT_HEGEMONY_TAX_CHANGE(m.value));
        table.On<HegemonyAttackHistoryProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_ATTACK_HISTORY, m => Handler.Handle_EVENT_HEGEMONY_ATTACK_HISTORY(ClientClass.S2C_Build_HegemonyAttackHistory(m)));
        // Unpacks the tax and the next permitted collection time directly, in the handler's
        // parameter order, without building a client object.
        table.On<HegemonyGetTaxProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_GET_TAX, m => Handler.Handle_EVENT_HEGEMONY_GET_TAX(m.tax, m.nextPermitGetTaxTime));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION, m => Handler.Handle_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION(m.value));
        // Takes the long wrapper, unlike the neighbouring change messages, which carry their value
        // in IntValueProto.
        table.On<LongValueProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_PROTECTTIME_CHANGE, m => Handler.Handle_EVENT_HEGEMONY_PROTECTTIME_CHANGE(m.value));
        table.On<HegemonyScoreStatisticProto>(ProtoMsgDefine.S2C_EVENT_HEGEMONY_ADD_SCORE_STATISTIC, m => Handler.Handle_EVENT_HEGEMONY_ADD_SCORE_STATISTIC(ClientClass.S2C_Build_HegemonyScoreStatistic(m)));

        // Treasure event: stage options, level ranking, piece and hunter level changes, refresh
        // and score statistics.
        table.On<TreasureStageOptionProto>(ProtoMsgDefine.S2C_EVENT_TREASURE_STAGE_OPTIONS, m => Handler.Handle_EVENT_TREASURE_STAGE_OPTIONS(ClientClass.S2C_Build_TreasureStageOption(m)));
        table.On<TreasureTotalLevelRankListProto>(ProtoMsgDefine.S2C_EVENT_TREASURE_LEVEL_RANK_LIST, m => Handler.Handle_EVENT_TREASURE_LEVEL_RANK_LIST(ClientClass.S2C_Build_TreasureTotalLevelRankList(m)));
        table.On<TreasureTreasureLevelPieceNumChangeProto>(ProtoMsgDefine.S2C_EVENT_TREASURE_TREASURE_LEVEL_PIECE_NUM_CHANGE, m => Handler.Handle_EVENT_TREASURE_TREASURE_LEVEL_PIECE_NUM_CHANGE(ClientClass.S2C_Build_TreasureTreasureLevelPieceNumChange(m)));
        table.On<TreasureHunterLevelChangeProto>(ProtoMsgDefine.S2C_EVENT_TREASURE_HUNTER_LEVEL_CHANGE, m => Handler.Handle_EVENT_TREASURE_HUNTER_LEVEL_CHANGE(ClientClass.S2C_Build_TreasureHunterLevelChange(m)));
        // The one row whose handler name departs from the id: S2C_EVENT_TREASURE_REFRESH goes to
        // the stage options refresh handler. It carries a whole set of stage options, in the same
        // wire type as S2C_EVENT_TREASURE_STAGE_OPTIONS, so the two handlers receive equal shapes.
        table.On<TreasureStageOptionProto>(ProtoMsgDefine.S2C_EVENT_TREASURE_REFRESH, m => Handler.Handle_EVENT_TREASURE_STAGE_OPTIONS_REFRESH(ClientClass.S2C_Build_TreasureStageOption(m)));
        table.On<TreasureScoreStatisticProto>(ProtoMsgDefine.S2C_EVENT_TREASURE_ADD_SCORE_STATISTIC, m => Handler.Handle_EVENT_TREASURE_ADD_SCORE_STATISTIC(ClientClass.S2C_Build_TreasureScoreStatistic(m)));

        // The raid boss and raid PvP events each have a ranking and a score statistic; every one
        // of the four has its own wire type and converter.
        table.On<RaidbossKillRankListProto>(ProtoMsgDefine.S2C_EVENT_RAIDBOSS_KILL_RANK_LIST, m => Handler.Handle_EVENT_RAIDBOSS_KILL_RANK_LIST(ClientClass.S2C_Build_RaidbossKillRankList(m)));
        table.On<RaidbossScoreStatisticProto>(ProtoMsgDefine.S2C_EVENT_RAIDBOSS_ADD_SCORE_STATISTIC, m => Handler.Handle_EVENT_RAIDBOSS_ADD_SCORE_STATISTIC(ClientClass.S2C_Build_RaidbossScoreStatistic(m)));
        table.On<RaidpvpMaxContWinRankListProto>(ProtoMsgDefine.S2C_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST, m => Handler.Handle_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST(ClientClass.S2C_Build_RaidpvpMaxContWinRankList(m)));
        table.On<RaidpvpScoreStatisticProto>(ProtoMsgDefine.S2C_EVENT_RAIDPVP_ADD_SCORE_STATISTIC, m => Handler.Handle_EVENT_RAIDPVP_ADD_SCORE_STATISTIC(ClientClass.S2C_Build_RaidpvpScoreStatistic(m)));
    }
}
