/// <summary>Stage bosses in normal and hard mode: entry, results, clears, bought times and star chests.</summary>
public partial class NetReceiverHandler
{
    /// <summary>The result code of a stale boss entry: the client ends the old fight and asks again.</summary>
    private const int StaleBossEntry = 5;

    /// <summary>
    /// A success keeps the brief and loads the battle scene on the terrain of its small stage. A
    /// failure stores nothing: a stale entry is retried when the gate allows it, and other failures
    /// show their error.
    /// </summary>
    public void Handle_StageBossInfo(C_BossStageBrief brief)
    {
        GameMain.instance.LeaveWaitServerPanel();
        // Asked for every answer: a success re-arms the one recovery of a stale fight.
        bool retryStaleFight = Store.stageBossRetryGate.ShouldRetryStaleFight(brief.result);
        if (brief.result != 0)
        {
            // The resume comes before the split between retry and error, so the pause under
            // BossBtnPause is lifted for both.
            BattleManager.Instance?.Resume(BattleManager.BossBtnPause);
            if (brief.result == StaleBossEntry && retryStaleFight)
            {
                // The old fight is ended as not won (type 0, which also sets bossBattleResultIsWin
                // to false) before the entry is asked for again. The end request takes the rank
                // first and the begin request the stage first; both are ints, so a swap would
                // still compile.
                NetSender.instance.SEND_STAGE_BATTLEEND(brief.difficulty, brief.stageID, 0, 0, new C_BattleDetailInfo());
                NetSender.instance.SEND_STAGE_BATTLEBEGIN(brief.stageID, brief.difficulty);
                return;
            }
            HelperTools.HandleErrorMessge(brief.result);
            return;
        }
        Store.recentBossStageBrief = brief;
        LoadingManager.Instance.StartLoadBattleSceneForBoss(StageConfigManager.GetSmallStageConfig(brief.stageID).terrain);
    }

    /// <summary>Hard-mode entry; the stage id is a big stage, fought on its first small stage's terrain.</summary>
    public void Handle_DMode_StageBossInfo(C_BossStageBrief brief)
    {
        // There is no stale-fight retry here: a refused hard entry ends at this check, whatever
        // its code.
        if (!CloseWaitAndCheckReply(brief.result))
        {
            return;
        }
        Store.recentBossStageBrief = brief;
        LoadingManager.Instance.StartLoadBattleSceneForDModeBoss(StageConfigManager.GetSmallStageConfig(FirstSmallStageOf(brief.stageID)).terrain);
    }

