using Engine;

/// <summary>Stage completion and the stage a won boss opens.</summary>
public partial class GameData
{
    public void Handle_Stage_Complete(C_StageComplete complete)
    {
        recentNormalStageBrief.normalStageDetailList = new List<C_NormalStageDetail>(complete.detailList);
    }

    /// <summary>
    /// Applies a successful stage-step answer to the normal-stage brief: the new progress and,
    /// when the server sends one, the entry that takes the place of the slot now being fought.
    /// Returns whether this answer completed the stage for the first time. The level-up part is
    /// the network handler's.
    /// </summary>
    public bool Handle_StageStep(C_StageStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        C_NormalStageBrief brief = recentNormalStageBrief;
        bool isFirstTimeToCompleteStage = brief.recentProgress < 100 && step.progress >= 100;
        brief.recentProgress = step.progress;
        if (step.nextProcessID > 0)
        {
            brief.ReplaceSlotBeingFought(step.nextDetail);
        }
        return isFirstTimeToCompleteStage;
    }

    /// <summary>Opens the next stage after a won boss, unless an equal or later stage is already open.</summary>
    public void Handle_BossStageResult(C_StageBossBattleResult result)
    {
        var opened = new C_NormalStageOpenInfo
        {
            rankID = result.nextRankID,
            bigStageId = result.nextBigStageID,
            smallStageId = result.nextSmallStageID,
            process = 0,
            bossFighted = 0,
            longID = HelperTools.CalculateNormalStageOpenInfoLongID(result.nextRankID, result.nextBigStageID, result.nextSmallStageID),
        };
        C_NormalStageOpenInfo? current = playerInfo.normalStageInfo.opendStageDetail;
        if (current != null && current.longID >= opened.longID)
        {
            Log.Warning("GameData Handle_BossStageResult called an old stage was opened again ==> donnot need to overwrite openedStageDetail");
            return;
        }
        playerInfo.normalStageInfo.opendStageDetail = opened;
    }
}
