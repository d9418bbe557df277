using System.Collections;
using Engine;

// The kill of each mode's enemy other than the normal stage and the boss stages: what goes to
// the server and what the battle waits for next.
public partial class BattleManager
{
    private const int BattleTypeOfStageSkillReport = 1;
    private const int BattleTypeOfSecretPlaceSkillReport = 2;
    private const int BattleTypeOfSurvivorSkillReport = 6;
    private const long SurvivorWaveMilliseconds = 15000;
    private const float ArenaWinEffectDelay = 1f;

    /// <summary>The wanted boss died: the end request carries both sides' HP; the answer shows the outcome.</summary>
    private IEnumerator OnEnemyDeadImplForWantedBoss(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        theCharacterPrefabManager?.ReturnCharacterPrefab();
        BuffManager.Instance.ClearAllBuffAndDebuff();
        GameMain.instance.EnterWaitServerPanel();
        C_WantedBossInfo? boss = GameData.Instance.wantedBattleBegin?.bossInfo;
        if (boss == null)
        {
            Log.Error("Wanted boss killed without its begin record");
        }
        NetSender.instance.SendEndWantedBoss(boss?.instanceID ?? 0, enemyBattleInfo.recentHP, boss?.curHp ?? enemyBattleInfo.HP,
            playerBattleInfo.recentHP, BuildBattleDetailInfo(0, 1));
        skillUseInfoList.Clear();
    }

    /// <summary>The guild boss died: its damage goes to the server without a wait overlay.</summary>
    private IEnumerator OnEnemyDeadImplForGuildBoss(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        theCharacterPrefabManager?.ReturnCharacterPrefab();
        BuffManager.Instance.ClearAllBuffAndDebuff();
        NetSender.instance.SEND_GUILDBOSS_END(GameData.Instance.unionBossInfo?.instID ?? 0, enemyBattleInfo.accumulatedDamage, BuildBattleDetailInfo(0, 1));
        skillUseInfoList.Clear();
    }

    /// <summary>The belief block's boss died: the fight is won without a bribe.</summary>
    private IEnumerator OnEnemyDeadImplForPreaching(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        theCharacterPrefabManager?.ReturnCharacterPrefab();
        BuffManager.Instance.ClearAllBuffAndDebuff();
        NetSender.instance.SendBeliefFightEnd(GameData.Instance.playerInfo.beliefInfo?.currentBlockIndex ?? 0, BuildBattleDetailInfo(0, 1), false);
        skillUseInfoList.Clear();
    }

    /// <summary>
    /// A survivor wave ended by a kill or by its clock. Only a wave that asks for the next monster,
    /// in a trial not yet failed, is reported; the next wave comes once the answer clears the wait.
    /// </summary>
    public IEnumerator OnEnemyDeadImplForSurvivor(float waitTime, bool askForMonsterFromServer)
    {
        yield return Wait.Seconds(waitTime);
        if (enemyBattleInfo.type < 4)
        {
            theCharacterPrefabManager?.ReturnCharacterPrefab();
        }
        else if (theEnemyController?.chestOrAltarNoneAnimationGO is { } placeholder)
        {
            GameObject.Destroy(placeholder);
            theEnemyController.chestOrAltarNoneAnimationGO = null;
        }
        if (askForMonsterFromServer && !survivorBattleFailed)
        {
            waitingServerConfirm = true;
            NetSender.instance.SendSurvivorTrialEnd(playerBattleInfo.accumulatedDamage, SurvivorWaveMilliseconds, BuildBattleDetailInfo(0, 1));
            SendEndBattleSkillInfo(BattleTypeOfSurvivorSkillReport);
            monsterKilled = true;
        }
        CameraTrackRouteNextStep();
    }

    /// <summary>Shows the arena win and reports it.</summary>
    public IEnumerator DelayedShowWinEffectForArena()
    {
        yield return Wait.Seconds(ArenaWinEffectDelay);
        winEffectRoot?.SetActive(true);
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendEndArena(GameData.Instance.enemyArenaOpponentBattleInfo.ID, 1);
    }

    /// <summary>
    /// A normal-stage enemy ran away: the stage moves on as after a kill, flagged as escaped,
    /// without drops. A non-monster cannot run, so the escape counts as one tap on it.
    /// </summary>
    public void OnEnemyEscapedImpl()
    {
        if (enemyBattleInfo.type > 3)
        {
            OnNormalVersionClick();
            return;
        }
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        if (EntryBeingFought() is { } entry && ProfixConfigManager.GetProfixConfig(entry.enemyPrefixID).alternativePrefabName.Length == 0)
        {
            theCharacterPrefabManager?.ReturnCharacterPrefab();
        }
        if (theEnemyController?.chestOrAltarNoneAnimationGO is { } placeholder)
        {
            GameObject.Destroy(placeholder);
            theEnemyController.chestOrAltarNoneAnimationGO = null;
        }
        brief.recentFightingEnemyID++;
        waitingServerConfirm = true;
        NetSender.instance.SEND_STAGE_CONTINUE(brief.stageID, brief.rankID, brief.recentFightingEnemyID, 1, BuildBattleDetailInfo(1, 0));
        SendEndBattleSkillInfo(BattleTypeOfStageSkillReport);
        if (brief.recentFightingEnemyID >= brief.normalStageDetailList.Count)
        {
            brief.recentFightingEnemyID = 0;
        }
        StartRoutine(DelayedWaitForCameraTrackRouteNextStep());
    }
}
