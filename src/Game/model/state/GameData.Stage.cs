using Engine;

/// <summary>Stage completion and the stage a won boss opens.</summary>
public partial class GameData
{
    public void Handle_Stage_Complete(C_StageComplete complete)
    {
        recentNormalStageBrief.normalStageDetailList = new List<C_NormalStageDetail>(complete.detailList);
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
