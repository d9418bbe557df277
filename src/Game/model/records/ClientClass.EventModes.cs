/*
 * Maps the messages of four event modes to new client objects, reading nothing but the message
 * passed in. The stage options and the endless difficulty change convert their stage entries
 * through small brief-info converters, and rewards go through S2C_Build_Reward. Score statistics
 * are copied figure by figure: factors and totals come from the server and are not multiplied or
 * summed here. The messages are not tested for null, so the caller must supply one.
 */
using morvik;

/// <summary>Converters of the endless, scuffle, treasure and raid event messages; option messages' result is not read.</summary>
public static partial class ClientClass
{
    public static C_EndlessStageOption S2C_Build_EndlessStageOption(EndlessStageOptionProto proto)
    {
        // The old and new fields start from the same message values, so a fresh option shows no
        // pending change: difficulty 3 and level 5 give 3 for both NewDiff and OldDiff, and 5 for
        // both levels. Code that lets the player pick another difficulty has to move the two apart
        // itself.
        return new C_EndlessStageOption
        {
            NewDiff = proto.difficulty,
            OldDiff = proto.difficulty,
            NewLevel = proto.level,
            OldLevel = proto.level,
            MaxLevel = proto.maxLevel,
            MaxDifficulty = proto.maxDifficulty,
            StageList = proto.stageList.Select(S2C_Build_EndlessStageBrief).ToList(),
        };
    }

    /// <summary>
    /// Used for the stage option and for the difficulty change, so both show the same three values
    /// for a stage.
    /// </summary>
    public static C_EndlessStageBriefInfo S2C_Build_EndlessStageBrief(EndlessStageBriefInfoProto proto)
    {
        return new C_EndlessStageBriefInfo { StageID = proto.stageId, SpecialEvent = proto.specialEvent, ScoreRate = proto.scoreRate };
    }

    /// <summary>
    /// Brings its own stage list along with the difficulty and level. It has no old values, and the
    /// maximum level and difficulty known from the option are not part of it.
    /// </summary>
    public static C_EndlessDifficultyLevelChange S2C_Build_EndlessDifficultyLevelChange(EndlessDifficultyLevelChangeProto proto)
    {
        return new C_EndlessDifficultyLevelChange
        {
            Difficulty = proto.difficulty,
            Level = proto.level,
            StageList = proto.stageList.Select(S2C_Build_EndlessStageBrief).ToList(),
        };
    }

    /// <summary>
    /// Both rewards are passed on without a null test, so what an absent one becomes depends on
    /// S2C_Build_Reward.
    /// </summary>
    public static C_EndlessCompleteStageReward S2C_Build_EndlessCompleteStageReward(EndlessCompleteStageRewardProto proto)
    {
        return new C_EndlessCompleteStageReward
        {
            NormalCompleteReward = S2C_Build_Reward(proto.normalCompleteReward),
            FirstCompleteDifficulty = S2C_Build_Reward(proto.firstCompleteDifficultyReward),
        };
    }

    /// <summary>
    /// The message's firstCompleteX becomes CompleteX; the other factors keep their names.
    /// </summary>
    public static C_EndlessScoreStatistic S2C_Build_EndlessScoreStatistic(EndlessScoreStatisticProto proto)
    {
        return new C_EndlessScoreStatistic
        {
            BaseScore = proto.baseScore,
            DifficultyX = proto.difficultyX,
            EventX = proto.eventX,
            CompleteX = proto.firstCompleteX,
            TotalScore = proto.totalScore,
        };
    }

    /// <summary>
    /// The stages are converted at once by ToList, in the order sent, and an empty list stays empty
    /// and not null.
    /// </summary>
    public static C_ScuffleStageOption S2C_Build_ScuffleStageOption(ScuffleStageOptionProto proto)
    {
        return new C_ScuffleStageOption
        {
            GroupID = proto.groupId,
            ContWinNum = proto.contWinNum,
            MaxContWinNum = proto.maxContWinNum,
            StageList = proto.stageList.Select(S2C_Build_ScuffleStageBriefInfo).ToList(),
        };
    }

    public static C_ScuffleStageBriefInfo S2C_Build_ScuffleStageBriefInfo(ScuffleStageBriefInfoProto proto)
    {
        return new C_ScuffleStageBriefInfo { StageID = proto.stageId, WinScoreRate = proto.winScoreRate };
    }

