/// <summary>
/// Event and season messages. The client accepts them and keeps nothing: these modes are no
/// longer offered, but the server may still send their notices.
/// </summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Takes the same C_RankList type as Handle_EVENT_RANK_LIST, so changing that type touches both
    /// signatures. The body never reads the record, so a null or an empty list passes through
    /// without effect.
    /// </summary>
    public void Handle_SEASON_RANK_LIST(C_RankList record)
    {
    }

    public void Handle_EVENT_RANK_BRIEF_INFO(C_EventBriefInfo record)
    {
    }

    public void Handle_EVENT_RANK_LIST(C_RankList record)
    {
    }

    /// <summary>
    /// The value arrives as a bare int with no record around it. Nothing tests it, so zero,
    /// negative and repeated values all end the same way.
    /// </summary>
    public void Handle_EVENT_RANK_CHANGE(int value)
    {
    }

    /// <summary>
    /// Rank comes first and score second. The score is a long, so 3,000,000,000, which is above the
    /// int maximum of 2,147,483,647, still fits. A caller holding two ints could swap them without
    /// a compile error.
    /// </summary>
    public void Handle_EVENT_SCORE_RANK_CHANGE(int rank, long score)
    {
    }

    public void Handle_EVENT_REWARD_SCORE(C_EventScoreReward record)
    {
    }

    /// <summary>
    /// Shares C_EventBriefInfo with Handle_EVENT_RANK_BRIEF_INFO. Neither method keeps a copy, so
    /// there is no earlier status here to compare a change against.
    /// </summary>
    public void Handle_EVENT_STATUS_CHANGE(C_EventBriefInfo record)
    {
    }

    public void Handle_EVENT_OTHERRANK_CHANGE(int value)
    {
    }

    public void Handle_EVENT_ENDLESS_STAGE_OPTIONS(C_EndlessStageOption record)
    {
    }

    public void Handle_EVENT_ENDLESS_DIFFICULTY_LEVEL_CHANGE(C_EndlessDifficultyLevelChange record)
    {
    }

    public void Handle_EVENT_ENDLESS_DIFFICULTY_RANK_LIST(C_EndlessDifficultyRankList record)
    {
    }

    public void Handle_EVENT_ENDLESS_REWARD_COMPLETE_STAGE(C_EndlessCompleteStageReward record)
    {
    }

    public void Handle_EVENT_ENDLESS_ADD_SCORE_STATISTIC(C_EndlessScoreStatistic record)
    {
    }

    /// <summary>
    /// Uses the same record type as Handle_EVENT_ENDLESS_DIFFICULTY_LEVEL_CHANGE; here only the
    /// method called tells the two notices apart.
    /// </summary>
    public void Handle_EVENT_ENDLESS_LEVEL_DOWN(C_EndlessDifficultyLevelChange record)
    {
    }

    public void Handle_EVENT_SCUFFLE_STAGE_OPTIONS(C_ScuffleStageOption record)
    {
    }

    public void Handle_EVENT_SCUFFLE_CONTWIN_RANK_LIST(C_ScuffleContWinRankList record)
    {
    }

    /// <summary>
    /// C_PvPAttackResult also feeds Handle_EVENT_HEGEMONY_ATTACK. No battle scene is loaded and no
    /// wait panel is closed from here.
    /// </summary>
    public void Handle_EVENT_SCUFFLE_ATTACK(C_PvPAttackResult record)
    {
    }

    public void Handle_EVENT_SCUFFLE_ATTACK_COMPLETE(C_PvPAttackCompleteResult record)
    {
    }

    public void Handle_EVENT_SCUFFLE_GROUP_LEVEL_UP(int value)
    {
    }

    public void Handle_EVENT_SCUFFLE_CONTWIN_CHANGE(C_ScuffleContWinChange record)
    {
    }

    public void Handle_EVENT_SCUFFLE_CONTWIN_REWARD(C_ScuffleContWinReward record)
    {
    }

    public void Handle_EVENT_SCUFFLE_OPPONENT_INFO(C_PvPOpponentBrief record)
    {
    }

    public void Handle_EVENT_HEGEMONY_EVENT_STATUS(C_HegemonyEventStatus record)
    {
    }

    public void Handle_EVENT_HEGEMONY_KINGDOM_RANK_LIST(C_HegemonyKingdomRankList record)
    {
    }

    public void Handle_EVENT_HEGEMONY_OPPONENT_LIST(C_HegemonyOpponentList record)
    {
    }

    public void Handle_EVENT_HEGEMONY_ATTACK(C_PvPAttackResult record)
    {
    }

    /// <summary>
    /// Pairs with Handle_EVENT_SCUFFLE_ATTACK_COMPLETE through the shared
    /// C_PvPAttackCompleteResult. It changes no profile data and no scene, so it has no ordering
    /// requirement against Handle_EVENT_HEGEMONY_ATTACK.
    /// </summary>
    public void Handle_EVENT_HEGEMONY_ATTACK_COMPLETE(C_PvPAttackCompleteResult record)
    {
    }

    public void Handle_EVENT_HEGEMONY_LEVEL_UP(C_HegemonyNobilityLevelUp record)
    {
    }

    public void Handle_EVENT_HEGEMONY_LAND_CHANGE(int value)
    {
    }

    public void Handle_EVENT_HEGEMONY_TAX_CHANGE(int value)
    {
    }

    public void Handle_EVENT_HEGEMONY_ATTACK_HISTORY(C_HegemonyAttackHistory record)
    {
    }

    /// <summary>
    /// Neither the tax nor the next time is stored, so no countdown can be read back from this
    /// handler later.
    /// </summary>
    public void Handle_EVENT_HEGEMONY_GET_TAX(int tax, long nextGetTaxTime)
    {
    }

    public void Handle_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION(int value)
    {
    }

    /// <summary>
    /// Takes a long, unlike the int of the other single-value hegemony notices, so the signatures
    /// are not interchangeable.
    /// </summary>
    public void Handle_EVENT_HEGEMONY_PROTECTTIME_CHANGE(long value)
    {
    }

    public void Handle_EVENT_HEGEMONY_ADD_SCORE_STATISTIC(C_HegemonyScoreStatistic record)
    {
    }

    public void Handle_EVENT_TREASURE_STAGE_OPTIONS(C_TreasureStageOption record)
    {
    }

    public void Handle_EVENT_TREASURE_LEVEL_RANK_LIST(C_TreasureTotalLevelRankList record)
    {
    }

    public void Handle_EVENT_TREASURE_TREASURE_LEVEL_PIECE_NUM_CHANGE(C_TreasureTreasureLevelPieceNumChange record)
    {
    }

    public void Handle_EVENT_TREASURE_HUNTER_LEVEL_CHANGE(C_TreasureHunterLevelChange record)
    {
    }

    /// <summary>
    /// A refresh carries the same C_TreasureStageOption type as
    /// Handle_EVENT_TREASURE_STAGE_OPTIONS, so both must follow a change to it.
    /// </summary>
    public void Handle_EVENT_TREASURE_STAGE_OPTIONS_REFRESH(C_TreasureStageOption record)
    {
    }

    public void Handle_EVENT_TREASURE_ADD_SCORE_STATISTIC(C_TreasureScoreStatistic record)
    {
    }

    public void Handle_EVENT_RAIDBOSS_KILL_RANK_LIST(C_RaidbossKillRankList record)
    {
    }

    public void Handle_EVENT_RAIDBOSS_ADD_SCORE_STATISTIC(C_RaidbossScoreStatistic record)
    {
    }

    public void Handle_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST(C_RaidpvpMaxContWinRankList record)
    {
    }

    public void Handle_EVENT_RAIDPVP_ADD_SCORE_STATISTIC(C_RaidpvpScoreStatistic record)
    {
    }

    /// <summary>No message reaches this one; the season notice has no dispatch case.</summary>
    public void Handle_SeasonNotice(C_SeasonNotice record)
    {
    }
}
