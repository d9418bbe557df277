using System.Collections;
using System.Numerics;
using Engine;

// Normal-stage stepping: each kill is reported to the server, and the next entry comes only
// when both the server's answer and the camera's move are done.
public partial class BattleManager
{
    private const float AltarDeathWait = 1.2f;
    private const float ChestDeathWait = 0.8f;
    private const int MaxQueuedChests = 5;
    private const string AltarDeathEffect = "EnergyTower";
    private const string ChestDeathEffect = "Orange_light_golden_chest";

    private static readonly Vector3[] ChestPositions =
    [
        new(-2, 0, 0), new(-1, 0, 1), new(0, 0, -1), new(1, 0, 1), new(2, 0, 0),
    ];

    /// <summary>The enemy's HP reached 0: dispatches by enemy kind and stage type.</summary>
    public void OnEnemyDead()
    {
        Pause(EnemyDeadPause);
        theBossHUD?.HideHUD();
        theBossHUD?.HideSkillDetail();
        theBattleAreaManager?.SetBattleAreaType(BattleAreaType.None, 10, 5);
        BuffManager.Instance.ClearAllLastTillBattleBuff();
        float wait;
        if (enemyBattleInfo.type is >= 0 and <= 3)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(1);
            theEnemyController?.SetEnemyState(EnemyState.Dead);
            wait = theEnemyController?.GetEnemyDieAnimationLength() ?? 0;
            switch (recentBattleStageTypeCache)
            {
                case BattleStageType.NormalStage:
                    StartRoutine(OnEnemyDeadImpl(wait));
                    CheckFirstCompanionTutorial();
                    return;
                case BattleStageType.BossStage:
                    MarkBossGuidesDone();
                    StartRoutine(OnEnemyDeadImplForBossBattle(wait));
                    return;
                case BattleStageType.DModeBossStage:
                    StartRoutine(OnEnemyDeadImplForDModeBossBattle(wait));
                    return;
                case BattleStageType.GoblinBattleStage:
                    Log.Error("EpicFail GoblinBattle OnEnemyDead NotSupposed situation");
                    return;
                case BattleStageType.LadderStage:
                    Log.Error("EpicFail LadderStage OnEnemyDead NotSupposed situation");
                    return;
                case BattleStageType.SecretPlace:
                    StartRoutine(OnEnemyDeadImplForSecretPlace(wait));
                    return;
                case BattleStageType.WantedStage:
                    StartRoutine(OnEnemyDeadImplForWantedBoss(wait));
                    return;
                case BattleStageType.GuildBoss:
                    StartRoutine(OnEnemyDeadImplForGuildBoss(wait));
                    return;
                case BattleStageType.PreachingBattle:
                    StartRoutine(OnEnemyDeadImplForPreaching(wait));
                    return;
                case BattleStageType.SurvivorTrial:
                    endServerTime = GameTimeManager.instance.Local_MS;
                    StartRoutine(OnEnemyDeadImplForSurvivor(wait, true));
                    return;
                default:
                    Log.Error("EpicFail");
                    return;
            }
        }
        wait = enemyBattleInfo.type switch
        {
            4 => AltarDeathWait,
            5 => ChestDeathWait,
            _ => 0,
        };
        PlayObjectDeathEffect(enemyBattleInfo.type);
        // The survivor trial's altar between waves asks the server for nothing.
        if (enemyBattleInfo.type == 4 && recentBattleStageTypeCache == BattleStageType.SurvivorTrial)
        {
            StartRoutine(OnEnemyDeadImplForSurvivor(wait, false));
            return;
        }
        StartRoutine(OnEnemyDeadImpl(wait));
    }

    // An altar releases its energy at its feet, a chest opens and glows; anything else just goes.
    private void PlayObjectDeathEffect(int type)
    {
        GameObject? model = theEnemyController?.chestOrAltarNoneAnimationGO;
        switch (type)
        {
            case 4:
                PlayEffectFor(HelperTools.NewScenePrefab(AltarDeathEffect), model == null ? null : HelperTools.FindChildTransform(model.Transform, "Fx-Feet", false), AltarDeathWait);
                break;
            case 5:
                model?.GetComponent<Animation>()?.Play("Die");
                PlayEffectFor(HelperTools.NewSkillParticle(ChestDeathEffect), model is { ChildCount: > 0 } ? model.GetChild(0).Transform : null, ChestDeathWait);
                break;
            default:
                if (model != null)
                {
                    GameObject.Destroy(model);
                    theEnemyController!.chestOrAltarNoneAnimationGO = null;
                }
                break;
        }
    }

    private void PlayEffectFor(GameObject? effect, Transform? under, float seconds)
    {
        if (effect == null)
        {
            return;
        }
        effect.SetParent(under?.GameObject);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.Rotation = Quaternion.Identity;
        effect.Transform.LocalScale = Vector3.One;
        StartRoutine(DestroyAfter(effect, seconds));
    }

    private static IEnumerator DestroyAfter(GameObject effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameObject.Destroy(effect);
    }

    // Stage 6 introduces the first companion, unless the player has one or its pieces already.
    private void CheckFirstCompanionTutorial()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        if (GameData.Instance.recentNormalStageBrief.stageID != 6 || player.GuideList.Contains(19))
        {
            return;
        }
        if (player.retinueList.Count > 0 || player.GetItemNum(30002) >= 10)
        {
            NetSender.instance.SEND_GUIDE_DONE(19);
            Log.Error("Tutorial19 已拥有艾莉娜或者已拥有足够的艾莉娜碎片 所以略过教程19");
        }
        else if (CheckBattleTutorial(19))
        {
            Pause(Tutorial);
        }
    }

    // The guides of the first bosses count as done once such a boss is beaten at difficulty 1.
    private static void MarkBossGuidesDone()
    {
        C_BossStageBrief? brief = GameData.Instance.recentBossStageBrief;
        List<int> done = GameData.Instance.playerInfo.GuideList;
        foreach ((int stage, int guide) in new[] { (10, 24), (1, 5) })
        {
            if (brief != null && brief.stageID == stage && brief.difficulty == 1 && !done.Contains(guide))
            {
                NetSender.instance.SEND_GUIDE_DONE(guide);
            }
        }
    }

    /// <summary>The normal death routine: wait, report the kill, then move the camera on.</summary>
    private IEnumerator OnEnemyDeadImpl(float wait)
    {
        yield return Wait.Seconds(wait);
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        C_NormalStageDetail? entry = EntryBeingFought();
        if (entry != null)
        {
            RemoveDeadModel(entry);
        }
        int n = entry?.itemlist.Count ?? 0;
        doContainItem = n > 0;
        if (n > MaxQueuedChests)
        {
            Log.Error("掉落过多 dropBoxNum = " + n);
        }
        if (entry != null && entry.type <= 3)
        {
            chestLocalPositionQueue.Clear();
            foreach (Vector3 position in ChestPositions)
            {
                chestLocalPositionQueue.Enqueue(position);
            }
            foreach (C_Item item in entry.itemlist)
            {
                CheckDropTutorial(item);
                PlayChestAnimation(item);
            }
        }
        else if (entry != null)
        {
            for (int i = 0; i < n; i++)
            {
                PlayNoChestDropItemAnimation(entry.itemlist[i], new Vector2((i - ((n - 1) / 2f)) * 100, 0));
            }
        }
        if (entry != null)
        {
            PlayGoldAndEXPAnimation(entry.gold, entry.exp);
        }
        brief.recentFightingEnemyID++;
        waitingServerConfirm = true;
        NetSender.instance.SEND_STAGE_CONTINUE(brief.stageID, brief.rankID, brief.recentFightingEnemyID, 0, BuildBattleDetailInfo(1, 1));
        SendEndBattleSkillInfo(1);
        if (brief.recentFightingEnemyID >= brief.normalStageDetailList.Count)
        {
            brief.recentFightingEnemyID = 0;
        }
        StartRoutine(DelayedWaitForCameraTrackRouteNextStep());
    }

    // Pooled models go back to the pool; prefix, chest and altar models were made for this enemy alone.
    private void RemoveDeadModel(C_NormalStageDetail entry)
    {
        bool pooled = entry.type <= 3 && ProfixConfigManager.GetProfixConfig(entry.enemyPrefixID).alternativePrefabName.Length == 0;
        if (pooled)
        {
            theCharacterPrefabManager?.ReturnCharacterPrefab();
            return;
        }
        if (theEnemyController?.chestOrAltarNoneAnimationGO is { } model)
        {
            GameObject.Destroy(model);
            theEnemyController.chestOrAltarNoneAnimationGO = null;
        }
    }

    /// <summary>Waits for the drops to show (2.1 s with drops, 0.6 s without), then moves the camera.</summary>
    public IEnumerator DelayedWaitForCameraTrackRouteNextStep()
    {
        float x = doContainItem ? -0.3f : -1.8f;
        yield return Wait.Seconds(waitOpenChest + openChestWaitGetItem + getItemWaitFlying + magicNumInSelfUpdating2dEffect + x);
        CameraTrackRouteNextStep();
    }

    public void CameraTrackRouteNextStep()
    {
        waitingCameraAnimation = true;
        needToCheckInUpdate = true;
        theCameraTrackRoute?.NextStep(OnTrackRouteToNextNode);
    }

    /// <summary>The camera arrived; without the server's answer the frame step continues once it comes.</summary>
    public void OnTrackRouteToNextNode()
    {
        if (waitingServerConfirm)
        {
            waitingCameraAnimation = false;
            Log.Error("OnTrackRouteToNextNode but still waiting ServerConfirm");
            return;
        }
        needToCheckInUpdate = false;
        if (IsPause(WaitForStageCompleteEffect))
        {
            return;
        }
        OnTrackRouteToNextNodeAndServerAlreadyConfirmed();
    }

    /// <summary>Brings the next enemy of the normal stage.</summary>
    public void OnTrackRouteToNextNodeAndServerAlreadyConfirmed()
    {
        Resume(EnemyDeadPause);
        theBossHUD?.ShowHUD();
        theBattleAreaManager?.SetBattleAreaType(BattleAreaType.Normal, 10, 5);
        if (recentBattleStageTypeCache == BattleStageType.NormalStage)
        {
            SpawnEnemyAtRecentCameraTrackNodeForNormal();
        }
        else if (recentBattleStageTypeCache == BattleStageType.SurvivorTrial)
        {
            SpawnEnemyAtRecentCameraTrackNodeForSurvivor();
        }
    }

    /// <summary>The stage-complete answer; the stage's own data is updated by the game state, the battle needs nothing more.</summary>
    public void Handle_Stage_Complete(C_StageComplete complete)
    {
    }

    /// <summary>The server confirmed the stage step; the network handler has applied its answer already.</summary>
    public void OnServerStageStepResponse(bool isFirstTimeToCompleteStage)
    {
        waitingServerConfirm = false;
        if (isFirstTimeToCompleteStage)
        {
            Log.Error("Pause(WaitForStageCompleteEffect");
            Pause(WaitForStageCompleteEffect);
        }
        theAccountInfoHUD?.ApplyPlayerInfo(GameData.Instance.playerInfo, true);
        theAccountInfoHUD?.UpdateProgressBar(false);
        if (isFirstTimeToCompleteStage)
        {
            theAccountInfoHUD?.PlayStageCompleteEffect();
            ShowAndPlay(bossAppearMarkAnimation);
        }
        else if (EntryBeingFought() is { type: > 1 })
        {
            ShowAndPlay(specialEncounterMarkAnimation);
        }
    }

    /// <summary>
    /// The server refused the stage step (its error is shown by the handler). The kill stays
    /// unconfirmed, but the stage goes on with the next entry as soon as the camera is there,
    /// instead of waiting for an answer that will not come.
    /// </summary>
    public void OnServerStageStepRefused(int result)
    {
        if (!waitingServerConfirm)
        {
            return;
        }
        Log.Warning("Stage step refused with result " + result + "; the stage goes on");
        waitingServerConfirm = false;
    }

    private static void ShowAndPlay(Animation? banner)
    {
        if (banner == null)
        {
            return;
        }
        banner.GameObject.SetActive(true);
        banner.Play();
    }

    /// <summary>The battle request was confirmed; the seed is not used.</summary>
    public void OnPVEBattleRequestServerConfirmed(long seed) => Resume(WaitForSeedPause);
}