    /// <summary>
    /// Carries the current and the maximum win streak as sent; the maximum is not raised here if
    /// the current one is higher.
    /// </summary>
    public static C_ScuffleContWinChange S2C_Build_ScuffleContWinChange(ScuffleContWinChangeProto proto)
    {
        return new C_ScuffleContWinChange { ContWinNum = proto.contWinNum, MaxContWinNum = proto.maxContWinNum };
    }

    /// <summary>
    /// Ties the reward to the streak length it was given for, without the maximum that the change
    /// message has.
    /// </summary>
    public static C_ScuffleContWinReward S2C_Build_ScuffleContWinReward(ScuffleContWinRewardProto proto)
    {
        return new C_ScuffleContWinReward { ContWinNum = proto.contWinNum, ContWinReward = S2C_Build_Reward(proto.contWinReward) };
    }

    /// <summary>The three per-race lists are kept as sent, whatever their lengths.</summary>
    public static C_TreasureStageOption S2C_Build_TreasureStageOption(TreasureStageOptionProto proto)
    {
        var option = new C_TreasureStageOption { HunterLevel = proto.hunterLevel };
        // These lists are filled with AddRange and not assigned, so the option keeps its own lists
        // and does not share the message's. Entries keep their positions, which matters if the
        // per-race lists are read by the same index.
        option.TreasureLevel.AddRange(proto.treasureLevel);
        option.PieceNum.AddRange(proto.pieceNum);
        option.PieceMaxNum.AddRange(proto.pieceMaxNum);
        option.StageList.AddRange(proto.stageList.Select(S2C_Build_TreasureStageBriefInfo));
        return option;
    }

    public static C_TreasureStageBriefInfo S2C_Build_TreasureStageBriefInfo(TreasureStageBriefInfoProto proto)
    {
        return new C_TreasureStageBriefInfo { StageId = proto.stageId, MapId = proto.mapId, RaceId = proto.raceId, SpecialEvent = proto.specialEvent };
    }

    /// <summary>The added piece count is not read.</summary>
    public static C_TreasureTreasureLevelPieceNumChange S2C_Build_TreasureTreasureLevelPieceNumChange(TreasureTreasureLevelPieceNumChangeProto proto)
    {
        // The piece count is stored as sent and nothing is added to it here.
        return new C_TreasureTreasureLevelPieceNumChange { raceId = proto.raceId, level = proto.level, pieceNum = proto.pieceNum, maxPieceNum = proto.maxPieceNum };
    }

    /// <summary>
    /// Rank and level are separate values in the message, and neither is derived from the other.
    /// </summary>
    public static C_TreasureHunterLevelChange S2C_Build_TreasureHunterLevelChange(TreasureHunterLevelChangeProto proto)
    {
        return new C_TreasureHunterLevelChange { TreasureRank = proto.treasureRank, NewLevel = proto.newLevel };
    }

    public static C_TreasureScoreStatistic S2C_Build_TreasureScoreStatistic(TreasureScoreStatisticProto proto)
    {
        // Here the type is taken from the message, whereas the hegemony statistic sets a constant.
        return new C_TreasureScoreStatistic { baseScore = proto.baseScore, eventX = proto.eventX, raceLevel = proto.raceLevel, totalScore = proto.totalScore, type = proto.type };
    }

    /// <summary>
    /// Counts and factors stay separate: ComboNum and MvpNum are numbers, ComboX and MvpX the
    /// factors beside them. MvpNum is read from mvpNumber.
    /// </summary>
    public static C_RaidbossScoreStatistic S2C_Build_RaidbossScoreStatistic(RaidbossScoreStatisticProto proto)
    {
        return new C_RaidbossScoreStatistic
        {
            DamageScore = proto.damageScore,
            AttackScore = proto.attackScore,
            FriendX = proto.friendX,
            ComradeX = proto.comradeX,
            ComboNum = proto.comboNum,
            ComboX = proto.comboX,
            MvpNum = proto.mvpNumber,
            MvpX = proto.mvpX,
            TotalScore = proto.totalScore,
        };
    }

    /// <summary>
    /// Has a single score and a group factor where the raid boss statistic splits the score into
    /// damage and attack and has friend, comrade and MVP figures. The combo pair is the same in
    /// both.
    /// </summary>
    public static C_RaidpvpScoreStatistic S2C_Build_RaidpvpScoreStatistic(RaidpvpScoreStatisticProto proto)
    {
        return new C_RaidpvpScoreStatistic { Score = proto.score, ComboNum = proto.comboNum, ComboX = proto.comboX, TotalScore = proto.totalScore, groupX = proto.groupX };
    }
}
