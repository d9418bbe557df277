using Engine;

// Leaving the battle: the home button per mode, and the defeat panel's way back to the normal stage.
public partial class BattleManager
{
    /// <summary>
    /// The home button. While a boss request is out it does nothing; a boss fight is reported as
    /// lost unless the boss is already dead, so a win is never overwritten.
    /// </summary>
    public void OnHomeBtnClicked()
    {
        if (IsPause(FightBossBtnClickedPause))
        {
            return;
        }
        bool enemyDead = theEnemyController?.RecentEnemyState == EnemyState.Dead;
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.NormalStage:
                NetSender.instance.SEND_STAGE_LEAVE(0);
                LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.None);
                break;
            case BattleStageType.BossStage or BattleStageType.DModeBossStage:
                if (!enemyDead)
                {
                    ReportBossLeft();
                }
                break;
            case BattleStageType.GoblinBattleStage:
                break;
            case BattleStageType.LadderStage:
                if (!enemyDead)
                {
                    OnLadderBattleCountToZero();
                }
                break;
            case BattleStageType.SecretPlace:
                if (!enemyDead)
                {
                    Pause(NoReasonPause);
                    Log.Info("NetSender Finish SecretPlace Battle DONNOT need to tell server");
                    LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.SecretPlace);
                }
                break;
            case BattleStageType.WantedStage:
                Pause(NoReasonPause);
                LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.WantedBoss);
                break;
            case BattleStageType.GuildBoss or BattleStageType.PreachingBattle:
                Log.Warning("Do Nothing");
                break;
            case BattleStageType.SkillBattle:
                OnSkillBattleCountToZero();
                break;
            case BattleStageType.SurvivorTrial:
                endServerTime = GameTimeManager.instance.Local_MS;
                OnSurvivorBattleFailPopUp();
                break;
            default:
                Log.Error("EpicFail UnexpectedBattleType");
                break;
        }
    }

    // Leaving a boss fight loses it; the answer returns to the main scene.
    private void ReportBossLeft()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_STAGE_LEAVE(0);
        long battleMilliseconds = (long)(accumulatedBattleTime * 1000);
        C_BattleDetailInfo report = BuildBattleDetailInfo(0, 0);
        if (recentBattleStageTypeCache == BattleStageType.DModeBossStage)
        {
            NetSender.instance.SEND_HARDMODE_STAGE_BATTLEEND(brief.rankID, brief.stageID, 0, battleMilliseconds, report);
        }
        else
        {
            NetSender.instance.SEND_STAGE_BATTLEEND(brief.rankID, brief.stageID, 0, battleMilliseconds, report);
        }
        SendEndBattleSkillInfo(BattleTypeOfBossSkillReport);
    }

    /// <summary>The defeat panel's way back from a lost stage boss to its normal stage; the enter answer loads it.</summary>
    public void OnBackToNormalStageBtnClicked()
    {
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.DModeBossStage:
                Log.Error("不应该走到这里");
                break;
            case BattleStageType.BossStage:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_STAGE_LEAVE(GameData.Instance.recentBossStageBrief.stageID);
                NetSender.instance.SEND_STAGE_ENTER(GameData.Instance.recentBossStageBrief.stageID, GameData.Instance.recentNormalStageBrief.rankID);
                break;
        }
    }
}
