/*
 * Carries a normal stage from the server's entry answer to its completion. The entry answer stores
 * a brief in the game data and loads the battle scene; each accepted step then updates that same
 * brief, the player's experience and level, and finally the running battle. A step therefore needs
 * an earlier successful entry. A level gained in a step also recalculates the battle values and
 * may start a tutorial that pauses the fight. Failed answers stop before the stored state is
 * touched.
 */
using Engine;

/// <summary>The normal-stage loop: entry, steps, completion and the battle's start answer.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Copies the stage's state into the profile and keeps the brief, which the step handler later
    /// reads and changes, before the battle scene starts loading.
    /// </summary>
    public void Handle_NormalStageBriefState(C_NormalStageBrief brief)
    {
        if (!CloseWaitAndCheckReply(brief.result))
        {
            return;
        }
        C_NormalStage stage = Profile.normalStageInfo;
        stage.level = brief.level;
        stage.bossID = brief.bossID;
        stage.progress = brief.progress;
        stage.difficulty = brief.difficulty;
        Store.recentNormalStageBrief = brief;
        LoadingManager.Instance.StartLoadBattleScene(StageConfigManager.GetSmallStageConfig(brief.stageID).terrain);
    }

    /// <summary>The answer to one step of the running normal stage.</summary>
    public void Handle_STAGE_STEP_STATE(C_StageStep step)
    {
        if (!BattleReplySucceeded(step.result))
        {
            // Shown above; the battle must not wait for an answer that has come.
            BattleManager.Instance?.OnServerStageStepRefused(step.result);
            return;
        }
        C_NormalStageBrief brief = Store.recentNormalStageBrief;
        // Must be read before recentProgress is overwritten. Going from 90 to 100 is a first
        // completion; a step that goes from 100 to 100 is not.
        bool firstCompletion = brief.recentProgress < 100 && step.progress >= 100;
        brief.recentProgress = step.progress;
        C_PlayerInfo profile = Profile;
        if (step.heroLevelUp is { } levelUp)
        {
            profile.Exp = levelUp.NewExp;
            // The experience is stored for each step that carries heroLevelUp, but the level-up
            // work runs only when the level differs from the profile's.
            if (levelUp.NewLevel != profile.Lv)
            {
                ApplyStepLevelUp(levelUp.NewLevel);
            }
        }
        else
        {
            Log.Error("stageStep.heroLevelUp == null skipped");
        }
        C_NormalStageOpenInfo? opened = profile.normalStageInfo.opendStageDetail;
        // The opened stage detail follows along only if it shows the very rank and small stage
        // this step belongs to; otherwise another stage's progress would be overwritten.
        if (opened != null && step.rankID == opened.rankID && step.currentStageID == opened.smallStageId)
        {
            profile.normalStageInfo.UpdateOpenStageDetailProgress(step.progress);
        }
        if (step.heroLevelUp != null)
        {
            Store.newlyGetExpNum += step.heroLevelUp.increaseExp;
        }
        BattleManager? battle = BattleManager.Instance;
        if (battle != null && battle.theFastImprovementHUD.RecentImprovementState != FastImprovementState.None)
        {
            battle.theFastImprovementHUD.RefreshEquipmentRetinueBecauseOfGoldOrMoneyChange();
        }
        // With nextProcessID below 1 the slot being fought is left as it is.
        if (step.nextProcessID >= 1)
        {
            brief.ReplaceSlotBeingFought(step.nextDetail);
        }
        // The battle is told last, when the brief and profile already hold the results of this
        // step.
        battle?.OnServerStageStepResponse(firstCompletion);
    }

    /// <summary>
    /// The level is set before CalculateBattleInfo, which would otherwise work from the old one.
    /// </summary>
    private static void ApplyStepLevelUp(int newLevel)
    {
        C_PlayerInfo profile = Profile;
        profile.Lv = newLevel;
        profile.CalculateBattleInfo(false);
        BattleManager? battle = BattleManager.Instance;
        if (InStageScene)
        {
            battle?.SimplyRefreshThePlayerBattleInfo(true);
        }
        // The levels are compared exactly, so a step that jumps from 6 to 8 starts neither
        // tutorial.
        if (newLevel == 2)
        {
            StartBattleTutorial(3, battle);
        }
        else if (newLevel == 7)
        {
            if (battle != null && battle.theFastImprovementHUD.RecentImprovementState != FastImprovementState.None)
            {
                // Guide 11 is reported as done without being shown when the improvement HUD is
                // busy, and likewise below when no weapon is equipped.
                NetSender.instance.SEND_GUIDE_DONE(11);
                Log.Error("Tutorial11 当前下方FastImprovementHUD 状态 不为正常 所以略过教程11");
            }
            else if (profile.equippedWeaponList.Count == 0)
            {
                NetSender.instance.SEND_GUIDE_DONE(11);
                Log.Error("Tutorial11 根本没有装备好伐");
            }
            else
            {
                StartBattleTutorial(11, battle);
            }
        }
        UploadRoleUpdate();
    }

    /// <summary>
    /// The battle is paused only if CheckTutorial returns true. Its callback is the battle's own
    /// resume, or null when there is no battle.
    /// </summary>
    private static void StartBattleTutorial(int tutorialID, BattleManager? battle)
    {
        if (TutorialManager.Instance.CheckTutorial(tutorialID, true, battle == null ? null : battle.ResumeFromTutorial))
        {
            battle?.PauseForTutorial();
        }
    }

    public void Handle_STAGE_COMPLETE(C_StageComplete complete)
    {
        if (!BattleReplySucceeded(complete.result))
        {
            return;
        }
        // The game data takes in the completion before the battle handles the same answer.
        Store.Handle_Stage_Complete(complete);
        BattleManager.Instance?.Handle_Stage_Complete(complete);
    }

    public void Handle_StageBattleRequestResponse(C_StagePVEBeginResponse response)
    {
        if (!BattleReplySucceeded(response.result))
        {
            return;
        }
        // The battle starts its confirmed fight from the seed in the server's answer.
        BattleManager.Instance?.OnPVEBattleRequestServerConfirmed(response.seed);
    }

    // Accepted and dropped.
    public void Handle_STAGE_BLOCK(C_StageBlock block)
    {
    }

    /// <summary>
    /// The result code is not looked at, so a refused leave passes without a message.
    /// </summary>
    public void Handle_STAGE_LEAVE(int stageID, int stageType, C_NormalStageOpenInfo? openInfo, int result)
    {
    }

    public void Handle_BATTLE_PVE_RESULT(C_PveBattleResult result)
    {
    }

    public void Handle_BOSS_BOSS_INFO(C_Boss boss)
    {
    }

    public void Handle_BOSS_BOSS_LIST_BRIEF(C_BossListBrief bosses)
    {
    }

    public void Handle_BOSS_NOTE(C_BossNote note)
    {
    }

    public void Handle_BOSS_ATTACK(C_BossAttackResult attack)
    {
    }

    public void Handle_BOSS_REWARD(C_BossReward reward)
    {
    }

    public void Handle_BOSS_BOSS_LIST_DETAIL(C_BossListDetail bosses)
    {
    }
}
