// What follows the player's death in each mode: revive, a report to the server, or the way home.
public partial class BattleManager
{
    private const int FirstDeathTutorialID = 24;
    private const int FirstDeathBossEnemyID = 10;

    /// <summary>Reacts once the current HP has fallen to 0 or below.</summary>
    public void CheckPlayerDead()
    {
        // Relies on its callers to run it after lowering HP; the damage paths and RegeneratePlayer
        // do so.
        if (playerBattleInfo.recentHP > 0)
        {
            return;
        }
        BuffManager.Instance.ClearAllBuffAndDebuff();
        thePlayerHUD?.theBuffDebuffDisplayPanel?.Clear();
        DOTManager.Instance.Clear();
        // Stops the unpaused part of the frame step, and with it damage over time and
        // regeneration, while the death is dealt with. OnPlayerDeadRevive lifts this reason again.
        Pause(PopUpPause);
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.DModeBossStage:
                // Kept for OnPlayerDeadInDMode, which runs later as the panel's callback and turns
                // it into the reported fight length.
                accumulatedBattleTimeWhenBossIsKilled = accumulatedBattleTime;
                theGameOverPanel?.Show(false, false, false, true, null, null, null, OnPlayerDeadInDMode);
                break;
            case BattleStageType.LadderStage:
                OnLadderBattleCountToZero();
                break;
            case BattleStageType.SecretPlace:
                theGameOverPanel?.Show(false, false, false, true, null, null, null, OnPlayerDeadInSecret);
                break;
            case BattleStageType.WantedStage:
                ReportWantedBossDeath();
                break;
            case BattleStageType.GuildBoss:
                ReportGuildBossDeath();
                break;
            case BattleStageType.PreachingBattle:
                BuffManager.Instance.ClearAllBuffAndDebuff();
                theGameOverPanel?.Show(false, false, false, true, null, null, null, OnPlayerDeadInPreaching);
                // Nothing is reported on this path: the recorded skill uses are dropped and the
                // callback only returns to the main scene.
                skillUseInfoList.Clear();
                break;
            case BattleStageType.SurvivorTrial:
                OnSurvivorTrialFail();
                break;
            default:
                OfferReviveAfterDeath();
                break;
        }
    }

    private void OfferReviveAfterDeath()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        // Both conditions must hold, and a missing brief counts as not being this boss.
        bool firstBoss = brief != null && brief.enemyID == FirstDeathBossEnemyID && brief.difficulty == 1;
        if (firstBoss)
        {
            // The cast drops the fraction, so 12.9 seconds is sent as 12. A revive zeroes the
            // clock, so the time counts from the latest revive.
            NetSender.instance.SendPlayerDead((long)accumulatedBattleTime);
        }
        // The death report above goes out on each death to this boss, but the tutorial only while
        // its ID is absent from the guide list.
        bool firstDeathTutorial = firstBoss && !GameData.Instance.playerInfo.GuideList.Contains(FirstDeathTutorialID);
        if (firstDeathTutorial)
        {
            TutorialManager.Instance.CheckTutorial(FirstDeathTutorialID, true);
        }
        bool showBackToNormal = recentBattleStageTypeCache is BattleStageType.BossStage or BattleStageType.DModeBossStage;
        theGameOverPanel?.Show(true, true, showBackToNormal, false, OnPlayerDeadRevive, OnHomeBtnClicked,
            showBackToNormal ? OnBackToNormalStageBtnClicked : null, null);
        if (firstDeathTutorial)
        {
            // Has to follow Show, so that it acts on the countdown of the panel just opened.
            theGameOverPanel?.StopCountDown();
        }
    }

    private void ReportWantedBossDeath()
    {
        BuffManager.Instance.ClearAllBuffAndDebuff();
        GameMain.instance.EnterWaitServerPanel();
        C_WantedBossInfo? boss = GameData.Instance.wantedBattleBegin?.bossInfo;
        // Without a begin record the ID falls back to 0 and the starting HP to the enemy's
        // maximum. The detail info is built with 0, 0 here, where the kill path passes 0, 1.
        NetSender.instance.SendEndWantedBoss(boss?.instanceID ?? 0, enemyBattleInfo.recentHP, boss?.curHp ?? enemyBattleInfo.HP,
            playerBattleInfo.recentHP, BuildBattleDetailInfo(0, 0));
        skillUseInfoList.Clear();
    }

    private void ReportGuildBossDeath()
    {
        BuffManager.Instance.ClearAllBuffAndDebuff();
        GameMain.instance.EnterWaitServerPanel();
        // Sends the damage dealt so far rather than the boss's remaining HP, so a lost fight still
        // reports its damage.
        NetSender.instance.SEND_GUILDBOSS_END(GameData.Instance.unionBossInfo?.instID ?? 0, enemyBattleInfo.accumulatedDamage, BuildBattleDetailInfo(0, 0));
        skillUseInfoList.Clear();
    }

    /// <summary>Restarts the current fight from full HP on both sides with fresh click statistics.</summary>
    public void OnPlayerDeadRevive()
    {
        enemyBattleInfo.recentHP = enemyBattleInfo.HP;
        theBossHUD?.ResetCoolDown();
        theBattleManagerBossRageManager.Init();
        theBattleAreaManager?.SetBattleAreaType(BattleAreaType.Normal, 0f, 0);
        theEnemyController?.SetEnemyState(EnemyState.Idle);
        playerBattleInfo.recentHP = playerBattleInfo.HP;
        thePlayerHUD?.ApplyInfoInstant(playerBattleInfo.recentHP);
        thePlayerHUD?.theBuffDebuffDisplayPanel?.Clear();
        // Restarts the clock that later reports read, so the time before the death is not counted.
        accumulatedBattleTime = 0f;
        // Clears this one reason only. If the tutorial also holds the pause, the flag goes from 24
        // to 16 and the battle stays paused.
        Resume(PopUpPause);
        clickTimeList.Clear();
        clickPosList.Clear();
        clickDamageList.Clear();
        autoClickTimeList.Clear();
        totalExtraClickTimes = 0;
        BattleManagerTriggerSkillManager.Instance.ResetTriggerTimes();
        theBattleAreaManager?.Clear();
        // CheckPlayerDead wiped all buffs, so those that come from the player's own battle info
        // must be added again.
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
    }

    public void OnPlayerDeadInSecret() => LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.SecretPlace);

    public void OnPlayerDeadInPreaching()
    {
        // Adds a second pause reason to the one set at death, 8 | 2 = 10, so clearing the pop-up
        // reason alone would not restart the fight while the scene loads.
        Pause(EnemyDeadPause);
        LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.PreachingState);
    }

    /// <summary>Reports the lost hard-mode boss fight with the time fought until the death.</summary>
    public void OnPlayerDeadInDMode()
    {
        Pause(EnemyDeadPause);
        GameMain.instance.EnterWaitServerPanel();
        // Seconds to whole milliseconds: 42.5 becomes 42500.
        long battleMs = (long)(accumulatedBattleTimeWhenBossIsKilled * 1000);
        C_BattleDetailInfo report = BuildBattleDetailInfo(0, 0);
        // The end is derived from the begin time plus the time fought, so time spent paused or on
        // the game-over panel is left out.
        report.battleEndTime = report.battleBeginTime + battleMs;
        // The hash is taken after the end time is replaced, so it is computed from the report as
        // sent. Set any further field before this line.
        report.description = MD5ByVelk.hashToString(report);
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        NetSender.instance.SEND_HARDMODE_STAGE_BATTLEEND(brief.rankID, brief.stageID, 1, battleMs, report);
        SendEndBattleSkillInfo(1);
    }
}