    /// <summary>
    /// Records the tries and stars for a win and a loss alike, then picks the way out: main scene
    /// after a loss, next stage if the player chose to go on, or else the small stage list.
    /// </summary>
    public void Handle_StageBossResult(C_StageBossBattleResult result)
    {
        if (!CloseWaitAndCheckReply(result.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        if (profile.bossBattleChallengeInfo != null)
        {
            profile.bossBattleChallengeInfo.battleTimes = result.battleTimes;
        }
        // The last argument is the bought-times position; -1 is passed there because only tries
        // and stars are being updated.
        profile.bossIroIroInfo?.UpdateInfo(result.rankID, result.stageID, result.maxStar, result.stageTimes, -1);
        GameData store = Store;
        // The win flag is not taken from this answer: SEND_STAGE_BATTLEEND set it when the fight's
        // end was sent. After a loss the code below, with its result handling and stage change, is
        // skipped.
        if (!store.bossBattleResultIsWin)
        {
            GameMain.instance.LeaveWaitServerPanel();
            LoadingManager.Instance.StartLoadMainScene();
            return;
        }
        store.Handle_BossStageResult(result);
        if (store.enterNextStageAfterBossBattle)
        {
            // The requirement is the next rank's base plus the bonus of the big stage holding the
            // next small stage. With a base of 3 and a bonus of 2, a player with 4 rebirths gets
            // the battle's notice and one with 5 enters.
            int needed = StageRankConfigManager.GetStageRankConfig(result.nextRankID).rebornNeededBase
                + StageConfigManager.GetBigStageConfigWithSmallStageID(result.nextSmallStageID).RebornNeededBonus;
            // The leave request is queued before the rebirth check, so the finished stage is left
            // even when the next one cannot be entered.
            NetSender.instance.SEND_STAGE_LEAVE(result.stageID);
            if (profile.rebornTimes < needed)
            {
                BattleManager.Instance?.HandleStageBossResultWhenRebornTimesIsNotEnough(result.stageID, result.rankID, needed);
            }
            else
            {
                NetSender.instance.SEND_STAGE_ENTER(result.nextSmallStageID, result.nextRankID);
            }
            return;
        }
        GameMain.instance.LeaveWaitServerPanel();
        // Both selections are set before the main scene loads with the small level list as its
        // target. The result names a small stage, so its big stage is looked up.
        store.difficultyID = result.rankID;
        store.bigStageID = StageConfigManager.GetBigStageConfigWithSmallStageID(result.stageID).ID;
        LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.SmallLevelSelectState);
    }

    /// <summary>
    /// Unlike the normal result, this one does not read bossBattleResultIsWin; the position to open
    /// next comes from the answer itself.
    /// </summary>
    public void Handle_DMode_StageBossResult(C_StageBossBattleResult result)
    {
        if (!CloseWaitAndCheckReply(result.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        profile.hardStageBossIroIroInfo?.UpdateInfo(result.rankID, result.stageID, result.maxStar, result.stageTimes, -1);
        // The next position opens with no tries used; an entry there already (a lost fight names its
        // own stage) keeps the tries of today.
        if (profile.hardStageBossIroIroInfo is { } hard && !HasEntry(hard, result.nextRankID, result.nextSmallStageID))
        {
            hard.UpdateInfo(result.nextRankID, result.nextSmallStageID, 0, 0, 0);
        }
        profile.hardStageLastChallengeFailTime = result.lastChallengeFailTime;
        profile.hardStageFailTimesToday = result.hardStageFailTimesToday;
        // A negative recentFirstDifficultyForDMode means no hard-mode list to return to, so the
        // main scene then opens without a further fade.
        LoadingManager.Instance.StartLoadMainScene(Store.recentFirstDifficultyForDMode >= 0
            ? FadeToAfterLoadMainScene.LevelSelectState_DMode
            : FadeToAfterLoadMainScene.None);
    }

    public void HandleAchievementBossGetReward(C_BossAchievementGetRewardResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The claimed chest level goes into the profile before the star reward panel is told of
        // it.
        Profile.bossIroIroInfo?.UpdateSentLevel(response.rankID, response.bigStageID, response.level);
        UIMain.Instance?.theSmallLevelSelectPanel?.theStarRewardPanel?.OnServerConfirmed(response);
    }

    /// <summary>
    /// Rank, big stage and small stage must all match: the same small stage recorded under another
    /// rank does not count as an entry.
    /// </summary>
    private static bool HasEntry(C_BossIroIroInfo info, int rankID, int smallStageID)
    {
        int bigStageID = StageConfigManager.GetBigStageConfigWithSmallStageID(smallStageID).ID;
        return info.bossInfoOfBigStageList.Exists(big => big.rankID == rankID && big.bigStageID == bigStageID
            && big.smallStageIroIroInfoList.Exists(entry => entry.stageID == smallStageID));
    }

    /// <summary>The first small stage of a big stage; a big stage without one is logged and gives 0.</summary>
    private static int FirstSmallStageOf(int bigStageID)
    {
        List<int> smallStages = StageConfigManager.GetBigStageConfig(bigStageID).containingSmallStageList;
        if (smallStages.Count == 0)
        {
            LogAbsent("FirstSmallStageOf", "small stage of big stage " + bigStageID);
            return 0;
        }
        return smallStages[0];
    }
}
