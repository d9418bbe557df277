/*
 * Resets the records of the previous battle, builds the battle's own copy of the player's stats
 * and then brings up the enemy, stopwatch and panels of the current stage. InitBattleInfo drives
 * it all and branches on recentBattleStageTypeCache, so the stage type must be set before it is
 * called. Its order matters: stats are filled before triggers, skills and HUD read them, and
 * pauses are lifted before StartEnemyAndTimer spawns anything. ShowFastImprovement and
 * ShowPlayerHUD swap the two bottom HUDs and record the choice in
 * shiftToFastImprovementAtNextInitBattleInfo, which InitBottomHUD reads at the next battle start.
 */
using Engine;

// The battle start the scene loader calls after the camera set-up, and the bottom HUD switch.
public partial class BattleManager
{
    /// <summary>
    /// Stopwatch lengths in seconds, each passed to InitStopWatch with the callback for running out
    /// of time. Normal, boss, secret place and preaching stages start no stopwatch here.
    /// </summary>
    private const float GoblinSeconds = 30f;
    private const float LadderSeconds = 30f;
    private const float WantedSeconds = 15f;
    private const float GuildBossSeconds = 60f;
    private const float SkillBattleSeconds = 60f;

    /// <summary>Starts the battle of the set mode: fresh records, full HP, all pauses lifted, the mode's enemy and timer.</summary>
    public void InitBattleInfo()
    {
        accumulatedBattleTime = 0f;
        startServerTime = GameTimeManager.instance.Local_MS;
        // Marks the battle as not ended: the report uses this value only from 1 upward and
        // otherwise reads the clock.
        endServerTime = -1;
        // Opens the span of the first skill report; SendEndBattleSkillInfo moves it forward after
        // each send.
        battleStartTimeForSkillUse = GameTimeManager.instance.Local_MS;
        clickTimeList.Clear();
        clickPosList.Clear();
        clickDamageList.Clear();
        autoClickTimeList.Clear();
        totalExtraClickTimes = 0;

        C_PlayerInfo? profile = GameData.Instance.playerInfo;
        // A new object for each battle, so HP lost in the fight is not written to the profile's
        // playerBattleInfo. Without a profile it keeps its default values.
        playerBattleInfo = new PlayerBattleInfo();
        if (profile?.playerBattleInfo != null)
        {
            playerBattleInfo.CopyFrom(profile.playerBattleInfo);
        }
        // Must follow CopyFrom, so that HP left over in the copied data does not count: with HP
        // 500 and a copied recentHP of 120, the fight starts at 500.
        playerBattleInfo.recentHP = playerBattleInfo.HP;
        if (profile != null)
        {
            playerBattleInfo.InitSkillIDList(profile.retinueList, profile.playerSkillInfoList, profile.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime);
        }
        BattleManagerTriggerSkillManager triggers = BattleManagerTriggerSkillManager.Instance;
        // The trigger manager is a shared instance, so the last battle's triggers are dropped
        // before this battle's are added. The lists come from playerBattleInfo and therefore have
        // to be filled by now.
        triggers.Clear();
        triggers.AddTrigger(playerBattleInfo.activatedTriggerRelatedRetinueIDList, playerBattleInfo.activatedTriggerSkillIDList);
        triggers.AddTriggerFromBuffManager(BuffManager.Instance.activatedBuffList);
        // These five stages start without buffs or debuffs from earlier play; the other stages
        // keep them. It runs before the HUD is initialised, which is given the same
        // playerBattleInfo.
        if (recentBattleStageTypeCache is BattleStageType.LadderStage or BattleStageType.WantedStage or BattleStageType.GuildBoss
            or BattleStageType.PreachingBattle or BattleStageType.SurvivorTrial)
        {
            playerBattleInfo.CooldownAllPlayerSkillInfo();
            BuffManager.Instance.ClearAllBuffAndDebuff();
        }
        thePlayerHUD?.Init(playerBattleInfo, true);
        InitBottomHUD();

        // Cleared before the enemy comes, so a tutorial pause set by its spawn stays in force.
        pauseFlag = 0;
        StartEnemyAndTimer();
        ChangeBattleAreaType(recentBattleStageTypeCache == BattleStageType.SkillBattle ? BattleAreaType.skill : BattleAreaType.Normal);
        // Each panel is set from a comparison, not just switched on, so the panel of the previous
        // stage is hidden by the same lines.
        SetActive(goblinBattlePanelGO, recentBattleStageTypeCache == BattleStageType.GoblinBattleStage);
        SetActive(ladderBattlePanelGO, recentBattleStageTypeCache == BattleStageType.LadderStage);
        SetActive(survivorBattlePanelGO, recentBattleStageTypeCache == BattleStageType.SurvivorTrial);
        SetActive(wantedBattleStopWatch?.GameObject, recentBattleStageTypeCache == BattleStageType.WantedStage);
        SetActive(guildBossBattleStopWatch?.GameObject, recentBattleStageTypeCache == BattleStageType.GuildBoss);
        SetActive(skillBattleManager?.GameObject, recentBattleStageTypeCache == BattleStageType.SkillBattle);
        UpdateSingleAlertMarks();
        DOTManager.Instance.Clear();
        theBattleAreaManager?.Clear();
    }

    /// <summary>
    /// Reopens the upgrade bar only if it was showing last time and the stage is not goblin, ladder
    /// or skill. The fallback goes through ShowPlayerHUD, which clears the flag: a bar left open
    /// before a ladder fight therefore stays closed in the normal battle after it too, until
    /// ShowFastImprovement is called again.
    /// </summary>
    private void InitBottomHUD()
    {
        if (!shiftToFastImprovementAtNextInitBattleInfo
            || recentBattleStageTypeCache is BattleStageType.GoblinBattleStage or BattleStageType.LadderStage or BattleStageType.SkillBattle)
        {
            ShowPlayerHUD();
            return;
        }
        theFastImprovementHUD.ClearProp();
        ShowFastImprovement();
        switch (theFastImprovementHUD.RecentImprovementState)
        {
            case FastImprovementState.Equipment:
                theFastImprovementHUD.ShowFastImprovementEquipment();
                break;
            case FastImprovementState.Retinue:
                theFastImprovementHUD.ShowFastImprovementRetinue();
                break;
            case FastImprovementState.RecentGot:
                theFastImprovementHUD.ShowFastImprovementRecentGot();
                break;
        }
    }

    /// <summary>
    /// Stages with a single enemy spawn it first, then prepare its battle info, then start a
    /// stopwatch if they have one. Normal and survivor stages use their own spawn methods, and the
    /// skill battle sets up skillBattleManager instead of spawning at a camera track node.
    /// </summary>
    private void StartEnemyAndTimer()
    {
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.NormalStage:
                SpawnEnemyAtRecentCameraTrackNodeForNormal();
                // Zeroed only after the spawn call, so the id is still there while the enemy is
                // being spawned.
                GameData.Instance.recentNormalStageBrief.recentFightingEnemyID = 0;
                break;
            case BattleStageType.BossStage:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForBoss();
                break;
            case BattleStageType.DModeBossStage:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForDModeBoss();
                break;
            case BattleStageType.GoblinBattleStage:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForGoblin();
                goblinBattleStopWatch?.InitStopWatch(GoblinSeconds, OnGoblinBattleCountToZero);
                goblinBattleDropGOList.Clear();
                break;
            case BattleStageType.LadderStage:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForLadder();
                ladderBattleStopWatch?.InitStopWatch(LadderSeconds, OnLadderBattleCountToZero);
                break;
            case BattleStageType.SecretPlace:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForRecretPlace();
                break;
            case BattleStageType.WantedStage:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForWantedBoss();
                wantedBattleStopWatch?.InitStopWatch(WantedSeconds, OnWantedBossBattleCountToZero);
                break;
            case BattleStageType.GuildBoss:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForGuildBoss();
                guildBossBattleStopWatch?.InitStopWatch(GuildBossSeconds, OnGuildBossBattleCountToZero);
                break;
            case BattleStageType.SkillBattle:
                // A missing boss list becomes an empty one, so Init does not receive null. The
                // critical rate is taken from the battle's copy of the stats.
                skillBattleManager?.Init(GameData.Instance.skillBattleBossInfo ?? new List<SkillBossInfo>(), playerBattleInfo.criticalRate);
                PrepareEnemyBattleInfoForSkill();
                skillBattleStopWatch?.InitStopWatch(SkillBattleSeconds, OnSkillBattleCountToZero);
                break;
            case BattleStageType.PreachingBattle:
                SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();
                PrepareEnemyBattleInfoForPreaching();
                break;
            case BattleStageType.SurvivorTrial:
                // Reset ahead of the spawn, so a flag that the spawn sets is not overwritten.
                monsterKilled = false;
                monsterSpawned = false;
                survivorBattleFailed = false;
                SpawnEnemyAtRecentCameraTrackNodeForSurvivor();
                HoldSurvivorClockDuringDodgeAndInterruption();
                break;
            // An unhandled stage gets no enemy and no timer, only the log entry; a new stage type
            // needs its own case here.
            default:
                Log.Error("EpicFail");
                break;
        }
    }

    // Taken off before it is put on, so battle after battle leaves one subscription.
    private void HoldSurvivorClockDuringDodgeAndInterruption()
    {
        // Both objects are needed, since one raises the events and the other is held by them.
        if (theBattleAreaManager == null || survivorBattleStopWatch == null)
        {
            return;
        }
        // Removing a handler that was never added does nothing, so the first battle passes through
        // unharmed. Delegates match by target and method, so the removal finds the old handler
        // only while the stopwatch is the same object.
        theBattleAreaManager.changedToAvoidOrInter -= survivorBattleStopWatch.Pause;
        theBattleAreaManager.changedToAvoidOrInter += survivorBattleStopWatch.Pause;
        theBattleAreaManager.changedToOther -= survivorBattleStopWatch.Resume;
        theBattleAreaManager.changedToOther += survivorBattleStopWatch.Resume;
    }

    /// <summary>
    /// Besides swapping the HUDs, this sets the flag that makes the next battle open with the
    /// upgrade bar. The buff display belongs to the player HUD and is moved to its high place while
    /// the bar is shown.
    /// </summary>
    public void ShowFastImprovement()
    {
        shiftToFastImprovementAtNextInitBattleInfo = true;
        theFastImprovementHUD.Show();
        thePlayerHUD?.GameObject.SetActive(false);
        thePlayerHUD?.theBuffDebuffDisplayPanel?.ChangeOtherBuffDisplayThransformToHigh();
    }

    /// <summary>
    /// The reverse of ShowFastImprovement: the next battle opens with the player HUD, and the buff
    /// display returns to its low place.
    /// </summary>
    public void ShowPlayerHUD()
    {
        shiftToFastImprovementAtNextInitBattleInfo = false;
        theFastImprovementHUD.Hide();
        thePlayerHUD?.GameObject.SetActive(true);
        thePlayerHUD?.theBuffDebuffDisplayPanel?.ChangeOtherBuffDisplayThransformToLow();
    }

    /// <summary>
    /// Accepts null, so a battle object without a given mode's panel or stopwatch simply skips it.
    /// </summary>
    private static void SetActive(GameObject? go, bool active) => go?.SetActive(active);
}
